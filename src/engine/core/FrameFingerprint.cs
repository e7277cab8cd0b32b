namespace Tidemarch.Engine.Core;

using SkiaSharp;

/// <summary>
/// A digest of what a frame draws, so that a host can leave alone a screen that would look the same, and of each band of
/// rows of the screen, so that a band that looks the same may be copied rather than painted.
/// </summary>
/// <remarks>
/// Each draw describes itself with <c>Add</c> and ends with <see cref="Drawn"/>, which folds it, with the clip it lies
/// under, into the whole frame's value and into every band that its device box touches. The whole frame takes places to
/// the pixel, so that something drifting slower than that does not count as a change in every frame; a band takes them
/// exactly, since its pixels are copied from an earlier frame on the strength of it.
/// </remarks>
internal static class FrameFingerprint
{
    /// <summary>Device pixels in a band.</summary>
    public const int BandHeight = 32;

    private const float StepsPerPixel = 1;
    private const ulong Basis = 0xCBF29CE484222325;
    private const ulong Prime = 0x100000001B3;
    private const int FirstClipDepth = 16;

    // Antialiased edges reach into the pixel beyond a box.
    private const float EdgeReach = 1;

    private static readonly SKRect s_everywhere = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    private static ulong[] s_bands = [];
    private static Clip[] s_clips = new Clip[FirstClipDepth];
    private static int s_depth;

    // What the draw being described has said so far: to the pixel, and exactly.
    private static ulong s_coarse = Basis, s_exact = Basis;

    public static ulong Value { get; private set; }

    // The game's area on the device; the bands run down from its top.
    private static SKRectI Area { get; set; }

    public static int BandCount { get; private set; }

    /// <summary>The bands' digests of the latest frame, top first.</summary>
    public static ReadOnlySpan<ulong> Bands => s_bands.AsSpan(0, BandCount);

    /// <summary>Starts a frame that paints the game over an area of the device.</summary>
    public static void Begin(float pixelScale, SKRectI area)
    {
        Area = area;
        BandCount = (area.Height + BandHeight - 1) / BandHeight;
        if (s_bands.Length < BandCount)
            s_bands = new ulong[BandCount];
        Array.Fill(s_bands, Basis, 0, BandCount);
        (s_coarse, s_exact, s_depth) = (Basis, Basis, 0);
        s_clips[0] = new Clip(area, Basis, Basis);
        Value = Mix(Basis, (long)MathF.Round(pixelScale * byte.MaxValue));
    }

    /// <summary>The device rows of a run of the bands of an area, cut to it.</summary>
    public static SKRectI Rows(SKRectI area, int first, int last) =>
        new(area.Left, area.Top + first * BandHeight, area.Right, Math.Min(area.Bottom, area.Top + (last + 1) * BandHeight));

    /// <summary>Where the game lies on a canvas's device when painted at a scale: whole pixels from the canvas's origin.</summary>
    public static SKRectI AreaOn(SKCanvas canvas, float pixelScale)
    {
        var origin = canvas.TotalMatrix;
        return SKRectI.Create(
            (int)MathF.Round(origin.TransX), (int)MathF.Round(origin.TransY),
            (int)MathF.Ceiling(Screen.Width * pixelScale), (int)MathF.Ceiling(Screen.Height * pixelScale));
    }

    public static void Add(long value)
    {
        s_coarse = Mix(s_coarse, value);
        s_exact = Mix(s_exact, value);
    }

    /// <summary>Adds a length or place in device pixels.</summary>
    public static void Add(float pixels)
    {
        s_coarse = Mix(s_coarse, (long)MathF.Round(pixels * StepsPerPixel));
        s_exact = Mix(s_exact, BitConverter.SingleToUInt32Bits(pixels));
    }

    public static void Add<T>(T? drawn)
        where T : class => Add(drawn is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(drawn));

    /// <summary>Ends the draw described so far, which changes pixels only inside a box of the device.</summary>
    public static void Drawn(SKRect box)
    {
        var clip = s_clips[s_depth];
        var (coarse, exact) = (Mix(s_coarse, (long)clip.Coarse), Mix(s_exact, (long)clip.Exact));
        (s_coarse, s_exact) = (Basis, Basis);
        box.Inflate(EdgeReach, EdgeReach);
        box.Intersect(clip.Box);
        if (box.Width <= 0 || box.Height <= 0)
            return;
        Value = Mix(Value, (long)coarse);
        int first = Math.Max(0, (int)MathF.Floor((box.Top - Area.Top) / BandHeight));
        int last = Math.Min(BandCount - 1, (int)MathF.Floor((box.Bottom - Area.Top) / BandHeight));
        for (int band = first; band <= last; band++)
            s_bands[band] = Mix(s_bands[band], (long)exact);
    }

    /// <summary>Ends the draw described so far, which paints everywhere inside the clip.</summary>
    public static void DrawnEverywhere() => Drawn(s_everywhere);

    /// <summary>
    /// Clips what follows to a box of the device, or to a shape within it; the shape is what has been described since the
    /// last draw.
    /// </summary>
    public static void PushClip(SKRect box)
    {
        var outer = s_clips[s_depth];
        box.Intersect(outer.Box);
        if (++s_depth == s_clips.Length)
            Array.Resize(ref s_clips, 2 * s_clips.Length);
        s_clips[s_depth] = new Clip(box, Mix(s_coarse, (long)outer.Coarse), Mix(s_exact, (long)outer.Exact));
        (s_coarse, s_exact) = (Basis, Basis);
    }

    /// <summary>Clips what follows to a shape, described since the last draw, somewhere within the clip.</summary>
    public static void PushClip() => PushClip(s_everywhere);

    public static void PopClip() => s_depth = Math.Max(0, s_depth - 1);

    private static ulong Mix(ulong hash, long value) => (hash ^ (ulong)value) * Prime;

    private readonly record struct Clip(SKRect Box, ulong Coarse, ulong Exact);
}
