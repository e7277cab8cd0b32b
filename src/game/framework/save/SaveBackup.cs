namespace Tidemarch.Game.Framework.Save;

using System.Diagnostics;
using System.Globalization;

/// <summary>A copy of the save that an earlier start read, as the loading screen offers it: its date and level.</summary>
public sealed record SaveBackup(StoreBackup Copy, string Label)
{
    /// <summary>The most copies offered; a start keeps fewer of each game.</summary>
    public const int MostOffered = 6;

    // Each copy is read whole, and however many odd files the folder holds, the choice must come up soon.
    private static readonly TimeSpan s_readingTime = TimeSpan.FromSeconds(2);

    /// <summary>The copies that hold a save that a start would load, newest first. Those that do not are left out.</summary>
    /// <remarks>
    /// The smallest are read first: each costs about its size to read, so a good copy waits at most for the smaller ones,
    /// however many large ones the folder holds. A game's own copies are of about one size, and are all read.
    /// </remarks>
    public static List<SaveBackup> ListReadable()
    {
        var reading = Stopwatch.StartNew();
        List<(SaveBackup Backup, int Place)> readable = [];
        List<StoreBackup> copies = Store.Backups;
        int read = 0;
        foreach (var (copy, place) in copies.Select((copy, place) => (copy, place)).OrderBy(entry => SizeOf(entry.copy)).ThenBy(entry => entry.place))
        {
            if (reading.Elapsed > s_readingTime)
            {
                Log.Warning($"Reading backups took more than {s_readingTime.TotalSeconds} s; the {copies.Count - read} largest were not looked at.");
                break;
            }
            read++;
            if (Describe(copy) is { } label)
                readable.Add((new SaveBackup(copy, label), place));
        }
        return [.. readable.OrderBy(entry => entry.Place).Take(MostOffered).Select(entry => entry.Backup)];
    }

    private static long SizeOf(StoreBackup copy)
    {
        try
        {
            return new FileInfo(copy.Path).Length;
        }
        catch (IOException)
        {
            return long.MaxValue;
        }
    }

    // Read as a start reads the save, every section of it, so that a copy offered as good is one that loads.
    private static string? Describe(StoreBackup copy)
    {
        if (Store.ReadBackup(copy)?.GetValueOrDefault(GameDataModule.DATA_KEY) is not string { Length: > 0 } text)
            return null;
        try
        {
            var player = new PlayerBattleData();
            LocalGameDataStrategy.Read(player, text);
            string date = TimeZoneInfo.ConvertTime(copy.ReadAt, WallClock.Zone).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            return $"{date}    {LevelName(player.levelData.data.CurrentLevelId)}";
        }
        catch (Exception exception)
        {
            Log.Warning($"The backup {copy.Path} holds a save that cannot be loaded: {exception.Message}");
            return null;
        }
    }

    // A new game has no level yet, and starts at the first.
    private static string LevelName(int id)
    {
        var levels = GameData.Tables.TBMainLevelConfig;
        MainLevelConfig row = levels.GetOrDefault(id) ?? levels.DataList[0];
        return $"{GameDataModuleUtil.TranslateText(row.StageTextId)} {row.BigLevel}-{row.SmallLevel}";
    }
}
