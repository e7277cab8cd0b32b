namespace Tidemarch.Game;

/// <summary>
/// Subscriptions to <see cref="EventModule"/> that end together. Pages own two (<c>WhileShown</c>, <c>WhileOpen</c>) and
/// sub-systems one, which their framework ends; anything else that listens keeps one and ends it when it goes.
/// </summary>
public sealed class Listeners
{
    private Action? m_remove;

    /// <summary>Subscribes through the typed events of <see cref="GameEvents"/>, which call this.</summary>
    internal void Add<TListener>(EGameEvent gameEvent, TListener listener) where TListener : Delegate
    {
        EventModule.Add(gameEvent, listener);
        m_remove += () => EventModule.Remove(gameEvent, listener);
    }

    public void RemoveAll()
    {
        m_remove?.Invoke();
        m_remove = null;
    }
}
