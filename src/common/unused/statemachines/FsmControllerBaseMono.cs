namespace KestroCommon;

/// <summary>
/// <see cref="FsmControllerBase{T}"/> as a component. Derived classes put their states into <see cref="allStates"/>, and
/// a destroyed state counts as none.
/// </summary>
public class FsmControllerBaseMono<T> : Component, IFsmController<T>
    where T : notnull
{
    protected FsmStateMonoBase<T>? currentState;
    protected Dictionary<T, FsmStateMonoBase<T>> allStates = [];

    public virtual void InitState() => allStates = [];

    public virtual void SwitchState(T stateType)
    {
        GetCurrentState()?.Leave();
        currentState = allStates[stateType];
        currentState.Enter();
    }

    public virtual void UpdateState() => GetCurrentState()?.Update();

    /// <exception cref="KeyNotFoundException">The key has no state.</exception>
    public IFsmState<T> GetState(T stateType) => allStates[stateType];

    public IFsmState<T>? GetCurrentState() => currentState.Exists() ? currentState : null;

    public T? GetCurrrentStateType() => GetCurrentState() is { } state ? state.GetStateType() : default;
}

public class FsmStateMonoBase<T>(T stateType, FsmControllerBaseMono<T> controller) : Component, IFsmState<T>
    where T : notnull
{
    protected readonly T stateType = stateType;
    protected readonly FsmControllerBaseMono<T> controller = controller;

    public T GetStateType() => stateType;

    public virtual void Enter() { }

    public virtual void Leave() { }

    public virtual void Update() { }
}
