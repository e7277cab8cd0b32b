/*
 * Pins down how numbers, durations and dates are turned into text, and the exact arithmetic under
 * them. Number cases compare against literals or against plain BigInteger results. The date cases
 * replace the game's clock with a fake one in a zone eight hours ahead, so that UTC and local days
 * differ.
 */
namespace Tidemarch.Tests;

using System.Globalization;
using Microsoft.Extensions.Time.Testing;

public class FormattingTests
{
    /// <summary>
    /// Letters count powers of a thousand in base 26 without a zero, lowest letter first: 27 = 1 +
    /// 1 * 26 gives AA, 28 = 2 + 1 * 26 gives BA, 53 = 1 + 2 * 26 gives AB. They begin at 999,
    /// which rounds to 1.00A, and negative numbers stay plain.
    /// </summary>
    [Theory]
    [InlineData(998, 0, "998")]
    [InlineData(999, 0, "1.00A")]
    [InlineData(999_999, 0, "1000.00A")]
    [InlineData(1_234_567, 0, "1.23B")]
    [InlineData(-5000, 0, "-5000")]
    [InlineData(1, 25, "1.00Y")]
    [InlineData(1, 26, "1.00Z")]
    [InlineData(1, 27, "1.00AA")]
    [InlineData(1, 28, "1.00BA")]
    [InlineData(1, 52, "1.00ZA")]
    [InlineData(1, 53, "1.00AB")]
    public void LargeNumbersGetLettersLowestFirst(int leading, int thousands, string expected) =>
        Assert.Equal(expected, NumUtil.NumberedBigIntegerToString(leading * BigInteger.Pow(1000, thousands), "0", "F2"));

    // The words of a duration are rows of the language table.
    [Fact]
    public void FloatsAndDurationsReadAsThePlayerExpects() => InGame.Run(() =>
    {
        Assert.Equal("270", NumUtil.FloatToString(269.99997f));
        Assert.Equal("12.34%", NumUtil.GrowthPropertyToStringPercent(1234));
        // 90061 is 86400 + 3600 + 60 + 1, one of each unit. Units that are zero are left out, so
        // zero seconds gives an empty text.
        Assert.Equal(["", "1小時", "1天1小時1分1秒"], new long[] { 0, 3600, 90061 }.Select(TimeUtil.SecondToStringV2));
        Assert.Equal(["01:05", "01:02:05", "100:00:00"], new long[] { 65, 3725, 360_000 }.Select(TimeUtil.SecondToString));
    });

    // Either side of each limit of the 128-bit way, and of the 64-bit operands it takes, against the big integers' own.
    [Theory]
    [InlineData("123456789012345", "15000", "10000")]
    [InlineData("-7", "3", "2")]
    [InlineData("7", "-3", "2")]
    [InlineData("9223372036854775807", "9223372036854775807", "10000")]
    [InlineData("-9223372036854775807", "9223372036854775807", "-3")]
    [InlineData("-9223372036854775808", "2", "3")]
    [InlineData("9223372036854775808", "2", "3")]
    [InlineData("123456789012345678901234567890", "25000", "10000")]
    [InlineData("5", "1", "9223372036854775808")]
    public void ScalingABigNumberGivesWhatTheBigIntegersGive(string value, string factor, string divisor)
    {
        var (a, b, c) = (BigInteger.Parse(value, CultureInfo.InvariantCulture), BigInteger.Parse(factor, CultureInfo.InvariantCulture),
            BigInteger.Parse(divisor, CultureInfo.InvariantCulture));
        // The product comes before the division, which cuts toward zero: -7 * 3 / 2 is -10, not
        // -11.
        Assert.Equal(a * b / c, BigIntegerUtil.MulDiv(a, b, c));
    }

    [Fact]
    public void GrowthIsFlooredInSinglePrecisionAndCostsAreDividedOnce()
    {
        // As a float 1.05 is slightly less than 1.05. Multiplied by 10000 in single precision it
        // rounds to 10500; in double precision it would floor to 10499.
        Assert.Equal(10500, GrowthProperty.FloatToBigInt(1.05f));
        Assert.Equal(15_010_000, new GrowthProperty { BaseValue = 1.5f, Power = 1, Growth = 0.25f, Level = 5 }.Value);
        Assert.Equal(1_210_000, new GrowthProperty { BaseValue = 100, Growth = 1.1f, BaseLevel = 1, Level = 3 }.ConsumeCost);
    }

    // The zone is eight hours ahead, so the early hours of a local day still belong to the UTC day before.
    [Theory]
    [InlineData("2023-01-01T12:00", 19358, 0, 17, 17)]
    [InlineData("2023-01-02T04:00", 19358, 1, 1, 1)]
    [InlineData("2023-01-02T05:00", 19358, 1, 24, 168)]
    [InlineData("2023-01-09T09:00", 19366, 2, 20, 164)]
    public void StampsAreUtcWhileWeeksAndCountdownsAreLocal(
        string local, long day, int week, int hoursToFive, int hoursToMondayFive) =>
        Sandbox.Run(() =>
        {
            var clock =
                new FakeTimeProvider(DateTimeOffset.Parse(local + "+08:00", CultureInfo.InvariantCulture).ToUniversalTime());
            clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null));
            WallClock.Provider = clock;

            // 04:00 on Monday 2 January is 20:00 UTC on Sunday, so the day is still 19358 while
            // the week is already 1. At exactly 05:00 the countdowns give the full 24 and 168
            // hours, not zero.
            Assert.Equal((day, week), (TimeUtil.GetCurrentTime(ETimeUnit.DAYS), TimeUtil.GetTheWeekNum()));
            Assert.Equal(hoursToFive * 3600, TimeUtil.GetSecondsToTargetTime(5));
            Assert.Equal(hoursToMondayFive * 3600, TimeUtil.GetSecondsToTargetTime(5, (int)DayOfWeek.Monday));
            Assert.Equal(
                local, TimeUtil.GetFormatTime("yyyy-MM-ddTHH:mm", TimeUtil.GetCurrentTime(ETimeUnit.MINUTES), ETimeUnit.MINUTES));
        });
}
