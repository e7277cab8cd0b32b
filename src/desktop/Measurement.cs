using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tidemarch.Game;

namespace Tidemarch.Desktop;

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
        var frames = TimeFrames(Runtime.Draw, stepping: true);
        using var picture = window.Snapshot();
        var floor = TimeFrames((canvas, _) => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default), stepping: false);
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

    private static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    private bool Play(double seconds)
    {
        var clock = Stopwatch.StartNew();
        return loop.Run(window, () => clock.Elapsed.TotalSeconds >= seconds);
    }

    // Each frame as the loop makes one when it is behind: a step, the events and a picture, without waiting for anything.
    private double[] TimeFrames(Action<SKCanvas, float> paint, bool stepping)
    {
        var times = new double[TimedFrames];
        for (int frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            window.HandleEvents();
            if (stepping)
                Runtime.Step();
            window.Present(paint);
            if (frame >= 0)
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }
}
