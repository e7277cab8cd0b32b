namespace Tidemarch.Content.Tables.Curves;

/// <summary>A large number as the tables hold it, a base and a power, kept to three significant digits.</summary>
internal readonly record struct Scaled(double Base, int Times)
{
    private const int Digits = 3;

    /// <summary>Base × 1000^times, with a fraction only where the power makes it whole again.</summary>
    public static Scaled Thousands(double value)
    {
        var (digits, tens) = Tens(value);
        int times = (tens + 2) / 3;
        return new Scaled(digits / Math.Pow(10, 3 * times - tens), times);
    }

    /// <summary>Base × 1000^times with a whole base, for readers that drop the fraction.</summary>
    public static Scaled WholeThousands(double value)
    {
        var (digits, tens) = Tens(value);
        return new Scaled(digits * Math.Pow(10, tens % 3), tens / 3);
    }

    /// <summary>Base × 10^times with a whole base.</summary>
    public static Scaled Tens(double value)
    {
        int times = value < 1 ? 0 : Math.Max(0, (int)Math.Floor(Math.Log10(value)) + 1 - Digits);
        return new Scaled(Math.Round(value / Math.Pow(10, times)), times);
    }
}
