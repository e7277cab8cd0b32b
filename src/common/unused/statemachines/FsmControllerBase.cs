namespace KestroCommon;

/// <summary>A machine of state objects that know their controller and their own key.</summary>
public class FsmControllerBase<T> : IFsmController<T>
    where T : notnull
{
    protected FsmStateBase<T>? currentState;
    protected Dictionary<T, FsmStateBase<T>> allStates = [];

    public virtual void InitState() => allStates = [];

    public virtual void UpdateState() => currentState?.Update();

    public virtual void SwitchState(T stateType)
    {
        currentState?.Leave();
        currentState = allStates[stateType];
        currentState.Enter();
    }

    /// <summary>A second state for a key is ignored.</summary>
    public void AddState(T stateType, FsmStateBase<T> state) => allStates.TryAdd(stateType, state);

    public IFsmState<T>? GetState(T stateType) => allStates.GetValueOrDefault(stateType);

    public IFsmState<T>? GetCurrentState() => currentState;

    public T? GetCurrentStateType() => currentState is null ? default : currentState.GetStateType();

    public void StopStateManager()
    {
        currentState?.Leave();
        currentState = null;
    }
}

public class FsmStateBase<T>(T stateType, FsmControllerBase<T> controller) : IFsmState<T>
    where T : notnull
{
    protected readonly T stateType = stateType;
    protected readonly FsmControllerBase<T> controller = controller;

    public FsmControllerBase<T> Controller => controller;

    public T GetStateType() => stateType;

    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void Leave() { }
}
