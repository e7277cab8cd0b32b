namespace KestroCommon;

/// <summary>A component that registers itself as the one of its type when it wakes. A second one fails.</summary>
public abstract class SingletonMonoNoAlloc<T> : Component where T : SingletonMonoNoAlloc<T>
{
    public static T? InstanceNoAlloc { get; private protected set; }

    protected virtual void OnDestroyCalled() { }

    protected virtual void OnAwakeCalled() { }

    protected sealed override void OnAwake()
    {
        if (InstanceNoAlloc.Exists() && InstanceNoAlloc != this)
            throw new InvalidOperationException($"Can't create singleton instance of type{typeof(T).FullName}more than once.");
        InstanceNoAlloc = (T)this;
        OnAwakeCalled();
    }

    protected sealed override void OnDestroy()
    {
        if (InstanceNoAlloc == this)
            InstanceNoAlloc = null;
        OnDestroyCalled();
    }
}
