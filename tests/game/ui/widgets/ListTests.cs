/*
 * Checks how the list widgets fill, reuse and scroll their cells, one Sandbox frame at a time.
 * MakeGrid and RowTemplate supply the container and the rows, and Shown joins the active labels
 * from top to bottom, so one string proves content, order and number together. Time matters
 * throughout: cells are created over several frames, and scrolling takes a given duration, so the
 * steps between the assertions are part of what is tested.
 */
namespace Tidemarch.Tests;

public class ListTests
{
    [Fact]
    public void AGridReusesItsCellsAndMakesOneAFrame() => Sandbox.Run(() =>
    {
        var grid = MakeGrid();
        void Fill(params string[] items) => grid.InitGridView(RowTemplate(), items, (item, cell) => cell.Text = item);

        Fill("a", "b", "c");
        // The first cell is made within the call, the other two in the two steps that follow.
        Assert.Equal("a", Shown(grid.Object));
        UiStage.Step(2);
        Assert.Equal("abc", Shown(grid.Object));

        Fill("d");
        Assert.Equal("d", Shown(grid.Object));
        Fill("e", "f", "g", "h", "i");
        // The three existing cells are refilled at once, two of them hidden since the last fill,
        // and one new cell is made in this frame. The fifth item would have to wait for a step.
        Assert.Equal("efgh", Shown(grid.Object));
        Assert.Equal("CommonIcon3", grid.ElementInstances[3].Name);

        // Deactivating the grid drops the pending fifth item, and a fill requested meanwhile is
        // ignored, so five steps after the return nothing has changed.
        grid.Object.SetActive(false);
        Fill("x");
        grid.Object.SetActive(true);
        UiStage.Step(5);
        Assert.Equal("efgh", Shown(grid.Object));
    });

    [Fact]
    public void AFailingCellDoesNotStopTheFill() => Sandbox.Run(() =>
    {
        var grid = MakeGrid();
        ErrorWatch.Expect("InitGridViewCoroutine 异常");
        // 4 / 1 gives 4, 4 / 0 throws and 4 / 2 gives 2, so the failing cell stays empty and the
        // text is 42.
        grid.InitGridView(RowTemplate(), [1, 0, 2], (int divisor, Label cell) => cell.Text = $"{4 / divisor}");
        UiStage.Step(3);

        Assert.Equal("42", Shown(grid.Object));
        Assert.True(ErrorWatch.HasLogged("InitGridViewCoroutine 异常"));
    });

    [Fact]
    public void ADelayedFillPausesOnRareItemsAndCanBeHurried() => Sandbox.Run(() =>
    {
        var grid = MakeGrid();
        var frames = new List<long>();
        grid.IsDelay = true;
        grid.InitGridViewDelay(
            RowTemplate(), [.. Enumerable.Range(0, 20)], (int _, Label _) => frames.Add(Time.Frame), item => item == 1);
        while (frames.Count < 3)
            UiStage.Step();
        // Two frames lie between ordinary cells. Item 1 is the rare one, so the long pause comes
        // after it, before the third cell.
        Assert.Equal(2, frames[1] - frames[0]);
        Assert.InRange(frames[2] - frames[1], 20, 21);

        grid.IsDelay = false;
        UiStage.Step(6);
        Assert.Null(grid.DelayCoroutine);
        // Without the delay the remaining 17 cells come in batches that end at 7, 14 and 20: 4
        // complete the first seven, then 7, then the last 6.
        Assert.Equal([4, 7, 6], frames.Skip(3).CountBy(frame => frame).Select(group => group.Value));
    });

    [Fact]
    public void ALongListKeepsOnlyTheRowsInView() => Sandbox.Run(() =>
    {
        var box = new UiStage().Box(0, 0, 300, 250);
        // Rows of 90 with a spacing of 10 take 100 each, so a view of 250 shows two whole rows and
        // part of a third.
        var list = box.Object.Add(new RecyclingList { Spacing = 10 });
        var source = box.Object.Add<LoopScrollCommon>();
        void Bind(IEnumerable<int> data) =>
            source.InitScrollViewCommon(RowTemplate(), [.. data], (Label row, int item) => row.Text = $"{item};");

        Bind(Enumerable.Range(0, 500));
        Assert.Equal("0;1;2;", Shown(box.Object));

        list.ScrollToCell(300, 0.5f);
        UiStage.Step(31);
        Assert.Equal("300;301;302;", Shown(box.Object));
        // Inactive rows are counted too. After 300 rows have gone by there are at most four, so
        // rows must be recycled.
        Assert.InRange(box.Object.GetAllInChildren<Label>(includeInactive: true).Count, 3, 4);

        // New data does not redraw the rows in view. They keep their old text until RefreshCells,
        // when row 300 reads 1000 + 300.
        Bind(Enumerable.Range(1000, 600));
        Assert.Equal("300;301;302;", Shown(box.Object));
        list.RefreshCells();
        Assert.Equal("1300;1301;1302;", Shown(box.Object));

        // An index past the end stops at row 499, which reads 1499: the list still counts the 500
        // rows of the first Bind, although the second brought 600 items.
        list.ScrollToCell(9999, 0);
        UiStage.Step();
        Assert.Equal("1497;1498;1499;", Shown(box.Object));
    });

    /// <summary>
    /// Items of 200 with a spacing of 10 put item 1 at 210, hence -210. Index 99 becomes 4, and the
    /// strip stops at 640 instead of that item's 840. Index -3 becomes 0, and two items of 300 fit
    /// into 1000, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData(5, 200, 450, 1, 1, -210)]
    [InlineData(5, 200, 450, 99, 4, -640)]
    [InlineData(5, 200, 450, -3, 0, 0)]
    [InlineData(2, 300, 1000, 1, 1, 0)]
    public void AStripGlidesToAnItemButNotPastItsEnds(
        int items, int width, int view, int index, int chosen, float x) => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var strip = stage.Box(0, 0, view, 100).Object.Add(new ScrollView { Horizontal = true, Vertical = false });
        strip.Content.Object.Add(new RowLayout { Spacing = 10 });
        for (int i = 0; i < items; i++)
            stage.Box(0, 0, width, 100, strip.Content);
        var scroller = strip.Object.Add(new ScrollToItem { scrollRect = strip });

        scroller.ScrollToIndexHor(index);
        UiStage.Step(31);

        Assert.Equal((chosen, x), (scroller.CurIndex, strip.Content.AnchoredPosition.X));
    });

    /// <summary>
    /// The column layout stacks the cells downwards in item order, which Shown relies on when it
    /// sorts by height.
    /// </summary>
    private static GridView MakeGrid()
    {
        var column = new UiStage().Box(0, 0, 500, 1000);
        column.Object.Add<ColumnLayout>();
        return column.Object.Add(new GridView { GridContentTrans = column });
    }

    private static Label RowTemplate() =>
        new Template("Row", () => new Node("Row").With(new Label()).Height(90).Object).Prototype.Require<Label>();

    /// <summary>The active texts from the top down.</summary>
    private static string Shown(SceneObject list) =>
        string.Concat(list.GetAllInChildren<Label>()
            .OrderByDescending(label => label.Rect.ScreenRect.Y).Select(label => label.Text));
}
