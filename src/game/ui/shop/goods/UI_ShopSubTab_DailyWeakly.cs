namespace Tidemarch.Game.UI.Shop.Goods;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The shop's tab of packages that come back every day or week. Its two groups look after themselves.</summary>
public sealed class UI_ShopSubTab_DailyWeakly : UIPageBase
{
    public override EUIPageType PageType => EUIPageType.Shop_SubTab_DailyWeakly;

    public override Node Layout() =>
        SubTab(Scroll(Column(DailyWeakilyShopUI.Of(isDaily: true), DailyWeakilyShopUI.Of(isDaily: false))).Flex());
}
