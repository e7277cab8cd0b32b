namespace Tidemarch.Engine.UI.Controls;

/// <summary>Reports clicks on its rectangle and on its children.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick.Invoke();
    }
}
