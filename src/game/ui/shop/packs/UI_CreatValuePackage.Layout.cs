/*
 * Lays out the pack offer as a window over a dimmed screen, with a large picture, a reward panel
 * and a price button. The panel stacks two alternatives, a pair of large cells and a grid of four
 * columns, and ShowItems turns on one of them. The dimmed area and the close button both lead to
 * OnClickEmpty.
 */
namespace Tidemarch.Game.UI.Shop.Packs;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_CreatValuePackage
{
    /// <summary>
    /// Larger than the grid's cells of 172, as this size is used for two cells at most.
    /// </summary>
    private const float LargeCell = 200;

    public override Node Layout()
    {
        // ShowItems passes this template to the grid when the large cells are not used.
        baseIconItemPref = CellPrototype<BaseIconItem>(172);
        return Overlay(
            Dim(OnClickEmpty).Tint(Palette.DeepDim),
            RisingBubbles().Faded(0.4f),
            Column(
                    Group(
                            Sunburst(1000),
                            Picture(Art.Glow, 700).Tint(Palette.Gold).Faded(0.7f).At(Anchor.Center),
                            Picture(null, 440).Named("Icon").At(Anchor.Center).Bobbing(12).OnQuietClick().As(out imgIcon),
                            ValueSeal(out txtGreatValue).At(Anchor.BottomRight, 30, 10),
                            CloseButton(OnClickEmpty).At(Anchor.TopRight))
                        .Height(500),
                    Stack(
                            Row(Cell(out displayItem1, LargeCell), Cell(out displayItem2, LargeCell)).Named("Two").Gap(60)
                                .Centered().As(out m_twoDisplayRoot),
                            Column(Grid(4).Gap(Margin).Centered().Cells(out m_gridView)).Named("More").Centered()
                                .As(out m_moreDisplayRoot),
                            Ribbon().At(Anchor.Top, 0, -62).Part("Title", out txtTitle))
                        .On(ShopArt.Reef).Pad(Margin, 80, Margin, 40).MinSize(0, 340).As(out imgBG),
                    PriceButton(out txtPay, OnClickPayForPackage).Size(440, 132))
                .Named("Window").Gap(50).Width(940).At(Anchor.Center, 0, -40).Popping());
    }
}
