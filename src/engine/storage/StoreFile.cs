namespace Tidemarch.Engine.Storage;

using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using Tidemarch.Engine.Core;
using Tidemarch.Engine.Timing;

/// <summary>The store on disk: one JSON object, its backups, and a lock on their folder. Writes run off the main thread.</summary>
internal sealed class StoreFile : IDisposable
{
    private static readonly JsonSerializerOptions s_format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Far more than a store holds, and little enough to read at once.</summary>
    private const long MostBytes = 16 << 20;

    private readonly Disk m_disk;
    private readonly StoreBackups m_backups;
    private readonly SafeHandle m_lock;
    private Task m_writes = Task.CompletedTask;
    private Dictionary<string, object>? m_unwritten;
    private byte[]? m_bytesAtStart;
    private volatile bool m_isFailing;

    public StoreFile(string folder, Disk disk)
    {
        m_disk = disk;
        Directory.CreateDirectory(folder);
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, "store.json"));
        // On the folder itself: a lock file can be deleted by hand, and a second copy would then lock a new one.
        m_lock = Folder.TryLock(folder) ?? throw new StoreLockedException(folder);
        m_backups = new StoreBackups(folder);
    }

    public string Path { get; }

    public string BackupFolder => m_backups.Folder;

    /// <summary>Newest first.</summary>
    public List<StoreBackup> Backups => m_backups.List();

    /// <summary>True from a write that failed until one succeeds. May be read from any thread.</summary>
    public bool IsFailing => m_isFailing;

    /// <summary>Why the file could not be read. While this is set nothing is written.</summary>
    public Exception? ReadError { get; private set; }

    public Dictionary<string, object> Read()
    {
        try
        {
            if (new FileInfo(Path) is { Exists: true, Length: > MostBytes } file)
                throw new InvalidDataException($"A store of {file.Length} bytes is larger than any this writes.");
            byte[] bytes = File.ReadAllBytes(Path);
            var values = Parse(bytes);
            m_bytesAtStart = bytes;
            return values;
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception exception)
        {
            ReadError = exception;
            return [];
        }
    }

    /// <summary>Queues a write. When the disk is slow, only the latest values are written.</summary>
    public void Write(Dictionary<string, object> values)
    {
        if (ReadError is not null || Interlocked.Exchange(ref m_unwritten, values) is not null)
            return;
        Enqueue(Path, () => JsonSerializer.SerializeToUtf8Bytes(Interlocked.Exchange(ref m_unwritten, null), s_format));
    }

    /// <summary>The values of a backup, or null if it cannot be read either.</summary>
    public static Dictionary<string, object>? ReadBackup(StoreBackup backup)
    {
        try
        {
            return Parse(File.ReadAllBytes(backup.Path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Adds the file as read at this start to the backups of <paramref name="game"/>, and drops the ones no longer needed.</summary>
    public void KeepBackup(string game)
    {
        if (m_bytesAtStart is { } bytes)
        {
            DateTimeOffset now = WallClock.UtcNow;
            Directory.CreateDirectory(m_backups.Folder);
            Enqueue(m_backups.PathFor(game, now), () => bytes, written: () => m_backups.Prune(game, now));
        }
        m_bytesAtStart = null;
    }

    /// <summary>
    /// Sets the store that could not be used aside among the backups, under a name of its own, and puts the backup in
    /// its place. Gives the values read from it.
    /// </summary>
    public Dictionary<string, object> Restore(StoreBackup backup)
    {
        m_writes.Wait();
        byte[] bytes = File.ReadAllBytes(backup.Path);
        var values = Parse(bytes);
        if (File.Exists(Path))
            File.Move(Path, m_backups.DamagedPathFor(WallClock.UtcNow));
        m_disk.WriteWhole(Path, bytes);
        ReadError = null;
        m_bytesAtStart = bytes;
        return values;
    }

    public void Dispose()
    {
        m_writes.Wait();
        m_lock.Dispose();
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => ReadValue(member.Value));
    }

    private static object ReadValue(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();

    private void Enqueue(string path, Func<byte[]> contents, Action? written = null) => m_writes = m_writes.ContinueWith(
        _ =>
        {
            try
            {
                m_disk.WriteWhole(path, contents());
                written?.Invoke();
                if (m_isFailing)
                    Log.Info($"{path} is written again.");
                m_isFailing = false;
            }
            catch (Exception exception)
            {
                // Once for each spell of failures: a full disk would otherwise add a line at every save.
                if (!m_isFailing)
                    Log.Error($"Could not write {path}; the old file is kept and writing goes on: {exception.Message}");
                m_isFailing = true;
            }
        },
        TaskScheduler.Default);
}
