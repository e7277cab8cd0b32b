namespace KestroCommon;

/// <summary>Logs through <see cref="KestroLogging"/>.</summary>
public sealed class DL : LogFacade;

/// <summary>A second name for <see cref="DL"/>.</summary>
public sealed class EL : LogFacade;

/// <summary>
/// What <see cref="DL"/> and <see cref="EL"/> offer: a message or a format with up to three arguments, with or without a
/// colour, and in the forms that end in T with a tag. A warning or an error with neither colour nor arguments is black.
/// </summary>
public abstract class LogFacade
{
    public static void Info(string str1, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Info, null, null, str1, args);

    public static void Info(string str1, Color theColor, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Info, null, theColor, str1, args);

    public static void InfoT(string? tag, string str1, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Info, tag, null, str1, args);

    public static void InfoT(string? tag, string str1, Color theColor, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Info, tag, theColor, str1, args);

    public static void Warn(string str1, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Warning, null, null, str1, args);

    public static void Warn(string str1, Color theColor, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Warning, null, theColor, str1, args);

    public static void WarnT(string? tag, string str1, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Warning, tag, null, str1, args);

    public static void WarnT(string? tag, string str1, Color theColor, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Warning, tag, theColor, str1, args);

    public static void Error(string str1, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Error, null, null, str1, args);

    public static void Error(string str1, Color theColor, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Error, null, theColor, str1, args);

    public static void ErrorT(string? tag, string str1, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Error, tag, null, str1, args);

    public static void ErrorT(string? tag, string str1, Color theColor, params ReadOnlySpan<object?> args) =>
        Push(KestroLogLevel.Error, tag, theColor, str1, args);

    private static void Push(KestroLogLevel level, string? tag, Color? color, string format, ReadOnlySpan<object?> args)
    {
        color ??= level != KestroLogLevel.Info && args.IsEmpty ? Color.Black : KestroLogItemPool.DefaultColor;
        var item = KestroLogging.LogItemPool.GetLogItemFromCache(format, args);
        KestroLogging.Instance.PushLoggingMessageT(tag, item, color.Value, level, enableStackTrace: true);
    }
}
