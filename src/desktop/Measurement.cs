namespace Tidemarch.Desktop;

using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SkiaSharp;

/// <summary>
/// A run for the benchmark, not for players: it plays through fixed stretches and writes a line as each begins, so that
/// the program that started it can read the process's processor time and memory between them, and then times frames drawn
/// as fast as they go against frames that draw nothing but one full-screen picture.
/// </summary>
internal sealed class Measurement(GameLoop loop, GameWindow window)
{
    private const double SettlingSeconds = 3;
    private const double StretchSeconds = 10;
    private const int WarmUpFrames = 60;
    private const int TimedFrames = 900;
    private const double Percentile = 0.99;
    private const int SlowFramesTold = 5;

    public void Run()
    {
        if (!loop.Run(window, IsBattleRunning))
            return;
        Say("phase battle");
        if (!Play(SettlingSeconds))
            return;

        Say("phase normal");
        if (!Play(StretchSeconds))
            return;

        var goldBefore = Gold;
        Say("phase hidden");
        window.Hide();
        if (!Play(StretchSeconds))
            return;
        window.Show();
        Say($"hidden_gold_gain {Gold - goldBefore}");

        Say("phase unthrottled");
        var floor = TimeFloor();
        var frames = TimeFrames(Runtime.Draw, stepping: true);
        Array.Sort(frames);
        Say(Figure("frame_mean_ms", frames.Average()));
        Say(Figure("frame_p99_ms", frames[(int)(Percentile * (frames.Length - 1))]));
        Say(Figure("floor_mean_ms", floor.Average()));

        UIModule.Instance.OpenPage(EUIPageType.UI_SleepMode).Forget();
        if (!Play(SettlingSeconds))
            return;
        Say("phase sleep");
        if (!Play(StretchSeconds))
            return;
        Say("phase end");
    }

    private static BigInteger Gold => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold);

    private static bool IsBattleRunning() =>
        LaunchLoading.Instance is { Object.IsActive: false } && Scene.FindAll<Player>().Count > 0;

    private static string Figure(string name, double value) => $"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}";

    // Each stretch begins with what the game holds by part, for the program that started it to set beside the process's
    // own counts.
    private static void Say(string line)
    {
        if (line.StartsWith("phase ", StringComparison.Ordinal))
        {
            var use = MemoryUse.Now;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"memory {use.Managed} {use.Atlases} {use.Drawings} {use.Font}"));
        }
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    private bool Play(double seconds)
    {
        var clock = Stopwatch.StartNew();
        return loop.Run(window, () => clock.Elapsed.TotalSeconds >= seconds);
    }

    // The frames of one full-screen picture alone: a copy of the game's screen as it is now. The copy is the benchmark's,
    // not the game's, so it is timed and let go of before the game's own frames, at whose end the game holds the most.
    private double[] TimeFloor()
    {
        window.HandleEvents();
        Runtime.Step();
        window.Present(Runtime.Draw);
        double[] floor;
        using (var picture = window.Snapshot())
            floor = TimeFrames((canvas, _) => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default), stepping: false);
        window.LetGoOfSnapshots();
        return floor;
    }

    // Each frame as the loop makes one when it is behind: a step, the events and a picture, without waiting for anything.
    // The game's slowest are told on the error stream, split into the step, the game's drawing and the rest of presenting (the
    // GPU's work and the swap), with the collections of garbage that they held.
    private double[] TimeFrames(Action<SKCanvas, float> paint, bool stepping)
    {
        var frames = new FrameParts[TimedFrames];
        double drawing = 0;
        Action<SKCanvas, float> timedPaint = (canvas, scale) =>
        {
            long start = Stopwatch.GetTimestamp();
            paint(canvas, scale);
            drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        };
        for (int frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            int collections = GC.CollectionCount(0);
            long start = Stopwatch.GetTimestamp();
            window.HandleEvents();
            if (stepping)
                Runtime.Step();
            double stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // The floor's picture is painted and swapped onto the window whole, as a screen that changes everywhere would be.
            if (stepping)
                window.Present(timedPaint);
            else
                window.PresentWhole(timedPaint);
            if (frame >= 0)
                frames[frame] = new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, stepped, drawing, GC.CollectionCount(0) - collections);
        }
        foreach (var slow in frames.OrderByDescending(parts => parts.Total).Take(stepping ? SlowFramesTold : 0))
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"slow frame: {slow.Total:0.0} ms, step {slow.Step:0.0}, drawing {slow.Drawing:0.0}, presenting {slow.Total - slow.Step - slow.Drawing:0.0}, collections {slow.Collections}"));
        return [.. frames.Select(parts => parts.Total)];
    }

    private readonly record struct FrameParts(double Total, double Step, double Drawing, int Collections);
}
