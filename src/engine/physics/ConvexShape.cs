namespace Tidemarch.Engine.Physics;

using System.Runtime.CompilerServices;

/// <summary>
/// A point, a segment or a quadrilateral in world space, thickened by a radius. That makes circles, capsules and boxes one
/// kind of thing, so a single distance function answers every query.
/// </summary>
internal struct ConvexShape
{
    private const float Tolerance = 1e-4f;
    private const int MaxCastSteps = 32;

    private Corners m_corners;
    private int m_count;
    private float m_radius;

    public Rect Bounds { get; private set; }

    public static ConvexShape Circle(Vector2 center, float radius) => Create([center], radius);

    public static ConvexShape Capsule(Vector2 from, Vector2 to, float radius) =>
        from == to ? Circle(from, radius) : Create([from, to], radius);

    /// <summary>A box given by its centre and the vectors from there to the middles of two neighbouring sides.</summary>
    public static ConvexShape Box(Vector2 center, Vector2 x, Vector2 y) =>
        Create([center - x - y, center + x - y, center + x + y, center - x + y], 0);

    public readonly bool Overlaps(in ConvexShape other) => Bounds.Overlaps(other.Bounds) && DistanceTo(other).IsOverlapped;

    public readonly ColliderDistance DistanceTo(in ConvexShape other)
    {
        var (from, to) = NearestCorePoints(other);
        var gap = Vector2.Distance(from, to);
        var (separation, axis) = WidestSeparation(other);

        // A core inside a box, or crossing another core, is not near any corner: only the separating axes can tell.
        var coresCross = separation < 0 && m_count + other.m_count >= 4;
        var normal = coresCross || gap < Tolerance ? axis : (to - from) / gap;
        var distance = (coresCross ? separation : gap) - m_radius - other.m_radius;
        return new ColliderDistance(distance, normal, from + normal * m_radius, to - normal * other.m_radius);
    }

    /// <summary>Sweeps this shape along a unit direction and finds how far it gets before it touches the other.</summary>
    public readonly bool Cast(in ConvexShape other, Vector2 direction, float reach, out float travelled)
    {
        travelled = 0;
        for (int step = 0; step < MaxCastSteps; step++)
        {
            var gap = Moved(direction * travelled).DistanceTo(other);
            if (gap.Distance <= Tolerance)
                return true;

            // Both are convex, so nothing can be hit before the plane that separates them.
            var approach = Vector2.Dot(direction, gap.Normal);
            if (approach <= 0)
                return false;
            travelled += gap.Distance / approach;
            if (travelled > reach)
                return false;
        }
        return false;
    }

    private static ConvexShape Create(ReadOnlySpan<Vector2> corners, float radius)
    {
        var shape = new ConvexShape { m_count = corners.Length, m_radius = radius };
        corners.CopyTo(shape.m_corners);
        Vector2 min = corners[0], max = corners[0];
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }
        shape.Bounds = Rect.FromCorners(min - new Vector2(radius), max + new Vector2(radius));
        return shape;
    }

    private readonly int EdgeCount => m_count == 4 ? 4 : 1;

    private readonly ConvexShape Moved(Vector2 offset)
    {
        var corners = m_corners;
        for (int i = 0; i < m_count; i++)
            corners[i] += offset;
        return Create(corners[..m_count], m_radius);
    }

    private readonly (Vector2 OnThis, Vector2 OnOther) NearestCorePoints(in ConvexShape other)
    {
        var (here, there) = NearestCornerTo(other);
        if (m_count == 1)
            return (here, there);
        var (corner, onEdge) = other.NearestCornerTo(this);
        return Vector2.DistanceSquared(here, there) <= Vector2.DistanceSquared(corner, onEdge) ? (here, there) : (onEdge, corner);
    }

    private readonly (Vector2 Corner, Vector2 OnEdge) NearestCornerTo(in ConvexShape other)
    {
        var best = (m_corners[0], other.m_corners[0]);
        var least = float.MaxValue;
        for (int i = 0; i < m_count; i++)
        {
            for (int edge = 0; edge < other.EdgeCount; edge++)
            {
                var start = other.m_corners[edge];
                var along = other.m_corners[(edge + 1) % other.m_count] - start;
                var length = along.LengthSquared();
                var point = length > 0
                    ? start + along * Math.Clamp(Vector2.Dot(m_corners[i] - start, along) / length, 0, 1)
                    : start;
                var distance = Vector2.DistanceSquared(m_corners[i], point);
                if (distance < least)
                    (least, best) = (distance, (m_corners[i], point));
            }
        }
        return best;
    }

    /// <summary>
    /// The largest gap between the two cores across any of their edges; negative when every such axis overlaps.
    /// </summary>
    private readonly (float Separation, Vector2 Axis) WidestSeparation(in ConvexShape other)
    {
        var mine = SeparationAcrossEdges(other);
        var theirs = other.SeparationAcrossEdges(this);
        return mine.Separation >= theirs.Separation ? mine : (theirs.Separation, -theirs.Axis);
    }

    private readonly (float Separation, Vector2 Axis) SeparationAcrossEdges(in ConvexShape other)
    {
        var best = (Separation: float.MinValue, Axis: Vector2.UnitX);
        for (int edge = 0; edge < m_count / 2; edge++)
        {
            var along = m_corners[edge + 1] - m_corners[edge];
            var axis = along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(along.Y, -along.X));
            var (min, max) = Project(axis);
            var (otherMin, otherMax) = other.Project(axis);
            if (otherMin - max > best.Separation)
                best = (otherMin - max, axis);
            if (min - otherMax > best.Separation)
                best = (min - otherMax, -axis);
        }
        return best;
    }

    private readonly (float Min, float Max) Project(Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        for (int i = 0; i < m_count; i++)
        {
            var along = Vector2.Dot(m_corners[i], axis);
            min = Math.Min(min, along);
            max = Math.Max(max, along);
        }
        return (min, max);
    }

    [InlineArray(4)]
    private struct Corners
    {
        private Vector2 m_first;
    }
}
