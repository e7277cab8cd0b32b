/*
 * Plays the boss's shadow as a three-state machine. OnAwake registers the states and the boss
 * event, and OnInit enters Gaze, which counts animation frames, plays its clip and hands over to
 * Wander. Wander sends the owner from side to side through MoveComp, pausing after each crossing.
 * The boss event only raises a flag, which Wander reads on arrival and answers by entering Near, a
 * single sweep in the front layer with no update of its own.
 */
namespace Tidemarch.Game.Battle.Monsters.Controllers;

/// <summary>
/// The huge shape of the coming boss: it stares, crosses the background again and again, and sweeps past in front once
/// the boss is near. It takes no part in the fight.
/// </summary>
public sealed class MonsterShadowController : ActorComponent<Pawn>, IUpdate
{
    private readonly Listeners m_listeners = new();

    private static readonly MonsterShadowStateComparer stateComparer = new();
    private static readonly Vector2 s_gazeScale = new(4, 6);
    private static readonly Vector2 s_wanderScale = new(3, 2.5f);
    private static readonly Vector2 s_nearScale = new(10, 10);

    internal float m_GazeDelay = 1.5f;
    internal float m_GazeToWanderIntervalTime = 2;
    internal float m_WanderAroundX = 40;
    internal float m_WanderAroundY = 5;
    internal float m_WanderSpeed;
    internal float m_WanderInterval;
    internal bool m_WanderDir;
    internal float m_NearWanderAroundX = 40;
    internal float m_NearWanderAroundY = 10;
    internal float m_NearWanderSpeed;
    internal bool m_NearWanderDir = true;

    private readonly SimpleStateMachine<EMonsterShadowState> m_stateMachine = new(stateComparer);

    // The gaze is timed in frames of the animation.
    private float m_GazeFrameDuration;
    /// <summary>
    /// Counted in frames, like m_GazeFrameDuration, and not in seconds.
    /// </summary>
    private float m_GazeDelayDuration;
    private float m_CurrAnimFrame;
    /// <summary>
    /// Seconds gathered since the last counted frame, not a point in time.
    /// </summary>
    private float m_NextFrameTimePoint;
    private bool m_StartGaze;

    /// <summary>
    /// Seconds waited at the end of a crossing; it stands still while the shape is moving.
    /// </summary>
    private float m_CurrTimer;
    private bool m_BossNear;
    private string m_OldLayer = "";

    public SpriteAnimationPro SpriteAnimationPro { get; set; } = null!;

    private float Fps => SpriteAnimationPro.FrameInSecond;

    public void OnUpdate(float delta) => m_stateMachine.OnUpdate(delta);

    protected override void OnAwake()
    {
        SpriteAnimationPro = Object.Require<SpriteAnimationPro>();
        m_stateMachine.AddState(EMonsterShadowState.Gaze, OnEnterGaze, null, OnUpdateGaze);
        m_stateMachine.AddState(EMonsterShadowState.Wander, OnEnterWander, () => Owner.MoveComp.MoveStop(), OnUpdateWander);
        m_stateMachine.AddState(EMonsterShadowState.Near, OnEnterNear, OnExitNear);
        GameEvents.MainLevel_BossNear.Listen(m_listeners, OnBossNear);
    }

    protected override void OnDestroy() => m_listeners.RemoveAll();

    protected override void OnInit() => m_stateMachine.ChangeState(EMonsterShadowState.Gaze);

    private void OnBossNear() => m_BossNear = true;

    private void OnEnterGaze()
    {
        SetScale(s_gazeScale, 1);
        m_StartGaze = false;
        // Seconds become frames here: at 10 frames a second, a delay of 1.5 gives 15 and the
        // provisional end of the gaze is (1.5 + 2) * 10 = 35.
        m_GazeDelayDuration = m_GazeDelay * Fps;
        m_GazeFrameDuration = (m_GazeDelay + m_GazeToWanderIntervalTime) * Fps;
    }

