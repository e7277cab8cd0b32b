/*
 * Builds the two rule sheets and draws their example boards from strings. Both sheets are created
 * at once, and the handlers of the page switch between them by activating Page1 or Page2. Each
 * rule pairs a sketch with a heading and a text; Sketch cuts its strings into cells, and
 * PicturesOf translates each letter into pictures.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Mine;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MineDesc
{
    private const float SketchWidth = 330;
    private const float SheetHeight = 1050;

    public override Node Layout() => Dialog(TextId.MineRulesTitle, OnClickClose,
        RuleSheet(BlueButton(TextId.MineNextSheet, OnClickNext).Named("NextBtn"),
                Rule(TextId.MineRuleDigTitle, TextId.MineRuleDig, "...", "#IC"),
                Rule(TextId.MineRuleReachTitle, TextId.MineRuleReach, "#.S", "d#s"),
                Rule(TextId.MineRuleDepthTitle, TextId.MineRuleDepth, "#.X", "dPd"))
            .Named("Page1").As(out Page1),
        RuleSheet(GoldButton(TextId.GotIt, OnClickClose).Named("OkBtn"),
                Rule(TextId.MineRuleDrillTitle, TextId.MineRuleDrill, "..D..", "##+I#", "dd+dd", "dd+sd", "d+++d"),
                Rule(TextId.MineRuleBombTitle, TextId.MineRuleBomb, "dd+dd", "s+++d", "++B++", "d+++d", "dd+ds"),
                Note(TextId.MineRuleRefill).Centered())
            .Named("Page2").As(out Page2));

    /// <summary>
    /// The spacer takes up the free height, so the button sits at the bottom of both sheets,
    /// however long their rules are.
    /// </summary>
    private static Node RuleSheet(Node button, params Node[] rules) =>
        Column(rules).Add(Spacer(), button).Gap(Roomy).Height(SheetHeight);

    private static Node Rule(int title, int text, params string[] sketch) =>
        Strip(Sketch(sketch), Column(Heading(title).Tint(Palette.Blue), Body(text)).Gap(Snug).Flex()).Pad(Roomy);

    /// <summary>A small board, with one letter for each cell.</summary>
    private static Node Sketch(string[] rows)
    {
        // The first row sets the number of columns, so all rows of a sketch need the same length.
        // Three letters give cells of 330 / 3 = 110, five give 66.
        float side = SketchWidth / rows[0].Length;
        // The wall goes first and so lies behind the other pictures of the cell.
        var cells = rows.SelectMany(row => row).Select(letter =>
            Group(PicturesOf(letter).Prepend(MineArt.Wall[0]).Select(picture => Picture(picture).Fill())).Size(side));
        return Grid(rows[0].Length, cells).Gap(0).On(Art.CardNavy).Pad(Snug, Snug, Snug, Spacing);
    }

    /// <summary>
    /// Pictures are listed from back to front, which is why the black cover comes last. A letter
    /// without a case, such as the dot, adds nothing and leaves the bare wall, as in a dug cell.
    /// </summary>
    private static string[] PicturesOf(char letter) => letter switch
    {
        '#' => [MineArt.Dirt[0]],
        'd' => [MineArt.Dirt[1], MineArt.Black],
        'I' => [MineArt.Iron[0]],
        'C' => [MineArt.Iron[1], MineArt.Crack],
        'S' => [MineArt.Dirt[2], MineArt.Find((int)ECurrencyNameId.ResearchStone)],
        's' => [MineArt.Dirt[2], MineArt.Find((int)ECurrencyNameId.Diamond), MineArt.Black],
        'X' => [MineArt.Dirt[2], MineArt.Find(ItemId.MineTreasureBox)],
        'P' => [MineArt.Dirt[0], Art.Down],
        '+' => [MineArt.Dirt[0], MineArt.Green],
        'D' => [MineArt.Green, Art.Item(ECurrencyNameId.Drill)],
        'B' => [MineArt.Green, Art.Item(ECurrencyNameId.Bomb)],
        _ => [],
    };
}
