namespace Tidemarch.Game.Battle.Skills;

/// <summary>Any attack in the battle: a timeline of actions, then a cooldown. Skills are pooled.</summary>
public sealed class Skill : IPoolElement
{
    private const float CooledDown = 0.0001f;
    private const float CooldownWithoutRow = 1;

    private static readonly Pool<Skill> s_skillPool = new();

    private readonly List<BaseActionRuntimeData> m_actionRuntimeDatas = [];
    private int m_frame;
    private float m_deltaFrame;
    private SkillConfig? m_skillConfig;
    private SkillActionConfig? m_skillAction;
    private AssetLoad<SkillActionConfig>? m_skillActionHandle;

    /// <summary>The skill's row; 0 while it is in the pool.</summary>
    public int SkillId { get; set; }

    /// <summary>Whether the timeline has loaded and can be played.</summary>
    public bool IsValid { get; private set; }

    public Pawn? Owner { get; private set; }
    public int Level { get; set; }
    public float DamageRatio { get; set; } = 1;

    /// <summary>The seconds of cooldown left.</summary>
    public float CDTime { get; set; }

    /// <summary>How fast the cooldown runs.</summary>
    public float CDReduce { get; set; } = 1;

    public bool IsUsing { get; private set; }

    /// <summary>How fast both the timeline and the cooldown run.</summary>
    public float SkillTimeScale { get; set; } = 1;

    public bool InCDTime => CDTime > CooledDown;
    public bool CanUse => IsValid && !IsUsing && !InCDTime;

    private float Cooldown => m_skillConfig?.Cd ?? CooldownWithoutRow;

    public static Skill GetInstance() => s_skillPool.Pop() ?? new Skill();

    public static void RecycleInstance(Skill? skill)
    {
        if (skill is not null)
            s_skillPool.Push(skill);
    }

    public static void ClearPool() => s_skillPool.Clear();

    public static void DebugLogPoolCount() => Log.Info($"{s_skillPool.Count()}");

    /// <summary>Starts loading the timeline of <see cref="SkillId"/>, which arrives in a later frame.</summary>
    public void InitSkill(Pawn owner)
    {
        SkillTimeScale = 1;
        Owner = owner;
        m_skillConfig = GameData.Tables.TBSkillConfig.GetOrDefault(SkillId);
        if (m_skillConfig is null)
        {
            Log.Error($"Skill {SkillId} has no row in the skill table.");
            return;
        }
        m_skillActionHandle = Assets.LoadAsync<SkillActionConfig>(m_skillConfig.CombatRes);
        m_skillActionHandle.OnDone(OnTimelineLoaded);
    }

    /// <summary>Has the timeline arrive inside this call.</summary>
    public void FinishLoading() => m_skillActionHandle?.Finish();

    public bool Use()
    {
        if (!CanUse)
            return false;
        IsUsing = true;
        m_frame = 0;
        m_deltaFrame = 0;
        foreach (var action in m_actionRuntimeDatas)
        {
            (action.DamageRatio, action.Level, action.SkillTimeScale) = (DamageRatio, Level, SkillTimeScale);
            action.Start();
        }
        ProcessFrame(0);
        if (IsUsing)
            GameEvents.SkillUsing.BroadCast(true, SkillId);
        return true;
    }

    public void Update(float delta)
    {
        if (IsUsing)
        {
            AdvanceTimeline(delta);
        }
        else if (CDTime > 0)
        {
            CDTime -= CDReduce * delta * SkillTimeScale;
            GameEvents.SkillCooling.BroadCast(CDTime / Cooldown, SkillId);
        }
    }

    /// <summary>Ends the timeline now. The cooldown starts even if the skill was not in use.</summary>
    public void Break()
    {
        foreach (var action in m_actionRuntimeDatas)
            action.Break();
        OnSkillFinish();
    }

    public void ResetCDTime()
    {
        CDTime = 0;
        GameEvents.SkillCooling.BroadCast(0f, SkillId);
    }

    public void OnSkillFinish()
    {
        CDTime = Cooldown;
        IsUsing = false;
        GameEvents.SkillUsing.BroadCast(false, SkillId);
    }

    public void PoolReset()
    {
        foreach (var action in m_actionRuntimeDatas)
            ActionPools.RecycleRuntimeDataToPool(action);
        m_actionRuntimeDatas.Clear();
        Assets.Release(m_skillAction);
        (IsValid, IsUsing, SkillId, Owner) = (false, false, 0, null);
        (CDTime, CDReduce, DamageRatio, SkillTimeScale) = (0, 1, 1, 1);
        (m_frame, m_deltaFrame) = (0, 0);
        (m_skillConfig, m_skillAction, m_skillActionHandle) = (null, null, null);
    }

    private void OnTimelineLoaded(AssetLoad<SkillActionConfig> load)
    {
        // While it loaded, the skill may have been recycled, and even handed out again under another id.
        if (load != m_skillActionHandle || load.Result is not { } timeline)
        {
            Assets.Release(load.Result);
            return;
        }
        m_skillAction = timeline;
        for (int i = 0; i < timeline.ActionClips.Count; i++)
        {
            if (timeline.ActionClips[i] is not { } clip)
            {
                Log.Error($"Skill [{SkillId}:{i + 1} ]  has  Null Data Please Check !!!!");
                return;
            }
            if (ActionPools.GetRuntimeDataFromPool(clip.ActionType) is not { } action)
                return;
            action.InitRuntimeData(Owner!, clip, SkillId);
            m_actionRuntimeDatas.Add(action);
        }
        IsValid = true;
    }

    private void AdvanceTimeline(float delta)
    {
        m_deltaFrame += SkillTimeScale * delta;
        float frames = MathF.Floor(m_deltaFrame / SkillUtil.frameSecond);
        if (frames < 1 || !float.IsFinite(frames))
            return;

        // Time short of a whole frame is spread over the frames played, not carried over.
        float step = m_deltaFrame / frames;
        m_deltaFrame = 0;
        for (int i = 0; i < frames && IsUsing; i++)
        {
            m_frame++;
            if (ProcessFrame(step) && IsUsing)
                OnSkillFinish();
        }
    }

    /// <summary>Plays the current frame, and tells whether every action is done.</summary>
    private bool ProcessFrame(float step)
    {
        bool allDone = true;

        // A hit can end the fight, which breaks or recycles this very skill in the middle of the walk.
        for (int i = 0; IsUsing && i < m_actionRuntimeDatas.Count; i++)
        {
            var action = m_actionRuntimeDatas[i];
            action.Process(m_frame, step);
            allDone &= action.IsDone;
        }
        return allDone;
    }
}
