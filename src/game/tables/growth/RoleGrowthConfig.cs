namespace TidemarchDataTable;

/// <summary>One stat that the player raises with gold. File order is display order.</summary>
public sealed class RoleGrowthConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -367544417;

    public int Id { get; } = buffer.ReadInt();
    [SpriteAddress] public string IconRes { get; } = buffer.ReadString();
    public EPlayerPropertyType GrowthAttributeId { get; } = buffer.ReadEnum<EPlayerPropertyType>();
    /// <summary>The stat at level 1.</summary>
    public float InitialValue { get; } = buffer.ReadFloat();
    /// <summary>Added for each further level.</summary>
    public float GrowthValue { get; } = buffer.ReadFloat();
    [Unused] public float ConsumeBaseValue { get; } = buffer.ReadFloat();
    [Unused] public int ValueTimes { get; } = buffer.ReadInt();
    [TextRow] public int DescriptionId { get; } = buffer.ReadInt();
    public int MaxLevel { get; } = buffer.ReadInt();

    public static RoleGrowthConfig DeserializeRoleGrowthConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBRoleGrowthConfig(TableBuffer buffer)
    : MapTable<RoleGrowthConfig>(buffer, RoleGrowthConfig.DeserializeRoleGrowthConfig);
