/*
 * Walks through the special-offer tabs: daily gifts, packs, guide chapters and privilege cards.
 * The tests share the m_game field, which they drive through Do, and restart it, sometimes on a
 * later day, to see what the save keeps and what a new day renews. Paid and Drawn yield what a tap
 * brought in, so a pair ending in 0 shows that a reward is not given twice. RestartOnALaterDay has
 * to leave the home screen uncovered, because the steps after it start from a button there.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.OfferSteps;

public sealed class SpecialOfferPageTests : IDisposable
{
    private const string CardBuy = "UI_SpecialOffer_PrivilegeCard/BuyBtn", CardClaim = "UI_SpecialOffer_PrivilegeCard/ClaimBtn";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so a test gets its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Mid);

    private static Tables Tables => GameData.Tables;

    /// <summary>
    /// Read afresh at every use, so it follows the card: above 0 while a card runs, exactly 0 once
    /// it has expired.
    /// </summary>
    private static BigInteger GoldBonus => SpecialOfferSystem.Instance.GetAdditive(EPlayerPropertyType.CoinAdditive);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void TheDailyTabsPayOnceADayAndAPurchaseEarnsTheDaysGift()
    {
        m_game.Do(() =>
        {
            Taps("SpecialOfferBtn");
            Assert.Equal([200, 0], [Paid("FreeDiamond"), Paid("FreeDiamond")]);
            Taps("AcDayGiftTab");
            Assert.Equal([200, 0], [Paid("FreeBtn"), Paid("FreeDiamond")]);

            // Without a purchase the gift button pays nothing; it closes this tab, and the packs
            // can be bought next.
            Taps("Gift1/GiftBtn");
            Assert.False(IsOpen(EUIPageType.UI_SpecialOffer_AcDayGift));
            int pack = Tables.TBGiftPackConfig.GetById(GiftPackId.FirstDailyOffer)!.ItemQuantity[0];
            Assert.Equal([pack, 0], [Paid("Pack54004/BuyBtn"), Paid("Pack54004/BuyBtn")]);
            // Comparing the last three characters skips whatever text precedes the count. Buying
            // pack 54004 uses up its own limit and leaves 54005 at 0/1.
            Assert.Equal(["1/1", "0/1"], [Controls.Text("Pack54004/Limit")[^3..], Controls.Text("Pack54005/Limit")[^3..]]);

            Taps("AcDayGiftTab");
            Assert.True(Controls.IsShown("Gift1/RedPoint"));
            Assert.Equal([Tables.TBAccumulatRechargeConfig[1].ItemQuantity, 0], [Paid("Gift1/GiftBtn"), Paid("Gift1/GiftBtn")]);
            Assert.False(Controls.IsShown("AcDayGiftTab/RedPoint"));
        });

        // No time is added here, so everything claimed or bought above must still count as used.
        m_game.Restart();
        m_game.Do(() =>
        {
            Taps("SpecialOfferBtn");
            Assert.Equal([0, 0], [Paid("FreeDiamond"), Paid("Pack54004/BuyBtn")]);
            Taps("AcDayGiftTab");
            Assert.Equal([0, 0], [Paid("FreeDiamond"), Paid("Gift1/GiftBtn")]);
        });

        RestartOnALaterDay(1);
        m_game.Do(() =>
        {
            Taps("SpecialOfferBtn");
            // The next day brings back both the free diamonds and the pack's purchase limit.
            Assert.Equal((200, "0/1"), (Paid("FreeDiamond"), Controls.Text("Pack54004/Limit")[^3..]));
        });
    }

    [Fact]
    public void TheDayGiftsOpenAtTheLatestDayAndNoTabOutlivesItsHost() => m_game.Do(() =>
    {
        // Set before the page opens, so that the tab starts out with twelve days counted and shows
        // day 12 instead of day 1.
        GameData.Player.specialOfferData.data.AcDayCount = 12;
        Taps("SpecialOfferBtn", "AcDayGiftTab");
        Assert.Equal((false, true), (Controls.CanTap("Gift1/GiftBtn"), Controls.CanTap("Gift12/GiftBtn")));

        // Forget leaves the opening running unawaited, hence the wait before checking that the tab
        // page closed along with its host.
        UIModule.Instance.OpenPage(EUIPageType.UI_Pass).Forget();
        Session.Wait(0.5);
        Assert.False(IsOpen(EUIPageType.UI_SpecialOffer_AcDayGift));
    });

    [Fact]
    public void APaidGuideRewardOffersItsChapterAndThenPaysOnce()
    {
        m_game.Do(() =>
        {
            var steps = Tables.TBTidemarchGuideConfig.DataList;
            Taps("LevelBtn");
            Assert.Equal([steps[0].Rewards[0].RewardCount, 0], [Paid("Step1/RewardBtn"), Paid("Step1/RewardBtn")]);
            // Step 2 belongs to the paid rewards: tapping it pays 0 and brings up UI_HighGuide,
            // where the chapter is bought.
            Assert.Equal(0, Paid("Step2/RewardBtn"));
            Paid("UI_HighGuide/BuyBtn");
            Assert.False(IsOpen(EUIPageType.UI_HighGuide));
            Assert.DoesNotContain("$", Controls.Text("HighGuideBtn"));
            Assert.Equal([steps[1].Rewards[0].RewardCount, 0], [Paid("Step2/RewardBtn"), Paid("Step2/RewardBtn")]);
            // This reward is a box, so it is measured in draws, with the expected number taken
            // from GetBoxCount.
            Assert.Equal(SpecialOfferSystem.Instance.GetBoxCount(steps[3].Rewards[0].RewardId), Drawn("Step4/RewardBtn"));

            // The second chapter is neither reached nor bought.
            Taps("NextBtn", "NextBtn");
            Assert.Contains("$", Controls.Text("HighGuideBtn"));
            Assert.Equal((false, 0), (Controls.IsShown("Step1/Received"), Paid("Step1/RewardBtn")));
            Taps("UI_SpecialOffer/CloseBtn");
            Assert.False(IsOpen(EUIPageType.UI_SpecialOffer_TidemarchGuide));
        });

        m_game.Restart();
        m_game.Do(() =>
        {
            Taps("LevelBtn");
            // A RecyclingList holds cells just for the rows in view, so it is scrolled to the top
            // before Step1 and Step2 are looked up.
            Controls.Find("UI_SpecialOffer_TidemarchGuide/List").Single().Require<RecyclingList>().ScrollToCell(0, 0);
            Session.Step();
            Assert.Equal([0, 0], [Paid("Step1/RewardBtn"), Paid("Step2/RewardBtn")]);
        });
    }

    [Fact]
    public void TheWeekCardPaysDailyUntilItRunsOutAndCanThenBeBoughtAgain()
    {
        m_game.Do(() =>
        {
            OpenWeekCard();
            Paid(CardBuy);
            // Either 6 or 7 days is accepted, since the time that passes after the purchase can
            // already lower the count.
            Assert.Matches("^剩余[67]天$", Controls.Text("UI_SpecialOffer_PrivilegeCard/Countdown"));
            Assert.True(GoldBonus > 0);
            Assert.Equal([WeekCardDiamonds(), 0], [Paid(CardClaim), Paid(CardClaim)]);
        });

        RestartOnALaterDay(1);
        m_game.Do(() =>
        {
            OpenWeekCard();
            Assert.Equal([WeekCardDiamonds(), 0], [Paid(CardClaim), Paid(CardClaim)]);

            // The clock jumps by the card's full duration while the page stays open, a day after
            // the purchase, so the card must expire without the page being reopened.
            Session.MoveClock(TimeSpan.FromDays(Tables.TBGlobalConfig.WeeklyCardEffectiveDays));
            Session.Wait(1);
            Assert.Equal((true, 0), (Controls.IsShown(CardBuy), GoldBonus));
            Paid(CardBuy);
            Assert.True(GoldBonus > 0);
        });

        // The second card shows at most 7 days when new, so eight days are enough to outlast it.
        RestartOnALaterDay(8);
        m_game.Do(() =>
        {
            OpenWeekCard();
            Assert.Equal((true, 0), (Controls.IsShown(CardBuy), GoldBonus));
        });
    }

    [Fact]
    public void AClaimBeforeAllCellsAreDrawnStillGrantsEverything() => m_game.Do(() =>
    {
        var card = Tables.TBCardAttributeConfig.DataList[(int)EPrivilegeCard.ExclusiveCard];
        GameDataModuleUtil.BuyPrivilegeCard(ItemId.ExclusiveCard);
        // Chosen before the host page opens, because the page picks its starting tab from this
        // value.
        SpecialOfferSystem.Instance.CurspecialOfferType = ESpecialOfferType.PrivilegeCard;
        UIModule.Instance.OpenPage(EUIPageType.UI_SpecialOffer).Forget();
        Session.WaitUntil(() => Controls.IsShown(CardClaim));
        // Guards the premise of the test: the claim button is there while the last reward cell is
        // still to be drawn.
        Assert.False(Controls.IsShown($"Rewards/CommonIcon{card.DailyReward.Count - 1}"));

        var before = CurrencyUtil.GetCurrencyNumber(card.DailyReward[^1]);
        // Invoked directly instead of tapped, so that no frame passes in which the remaining cells
        // could appear.
        Controls.Find(CardClaim).Single().Require<Button>().OnClick.Invoke();
        Assert.Equal(before + card.RewardQuantity[^1], CurrencyUtil.GetCurrencyNumber(card.DailyReward[^1]));
    });

    private static void OpenWeekCard() => Taps("SpecialOfferBtn", "PrivilegeCardTab", "WeekCardBtn");

    private static int WeekCardDiamonds() =>
        Tables.TBCardAttributeConfig.DataList[(int)EPrivilegeCard.WeekCard].RewardQuantity[0];

    // A new day opens the sign-in page over the home screen.
    private void RestartOnALaterDay(int days)
    {
        m_game.Restart(TimeSpan.FromDays(days));
        m_game.Do(() =>
        {
            // The two pages are closed one after the other, with a second for each to go. Left
            // open, they would cover the home screen buttons that the tests tap next.
            Session.WaitUntil(() => IsOpen(EUIPageType.SevenDayReward));
            UIModule.Instance.ClosePage(EUIPageType.SevenDayReward);
            Session.Wait(1);
            UIModule.Instance.ClosePage(EUIPageType.DisplayUI);
            Session.Wait(1);
        });
    }
}
