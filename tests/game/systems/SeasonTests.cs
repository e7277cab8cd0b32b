/*
 * Checks the features that run over days: the pass, the launch celebration and the online rewards.
 * The tests write the save to reach a given point, then let a level end, a restart or passing play
 * time drive the systems. State is read again after each restart through the singletons, because
 * only what was saved or worked out anew may count.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class SeasonTests
{
    private static TaskSystem Tasks => TaskSystem.Instance;

    [Fact]
    public void ThePassAndTheCelebrationOpenAtALevelEndAndMoveOnADayAtATime()
    {
        // A day is taken as running when the first task in its list is active.
        static int[] RunningDays() => [.. Tasks.serverLaunchInfoDic.Where(day => day.Value[0].Activity).Select(day => day.Key)];
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            Assert.True(Tasks.passInfos.Count == 0 && !ServerLaunchSystem.Instance.IsOpen());
            Save.levelData.data.BestLevelId = Rows.TBMainLevelConfig.DataList[^1].Id;
            // The level end is the moment at which both features open, so the best level has to be
            // written before it.
            GameEvents.MainLevel_LevelEnd.BroadCast();
            Assert.Equal([0], RunningDays());

            var login = Tasks.serverLaunchInfoDic[0].First(task => task.TaskType == EAllTaskType.DailyLogin).tbConfig;
            // The claim takes the rewards of all completed tasks, and others may pay the same
            // item, so the login reward is only a lower bound.
            Assert.True(
                Change(login.ItemType, ServerLaunchSystem.Instance.GetAllCompletedServerLaunchTaskReward) >= login.ItemQuantity);
            Assert.False(IsLit(EnumRedPointKey.ServerLaunch, EnumRedPointKey.ServerLaunch));

            Assert.True(IsLit(EnumRedPointKey.Pass, EnumRedPointKey.Pass_Task));
            var task = Tasks.passInfos.Single(task => task.IsClaimable);
            PassSystem.Instance.OnTaskRewardClick(task);
            // A claimed pass task adds its quantity to GoldHook and moves to the end of the list.
            Assert.Equal((1, task.tbData.ItemQuantity, task),
                (task.tbData.Level, Save.passData.data.GoldHook, Tasks.passInfos[^1]));
            Assert.False(IsLit(EnumRedPointKey.Pass, EnumRedPointKey.Pass_Task));
        });

        // An hour later no further day has opened and the claimed reward has not come back.
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal([0], game.Get(RunningDays));
        Assert.Equal(0, game.Get(() => Tasks.GetAllCompletedServerLaunchTaskInfo().Count));
        // Two days away open just one more celebration day, while the pass tasks go by elapsed
        // days, from level 1 to level 3.
        game.Restart(2 * Day);
        Assert.Equal([0, 1], game.Get(RunningDays));
        game.Do(() => Assert.All(Tasks.passInfos, task => Assert.Equal((3, false), (task.tbData.Level, task.IsRewarded()))));
        game.Restart(60 * Day);
        Assert.Equal((0, 0), game.Get(() => (Tasks.ServerLaunchTaskAllCount, Tasks.passInfos.Count)));
    }

    [Fact]
    public void PointsBeyondTheLastPassLevelTurnIntoALimitedNumberOfBoxes()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            var (pass, global) = (PassSystem.Instance, Rows.TBGlobalConfig);
            // Sets the pass points to a distance from the last level, measured in levels. At 4.5
            // levels past it, four boxes are due and the half level gives none; at 3 levels short
            // the count is 0, not negative.
            int BoxesAt(double levelsPastLast)
            {
                Save.passData.data.GoldHook =
                    (int)((pass.m_PassRewardDatas.Count + levelsPastLast) * global.PassUpgradeConsumption);
                return pass.OtherBoxReward().count;
            }
            Assert.Equal([0, 0, 4], [BoxesAt(-3), BoxesAt(0), BoxesAt(4.5)]);
            // The four claimed boxes are subtracted, so 4.5 levels leave none, and 1000 levels
            // leave the cap minus 4.
            pass.OnOtherPassRewardClick(4);
            Assert.Equal([0, global.AdditionalRewardQuantity - 4], [BoxesAt(4.5), BoxesAt(1000)]);
        });
    }

    [Fact]
    public void OnlineRewardsUnlockWithPlayTimeAndEndAfterTheLastDay()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save => save.commonData.data.PlayerOnlineDay = 6);
        game.Do(() =>
        {
            var online = SevenDayRewardOnlineSystem.Instance;
            // Brings play time to half a second before the first reward, allowing for what has
            // already run since the start. The one-second wait below then crosses the threshold.
            online.OnUpdate(Rows.TBSevenDayOnlineItemConfig.DataList[0].Time - online.curTime - 0.5f);
            Assert.Equal(EOnlineRewardState.Waiting, online.IsCanGetReward());
            Assert.Equal([0], online.GetAllRewardItem().indexes);
            Session.Wait(1);
            Assert.Equal(EOnlineRewardState.Claimable, online.IsCanGetReward());
            online.OnRewardButtonClick(0);
            Assert.Equal((EOnlineRewardState.Waiting, 1), (online.IsCanGetReward(), online.GetNextRewardIndex()));
            Assert.False(Save.commonData.data.SevenDayOnlineIsOver);
        });
        game.Restart(Day);
        Assert.True(game.Get(() => Save.commonData.data is { SevenDayOnlineIsOver: true, PlayerOnlineDay: 7 }));
    }
}
