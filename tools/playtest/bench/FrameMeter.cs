using System.Diagnostics;
using SkiaSharp;

namespace Tidemarch.Playtest;

/// <summary>
/// Steps frames and draws them as the window does, but into a recording at the window's usual size, and keeps the longest.
/// A recording does all that drawing costs the game, rasterising and shaping included, but leaves out filling pixels,
/// which is the window's.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private const float Scale = 0.5f;

    private static readonly SKRect s_screen = SKRect.Create(Screen.Width * Scale, Screen.Height * Scale);

    private readonly SKPictureRecorder m_recorder = new();
    private readonly TimeSpan m_unmeteredBudget = Sprite.RasterBudget;

    public FrameMeter() => Sprite.RasterBudget = TimeSpan.FromMilliseconds(Desktop.GameWindow.RasterBudgetMilliseconds);

    public double LongestMilliseconds { get; private set; }

    public void Forget() => LongestMilliseconds = 0;

    public void Frame()
    {
        long start = Stopwatch.GetTimestamp();
        Runtime.Step();
        Runtime.Draw(m_recorder.BeginRecording(s_screen), Scale);
        m_recorder.EndRecording().Dispose();
        LongestMilliseconds = Math.Max(LongestMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Dispose()
    {
        Sprite.RasterBudget = m_unmeteredBudget;
        m_recorder.Dispose();
    }
}
