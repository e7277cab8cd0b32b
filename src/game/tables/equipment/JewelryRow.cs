namespace TidemarchDataTable;

/// <summary>A ring or a necklace. Its id is its item id, and a bonus of 1 is +100 %.</summary>
public abstract class JewelryRow(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    [RowOf<ItemConfig>] public int Id { get; } = buffer.ReadInt();
    [SpriteAddress] public string IconRes { get; } = buffer.ReadString();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    public int Quality { get; } = buffer.ReadInt();
    [Unused] public EPlayerPropertyType AttributeId { get; } = buffer.ReadEnum<EPlayerPropertyType>();
    /// <summary>Bonus for owning it, at level 1.</summary>
    public float HaveInitialValue { get; } = buffer.ReadFloat();
    public float HaveGrowthValue { get; } = buffer.ReadFloat();
    /// <summary>Further bonus for wearing it, at level 1.</summary>
    public float WearInitialValue { get; } = buffer.ReadFloat();
    public float WearGrowthValue { get; } = buffer.ReadFloat();
    /// <summary>Name of the stat that it raises.</summary>
    [TextRow] public int DescriptionId { get; } = buffer.ReadInt();
}
