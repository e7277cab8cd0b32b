/*
 * Moves, resets, searches and destroys parts of the transform tree. SetParent does the
 * re-parenting for ReparentChildren and can finish with ResetTransform, while the searches and
 * ChangeLayer walk the tree by calling themselves. Methods that change a child list while going
 * through it take a copy or fetch the first child anew.
 */
namespace KestroCommon;

public sealed class TransformUtility : Component
{
    /// <summary>
    /// Length of the short upward cast with which FindNearestTransform gathers its candidates.
    /// </summary>
    private const float NearestSweep = 0.01f;

    /// <summary>Puts the local placement back to neutral; a UI rectangle then lies exactly on its anchors.</summary>
    public static void ResetTransform(Transform? tran)
    {
        if (tran is null)
            return;
        if (tran is UiRect rect)
            rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
        else
            tran.LocalPosition = Vector3.Zero;
        (tran.LocalRotation, tran.LocalScale) = (0, Vector3.One);
    }

    /// <summary>Keeps the world placement unless reset. A destroyed parent counts as none.</summary>
    public static void SetParent(Transform? tran, Transform? parent, bool resetTransform)
    {
        if (tran is null)
            return;
        parent = parent is { Object.IsDestroyed: false } ? parent : null;
        if (tran.Parent != parent)
        {
            // Read before the parent changes, since world values depend on it.
            var (rotation, scale) = (tran.Rotation, tran.Scale);
            tran.SetParent(parent, keepWorldPosition: true);
            var inherited = parent?.Scale ?? Vector3.One;
            tran.Rotation = rotation;
            // World scale is the parent's times the local one, so 2 under a parent of 4 needs 0.5.
            // If any axis of the parent is 0, the division has no usable result and the local
            // scale stays as it is.
            tran.LocalScale = Vector3.EqualsAny(inherited, Vector3.Zero) ? tran.LocalScale : scale / inherited;
        }
        // Also runs when the parent was already the right one.
        if (resetTransform)
            ResetTransform(tran);
    }

    public static void DestroyAllChilds(Transform trans)
    {
        foreach (var child in trans.Children)
            child.Object.Destroy();
    }

    public static void DestroyAllChildsImmediately(Transform trans)
    {
        // Takes the first child anew each round, because an enumerator would not survive changes
        // to the list. The loop ends only because DestroyNow takes the child out of it.
        while (trans.Children is [var first, ..])
            first.Object.DestroyNow();
    }

    /// <summary>The children arrive in reverse order. Without a target they become roots, unless a reset is asked for.</summary>
    public static void ReparentChildren(Transform? tran, Transform? targetTran, bool resetTransform)
    {
        if (tran is null || (targetTran is null && resetTransform))
            return;
        // ToList makes a copy first, as SetParent removes each child from the list being read.
        foreach (var child in tran.Children.Reverse().ToList())
            SetParent(child, targetTran, resetTransform);
    }

    public static void ChangeLayer(Transform tran, int layer, bool includeChildren)
    {
        tran.Object.Layer = layer;
        // Without includeChildren the loop never starts, so only this object changes.
        for (int i = 0; includeChildren && i < tran.Children.Count; i++)
            ChangeLayer(tran.Children[i], layer, includeChildren);
    }

    /// <summary>By a name or a path such as "a/b".</summary>
    public static Transform? FindChild(Transform tran, string childName, bool recursive)
    {
        ArgumentNullException.ThrowIfNull(tran);
        // Tries this object first, then each child's subtree in order. The path is matched afresh
        // from every object visited, and the lazy query stops at the first find.
        return tran.Object.FindChild(childName)?.Transform
            ?? (recursive ? tran.Children.Select(child => FindChild(child, childName, recursive)).FirstOrDefault(found => found is not null) : null);
    }

    public static Transform? FindParent(Transform tran, string parentName, bool recursive)
    {
        ArgumentNullException.ThrowIfNull(tran);
        if (tran.Parent is not { } parent)
            return null;
        // Gives the closest ancestor of that name and never tests the starting transform. Without
        // recursion only the direct parent is considered.
        return parent.Object.Name == parentName ? parent : recursive ? FindParent(parent, parentName, recursive) : null;
    }

    /// <summary>Among the <see cref="SphereVolume"/>s within the radius; the first of those equally near.</summary>
    public static Transform? FindNearestTransform(Vector3 origin, float radius, int layerMask, Func<Transform, bool>? filterFunc)
    {
        // Has room for every volume, so a full buffer cuts none off.
        var hits = new SpaceHit[SphereVolume.Count];
        // Take keeps to the entries that the cast filled in. A missing filter accepts every
        // candidate, and with none left MinBy gives null.
        return hits.Take(SphereVolume.Cast(origin, radius, Vector3.UnitY, NearestSweep, layerMask, hits))
            .Select(hit => hit.Volume!.Transform)
            .Where(candidate => filterFunc?.Invoke(candidate) ?? true)
            .MinBy(candidate => Vector3.Distance(origin, candidate.Position));
    }

    /// <summary>In world space the scale is not copied.</summary>
    public static void SyncTransform(Transform srcTran, Transform dstTran, bool worldSpace)
    {
        // Local values are relative to each parent, so under different parents the local form can
        // leave the two at different places in the world.
        if (worldSpace)
            (dstTran.Position, dstTran.Rotation) = (srcTran.Position, srcTran.Rotation);
        else
            (dstTran.LocalPosition, dstTran.LocalRotation, dstTran.LocalScale) = (srcTran.LocalPosition, srcTran.LocalRotation, srcTran.LocalScale);
    }
}
