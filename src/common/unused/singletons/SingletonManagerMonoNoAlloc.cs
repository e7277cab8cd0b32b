namespace KestroCommon;

public abstract class SingletonManagerMonoNoAlloc<T> : SingletonMonoNoAlloc<T>, IInitable where T : SingletonManagerMonoNoAlloc<T>
{
    public InitableState InitState { get; protected set; }

    public abstract void Init();

    public abstract void ResetAll();

    public abstract void UnInit();
}
