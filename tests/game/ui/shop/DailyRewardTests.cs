/*
 * Plays the daily tasks, the seven-day sign-in and the online rewards through the running game and
 * checks what they pay. The steps run inside m_game.Do, where Press taps controls by path and Gain
 * measures the change in diamonds around an action. xUnit makes a new instance of the class for
 * each test, so a test gets its own game at EScene.Mid, which Dispose ends. Common and Tasks look
 * the data up anew at each read, so they still fit after a Restart.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.ShopPlay;

public sealed class DailyRewardTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Mid);

    private static CommonData Common => GameData.Player.commonData.data;

    private static List<RuntimeDailyTaskInfo> Tasks => TaskSystem.Instance.dailyTaskInfos;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void AClaimedTaskPaysOnceFliesItsIconsAndGoesToTheEnd()
    {
        m_game.Do(() =>
        {
            Press("DailyTaskBtn");
            // Held before the claim, because the claim moves this task and Tasks[0] may then be
            // another.
            var task = Tasks[0];
            HashSet<SceneObject> flown = [];
            Assert.Equal(task.tableCfg.ItemQuantity, Gain(() =>
            {
                Session.Tap("DailyTaskUI/CommonIcon0/ClaimBtn");
                // Icons may come and go during the flight, so the set gathers the distinct objects
                // seen over 60 frames. The loop and the second press both stay inside Gain, so a
                // second payment would lift the total above one ItemQuantity.
                for (int frame = 0; frame < 60; frame++, Session.Step())
                    flown.UnionWith(Controls.Find($"DailyTaskUI/{UIModule.ItemFlowAddress}"));
                Press("DailyTaskUI/CommonIcon0/ClaimBtn");
            }));
            Assert.Equal(5, flown.Count);
            Assert.Contains("已领取", Controls.Text($"DailyTaskUI/CommonIcon{Tasks.Count - 1}"));
        });

        // After a start the list is in table order until it first changes, so the claimed task is looked up.
        m_game.Restart();
        m_game.Do(() =>
        {
            Fight.MakeHeroHarmless();
            Press("DailyTaskBtn");
            // FindIndex gives -1 if the claim did not survive the restart, and the path then names
            // no row.
            var bar = $"DailyTaskUI/CommonIcon{Tasks.FindIndex(task => task.IsRewarded())}";
            Assert.Contains("已领取", Controls.Text(bar));
            Assert.Equal(0, Gain(() => Press($"{bar}/ClaimBtn")));
        });
    }

    [Fact]
    public void AnAdvertisementClaimsTheTappedTaskThoughTheListIsSortedMeanwhile() => m_game.Do(() =>
    {
        // Single throws unless exactly one task has a CompleteType other than 1.
        var task = Tasks.Single(candidate => candidate.tableCfg.CompleteType != 1);
        GameData.Player.mainTaskData.data.DailyKillMonsterCount = task.TargetProgress;
        task.UpdateProgress(0);
        // The list sorts at most once a frame, and a kill may have used this frame's turn.
        TaskSystem.Instance.RefreshDailyTask();
        Press("DailyTaskBtn", "AdClaimBtn", "VideoCanvas/CloseBtn");
        Assert.False(task.IsRewarded());

        Press("AdClaimBtn");
        // The place is noted while the advertisement runs, and the summon event then brings
        // another task into it. A claim made by place would reward the overtaker. If nothing had
        // moved, overtaker would be the task itself and the pair (true, false) could not hold.
        int place = Tasks.IndexOf(task);
        GameEvents.Summon.BroadCast(1000, ESummonType.Equip);
        var overtaker = Tasks[place];
        WatchAd();
        Assert.Equal((true, false), (task.IsRewarded(), overtaker.IsRewarded()));
    });

    [Fact]
    public void ThePageDrawsTheTasksInTheOrderThatTheListKeeps() => m_game.Do(() =>
    {
        // Any order that differs from the sorted one shows whether the page sorts again of its own accord.
        Fight.MakeHeroHarmless();
        Tasks.Reverse();
        // A copy, so that a sort of the live list in place shows up as a difference below.
        var kept = Tasks.ToList();
        Press("DailyTaskBtn");

        Assert.Equal(kept, Tasks);
        for (int place = 0; place < kept.Count; place++)
        {
            var task = kept[place];
            Assert.Contains(GameDataModuleUtil.FormatText(task.tableCfg.DesId, task.CurrentProgress, task.TargetProgress),
                Controls.Text($"DailyTaskUI/CommonIcon{place}"));
        }
    });

    [Fact]
    public void TheSignInOpensByItselfAndGivesOneDayInOrderHoweverItIsClaimed()
    {
        m_game.Restart(TimeSpan.FromDays(1));
        m_game.Do(() =>
        {
            Session.WaitUntil(() => IsOpen(EUIPageType.SevenDayReward));
            int received = Common.DayReceived;
            // Nothing is tapped here: the day due must be claimed by the page itself within 2.1
            // seconds.
            Session.WaitUntil(() => Common.DayReceived > received, timeout: 2.1);
            Session.Wait(0.4);
            TakeRewards();
            Press($"Day{received + 1}");
            Assert.True(Controls.ShowsText("已经领取过奖励了"));
            Press("Day7", "SevenDayReward/CloseBtn");
            Assert.Equal(received + 1, Common.DayReceived);

            // A later day's cell gives the day due.
            Reopen(daysReceived: 3);
            Press("Day7");
            Assert.Equal(4, Common.DayReceived);
            TakeRewards();
            Press("SevenDayReward/CloseBtn");

            // The last day waits, and closing claims it.
            Reopen(daysReceived: 6);
            // Longer than the 2.1 seconds allowed above for a claim without a tap, so a count
            // still at 6 shows that the last day does not claim itself.
            Session.Wait(3);
            Assert.Equal(6, Common.DayReceived);
            Press("SevenDayReward/CloseBtn");
            Assert.Equal(7, Common.DayReceived);
        });

        // Sets the state before opening the page, which reads it. With LastLoginRewardDay at 0
        // another day can be claimed although the clock has not moved on.
        static void Reopen(int daysReceived)
        {
            (Common.DayReceived, Common.LastLoginRewardDay) = (daysReceived, 0);
            GetRewardSys.Instance.Open7DayRewardUI();
            Session.Wait(0.4);
        }
    }

    [Fact]
    public void OnlineRewardsRipenWhileThePageIsOpenAndPayOnce() => m_game.Do(() =>
    {
        var rows = GameData.Tables.TBSevenDayOnlineItemConfig.DataList;
        Press("LuckyBagBtn");
        // Leaves 2.5 seconds, so that after one frame slightly less remains and the countdown
        // reads 2.
        Common.PlayerOnlineTime = rows[0].Time - 2.5f;
        Session.Step();
        Assert.Equal("2秒", Controls.Text("Waiting/Countdown"));
        Assert.Equal(0, Gain(() => Press("Reward0", "Tips/CloseBtn")));

        // The two presses above waited at least 0.8 of the 2.5 seconds, so at most about 1.7
        // remain and a timeout of 2 is enough.
        Session.WaitUntil(() => Controls.IsShown("ReceiveBtn"), timeout: 2);
        Assert.Equal(rows[0].Value, Gain(() => Press("Reward0")));
        TakeRewards();
        Assert.Equal(0, Gain(() => Press("Reward0")));

        Common.PlayerOnlineTime = rows[^1].Time;
        Session.Step(2);
        // The first row is left out because it has been paid already, and rows of other currencies
        // because Gain counts diamonds only.
        Assert.Equal(
            rows.Skip(1).Where(row => row.RewardId == (int)ECurrencyNameId.Diamond).Sum(row => row.Value),
                Gain(() => Press("ReceiveBtn")));
        TakeRewards();
        Assert.True(Controls.IsShown("Farewell"));

        Press("CallBtn");
        Assert.Equal((true, false), (IsOpen(EUIPageType.Shop_SubTab_Summon), IsOpen(EUIPageType.SevenDayRewardOnline)));
    });
}
