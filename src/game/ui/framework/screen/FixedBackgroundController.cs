namespace Tidemarch.Game.UI.Framework.Screen;

/// <summary>Marks a backdrop that stays where it is on the screen, and so has nothing to do.</summary>
public sealed class FixedBackgroundController : Component
{
    public Camera? mainCamera;
    public Vector3 screenCenter;
}