    private void OnUpdateGaze(float delta)
    {
        m_NextFrameTimePoint += delta;
        // At most one frame is counted for each update, and time beyond it is dropped.
        if (m_NextFrameTimePoint * Fps >= 1)
        {
            m_CurrAnimFrame++;
            m_NextFrameTimePoint = 0;
        }

        // m_StartGaze lets this run once for each gaze, since the frame count stays above the
        // delay from here on.
        if (m_CurrAnimFrame > m_GazeDelayDuration && !m_StartGaze)
        {
            m_StartGaze = true;
            SpriteAnimationPro.Play(EAnimationTag.Gaze);
            // The end can be set properly only now, because the clip's length is read from the
            // animation just started. That length is added to frame counts, so it must be in
            // frames too.
            m_GazeFrameDuration = m_GazeDelayDuration + SpriteAnimationPro.CurrAnimationDuration() + m_GazeToWanderIntervalTime * Fps;
        }

        if (m_CurrAnimFrame <= m_GazeFrameDuration)
            return;

        m_CurrAnimFrame = 0;
        m_NextFrameTimePoint = 0;
        m_stateMachine.ChangeState(EMonsterShadowState.Wander);
    }

    private void OnEnterWander()
    {
        var side = m_WanderDir ? 1 : -1;
        var start = new Vector2(m_WanderAroundX * side, WanderHeight());
        // The height is drawn anew for each end, so the path usually slants.
        Cross(start, new Vector2(-start.X, WanderHeight()), m_WanderSpeed);
        SetScale(s_wanderScale, side);
    }

    private void OnUpdateWander(float delta)
    {
        // Arrival means within 0.2 units of the target, as 0.04 is the squared limit. Until then
        // neither the boss flag nor the pause is looked at, so a crossing is not cut short.
        if (!Owner.MoveComp.Arrived)
            return;
        if (m_BossNear)
        {
            m_stateMachine.ChangeState(EMonsterShadowState.Near);
            return;
        }

        m_CurrTimer += delta;
        if (m_CurrTimer < m_WanderInterval)
            return;

        m_CurrTimer = 0;
        // Near 1 or -1 but not exactly, because the height counts in the length: at X 40 and Y 5
        // it is about 0.99, so the next target lies near X -39.7.
        var side = Trans.Position.Normalized().X;
        SetScale(s_wanderScale, side);
        Owner.MoveComp.MoveTo(new Vector2(-side * m_WanderAroundX, WanderHeight()));
        // Must follow MoveTo, which sets the TargetPos read here.
        Owner.Face(Owner.MoveComp.TargetPos.X);
    }

    private void OnEnterNear()
    {
        // Kept so that OnExitNear can put the renderer back in its former layer.
        m_OldLayer = SpriteAnimationPro.spriteRenderer.SortingLayer;
        SpriteAnimationPro.spriteRenderer.SortingLayer = SortingLayers.Front;

        var side = m_NearWanderDir ? 1 : -1;
        var start = new Vector2(m_NearWanderAroundX * side, m_NearWanderAroundY);
        Cross(start, start with { X = -start.X }, m_NearWanderSpeed);
        SetScale(s_nearScale, side);
    }

    private void OnExitNear()
    {
        Owner.MoveComp.MoveStop();
        SpriteAnimationPro.spriteRenderer.SortingLayer = m_OldLayer;
    }

    private float WanderHeight() => Rng.Range(0f, m_WanderAroundY);

    private void Cross(Vector2 from, Vector2 to, float speed)
    {
        SpriteAnimationPro.Play(EAnimationTag.Wander);
        // The jump to the start comes before MoveTo, so that the walk begins at the edge and not
        // where the last state left the shape.
        Trans.Position = new Vector3(from, 1);
        Owner.MoveComp.Speed = speed;
        Owner.MoveComp.MoveTo(to);
    }

    /// <summary>The picture faces left, so it is mirrored when it sets off from the left side.</summary>
    private void SetScale(Vector2 scale, float side) => Trans.LocalScale = new Vector3(scale.X * side, scale.Y, 1);
}
