using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidemarch.Engine;

/// <summary>
/// A copy of the rows of the screen that looked the same in the last two frames, such as the lists and tabs under the
/// battle, so that a frame copies them rather than painting them again.
/// </summary>
/// <remarks>
/// Whether a band looks the same is told by its digest in <see cref="FrameFingerprint"/>. A frame paints the rows from the
/// first band that is not kept to the last, in one rectangle, and copies the kept bands around them. Since a kept band may
/// change after all, the digests are checked once the frame is painted: a band that has changed is painted then, in the
/// same frame, before anything is copied over it, so that no frame shows a band as it was. The copy holds only the run of
/// bands from the first still one to the last, and goes whenever none of it is kept.
/// </remarks>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "The paint lives as long as the game.")]
internal static unsafe class StillBands
{
    private static readonly SKPaint s_copy = new() { BlendMode = SKBlendMode.Src };

    // The screen that the copy was taken from, and how the game lay on it.
    private static IntPtr s_surface;
    private static SKRectI s_area;
    private static float s_scale;

    // Each band's digest in the frame before, and whether there was one.
    private static ulong[] s_before = [];
    private static bool s_hasBefore;

    // The bands kept in the copy, and the digest of each as it was taken.
    private static bool[] s_kept = [];
    private static ulong[] s_keptAs = [];
    // Held by its handle: the wrapper's own calls would make an object at every copy.
    private static IntPtr s_copyOfRows;
    private static int s_firstCopied;

    /// <summary>
    /// Starts a frame that paints the game over an area of a canvas's device, and gives the rows that it must paint: all of
    /// the area unless bands are kept, or null when the canvas is no screen that bands can be kept of.
    /// </summary>
    public static SKRectI? Begin(SKCanvas canvas, SKRectI area, float scale)
    {
        var matrix = canvas.TotalMatrix;
        var surface = NativeMethods.sk_get_surface(canvas.Handle);
        bool upright = matrix.ScaleX == 1 && matrix.ScaleY == 1 && matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp2 == 1;
        if (surface == IntPtr.Zero || !upright || Screen.DrawOnlyChanges || !canvas.DeviceClipBounds.Contains(area))
        {
            Release();
            return null;
        }
        if (surface != s_surface || area != s_area || scale != s_scale)
        {
            Release();
            (s_surface, s_area, s_scale) = (surface, area, scale);
        }
        int bands = (area.Height + FrameFingerprint.BandHeight - 1) / FrameFingerprint.BandHeight;
        if (s_before.Length != bands)
            (s_before, s_kept, s_keptAs) = (new ulong[bands], new bool[bands], new ulong[bands]);
        return LiveRows();
    }

    /// <summary>
    /// After painting the live rows, the rows on one side of them to paint again: those of the kept bands there whose digest
    /// has changed. Empty if none has.
    /// </summary>
    public static SKRectI Changed(bool above)
    {
        var (first, last) = LiveBands();
        var (from, to) = above ? (0, first - 1) : (last + 1, s_kept.Length - 1);
        var bands = FrameFingerprint.Bands;
        int changedFirst = -1, changedLast = -1;
        for (int band = from; band <= to; band++)
        {
            if (!s_kept[band] || s_keptAs[band] == bands[band])
                continue;
            if (changedFirst < 0)
                changedFirst = band;
            changedLast = band;
        }
        return changedFirst < 0 ? SKRectI.Empty : FrameFingerprint.Rows(s_area, changedFirst, changedLast);
    }

    /// <summary>Ends a frame, painted but for the kept bands: copies them in, and keeps the bands that are still.</summary>
    public static void End(SKCanvas canvas)
    {
        var bands = FrameFingerprint.Bands;
        var (first, last) = LiveBands();
        for (int band = 0; band < bands.Length; band++)
            s_kept[band] &= s_keptAs[band] == bands[band];
        if (s_copyOfRows != IntPtr.Zero)
        {
            canvas.Save();
            canvas.ResetMatrix();
            CopyIn(canvas, 0, first - 1);
            CopyIn(canvas, last + 1, bands.Length - 1);
            canvas.Restore();
        }
        Keep(bands);
        bands.CopyTo(s_before);
        s_hasBefore = true;
    }

