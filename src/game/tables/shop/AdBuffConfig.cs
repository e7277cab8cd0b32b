namespace TidemarchDataTable;

/// <summary>A timed buff: 1 gold, 2 attack, 3 cooldown.</summary>
public sealed class AdBuffConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -876699112;

    public int Id { get; } = buffer.ReadInt();
    [Unused] public EPlayerPropertyType EffectAttribute { get; } = buffer.ReadEnum<EPlayerPropertyType>();
    /// <summary>The bonus at level 0.</summary>
    public float InitialValue { get; } = buffer.ReadFloat();
    public float LevelAddition { get; } = buffer.ReadFloat();
    [Unused] public int MaxLevel { get; } = buffer.ReadInt();
    /// <summary>Advertisements for each level.</summary>
    public int AdTimes { get; } = buffer.ReadInt();
    /// <summary>Minutes that it lasts.</summary>
    public int Time { get; } = buffer.ReadInt();

    public static AdBuffConfig DeserializeAdBuffConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBAdBuffConfig(TableBuffer buffer) : MapTable<AdBuffConfig>(buffer, AdBuffConfig.DeserializeAdBuffConfig);
