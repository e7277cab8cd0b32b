/*
 * Gives critical damage its own row type over the shared cost columns, so the compiler keeps its
 * rows apart from another stat's.
 */
namespace TidemarchDataTable;

/// <summary>Gold cost of critical damage.</summary>
public sealed class BaseCritDamageConfig(TableBuffer buffer) : GrowthCostRow(buffer)
{
    public const int __ID__ = 1412186012;

    public static BaseCritDamageConfig DeserializeBaseCritDamageConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBBaseCritDamageConfig(TableBuffer buffer)
    : MapTable<BaseCritDamageConfig>(buffer, BaseCritDamageConfig.DeserializeBaseCritDamageConfig);
