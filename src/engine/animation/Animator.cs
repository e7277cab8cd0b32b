namespace Tidemarch.Engine.Animation;

/// <summary>
/// Plays a controller's idle state from the start whenever it is enabled, and comes back to it when another state ends.
/// An idle state that does not loop stays on its last pose.
/// </summary>
public sealed class Animator : Component, IFrameStep
{
    private ClipCursor m_cursor;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                StartIdle();
        }
    }

    public float Speed { get; set; } = 1;

    public AnimationClip? CurrentState => m_cursor.Clip;

    /// <summary>Plays a state from its start. A name that the controller lacks is ignored.</summary>
    public void Play(string state)
    {
        if (Controller?.Find(state) is { } clip)
            m_cursor.Start(clip, Object);
    }

    public void OnFrame()
    {
        if (m_cursor.Advance(Time.Delta * Speed, Object) && CurrentState is { Loop: false } ended
            && !ReferenceEquals(ended, Controller?.Idle))
            StartIdle();
    }

    protected override void OnEnable() => StartIdle();

    private void StartIdle() => m_cursor.Start(Controller?.Idle, Object);
}
