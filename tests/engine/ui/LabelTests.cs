/*
 * Tests how a label's text is broken into lines, fitted, coloured and turned into a raster, at
 * once or ahead of time. The first tests look at lines and overflow alone; the later ones draw a
 * UiStage and examine its pixels. Label.PaintBudget limits how much painting a frame does at once,
 * and Runtime.DrewEveryPicture tells after a Draw whether a text was still lacking. Tests that
 * need a reference picture therefore draw it before they set the budget to zero.
 */
namespace Tidemarch.Tests;

using SkiaSharp;

public class LabelTests
{
    /// <summary>
    /// A width of 4 holds four full-width characters. In 一二三四。五 the full stop may not begin a line,
    /// so 四 moves down with it; likewise （ may not end one, and 12.5% is not split. The space at a
    /// break belongs to neither line, an empty line is kept, colour tags vanish, and angle brackets
    /// that form no colour tag stay as text.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三12.5%", "一二三|12.5%")]
    [InlineData("one two three", "one two|three")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("<color=#00FF59>一二</color>三<color=green>四</color>", "一二三四")]
    [InlineData("1<2<b>", "1<2<b>")]
    public void BreaksLinesAsChineseIsSet(string text, string expected) => Sandbox.Run(() =>
    {
        var shaped = new ShapedText();
        shaped.Shape(text, Fonts.Regular);
        shaped.Break(4);

        var lines = shaped.Lines
            .Select(line => string.Concat(shaped.Glyphs[line.Start..line.End].Select(glyph => (char)glyph.Character)));
        Assert.Equal(expected, string.Join('|', lines));
    });

    [Fact]
    public void ReportsOverflowAndMissingGlyphsAndShrinksWhenAllowed() => Sandbox.Run(() =>
    {
        // Five characters at size 40 need 200 where the box is 150 wide, and a second line does
        // not fit into its height of 50.
        var label = new UiStage().Box(0, 0, 150, 50).Object.Add(new Label { FontSize = 40, Text = "潮督鬥魚場" });
        Assert.True(label.Overflows);
        Assert.False(label.HasMissingGlyph);

        // The limit lies between these two sizes: five characters take 155 at size 31, still too
        // wide, and exactly 150 at size 30.
        label.MinFontSize = 31;
        Assert.True(label.Overflows);
        label.MinFontSize = 30;
        Assert.False(label.Overflows);

        label.Text = "\U0010FFFD";
        Assert.True(label.HasMissingGlyph);
    });

    [Fact]
    public void DrawsTagsAndOutlineAndFollowsChanges() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var label = stage.Box(0, 0, 600, 200).Object.Add(new Label
        {
            Text = "潮<color=#00FF00>督</color>",
            FontSize = 120,
            Bold = true,
            OutlineColor = Color.Red,
            OutlineWidth = 8,
        });
        stage.Draw();
        Assert.All([SKColors.White, SKColors.Lime, SKColors.Red], color => Assert.True(stage.Shows(color)));

        label.Color = Color.Hex(0x0000FF);
        stage.Draw();
        Assert.Equal((true, false), (stage.Shows(SKColors.Blue), stage.Shows(SKColors.White)));

        // The tagged character was the only green one, so a leftover raster of the old text would
        // show as lime.
        label.Text = "潮";
        stage.Draw();
        Assert.False(stage.Shows(SKColors.Lime));
    });

    [Fact]
    public void TextsBeyondTheFramesBudgetArePaintedAheadAndShowOnlyOnceReadyAsTheyWouldAtOnce() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        string[] texts = ["潮督", "<color=#00FF00>鬥</color>魚場", "一二三\n四五"];
        var labels = texts.Select((text, row) => stage.Box(0, 400 * row, 600, 350).Object.Add(new Label
        {
            Text = text,
            FontSize = 100,
            OutlineColor = Color.Red,
            OutlineWidth = row,
        })).ToArray();
        stage.Draw();
        var atOnce = stage.Pixels;

        Label.PaintBudget = TimeSpan.Zero;
        // Hidden for longer than their rasters are kept, so that they are painted anew.
        void ShowAfresh()
        {
            Array.ForEach(labels, static label => label.Object.SetActive(false));
            UiStage.Step(TextPictures.FramesKeptIdle + 1);
            stage.Draw();
            Array.ForEach(labels, static label => label.Object.SetActive(true));
        }
        // Each try steps and draws once more, since a text painted ahead can only show in a later
        // draw; after a minute it gives up and returns false.
        bool DrawUntilEveryTextIsThere() => SpinWait.SpinUntil(() =>
        {
            UiStage.Step();
            stage.Draw();
            return Runtime.DrewEveryPicture;
        }, TimeSpan.FromMinutes(1));

        // The frame that lacks the texts says so, so that a window shows the one before instead.
        ShowAfresh();
        stage.Draw();
        Assert.False(Runtime.DrewEveryPicture);
        Assert.True(DrawUntilEveryTextIsThere());
        Assert.Equal(atOnce, stage.Pixels);

        // A text changed while it is being painted shows as it is now, not as it was.
        ShowAfresh();
        stage.Draw();
        labels[0].Text = "督";
        Assert.True(DrawUntilEveryTextIsThere());
        labels[0].Text = "潮督";
        Assert.True(DrawUntilEveryTextIsThere());
        Assert.Equal(atOnce, stage.Pixels);
    });

    [Fact]
    public void ATextWhoseWindowChangedScaleIsDrawnStretchedUntilItIsPaintedAtTheNewScaleButNotWhenItsColourChanged() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var label = stage.Box(0, 0, 600, 200).Object.Add(new Label { Text = "潮督", FontSize = 120, Color = Color.Red });
        Runtime.LargestRasterScale = 0.4f;
        stage.Draw();
        var sharp = stage.Pixels;
        // Leaves a raster at 0.5, which the next draw at 0.4 has to shrink, as it then has no
        // budget to paint a sharp one.
        Runtime.LargestRasterScale = 0.5f;
        stage.Draw();

        Label.PaintBudget = TimeSpan.Zero;
        Runtime.LargestRasterScale = 0.4f;
        stage.Draw();
        Assert.True(Runtime.DrewEveryPicture);
        Assert.NotEqual(sharp, stage.Pixels);
        Assert.Contains(stage.Pixels, pixel => pixel.Red > 200 && pixel.Green < 50);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            stage.Draw();
            return stage.Pixels.SequenceEqual(sharp);
        }, TimeSpan.FromMinutes(1)));

        // Another colour is not the same text stretched: nothing stands in for it.
        label.Color = Color.Green;
        Runtime.LargestRasterScale = 0.3f;
        stage.Draw();
        Assert.False(Runtime.DrewEveryPicture);
    });

    [Fact]
    public void EachFramePaintsTextsAtOnceUntilItsBudgetIsSpent() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        // One tick, 100 nanoseconds, is still unspent when the first text comes, so that one is
        // painted at once; painting it uses the budget up, and the second text is missing.
        Label.PaintBudget = TimeSpan.FromTicks(1);
        var labels = new[] { "潮督", "鬥魚" }.Select((text, row) =>
            stage.Box(0, 300 * row, 600, 200).Object.Add(new Label { Text = text, FontSize = 120 })).ToArray();
        stage.Draw();
        Assert.Equal(1, Sprite.MissingInPaint);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            stage.Draw();
            return Runtime.DrewEveryPicture;
        }, TimeSpan.FromMinutes(1)));

        // A later frame has its own budget: a text that changes is painted at once.
        UiStage.Step();
        labels[0].Text = "潮";
        stage.Draw();
        Assert.True(Runtime.DrewEveryPicture);
    });
}
