namespace TidemarchDataTable;

/// <summary>One kind of dungeon.</summary>
public sealed class DungeonConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -536623492;

    /// <summary>The <see cref="EDungeonType"/> as a number.</summary>
    public int Id { get; } = buffer.ReadInt();
    [Unused] public EDungeonType Type { get; } = buffer.ReadEnum<EDungeonType>();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    /// <summary>Title of the page on which a level is chosen.</summary>
    [TextRow] public int TypeNameId { get; } = buffer.ReadInt();
    [TextRow] public int DescribeId { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int KeyItemId { get; } = buffer.ReadInt();
    [RowOf<FunctionUnlockConfig>(Optional = true)] public int FuncLockId { get; } = buffer.ReadInt();

    public static DungeonConfig DeserializeDungeonConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBDungeonConfig(TableBuffer buffer)
    : MapTable<DungeonConfig>(buffer, DungeonConfig.DeserializeDungeonConfig);
