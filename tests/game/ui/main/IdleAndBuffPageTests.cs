/*
 * Checks the timed rewards of the home screen: the idle reward, the extra reward reached from it,
 * and the attack buff. Time is made to pass by moving the session's clock or by writing the buff's
 * remaining time into the save, so hours need no waiting. Expected sums are worked out from the
 * config tables and compared exactly with the change in gold, which holds only if no other gold
 * arrives between the two readings; the claim tests therefore make the hero harmless first.
 */
namespace Tidemarch.Tests;

public class IdleAndBuffPageTests
{
    private const string IdlePage = "Main_OnHookReward";
    private const string ExtraPage = "Main_ExtraOnHookReward";

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    [InlineData(7 * 24 * 60)]
    [InlineData(-600)]
    public void AnIdleClaimPaysWhatItShowsForTheMinutesAwayUpToTheCap(int minutesAway)
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            Fight.MakeHeroHarmless();
            Session.Wait(3);
            PlacementIncomeSystem.Instance.SaveHookReward();
            // With the clock set back, the button must have been lit before.
            Session.MoveClock(TimeSpan.FromHours(1));
            Session.Step();
            // Takes back the hour added above, so the two moves together come to minutesAway: 60
            // and then -30 make 30, 60 and then -660 make -600.
            Session.MoveClock(TimeSpan.FromMinutes(minutesAway - 60));
            Home.TapAndSettle("RewardBtn");

            var rates = GameData.Tables.TBIdleRewardConfig[Fight.Level.Id];
            // A clock set back counts as no time at all, and a week is cut to the cap: -600 gives
            // 0, while 10080 gives CapMinutes if that is less.
            long minutes = Math.Clamp(minutesAway, 0, PlacementIncomeSystem.Instance.CapMinutes);
            var pay = minutes * (long)rates.CoinBaseValue * BigInteger.Pow(10, rates.CoinTimes);
            Assert.True(Controls.ShowsText(GameDataModuleUtil.FormatText(TextId.IdleMinutes, minutes)));
            Assert.Equal(NumUtil.NumberedBigIntegerToString(pay, "F2", "F2"), Controls.Text($"{IdlePage}/Gold"));

