namespace Tidemarch.Engine.Drawing;

using System.Runtime.InteropServices;
using SkiaSharp;

/// <summary>
/// Copies of the rows of the screen that looked the same in the last two frames, such as the lists and tabs under the
/// battle, so that a frame copies them rather than painting them again.
/// </summary>
/// <remarks>
/// Whether a band looks the same is told by its digest in <see cref="FrameFingerprint"/>. A frame paints the rows from the
/// first band that is not kept to the last, in one rectangle, and copies the kept bands around them. Since a kept band may
/// change after all, the digests are checked once the frame is painted: a band that has changed is painted then, in the
/// same frame, before anything is copied over it, so that no frame shows a band as it was. Only the still bands above the
/// first that changes and below the last are kept, since those between are painted anyway. On a canvas that still holds
/// the frame before when the next begins, the kept bands are simply left as they are, and nothing is copied.
/// </remarks>
internal static unsafe class StillBands
{
    private static readonly SKPaint s_copy = new() { BlendMode = SKBlendMode.Src };

    // The screen that the copies were taken from, and how the game lay on it.
    private static IntPtr s_surface;
    private static SKRectI s_area;
    private static float s_scale;
    private static bool s_keepsPixels;

    // Each band's digest in the frame before, and whether there was one.
    private static ulong[] s_before = [];
    private static bool s_hasBefore;

    // The copies of the kept bands: the run at the top of the screen, and the run at its foot.
    private const int Top = 0, Foot = 1, None = -1;
    private static readonly Copy[] s_copies = new Copy[2];

    // Which copy holds each band, if any, and its digest as it was taken.
    private static int[] s_holder = [];
    private static ulong[] s_keptAs = [];

    /// <summary>
    /// Starts a frame that paints the game over an area of a canvas's device, and gives the rows that it must paint: all of
    /// the area unless bands are kept, or null when the canvas is no screen that bands can be kept of. A canvas that keeps
    /// its pixels holds, as the frame begins, the frame last drawn on it.
    /// </summary>
    public static SKRectI? Begin(SKCanvas canvas, SKRectI area, float scale, bool keepsPixels)
    {
        var matrix = canvas.TotalMatrix;
        var surface = NativeMethods.SkGetSurface(canvas.Handle);
        bool upright = matrix.ScaleX == 1 && matrix.ScaleY == 1 && matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp2 == 1;
        if (surface == IntPtr.Zero || !upright || Screen.DrawOnlyChanges || !canvas.DeviceClipBounds.Contains(area))
        {
            Release();
            return null;
        }
        if (surface != s_surface || area != s_area || scale != s_scale || keepsPixels != s_keepsPixels)
        {
            Release();
            (s_surface, s_area, s_scale, s_keepsPixels) = (surface, area, scale, keepsPixels);
        }
        int bands = (area.Height + FrameFingerprint.BandHeight - 1) / FrameFingerprint.BandHeight;
        if (s_before.Length != bands)
        {
            (s_before, s_holder, s_keptAs) = (new ulong[bands], new int[bands], new ulong[bands]);
            Array.Fill(s_holder, None);
        }
        var (first, last) = LiveBands();
        return first > last ? SKRectI.Empty : FrameFingerprint.Rows(s_area, first, last);
    }

