namespace Tidemarch.Engine.UI.Text;

/// <summary>
/// The rasters of texts, one for each text that looks different, shared by every label that shows it. A number that pops
/// up over many hits at once, or again a moment later, is painted and put on the atlas once. A raster that no label shows
/// is kept a few seconds, and only a few of them, for the same text shown again.
/// </summary>
internal static class TextPictures
{
    internal const int FramesKeptIdle = 3 * Time.StepsPerSecond;
    private const int MostKeptIdle = 64;
    private const long MostBytesKeptIdle = 4L << 20;

    private static readonly Dictionary<TextKey, TextPicture> s_shared = [];

    // Those that no label shows, the longest idle first.
    private static readonly List<TextPicture> s_idle = [];
    private static float s_rasterScale;

    /// <summary>How many rasters of texts have been painted, now or ahead, since the start.</summary>
    public static int Painted { get; private set; }

    /// <summary>
    /// The picture of a text in a style, for a label that will show it until it calls <see cref="Release"/>: the one that
    /// another label shows or waits for if there is one, else one painted now if the frame has time, else painted ahead.
    /// </summary>
    public static TextPicture Take(string text, ShapedText shaped, in TextStyle style)
    {
        var key = new TextKey(text, LinesOf(shaped), style);
        if (s_shared.TryGetValue(key, out var shared))
        {
            if (!shared.IsStale)
            {
                if (shared.Users++ == 0)
                    s_idle.Remove(shared);
                return shared;
            }
            Drop(shared);
        }

        var made = new TextPicture(key) { Users = 1 };
        if (TextRaster.HasTimeLeft)
            made.Slot = TextRaster.Paint(shaped, style);
        else
            made.Painting = TextRaster.PaintAhead(shaped, style);
        Painted++;
        s_shared[key] = made;
        return made;
    }

    /// <summary>Lets go of a picture that a label showed or waited for.</summary>
    public static void Release(TextPicture? picture)
    {
        if (picture is null || --picture.Users > 0 || picture.IsDropped)
            return;
        if (picture.IsStale)
        {
            Drop(picture);
            return;
        }
        picture.IdleSince = Time.Frame;
        s_idle.Add(picture);
        long bytes = 0;
        foreach (var idle in s_idle)
            bytes += idle.Bytes;
        while (s_idle.Count > MostKeptIdle || bytes > MostBytesKeptIdle)
        {
            bytes -= s_idle[0].Bytes;
            Drop(s_idle[0]);
        }
    }

    /// <summary>
    /// Drops the pictures that no label has shown for a while, and all that none shows once the window's scale has
    /// changed, since they would not be shown again. Called as a frame ends.
    /// </summary>
    public static void DropIdle()
    {
        // A screen drawn only when it changes keeps nothing for later.
        long kept = Screen.DrawOnlyChanges ? 0 : FramesKeptIdle;
        if (Runtime.RasterScale != s_rasterScale)
            (kept, s_rasterScale) = (-1, Runtime.RasterScale);
        while (s_idle.Count > 0 && Time.Frame - s_idle[0].IdleSince > kept)
            Drop(s_idle[0]);
    }

    // Null for the one line that an unbroken text is, else where each line starts and ends.
    private static string? LinesOf(ShapedText shaped)
    {
        if (shaped.Lines is [{ Start: 0 } only] && only.End == shaped.Glyphs.Count)
            return null;
        return string.Join(',', shaped.Lines.Select(static line => $"{line.Start}-{line.End}"));
    }

    // The frame may still read the slot, which the atlas frees once it is drawn.
    private static void Drop(TextPicture picture)
    {
        if (s_shared.TryGetValue(picture.Key, out var shared) && shared == picture)
            s_shared.Remove(picture.Key);
        s_idle.Remove(picture);
        Atlas.Free(picture.Slot);
        PictureThread.Forget(picture.Painting);
        (picture.Slot, picture.Painting, picture.IsDropped) = (null, null, true);
    }
}
