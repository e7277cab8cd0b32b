namespace Tidemarch.Engine.UI.Controls;

/// <summary>
/// The handlers of a control, in two roles: those that its layout binds once, which run first and stay, and the one
/// listener that the behaviour showing it sets, and sets again when it shows the control for something else.
/// </summary>
public sealed class UiEvent
{
    private Action? m_bound;
    private Action? m_listener;

    public void Bind(Action handler) => m_bound += handler;

    /// <summary>Replaces the listener; null leaves only the bound handlers.</summary>
    public void SetListener(Action? listener) => m_listener = listener;

    public void Invoke()
    {
        // Read first: a bound handler may refill the page and so replace the listener.
        var listener = m_listener;
        m_bound?.Invoke();
        listener?.Invoke();
    }
}
