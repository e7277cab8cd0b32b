/*
 * Builds the purchase dialog and binds the title, book, rebate and cost, which OnShow fills in
 * once the pack has been looked up.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Guide;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_HighGuide
{
    public override Node Layout()
    {
        // Made here because OnShow needs it as the template for the reward grid's cells.
        Prefab_RewardBar = RewardBar.Prototype();
        return Dialog(default, OnCloseBtnClick,
                EventBanner(OfferArt.GuideScene, Art.Book, default, TextId.HighGuideHint)
                    .Part("Emblem", out m_book).Part("Headline", out Rebates_Txt),
                Line(TextId.HighGuideRewards).Centered(),
                Inset(Grid(5).Centered().Justify(Justify.Center).Cells(out HighGuide_GridView)).MinSize(0, 188),
                PriceButton(out Cost_Txt, OnBugBtnClick).Width(420))
            .Part("Title", out Title_Txt);
    }
}
