namespace Tidemarch.Engine.Assets;

using System.Diagnostics;
using SkiaSharp;

/// <summary>The widths, in pixels, of the edges that a sliced picture does not stretch.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A vector picture, or one frame of a picture's clip. It is rasterised when first drawn at a size.</summary>
public sealed partial class Sprite : Asset
{
    /// <summary>Pixels of art in one unit of the world.</summary>
    public const float PixelsPerUnit = 80;

    // Rasters are kept for magnifications of 2^-2 to 2^2, in steps of a quarter of a doubling, so that a raster is made
    // about as large as it is shown (from 2^(-1/16) to 2^(3/16) times) rather than up to 1.7 times as large each way.
    private const float StepsSmaller = 0.25f;
    private const int StepsPerDoubling = 4;
    private const int SmallestLevel = -2 * StepsPerDoubling;
    private const int LargestLevel = 2 * StepsPerDoubling;

    // A raster of a nearby level serves as it is: one a step smaller is drawn at most 2^(5/16) times its size, which is not
    // visibly softer, and one up to two steps larger wastes little. So something that breathes or sways keeps its raster.
    private const int StepsSofterServing = 1;
    private const int StepsSharperServing = 2;
    private const int LongestSide = 4096;
    private const int FramesKeptIdle = 60 * Time.StepsPerSecond;
    // While the atlas is crowded, what has not been seen for this long makes room for what is shown now.
    private const int FramesKeptIdleWhenCrowded = 3 * Time.StepsPerSecond;
    // A size at which no pose of a picture has been drawn for this long before it was last shown is let go of: the picture
    // has grown or shrunk for good, as a shape that stares up close and then roams far off. A picture off the screen keeps
    // the sizes it was last shown at until it lies idle, as a monster does between the waves that bring it.
    private const int FramesSizeKeptUnshown = 5 * Time.StepsPerSecond;
    private const int Levels = LargestLevel - SmallestLevel + 1;

    private static readonly List<Sprite> s_rasterised = [];
    private static long s_nextSweep;
    private static long s_keptIdle;
    private static long s_budgetFrame = -1;
    private static TimeSpan s_spentInFrame;

    private readonly BuiltPicture m_source;
    private readonly string? m_clip;
    private readonly int m_frame;
    private readonly AtlasSlot?[] m_rasters = new AtlasSlot?[Levels];
    // The last frame at which each level was asked for.
    private readonly long[] m_asked = new long[Levels];
    private Dictionary<string, Sprite[]>? m_clips;
    private float m_rasterScale;
    private long m_lastDrawn;
    private SKPicture? m_picture;

    // A raster made before the window's scale last changed, drawn stretched until the picture has one at the new scale:
    // a window dragged to another size would otherwise show an empty screen while every picture is made again.
    private AtlasSlot? m_rescaleStandIn;

    // For a picture with clips, when one of its poses was last drawn, and when at each level.
    private long m_poseDrawn;
    private long[]? m_posesAsked;

