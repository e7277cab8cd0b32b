namespace Tidemarch.Game.Systems;

// The hero's stats are never stored: every query asks the contributors. All values are fixed point (10000 is 1.0).
public sealed partial class GameSystemModule
{
    private const int One = GrowthProperty.One;

    private readonly Dictionary<EPlayerPropertyType, StatFormula> m_formulas = new(new PlayerPropertyComparer());

    public bool IsPropertyDirty => m_propertySystem.Exists(system => system.IsPropertyDirty);

    /// <summary>Everything that adds to the hero's stats, for a read-out of where they come from.</summary>
    public IReadOnlyList<IPropertySystem> PropertySystems => m_propertySystem;

    public BigInteger GetProperty(EPlayerPropertyType playerPropertyType)
    {
        if (playerPropertyType == EPlayerPropertyType.MoveSpeed)
            return GameData.Tables.TBGlobalConfig.BaseMoveSpeed * One;
        if (!m_formulas.TryGetValue(playerPropertyType, out var formula))
            m_formulas[playerPropertyType] = formula = new StatFormula(playerPropertyType, [.. m_propertySystem]);
        return formula.Evaluate();
    }

    /// <summary>The combat power: attack × attack speed × expected critical multiplier × expected extra hits.</summary>
    public BigInteger GetFightForce()
    {
        float speed = GetRatio(EPlayerPropertyType.AttackSpeed);
        float critRatio = GetRatio(EPlayerPropertyType.CritRatio);
        float crit = 1 - critRatio + critRatio * GetRatio(EPlayerPropertyType.CritAdditive);
        float hits = GetRatio(EPlayerPropertyType.DoubleHitRatio) * GetRatio(EPlayerPropertyType.TripleHitRatio) + 1;
        int multiplier = (int)MathF.Round(speed * crit * hits * One);
        return GetProperty(EPlayerPropertyType.ATK) * multiplier / One;
    }

    /// <summary>The multiplier of a fish-fight attribute; 10000 without any bonus.</summary>
    public BigInteger GetFishFightProperty(EPlayerFishPropertyType ePlayerFishProperty)
    {
        BigInteger multiplier = One;
        foreach (var system in m_fishFightPropertySystem)
            multiplier += system.GetFishFightMultitive(ePlayerFishProperty);
        return multiplier;
    }

    private float GetRatio(EPlayerPropertyType type) => (float)GetProperty(type) / One;
}
