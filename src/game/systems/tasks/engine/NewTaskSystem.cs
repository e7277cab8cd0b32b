/*
 * Turns game events into task progress. A handler raises the day's counter in the save, if its
 * deed has one, and then pushes the deed to every running task of the matching kinds. Each task
 * measures itself through the updater chosen at its creation, either by reading a saved value or
 * by adding the deed. The lists in TaskSystem create and remove the tasks; the counters must be
 * zeroed before a new day's tasks are created, since these read them at once.
 */
namespace Tidemarch.Game.Systems.Tasks.Engine;

/// <summary>The engine under all task lists: keeps the day's counters and pushes each deed into the tasks of its kind.</summary>
public sealed class NewTaskSystem : BaseSubSystem<NewTaskSystem>
{
    /// <summary>
    /// Tasks of all the lists stand side by side here, so one deed reaches a main, a daily and a
    /// launch task of the same kind alike.
    /// </summary>
    private readonly Dictionary<EAllTaskType, List<BaseRuntimeTaskInfo>> m_allTaskDic = [];

    private static MainTaskData Today => Save.mainTaskData.data;

    public override void InitSystem()
    {
        base.InitSystem();
        // The lambdas look up the counter when the event fires, not when they subscribe, so they
        // write to the save data that is current by then.
        GameEvents.MonsterDead.Listen(Listeners, _ => Count(ref Today.DailyKillMonsterCount, 1, EAllTaskType.KillEnemy));
        // The first kind follows the counter of the day, while the _X kind reads the best level
        // from the save; the push only makes it measure again.
        GameEvents.MainLevel_LevelEnd.Listen(Listeners, () => Count(ref Today.DailyFinishMainLevelCount, 1, EAllTaskType.MainLevel, EAllTaskType.MainLevel_X));
        GameEvents.Dungeon_BattleEnd.Listen(Listeners, OnDungeonBattleEnd);
        // Upgrades have no daily counter. The plain kinds add the 1 to their own record, and the
        // _X kinds read the attribute's level unless they are bind tasks.
        GameEvents.PropertyUpgrade.Listen(Listeners, attribute => Push(1, KindsOf(attribute)));
        GameEvents.Summon.Listen(Listeners, OnSummon);
        GameEvents.HookReward.Listen(Listeners, () => Push(1, EAllTaskType.PlacementRewards));
        GameEvents.DailyTask_Finish.Listen(Listeners, () => Count(ref Today.DailyTaskFinishCount, 1, EAllTaskType.DailyTask));
        GameEvents.Mining.Listen(Listeners, OnMining);
        GameEvents.Mining_Destory_Tile.Listen(Listeners, () => Count(ref Today.DailyDestroySeaFloorCount, 1, EAllTaskType.DestroySeaFloor));
        GameEvents.OnResearchDone.Listen(Listeners, _ => Count(ref Today.DailyCompleteStudiesCount, 1, EAllTaskType.CompleteStudies));
        GameEvents.TakeFlyTreature.Listen(Listeners, () => Push(1, EAllTaskType.OpenFlyBox));
        GameEvents.GetGainBuff.Listen(Listeners, () => Push(1, EAllTaskType.ReceiveBuffs));
        GameEvents.WatchAdsFinish.Listen(Listeners, () => Count(ref Today.DailyWatchAD, 1, EAllTaskType.WatchAd));
        GameEvents.PayRewardFinish.Listen(Listeners, () => Push(1, EAllTaskType.PayReward_X, EAllTaskType.PayRewardToday_X));
    }

    /// <summary>Starts a task and files it under its kind, where it stays until its list removes it.</summary>
    public T CreateTaskInfo<T>(T task, int taskId, EAllTaskType taskType, int targetProgress, bool bindTask)
        where T : BaseRuntimeTaskInfo
    {
        // Started before it is filed, so its first measurement is over before any deed can reach
        // it.
        task.TaskStart(taskId, taskType, targetProgress, TaskUpdaters.For(taskType, bindTask));
        if (!m_allTaskDic.TryGetValue(taskType, out var tasks))
            m_allTaskDic[taskType] = tasks = [];
        tasks.Add(task);
        return task;
    }

    /// <summary>Ends a task and drops its saved record.</summary>
    public bool RemoveTaskInfo(BaseRuntimeTaskInfo runtimeTaskInfo)
    {
        // Without this, a later task of the same list and id would load the old progress, as when
        // the pass's tasks are built again from the same rows.
        runtimeTaskInfo.RemoveRecord();
        runtimeTaskInfo.OnTaskFinish();
        // False if the task was not filed, for example when it is removed twice.
        return m_allTaskDic.TryGetValue(runtimeTaskInfo.TaskType, out var tasks) && tasks.Remove(runtimeTaskInfo);
    }

    /// <summary>
    /// A kind without tasks is ignored. With three tasks, if the one at index 2 is replaced, its
    /// successor is appended at index 2 and the loop goes on to 1, so the new task does not get the
    /// deed that ended the old one.
    /// </summary>
    public void UpdateTaskProgressByTaskType(EAllTaskType taskType, int num)
    {
        if (!m_allTaskDic.TryGetValue(taskType, out var tasks))
            return;
        // From the newest, so that a task may be replaced while it is being told.
        for (int i = tasks.Count - 1; i >= 0; i--)
            tasks[i].UpdateProgress(num);
    }

