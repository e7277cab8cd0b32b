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

    public override void AfterLoad() => taskRecordDataDic = taskRecordDatas.ToDictionary(record => record.TaskId);
}
