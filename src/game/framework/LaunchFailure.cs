namespace Tidemarch.Game;

/// <summary>Why the launch cannot go on, in one line for the loading screen and one in English for the terminal.</summary>
/// <remarks>The texts are here, not in the language table, which may be what failed to load.</remarks>
public static class LaunchFailure
{
    /// <summary>Null unless the launch has failed.</summary>
    public static string? Message { get; private set; }

    public static void ReportTables() =>
        Report("游戏数据表无法读取，请重新安装游戏。", "The game's tables cannot be loaded. Build or install the game again.");

    public static void ReportSave()
    {
        string file = Store.FilePath ?? "store.json";
        string backup = Store.BackupPath ?? "store.json.bak";
        Report($"存档 {file} 无法读取，可用备份 {Path.GetFileName(backup)} 替换。",
            $"The save {file} cannot be loaded and was left as it is. To go back to the backup, replace it with {backup}.");
    }

    private static void Report(string forPlayer, string forTerminal)
    {
        Message = forPlayer;
        Log.Error(forTerminal);
    }
}
