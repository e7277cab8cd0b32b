/*
 * Casts an object's transform to UiRect, throwing for any other kind instead of returning null.
 */
namespace Tidemarch.Engine.UI;

/// <summary>Reaches the rectangle of a UI object.</summary>
public static class UiRectExtensions
{
    extension(SceneObject sceneObject)
    {
        public UiRect Rect => sceneObject.Transform as UiRect
            ?? throw new InvalidOperationException($"\"{sceneObject.Name}\" is not a UI object: make it with UiRect.Create.");
    }

    extension(Component component)
    {
        // Needs the component to be on its object already, which it isn't in an object
        // initializer.
        public UiRect Rect => component.Object.Rect;
    }
}
