/*
 * Lists the pictures of the pass, the launch reward and the special offers, before and after
 * buying or claiming. Walk does the common work: it opens a page and taps through a list of
 * targets, with a pause after each step. Tab starts such a walk at the special offers, and Card
 * goes on from there to the privilege cards. Purchases made in code come before the walk, those
 * made by tapping are part of it.
 */
namespace Tidemarch.Playtest.Gallery.Exhibits;

internal sealed class OfferExhibits : IExhibits
{
    private const double PageSeconds = 0.7;
    /// <summary>
    /// How far above the best progress the list is scrolled: with the best at 10, cell 7 is the
    /// target, so some earlier steps show as well.
    /// </summary>
    private const int StepsBeforeTheBest = 3;

    public IEnumerable<Exhibit> List() =>
    [
        Exhibit.Plain(EUIPageType.UI_Pass),
        new(EUIPageType.UI_Pass, () => Walk(EUIPageType.UI_Pass, "UI_Pass/TaskTab"), "tasks"),
        new(EUIPageType.UI_Pass, () =>
        {
            // Bought before the page opens, so that it is built in its paid state; the scrolling
            // waits until Walk has returned, when the list can be found.
            GameDataModuleUtil.BuyBattlePass();
            Walk(EUIPageType.UI_Pass);
            Controls.Find("PassPart/Viewport").Single().Require<ScrollView>().VerticalPosition = 0;
        }, "end"),
        Exhibit.Plain(EUIPageType.UI_HighPassPay, EUIPageType.UI_Pass),
        Exhibit.Plain(EUIPageType.ServerLaunchReward),
        new(EUIPageType.ServerLaunchReward,
            () => Walk(EUIPageType.ServerLaunchReward, "ClaimAllBtn", "DisplayUI/Dim"), "claimed"),
        Tab(EUIPageType.UI_SpecialOffer_DailySpecialOffer, ""),
        Tab(EUIPageType.UI_SpecialOffer_DailySpecialOffer, "bought",
            "FreeBtn", "DisplayUI/Dim", "Pack54005/BuyBtn", "DisplayUI/Dim"),
        Tab(EUIPageType.UI_SpecialOffer_AcDayGift, "", "Pack54004/BuyBtn", "DisplayUI/Dim", "AcDayGiftTab"),
        Tab(EUIPageType.UI_SpecialOffer_TidemarchGuide, "", "TidemarchGuideTab", "Step1/RewardBtn", "DisplayUI/Dim"),
        Tab(EUIPageType.UI_SpecialOffer_TidemarchGuide, "second", "TidemarchGuideTab", "NextBtn"),
        new(EUIPageType.UI_SpecialOffer_TidemarchGuide, () =>
        {
            // The purchase skips the shop's buttons, so the red points are refreshed by hand
            // before the page opens.
            GameDataModuleUtil.BuyHighTidemarchGuide(ItemId.FirstHighGuide);
            SpecialOfferSystem.Instance.SetRedPointState();
            Walk(EUIPageType.UI_SpecialOffer, "TidemarchGuideTab");
            Controls.Find("UI_SpecialOffer_TidemarchGuide/List").Single().Require<RecyclingList>()
                .ScrollToCell(SpecialOfferSystem.Instance.GetCurTgBestProgressId() - StepsBeforeTheBest, 0);
        }, "bought"),
        Tab(EUIPageType.UI_HighGuide, "", "TidemarchGuideTab", "HighGuideBtn"),
        Card("", "ExclusiveCardBtn"),
        Card("month", "MonthCardBtn"),
        Card("week", "WeekCardBtn", "UI_SpecialOffer_PrivilegeCard/BuyBtn", "DisplayUI/Dim"),
        Card("welfare", "WelfareCardBtn", "UI_SpecialOffer_PrivilegeCard/ClaimBtn", "DisplayUI/Dim"),
    ];

    /// <summary>
    /// The page given is the one that gets checked, while the walk always opens UI_SpecialOffer. If
    /// the wanted page is not showing after the taps, Gallery.Show reports that it is not open.
    /// </summary>
    private static Exhibit Tab(EUIPageType page, string variant, params string[] taps) =>
        new(page, () => Walk(EUIPageType.UI_SpecialOffer, taps), variant);

    /// <summary>
    /// The tap on the card tab goes in front, so callers name just the steps within it.
    /// </summary>
    private static Exhibit Card(string variant, params string[] taps) =>
        Tab(EUIPageType.UI_SpecialOffer_PrivilegeCard, variant, ["PrivilegeCardTab", .. taps]);

    /// <summary>
    /// The pause also follows the last tap, so a picture is taken PageSeconds plus the exhibit's
    /// own Seconds after it. The order of the taps matters, as a later target may exist only once
    /// an earlier tap has worked.
    /// </summary>
    private static void Walk(EUIPageType page, params string[] taps)
    {
        UIModule.Instance.OpenPage(page).Forget();
        Session.Wait(PageSeconds);
        foreach (string target in taps)
        {
            Session.Tap(target);
            Session.Wait(PageSeconds);
        }
    }
}
