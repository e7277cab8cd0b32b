using static Tidemarch.Tests.Progression;

namespace Tidemarch.Tests;

public class ClockSetBackTests
{
    [Fact]
    public void AStartAt2000AndOneWithTheClockRightLeaveThePassTheCardsTheCelebrationAndTheFirstLogin()
    {
        static (long, long, long, int, long, long, long) Kept() => (
            Save.passData.data.PassExpirationTime,
            Save.specialOfferData.data.MonthExpirationTime,
            Save.specialOfferData.data.WeekExpirationTime,
            Save.specialOfferData.data.BuyCardStatus,
            Save.serverLaunchData.data.OpenDay,
            Save.serverLaunchData.data.CloseDay,
            Save.mainData.data.FirstLoginTimeStamp);
        static bool OwnsBothCards() => SpecialOfferSystem.Instance.GetBuyCardStatus((int)EPrivilegeCard.MonthCard + 1)
            && SpecialOfferSystem.Instance.GetBuyCardStatus((int)EPrivilegeCard.WeekCard + 1);

        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            Save.levelData.data.BestLevelId = Rows.TBMainLevelConfig.DataList[^1].Id;
            GameEvents.MainLevel_LevelEnd.BroadCast();
            GameDataModuleUtil.BuyPrivilegeCard(ItemId.MonthCard);
            GameDataModuleUtil.BuyPrivilegeCard(ItemId.WeekCard);
            Assert.True(ServerLaunchSystem.Instance.IsOpen() && Save.passData.data.IsFirstOpen && OwnsBothCards());
        });
        var bought = game.Get(Kept);
        var rightTime = game.Now;

        game.Restart(new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero) - rightTime);
        Assert.Equal(bought, game.Get(Kept));
        game.Restart(rightTime + TimeSpan.FromMinutes(1) - game.Now);
        game.Do(() =>
        {
            Assert.Equal(bought, Kept());
            Assert.True(ServerLaunchSystem.Instance.IsOpen() && OwnsBothCards());
            Assert.True(Save.passData.data.PassExpirationTime > TimeUtil.GetCurrentTime(ETimeUnit.SECONDS));
        });
    }
}
