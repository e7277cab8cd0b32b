/*
 * Builds the tab from the shared free-diamond head, whose banner carries the countdown, and one
 * hidden pack row that RefreshUI clones for the daily packs.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Daily;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SpecialOffer_DailySpecialOffer
{
    public override Node Layout() => FullPageTab(
        Head(
            EventBanner(OfferArt.DailyScene, OfferArt.DailyMascot, TextId.DailyOffersTab, TextId.DailyOffersHint,
                Countdown(out TimeText)),
            OnTipBtnClick, ClickFreeDiamond, EnumRedPointKey.DailySpecialOfferFree),
        View(out giftItem).Hidden());
}
