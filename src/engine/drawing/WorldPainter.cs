namespace Tidemarch.Engine.Drawing;

using SkiaSharp;

/// <summary>Paints sprites as one camera sees them, and skips those that it does not see.</summary>
public readonly ref struct WorldPainter
{
    // Something that pops in from nothing is not worth a raster for each size on the way.
    private const float SmallestMagnification = 0.5f;

    private readonly SKCanvas m_canvas;
    // To device pixels, for the batch.
    private readonly Matrix3x2 m_worldToCanvas;
    private readonly float m_pixelsPerUnit;

    internal WorldPainter(SKCanvas canvas, Rect view, SKRect target, float pixelsPerUnit)
    {
        m_canvas = canvas;
        m_pixelsPerUnit = pixelsPerUnit;
        View = view;
        var total = canvas.TotalMatrix;
        m_worldToCanvas = Matrix3x2.CreateTranslation(-view.X, -view.YMax)
            * Matrix3x2.CreateScale(target.Width / view.Width, -target.Height / view.Height)
            * Matrix3x2.CreateTranslation(target.Left, target.Top)
            * new Matrix3x2(total.ScaleX, total.SkewY, total.SkewX, total.ScaleY, total.TransX, total.TransY);
    }

    /// <summary>The part of the world in sight.</summary>
    public Rect View { get; }

    /// <summary>Stretches a sprite over an area of a local space. A flash of 1 turns it wholly white.</summary>
    public void Paint(Sprite sprite, Rect area, in Matrix3x2 toWorld, Color tint, float flash = 0)
    {
        Vector2 across = toWorld.X * area.Width, upwards = toWorld.Y * area.Height;
        var center = Vector2.Transform(area.Center, toWorld);
        var extent = (Vector2.Abs(across) + Vector2.Abs(upwards)) / 2;
        if (tint.A <= 0 || !View.Overlaps(Rect.FromCorners(center - extent, center + extent)))
            return;

        float magnification = m_pixelsPerUnit * Math.Max(across.Length() / sprite.Size.X, upwards.Length() / sprite.Size.Y);
        if (sprite.RasterInTime(Math.Max(magnification, SmallestMagnification)) is not { } raster)
            return;
        var corner = center + (upwards - across) / 2;
        Vector2 column = across / raster.Width, row = -upwards / raster.Height;
        var toCanvas = new Matrix3x2(column.X, column.Y, row.X, row.Y, corner.X, corner.Y) * m_worldToCanvas;

        // A plain tint is the vertices' colour, which shares the draw; only a flash needs a filter of its own.
        if (flash > 0)
            QuadBatch.Add(m_canvas, raster, toCanvas, Color.White.WithAlpha(tint.A), TintFilters.Tint(tint, flash));
        else
            QuadBatch.Add(m_canvas, raster, toCanvas, tint, null);
    }
}
