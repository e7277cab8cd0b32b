/*
 * Builds the gift tab: a stall banner over a stack of bubbles, the sold-out picture and the
 * scrolling list. The picture and the list share one place, and CreateItems shows the picture when
 * no pack is left.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_ShopSubTab_Package
{
    public override Node Layout()
    {
        // The pattern for the list's items, which CreateItems hands to the grid.
        m_itemPrefab = Prototype<UI_ShopSubTab_PackageItem>();
        return SubTab(
            Stall(ShopArt.Kelp, ShopArt.Penguin, TextId.GiftShop, TextId.GiftShopNote),
            Stack(
                    RisingBubbles().Clipped().Faded(0.4f),
                    Column(
                            Picture("UI_SleepingWhale", 620, 440),
                            Caption(TextId.GiftsSoldOut).Sized(TextSize.Large).Tint(Palette.Sky))
                        .Named("SoldOut").Centered().As(out m_soldOut),
                    ScrollList(out m_items, Column()))
                .Flex(),
            Space(0));
    }
}
