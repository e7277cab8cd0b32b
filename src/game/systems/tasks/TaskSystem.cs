namespace Tidemarch.Game.Systems.Tasks;

/// <summary>The player's four task lists: the main chain, the daily tasks, the pass's and the launch celebration's.</summary>
public sealed partial class TaskSystem : BaseSubSystem<TaskSystem>
{
    /// <summary>After the last claim the last task stays here, with <see cref="MainTaskData.LastTaskIsEnd"/> set.</summary>
    public RuntimeMainTaskInfo? currentMainTaskInfo { get; private set; }

    /// <summary>In table order until the first refresh, then in display order.</summary>
    public List<RuntimeDailyTaskInfo> dailyTaskInfos { get; } = [];

    /// <summary>The tasks of the pass's current day.</summary>
    public List<RunTimePassTaskInfo> passInfos { get; } = [];

    private static MainTaskData Data => Save.mainTaskData.data;

    private static NewTaskSystem TaskEngine => NewTaskSystem.Instance;

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        // First, or the lists would start from yesterday's deeds and pay for them again.
        if (isNewDay)
            ForgetYesterday();
        InitMainTask();
        InitDailyTasks();
        InitPassTaskData();
        InitServerLaunchTask();
        if (isNewDay)
            RestartPassTasks();
        playerData.mainTaskData.SetDirty();
    }

    public RuntimeMainTaskInfo? GetActiveMainTaskInfo() => currentMainTaskInfo;

    /// <summary>Pays the current main task and starts the next. The main page calls this only for a complete task.</summary>
    public void FinishMainTask()
    {
        if (currentMainTaskInfo is not { } task || Data.LastTaskIsEnd)
            return;
        CurrencyUtil.ModifyCurrencyNumber(task.tbData.ItemType, task.tbData.ItemQuantity, EVCChangeType.MainTask, -1);
        GameEvents.MainTask_FinishAndReward.BroadCast(task.TaskId);
        RuntimeMainTaskInfo.Dots.Set(EnumRedPointKey.MainTask_List, false);
        if (Tables.TBMainMissionConfig.DataList.SkipWhile(row => row != task.tbData).ElementAtOrDefault(1) is { } next)
        {
            Data.LastFinishedTaslId = Data.ActiveMainTaskId;
            TaskEngine.RemoveTaskInfo(task);
            StartMainTask(next);
        }
        else
        {
            Data.LastTaskIsEnd = true;
        }
        Save.mainTaskData.SetDirty();
        GameEvents.MainTask_Changed.BroadCast();
    }

    /// <param name="finishType">For analytics: 1 for a plain claim, 2 for one after an advertisement.</param>
    public void FinishDailyTask(RuntimeDailyTaskInfo taskInfo, int finishType)
    {
        if (taskInfo.IsRewarded())
            return;
        var row = taskInfo.tableCfg;
        CurrencyUtil.ModifyCurrencyNumber(row.ItemType, row.ItemQuantity, EVCChangeType.DailyTask, finishType);
        Data.RewardedDailyTaskIds.Add(taskInfo.TaskId);
        taskInfo.ChangeTaskState(ETaskState.Rewarded);
        GameEvents.DailyTask_Finish.BroadCast();
        // Last, because the claim may just have completed the task that counts claims.
        RefreshDailyTask();
    }

    public void RefreshDailyTask()
    {
        dailyTaskInfos.Sort(ListedTaskInfo.DisplayOrder);
        Save.mainTaskData.SetDirty();
        GameEvents.DailyTask_Changed.BroadCast();
    }

    /// <summary>Builds the list of the pass's current day, once the pass is unlocked.</summary>
    public void InitPassTaskData()
    {
        if (LockSystem.IsLocked(LockId.Pass))
            return;
        passInfos.Clear();
        int day = PassSystem.Instance.GetCurDay();
        foreach (var row in Tables.TBPassMissionConfig.DataList.Where(row => row.Level == day))
        {
            passInfos.Add(TaskEngine.CreateTaskInfo(
                new RunTimePassTaskInfo(row), row.Id, row.MainTaskType, row.Frequency, row.TaskType == ETaskType.BindTask));
        }
        PassSystem.Instance.SetTaskRedPointState();
    }

    public void SortPassTask() => passInfos.Sort(ListedTaskInfo.DisplayOrder);

    private static void ForgetYesterday()
    {
        TaskEngine.ResetDailyTaskRecord();
        Data.RewardedDailyTaskIds.Clear();
        foreach (var row in Tables.TBDailyMissionConfig.DataList)
            Data.taskRecordDataDic.Remove(BaseRuntimeTaskInfo.RecordKeyOf(ERuntimeTaskType.DailyTask, row.Id));
    }

    // This follows the UTC day, although the pass's own day turns at the hour at which the pass was opened.
    private void RestartPassTasks()
    {
        if (LockSystem.IsLocked(LockId.Pass))
            return;
        Data.RewardedPassTaskIds.Clear();
        foreach (var task in passInfos)
            TaskEngine.RemoveTaskInfo(task);
        InitPassTaskData();
    }

    private void InitMainTask()
    {
        RuntimeMainTaskInfo.Dots.AddRoot();
        RuntimeMainTaskInfo.Dots.AddOnce(EnumRedPointKey.MainTask_List, EnumRedPointKey.MainTask);
        if (Data.ActiveMainTaskId <= 0)
        {
            Log.Info("玩家数据没有主线任务 默认初始化为第一个任务");
            Data.ActiveMainTaskId = Tables.TBMainMissionConfig.DataList[0].Id;
        }
        if (Tables.TBMainMissionConfig.GetOrDefault(Data.ActiveMainTaskId) is { } row)
            StartMainTask(row);
    }

    // A kill task counts from its own start, not from the start of the day.
    private void StartMainTask(MainMissionConfig row)
    {
        Data.ActiveMainTaskId = row.Id;
        currentMainTaskInfo = TaskEngine.CreateTaskInfo(
            new RuntimeMainTaskInfo(row), row.Id, row.Type, row.Value, bindTask: row.Type == EAllTaskType.KillEnemy);
    }

    private void InitDailyTasks()
    {
        RuntimeDailyTaskInfo.Dots.AddRoot();
        foreach (var row in Tables.TBDailyMissionConfig.DataList)
        {
            dailyTaskInfos.Add(
                TaskEngine.CreateTaskInfo(new RuntimeDailyTaskInfo(row), row.Id, row.EventId, row.Frequency, bindTask: false));
        }
    }
}
