namespace KestroCommon;

/// <summary>
/// Runs actions one after another, spread over frames. After some idle seconds it deactivates its object and so costs
/// nothing; the next action wakes it. Position 0 is the current action if there is one, and the waiting ones follow.
/// </summary>
public sealed partial class ActionQueue : Component, ILateStep, IAppListener
{
    private readonly List<QueueActionWrapper> _actionQueue = [];
    private QueueActionWrapper? _currAction;
    private double _lastTickTime;
    private bool _shouldSleep;
    private bool _applicationIsQuitting;

    public bool Inited { get; private set; }

    /// <summary>Whether the queue may work and stay awake. This is not the component's own switch.</summary>
    public new bool Enabled { get; private set; }

    public int MaxActionsPerTick { get; set; } = 1;

    /// <summary>The least seconds between two passes.</summary>
    public float ProcessInterval { get; set; }

    public float TimeEnterSleep { get; set; } = 3;

    public int ActionCount => _actionQueue.Count + CurrentCount;

    public IQueueAction? CurrentAction => _currAction?.Action;

    private int CurrentCount => _currAction is null ? 0 : 1;

    public void Init() => Inited = true;

    public void UnInit()
    {
        Clear();
        Inited = false;
    }

    public void SetEnabled(bool enabled)
    {
        if (Inited)
            SetGameObjectActive(Enabled = enabled);
    }

    /// <summary>Cutting in makes the action the next to start; the current one is not interrupted.</summary>
    public void EnqueueAction(IQueueAction? action, bool cutIn = false)
    {
        if (!Inited)
            return;
        if (action is null)
        {
            DL.Error("ActionQueue: Trying to enqeue null action. Ignoring.");
            return;
        }
        _actionQueue.Insert(cutIn ? 0 : _actionQueue.Count, new QueueActionWrapper(action));
        // A queue that had just decided to sleep would otherwise do so with this action unfinished.
        _shouldSleep = false;
        if (Enabled)
            SetGameObjectActive(true);
    }

    public IQueueAction? GetCurrentAction() => CurrentAction;

    public IQueueAction? GetAction(int index) => WrapperAt(index)?.Action;

    public bool RemoveAction(int index)
    {
        if (WrapperAt(index) is not { } wrapper)
            return false;
        if (wrapper.State == QueueActionState.Running)
            wrapper.Abort();
        if (wrapper.State is QueueActionState.Inited or QueueActionState.Finished)
            wrapper.UnInit();
        if (!_actionQueue.Remove(wrapper))
            _currAction = null;
        return true;
    }

    public void Clear(bool clearCurrent = true)
    {
        if (clearCurrent && _currAction is not null)
        {
            AbortAndRelease(_currAction);
            _currAction = null;
        }
        Array.ForEach([.. _actionQueue], AbortAndRelease);
        _actionQueue.Clear();
    }

    /// <summary>One pass: each step takes one action as far as it will go.</summary>
    public void Tick()
    {
        for (int step = 0; step < MaxActionsPerTick && Enabled && ActionCount > 0; step++)
        {
            if (_currAction is null)
            {
                _currAction = _actionQueue[0];
                _actionQueue.RemoveAt(0);
            }
            Advance(_currAction);
        }
    }

    public void DoReset()
    {
        if (!Inited)
            return;
        SetGameObjectActive(false);
        Clear();
        (Enabled, MaxActionsPerTick, ProcessInterval, _lastTickTime, _shouldSleep) = (false, 1, 0, 0, false);
    }

    public void SetGameObjectActive(bool active)
    {
        if (active && !Object.ActiveSelf)
            _shouldSleep = false;
        Object.SetActive(active);
    }

    /// <summary>Drops the current action without aborting or releasing it.</summary>
    public void HandleTickError() => _currAction = null;

    public void OnLateFrame()
    {
        if (!Inited)
            return;
        if (!Enabled || _shouldSleep)
        {
            _shouldSleep = false;
            SetGameObjectActive(false);
            return;
        }
        double idle = Time.Now - _lastTickTime;
        if (ActionCount == 0)
            _shouldSleep = idle > TimeEnterSleep;
        else if (idle > ProcessInterval)
            RunPass();
    }

    void IAppListener.OnAppFocus(bool focused) { }

    void IAppListener.OnAppPause(bool paused) { }

    void IAppListener.OnAppQuit() => _applicationIsQuitting = true;

    protected override void OnDestroy()
    {
        if (!_applicationIsQuitting)
            UnInit();
    }

    private static void AbortAndRelease(QueueActionWrapper wrapper)
    {
        if (!wrapper.IsFinished)
            wrapper.Abort();
        if (!wrapper.IsFinished)
            DL.Error("ActionQueue: Clear: Failed to abort action '{0}'", wrapper.ToString());
        wrapper.UnInit();
    }

    private QueueActionWrapper? WrapperAt(int index) =>
        index == 0 && _currAction is not null ? _currAction : _actionQueue.ElementAtOrDefault(index - CurrentCount);

    private void RunPass()
    {
        _lastTickTime = Time.Now;
        try
        {
            Tick();
        }
        catch (Exception exception)
        {
            DL.Error("TickCoroutine: Error occured while processing action queue {0}", Name);
            Log.Exception(exception);
            HandleTickError();
        }
    }

    private void Advance(QueueActionWrapper wrapper)
    {
        if (wrapper.State == QueueActionState.NotInited)
            wrapper.Init();
        if (wrapper.State == QueueActionState.Inited)
            wrapper.Start();
        if (wrapper.State == QueueActionState.Running)
            wrapper.Tick();
        if (wrapper.State != QueueActionState.Finished)
            return;
        wrapper.UnInit();
        _currAction = null;
    }
}
