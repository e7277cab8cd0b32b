namespace TidemarchDataTable;

/// <summary>Anything that can be granted: a currency, a piece of gear, a partner, a skill or a privilege.</summary>
public sealed class ItemConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -764023723;

    public int Id { get; } = buffer.ReadInt();
    [SpriteAddress] public string Icon { get; } = buffer.ReadString();
    public int Quality { get; } = buffer.ReadInt();
    /// <summary>The first element is the item's kind, which decides how a granted amount is stored.</summary>
    public int[] StoreId { get; } = buffer.ReadIntArray();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    [TextRow] public int DescribeId { get; } = buffer.ReadInt();

    public static ItemConfig DeserializeItemConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBItemConfig(TableBuffer buffer) : MapTable<ItemConfig>(buffer, ItemConfig.DeserializeItemConfig);
