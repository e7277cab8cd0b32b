namespace Tidemarch.Game.Systems.Events;

/// <summary>The launch celebration: an event that opens once, where each day signed in opens one more day of tasks.</summary>
public sealed class ServerLaunchSystem : BaseSubSystem<ServerLaunchSystem>
{
    public const int DayCount = 7;

    private const int ClaimAllSubInfo = 2;
    private const int NoSingleTask = -1;

    /// <summary>The event day that the page shows. <see cref="IsOpen"/> brings it up to date.</summary>
    public int OpenDaysCount { get; private set; }

    /// <summary>The day tab that the page shows, or -1.</summary>
    public int CurOpenTabIndex { get; set; } = -1;

    /// <summary>Whether a sign-in of this run has opened another day.</summary>
    public bool IsNewDay { get; private set; }

    private static ServerLaunchData Data => Save.serverLaunchData.data;

    private static long Today => TimeUtil.GetCurrentTime(ETimeUnit.DAYS);

    // One ahead once the local clock has passed the refresh hour.
    private static long ShiftedToday => Today + (WallClock.LocalNow.Hour >= Tables.TBGlobalConfig.DailyTaskRefreshDate ? 1 : 0);

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.MainLevel_LevelEnd.Listen(Listeners, OnMainLevelEnd);
    }

    public bool IsOpen()
    {
        OpenDaysCount = (int)(ShiftedToday - Data.OpenDay);
        return Data.IsServerLaunch == 1 && Today < Data.CloseDay;
    }

    public void RecordSignin()
    {
        // The day is stored without the shift, so a difference of 2 is needed never to count one UTC day twice.
        if (ShiftedToday - Data.LastSigninDay < 2)
            return;
        Data.LastSigninDay = Today;
        Data.IsWeeklySignin = 1;
        if (Data.AccumSigninDay < DayCount)
        {
            Data.AccumSigninDay++;
            IsNewDay = true;
        }
        Save.serverLaunchData.SetDirty();
    }

    /// <summary>Marks one task as claimed. Its bar grants the item.</summary>
    public void FinishServerLaunchDailyTask(RuntimeServerLaunchDailyTaskInfo taskInfo)
    {
        if (taskInfo.IsRewarded())
            return;
        taskInfo.MarkClaimed();
        TaskSystem.Instance.ServerLaunchTaskChanged();
        var row = taskInfo.tbConfig;
        SAUtils.EX_ServerLaunchReport(
            row.Id, row.ItemType, row.ItemQuantity, EEX_ServerLaunchTaskState.GetReward, CurOpenTabIndex + 1, null);
    }

    /// <summary>Claims and grants every claimable task at once.</summary>
    public void GetAllCompletedServerLaunchTaskReward()
    {
        var rows = TaskSystem.Instance.GetAllCompletedServerLaunchTaskInfo().ConvertAll(task => task.tbConfig);
        if (rows.Count == 0)
            return;
        GetRewardSys.Instance.GetReward(
            rows.ConvertAll(row => new RewardItem(row.ItemType, row.ItemQuantity)),
            ERewardDisplayType.Gift, GameDataModuleUtil.TranslateText(TextId.RewardTitle),
            changeType: EVCChangeType.ServerLaunch, subInfo: ClaimAllSubInfo);
        SAUtils.EX_ServerLaunchReport(
            NoSingleTask, rows[^1].ItemType, rows.Sum(row => row.ItemQuantity), EEX_ServerLaunchTaskState.GetAllReward,
            CurOpenTabIndex + 1, rows.ConvertAll(row => row.Id));
    }

    public void OnMainLevelEnd()
    {
        if (Data.IsServerLaunch != 0 || LockSystem.IsLocked(LockId.LaunchCelebration))
            return;
        Data.IsServerLaunch = 1;
        Data.OpenDay = Today;
        Data.CloseDay = Today + Tables.TBGlobalConfig.ServerLaunchActiveTime;
        Save.serverLaunchData.SetDirty();
        TaskSystem.Instance.InitServerLaunchTask();
        GameEvents.ServerLaunch_Open.BroadCast();
    }
}
