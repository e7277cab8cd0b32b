namespace KestroCommon;

/// <summary>A machine of state objects, which are handed a data value and the tag they come from or go to.</summary>
public abstract class BaseFSM<TKey, TState, TValue>(IEqualityComparer<TKey>? comparer)
    where TKey : notnull
    where TState : class, IState<TKey, TValue>
{
    protected readonly Dictionary<TKey, TState> m_states = new(comparer);
    protected TKey? m_curStateTag;
    protected TState? m_curState;

    public TKey? CurrentState => m_curStateTag;

    public void AddState(TKey key, TState state)
    {
        if (!m_states.TryAdd(key, state))
            Log.Error($"Add Same State to FSM !!! Please Check [{key}]");
    }

    /// <summary>False for an unregistered tag. Changing to the current tag exits and enters again.</summary>
    public bool ChangeState(TKey stateTag, TValue data)
    {
        if (!m_states.TryGetValue(stateTag, out var next))
            return false;
        m_curState?.Exit(data, stateTag);
        Enter(stateTag, next, data);
        return true;
    }

    public void UpdateState(TValue data, float delta) => m_curState?.Update(data, delta);

    public void FixedUpdateState(TValue data, float delta) => m_curState?.FixedUpdate(data, delta);

    private protected void Enter(TKey stateTag, TState state, TValue data)
    {
        var from = m_curStateTag;
        (m_curStateTag, m_curState) = (stateTag, state);
        state.Enter(data, from);
    }
}

[Serializable]
public class FSM<TKey, TValue>(IEqualityComparer<TKey>? comparer = null) : BaseFSM<TKey, IState<TKey, TValue>, TValue>(comparer)
    where TKey : notnull;
