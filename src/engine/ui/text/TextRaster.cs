namespace Tidemarch.Engine.UI.Text;

using System.Diagnostics;
using SkiaSharp;

/// <summary>
/// Paints a text into a picture of its own, on the atlas. A label then costs one quad a frame however it is outlined, scales without
/// new glyphs being made, and fades without its outline showing through.
/// </summary>
internal static class TextRaster
{
    private static readonly SKTextBlobBuilder s_builder = new();
    private static readonly SKPaint s_paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKPictureRecorder s_recorder = new();
    private static SKSurface? s_sheet;
    private static SKSizeI s_sheetSize;
    private static long s_budgetFrame = -1;
    private static TimeSpan s_spentInFrame;

    /// <summary>How long drawing may spend painting texts in one frame; see <see cref="Label.PaintBudget"/>.</summary>
    public static TimeSpan Budget { get; set; } = TimeSpan.MaxValue;

    /// <summary>Whether this frame may still paint a text itself.</summary>
    public static bool HasTimeLeft
    {
        get
        {
            FollowFrame();
            return s_spentInFrame < Budget;
        }
    }

    /// <summary>Paints a text now, onto the atlas.</summary>
    public static AtlasSlot Paint(ShapedText text, in TextStyle style)
    {
        long start = Stopwatch.GetTimestamp();
        var area = AreaOf(text, style);
        var sheet = SheetFor(area.Size);
        var canvas = sheet.Canvas;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear();
        PaintText(canvas, text, style);
        canvas.Restore();
        var slot = Atlas.Take(sheet.Snapshot(area));
        FollowFrame();
        s_spentInFrame += Stopwatch.GetElapsedTime(start);
        return slot;
    }

    /// <summary>
    /// Paints a text on the picture thread. Its glyphs are laid out now, so that the text may change meanwhile; the
    /// caller puts the raster on the atlas with <see cref="Place"/> once it is made.
    /// </summary>
    public static Task<SKImage> PaintAhead(ShapedText text, in TextStyle style)
    {
        var area = AreaOf(text, style);
        PaintText(s_recorder.BeginRecording(area), text, style);
        var drawing = s_recorder.EndRecording();
        return PictureThread.Rasterise(() =>
        {
            using (drawing)
            {
                using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
                surface.Canvas.DrawPicture(drawing);
                return surface.Snapshot();
            }
        });
    }

    /// <summary>Puts a text painted ahead on the atlas; null if it could not be painted.</summary>
    public static AtlasSlot? Place(Task<SKImage> painted)
    {
        if (!painted.IsCompletedSuccessfully)
        {
            Log.Error($"A text could not be painted: {painted.Exception?.InnerException?.Message}");
            return null;
        }
        return Atlas.Take(painted.Result);
    }

    /// <summary>The bytes that the sheet holds.</summary>
    public static long SheetBytes => 4L * s_sheetSize.Width * s_sheetSize.Height;

    /// <summary>Lets go of the sheet, which is as large as the largest text painted since.</summary>
    public static void Release()
    {
        s_sheet?.Dispose();
        s_sheet = null;
        s_sheetSize = default;
    }

    private static void FollowFrame()
    {
        if (s_budgetFrame != Time.Frame)
            (s_budgetFrame, s_spentInFrame) = (Time.Frame, TimeSpan.Zero);
    }

    private static SKRectI AreaOf(ShapedText text, in TextStyle style)
    {
        var height = TextStyle.LineHeight * style.Size + (text.Lines.Count - 1) * style.LinePitch;
        return new SKRectI(0, 0, (int)(text.Width * style.Size) + 2 * style.Margin, (int)height + 2 * style.Margin);
    }

    private static void PaintText(SKCanvas canvas, ShapedText text, in TextStyle style)
    {
        canvas.Translate(style.Margin, style.Margin);
        if (style.OutlineWidth > 0)
            PaintLines(canvas, text, style, outline: true);
        PaintLines(canvas, text, style, outline: false);
    }

    private static SKSurface SheetFor(SKSizeI size)
    {
        if (s_sheet is not null && size.Width <= s_sheetSize.Width && size.Height <= s_sheetSize.Height)
            return s_sheet;
        s_sheet?.Dispose();
        s_sheetSize = new SKSizeI(Math.Max(size.Width, s_sheetSize.Width), Math.Max(size.Height, s_sheetSize.Height));
        return s_sheet = SKSurface.Create(new SKImageInfo(s_sheetSize.Width, s_sheetSize.Height));
    }

    private static void PaintLines(SKCanvas canvas, ShapedText text, in TextStyle style, bool outline)
    {
        s_paint.IsStroke = outline;
        s_paint.StrokeWidth = 2 * style.OutlineWidth;
        for (var row = 0; row < text.Lines.Count; row++)
        {
            var line = text.Lines[row];
            var pen = new SKPoint(
                style.Align.Lead(text.Width - line.Width) * style.Size,
                style.PaintedBaseline + MathF.Round(row * style.LinePitch));
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var tagged = text.Glyphs[start].Color;
                end = start + 1;
                while (end < line.End && text.Glyphs[end].Color == tagged)
                    end++;
                s_paint.Color = outline ? style.OutlineColor : tagged?.ToSkia() ?? style.Color;
                PaintRun(canvas, text.Glyphs, start, end - start, style, ref pen);
            }
        }
    }

    private static void PaintRun(SKCanvas canvas, List<Glyph> glyphs, int start, int count, in TextStyle style, ref SKPoint pen)
    {
        Span<ushort> ids = stackalloc ushort[count];
        Span<SKPoint> places = stackalloc SKPoint[count];
        for (var i = 0; i < count; i++)
        {
            ids[i] = glyphs[start + i].Id;
            places[i] = pen;
            pen.X += glyphs[start + i].Advance * style.Size;
        }

        s_builder.AddPositionedRun(ids, style.Face.At(style.Size), places);
        using var run = s_builder.Build();
        canvas.DrawText(run, 0, 0, s_paint);
    }
}
