namespace Tidemarch.Engine.UI.Input;

/// <summary>Told when a press begins on its object, or on a descendant that handles no presses itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
