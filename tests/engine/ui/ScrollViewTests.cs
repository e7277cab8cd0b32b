/*
 * Tests a ScrollView's dragging, gliding and limits on a column of buttons, each 100 high, in a
 * view 500 high. A press lands on a button, and dragging from there must scroll without clicking
 * it. Offset.Y grows as the content moves up, and VerticalPosition runs from 1 at the top to 0 at
 * the bottom.
 */
namespace Tidemarch.Tests;

public class ScrollViewTests
{
    [Fact]
    public void ADragScrollsCancelsTheClickAndGlidesToRest() => Sandbox.Run(() =>
    {
        var (view, rows) = List(40);
        bool clicked = false;
        rows[3].OnClick.Bind(() => clicked = true);

        UiStage.Drag(new Vector2(100, 150), new Vector2(100, 400));
        float released = view.Offset.Y;
        Assert.InRange(released, 225, 300);
        Assert.False(clicked);

        UiStage.Step(300);
        float rested = view.Offset.Y;
        Assert.True(rested > released + 100);
        UiStage.Step(10);
        Assert.Equal(rested, view.Offset.Y);
    });

    [Fact]
    public void TheContentStaysWithinItsRangeAndIsHitOnlyInView() => Sandbox.Run(() =>
    {
        var (view, rows) = List(10);
        // Pulls the content down although it is already at its top, so it has to come back to 1.
        UiStage.Drag(new Vector2(100, 450), new Vector2(100, 50));
        UiStage.Step(60);
        Assert.Equal((1, 500), (view.VerticalPosition, rows[0].Rect.ScreenRect.YMax));

        Pointer.Wheel(new Vector2(100, 100), -100);
        UiStage.Step(60);
        Assert.Equal(0, view.VerticalPosition, 0.001f);
        // Scrolled by 500, row 4 lies at 500 to 600, just above the view's upper edge.
        Assert.Null(Pointer.HitTest(rows[4].Rect.ScreenRect.Center));

        // Shorter than the view now: it goes back to the top.
        rows[2..].ForEach(row => row.Object.SetActive(false));
        Assert.Equal(500, rows[0].Rect.ScreenRect.YMax);
    });

    private static (ScrollView View, List<Button> Rows) List(int count)
    {
        var stage = new UiStage();
        var view = stage.Box(0, 0, 200, 500).Object.Add<ScrollView>();
        view.Content.Object.Add<ColumnLayout>();
        return (view, [.. Enumerable.Range(0, count).Select(_ => stage.Box(0, 0, 200, 100, view.Content).Object.Add<Button>())]);
    }
}
