/*
 * Lays out the purchase dialog: a clipped picture of the pass, four benefits and the price button.
 * The benefits are fixed texts, while the price label is handed to cost_Txt and filled when the
 * page is shown.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_HighPassPay
{
    public override Node Layout() => Dialog(TextId.PaidPassTitle, OnCloseBtnClick,
        Stack(Sunburst(620), Picture(OfferArt.PaidPass, 280).At(Anchor.Center).Bobbing())
            .On(OfferArt.PassScene).Height(EventBannerHeight).Clipped(),
        Column(
            Benefit(Art.Crown, TextId.PaidPassRewards),
            Benefit(Art.Scroll, TextId.PaidPassTasks),
            Benefit(Art.Diamond, TextId.PaidPassContents),
            Benefit(Art.Gift, TextId.PaidPassBackPay)),
        PriceButton(out cost_Txt, OnBuyBtnClick).Width(420));

    private static Node Benefit(string icon, Words text) => Strip(Picture(icon, 76), Line(text).Flex(), Picture(Art.Tick, 48));
}
