/*
 * Keeps a daily task's red point and list in step with its progress. Updates and claims both go
 * through RefreshTaskState, which may note completion and then refreshes the list at most once a
 * frame for all daily tasks together.
 */
namespace Tidemarch.Game.Systems.Tasks;

public sealed class RuntimeDailyTaskInfo(DailyMissionConfig row) : ListedTaskInfo
{
    internal static readonly RedDots Dots = new(EnumRedPointKey.DailyTask);

    private static readonly OncePerFrame s_listRefresh = new();

    public DailyMissionConfig tableCfg { get; } = row;

    public override ERuntimeTaskType RuntimeTypeId => ERuntimeTaskType.DailyTask;

    protected override int Priority => tableCfg.Priority;

    protected override List<int> ClaimedIds => TaskData.RewardedDailyTaskIds;

    public void RefreshTaskState(bool sendMsg)
    {
        RefreshClaimable(Dots, EnumRedPointKey.DailyTask_List);
        if (sendMsg && s_listRefresh.TryPass())
            TaskSystem.Instance.RefreshDailyTask();
    }

    protected override void OnTaskStart()
    {
        Dots.AddOnce(EnumRedPointKey.DailyTask_List, EnumRedPointKey.DailyTask, TaskId);
        // On a new task the state is still None here, so this sets the dot without reporting
        // completion; from UnComplete, a later refresh can.
        RefreshTaskState(false);
        SetTaskState(ETaskState.UnComplete);
    }

    protected override void OnUpdateProgress() => RefreshTaskState(true);

    protected override void OnStateChanged()
    {
        // The claim must already be in ClaimedIds, or this refresh leaves the dot lit.
        if (dailyTaskState == ETaskState.Rewarded)
            RefreshTaskState(true);
        else if (dailyTaskState == ETaskState.Complete)
            SAUtils.EX_DailyTasksReport(TaskId, ETaskProgress.Accomplish, tableCfg.ItemQuantity);
    }
}
