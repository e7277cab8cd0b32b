namespace Tidemarch.Engine.Core;

using System.Globalization;
using SkiaSharp;

/// <summary>A colour with channels from 0 to 1. Values outside that range are clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.HexNumber, null, out uint bits))
            return false;
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (byte)bits / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mathx.Lerp(from.R, to.R, t), Mathx.Lerp(from.G, to.G, t), Mathx.Lerp(from.B, to.B, t), Mathx.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float channel) => (byte)(Mathx.Clamp01(channel) * 255 + 0.5f);
}

/// <summary>A component that is drawn in a colour, and so can be faded by a tween.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
