namespace KestroCommon;

public abstract class SingletonManagerMono<T> : SingletonMono<T>, IInitable where T : SingletonManagerMono<T>, new()
{
    public InitableState InitState { get; protected set; }

    public virtual void Init() => InitState = InitableState.Standby;

    public virtual void ResetAll() => InitState = InitableState.Standby;

    public virtual void UnInit() => InitState = InitableState.NotInited;
}
