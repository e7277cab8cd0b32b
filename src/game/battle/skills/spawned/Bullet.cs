/*
 * Carries one shot from Shoot to ShootFinish. Its settings must be filled in first, since Shoot
 * copies the starting speeds and takes the enemy layers from Owner. Each fixed step then ends the
 * flight once Duration is over, or accelerates and, after FollowingDelay, turns towards Target.
 * Contacts come in through OnCollision and either hurt the collider touched or set off an
 * explosion that ends the flight. Finishing only deactivates the object, and OnInit clears the
 * flight state for the next use.
 */
namespace Tidemarch.Game.Battle.Skills.Spawned;

/// <summary>
/// A shot that flies straight or homes in, and either pierces what it touches or explodes on it. Its headings are degrees
/// counter-clockwise from straight up.
/// </summary>
public sealed class Bullet : Actor, ICollisionListener
{
    private const float EffectSeconds = 0.7f;
    private const float MaxAngularVelocity = 720;
    private const float UpAngle = 90;
    private const float FullTurn = 360;

    private float m_currentAngularVelocity;
    private float m_currentVelocity;
    private double m_shootTimePoint;
    private int m_layerMask;

    public Pawn Owner { get; set; } = null!;
    public int SkillId { get; set; }
    public float Duration { get; set; }
    public float Speed { get; set; }
    public float Acceleration { get; set; }
    public float AngularVelocity { get; set; }
    public float AngularAcceleration { get; set; }
    public bool IsFollowTarget { get; set; }
    public float FollowingDelay { get; set; }
    public float Direction { get; set; }
    public float DamageRatio { get; set; }
    public bool IsExplodeOnCollision { get; set; }
    public float ExplodeRadius { get; set; }
    public Actor? Target { get; private set; }

    /// <summary>Whether it has been fired since it joined the world; it stays set when the flight is over.</summary>
    public bool IsShooting { get; private set; }

    public bool IsDone { get; private set; }
    public Template? HitFX { get; set; }
    public Template? ExplodeFX { get; set; }

    private ActorMovement Movement => field ??= Object.Require<ActorMovement>();

    /// <summary>
    /// Angle counts from the right, so 90 is taken off to count from straight up, and the added
    /// full turn keeps the remainder from going negative: (1, 0) gives (0 - 90 + 360) % 360 = 270,
    /// and (-1, 0) gives 450 % 360 = 90. A zero vector counts as straight up.
    /// </summary>
    public static float HeadingOf(Vector2 direction) =>
        direction.Normalized() == Vector2.Zero ? 0 : (direction.Angle() - UpAngle + FullTurn) % FullTurn;

    public void Shoot(Vector2 origin)
    {
        (Target, IsShooting, IsDone) = (null, true, false);
        (m_currentVelocity, m_currentAngularVelocity) = (Speed, AngularVelocity);
        m_layerMask = SkillUtil.EnemyLayersOf(Owner);
        m_shootTimePoint = CurrentWorld.GameTime;
        Transform.Position = origin.WithZ();
        Movement.Speed = Speed;
        ApplyHeading();
    }

    public void ShootFinish()
    {
        Target = null;
        IsDone = true;
        Object.SetActive(false);
    }

    public void OnCollision(ContactPhase phase, Collider other)
    {
        // Only the first touch counts, so a piercing shot does not hurt a monster again while
        // passing through it; IsDone drops contacts that arrive after an explosion.
        if (phase != ContactPhase.Enter || !IsShooting || IsDone)
            return;
        if (IsExplodeOnCollision)
        {
            Explode();
        }
        else
        {
            TakeDamage(other);
            SpawnFX(HitFX);
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        (Target, IsShooting, IsDone) = (null, false, false);
    }

    protected override void OnFixedUpdate(float delta)
    {
        base.OnFixedUpdate(delta);
        if (!IsShooting || IsDone)
            return;
        double flown = CurrentWorld.GameTime - m_shootTimePoint;
        if (flown > Duration)
        {
            ShootFinish();
            return;
        }
        m_currentVelocity += Acceleration * delta;
        Movement.Speed = m_currentVelocity;
        if (!IsFollowTarget || flown <= FollowingDelay)
            return;

        // A monster that somebody else has killed is back in its pool, not gone.
        if (Target is not { InPlay: true })
            FindTarget();
        FollowTarget(delta);
    }

    private void FindTarget() => Target = SkillUtil.GetNearestMonster(CurrentWorld, Transform.Position, IgnoreUnready: true);

    private void FollowTarget(float delta)
    {
        // With no monster to chase, the shot keeps its heading and its turning speed does not
        // build up.
        if (Target is null)
            return;
        float wanted = HeadingOf(Target.Transform.Position2D - Transform.Position2D);
        float turn = Mathx.DeltaAngle(Direction, wanted), step = m_currentAngularVelocity * delta;
        // Turns the shorter way by at most one step, and snaps to the wanted heading when that is
        // nearer, so the shot does not swing past it. From 350 to 10 the turn is 20; with a step
        // of 7 the heading becomes 357.
        Direction = Math.Abs(turn) < step ? wanted : Direction + (turn >= 0 ? step : -step);
        ApplyHeading();
        if (m_currentAngularVelocity < MaxAngularVelocity)
            m_currentAngularVelocity += AngularAcceleration * delta;
    }

    private void ApplyHeading()
    {
        Transform.Rotation = Direction;
        Movement.Move(Mathx.Direction(Direction + UpAngle), true);
    }

    private void Explode()
    {
        // The effect and the search both need the current position, and ShootFinish comes last
        // because it deactivates the object.
        SpawnFX(ExplodeFX);
        int count = SkillUtil.OverlapCircle2D(Transform.Position2D, ExplodeRadius, m_layerMask);
        foreach (var collider in SkillUtil.GetOverlapResult().AsSpan(0, count))
            TakeDamage(collider);
        SkillUtil.ClearOverlapResult();
        ShootFinish();
    }

    private void TakeDamage(Collider collider)
    {
        if (collider.Object.Get<BaseHealth>() is not { } health)
            return;
        SkillUtil.TakeDamage(Owner, health, SkillId, DamageRatio);
        // Forgetting the target after a kill makes a homing shot search again in its next step.
        if (!health.IsValid)
            Target = null;
    }

    private void SpawnFX(Template? effect) =>
        BattleEffects.Show(effect, Transform.Position, size: 1, EffectSeconds, CurrentWorld.Transform);
}
