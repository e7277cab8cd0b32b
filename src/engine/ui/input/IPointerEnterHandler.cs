namespace Tidemarch.Engine.UI.Input;

/// <summary>Told when the pointer comes over its object.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
