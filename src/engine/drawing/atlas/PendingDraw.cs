namespace Tidemarch.Engine.Drawing.Atlas;

using SkiaSharp;

/// <summary>
/// One draw that <see cref="QuadBatch"/> is gathering: quads that share an atlas page, a colour filter and a way of
/// blending, with the device box of each, so that a later quad can tell whether it may be drawn before them.
/// </summary>
internal sealed class PendingDraw
{
    private const int FirstCapacity = 256;

    // Smooth sampling and a non-square quad's edges reach no further than this beyond its corners' box.
    private const float Reach = 1;

    private SKPoint[] m_positions = [];
    private SKPoint[] m_coordinates = [];
    private SKColor[] m_colors = [];
    private SKRect[] m_boxes = [];

    public AtlasPage Page { get; private set; } = null!;

    /// <summary>The raster whose write waits, drawn from its own pixels; null for one that lies on the page.</summary>
    public AtlasSlot? Waiting { get; private set; }

    public SKColorFilter? Filter { get; private set; }

    public bool Opaque { get; private set; }

    /// <summary>Whether a quad of it is sampled smoothly.</summary>
    public bool Smooth { get; private set; }

    /// <summary>Whether a quad of it is large and on whole pixels, and worth reading one texel a pixel.</summary>
    public bool NearestPays { get; private set; }

    public int Quads { get; private set; }

    /// <summary>All the quads' boxes together.</summary>
    public SKRect Bounds { get; private set; }

    public SKPoint[] Positions => m_positions;

    public SKPoint[] Coordinates => m_coordinates;

    public SKColor[] Colors => m_colors;

    public void Start(AtlasPage page, AtlasSlot? waiting, SKColorFilter? filter, bool opaque)
    {
        (Page, Waiting, Filter, Opaque) = (page, waiting, filter, opaque);
        (Smooth, NearestPays, Quads, Bounds) = (false, false, 0, SKRect.Empty);
    }

    /// <summary>Whether a quad so drawn may join: the same picture and blending, and no clash of sampling.</summary>
    public bool Takes(AtlasPage page, AtlasSlot? waiting, SKColorFilter? filter, bool opaque, bool smooth, bool nearestPays) =>
        page == Page && waiting == Waiting && filter == Filter && opaque == Opaque
        && !(smooth && NearestPays) && !(nearestPays && Smooth) && Quads < QuadBatch.MostQuads;

    /// <summary>Whether any of its quads touches a box.</summary>
    public bool Touches(SKRect box)
    {
        if (!Bounds.IntersectsWith(box))
            return false;
        for (int quad = 0; quad < Quads; quad++)
        {
            if (m_boxes[quad].IntersectsWith(box))
                return true;
        }
        return false;
    }

    /// <summary>The box in which a quad given by its corners may change pixels.</summary>
    public static SKRect BoxOf(ReadOnlySpan<SKPoint> corners)
    {
        var box = new SKRect(corners[0].X, corners[0].Y, corners[0].X, corners[0].Y);
        for (int i = 1; i < corners.Length; i++)
            box.Union(new SKRect(corners[i].X, corners[i].Y, corners[i].X, corners[i].Y));
        box.Inflate(Reach, Reach);
        return box;
    }

    public void Add(SKRect box, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> coordinates, SKColor color, bool smooth, bool nearestPays)
    {
        if (Quads == m_boxes.Length)
            Grow();
        Smooth |= smooth;
        NearestPays |= nearestPays;
        Bounds = Quads == 0 ? box : SKRect.Union(Bounds, box);
        m_boxes[Quads] = box;
        int first = 4 * Quads++;
        for (int i = 0; i < 4; i++)
        {
            m_positions[first + i] = corners[i];
            m_coordinates[first + i] = coordinates[i];
            m_colors[first + i] = color;
        }
    }

    /// <summary>Empties it, letting go of what it drew from.</summary>
    public void Clear()
    {
        Quads = 0;
        (Page, Waiting, Filter) = (null!, null, null);
    }

    private void Grow()
    {
        int quads = Math.Min(QuadBatch.MostQuads, Math.Max(FirstCapacity, 2 * m_boxes.Length));
        Array.Resize(ref m_boxes, quads);
        Array.Resize(ref m_positions, 4 * quads);
        Array.Resize(ref m_coordinates, 4 * quads);
        Array.Resize(ref m_colors, 4 * quads);
    }
}
