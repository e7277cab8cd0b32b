namespace Tidemarch.Tests;

using System.Diagnostics;

/// <summary>The built desktop program, started as a player would start it.</summary>
internal static class RealGame
{
    /// <summary>
    /// Starts it on an X display, or with none, and keeps what it writes to standard error. It starts from the root folder, as
    /// from a desktop's menu, so that it must find its content beside itself.
    /// </summary>
    public static Process Start(string? display, params string[] arguments) =>
        Start(new Dictionary<string, string?> { ["DISPLAY"] = display }, arguments);

    /// <summary>As above, with further or other environment variables; DISPLAY among them.</summary>
    public static Process Start(Dictionary<string, string?> environment, params string[] arguments) =>
        StartUnder([], environment, arguments);

    /// <summary>As above, as the arguments of another program, such as a tracer, which the first words name.</summary>
    public static Process StartUnder(string[] program, Dictionary<string, string?> environment, params string[] arguments)
    {
        string[] command = [.. program, "dotnet", Path.Combine(AppContext.BaseDirectory, "tidemarch.dll"), .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            WorkingDirectory = Path.GetPathRoot(AppContext.BaseDirectory),
            Environment = { ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb, xdotool and a window manager.";
}
