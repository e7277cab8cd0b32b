/*
 * Tests the summon tab: paying with diamonds, watching advertisements, the daily limit and the
 * page of odds. The tests open the tab, press a pool's button and, where a result page follows,
 * call AwaitReveal before counting prizes. Prizes and Drawn read what the screen shows, while Shop
 * reads the saved counters behind it. Each test has its own game, so changed counters and clocks
 * do not reach another test.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.ShopPlay;

public sealed class SummonTabTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Mid);

    private static ShopData Shop => GameData.Player.shopData.data;

    private static int Prizes => Controls.Find("LotteryResultUI/MainIcon").Count();

    /// <summary>
    /// Takes the number before the slash, so a bar reading "46/100" gives 46. The tab must be open,
    /// since the value comes from its label.
    /// </summary>
    private static int Drawn => int.Parse(Controls.Text("Pool_Skill/Bar").Split('/')[0]);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void DiamondsSummonUntilTheyRunOut() => m_game.Do(() =>
    {
        // Adds the difference between the target and what is held, leaving exactly the price of
        // both summons. With prices of 100 and 300 and 1000 held, the change is -600 and 400
        // remain.
        CurrencyUtil.ModifyCurrencyNumber(
            ECurrencyNameId.Diamond, Global.Summon11Diamond + Global.Summon35Diamond - Diamonds, EVCChangeType.None, 0);
        OpenShop();
        int before = Drawn;

        Assert.Equal(-Global.Summon11Diamond, Gain(() => Press("Pool_Skill/Summon11Btn")));
        AwaitReveal();
        Assert.Equal((11, before + 11), (Prizes, Drawn));

        Press("SummonBtnRight");
        AwaitReveal();
        // 11 and then 35 draws make 46, and the second price takes the last diamond.
        Assert.Equal((35, before + 46, 0), (Prizes, Drawn, Diamonds));

        Press("LotteryResultUI/CloseBtn", "Pool_Skill/Summon11Btn");
        Assert.Equal(Palette.Cost(false), Controls.Find("Pool_Skill/Summon11Btn/Cost").Single().Require<Label>().Color);
        Assert.True(IsOpen(EUIPageType.CommonBubbleTips));
        Assert.Equal((false, before + 46), (IsOpen(EUIPageType.LotteryResultUI), Drawn));
    });

    [Fact]
    public void OnlyAFinishedAdvertisementSummonsAndThenTheButtonCoolsDown() => m_game.Do(() =>
    {
        var adTask = TaskSystem.Instance.dailyTaskInfos.Single(task => task.tableCfg.EventId == EAllTaskType.WatchAd);
        OpenShop();
        int before = Drawn;

        // Closing the video early must neither draw nor count towards the daily task.
        Press("Pool_Skill/AdSummonBtn", "VideoCanvas/CloseBtn");
        Assert.Equal((before, 0), (Drawn, (int)adTask.CurrentProgress));

        Press("Pool_Skill/AdSummonBtn");
        Assert.Equal(0, Gain(WatchAd));
        AwaitReveal();
        Assert.Equal((11, before + 11, 1), (Prizes, Drawn, (int)adTask.CurrentProgress));
        Press("LotteryResultUI/CloseBtn");
        string coolDown = Controls.Text("Pool_Skill/StateCD/CDTime");
        Session.Wait(1);
        Assert.NotEqual(coolDown, Controls.Text("Pool_Skill/StateCD/CDTime"));

        // Neither the tab's button nor the prompt's works meanwhile.
        Press("Pool_Skill/AdSummonBtn", "Pool_Skill/AdInfoBtn", "WatchAdBtn");
        Assert.False(Controls.IsShown("VideoCanvas"));

        // Moves the clock past the cool-down, then lets over a second of play go by before the
        // button is tried again.
        Session.MoveClock(TimeSpan.FromSeconds(Global.ADSummonPeriod));
        Session.Wait(1.1);
        Press("WatchAdBtn");
        WatchAd();
        AwaitReveal();
        // One more than the 11 of the first finished advertisement.
        Assert.Equal(12, Prizes);
    });

    [Fact]
    public void TheDailyLimitHoldsAgainstFastTapsAndAShrunkAllowance() => m_game.Do(() =>
    {
        GameDataModuleUtil.DisableAd();
        // Two above the limit, as when the allowance was larger at the time of the draws. A check
        // for equality with the limit would let this through.
        Shop.SummonCount_Mate_ADToDay = Global.ADSummonPerDayCount + 2;
        OpenShop();
        var (mates, equipment) = (Shop.SummonCount_Mate, Shop.SummonCount_Equip);

        Press("Pool_Mate/AdSummonBtn");
        Assert.Equal(mates, Shop.SummonCount_Mate);
        Assert.True(Controls.IsShown("Pool_Mate/StateUsedUp"));

        // Two taps in one frame, before the result page can cover the button.
        var point = Controls.Flip(Controls.PointOn("Pool_Equip/AdSummonBtn"));
        for (int tap = 0; tap < 2; tap++)
        {
            Pointer.Press(point);
            Pointer.Release(point);
        }
        Session.Step();
        // Only one batch is added, so the second tap drew nothing.
        Assert.Equal(equipment + Global.SummonStartCount, Shop.SummonCount_Equip);
    });

    [Fact]
    public void TheOddsStartAtThePoolsLevelAndStopAtBothEnds() => m_game.Do(() =>
    {
        var levels = GameData.Tables.TBCallUpConfig.DataList;
        Shop.SummonCount_Equip = levels[0].ConsumeValue;
        OpenShop();
        Press("Pool_Equip/InfoBtn");
        Assert.Equal("2", Controls.Text("UI_SummonInfoTips/Level"));

        // The page starts at level 2, so the first tap reaches 1 and the second must stay there.
        Press("BackBtn", "BackBtn");
        Assert.Equal("1", Controls.Text("UI_SummonInfoTips/Level"));
        Assert.Equal("0.0000%", Controls.Text("QualitySS/Chance"));

        // Makes levels.Count + 1 taps where levels.Count - 1 suffice from level 1, so two go
        // beyond the end. With 10 levels that is 11 taps for 9 steps.
        for (int tap = 0; tap <= levels.Count; tap++)
            Session.Tap("ForwardBtn");
        Assert.Equal($"{levels.Count}", Controls.Text("UI_SummonInfoTips/Level"));
        // The range drops the percent sign, and the table's fraction is multiplied by 100 to
        // match. The tolerance allows for the four decimals shown.
        Assert.Equal(levels[^1].SSLevelProbability * 100, float.Parse(Controls.Text("QualitySS/Chance")[..^1]), tolerance: 1e-4f);
    });

    /// <summary>
    /// Waits until the result page is open and its skip button has gone, which marks the end of the
    /// reveal. Prizes counted earlier could be too few.
    /// </summary>
    private static void AwaitReveal()
    {
        Session.WaitUntil(() => IsOpen(EUIPageType.LotteryResultUI) && !Controls.IsShown("LotteryResultUI/SkipBtn"));
        Session.Wait(0.5);
    }
}
