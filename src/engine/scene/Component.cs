namespace Tidemarch.Engine.Scene;

using System.Collections;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is stepped only if it implements <see cref="IFrameStep"/>,
/// <see cref="ILateStep"/> or <see cref="IPhysicsStep"/>. An exception from any hook is logged and goes no further.
/// </summary>
public abstract class Component
{
    private List<Routine>? m_routines;
    private bool m_awake;
    private bool m_dying;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                FollowActivity();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void DestroyComponent() => Scene.DestroyLater(this);

    /// <summary>Removes this component alone inside this call.</summary>
    public void DestroyNow()
    {
        RunDestroyHooks();
        StopAllRoutines();
        IsDestroyed = true;
        Object.Remove(this);
    }

    /// <summary>Runs the body up to its first wait. The routine dies for good when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (IsDestroyed || !Object.IsActive)
        {
            Log.Warning($"{GetType().Name} cannot start a routine on the inactive object '{Name}'.");
            return Routine.Finished;
        }
        var routine = Routine.Create(body);
        m_routines ??= [];
        m_routines.RemoveAll(static earlier => !earlier.IsRunning);
        m_routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines()
    {
        m_routines?.ForEach(static routine => routine.Stop());
        m_routines?.Clear();
    }

    internal void FollowActivity()
    {
        if (!Object.IsActive)
        {
            StopAllRoutines();
        }
        else if (!m_awake && !m_dying)
        {
            m_awake = true;
            Log.Guard(this, static component => component.OnAwake());
        }

        bool running = Enabled && Object.IsActive && !m_dying;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        if (running)
        {
            Scene.OnEnabled(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void RunDestroyHooks()
    {
        if (m_dying)
            return;
        m_dying = true;
        FollowActivity();
        if (m_awake)
            Log.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>Once, as soon as the object is active, even if this component is disabled.</summary>
    protected virtual void OnAwake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that once woke.</summary>
    protected virtual void OnDestroy()
    {
    }
}
