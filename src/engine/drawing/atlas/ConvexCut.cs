namespace Tidemarch.Engine.Drawing.Atlas;

using SkiaSharp;

/// <summary>
/// A convex part of the device, where a few half-planes meet, that quads are cut to in their geometry as they are added.
/// A fill that shows a share of a picture, such as a cooldown's sweep, cut so rather than by a clip of the canvas, joins
/// the draw of its neighbours instead of taking two or three draws of its own.
/// </summary>
/// <remarks>
/// A quad is an affine image of its part of the page, so the texture coordinates of the corners of the cut shape,
/// interpolated along the quad's edges, map it just as the whole quad would. Like a clip of the canvas without
/// smoothing, a cut edge covers the pixels whose centres lie inside.
/// </remarks>
internal sealed class ConvexCut
{
    /// <summary>A box has four sides; a wedge of at most half a turn, two.</summary>
    public const int MostSides = 4;

    /// <summary>Each side can add at most one corner to a quad.</summary>
    public const int MostCorners = 4 + MostSides;

    private readonly HalfPlane[] m_sides = new HalfPlane[MostSides];
    private int m_count;

    /// <summary>Whether it holds no side, and cuts nothing.</summary>
    public bool IsEmpty => m_count == 0;

    public void Clear() => m_count = 0;

    /// <summary>Keeps what lies on the side of the line through two points where a third lies.</summary>
    public void Keep(Vector2 onLine, Vector2 alsoOnLine, Vector2 inside)
    {
        if (m_count == MostSides)
            throw new InvalidOperationException("A cut has at most four sides.");
        var along = alsoOnLine - onLine;
        var normal = new Vector2(-along.Y, along.X);
        if (Vector2.Dot(normal, inside - onLine) < 0)
            normal = -normal;
        m_sides[m_count++] = new HalfPlane(normal, -Vector2.Dot(normal, onLine));
    }

    /// <summary>Keeps a convex quad, given by its corners in order, whichever way round they go.</summary>
    public void KeepQuad(ReadOnlySpan<SKPoint> corners)
    {
        for (int i = 0; i < corners.Length; i++)
            Keep(ToVector(corners[i]), ToVector(corners[(i + 1) % corners.Length]), ToVector(corners[(i + 2) % corners.Length]));
    }

    /// <summary>
    /// Cuts a convex polygon with a texture coordinate at each corner, and gives the corners of what is left, in the same
    /// order round; none when nothing is.
    /// </summary>
    public int Apply(ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> coordinates, Span<SKPoint> cutCorners, Span<SKPoint> cutCoordinates)
    {
        Span<SKPoint> fromCorners = stackalloc SKPoint[MostCorners];
        Span<SKPoint> fromCoordinates = stackalloc SKPoint[MostCorners];
        corners.CopyTo(cutCorners);
        coordinates.CopyTo(cutCoordinates);
        int count = corners.Length;
        for (int side = 0; side < m_count && count > 0; side++)
        {
            cutCorners[..count].CopyTo(fromCorners);
            cutCoordinates[..count].CopyTo(fromCoordinates);
            count = m_sides[side].Cut(fromCorners[..count], fromCoordinates[..count], cutCorners, cutCoordinates);
        }
        return count < 3 ? 0 : count;
    }

    private static Vector2 ToVector(SKPoint point) => new(point.X, point.Y);

    private readonly record struct HalfPlane(Vector2 Normal, float Offset)
    {
        private float Side(SKPoint point) => Normal.X * point.X + Normal.Y * point.Y + Offset;

        // Each corner inside is kept, and each edge that crosses the line gives a corner where it does.
        public int Cut(ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> coordinates, Span<SKPoint> cutCorners, Span<SKPoint> cutCoordinates)
        {
            int count = 0;
            for (int i = 0; i < corners.Length; i++)
            {
                int next = (i + 1) % corners.Length;
                float here = Side(corners[i]), there = Side(corners[next]);
                if (here >= 0)
                {
                    cutCorners[count] = corners[i];
                    cutCoordinates[count++] = coordinates[i];
                }
                if ((here >= 0) != (there >= 0))
                {
                    float share = here / (here - there);
                    cutCorners[count] = Lerp(corners[i], corners[next], share);
                    cutCoordinates[count++] = Lerp(coordinates[i], coordinates[next], share);
                }
            }
            return count;
        }

        private static SKPoint Lerp(SKPoint from, SKPoint to, float share) =>
            new(from.X + (to.X - from.X) * share, from.Y + (to.Y - from.Y) * share);
    }
}
