namespace Tidemarch.Engine.Drawing.Atlas;

using SkiaSharp;

/// <summary>Where a raster lies on an <see cref="AtlasPage"/>. It is gone once its page is.</summary>
internal sealed class AtlasSlot(AtlasPage page, SKRectI area)
{
    private static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear);
    private static long s_made;

    private SKImage? m_waiting;
    private int m_generation = page.Generation;

    public AtlasPage Page { get; private set; } = page;

    /// <summary>
    /// Told apart from every other slot made while the game runs, as an object's hash code is not: a screen's rows are
    /// copied from the frame before on the strength of what they draw, and a new raster must never pass for the old one.
    /// </summary>
    public long Serial { get; } = Interlocked.Increment(ref s_made);

    /// <summary>In the page's pixels.</summary>
    public SKRectI Area { get; private set; } = area;

    public int Width => Area.Width;

    public int Height => Area.Height;

    public bool IsLive => !Page.IsDisposed && m_generation == Page.Generation;

    /// <summary>Whether the raster has a page of its own.</summary>
    public bool IsAlone => AtlasPage.IsLarge(Width, Height);

    /// <summary>For a big raster with clear parts, the rectangles that hold colour, in the slot's pixels.</summary>
    public SKRect[]? Covered { get; set; }

    /// <summary>Whether a big raster is opaque all over, so that what it is drawn on need not be read.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>
    /// Samples the raster in its own pixels while its write to the page waits, or null once it is on the page. Its edge is
    /// clamped, as the page's frame would have it.
    /// </summary>
    public SKShader? WaitingShader { get; private set; }

    public bool IsWaiting => m_waiting is not null;

    /// <summary>Moves the raster to another page, whose area already holds it, or will once its write is done.</summary>
    public void MoveTo(AtlasPage page, SKRectI area) => (Page, Area, m_generation) = (page, area, page.Generation);

    /// <summary>Keeps the raster, which the slot now owns, until <see cref="WriteWaiting"/>.</summary>
    public void Wait(SKImage raster)
    {
        m_waiting = raster;
        WaitingShader = raster.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, s_smooth);
    }

    /// <summary>Whether the slot holds this very raster until its write.</summary>
    public bool Keeps(SKImage raster) => ReferenceEquals(m_waiting, raster);

    /// <summary>Puts a waiting raster on the page, unless its page has gone meanwhile.</summary>
    public void WriteWaiting()
    {
        if (m_waiting is not null && IsLive)
            Page.Write(m_waiting, SKRectI.Create(Width, Height), Area);
        DropWaiting();
    }

    public void DropWaiting()
    {
        WaitingShader?.Dispose();
        WaitingShader = null;
        m_waiting?.Dispose();
        m_waiting = null;
    }
}
