namespace Tidemarch.Engine.UI.Controls;

/// <summary>
/// The handlers of a control. Those bound by its layout run first and outlive <see cref="RemoveAllListeners"/>.
/// </summary>
public sealed class UiEvent
{
    private Action? m_bound;
    private Action? m_listeners;

    public void Bind(Action handler) => m_bound += handler;

    public void AddListener(Action listener) => m_listeners += listener;

    public void RemoveListener(Action listener) => m_listeners -= listener;

    public void RemoveAllListeners() => m_listeners = null;

    /// <summary>Replaces every listener by this one.</summary>
    public void SetListener(Action listener) => m_listeners = listener;

    public void Invoke()
    {
        // Read first: a bound handler may refill the page and so replace the listeners.
        var listeners = m_listeners;
        m_bound?.Invoke();
        listeners?.Invoke();
    }
}
