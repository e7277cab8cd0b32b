namespace Tidemarch.Playtest.Driver;

/// <summary>
/// Keeps a run's memory mappings under the system's limit for a process (65,530 by default on Linux), past which the
/// runtime fails with "out of memory". A copy that stays holds eighty or so mappings until the process ends, so a copy
/// may stay only while the process holds less than 80% of the limit (92% for one whose figures are measured); past it,
/// new copies are ones that are freed when they end. A freed copy holds its mappings until a full collection finds it
/// unused. With collections forced as copies ended, one run of the whole suite in three crashed inside a game, so none
/// is forced.
/// </summary>
public static class KeptCopies
{
    private const string Limit = "/proc/sys/vm/max_map_count";
    private const string Mappings = "/proc/self/maps";
    private const double ShareToKeep = 0.80;

    // A copy whose figures are measured may stay with less room: there are few of them, and a freed copy, compiling its own
    // code, measures another game.
    private const double ShareToKeepMeasured = 0.92;

    // Below this many kept copies the mappings are not counted: far fewer than the limit allows, and counting costs a read.
    private const int CountedFrom = 200;

    private static readonly long s_limit = ReadLimit();
    private static int s_kept;

    public static int Kept => Volatile.Read(ref s_kept);

    /// <summary>Counts a copy that is to stay, if there is room for one.</summary>
    public static bool Claim(bool toStay, bool measured = false)
    {
        if (!toStay || (Kept >= CountedFrom && CountMappings() >= s_limit * (measured ? ShareToKeepMeasured : ShareToKeep)))
            return false;
        Interlocked.Increment(ref s_kept);
        return true;
    }

    /// <summary>The memory mappings that the process holds now.</summary>
    public static long CountMappings() => File.Exists(Mappings) ? File.ReadLines(Mappings).LongCount() : 0;

    private static long ReadLimit() => File.Exists(Limit) && long.TryParse(File.ReadAllText(Limit).Trim(), out long limit)
        ? limit
        : long.MaxValue;
}
