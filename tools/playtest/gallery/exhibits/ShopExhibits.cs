/*
 * Lists the shop's tabs, its summon pop-ups, the reward pages and the picture book, many of them
 * in a chosen state. Tab and After first change the running game's data and then open the page, so
 * that it opens on the prepared state. Entries that tap or scroll within a page work the other way
 * round: they open it first and then act on its controls.
 */
namespace Tidemarch.Playtest.Gallery.Exhibits;

internal sealed class ShopExhibits : IExhibits
{
    private const int ExplorerPack = 54014;

    private static CommonData Common => GameData.Player.commonData.data;

    private static ShopData Shop => GameData.Player.shopData.data;

    public IEnumerable<Exhibit> List() =>
    [
        Tab(EUIPageType.Shop_SubTab_Summon),
        Tab(EUIPageType.Shop_SubTab_Summon, "spent", SpendEverything),
        Exhibit.With(EUIPageType.UI_SummonInfoTips, () => ESummonType.Equip),
        Exhibit.With(EUIPageType.UI_SummonWatchAD, () => ESummonType.Mate),
        Tab(EUIPageType.Shop_SubTab_Diamond, "",
            () => Shop.DiamondBuyHistory.Add(GameData.Tables.TBDiamondMallConfig.DataList[1].Id)),
        Tab(EUIPageType.Shop_SubTab_Package),
        Tab(EUIPageType.Shop_SubTab_Package, "sold-out",
            () => Shop.GiftBuyHistory.AddRange(GameData.Tables.TBGiftMallConfig.DataList.Select(pack => pack.Id))),
        Tab(EUIPageType.Shop_SubTab_DailyWeakly, "", () => Shop.DailyWeaklyPackageBuyTimes[4] = 2),
        After(EUIPageType.DailyTaskUI, "", () => GameEvents.Summon.BroadCast(20, ESummonType.Equip)),
        new(EUIPageType.DailyTaskUI, () =>
        {
            // The page must be open before the tap and the scroll, as both look up its controls by
            // path.
            Exhibit.Plain(EUIPageType.DailyTaskUI).Open();
            Session.Tap("DailyTaskUI/ClaimBtn");
            Controls.Find("DailyTaskUI/Viewport").Single().Require<ScrollView>().VerticalPosition = 0;
        }, "claimed") { Seconds = 0.4 },
        After(EUIPageType.SevenDayReward, "", () => Common.LastLoginRewardDay--),
        After(EUIPageType.SevenDayRewardOnline, "", () => PlayOnline(reached: 3, claimed: 1)),
        After(EUIPageType.SevenDayRewardOnline, "waiting", () => PlayOnline(reached: 1, claimed: 1)),
        Exhibit.With(EUIPageType.GreatValuePackage, () => GiftPackId.NoAds),
        Exhibit.With(EUIPageType.GreatValuePackage, () => ExplorerPack, "many"),
        Exhibit.Plain(EUIPageType.PictureBookUI),
        new(EUIPageType.PictureBookUI, () =>
        {
            Exhibit.Plain(EUIPageType.PictureBookUI).Open();
            Session.Tap("PartnerButton");
        }, "partners"),
        new(EUIPageType.PictureBookUI, () =>
        {
            Exhibit.Plain(EUIPageType.PictureBookUI).Open();
            Controls.Find("PictureBookUI/Viewport").Single().Require<ScrollView>().VerticalPosition = 0;
        }, "incomplete"),
    ];

    private static Exhibit After(EUIPageType page, string variant, Action prepare) => new(page, () =>
    {
        prepare();
        Exhibit.Plain(page).Open();
    }, variant);

    private static Exhibit Tab(EUIPageType page, string variant = "", Action? prepare = null) => new(page, () =>
    {
        prepare?.Invoke();
        Session.Tap("ShopTab");
        // Gives the shop time to open, since the next line needs its tab control and Single throws
        // unless exactly one is found.
        Session.Wait(0.2);
        var tabs = Controls.Find(nameof(EUIPageType.Main_Shop_SubTab)).Single().GetInChildren<TabGroup>()!;
        // The index comes from the group's own page list, so it follows the order of the tabs in
        // the game.
        tabs.SelectTab(tabs.m_TabPages.IndexOf(page));
    }, variant);

    private static void SpendEverything()
    {
        var global = GameData.Tables.TBGlobalConfig;
        var diamonds = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Diamond);
        // The change is the target less what is held, so the balance ends at Summon11Diamond: with
        // 3000 there and 12000 held, the change is -9000. A player who holds less is raised to the
        // same amount.
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Diamond, global.Summon11Diamond - diamonds, EVCChangeType.None, 0);
        Shop.SummonCD_TimeStamp_Equip = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
        Shop.SummonCount_Skill_ADToDay = global.ADSummonPerDayCount;
        LockSystem.Instance.GetLockInfo(LockId.MateSummon)!.isLocked = true;
    }

    private static void PlayOnline(int reached, int claimed)
    {
        // Here reached counts from 1, so 3 takes the time of DataList[2], and 0 would throw. The
        // time is set before the click, which is given the indexes from 0: reached 3 and claimed 1
        // claim index 0 and leave 1 and 2 reached but unclaimed.
        Common.PlayerOnlineTime = GameData.Tables.TBSevenDayOnlineItemConfig.DataList[reached - 1].Time;
        SevenDayRewardOnlineSystem.Instance.OnRewardButtonClick(Enumerable.Range(0, claimed));
    }
}
