/*
 * Chooses how a task's progress is measured. Kinds in the table read a number that the save keeps,
 * so deeds done before the task was created count as well. For gives the shared additive updater
 * to bind tasks and to kinds missing from the table, and these start from their own record.
 * NewTaskSystem asks once for each task, at its creation.
 */
namespace Tidemarch.Game.Systems.Tasks.Engine;

/// <summary>How each kind of task is measured.</summary>
internal static class TaskUpdaters
{
    /// <summary>
    /// One updater serves all tasks of its kind, which works because it holds only the way to read
    /// a number and nothing about a task. A new kind without an entry here is still measured, but
    /// by adding up deeds.
    /// </summary>
    private static readonly Dictionary<EAllTaskType, BaseRuntimeTaskUpdater> s_byKind = new()
    {
        [EAllTaskType.DailyLogin] = new AutoFinishTaskUpdater(),

        [EAllTaskType.KillEnemy] = Today(day => day.DailyKillMonsterCount),
        [EAllTaskType.MainLevel] = Today(day => day.DailyFinishMainLevelCount),
        [EAllTaskType.DeepSea] = Today(day => day.DailyFinish_Dungeon_1_Count),
        [EAllTaskType.TreasureSea] = Today(day => day.DailyFinish_Dungeon_2_Count),
        [EAllTaskType.WhirlpoolSea] = Today(day => day.DailyFinish_Dungeon_3_Count),
        [EAllTaskType.Summon] = Today(day => day.DailySummonTimes),
        [EAllTaskType.Summon_Equip] = Today(day => day.DailySummonEquipTimes),
        [EAllTaskType.Summon_Skill] = Today(day => day.DailySummonSkillTimes),
        [EAllTaskType.Summon_Partner] = Today(day => day.DailySummonMateTimes),
        [EAllTaskType.WatchAd] = Today(day => day.DailyWatchAD),
        [EAllTaskType.DailyTask] = Today(day => day.DailyTaskFinishCount),
        [EAllTaskType.UseIronPickaxe] = Today(day => day.DailyUseIronPickaxeCount),
        [EAllTaskType.UseExplosiveFist] = Today(day => day.DailyUseExplosiveFistCount),
        [EAllTaskType.UseBombs] = Today(day => day.DailyUseBombsCount),
        [EAllTaskType.CompleteStudies] = Today(day => day.DailyCompleteStudiesCount),
        [EAllTaskType.DestroySeaFloor] = Today(day => day.DailyDestroySeaFloorCount),

        // The save holds the level entered, which is one past the last level beaten.
        [EAllTaskType.MainLevel_X] = Saved(save => save.levelData.data.BestLevelId - 1),
        [EAllTaskType.DeepSea_X] = LevelsBeaten(EDungeonType.Diamond),
        [EAllTaskType.TreasureSea_X] = LevelsBeaten(EDungeonType.Gold),
        [EAllTaskType.WhirlpoolSea_X] = LevelsBeaten(EDungeonType.Shell),

        [EAllTaskType.Ac_Summon_Equip] = Saved(save => save.shopData.data.SummonCount_Equip),
        [EAllTaskType.Ac_Summon_Skill] = Saved(save => save.shopData.data.SummonCount_Skill),
        [EAllTaskType.Ac_Summon_Partner] = Saved(save => save.shopData.data.SummonCount_Mate),

        [EAllTaskType.StrengthenAttack_X] = GrowthLevel(EPlayerPropertyType.ATK),
        [EAllTaskType.StrengthenHp_X] = GrowthLevel(EPlayerPropertyType.HP),
        [EAllTaskType.StrengthenAttackSpeed_X] = GrowthLevel(EPlayerPropertyType.AttackSpeed),
        [EAllTaskType.StrengthenCritDamage_X] = GrowthLevel(EPlayerPropertyType.CritAdditive),
        [EAllTaskType.StrengthenHpRecover_X] = GrowthLevel(EPlayerPropertyType.HPRecovery),
        [EAllTaskType.StrengthenCritRate_X] = GrowthLevel(EPlayerPropertyType.CritRatio),
        [EAllTaskType.StrengthenCombo_X] = GrowthLevel(EPlayerPropertyType.DoubleHitRatio),
        [EAllTaskType.StrengthenThreeCombo_X] = GrowthLevel(EPlayerPropertyType.TripleHitRatio),

        [EAllTaskType.PayReward_X] = Saved(save => (int)save.mainData.data.TotalPay),
        [EAllTaskType.PayRewardToday_X] = Saved(save => (int)save.mainData.data.TotalPayToday),
    };

    /// <summary>
    /// A bind task, like every kind that the save does not measure, counts only what happens after its creation.
    /// </summary>
    public static BaseRuntimeTaskUpdater For(EAllTaskType kind, bool bindTask) =>
        !bindTask && s_byKind.TryGetValue(kind, out var updater) ? updater : CommonAdditiveTaskUpdater.Instance;

    /// <summary>
    /// The delegate runs at each measurement and not when the table is built, so it reads the
    /// player data of that moment.
    /// </summary>
    private static SavedValueTaskUpdater Saved(Func<PlayerBattleData, int> read) => new(read);

    /// <summary>
    /// Gives the whole day's count. After 30 kills, a new task for 50 starts at 30, while a bind
    /// task of the same kind starts at 0.
    /// </summary>
    private static SavedValueTaskUpdater Today(Func<MainTaskData, int> counter) => new(save => counter(save.mainTaskData.data));

    /// <summary>
    /// Two shifts by one: the slots start at 0 where the dungeon values used here start at 1, and
    /// the slot holds the level entered. A slot that holds 5 means 4 levels beaten, so a task with
    /// target 5 is not complete yet.
    /// </summary>
    private static SavedValueTaskUpdater LevelsBeaten(EDungeonType dungeon) =>
        new(save => save.levelData.data.DungeonProgresses[(int)dungeon - 1] - 1);

    /// <summary>
    /// Unlike the dungeon slots, these are indexed by the attribute's value without a shift. The
    /// result is the level itself, so upgrades bought before the task count too.
    /// </summary>
    private static SavedValueTaskUpdater GrowthLevel(EPlayerPropertyType attribute) =>
        new(save => save.growthData.data.GrownthLevels[(int)attribute]);
}
