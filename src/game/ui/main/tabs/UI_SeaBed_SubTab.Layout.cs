/*
 * Lays out the sea-bed tab as two large cards, one for the mine and one for research, both made by
 * Destination. The pictures passed in form the card's scene, and the title and the note with its
 * button are added after them.
 */
namespace Tidemarch.Game.UI.Main.Tabs;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SeaBed_SubTab
{
    /// <summary>
    /// Only research carries a badge, hung on its card's button.
    /// </summary>
    public override Node Layout() => HomeTab(
        Destination("MineBtn", "Home_MineScene", TextId.SeaBedMine, TextId.SeaBedMineNote, OpenMinePage,
            Picture(HeroArt.MineBoxIcon, 190).At(Anchor.Center, 250, 130),
            Picture("Mate_30003").Scaled(1.7f).At(Anchor.Center, -190, 60).Bobbing(),
            Picture(Art.Item(ECurrencyNameId.Pickaxe), 170).At(Anchor.Center, -20, 10).Bobbing(16, 1.2f)),
        Destination("ResearchBtn", "Home_ResearchScene", TextId.SeaBedResearch, TextId.SeaBedResearchNote, OpenResearchPage,
            Picture(Art.Glow, 420).Tint(Palette.Sky).At(Anchor.Center, 0, -30).Pulsing(0.1f, 2.4f),
            Picture(Art.Item(ECurrencyNameId.ResearchStone), 200).At(Anchor.Center, 0, -30).Bobbing(14),
            Picture("Mate_30010").Scaled(1.6f).At(Anchor.Center, -310, 40).Bobbing(12, 3))
            .Part("Button", enter => enter.Badged(EnumRedPointKey.SeaBed, EnumRedPointKey.Seabed_Research)));

    /// <summary>
    /// The click belongs to the whole card, so the gold face gets no handler of its own and the
    /// ribbon lets taps through. The card shrinks only to 0.98 when pressed, about 20 units of its
    /// 1032 in width.
    /// </summary>
    private static Node Destination(string name, string scene, int title, int note, Action open, params Node[] cast) => Group(cast)
        .Named(name).On(scene).Size(1032, 792).OnClick(open).Set<UIButtonAnimation>(press => press.m_scaleOnClickDown = 0.98f)
        .Add(Ribbon(title).At(Anchor.Top, 0, 24).PassThrough(),
            Row(Caption(note).Sized(TextSize.Small).Left().Wrapped().Flex(),
                    Face(ButtonColor.Gold, ButtonText(TextId.SeaBedEnter)).Size(230, 104))
                .On(Art.Well).Pad(32, 0, Roomy, 0).Size(980, 136).At(Anchor.Bottom, 0, 26));
}
