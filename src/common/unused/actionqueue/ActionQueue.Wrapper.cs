namespace KestroCommon;

public sealed partial class ActionQueue
{
    public enum QueueActionState
    {
        NotInited = 0,
        Inited = 1,
        Running = 2,
        Finished = 3,
        UnInited = 4,
    }

    /// <summary>An action and how far the queue has taken it.</summary>
    public sealed class QueueActionWrapper(IQueueAction action)
    {
        public QueueActionState State { get; private set; }

        /// <summary>Null once released.</summary>
        public IQueueAction? Action { get; private set; } = action;

        public bool IsFinished => Action?.IsFinished ?? true;

        public bool CanTick => Action?.CanTick ?? false;

        public void Init()
        {
            Action?.Init();
            State = QueueActionState.Inited;
        }

        public void Start()
        {
            Action?.Start();
            State = !IsFinished && CanTick ? QueueActionState.Running : QueueActionState.Finished;
        }

        public void Tick()
        {
            Action?.Tick();
            if (IsFinished)
                State = QueueActionState.Finished;
        }

        public void Abort()
        {
            Action?.Abort();
            State = QueueActionState.Finished;
        }

        public void UnInit()
        {
            Action?.UnInit();
            Action = null;
            State = QueueActionState.UnInited;
        }

        public override string? ToString() => Action?.ToString() ?? base.ToString();
    }
}
