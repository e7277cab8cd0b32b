namespace Tidemarch.Game;

/// <summary>Subscriptions to <see cref="EventModule"/> that end together.</summary>
public sealed class Listeners
{
    private Action? m_remove;

    public void Add(EGameEvent gameEvent, EventModule.KestroEventDeliver listener)
    {
        EventModule.AddListener(gameEvent, listener);
        m_remove += () => EventModule.RemoveListener(gameEvent, listener);
    }

    public void Add<T>(EGameEvent gameEvent, EventModule.KestroEventDeliver<T> listener)
    {
        EventModule.AddListener(gameEvent, listener);
        m_remove += () => EventModule.RemoveListener(gameEvent, listener);
    }

    public void Add<T, U>(EGameEvent gameEvent, EventModule.KestroEventDeliver<T, U> listener)
    {
        EventModule.AddListener(gameEvent, listener);
        m_remove += () => EventModule.RemoveListener(gameEvent, listener);
    }

    public void Add<T, U, V, X>(EGameEvent gameEvent, EventModule.KestroEventDeliver<T, U, V, X> listener)
    {
        EventModule.AddListener(gameEvent, listener);
        m_remove += () => EventModule.RemoveListener(gameEvent, listener);
    }

    public void Add<T, U, V, X, Y>(EGameEvent gameEvent, EventModule.KestroEventDeliver<T, U, V, X, Y> listener)
    {
        EventModule.AddListener(gameEvent, listener);
        m_remove += () => EventModule.RemoveListener(gameEvent, listener);
    }

    public void RemoveAll()
    {
        m_remove?.Invoke();
        m_remove = null;
    }
}
