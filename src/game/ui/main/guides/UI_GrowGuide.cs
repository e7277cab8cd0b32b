/*
 * Opens only to offer two jumps, to the growth tab or to the shop, and closes after either. OnOpen
 * first turns away a player who is already on a related page, then uses up one showing and hooks
 * the buttons.
 */
namespace Tidemarch.Game.UI.Main.Guides;

/// <summary>After a lost fight: shortcuts to the two ways of growing stronger.</summary>
public sealed partial class UI_GrowGuide : UIPageBase
{
    private const int FirstLevelWithShop = 10004;
    private const int ReportedShopPath = 2;

    // A player on one of these is already at it.
    private static readonly EUIPageType[] s_busyPages =
    [
        EUIPageType.Main_MainRole_SubTab, EUIPageType.Main_SeaBed_SubTab, EUIPageType.Main_Shop_SubTab, EUIPageType.Main_GainBuff,
    ];

    private Button BtnClose = null!;
    private Button BtnStrenth = null!;
    private Button BtnShop = null!;
    private SceneObject ShopObj = null!;

    public override EUIPageType PageType => EUIPageType.UI_GrowGuide;

    public void Close() => CloseSelf();

    public void GoStrenth()
    {
        if (!IsOpen(EUIPageType.Main_Growth_SubTab))
            SelectTab(EMainTabType.GrowthTab);
        Close();
    }

    public void GoSummon()
    {
        // With the shop already shown, the press only closes the dialog: no tab is selected and no
        // visit is reported.
        if (!IsOpen(EUIPageType.Main_Shop_SubTab))
        {
            SelectTab(EMainTabType.Shop);
            SAUtils.EX_ShopShowEventReport(EEX_ShopShowPage.Summon, ReportedShopPath);
        }
        Close();
    }

    protected override void OnOpen()
    {
        // This check comes before the count goes down, so a dialog that closes itself at once
        // costs no showing.
        if (s_busyPages.Any(IsOpen))
        {
            Close();
            return;
        }

        GameData.Player.mainData.data.GrowGuideNum--;
        BtnClose.OnClick.SetListener(Close);
        BtnStrenth.OnClick.SetListener(GoStrenth);
        BtnShop.OnClick.SetListener(GoSummon);
        ShopObj.SetActive(GameData.Player.levelData.data.CurrentLevelId >= FirstLevelWithShop);
    }

    private static bool IsOpen(EUIPageType page) => UIModule.Instance.IsShown(page);

    /// <summary>
    /// The page index is one less than the enum's value, so a tab numbered 3 opens index 2.
    /// </summary>
    private static void SelectTab(EMainTabType tab) => UIModule.Instance.OpenMainPageTab((int)tab - 1, subTabIndex: 0);
}
