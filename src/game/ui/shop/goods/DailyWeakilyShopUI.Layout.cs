/*
 * Builds one group of packages, daily or weekly, with a title and a countdown above a grid of
 * cards. The layout picks the group's rows from the table by their type and makes a card for each.
 * PackageUI collects the cards, so that RefreshShop can go through them.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class DailyWeakilyShopUI
{
    public static Node Of(bool isDaily) =>
        View<DailyWeakilyShopUI>(Views.Template<DailyWeakilyShopUI>("Packages", group => group.Layout(isDaily)), out _)
            .Named(isDaily ? "DailyShop" : "WeeklyShop");

    private Node Layout(bool isDaily)
    {
        // Kept for ShowTimeLeft, which must count down to the refresh of the same group as the
        // rows chosen below.
        isDailyShop = isDaily;
        int type = isDaily ? GameDataModuleUtil.DailyPackage : GameDataModuleUtil.WeeklyPackage;
        // The rows are filtered but not sorted, so the cards follow the table's order.
        var rows = GameData.Tables.TBRefreshMallConfig.DataList.Where(row => row.Type == type).ToList();
        return Column(
            Row(
                    Picture(isDaily ? ShopArt.Hourglass : ShopArt.Calendar, 76),
                    Headline(isDaily ? TextId.DailyShop : TextId.WeeklyShop).Sized(TextSize.Large).Tint(Palette.Gold),
                    Spacer(),
                    Small(TextId.RefreshesIn).Tint(Palette.Sky),
                    Countdown(out TimeRefreshText))
                .On(Art.CardNavy).Pad(Roomy, 0, Roomy, Snug).Height(100),
            WideGrid(2, Repeat(rows.Count, PackageUI, i => DailyWeakilyPackage.Card(out _, rows[i].Id))));
    }
}
