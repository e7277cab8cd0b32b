namespace Tidemarch.Game.Systems.Tasks;

/// <summary>A task that is shown in a sorted list and claimed by itself: a daily, pass or launch task.</summary>
public abstract class ListedTaskInfo : BaseRuntimeTaskInfo
{
    private const int ClaimableMark = 1000000;
    private const int OpenMark = 1000;

    public ETaskState dailyTaskState { get; private set; }

    public bool IsClaimable => IsComplete && !IsRewarded();

    public EClaimState ClaimState =>
        IsRewarded() ? EClaimState.Claimed : IsComplete ? EClaimState.Claimable : EClaimState.InProgress;

    protected abstract int Priority { get; }

    protected abstract List<int> ClaimedIds { get; }

    /// <summary>Highest mark first; the id keeps equal marks from swapping places between two refreshes.</summary>
    public static int DisplayOrder(ListedTaskInfo a, ListedTaskInfo b) =>
        b.GetSortMark().CompareTo(a.GetSortMark()) is not 0 and var order ? order : a.TaskId.CompareTo(b.TaskId);

    public bool IsRewarded() => ClaimedIds.Contains(TaskId);

    /// <summary>Claimable tasks come first, then open ones, then claimed ones.</summary>
    public virtual int GetSortMark() => Priority + (!IsComplete ? OpenMark : IsRewarded() ? 0 : ClaimableMark);

    /// <summary>Sets the state without reporting it.</summary>
    public void SetTaskState(ETaskState state) => dailyTaskState = state;

    public void ChangeTaskState(ETaskState state)
    {
        if (state == dailyTaskState)
            return;
        dailyTaskState = state;
        OnStateChanged();
    }

    /// <summary>Takes the state that the progress and the saved claims imply, without reporting it.</summary>
    internal void RestoreState() =>
        dailyTaskState = IsRewarded() ? ETaskState.Rewarded : IsComplete ? ETaskState.Complete : ETaskState.UnComplete;

    /// <summary>Shows the task's red point while it can be claimed, and notes that it became complete.</summary>
    internal void RefreshClaimable(RedDots dots, EnumRedPointKey listKey)
    {
        bool claimable = IsClaimable;
        dots.Set(listKey, TaskId, claimable);
        if (claimable && dailyTaskState == ETaskState.UnComplete)
            ChangeTaskState(ETaskState.Complete);
    }

    protected abstract void OnStateChanged();
}