    /// <summary>Zeroes the day's counters. <see cref="TaskSystem"/> calls this before it builds a new day's lists.</summary>
    public void ResetDailyTaskRecord()
    {
        Log.Info("<color=green>重置每日任务记录</colors>");
        // Running tasks are not told of the zeroes. Progress that was added up deed by deed is not
        // here but in the task records, which ForgetYesterday removes for the daily list.
        var day = Today;
        day.DailyKillMonsterCount = day.DailyWatchAD = day.DailyTaskFinishCount = day.DailyFinishMainLevelCount = 0;
        day.DailySummonTimes = day.DailySummonEquipTimes = day.DailySummonSkillTimes = day.DailySummonMateTimes = 0;
        day.DailyFinish_Dungeon_1_Count = day.DailyFinish_Dungeon_2_Count = day.DailyFinish_Dungeon_3_Count = 0;
        day.DailyUseIronPickaxeCount = day.DailyUseExplosiveFistCount = day.DailyUseBombsCount = 0;
        day.DailyDestroySeaFloorCount = day.DailyCompleteStudiesCount = 0;
    }

    // Sent for every run, so lost and escaped ones count too.
    private void OnDungeonBattleEnd(EDungeonType dungeon)
    {
        // In each pair the first kind counts the day's runs and the _X kind reads the levels
        // beaten. Other dungeons count for nothing.
        if (dungeon == EDungeonType.Diamond)
            Count(ref Today.DailyFinish_Dungeon_1_Count, 1, EAllTaskType.DeepSea, EAllTaskType.DeepSea_X);
        else if (dungeon == EDungeonType.Gold)
            Count(ref Today.DailyFinish_Dungeon_2_Count, 1, EAllTaskType.TreasureSea, EAllTaskType.TreasureSea_X);
        else if (dungeon == EDungeonType.Shell)
            Count(ref Today.DailyFinish_Dungeon_3_Count, 1, EAllTaskType.WhirlpoolSea, EAllTaskType.WhirlpoolSea_X);
    }

    private void OnSummon(int draws, ESummonType pool)
    {
        // Counts draws, not summons: 10 draws from the skill pool add 10 here and 10 to the skill
        // counter. A pool not named below counts only here.
        Count(ref Today.DailySummonTimes, draws, EAllTaskType.Summon);
        if (pool == ESummonType.Equip)
            Count(ref Today.DailySummonEquipTimes, draws, EAllTaskType.Summon_Equip, EAllTaskType.Ac_Summon_Equip);
        else if (pool == ESummonType.Skill)
            Count(ref Today.DailySummonSkillTimes, draws, EAllTaskType.Summon_Skill, EAllTaskType.Ac_Summon_Skill);
        else if (pool == ESummonType.Mate)
            Count(ref Today.DailySummonMateTimes, draws, EAllTaskType.Summon_Partner, EAllTaskType.Ac_Summon_Partner);
    }

    private void OnMining(Tool tool)
    {
        // Mining without a tool is what counts as using the iron pickaxe.
        if (tool == Tool.None)
            Count(ref Today.DailyUseIronPickaxeCount, 1, EAllTaskType.UseIronPickaxe);
        else if (tool == Tool.Drill)
            Count(ref Today.DailyUseExplosiveFistCount, 1, EAllTaskType.UseExplosiveFist);
        else if (tool == Tool.Bomb)
            Count(ref Today.DailyUseBombsCount, 1, EAllTaskType.UseBombs);
    }

    /// <summary>
    /// The triple hit has only an _X kind. An attribute without a kind gives an empty array, so the
    /// push reaches no task.
    /// </summary>
    private static EAllTaskType[] KindsOf(EPlayerPropertyType attribute) => attribute switch
    {
        EPlayerPropertyType.HP => [EAllTaskType.StrengthenHp, EAllTaskType.StrengthenHp_X],
        EPlayerPropertyType.ATK => [EAllTaskType.StrengthenAttack, EAllTaskType.StrengthenAttack_X],
        EPlayerPropertyType.HPRecovery => [EAllTaskType.StrengthenHpRecover, EAllTaskType.StrengthenHpRecover_X],
        EPlayerPropertyType.DoubleHitRatio => [EAllTaskType.StrengthenCombo, EAllTaskType.StrengthenCombo_X],
        EPlayerPropertyType.TripleHitRatio => [EAllTaskType.StrengthenThreeCombo_X],
        EPlayerPropertyType.CritRatio => [EAllTaskType.StrengthenCritRate, EAllTaskType.StrengthenCritRate_X],
        EPlayerPropertyType.CritAdditive => [EAllTaskType.StrengthenCritDamage, EAllTaskType.StrengthenCritDamage_X],
        EPlayerPropertyType.AttackSpeed => [EAllTaskType.StrengthenAttackSpeed, EAllTaskType.StrengthenAttackSpeed_X],
        _ => [],
    };

    private void Count(ref int dailyCounter, int num, params ReadOnlySpan<EAllTaskType> kinds)
    {
        // The counter goes first because the tasks read it during the push. At 4, a deed makes it
        // 5 and the tasks see 5; the other way round they would see 4, notice no change and stay
        // one behind.
        dailyCounter += num;
        Push(num, kinds);
    }

    /// <summary>
    /// Only the additive updater uses the size of num; for the others it is a signal to read again.
    /// It must be above 0, or the tasks would measure without reacting.
    /// </summary>
    private void Push(int num, params ReadOnlySpan<EAllTaskType> kinds)
    {
        foreach (var kind in kinds)
            UpdateTaskProgressByTaskType(kind, num);
    }
}
