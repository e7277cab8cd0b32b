/*
 * Builds the help dialog: three topic sheets, a row of dots and the button that leads on. Topic
 * collects each sheet in pages and Repeat collects the dots in nodes, and TurnTo later walks both
 * lists by the same index. The order of the arguments in Layout is therefore also the reading
 * order.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Fish_Info
{
    private static Color selectColor => Palette.Blue;

    private static Color unselectColor => Palette.Sand;

    /// <summary>
    /// C# evaluates arguments from left to right, so the three Topic calls have filled pages before
    /// pages.Count is read for the dots. A topic placed after the dots would have no dot, and
    /// TurnTo would run past the end of nodes.
    /// </summary>
    public override Node Layout() => Dialog(TextId.PondHelpTitle, OnCloseClick,
        Topic(TextId.PondHelpCatchTitle, TextId.PondHelpCatch,
            PondArt.Creature(PondArt.Pufferfish, 200), Picture(PondArt.Level, 200)),
        Topic(TextId.PondHelpTameTitle, TextId.PondHelpTame,
            Picture(PondArt.Tackle, 200), Framed(PondArt.Lionfish, EQuality.A, 190)),
        Topic(TextId.PondHelpSellTitle, TextId.PondHelpSell,
            Framed(PondArt.Jelly, EQuality.E, 190), Picture(PondArt.Star, 190)),
        Row(Repeat(pages.Count, nodes, _ => Picture(Art.Disc, 26))).Gap(Roomy).Centered(),
        GoldButton(TextId.PondHelpNext, OnNextClick).Named("NextBtn"));

    private Node Topic(int titleId, int textId, Node before, Node after)
    {
        // The name takes the count before the sheet is added, so the sheets are Topic0, Topic1 and
        // Topic2.
        var sheet = Column(
                PondArt.Banner(before, Picture(Art.Right, 96), after),
                Heading(titleId).Centered(),
                Inset(Body(textId)).On(Art.Strip).Pad(32, Roomy).Centered().Height(210))
            .Named($"Topic{pages.Count}");
        pages.Add(sheet.Object);
        return sheet;
    }
}
