namespace Tidemarch.Engine.UI.Input;

/// <summary>Told when a press begins and ends on its object without having dragged anything else.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
