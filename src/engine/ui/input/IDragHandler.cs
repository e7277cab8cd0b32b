namespace Tidemarch.Engine.UI.Input;

/// <summary>Told when a press on its object, or on a descendant that handles no drags itself, moves.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
