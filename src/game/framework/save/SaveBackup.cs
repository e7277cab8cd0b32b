namespace Tidemarch.Game.Framework.Save;

using System.Globalization;
using System.Text.Json;
using Tidemarch.Engine.Storage;
using Tidemarch.Engine.Timing;
using Tidemarch.Game.Framework.Modules;
using Tidemarch.Game.Framework.Save.Sections.Progress;
using Tidemarch.Game.Framework.Utilities;

/// <summary>A copy of the save that an earlier start read, as the loading screen offers it: its date and level.</summary>
public sealed record SaveBackup(StoreBackup Copy, string Label)
{
    /// <summary>The copies that hold a save that reads, newest first.</summary>
    public static List<SaveBackup> ListReadable()
    {
        List<SaveBackup> readable = [];
        foreach (StoreBackup copy in Store.Backups)
        {
            if (Describe(copy) is { } label)
                readable.Add(new SaveBackup(copy, label));
        }
        return readable;
    }

    private static string? Describe(StoreBackup copy)
    {
        if (Store.ReadBackup(copy)?.GetValueOrDefault(GameDataModule.DATA_KEY) is not string text)
            return null;
        try
        {
            Dictionary<string, string> sections = StringMapJson.Read(text);
            int level = sections.TryGetValue(nameof(DungeonLevelData), out string? section)
                && RecordJson.Read<DungeonLevelData>(section) is { } progress ? progress.CurrentLevelId : -1;
            string date = TimeZoneInfo.ConvertTime(copy.ReadAt, WallClock.Zone).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            return $"{date}    {LevelName(level)}";
        }
        catch (JsonException)
        {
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
