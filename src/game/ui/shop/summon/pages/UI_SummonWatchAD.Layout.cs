/*
 * Lays out the advertisement dialog: a moving picture, a note, the size of the next summon and the
 * button that starts the video. The title is left at its default and its label captured as
 * m_poolName, since RefreshUI writes the pool's name there.
 */
namespace Tidemarch.Game.UI.Shop.Summon.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SummonWatchAD
{
    public override Node Layout() => Dialog(default, OnClickClose,
            Group(
                    Group(Sunburst(620)).Fill(8).Clipped(),
                    Picture(Art.Video, 150).At(Anchor.Center, -240).Bobbing(8, 3),
                    Picture(Art.Right, 90).At(Anchor.Center, -90).Pulsing(0.12f),
                    Picture(ShopArt.Clam, 310, 260).At(Anchor.Center, 130, -6).Bobbing(6))
                .On(ShopArt.Abyss).Height(320),
            Body(TextId.AdSummonNote).Centered(),
            Strip(Figure().Named("Next").Sized(TextSize.Medium).As(out m_NextTimeSummonTxt)).Centered(),
            View(out m_watchButton).Named("WatchAdBtn").Size(400, 132)
                .Set<AdSummonButton>(button => button.OnClick.Bind(OnClickWatchAD)))
        .Part("Title", out m_poolName);
}
