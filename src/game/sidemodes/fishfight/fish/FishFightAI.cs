/*
 * Steers one opponent by a fixed order of choices: OnUpdate tries a fight, then food, and wanders
 * only when neither claims the frame. TryFight and TryFeed work alike, in that a missing target is
 * replaced by a search, and a find is acted on from the next frame. Hits and meals change the
 * targets from outside that loop, through OnFishGetHurt and OnFishTouchFood. SetConfig has to run
 * before LateInit, which sizes the fish by its level against the player's.
 */
namespace Tidemarch.Game.SideModes.FishFight.Fish;

/// <summary>An opponent. It flees from higher levels, hunts all others, and else goes for food or wanders.</summary>
public sealed class FishFightAI : BaseFishFightFish
{
    private readonly Listeners m_listeners = new();

    public const string AttackState = "attack";

    private const float SightTolerance = 0.01f;
    private const float LegEnded = 0.00001f;
    private const float ShortestLegSeconds = 2;
    private const float LongestLegSeconds = 4;
    private const float NewLegSlowdown = 0.75f;
    private const float WanderTurnRate = 3;

    // Within the margin of an edge, a new leg leads away from it by at least the given share.
    private const float EdgeMargin = 1;
    private const float LeastRetreat = 0.1f;

    private EatFishAttributeConfig m_fishAttributeConfig = null!;
    private FishFightFood? m_targetFood;
    /// <summary>
    /// Seconds left of the present leg. It begins below LegEnded, so the first call of Wander draws
    /// a leg.
    /// </summary>
    private float idleMoveTime = -1;
    private Vector2 idleMoveDir;
    private Vector2 nextIdleMoveDir;

    /// <summary>How far it sees fish and food.</summary>
    public float warningRange { get; set; }

    /// <summary>Units a second that its speed gains each second.</summary>
    public float acc { get; set; }

    public override EPawnType PawnType => EPawnType.FishMonster;

    public void SetConfig(EatFishAttributeConfig row)
    {
        m_fishAttributeConfig = row;
        Level = row.Level;
        Atk = GrowthProperty.Scaled(row.MonsterBaseATK, row.MonsterATKTimes);
        Hp = GrowthProperty.Scaled(row.MonsterBaseHP, row.MonsterHPTimes);
        LoadFishRender(row.Res);
    }

    /// <summary>The player's fish keeps its size; it grows by the others shrinking.</summary>
    public void OnPlayerLevelUp(int playerLevel)
    {
        var sizes = GameData.Tables.TBEatFishLevelSizeRatioConfig.DataList;
        // Rows must rise by Id, since TakeWhile stops at the first one too high. With Ids 0, 1 and
        // 3, a lead of 2 levels takes row 1; a lead below the lowest Id falls back to the first
        // row.
        m_scale = (sizes.TakeWhile(row => row.Id <= Level - playerLevel).LastOrDefault() ?? sizes[0]).SizeRatio;
        Trans.LocalScale = new Vector3(m_scale);
        BroadcastLevel();
    }

