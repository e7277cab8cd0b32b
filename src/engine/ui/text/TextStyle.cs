namespace Tidemarch.Engine.UI.Text;

using SkiaSharp;

/// <summary>Everything but the glyphs that decides how a text's picture looks. Lengths are in pixels of the window.</summary>
internal readonly record struct TextStyle(
    FontFace Face, float Size, float LinePitch, Alignment Align, SKColor Color, SKColor OutlineColor, float OutlineWidth)
{
    /// <summary>The height of one line, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, in font sizes. This centres ideographs and digits in the line.</summary>
    public const float Baseline = 0.97f;

    /// <summary>The first baseline in the picture, on a whole pixel so that the glyphs are sharp.</summary>
    public float PaintedBaseline => MathF.Round(Baseline * Size);

    /// <summary>Room around the text for its outline and for glyphs that overhang.</summary>
    public int Margin => (int)MathF.Ceiling(OutlineWidth + Size * 0.1f) + 1;
}
