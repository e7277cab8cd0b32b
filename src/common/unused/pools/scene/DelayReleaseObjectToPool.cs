namespace KestroCommon;

/// <summary>Gives its own object back to its pool after some seconds of scaled time.</summary>
public sealed class DelayReleaseObjectToPool : Component
{
    private Tween? m_timer;

    public bool scheduleOnEnable { get; set; }

    public float delayTime { get; set; }

    public bool scheduledRelease => m_timer is not null;

    /// <summary>A release that is already scheduled stands unless <paramref name="resetSchedule"/> is set.</summary>
    public void ScheduleRelease(float delayTime, bool resetSchedule)
    {
        if (scheduledRelease && !resetSchedule)
            return;
        CancelRelease();
        this.delayTime = delayTime;
        m_timer = Tweens.Call(Object, delayTime, () => GameObjectPoolUtility.ReleaseToPool(Object));
    }

    public void CancelRelease()
    {
        m_timer?.Cancel();
        m_timer = null;
    }

    protected override void OnEnable()
    {
        if (scheduleOnEnable)
            ScheduleRelease(delayTime, resetSchedule: true);
    }

    protected override void OnDisable() => CancelRelease();
}
