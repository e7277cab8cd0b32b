/*
 * Prices double-hit levels; one level above a row's Id the exponent is 1, so the rate already
 * applies once there.
 */
namespace TidemarchDataTable;

/// <summary>Gold cost of the double-hit chance.</summary>
public sealed class DoubleHitConfig(TableBuffer buffer) : GrowthCostRow(buffer)
{
    public const int __ID__ = -1302536252;

    public static DoubleHitConfig DeserializeDoubleHitConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBDoubleHitConfig(TableBuffer buffer)
    : MapTable<DoubleHitConfig>(buffer, DoubleHitConfig.DeserializeDoubleHitConfig);
