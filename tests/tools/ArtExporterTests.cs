namespace Tidemarch.Tests;

using SkiaSharp;

public sealed class ArtExporterTests : IDisposable
{
    // A red square that fades out in its clip, over a blue bar that stays.
    private const string Fading = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-pivot="20 40" data-clips="Fade:3">
          <rect width="20" height="20" fill="#f00"><animate data-clip="Fade" attributeName="opacity" values="1;0"/></rect>
          <rect y="20" width="10" height="20" fill="#00f"/>
        </svg>
        """;

    private readonly TempFolder m_art = new();
    private readonly TempFolder m_built = new();

    public void Dispose()
    {
        m_art.Dispose();
        m_built.Dispose();
    }

    // The file's poses lie one after another: each must be read from its own place, at rest first.
    [Fact]
    public void ABuiltFileDrawsEveryPoseAsTheDrawingDoes()
    {
        Draw("monsters/Monster 1.svg", Fading);
        Assert.True(ArtExporter.Export(m_art.Path, m_built.Path, TextWriter.Null));
        string file = Path.Combine(m_built.Path, "monsters", "Monster 1" + BuiltPicture.Extension);
        Sandbox.Run(() => DrawsAsTheDrawingDoes(file));
    }

    private static void DrawsAsTheDrawingDoes(string file)
    {
        var built = Sprite.FromFile(file);
        var drawn = Sprite.FromSvg(Fading);
        Assert.Equal((drawn.Size, drawn.Pivot), (built.Size, built.Pivot));
        Assert.Equal(Pixels(drawn), Pixels(built));
        for (int frame = 0; frame < 3; frame++)
            Assert.Equal(Pixels(drawn.Clip("Fade")[frame]), Pixels(built.Clip("Fade")[frame]));
        Assert.NotEqual(Pixels(built.Clip("Fade")[0]), Pixels(built.Clip("Fade")[2]));
    }

    [Fact]
    public void ABrokenDrawingIsReportedAndAPictureWhoseDrawingWentIsDeleted()
    {
        Draw("a.svg", Fading);
        Draw("b.svg", Fading);
        Assert.True(ArtExporter.Export(m_art.Path, m_built.Path, TextWriter.Null));
        File.Delete(m_art.File("b.svg"));
        Draw("c.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><rect""");

        var report = new StringWriter();
        Assert.False(ArtExporter.Export(m_art.Path, m_built.Path, report));

        Assert.Contains("c.svg: error:", report.ToString(), StringComparison.Ordinal);
        Assert.Equal(["a" + BuiltPicture.Extension], Directory.GetFiles(m_built.Path).Select(Path.GetFileName));
    }

    private void Draw(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(m_art.File(name))!);
        File.WriteAllText(m_art.File(name), text);
    }

    private static byte[] Pixels(Sprite sprite)
    {
        using var raster = sprite.Raster();
        using var bitmap = SKBitmap.FromImage(raster);
        return bitmap.Bytes;
    }
}
