/*
 * Switches between Idle, wandering near the spawn point, and Vigilance, chasing the hero.
 * OnLateInit starts MonsterCommonBorn, if there is one, and enters Idle, whose update marks the
 * monster ready once that is finished. Only a ready monster is drawn into Vigilance by a near
 * hero, and it goes back to Idle when he leaves the guard range.
 */
namespace Tidemarch.Game.Battle.Monsters.Controllers;

/// <summary>An ordinary monster: it wanders around its spawn point until the hero comes near.</summary>
public sealed class MonsterController : BaseMonsterController
{
    private const float GoldShedInterval = 1;

    internal float m_idleAroundRange = 1.5f;

    private MonsterCommonBorn? m_born;
    private Vector3 m_origin;
    private double m_hurtTimePoint;

    protected override void OnAwake()
    {
        base.OnAwake();
        m_born = Object.Get<MonsterCommonBorn>();
        AddState(EMonsterState.Idle, OnEnterIdle, null, OnUpdateIdle);
        AddState(EMonsterState.Vigilance, null, null, OnUpdateVigilance);
    }

    protected override void OnInit()
    {
        base.OnInit();
        // Read at each init: the position the monster has then is the centre of its wandering.
        m_origin = Trans.Position;
    }

    protected override void OnLateInit()
    {
        m_born?.Born();
        ChangeState(EMonsterState.Idle);
    }

    protected override void OnMonsterGetHurt(BigInteger damage, Pawn damageFrom)
    {
        base.OnMonsterGetHurt(damage, damageFrom);
        // A GoldenBoss sheds at most once per second of game time: after a hit at 10.0 sheds, the
        // next to do so must come later than 11.0.
        if (Owner.MonsterType != EMonsterType.GoldenBoss || m_hurtTimePoint >= CurrentWorld.GameTime)
            return;

        // Coins for show: the gold comes with the dungeon's settlement.
        m_hurtTimePoint = CurrentWorld.GameTime + GoldShedInterval;
        GameEvents.DropDownItem.BroadCast(Trans.Position, ECurrencyNameId.Gold, BigInteger.Zero, Rng.Range(6, 10), 1.5f);
    }

    private void OnEnterIdle()
    {
        // Sets the plain speed again after Chase has multiplied it by five.
        Owner.MoveComp.Speed = Owner.GetFactor(EPlayerPropertyType.MoveSpeed);
        Wander();
    }

    private void OnUpdateIdle(float delta)
    {
        if (m_born == null || m_born.IsFinished)
            Owner.IsReady = true;
        if (Player != null && Owner.IsReady && HeroDistanceSquared < GuardRangeSquared)
            ChangeState(EMonsterState.Vigilance);
        if (!Owner.MoveComp.Arrived)
            return;

        Wander();
        // Comes after Wander, so that the monster turns towards the new target and not the one
        // just reached.
        Owner.Face(Owner.MoveComp.TargetPos.X);
    }

    private void Wander() =>
        Owner.MoveComp.MoveTo(GamePlayUtil.GetPointAround(m_origin, m_idleAroundRange, m_idleAroundRange).XY());

    private void OnUpdateVigilance(float delta)
    {
        // A monster that cannot move stays in Vigilance, even if the hero has left the range.
        if (!CanChase)
            return;

        if (HeroHasLeftGuardRange)
            ChangeState(EMonsterState.Idle);
        else
            Chase();
    }
}
