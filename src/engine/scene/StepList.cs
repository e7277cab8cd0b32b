namespace Tidemarch.Engine.Scene;

/// <summary>The components that take one kind of step, in the order in which they were enabled.</summary>
internal sealed class StepList<T>(Action<T> step)
    where T : class
{
    private readonly List<(Component Component, T Stepper)> m_entries = [];
    private readonly HashSet<Component> m_listed = [];

    public void AddIfStepping(Component component)
    {
        if (component is T stepper && m_listed.Add(component))
            m_entries.Add((component, stepper));
    }

    /// <summary>Steps everyone, and drops those that were disabled since the last pass.</summary>
    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < m_entries.Count; i++)
        {
            var entry = m_entries[i];
            if (!entry.Component.IsActiveAndEnabled)
            {
                m_listed.Remove(entry.Component);
                continue;
            }
            m_entries[kept++] = entry;
            if (entry.Component.HasStarted)
                Log.Guard(entry.Stepper, step);
        }
        m_entries.RemoveRange(kept, m_entries.Count - kept);
    }
}
