namespace Tidemarch.Game.UI.Framework.Animation;

/// <summary>A single flip-book for effects. The last sprite of the list only marks the end and is never shown.</summary>
public sealed class SimpleSpriteAnimation : Component, ISpriteAnimation, IFrameStep
{
    public SpriteRenderer m_render = null!;
    public int m_frameInSecond;
    public IReadOnlyList<Sprite> m_frames = [];
    public bool m_loop;
    public bool hideOnEnd = true;

    private int m_currentFrame;
    private double m_timePoint;

    public bool isPlaying { get; private set; } = true;

    /// <summary>Kept for skills to set; the frame rate alone decides the pace.</summary>
    public float Speed { get; set; } = 1;

    public void Play(EAnimationTag animationTag)
    {
        isPlaying = true;
        Object.SetActive(true);
    }

    public void Stop()
    {
        m_currentFrame = 0;
        isPlaying = false;
    }

    public void OnFrame()
    {
        if (!isPlaying || Time.Now < m_timePoint || m_frames.Count == 0)
            return;
        if (SleepModeSystem.isSleepModeOn)
        {
            m_timePoint = -1;
            return;
        }

        m_timePoint = Time.Now + 1.0 / m_frameInSecond;
        if (m_currentFrame == m_frames.Count - 1 && !m_loop)
        {
            if (hideOnEnd)
                Object.SetActive(false);
            return;
        }
        if (m_currentFrame >= m_frames.Count - 1)
            m_currentFrame = 0;
        m_render.Sprite = m_frames[m_currentFrame++];
    }

    protected override void OnEnable() => m_currentFrame = 0;
}
