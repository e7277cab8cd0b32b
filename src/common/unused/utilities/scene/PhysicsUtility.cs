namespace KestroCommon;

/// <summary>Queries that allocate nothing, and so see at most 32 hits.</summary>
public static class PhysicsUtility
{
    private const int MostHits = 32;

    private static readonly SpaceHit[] s_CachedHitInfoReuse = new SpaceHit[MostHits];
    private static readonly Collider[] s_ColliderReuse = new Collider[MostHits];

    /// <summary>The first accepted hit, which need not be the nearest; a hit without a volume if there is none.</summary>
    public static SpaceHit RaycastAllNonAlloc(
        Vector3 pos, Vector3 dir, float distance, int layerMask, bool ignoreTrigger, Func<SpaceHit, bool> predicate)
    {
        int count = SphereVolume.Cast(pos, 0, dir, distance, new ContactFilter(layerMask, ignoreTrigger), s_CachedHitInfoReuse);
        foreach (var hit in s_CachedHitInfoReuse.AsSpan(0, count))
        {
            if (predicate(hit))
                return hit;
        }
        return default;
    }

    public static bool IsColliderOverlapPoint(Vector2 point, Collider theTestCollider) =>
        Array.IndexOf(s_ColliderReuse, theTestCollider, 0, Physics.OverlapCircle(point, 0, Physics.AllLayers, s_ColliderReuse)) >= 0;
}
