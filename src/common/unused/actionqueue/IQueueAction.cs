namespace KestroCommon;

/// <summary>A unit of work that an <see cref="ActionQueue"/> initialises, starts, ticks until it has finished, and releases.</summary>
public interface IQueueAction
{
    /// <summary>Whether the action wants ticks after its start; if not, starting finishes it.</summary>
    bool CanTick { get; }

    bool IsFinished { get; }

    void Init();

    void UnInit();

    void Start();

    void Tick();

    void Abort();
}

public enum ActionQueueId
{
    ACTION_QUEUE_DEFAULT = 0,
}
