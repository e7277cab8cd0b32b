namespace Tidemarch.Engine.UI.Input;

/// <summary>What a handler is told about the pointer, in screen pixels.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="PressPosition">Where the latest press began.</param>
/// <param name="Delta">How far it moved since the previous notice.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
