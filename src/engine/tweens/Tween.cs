namespace Tidemarch.Engine.Tweens;

/// <summary>
/// A value moving over time. It runs from the moment it is made, goes on while its owner is inactive, and ends silently
/// when its owner is destroyed. Made by <see cref="Tweens"/>, and adjusted by chaining.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    // Keeps rounding from making a tween of a whole number of frames one frame longer.
    private const double Slack = 1e-6;

    private static readonly List<Tween> s_running = [];

    private readonly SceneObject? m_owner;
    private float m_duration;
    private Ease m_ease = Ease.Linear;
    private double m_elapsed;
    private int m_loops = 1;
    private bool m_backAndForth;
    private bool m_unscaled;
    private bool m_begun;
    private Action? m_onComplete;

    // Whether the tween is in the running list, which lets go of ended ones only at the end of a pass.
    private bool m_listed = true;

    private protected Tween(SceneObject? owner, float duration)
    {
        m_owner = owner;
        m_duration = duration;
        s_running.Add(this);
    }

    public bool IsRunning { get => field && m_owner is not { IsDestroyed: true }; private set; } = true;

    public static void CancelAll(SceneObject owner)
    {
        foreach (var tween in s_running)
        {
            if (tween.m_owner == owner)
                tween.Cancel();
        }
    }

    public Tween WithEase(Ease ease)
    {
        m_ease = ease;
        return this;
    }

    /// <summary>Nothing is written during the delay, and a start value that is read from the target is read after it.</summary>
    public Tween After(float delay)
    {
        m_elapsed = -delay;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times, or <see cref="Endless"/>; every second time backwards on request.</summary>
    public Tween Repeat(int loops, bool backAndForth = false)
    {
        (m_loops, m_backAndForth) = (loops, backAndForth);
        return this;
    }

    public Tween Unscaled()
    {
        m_unscaled = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        m_onComplete += callback;
        return this;
    }

    /// <summary>
    /// Plays the tween again from its start, now lasting <paramref name="duration"/>, with its ease, loops and callbacks, and
    /// its start value read afresh but without the wait of <see cref="After"/>: what is done again and again, such as a pooled effect's timer or a flinch, then makes
    /// nothing new each time. It runs from this frame on, as a tween just made does.
    /// </summary>
    public void Restart(float duration)
    {
        m_duration = duration;
        m_elapsed = 0;
        m_begun = false;
        IsRunning = true;
        if (m_listed)
            return;
        m_listed = true;
        s_running.Add(this);
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Cancel() => IsRunning = false;

    /// <summary>Jumps to the end and runs the completion callback. An endless tween ends where its first cycle ends.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        bool endsAtStart = m_backAndForth && (m_loops == Endless || m_loops % 2 == 0);
        Show(endsAtStart ? 0 : 1);
        m_onComplete?.Invoke();
    }

    internal static void AdvanceAll()
    {
        // Tweens made by callbacks in this pass begin in the next frame.
        for (int i = 0, count = s_running.Count; i < count; i++)
        {
            var tween = s_running[i];
            try
            {
                if (tween.IsRunning)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Cancel();
                Log.Exception(exception);
            }
        }
        s_running.RemoveAll(static tween => !(tween.m_listed = tween.IsRunning));
    }

    private protected abstract void Begin();

    private protected abstract void Write(float progress);

    private void Advance()
    {
        m_elapsed += m_unscaled ? Time.StepSeconds : Time.Delta;
        if (m_elapsed < 0)
            return;
        if (m_duration <= 0 || (m_loops != Endless && m_elapsed + Slack >= (double)m_duration * m_loops))
        {
            Complete();
            return;
        }
        double cycles = m_elapsed / m_duration;
        float t = (float)(cycles % 1);
        Show(m_ease.At(m_backAndForth && (long)cycles % 2 == 1 ? 1 - t : t));
    }

    private void Show(float progress)
    {
        if (!m_begun)
        {
            m_begun = true;
            Begin();
        }
        Write(progress);
    }
}
