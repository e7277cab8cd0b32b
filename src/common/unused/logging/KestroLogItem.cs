namespace KestroCommon;

using System.Diagnostics;

public enum KestroLogLevel
{
    Info = 0,
    Error = 1,
    Warning = 2,
}

/// <summary>One message on its way to the log. It is copied by value, so what its pool really reuses is the array.</summary>
public struct KestroLogItem
{
    public string formatStr;
    public object?[]? argsArray;

    /// <summary>An alpha of -1 means no colour.</summary>
    public Color colorInfo;
    public string? LogTag;
    public KestroLogLevel LogLevel;
    public StackTrace? stackTrace;

    public static KestroLogItem Create_Cacheable(string formatStr, params ReadOnlySpan<object?> args) => new()
    {
        formatStr = formatStr,
        argsArray = args.IsEmpty ? null : args.ToArray(),
        colorInfo = KestroLogItemPool.DefaultColor,
    };
}
