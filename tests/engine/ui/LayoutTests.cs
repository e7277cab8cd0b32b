/*
 * Tests where rectangles end up on screen, first by anchors and offsets, then by row, column and
 * grid layouts. The tests build a small tree on a UiStage, change it and read ScreenRect, with a
 * step only after an object is destroyed, so the read itself has to bring the layout up to date.
 * Coordinates start at the bottom left with y upwards, so columns and grids fill from the highest
 * y down.
 */
namespace Tidemarch.Tests;

public class LayoutTests
{
    [Fact]
    public void AnchorsFollowTheParentAndOffsetsRoundTrip() => Sandbox.Run(() =>
    {
        var panel = new UiStage().Box(100, 200, 400, 300);
        // With the panel at (100, 200) and 400 by 300, x is 100 + 10, y is 200 + 40, the width 400
        // - 10 - 30 and the height 300 - 20 - 40.
        var inner = UiRect.Create("Inner", panel).Stretch(left: 10, top: 20, right: 30, bottom: 40);
        Assert.Equal(new Rect(110, 240, 360, 240), inner.ScreenRect);

        panel.Width = 500;
        Assert.Equal(new Rect(110, 240, 460, 240), inner.ScreenRect);
        Assert.Equal((new Vector2(10, 40), new Vector2(-30, -20)), (inner.OffsetMin, inner.OffsetMax));

        panel.LocalScale = new Vector3(2);
        inner.Position2D = new Vector2(600, 600);
        Assert.Equal(new Vector2(600, 600), inner.ScreenRect.Center);
        Assert.Equal(new Vector2(5, 0), inner.ScreenToLocal(new Vector2(610, 600)));
    });

    [Fact]
    public void RectanglesReadTogetherLieWhereEachAloneDoesAndWhatHangsUnderThemFollows() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var panel = stage.Box(100, 100, 400, 300);
        var (left, right) = (stage.Box(10, 10, 50, 50, panel), stage.Box(200, 10, 50, 50, panel));
        var marker = new SceneObject("Marker", left).Transform;
        var hung = UiRect.Create("Hung", marker);
        hung.Size = new Vector2(20, 20);
        // This read also leaves the marker's matrix cached, which is why the move below does not
        // reach it until a rectangle above is read.
        Assert.Equal(new Vector2(110, 110), marker.Position2D);

        // Moved without a word: only reading a rectangle above the marker brings it along.
        panel.AnchoredPosition = new Vector2(300, 100);
        Rect[] together;
        using (UiRect.ReadTogether())
            together = [left.ScreenRect, right.ScreenRect, hung.ScreenRect, left.ScreenRect];
        Assert.Equal(new Vector2(310, 110), marker.Position2D);
        Assert.Equal([left.ScreenRect, right.ScreenRect, hung.ScreenRect, left.ScreenRect], together);
        Assert.Equal(new Rect(500, 110, 50, 50), right.ScreenRect);

