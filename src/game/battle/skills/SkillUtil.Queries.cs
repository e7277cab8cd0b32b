/*
 * Wraps the physics queries that skills use to find what they hit, without allocating a result
 * array per call. Overlaps write to one buffer and casts to another, so an overlap query leaves
 * cast results intact and the reverse. The caller takes the count from the query and the entries
 * from the matching getter.
 */
namespace Tidemarch.Game.Battle.Skills;

// A query returns how many entries of a shared buffer it filled. Read them before the next query, then clear the buffer.
public static partial class SkillUtil
{
    /// <summary>
    /// This caps the hits that one query can hand back, however crowded the spot is.
    /// </summary>
    private const int MaxResults = 32;

    private static readonly Collider[] s_overlapResult = new Collider[MaxResults];
    private static readonly CastHit[] s_raycastResult = new CastHit[MaxResults];

    public static int OverlapBox2D(Vector2 origin, Vector2 size, float angle, int layerMask) =>
        Physics.OverlapBox(origin, size, angle, layerMask, s_overlapResult);

    public static int OverlapCircle2D(Vector2 origin, float radius, int layerMask) =>
        Physics.OverlapCircle(origin, radius, layerMask, s_overlapResult);

    /// <summary>
    /// A missing collider gives 0 without touching the buffer, which then still holds the previous
    /// query's entries.
    /// </summary>
    public static int ColliderOverlap(Collider? collider) =>
        collider is null ? 0 : Physics.OverlapCollider(collider, SolidsMeeting(collider), s_overlapResult);

    /// <summary>
    /// The array keeps its full length, so go by the query's count and not by Length.
    /// </summary>
    public static Collider[] GetOverlapResult() => s_overlapResult;

    public static void ClearOverlapResult() => Array.Clear(s_overlapResult);

    public static int Raycast2D(Vector2 origin, Vector2 direction, float distance, int layerMask) =>
        Physics.Raycast(origin, direction, distance, layerMask, s_raycastResult);

    public static int CircleCast2D(Vector2 origin, float radius, Vector2 direction, float distance, int layerMask) =>
        Physics.CircleCast(origin, radius, direction, distance, layerMask, s_raycastResult);

    public static int ColliderCast(Collider? collider, Vector2 direction, float distance) =>
        collider is null ? 0 : Physics.ColliderCast(collider, direction, distance, SolidsMeeting(collider), s_raycastResult);

    public static CastHit[] GetRaycastResult() => s_raycastResult;

    public static void ClearRaycastResult() => Array.Clear(s_raycastResult);

    /// <summary>The layers that a pawn's attacks reach.</summary>
    public static int EnemyLayersOf(Pawn pawn) => Physics.GetLayerCollisionMask(pawn.Object.Layer);

    /// <summary>
    /// The collider's own layer decides what it can meet, by the collision matrix; triggers are
    /// left out.
    /// </summary>
    private static ContactFilter SolidsMeeting(Collider collider) =>
        new(Physics.GetLayerCollisionMask(collider.Object.Layer), IgnoreTriggers: true);
}
