/*
 * Gives the calling thread's stack as text, without file names.
 */
using System.Diagnostics;

namespace Kestro;

public static class StackTraceUtility
{
    public static string GetCurrentStackTrace() => new StackTrace().ToString();
}
