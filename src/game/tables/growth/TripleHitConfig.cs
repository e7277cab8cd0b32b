/*
 * Prices triple-hit levels; with base 2, times 1 and rate 1.5, level Id + 2 costs 2 × 1000 × 2.25
 * = 4500 gold.
 */
namespace TidemarchDataTable;

/// <summary>Gold cost of the triple-hit chance.</summary>
public sealed class TripleHitConfig(TableBuffer buffer) : GrowthCostRow(buffer)
{
    public const int __ID__ = 859807191;

    public static TripleHitConfig DeserializeTripleHitConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBTripleHitConfig(TableBuffer buffer)
    : MapTable<TripleHitConfig>(buffer, TripleHitConfig.DeserializeTripleHitConfig);
