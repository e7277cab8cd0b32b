namespace Tidemarch.Engine.UI.Controls;

/// <summary>A <see cref="UiEvent"/> that carries a value.</summary>
public sealed class UiEvent<T>
{
    private Action<T>? m_bound;
    private Action<T>? m_listener;

    public void Bind(Action<T> handler) => m_bound += handler;

    /// <summary>Replaces the listener; null leaves only the bound handlers.</summary>
    public void SetListener(Action<T>? listener) => m_listener = listener;

    public void Invoke(T value)
    {
        var listener = m_listener;
        m_bound?.Invoke(value);
        listener?.Invoke(value);
    }
}
