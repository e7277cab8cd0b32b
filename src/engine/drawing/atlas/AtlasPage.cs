namespace Tidemarch.Engine.Drawing.Atlas;

using SkiaSharp;

/// <summary>
/// One texture that many rasters share, packed in shelves, so that pictures on it can be drawn together in one call.
/// It lives on the GPU when the screen does, so that a raster is uploaded once and kept nowhere else.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>The side of a shared page. A raster larger than half of it gets a page of its own.</summary>
    /// <remarks>
    /// Large enough that what a screen shows at the window's usual size, backdrop layers and all, lies on one or two pages:
    /// a software driver holds the frame up, by about as much as a few hundred quads cost it, for each further texture
    /// that the frame reads.
    /// </remarks>
    public const int Side = 2048;

    /// <summary>Each raster is framed by a copy of its edge pixels, so that smooth sampling at its edge sees only itself.</summary>
    public const int Padding = 1;

    // Shelf heights are rounded up to this, so that texts of nearly the same height share shelves.
    private const int ShelfStep = 8;

    // A raster may go on a shelf this much higher than it, and wastes the difference.
    private const float ShelfSlack = 1.5f;

    private static readonly SKPaint s_copy = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear);

    private readonly SKSurface? m_surface;
    private readonly SKBitmap? m_bitmap;
    private readonly SKCanvas m_canvas;
    private readonly List<Shelf> m_shelves = [];

    // Every raster's framed area: what the page holds, whichever way it was placed.
    private readonly List<SKRectI> m_framed = [];
    private readonly FreeRoom m_freeRoom;
    private readonly int m_width;
    private readonly int m_height;
    private SKImage? m_image;
    private SKShader? m_shader;
    private SKShader? m_onPixels;
    private int m_nextShelfY;
    private int m_slots;

    /// <summary>On the GPU of <paramref name="context"/>, or in memory without one.</summary>
    public AtlasPage(GRRecordingContext? context, int width, int height)
    {
        (m_width, m_height) = (width, height);
        m_freeRoom = new FreeRoom(width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Not counted in the GPU's cache: the page is not Skia's to let go of, and would only crowd out what is.
        // Nor is it cleared: only the framed rasters written on it are ever sampled, and clearing a whole page under a
        // software driver stalls the frame that needs it, by about 20 ms for a page of 2048 pixels a side.
        if (context is not null && SKSurface.Create(context, false, info) is { } surface)
        {
            m_surface = surface;
            m_canvas = surface.Canvas;
        }
        else
        {
            // In memory the pixels are shared with the picture drawn from them: a write lands only where no one looks yet.
            // Zeroed by the system as they are first touched, rather than all at once as the page is made.
            m_bitmap = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
            m_canvas = new SKCanvas(m_bitmap);
            m_image = SKImage.FromPixels(m_bitmap.PeekPixels());
        }
    }

    public bool IsDisposed { get; private set; }

    /// <summary>The count of pages drawn from that last counted this one, see <see cref="QuadBatch.TakePageCount"/>.</summary>
    public int CountedIn { get; set; }

    /// <summary>Counts the times the page has been emptied for reuse: a slot from before lies on it no more.</summary>
    public int Generation { get; private set; }

    public bool IsOnGpu => m_surface is not null;

    public int Width => m_width;

    public int Height => m_height;

    /// <summary>Whether the page has the size that many rasters share.</summary>
    public bool IsFullSize => m_width == Side && m_height == Side;

    public bool IsEmpty => m_slots == 0;

    /// <summary>The rasters that lie on the page.</summary>
    public List<AtlasSlot> Slots { get; } = [];

    /// <summary>Whether the page is one that many rasters share, rather than a large one's own.</summary>
    public bool IsShared => Slots.Count > 0 && !Slots[0].IsAlone;

    /// <summary>The pixels that the rasters on the page take, with their frames.</summary>
    public long UsedPixels
    {
        get
        {
            long used = 0;
            foreach (var slot in Slots)
                used += (long)(slot.Width + 2 * Padding) * (slot.Height + 2 * Padding);
            return used;
        }
    }

    /// <summary>The page's pixels, to copy rasters from.</summary>
    public SKImage Picture => Image;

    /// <summary>The bytes that the page holds, wherever it lives.</summary>
    public long Bytes => 4L * m_width * m_height;

    /// <summary>Samples the page in its own pixels, smoothly or, for rasters put on whole pixels, one texel a pixel.</summary>
    public SKShader Shader(bool smooth) => smooth
        ? m_shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, s_smooth)
        : m_onPixels ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default);

    private SKImage Image => m_image ??= m_surface!.Snapshot();

    /// <summary>The smallest page that holds a raster of this size with its frame.</summary>
    public static (int Width, int Height) SizeFor(int width, int height) =>
        IsLarge(width, height) ? (width + 2 * Padding, height + 2 * Padding) : (Side, Side);

    /// <summary>Whether a raster is large enough to be drawn alone anyway, and better kept on a page of its own.</summary>
    public static bool IsLarge(int width, int height) => Math.Max(width, height) + 2 * Padding > Side / 2;

    /// <summary>
    /// Finds room for a raster; the area returned is the raster's own, inside its frame. <paramref name="onAnyShelf"/>
    /// lets it go on a shelf however much higher than it, when the page has no better room: wasting some of a shelf left
    /// by a large picture costs less than another page.
    /// </summary>
    public bool TryPlace(int width, int height, out SKRectI area, bool onAnyShelf = false)
    {
        int framedWidth = width + 2 * Padding;
        int framedHeight = height + 2 * Padding;
        int shelfHeight = (framedHeight + ShelfStep - 1) / ShelfStep * ShelfStep;
        area = default;
        if (framedWidth > m_width || framedHeight > m_height)
            return false;
        // The lowest shelf that the raster fits on without wasting too much of it.
        foreach (var shelf in m_shelves.Where(shelf => !shelf.IsEmpty && shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * ShelfSlack).OrderBy(shelf => shelf.Height))
        {
            if (shelf.TryTake(framedWidth, m_width, out int x))
                return Took(x, shelf.Y, width, height, out area);
        }
        if (OpenShelf(Math.Min(shelfHeight, m_height)) is { } made)
        {
            made.TryTake(framedWidth, m_width, out int first);
            return Took(first, made.Y, width, height, out area);
        }
        // Rather than another page, wherever the page is free: at the ends of shelves of other heights, across them, or
        // beside a raster lower than its shelf.
        if (m_freeRoom.TryFind(framedWidth, framedHeight, m_framed, out var free))
        {
            TakeAcross(free);
            return Took(free.Left, free.Top, width, height, out area);
        }
        foreach (var shelf in m_shelves.Where(shelf => onAnyShelf && !shelf.IsEmpty && shelf.Height > shelfHeight * ShelfSlack).OrderBy(shelf => shelf.Height))
        {
            if (shelf.TryTake(framedWidth, m_width, out int x))
                return Took(x, shelf.Y, width, height, out area);
        }
        return false;
    }

    /// <summary>Copies part of a picture into an area that <see cref="TryPlace"/> gave, and frames it with its edge.</summary>
    public void Write(SKImage picture, SKRectI from, SKRectI to)
    {
        DropShaders();
        if (m_surface is not null)
        {
            // A snapshot still held would make the GPU copy the whole page before the write.
            m_image?.Dispose();
            m_image = null;
        }
        for (int row = -1; row <= 1; row++)
        {
            for (int column = -1; column <= 1; column++)
                m_canvas.DrawImage(
                    picture, Strip(from, column, row, inside: true), Strip(to, column, row, inside: false), SKSamplingOptions.Default, s_copy);
        }
    }

    /// <summary>Makes an emptied page as good as new, without making the texture again. What it showed is never read.</summary>
    public AtlasPage Reset()
    {
        Generation++;
        Slots.Clear();
        m_shelves.Clear();
        m_framed.Clear();
        m_freeRoom.Given();
        (m_nextShelfY, m_slots) = (0, 0);
        return this;
    }

    public void Free(AtlasSlot slot)
    {
        Slots.Remove(slot);
        Free(slot.Area);
    }

    public void Free(SKRectI area)
    {
        if (IsDisposed)
            return;
        var framed = SKRectI.Inflate(area, Padding, Padding);
        m_framed.Remove(framed);
        m_freeRoom.Given();
        // A raster on a shelf lies on that one alone; one put where the page was free, on every shelf it reaches into.
        bool emptied = false;
        foreach (var shelf in m_shelves)
        {
            if (shelf.Y < framed.Bottom && shelf.Bottom > framed.Top)
            {
                shelf.Give(framed.Left, framed.Width);
                emptied |= shelf.IsEmpty;
            }
        }
        m_slots--;
        if (emptied)
            JoinEmpty();
    }

    public void Dispose()
    {
        IsDisposed = true;
        DropShaders();
        m_image?.Dispose();
        m_canvas.Dispose();
        m_surface?.Dispose();
        m_bitmap?.Dispose();
    }

    private void DropShaders()
    {
        m_shader?.Dispose();
        m_onPixels?.Dispose();
        (m_shader, m_onPixels) = (null, null);
    }

    /// <summary>
    /// One of the nine parts of a framed area: the raster itself in the middle, and a pixel's width of its edge around it.
    /// </summary>
    private static SKRect Strip(SKRectI area, int column, int row, bool inside)
    {
        static (int, int) Span(int low, int high, int side, bool inside) => side switch
        {
            < 0 => inside ? (low, low + 1) : (low - Padding, low),
            > 0 => inside ? (high - 1, high) : (high, high + Padding),
            _ => (low, high),
        };
        var (left, right) = Span(area.Left, area.Right, column, inside);
        var (top, bottom) = Span(area.Top, area.Bottom, row, inside);
        return new SKRect(left, top, right, bottom);
    }

    /// <summary>A new shelf in the lowest room left empty that is high enough, or else below the last shelf.</summary>
    private Shelf? OpenShelf(int height)
    {
        int index = m_shelves.FindIndex(shelf => shelf.IsEmpty && shelf.Height >= height);
        if (index >= 0)
        {
            var room = m_shelves[index];
            var made = m_shelves[index] = new Shelf(room.Y, height);
            if (room.Height > height)
                m_shelves.Insert(index + 1, new Shelf(room.Y + height, room.Height - height));
            return made;
        }
        if (m_nextShelfY + height > m_height)
            return null;
        var below = new Shelf(m_nextShelfY, height);
        m_nextShelfY += height;
        m_shelves.Add(below);
        return below;
    }

    /// <summary>
    /// Joins empty shelves that lie one above another, and gives the room below the last one in use back to the page.
    /// Without this, a page whose rasters came and went would stay cut into shelves of heights that no longer match what
    /// is placed, and turn rasters away while it is mostly empty.
    /// </summary>
    private void JoinEmpty()
    {
        for (int index = m_shelves.Count - 1; index > 0; index--)
        {
            var (above, shelf) = (m_shelves[index - 1], m_shelves[index]);
            if (above.IsEmpty && shelf.IsEmpty)
            {
                m_shelves[index - 1] = new Shelf(above.Y, above.Height + shelf.Height);
                m_shelves.RemoveAt(index);
            }
        }
        if (m_shelves.Count > 0 && m_shelves[^1].IsEmpty)
        {
            m_nextShelfY = m_shelves[^1].Y;
            m_shelves.RemoveAt(m_shelves.Count - 1);
        }
    }

    /// <summary>
    /// Marks a raster put where the page was free as taken on every shelf it reaches into, so that no shelf gives its
    /// stretch away; below the last shelf, a shelf as high as it reaches.
    /// </summary>
    private void TakeAcross(SKRectI framed)
    {
        foreach (var shelf in m_shelves)
        {
            if (shelf.Y < framed.Bottom && shelf.Bottom > framed.Top)
                shelf.TakeAt(framed.Left, framed.Width);
        }
        if (framed.Bottom <= m_nextShelfY)
            return;
        var foot = new Shelf(m_nextShelfY, framed.Bottom - m_nextShelfY);
        foot.TakeAt(framed.Left, framed.Width);
        m_shelves.Add(foot);
        m_nextShelfY = framed.Bottom;
    }

    private bool Took(int x, int y, int width, int height, out SKRectI area)
    {
        m_slots++;
        area = SKRectI.Create(x + Padding, y + Padding, width, height);
        var framed = SKRectI.Inflate(area, Padding, Padding);
        m_framed.Add(framed);
        m_freeRoom.Taken(framed);
        return true;
    }

    /// <summary>
    /// A row of rasters of about the same height. It keeps the stretches across it that rasters take, its own and those
    /// that reach into it from where the page was free, so that what is free on it is what lies between them.
    /// </summary>
    private sealed class Shelf(int y, int height)
    {
        // In order of where they begin; they may overlap, where rasters lie one above another.
        private readonly List<(int X, int Width)> m_taken = [];

        public int Y { get; } = y;
        public int Height { get; } = height;
        public int Bottom => Y + Height;

        public bool IsEmpty => m_taken.Count == 0;

        /// <summary>The leftmost free stretch wide enough.</summary>
        public bool TryTake(int width, int pageWidth, out int x)
        {
            x = 0;
            int index = 0;
            for (; index < m_taken.Count && m_taken[index].X - x < width; index++)
                x = Math.Max(x, m_taken[index].X + m_taken[index].Width);
            if (x + width > pageWidth)
                return false;
            m_taken.Insert(index, (x, width));
            return true;
        }

        public void TakeAt(int x, int width)
        {
            int index = m_taken.FindIndex(taken => taken.X > x);
            m_taken.Insert(index < 0 ? m_taken.Count : index, (x, width));
        }

        public void Give(int x, int width) => m_taken.Remove((x, width));
    }
}
