namespace KestroCommon;

/// <summary>A state machine of callbacks. Until the first change, the enumeration's 0 is the current state.</summary>
public sealed class SimpleStateMachine<T>(IEqualityComparer<T>? comparer = null) where T : struct, Enum
{
    private readonly Dictionary<T, State> m_stateMap = new(comparer);

    public T CurrentState { get; private set; }

    private State? Current => m_stateMap.GetValueOrDefault(CurrentState);

    public void AddState(
        T key, Action? onEnter = null, Action? onExit = null,
        Action<float>? onUpdate = null, Action<float>? onFixedUpdate = null) =>
        m_stateMap.Add(key, new State(onEnter, onUpdate, onFixedUpdate, onExit));

    public void RemoveState(T key) => m_stateMap.Remove(key);

    /// <summary>
    /// Exits the current state and enters the given one, even if they are the same. An unregistered key is ignored.
    /// An enter callback may change the state again, with immediate effect.
    /// </summary>
    public void ChangeState(T key)
    {
        if (!m_stateMap.TryGetValue(key, out State? next))
            return;
        ForceExit();
        CurrentState = key;
        next.OnEnter?.Invoke();
    }

    public void OnUpdate(float delta) => UpdateState(delta);

    public void OnFixedUpdate(float delta) => FixedUpdateState(delta);

    public void UpdateState(float deltaTime) => Current?.OnUpdate?.Invoke(deltaTime);

    public void FixedUpdateState(float deltaTime) => Current?.OnFixedUpdate?.Invoke(deltaTime);

    /// <summary>Runs the current state's exit callback; the state stays current.</summary>
    public void ForceExit() => Current?.OnExit?.Invoke();

    /// <summary>Drops every state without running an exit callback.</summary>
    public void Clear()
    {
        m_stateMap.Clear();
        CurrentState = default;
    }

    private sealed record State(Action? OnEnter, Action<float>? OnUpdate, Action<float>? OnFixedUpdate, Action? OnExit);
}
