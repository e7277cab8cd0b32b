/*
 * Checks that a start with the clock at 2000 costs neither purchases nor the first login, nor the
 * backups that would be kept without it. The first test takes a snapshot with Kept, restarts at
 * 2000 and then a minute past the right time, and compares after both. The second needs no game:
 * it runs a StoreFile through a series of start times in a sandbox and compares the ages of the
 * copies left. The static helpers read the live save and systems, so the tests call them inside
 * game.Do or game.Get.
 */
namespace Tidemarch.Tests;

using Microsoft.Extensions.Time.Testing;
using static Tidemarch.Tests.Progression;

public sealed class ClockSetBackTests : IDisposable
{
    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    /// <summary>What a clock moved either way must leave as it was: the ends of what was bought, and the first login.</summary>
    internal static (long, long, long, int, long, long, long) Kept() => (
        Save.passData.data.PassExpirationTime,
        Save.specialOfferData.data.MonthExpirationTime,
        Save.specialOfferData.data.WeekExpirationTime,
        Save.specialOfferData.data.BuyCardStatus,
        Save.serverLaunchData.data.OpenDay,
        Save.serverLaunchData.data.CloseDay,
        Save.mainData.data.FirstLoginTimeStamp);

    /// <summary>Clears the last level, which opens the pass and the celebration, and buys both cards.</summary>
    internal static void OpenEverythingAndBuyBothCards()
    {
        // The best level goes into the save before the event is sent, so that whatever answers the
        // event finds the last level cleared.
        Save.levelData.data.BestLevelId = Rows.TBMainLevelConfig.DataList[^1].Id;
        GameEvents.MainLevel_LevelEnd.BroadCast();
        GameDataModuleUtil.BuyPrivilegeCard(ItemId.MonthCard);
        GameDataModuleUtil.BuyPrivilegeCard(ItemId.WeekCard);
    }

    /// <summary>
    /// GetBuyCardStatus is asked with the enum value plus one, not with the enum value itself.
    /// </summary>
    internal static bool OwnsBothCards() => SpecialOfferSystem.Instance.GetBuyCardStatus((int)EPrivilegeCard.MonthCard + 1)
        && SpecialOfferSystem.Instance.GetBuyCardStatus((int)EPrivilegeCard.WeekCard + 1);

    [Fact]
    public void AStartAt2000AndOneWithTheClockRightLeaveThePassTheCardsTheCelebrationAndTheFirstLogin()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            OpenEverythingAndBuyBothCards();
            Assert.True(ServerLaunchSystem.Instance.IsOpen() && Save.passData.data.IsFirstOpen && OwnsBothCards());
        });
        var bought = game.Get(Kept);
        var rightTime = game.Now;

        game.Restart(new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero) - rightTime);
        // Compared while the clock still stands at 2000, so that a loss at this start cannot be
        // hidden by a repair at the next.
        Assert.Equal(bought, game.Get(Kept));
        game.Restart(rightTime + TimeSpan.FromMinutes(1) - game.Now);
        game.Do(() =>
        {
            Assert.Equal(bought, Kept());
            Assert.True(ServerLaunchSystem.Instance.IsOpen() && OwnsBothCards());
            Assert.True(Save.passData.data.PassExpirationTime > TimeUtil.GetCurrentTime(ETimeUnit.SECONDS));
        });
    }

    [Fact]
    public void AStartAt2000LeavesTheBackupsAsTheyWouldBeWithoutIt()
    {
        var right = new DateTimeOffset(2026, 1, 5, 8, 0, 0, TimeSpan.Zero);
        // Starts on day 0 to day 8; seen from the last start at day 8.5 they are 8.5, 7.5 and so
        // on down to 0.5 days old.
        DateTimeOffset[] daily = [.. Enumerable.Range(0, 9).Select(day => right + TimeSpan.FromDays(day))];
        var last = right + TimeSpan.FromDays(8.5);
        double[] AgesAfter(string name, params DateTimeOffset[] starts)
        {
            string folder = m_folder.File(name);
            return new Sandbox().Get(() =>
            {
                foreach (var at in starts)
                {
                    // Set before the StoreFile is made, so that its reading, writing and backup
                    // belong to the same start time.
                    WallClock.Provider = new FakeTimeProvider(at);
                    using var file = new StoreFile(folder, new Disk());
                    file.Read();
                    // The value differs from start to start, so no two starts write the same
                    // content.
                    file.Write(new() { ["Key"] = at.ToString("u") });
                    file.KeepBackup("game");
                }
                using var store = new StoreFile(folder, new Disk());
                return store.Backups.Select(copy => (last - copy.ReadAt).TotalDays).ToArray();
            });
        }

        var withoutIt = AgesAfter("right", [.. daily, last]);
        // Gives the comparison below its weight: equal lists would say little if no copy a week
        // old had been kept at all.
        Assert.Contains(withoutIt, age => age >= 7);
        // The start at 2000 is one of the last three, and its copy is kept as one; the others are those kept without it.
        double[] setBack = AgesAfter("set back", [.. daily, new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero), last]);
        // An age of 365 days parts the two kinds, since the copy from 2000 is about 9,510 days old
        // and the daily ones at most 8.5.
        Assert.Equal(withoutIt, setBack.Where(age => age < 365));
        Assert.Single(setBack, age => age >= 365);
    }
}
