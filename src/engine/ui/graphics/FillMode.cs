namespace Tidemarch.Engine.UI.Graphics;

/// <summary>How an image grows with its fill amount. The radial modes start at twelve o'clock.</summary>
public enum FillMode
{
    None,
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
