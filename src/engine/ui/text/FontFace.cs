namespace Tidemarch.Engine.UI.Text;

using SkiaSharp;

/// <summary>
/// One weight of the font. It remembers the glyphs it has looked up, so measuring a text stays in managed code.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "A face lives as long as the font, which is loaded once for the whole run.")]
internal sealed class FontFace(SKTypeface typeface)
{
    private const float MeasuringSize = 100;

    private readonly Dictionary<int, (ushort Id, float Advance)> m_glyphs = [];

    private readonly SKFont m_font = new(typeface)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
    };

    /// <summary>The glyph of a character, 0 if the font lacks it, and its advance as a fraction of the font size.</summary>
    public (ushort Id, float Advance) Find(int codePoint)
    {
        if (m_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var font = At(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return m_glyphs[codePoint] = (id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The shared font, set to a size. It holds until the next call.</summary>
    public SKFont At(float size)
    {
        m_font.Size = size;
        return m_font;
    }
}
