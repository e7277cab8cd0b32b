/*
 * Prices hit-point levels; the buffer passes straight to GrowthCostRow, whose initializers take
 * Id, base value, times and rate in that order.
 */
namespace TidemarchDataTable;

/// <summary>Gold cost of hit points.</summary>
public sealed class BaseHPConsumeConfig(TableBuffer buffer) : GrowthCostRow(buffer)
{
    public const int __ID__ = 1716041509;

    public static BaseHPConsumeConfig DeserializeBaseHPConsumeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBBaseHPConsumeConfig(TableBuffer buffer)
    : MapTable<BaseHPConsumeConfig>(buffer, BaseHPConsumeConfig.DeserializeBaseHPConsumeConfig);
