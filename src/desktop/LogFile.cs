namespace Tidemarch.Desktop;

using System.Globalization;
using System.Text;

/// <summary>
/// Sends the log to <c>tidemarch.log</c>, and its warnings and errors to the terminal too. A full file moves aside as
/// <c>tidemarch_001.log</c>, pushing the older ones up to <c>tidemarch_003.log</c>, so the newest lines are always in the
/// first file and the log never takes more than 20 MB.
/// </summary>
internal sealed class LogFile : IDisposable
{
    // A file closes with the line that passes its limit, so this leaves room to stay under 20 MB in all.
    private const long BytesPerFile = 4_900_000;
    private const int FilesKept = 4;
    private const string Name = "tidemarch";

    private static readonly Encoding s_utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly string m_folder;
    private readonly Lock m_writing = new();
    private StreamWriter? m_file;
    private long m_written;
    private bool m_failureTold, m_closed;

    public LogFile(string folder)
    {
        m_folder = folder;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (m_writing)
        {
            try
            {
                m_file?.Dispose();
            }
            catch (IOException exception)
            {
                // On a full disk the last lines cannot be flushed. The game has made its last attempt at a save by now, so
                // this is no reason to end in a crash.
                Console.Error.WriteLine($"The end of the log is lost: {exception.Message}");
            }
            m_file = null;
            m_closed = true;
        }
    }

    private void Write(LogSeverity severity, string line)
    {
        string level = severity switch
        {
            LogSeverity.Error => "ERR",
            LogSeverity.Warning => "WRN",
            _ => "INF",
        };
        string entry = string.Create(CultureInfo.InvariantCulture, $"{WallClock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {level} {line}{Environment.NewLine}");
        lock (m_writing)
            Append(entry);
        if (severity != LogSeverity.Info)
            Console.Error.WriteLine(line);
    }

    private void Append(string entry)
    {
        if (m_closed)
            return;
        try
        {
            if (m_file is null || m_written >= BytesPerFile)
                Open();
            m_file!.Write(entry);
            m_written += s_utf8.GetByteCount(entry);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk or a read-only folder costs the log, never the game; the terminal hears of it once.
            if (!m_failureTold)
                Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
            m_failureTold = true;
        }
    }

    // Continues the newest file of an earlier run, or moves the full one aside and begins another.
    private void Open()
    {
        if (m_file is not null)
        {
            m_file.Dispose();
            m_file = null;
            MoveAside();
        }
        else if (File.Exists(PathOf(0)) && new FileInfo(PathOf(0)).Length >= BytesPerFile)
        {
            MoveAside();
        }
        // A link of the log's name would carry every line to its target, wherever that is: it goes, and the log begins anew.
        if (Links.IsLink(PathOf(0)))
            File.Delete(PathOf(0));
        // Unbuffered below the writer, which hands each line to the system at once: a line that cannot be written is
        // dropped rather than kept to fail again with the next.
        var stream = new FileStream(PathOf(0), FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        m_file = new StreamWriter(stream, s_utf8) { AutoFlush = true };
        m_written = stream.Length;
    }

    private void MoveAside()
    {
        File.Delete(PathOf(FilesKept - 1));
        for (int older = FilesKept - 1; older > 0; older--)
        {
            if (File.Exists(PathOf(older - 1)))
                File.Move(PathOf(older - 1), PathOf(older));
        }
    }

    private string PathOf(int age) =>
        Path.Combine(m_folder, age == 0 ? $"{Name}.log" : string.Create(CultureInfo.InvariantCulture, $"{Name}_{age:000}.log"));
}
