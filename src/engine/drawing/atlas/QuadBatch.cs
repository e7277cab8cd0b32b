namespace Tidemarch.Engine.Drawing.Atlas;

using System.Runtime.InteropServices;
using SkiaSharp;

/// <summary>
/// Gathers rasters drawn from the same atlas page with the same colour filter, each tinted by its vertices' colour, and
/// draws them in one call. A raster may join a draw begun before others only where it touches none of what they hold, so
/// the picture is the one that drawing them in the order they came would give. Whatever draws anything else on the
/// canvas, or changes its clip, flushes it first.
/// </summary>
/// <remarks>
/// A raster drawn upright at its own size is put on whole pixels and read without smoothing, which gives the same pixels
/// as smooth sampling there and costs the software rasteriser one texel a pixel instead of four. A small one, such as a
/// label, rather joins the smooth draw of the panel beneath it: a software driver pays far more for a draw of its own than
/// for reading four texels over a few hundred pixels. For the same reason a label from another page, between the parts
/// of a list, lets the parts after it join those before.
/// </remarks>
internal static class QuadBatch
{
    /// <summary>Indices are 16 bits wide.</summary>
    public const int MostQuads = ushort.MaxValue / 4;

    // Draws kept open at once; a quad looks back over at most these, and over at most so many of their quads, for one that
    // it may join. A list's rows interleave two or three.
    private const int MostOpen = 6;
    private const int MostQuadsPassed = 96;
    private const int FirstCapacity = 256;

    // Device pixels from which a raster on whole pixels is worth a draw of its own that reads one texel a pixel; a smaller
    // one joins the draw before it whichever way that samples.
    private const float NearestPaysFrom = 128 * 128;

    // How far, in device pixels over a whole raster, a drawn size may be from the raster's own and still count as it.
    private const float OwnSizeTolerance = 0.05f;

    private static readonly SKPaint s_paint = new();
    private static readonly PendingDraw[] s_draws = [.. Enumerable.Range(0, MostOpen).Select(_ => new PendingDraw())];
    private static ushort[] s_indices = [];
    private static SKCanvas? s_canvas;
    // The open draws are s_draws[0 .. s_open), in the order they are drawn.
    private static int s_open;
    private static ConvexCut? s_cut;

    // Which count of the pages drawn from is running; each page counts once in it.
    private static int s_pageCount = 1;
    private static int s_pagesDrawn;

    /// <summary>Draw calls so far, since the count was last read; for the benchmark and tests.</summary>
    public static int Draws { get; private set; }

    /// <summary>
    /// Adds a part of a slot, in the slot's own pixels, stretched over a quad given by its corners in device pixels:
    /// top left, top right, bottom right, bottom left.
    /// </summary>
    public static void Add(
        SKCanvas canvas, AtlasSlot slot, SKRect part, ReadOnlySpan<SKPoint> corners, Color tint, SKColorFilter? filter) =>
        Add(canvas, slot, part, corners, tint, filter, onPixels: false);

    /// <summary>Adds a whole slot over a quad given by its corners, as <see cref="Add(SKCanvas, AtlasSlot, SKRect, ReadOnlySpan{SKPoint}, Color, SKColorFilter?)"/> does.</summary>
    public static void AddWhole(SKCanvas canvas, AtlasSlot slot, Span<SKPoint> corners, Color tint, SKColorFilter? filter)
    {
        bool onPixels = IsOwnSize(corners[1] - corners[0], corners[3] - corners[0], slot);
        if (onPixels)
        {
            var corner = new SKPoint(MathF.Round(corners[0].X), MathF.Round(corners[0].Y));
            Corners(SKRect.Create(corner.X, corner.Y, slot.Width, slot.Height), Matrix3x2.Identity, corners);
        }
        Add(canvas, slot, SKRect.Create(slot.Width, slot.Height), corners, tint, filter, onPixels);
    }

