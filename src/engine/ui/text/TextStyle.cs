using SkiaSharp;

namespace Tidemarch.Engine;

/// <summary>Everything but the glyphs that decides how a text's picture looks. Lengths are in pixels of the window.</summary>
internal readonly record struct TextStyle(
    FontFace Face, float Size, float LinePitch, Alignment Align, SKColor Color, SKColor OutlineColor, float OutlineWidth)
{
    /// <summary>The height of one line, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>Room around the text for its outline and for glyphs that overhang.</summary>
    public int Margin => (int)MathF.Ceiling(OutlineWidth + Size * 0.1f) + 1;
}
