using SkiaSharp;

namespace Tidemarch.Tests;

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
        var pixel = SKBitmap.FromImage(sprite.Raster()).GetPixel(12, 12);
        var wanted = SKColor.Parse(expected[6..] + expected[..6]);
        Assert.True(
            Math.Abs(pixel.Red - wanted.Red) <= Tolerance && Math.Abs(pixel.Green - wanted.Green) <= Tolerance
                && Math.Abs(pixel.Blue - wanted.Blue) <= Tolerance && Math.Abs(pixel.Alpha - wanted.Alpha) <= Tolerance,
            $"{pixel} is not {wanted}");
    });
}
