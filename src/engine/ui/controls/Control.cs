namespace Tidemarch.Engine.UI.Controls;

/// <summary>Something that the player operates. Its whole rectangle takes hits, with or without a picture.</summary>
public abstract class Control : UiComponent, IHitArea
{
    /// <summary>When false the control still takes the pointer, but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the object and its children are drawn in grey while the control is not interactable.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>
    /// Whether the later presses of a double click reach it. A control whose click turns something on or off, a tab that
    /// opens its page, takes only the first: else the second would turn back at once what the first turned.
    /// </summary>
    public bool TakesSecondClicks { get; set; } = true;

    internal bool LooksGrey => !Interactable && GreysWhenDisabled;
}
