namespace Tidemarch.Game.Battle.World;

/// <summary>Anything that takes part in the battle. The world drives the actor, and the actor drives its components.</summary>
public class Actor : Component
{
    private readonly UpdateProcesser m_updateProcesser = new();

    // The components as they were when the actor entered, and when it left, which a pooled actor does many times. Each
    // pass has its own list: a component may release the actor while it is being initialised, or the other way round.
    private readonly List<ActorComponent> m_entering = [];
    private readonly List<ActorComponent> m_leaving = [];

    public Transform Trans => Transform;
    public SceneObject GO => Object;
    public bool inited { get; private set; }

    /// <summary>The world that initialised this actor last; it is kept after a release.</summary>
    public World CurrentWorld { get; private set; } = null!;

    /// <summary>False for an actor that is destroyed or that waits, inactive, in a pool.</summary>
    public bool InPlay => GO.IsActive;

    /// <summary>Subscriptions that its template wires up, which end with the actor's object.</summary>
    public Listeners WhileAlive { get; } = new();

    protected virtual bool AutoAddToWorld => true;
    protected virtual bool AutoRemoveToWorld => true;

    public void InitActor(World world)
    {
        if (inited)
            return;

        CurrentWorld = world;
        // A pooled actor is initialised each time it comes back, and starts with none of its earlier participants.
        m_updateProcesser.Clear();
        OnInit();

        GO.GetAll(m_entering);
        foreach (var component in m_entering)
        {
            m_updateProcesser.AddUpdater(component);
            component.InitComponent_CallByActor();
        }

        inited = true;
        LateInit();
        foreach (var component in m_entering)
            component.LateInitComponent_CallByActor();
    }

    public void ReleaseActor()
    {
        if (!inited)
            return;

        inited = false;
        GO.GetAll(m_leaving);
        foreach (var component in m_leaving)
            component.ReleaseComponent_CallByActor();
        OnRelease();
    }

    public void ActorUpdate(float delta)
    {
        if (!inited)
            return;
        OnUpdate(delta);
        m_updateProcesser.OnUpdate(delta);
    }

    public void ActorLateUpdate(float delta)
    {
        if (!inited)
            return;
        OnLateUpdate(delta);
        m_updateProcesser.OnLateUpdate(delta);
    }

    public void ActorFixedUpdate(float delta)
    {
        if (!inited)
            return;
        OnFixedUpdate(delta);
        m_updateProcesser.OnFixedUpdate(delta);
    }

    public void ActorLateFixedUpdate(float delta)
    {
        if (!inited)
            return;
        OnLateFixedUpdate(delta);
        m_updateProcesser.OnLateFixedUpdate(delta);
    }

    /// <summary>Registers a component for ticks without initialising it.</summary>
    public void AddActorComponent(ActorComponent comp) => m_updateProcesser.AddUpdater(comp);

    public void RemoveActorComponent(ActorComponent comp) => m_updateProcesser.RemoveUpdater(comp);

    protected override void OnAwake()
    {
        if (AutoAddToWorld)
            CurrentWorld?.AddActor(this);
    }

    protected override void OnDestroy()
    {
        WhileAlive.RemoveAll();
        if (AutoRemoveToWorld)
            CurrentWorld?.RemoveActor(this);
        OnActorDestory();
    }

    /// <summary>Runs before the components are initialised.</summary>
    protected virtual void OnInit() { }

    /// <summary>Runs after the components' <c>OnInit</c> and before their <c>OnLateInit</c>.</summary>
    protected virtual void LateInit() { }

    /// <summary>Runs after the components have been released.</summary>
    protected virtual void OnRelease() { }

    protected virtual void OnActorDestory() { }

    protected virtual void OnUpdate(float delta) { }

    protected virtual void OnFixedUpdate(float delta) { }

    protected virtual void OnLateUpdate(float delta) { }

    protected virtual void OnLateFixedUpdate(float delta) { }
}
