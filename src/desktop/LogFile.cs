using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Tidemarch.Engine.Log;

namespace Tidemarch.Desktop;

/// <summary>Sends the log to a rolling file, and its warnings and errors to the terminal too.</summary>
internal sealed class LogFile : IDisposable
{
    // A file closes with the line that passes its limit, so this leaves room to stay under 20 MB in all.
    private const long BytesPerFile = 4_900_000;
    private const int FilesKept = 4;

    private readonly Logger m_file;

    public LogFile(string folder)
    {
        m_file = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "tidemarch.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            m_file.Dispose();
        }
        catch (IOException exception)
        {
            // On a full disk the last lines cannot be flushed. The game has made its last attempt at a save by now, so
            // this is no reason to end in a crash.
            Console.Error.WriteLine($"The end of the log is lost: {exception.Message}");
        }
    }

    private void Write(LogSeverity severity, string line)
    {
        var level = severity switch
        {
            LogSeverity.Error => LogEventLevel.Error,
            LogSeverity.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        m_file.Write(level, "{Line:l}", line);
        if (severity != LogSeverity.Info)
            Console.Error.WriteLine(line);
    }
}
