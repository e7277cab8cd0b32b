namespace KestroCommon;

public abstract class SingletonManagerPlain<T> : SingletonPlain<T>, IInitable where T : SingletonManagerPlain<T>, new()
{
    public InitableState InitState { get; protected set; }

    public virtual void Init() => InitState = InitableState.Standby;

    public virtual void ResetAll() => InitState = InitableState.Standby;

    public virtual void UnInit() => InitState = InitableState.NotInited;
}
