/*
 * Lays out the card of a diamond pack and fills the fields that SetItemId and RefreshView write
 * to. The red line is a child of the ordinary bonus label, so it strikes through that text and not
 * the first bonus beside it.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_ShopSubTab_DiamondItem
{
    /// <summary>
    /// The parts follow one another down the card: the name ends at 72, the picture takes 256 from
    /// 78 and so ends at 334, the diamonds run from 336 to 394 and the bonuses to 440. Making one
    /// taller means moving those below.
    /// </summary>
    public Node Layout() => Group(
            Caption().Named("Name").Sized(TextSize.Medium).Band(16, 72).As(out m_rewardName),
            Picture(null, 256).Named("Icon").At(Anchor.Top, 0, 78).Bobbing(4, 3).As(out m_icon),
            Sticker(TextId.FirstBuyBonus).Named("FirstTag").At(Anchor.TopLeft, 8, 92).Rotated(8).As(out m_firstTag),
            Amount(Art.Diamond, iconSide: 50).Band(336, 394)
                .Part("Cost", amount => amount.Named("Diamonds").Sized(TextSize.Large).As(out m_diamondReward)),
            Row(
                    Small(TextId.Bonus).Tint(Palette.Sky),
                    Small().Named("Extra").Tint(Palette.Sky).As(out m_extraReward).Add(
                        Solid(Palette.Red, 2).Named("DeleteLine").Band(18, 23).Rotated(8).As(out m_deleteLine)),
                    Caption().Named("ExtraFirst").Sized(TextSize.Small).Tint(Palette.Gold).As(out m_extraRewardFirst))
                .Gap(Snug).Centered().Band(394, 440),
            PriceButton(out m_cost, OnBuyDiamondBtnClick).Size(286, 104).At(Anchor.Bottom, 0, 22))
        .On(ShopArt.GemCard).Size(334, 572);
}
