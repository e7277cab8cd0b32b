namespace Tidemarch.Engine.UI.Graphics;

using SkiaSharp;

/// <summary>Draws for one graphic after another, in the graphic's own space with y pointing down.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "A canvas keeps its painter, and the paints in it, as long as the window lives.")]
internal sealed class UiPainter
{
    private const float ScaleTolerance = 0.001f;
    private const float HalfPixel = 0.5f;

    private static readonly Matrix3x2 s_flip = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint m_solidPaint = new();
    private readonly ConvexCut m_cut = new();
    private SKCanvas m_canvas = null!;
    private Matrix3x2 m_screenToDevice;
    private Matrix3x2 m_toDevice;
    private float m_alpha;

    /// <summary>The canvas, set to the graphic's space, for drawing on it directly.</summary>
    public SKCanvas Canvas
    {
        get
        {
            QuadBatch.Flush();
            return CanvasAt(m_toDevice);
        }
    }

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
        QuadBatch.Flush();
        FrameFingerprint.PushClip(Remember(box));
        m_canvas.Save();
        Canvas.ClipRect(box);
    }

    /// <summary>Cuts what follows to a box, until <see cref="Uncut"/>.</summary>
    public void CutToBox(SKRect box)
    {
        Span<SKPoint> corners = stackalloc SKPoint[4];
        QuadBatch.Corners(box, m_toDevice, corners);
        m_cut.Clear();
        m_cut.KeepQuad(corners);
        QuadBatch.CutTo(m_cut);
    }

    /// <summary>
    /// Cuts what follows to a wedge about a centre, until <see cref="Uncut"/>: at most half a turn, in degrees clockwise
    /// from twelve o'clock.
    /// </summary>
    public void CutToWedge(SKPoint centre, float from, float to)
    {
        m_cut.Clear();
        KeepBeside(centre, from, clockwise: true);
        KeepBeside(centre, to, clockwise: false);
        QuadBatch.CutTo(m_cut);
    }

    public void Uncut()
    {
        m_cut.Clear();
        QuadBatch.Uncut();
    }

    public void PopClip()
    {
        QuadBatch.Flush();
        FrameFingerprint.PopClip();
        m_canvas.Restore();
    }

    public void DrawSolid(SKRect box, float cornerRadius, Color color)
    {
        // What is not drawn through the batch is cut by a clip of the canvas to the same shape.
        Span<SKPoint> shape = stackalloc SKPoint[ConvexCut.MostCorners];
        int count = 0;
        if (!m_cut.IsEmpty)
        {
            Span<SKPoint> corners = stackalloc SKPoint[4];
            Span<SKPoint> unused = stackalloc SKPoint[ConvexCut.MostCorners];
            QuadBatch.Corners(box, m_toDevice, corners);
            if ((count = m_cut.Apply(corners, corners, shape, unused)) == 0)
                return;
        }

        var paint = color.WithAlpha(color.A * m_alpha).ToSkia();
        var filter = Greyed ? TintFilters.Grey(Color.White) : null;
        m_solidPaint.Color = paint;
        m_solidPaint.ColorFilter = filter;
        m_solidPaint.IsAntialias = cornerRadius > 0;
        var onDevice = Remember(box);
        FrameFingerprint.Add((uint)paint);
        FrameFingerprint.Add(filter);
        FrameFingerprint.Add(cornerRadius);
        foreach (var corner in shape[..count])
        {
            FrameFingerprint.Add(corner.X);
            FrameFingerprint.Add(corner.Y);
        }
        FrameFingerprint.Drawn(onDevice);
        if (count == 0)
        {
            Canvas.DrawRoundRect(box, cornerRadius, cornerRadius, m_solidPaint);
            return;
        }

        QuadBatch.Flush();
        using var outline = new SKPathBuilder();
        outline.AddPoly(shape[..count], close: true);
        using var path = outline.Detach();
        var device = CanvasAt(Matrix3x2.Identity);
        device.Save();
        device.ClipPath(path);
        Canvas.DrawRoundRect(box, cornerRadius, cornerRadius, m_solidPaint);
        device.Restore();
    }

    public void DrawSprite(Sprite sprite, SKRect box, Color tint)
    {
        var magnification = MathF.Max(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
        if (sprite.RasterInTime(magnification * RestingZoom) is not { } raster)
            return;
        Span<SKPoint> corners = stackalloc SKPoint[4];
        QuadBatch.Corners(box, m_toDevice, corners);
        var (colour, filter) = Paint(tint);
        QuadBatch.AddWhole(m_canvas, raster, corners, colour, filter);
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

        // The corners keep their size, unless the box is too small for them, when they share what room there is.
        var unit = cornerScale / density;
        Span<float> fromX = [0, left, middle.Right, width];
        Span<float> fromY = [0, top, middle.Bottom, height];
        Span<float> toX = stackalloc float[4];
        Span<float> toY = stackalloc float[4];
        Divide(box.Left, box.Right, fromX, unit, toX);
        Divide(box.Top, box.Bottom, fromY, unit, toY);
        var (colour, filter) = Paint(tint);
        Span<SKPoint> corners = stackalloc SKPoint[4];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (toX[column + 1] <= toX[column] || toY[row + 1] <= toY[row])
                    continue;
                QuadBatch.Corners(new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]), m_toDevice, corners);
                var part = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                // The stretched middle keeps clear of its neighbours' pixels, which smooth sampling would smear over it.
                if (column == 1)
                    (part.Left, part.Right) = KeepClear(part.Left, part.Right, fromX);
                if (row == 1)
                    (part.Top, part.Bottom) = KeepClear(part.Top, part.Bottom, fromY);
                QuadBatch.Add(m_canvas, raster, part, corners, colour, filter);
            }
        }
    }

    /// <summary>
    /// Draws a picture of <paramref name="density"/> pixels to the unit, on whole pixels of the window if they match.
    /// </summary>
    public void DrawCrisp(AtlasSlot picture, SKPoint corner, float density, float alpha)
    {
        var matrix = new Matrix3x2(1 / density, 0, 0, 1 / density, corner.X, corner.Y) * m_toDevice;
        if (MathF.Abs(matrix.M11 - 1) < ScaleTolerance && MathF.Abs(matrix.M22 - 1) < ScaleTolerance)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        var (colour, filter) = Paint(Color.White.WithAlpha(alpha));
        QuadBatch.Add(m_canvas, picture, matrix, colour, filter);
    }

    /// <summary>What is small is usually popping in, and would be rasterised at each size on the way.</summary>
    private float RestingZoom => MathF.Max(Zoom, 1);

    private SKCanvas CanvasAt(in Matrix3x2 matrix)
    {
        m_canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return m_canvas;
    }

    // Keeps what lies on one side of a ray from a centre, at degrees clockwise from twelve o'clock.
    private void KeepBeside(SKPoint centre, float degrees, bool clockwise)
    {
        float turn = degrees * Mathx.DegToRad;
        var across = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        var along = new Vector2(-across.Y, across.X);
        m_cut.Keep(OnDevice(centre, Vector2.Zero), OnDevice(centre, along), OnDevice(centre, clockwise ? across : -across));
    }

    private Vector2 OnDevice(SKPoint centre, Vector2 offset) =>
        Vector2.Transform(new Vector2(centre.X, centre.Y) + offset, m_toDevice);

    private static (float, float) KeepClear(float from, float to, ReadOnlySpan<float> edges)
    {
        float room = MathF.Min(HalfPixel, (to - from) / 2);
        return (edges[1] > edges[0] ? from + room : from, edges[3] > edges[2] ? to - room : to);
    }

    /// <summary>Tells the frame's fingerprint where a box lies on the device, and gives the device box around it.</summary>
    private SKRect Remember(SKRect box)
    {
        Span<SKPoint> corners = stackalloc SKPoint[4];
        QuadBatch.Corners(box, m_toDevice, corners);
        foreach (var corner in corners)
        {
            FrameFingerprint.Add(corner.X);
            FrameFingerprint.Add(corner.Y);
        }
        return PendingDraw.BoxOf(corners);
    }

    /// <summary>
    /// Places the edges of a sliced picture's parts, from raster pixels to the box: the ends at <paramref name="unit"/>
    /// to the pixel, scaled down together where the box is shorter than they are.
    /// </summary>
    private static void Divide(float from, float to, ReadOnlySpan<float> edges, float unit, Span<float> placed)
    {
        float ends = (edges[1] - edges[0] + edges[3] - edges[2]) * unit;
        float shrink = ends > to - from ? (to - from) / ends : 1;
        placed[0] = from;
        placed[1] = from + (edges[1] - edges[0]) * unit * shrink;
        placed[2] = to - (edges[3] - edges[2]) * unit * shrink;
        placed[3] = to;
    }

    // A tint multiplies the vertices' colour, which shares the draw around it; greyed, it takes a filter and a draw of its own.
    private (Color Colour, SKColorFilter? Filter) Paint(Color tint) => Greyed
        ? (Color.White.WithAlpha(tint.A * m_alpha), TintFilters.Grey(tint))
        : (tint.WithAlpha(tint.A * m_alpha), null);
}
