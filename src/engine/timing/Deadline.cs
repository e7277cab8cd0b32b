namespace Tidemarch.Engine.Timing;

/// <summary>A moment on the scaled or the unscaled clock, never within the frame that set it.</summary>
internal readonly struct Deadline(double seconds, bool unscaled, int frames = 1)
{
    // Keeps rounding from making a wait of a whole number of frames one frame longer.
    private const double Slack = 1e-6;

    private readonly long m_frame = Time.Frame + frames;
    private readonly double m_time = Clock(unscaled) + seconds - Slack;

    public bool HasPassed => Time.Frame >= m_frame && Clock(unscaled) >= m_time;

    public static Deadline AfterFrames(int frames) => new(0, unscaled: true, frames);

    private static double Clock(bool unscaled) => unscaled ? Time.UnscaledNow : Time.Now;
}
