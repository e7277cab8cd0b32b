/*
 * Buys packs, gifts and cards in a started game and checks what changes: balances, the total paid,
 * privileges, the recharge cycle and red points. Each test starts its own game and reaches the
 * singletons through Do and Get. Where time matters, the week card test either restarts with a
 * time shift or moves the clock and steps the running game, since expiry has to work both ways.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class PurchaseTests
{
    /// <summary>
    /// Card packs are numbered from FirstCard in the order of EPrivilegeCard, so the enum value
    /// serves as the offset.
    /// </summary>
    private const int WeekCardPack = GiftPackId.FirstCard + (int)EPrivilegeCard.WeekCard;

    private static SpecialOfferSystem Offers => SpecialOfferSystem.Instance;

    [Fact]
    public void GoodsArriveEvenIfNeverHeldAndOnlyGiftPacksRefuseARepeat()
    {
        using var game = GameDriver.StartAt(EScene.New);
        // The repeated gift purchase below is refused with this error, so it has to be declared
        // first.
        game.ExpectError("Buy Gift Error");
        game.Do(() =>
        {
            var shop = GetRewardSys.Instance;
            // The save must have no entry at all for these two, not just a zero balance, so that
            // the grants below have to create one.
            Assert.DoesNotContain(Save.currencyData.data.CurrencyPackage,
                entry => entry.Id is (int)ECurrencyNameId.ResearchStone or (int)ECurrencyNameId.Bomb);
            shop.GetReward([new((int)ECurrencyNameId.ResearchStone, 3)], ERewardDisplayType.Gift, "");
            Assert.Equal(3, Held(ECurrencyNameId.ResearchStone));
            Assert.Equal(7, Change(ECurrencyNameId.Gold, () => shop.GetReward([], ERewardDisplayType.Gift, "", goldCount: 7)));

            var pack = Rows.TBDiamondMallConfig.DataList[0];
            // The first purchase of a pack adds FirstValue as its bonus and the next one
            // OrdinaryValue, so the same id pays two different amounts.
            Assert.Equal(pack.DiamondValue + pack.FirstValue,
                Change(ECurrencyNameId.Diamond, () => shop.RequestBuyDiamond(pack.Id)));
            Assert.Equal(pack.DiamondValue + pack.OrdinaryValue,
                Change(ECurrencyNameId.Diamond, () => shop.RequestBuyDiamond(pack.Id)));

            var gift = Rows.TBGiftMallConfig.DataList[0];
            Assert.Equal(gift.GiftsCount[0], Change(gift.GiftsType[0], () => shop.RequestBuyGift(gift.Id)));
            Assert.Equal(0, Change(gift.GiftsType[0], () => shop.RequestBuyGift(gift.Id)));
            // Two diamond packs and one gift are counted; the refused repeat adds nothing. Several
            // purchases on one day make one recharge day.
            Assert.Equal(2 * pack.ConsumeValue + gift.ConsumeValue, Save.mainData.data.TotalPayToday, 0.001);
            Assert.Equal(1, Save.specialOfferData.data.AcDayCount);

            // Bombs were never held before.
            var minePack = Rows.TBRefreshMallConfig.DataList.First(row => row.GiftsType.Contains((int)ECurrencyNameId.Bomb));
            shop.RequestBuyDailyWeaklyPackage(minePack.Id);
            // GiftsType and GiftsCount run in parallel, so the bomb's index in one finds its
            // amount in the other.
            int bombs = minePack.GiftsCount[Array.IndexOf(minePack.GiftsType, (int)ECurrencyNameId.Bomb)];
            Assert.Equal(bombs, Held(ECurrencyNameId.Bomb));
            MineBench.OpenMine();
            Assert.Equal($"{bombs}", Controls.Text("BombCount"));
        });
    }

    [Fact]
    public void TheWeekCardRunsOutEveryTimeWhetherTheGameIsOpenOrClosed()
    {
        static bool HasBonus() => Stat(EPlayerPropertyType.NumberOfFreeCalls) > 0;
        static bool OffersReward() => IsLit(EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.CardGetDailyReward_Button, 3);
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            ShopSystem.Instance.PayForGreatValuePackage(WeekCardPack);
            Assert.True(HasBonus() && OffersReward());
            // Claiming puts the red point out, and the restart that follows without a time shift
            // shows that the claim was saved.
            Offers.SetDailyRewardStatus(3);
        });
        game.Restart();
        Assert.False(game.Get(OffersReward));
        game.Restart(Day);
        Assert.True(game.Get(() => HasBonus() && OffersReward()));
        game.Restart(7 * Day);
        game.Do(() =>
        {
            // The first pass finds the card expired while the game was closed, the second while it
            // was open; the check after the loop covers the second purchase.
            for (int purchase = 0; purchase < 2; purchase++)
            {
                Assert.False(HasBonus() || OffersReward());
                ShopSystem.Instance.PayForGreatValuePackage(WeekCardPack);
                Session.Step();
                Assert.True(HasBonus());
                // Two seconds beyond the seven days puts the clock past the end, and the step lets
                // the running game act on it.
                Session.MoveClock(7 * Day + TimeSpan.FromSeconds(2));
                Session.Step();
            }
            Assert.False(HasBonus());
        });
    }

    [Theory]
    [InlineData(14, 14)]
    [InlineData(15, 0)]
    [InlineData(16, 0)]
    public void TheRechargeCycleRestartsWhenAllItsGiftsAreClaimed(int daysCounted, int daysAfter)
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save => save.specialOfferData.data.AcDayCount = daysCounted);
        game.Do(() =>
        {
            var data = Save.specialOfferData.data;
            Assert.Equal(daysCounted, data.AcDayCount);
            // Gifts exist for days 1 to 15, so a count of 16 also claims just fifteen and restarts
            // at 0. With 14 the cycle is unfinished and the count stays.
            data.GetAcDayList.AddRange(Enumerable.Range(1, Math.Min(daysCounted, 15)));
            Offers.SetAcPayRedStatus();
            Assert.Equal(daysAfter, data.AcDayCount);
        });
    }

    [Fact]
    public void TheGuideLightsOnlyTheTitleWithARewardToClaim()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            bool IsTitleLit(int title) => IsLit(EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.TidemarchGuide_Title, title);
            Assert.Equal((true, false), (IsTitleLit(0), IsTitleLit(1)));
            foreach (var step in Rows.TBTidemarchGuideConfig.DataList.Where(Offers.CanGetReward))
                Offers.SetOrdinaryRewardStatus(step.Id);
            Assert.False(IsLit(EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.TidemarchGuide_Button));
            // With the ordinary rewards claimed, the button is dark; paying opens further rewards
            // under title 0 alone, so title 1 must stay dark.
            ShopSystem.Instance.PayForGreatValuePackage(GiftPackId.FirstHighGuide);
            Assert.Equal((true, false), (IsTitleLit(0), IsTitleLit(1)));
        });
    }
}
