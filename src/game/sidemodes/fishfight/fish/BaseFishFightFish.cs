namespace Tidemarch.Game.SideModes.FishFight.Fish;

/// <summary>What every fish of the arena has: a level, a body, a bite and an appetite.</summary>
public abstract partial class BaseFishFightFish : Pawn
{
    // The attack clock runs from 0 to 1 at the attack speed, and the bite lands half-way.
    private const float timeBeforeAttack = 0.5f;
    private const float attackTotalTime = 1;
    private const float ReachTolerance = 0.0001f;
    private const float EffectSeconds = 1;

    /// <summary>Turned and mirrored to the way the fish swims; the body is loaded under it.</summary>
    internal Transform root = null!;
    internal float attackRange;
    internal Template? eatFoodEffect;
    internal Template? levelUpEffect;
    internal string sortingLayer = SortingLayers.Default;

    protected SpriteAnimationPro? spriteAnimationPro;
    protected Animator? FishAnimator;
    protected BaseFishFightFish? m_target;
    protected GameModeFishFight m_gameMode = null!;
    protected CapsuleCollider? m_capCollider2D;
    protected int m_targetLayerMask;
    protected float m_scale = 1;

    private int attackSkillId;
    private float attackRecordTime = float.MaxValue;

    public int Level { get; protected set; }

    public BigInteger Atk { get; set; }

    /// <summary>Becomes the health's maximum when the fish enters the world, and only then.</summary>
    public BigInteger Hp { get; protected set; }

    /// <summary>Attack cycles a second.</summary>
    public float AttackSpeed { get; set; }

    public float MoveSpeed { get; set; }

    /// <summary>Experience gathered in the current level.</summary>
    public float foodTotal { get; protected set; }

    public SceneObject? FishRender { get; private set; }

    /// <summary>None until the first body has loaded.</summary>
    public Collider? BodyCollider => MoveComp?.bodyCollider;

    /// <summary>The way the fish faces.</summary>
    public Vector2 Heading => Mathx.Direction(root.Rotation);

    /// <summary>What the experience of a meal is multiplied by.</summary>
    protected virtual float GrowthFactor => 1;

    private float HalfLength => m_capCollider2D is { } body ? (body.Horizontal ? body.Size.X : body.Size.Y) / 2 : 0;

    public override BigInteger GetProperty(EPlayerPropertyType type) => type switch
    {
        EPlayerPropertyType.HP => Hp,
        EPlayerPropertyType.ATK => Atk,
        _ => 0,
    };

    /// <summary>The mouth.</summary>
    public Vector2 GetFwdPoint()
    {
        if (BodyCollider is not { } body)
            return Vector2.Zero;

        var along = m_capCollider2D is { Horizontal: false } ? Heading.Rotated(90) : Heading;
        return body.Transform.Position2D + body.Offset + along * HalfLength;
    }

    public bool IsWaitingToAttack() => attackRecordTime < timeBeforeAttack;

    public bool Attacking() => attackRecordTime < attackTotalTime;

    /// <summary>Starts an attack cycle, unless one is running.</summary>
    public bool UseAttack()
    {
        if (Attacking())
            return false;

        attackRecordTime = 0;
        return true;
    }

    /// <summary>The present body stays until the new one has loaded.</summary>
    public void LoadFishRender(string address) => Assets.InstantiateAsync(address, root).OnDone(load =>
    {
        if (load.Result is { } body)
            Wear(body);
    });

    public virtual void OnFishTouchFood(float growthValue, float restoreBaseHp, int restoreHpTimes)
    {
        ShowEffect(eatFoodEffect);
        foodTotal += growthValue * GrowthFactor;
        Health.CurrentHP += GrowthProperty.Scaled(restoreBaseHp, restoreHpTimes);
    }

    public void OnFishLevelUp()
    {
        foodTotal = 0;
        Log.Info("Fish Level Up");
        ShowEffect(levelUpEffect);
    }

    protected override void LateInit()
    {
        m_scale = 1;
        Trans.LocalScale = Vector3.One;
        m_gameMode = CurrentWorld.GetGameMode<GameModeFishFight>()!;
        attackSkillId = GameData.Tables.TBGlobalConfig.EatFishPlayerAttackId;
        m_targetLayerMask = SkillUtil.EnemyLayersOf(this);
        GameEvents.FishFightFishSpawn.BroadCast(this);
    }

    protected override void OnUpdate(float delta) => ProcessAttack(delta);

    protected override void OnActorDestory() => Assets.Release(FishRender?.Source);

    /// <summary>A bite is about to hurt its target.</summary>
    protected virtual void OnBite()
    {
    }

    /// <summary>The squared distance is held against the plain range; the ranges are tuned to that.</summary>
    protected bool CanReach(BaseFishFightFish target)
    {
        if (BodyCollider is null || target.BodyCollider is not { } prey)
            return false;

        var mouth = GetFwdPoint();
        return Vector2.DistanceSquared(mouth, prey.ClosestPoint(mouth)) - ReachTolerance < attackRange * m_scale;
    }

    protected Vector2 DirectionTo(Actor other) => (other.Trans.Position2D - Trans.Position2D).Normalized();

    protected void BroadcastExperience(int needed) =>
        GameEvents.FishFightFishExpChange.BroadCast(foodTotal, (float)needed, Level, Health);

    private void ProcessAttack(float delta)
    {
        if (attackRecordTime > attackTotalTime)
            return;

        bool wasWindingUp = IsWaitingToAttack();
        attackRecordTime += AttackSpeed * delta;
        if (!wasWindingUp || IsWaitingToAttack() || !m_target.Exists() || !CanReach(m_target))
            return;

        OnBite();
        SkillUtil.TakeDamage(this, m_target.Health, attackSkillId, 1);
    }

    private void Wear(SceneObject body)
    {
        if (FishRender is not null)
            body.Get<FishLook>()?.Swell();
        Assets.ReleaseInstance(FishRender);

        FishRender = body;
        body.Layer = GO.Layer;
        body.GetInChildren<SpriteRenderer>()?.SortingLayer = sortingLayer;
        MoveComp.bodyCollider = body.Require<Collider>();
        m_capCollider2D = BodyCollider as CapsuleCollider;
        spriteAnimationPro = body.Get<SpriteAnimationPro>();
        spriteAnimationPro?.Speed = AttackSpeed;
        FishAnimator = body.Get<Animator>();
        FishAnimator?.Speed = AttackSpeed;
    }

    private void ShowEffect(Template? effect) => BattleEffects.Show(effect, Trans.Position, size: 1, EffectSeconds, Trans);
}
