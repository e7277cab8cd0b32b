namespace Tidemarch.Game.Framework.Numbers;

using System.Globalization;

/// <summary>Display texts of numbers. Large ones get a letter for each group of thousands: 1.23A, 4.56B.</summary>
public static class NumUtil
{
    private const int LetterCount = 26;
    private const int Thousand = 1000;
    private const int FirstSuffixedValue = 999 * GrowthProperty.One;

    // Room for any float in any format that the game asks for, and the letters after it.
    private const int LongestText = 128;

    // Damage numbers and counters show the same few texts again and again; each is made once and then shared, up to a
    // bound past which the set starts again. A small one: the texts of a long fight are many, and those kept are live.
    private const int MostSharedTexts = 256;

    private static readonly Dictionary<string, string> s_shared = [];
    private static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> s_sharedBySpan =
        s_shared.GetAlternateLookup<ReadOnlySpan<char>>();

    // GrowthProperty.One times 1000 to the power of the index, and ten to the sixth times that: a value below the latter
    // has that many groups of thousands after its leading digits.
    private static readonly List<BigInteger> s_groupPowers = [GrowthProperty.One];
    private static readonly List<BigInteger> s_groupLimits = [new BigInteger(GrowthProperty.One) * Thousand * Thousand];

    /// <summary>
    /// A fixed-point value: in <paramref name="format1"/> below 999, else in <paramref name="format2"/> with letters.
    /// </summary>
    public static string BigIntegerToString(BigInteger value, string format1 = "0", string format2 = "F2")
    {
        Span<char> text = stackalloc char[LongestText];
        int length;
        if (value < FirstSuffixedValue)
        {
            length = FormatFloat((float)value / GrowthProperty.One, format1, text);
        }
        else
        {
            // One division by the group's power of a thousand, which gives what dividing a thousand at a time would.
            int groups = GroupsOf(value);
            var leading = value / s_groupPowers[groups - 1];
            length = FormatFloat((float)leading / Thousand, format2, text);
            // The lowest letter comes first: Z, AA, BA ... ZA, AB.
            for (; groups > 0; groups = (groups - 1) / LetterCount)
                text[length++] = (char)('A' + (groups - 1) % LetterCount);
        }
        return Shared(text[..length]);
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
    private static int GroupsOf(BigInteger value)
    {
        int groups = 1;
        for (; value >= GroupLimit(groups - 1); groups++)
        {
        }
        return groups;
    }

    private static BigInteger GroupLimit(int index)
    {
        while (s_groupLimits.Count <= index)
        {
            s_groupPowers.Add(s_groupPowers[^1] * Thousand);
            s_groupLimits.Add(s_groupLimits[^1] * Thousand);
        }
        return s_groupLimits[index];
    }

    private static int FormatFloat(float value, string? format, Span<char> text) =>
        value.TryFormat(text, out int written, string.IsNullOrEmpty(format) ? "G7" : format, CultureInfo.InvariantCulture)
            ? written
            : throw new FormatException($"{value} does not fit {format} in {text.Length} characters.");

    private static string Shared(ReadOnlySpan<char> text)
    {
        if (s_sharedBySpan.TryGetValue(text, out string? shared))
            return shared;
        if (s_shared.Count >= MostSharedTexts)
            s_shared.Clear();
        shared = text.ToString();
        s_shared[shared] = shared;
        return shared;
    }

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
