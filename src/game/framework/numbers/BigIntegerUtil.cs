using System.Globalization;

namespace Tidemarch.Game;

public static class BigIntegerUtil
{
    /// <summary>Interpolates in ten-thousandths; <paramref name="t"/> is clamped to 0..1.</summary>
    public static BigInteger Lerp(BigInteger from, BigInteger to, float t) =>
        from + (to - from) * (int)(Math.Clamp(t, 0f, 1f) * GrowthProperty.One) / GrowthProperty.One;

    /// <summary>The plain decimal form in which the save holds a big integer.</summary>
    public static string ToSavedText(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a saved number. An empty text is 0, and is replaced by "0".</summary>
    /// <exception cref="FormatException">The text is not a decimal number.</exception>
    public static BigInteger FromSavedText(ref string? text)
    {
        if (string.IsNullOrEmpty(text))
            text = "0";
        return BigInteger.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }
}
