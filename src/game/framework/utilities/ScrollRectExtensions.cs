namespace Tidemarch.Game.Framework.Utilities;

public static class ScrollRectExtensions
{
    /// <summary>Scrolls just far enough to show a child. One that is too large is shown by its right and bottom edges.</summary>
    public static void KeepChildInScrollViewPort(this ScrollView scrollView, UiRect child, Vector2 margin = default)
    {
        UiRect viewport = scrollView.Viewport;
        Rect view = viewport.Bounds;
        Vector2 min = viewport.ScreenToLocal(child.ScreenRect.Min) - margin;
        Vector2 max = viewport.ScreenToLocal(child.ScreenRect.Max) + margin;

        float x = max.X > view.XMax ? max.X - view.XMax : Math.Min(0, min.X - view.X);
        float y = min.Y < view.Y ? min.Y - view.Y : Math.Max(0, max.Y - view.YMax);
        scrollView.Content.AnchoredPosition -= new Vector2(x, y);
    }
}
