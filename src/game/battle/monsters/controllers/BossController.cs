/*
 * OnLateInit enters Born, which starts the entrance; once that is finished the boss is marked
 * ready and enters Vigilance, where it stays and chases only while the hero is within guard range.
 */
namespace Tidemarch.Game.Battle.Monsters.Controllers;

/// <summary>A level or diamond boss: it makes its entrance, then chases. Outside its guard range it just waits.</summary>
public sealed class BossController : BaseMonsterController
{
    private MonsterBornSkill m_bornSkill = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        m_bornSkill = Object.Require<MonsterBornSkill>();
        AddState(EMonsterState.Born, OnEnterBorn, null, OnUpdateBorn);
        AddState(EMonsterState.Vigilance, null, null, OnUpdateVigilance);
    }

    protected override void OnLateInit() => ChangeState(EMonsterState.Born);

    /// <summary>
    /// A boss with the Dungeon source is born without the born skill.
    /// </summary>
    private void OnEnterBorn() => m_bornSkill.Born(useBornSkill: Owner.MonsterSource == EMonsterSource.Normal);

    private void OnUpdateBorn(float delta)
    {
        if (!m_bornSkill.IsFinished)
            return;

        Owner.IsReady = true;
        ChangeState(EMonsterState.Vigilance);
    }

    private void OnUpdateVigilance(float delta)
    {
        // CanChase comes first: the range test reads the hero's position and needs a non-null
        // Player.
        if (CanChase && !HeroHasLeftGuardRange)
            Chase();
    }
}
