using SkiaSharp;

namespace Tidemarch.Tests;

public class UiDrawingTests
{
    // White, with a red border 20 pixels wide.
    private const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60" data-slice="20 20 20 20">
          <rect width="60" height="60" fill="#f00"/><rect x="20" y="20" width="20" height="20" fill="#fff"/>
        </svg>
        """;

    // Which quarters are covered, clockwise from the top right.
    [Theory]
    [InlineData(FillMode.Clockwise, 0.25f, "x---")]
    [InlineData(FillMode.Clockwise, 0.75f, "xxx-")]
    [InlineData(FillMode.CounterClockwise, 0.75f, "-xxx")]
    [InlineData(FillMode.Clockwise, 0, "----")]
    [InlineData(FillMode.LeftToRight, 0.5f, "--xx")]
    [InlineData(FillMode.BottomToTop, 0.5f, "-xx-")]
    [InlineData(FillMode.LeftToRight, float.NaN, "----")]
    public void FillsCoverTheirShare(FillMode fill, float amount, string expected) => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        stage.Box(0, 0, 200, 200).Object.Add(new Image { Solid = true, Fill = fill, FillAmount = amount });
        stage.Draw();

        (int X, int Y)[] quarters = [(150, 150), (150, 50), (50, 50), (50, 150)];
        Assert.Equal(expected, string.Concat(quarters.Select(at => stage.PixelAt(at.X, at.Y) == SKColors.White ? 'x' : '-')));
    });

    [Fact]
    public void SlicesClipsFadesAndGreys() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var window = stage.Box(0, 0, 300, 400);
        window.ClipsChildren = true;
        var group = window.Object.Add<CanvasGroup>();
        stage.Box(0, 0, 400, 400, window).Object.Add(new Image { Sprite = Sprite.FromSvg(Framed) });
        stage.Draw();
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.Black], new[] { 10, 30, 320 }.Select(x => stage.PixelAt(x, 200)));

        group.Alpha = 0.5f;
        group.Greyed = true;
        stage.Draw();
        var border = stage.PixelAt(10, 200);
        Assert.Equal(border.Green, border.Red);
        Assert.InRange(stage.PixelAt(30, 200).Red, 125, 130);
    });

    [Fact]
    public void AnUnchangedPageAllocatesNothing() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var list = stage.Box(0, 0, 1000, 1500).Object.Add<ScrollView>();
        list.Content.Object.Add(new GridLayout { CellSize = new Vector2(180, 80) });
        var sprite = Sprite.FromSvg(Framed);
        for (int i = 0; i < 100; i++)
        {
            var cell = UiRect.Create("Cell", list.Content);
            cell.Object.Add(new Image { Sprite = sprite, Color = Color.Grey, Fill = (FillMode)(i % 7), FillAmount = 0.7f });
            UiRect.Create("Text", cell).Object.Add(new Label { Text = $"等级{i}", OutlineWidth = 3 });
        }

        long Frame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Step();
            stage.Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Frame();
        Frame();
        Assert.Equal(0, Frame());
    });
}
