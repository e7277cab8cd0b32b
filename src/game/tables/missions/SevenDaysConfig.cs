namespace TidemarchDataTable;

/// <summary>The sign-in reward of one day.</summary>
public sealed class SevenDaysConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1722586554;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    public int ItemQuantity { get; } = buffer.ReadInt();
    /// <summary>1: the page opens by itself only once the best level is above <see cref="Value"/>.</summary>
    public int PopupTiming { get; } = buffer.ReadInt();
    public int Value { get; } = buffer.ReadInt();

    public static SevenDaysConfig DeserializeSevenDaysConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBSevenDaysConfig(TableBuffer buffer)
    : MapTable<SevenDaysConfig>(buffer, SevenDaysConfig.DeserializeSevenDaysConfig);
