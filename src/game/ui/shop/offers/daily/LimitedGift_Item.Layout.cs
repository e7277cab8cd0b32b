/*
 * Lays out one pack row and binds the labels, pictures and button that SetContent and UpdateStatus
 * write to later.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Daily;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class LimitedGift_Item
{
    /// <summary>
    /// The reward cell is hidden because it is only a template, which SetContent clones into the
    /// same inner row.
    /// </summary>
    public Node Layout() => Row(
            Picture().Fill().As(out m_scene),
            Group(Sunburst(284), Picture(null, 250).At(Anchor.Center).Bobbing(6).As(out m_picture)).Size(250),
            Column(Headline().Sized(TextSize.Large).Left().As(out m_name), Row(Cell(out Item, 136).Hidden())).Gap(Roomy).Flex(),
            Column(
                    Sticker().As(out m_worth),
                    PriceButton(out BtnText, OnBuyBtnClick).Width(236).As(out PurchaseBtn),
                    Pill(Small().Named("Limit").As(out LimitedDesc)).Pad(Spacing, 0))
                .Width(236))
        .Pad(Roomy, Roomy, 28, Roomy).Gap(Roomy).Flex();
}
