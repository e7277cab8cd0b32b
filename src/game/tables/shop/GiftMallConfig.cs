/*
 * Decodes one-time packs, which carry a product id and so load through ProductTable. The
 * initializers consume the buffer in property order, mixing strings, ints, a float and arrays, so
 * a new column must be added at the same place here and in the data.
 */
namespace TidemarchDataTable;

/// <summary>A pack that can be taken once.</summary>
public sealed class GiftMallConfig(TableBuffer buffer) : ConfigRowBase, IProductRow
{
    public const int __ID__ = 1165159398;

    public int Id { get; } = buffer.ReadInt();
    public string ProductId { get; } = buffer.ReadString();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    [SpriteAddress] public string BackgroundRes { get; } = buffer.ReadString();
    /// <summary>1 shows the tag.</summary>
    public int HotTag { get; } = buffer.ReadInt();
    /// <summary>The price.</summary>
    public float ConsumeValue { get; } = buffer.ReadFloat();
    [RowOf<ItemConfig>] public int[] GiftsType { get; } = buffer.ReadIntArray();
    /// <summary>
    /// Read apart from GiftsType, so the row does not itself make the two arrays equally long.
    /// </summary>
    public int[] GiftsCount { get; } = buffer.ReadIntArray();

    public static GiftMallConfig DeserializeGiftMallConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBGiftMallConfig(TableBuffer buffer)
    : ProductTable<GiftMallConfig>(buffer, GiftMallConfig.DeserializeGiftMallConfig);
