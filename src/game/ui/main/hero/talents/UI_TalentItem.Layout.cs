/*
 * Builds one talent cell: a tappable medal with its icon, padlock, level pill and red point, and
 * three hidden lines to the talents above. Layout fills the fields that SetItem and SetLine later
 * switch, so it must run before either of them.
 */
namespace Tidemarch.Game.UI.Main.Hero.Talents;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_TalentItem
{
    /// <summary>
    /// Link halves this to find the middle of the medal, so the lines follow when the medal is
    /// resized.
    /// </summary>
    private const float MedalSide = 156;

    public Node Layout() => Group(
            Link(out m_imgLeftLine), Link(out m_imgMiddleLine), Link(out m_imgRightLine),
            Group(
                    Picture(HeroArt.TalentRing).Named("Select").Fill(-16).Pulsing(0.03f).As(out m_imgSelect),
                    Picture(HeroArt.ClosedTalent).Fill(),
                    Picture(HeroArt.OpenTalent).Named("Bg").Fill().As(out m_imgBg),
                    Picture(null, 104).At(Anchor.Center, 0, -4).As(out m_imgIcon),
                    Picture(Art.Lock, 52).Named("Padlock").At(Anchor.TopRight, -4, -2).As(out m_padlock),
                    Sticker(TextId.TalentMax).Named("Max").At(Anchor.TopRight, -22, -4).Scaled(0.85f).As(out m_imgMax),
                    Pill(Small().Named("Level").As(out m_textLevelUpInfo), Caption("∞").Named("Unlimited").As(out m_imgUnlimited))
                        .Pad(Spacing, 0).MinSize(104, 0).Height(42).At(Anchor.Bottom, 0, -12))
                .Named("Icon").Size(MedalSide).At(Anchor.Top).OnClick(OnIconClick).Badged(out m_redPoint))
        .Size(MedalSide + 24, Height);

    // Turns about its foot, which lies in the middle of the medal.
    private static Node Link(out Image line) => Picture(HeroArt.TalentLine).Named("Line").Width(22).Hidden().As(out line)
        .Set<UiRect>(rect =>
        {
            // The medal hangs from the top of the cell, so its middle lies 156 / 2 = 78 below the
            // top edge. With the pivot at the line's own foot, SetLine can change height and
            // rotation while that end stays put.
            rect.Pin(new Vector2(0.5f, 1), new Vector2(0, -MedalSide / 2));
            rect.Pivot = new Vector2(0.5f, 0);
        });
}