    /// <summary>Lets go of the copy, as when the screen is replaced or shows nothing for a while.</summary>
    public static void Release()
    {
        LetGoOfCopy();
        s_surface = IntPtr.Zero;
        s_hasBefore = false;
    }

    // The rows from the first band that is not kept to the last; all of the area if none is kept, none if all are.
    private static SKRectI LiveRows()
    {
        var (first, last) = LiveBands();
        return first > last ? SKRectI.Empty : FrameFingerprint.Rows(s_area, first, last);
    }

    private static (int First, int Last) LiveBands()
    {
        int first = Array.IndexOf(s_kept, false), last = Array.LastIndexOf(s_kept, false);
        return first < 0 ? (s_kept.Length, s_kept.Length - 1) : (first, last);
    }

    // Copies the kept bands of a run, in runs of neighbours.
    private static void CopyIn(SKCanvas canvas, int from, int to)
    {
        var sampling = SKSamplingOptions.Default;
        for (int band = from; band <= to; band++)
        {
            if (!s_kept[band])
                continue;
            int end = band;
            while (end < to && s_kept[end + 1])
                end++;
            SKRect rows = FrameFingerprint.Rows(s_area, band, end);
            var source = SKRect.Create(0, rows.Top - s_area.Top - s_firstCopied * FrameFingerprint.BandHeight, rows.Width, rows.Height);
            NativeMethods.sk_canvas_draw_image_rect(canvas.Handle, s_copyOfRows, &source, &rows, &sampling, s_copy.Handle);
            band = end;
        }
    }

    // Takes a new copy when a band is still, the same as in the frame before, but not kept yet; the screen now holds the
    // frame's pixels in full. The copy goes once it holds nothing that is kept.
    private static void Keep(ReadOnlySpan<ulong> bands)
    {
        int first = -1, last = -1;
        bool fresh = false;
        for (int band = 0; s_hasBefore && band < bands.Length; band++)
        {
            if (bands[band] != s_before[band])
                continue;
            if (first < 0)
                first = band;
            last = band;
            fresh |= !s_kept[band];
        }
        if (fresh)
        {
            LetGoOfCopy();
            var rows = FrameFingerprint.Rows(s_area, first, last);
            s_copyOfRows = NativeMethods.sk_surface_new_image_snapshot_with_crop(s_surface, &rows);
            s_firstCopied = first;
            for (int band = first; s_copyOfRows != IntPtr.Zero && band <= last; band++)
                (s_kept[band], s_keptAs[band]) = (bands[band] == s_before[band], bands[band]);
        }
        else if (Array.IndexOf(s_kept, true) < 0)
        {
            LetGoOfCopy();
        }
    }

    private static void LetGoOfCopy()
    {
        if (s_copyOfRows != IntPtr.Zero)
            NativeMethods.sk_image_unref(s_copyOfRows);
        s_copyOfRows = IntPtr.Zero;
        Array.Clear(s_kept);
    }

    // Looked up once, with the first frame: the wrapper's own calls make an object at each copy, and a call declared for
    // the runtime to bind would make some at its first call, which may come at any later frame.
    private static class NativeMethods
    {
        private static readonly IntPtr s_library = NativeLibrary.Load("libSkiaSharp", typeof(SKCanvas).Assembly, null);

        public static readonly delegate* unmanaged<IntPtr, IntPtr> sk_get_surface =
            (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(s_library, "sk_get_surface");

        public static readonly delegate* unmanaged<IntPtr, SKRectI*, IntPtr> sk_surface_new_image_snapshot_with_crop =
            (delegate* unmanaged<IntPtr, SKRectI*, IntPtr>)NativeLibrary.GetExport(s_library, "sk_surface_new_image_snapshot_with_crop");

        public static readonly delegate* unmanaged<IntPtr, IntPtr, SKRect*, SKRect*, SKSamplingOptions*, IntPtr, void> sk_canvas_draw_image_rect =
            (delegate* unmanaged<IntPtr, IntPtr, SKRect*, SKRect*, SKSamplingOptions*, IntPtr, void>)NativeLibrary.GetExport(s_library, "sk_canvas_draw_image_rect");

        public static readonly delegate* unmanaged<IntPtr, void> sk_image_unref =
            (delegate* unmanaged<IntPtr, void>)NativeLibrary.GetExport(s_library, "sk_image_unref");
    }
}
