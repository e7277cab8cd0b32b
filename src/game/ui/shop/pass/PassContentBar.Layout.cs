/*
 * Builds one level's row: the free card, the track with the level's medal, and the paid card with
 * its lock. The out arguments fill the fields that SetContent writes, so Layout has to run first.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class PassContentBar
{
    /// <summary>
    /// UI_Pass gives its level caption the same width, which keeps the caption over the track.
    /// </summary>
    public const float TrackWidth = 110;

    /// <summary>
    /// Each gold half is 98 high, so the two together cover the 196 of the blue line behind them.
    /// </summary>
    private const float RowHeight = 196;

    public Node Layout() => Row(
            PassRewardHalf.Card(out m_left, Art.Card, OnLeftPrClick).Named("FreeBtn"),
            Group(
                    Solid(Palette.Blue).Size(16, RowHeight).At(Anchor.Center),
                    Solid(Palette.Gold).Size(16, RowHeight / 2).At(Anchor.Top).As(out TopProgress_Img),
                    Solid(Palette.Gold).Size(16, RowHeight / 2).At(Anchor.Bottom).As(out DownProgress_Img),
                    Picture(OfferArt.Medal, 100).At(Anchor.Center).As(out PassLv_Img),
                    Caption().Sized(TextSize.Medium).Fill().As(out PassLv_Txt))
                .Size(TrackWidth, RowHeight),
            PassRewardHalf.Card(out m_right, Art.CardGold, OnRightPrClick).Named("PaidBtn")
                .Add(Picture(Art.Lock, 64).Named("Lock").At(Anchor.TopRight, 14, 10).As(out Lock_Tab)))
        .Gap(Snug).Height(RowHeight);
}
