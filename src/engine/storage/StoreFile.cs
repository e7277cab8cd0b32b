using System.Runtime.InteropServices;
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
    }

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    /// <summary>True from a write that failed until one succeeds. May be read from any thread.</summary>
    public bool IsFailing => m_isFailing;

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
