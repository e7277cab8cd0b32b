/*
 * Builds the two faces of the dungeon tab, the list of dungeons and the panel of a run, plus the
 * title band with the countdown. The fields filled here are what the other half of the class
 * switches and writes to. The run panel starts hidden, while the list and the title start active.
 */
namespace Tidemarch.Game.UI.Main.Tabs;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Level_SubTab
{
    public override Node Layout()
    {
        // Must be set before the page is shown, since FillList makes its rows from it.
        m_bannerTemplate = Prototype<LevelBanner>();
        return Overlay(
            Column(
                    Row(Picture(Art.Gate, 52), Caption(TextId.DungeonListTitle).Tint(Palette.Gold), Spacer(),
                            Pill(Picture(Art.Clock, 38), Small().Named("RefreshHourText").As(out RefreshHourText)))
                        .Height(60),
                    ScrollList(out LevelBannerListView, Column().Pad(0, 0, 0, Spacing)).Flex())
                .Named("SelectionPart").On(Art.Shelf).Pad(Margin, Margin, Margin, 0).Gap(Spacing).Band(GrowthTop, GrowthBottom)
                .As(out SelectionPart),
            RunPanel().Named("BattlePart").Hidden().As(out BattlePart),
            // Active at first, so that the read-out inside wakes and listens before the page hides it.
            Group(UIDongeonpage.Build(CountDownLine())).Named("DungeonTitle").Band(116, 260).PassThrough().As(out DungeonTitle));
    }

    /// <summary>
    /// A part of its own inside the title, so that the clock can be hidden separately. The text's
    /// fixed width keeps the row steady as the digits change.
    /// </summary>
    private Node CountDownLine() =>
        Row(Picture(Art.Clock, 44), Caption().Named("DungeonCountDownText").Width(104).As(out DungeonCountDownText))
            .Gap(Snug).As(out DungeonCountDownPart);

    /// <summary>
    /// Holds no dungeon's data yet; Describe fills the name, portrait and story when a run is
    /// shown.
    /// </summary>
    private Node RunPanel() => Column(
            RisingBubbles(8),
            Ribbon().Part("Title", out m_dungeonName),
            Sheet(Row(
                        Group(Sunburst(400), Picture(null, 330).At(Anchor.Center).Bobbing().As(out m_portrait))
                            .On(Art.CardNavy).Size(380),
                        Body().Named("DescibeText").Sized(TextSize.Medium).Flex().As(out DescibeText))
                    .Gap(Spacious))
                .Pad(32),
            RedButton(TextId.LeaveDungeon, OnEscape).Named("EscapeBtn"),
            Small(TextId.LeaveDungeonNote).Tint(Palette.Sky))
        .On(Art.Shelf).Pad(Margin, Spacious, Margin, Margin).Gap(Roomy).Band(BattleBottom, Screen.Height).Clipped();
}
