namespace Tidemarch.Playtest.Driver;

/// <summary>
/// Keeps the copies that stay under the system's limit of memory mappings for a process (65,530 by default on Linux),
/// past which the runtime fails with "out of memory". Each sandbox holds a hundred or so mappings: one that stays holds
/// them until the process ends, one that is unloaded until a collection finds it unused. So a copy may stay only while the
/// process holds less than 70% of the limit; past it, new copies are ones that are freed when they end.
/// </summary>
public static class KeptCopies
{
    private const string Limit = "/proc/sys/vm/max_map_count";
    private const string Mappings = "/proc/self/maps";
    private const double ShareToKeep = 0.70;

    // Below this many kept copies the mappings are not counted: far fewer than the limit allows, and counting costs a read.
    private const int CountedFrom = 200;

    private static readonly long s_limit = ReadLimit();
    private static int s_kept;

    public static int Kept => Volatile.Read(ref s_kept);

    /// <summary>Counts a copy that is to stay, if there is room for one.</summary>
    public static bool Claim(bool toStay)
    {
        if (!toStay || (Kept >= CountedFrom && CountMappings() >= s_limit * ShareToKeep))
            return false;
        Interlocked.Increment(ref s_kept);
        return true;
    }

    private static long ReadLimit() => File.Exists(Limit) && long.TryParse(File.ReadAllText(Limit).Trim(), out long limit)
        ? limit
        : long.MaxValue;

    private static long CountMappings() => File.Exists(Mappings) ? File.ReadLines(Mappings).LongCount() : 0;
}
