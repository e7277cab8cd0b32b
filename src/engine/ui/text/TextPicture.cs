namespace Tidemarch.Engine.UI.Text;

using SkiaSharp;

/// <summary>What decides a text's pixels: the text with its tags, how it was broken into lines, and its style.</summary>
internal readonly record struct TextKey(string Text, string? Lines, TextStyle Style);

/// <summary>The raster of a text, on the atlas or being painted ahead.</summary>
internal sealed class TextPicture(TextKey key)
{
    private const int BytesPerPixel = 4;

    public TextKey Key { get; } = key;

    public TextStyle Style => Key.Style;

    public AtlasSlot? Slot { get; set; }

    public Task<SKImage>? Painting { get; set; }

    /// <summary>How many labels show it or wait for it.</summary>
    public int Users { get; set; }

    public long IdleSince { get; set; }

    public bool IsDropped { get; set; }

    /// <summary>Whether it has no raster and none is coming: a cleared atlas, or a painting that failed.</summary>
    public bool IsStale => Painting is null && Slot is not { IsLive: true };

    public long Bytes => Slot is { } slot ? BytesPerPixel * (long)slot.Width * slot.Height : 0;

    /// <summary>The raster on the atlas, put there now if it was painted ahead and is ready; null until then.</summary>
    public AtlasSlot? Ready()
    {
        if (Painting is { } painting)
        {
            if (!painting.IsCompleted)
                return null;
            (Painting, Slot) = (null, TextRaster.Place(painting));
        }
        return Slot is { IsLive: true } ? Slot : null;
    }
}