    /// <summary>Adds a whole slot, mapped by a matrix from its pixels to device pixels, leaving out its clear parts.</summary>
    public static void Add(SKCanvas canvas, AtlasSlot slot, Matrix3x2 toDevice, Color tint, SKColorFilter? filter)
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
            Add(canvas, slot, whole, corners, tint, filter, onPixels);
            return;
        }
        foreach (var part in parts)
        {
            Corners(part, toDevice, corners);
            Add(canvas, slot, part, corners, tint, filter, onPixels);
        }
    }

    /// <summary>The corners of a rectangle in the order <see cref="Add(SKCanvas, AtlasSlot, SKRect, ReadOnlySpan{SKPoint}, Color, SKColorFilter?)"/> takes.</summary>
    public static void Corners(SKRect box, in Matrix3x2 matrix, Span<SKPoint> corners)
    {
        corners[0] = Map(box.Left, box.Top, matrix);
        corners[1] = Map(box.Right, box.Top, matrix);
        corners[2] = Map(box.Right, box.Bottom, matrix);
        corners[3] = Map(box.Left, box.Bottom, matrix);
    }

    /// <summary>Cuts every quad added from now on to a convex part of the device, until <see cref="Uncut"/>.</summary>
    public static void CutTo(ConvexCut cut) => s_cut = cut;

    public static void Uncut() => s_cut = null;

    /// <summary>Draws all that is gathered.</summary>
    public static void Flush()
    {
        for (int i = 0; i < s_open; i++)
            Draw(s_draws[i]);
        s_open = 0;
    }

    public static int TakeDrawCount()
    {
        int draws = Draws;
        Draws = 0;
        return draws;
    }

    /// <summary>The pages drawn from since the count was last read, each once; for tests.</summary>
    public static int TakePageCount()
    {
        int pages = s_pagesDrawn;
        (s_pagesDrawn, s_pageCount) = (0, s_pageCount + 1);
        return pages;
    }

    private static void Add(
        SKCanvas canvas, AtlasSlot slot, SKRect part, ReadOnlySpan<SKPoint> corners, Color tint, SKColorFilter? filter, bool onPixels)
    {
        if (canvas != s_canvas)
        {
            Flush();
            s_canvas = canvas;
        }
        // A raster whose write waits is drawn alone, from its own pixels.
        var waiting = slot.WaitingShader is null ? null : slot;
        var color = tint.ToSkia();
        // Drawn over what is beneath without reading it: the same pixels, and the software rasteriser then drops what an
        // opaque backdrop hides, the camera's clear among it.
        bool opaque = slot.IsOpaque && color.Alpha == byte.MaxValue && filter is null;
        // Sampled smoothly, a raster on whole pixels reads each texel at its centre, so it gives the same pixels either way.
        bool smooth = !onPixels, nearestPays = onPixels && Area(corners) >= NearestPaysFrom;
        var area = waiting is null ? slot.Area : SKRectI.Create(slot.Width, slot.Height);
        var from = new SKRect(area.Left + part.Left, area.Top + part.Top, area.Left + part.Right, area.Top + part.Bottom);
        Span<SKPoint> coordinates = [new(from.Left, from.Top), new(from.Right, from.Top), new(from.Right, from.Bottom), new(from.Left, from.Bottom)];
        var quad = new Quad(slot, waiting, filter, color, opaque, smooth, nearestPays, part);
        if (s_cut is null)
        {
            Add(quad, corners, coordinates);
            return;
        }

        // What is left of the quad, as a fan of quads about its first corner; the last may repeat a corner.
        Span<SKPoint> cutCorners = stackalloc SKPoint[ConvexCut.MostCorners];
        Span<SKPoint> cutCoordinates = stackalloc SKPoint[ConvexCut.MostCorners];
        int count = s_cut.Apply(corners, coordinates, cutCorners, cutCoordinates);
        Span<SKPoint> pieceCorners = stackalloc SKPoint[4];
        Span<SKPoint> pieceCoordinates = stackalloc SKPoint[4];
        for (int first = 1; first + 1 < count; first += 2)
        {
            for (int i = 0; i < 4; i++)
            {
                int corner = i == 0 ? 0 : Math.Min(first + i - 1, count - 1);
                pieceCorners[i] = cutCorners[corner];
                pieceCoordinates[i] = cutCoordinates[corner];
            }
            Add(quad, pieceCorners, pieceCoordinates);
        }
    }

    private static void Add(in Quad quad, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> coordinates)
    {
        var box = PendingDraw.BoxOf(corners);
        var page = quad.Slot.Page;
        var draw = Joinable(box, page, quad.Waiting, quad.Filter, quad.Opaque, quad.Smooth, quad.NearestPays)
            ?? Open(page, quad.Waiting, quad.Filter, quad.Opaque);
        draw.Add(box, corners, coordinates, quad.Color, quad.Smooth, quad.NearestPays);
        foreach (var corner in corners)
        {
            FrameFingerprint.Add(corner.X);
            FrameFingerprint.Add(corner.Y);
        }
        FrameFingerprint.Add(quad.Slot.Serial);
        FrameFingerprint.Add(quad.Filter);
        FrameFingerprint.Add((uint)quad.Color);
        FrameFingerprint.Add(quad.Part.Left + quad.Part.Top * AtlasPage.Side);
        FrameFingerprint.Drawn(box);
    }

    // The latest open draw that the quad may join without going under anything drawn after it, if one is near enough.
    private static PendingDraw? Joinable(
        SKRect box, AtlasPage page, AtlasSlot? waiting, SKColorFilter? filter, bool opaque, bool smooth, bool nearestPays)
    {
        int passed = 0;
        for (int i = s_open - 1; i >= 0; i--)
        {
            var draw = s_draws[i];
            if (draw.Takes(page, waiting, filter, opaque, smooth, nearestPays))
                return draw;
            passed += draw.Quads;
            if (passed > MostQuadsPassed || draw.Touches(box))
                return null;
        }
        return null;
    }

    // A new draw after the others; when all are open, the first is drawn to make room, as it would be first anyway.
    private static PendingDraw Open(AtlasPage page, AtlasSlot? waiting, SKColorFilter? filter, bool opaque)
    {
        if (s_open == MostOpen)
        {
            var first = s_draws[0];
            Draw(first);
            Array.Copy(s_draws, 1, s_draws, 0, MostOpen - 1);
            s_draws[MostOpen - 1] = first;
            s_open--;
        }
        var draw = s_draws[s_open++];
        draw.Start(page, waiting, filter, opaque);
        return draw;
    }

    private static void Draw(PendingDraw draw)
    {
        var (canvas, page, quads) = (s_canvas!, draw.Page, draw.Quads);
        // Nothing of it would show, as where the frame copies rows that stayed the same, or a list scrolled out of sight.
        if (quads > 0 && canvas.DeviceClipBounds.IntersectsWith(SKRectI.Ceiling(draw.Bounds, outwards: true)) && !page.IsDisposed && (draw.Waiting is null ? page.Shader(smooth: draw.Smooth) : draw.Waiting.WaitingShader) is { } shader)
        {
            if (6 * quads > s_indices.Length)
                GrowIndices(quads);
            s_paint.Shader = shader;
            s_paint.ColorFilter = draw.Filter;
            s_paint.BlendMode = draw.Opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
            canvas.Save();
            canvas.ResetMatrix();
            var vertices = NativeMethods.sk_vertices_make_copy(
                SKVertexMode.Triangles, 4 * quads, draw.Positions, draw.Coordinates, draw.Colors, 6 * quads, s_indices);
            NativeMethods.sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, s_paint.Handle);
            NativeMethods.sk_vertices_unref(vertices);
            canvas.Restore();
            // The paint would otherwise hold the page's picture, and a GPU page would be copied at its next write.
            s_paint.Shader = null;
            s_paint.ColorFilter = null;
            Draws++;
            if (page.CountedIn != s_pageCount)
                (page.CountedIn, s_pagesDrawn) = (s_pageCount, s_pagesDrawn + 1);
        }
        draw.Clear();
    }

    /// <summary>Whether a raster's edges, drawn as these two sides from its top-left corner, lie upright at its own size.</summary>
    private static bool IsOwnSize(SKPoint across, SKPoint down, AtlasSlot slot) =>
        across.Y == 0 && down.X == 0 && MathF.Abs(across.X - slot.Width) <= OwnSizeTolerance && MathF.Abs(down.Y - slot.Height) <= OwnSizeTolerance;

    // Of an upright quad, given by its corners.
    private static float Area(ReadOnlySpan<SKPoint> corners) => MathF.Abs((corners[1].X - corners[0].X) * (corners[3].Y - corners[0].Y));

    private static SKPoint Map(float x, float y, in Matrix3x2 matrix)
    {
        var point = Vector2.Transform(new Vector2(x, y), matrix);
        return new SKPoint(point.X, point.Y);
    }

    private static void GrowIndices(int atLeast)
    {
        int quads = Math.Min(MostQuads, Math.Max(Math.Max(atLeast, FirstCapacity), 2 * s_indices.Length / 6));
        s_indices = new ushort[6 * quads];
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (int quad = 0; quad < quads; quad++)
        {
            for (int i = 0; i < corners.Length; i++)
                s_indices[6 * quad + i] = (ushort)(4 * quad + corners[i]);
        }
    }

    // What a quad is drawn from and how, whatever shape of it is left after a cut.
    private readonly record struct Quad(
        AtlasSlot Slot, AtlasSlot? Waiting, SKColorFilter? Filter, SKColor Color, bool Opaque, bool Smooth, bool NearestPays, SKRect Part);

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
