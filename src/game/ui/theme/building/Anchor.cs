namespace Tidemarch.Game.UI.Theme.Building;

/// <summary>Nine points of a rectangle, row by row from the top left.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
