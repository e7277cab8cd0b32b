namespace Tidemarch.Playtest.Driver;

using System.Collections.Concurrent;

/// <summary>Listens to the log inside a sandbox, so that an error nobody expected fails the run.</summary>
public static class ErrorWatch
{
    private const int LinesKept = 4000;

    private static readonly ConcurrentQueue<string> s_lines = new();
    private static readonly ConcurrentQueue<string> s_unchecked = new();

    // A desktop has no open id to fetch, so every start logs this.
    private static readonly List<string> s_expected = ["openId 获取失败"];

    /// <summary>The latest lines of the log, of every severity.</summary>
    public static string[] Lines => [.. s_lines];

    /// <summary>From now on, errors that contain this text do not fail the run.</summary>
    public static void Expect(string fragment) => s_expected.Add(fragment);

    public static bool HasLogged(string fragment) => s_lines.Any(line => line.Contains(fragment));

    /// <summary>
    /// Drops the lines kept so far. They belong to the driver, not to the game, and a full store of analytics lines is
    /// several megabytes that would otherwise be counted in the game's heap. Errors not yet checked are kept.
    /// </summary>
    public static void ForgetLines() => s_lines.Clear();

    public static void ThrowIfUnexpected()
    {
        while (s_unchecked.TryDequeue(out string? error))
        {
            if (!IsExpected(error))
                throw new InvalidOperationException($"The game logged an error: {error}");
        }
    }

    internal static void Start() => Log.Written += (severity, line) =>
    {
        s_lines.Enqueue(line);
        if (s_lines.Count > LinesKept)
            s_lines.TryDequeue(out _);
        if (severity == LogSeverity.Error)
            s_unchecked.Enqueue(line);
    };

    private static bool IsExpected(string error) => s_expected.Exists(error.Contains);
}
