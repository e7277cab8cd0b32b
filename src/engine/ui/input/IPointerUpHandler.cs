namespace Tidemarch.Engine.UI.Input;

/// <summary>Told when a press that began on its object ends, wherever the pointer then is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
