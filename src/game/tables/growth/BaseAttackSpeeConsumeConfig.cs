/*
 * Prices attack-speed levels. The base constructor reads the whole row, and a buffer read added
 * here would run before it, because derived initializers come first.
 */
namespace TidemarchDataTable;

/// <summary>Gold cost of attack speed.</summary>
public sealed class BaseAttackSpeeConsumeConfig(TableBuffer buffer) : GrowthCostRow(buffer)
{
    public const int __ID__ = 1969764872;

    public static BaseAttackSpeeConsumeConfig DeserializeBaseAttackSpeeConsumeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBBaseAttackSpeeConsumeConfig(TableBuffer buffer)
    : MapTable<BaseAttackSpeeConsumeConfig>(buffer, BaseAttackSpeeConsumeConfig.DeserializeBaseAttackSpeeConsumeConfig);
