/*
 * Runs the guide tab: a strip of chapters and the steps of the chosen one. The choice lives in
 * CurTgTitleIndex on the offers' system, and titles and steps read it from there, so UpdateView
 * must fill both again after a change. Arrows and title clicks meet in
 * OnTidemarchGuideTitleChange. While shown, the page also refreshes on changed rewards, finished
 * levels and a bought guide.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Guide;

/// <summary>The guide: chapters of rewards, free and paid, for reaching main levels.</summary>
public sealed partial class UI_SpecialOffer_TidemarchGuide : UIPageBase
{
    private const float ScrollSeconds = 0.5f;

    private TgTitleBar Prefab_TgTitleBar = null!;
    private TgContentBar Prefab_TgContentBar = null!;
    private GridView Tg_Title_GridView = null!;
    private LoopScrollCommon loopScrollCommon = null!;
    private ScrollToItem Title_ScrollToItem = null!;

    public override EUIPageType PageType => EUIPageType.UI_SpecialOffer_TidemarchGuide;

    private static SpecialOfferSystem Offers => SpecialOfferSystem.Instance;

    private static IReadOnlyList<TidemarchGuideConfig> Steps => GameData.Tables.TBTidemarchGuideConfig.DataList;

    /// <summary>
    /// Taken from the first step, so the table needs at least one, and the other steps need a
    /// reward for each of these chapters.
    /// </summary>
    private static int ChapterCount => Steps[0].Rewards.Count;

    /// <summary>Notes and reports how the player came to the chapter that is shown.</summary>
    public static void ReportVisit(EEX_TG_SubEnterWay way)
    {
        Offers.TidemarchGuideSubEnterWay = way;
        SAUtils.EX_TidemarchGuideEventReport(Offers.TidemarchGuideEnterWay, Offers.CurTgTitleIndex, way);
    }

    protected override void OnOpen() => UpdateView(canScroll: true);

    protected override void OnShow()
    {
        GameEvents.OnTgRewardStateChange.Listen(WhileShown, UpdateTidemarchGuideView);
        GameEvents.MainLevel_LevelEnd.Listen(WhileShown, UpdateTidemarchGuideView);
        GameEvents.BuyTidemarchGuide.Listen(WhileShown, OnBuyTidemarchGuideOver);
        GameEvents.OnTgTitleButtonClick.Listen(WhileShown, OnTidemarchGuideTitleChange);
    }

    private static void OnTipBtnClick() => UIModule.Instance.ShowHelpTips(GameDataModuleUtil.TranslateText(TextId.GuideHelp));

    /// <summary>
    /// A changed reward or a finished level refreshes the rows without starting the timed scroll to
    /// GetScrollIndex.
    /// </summary>
    private void UpdateTidemarchGuideView() => UpdateView(canScroll: false);

    private void OnBuyTidemarchGuideOver() => UpdateView(canScroll: true);

    private void UpdateView(bool canScroll)
    {
        // The items are just the chapter indexes: three chapters give 0, 1 and 2, and each title
        // receives its own number.
        Tg_Title_GridView.InitGridView(
            Prefab_TgTitleBar, Enumerable.Range(0, ChapterCount).ToList(), (chapter, title) => title.SetContent(chapter));
        loopScrollCommon.LoopScroll.RefreshCells();
        loopScrollCommon.InitScrollViewCommon(Prefab_TgContentBar, Steps, static (row, step) => row.SetContent(step));
        if (canScroll)
            loopScrollCommon.LoopScroll.ScrollToCell(Offers.GetScrollIndex(), ScrollSeconds);
    }

    private void OnTidemarchGuideTitleChange(int index, bool isScroll)
    {
        Title_ScrollToItem.ScrollToIndexHor(index);
        // Set before UpdateView and ReportVisit, since the titles, the steps and the report all
        // read this index.
        Offers.CurTgTitleIndex = index;
        Offers.SetRedPointState();
        UpdateView(isScroll);
        ReportVisit(EEX_TG_SubEnterWay.ChapterChange);
        // Sent last, so listeners find the new index in place and the lists already filled.
        GameEvents.OnTgTitleChange.BroadCast();
    }

    private void LChangeItemBtnClick() => TurnChapter(-1);

    private void RChangeItemBtnClick() => TurnChapter(1);

    private void TurnChapter(int by)
    {
        // Keeps the index within the existing chapters. With 4 chapters, a step right from index 3
        // gives 3 again, and the check below then skips the refill and the report.
        int chapter = Math.Clamp(Offers.CurTgTitleIndex + by, 0, ChapterCount - 1);
        if (chapter != Offers.CurTgTitleIndex)
            OnTidemarchGuideTitleChange(chapter, isScroll: true);
    }
}
