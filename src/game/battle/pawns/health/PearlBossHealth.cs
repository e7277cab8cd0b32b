namespace Tidemarch.Game.Battle.Pawns.Health;

/// <summary>Hit points that start at 0 and run below it, so that they hold the total damage taken.</summary>
public sealed class PearlBossHealth : BaseHealth
{
    /// <summary>Set when the last pearl level is passed; damage alone never ends this boss.</summary>
    public bool IsDead { get; set; }

    public override bool IsValid => !IsDead;

    public override void TakeDamage(BigInteger damage, Pawn damageFrom, bool isCrit, int skillId)
    {
        if (TryApplyDamage(damage, damageFrom))
            GameEvents.PearlBossGetHurt.BroadCast(damage, damageFrom, isCrit, this, skillId);
    }

    protected override void OnInit()
    {
        IsDead = false;
        HPMax = 0;
        SetHP(0, broadCastMsg: false);
    }
}
