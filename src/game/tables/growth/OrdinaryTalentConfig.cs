namespace TidemarchDataTable;

/// <summary>One talent. Ids run through the map row by row.</summary>
public sealed class OrdinaryTalentConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -878601872;

    public int Id { get; } = buffer.ReadInt();
    public EPlayerPropertyType PlayerPropertyType { get; } = buffer.ReadEnum<EPlayerPropertyType>();
    public EPlayerFishPropertyType PlayerFishPropertyType { get; } = buffer.ReadEnum<EPlayerFishPropertyType>();
    /// <summary>Highest level; 0 means endless.</summary>
    public int TalentCount { get; } = buffer.ReadInt();
    /// <summary>The hero's bonus at level 0.</summary>
    public float PlayerPropertyInitialValue { get; } = buffer.ReadFloat();
    public float PlayerPropertyTalentUp { get; } = buffer.ReadFloat();
    public float PlayerFishPropertyInitialValue { get; } = buffer.ReadFloat();
    public float PlayerFishPropertyTalentUp { get; } = buffer.ReadFloat();
    /// <summary>Rainbow stones for each level.</summary>
    public int ConsumeValue { get; } = buffer.ReadInt();
    /// <summary>The talents from which the map draws a line to this one.</summary>
    [RowOf<OrdinaryTalentConfig>] public int[] TalentNeedId { get; } = buffer.ReadIntArray();
    /// <summary>The map row, then the place in it, both from 1.</summary>
    public int[] TalentPosition { get; } = buffer.ReadIntArray();
    [SpriteAddress] public string Res { get; } = buffer.ReadString();

    public static OrdinaryTalentConfig DeserializeOrdinaryTalentConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBOrdinaryTalentConfig(TableBuffer buffer)
    : MapTable<OrdinaryTalentConfig>(buffer, OrdinaryTalentConfig.DeserializeOrdinaryTalentConfig);
