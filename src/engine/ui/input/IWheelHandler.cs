namespace Tidemarch.Engine.UI.Input;

/// <summary>
/// Told when the wheel turns over its object. The event's delta holds the notches, positive away from the player.
/// </summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
