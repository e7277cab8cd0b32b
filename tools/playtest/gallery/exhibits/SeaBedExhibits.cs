/*
 * Lists the mine, its help page and its research page, as opened and part-way through use. After
 * extends an exhibit's own opening with further steps, which tap, move the pointer or clock, or
 * act on the live board. The board and its lowest empty cell are looked up when those steps run,
 * not when the list is built.
 */
namespace Tidemarch.Playtest.Gallery.Exhibits;

internal sealed class SeaBedExhibits : IExhibits
{
    private static TileClickHandler Board => SeaBedSystem.Instance.Handler!;

    public IEnumerable<Exhibit> List() =>
    [
        Exhibit.Plain(EUIPageType.MinePage),
        After(Exhibit.Plain(EUIPageType.MinePage), "aiming", () =>
        {
            var drills = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Drill);
            CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Drill, -drills);
            // The press has no matching release, so the exhibit ends with the button still held
            // and the pointer over the cell.
            Pointer.Press(Controls.Flip(Controls.PointOn("BombBtn")));
            Pointer.Move(Board.GetSceenPoint(LowestEmptyCell()));
        }),
        After(Exhibit.Plain(EUIPageType.MinePage), "drilling", () => Board.UseDrill(LowestEmptyCell())) with { Seconds = 0.33 },
        Exhibit.Plain(EUIPageType.UI_MineDesc, EUIPageType.MinePage),
        After(Exhibit.Plain(EUIPageType.UI_MineDesc, EUIPageType.MinePage), "tools", () => Session.Tap("NextBtn")),
        Exhibit.Plain(EUIPageType.UI_MineResearch),
        After(Exhibit.Plain(EUIPageType.UI_MineResearch), "running", () =>
        {
            Session.Tap("ResearchBtn");
            Session.MoveClock(TimeSpan.FromMinutes(7));
            Session.Tap("Node8");
        }),
        After(Exhibit.Plain(EUIPageType.UI_MineResearch), "done", () =>
        {
            Session.Tap("ResearchBtn");
            Session.Tap("SkipBtn");
        }),
    ];

    /// <summary>
    /// Joined delegates run in order, so the page has been opened before play acts on it, and an
    /// exception while opening stops play from running.
    /// </summary>
    private static Exhibit After(Exhibit opened, string variant, Action play) => new(opened.Page, opened.Open + play, variant);

    private static Vector2Int LowestEmptyCell() =>
        MineGrid.Cells.Where(cell => !Board.baseLayer.HasTile(cell)).MinBy(cell => cell.Y);
}
