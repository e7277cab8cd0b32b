namespace Tidemarch.Engine.UI.Input;

/// <summary>Told when the pointer leaves its object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
