namespace Tidemarch.Engine.Storage;

using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;

/// <summary>The store on disk: one JSON object, its backups, and a lock on their folder. Writes run off the main thread.</summary>
internal sealed class StoreFile : IDisposable
{
    private static readonly JsonSerializerOptions s_format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // The same format, for the writer that the store is streamed through.
    private static readonly JsonWriterOptions s_writerFormat = new() { Indented = true, Encoder = s_format.Encoder };

    /// <summary>Far more than a store holds, and little enough to read at once.</summary>
    private const long MostBytes = 16 << 20;

    private const int PieceBytes = 1 << 16;

    private static readonly byte[] s_byteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly Disk m_disk;
    private readonly StoreBackups m_backups;
    private readonly SafeHandle m_lock;
    private readonly string m_folder;
    private readonly FolderId? m_lockedFolder;
    private Task m_writes = Task.CompletedTask;
    private Dictionary<string, object>? m_unwritten;
    private byte[]? m_bytesAtStart;
    private volatile StoreTrouble m_trouble;
    private volatile bool m_backupsUnusable;

    // Used by one write at a time, on the thread that writes: each save is made in the same memory as the last.
    private readonly ArrayBufferWriter<byte> m_bytes = new();
    private readonly Func<ReadOnlyMemory<byte>> m_serializeUnwritten;
    private Utf8JsonWriter? m_writer;
    private TextSegments? m_segments;

