/*
 * Prices attack levels through the four columns that GrowthCostRow reads; this class adds none, so
 * the row layout is entirely the base's.
 */
namespace TidemarchDataTable;

/// <summary>Gold cost of attack.</summary>
public sealed class BaseATKConsumeConfig(TableBuffer buffer) : GrowthCostRow(buffer)
{
    public const int __ID__ = -2096337993;

    public static BaseATKConsumeConfig DeserializeBaseATKConsumeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBBaseATKConsumeConfig(TableBuffer buffer)
    : MapTable<BaseATKConsumeConfig>(buffer, BaseATKConsumeConfig.DeserializeBaseATKConsumeConfig);
