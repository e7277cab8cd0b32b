using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidemarch.Engine;

/// <summary>
/// Gathers rasters drawn one after another from the same atlas page with the same colour filter, and draws them in one
/// call, in the order they came. Whatever draws anything else on the canvas, or changes its clip, flushes it first.
/// </summary>
/// <remarks>
/// A raster drawn upright at its own size is put on whole pixels and read without smoothing, which gives the same pixels
/// as smooth sampling there and costs the software rasteriser one texel a pixel instead of four.
/// </remarks>
internal static class QuadBatch
{
    // Indices are 16 bits wide.
    private const int MostQuads = ushort.MaxValue / 4;
    private const int FirstCapacity = 256;

    // How far, in device pixels over a whole raster, a drawn size may be from the raster's own and still count as it.
    private const float OwnSizeTolerance = 0.05f;

    private static readonly SKPaint s_paint = new();
    private static ushort[] s_indices = [];
    private static SKPoint[] s_positions = [];
    private static SKPoint[] s_coordinates = [];
    private static SKColor[] s_colors = [];
    private static SKCanvas? s_canvas;
    private static AtlasPage? s_page;
    private static AtlasSlot? s_waiting;
    private static SKColorFilter? s_filter;
    private static bool s_onPixels;
    private static bool s_opaque;
    private static int s_quads;

    /// <summary>Draws calls so far, since the count was last read; for the benchmark and tests.</summary>
    public static int Draws { get; private set; }

    /// <summary>
    /// Adds a part of a slot, in the slot's own pixels, stretched over a quad given by its corners in device pixels:
    /// top left, top right, bottom right, bottom left.
    /// </summary>
    public static void Add(
        SKCanvas canvas, AtlasSlot slot, SKRect part, ReadOnlySpan<SKPoint> corners, float alpha, SKColorFilter? filter) =>
        Add(canvas, slot, part, corners, alpha, filter, onPixels: false);

    /// <summary>Adds a whole slot over a quad given by its corners, as <see cref="Add(SKCanvas, AtlasSlot, SKRect, ReadOnlySpan{SKPoint}, float, SKColorFilter?)"/> does.</summary>
    public static void AddWhole(SKCanvas canvas, AtlasSlot slot, Span<SKPoint> corners, float alpha, SKColorFilter? filter)
    {
        bool onPixels = IsOwnSize(corners[1] - corners[0], corners[3] - corners[0], slot);
        if (onPixels)
        {
            var corner = new SKPoint(MathF.Round(corners[0].X), MathF.Round(corners[0].Y));
            Corners(SKRect.Create(corner.X, corner.Y, slot.Width, slot.Height), Matrix3x2.Identity, corners);
        }
        Add(canvas, slot, SKRect.Create(slot.Width, slot.Height), corners, alpha, filter, onPixels);
    }

    /// <summary>Adds a whole slot, mapped by a matrix from its pixels to device pixels, leaving out its clear parts.</summary>
    public static void Add(SKCanvas canvas, AtlasSlot slot, Matrix3x2 toDevice, float alpha, SKColorFilter? filter)
    {
        Span<SKPoint> corners = stackalloc SKPoint[4];
        bool onPixels = IsOwnSize(new SKPoint(toDevice.M11 * slot.Width, toDevice.M12 * slot.Width), new SKPoint(toDevice.M21 * slot.Height, toDevice.M22 * slot.Height), slot);
        if (onPixels)
            toDevice = Matrix3x2.CreateTranslation(Vector2.Round(toDevice.Translation));
        // Turned, the parts' shared edges would not meet on the same pixels, and would leave seams.
        if (slot.Covered is not { } parts || toDevice.M12 != 0 || toDevice.M21 != 0)
        {
            var whole = SKRect.Create(slot.Width, slot.Height);
            Corners(whole, toDevice, corners);
            Add(canvas, slot, whole, corners, alpha, filter, onPixels);
            return;
        }
        foreach (var part in parts)
        {
            Corners(part, toDevice, corners);
            Add(canvas, slot, part, corners, alpha, filter, onPixels);
        }
    }

    /// <summary>The corners of a rectangle in the order <see cref="Add(SKCanvas, AtlasSlot, SKRect, ReadOnlySpan{SKPoint}, float, SKColorFilter?)"/> takes.</summary>
    public static void Corners(SKRect box, in Matrix3x2 matrix, Span<SKPoint> corners)
    {
        corners[0] = Map(box.Left, box.Top, matrix);
        corners[1] = Map(box.Right, box.Top, matrix);
        corners[2] = Map(box.Right, box.Bottom, matrix);
        corners[3] = Map(box.Left, box.Bottom, matrix);
    }

