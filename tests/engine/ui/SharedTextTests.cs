/*
 * Tests that labels with equal text, style and line breaks share one raster, and when a kept
 * raster is dropped. TextPictures.Painted is a running count over a whole test, so each expected
 * number includes the paintings before it. It is read after a Draw, which is when labels ask for
 * their rasters.
 */
namespace Tidemarch.Tests;

using SkiaSharp;

public class SharedTextTests
{
    /// <summary>
    /// Each call starts again at the bottom row, so labels from separate calls overlap; the tests
    /// that do this count paintings and do not compare pixels.
    /// </summary>
    private static Label[] Labels(UiStage stage, int count, string text, float width = 600) =>
        Enumerable.Range(0, count).Select(row => stage.Box(0, 150 * row, width, 140).Object.Add(new Label
        {
            Text = text,
            FontSize = 60,
            OutlineColor = Color.Black,
            OutlineWidth = 4,
        })).ToArray();

    [Fact]
    public void LabelsWithOneTextAndStyleShareARasterButAnotherStyleOrWrappingDoesNot() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var hits = Labels(stage, 9, "656.14D");
        stage.Draw();
        Assert.Equal(1, TextPictures.Painted);
        Assert.True(Runtime.DrewEveryPicture);

        // Another outline, colour or size is another raster; so is the same string broken into other lines.
        hits[0].OutlineColor = Color.Red;
        hits[1].Color = Color.Green;
        hits[2].FontSize = 50;
        stage.Draw();
        Assert.Equal(4, TextPictures.Painted);
        Assert.True(stage.Shows(SKColors.Red));

        // At size 60 the six characters take 360, one line in both 600 and 500, so those two
        // labels share a raster. A width of 150 holds two a line and needs its own, which makes 4
        // + 2 = 6.
        Labels(stage, 1, "一二三四五六");
        var narrow = Labels(stage, 1, "一二三四五六", width: 150);
        var alsoWide = Labels(stage, 1, "一二三四五六", width: 500);
        stage.Draw();
        Assert.Equal(6, TextPictures.Painted);
        Assert.True(narrow[0].MeasureHeight(150) > alsoWide[0].MeasureHeight(500));
    });

    [Fact]
    public void ALabelWaitingForATextPaintedAheadTakesTheOneAnotherLabelWaitsFor() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        Label.PaintBudget = TimeSpan.Zero;
        Labels(stage, 3, "1.16B");
        stage.Draw();
        // These two come while the first three may still be waiting, and must join that painting
        // rather than begin another.
        Labels(stage, 2, "1.16B");
        Assert.True(SpinWait.SpinUntil(() =>
        {
            stage.Draw();
            return Runtime.DrewEveryPicture;
        }, TimeSpan.FromMinutes(1)));
        Assert.Equal(1, TextPictures.Painted);
    });

    [Fact]
    public void ATextShownAgainSoonAfterTheLastLabelWentFindsItsRasterWhileFewAreKeptForLong() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var label = Labels(stage, 1, "564.61D")[0];
        stage.Draw();
        label.Object.SetActive(false);
        UiStage.Step(Time.StepsPerSecond);
        stage.Draw();
        label.Object.SetActive(true);
        stage.Draw();
        Assert.Equal(1, TextPictures.Painted);

        // Gone once none has shown it for a few seconds.
        label.Object.SetActive(false);
        UiStage.Step(TextPictures.FramesKeptIdle + 1);
        stage.Draw();
        label.Object.SetActive(true);
        stage.Draw();
        Assert.Equal(2, TextPictures.Painted);

        // And the longest idle make room for others, however soon they come back.
        for (int i = 0; i < 100; i++)
        {
            // Each new text leaves the one before it idle without a single step, so age alone
            // cannot drop the first. The 2 from before, 100 new texts and 1 repainted make 103.
            label.Text = $"{i}.00D";
            stage.Draw();
        }
        label.Text = "564.61D";
        stage.Draw();
        Assert.Equal(103, TextPictures.Painted);
    });

    [Fact]
    public void AClearedAtlasLeavesNoStaleRasterToBeHandedOut() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var labels = Labels(stage, 2, "10.06E");
        stage.Draw();
        var before = stage.Pixels;

        Atlas.Clear();
        stage.Draw();
        Assert.Equal(2, TextPictures.Painted);
        Assert.Equal(before, stage.Pixels);

        // Also for a label that comes after the last one showing it has gone.
        Array.ForEach(labels, static label => label.Object.SetActive(false));
        // Drawn while hidden, so no label is showing the raster when the atlas is cleared.
        stage.Draw();
        Atlas.Clear();
        labels[0].Object.SetActive(true);
        stage.Draw();
        Assert.Equal(3, TextPictures.Painted);
        Assert.True(Runtime.DrewEveryPicture);
    });
}
