namespace Tidemarch.Game.Framework.Numbers;

using System.Globalization;

public static class BigIntegerUtil
{
    /// <summary>Interpolates in ten-thousandths; <paramref name="t"/> is clamped to 0..1.</summary>
    public static BigInteger Lerp(BigInteger from, BigInteger to, float t) =>
        from + (to - from) * (int)(Math.Clamp(t, 0f, 1f) * GrowthProperty.One) / GrowthProperty.One;

    /// <summary>
    /// <c>value * factor / divisor</c>, truncated as big integers truncate. A product that fits in 128 bits is worked out
    /// there, so that only the result is made: in a battle of big numbers every blow scales several of them, and each
    /// big integer past 32 bits is an array of its own.
    /// </summary>
    public static BigInteger MulDiv(BigInteger value, BigInteger factor, BigInteger divisor)
    {
        if (long.MinValue < value && value <= long.MaxValue && long.MinValue < factor && factor <= long.MaxValue
            && long.MinValue < divisor && divisor <= long.MaxValue && !divisor.IsZero)
        {
            return (BigInteger)((Int128)(long)value * (long)factor / (long)divisor);
        }
        return value * factor / divisor;
    }

    /// <summary>The plain decimal form in which the save holds a big integer.</summary>
    public static string ToSavedText(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Brings a saved text up to date with its value, keeping the very string while the value is the same: every save
    /// writes every count, and most have not changed since the last.
    /// </summary>
    public static void UpdateSavedText(BigInteger value, ref string? text)
    {
        Span<char> digits = stackalloc char[ComparedDigits];
        bool same = text is not null && value.TryFormat(digits, out int written, provider: CultureInfo.InvariantCulture)
            && digits[..written].SequenceEqual(text);
        if (!same)
            text = ToSavedText(value);
    }

    // Counts longer than this are written afresh each time; no count of a real game comes near.
    private const int ComparedDigits = 64;

    /// <summary>More digits than any count of a real game has, and few enough to read and write at once.</summary>
    public const int MostSavedDigits = 1000;

    /// <summary>Reads a saved count, which is never below 0. An empty or negative text is 0, and is replaced by "0".</summary>
    /// <exception cref="FormatException">The text is not a decimal number, or is longer than any game's.</exception>
    public static BigInteger FromSavedText(ref string? text)
    {
        if (string.IsNullOrEmpty(text))
            text = "0";
        if (text.Length > MostSavedDigits)
            throw new FormatException($"A saved number of {text.Length} digits is more than any game reaches.");
        BigInteger value = BigInteger.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (value.Sign >= 0)
            return value;
        Log.Warning($"The saved count {text} is below 0, and is taken as 0.");
        text = "0";
        return BigInteger.Zero;
    }
}
