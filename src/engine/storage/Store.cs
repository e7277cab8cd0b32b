namespace Tidemarch.Engine.Storage;

/// <summary>The key-value store. It lives in memory until the host opens a file for it.</summary>
public static class Store
{
    private static Dictionary<string, object> s_values = [];
    private static StoreFile? s_file;

    // Texts set while the store lives in the caller's dictionary, which holds strings and ints only: they go there as
    // strings when the caller looks (Publish), as a file takes only the latest values when the disk is slow.
    private static readonly Dictionary<string, StoreText> s_unpublished = [];

    /// <summary>Where the store is kept, for telling the player; null while it lives in memory.</summary>
    public static string? FilePath => s_file?.Path;

    /// <summary>Where the copies of the store that earlier starts read are kept; null while it lives in memory.</summary>
    public static string? BackupFolder => s_file?.BackupFolder;

    /// <summary>The copies of the store that earlier starts read, newest first.</summary>
    public static List<StoreBackup> Backups => s_file?.Backups ?? [];

    /// <summary>True when the start found no store in its folder, until a backup is put in its place.</summary>
    public static bool IsMissing => s_file?.WasMissing ?? false;

    /// <summary>True while the store's writes fail, on a full disk for instance: from a failed write to one that succeeds.</summary>
    public static bool IsWriteFailing => s_file?.IsFailing ?? false;

    /// <summary>Why the store's writes fail, from a failed write to one that succeeds.</summary>
    public static StoreTrouble WriteTrouble => s_file?.Trouble ?? StoreTrouble.None;

    /// <summary>True once a backup could not be kept, its folder being a file or closed to writing, say.</summary>
    public static bool BackupsUnusable => s_file?.BackupsUnusable ?? false;

    /// <summary>What a failed write of the store says of its cause, for the player.</summary>
    public static StoreTrouble TroubleOf(Exception exception) => StoreTroubles.Of(exception);

    // An unreadable file must never pass for an empty one: that would turn weeks of play into a new game.
    private static Dictionary<string, object> Values => s_file?.ReadError is { } error
        ? throw new IOException($"{s_file.Path} cannot be read: {error.Message}", error)
        : s_values;

    /// <summary>Keeps the store in the caller's dictionary, whose values are strings and ints.</summary>
    public static void OpenInMemory(Dictionary<string, object> values)
    {
        s_values = values;
        s_unpublished.Clear();
    }

    /// <exception cref="StoreLockedException">Another copy of the game uses the folder.</exception>
    public static void OpenFolder(string folder) => OpenFolder(folder, new Disk());

    internal static void OpenFolder(string folder, Disk disk)
    {
        s_file = new StoreFile(folder, disk);
        s_values = s_file.Read();
        s_unpublished.Clear();
    }

    public static bool HasKey(string key) => Values.ContainsKey(key) || s_unpublished.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>Sets a text that is written a piece at a time; it reads back as a string.</summary>
    public static void SetText(string key, StoreText text)
    {
        if (s_file is null)
            s_unpublished[key] = text;
        else
            s_values[key] = text;
        Flush();
    }

    /// <summary>
    /// Puts the texts set since the last call into the dictionary of a store in memory, as strings, for whoever reads
    /// that dictionary from outside the game.
    /// </summary>
    public static void Publish()
    {
        foreach (var (key, text) in s_unpublished)
            s_values[key] = text.ToString();
        s_unpublished.Clear();
    }

    public static void Remove(string key)
    {
        s_values.Remove(key);
        s_unpublished.Remove(key);
        Flush();
    }

    public static void Clear()
    {
        s_values.Clear();
        s_unpublished.Clear();
        Flush();
    }

    /// <summary>Starts writing the store to the disk. Every change does this by itself.</summary>
    public static void Flush() => s_file?.Write(new Dictionary<string, object>(s_values));

    /// <summary>Says that what was read at this start was good, and so is kept among the backups of that game.</summary>
    public static void KeepBackup(string game) => s_file?.KeepBackup(game);

    /// <summary>The values of a backup, or null if it cannot be read.</summary>
    public static Dictionary<string, object>? ReadBackup(StoreBackup backup) => StoreFile.ReadBackup(backup);

    /// <summary>Goes back to a backup. The store that it replaces is kept among the backups under a name of its own.</summary>
    /// <exception cref="IOException">The backup could not be put in place; the store is as it was.</exception>
    public static void Restore(StoreBackup backup)
    {
        if (s_file is not null)
            s_values = s_file.Restore(backup);
    }

    /// <summary>Waits for the disk and lets go of the folder.</summary>
    internal static void Close()
    {
        s_file?.Dispose();
        s_file = null;
    }

    private static T Get<T>(string key, T fallback) => (s_unpublished.TryGetValue(key, out var text) ? text : Values.GetValueOrDefault(key)) switch
    {
        null => fallback,
        T value => value,
        StoreText streamed when streamed.ToString() is T whole => whole,
        _ => throw new InvalidDataException($"The stored value of '{key}' is not a {typeof(T).Name}."),
    };

    private static void Set(string key, object value)
    {
        s_values[key] = value;
        s_unpublished.Remove(key);
        Flush();
    }
}

public sealed class StoreLockedException(string folder) : IOException($"{folder} is in use.");
