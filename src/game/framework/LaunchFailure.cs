namespace Tidemarch.Game.Framework;

using Tidemarch.Engine.Core;
using Tidemarch.Engine.Storage;
using Tidemarch.Game.Framework.Save;

/// <summary>Why the launch cannot go on, in one line for the loading screen and one in English for the terminal.</summary>
/// <remarks>Its texts are fixed ones, not rows of the language table, which may be what failed to load.</remarks>
public static class LaunchFailure
{
    /// <summary>Null unless the launch has failed.</summary>
    public static string? Message { get; private set; }

    /// <summary>The saves that the player may go back to, newest first. Empty unless the save is what failed.</summary>
    public static IReadOnlyList<SaveBackup> Backups { get; private set; } = [];

    /// <summary>Counts the failures, so that the screen notices a new one.</summary>
    public static int Count { get; private set; }

    public static void ReportTables() =>
        Report(FixedTexts.TablesUnreadable, "The game's tables cannot be loaded. Build or install the game again.");

    /// <param name="refused">The save was read, but a part of the game could not take it in.</param>
    public static void ReportSave(bool refused, Exception reason)
    {
        string file = Store.FilePath ?? "store.json";
        Backups = SaveBackup.ListReadable();
        string problem = refused ? FixedTexts.SaveRefused : FixedTexts.SaveUnreadable;
        string choice = Backups.Count > 0 ? FixedTexts.PickBackup : FixedTexts.NoBackup;
        string forTerminal = refused
            ? $"The save {file} reads, but the game refuses what it holds ({reason.Message})."
            : $"The save {file} cannot be loaded ({reason.Message}).";
        string backups = Store.BackupFolder is { } folder ? $" The backups of earlier starts are in {folder}." : "";
        Report(FixedTexts.SaveKept(problem, choice), $"{forTerminal} It was left as it is.{backups}");
    }

    /// <summary>Forgets the failure, before another try.</summary>
    public static void Clear() => (Message, Backups) = (null, []);

    private static void Report(string forPlayer, string forTerminal)
    {
        Message = forPlayer;
        Count++;
        Log.Error(forTerminal);
    }
}
