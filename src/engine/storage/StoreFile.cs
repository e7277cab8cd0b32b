using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tidemarch.Engine;

/// <summary>The store on disk: one JSON object, its backup, and a lock on their folder. Writes run off the main thread.</summary>
internal sealed class StoreFile : IDisposable
{
    private static readonly JsonSerializerOptions s_format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Disk m_disk;
    private readonly FileStream m_lock;
    private Task m_writes = Task.CompletedTask;
    private Dictionary<string, object>? m_unwritten;
    private byte[]? m_bytesAtStart;
    private bool m_isFailing;

    public StoreFile(string folder, Disk disk)
    {
        m_disk = disk;
        Directory.CreateDirectory(folder);
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, "store.json"));
        m_lock = TakeLock(folder);
    }

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    /// <summary>Why the file could not be read. While this is set nothing is written.</summary>
    public Exception? ReadError { get; private set; }

    public Dictionary<string, object> Read()
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(Path);
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => ReadValue(member.Value));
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

    public void KeepBackup()
    {
        if (m_bytesAtStart is { } bytes)
            Enqueue(BackupPath, () => bytes);
        m_bytesAtStart = null;
    }

    public void Dispose()
    {
        m_writes.Wait();
        m_lock.Dispose();
    }

    private static object ReadValue(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();

    // The lock is the system's lock on an open file, which goes when the process does, however it ends.
    private static FileStream TakeLock(string folder)
    {
        string path = System.IO.Path.Combine(folder, "store.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new StoreLockedException(folder, exception);
        }
    }

    private static bool IsSharingViolation(IOException exception)
    {
        const int OnWindows = unchecked((int)0x80070020), OnLinux = 11, OnMacOS = 35;
        return exception.HResult is OnWindows or OnLinux or OnMacOS;
    }

    private void Enqueue(string path, Func<byte[]> contents) => m_writes = m_writes.ContinueWith(
        _ =>
        {
            try
            {
                m_disk.WriteWhole(path, contents());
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
