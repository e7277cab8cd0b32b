/*
 * Renders the current thread's call stack as text, without file names or line numbers.
 */
namespace KestroCommon;

using System.Diagnostics;

public static class StackTraceUtility
{
    public static string GetCurrentStackTrace() => new StackTrace().ToString();
}
