/*
 * Builds the diamond tab, a stall banner above a scrolling grid, and fills the item prototype and
 * the list that CreateItems needs when the page opens.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_ShopSubTab_Diamond
{
    public override Node Layout()
    {
        m_diamondItemPrefab = Prototype<UI_ShopSubTab_DiamondItem>();
        return SubTab(
            Stall(ShopArt.Abyss, ShopArt.Otter, TextId.DiamondShop, TextId.DiamondShopNote),
            ScrollList(out m_items, Grid(3)).Flex());
    }
}
