namespace TidemarchDataTable;

/// <summary>A pack of the offer pages.</summary>
public sealed class GiftPackConfig(TableBuffer buffer) : ConfigRowBase, IProductRow
{
    public const int __ID__ = 1182691371;

    public int Id { get; } = buffer.ReadInt();
    public string ProductId { get; } = buffer.ReadString();
    [TextRow] public int Name { get; } = buffer.ReadInt();
    /// <summary>The price.</summary>
    public float ConsumeValue { get; } = buffer.ReadFloat();
    [RowOf<ItemConfig>] public int[] ItemType { get; } = buffer.ReadIntArray();
    public int[] ItemQuantity { get; } = buffer.ReadIntArray();
    /// <summary>Heading of the reward display.</summary>
    [TextRow] public int TitleId { get; } = buffer.ReadInt();
    /// <summary>
    /// 0: its icon always shows. 1: from level <see cref="Value"/>, and it pops up when its lock opens. Otherwise hidden.
    /// </summary>
    public int PopupTiming { get; } = buffer.ReadInt();
    public int Value { get; } = buffer.ReadInt();
    /// <summary>The worth that its page boasts.</summary>
    public int ValueMultiplier { get; } = buffer.ReadInt();
    [RowOf<FunctionUnlockConfig>(Optional = true)] public int UnlockId { get; } = buffer.ReadInt();
    [SpriteAddress] public string Background { get; } = buffer.ReadString();
    [SpriteAddress] public string Res { get; } = buffer.ReadString();
    [Unused] public int Time { get; } = buffer.ReadInt();

    public static GiftPackConfig DeserializeGiftPackConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBGiftPackConfig(TableBuffer buffer)
    : ProductTable<GiftPackConfig>(buffer, GiftPackConfig.DeserializeGiftPackConfig);
