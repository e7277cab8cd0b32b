namespace Tidemarch.Desktop;

/// <summary>
/// Tells a click from its echo. Under a window manager, a click whose press and release come together (a touchpad's tap,
/// a remote desktop's or a tool's click) may reach the window twice: the copy follows within a few milliseconds, where
/// the first was let go. A player's own second click comes tens of milliseconds later at the soonest, so a press that
/// soon at the last release's place is dropped, and the release that ends it.
/// </summary>
internal sealed class ClickEchoes
{
    /// <summary>The longest that an echo has been seen to follow its click is 18 ms.</summary>
    public const ulong EchoNanoseconds = 40_000_000;

    private (ulong At, Vector2 Point)? m_release;
    private bool m_inEcho;

    /// <summary>Whether a press, at its event's time in nanoseconds, is the player's own.</summary>
    public bool TakePress(ulong timestamp, Vector2 point)
    {
        m_inEcho = m_release is var (at, where) && where == point && timestamp >= at && timestamp - at < EchoNanoseconds;
        return !m_inEcho;
    }

    /// <summary>Whether a release is the player's own, rather than the end of an echo.</summary>
    public bool TakeRelease(ulong timestamp, Vector2 point)
    {
        if (m_inEcho)
        {
            m_inEcho = false;
            return false;
        }
        m_release = (timestamp, point);
        return true;
    }
}
