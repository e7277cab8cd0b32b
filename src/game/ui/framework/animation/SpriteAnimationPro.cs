/*
 * Play picks the clip for a tag, rewinds it and shows its first picture; OnFrame then turns
 * elapsed time into clip frames and swaps the sprite when a picture begins. CurrentTag and
 * m_currentAnimInfo together say what runs: OnFrame does nothing while the tag is None or no clip
 * is set. A clip that ends loops, hides itself through Stop, or hands over to the default tag.
 */
namespace Tidemarch.Game.UI.Framework.Animation;

/// <summary>Plays tagged flip-book clips on a sprite renderer, and falls back on a default one. It rests in sleep mode.</summary>
public sealed class SpriteAnimationPro : Component, ISpriteAnimation, IFrameStep
{
    public SpriteRenderer? m_render;
    public int m_frameInSecond = 10;
    public EAnimationTag m_defaultTag = EAnimationTag.None;
    public List<SpriteAnimationProInfo> m_animations = [];

    private SpriteAnimationProInfo? m_currentAnimInfo;
    private bool m_isPlaying;
    /// <summary>
    /// Seconds gathered since the last frame change, scaled by Speed; it is a running sum, not a
    /// point in time.
    /// </summary>
    private float m_nextFrameTimePoint;
    private int m_currentFrame;

    public SpriteRenderer spriteRenderer => m_render ??= Object.Require<SpriteRenderer>();
    public int FrameInSecond => m_frameInSecond;
    public IReadOnlyList<SpriteAnimationProInfo> Animations => m_animations;
    public float Speed { get; set; } = 1;
    public EAnimationTag CurrentTag { get; set; } = EAnimationTag.None;

    public void Play(EAnimationTag animationTag) => Play(animationTag, forcePlay: false);

    /// <summary>
    /// The clip that is already playing restarts only when forced. A tag without a clip restarts the one before.
    /// </summary>
    public void Play(EAnimationTag animationTag, bool forcePlay)
    {
        if (animationTag == CurrentTag)
        {
            if (forcePlay)
                Rewind();
            return;
        }
        m_isPlaying = true;
        spriteRenderer.Enabled = true;
        CurrentTag = animationTag;
        m_currentAnimInfo = FindClip(animationTag) ?? m_currentAnimInfo;
        Rewind();
        ShowCurrentFrame();
    }

    public void Stop()
    {
        m_isPlaying = false;
        // Play ignores the current tag, so clearing it lets the same clip start afresh.
        CurrentTag = EAnimationTag.None;
        if (m_currentAnimInfo is { hideOnEnd: true })
            spriteRenderer.Enabled = false;
        m_currentAnimInfo = null;
    }

    /// <summary>The length of the current clip at the current speed, in frames.</summary>
    public float CurrAnimationDuration() => m_currentAnimInfo?.TotalFrame / Speed ?? 0;

    public void OnFrame()
    {
        if (!m_isPlaying || CurrentTag == EAnimationTag.None || m_currentAnimInfo is not { } clip)
            return;
        if (SleepModeSystem.isSleepModeOn)
        {
            Rewind();
            CurrentTag = m_defaultTag;
            return;
        }

        m_nextFrameTimePoint += Time.Delta * Speed;
        // At speed 1 and 10 frames a second, ticks of 0.016 s give 0.096 after six (0 frames) and
        // 0.112 after seven (1 frame).
        int frames = (int)(m_nextFrameTimePoint * m_frameInSecond);
        if (frames <= 0)
            return;
        m_nextFrameTimePoint = 0;
        m_currentFrame += frames;
        ShowCurrentFrame();
        if (m_currentFrame < clip.TotalFrame)
            return;

        // If the default tag is None and no clip bears it, the last branch rewinds to the first
        // picture and OnFrame then stays idle. If the default clip itself ends, Play sees its own
        // tag and returns, so the picture stays.
        if (clip.loop)
            m_currentFrame %= clip.TotalFrame;
        else if (clip.hideOnEnd)
            Stop();
        else
            Play(m_defaultTag);
    }

    protected override void OnEnable()
    {
        if (m_defaultTag != EAnimationTag.None)
            Play(m_defaultTag);
    }

    private SpriteAnimationProInfo? FindClip(EAnimationTag animationTag)
    {
        foreach (var clip in m_animations)
        {
            if (clip.animationTag == animationTag)
                return clip;
        }
        return null;
    }

    private void Rewind() => (m_nextFrameTimePoint, m_currentFrame) = (0, 0);

    /// <summary>
    /// With durations of 2 and 3, pictures begin on frames 0 and 2; on frame 1 nothing matches and
    /// the first picture stays.
    /// </summary>
    private void ShowCurrentFrame()
    {
        if (m_currentAnimInfo?.SpriteStartingAt(m_currentFrame) is { } sprite)
            spriteRenderer.Sprite = sprite;
    }
}
