namespace KestroCommon;

/// <summary>A machine with one parking place, not a stack. What is parked stays remembered after it is resumed.</summary>
[Serializable]
public class CachableFSM<TKey, TValue>(IEqualityComparer<TKey>? comparer = null) : BaseFSM<TKey, ICachableState<TKey, TValue>, TValue>(comparer)
    where TKey : notnull
{
    private ICachableState<TKey, TValue>? m_cacheState;
    private TKey? m_cacheStateTag;

    /// <summary>Parks the current state, if any, without exiting it, and enters another.</summary>
    public void PushState(TKey stateTag, TValue data)
    {
        if (!m_states.TryGetValue(stateTag, out var next))
            return;
        (m_cacheState, m_cacheStateTag) = (m_curState, m_curStateTag);
        m_cacheState?.InCache(data);
        Enter(stateTag, next, data);
    }

    /// <summary>Exits the current state and resumes the parked one without entering it.</summary>
    public void PullState(TValue data)
    {
        if (m_cacheState is null)
            return;
        m_curState?.Exit(data, m_cacheStateTag);
        (m_curState, m_curStateTag) = (m_cacheState, m_cacheStateTag);
        m_curState.OutCache(data);
    }
}
