/*
 * Walks through six claim buttons in one game and clicks each twice in quick succession.
 * DoubleClick returns what the pair of clicks paid, which must equal a single reward. Pages are
 * closed between claims so that the next entry button can be tapped, and the idle reward comes
 * last because it moves the clock.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.OfferSteps;

/// <summary>A claim is recorded before its button can be pressed again, however quickly the second click follows.</summary>
public sealed class DoubleClickTests
{
    private const int FreeDiamonds = 200;
    private const long IdleMinutes = 30;

    [Fact]
    public void ADoubleClickOnAClaimPaysOnce()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            Taps("SpecialOfferBtn");
            Assert.Equal(FreeDiamonds, DoubleClick("FreeDiamond", (int)ECurrencyNameId.Diamond));
            Taps("AcDayGiftTab");
            Assert.Equal(FreeDiamonds, DoubleClick("FreeBtn", (int)ECurrencyNameId.Diamond));
            UIModule.Instance.ClosePage(EUIPageType.UI_SpecialOffer);

            Taps("DailyTaskBtn");
            // The row's configuration is read before the clicks, because a claim can put another
            // task in the first row.
            var task = TaskSystem.Instance.dailyTaskInfos[0].tableCfg;
            Assert.Equal(task.ItemQuantity, DoubleClick("DailyTaskUI/CommonIcon0/ClaimBtn", task.ItemType));
            UIModule.Instance.ClosePage(EUIPageType.DailyTaskUI);

            Taps("ServerLaunchBtn");
            var launch = TaskSystem.Instance.serverLaunchInfoDic[ServerLaunchSystem.Instance.CurOpenTabIndex][0].tbConfig;
            Assert.Equal(launch.ItemQuantity, DoubleClick("ServerLaunchReward/CommonIcon0/ClaimBtn", launch.ItemType));
            UIModule.Instance.ClosePage(EUIPageType.ServerLaunchReward);

            UIModule.Instance.OpenPage(EUIPageType.UI_TreatureClick).Forget();
            Session.Wait(0.5);
            Assert.Equal(GameData.Tables.TBGlobalConfig.TreatureClickReward,
                DoubleClick("UI_TreatureClick/ClaimBtn", (int)ECurrencyNameId.Diamond));

            Fight.MakeHeroHarmless();
            // Saved before the clock moves, so that the 30 minutes are what the claim pays for.
            PlacementIncomeSystem.Instance.SaveHookReward();
            Session.MoveClock(TimeSpan.FromMinutes(IdleMinutes));
            Taps("RewardBtn");
            var rates = GameData.Tables.TBIdleRewardConfig[Fight.Level.Id];
            // The rate is per ten minutes: 30 / 10 gives 3, so three times PearlValue is due. The
            // division is between whole numbers, so IdleMinutes should stay a multiple of ten.
            Assert.Equal((int)(IdleMinutes / 10 * rates.PearlValue),
                DoubleClick("Main_OnHookReward/ClaimBtn", (int)ECurrencyNameId.Pearl));
        });
    }

    /// <summary>Clicks twice on the place of a claim button, and says how much of a currency that paid.</summary>
    private static int DoubleClick(string target, int currency)
    {
        Session.WaitUntil(() => Controls.CanTap(target), timeout: 5);
        // The point is fixed once, so the second click lands on the same spot even if the button
        // has moved or gone by then.
        var point = Controls.PointOn(target);
        var before = CurrencyUtil.GetCurrencyNumber(currency);
        Session.Tap(point);
        Session.Tap(point);
        Session.Wait(1);
        UIModule.Instance.ClosePage(EUIPageType.DisplayUI);
        Session.Wait(0.5);
        return (int)(CurrencyUtil.GetCurrencyNumber(currency) - before);
    }
}