    /// <summary>
    /// After painting the live rows, the rows on one side of them to paint again: those of the kept bands there whose digest
    /// has changed. Empty if none has.
    /// </summary>
    public static SKRectI Changed(bool above)
    {
        var (first, last) = LiveBands();
        var (from, to) = above ? (0, first - 1) : (last + 1, s_holder.Length - 1);
        var bands = FrameFingerprint.Bands;
        int changedFirst = -1, changedLast = -1;
        for (int band = from; band <= to; band++)
        {
            if (s_holder[band] == None || s_keptAs[band] == bands[band])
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
        {
            if (s_keptAs[band] != bands[band])
                s_holder[band] = None;
        }
        if (!s_keepsPixels)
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

    /// <summary>Lets go of the copies, as when the screen is replaced or shows nothing for a while.</summary>
    public static void Release()
    {
        for (int copy = 0; copy < s_copies.Length; copy++)
            LetGo(copy);
        s_surface = IntPtr.Zero;
        s_hasBefore = false;
    }

    // From the first band that is not kept to the last; past the end if all are kept.
    private static (int First, int Last) LiveBands()
    {
        int first = Array.IndexOf(s_holder, None), last = Array.LastIndexOf(s_holder, None);
        return first < 0 ? (s_holder.Length, s_holder.Length - 1) : (first, last);
    }

    // Copies the kept bands of a run, in runs of neighbours held by the same copy.
    private static void CopyIn(SKCanvas canvas, int from, int to)
    {
        var sampling = SKSamplingOptions.Default;
        for (int band = from; band <= to; band++)
        {
            int holder = s_holder[band];
            if (holder == None)
                continue;
            int end = band;
            while (end < to && s_holder[end + 1] == holder)
                end++;
            var copy = s_copies[holder];
            SKRect rows = FrameFingerprint.Rows(s_area, band, end);
            var source = SKRect.Create(0, (band - copy.First) * FrameFingerprint.BandHeight, rows.Width, rows.Height);
            NativeMethods.SkCanvasDrawImageRect(canvas.Handle, copy.Image, &source, &rows, &sampling, s_copy.Handle);
            band = end;
        }
    }

    // Keeps the bands that are the same as in the frame before, from the top down and from the foot up, once the screen
    // holds the frame's pixels in full: those between are painted anyway. A copy is taken afresh when a band of its run is
    // not kept yet, and goes once it holds no band that is. A canvas that keeps its pixels needs no copy.
    private static void Keep(ReadOnlySpan<ulong> bands)
    {
        int count = s_hasBefore ? bands.Length : 0, top = 0, foot = 0;
        while (top < count && bands[top] == s_before[top])
            top++;
        while (top < count && foot < count && bands[count - 1 - foot] == s_before[count - 1 - foot])
            foot++;
        Array.Fill(s_holder, None, top, Math.Max(0, count - foot - top));
        Hold(Top, 0, top - 1, bands);
        Hold(Foot, bands.Length - foot, bands.Length - 1, bands);
        for (int copy = 0; copy < s_copies.Length; copy++)
        {
            if (s_copies[copy].Image != IntPtr.Zero && Array.IndexOf(s_holder, copy) < 0)
                LetGo(copy);
        }
    }

    private static void Hold(int copy, int first, int last, ReadOnlySpan<ulong> bands)
    {
        bool fresh = false;
        for (int band = first; band <= last; band++)
            fresh |= s_holder[band] == None;
        if (!fresh)
            return;
        LetGo(copy);
        if (!s_keepsPixels)
        {
            var rows = FrameFingerprint.Rows(s_area, first, last);
            s_copies[copy] = new Copy(NativeMethods.SkSurfaceNewImageSnapshotWithCrop(s_surface, &rows), first);
            if (s_copies[copy].Image == IntPtr.Zero)
                return;
        }
        for (int band = first; band <= last; band++)
            (s_holder[band], s_keptAs[band]) = (copy, bands[band]);
    }

    private static void LetGo(int copy)
    {
        if (s_copies[copy].Image != IntPtr.Zero)
            NativeMethods.SkImageUnref(s_copies[copy].Image);
        s_copies[copy] = default;
        for (int band = 0; band < s_holder.Length; band++)
        {
            if (s_holder[band] == copy)
                s_holder[band] = None;
        }
    }

    // A snapshot of some rows, held by its handle: the wrapper's own calls would make an object at every copy.
    private readonly record struct Copy(IntPtr Image, int First);

    // Looked up once, with the first frame: the wrapper's own calls make an object at each copy, and a call declared for
    // the runtime to bind would make some at its first call, which may come at any later frame.
    private static class NativeMethods
    {
        private static readonly IntPtr s_library = NativeLibrary.Load("libSkiaSharp", typeof(SKCanvas).Assembly, null);

        public static readonly delegate* unmanaged<IntPtr, IntPtr> SkGetSurface =
            (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(s_library, "sk_get_surface");

        public static readonly delegate* unmanaged<IntPtr, SKRectI*, IntPtr> SkSurfaceNewImageSnapshotWithCrop =
            (delegate* unmanaged<IntPtr, SKRectI*, IntPtr>)NativeLibrary.GetExport(s_library, "sk_surface_new_image_snapshot_with_crop");

        public static readonly delegate* unmanaged<IntPtr, IntPtr, SKRect*, SKRect*, SKSamplingOptions*, IntPtr, void> SkCanvasDrawImageRect =
            (delegate* unmanaged<IntPtr, IntPtr, SKRect*, SKRect*, SKSamplingOptions*, IntPtr, void>)NativeLibrary.GetExport(s_library, "sk_canvas_draw_image_rect");

        public static readonly delegate* unmanaged<IntPtr, void> SkImageUnref =
            (delegate* unmanaged<IntPtr, void>)NativeLibrary.GetExport(s_library, "sk_image_unref");
    }
}
