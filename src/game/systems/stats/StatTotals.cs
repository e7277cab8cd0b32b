namespace Tidemarch.Game.Systems.Stats;

/// <summary>Fixed-point bonuses summed by stat, in the order in which the stats were first raised.</summary>
public sealed class StatTotals<TStat> : Dictionary<TStat, BigInteger> where TStat : struct, Enum
{
    public BigInteger Of(TStat stat) => TryGetValue(stat, out var total) ? total : BigInteger.Zero;

    /// <summary>Adds a table fraction, floored to the fixed point on its own.</summary>
    public void Raise(TStat stat, float amount) => this[stat] = Of(stat) + GrowthProperty.FloatToBigInt(amount);
}
