namespace Tidemarch.Playtest.Bench;

using System.Diagnostics;
using SkiaSharp;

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
    private readonly TimeSpan m_unmeteredTextBudget = Label.PaintBudget;

    public FrameMeter()
    {
        Sprite.RasterBudget = TimeSpan.FromMilliseconds(Desktop.GameWindow.RasterBudgetMilliseconds);
        Label.PaintBudget = TimeSpan.FromMilliseconds(Desktop.GameWindow.TextBudgetMilliseconds);
    }

    /// <summary>
    /// The longest frame, in milliseconds: in all, its step, its drawing, and what of it went to collecting garbage and
    /// to compiling code on this thread, which may fall in either.
    /// </summary>
    public double[] Longest { get; private set; } = new double[5];

    public double LongestMilliseconds => Longest[0];

    public void Forget() => Longest = new double[Longest.Length];

    public void Frame()
    {
        var paused = GC.GetTotalPauseDuration();
        var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        long start = Stopwatch.GetTimestamp();
        Runtime.Step();
        double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Runtime.Draw(m_recorder.BeginRecording(s_screen), Scale);
        m_recorder.EndRecording().Dispose();
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (total > LongestMilliseconds)
        {
            Longest =
            [
                total, step, total - step, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
            ];
        }
    }

    public void Dispose()
    {
        Sprite.RasterBudget = m_unmeteredBudget;
        Label.PaintBudget = m_unmeteredTextBudget;
        m_recorder.Dispose();
    }
}
