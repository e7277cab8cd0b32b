namespace Tidemarch.Game.Systems.Tasks;

/// <summary>Lets something through at most once a frame, however many kills or tasks ask for it.</summary>
internal sealed class OncePerFrame
{
    private long m_lastFrame = -1;

    public bool TryPass()
    {
        if (m_lastFrame == Time.Frame)
            return false;
        m_lastFrame = Time.Frame;
        return true;
    }
}