    public static void Flush()
    {
        if (s_quads == 0)
            return;
        var (canvas, page) = (s_canvas!, s_page!);
        int quads = s_quads;
        s_quads = 0;
        if (page.IsDisposed || (s_waiting is null ? page.Shader(smooth: !s_onPixels) : s_waiting.WaitingShader) is not { } shader)
            return;
        s_paint.Shader = shader;
        s_paint.ColorFilter = s_filter;
        s_paint.BlendMode = s_opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        canvas.Save();
        canvas.ResetMatrix();
        var vertices = NativeMethods.sk_vertices_make_copy(
            SKVertexMode.Triangles, 4 * quads, s_positions, s_coordinates, s_colors, 6 * quads, s_indices);
        NativeMethods.sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, s_paint.Handle);
        NativeMethods.sk_vertices_unref(vertices);
        canvas.Restore();
        // The paint would otherwise hold the page's picture, and a GPU page would be copied at its next write.
        s_paint.Shader = null;
        s_paint.ColorFilter = null;
        Draws++;
    }

    public static int TakeDrawCount()
    {
        int draws = Draws;
        Draws = 0;
        return draws;
    }

    private static void Add(
        SKCanvas canvas, AtlasSlot slot, SKRect part, ReadOnlySpan<SKPoint> corners, float alpha, SKColorFilter? filter, bool onPixels)
    {
        // A raster whose write waits is drawn alone, from its own pixels.
        var waiting = slot.WaitingShader is null ? null : slot;
        var color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * byte.MaxValue));
        // Drawn over what is beneath without reading it: the same pixels, and the software rasteriser then drops what an
        // opaque backdrop hides, the camera's clear among it.
        bool opaque = slot.IsOpaque && color.Alpha == byte.MaxValue && filter is null;
        if (canvas != s_canvas || slot.Page != s_page || waiting != s_waiting || filter != s_filter || onPixels != s_onPixels
            || opaque != s_opaque || s_quads == MostQuads)
        {
            Flush();
            (s_canvas, s_page, s_waiting, s_filter, s_onPixels, s_opaque) = (canvas, slot.Page, waiting, filter, onPixels, opaque);
        }
        if (4 * (s_quads + 1) > s_positions.Length)
            Grow();
        int first = 4 * s_quads++;
        var area = waiting is null ? slot.Area : SKRectI.Create(slot.Width, slot.Height);
        s_coordinates[first] = new SKPoint(area.Left + part.Left, area.Top + part.Top);
        s_coordinates[first + 1] = new SKPoint(area.Left + part.Right, area.Top + part.Top);
        s_coordinates[first + 2] = new SKPoint(area.Left + part.Right, area.Top + part.Bottom);
        s_coordinates[first + 3] = new SKPoint(area.Left + part.Left, area.Top + part.Bottom);
        for (int i = 0; i < 4; i++)
        {
            s_positions[first + i] = corners[i];
            s_colors[first + i] = color;
            FrameFingerprint.Add(corners[i].X);
            FrameFingerprint.Add(corners[i].Y);
        }
        FrameFingerprint.Add(slot);
        FrameFingerprint.Add(filter);
        FrameFingerprint.Add(color.Alpha);
        FrameFingerprint.Add(part.Left + part.Top * AtlasPage.Side);
    }

    /// <summary>Whether a raster's edges, drawn as these two sides from its top-left corner, lie upright at its own size.</summary>
    private static bool IsOwnSize(SKPoint across, SKPoint down, AtlasSlot slot) =>
        across.Y == 0 && down.X == 0 && MathF.Abs(across.X - slot.Width) <= OwnSizeTolerance && MathF.Abs(down.Y - slot.Height) <= OwnSizeTolerance;

    private static SKPoint Map(float x, float y, in Matrix3x2 matrix)
    {
        var point = Vector2.Transform(new Vector2(x, y), matrix);
        return new SKPoint(point.X, point.Y);
    }

    private static void Grow()
    {
        int quads = Math.Min(MostQuads, Math.Max(FirstCapacity, s_positions.Length / 4 * 2));
        Array.Resize(ref s_positions, 4 * quads);
        Array.Resize(ref s_coordinates, 4 * quads);
        Array.Resize(ref s_colors, 4 * quads);
        s_indices = new ushort[6 * quads];
        for (int quad = 0; quad < quads; quad++)
        {
            ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
            for (int i = 0; i < corners.Length; i++)
                s_indices[6 * quad + i] = (ushort)(4 * quad + corners[i]);
        }
    }

    // The wrapper's own calls make an object for every batch; these make none.
    private static class NativeMethods
    {
        private const string Library = "libSkiaSharp";

        [DllImport(Library)]
        public static extern IntPtr sk_vertices_make_copy(
            SKVertexMode mode, int vertexCount, SKPoint[] positions, SKPoint[] coordinates, SKColor[] colors, int indexCount, ushort[] indices);

        [DllImport(Library)]
        public static extern void sk_canvas_draw_vertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);

        [DllImport(Library)]
        public static extern void sk_vertices_unref(IntPtr vertices);
    }
}
