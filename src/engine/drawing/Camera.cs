namespace Tidemarch.Engine.Drawing;

using SkiaSharp;
using Tidemarch.Engine.Physics;

/// <summary>Looks straight at the world from its object's position and paints it into a part of the screen.</summary>
public sealed class Camera : Component, IDrawPass
{
    private static readonly Rect s_wholeScreen = new(0, 0, 1, 1);

    /// <summary>The camera that shows the game's world.</summary>
    public static Camera? Main { get => field.Exists() ? field : null; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>
    /// The half height of the view that pictures are rasterised sharp for, when it is not <see cref="OrthographicSize"/>:
    /// a brief close-up is not worth rasterising every backdrop anew. 0 follows <see cref="OrthographicSize"/>.
    /// </summary>
    public float RestingSize { get; set; }

    /// <summary>The part of the screen that is painted, from (0, 0), bottom left, to (1, 1).</summary>
    public Rect Viewport { get; set; } = s_wholeScreen;

    /// <summary>
    /// When set, the camera leaves the screen alone and is shown in a picture of this many pixels, through
    /// <see cref="Draw(SKCanvas, SKRect)"/>. Its screen points are then that picture's.
    /// </summary>
    public Vector2? PictureSize { get; set; }

    /// <summary>The object layers that it sees.</summary>
    public int CullingMask { get; set; } = Physics.AllLayers;

    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// The height of the screen, from its foot, up to which something opaque lies over the view. Only what is above it is
    /// painted; 0 paints the whole view.
    /// </summary>
    public float CoveredUpTo { get; set; }

    /// <summary>Under every canvas.</summary>
    public int DrawOrder => int.MinValue;

    /// <summary>The part of the world in sight.</summary>
    public Rect View => ViewIn(PixelRect);

    private Rect PixelRect => PictureSize is { } size
        ? new Rect(0, 0, size.X, size.Y)
        : Rect.FromCorners(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public Vector2 ViewportToWorldPoint(Vector2 point) => PointIn(View, point);

    public Vector2 WorldToViewportPoint(Vector2 point) => ShareOf(View, point);

    public Vector2 ScreenToWorldPoint(Vector2 point)
    {
        var pixels = PixelRect;
        return PointIn(ViewIn(pixels), ShareOf(pixels, point));
    }

    public Vector2 WorldToScreenPoint(Vector2 point)
    {
        var pixels = PixelRect;
        return PointIn(pixels, ShareOf(ViewIn(pixels), point));
    }

    public void Draw(SKCanvas canvas)
    {
        if (PictureSize is not null)
            return;
        var pixels = PixelRect;
        var target = SKRect.Create(pixels.X, Screen.Height - pixels.YMax, pixels.Width, pixels.Height);
        var shown = target with { Bottom = MathF.Min(target.Bottom, Screen.Height - CoveredUpTo) };
        // Pictures are rasterised as dense as the view shows them, and no denser: a backdrop's texels beyond its pixels
        // are only more for the fill to read.
        if (!shown.IsEmpty)
            Draw(canvas, target, shown, pixels.Height / (2 * (RestingSize > 0 ? RestingSize : OrthographicSize)));
    }

    /// <summary>Paints the view into a rectangle of a canvas whose y points down.</summary>
    public void Draw(SKCanvas canvas, SKRect target)
    {
        if (IsActiveAndEnabled)
            Draw(canvas, target, target, target.Height / (2 * OrthographicSize));
    }

    protected override void OnEnable() => Runtime.AddDrawPass(this);

    protected override void OnDisable() => Runtime.RemoveDrawPass(this);

    // The view over the part of the screen that it is painted into; the fight asks for it many times a frame.
    private Rect ViewIn(Rect pixels)
    {
        var extent = new Vector2(pixels.Width / pixels.Height, 1) * OrthographicSize;
        var centre = Transform.Position2D;
        return Rect.FromCorners(centre - extent, centre + extent);
    }

    private static Vector2 PointIn(Rect area, Vector2 share) => area.Min + area.Size * share;

    private static Vector2 ShareOf(Rect area, Vector2 point) => (point - area.Min) / area.Size;

    private void Draw(SKCanvas canvas, SKRect target, SKRect shown, float pixelsPerUnit)
    {
        QuadBatch.Flush();
        canvas.Save();
        canvas.ClipRect(shown);
        var onDevice = canvas.TotalMatrix.MapRect(shown);
        FrameFingerprint.Add(onDevice.Left);
        FrameFingerprint.Add(onDevice.Top);
        FrameFingerprint.Add(onDevice.Right);
        FrameFingerprint.Add(onDevice.Bottom);
        FrameFingerprint.PushClip(onDevice);
        canvas.DrawColor(Background.ToSkia(), SKBlendMode.SrcOver);
        FrameFingerprint.Add((uint)Background.ToSkia());
        FrameFingerprint.DrawnEverywhere();
        var painter = new WorldPainter(canvas, View, target, pixelsPerUnit);
        foreach (var renderer in Renderer.InDrawingOrder())
        {
            if ((CullingMask & 1 << renderer.Object.Layer) != 0)
                renderer.Draw(painter);
        }
        QuadBatch.Flush();
        FrameFingerprint.PopClip();
        canvas.Restore();
    }
}
