namespace Tidemarch.Game.UI.Theme.Building;

public sealed partial class Node
{
    /// <summary>
    /// Makes the node a <see cref="Button"/> that sinks and clicks. The handler outlives "remove all listeners".
    /// </summary>
    public Node OnClick(Action? handler = null)
    {
        if (Object.Get<Button>() is null)
            WithPressFeedback();
        return OnQuietClick(handler);
    }

    /// <summary>A <see cref="Button"/> that neither moves nor sounds, such as the dimmed screen behind a dialog.</summary>
    public Node OnQuietClick(Action? handler = null)
    {
        var button = Object.GetOrAdd<Button>();
        if (handler is not null)
            button.OnClick.Bind(handler);
        return this;
    }

    /// <summary>Sinks and clicks when pressed, for a node whose control is not a plain button.</summary>
    public Node WithPressFeedback() =>
        With(new UIButtonAnimation()).With(new UISoundEffect { PlayEvent = EUISoundEffectEvent.OnClick, ClipName = SoundId.Button });
}
