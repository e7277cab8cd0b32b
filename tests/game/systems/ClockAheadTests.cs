/*
 * Shifts the game's clock across restarts and checks that the pass, the cards and the celebration
 * keep their ends, and that a card which ran out stays over. A test buys in a driven game,
 * restarts it by a signed offset and reads the save and systems again through game.Do or game.Get.
 * Restart takes a shift from the game's present time, so a return to the right time is written as
 * the target minus game.Now.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.ClockSetBackTests;
using static Tidemarch.Tests.Progression;

/// <summary>A clock moved ahead and then set right again, or behind while something is bought, takes nothing bought.</summary>
public sealed class ClockAheadTests
{
    private static readonly DateTimeOffset s_year2000 = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>A minute ahead is the control: nothing ends there by any reckoning.</summary>
    [Theory]
    [InlineData(365 * 24 * 60)]
    [InlineData(1)]
    public void AStartWithTheClockAheadThenOneWithItRightLeaveThePassTheCardsAndTheCelebration(int minutesAhead)
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            ClockSetBackTests.OpenEverythingAndBuyBothCards();
            Assert.True(OwnsBothCards());
        });
        var bought = game.Get(Kept);
        var rightTime = game.Now;

        game.Restart(TimeSpan.FromMinutes(minutesAhead));
        // Lands two minutes after the purchase whatever came before: a jump back after a year
        // ahead, but one more minute forward when minutesAhead is 1.
        game.Restart(rightTime + TimeSpan.FromMinutes(2) - game.Now);
        game.Do(() =>
        {
            Assert.Equal(bought, Kept());
            Assert.True(OwnsBothCards() && ServerLaunchSystem.Instance.IsOpen());
            SpecialOfferSystem.Instance.curCardType = EPrivilegeCard.MonthCard;
            Assert.NotNull(SpecialOfferSystem.Instance.GetCardCountDownTime());
        });
    }

    /// <summary>A card that ran out for real stays over when the clock is then set back, as long as it is set back far.</summary>
    [Fact]
    public void ACardThatRanOutStaysOverAtAStartWithTheClockAYearBack()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() => GameDataModuleUtil.BuyPrivilegeCard(ItemId.MonthCard));
        game.Restart(TimeSpan.FromDays(40));
        Assert.False(game.Get(() => SpecialOfferSystem.Instance.GetBuyCardStatus((int)EPrivilegeCard.MonthCard + 1)));
        // This puts the clock about 325 days before the purchase, where the stored end lies in the
        // future again by plain comparison.
        game.Restart(-TimeSpan.FromDays(365));
        Assert.False(game.Get(() => SpecialOfferSystem.Instance.GetBuyCardStatus((int)EPrivilegeCard.MonthCard + 1)));
    }

    [Fact]
    public void CardsBoughtWhileTheClockStandsAt2000KeepTheirWholeLengthOnceTheClockIsRight()
    {
        using var game = GameDriver.StartAt(EScene.New);
        var rightTime = game.Now;
        game.Restart(s_year2000 - rightTime);
        game.Do(() =>
        {
            GameDataModuleUtil.BuyPrivilegeCard(ItemId.MonthCard);
            GameDataModuleUtil.BuyPrivilegeCard(ItemId.WeekCard);
        });
        game.Restart(rightTime + TimeSpan.FromMinutes(5) - game.Now);
        game.Do(() =>
        {
            Assert.True(OwnsBothCards());
            long now = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
            long day = TimeSpan.SecondsPerDay;
            // One day of slack: a length of 30 days would need at least 29 * 86400 = 2505600
            // seconds left. An end still counted from 2000 would give a negative number here.
            Assert.InRange(Save.specialOfferData.data.MonthExpirationTime - now, (Rows.TBGlobalConfig.MonthlyCardEffectiveDays * day) - day, long.MaxValue);
            Assert.InRange(Save.specialOfferData.data.WeekExpirationTime - now, (Rows.TBGlobalConfig.WeeklyCardEffectiveDays * day) - day, long.MaxValue);
        });
    }
}
