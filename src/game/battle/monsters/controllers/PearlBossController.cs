/*
 * Takes the boss from Born straight into Vigilance, where it chases whenever CanChase allows. Its
 * health counts down from 0, so the hurt handler negates it to get the total damage and compares
 * that with the table row of the current Level. Passing the threshold either announces the next
 * level and applies its HP and attack, or, after the last row, marks the health dead.
 */
namespace Tidemarch.Game.Battle.Monsters.Controllers;

/// <summary>The pearl dungeon's boss: it cannot be killed, and climbs a level whenever its total damage passes a threshold.</summary>
public sealed class PearlBossController : BaseMonsterController
{
    private MonsterCommonBorn m_born = null!;

    public PearlBossHealth BossHealth { get; private set; } = null!;
    public int Level { get; set; } = 1;

    protected override void OnAwake()
    {
        base.OnAwake();
        m_born = Object.Require<MonsterCommonBorn>();
        BossHealth = Object.Require<PearlBossHealth>();
        AddState(EMonsterState.Born, OnEnterBorn, null, null);
        AddState(EMonsterState.Vigilance, OnEnterVigilance, null, OnUpdateVigilance);
    }

    protected override void OnLateInit() => ChangeState(EMonsterState.Born);

    /// <summary>At most one level for each hit, however hard.</summary>
    protected override void OnMonsterGetHurt(BigInteger damage, Pawn damageFrom)
    {
        base.OnMonsterGetHurt(damage, damageFrom);

        var levels = GameData.Tables.TBPearlDungeonConfig;
        var row = levels.Get(Level);
        // The threshold must be exceeded: with 1000 in the row, a total of 1000 stays and 1001
        // climbs.
        if (-BossHealth.CurrentHP <= GrowthProperty.Scaled(row.BossBaseHP, row.BossHPTimes))
            return;

        // Level is raised before the test, so with a last Id of 10 the boss ends at Level 11. This
        // relies on the last row having the highest Id.
        if (++Level > levels.DataList[^1].Id)
        {
            BossHealth.IsDead = true;
            return;
        }

        GameEvents.Dungeon_PearlLevelUp.BroadCast(Level);
        row = levels.Get(Level);
        Owner.SetMonsterHPProperty(row.BossBaseHP, row.BossHPTimes);
        Owner.SetMonsterAtkProperty(row.MonsterBaseATK, row.MonsterATKTimes);
    }

    private void OnEnterBorn()
    {
        m_born.Born();
        // Born only starts the fade, which goes on as a routine during Vigilance.
        ChangeState(EMonsterState.Vigilance);
    }

    private void OnEnterVigilance() => Owner.SimpleAnimation.Play(EAnimationTag.Idle);

    private void OnUpdateVigilance(float delta)
    {
        if (!CanChase)
            return;

        // BaseHealth refuses hits until IsReady is true, so damage counts only once the birth
        // delay is over.
        Owner.IsReady = m_born.IsFinished;
        Chase();
    }
}
