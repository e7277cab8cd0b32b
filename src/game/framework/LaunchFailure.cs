namespace Tidemarch.Game.Framework;

using System.Text.Json;

/// <summary>Why the launch cannot go on, in one line for the loading screen and one in English for the terminal.</summary>
/// <remarks>Its texts are fixed ones, not rows of the language table, which may be what failed to load.</remarks>
public static class LaunchFailure
{
    /// <summary>Null unless the launch has failed.</summary>
    public static string? Message { get; private set; }

    /// <summary>The saves that the player may go back to, newest first. Empty unless the save is what failed.</summary>
    public static IReadOnlyList<SaveBackup> Backups { get; private set; } = [];

    /// <summary>True when the start found no save but backups: a new game is then offered beside them.</summary>
    public static bool OffersNewGame { get; private set; }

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

    /// <summary>There is no save, but copies of a game that earlier starts read: they are not to be lost to a new game unasked.</summary>
    public static void ReportMissing(IReadOnlyList<SaveBackup> backups)
    {
        (Backups, OffersNewGame) = (backups, true);
        Message = FixedTexts.SaveMissing;
        Count++;
        Log.Warning($"There is no save in {Store.FilePath}, but backups of earlier starts in {Store.BackupFolder}; the player chooses.");
    }

    /// <summary>The store is there but holds no game, beside copies of one: as damaged as a broken file, not a new player.</summary>
    public static void ReportEmpty(IReadOnlyList<SaveBackup> backups)
    {
        (Backups, OffersNewGame) = (backups, true);
        Report(FixedTexts.SaveEmpty, $"The save {Store.FilePath} holds no game, but backups of earlier starts are in {Store.BackupFolder}; it was left as it is, and the player chooses.");
    }

    /// <summary>Going back to a backup failed at one of its steps. The same choice is offered again, with the reason.</summary>
    public static void ReportRestore(StoreBackup backup, Exception reason) => Report(FixedTexts.RestoreFailed(Cause(reason)),
        $"Could not go back to the backup {backup.Path} ({reason.Message}). The save was left as it is.");

    /// <summary>Forgets the failure, before another try.</summary>
    public static void Clear() => (Message, Backups, OffersNewGame) = (null, [], false);

    private static void Report(string forPlayer, string forTerminal)
    {
        Message = forPlayer;
        Count++;
        Log.Error(forTerminal);
    }

    private static string Cause(Exception reason) => reason switch
    {
        JsonException or InvalidDataException or FileNotFoundException => FixedTexts.BackupUnreadable,
        _ => Store.TroubleOf(reason) switch
        {
            StoreTrouble.NoSpace => FixedTexts.NoSpace,
            StoreTrouble.NoWriteRight => FixedTexts.NoWriteRight,
            StoreTrouble.FolderGone => FixedTexts.FolderGone,
            _ => FixedTexts.WriteFailed,
        },
    };
}