            var (gold, pearls) = (Fight.Gold, CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Pearl));
            Home.TapAndSettle($"{IdlePage}/ClaimBtn");
            Assert.Equal(gold + pay, Fight.Gold);
            // Pearls are paid for whole tens of minutes, as the division is one of integers: 30
            // minutes count as 3 and 120 as 12. The cast then drops any fraction left by the rate.
            Assert.Equal(pearls + (int)(minutes / 10 * rates.PearlValue), CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Pearl));
            // Claiming puts out the reward button, closes the idle page and opens the offer of the
            // extra reward in its place.
            Assert.Equal((false, false, true), (Controls.IsShown("RewardBtn"), Controls.IsShown(IdlePage), Controls.IsShown(ExtraPage)));
        });
    }

    [Fact]
    public void TheExtraRewardCanBePutOffPaysOnceAndThenWaits()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            Fight.MakeHeroHarmless();
            Session.Wait(3);
            Home.TapAndSettle("RewardBtn");
            // Pearls come first, then the jewels.
            Home.TapAndSettle($"{IdlePage}/CommonIcon1");
            Home.TapAndSettle("Main_JewelryDetailsTip/CloseBtn");
            Home.TapAndSettle("ExtraBtn");
            Home.TapAndSettle($"{ExtraPage}/CloseBtn");
            Home.TapAndSettle("ExtraBtn");
            var gold = Fight.Gold;
            Home.TapAndSettle($"{ExtraPage}/ClaimBtn");
            // Sends the reward event a second time, as a repeated claim would; the gold below must
            // still have grown by one reward.
            GameEvents.GetExtraOnHookReward.BroadCast();
            Assert.Equal(gold + GameData.Tables.TBGlobalConfig.ExtraOnHookRewardTime * IdleRewardView.GoldPerMinute, Fight.Gold);
            Assert.False(Controls.IsShown(IdlePage) || Controls.IsShown(ExtraPage));

            Home.TapAndSettle("DisplayUI/Dim");
            Session.MoveClock(TimeSpan.FromMinutes(15));
            Home.TapAndSettle("RewardBtn");
            // The wait shown has fallen by the 15 minutes that the clock was moved.
            Assert.Contains($"{GameData.Tables.TBGlobalConfig.ExtraOnHookCD - 15}", Controls.Text("ExtraWait"));
            Home.TapAndSettle($"{IdlePage}/ClaimBtn");
            // While the extra reward is waiting, the idle claim does not lead on to its page as it
            // does otherwise.
            Assert.False(Controls.IsShown(ExtraPage));
        });
    }

    [Fact]
    public void TheExtraRewardOpenedFromTheIdleRewardStaysAboveItWhileAPopUpComesAndGoes()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            Fight.MakeHeroHarmless();
            Session.Wait(3);
            Home.TapAndSettle("RewardBtn");
            Home.TapAndSettle("ExtraBtn");
            UIModule.Instance.OpenPage(EUIPageType.UI_GrowGuide).Forget();
            Session.Wait(0.5);
            Assert.False(Controls.CanTap($"{ExtraPage}/ClaimBtn"));

            Home.TapAndSettle("BtnStrenth");
            // The two pages must keep their order once the pop-up has closed: the extra page on
            // top takes taps, and the idle page beneath it does not.
            Assert.True(Controls.CanTap($"{ExtraPage}/ClaimBtn"));
            Assert.False(Controls.CanTap($"{IdlePage}/ClaimBtn"));
        });
    }

    [Fact]
    public void TheAttackBuffLightsItsIconAndRaisesThePowerUntilItRunsOutAndTheTopTierIsFull()
    {
        using var game = GameDriver.StartAt(EScene.Exhausted, edit: save => save.mainData.data.GainBuffData.AtkBuffCount = 6);
        game.Do(() =>
        {
            const string Row = "Main_GainBuff/AtkBuff";
            static string Icon() => Controls.Find("GainBuffBtn/AtkBuff").Single().Require<Image>().Sprite!.Name;
            static string Power() => string.Concat(Scene.FindFirst<CombatPowerInfo>()!.Object.GetAllInChildren<Label>().Select(label => label.Text));

            Session.Wait(1);
            // Icon and power are read before the buff starts, as the marks to which both have to
            // return when it runs out.
            var (idleIcon, power) = (Icon(), Power());
            Home.TapAndSettle("GainBuffBtn");
            Home.TapAndSettle($"{Row}/StartBtn");
            // Six uses are in the save, and the start just tapped adds to them, which brings the
            // row to level 2 with 1 of 3.
            Assert.Equal(("2", "1/3"), (Controls.Text($"{Row}/Level"), Controls.Text($"{Row}/Bar")));
            Assert.False(Icon() == idleIcon || Power() == power || Controls.IsShown($"{Row}/StartBtn"));

            var saved = GameData.Player.mainData.data.GainBuffData;
            saved.AtkBuffLastTime = 63;
            Session.Wait(1.1);
            // About 62 of the 63 seconds are left, and the row reads 2 minutes, so the time is
            // rounded up.
            Assert.Equal(GameDataModuleUtil.FormatText(TextId.BuffMinutesLeft, 2), Controls.Text($"{Row}/Left"));
            saved.AtkBuffLastTime = 1;
            Session.Wait(3);
            Assert.Equal((idleIcon, power, true), (Icon(), Power(), Controls.IsShown($"{Row}/StartBtn")));

            Home.TapAndSettle("VipInfoBtn");
            // The bar's upper figure comes from the last row of the table, the top tier.
            Assert.Contains($"{saved.AllAdCount}/{GameData.Tables.TBAdVipConfig.DataList[^1].AdTimes}", Controls.Text("Main_VipDetails/Bar"));
        });
    }
}