        // The last read of the rectangle above forgot the marker's matrix, read together or not.
        using (UiRect.ReadTogether())
            _ = (left.ScreenRect, hung.ScreenRect, left.ScreenRect);
        // No rectangle is read after this move, yet the marker is right: its matrix was forgotten,
        // so it is worked out anew.
        panel.AnchoredPosition = new Vector2(200, 100);
        Assert.Equal(new Vector2(210, 110), marker.Position2D);
    });

    [Fact]
    public void ARowSharesItsRoomAndSkipsWhatIsHiddenOrIgnored() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var row = stage.Box(0, 0, 500, 100);
        row.Object.Add(new RowLayout { Padding = new Edges(10), Spacing = 20 });
        var (first, wide, narrow, badge) =
            (stage.Box(0, 0, 140, 40, row), Flexible(row, 2), Flexible(row, 1), stage.Box(7, 7, 9, 9, row));
        badge.IgnoreLayout = true;

        // Padding takes 20, two gaps 40 and the first box 140 of the 500, which leaves 300 to
        // share 2 to 1, as 200 and 100. The first box sits in the middle of the height: 10 + (80 -
        // 40) / 2 = 30.
        Assert.Equal(new Rect(10, 30, 140, 40), first.ScreenRect);
        Assert.Equal((170, 200, 390, 100), (wide.ScreenRect.X, wide.Width, narrow.ScreenRect.X, narrow.Width));
        Assert.Equal(new Rect(7, 7, 9, 9), badge.ScreenRect);

        wide.Object.SetActive(false);
        Assert.Equal((170, 320), (narrow.ScreenRect.X, narrow.Width));
        first.SetAsLastSibling();
        Assert.Equal(350, first.ScreenRect.X);
    });

    [Fact]
    public void AHeldColumnKeepsItsPlacesWithholdsNewcomersAndSettlesWhenLetGo() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var column = stage.Box(0, 0, 100, 400);
        var layout = column.Object.Add(new ColumnLayout { Spacing = 10 });
        UiRect[] boxes = [Hittable(stage, column), Hittable(stage, column), Hittable(stage, column), Hittable(stage, column)];
        var badge = Hittable(stage, column);
        badge.IgnoreLayout = true;
        SceneObject? At(float y) => Pointer.HitTest(new Vector2(50, y));
        // Boxes go down from 400 in strides of 60, with centres at 375, 315, 255 and 195. This is
        // read while all four are shown, before the column is held.
        Assert.Equal(195, boxes[3].ScreenRect.Center.Y);
        boxes[3].Object.SetActive(false);

        layout.Held = true;
        boxes[0].Object.SetActive(false);
        boxes[3].Object.SetActive(true);
        badge.Object.SetActive(false);
        badge.Object.SetActive(true);
        // The hidden first box leaves its gap, the next two stay put, and the one shown while held
        // takes no hits; the badge, outside the layout, is not withheld.
        Assert.Equal<SceneObject?>([null, boxes[1].Object, boxes[2].Object, null], [At(375), At(315), At(255), At(195)]);
        Assert.Same(badge.Object, Pointer.HitTest(new Vector2(5, 5)));

        layout.Held = false;
        Assert.Equal<SceneObject?>([boxes[1].Object, boxes[2].Object, boxes[3].Object, null], [At(375), At(315), At(255), At(195)]);
    });

    [Fact]
    public void ALongerTextGrowsEveryFittedLayoutAboveIt() => Sandbox.Run(() =>
    {
        var dialog = UiRect.Create("Dialog", new UiStage().Root);
        dialog.Width = 340;
        dialog.Object.Add(new ColumnLayout { Padding = new Edges(20) });
        var section = UiRect.Create("Section", dialog);
        section.Object.Add<ColumnLayout>();
        var label = UiRect.Create("Text", section).Object.Add(new Label { FontSize = 50, LineSpacing = 1.2f, Text = "潮督" });
        Assert.Equal(40 + 60, dialog.Height, 0.1f);

        // The dialog leaves 300 for the text, six characters of size 50 a line, so 13 characters
        // take three lines of 50 * 1.2 = 60 each, plus 40 of padding.
        label.Text = "一二三四五六七八九十一二三";
        Assert.Equal(40 + 3 * 60, dialog.Height, 0.1f);
        Assert.Equal(300, label.Rect.Width);
        Assert.False(label.Overflows);
    });

    [Fact]
    public void AGridWrapsItsCellsAndFitsItsRows() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var grid = UiRect.Create("Grid", stage.Root).Pin(Vector2.Zero);
        grid.Width = 340;
        var layout = grid.Object.Add(new GridLayout { Spacing = new Vector2(10, 5) });
        var cells = Enumerable.Range(0, 4).Select(_ => stage.Box(0, 0, 100, 50, grid)).ToList();

        // Three cells and two gaps take 320 of the 340, and a fourth cell would not fit. The 20
        // left over is split, so full rows start at x 10; two rows and a gap are 105 high.
        Assert.Equal(105, grid.Height);
        Assert.Equal(new Rect(230, 55, 100, 50), cells[2].ScreenRect);
        Assert.Equal(new Rect(10, 0, 100, 50), cells[3].ScreenRect);
        layout.CenterLastRow = true;
        Assert.Equal(120, cells[3].ScreenRect.X);

        cells[0].Object.Destroy();
        UiStage.Step();
        Assert.Equal(50, grid.Height);
    });

    private static UiRect Hittable(UiStage stage, UiRect parent)
    {
        var box = stage.Box(0, 0, 100, 50, parent);
        box.Object.Add<Image>();
        return box;
    }

    private static UiRect Flexible(UiRect parent, float flex)
    {
        var rect = UiRect.Create("Flexible", parent);
        rect.Flex = flex;
        return rect;
    }
}
