namespace Tidemarch.Engine.UI.Controls;

/// <summary>A <see cref="UiEvent"/> that carries a value.</summary>
public sealed class UiEvent<T>
{
    private Action<T>? m_bound;
    private Action<T>? m_listeners;

    public void Bind(Action<T> handler) => m_bound += handler;

    public void AddListener(Action<T> listener) => m_listeners += listener;

    public void RemoveListener(Action<T> listener) => m_listeners -= listener;

    public void RemoveAllListeners() => m_listeners = null;

    /// <summary>Replaces every listener by this one.</summary>
    public void SetListener(Action<T> listener) => m_listeners = listener;

    public void Invoke(T value)
    {
        var listeners = m_listeners;
        m_bound?.Invoke(value);
        listeners?.Invoke(value);
    }
}
