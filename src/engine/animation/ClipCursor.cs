namespace Tidemarch.Engine.Animation;

/// <summary>How far a clip has been played.</summary>
internal struct ClipCursor
{
    // Keeps rounding from making a clip of a whole number of frames one frame longer.
    private const float Slack = 1e-4f;

    private float m_seconds;

    public AnimationClip? Clip { get; private set; }

    public void Start(AnimationClip? clip, SceneObject owner)
    {
        Clip = clip;
        m_seconds = 0;
        clip?.Pose(owner, 0);
    }

    /// <summary>
    /// Poses the owner a little later. True when that reached the clip's end; a looping clip has then wrapped round.
    /// </summary>
    public bool Advance(float seconds, SceneObject owner)
    {
        if (Clip is not { } clip)
            return false;
        m_seconds += seconds;
        bool ended = m_seconds + Slack >= clip.Seconds;
        if (ended && clip.Loop)
            m_seconds = Math.Max(0, m_seconds - clip.Seconds) % clip.Seconds;
        clip.Pose(owner, ended && !clip.Loop ? 1 : m_seconds / clip.Seconds);
        return ended;
    }
}
