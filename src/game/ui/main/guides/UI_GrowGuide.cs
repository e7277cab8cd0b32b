namespace Tidemarch.Game;

/// <summary>After a lost fight: shortcuts to the two ways of growing stronger.</summary>
public sealed partial class UI_GrowGuide : UIPageBase
{
    private const int FirstLevelWithShop = 10004;
    private const int GrowthTab = 0;
    private const int ShopTab = 4;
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
            SelectTab(GrowthTab);
        Close();
    }

    public void GoSummon()
    {
        if (!IsOpen(EUIPageType.Main_Shop_SubTab))
        {
            SelectTab(ShopTab);
            SAUtils.EX_ShopShowEventReport(EEX_ShopShowPage.Summon, ReportedShopPath);
        }
        Close();
    }

    protected override void OnOpen()
    {
        if (s_busyPages.Any(IsOpen))
        {
            Close();
            return;
        }

        GameData.Player.mainData.data.GrowGuideNum--;
        BtnClose.OnClick.AddListener(Close);
        BtnStrenth.OnClick.AddListener(GoStrenth);
        BtnShop.OnClick.AddListener(GoSummon);
        ShopObj.SetActive(GameData.Player.levelData.data.CurrentLevelId >= FirstLevelWithShop);
    }

    protected override void OnClose()
    {
        BtnClose.OnClick.RemoveAllListeners();
        BtnStrenth.OnClick.RemoveAllListeners();
        BtnShop.OnClick.RemoveAllListeners();
    }

    private static bool IsOpen(EUIPageType page) => UIModule.Instance.FindOpenedPage(page) is not null;

    // Ignored while the tab bar is hidden: the pop-up may still be up when a dungeon run begins.
    private static void SelectTab(int index) => UIModule.Instance.OpenMainPageTab(index, subTabIndex: 0);
}
