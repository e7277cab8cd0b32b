namespace TidemarchDataTable;

/// <summary>A reward for time played; the same rows serve all seven days.</summary>
public sealed class SevenDayOnlineItemConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -317999753;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>Seconds played that day.</summary>
    public float Time { get; } = buffer.ReadFloat();
    [RowOf<ItemConfig>] public int RewardId { get; } = buffer.ReadInt();
    /// <summary>The amount.</summary>
    public int Value { get; } = buffer.ReadInt();

    public static SevenDayOnlineItemConfig DeserializeSevenDayOnlineItemConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBSevenDayOnlineItemConfig(TableBuffer buffer)
    : MapTable<SevenDayOnlineItemConfig>(buffer, SevenDayOnlineItemConfig.DeserializeSevenDayOnlineItemConfig);
