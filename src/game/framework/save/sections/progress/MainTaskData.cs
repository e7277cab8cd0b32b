/*
 * Keeps the player's task progress, daily counters and rewarded ids, and readies them for saving
 * and loading. In memory, task records live in taskRecordDataDic, keyed by TaskId; BeforeSave
 * copies them into the list taskRecordDatas. AfterLoad passes counts through SavedRange, then
 * rebuilds the map from that list. Map and list share the same record objects, so a record must be
 * added to or removed from the map, since BeforeSave overwrites the list.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Progress;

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
        // Emptied first: a record left from the previous save would appear twice, and ToDictionary
        // in AfterLoad throws on a repeated TaskId.
        taskRecordDatas.Clear();
        taskRecordDatas.AddRange(taskRecordDataDic.Values);
    }

    public override void AfterLoad()
    {
        SavedRange.Count(ref DailyKillMonsterCount);
        SavedRange.Count(ref DailyWatchAD);
        SavedRange.Count(ref DailySummonTimes);
        SavedRange.Count(ref DailySummonEquipTimes);
        SavedRange.Count(ref DailySummonSkillTimes);
        SavedRange.Count(ref DailySummonMateTimes);
        SavedRange.Count(ref DailyTaskFinishCount);
        SavedRange.Count(ref DailyFinishMainLevelCount);
        SavedRange.Count(ref DailyFinish_Dungeon_1_Count);
        SavedRange.Count(ref DailyFinish_Dungeon_2_Count);
        SavedRange.Count(ref DailyFinish_Dungeon_3_Count);
        SavedRange.Count(ref DailyUseIronPickaxeCount);
        SavedRange.Count(ref DailyUseExplosiveFistCount);
        SavedRange.Count(ref DailyUseBombsCount);
        SavedRange.Count(ref DailyDestroySeaFloorCount);
        SavedRange.Count(ref DailyCompleteStudiesCount);
        foreach (TaskKillMonsterRecord record in TaskKillMonsterRecords)
            record.KillCount = SavedRange.Count(record.KillCount, $"kills of task {record.TaskId}");
        // Records are corrected in place before the map is built, so the map sees the corrected
        // progress.
        foreach (TaskRecordData record in taskRecordDatas)
            record.CurrentProgress = SavedRange.Count(record.CurrentProgress, $"progress of task {record.TaskId}");
        // Replaces the whole map, so a reference to the previous one goes stale after a load.
        // TaskId must be unique in the list.
        taskRecordDataDic = taskRecordDatas.ToDictionary(record => record.TaskId);
    }
}
