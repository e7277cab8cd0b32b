/*
 * Ties one row of the launch table to the engine: progress refreshes the launch lists through
 * TaskSystem, and a change of state is reported with the row's reward and day.
 */
namespace Tidemarch.Game.Systems.Tasks;

/// <summary>A task of one of the launch celebration's seven days.</summary>
public sealed class RuntimeServerLaunchDailyTaskInfo(ServerLaunchDailyMissionConfig row) : ListedTaskInfo
{
    /// <summary>
    /// Static, so that all launch tasks share it: one deed can move several of them, and each
    /// refresh sorts every reached day's list.
    /// </summary>
    private static readonly OncePerFrame s_listRefresh = new();

    public ServerLaunchDailyMissionConfig tbConfig { get; } = row;

    public override ERuntimeTaskType RuntimeTypeId => ERuntimeTaskType.ServerLaunchTask;

    protected override int Priority => tbConfig.Priority;

    protected override List<int> ClaimedIds => GameData.Player.serverLaunchData.data.RewardedDailyTaskIds;

    public bool IsFinished() => IsComplete;

    internal void MarkClaimed()
    {
        ClaimedIds.Add(TaskId);
        ChangeTaskState(ETaskState.Rewarded);
    }

    protected override void OnUpdateProgress()
    {
        if (s_listRefresh.TryPass())
            TaskSystem.Instance.ServerLaunchTaskChanged();
    }

    protected override void OnStateChanged()
    {
        // Any state but Complete and Rewarded is reported as Unlock, UnComplete among them.
        var state = dailyTaskState switch
        {
            ETaskState.Complete => EEX_ServerLaunchTaskState.Complete,
            ETaskState.Rewarded => EEX_ServerLaunchTaskState.Rewarded,
            _ => EEX_ServerLaunchTaskState.Unlock,
        };
        SAUtils.EX_ServerLaunchReport(TaskId, tbConfig.ItemType, tbConfig.ItemQuantity, state, tbConfig.Level, null);
    }
}
