namespace Tidemarch.Game.Framework.Numbers;

using System.Globalization;
using System.Text;

/// <summary>Display texts of numbers. Large ones get a letter for each group of thousands: 1.23A, 4.56B.</summary>
public static class NumUtil
{
    private const int LetterCount = 26;
    private const int Thousand = 1000;
    private const int FirstSuffixedValue = 999 * GrowthProperty.One;

    private static readonly StringBuilder s_text = new();

    /// <summary>
    /// A fixed-point value: in <paramref name="format1"/> below 999, else in <paramref name="format2"/> with letters.
    /// </summary>
    public static string BigIntegerToString(BigInteger value, string format1 = "0", string format2 = "F2")
    {
        if (value < FirstSuffixedValue)
            return FloatToString((float)value / GrowthProperty.One, format1);

        BigInteger leading = value / GrowthProperty.One;
        int groups = 1;
        for (; leading >= Thousand * Thousand; groups++)
            leading /= Thousand;

        s_text.Clear().Append(FloatToString((float)leading / Thousand, format2));
        // The lowest letter comes first: Z, AA, BA ... ZA, AB.
        for (; groups > 0; groups = (groups - 1) / LetterCount)
            s_text.Append((char)('A' + (groups - 1) % LetterCount));
        return s_text.ToString();
    }

    /// <summary>The same text for a plain count.</summary>
    public static string NumberedBigIntegerToString(BigInteger value, string format1 = "0", string format2 = "F2") =>
        BigIntegerToString(value * GrowthProperty.One, format1, format2);

    public static string GrowthPropertyToString(BigInteger value) => BigIntegerToString(value, "F2", "F2");

    public static string GrowthPropertyToStringPercent(BigInteger value) => GrowthPropertyToString(value * 100) + "%";

    public static string ConsumeCostToString(GrowthProperty growthProperty) => BigIntegerToString(growthProperty.ConsumeCost);

    public static string FloatToStringPercent(float value, string format1 = "F2", string format2 = "F2") =>
        BigIntegerToString(GrowthProperty.FloatToBigInt(value * 100), format1, format2) + "%";

    /// <summary>
    /// A float for the player's eyes. Without a format it has at most seven significant digits: 270, not 269.99997.
    /// </summary>
    public static string FloatToString(float value, string? format = null) =>
        value.ToString(string.IsNullOrEmpty(format) ? "G7" : format, CultureInfo.InvariantCulture);

    /// <summary>Type 1 is "ss", type 2 "mm:ss", any other "hh:mm:ss".</summary>
    public static string FormatTime(long totalSeconds, int formatType)
    {
        (long hours, long minutes, long seconds) = (totalSeconds / 3600, totalSeconds % 3600 / 60, totalSeconds % 60);
        return formatType switch
        {
            1 => $"{seconds:D2}",
            2 => $"{minutes:D2}:{seconds:D2}",
            _ => $"{hours:D2}:{minutes:D2}:{seconds:D2}",
        };
    }
}
