using SkiaSharp;

namespace Tidemarch.Tests;

public class AtlasTests
{
    private const string Backdrop = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1080" height="1920"><rect width="1080" height="1920" fill="#08f"/></svg>
        """;

    [Fact]
    public void AWindowLargerThanItsDisplayRastersNoSharperThanTheDisplayAndLetsGoOnceItShrinks() => Sandbox.Run(() =>
    {
        const float Display = 0.5f, Huge = 8, Small = 0.25f;
        const long Byte = 4, Slack = 2;
        var root = UiCanvas.Create("Canvas").Rect;
        UiRect.Create("Backdrop", root).Stretch().Object.Add(new Image { Sprite = Sprite.FromSvg(Backdrop) });
        UiRect.Create("Title", root).Stretch().Object.Add(new Label { Text = "潮督", FontSize = 400, OutlineWidth = 8 });
        Runtime.LargestRasterScale = Display;
        using var recorder = new SKPictureRecorder();
        long Draw(float scale)
        {
            Runtime.Step();
            Runtime.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width * scale, Screen.Height * scale)), scale);
            recorder.EndRecording().Dispose();
            return Atlas.Bytes + TextRaster.SheetBytes;
        }
        static long Screenful(float scale) => Byte * (long)(Screen.Width * scale + Slack) * (long)(Screen.Height * scale + Slack);

        // A shared page, the backdrop's own, and the text's sheet, which is no larger than the screen.
        Assert.InRange(Draw(Huge), 0, Byte * AtlasPage.Side * AtlasPage.Side + 2 * Screenful(Display));
        Draw(Small);
        Assert.InRange(Draw(Small), 0, Byte * AtlasPage.Side * AtlasPage.Side + 2 * Screenful(Small));

        // A canvas that is about to be replaced keeps nothing, and the next frame rasterises again.
        Runtime.ReleaseCanvas();
        Assert.Equal(0, Atlas.Bytes + TextRaster.SheetBytes);
        Assert.InRange(Draw(Small), 1, Byte * AtlasPage.Side * AtlasPage.Side + 2 * Screenful(Small));
    });

    [Fact]
    public void ACrowdedAtlasTakesTheRoomOfPicturesNotSeenForAWhileButNotOfPosesOfAPictureOnShow() => Sandbox.Run(() =>
    {
        // A screenful is half a megabyte here, so that one shared page is already a crowd; each picture is a quarter of it.
        Runtime.LargestRasterScale = 0.25f;
        const string Quarter = """<svg xmlns="http://www.w3.org/2000/svg" width="4000" height="4000"><rect width="4000" height="4000"/></svg>""";
        const string Swimmer = """
            <svg xmlns="http://www.w3.org/2000/svg" width="4000" height="4000" data-clips="Swim:2">
              <rect width="4000" height="4000"><animate data-clip="Swim" attributeName="width" values="4000;2000"/></rect>
            </svg>
            """;
        var poses = Sprite.FromSvg(Swimmer).Clip("Swim");
        var idle = Sprite.FromSvg(Quarter);
        var shown = Sprite.FromSvg(Quarter);
        foreach (var sprite in poses.Append(idle).Append(shown))
            sprite.RasterInTime(1);
        Assert.Equal(1, Atlas.PageCount);

        // Only the first pose is drawn for a few seconds: the second stands ready for it all the while.
        for (int frame = 0; frame < 4 * Time.StepsPerSecond; frame++)
        {
            Runtime.Step();
            poses[0].RasterInTime(1);
            shown.RasterInTime(1);
        }
        Sprite.FromSvg(Quarter).RasterInTime(1);
        Assert.Equal(1, Atlas.PageCount);

        int rasterised = Sprite.RasterisedInFrames;
        poses[1].RasterInTime(1);
        shown.RasterInTime(1);
        Assert.Equal(rasterised, Sprite.RasterisedInFrames);
        idle.RasterInTime(1);
        Assert.Equal(rasterised + 1, Sprite.RasterisedInFrames);
    });
}
