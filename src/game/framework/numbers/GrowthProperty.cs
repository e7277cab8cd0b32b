namespace Tidemarch.Game.Framework.Numbers;

/// <summary>A value or a cost that grows with a level, in the game's fixed point (10000 is 1.0).</summary>
public struct GrowthProperty
{
    /// <summary>The fixed point's 1.0.</summary>
    public const int One = 10000;

    public static readonly BigInteger PowerBase = 1000;

    public int Level { get; set { field = value; CalculateProperty(); } }

    /// <summary>What each level adds to <see cref="Value"/>, or the ratio by which it raises <see cref="ConsumeCost"/>.</summary>
    public float Growth { get; set { field = value; CalculateProperty(); } }

    /// <summary>The power of 1000 that scales the growth.</summary>
    public int GrowthPower { get; set { field = value; CalculateProperty(); } }

    /// <summary>The value at level 1, or the cost at <see cref="BaseLevel"/>.</summary>
    public float BaseValue { get; set { field = value; CalculateProperty(); } }

    public int BaseLevel { get; set { field = value; CalculateProperty(); } }

    /// <summary>The power of 1000 that scales the base.</summary>
    public int Power { get; set { field = value; CalculateProperty(); } }

    public BigInteger Value { get; set; }

    /// <summary>The price of the next level. <see cref="Level"/> must not be below <see cref="BaseLevel"/>.</summary>
    public readonly BigInteger ConsumeCost
    {
        get
        {
            int steps = Level - BaseLevel;
            return Scaled(BaseValue, Power) * BigInteger.Pow(FloatToBigInt(Growth), steps) / BigInteger.Pow(One, steps);
        }
    }

    // Single precision on purpose: 1.05 × 10000 floors to 10499 as a double.
    public static BigInteger FloatToBigInt(float value) => (int)MathF.Floor(value * One);

    /// <summary>A table's base and power of 1000 as one fixed-point number.</summary>
    public static BigInteger Scaled(float value, int power) => FloatToBigInt(value) * BigInteger.Pow(PowerBase, power);

    /// <summary>A table's drop as whole units of currency. Unlike a stat, it is rounded rather than floored.</summary>
    public static BigInteger DropAmount(float value, int power) =>
        (int)MathF.Round(value * One) * BigInteger.Pow(PowerBase, power) / One;

    public void CalculateProperty() => Value = Scaled(BaseValue, Power) + Scaled(Growth, GrowthPower) * (Level - 1);
}