    public StoreFile(string folder, Disk disk)
    {
        m_disk = disk;
        Directory.CreateDirectory(folder);
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, "store.json"));
        // On the folder itself: a lock file can be deleted by hand, and a second copy would then lock a new one.
        m_lock = Folder.TryLock(folder) ?? throw new StoreLockedException(folder);
        m_folder = System.IO.Path.GetDirectoryName(Path)!;
        m_lockedFolder = Folder.HasFolderHandles ? IdOfLocked(disk, m_lock, folder) : null;
        m_backups = new StoreBackups(folder);
        m_serializeUnwritten = () => Serialize(Interlocked.Exchange(ref m_unwritten, null)!);
        RemoveLeftovers();
    }

    public string Path { get; }

    public string BackupFolder => m_backups.Folder;

    /// <summary>Newest first.</summary>
    public List<StoreBackup> Backups => m_backups.List();

    /// <summary>True from a write that failed until one succeeds. May be read from any thread.</summary>
    public bool IsFailing => m_trouble != StoreTrouble.None;

    /// <summary>Why the last write failed, until one succeeds. May be read from any thread.</summary>
    public StoreTrouble Trouble => m_trouble;

    /// <summary>True once a backup could not be written while the store could. May be read from any thread.</summary>
    public bool BackupsUnusable => m_backupsUnusable;

    /// <summary>Why the file could not be read. While this is set nothing is written.</summary>
    public Exception? ReadError { get; private set; }

    /// <summary>True when the start found no file, until a backup is put in its place.</summary>
    public bool WasMissing { get; private set; }

    public Dictionary<string, object> Read()
    {
        try
        {
            byte[] bytes = ReadAtMostCap(Path);
            var values = Parse(bytes);
            m_bytesAtStart = bytes;
            return values;
        }
        catch (FileNotFoundException)
        {
            WasMissing = true;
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
        Enqueue(Path, m_serializeUnwritten);
    }

    // One JSON object of strings and whole numbers, in the format that the runtime's serializer gives a dictionary of
    // them, with the long texts written through a piece at a time.
    private ReadOnlyMemory<byte> Serialize(Dictionary<string, object> values)
    {
        m_bytes.ResetWrittenCount();
        var writer = m_writer ??= new Utf8JsonWriter(m_bytes, s_writerFormat);
        writer.Reset(m_bytes);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            switch (value)
            {
                case string text:
                    writer.WriteStringValue(text);
                    break;
                case int number:
                    writer.WriteNumberValue(number);
                    break;
                case StoreText streamed:
                    (m_segments ??= new TextSegments(writer)).Write(streamed);
                    break;
                default:
                    JsonSerializer.Serialize(writer, value, value.GetType(), s_format);
                    break;
            }
        }
        writer.WriteEndObject();
        writer.Flush();
        return m_bytes.WrittenMemory;
    }

    /// <summary>The values of a backup, or null if it cannot be read either, for whatever reason.</summary>
    public static Dictionary<string, object>? ReadBackup(StoreBackup backup)
    {
        try
        {
            return Parse(ReadAtMostCap(backup.Path));
        }
        catch (Exception exception)
        {
            Log.Warning($"The backup {backup.Path} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Adds the file as read at this start to the backups of <paramref name="game"/>, and drops the ones no longer needed.</summary>
    public void KeepBackup(string game)
    {
        if (m_bytesAtStart is { } bytes)
        {
            DateTimeOffset now = WallClock.UtcNow;
            Enqueue(m_backups.PathFor(game, now), () => bytes, written: () => m_backups.Prune(game, now), isBackup: true);
        }
        m_bytesAtStart = null;
    }

    /// <summary>
    /// Keeps the store that could not be used among the backups, under a second name of its own, and then puts the
    /// backup in its place. Gives the values read from it.
    /// </summary>
    /// <remarks>
    /// Nothing is moved or deleted on the way: until the backup is wholly in place the store is the one that this start
    /// found, so a failed step or a kill leaves the same choice, and at worst one more name of the damaged file.
    /// </remarks>
    /// <exception cref="IOException">A step failed; the store is as it was.</exception>
    public Dictionary<string, object> Restore(StoreBackup backup)
    {
        m_writes.Wait();
        byte[] bytes = ReadAtMostCap(backup.Path);
        var values = Parse(bytes);
        EnsureFolderIsOurs();
        KeepDamagedAside();
        m_disk.WriteWhole(Path, bytes);
        ReadError = null;
        WasMissing = false;
        m_bytesAtStart = bytes;
        return values;
    }

    // A second name of the damaged file, which needs no room on the disk: the restore needs only the backup's. Where
    // backups cannot take it, it stays beside the store under one name, in place of any kept there before.
    private void KeepDamagedAside()
    {
        if (!File.Exists(Path) && !Links.IsLink(Path))
            return;
        if (new FileInfo(Path) is { Exists: true, Length: > MostBytes } file)
        {
            Log.Warning($"{Path} is not kept aside: at {file.Length} bytes it is larger than any store that this writes.");
            return;
        }
        try
        {
            m_backups.Create();
            m_disk.KeepAside(Path, m_backups.DamagedPathFor(WallClock.UtcNow));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            string beside = Path + ".damaged";
            Log.Warning($"The damaged {Path} cannot be kept in {m_backups.Folder}, and is kept as {beside}: {exception.Message}");
            File.Delete(beside);
            m_disk.KeepAside(Path, beside);
        }
        try
        {
            m_backups.PruneDamaged();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Older damaged stores in {m_backups.Folder} cannot be removed: {exception.Message}");
        }
    }

    public void Dispose()
    {
        m_writes.Wait();
        m_lock.Dispose();
    }

    /// <summary>
    /// Only a file is read, and never more than the cap: a pipe would hold the start until someone writes into it, and a
    /// device such as /dev/zero says that it is empty and never ends.
    /// </summary>
    private static byte[] ReadAtMostCap(string path)
    {
        switch (KindAt(path))
        {
            case EntryKind.Missing:
                throw new FileNotFoundException($"There is no {path}.", path);
            case EntryKind.Folder or EntryKind.Special:
                throw new InvalidDataException($"{path} is not a file: a folder, a pipe or a device, which this never writes.");
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (stream.CanSeek && stream.Length > MostBytes)
            throw TooLarge(stream.Length);
        using var bytes = new MemoryStream();
        byte[] piece = new byte[PieceBytes];
        for (int read; (read = stream.Read(piece)) > 0;)
        {
            if (bytes.Length + read > MostBytes)
                throw TooLarge(bytes.Length + read);
            bytes.Write(piece, 0, read);
        }
        return bytes.ToArray();

        static InvalidDataException TooLarge(long length) => new($"A store of {length} bytes or more is larger than any this writes.");
    }

    // Where the system will not say, what the runtime knows must do; the cap on reading still holds.
    private static EntryKind KindAt(string path)
    {
        try
        {
            return EntryStatus.At(path).Kind;
        }
        catch (IOException)
        {
            return File.Exists(path) ? EntryKind.File : Directory.Exists(path) ? EntryKind.Folder : EntryKind.Missing;
        }
    }

    // Some editors begin a UTF-8 file with a byte-order mark, which the JSON reader would refuse.
    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        ReadOnlyMemory<byte> text = bytes.AsSpan().StartsWith(s_byteOrderMark) ? bytes.AsMemory(s_byteOrderMark.Length) : bytes;
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("The store is not a JSON object.");
        return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => ReadValue(member));
    }

    private static object ReadValue(JsonProperty member) => member.Value switch
    {
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        { ValueKind: JsonValueKind.Number } number when number.TryGetInt32(out int value) => value,
        _ => throw new InvalidDataException($"The stored {member.Name} is neither a text nor a whole number that fits 32 bits."),
    };

    // A kill may leave a half-written copy beside the files, which would hold its room on the disk for ever.
    private void RemoveLeftovers()
    {
        try
        {
            File.Delete(Path + ".tmp");
            if (Directory.Exists(m_backups.Folder))
            {
                foreach (string leftover in Directory.EnumerateFiles(m_backups.Folder, "*.json.tmp"))
                    File.Delete(leftover);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A temporary copy beside {Path} cannot be removed: {exception.Message}");
        }
    }

    private void Enqueue(string path, Func<ReadOnlyMemory<byte>> contents, Action? written = null, bool isBackup = false) => m_writes = m_writes.ContinueWith(
        _ =>
        {
            try
            {
                // Taken first: values left waiting would keep every later change from being queued.
                var bytes = contents();
                EnsureFolderIsOurs();
                if (isBackup)
                    m_backups.Create();
                m_disk.WriteWhole(path, bytes);
                written?.Invoke();
                if (!isBackup && m_trouble != StoreTrouble.None)
                    Log.Info($"{path} is written again.");
                if (!isBackup)
                    m_trouble = StoreTrouble.None;
            }
            catch (Exception exception)
            {
                Failed(path, exception, isBackup);
            }
        },
        TaskScheduler.Default);

    private void Failed(string path, Exception exception, bool isBackup)
    {
        StoreTrouble trouble = StoreTroubles.Of(exception);
        // A backup that fails for want of room or of the folder fails with the store's next write, which says so.
        if (isBackup && trouble is StoreTrouble.NoWriteRight or StoreTrouble.Other)
        {
            if (!m_backupsUnusable)
                Log.Error($"Could not keep a backup in {m_backups.Folder}; the store is written as before: {exception.Message}");
            m_backupsUnusable = true;
            return;
        }
        // Once for each spell of failures and cause: a full disk would otherwise add a line at every save.
        if (trouble != m_trouble)
        {
            Log.Error(trouble == StoreTrouble.FolderGone
                ? $"Could not write {path}: {exception.Message}. Nothing is written until it is back; the game keeps its progress meanwhile."
                : $"Could not write {path}; the old file is kept and writing goes on: {exception.Message}");
        }
        m_trouble = trouble;
    }

    // The lock holds without it: only the check that the folder was not moved meanwhile is lost.
    private static FolderId? IdOfLocked(Disk disk, SafeHandle locked, string folder)
    {
        try
        {
            return disk.IdOf(locked);
        }
        catch (Exception exception) when (exception is IOException or EntryPointNotFoundException or DllNotFoundException or PlatformNotSupportedException)
        {
            Log.Warning($"Cannot tell {folder} from another folder at its path, so a move of it will go unnoticed: {exception.Message}");
            return null;
        }
    }

    // A second copy of the game may hold a new folder at the path: both writing there would race, the last to quit
    // winning with the other's progress lost.
    private void EnsureFolderIsOurs()
    {
        if (m_lockedFolder is { } locked && m_disk.IdAt(m_folder) != locked)
            throw new FolderGoneException(m_folder);
    }

    /// <summary>A text's pieces as the segments of one JSON string, gathered into a few large ones.</summary>
    private sealed class TextSegments(Utf8JsonWriter writer) : ITextPieces
    {
        private const int GatheredChars = 4096;

        private readonly char[] m_gathered = new char[GatheredChars];
        private int m_count;

        public void Write(StoreText text)
        {
            m_count = 0;
            text.WriteTo(this);
            writer.WriteStringValueSegment(m_gathered.AsSpan(0, m_count), isFinalSegment: true);
        }

        public void Append(ReadOnlySpan<char> piece)
        {
            if (m_count + piece.Length > m_gathered.Length)
            {
                writer.WriteStringValueSegment(m_gathered.AsSpan(0, m_count), isFinalSegment: false);
                m_count = 0;
                if (piece.Length > m_gathered.Length)
                {
                    writer.WriteStringValueSegment(piece, isFinalSegment: false);
                    return;
                }
            }
            piece.CopyTo(m_gathered.AsSpan(m_count));
            m_count += piece.Length;
        }
    }
}
