namespace Tidemarch.Game.UI.Main.Guides;

/// <summary>Darkens the screen around a target. It only draws the eye: presses go through it.</summary>
public sealed partial class Mask : Component, IView
{
    private readonly List<UiRect> masks = [];
    private UiRect m_ring = null!;

    /// <param name="target">On the screen. The panels meet its corners clockwise from the bottom left.</param>
    public void SetPos(Rect target)
    {
        // Whole pairs of pixels, or a seam shows between the panels in a window of half the size.
        var (min, max) = (Vector2.Round(target.Min / 2) * 2, Vector2.Round(target.Max / 2) * 2);
        masks[0].Position2D = min;
        masks[1].Position2D = new Vector2(min.X, max.Y);
        masks[2].Position2D = max;
        masks[3].Position2D = new Vector2(max.X, min.Y);
        m_ring.Size = target.Size + new Vector2(2 * RingMargin);
        m_ring.Position2D = target.Center;
    }
}
