namespace Tidemarch.Desktop;

/// <summary>What to give back once the window has kept one size for a while.</summary>
public enum Release
{
    Nothing,

    /// <summary>Memory freed on the way is returned to the system.</summary>
    FreedMemory,

    /// <summary>
    /// The canvas is made anew as well: the OpenGL driver may keep buffers of the largest size it drew at for as long as
    /// its context lives.
    /// </summary>
    Canvas,
}

/// <summary>
/// Follows the window's size, and says when what a larger size needed may go. Not while the player drags its edge, so
/// that a resize does not make the canvas anew at every step.
/// </summary>
internal sealed class ResizeSettling
{
    /// <summary>Frames of logic that a size must last before it counts as settled.</summary>
    public const long SettledFrames = Time.StepsPerSecond;

    /// <summary>A canvas that has drawn frames this many times the current one's pixels is made anew.</summary>
    public const long RenewedAbove = 2;

    private long? m_changedAt;
    private long m_largestPixels;

    /// <summary>The pixels of a frame drawn at a frame of logic.</summary>
    public void Drawn(long pixels) => m_largestPixels = Math.Max(m_largestPixels, pixels);

    public void Resized(long frame) => m_changedAt = frame;

    /// <summary>What may go now, with the window at <paramref name="pixels"/>; each settled resize answers once.</summary>
    public Release Check(long frame, long pixels)
    {
        if (m_changedAt is not { } changed || frame - changed < SettledFrames)
            return Release.Nothing;
        m_changedAt = null;
        if (m_largestPixels <= RenewedAbove * pixels)
            return Release.FreedMemory;
        m_largestPixels = pixels;
        return Release.Canvas;
    }
}
