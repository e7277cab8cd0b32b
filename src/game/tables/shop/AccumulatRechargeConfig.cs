/*
 * Decodes gifts as four ints, id, item, amount and text id, taken from the buffer in property
 * order.
 */
namespace TidemarchDataTable;

/// <summary>The gift for the n-th day on which a pack was taken.</summary>
public sealed class AccumulatRechargeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -625494292;

    public int Id { get; } = buffer.ReadInt();
    [RowOf<ItemConfig>] public int ItemType { get; } = buffer.ReadInt();
    public int ItemQuantity { get; } = buffer.ReadInt();
    /// <summary>
    /// Despite its name this is an int id, not a string: TextRow makes it refer to a LanguageConfig
    /// row.
    /// </summary>
    [TextRow] public int Name { get; } = buffer.ReadInt();

    public static AccumulatRechargeConfig DeserializeAccumulatRechargeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBAccumulatRechargeConfig(TableBuffer buffer)
    : MapTable<AccumulatRechargeConfig>(buffer, AccumulatRechargeConfig.DeserializeAccumulatRechargeConfig);
