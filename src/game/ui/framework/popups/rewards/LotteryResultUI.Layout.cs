/*
 * Builds the summon's result page: the clam, the prize grid, the flash, the two summon buttons and
 * the skip button. Its out parameters fill the fields that SetContent and the effects use, so
 * Layout has to run before them. Prize wraps the cell in a PrizeFlight, which brings it from the
 * clam to its place.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Rewards;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class LotteryResultUI
{
    public override Node Layout()
    {
        // The template is built here and its component kept, because the grid view needs a
        // finished cell as its prototype.
        m_itemUp = Views.Template<BaseIconItem_Lottery>("Prize", Prize).Build().Require<BaseIconItem_Lottery>();
        // Only what stands inside "Shake" moves with a rare prize; the rays, the flash and the
        // buttons keep still. The column count given here is only a start, since ClearTable sets
        // it for the draw at hand.
        return Overlay([
                Picture(Art.Rays, 1700).Tint(Palette.Sky).Faded(0.3f).At(Anchor.Center, 0, -60).Spinning(40),
                RisingBubbles(10).Faded(0.5f),
                Overlay(
                        Picture(Art.Halo, 460).Tint(Palette.Gold).At(Anchor.Top, 0, -60).Spinning(),
                        Picture(Art.Glow, 600).Named("Burst").At(Anchor.Top, 0, -130).As(out m_burst),
                        Picture("UI_SummonClam", 320, 270).At(Anchor.Top, 0, 16).Bobbing(6).As(out m_clam),
                        Ribbon(TextId.SummonResult).At(Anchor.Top, 0, 240),
                        Column(Grid(LargeDrawColumns).Gap(32, Margin).As(out m_grid).Cells(out m_gridView)).Centered()
                            .Band(390, 1610))
                    .Named("Shake").As(out m_shakePosition),
                Solid(Color.Clear).Named("Flash").Fill().PassThrough().As(out m_flash),
                ButtonRow(View(out m_summonBtnLeft).Named("SummonBtnLeft"), View(out m_summonBtnRight).Named("SummonBtnRight"))
                    .Band(1650, 1810),
                Balance(ECurrencyNameId.Diamond).At(Anchor.Bottom, 0, 32),
                .. PageHeader(null, CloseSelf, BlueButton(TextId.Skip, RefreshItems).Named("SkipBtn").Size(180, 92).As(out m_skipBtn))])
            .On("UI_SummonBackdrop");
    }

    // The sparkles circle with the halo, which only a rare prize shows.
    private static Node Prize(BaseIconItem_Lottery cell) => PrizeFlight.Around(cell.Layout()).Part("Halo", halo => halo.Add(
        new[] { Anchor.Top, Anchor.Right, Anchor.Bottom, Anchor.Left }.Select(side => Group(
            Picture(Art.Sparkle, 44).At(Anchor.Center).Pulsing(0.35f, 0.7f + (int)side * 0.1f)).Size(60).At(side))));
}
