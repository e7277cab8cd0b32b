namespace Tidemarch.Game.Battle.World;

/// <summary>A part of an actor, on the actor's own scene object. It gets the ticks whose interfaces it implements.</summary>
public abstract class ActorComponent : Component
{
    protected bool m_inited;

    public Transform Trans => Transform;
    public SceneObject GO => Object;

    /// <summary>Whether the actor ticks this component.</summary>
    public new virtual bool Enabled => base.Enabled && m_inited;

    public virtual void InitComponent_CallByActor()
    {
        m_inited = true;
        OnInit();
    }

    public void LateInitComponent_CallByActor() => OnLateInit();

    public void ReleaseComponent_CallByActor()
    {
        OnRelease();
        m_inited = false;
    }

    /// <summary>The owner is ready here, but the sibling components may not be.</summary>
    protected abstract void OnInit();

    protected virtual void OnLateInit() { }

    protected virtual void OnRelease() { }
}

/// <summary>A part of an actor of type <typeparamref name="T"/>.</summary>
public abstract class ActorComponent<T> : ActorComponent where T : Actor
{
    private T m_owner = null!;

    public T Owner => m_owner;
    public World CurrentWorld => m_owner.CurrentWorld;

    public override void InitComponent_CallByActor()
    {
        m_owner = Object.Require<T>();
        base.InitComponent_CallByActor();
    }
}
