/*
 * Checks main tasks, feature locks and the daily reset, each in its own started game. Main tasks
 * are finished one after another through TaskSystem, which replaces the current task each time,
 * and locks are looked at again when a task or level ends. The daily test brings the save to a
 * fully used state, then restarts at chosen times to see which start counts as a new day.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class TaskTests
{
    private static TaskSystem Tasks => TaskSystem.Instance;

    [Fact]
    public void AMainTaskPaysAndUnlocksAndAKillTaskCountsFromItsOwnStartAcrossRestarts()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            // No shipped lock waits for a task, so here is one: row 99, opened by main task 1.
            var row = new TableBuffer();
            // Numbers below 128 take one byte in the table format, so these plain bytes can be
            // read as a row.
            row.Replace([99, 3, 1, 0, 0, 1]);
            var feature = new RuntimeLockInfo(new FunctionUnlockConfig(row));
            LockSystem.Instance.LockInfos.Add(feature);
            LockSystem.Instance.OnLockStateChanged();
            Assert.True(feature.isLocked);

            // Kills made before the kill task begins; its progress must still start at 0, as
            // checked after the loop.
            Save.mainTaskData.data.DailyKillMonsterCount = 40;
            do
            {
                var task = Tasks.currentMainTaskInfo!;
                Assert.Equal(task.tbData.ItemQuantity, Change(task.tbData.ItemType, Tasks.FinishMainTask));
                // Finishing replaces the current task, so it is fetched again here, and the ids
                // must rise for the loop to move on.
                Assert.True(Tasks.currentMainTaskInfo!.TaskId > task.TaskId);
            }
            while (Tasks.currentMainTaskInfo.TaskType != EAllTaskType.KillEnemy);
            Assert.Equal((false, 0), (feature.isLocked, Tasks.currentMainTaskInfo!.CurrentProgress));
            Session.WaitUntil(() => Tasks.currentMainTaskInfo.CurrentProgress > 0);
        });
        int kills = game.Get(() => Tasks.currentMainTaskInfo!.CurrentProgress);
        game.Restart(Day);
        // The progress must survive the change of day, although the daily kill count starts over.
        Assert.Equal(kills, game.Get(() => Tasks.currentMainTaskInfo!.CurrentProgress));
        game.Do(Fight.MakeHeroMighty);
        game.WaitUntil(
            () => Tasks.currentMainTaskInfo!.IsComplete && IsLit(EnumRedPointKey.MainTask, EnumRedPointKey.MainTask), timeout: 900);
    }

    [Fact]
    public void TheLastMainTaskPaysOnceEvenAfterARestart()
    {
        static BigInteger Claim() => Change(Tasks.currentMainTaskInfo!.tbData.ItemType, Tasks.FinishMainTask);
        // This save has its last task behind it; clearing the flag makes that task claimable once
        // more.
        using var game = GameDriver.StartAt(EScene.Exhausted, edit: save => save.mainTaskData.data.LastTaskIsEnd = false);
        Assert.True(game.Get(Claim) > 0);
        Assert.Equal(0, game.Get(Claim));
        game.Restart();
        Assert.Equal(0, game.Get(Claim));
    }

    [Fact]
    public void ALockOpensOnceAtTheLevelEndThatReachesIt()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            List<int> opened = [];
            EventModule.AddListener<int>(EGameEvent.LockState_Changed, opened.Add);
            // Each pass wins one level and then announces its end, which is when the lock is
            // checked. The loop stops at the first level that opens Skills.
            while (LockSystem.IsLocked(LockId.Skills))
            {
                MainLevelSystem.Instance.SetMainLevelConfig(EMainBattleState.BattleWin);
                GameEvents.MainLevel_LevelEnd.BroadCast();
            }
            // A defeat moves the current level back by one but leaves the best level alone. The
            // extra level end must neither close the lock nor announce it a second time.
            MainLevelSystem.Instance.SetMainLevelConfig(EMainBattleState.BattleFail);
            GameEvents.MainLevel_LevelEnd.BroadCast();
            int threshold = Rows.TBFunctionUnlockConfig[LockId.Skills].Value;
            Assert.Equal((threshold - 1, threshold), (MainLevelSystem.Instance.CurrentLevelID, Save.levelData.data.BestLevelId));
            Assert.Single(opened, LockId.Skills);
            Assert.True(IsLit(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Skill_Empty_Slot, 0));
        });
    }

    [Fact]
    public void OnlyALaterUtcDayThanTheLastStartResetsTheDailyTasksKeysAndSignIns()
    {
        static int[] Keys() => [.. Rows.TBDungeonConfig.DataList.Select(row => (int)Held(row.KeyItemId))];
        // Describes the state after everything has been used. It is checked again after each
        // restart that must not reset anything.
        static void AssertSpent()
        {
            Assert.All(Tasks.dailyTaskInfos, task => Assert.True(task.IsComplete && task.IsRewarded()));
            Assert.All(Keys(), keys => Assert.Equal(5, keys));
            Assert.Equal((1, 1), (Save.commonData.data.DayReceived, Save.commonData.data.PlayerOnlineDay));
        }
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            // Fills every public field whose name starts with Daily, so that the daily tasks can
            // be completed. The value is an int, so such a field must be able to take one.
            foreach (var counter in typeof(MainTaskData).GetFields().Where(field => field.Name.StartsWith("Daily")))
                counter.SetValue(Save.mainTaskData.data, 9999);
            // Works on a copy because finishing a task may change the list during the loop.
            foreach (var task in Tasks.dailyTaskInfos.ToList())
            {
                task.UpdateProgress(1);
                task.Record();
                Assert.Equal(task.tableCfg.ItemQuantity, Change(task.tableCfg.ItemType, () => Tasks.FinishDailyTask(task, 1)));
                Assert.Equal(0, Change(task.tableCfg.ItemType, () => Tasks.FinishDailyTask(task, 1)));
            }
            // Five differs from the two keys that a new day gives, so a reset can be told from no
            // reset.
            foreach (var dungeon in Rows.TBDungeonConfig.DataList)
                Hold(dungeon.KeyItemId, 5);
            GetRewardSys.Instance.Get7DayReward();
            // The second sign-in on the same day must change nothing, so both day counts stay at
            // 1.
            GetRewardSys.Instance.Get7DayReward();
            AssertSpent();
        });

        // The clock goes back a day; neither this start nor the sign-in after it may count as a
        // new day.
        game.Restart(-Day);
        game.Do(() => GetRewardSys.Instance.Get7DayReward());
        game.Do(AssertSpent);
        game.Restart(TimeSpan.FromHours(1));
        game.Do(AssertSpent);

        // The start with the clock behind counts as the last one, so the next UTC day after it is a new day.
        game.Restart(Day);
        game.Do(() =>
        {
            // The start itself counts as the daily login, so that task is already at 1 while the
            // others are at 0.
            Assert.All(Tasks.dailyTaskInfos, task =>
                Assert.Equal((task.TaskType == EAllTaskType.DailyLogin ? 1 : 0, false),
                    (task.CurrentProgress, task.IsRewarded())));
            // Only the main task keeps its record.
            Assert.Single(Save.mainTaskData.data.taskRecordDataDic);
            // The keys go from 5 to 2, so the reset sets the number and does not add to it.
            Assert.All(Keys(), keys => Assert.Equal(2, keys));
            GetRewardSys.Instance.Get7DayReward();
            Assert.Equal((2, 2), (Save.commonData.data.DayReceived, Save.commonData.data.PlayerOnlineDay));
        });
    }
}
