/*
 * Builds the tab from the shared free-diamond head and a scrolling column that starts with one
 * hidden gift row, the template for RefreshUI's clones.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Daily;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SpecialOffer_AcDayGift
{
    public override Node Layout() => FullPageTab(
        Head(
            EventBanner(OfferArt.DaysScene, OfferArt.DaysMascot, TextId.DayGiftsTab, TextId.DayGiftsHint),
            OnTipBtnClick, ClickAcDiamond, EnumRedPointKey.AcRewardToday),
        Scroll(Column(View(out giftItem).Hidden())).Flex().As(out scrollRect));
}
