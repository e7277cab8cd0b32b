/*
 * Builds the first-charge dialog around the pack's first reward, which gets the large picture, the
 * quality mark and the name below it. The title and pictures come straight from the tables while
 * the layout is built. The worth, the price and the reward grid are only bound here and are filled
 * by OnShow.
 */
namespace Tidemarch.Game.UI.Shop.Packs;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_FirstChargeReward
{
    public override Node Layout()
    {
        m_rewardBar = RewardBar.Prototype(172);
        // The first item type is the one shown large, so the pack needs at least one, and their
        // order in the table matters.
        var star = GameData.Tables.TBItemConfig.Get(packConfig.ItemType[0]);
        return Dialog(packConfig.Name, OnCloseButtonClick,
            Group(
                    Group(Sunburst(820), RisingBubbles(8).Faded(0.6f)).Fill(8).Clipped(),
                    Picture(star.Icon, 480).At(Anchor.Center, 0, -10).Bobbing(12).With(new IdleClip()),
                    Picture(packConfig.Res, 220).At(Anchor.BottomLeft, 60, 30),
                    Headline(TextId.FirstChargeSlogan).Tint(Palette.Gold).At(Anchor.Top, 0, 22),
                    Pill(Picture(NameUtil.GetSpriteNameByQuality(star.Quality), 76, 48), Caption(star.NameId))
                        .At(Anchor.Bottom, 0, 26),
                    ValueSeal(out m_value).At(Anchor.Right, 20, 70))
                .On(ShopArt.Stage).Height(600),
            Inset(Grid(4).Gap(Margin).Centered().Named("Rewards").MinSize(0, 172).Cells(out Reward_Grid)),
            PriceButton(out txtCost, OnBtnBuyClick).Size(440, 132),
            Note(TextId.GiftShopNote).Centered());
    }
}