    private Sprite(BuiltPicture source, string? clip = null, int frame = 0)
    {
        (m_source, m_clip, m_frame) = (source, clip, frame);
        Size = new Vector2(source.Numbers("width")[0], source.Numbers("height")[0]);
        Pivot = source.Numbers("data-pivot") is [var x, var y] ? new Vector2(x / Size.X, 1 - y / Size.Y) : new Vector2(0.5f);
        Border = source.Numbers("data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default;
        Density = source.Numbers("data-density") is [var density] && density > 0 ? Math.Min(density, 1) : 1;
    }

    /// <summary>The native size, in screen pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>From (0, 0), bottom left, to (1, 1).</summary>
    public Vector2 Pivot { get; }

    public SpriteBorder Border { get; }

    /// <summary>
    /// How many pixels its rasters have against the pixels that it covers, at most 1. A soft picture that is drawn large,
    /// such as a flash over the whole battle, looks the same stretched from a raster with fewer, and takes less room.
    /// </summary>
    public float Density { get; }

    /// <summary>
    /// How long drawing may spend rasterising in one frame. Pictures that would go beyond it are rasterised on another
    /// thread and drawn once they are ready, so that a page full of new pictures does not stall a window. Unlimited unless
    /// a host sets it, so that a screenshot or a test sees every picture at once.
    /// </summary>
    public static TimeSpan RasterBudget { get; set; } = TimeSpan.MaxValue;

    private Dictionary<string, Sprite[]> Clips => m_clips ??= m_source.Clips().ToDictionary(
        clip => clip.Name,
        clip => Enumerable.Range(0, clip.Frames)
            .Select(frame => new Sprite(m_source, clip.Name, frame) { Name = Name, m_family = this }).ToArray());

    /// <summary>A picture from the bytes of a built picture's file.</summary>
    public static Sprite FromBuilt(byte[] built) => new(BuiltPicture.Read(built));

    public static Sprite FromFile(string path) => new(BuiltPicture.Open(path));

    /// <summary>The frames of a clip; just this picture if it has no such clip.</summary>
    public IReadOnlyList<Sprite> Clip(string name) => Clips.GetValueOrDefault(name) ?? [this];

    /// <summary>The whole picture as pixels of its own, at this many times its native size. The caller disposes it.</summary>
    public SKImage Raster(float magnification = 1) => Rasterise(Runtime.RasterScale * LevelScale(Level(magnification)));

    /// <summary>
    /// The picture's place on the atlas, sharp in the window when drawn at this many times its native size, or null if
    /// it is not ready in time. Ask again in every frame: rasters that lie idle are dropped.
    /// </summary>
    /// <remarks>
    /// Within this frame's <see cref="RasterBudget"/> a picture is rasterised at once. Beyond it, and for every pose of an
    /// animation as soon as one of them is shown, it is rasterised on another thread and drawn once it is ready, meanwhile
    /// from a raster of another size or of a neighbouring pose.
    /// </remarks>
    internal AtlasSlot? RasterInTime(float magnification)
    {
        FollowScale();
        m_lastDrawn = Time.Frame;
        int level = Level(magnification * Density);
        m_asked[level - SmallestLevel] = Time.Frame;
        if (m_family is { } family)
        {
            family.m_poseDrawn = Time.Frame;
            (family.m_posesAsked ??= new long[Levels])[level - SmallestLevel] = Time.Frame;
        }
        // A sharper raster serves too, so that something which shrinks or pops in is not rasterised at every size.
        if (LiveRaster(level) is { } ready)
        {
            if (ready == m_rasters[level - SmallestLevel] && ready.IsAlone)
                LetGoOfStandIns(level - SmallestLevel);
            return ready;
        }
        if (m_prepared[level - SmallestLevel] is { IsCompleted: true })
            return Adopt(level - SmallestLevel);
        if (s_budgetFrame != Time.Frame)
            (s_budgetFrame, s_spentInFrame) = (Time.Frame, TimeSpan.Zero);
        bool posed = m_family is not null;
        if (m_prepared[level - SmallestLevel] is not null || s_spentInFrame >= RasterBudget || (posed && RasterBudget != TimeSpan.MaxValue))
        {
            Prepare(level);
            // Something that grows or shrinks is drawn meanwhile from the raster that it has.
            var standIn = Array.FindLast(m_rasters, static raster => raster is { IsLive: true }) ?? NeighbourRaster(level)
                ?? (m_rescaleStandIn is { IsLive: true } ? m_rescaleStandIn : null);
            if (standIn is null)
                MissingInPaint++;
            return standIn;
        }
        long start = Stopwatch.GetTimestamp();
        var slot = Keep(level - SmallestLevel, Atlas.Take(Rasterise(m_rasterScale * LevelScale(level))));
        s_spentInFrame += Stopwatch.GetElapsedTime(start);
        RasterisedInFrames++;
        return slot;
    }

    // The raster of this level if there is one, else the nearest that serves, sharper ones first. A raster on a page of
    // its own, such as a backdrop's, is too costly to fill from a larger size: unless something else draws it at its own
    // level, it serves only at that level, and stands in for the right one while that is made.
    private AtlasSlot? LiveRaster(int level)
    {
        int own = level - SmallestLevel;
        for (int step = 0; step <= StepsSharperServing + StepsSofterServing; step++)
        {
            int i = step <= StepsSharperServing ? own + step : own + StepsSharperServing - step;
            if (i >= 0 && i < m_rasters.Length && m_rasters[i] is { IsLive: true } raster && (i == own || !raster.IsAlone || IsInUse(i)))
                return raster;
        }
        return null;
    }

    private bool IsInUse(int index) => Time.Frame - m_asked[index] <= Time.StepsPerSecond;

    /// <summary>Keeps a raster at a level, and lets go of the other large ones that only stood in for it.</summary>
    private AtlasSlot Keep(int index, AtlasSlot slot)
    {
        Atlas.Free(m_rescaleStandIn);
        m_rescaleStandIn = null;
        if (slot.IsAlone)
            LetGoOfStandIns(index);
        return m_rasters[index] = slot;
    }

    private void LetGoOfStandIns(int index)
    {
        for (int other = 0; other < m_rasters.Length; other++)
        {
            if (other != index && m_rasters[other] is { IsAlone: true } standIn && !IsInUse(other))
            {
                Atlas.Free(standIn);
                m_rasters[other] = null;
            }
        }
    }

    /// <summary>Rasters are made for the window's scale, and made again when it changes.</summary>
    private void FollowScale()
    {
        if (m_rasterScale == Runtime.RasterScale)
            return;
        if (m_rasterScale == 0)
            s_rasterised.Add(this);
        var standIn = m_rasterScale == 0 ? null : TakeRescaleStandIn();
        DropRasters(at: Atlas.Free);
        (m_rasterScale, m_rescaleStandIn) = (Runtime.RasterScale, standIn);
    }

    /// <summary>
    /// The raster last asked for, taken from the others, or else the one that already stood in from a scale before: a
    /// window dragged through many sizes keeps showing the last picture it had made.
    /// </summary>
    private AtlasSlot? TakeRescaleStandIn()
    {
        int latest = -1;
        for (int index = 0; index < m_rasters.Length; index++)
        {
            if (m_rasters[index] is { IsLive: true } && (latest < 0 || m_asked[index] > m_asked[latest]))
                latest = index;
        }
        AtlasSlot? taken;
        if (latest >= 0)
            (taken, m_rasters[latest]) = (m_rasters[latest], null);
        else
            (taken, m_rescaleStandIn) = (m_rescaleStandIn is { IsLive: true } ? m_rescaleStandIn : null, null);
        return taken;
    }

    private static int Level(float magnification) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(MathF.Abs(magnification)) * StepsPerDoubling - StepsSmaller), SmallestLevel, LargestLevel);

    /// <summary>How many times its native size a level rasterises a picture; whole doublings exactly.</summary>
    private static float LevelScale(int level)
    {
        int doublings = (int)MathF.Floor((float)level / StepsPerDoubling);
        return MathF.ScaleB(MathF.Pow(2, (float)(level - doublings * StepsPerDoubling) / StepsPerDoubling), doublings);
    }

    /// <summary>
    /// The last frame at which this picture was drawn; for a pose, at which any pose of its picture was, since the
    /// others of its clips are kept ready for it and stand in for one another.
    /// </summary>
    private long LastSeen => Math.Max(m_lastDrawn, m_family?.m_poseDrawn ?? 0);

    internal static void DropIdleRasters()
    {
        // A screen that is drawn only when it changes shows the same few pictures for hours, and those it covers may
        // lie idle as long: what a frame of it does not show goes at once, since its frames come seldom.
        if (Time.Frame < s_nextSweep && !Screen.DrawOnlyChanges)
            return;
        s_nextSweep = Time.Frame + Time.StepsPerSecond;
        s_keptIdle = Screen.DrawOnlyChanges ? 0 : Atlas.IsCrowded ? FramesKeptIdleWhenCrowded : FramesKeptIdle;
        s_rasterised.RemoveAll(static sprite =>
            Time.Frame - sprite.LastSeen > s_keptIdle ? sprite.DropRasters(at: Atlas.Free) : sprite.DropSizesNoLongerShown());
    }

    /// <summary>
    /// For a pose of a picture lately shown, lets go of its rasters at the sizes that no pose had been drawn at for a while
    /// when the picture was last shown, which would otherwise be kept as long as it is. False: the pose stays on the list.
    /// </summary>
    private bool DropSizesNoLongerShown()
    {
        if (m_family?.m_posesAsked is not { } asked)
            return false;
        long shown = LastSeen;
        for (int index = 0; index < m_rasters.Length; index++)
        {
            if (m_rasters[index] is { IsLive: true } raster && !ServesAnAsked(asked, index, shown - FramesSizeKeptUnshown))
            {
                Atlas.Free(raster);
                m_rasters[index] = null;
            }
        }
        return false;
    }

    // Whether the raster at an index serves a level asked for since a frame: one up to two steps sharper or one step softer.
    private static bool ServesAnAsked(long[] asked, int index, long since)
    {
        for (int level = Math.Max(0, index - StepsSharperServing); level <= Math.Min(Levels - 1, index + StepsSofterServing); level++)
        {
            if (asked[level] >= since)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Gives the atlas back at once the room of the pictures that have not been seen for a while, so that a new one
    /// can take it before another page is made. True if any was freed.
    /// </summary>
    internal static bool FreeIdleRasters() =>
        s_rasterised.RemoveAll(static sprite => Time.Frame - sprite.LastSeen > FramesKeptIdleWhenCrowded && sprite.DropRasters(at: Atlas.FreeNow)) > 0;

    internal static void DropAllRasters() => s_rasterised.RemoveAll(static sprite => sprite.DropRasters(at: Atlas.Free));

    private bool DropRasters(Action<AtlasSlot?> at)
    {
        foreach (var raster in m_rasters)
            at(raster);
        at(m_rescaleStandIn);
        Array.Clear(m_rasters);
        m_rescaleStandIn = null;
        ForgetPrepared();
        KeepDrawing();
        m_rasterScale = 0;
        return true;
    }

    private SKImage Rasterise(float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(Size.X, Size.Y));
        int width = Math.Max(1, (int)MathF.Round(Size.X * scale));
        int height = Math.Max(1, (int)MathF.Round(Size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(Picture());
        return surface.Snapshot();
    }

    /// <summary>
    /// The drawing commands, read from the built picture once for all the rasters made while this picture is in use, and
    /// for a while after (<see cref="KeptDrawingBytes"/>).
    /// </summary>
    private SKPicture Picture()
    {
        if (Volatile.Read(ref m_picture) is { } kept)
            return kept;
        var made = m_source.Record(m_clip, m_frame);
        CountDrawingRead();
        if (Interlocked.CompareExchange(ref m_picture, made, null) is not { } other)
            return made;
        made.Dispose();
        return other;
    }

    /// <summary>Let go of the drawing commands once a raster being made on the other thread is done with them.</summary>
    private void ForgetPicture()
    {
        if (Interlocked.Exchange(ref m_picture, null) is { } picture)
            PictureThread.Run(picture.Dispose);
    }
}
