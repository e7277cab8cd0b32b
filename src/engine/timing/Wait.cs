namespace Tidemarch.Engine.Timing;

/// <summary>What a routine yields to sleep. A wait holds no progress, so one can be kept and yielded again.</summary>
public sealed class Wait
{
    private readonly float m_seconds;
    private readonly bool m_unscaled;

    private Wait(float seconds, bool unscaled, Func<bool>? condition = null) =>
        (m_seconds, m_unscaled, Condition) = (seconds, unscaled, condition);

    internal Func<bool>? Condition { get; }

    internal Deadline Deadline => new(m_seconds, m_unscaled);

    public static Wait Seconds(float seconds) => new(seconds, unscaled: false);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new(0, unscaled: true, condition);
}
