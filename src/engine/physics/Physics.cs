/*
 * Holds the enabled colliders and bodies, which register through Add and Remove, and answers
 * queries by scanning the whole collider list. The public overlap and cast methods build a shape
 * and hand it to Overlap or Cast, which filter, test and fill the buffer. In each physics phase
 * Step moves the bodies and then lets the contacts compare the colliders, using the layer matrix
 * kept here. That matrix affects contacts only; queries go by their own filter.
 */
namespace Tidemarch.Engine.Physics;

/// <summary>
/// Queries and kinematic motion in the plane. A query fills the caller's buffer as far as it goes and returns the count:
/// overlaps in the order in which the colliders were enabled, casts nearest first.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private const int LayerCount = 32;

    private static readonly List<Collider> s_colliders = [];
    private static readonly List<KinematicBody> s_bodies = [];
    /// <summary>
    /// Entry a has bit b set when layers a and b meet; the setters write both entries, so the
    /// matrix stays symmetric.
    /// </summary>
    private static readonly int[] s_layerMatrix = [.. Enumerable.Repeat(AllLayers, LayerCount)];
    private static readonly Contacts s_contacts = new();

    /// <summary>
    /// Runs on first use of the class, such as the first collider being enabled, and hooks the step
    /// in once.
    /// </summary>
    static Physics() => Runtime.PhysicsPhase += Step;

    /// <summary>The layers that a layer meets. At first every layer meets every layer.</summary>
    public static int GetLayerCollisionMask(int layer) => s_layerMatrix[layer];

    public static void SetLayerCollision(int a, int b, bool meet)
    {
        // With a = 1, b = 3 and meet false, entry 1 loses bit 3 and entry 3 loses bit 1.
        s_layerMatrix[a] = meet ? s_layerMatrix[a] | 1 << b : s_layerMatrix[a] & ~(1 << b);
        s_layerMatrix[b] = meet ? s_layerMatrix[b] | 1 << a : s_layerMatrix[b] & ~(1 << a);
    }

    /// <summary>Makes a layer meet these layers and no others.</summary>
    public static void SetLayerCollisions(int layer, params ReadOnlySpan<int> others)
    {
        for (int other = 0; other < LayerCount; other++)
            SetLayerCollision(layer, other, others.Contains(other));
    }

    public static int OverlapCircle(Vector2 center, float radius, ContactFilter filter, Span<Collider> results) =>
        Overlap(ConvexShape.Circle(center, radius), null, filter, results);

    public static int OverlapBox(Vector2 center, Vector2 size, float angle, ContactFilter filter, Span<Collider> results)
    {
        var right = Mathx.Direction(angle);
        // The second axis is the first turned a quarter: (1, 0) gives (0, 1).
        var box = ConvexShape.Box(center, right * size.X / 2, new Vector2(-right.Y, right.X) * size.Y / 2);
        return Overlap(box, null, filter, results);
    }

    public static int OverlapCollider(Collider collider, ContactFilter filter, Span<Collider> results) =>
        Overlap(collider.Shape, collider, filter, results);

    /// <summary>Colliders that the ray starts in are not hit, so a body can look out of itself.</summary>
    public static int Raycast(Vector2 origin, Vector2 direction, float distance, ContactFilter filter, Span<CastHit> results) =>
        Cast(ConvexShape.Circle(origin, 0), null, direction, distance, filter, results, hitsAtStart: false);

    /// <summary>Colliders that the circle starts in are hit at distance 0.</summary>
    public static int CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, ContactFilter filter, Span<CastHit> results) =>
        Cast(ConvexShape.Circle(origin, radius), null, direction, distance, filter, results, hitsAtStart: true);

    public static int ColliderCast(Collider collider, Vector2 direction, float distance, ContactFilter filter,
        Span<CastHit> results) =>
        Cast(collider.Shape, collider, direction, distance, filter, results, hitsAtStart: true);

    internal static void Add(Collider collider)
    {
        s_colliders.Add(collider);
        s_contacts.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        s_colliders.Remove(collider);
        s_contacts.Remove(collider);
    }

    internal static void Add(KinematicBody body) => s_bodies.Add(body);

    internal static void Remove(KinematicBody body) => s_bodies.Remove(body);

    private static void Step()
    {
        // Bodies go first so that contacts are judged at this step's positions.
        foreach (var body in s_bodies)
            body.Move();
        s_contacts.Step(s_colliders);
    }

    private static int Overlap(in ConvexShape shape, Collider? self, ContactFilter filter, Span<Collider> results)
    {
        int count = 0;
        foreach (var collider in s_colliders)
        {
            // A full buffer is no error: further colliders are passed over and the count stays at
            // its length.
            if (count < results.Length && collider != self && filter.Accepts(collider) && shape.Overlaps(collider.Shape))
                results[count++] = collider;
        }
        return count;
    }

    private static int Cast(
        in ConvexShape shape, Collider? self, Vector2 direction, float reach, ContactFilter filter, Span<CastHit> results,
        bool hitsAtStart)
    {
        direction = direction.Normalized();
        var sweep = direction * reach;
        // A cheap bounds test comes before the exact sweep: bounds (0, 0) to (1, 1) swept by (3,
        // -2) become (0, -2) to (4, 1).
        var swept = Rect.FromCorners(shape.Bounds.Min + Vector2.Min(sweep, default),
            shape.Bounds.Max + Vector2.Max(sweep, default));
        int count = 0;
        foreach (var collider in s_colliders)
        {
            if (collider == self || !filter.Accepts(collider) || !swept.Overlaps(collider.Bounds))
                continue;
            // A shape already touching at the start travels 0, which is how rays leave out what
            // they begin in.
            if (shape.Cast(collider.Shape, direction, reach, out float travelled) && (hitsAtStart || travelled > 0))
                count = InsertByDistance(results, count, new CastHit(collider, travelled));
        }
        return count;
    }

    private static int InsertByDistance(Span<CastHit> hits, int count, CastHit hit)
    {
        int place = count;
        // Strictly greater, so equal distances keep the order of enabling.
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        // Reached when the buffer is full and holds nothing farther, or has length 0.
        if (place == hits.Length)
            return count;
        count = Math.Min(count + 1, hits.Length);
        // Shifts farther hits one place, dropping the last if full: inserting 2 into a full 1, 3,
        // 5 gives 1, 2, 3.
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
