namespace Tidemarch.Game.Battle.Pawns.Health;

/// <summary>The hero's health: it regenerates and follows changes of the maximum.</summary>
public sealed class PlayerHealth : BaseHealth, IUpdate
{
    private float m_hpRecoveryTime = 1;
    private double m_hpRecoveryTimePoint;

    public void OnUpdate(float delta)
    {
        if (!IsInFight)
            return;

        ProcessHPMaxChange();
        ProcessHPRecovery();
    }

    public override void TakeDamage(BigInteger damage, Pawn damageFrom, bool isCrit, int skillId)
    {
        GameEvents.PlayerGetHurt.BroadCast(damage, damageFrom, isCrit, this, skillId);
        base.TakeDamage(damage, damageFrom, isCrit, skillId);
    }

    protected override void OnInit()
    {
        m_hpRecoveryTime = GameData.Tables.TBGlobalConfig.RecoveryHPCDTime;
        base.OnInit();
    }

    private void ProcessHPMaxChange()
    {
        var max = Owner.GetProperty(EPlayerPropertyType.HP);
        if (max == HPMax)
            return;

        // At least 1: rounded down to 0, the hero would be neither alive nor reported dead.
        CurrentHP = BigInteger.Max(CurrentHP * GrowthProperty.One / HPMax * max / GrowthProperty.One, 1);
        HPMax = max;
    }

    private void ProcessHPRecovery()
    {
        var now = CurrentWorld.GameTime;
        if (HPMax <= CurrentHP || now <= m_hpRecoveryTimePoint)
            return;

        // The time point stands still at full health, so the first recovery after that counts every missed interval.
        var intervals = (long)((now - m_hpRecoveryTimePoint) / m_hpRecoveryTime) + 1;
        m_hpRecoveryTimePoint = now + m_hpRecoveryTime;
        CurrentHP += Owner.GetProperty(EPlayerPropertyType.HPRecovery) * intervals;
    }
}
