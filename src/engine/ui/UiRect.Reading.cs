namespace Tidemarch.Engine.UI;

// How a rectangle's matrix is read: worked out afresh each time, unless many rectangles are read together.
public sealed partial class UiRect
{
    private static long s_sharedReads;
    private static long s_sharedReadsBegun;

    private long m_sharedRead;
    private Rect m_sharedPlace;
    private Matrix3x2 m_sharedToWorld;

    /// <summary>
    /// Until the returned scope ends, each rectangle is placed once, however many of those below it are read: for reading
    /// many rectangles of the same pages in a row. Nothing may change a rectangle meanwhile.
    /// </summary>
    public static SharedReads ReadTogether()
    {
        s_sharedReads = ++s_sharedReadsBegun;
        return default;
    }

    // A rectangle moves with its parent's size and its siblings' without being told, so its matrix is never kept.
    private protected override Matrix3x2 ReadLocalToWorld() => ReadLocalToWorld(out _);

    // Works out the place in the parent with the matrix, and the parent's place with its own matrix, so that reading a
    // matrix places each rectangle of the branch once rather than once for every level below it.
    private Matrix3x2 ReadLocalToWorld(out Rect place)
    {
        // Read already in this scope, the branch is as it was then; so are the matrices below it, which that read forgot.
        if (s_sharedReads != 0 && m_sharedRead == s_sharedReads)
        {
            place = m_sharedPlace;
            return m_sharedToWorld;
        }
        Invalidate();
        Matrix3x2 toWorld;
        if (Parent is UiRect parent)
        {
            var parentToWorld = parent.ReadLocalToWorld(out var parentPlace);
            place = Place(parent.BoundsOf(parentPlace.Size));
            toWorld = LocalMatrixAt(PivotIn(place)) * parentToWorld;
        }
        else
        {
            place = Place(Screen.SafeArea);
            var local = LocalMatrixAt(PivotIn(place));
            toWorld = Parent is null ? local : local * Parent.LocalToWorld;
            // That plain transform now keeps its matrix, which the next read of a rectangle above it must forget again,
            // as reading alone does: from here on, this scope reads each rectangle afresh.
            if (s_sharedReads != 0 && IsUnderRect(Parent))
                s_sharedReads = 0;
        }
        KeepLocalToWorld(toWorld);
        if (s_sharedReads != 0)
            (m_sharedRead, m_sharedPlace, m_sharedToWorld) = (s_sharedReads, place, toWorld);
        return toWorld;
    }

    private static bool IsUnderRect(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform is UiRect)
                return true;
        }
        return false;
    }

    /// <summary>Ends <see cref="ReadTogether"/>.</summary>
    public readonly struct SharedReads : IDisposable
    {
        public void Dispose() => s_sharedReads = 0;
    }
}
