namespace Tidemarch.Game.Systems.Stats;

/// <summary>A contributor to the hero's stats. Both answers are fixed point and are asked many times a frame.</summary>
public interface IPropertySystem
{
    bool IsPropertyDirty => false;

    /// <summary>The contributor's flat share of a stat.</summary>
    BigInteger GetAdditive(EPlayerPropertyType playerPropertyType) => BigInteger.Zero;

    /// <summary>
    /// The contributor's percentage bonus. Asked only with <c>HPAdditive</c>, <c>ATKAdditive</c> and
    /// <c>OtherCritAdditive</c>, which multiply hit points, attack and critical damage.
    /// </summary>
    BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) => BigInteger.Zero;
}
