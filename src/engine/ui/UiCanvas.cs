namespace Tidemarch.Engine.UI;

using SkiaSharp;

/// <summary>The root of a tree of UI, as large as the screen. Within a tree, later siblings lie over earlier ones.</summary>
public sealed class UiCanvas : UiComponent, IDrawPass
{
    /// <summary>Puts every canvas over every camera.</summary>
    private const int FirstDrawOrder = 10_000;

    /// <summary>
    /// How far outlines, glows and badges may stick out of a rectangle that is out of sight and still be drawn.
    /// </summary>
    private const float Overhang = 64;

    private static readonly List<UiCanvas> s_canvases = [];

    private readonly UiPainter m_painter = new();

    /// <summary>Screen pixels in one unit of the canvas. The game's screen is fixed, so the two are the same.</summary>
    public float ScaleFactor => 1;

    public Vector2 ReferenceResolution => Screen.Size;

    /// <summary>Higher canvases lie over lower ones.</summary>
    public int SortOrder { get; init; }

    int IDrawPass.DrawOrder => FirstDrawOrder + SortOrder;

    public static UiCanvas Create(string name, Transform? parent = null, int sortOrder = 0)
    {
        var rect = UiRect.Create(name, parent).Stretch();
        return rect.Object.Add(new UiCanvas { SortOrder = sortOrder });
    }

    void IDrawPass.Draw(SKCanvas canvas)
    {
        m_painter.Begin(canvas);
        Draw(Rect, new Frame(Rect.ParentBounds, ParentMatrix, Screen.SafeArea), 1, false);
    }

    internal static SceneObject? HitTest(Vector2 point)
    {
        for (var i = s_canvases.Count - 1; i >= 0 && Screen.SafeArea.Contains(point); i--)
        {
            var canvas = s_canvases[i];
            if (Hit(canvas.Rect, new Frame(canvas.Rect.ParentBounds, canvas.ParentMatrix, Screen.SafeArea), point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// Whether one object is drawn over another, rather than being it, lying within it or lying beneath it: later canvases
    /// lie over earlier ones, and within a tree later siblings over earlier ones.
    /// </summary>
    internal static bool LiesOver(SceneObject? above, SceneObject below)
    {
        if (above is null || above == below)
            return false;
        var (canvasAbove, canvasBelow) = (CanvasOf(above.Transform), CanvasOf(below.Transform));
        if (canvasAbove != canvasBelow)
            return canvasAbove is not null && canvasBelow is not null && s_canvases.IndexOf(canvasAbove) > s_canvases.IndexOf(canvasBelow);

        for (var branch = above.Transform; branch.Parent is { } parent; branch = parent)
        {
            if (branch == below.Transform)
                return false;
            // The first ancestor of both: its children on the two ways down decide.
            for (var other = below.Transform; other.Parent is { } otherParent; other = otherParent)
            {
                if (other == branch)
                    return false;
                if (otherParent == parent)
                    return branch.SiblingIndex > other.SiblingIndex;
            }
        }
        return false;
    }

    private static UiCanvas? CanvasOf(Transform transform)
    {
        for (Transform? at = transform; at is not null; at = at.Parent)
        {
            if (at is UiRect { Canvas: { } canvas })
                return canvas;
        }
        return null;
    }

    protected override void OnEnable()
    {
        s_canvases.Insert(s_canvases.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        Runtime.AddDrawPass(this);
    }

    protected override void OnDisable()
    {
        s_canvases.Remove(this);
        Runtime.RemoveDrawPass(this);
    }

    private Matrix3x2 ParentMatrix => Transform.Parent?.LocalToWorld ?? Matrix3x2.Identity;

    private static SceneObject? Hit(UiRect rect, in Frame parent, Vector2 point)
    {
        if (rect.Group is { Enabled: true, TakesHits: false })
            return null;
        var frame = parent.Enter(rect);
        var inside =
            Matrix3x2.Invert(frame.ToScreen, out var toLocal) && frame.Bounds.Contains(Vector2.Transform(point, toLocal));
        if (rect.Clips && !inside)
            return null;

        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (VisibleChild(rect, i) is { } child && Hit(child, frame, point) is { } hit)
                return hit;
        }

        var takesHits =
            inside && (rect.Graphic is { Enabled: true, TakesHits: true } || PointerHandlers.Has<IHitArea>(rect.Object));
        return takesHits ? rect.Object : null;
    }

    private static UiRect? VisibleChild(UiRect rect, int index) =>
        rect.Children[index] is UiRect { Object.ActiveSelf: true, Canvas: null } child && rect.Layout?.Withholds(child) != true
            ? child
            : null;

    private void Draw(UiRect rect, in Frame parent, float alpha, bool greyed)
    {
        if (rect.Group is { Enabled: true } group)
        {
            alpha *= group.Alpha;
            greyed |= group.Greyed;
        }

        if (alpha <= 0 || rect.LocalScale.X == 0 || rect.LocalScale.Y == 0)
            return;
        greyed |= rect.Control is { LooksGrey: true };

        var frame = parent.Enter(rect);
        var area = UiRect.Enclose(frame.Bounds, frame.ToScreen);
        var inSight = frame.Clip.Overlaps(
            new Rect(area.X - Overhang, area.Y - Overhang, area.Width + 2 * Overhang, area.Height + 2 * Overhang));

        // What a layout places keeps its children near it, so a list's rows that are out of sight are skipped whole.
        if (!inSight && (rect.Clips || (rect.JoinsLayout && rect.Parent is UiRect { Layout: not null })))
            return;

        var box = new SKRect(frame.Bounds.X, -frame.Bounds.YMax, frame.Bounds.XMax, -frame.Bounds.Y);
        if (inSight && rect.Graphic is { Enabled: true, Alpha: > 0 } graphic)
        {
            m_painter.Aim(frame.ToScreen, alpha, greyed);
            graphic.Draw(m_painter, box);
        }

        if (rect.Clips)
        {
            m_painter.Aim(frame.ToScreen, alpha, greyed);
            m_painter.PushClip(box);
            frame = frame with { Clip = Intersect(frame.Clip, area) };
        }

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (VisibleChild(rect, i) is { } child)
                Draw(child, frame, alpha, greyed);
        }

        if (rect.Clips)
            m_painter.PopClip();
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Core.Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    /// <summary>A rectangle's space, handed down the tree so that no rectangle has to ask its ancestors.</summary>
    private readonly record struct Frame(Rect Bounds, Matrix3x2 ToScreen, Rect Clip)
    {
        public Frame Enter(UiRect child)
        {
            var place = child.Place(Bounds);
            return new Frame(child.BoundsOf(place.Size), child.LocalMatrixAt(child.PivotIn(place)) * ToScreen, Clip);
        }
    }
}
