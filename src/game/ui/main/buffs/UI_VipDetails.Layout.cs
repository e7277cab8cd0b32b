/*
 * Lays out the tier page: a crest with the tier number, a progress bar with its text, the two
 * bonuses and a hint. The tier is shown twice, in m_crestTier and in Level, and Refresh fills both
 * along with the other labels, which start empty.
 */
namespace Tidemarch.Game.UI.Main.Buffs;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_VipDetails
{
    public override Node Layout() => Dialog(TextId.VipTitle, null,
            Group(
                    Group(Sunburst(900)).Fill(12).Clipped(),
                    Picture(Art.VipCrest, 360, 300).At(Anchor.Top, 0, 24).Bobbing(6)
                        .Add(Headline().Sized(TextSize.Huge).At(Anchor.Center, 0, 14).As(out m_crestTier)),
                    Headline().Named("Level").Tint(Palette.Gold).At(Anchor.Bottom, 0, 28).As(out Level))
                .On(Art.CardNavy).Height(440),
            Bar(BarColor.Gold, 56).As(out Progress).Part("Text", text => text.Sized(TextSize.Normal).As(out ProgressText)),
            Strip(Picture(Art.Sword, 64), Figure().Named("Atk").As(out Atk)).Height(96),
            Strip(Picture(Art.Heart, 64), Figure().Named("Hp").As(out Hp)).Height(96),
            Note().Centered().As(out m_hint))
        .Part("CloseBtn", out Close);
}