    public T? FindNewTarget<T>(float range)
        where T : Actor
    {
        T? nearest = null;
        float least = float.MaxValue;
        int count = SkillUtil.OverlapCircle2D(Trans.Position2D, range, m_targetLayerMask);
        foreach (var collider in SkillUtil.GetOverlapResult().AsSpan(0, count))
        {
            // The fish's own colliders lie inside the circle too, and would otherwise win as the
            // nearest.
            if (collider.Transform.IsWithin(Trans) || collider.Object.GetInParents<T>() is not { } candidate)
                continue;

            float distance = Vector2.DistanceSquared(candidate.Trans.Position2D, Trans.Position2D);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        SkillUtil.ClearOverlapResult();
        return nearest;
    }

    /// <summary>
    /// Relies on Health already counting the hit. A survivor turns to its attacker, even one that
    /// Fight will then flee from; a killed fish feeds its killer with the values of its own row.
    /// </summary>
    public void OnFishGetHurt(BigInteger damage, Pawn from)
    {
        if (from is not BaseFishFightFish attacker)
            return;

        var row = m_fishAttributeConfig;
        if (Health.IsValid)
            m_target = attacker;
        else
            attacker.OnFishTouchFood(row.GrowthValue, row.RestoreBaseHP, row.RestoreHPTimes);
    }

    public void OnFishDead() => m_gameMode.LevelCtrl.Remove(this);

    public override void OnFishTouchFood(float growthValue, float restoreBaseHp, int restoreHpTimes)
    {
        base.OnFishTouchFood(growthValue, restoreBaseHp, restoreHpTimes);
        m_targetFood = null;
        m_target = null;
        if (foodTotal > m_fishAttributeConfig.LevelValue)
        {
            // The surplus is dropped: with a LevelValue of 10, a total of 13 goes back to 0, while
            // a total of exactly 10 does not level up yet.
            foodTotal = 0;
            if (GameData.Tables.TBEatFishAttributeConfig.GetByLevel(Level + 1) is not { } next)
                return;

            SetConfig(next);
            OnFishLevelUp();
            BroadcastLevel();
        }

        // After a level-up this is already the new row, so the threshold sent belongs to the new
        // level.
        BroadcastExperience(m_fishAttributeConfig.LevelValue);
    }

    protected override void LateInit()
    {
        base.LateInit();
        IsReady = true;
        // The event reports only later level-ups, so the player's present level is applied by hand
        // first.
        OnPlayerLevelUp(m_gameMode.Player.Level);
        GameEvents.FishFightPlayerLevelUp.Listen(m_listeners, OnPlayerLevelUp);
    }

    protected override void OnRelease() => m_listeners.RemoveAll();

    protected override void OnUpdate(float delta)
    {
        base.OnUpdate(delta);

        // Turning and snapping take no time, so they would go on during a pause.
        if (Attacking() || delta <= 0)
            return;

        MoveComp.Speed = Mathx.MoveTowards(MoveComp.Speed, MoveSpeed, acc * delta);
        if (!TryFight(delta) && !TryFeed(delta))
            Wander(delta);
    }

    /// <summary>
    /// With a min of -20, a position of -19.5 is inside the margin and draws from 0.1 to 1; in open
    /// water the draw is from -1 to 1.
    /// </summary>
    private static float DrawAwayFromEdges(float position, float min, float max) =>
        Rng.Range(position < min + EdgeMargin ? LeastRetreat : -1, position > max - EdgeMargin ? -LeastRetreat : 1);

    private void BroadcastLevel() => GameEvents.FishFightCheckLevelBg.BroadCast(this);

    private bool TryFight(float delta)
    {
        if (!m_target.Exists() || !m_target.Health.IsValid)
            return (m_target = FindNewTarget<BaseFishFightFish>(warningRange)) is not null;

        // While either fish has no collider, this one keeps its target and waits, and the frame
        // still counts as used.
        if (BodyCollider is { } own && m_target.BodyCollider is { } other)
            Fight(m_target, own.Distance(other), delta);
        return true;
    }

    /// <summary>
    /// The gap runs from body to body, and its normal points towards the target. Sight is checked
    /// first, then level, so a weaker fish never gets as far as the bite; equals are hunted.
    /// </summary>
    private void Fight(BaseFishFightFish target, ColliderDistance gap, float delta)
    {
        if (warningRange < gap.Distance - SightTolerance)
        {
            m_target = null;
            return;
        }

        if (Level < target.Level)
        {
            Swim(-gap.Normal, delta);
            return;
        }

        if (gap.Distance > 0)
            Swim(gap.Normal, delta);
        if (!CanReach(target))
            return;

        // The fish stops even if UseAttack refuses, and has to gather speed again by acc
        // afterwards.
        MoveComp.Speed = 0;
        if (UseAttack())
            FishAnimator?.Play(AttackState);
    }

    private bool TryFeed(float delta)
    {
        if (!m_targetFood.Exists())
            return (m_targetFood = FindNewTarget<FishFightFood>(warningRange)) is not null;

        // Swimming there is enough: the meal itself is given by the food's own trigger.
        Swim(DirectionTo(m_targetFood), delta);
        return true;
    }

    private void Wander(float delta)
    {
        var position = Trans.Position2D;
        // The step is tested with the eased direction, so a fish still turning away from an edge
        // can draw again on the next frame, and loses a quarter of its speed each time.
        if (idleMoveTime < LegEnded || !m_gameMode.IsInLevelBound(position + idleMoveDir * MoveComp.Speed * delta))
        {
            var (min, max) = (m_gameMode.LevelRes.LevelBoundMin, m_gameMode.LevelRes.LevelBoundMax);
            idleMoveTime = Rng.Range(ShortestLegSeconds, LongestLegSeconds);
            nextIdleMoveDir = new Vector2(
                DrawAwayFromEdges(position.X, min.X, max.X), DrawAwayFromEdges(position.Y, min.Y, max.Y)).Normalized();
            MoveComp.Speed *= NewLegSlowdown;
        }

        idleMoveDir = Mathx.MoveTowards(idleMoveDir, nextIdleMoveDir, WanderTurnRate * delta);
        Swim(idleMoveDir, delta);
        idleMoveTime -= delta;
    }

    private void Swim(Vector2 direction, float delta)
    {
        ApplyDirection(direction);
        MoveAndSlide(direction, MoveComp.Speed, delta);
    }
}
