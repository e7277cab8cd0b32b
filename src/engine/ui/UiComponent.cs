namespace Tidemarch.Engine.UI;

/// <summary>A component that needs its object to have a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Object.Rect;

    /// <summary>Stores a value that the content's size depends on, and tells whether it differed.</summary>
    private protected bool ChangeLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        // An object initializer runs before the component is on its object.
        Object?.Rect.InvalidateLayout();
        return true;
    }
}
