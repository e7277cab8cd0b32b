/*
 * Prices critical-chance levels in segments: with rows 0 and 100, level 100 still belongs to row 0
 * and level 101 to row 100.
 */
namespace TidemarchDataTable;

/// <summary>Gold cost of the critical chance.</summary>
public sealed class BaseCritRateConfig(TableBuffer buffer) : GrowthCostRow(buffer)
{
    public const int __ID__ = -806752499;

    public static BaseCritRateConfig DeserializeBaseCritRateConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBBaseCritRateConfig(TableBuffer buffer)
    : MapTable<BaseCritRateConfig>(buffer, BaseCritRateConfig.DeserializeBaseCritRateConfig);
