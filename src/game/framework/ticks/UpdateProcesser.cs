namespace Tidemarch.Game.Framework.Ticks;

/// <summary>Ticks its participants in the order in which they were added.</summary>
/// <remarks>
/// The passes go by index, so a tick may change the lists: a participant added during a pass is ticked in that pass, and
/// removing one at or before the current place makes the pass skip the next.
/// </remarks>
public sealed class UpdateProcesser
{
    private readonly List<IUpdate> m_updateComponents = [];
    private readonly List<IFixedUpdate> m_fixUpdatesComponents = [];
    private readonly List<ILateFixedUpdate> m_lateFixUpdatesComponents = [];
    private readonly List<ILateUpdate> m_lateUpdatesComponents = [];

    /// <summary>Files the object under every tick interface that it implements.</summary>
    public void AddUpdater(object comp)
    {
        AddCompToList(m_updateComponents, comp);
        AddCompToList(m_fixUpdatesComponents, comp);
        AddCompToList(m_lateFixUpdatesComponents, comp);
        AddCompToList(m_lateUpdatesComponents, comp);
    }

    /// <summary>Forgets every participant, keeping the room of the lists for the next ones.</summary>
    public void Clear()
    {
        m_updateComponents.Clear();
        m_fixUpdatesComponents.Clear();
        m_lateFixUpdatesComponents.Clear();
        m_lateUpdatesComponents.Clear();
    }

    public void RemoveUpdater(object comp)
    {
        RemoveCompFromList(m_updateComponents, comp);
        RemoveCompFromList(m_fixUpdatesComponents, comp);
        RemoveCompFromList(m_lateFixUpdatesComponents, comp);
        RemoveCompFromList(m_lateUpdatesComponents, comp);
    }

    public void OnUpdate(float delta)
    {
        for (int i = 0; i < m_updateComponents.Count; i++)
        {
            if (m_updateComponents[i].Enabled)
                m_updateComponents[i].OnUpdate(delta);
        }
    }

    public void OnLateUpdate(float delta)
    {
        for (int i = 0; i < m_lateUpdatesComponents.Count; i++)
        {
            if (m_lateUpdatesComponents[i].Enabled)
                m_lateUpdatesComponents[i].OnLateUpdate(delta);
        }
    }

    public void OnFixedUpdate(float delta)
    {
        for (int i = 0; i < m_fixUpdatesComponents.Count; i++)
        {
            if (m_fixUpdatesComponents[i].Enabled)
                m_fixUpdatesComponents[i].OnFixedUpdate(delta);
        }
    }

    public void OnLateFixedUpdate(float delta)
    {
        for (int i = 0; i < m_lateFixUpdatesComponents.Count; i++)
        {
            if (m_lateFixUpdatesComponents[i].Enabled)
                m_lateFixUpdatesComponents[i].OnLateFixedUpdate(delta);
        }
    }

    private static void AddCompToList<T>(List<T> list, object comp)
    {
        if (comp is T participant)
            list.Add(participant);
    }

    private static void RemoveCompFromList<T>(List<T> list, object comp)
    {
        if (comp is T participant)
            list.Remove(participant);
    }
}
