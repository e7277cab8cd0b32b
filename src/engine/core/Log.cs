namespace Tidemarch.Engine.Core;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>The log. The host decides where lines go; listeners may be called from any thread.</summary>
public static class Log
{
    public static event Action<LogSeverity, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogSeverity.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogSeverity.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogSeverity.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of the game so that its failure is logged and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());
}
