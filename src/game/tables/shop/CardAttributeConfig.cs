namespace TidemarchDataTable;

/// <summary>A privilege card: 1 exclusive, 2 month, 3 week, 4 welfare.</summary>
public sealed class CardAttributeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1008650322;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>The stat of each bonus; the next two arrays run parallel.</summary>
    public EPlayerPropertyType[] AttributeId { get; } = buffer.ReadEnumArray<EPlayerPropertyType>();
    [TextRow(1)] public int[] TextId { get; } = buffer.ReadIntArray();
    public float[] Value { get; } = buffer.ReadFloatArray();
    [RowOf<ItemConfig>] public List<int> DailyReward { get; } = buffer.ReadIntList();
    public int[] RewardQuantity { get; } = buffer.ReadIntArray();
    /// <summary>1: the daily reward needs no card.</summary>
    public int ReceiveFree { get; } = buffer.ReadInt();
    [Unused] public int ItemType { get; } = buffer.ReadInt();
    /// <summary>The diamonds that the card's page says come with it.</summary>
    public int ItemQuantity { get; } = buffer.ReadInt();

    public static CardAttributeConfig DeserializeCardAttributeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBCardAttributeConfig(TableBuffer buffer)
    : MapTable<CardAttributeConfig>(buffer, CardAttributeConfig.DeserializeCardAttributeConfig);
