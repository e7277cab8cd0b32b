using static Tidemarch.Game.ShopParts;
using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UI_SpecialOffer_DailySpecialOffer
{
    public override Node Layout() => FullPageTab(
        Head(
            EventBanner(OfferArt.DailyScene, OfferArt.DailyMascot, TextId.DailyOffersTab, TextId.DailyOffersHint,
                Countdown(out TimeText)),
            OnTipBtnClick, ClickFreeDiamond, EnumRedPointKey.DailySpecialOfferFree),
        View(out giftItem).Hidden());
}
