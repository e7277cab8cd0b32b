namespace Tidemarch.Engine.Storage;

using System.Globalization;

/// <summary>A copy of the store as one start read it.</summary>
/// <param name="Game">Whose save it is, so that a new game's copies never push an older game's out.</param>
public sealed record StoreBackup(string Path, string Game, DateTimeOffset ReadAt)
{
    /// <summary>
    /// Where the copy stands in the folder's history: later starts have larger places, whatever their clocks said. Copies
    /// named before places were kept have 0, and come before every later one.
    /// </summary>
    public long Place { get; init; }
}

/// <summary>
/// The copies of the store that the starts read, in a folder beside it. A save that loads but is wrong is kept for
/// long enough to be noticed: the latest starts, and copies more than an hour, a day and a week old. Beside them, the
/// last few stores that could not be used.
/// </summary>
/// <remarks>
/// Copies are ordered by their place in the history, never by their dates alone: a clock that was a year ahead for one
/// start would otherwise put that copy first until the real time caught up with it, and hold every other one from
/// being pruned.
/// </remarks>
internal sealed class StoreBackups(string storeFolder)
{
    public const int LatestStarts = 3;

    /// <summary>How many stores that could not be used are kept.</summary>
    public const int DamagedKept = 3;

    private const string Prefix = "store-";
    private const string DamagedPrefix = "damaged-";
    private const string Extension = ".json";
    private const string StampFormat = "yyyyMMdd'T'HHmmssfff";

    private static readonly TimeSpan[] s_ages = [TimeSpan.FromHours(1), TimeSpan.FromDays(1), TimeSpan.FromDays(7)];

    public string Folder { get; } = Path.Combine(storeFolder, "backups");

    /// <summary>Makes the folder if need be.</summary>
    /// <exception cref="IOException">The name is taken by a link, whose target may lie anywhere, or by a file.</exception>
    public void Create()
    {
        if (Links.IsLink(Folder))
            throw new IOException($"{Folder} is a link; nothing is written through it.");
        Directory.CreateDirectory(Folder);
    }

    public string PathFor(string game, DateTimeOffset readAt) =>
        Path.Combine(Folder, $"{Prefix}{Safe(game)}-{Stamp(readAt)}-{NextPlace()}{Extension}");

    /// <summary>A name for a store that could not be used, which no other file has: its place is the next.</summary>
    public string DamagedPathFor(DateTimeOffset now) => Path.Combine(Folder, $"{DamagedPrefix}{Stamp(now)}-{NextPlace()}{Extension}");

    /// <summary>Every copy, the latest start first.</summary>
    public List<StoreBackup> List() => [.. Named(Prefix).Select(name => name.Copy)];

    /// <summary>Deletes the stores that could not be used but the last few.</summary>
    public void PruneDamaged()
    {
        foreach (var (copy, _) in Named(DamagedPrefix).Skip(DamagedKept))
            File.Delete(copy.Path);
    }

    /// <summary>Deletes the copies of this game that no generation needs. Other games' copies stay.</summary>
    /// <remarks>
    /// Each generation keeps the newest copy past its age and the oldest one short of it, which is the one that will pass
    /// it next: without that one, no copy would live long enough to become a day or a week old. So the game keeps at most
    /// the last starts and two copies of each generation, whatever the clock did.
    /// </remarks>
    public void Prune(string game, DateTimeOffset now)
    {
        List<StoreBackup> ours = [.. List().Where(copy => copy.Game == Safe(game))];
        // Further from the start before than the oldest generation: a clock ahead, or weeks away. Either way that start's
        // copy is kept for now, and the next start, which can tell which it was, prunes.
        if (ours.Count > 1 && now - ours[1].ReadAt > s_ages[^1])
            return;
        TimeSpan[] ages = AgesInHistory(ours, now);
        HashSet<StoreBackup> kept = [.. ours.Take(LatestStarts)];
        foreach (TimeSpan age in s_ages)
        {
            int past = Array.FindIndex(ages, copyAge => copyAge >= age);
            if (past >= 0)
                kept.Add(ours[past]);
            int coming = Array.FindLastIndex(ages, copyAge => copyAge < age);
            if (coming >= 0)
                kept.Add(ours[coming]);
        }
        foreach (StoreBackup copy in ours.Where(copy => !kept.Contains(copy)))
            File.Delete(copy.Path);
    }

    /// <summary>How old each copy is, the latest start first, by the clock as far as it agrees with the history.</summary>
    /// <remarks>
    /// Between two starts the clock counts only forward: a copy made while it was behind, or one that lies ahead of
    /// now, is as old as the time that the clock went forward since. A copy is never younger than a later one, so that a
    /// copy dated wrongly takes the age of its neighbours in the history.
    /// </remarks>
    private static TimeSpan[] AgesInHistory(List<StoreBackup> copies, DateTimeOffset now)
    {
        var ages = new TimeSpan[copies.Count];
        TimeSpan forward = TimeSpan.Zero;
        DateTimeOffset later = now;
        for (int i = 0; i < copies.Count; i++)
        {
            DateTimeOffset readAt = copies[i].ReadAt;
            if (later > readAt)
                forward += later - readAt;
            later = readAt;
            ages[i] = readAt <= now && now - readAt < forward ? now - readAt : forward;
        }
        for (int i = copies.Count - 2; i >= 0; i--)
            ages[i] = ages[i] < ages[i + 1] ? ages[i] : ages[i + 1];
        return ages;
    }

    private long NextPlace() => Named(Prefix).Concat(Named(DamagedPrefix)).Select(name => name.Copy.Place).DefaultIfEmpty(0).Max() + 1;

    /// <summary>The files of a kind, the latest first; a name that this does not write is left alone.</summary>
    private List<(StoreBackup Copy, string Name)> Named(string prefix)
    {
        if (!Directory.Exists(Folder))
            return [];
        List<(StoreBackup, string)> copies = [];
        foreach (string path in Directory.EnumerateFiles(Folder, prefix + "*" + Extension))
        {
            string[] parts = Path.GetFileNameWithoutExtension(path)[prefix.Length..].Split('-');
            // Copies of the store: game, date and place, or game and date before places. Damaged: date and place, or date.
            int stampAt = prefix == Prefix ? 1 : 0;
            if (parts.Length < stampAt + 1 || parts.Length > stampAt + 2
                || !DateTime.TryParseExact(parts[stampAt], StampFormat, CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out DateTime readAt))
                continue;
            long place = 0;
            if (parts.Length == stampAt + 2 && !long.TryParse(parts[^1], NumberStyles.None, CultureInfo.InvariantCulture, out place))
                continue;
            string game = stampAt == 1 ? parts[0] : "";
            copies.Add((new StoreBackup(path, game, new DateTimeOffset(readAt, TimeSpan.Zero)) { Place = place }, path));
        }
        return [.. copies.OrderByDescending(copy => copy.Item1.Place).ThenByDescending(copy => copy.Item1.ReadAt)];
    }

    private static string Stamp(DateTimeOffset at) => at.UtcDateTime.ToString(StampFormat, CultureInfo.InvariantCulture);

    private static string Safe(string game) => string.Concat(game.Where(char.IsAsciiLetterOrDigit)) is { Length: > 0 } name ? name : "0";
}
