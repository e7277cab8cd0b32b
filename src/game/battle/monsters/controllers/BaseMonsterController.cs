/*
 * Gives derived controllers a state machine to fill with AddState and steer with ChangeState, and
 * runs the current state on each update. OnInit finds the hero and subscribes to the owner's
 * health, so that damage sets off the hurt reaction and death the dead one; OnRelease
 * unsubscribes. Chase is for a derived state's update: it moves the monster towards the hero and
 * uses the skill in AttackSlot when near.
 */
namespace Tidemarch.Game.Battle.Monsters.Controllers;

/// <summary>A monster's state machine, its link to the hurt and death reactions, and the chase that all monsters share.</summary>
public abstract class BaseMonsterController : ActorComponent<Monster>, IUpdate
{
    private const float ChaseSpeedFactor = 5;
    private const float AttackGapSquared = 0.8f;
    private const float GapShareToClose = 0.9f;

    private readonly SimpleStateMachine<EMonsterState> m_stateMachine = new(MonsterStateComparer.Instance);
    private MonsterCommonHurt m_hurt = null!;
    private MonsterCommonDead? m_dead;

    // Made once: a pooled monster subscribes again each time it comes back.
    // A pooled monster is taken again and again, so its handlers are made once.
    private readonly Listeners m_listeners = new();
    private Action<BigInteger, Pawn>? m_onHurt;
    private Action? m_onDead;

    protected Player? Player { get; private set; }

    protected bool CanChase => Player != null && Owner.SkillComp.CanMove();
    /// <summary>
    /// Player must not be null here: callers test it, or CanChase, first.
    /// </summary>
    protected float HeroDistanceSquared => Vector3.DistanceSquared(Player!.Trans.Position, Trans.Position);
    protected float GuardRangeSquared => Owner.Config.GuardRange * Owner.Config.GuardRange;
    /// <summary>
    /// The small margin counts a hero exactly on the edge as gone: with a guard range of 3 he has
    /// left above a squared distance of 8.999.
    /// </summary>
    protected bool HeroHasLeftGuardRange => HeroDistanceSquared > GuardRangeSquared - 0.001f;

    public virtual void OnUpdate(float delta) => m_stateMachine.OnUpdate(delta);

    protected void AddState(EMonsterState monsterState, Action? OnEnter, Action? OnExit, Action<float>? OnUpdate) =>
        m_stateMachine.AddState(monsterState, OnEnter, OnExit, OnUpdate);

    protected void ChangeState(EMonsterState monsterState) => m_stateMachine.ChangeState(monsterState);

    protected override void OnAwake()
    {
        m_hurt = Object.Require<MonsterCommonHurt>();
        m_dead = Object.Get<MonsterCommonDead>();
    }

    protected override void OnInit()
    {
        Player = CurrentWorld.GetGameMode<GameModeMain>()?.Player;
        Owner.Health.ListenTakeDamage(m_listeners, m_onHurt ??= OnMonsterGetHurt);
        Owner.Health.ListenDead(m_listeners, m_onDead ??= OnMonsterDead);
    }

    /// <summary>
    /// OnInit subscribes anew each time, so handlers left here would pile up with reuse.
    /// </summary>
    protected override void OnRelease() => m_listeners.RemoveAll();

    protected virtual void OnMonsterGetHurt(BigInteger damage, Pawn damageFrom) => m_hurt.GetHurt();

    /// <summary>Rushes at the hero and attacks once the two bodies are close.</summary>
    protected void Chase()
    {
        var hero = Player!;
        var heroBox = hero.MoveComp.bodyCollider.Bounds;
        var ownBox = Owner.MoveComp.bodyCollider.Bounds;
        if (heroBox.Overlaps(ownBox))
        {
            Owner.Face(hero.Trans.Position.X);
            Attack();
            return;
        }

        var position = Trans.Position2D;
        var heroEdge = Vector2.Clamp(position, heroBox.Min, heroBox.Max);
        // Runs from the own box to the point of the hero's box nearest the monster. With the
        // monster at x = 0, its box from -0.5 to 0.5 and the hero's from 3 to 4 at the same
        // height, it is 3 - 0.5 = 2.5.
        var gap = heroEdge - Vector2.Clamp(heroEdge, ownBox.Min, ownBox.Max);
        // Compares squares, so a gap below about 0.89 is enough to strike, and the monster still
        // keeps closing in.
        if (gap.LengthSquared() < AttackGapSquared)
            Attack();

        Owner.Face(hero.Trans.Position.X);
        Owner.MoveComp.Speed = Owner.GetFactor(EPlayerPropertyType.MoveSpeed) * ChaseSpeedFactor;
        // Covers nine tenths of the gap: 2.5 gives a target at x = 2.25.
        Owner.MoveComp.MoveTo(position + GapShareToClose * gap);
    }

    private void Attack()
    {
        if (Owner.SkillComp.ActiveSkills[Monster.AttackSlot] is not { } attack)
            return;

        attack.SkillTimeScale = Owner.GetFactor(EPlayerPropertyType.AttackSpeed);
        attack.DamageRatio = 1;
        attack.Use();
    }

    private void OnMonsterDead() => m_dead?.MonsterDead();
}
