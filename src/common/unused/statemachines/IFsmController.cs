namespace KestroCommon;

public interface IFsmController<T>
{
    IFsmState<T>? GetCurrentState();

    void InitState();

    IFsmState<T>? GetState(T stateType);

    /// <summary>The current state leaves before the next is looked up, so an unknown key throws after that.</summary>
    void SwitchState(T stateType);

    void UpdateState();
}

public interface IFsmState<out T>
{
    T GetStateType();

    void Enter();

    void Leave();

    void Update();
}
