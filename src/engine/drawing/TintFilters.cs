namespace Tidemarch.Engine.Drawing;

using SkiaSharp;

/// <summary>The colour filters that tint pictures, shared by everything that draws.</summary>
internal static class TintFilters
{
    // Tints are rounded to 32 steps a channel, so that a fade shares a few filters instead of making one a frame.
    private const float TintSteps = 31;

    private static readonly Dictionary<(uint Multiply, uint Add), SKColorFilter> s_tints = [];
    private static readonly Dictionary<uint, SKColorFilter> s_greys = [];

    /// <summary>Multiplies by the tint's colour, leaving alpha alone. A flash of 1 turns the picture wholly white.</summary>
    public static SKColorFilter? Tint(Color tint, float flash = 0)
    {
        if (tint is { R: >= 1, G: >= 1, B: >= 1 } && flash <= 0)
            return null;
        var key = (Rounded(Color.Lerp(tint, Color.Black, flash)), Rounded(new Color(flash, flash, flash)));
        if (!s_tints.TryGetValue(key, out var filter))
            s_tints[key] = filter = SKColorFilter.CreateLighting(key.Item1, key.Item2);
        return filter;
    }

    /// <summary>Tints, and then keeps only the brightness.</summary>
    public static SKColorFilter Grey(Color tint)
    {
        if (s_greys.TryGetValue(Rounded(tint), out var filter))
            return filter;
        var (r, g, b) = (0.3f * Rounded(tint.R), 0.59f * Rounded(tint.G), 0.11f * Rounded(tint.B));
        ReadOnlySpan<float> matrix = [r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0];
        return s_greys[Rounded(tint)] = SKColorFilter.CreateColorMatrix(matrix);
    }

    private static uint Rounded(Color color) => (uint)new Color(Rounded(color.R), Rounded(color.G), Rounded(color.B)).ToSkia();

    private static float Rounded(float channel) => MathF.Round(channel * TintSteps) / TintSteps;
}
