namespace KestroCommon;

using System.Collections;

/// <summary>A routine as a queue action. It runs on the manager, and the queue only watches for its end.</summary>
public sealed class SimpleCoroutineQueueAction(IEnumerator? coroutine) : IQueueAction
{
    private Routine? m_running;

    public bool CanTick => true;

    // A routine that fails has ended too, so that it cannot block its queue for good.
    public bool IsFinished { get => field || m_running is { IsRunning: false }; private set; }

    public void Init() { }

    public void Start()
    {
        if (coroutine is null)
            IsFinished = true;
        else
            m_running = ActionQueueManager.Instance.StartRoutine(coroutine);
    }

    public void Tick() { }

    public void Abort()
    {
        m_running?.Stop();
        (coroutine, IsFinished) = (null, true);
    }

    public void UnInit() => coroutine = null;
}
