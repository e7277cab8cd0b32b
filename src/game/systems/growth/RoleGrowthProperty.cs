namespace Tidemarch.Game.Systems.Growth;

/// <summary>One trainable attribute of the hero at its current level.</summary>
public sealed class RoleGrowthProperty(RoleGrowthConfig row)
{
    public EPlayerPropertyType propertyType => tableData.GrowthAttributeId;

    public RoleGrowthConfig tableData { get; } = row;

    /// <summary>Its <see cref="GrowthProperty.Value"/> is what the training adds to the stat.</summary>
    public GrowthProperty propertyValue { get; private set; }

    /// <summary>Its <see cref="GrowthProperty.ConsumeCost"/> is the next level's price in fixed point.</summary>
    public GrowthProperty propertyConsume { get; private set; }

    /// <summary>The gold that the next level takes.</summary>
    public BigInteger GoldCost { get; private set; }

    /// <summary>The hero's total, with every other bonus included.</summary>
    public BigInteger RuntimeProperty => GameSystemModule.Instance.GetProperty(propertyType);

    internal void SetLevel(int level, GrowthProperty consume)
    {
        propertyValue = new GrowthProperty { BaseValue = tableData.InitialValue, Growth = tableData.GrowthValue, Level = level };
        propertyConsume = consume;
        GoldCost = ToGold(consume.ConsumeCost);
    }

    // A price has the seven digits of a float for as long as a float can hold it.
    private static BigInteger ToGold(BigInteger cost)
    {
        float gold = (float)cost / GrowthProperty.One;
        return float.IsFinite(gold) ? new BigInteger(gold) : cost / GrowthProperty.One;
    }
}
