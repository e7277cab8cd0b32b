/*
 * Reads daily and weekly pack rows from a TableBuffer. TBRefreshMallConfig hands
 * DeserializeRefreshMallConfig to its ProductTable base as the row reader, and the row's
 * constructor does the reading.
 */
namespace TidemarchDataTable;

/// <summary>A daily or weekly pack.</summary>
public sealed class RefreshMallConfig(TableBuffer buffer) : ConfigRowBase, IProductRow
{
    public const int __ID__ = -2024362095;

    /// <summary>
    /// Initializers run from top to bottom and each read takes the next value in the buffer, so the
    /// order of the properties is the column order and must match the data.
    /// </summary>
    public int Id { get; } = buffer.ReadInt();
    public string ProductId { get; } = buffer.ReadString();
    /// <summary>1: daily. 2: weekly.</summary>
    public int Type { get; } = buffer.ReadInt();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    /// <summary>How often it can be taken in its period.</summary>
    public int RefreshCount { get; } = buffer.ReadInt();
    /// <summary>The price; 0 is free.</summary>
    public float ConsumeValue { get; } = buffer.ReadFloat();
    [RowOf<ItemConfig>] public int[] GiftsType { get; } = buffer.ReadIntArray();
    public int[] GiftsCount { get; } = buffer.ReadIntArray();
    [SpriteAddress] public string BackgroundRes { get; } = buffer.ReadString();

    public static RefreshMallConfig DeserializeRefreshMallConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBRefreshMallConfig(TableBuffer buffer)
    : ProductTable<RefreshMallConfig>(buffer, RefreshMallConfig.DeserializeRefreshMallConfig);
