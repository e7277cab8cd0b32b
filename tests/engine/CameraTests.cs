/*
 * Draws small scenes and checks their pixels, so that what a camera paints agrees with how it
 * converts between world and screen. Tests build a camera with TopHalfCamera and sprites with
 * Show, then read colours through ColorsAt, which draws a whole frame and looks up world points in
 * it. Beside a sprite, black is the camera's background, while SKColors.Empty is a pixel that
 * nothing painted.
 */
namespace Tidemarch.Tests;

using SkiaSharp;

public class CameraTests
{
    // One unit square: red on the left, blue on the right.
    private const string Halves = """
        <svg xmlns="http://www.w3.org/2000/svg" width="80" height="80"><path d="M0 0h40v80H0z" fill="red"/><path d="M40 0h40v80H40z" fill="blue"/></svg>
        """;

    private const string Layer = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1280" height="1120"><rect width="1280" height="1120" fill="#08f"/></svg>
        """;

    [Fact]
    public void PicturesAndConversionsAgreeInsideTheViewport() => Sandbox.Run(() =>
    {
        var camera = TopHalfCamera();
        camera.Transform.Position2D = new Vector2(10, 5);
        Show(11, 7);
        Show(10, -1.2f).Size = new Vector2(2);

        // The viewport is 960 pixels high and shows 12 units, 80 pixels a unit, centred on (540,
        // 1440). So (11, 7), which is (1, 2) from the camera, lands at (540 + 80, 1440 + 160), and
        // the bottom edge at 960 is world y 5 - 6 = -1.
        Assert.True(Vector2.Distance(new Vector2(620, 1600), camera.WorldToScreenPoint(new Vector2(11, 7))) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(10, -1), camera.ScreenToWorldPoint(new Vector2(540, 960))) < 0.001f);
        // The second sprite spans y -2.2 to -0.2, across that edge: it shows at -0.9 and is
        // clipped at -1.1.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Red, SKColors.Empty],
            ColorsAt(camera, new(10.8f, 7), new(11.2f, 7), new(11.6f, 7), new(9.2f, -0.9f), new(9.2f, -1.1f)));
    });

    [Fact]
    public void TheLayerOutranksTheOrderAndATintOrFlipChangesThePicture() => Sandbox.Run(() =>
    {
        var camera = TopHalfCamera();
        var (first, second) = (Show(0, 0), Show(0, 0));
        second.FlipX = true;
        SKColor Left() => ColorsAt(camera, new Vector2(-0.25f, 0))[0];

        // With equal layer and order the sprite added later is on top, and its flip puts blue on
        // the left.
        Assert.Equal(SKColors.Blue, Left());
        first.SortingOrder = 1;
        Assert.Equal(SKColors.Red, Left());
        second.SortingLayer = SortingLayers.Front;
        Assert.Equal(SKColors.Blue, Left());
        second.Color = Color.Red;
        // The tint multiplies: blue times red leaves no channel, hence black.
        Assert.Equal(SKColors.Black, Left());
        second.Flash = 1;
        Assert.Equal(SKColors.White, Left());
        second.Enabled = false;
        Assert.Equal(SKColors.Red, Left());
    });

    [Fact]
    public void ATiledSpriteRepeatsAndASecondCameraSeesOnlyItsOwnLayers() => Sandbox.Run(() =>
    {
        var camera = TopHalfCamera();
        var strip = Show(0, 0);
        (strip.Size, strip.Tiled) = (new Vector2(5, 1), true);
        // Five tiles span -2.5 to 2.5, so 1.75 falls in the left half of the last one. A single
        // stretched picture would give the two colours the other way round.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black],
            ColorsAt(camera, new(1.75f, 0), new(-1.75f, 0), new(2.75f, 0)));

        var second = new SceneObject("Second")
            .Add(new Camera { PictureSize = new Vector2(20), OrthographicSize = 0.5f, CullingMask = 1 << 8 });
        var own = Show(0, 0);
        (own.Object.Layer, own.FlipX, own.SortingOrder) = (8, true, -1);
        using var picture = new SKBitmap(20, 20);
        using var canvas = new SKCanvas(picture);
        second.Draw(canvas, SKRect.Create(20, 20));
        // Pixel 4 of 20 lies about 0.28 left of the centre. The strip is red there and has the
        // higher order, so blue shows that the mask kept it out.
        Assert.Equal(SKColors.Blue, picture.GetPixel(4, 10));
        Assert.Equal([SKColors.Red], ColorsAt(camera, new Vector2(1.75f, 0)));
    });

    [Fact]
    public void ACoveredCameraPaintsOnlyAboveTheCover() => Sandbox.Run(() =>
    {
        var camera = TopHalfCamera();
        Show(0, 0).Size = new Vector2(4);
        Vector2 above = new(-1, 1), below = new(-1, -1);
        Assert.Equal([SKColors.Red, SKColors.Red], ColorsAt(camera, above, below));

        camera.CoveredUpTo = camera.WorldToScreenPoint(Vector2.Zero).Y;
        // Empty rather than black: under the cover not even the background is painted.
        Assert.Equal([SKColors.Red, SKColors.Empty], ColorsAt(camera, above, below));
        camera.CoveredUpTo = Screen.Height;
        Assert.Equal([SKColors.Empty, SKColors.Empty], ColorsAt(camera, above, below));
    });

    [Fact]
    public void AWorldPictureIsRasterisedAsDenseAsTheViewShowsItAndABriefZoomKeepsItsRaster() => Sandbox.Run(() =>
    {
        // 960 pixels over 16 units: 60 a unit, so the layer is drawn one pixel for each of its own.
        var camera = TopHalfCamera();
        camera.OrthographicSize = 8;
        new SceneObject("Layer").Add(new SpriteRenderer { Sprite = Sprite.FromSvg(Layer), Size = new Vector2(1280, 1120) / 60 });
        // Draws a frame before reading the size, since a changed view affects the rasters only
        // when it is drawn.
        long PageBytes()
        {
            ColorsAt(camera);
            return Atlas.Bytes;
        }

        long sharp = 4L * (1280 + 2 * AtlasPage.Padding) * (1120 + 2 * AtlasPage.Padding);
        Assert.Equal(sharp, PageBytes());
        (camera.RestingSize, camera.OrthographicSize) = (8, 6);
        Assert.Equal(sharp, PageBytes());
        // Twice as close for good: twice as sharp, and the raster that stood in is let go of once nothing else draws it.
        camera.RestingSize = 4;
        // A resting size of 4 shows 8 units in 960 pixels, 120 a unit, which doubles both sides.
        long sharper = 4L * (2560 + 2 * AtlasPage.Padding) * (2240 + 2 * AtlasPage.Padding);
        Assert.Equal(sharp + sharper, PageBytes());
        for (int frame = 0; frame <= Time.StepsPerSecond; frame++)
        {
            Runtime.Step();
            PageBytes();
        }
        Assert.Equal(sharper, PageBytes());
    });

    private static Camera TopHalfCamera() =>
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 6, Viewport = new Rect(0, 0.5f, 1, 0.5f) });

    private static SpriteRenderer Show(float x, float y)
    {
        var renderer = new SceneObject("Sprite").Add(new SpriteRenderer { Sprite = Sprite.FromSvg(Halves) });
        renderer.Transform.Position2D = new Vector2(x, y);
        return renderer;
    }

    private static SKColor[] ColorsAt(Camera camera, params Vector2[] worldPoints)
    {
        using var screen = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(screen);
        canvas.Clear();
        Runtime.Draw(canvas, 1);
        // Bitmap rows count down from the top while screen y counts up, so (620, 1600) is read at
        // row 320 of 1920. A point needs a screen y of at least 1 to fall inside the bitmap.
        return [.. worldPoints.Select(camera.WorldToScreenPoint).Select(point => screen.GetPixel((int)point.X, Screen.Height - (int)point.Y))];
    }
}
