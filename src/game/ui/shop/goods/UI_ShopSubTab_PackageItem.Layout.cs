/*
 * Lays out a gift pack's card, with its name and hot tag at the top, its goods at the bottom left
 * and the price button at the bottom right. SetItemId fills these parts.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_ShopSubTab_PackageItem
{
    public Node Layout()
    {
        // Not placed in the card itself: SetItemId gives it to the goods grid as the pattern for
        // its cells.
        m_iconPrefab = CellPrototype<CanClickIconItem>(CellSize);
        return Group(
                Row(
                        Picture(Art.Gift, 64),
                        Headline().Named("Name").As(out m_txtItemName),
                        Sticker(TextId.Hot).Named("HotTag").Pulsing().As(out m_hotTag))
                    .At(Anchor.TopLeft, 34, 20),
                Row().Named("Goods").At(Anchor.BottomLeft, 36, 34).Cells(out m_goods),
                PriceButton(out m_txtCost, OnBtnBuyClick).Size(270, 108).At(Anchor.BottomRight, 30, 26))
            .On(ShopArt.Reef).Height(290).As(out m_imgBG);
    }
}
