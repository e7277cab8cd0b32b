using SkiaSharp;

namespace Tidemarch.Engine;

/// <summary>Draws for one graphic after another, in the graphic's own space with y pointing down.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "A canvas keeps its painter, and the paints in it, as long as the window lives.")]
internal sealed class UiPainter
{
    private const float ScaleTolerance = 0.001f;

    private static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 s_flip = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint m_picturePaint = new();
    private readonly SKPaint m_solidPaint = new();
    private SKCanvas m_canvas = null!;
    private SKColorFilter? m_filter;
    private Matrix3x2 m_screenToDevice;
    private Matrix3x2 m_toDevice;
    private float m_alpha;

    /// <summary>The canvas, set to the graphic's space.</summary>
    public SKCanvas Canvas => CanvasAt(m_toDevice);

    /// <summary>How much the graphic is scaled on the screen.</summary>
    public float Zoom { get; private set; }

    public bool Greyed { get; set; }

    public void Begin(SKCanvas canvas)
    {
        m_canvas = canvas;
        var total = canvas.TotalMatrix;
        m_screenToDevice = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height)
            * new Matrix3x2(total.ScaleX, total.SkewY, total.SkewX, total.ScaleY, total.TransX, total.TransY);
    }

    /// <summary>Turns to the next graphic.</summary>
    public void Aim(in Matrix3x2 toScreen, float alpha, bool greyed)
    {
        m_toDevice = s_flip * toScreen * m_screenToDevice;
        m_alpha = alpha;
        Greyed = greyed;
        Zoom = MathF.Sqrt(MathF.Max(toScreen.X.LengthSquared(), toScreen.Y.LengthSquared()));
    }

    public void PushClip(SKRect box)
    {
        m_canvas.Save();
        Canvas.ClipRect(box);
    }

    /// <summary>Clips to a wedge about a centre: at most half a turn, in degrees clockwise from twelve o'clock.</summary>
    public void PushWedge(SKPoint centre, float from, float to)
    {
        float far = Screen.Height;
        m_canvas.Save();
        TurnedCanvas(centre, from).ClipRect(new SKRect(0, -far, far, far));
        TurnedCanvas(centre, to).ClipRect(new SKRect(-far, -far, 0, far));
    }

    public void PopClip() => m_canvas.Restore();

    public void DrawSolid(SKRect box, float cornerRadius, Color color)
    {
        m_solidPaint.Color = color.WithAlpha(color.A * m_alpha).ToSkia();
        m_solidPaint.ColorFilter = Filter(Color.White);
        m_solidPaint.IsAntialias = cornerRadius > 0;
        Canvas.DrawRoundRect(box, cornerRadius, cornerRadius, m_solidPaint);
    }

    public void DrawSprite(Sprite sprite, SKRect box, Color tint)
    {
        var magnification = MathF.Max(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
        if (sprite.RasterInTime(magnification * RestingZoom) is { } raster)
            Canvas.DrawImage(raster, box, s_smooth, PicturePaint(tint));
    }

    /// <summary>
    /// Stretches the middle of a sprite and draws its corners at <paramref name="cornerScale"/> times their size.
    /// </summary>
    public void DrawSliced(Sprite sprite, SKRect box, float cornerScale, Color tint)
    {
        if (sprite.RasterInTime(MathF.Max(cornerScale, 1) * RestingZoom) is not { } raster)
            return;
        var (width, height, border) = (raster.Width, raster.Height, sprite.Border);
        var density = width / sprite.Size.X;
        var left = Math.Min((int)MathF.Round(border.Left * density), width - 1);
        var top = Math.Min((int)MathF.Round(border.Top * density), height - 1);
        var middle = new SKRectI(
            left,
            top,
            Math.Max(width - (int)MathF.Round(border.Right * density), left + 1),
            Math.Max(height - (int)MathF.Round(border.Bottom * density), top + 1));

        // Skia draws corners one raster pixel to the unit, so the box is given in raster pixels.
        var unit = cornerScale / density;
        var target = new SKRect(box.Left / unit, box.Top / unit, box.Right / unit, box.Bottom / unit);
        CanvasAt(Matrix3x2.CreateScale(unit) * m_toDevice)
            .DrawImageNinePatch(raster, middle, target, SKFilterMode.Linear, PicturePaint(tint));
    }

    /// <summary>
    /// Draws a picture of <paramref name="density"/> pixels to the unit, on whole pixels of the window if they match.
    /// </summary>
    public void DrawCrisp(SKImage picture, SKPoint corner, float density, float alpha)
    {
        var matrix = new Matrix3x2(1 / density, 0, 0, 1 / density, corner.X, corner.Y) * m_toDevice;
        if (MathF.Abs(matrix.M11 - 1) < ScaleTolerance && MathF.Abs(matrix.M22 - 1) < ScaleTolerance)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        CanvasAt(matrix).DrawImage(picture, 0, 0, s_smooth, PicturePaint(Color.White.WithAlpha(alpha)));
    }

    /// <summary>What is small is usually popping in, and would be rasterised at each size on the way.</summary>
    private float RestingZoom => MathF.Max(Zoom, 1);

    private SKCanvas CanvasAt(in Matrix3x2 matrix)
    {
        m_canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return m_canvas;
    }

    private SKCanvas TurnedCanvas(SKPoint centre, float degrees) => CanvasAt(
        Matrix3x2.CreateRotation(degrees * Mathx.DegToRad) * Matrix3x2.CreateTranslation(centre.X, centre.Y) * m_toDevice);

    private SKPaint PicturePaint(Color tint)
    {
        m_picturePaint.Color = Color.White.WithAlpha(tint.A * m_alpha).ToSkia();
        var filter = Filter(tint);
        if (filter != m_filter)
            m_picturePaint.ColorFilter = m_filter = filter;
        return m_picturePaint;
    }

    private SKColorFilter? Filter(Color tint) => Greyed ? TintFilters.Grey(tint) : TintFilters.Tint(tint);
}
