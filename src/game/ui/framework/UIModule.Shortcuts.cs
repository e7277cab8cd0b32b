/*
 * Wraps the opening calls for tips, reward pop-ups and home screen tabs. Most pop-ups go through
 * Show, which opens the page without arguments and then fills it; bubble and skill tips pass their
 * argument to OpenPage instead. Nothing here waits for a page, so callers get no result. Tab
 * changes go either by the OpenMainPage event or straight to the open home screen's tab group.
 */
namespace Tidemarch.Game.UI.Framework;

// One call for each common pop-up. When its page does not open, a shortcut does nothing more.
public sealed partial class UIModule
{
    public const int DungeonTab = 2;
    public const int ShopTab = 4;

    /// <summary>The sub-tab that the next opened tab of the home screen selects.</summary>
    public int SubTabIndex { get; set; }

    public void ShowHelpTips(string text) => Show<UI_HelpTip>(EUIPageType.UI_HelpTip, page => page.SetContent(text));

    /// <summary>
    /// Uses the one-argument open, so an exception thrown by the page's lifecycle is logged.
    /// </summary>
    public void ShowBubbleTips(string text, EUIPageType type = EUIPageType.CommonBubbleTips) => OpenPage(type, text).Forget();

    public void ShowBubbleTips(int textId) => ShowBubbleTips(GameDataModuleUtil.TranslateText(textId));

    public void ShowItemTips(int itemId, EUIPageType type = EUIPageType.Tips, ECommonTipsLoc tipsLoc = ECommonTipsLoc.Top) =>
        Show<CommonItemTips>(type, page => page.SetContent(itemId, tipsLoc));

    public void ShowItemTips(
        EPlayerPropertyType propData, float value, EUIPageType type = EUIPageType.Tips,
        ECommonTipsLoc tipsLoc = ECommonTipsLoc.Top) =>
        Show<CommonItemTips>(type, page => page.SetContent(propData, value, tipsLoc));

    public void ShowSkillTips(int skillId)
    {
        // A skill the player does not own gets a bubble message in place of its page.
        if (GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(skillId) is null)
            ShowBubbleTips(TextId.SkillNotUnlocked);
        else
            OpenPage(EUIPageType.SkillTips, skillId).Forget();
    }

    public void ShowItemUpgradeUI(List<UpgradeItem> list, int titleId) =>
        Show<CommonItemUpUI>(EUIPageType.UpgradeUI, page => page.SetContent(list, GameDataModuleUtil.TranslateText(titleId)));

    public void ShowDisplayItems(
        List<DisplayItem> list, string topText, ERewardDisplayType displayType, LotteryBtnInfo? leftBtnAction = null,
        LotteryBtnInfo? rightBtnAction = null, BigInteger? goldCount = null, int[]? shakeQualityIds = null)
    {
        // Gold is used only for Gift, and the buttons and shake ids only for Lottery; any other
        // display type shows nothing.
        if (displayType == ERewardDisplayType.Gift)
            Show<RewardDisplayUI>(EUIPageType.DisplayUI, page => page.SetContent(list, topText, goldCount, isHideBg: false));
        else if (displayType == ERewardDisplayType.Lottery)
            Show<LotteryResultUI>(EUIPageType.LotteryResultUI,
                page => page.SetContent(list, leftBtnAction, rightBtnAction, shakeQualityIds));
    }

    public void ShowDisplayItems(List<RewardItem> list, string topText, ERewardDisplayType displayType) =>
        ShowDisplayItems(GetRewardSys.Instance.RewardListToDisplayList(list), topText, displayType);

    public void ShowResearchDoneUI(List<DisplayItem> list, string topText, string itemName, string itemDesc) =>
        Show<RewardDisplayUI>(EUIPageType.DisplayUI, page =>
        {
            // Same page as a gift display, but with the background hidden and a name and
            // description added after the content.
            page.SetContent(list, topText, goldCount: null, isHideBg: true);
            page.SetNameAndDes(itemName, itemDesc);
        });

    /// <summary>Selects a tab of the home screen. A sub-tab index of 0 keeps the stored one.</summary>
    public void OpenMainPageTab(int mainTabIndex, int subTabIndex)
    {
        // Stored before the broadcast, so that a listener selecting the tab can already read it.
        // With (4, 2) it becomes 2; with (4, 0) it keeps its last value.
        if (subTabIndex != 0)
            SubTabIndex = subTabIndex;
        GameEvents.OpenMainPage.BroadCast(mainTabIndex);
    }

    /// <summary>Goes to a tab of the home screen, unless it is locked or already selected.</summary>
    public void MainPageHyperlink(EHyperlink hyperlink)
    {
        // Also returns when the home screen is open but has no tab group yet.
        if (FindOpenedPage(EUIPageType.MainMenu) is not UI_MainPage { mainTabGroup: var tabs })
            return;
        // Unknow and undefined values end here, so the choice below has only two cases to tell
        // apart.
        if (hyperlink is not (EHyperlink.Dungeon or EHyperlink.Summon))
        {
            Log.Error($"Main Page Hyperlink:{hyperlink}");
            return;
        }
        // Summon leads to the shop tab, 4, but is checked against its own lock, LockId.Summon.
        var (tab, lockId) = hyperlink == EHyperlink.Dungeon ? (DungeonTab, LockId.DungeonTab) : (ShopTab, LockId.Summon);
        if (!LockSystem.IsLocked(lockId) && !tabs.GetTabState(tab))
            tabs.SelectTab(tab);
    }

    /// <summary>Opens a page and, if it does open, hands it its content.</summary>
    public void Show<TPage>(EUIPageType type, Action<TPage> fill)
        where TPage : UIPageBase
    {
        // Not awaited: if the page has to load its template, Show returns before the page is
        // filled.
        OpenAndFill().Forget();

        async Task OpenAndFill()
        {
            // The page's argument-free lifecycle has already run when fill is called, so fill can
            // overwrite what it set up. If the page is not a TPage it stays open, unfilled.
            if (await OpenPage(type) is TPage page)
                fill(page);
        }
    }
}
