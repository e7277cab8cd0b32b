namespace Tidemarch.Engine.Core;

/// <summary>
/// Collects the young objects while the host waits for the next frame, once the frames have made enough of them, so that
/// the runtime's own collection, which comes when the young generation is full, seldom falls inside a frame that is being
/// made. The window's runtime lets the young generation grow to 4 MB; a frame of play makes well under a kilobyte, and
/// the first opening of a page a few hundred kilobytes.
/// </summary>
public static class Tidying
{
    /// <summary>What the frames may make before a wait collects it: room enough for a page's first opening after it.</summary>
    public const long BytesBeforeCollecting = 1 << 20;

    private static long s_allocatedAtLast;
    private static int s_collectionsAtLast = -1;

    /// <summary>Called by a host with time to spare before the next frame. Main thread only.</summary>
    public static void WhileWaiting()
    {
        long allocated = GC.GetTotalAllocatedBytes(precise: false);
        int collections = GC.CollectionCount(0);
        // The runtime collected on its own since: what the frames made is counted from there.
        if (collections != s_collectionsAtLast)
            (s_allocatedAtLast, s_collectionsAtLast) = (allocated, collections);
        if (allocated - s_allocatedAtLast < BytesBeforeCollecting)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (s_allocatedAtLast, s_collectionsAtLast) = (allocated, GC.CollectionCount(0));
    }
}
