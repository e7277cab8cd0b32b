namespace Tidemarch.Engine.Core;

using SkiaSharp;
using Tidemarch.Engine.Assets;
using Tidemarch.Engine.Drawing.Atlas;
using Tidemarch.Engine.UI.Text;

/// <summary>
/// What the game holds in memory, by part, in bytes: the managed heap, the atlas pages with their pictures and texts (and the page kept spare), the
/// pictures' drawing commands kept for later, and the font's glyphs.
/// </summary>
public readonly record struct MemoryUse(long Managed, long Atlases, long Drawings, long Font)
{
    /// <summary>As it is now. Main thread only.</summary>
    public static MemoryUse Now => new(
        GC.GetGCMemoryInfo().TotalCommittedBytes,
        Atlas.HeldBytes + TextRaster.SheetBytes,
        Sprite.DrawingBytes,
        SKGraphics.GetFontCacheUsed());
}
