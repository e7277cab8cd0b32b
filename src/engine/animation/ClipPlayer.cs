namespace Tidemarch.Engine.Animation;

/// <summary>Plays named clips on its object, one at a time, with a queue of those to follow.</summary>
public sealed class ClipPlayer : Component, IFrameStep
{
    private readonly Dictionary<string, AnimationClip> m_clips = [];
    private readonly Queue<AnimationClip> m_queue = new();
    private ClipCursor m_cursor;

    /// <summary>
    /// A clip has played to its end and is over; the next in the queue has begun. Not raised for one that is cut short.
    /// </summary>
    public event Action<string>? Completed;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it keeps its pace through slow motion.</summary>
    public bool Unscaled { get; set; }

    public ClipPlayer Add(AnimationClip clip)
    {
        m_clips[clip.Name] = clip;
        return this;
    }

    public bool IsPlaying(string name) => m_cursor.Clip?.Name == name;

    /// <summary>Starts a clip at once and empties the queue. False, with nothing changed, for an unknown name.</summary>
    public bool Play(string name)
    {
        if (!m_clips.TryGetValue(name, out var clip))
            return false;
        m_queue.Clear();
        m_cursor.Start(clip, Object);
        return true;
    }

    /// <summary>Plays a clip after those before it. A looping clip gives way at the end of a cycle.</summary>
    public void Queue(string name)
    {
        if (m_cursor.Clip is null)
            Play(name);
        else if (m_clips.TryGetValue(name, out var clip)
            && !(clip.Loop && ReferenceEquals(clip, m_queue.LastOrDefault(m_cursor.Clip))))
            m_queue.Enqueue(clip);
    }

    /// <summary>Stops on the present pose and empties the queue.</summary>
    public void Stop()
    {
        m_queue.Clear();
        m_cursor = default;
    }

    public void OnFrame()
    {
        if (m_cursor.Clip is not { } clip || !m_cursor.Advance((Unscaled ? Time.StepSeconds : Time.Delta) * Speed, Object))
            return;
        if (!m_queue.TryDequeue(out var next) && clip.Loop)
            return;
        m_cursor.Start(next, Object);
        Completed?.Invoke(clip.Name);
    }
}
