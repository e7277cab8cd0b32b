using SkiaSharp;

namespace Tidemarch.Engine;

/// <summary>Where a raster lies on an <see cref="AtlasPage"/>. It is gone once its page is.</summary>
internal sealed class AtlasSlot(AtlasPage page, SKRectI area)
{
    public AtlasPage Page { get; } = page;

    /// <summary>In the page's pixels.</summary>
    public SKRectI Area { get; } = area;

    public int Width => Area.Width;

    public int Height => Area.Height;

    public bool IsLive => !Page.IsDisposed;

    /// <summary>For a large raster with clear parts, the rectangles that hold colour, in the slot's pixels.</summary>
    public SKRect[]? Covered { get; init; }
}
