namespace Tidemarch.Game.Framework.Events;

/// <summary>
/// Subscriptions to <see cref="EventModule"/>, and to the events of single objects, that end together. Pages own two (<c>WhileShown</c>, <c>WhileOpen</c>) and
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

    // Those of single objects, such as a health's hits, kept apart so that the bus's ids are not boxed.
    private readonly List<(object Source, Delegate Listener, Action<object, Delegate> Remove)> m_ofObjects = [];

    /// <summary>Remembers a subscription that <paramref name="source"/> took, and how it ends.</summary>
    internal void Add(object source, Delegate listener, Action<object, Delegate> remove) => m_ofObjects.Add((source, listener, remove));

    public void RemoveAll()
    {
        foreach (var (gameEvent, listener, remove) in m_subscriptions)
            remove(gameEvent, listener);
        m_subscriptions.Clear();
        foreach (var (source, listener, remove) in m_ofObjects)
            remove(source, listener);
        m_ofObjects.Clear();
    }
}
