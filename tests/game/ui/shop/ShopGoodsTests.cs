/*
 * Buys from the shop's diamond, gift and daily pages and from two offers on the main screen, and
 * upgrades a picture book column. The tests tap through ShopPlay and compare the diamonds gained,
 * the labels and the markers before and after. A rewards list opens after a purchase and has to be
 * closed with TakeRewards before the screen beneath is used again. Restart without a span checks
 * what the save keeps, and Restart with a day checks what the new day resets.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.ShopPlay;

public sealed class ShopGoodsTests : IDisposable
{
    // The picture book's first skill column below what its skills allow, as when they rose since the book was last opened.
    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Mid, edit: save => save.commonData.data.SkillColumnLevel[0] = 0);

    private static string FirstGiftName => GameDataModuleUtil.TranslateText(GameData.Tables.TBGiftMallConfig.DataList[0].NameId);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void OnlyTheFirstBuyOfADiamondPackBringsTheLargerBonus() => m_game.Do(() =>
    {
        // Index 1 in the table is the pack that CommonIcon1 draws.
        var pack = GameData.Tables.TBDiamondMallConfig.DataList[1];
        OpenShop("DiamondTab");
        Assert.True(Controls.IsShown("CommonIcon1/DeleteLine"));

        Assert.Equal(pack.DiamondValue + pack.FirstValue, Gain(() => Press("CommonIcon1/BuyBtn")));
        TakeRewards();
        Assert.False(Controls.IsShown("CommonIcon1/DeleteLine"));
        // The neighbouring pack keeps its mark, so the first-buy bonus is used up pack by pack and
        // not for the whole page.
        Assert.True(Controls.IsShown("CommonIcon0/DeleteLine"));

        Assert.Equal(pack.DiamondValue + pack.OrdinaryValue, Gain(() => Press("CommonIcon1/BuyBtn")));
    });

    [Fact]
    public void AGiftPackIsGoneForGoodAndTheFreePackForADay()
    {
        const string FreePack = "DailyShop/Package53001";
        m_game.Do(() =>
        {
            OpenShop("PackageTab");
            Assert.True(Controls.ShowsText(FirstGiftName));
            Assert.NotEqual(0, Gain(() => Press("CommonIcon0/BuyBtn")));
            TakeRewards();
            Assert.False(Controls.ShowsText(FirstGiftName));

            Press("DailyWeeklyTab");
            Assert.EndsWith("(0/1)", Controls.Text($"{FreePack}/Name"));
            Assert.True(Controls.IsShown($"{FreePack}/RedPoint"));
            Assert.NotEqual(0, Gain(() => Press($"{FreePack}/FreeBtn")));
            Assert.False(Controls.IsShown("DisplayUI/Currency"));
            TakeRewards();
            Assert.EndsWith("(1/1)", Controls.Text($"{FreePack}/Name"));
            Assert.False(Controls.IsShown($"{FreePack}/RedPoint"));
            Assert.Equal(0, Gain(() => Press($"{FreePack}/FreeBtn")));
        });

        // No time is added, so the free pack must still count as taken.
        m_game.Restart();
        m_game.Do(() =>
        {
            OpenShop("PackageTab");
            Assert.False(Controls.ShowsText(FirstGiftName));
            Press("DailyWeeklyTab");
            Assert.Equal(0, Gain(() => Press($"{FreePack}/FreeBtn")));
        });

        m_game.Restart(TimeSpan.FromDays(1));
        m_game.Do(() =>
        {
            // The new day's sign-in opens by itself and pays, so its rewards and its page must be
            // closed before the shop can be reached.
            Session.WaitUntil(() => IsOpen(EUIPageType.DisplayUI));
            TakeRewards();
            Press("SevenDayReward/CloseBtn");
            OpenShop("DailyWeeklyTab");
            Assert.EndsWith("(0/1)", Controls.Text($"{FreePack}/Name"));
        });
    }

    [Fact]
    public void ABoughtPackShowsItsRewardsAndTakesItsPageAndEntryAway() => m_game.Do(() =>
    {
        // The page's enum name is also the first part of its button's path, so one loop body
        // serves both offers.
        foreach (var (entry, page) in new[]
            { ("FirstRewardBtn", EUIPageType.FirstChargeReward), ("NoAdBtn", EUIPageType.GreatValuePackage) })
        {
            Assert.NotEqual(0, Gain(() => Press(entry, $"{page}/BuyBtn")));
            Assert.False(IsOpen(page));
            TakeRewards();
            Assert.False(Controls.IsShown(entry));
        }
        Assert.True(GameData.Player.mainData.data.DisableWXAdd);
    });

    [Fact]
    public void APictureBookColumnRisesToItsLowestItemInOneClick() => m_game.Do(() =>
    {
        var book = PictureBookSystem.Instance;
        var column = book.SkillColumnData[0];
        Press("PictureBookBtn", "SkillButton");
        var readOut = Controls.Find("TopBar").Single().GetInChildren<CombatPowerInfo>()!;
        // Read before the upgrade, since the same read-out is compared again afterwards.
        var power = readOut.Power;
        Assert.Contains("<color=#00FF59>", Controls.Text("PictureBookUI/CommonIcon0/Attribute"));

        Press("PictureBookUI/CommonIcon0/UpgradeBtn");
        // The edited save starts this column at level 0, so one press must carry it all the way to
        // the lowest level among its items, not up by a single level.
        Assert.Equal(book.FindMinLevelInBag(column.ColumnComponent), column.Level);
        Assert.True(readOut.Power > power);
        Assert.DoesNotContain("<color", Controls.Text("PictureBookUI/CommonIcon0/Attribute"));
        Assert.False(Controls.IsShown("PictureBookUI/CommonIcon0/RedPoint"));
        // The next column still has its marker, so the press upgraded the first column only.
        Assert.True(Controls.IsShown("PictureBookUI/CommonIcon1/RedPoint"));
    });
}
