namespace Tidemarch.Game.Battle.Skills.Actions;

/// <summary>Plays one clip for one skill. It is built with the skill, serves every use of it, and is pooled.</summary>
public abstract class BaseActionRuntimeData : IPoolElement
{
    public BaseActionConfig BaseActionConfig { get; private set; } = null!;

    /// <summary>Whether the action has started in any use since it left the pool.</summary>
    public bool ActionRunning { get; protected set; }

    /// <summary>Whether it has ended in the current use.</summary>
    public bool IsDone { get; protected set; }

    public float DamageRatio { get; set; }
    public Pawn Owner { get; private set; } = null!;
    public int SkillId { get; private set; }
    public int Level { get; set; }
    public float SkillTimeScale { get; set; }

    public void InitRuntimeData(Pawn owner, BaseActionConfig actionConfig, int skillId)
    {
        (Owner, BaseActionConfig, SkillId) = (owner, actionConfig, skillId);
        OnInit();
    }

    public void Start() => IsDone = false;

    public void PoolReset()
    {
        ActionRunning = false;
        IsDone = false;
        OnReset();
    }

    /// <summary>Plays a frame of the timeline that stands for <paramref name="deltaToFrame"/> seconds.</summary>
    public abstract void Process(int frame, float deltaToFrame);

    public abstract void Break();

    /// <summary>Prepares whatever the action needs, so that using it creates nothing.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>Undoes <see cref="OnInit"/>.</summary>
    protected virtual void OnReset()
    {
    }
}
