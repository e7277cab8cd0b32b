namespace Tidemarch.Tests;

using SkiaSharp;

public class PictureTests
{
    private const int Tolerance = 2;

    // Each picture is 40 pixels square, and the pixel at (12, 12) is read: inside a square's outline where it has one.
    [Theory]
    [InlineData("""<rect x="4" y="4" width="32" height="32" fill="#f00" opacity=".5"/>""", "ff000080")]
    [InlineData("""<rect x="4" y="4" width="32" height="32" fill="none" stroke="#00f" stroke-width="20" opacity=".5"/>""", "0000ff80")]
    [InlineData("""<g fill="none"><rect x="4" y="4" width="32" height="32" stroke="#00f" stroke-width="20" opacity=".5"/></g>""", "0000ff80")]
    // Outline and fill fade together, so the fill does not show through the outline's inner half.
    [InlineData("""<rect x="4" y="4" width="32" height="32" fill="#f00" stroke="#00f" stroke-width="20" opacity=".5"/>""", "0000ff80")]
    [InlineData("""<g fill-opacity=".5"><rect x="4" y="4" width="32" height="32" fill="#f00" opacity=".5"/></g>""", "ff000040")]
    public void AFadedShapeLooksAsItsOpacitySays(string shape, string expected) => Sandbox.Run(() =>
    {
        var sprite = Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">{shape}</svg>""");
        AssertPixel(SKBitmap.FromImage(sprite.Raster()), 12, 12, expected);
    });

    // The red square fades in one clip and is half faded at rest; the blue bar moves right in the other. Poses are made
    // out of order, and the same one twice, so that nothing of one pose stays in the next.
    [Fact]
    public void EachPoseShowsItsOwnClipAndTheRestAtRest() => Sandbox.Run(() =>
    {
        var sprite = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-clips="Fade:2 Move:2">
              <rect width="20" height="20" fill="#f00" opacity=".5"><animate data-clip="Fade" attributeName="opacity" values="1;0"/></rect>
              <rect y="20" width="10" height="20" fill="#00f" transform="translate(0 0)">
                <animateTransform data-clip="Move" attributeName="transform" type="translate" values="0 0;20 0"/>
              </rect>
            </svg>
            """);
        (string Clip, int Frame, string Red, string Left, string Right)[] poses =
        [
            ("Move", 1, "ff000080", "00000000", "0000ffff"),
            ("Fade", 0, "ff0000ff", "0000ffff", "00000000"),
            ("Move", 1, "ff000080", "00000000", "0000ffff"),
            ("Fade", 1, "ff000080", "0000ffff", "00000000"),
            ("Move", 0, "ff000080", "0000ffff", "00000000"),
        ];
        foreach (var (clip, frame, red, left, right) in poses)
        {
            var pixels = SKBitmap.FromImage(sprite.Clip(clip)[frame].Raster());
            AssertPixel(pixels, 5, 5, red);
            AssertPixel(pixels, 5, 30, left);
            AssertPixel(pixels, 15, 30, right);
        }
        AssertPixel(SKBitmap.FromImage(sprite.Raster()), 5, 5, "ff000080");
    });

    // At (x, y) of the 40 pixel picture, whatever the raster's size; the colour is written RRGGBBAA.
    private static void AssertPixel(SKBitmap pixels, int x, int y, string expected)
    {
        float scale = pixels.Width / 40f;
        var pixel = pixels.GetPixel((int)(x * scale), (int)(y * scale));
        var wanted = SKColor.Parse(expected[6..] + expected[..6]);
        Assert.True(
            Math.Abs(pixel.Red - wanted.Red) <= Tolerance && Math.Abs(pixel.Green - wanted.Green) <= Tolerance
                && Math.Abs(pixel.Blue - wanted.Blue) <= Tolerance && Math.Abs(pixel.Alpha - wanted.Alpha) <= Tolerance,
            $"{pixel} at ({x}, {y}) is not {wanted}");
    }
}
