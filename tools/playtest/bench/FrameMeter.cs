using System.Diagnostics;
using SkiaSharp;

namespace Tidemarch.Playtest;

/// <summary>Steps and draws frames on the processor at half the screen's size, and keeps the longest.</summary>
internal sealed class FrameMeter : IDisposable
{
    private const float Scale = 0.5f;

    private readonly SKSurface m_surface =
        SKSurface.Create(new SKImageInfo((int)(Screen.Width * Scale), (int)(Screen.Height * Scale)));

    public double LongestMilliseconds { get; private set; }

    public void Frame()
    {
        long start = Stopwatch.GetTimestamp();
        Runtime.Step();
        Runtime.Draw(m_surface.Canvas, Scale);
        m_surface.Flush();
        LongestMilliseconds = Math.Max(LongestMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Dispose() => m_surface.Dispose();
}
