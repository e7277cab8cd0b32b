namespace Tidemarch.Engine.Storage;

using System.Globalization;

/// <summary>A copy of the store as one start read it.</summary>
/// <param name="Game">Whose save it is, so that a new game's copies never push an older game's out.</param>
public sealed record StoreBackup(string Path, string Game, DateTimeOffset ReadAt);

/// <summary>
/// The copies of the store that the starts read, in a folder beside it. A save that loads but is wrong is kept for
/// long enough to be noticed: the latest starts, and copies more than an hour, a day and a week old.
/// </summary>
internal sealed class StoreBackups(string storeFolder)
{
    public const int LatestStarts = 3;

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
        Path.Combine(Folder, $"{Prefix}{Safe(game)}-{readAt.UtcDateTime.ToString(StampFormat, CultureInfo.InvariantCulture)}{Extension}");

    /// <summary>A name for a store that could not be used, which no other file has.</summary>
    public string DamagedPathFor(DateTimeOffset now)
    {
        string stamp = now.UtcDateTime.ToString(StampFormat, CultureInfo.InvariantCulture);
        string path = Path.Combine(Folder, $"{DamagedPrefix}{stamp}{Extension}");
        for (int n = 2; File.Exists(path); n++)
            path = Path.Combine(Folder, $"{DamagedPrefix}{stamp}-{n}{Extension}");
        return path;
    }

    /// <summary>Every copy, newest first.</summary>
    public List<StoreBackup> List()
    {
        if (!Directory.Exists(Folder))
            return [];
        List<StoreBackup> copies = [];
        foreach (string path in Directory.EnumerateFiles(Folder, Prefix + "*" + Extension))
        {
            string name = Path.GetFileNameWithoutExtension(path)[Prefix.Length..];
            int dash = name.LastIndexOf('-');
            if (dash > 0 && DateTime.TryParseExact(name[(dash + 1)..], StampFormat, CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out DateTime readAt))
                copies.Add(new StoreBackup(path, name[..dash], new DateTimeOffset(readAt, TimeSpan.Zero)));
        }
        return [.. copies.OrderByDescending(copy => copy.ReadAt)];
    }

    /// <summary>Deletes the copies of this game that no generation needs. Other games' copies stay.</summary>
    /// <remarks>
    /// Each generation keeps the newest copy past its age and the oldest one short of it, which is the one that will pass
    /// it next: without that one, no copy would live long enough to become a day or a week old.
    /// </remarks>
    public void Prune(string game, DateTimeOffset now)
    {
        List<StoreBackup> ours = [.. List().Where(copy => copy.Game == Safe(game))];
        // A clock set back cannot tell a copy's age: by it the copies of days and weeks ago would all be younger than this one.
        if (ours.Any(copy => copy.ReadAt > now))
            return;
        HashSet<StoreBackup> kept = [.. ours.Take(LatestStarts)];
        foreach (TimeSpan age in s_ages)
        {
            if (ours.FirstOrDefault(copy => now - copy.ReadAt >= age) is { } past)
                kept.Add(past);
            if (ours.LastOrDefault(copy => now - copy.ReadAt < age) is { } coming)
                kept.Add(coming);
        }
        foreach (StoreBackup copy in ours.Where(copy => !kept.Contains(copy)))
            File.Delete(copy.Path);
    }

    private static string Safe(string game) => string.Concat(game.Where(char.IsAsciiLetterOrDigit)) is { Length: > 0 } name ? name : "0";
}
