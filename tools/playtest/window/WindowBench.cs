/*
 * Measures the running game from outside, as name and value pairs. Measure first plays a headless
 * game in a temporary folder until its home tab shows, then starts the window process on the same
 * folder. Read follows that process's standard output: each phase line makes it sample the clock
 * and the kernel's /proc counts at once, and other lines bring figures that the game worked out
 * itself. The results are differences and ratios between those samples, so the phases have to
 * arrive while the process still lives.
 */
namespace Tidemarch.Playtest.Window;

using System.Diagnostics;
using System.Globalization;

/// <summary>
/// Starts the real window on a virtual display, in its measuring run, and reads the process's processor time and memory as
/// the run passes from one stretch to the next.
/// </summary>
internal static class WindowBench
{
    // What the kernel counts processor time in, for every program, whatever its own clock.
    private const double TicksPerSecond = 100;
    private const double KilobytesPerMegabyte = 1024;
    // Counted from one, as the kernel's manual does; the name, the second field, may hold spaces but ends with the last parenthesis.
    private const int UserTimeField = 14, SystemTimeField = 15, FirstFieldAfterName = 3;
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(3);

    /// <summary>Gives the figures in the order they are printed.</summary>
    public static List<(string Name, double Value)> Measure()
    {
        // Declared first and so disposed last, after the display and the game process that use it.
        using var folder = new TempFolder();
        using (var rehearsal = GameDriver.StartAt(EScene.Late, new GameOptions { DataFolder = folder.Path, Now = TimeProvider.System.GetUtcNow() }))
            rehearsal.WaitFor("HeroTab");

        using var display = new VirtualDisplay();
        // Started after the display is up, so that the time to battle covers the game's own start
        // but not the X server's.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet",
            [Path.Combine(AppContext.BaseDirectory, "tidemarch.dll"), "--data-dir", folder.Path, "--measure"])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display.Name, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy", ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            },
        })!;
        try
        {
            return Read(game, clock);
        }
        finally
        {
            // The wait counts from when Read returns or throws; only a process still running after
            // it is killed.
            if (!game.WaitForExit(s_patience))
                game.Kill();
        }
    }

    private static List<(string, double)> Read(Process game, Stopwatch clock)
    {
        var said = new Dictionary<string, double>();
        var phases = new Dictionary<string, (double Wall, double Processor)>();
        double peakMegabytes = 0;
        // The latest memory line, kept until a phase line pairs it with the kernel's counts.
        string[] held = [];
        var fullest = new MemoryParts();
        while (game.StandardOutput.ReadLine() is { } line)
        {
            var (name, value) = (line.Split(' ')[0], line.Split(' ')[1]);
            if (name == "memory")
                held = line.Split(' ')[1..];
            else if (name == "phase")
            {
                phases[value] = (clock.Elapsed.TotalSeconds, ProcessorSeconds(game.Id));
                // VmHWM is the kernel's own high-water mark, so the last reading also covers peaks
                // between phases, which the samples behind fullest can miss.
                peakMegabytes = StatusField(game.Id, "VmHWM") / KilobytesPerMegabyte;
                if (MemoryParts.Read(game.Id, held) is { } parts && parts.Resident > fullest.Resident)
                    fullest = parts;
            }
            else
                said[name] = double.Parse(value, CultureInfo.InvariantCulture);
        }
        if (!phases.ContainsKey("end"))
            throw new InvalidOperationException("The window ended before its measurements did; see its log.");

        // Processor seconds per wall second: 1.5 over 10 gives 0.15, printed as 15 percent.
        // Several busy threads can take it above 1.
        double Share(string phase, string next) =>
            (phases[next].Processor - phases[phase].Processor) / (phases[next].Wall - phases[phase].Wall);
        return
        [
            ("frame_vs_floor", said["frame_mean_ms"] / said["floor_mean_ms"]),
            ("frame_p99_ms", said["frame_p99_ms"]),
            ("frame_p99_vs_mean", said["frame_p99_ms"] / said["frame_mean_ms"]),
            ("start_to_battle_s", phases["battle"].Wall),
            ("memory_peak_mb", peakMegabytes),
            .. fullest.Figures(),
            ("hidden_cpu_percent", 100 * Share("hidden", "unthrottled")),
            ("hidden_gold_gain", said["hidden_gold_gain"]),
            ("normal_cpu_percent", 100 * Share("normal", "hidden")),
            ("sleep_vs_normal_cpu", Share("sleep", "end") / Share("normal", "hidden")),
        ];
    }

    private static double ProcessorSeconds(int process)
    {
        string stat = File.ReadAllText($"/proc/{process}/stat");
        // Skipping the parenthesis and the space after it puts field 3 at index 0, so user time,
        // field 14, is at index 11.
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        long Field(int number) => long.Parse(fields[number - FirstFieldAfterName], CultureInfo.InvariantCulture);
        return (Field(UserTimeField) + Field(SystemTimeField)) / TicksPerSecond;
    }

    /// <summary>
    /// The colon keeps a name from matching a longer one; a missing field throws. Memory fields
    /// come in kilobytes.
    /// </summary>
    internal static double StatusField(int process, string name) =>
        double.Parse(File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith(name + ":", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
