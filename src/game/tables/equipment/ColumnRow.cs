namespace TidemarchDataTable;

/// <summary>A set in the picture book, which can be raised to the level of its lowest member.</summary>
public abstract class ColumnRow(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public int Id { get; } = buffer.ReadInt();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public List<int> ColumnComponent { get; } = buffer.ReadIntList();
    public EPlayerPropertyType AttributeId { get; } = buffer.ReadEnum<EPlayerPropertyType>();
    /// <summary>The effect line.</summary>
    [TextRow(1)] public int TextId { get; } = buffer.ReadInt();
    [Unused] public float Original { get; } = buffer.ReadFloat();
    /// <summary>Bonus for each level of the column.</summary>
    public float UpRate { get; } = buffer.ReadFloat();
    [RowOf<FunctionUnlockConfig>] public int LockId { get; } = buffer.ReadInt();
}
