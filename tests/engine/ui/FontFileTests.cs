/*
 * Checks that FontFile.Open yields a typeface matching the one SKTypeface.FromFamilyName opens, in
 * name, weight and drawn pixels, and yields null for a family that is not installed.
 */
namespace Tidemarch.Tests;

using SkiaSharp;

public class FontFileTests
{
    private const string Family = "Noto Sans CJK SC";
    /// <summary>
    /// 骨 and 直 have regional forms, so a face of the wrong region could agree in weight and still
    /// differ in pixels.
    /// </summary>
    private const string Text = "潮督 鬥魚場 骨直 12.5% AB";

    [LinuxFact]
    public void AFaceReadFromItsFileDrawsExactlyAsTheOneOpenedByName()
    {
        foreach (var style in new[] { SKFontStyle.Normal, SKFontStyle.Bold })
        {
            using var streamed = FontFile.Open(Family, style);
            using var named = SKTypeface.FromFamilyName(Family, style);
            Assert.NotNull(streamed);
            Assert.Equal((named.FamilyName, named.FontWeight), (streamed.FamilyName, streamed.FontWeight));
            Assert.Equal(Draw(named), Draw(streamed));
        }
    }

    [Fact]
    public void AFamilyThatIsNotInstalledIsLeftToTheName() =>
        Assert.Null(FontFile.Open("No Such Family Anywhere", SKFontStyle.Bold));

    private static byte[] Draw(SKTypeface typeface)
    {
        using var font = new SKFont(typeface, 37) { Edging = SKFontEdging.Antialias, Subpixel = true, LinearMetrics = true };
        using var surface = SKSurface.Create(new SKImageInfo(480, 60));
        using var paint = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.DrawText(Text, 4.25f, 45, SKTextAlign.Left, font, paint);
        using var image = surface.Snapshot();
        // The span points into the image's own pixels, so it is copied before the using
        // declarations dispose of the image.
        return image.PeekPixels().GetPixelSpan().ToArray();
    }
}
