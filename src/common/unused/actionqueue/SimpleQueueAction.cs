namespace KestroCommon;

/// <summary>Callbacks as a queue action. The tick function answers true while it wants more ticks.</summary>
public sealed class SimpleQueueAction(Action? action, Func<bool>? tickAction, Action? abortAction) : IQueueAction
{
    private Func<bool>? _tickAction = tickAction;

    public bool CanTick { get; } = tickAction is not null;

    public bool IsFinished { get; private set; }

    public void Init() { }

    public void Start() => action?.Invoke();

    public void Tick()
    {
        if (_tickAction is not null)
            IsFinished = !_tickAction();
    }

    public void Abort()
    {
        abortAction?.Invoke();
        IsFinished = true;
    }

    public void UnInit() => (action, _tickAction, abortAction) = (null, null, null);
}
