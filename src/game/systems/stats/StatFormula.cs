namespace Tidemarch.Game.Systems.Stats;

/// <summary>
/// One stat as a function of what the contributors answer. Big-integer arithmetic allocates, so it is redone only when an
/// answer differs from the last; as the answers themselves are compared, nobody has to announce a change.
/// </summary>
internal sealed class StatFormula(EPlayerPropertyType stat, IPropertySystem[] contributors)
{
    private const int One = GrowthProperty.One;

    private readonly BigInteger[] m_shares = new BigInteger[contributors.Length];
    private readonly BigInteger[] m_bonuses = new BigInteger[contributors.Length];
    private readonly EPlayerPropertyType? m_bonusType = stat switch
    {
        EPlayerPropertyType.HP => EPlayerPropertyType.HPAdditive,
        EPlayerPropertyType.ATK => EPlayerPropertyType.ATKAdditive,
        EPlayerPropertyType.CritAdditive => EPlayerPropertyType.OtherCritAdditive,
        _ => null,
    };
    private BigInteger m_value;

    public BigInteger Evaluate()
    {
        bool changed = false;
        for (int i = 0; i < contributors.Length; i++)
        {
            changed |= Store(ref m_shares[i], contributors[i].GetAdditive(stat));
            if (m_bonusType is { } bonusType)
                changed |= Store(ref m_bonuses[i], contributors[i].GetMultitive(bonusType));
        }
        if (changed)
            m_value = Calculate();
        return m_value;
    }

    private BigInteger Calculate()
    {
        var value = Sum(m_shares);
        if (stat == EPlayerPropertyType.CritAdditive)
            return value * (One + Sum(m_bonuses)) / One;
        // Attack and hit points compound, truncating after every contributor.
        foreach (var bonus in m_bonuses)
            value = value * (One + bonus) / One;
        return value;
    }

    private static BigInteger Sum(BigInteger[] terms) => terms.Aggregate(BigInteger.Zero, BigInteger.Add);

    private static bool Store(ref BigInteger slot, BigInteger answer)
    {
        if (slot == answer)
            return false;
        slot = answer;
        return true;
    }
}
