namespace Tidemarch.Game;

/// <summary>The main, daily and pass tasks.</summary>
public sealed class MainTaskData : BaseData
{
    public List<TaskKillMonsterRecord> TaskKillMonsterRecords = [];
    public int ActiveMainTaskId;
    public int LastFinishedTaslId;
    public bool LastTaskIsEnd;

    public int DailyKillMonsterCount;
    public int DailyWatchAD;
    public int DailySummonTimes;
    public int DailySummonEquipTimes;
    public int DailySummonSkillTimes;
    public int DailySummonMateTimes;
    public int DailyTaskFinishCount;
    public int DailyFinishMainLevelCount;
    public int DailyFinish_Dungeon_1_Count;
    public int DailyFinish_Dungeon_2_Count;
    public int DailyFinish_Dungeon_3_Count;
    public int DailyUseIronPickaxeCount;
    public int DailyUseExplosiveFistCount;
    public int DailyUseBombsCount;
    public int DailyDestroySeaFloorCount;
    public int DailyCompleteStudiesCount;

    public List<int> RewardedDailyTaskIds = [];
    public List<int> RewardedPassTaskIds = [];
    public Dictionary<int, TaskRecordData> taskRecordDataDic = [];

    /// <summary>The saved mirror of the map.</summary>
    public List<TaskRecordData> taskRecordDatas = [];

    public override void BeforeSave()
    {
        taskRecordDatas.Clear();
        taskRecordDatas.AddRange(taskRecordDataDic.Values);
    }

    public override void AfterLoad()
    {
        DailyKillMonsterCount = SavedRange.Count(DailyKillMonsterCount, nameof(DailyKillMonsterCount));
        DailyWatchAD = SavedRange.Count(DailyWatchAD, nameof(DailyWatchAD));
        DailySummonTimes = SavedRange.Count(DailySummonTimes, nameof(DailySummonTimes));
        DailySummonEquipTimes = SavedRange.Count(DailySummonEquipTimes, nameof(DailySummonEquipTimes));
        DailySummonSkillTimes = SavedRange.Count(DailySummonSkillTimes, nameof(DailySummonSkillTimes));
        DailySummonMateTimes = SavedRange.Count(DailySummonMateTimes, nameof(DailySummonMateTimes));
        DailyTaskFinishCount = SavedRange.Count(DailyTaskFinishCount, nameof(DailyTaskFinishCount));
        DailyFinishMainLevelCount = SavedRange.Count(DailyFinishMainLevelCount, nameof(DailyFinishMainLevelCount));
        DailyFinish_Dungeon_1_Count = SavedRange.Count(DailyFinish_Dungeon_1_Count, nameof(DailyFinish_Dungeon_1_Count));
        DailyFinish_Dungeon_2_Count = SavedRange.Count(DailyFinish_Dungeon_2_Count, nameof(DailyFinish_Dungeon_2_Count));
        DailyFinish_Dungeon_3_Count = SavedRange.Count(DailyFinish_Dungeon_3_Count, nameof(DailyFinish_Dungeon_3_Count));
        DailyUseIronPickaxeCount = SavedRange.Count(DailyUseIronPickaxeCount, nameof(DailyUseIronPickaxeCount));
        DailyUseExplosiveFistCount = SavedRange.Count(DailyUseExplosiveFistCount, nameof(DailyUseExplosiveFistCount));
        DailyUseBombsCount = SavedRange.Count(DailyUseBombsCount, nameof(DailyUseBombsCount));
        DailyDestroySeaFloorCount = SavedRange.Count(DailyDestroySeaFloorCount, nameof(DailyDestroySeaFloorCount));
        DailyCompleteStudiesCount = SavedRange.Count(DailyCompleteStudiesCount, nameof(DailyCompleteStudiesCount));
        foreach (TaskKillMonsterRecord record in TaskKillMonsterRecords)
            record.KillCount = SavedRange.Count(record.KillCount, $"kills of task {record.TaskId}");
        foreach (TaskRecordData record in taskRecordDatas)
            record.CurrentProgress = SavedRange.Count(record.CurrentProgress, $"progress of task {record.TaskId}");
        taskRecordDataDic = taskRecordDatas.ToDictionary(record => record.TaskId);
    }
}
