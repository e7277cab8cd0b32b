/*
 * Holds the cost curve of hit-point recovery; a column added to GrowthCostRow would change the
 * layout of this table and its sibling cost tables.
 */
namespace TidemarchDataTable;

/// <summary>Gold cost of hit-point recovery.</summary>
public sealed class BaseHPAddConsumeConfig(TableBuffer buffer) : GrowthCostRow(buffer)
{
    public const int __ID__ = -1911668458;

    public static BaseHPAddConsumeConfig DeserializeBaseHPAddConsumeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBBaseHPAddConsumeConfig(TableBuffer buffer)
    : MapTable<BaseHPAddConsumeConfig>(buffer, BaseHPAddConsumeConfig.DeserializeBaseHPAddConsumeConfig);
