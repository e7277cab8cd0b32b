namespace Tidemarch.Game.UI.Main.Guides;

/// <summary>Whether a guide's target lies under another page, so that the guide should step aside.</summary>
public static class GuideCover
{
    // Points this far inside the target's edges, so that a frame drawn around a neighbour does not count.
    private const float Inset = 4;

    /// <summary>
    /// True when a press on the target's middle or near any of its corners would land on another page, a dialog that
    /// opened over it say. A dialog may leave the middle free and still hide the edge that the hand taps.
    /// </summary>
    public static bool IsCovered(SceneObject target)
    {
        var page = target.GetInParents<UIPageBase>();
        var area = target.Rect.ScreenRect;
        float left = area.X + Math.Min(Inset, area.Width / 2), right = area.XMax - Math.Min(Inset, area.Width / 2);
        float top = area.Y + Math.Min(Inset, area.Height / 2), bottom = area.YMax - Math.Min(Inset, area.Height / 2);
        // Asked in every frame of a lesson: the points lie on the stack, and are tried in turn until one is covered.
        ReadOnlySpan<Vector2> points = [area.Center, new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
        foreach (var point in points)
        {
            if (Pointer.HitTest(point) is { } hit && hit.GetInParents<UIPageBase>() != page)
                return true;
        }
        return false;
    }
}
