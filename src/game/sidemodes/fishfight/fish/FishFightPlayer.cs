namespace Tidemarch.Game.SideModes.FishFight.Fish;

using static TidemarchDataTable.EPlayerFishPropertyType;

/// <summary>The player's fish. It swims where the joystick points, and bites what is in front of it by itself.</summary>
public sealed class FishFightPlayer : BaseFishFightFish
{
    private const float ShortestInputSquared = 0.01f;
    private const float ShortestSearchSquared = 0.1f;
    private const float SearchRadius = 0.5f;
    private const float RangeTolerance = 0.00001f;

    /// <summary>The cosine of how far the joystick may point away from the prey before the fish lets go of it.</summary>
    private const float LockOnCosine = 0.75f;

    private EatFishLevelGrowthConfig levelConfig = null!;

    public override EPawnType PawnType => EPawnType.FishPlayer;

    // A whole-number division: the talent counts only in full multiples.
    protected override float GrowthFactor => (float)(Talent(PlayerFishEXP) / GrowthProperty.One);

    /// <summary>A level without a row keeps the stats and the body of the one before.</summary>
    public void SetPlayerLevel(int level)
    {
        FishFightSystem.Instance.curFishPlayerLevel = Level = level;
        if (GameData.Tables.TBEatFishLevelGrowthConfig.GetOrDefault(level) is not { } row)
            return;

        levelConfig = row;
        Atk = GrowthProperty.Scaled(row.BaseATK, row.ATKTimes) * Talent(PlayerFishATK) / GrowthProperty.One;
        Hp = GrowthProperty.Scaled(row.BaseHP, row.HPTimes) * Talent(PlayerFishHP) / GrowthProperty.One;
        AttackSpeed = row.MonsterAttackSpeed * (float)Talent(PlayerFishAttackSpeed) / GrowthProperty.One;
        MoveSpeed = row.MonsterMoveSpeed * (float)Talent(PlayerFishMoveSpeed) / GrowthProperty.One;
        LoadFishRender(row.Res);
    }

    public override void OnFishTouchFood(float growthValue, float restoreBaseHp, int restoreHpTimes)
    {
        base.OnFishTouchFood(growthValue, restoreBaseHp, restoreHpTimes);
        bool hasGrown = foodTotal > levelConfig.LevelValue;
        if (hasGrown)
        {
            SetPlayerLevel(Level + 1);
            GameEvents.FishFightPlayerLevelUp.BroadCast(Level);
            OnFishLevelUp();
        }

        SoundModule.Instance.PlayOneShot(hasGrown ? SoundId.LevelUp : SoundId.Coin);
        BroadcastExperience(levelConfig.LevelValue);
    }

    /// <summary>A dead fish neither finishes its bite nor touches food: either meal would bring it back to life.</summary>
    public void OnFishDead()
    {
        m_target = null;
        BodyCollider?.Enabled = false;
    }

    public void HandleInput(float dt)
    {
        bool isSteered = UIFishFightBattleInput.IsDraging;
        MoveComp.Speed = isSteered ? MoveSpeed : 0;
        ApplyDirection(AutoAttack(isSteered ? UIFishFightBattleInput.InputDirection : Vector2.Zero));
        MoveAndSlide(Heading, MoveComp.Speed, dt);
    }

    /// <summary>Starts a bite when there is prey ahead, and gives the way to face: the input's, or the prey's.</summary>
    public Vector2 AutoAttack(Vector2 inputDir)
    {
        if (inputDir.LengthSquared() < ShortestInputSquared)
            inputDir = Heading;
        if (IsWaitingToAttack() && m_target.Exists() && Vector2.Dot(inputDir, DirectionTo(m_target)) > LockOnCosine)
            return DirectionTo(m_target);
        if (Attacking() || FindPrey(inputDir.LengthSquared() < ShortestSearchSquared ? Heading : inputDir) is not { } prey)
            return inputDir;

        if (UseAttack())
            spriteAnimationPro?.Play(EAnimationTag.Attack, forcePlay: true);
        return DirectionTo(prey);
    }

    protected override void LateInit()
    {
        base.LateInit();
        IsReady = true;
    }

    protected override void OnFixedUpdate(float delta)
    {
        if (Health.IsValid && IsReady)
            HandleInput(delta);
    }

    protected override void OnBite() => VibrationUtil.Vibrate(isLong: false);

    private static BigInteger Talent(EPlayerFishPropertyType stat) => GameSystemModule.Instance.GetFishFightProperty(stat);

    private BaseFishFightFish? FindPrey(Vector2 direction)
    {
        int hits = SkillUtil.CircleCast2D(GetFwdPoint(), SearchRadius, direction, attackRange + SKIN_SIZE, m_targetLayerMask);
        if (hits == 0)
            return null;

        return m_target = TakeNearestOpponent(hits) is { } hit && hit.Distance - attackRange < RangeTolerance
            ? hit.Collider.Object.GetInParents<BaseFishFightFish>()
            : null;
    }
}
