namespace Tidemarch.Engine.Assets;

using SkiaSharp;

/// <summary>Rasterising ahead, on another thread, so that no frame waits for a picture.</summary>
public sealed partial class Sprite
{
    /// <summary>
    /// What a frame puts on the atlas of rasters made ahead, in bytes. Each costs the frame a copy and an upload, and the
    /// poses of a new animation come in a burst: all at once, a few megabytes would make that frame several times as long.
    /// A raster that is drawn is put there whatever this says.
    /// </summary>
    internal const long AdoptedBytesPerFrame = 1 << 20;

    private static readonly List<Sprite> s_preparing = [];
    private static long s_adoptedInFrame;

    private readonly Task<SKImage>?[] m_prepared = new Task<SKImage>?[Levels];

    /// <summary>For a pose of an animation, the picture whose clip it belongs to.</summary>
    private Sprite? m_family;

    /// <summary>How many pictures and texts the paint under way has had nothing to draw of yet.</summary>
    internal static int MissingInPaint { get; set; }

    /// <summary>How many rasters made ahead wait to be put on the atlas.</summary>
    internal static int ReadyToAdopt => s_preparing.Sum(static sprite => sprite.m_prepared.Count(static task => task is { IsCompleted: true }));

    /// <summary>Whether any raster is being made ahead, or waits to be put on the atlas.</summary>
    internal static bool IsPreparing => s_preparing.Count > 0;

    /// <summary>How many rasters a frame has had to wait for, since the start.</summary>
    internal static int RasterisedInFrames { get; private set; }

    /// <summary>
    /// Puts on the atlas what has been prepared, up to <see cref="AdoptedBytesPerFrame"/>; the rest waits for the frames
    /// after, unless it is drawn first. Called between frames.
    /// </summary>
    internal static void AdoptPrepared()
    {
        s_adoptedInFrame = 0;
        s_preparing.RemoveAll(static sprite => sprite.AdoptAll());
    }

    /// <summary>Starts rasterising this picture at a level, and with it every pose of its family.</summary>
    private void Prepare(int level)
    {
        if (m_family is null)
        {
            PrepareOne(level);
            return;
        }
        foreach (var frames in m_family.Clips.Values)
        {
            foreach (var frame in frames)
                frame.PrepareOne(level);
        }
    }

    private void PrepareOne(int level)
    {
        FollowScale();
        int index = level - SmallestLevel;
        if (m_rasters[index] is { IsLive: true } || m_prepared[index] is not null || (m_family is not null && IsServedSoon(level)))
            return;
        float scale = m_rasterScale * LevelScale(level);
        m_prepared[index] = PictureThread.Rasterise(() => Rasterise(scale));
        // A pose made ahead is kept as long as one that was drawn.
        m_lastDrawn = Time.Frame;
        if (!s_preparing.Contains(this))
            s_preparing.Add(this);
    }

    /// <summary>
    /// Whether a raster that serves this level is there or being made, so that a pose that breathes across two levels
    /// while its family is prepared is not prepared twice.
    /// </summary>
    private bool IsServedSoon(int level)
    {
        int own = level - SmallestLevel;
        for (int i = Math.Max(0, own - StepsSofterServing); i <= Math.Min(Levels - 1, own + StepsSharperServing); i++)
        {
            if (m_rasters[i] is { IsLive: true } || m_prepared[i] is not null)
                return true;
        }
        return false;
    }

    /// <summary>A raster of the same clip at the same level, for a pose that is not ready yet.</summary>
    private AtlasSlot? NeighbourRaster(int level)
    {
        if (m_family is null || m_clip is null)
            return null;
        foreach (var frame in m_family.Clips[m_clip])
        {
            if (frame.LiveRaster(level) is { } raster)
                return raster;
        }
        return null;
    }

    /// <summary>True once nothing is left to wait for.</summary>
    private bool AdoptAll()
    {
        bool waiting = false;
        for (int index = 0; index < m_prepared.Length; index++)
        {
            if (m_prepared[index] is { IsCompleted: true } && s_adoptedInFrame < AdoptedBytesPerFrame)
                Adopt(index);
            waiting |= m_prepared[index] is not null;
        }
        return !waiting;
    }

    private AtlasSlot? Adopt(int index)
    {
        var task = m_prepared[index]!;
        m_prepared[index] = null;
        if (!task.IsCompletedSuccessfully)
        {
            Log.Error($"Picture {Name} could not be rasterised: {task.Exception?.InnerException?.Message}");
            return null;
        }
        var made = task.Result;
        s_adoptedInFrame += made.Info.BytesSize64;
        var slot = Atlas.Take(made);
        // Making room for it may have let go of this picture's own rasters, when none of it had been seen for a while.
        if (m_rasterScale == 0)
        {
            Atlas.Free(slot);
            return null;
        }
        return Keep(index, slot);
    }

    /// <summary>What is still being made is thrown away once it is done.</summary>
    private void ForgetPrepared()
    {
        for (int index = 0; index < m_prepared.Length; index++)
        {
            PictureThread.Forget(m_prepared[index]);
            m_prepared[index] = null;
        }
    }
}
