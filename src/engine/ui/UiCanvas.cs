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

    /// <param name="point">On the screen.</param>
    /// <param name="atRest">An object to take at its own scale of one, wherever its scale has taken it: a button that has
    /// sunk under the finger.</param>
    internal static SceneObject? HitTest(Vector2 point, SceneObject? atRest = null)
    {
        for (var i = s_canvases.Count - 1; i >= 0 && Screen.SafeArea.Contains(point); i--)
        {
            var canvas = s_canvases[i];
            if (Hit(canvas.Rect, new Frame(canvas.Rect.ParentBounds, canvas.ParentMatrix, Screen.SafeArea), point, atRest) is { } hit)
                return hit;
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

    private static SceneObject? Hit(UiRect rect, in Frame parent, Vector2 point, SceneObject? atRest)
    {
        if (rect.Group is { Enabled: true, TakesHits: false })
            return null;
        var frame = parent.Enter(rect, atRest: rect.Object == atRest);
        var inside =
            Matrix3x2.Invert(frame.ToScreen, out var toLocal) && frame.Bounds.Contains(Vector2.Transform(point, toLocal));
        if (rect.Clips && !inside)
            return null;

        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (VisibleChild(rect, i) is { } child && Hit(child, frame, point, atRest) is { } hit)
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
        public Frame Enter(UiRect child, bool atRest = false)
        {
            var place = child.Place(Bounds);
            var local = child.LocalMatrixAt(child.PivotIn(place));
            var scale = child.LocalScale;
            if (atRest && scale.X != 0 && scale.Y != 0)
                local = Matrix3x2.CreateScale(1 / scale.X, 1 / scale.Y) * local;
            return new Frame(child.BoundsOf(place.Size), local * ToScreen, Clip);
        }
    }
}
