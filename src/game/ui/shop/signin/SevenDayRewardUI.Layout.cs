/*
 * Lays out six cells in a three-column grid and a seventh as the grand prize. Both Repeat calls
 * fill topItems in order, because SetContent takes a cell's index plus one as its day.
 */
namespace Tidemarch.Game.UI.Shop.SignIn;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class SevenDayRewardUI
{
    private const int PlainDays = 6;

    public override Node Layout() => Dialog(TextId.SignInTitle, OnClickClose,
        Banner(ShopArt.Reef, ShopArt.Calendar, TextId.SignInSlogan, BannerNote(TextId.SignInNote)),
        WideGrid(3, Repeat(PlainDays, topItems, i => View(out LoginRewardItem _).Named($"Day{i + 1}"))),
        Column(Repeat(1, topItems, _ => LoginRewardItem.GrandPrize().Named($"Day{PlainDays + 1}"))));
}
