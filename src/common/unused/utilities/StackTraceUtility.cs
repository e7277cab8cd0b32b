using System.Diagnostics;

namespace KestroCommon;

public static class StackTraceUtility
{
    public static string GetCurrentStackTrace() => new StackTrace().ToString();
}
