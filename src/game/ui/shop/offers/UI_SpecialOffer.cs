/*
 * Keeps the tab page that is open in step with the tab chosen in SpecialOfferSystem. The choice
 * lives there so that other code can change it and then raise an event that this page listens to,
 * as a day gift does to lead to the daily offers. UpdateSpecialOfferView compares the choice with
 * m_ESpecialType, the tab last opened, swaps the pages if they differ and redraws the marks and
 * the guide button. OnHide closes the tab page and resets the shared choice.
 */
namespace Tidemarch.Game.UI.Shop.Offers;

/// <summary>The host of the four offer tabs, each of which is a page of its own above it.</summary>
public sealed partial class UI_SpecialOffer : UIPageBase
{
    /// <summary>By <see cref="ESpecialOfferType"/>.</summary>
    private static readonly EUIPageType[] M_PageType =
    [
        EUIPageType.UI_SpecialOffer_DailySpecialOffer, EUIPageType.UI_SpecialOffer_AcDayGift,
        EUIPageType.UI_SpecialOffer_TidemarchGuide, EUIPageType.UI_SpecialOffer_PrivilegeCard,
    ];

    private readonly List<SceneObject> m_selectBgs = [];
    private SceneObject highGuide_Btn = null!;
    private Label highGuide_Txt = null!;
    private Label cost_Txt = null!;
    private SceneObject getHighGuide_Txt = null!;
    private ESpecialOfferType m_ESpecialType;
    /// <summary>
    /// Needed because m_ESpecialType starts at the enum's zero value: without this flag, a first
    /// visit to that tab would look like no change and its page would not open.
    /// </summary>
    private bool isNotFirstOpen;

    public override EUIPageType PageType => EUIPageType.UI_SpecialOffer;

    private static SpecialOfferSystem Offers => SpecialOfferSystem.Instance;

    protected override void OnShow()
    {
        GameEvents.BuyTidemarchGuide.Listen(WhileShown, UpdateSpecialOfferView);
        GameEvents.OnTgTitleChange.Listen(WhileShown, UpdateSpecialOfferView);
        UpdateSpecialOfferView();
    }

    protected override void OnHide()
    {
        // Here rather than on the close button: the tab must also go when another page takes the host's place.
        CloseTabPage();
        // Resets the shared state, so the next visit starts on the daily offers unless other code
        // chooses a tab before the page is shown.
        Offers.CurspecialOfferType = ESpecialOfferType.DailySpecialOffer;
        Offers.CurTgTitleIndex = 0;
        Offers.TidemarchGuideEnterWay = EEX_TG_EnterWay.None;
        isNotFirstOpen = false;
    }

    private static void OnHighGuidBuyBtnClick()
    {
        // The button stays clickable after the purchase, when it only shows that the guide is
        // activated.
        if (Offers.GetHighGuideBuyStatus(Offers.CurTgTitleIndex))
            return;
        UI_SpecialOffer_TidemarchGuide.ReportVisit(EEX_TG_SubEnterWay.BuyHighGuide);
        UI_HighGuide.Offer(UI_HighGuide.FromHost);
    }

    private void UpdateSpecialOfferView()
    {
        var tab = Offers.CurspecialOfferType;
        if (tab != m_ESpecialType || !isNotFirstOpen)
        {
            CloseTabPage();
            (m_ESpecialType, isNotFirstOpen) = (tab, true);
            // Opening is not awaited; the marks and the button below are updated without waiting
            // for the page.
            UIModule.Instance.OpenPage(M_PageType[(int)tab]).Forget();
        }
        foreach (var (index, mark) in m_selectBgs.Index())
            mark.SetActive(index == (int)tab);

        // Read on every tab, not just the guide's, so a current pack must exist whenever this page
        // is shown.
        var packConfig = UI_HighGuide.CurrentPack!;
        bool bought = Offers.GetHighGuideBuyStatus(Offers.CurTgTitleIndex);
        highGuide_Btn.SetActive(tab == ESpecialOfferType.TidemarchGuide);
        highGuide_Txt.Text = GameDataModuleUtil.TranslateText(packConfig.Name);
        cost_Txt.Text = Price.Text(packConfig.ConsumeValue);
        cost_Txt.Object.SetActive(!bought);
        getHighGuide_Txt.SetActive(bought);
    }

    private void CloseTabPage() => UIModule.Instance.ClosePage(M_PageType[(int)m_ESpecialType]);

    private void OnDailySpecialOfferBtnClick() => SwitchTab(ESpecialOfferType.DailySpecialOffer);

    private void OnAcDayGiftBtnClick() => SwitchTab(ESpecialOfferType.AcDayGift);

    private void OnTidemarchGuideBtnClick() => SwitchTab(ESpecialOfferType.TidemarchGuide);

    private void OnPrivilegeCardBtnClick() => SwitchTab(ESpecialOfferType.PrivilegeCard);

    private void SwitchTab(ESpecialOfferType tab)
    {
        // Compares with the tab that is open. Clicking it again neither reopens its page nor
        // reports another visit.
        if (tab == m_ESpecialType)
            return;
        Offers.CurspecialOfferType = tab;
        if (tab == ESpecialOfferType.TidemarchGuide)
            UI_SpecialOffer_TidemarchGuide.ReportVisit(EEX_TG_SubEnterWay.TabChange);
        UpdateSpecialOfferView();
    }

    private void OnCloseBtnClick()
    {
        // Reported before closing, since hiding the pages resets the shared choices.
        Offers.SaExportCard(EEX_PC_Operate.Close);
        CloseSelf();
    }
}
