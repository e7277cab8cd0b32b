/*
 * Ranks, restores and reports a battle pass task. A progress update asks PassSystem to set the red
 * points, and a change made through ChangeTaskState ends in OnStateChanged, which reports
 * completion and claiming under the task's track.
 */
namespace Tidemarch.Game.Systems.Tasks;

/// <summary>A task of the battle pass's current day.</summary>
public sealed class RunTimePassTaskInfo(PassMissionConfig row) : ListedTaskInfo
{
    private const int ClaimableMark = 10000;
    private const int OpenMark = 1000;
    private const int ClaimedMark = 100;
    private const int FreeMark = 20;
    private const int PaidMark = 10;

    private static readonly OncePerFrame s_killNotice = new();

    public PassMissionConfig tbData { get; } = row;

    /// <summary>Whether the task can be claimed without the paid track.</summary>
    public bool IsFree => tbData.OrdinaryMission == 1;

    public override ERuntimeTaskType RuntimeTypeId => ERuntimeTaskType.PassTask;

    protected override int Priority => tbData.Priority;

    protected override List<int> ClaimedIds => TaskData.RewardedPassTaskIds;

    public bool IsFinish() => IsComplete;

    public bool IsGetReward() => IsRewarded();

    public override int GetSortMark() => GetSortMask();

    /// <summary>
    /// At priority 5 a free task scores 10025 when claimable, 1025 when open and 125 when finished
    /// and claimed; a paid one scores 10 less.
    /// </summary>
    public int GetSortMask() =>
        (IsFinish() ? 0 : OpenMark) + (IsClaimable ? ClaimableMark : 0) + (IsGetReward() ? ClaimedMark : 0)
        + Priority + (IsFree ? FreeMark : PaidMark);

    /// <summary>
    /// Restoring bypasses OnStateChanged, so a task that loads as complete or claimed is not
    /// reported again.
    /// </summary>
    protected override void OnTaskStart() => RestoreState();

    protected override void OnUpdateProgress()
    {
        PassSystem.Instance.SetTaskRedPointState();
        // The gate is shared by the pass tasks and asked last, so only an unclaimed kill task uses
        // up the frame's one broadcast.
        if (TaskType == EAllTaskType.KillEnemy && !IsRewarded() && s_killNotice.TryPass())
            GameEvents.RefreshKillCount.BroadCast();
    }

    protected override void OnStateChanged()
    {
        var track = IsFree ? EEX_BattlePassTask_Type.Normal : EEX_BattlePassTask_Type.Advanced;
        if (dailyTaskState == ETaskState.Complete)
            SAUtils.EX_BattlePassTaskEventReport(EEX_BattlePassTask_Operate.Complete, track, TaskId);
        else if (dailyTaskState == ETaskState.Rewarded)
            SAUtils.EX_BattlePassTaskEventReport(EEX_BattlePassTask_Operate.Rewarded, track, TaskId);
    }
}
