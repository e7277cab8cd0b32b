/*
 * Opens the shop on its first sub-tab whenever it is shown, and reports the sub-pages to analytics
 * as SubTabHost announces them.
 */
namespace Tidemarch.Game.UI.Main.Tabs;

/// <summary>The shop tab.</summary>
public sealed partial class UI_Shop_SubTab : SubTabHost
{
    /// <summary>How analytics names the way into the shop through its tab.</summary>
    private const int TabShowPath = 2;

    public override EUIPageType PageType => EUIPageType.Main_Shop_SubTab;

    protected override void OnShow() => tabGroup.SelectTab(0);

    protected override void OnSubPageShown(EUIPageType page)
    {
        // The analytics values are a separate enum, so each page is mapped by hand. An unlisted
        // page gives null and is not reported.
        EEX_ShopShowPage? shown = page switch
        {
            EUIPageType.Shop_SubTab_Summon => EEX_ShopShowPage.Summon,
            EUIPageType.Shop_SubTab_Diamond => EEX_ShopShowPage.Diamond,
            EUIPageType.Shop_SubTab_Package => EEX_ShopShowPage.Package,
            EUIPageType.Shop_SubTab_DailyWeakly => EEX_ShopShowPage.DailyWeakly,
            _ => null,
        };
        if (shown is not null)
            SAUtils.EX_ShopShowEventReport(shown.Value, TabShowPath);
    }
}
