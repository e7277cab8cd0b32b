/*
 * Draws images on a UiStage and checks single pixels, the number of draws and the memory
 * allocated. The two SVG sprites are made so that a pixel tells what covers it: red for the
 * frame's border, white for a filled area, black for the bare background or a black sweep. Pixels
 * are addressed with y upwards, as in the layout.
 */
namespace Tidemarch.Tests;

using SkiaSharp;

public class UiDrawingTests
{
    // White, with a red border 20 pixels wide.
    private const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60" data-slice="20 20 20 20">
          <rect width="60" height="60" fill="#f00"/><rect x="20" y="20" width="20" height="20" fill="#fff"/>
        </svg>
        """;

    private const string White = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><rect width="40" height="40" fill="#fff"/></svg>""";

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
        // A solid one is clipped on the canvas, a picture cut in its geometry; a turned one shows its share turned with it.
        var stage = new UiStage();
        stage.Box(0, 0, 200, 200).Object.Add(new Image { Solid = true, Fill = fill, FillAmount = amount });
        stage.Box(300, 0, 200, 200).Object.Add(new Image { Sprite = Sprite.FromSvg(White), Fill = fill, FillAmount = amount });
        // The position given is that of the pivot, so once the pivot is the centre the box covers
        // 600 to 800 by 0 to 200.
        var turned = stage.Box(700, 100, 200, 200);
        turned.Pivot = new Vector2(0.5f, 0.5f);
        turned.Rotation = 90;
        turned.Object.Add(new Image { Sprite = Sprite.FromSvg(White), Fill = fill, FillAmount = amount });
        stage.Draw();

        // Samples the middle of each quarter, away from the edges, where blending could give
        // neither pure white nor black.
        string Quarters(float left, (int X, int Y)[] order) =>
            string.Concat(order.Select(at => stage.PixelAt(left + at.X, at.Y) == SKColors.White ? 'x' : '-'));
        (int X, int Y)[] quarters = [(150, 150), (150, 50), (50, 50), (50, 150)];
        // For example, clockwise 0.75 covers the top right, bottom right and bottom left, which
        // reads xxx-. An amount that is not a number covers nothing.
        Assert.Equal(expected, Quarters(0, quarters));
        Assert.Equal(expected, Quarters(300, quarters));
        // Turned a quarter anticlockwise, its top right is at the top left.
        Assert.Equal(expected, Quarters(600, [quarters[3], .. quarters[..3]]));
    });

    [Fact]
    public void CooldownSweepsOverARowOfSlotsJoinOneDrawAndCoverOnlyTheirShare() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var (frame, white) = (Sprite.FromSvg(Framed), Sprite.FromSvg(White));
        for (int slot = 0; slot < 6; slot++)
        {
            var box = stage.Box(slot * 150, 0, 120, 120);
            box.Object.Add(new Image { Sprite = frame });
            // A share of 0.6 is 216 degrees from the top: the right half and 36 degrees of the
            // bottom left, so the top left stays bare.
            stage.Box(0, 0, 120, 120, box).Object.Add(new Image { Sprite = white, Color = Color.Black, Fill = FillMode.Clockwise, FillAmount = 0.6f });
        }
        stage.Draw();
        // Empties the count of the first frame, so the next reading holds the second frame alone.
        QuadBatch.TakeDrawCount();
        stage.Draw();

        Assert.Equal(1, QuadBatch.TakeDrawCount());
        // A share of 0.6 shades the top right and bottom right, and leaves the top left as the frame is.
        Assert.Equal([SKColors.Black, SKColors.Black, SKColors.White, SKColors.Red], new[] { (5 * 150 + 90, 90), (5 * 150 + 90, 30), (5 * 150 + 58, 62), (5 * 150 + 10, 100) }.Select(at => stage.PixelAt(at.Item1, at.Item2)));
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
        // Slicing keeps the border 20 wide, so x 30 is white; stretched whole, from 60 to 400, the
        // border would be 133 wide and x 30 red. x 320 is inside the image but outside the
        // clipping window of 300.
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.Black], new[] { 10, 30, 320 }.Select(x => stage.PixelAt(x, 200)));

        group.Alpha = 0.5f;
        group.Greyed = true;
        stage.Draw();
        var border = stage.PixelAt(10, 200);
        Assert.Equal(border.Green, border.Red);
        // White at half strength over black is about 127.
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

        // Counts only what the current thread allocates, over one second of steps and draws.
        long Frames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < Time.StepsPerSecond; frame++)
            {
                Runtime.Step();
                stage.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Run once with the result ignored, so that what is allocated on first use, such as text
        // rasters, is not counted.
        Frames();
        Assert.Equal(0, Allocations.OnceCompiled(Frames));
    });
}
