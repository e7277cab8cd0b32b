namespace Tidemarch.Content.Tables.Curves;

/// <summary>
/// A value for every level, written as a few points "level:value|level:value". Between two points it grows by a steady
/// factor (by a steady step if one of them is 0), and beyond the ends it stays level. A plain number is a constant.
/// </summary>
internal sealed class Curve
{
    private readonly (int Level, double Value)[] m_points;

    /// <exception cref="FormatException">The text is not a curve.</exception>
    public Curve(string text)
    {
        m_points = [.. text.Split(Cell.ListSeparator).Select(ParsePoint)];
        if (m_points.Zip(m_points.Skip(1)).Any(pair => pair.First.Level >= pair.Second.Level))
            throw new FormatException("the levels of a curve must ascend");
    }

    public double this[int level]
    {
        get
        {
            int next = Array.FindIndex(m_points, point => point.Level > level);
            if (next <= 0)
                return m_points[next == 0 ? 0 : ^1].Value;

            var (from, to) = (m_points[next - 1], m_points[next]);
            double share = (double)(level - from.Level) / (to.Level - from.Level);
            return from.Value > 0 && to.Value > 0
                ? from.Value * Math.Pow(to.Value / from.Value, share)
                : double.Lerp(from.Value, to.Value, share);
        }
    }

    public int Whole(int level) => (int)Math.Round(this[level]);

    /// <summary>The value with the four decimals that the game keeps.</summary>
    public double Fraction(int level) => Math.Round(this[level], 4);

    private static (int, double) ParsePoint(string text) => text.Split(':') switch
    {
        [var value] when IsNumber(value, out double constant) => (1, constant),
        [var level, var value] when int.TryParse(level, out int at) && IsNumber(value, out double number) => (at, number),
        _ => throw new FormatException($"'{text}' is neither a number nor level:value"),
    };

    private static bool IsNumber(string text, out double number) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && double.IsFinite(number);
}
