namespace KestroCommon;

using System.Collections;
using System.Runtime.CompilerServices;

/// <summary>Numbered action queues, made on first use and pooled when removed. Unless it stands by, nothing here does anything.</summary>
public sealed class ActionQueueManager : SingletonManagerMono<ActionQueueManager>
{
    private const string LogTag = nameof(ActionQueueManager);
    private const int DefaultQueue = (int)ActionQueueId.ACTION_QUEUE_DEFAULT;
    private const string EnqueueingAction = "EnqueueAction: Enqueueing action '{0}' , Queue id is {1}";

    private readonly Dictionary<int, ActionQueue> _actionQueues = [];
    private readonly Queue<ActionQueue> _queuePool = new();

    private bool IsReady => InitState == InitableState.Standby;

    public override void Init()
    {
        if (InitState == InitableState.NotInited)
            base.Init();
        else
            DL.ErrorT(LogTag, "Trying to init more than once. Ignoring.");
    }

    public override void UnInit()
    {
        ClearAllQueues();
        base.UnInit();
    }

    public override void ResetAll() => ClearAllQueues();

    public void ClearAllQueues()
    {
        foreach (var queue in _actionQueues.Values.Concat(_queuePool).ToList())
        {
            queue.UnInit();
            queue.Object.Destroy();
        }
        _actionQueues.Clear();
        _queuePool.Clear();
    }

    public void ClearAllQueuedActions(bool clearCurrent = true) => _actionQueues.Values.ToList().ForEach(queue => queue.Clear(clearCurrent));

    public IQueueAction? EnqueueAction(Action? action, Func<bool>? tickAction = null, int queueId = DefaultQueue, bool cutIn = false) =>
        action is null
            ? Refuse("EnqueueAction: Try to enqueue null action. Ignoring.")
            : Enqueue(new SimpleQueueAction(action, tickAction, null), EnqueueingAction, action, queueId, cutIn);

    public IQueueAction? EnqueueAction(IEnumerator? routine, int queueId = DefaultQueue, bool cutIn = false) =>
        routine is null
            ? Refuse("EnqueueAction: Try to enqueue null coroutine. Ignoring.")
            : Enqueue(new SimpleCoroutineQueueAction(routine), "EnqueueAction: Enqueueing coroutine '{0}' Queue id is:{1}", routine, queueId, cutIn);

    public IQueueAction? EnqueueAction(IQueueAction? action, int queueId = DefaultQueue, bool cutIn = false) =>
        action is null
            ? Refuse("EnqueueAction: Try to enqueue null action. Ignoring , Queue id is {0}", queueId)
            : Enqueue(action, EnqueueingAction, action, queueId, cutIn);

    public bool IsQueueActive(int queueId) => Existing(queueId)?.Enabled ?? false;

    public void SetQueueActive(int queueId, bool active) => GetOrAddQueueInternal(queueId)?.SetEnabled(active);

    public void SetQueueInterval(int queueId, float interval) => GetOrAddQueueInternal(queueId)?.ProcessInterval = interval;

    public void SetQueueMaxActionsPerTick(int queueId, int maxActionPerTick) => GetOrAddQueueInternal(queueId)?.MaxActionsPerTick = maxActionPerTick;

    public int GetActionCount(int queueId) => Existing(queueId)?.ActionCount ?? 0;

    public IQueueAction? GetCurrentAction(int queueId) => Existing(queueId)?.CurrentAction;

    public IQueueAction? GetAction(int queueId, int index) => Existing(queueId)?.GetAction(index);

    public bool RemoveAction(int queueId, int index) => Existing(queueId)?.RemoveAction(index) ?? false;

    public void ClearQueue(int queueId, bool clearCurrent = true) => Existing(queueId)?.Clear(clearCurrent);

    public void RemoveQueue(int queueId)
    {
        if (!_actionQueues.Remove(queueId, out var queue))
            return;
        queue.Object.Name = "ActionQueue[In-Pool]";
        queue.DoReset();
        _queuePool.Enqueue(queue);
    }

    protected override void OnAwakeCalled() => Init();

    protected override void OnDestroyCalled() => UnInit();

    private ActionQueue? Existing(int queueId) => _actionQueues.GetValueOrDefault(queueId);

    private IQueueAction? Refuse(string message, params ReadOnlySpan<object?> args)
    {
        if (IsReady)
            DL.ErrorT(LogTag, message, args);
        return null;
    }

    private IQueueAction? Enqueue(IQueueAction action, string logFormat, object work, int queueId, bool cutIn)
    {
        if (IsReady)
            DL.InfoT(LogTag, logFormat, work.ToString(), queueId);
        var queue = GetOrAddQueueInternal(queueId, nameof(EnqueueAction));
        queue?.EnqueueAction(action, cutIn);
        return queue is null ? null : action;
    }

    private ActionQueue? GetOrAddQueueInternal(int queueId, [CallerMemberName] string operation = "")
    {
        if (!IsReady)
            return null;
        if (!_actionQueues.TryGetValue(queueId, out var queue))
        {
            queue = _actionQueues[queueId] = _queuePool.Count > 0 ? _queuePool.Dequeue() : new SceneObject("", Transform).Add<ActionQueue>();
            queue.Object.Name = $"ActionQueue[{queueId}]";
            queue.Init();
            queue.SetEnabled(true);
        }
        if (queue.Exists())
            return queue;
        DL.ErrorT(LogTag, "{0}: Failed to create queue for queue id '{1}'", operation, queueId);
        return null;
    }
}
