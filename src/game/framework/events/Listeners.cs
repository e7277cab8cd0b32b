namespace Tidemarch.Game.Framework.Events;

/// <summary>
/// Subscriptions to <see cref="EventModule"/> that end together. Pages own two (<c>WhileShown</c>, <c>WhileOpen</c>) and
/// sub-systems one, which their framework ends; anything else that listens keeps one and ends it when it goes.
/// </summary>
public sealed class Listeners
{
    // Ended in the order they began. A list that is kept, not a chain of closures, since an HP bar listens each time it
    // shows in the battle.
    private readonly List<(EGameEvent Event, Delegate Listener, Action<EGameEvent, Delegate> Remove)> m_subscriptions = [];

    /// <summary>Subscribes through the typed events of <see cref="GameEvents"/>, which call this.</summary>
    internal void Add<TListener>(EGameEvent gameEvent, TListener listener) where TListener : Delegate
    {
        EventModule.Add(gameEvent, listener);
        m_subscriptions.Add((gameEvent, listener, static (gameEvent, listener) => EventModule.Remove(gameEvent, (TListener)listener)));
    }

    public void RemoveAll()
    {
        foreach (var (gameEvent, listener, remove) in m_subscriptions)
            remove(gameEvent, listener);
        m_subscriptions.Clear();
    }
}
