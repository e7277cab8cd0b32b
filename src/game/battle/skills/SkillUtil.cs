namespace Tidemarch.Game.Battle.Skills;

/// <summary>The toolbox of the skill actions: the damage formula, physics queries and the choice of targets.</summary>
public static partial class SkillUtil
{
    /// <summary>Timeline frames in a second, near enough.</summary>
    public const float frame = 30;

    /// <summary>A little under 1/30 s, so that two updates of 1/60 s always make a whole frame.</summary>
    public const float frameSecond = 0.0333f;

    /// <summary>Every hit of the game goes through here.</summary>
    public static void TakeDamage(Pawn fromPawn, BaseHealth targetHealth, int skillId, float damageRatio)
    {
        if (!targetHealth.IsValid || !targetHealth.Owner.IsReady)
            return;

        var attack = fromPawn.GetProperty(EPlayerPropertyType.ATK);
        bool isCrit = Rng.Range(0, GrowthProperty.One) < fromPawn.GetProperty(EPlayerPropertyType.CritRatio);
        if (isCrit)
            attack = BigIntegerUtil.MulDiv(attack, fromPawn.GetProperty(EPlayerPropertyType.CritAdditive), GrowthProperty.One);
        var damage = BigIntegerUtil.MulDiv(attack, GrowthProperty.FloatToBigInt(damageRatio), GrowthProperty.One);

        if (fromPawn.PawnType == EPawnType.Player && targetHealth.Owner.PawnType == EPawnType.Boss)
            damage = WithBonus(damage, fromPawn, EPlayerPropertyType.BossDamageAdditive);

        // The partner bonus is one of the hero's stats; a partner itself answers 0 for it.
        if (fromPawn is Partner { Master: { } master })
            damage = WithBonus(damage, master, EPlayerPropertyType.PartnerDamageAdditive);

        targetHealth.TakeDamage(damage, fromPawn, isCrit, skillId);
    }

    private static BigInteger WithBonus(BigInteger damage, Pawn pawn, EPlayerPropertyType bonus) =>
        BigIntegerUtil.MulDiv(damage, GrowthProperty.One + pawn.GetProperty(bonus), GrowthProperty.One);
}
