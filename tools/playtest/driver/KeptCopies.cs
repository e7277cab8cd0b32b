namespace Tidemarch.Playtest.Driver;

/// <summary>
/// Keeps a run's memory mappings under the system's limit for a process (65,530 by default on Linux), past which the
/// runtime fails with "out of memory". Each sandbox holds a hundred or so mappings: one that stays holds them until the
/// process ends, one that is unloaded until a full collection finds it unused. So a copy may stay only while the process
/// holds less than 70% of the limit, and a new copy at 85% first has the unloaded ones collected; a run then holds about
/// as many mappings however many games it starts.
/// </summary>
public static class KeptCopies
{
    private const string Limit = "/proc/sys/vm/max_map_count";
    private const string Mappings = "/proc/self/maps";
    private const double ShareToKeep = 0.70;
    private const double ShareToCollect = 0.85;

    // Below this many kept copies the mappings are not counted: far fewer than the limit allows, and counting costs a read.
    private const int CountedFrom = 200;

    private static readonly long s_limit = ReadLimit();
    private static readonly Lock s_collecting = new();
    private static int s_kept;

    public static int Kept => Volatile.Read(ref s_kept);

    /// <summary>Makes room for a new copy, and counts it as one that stays if it may.</summary>
    public static bool Claim(bool toStay)
    {
        long mappings = Kept < CountedFrom ? 0 : CountMappings();
        if (mappings >= s_limit * ShareToCollect)
            CollectUnloaded();
        if (!toStay || mappings >= s_limit * ShareToKeep)
            return false;
        Interlocked.Increment(ref s_kept);
        return true;
    }

    // An unloaded copy goes once a full collection has run its context's finalizer and a second has freed what it held.
    private static void CollectUnloaded()
    {
        lock (s_collecting)
        {
            if (CountMappings() < s_limit * ShareToCollect)
                return;
            for (int pass = 0; pass < 2; pass++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        }
    }

    private static long ReadLimit() => File.Exists(Limit) && long.TryParse(File.ReadAllText(Limit).Trim(), out long limit)
        ? limit
        : long.MaxValue;

    private static long CountMappings() => File.Exists(Mappings) ? File.ReadLines(Mappings).LongCount() : 0;
}
