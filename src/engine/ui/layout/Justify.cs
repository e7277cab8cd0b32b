namespace Tidemarch.Engine.UI.Layout;

/// <summary>How a layout spends the room that is left along its direction.</summary>
public enum Justify
{
    Start,
    Center,
    End,
    SpaceBetween,
    SpaceEvenly,
}
