namespace Tidemarch.Game.Framework.Utilities;

using System.Globalization;

/// <summary>
/// The time of day and texts of durations. Stamps count from 1970 in UTC; countdowns and week numbers are local.
/// </summary>
public static class TimeUtil
{
    public static readonly DateTimeOffset UTC_START_TIME = DateTimeOffset.UnixEpoch;

    private const int DaysPerWeek = 7;

    /// <summary>Whole units since 1970; -1 for an unknown unit.</summary>
    public static long GetCurrentTime(ETimeUnit timeUnit) =>
        TicksOf(timeUnit) is long ticks ? (WallClock.UtcNow - UTC_START_TIME).Ticks / ticks : -1;

    /// <summary>A stamp as local time.</summary>
    public static string GetFormatTime(string format, long time, ETimeUnit timeUnit)
    {
        DateTime local = TicksOf(timeUnit) is long ticks
            ? TimeZoneInfo.ConvertTime(UTC_START_TIME.AddTicks(time * ticks), WallClock.Zone).DateTime
            : DateTime.MinValue;
        return local.ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>The week of the year, from Monday to Sunday. A first of January on a Sunday is week 0.</summary>
    public static int GetTheWeekNum()
    {
        DateTime now = WallClock.LocalNow.DateTime;
        int firstWeekday = (int)new DateTime(now.Year, 1, 1).DayOfWeek;
        return (int)MathF.Ceiling((firstWeekday + now.DayOfYear - 1) / (float)DaysPerWeek);
    }

    /// <summary>A duration in words, without its zero parts.</summary>
    public static string SecondToStringV2(long second)
    {
        long inDay = second % TimeSpan.SecondsPerDay;
        return NonZero(TextId.Days, second / TimeSpan.SecondsPerDay) + NonZero(TextId.Hours, inDay / TimeSpan.SecondsPerHour)
            + NonZero(TextId.Minutes, inDay % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute)
            + NonZero(TextId.Seconds, inDay % TimeSpan.SecondsPerMinute);

        static string NonZero(int unitId, long count) => count > 0 ? Part(unitId, count) : "";
    }

    /// <summary>One part of a duration: the number and its unit, <see cref="TextId.Days"/> say.</summary>
    public static string Part(int unitId, long count) => GameDataModuleUtil.FormatText(unitId, count);

    /// <summary>A duration as "mm:ss", or from an hour on as "hh:mm:ss".</summary>
    public static string SecondToString(long second) => NumUtil.FormatTime(second, second >= TimeSpan.SecondsPerHour ? 3 : 2);

    public static int GetHourToTargetTime(int targetHour)
    {
        int hours = targetHour - WallClock.LocalNow.Hour;
        return hours < 0 ? hours + TimeSpan.HoursPerDay : hours;
    }

    /// <summary>Whole seconds until the local clock next strikes that hour.</summary>
    public static long GetSecondsToTargetTime(int targetHour) =>
        SecondsUntil(WallClock.LocalNow.DateTime, 0, targetHour, period: 1);

    /// <summary>Whole seconds until the local clock next strikes that hour on that weekday, Sunday being 0.</summary>
    public static long GetSecondsToTargetTime(int targetHour, int dayInWeek)
    {
        DateTime now = WallClock.LocalNow.DateTime;
        return SecondsUntil(now, (dayInWeek - (int)now.DayOfWeek + DaysPerWeek) % DaysPerWeek, targetHour, period: DaysPerWeek);
    }

    private static long SecondsUntil(DateTime now, int daysAhead, int hour, int period)
    {
        if (daysAhead == 0 && now.Hour >= hour)
            daysAhead = period;
        return (long)(now.Date.AddDays(daysAhead).AddHours(hour) - now).TotalSeconds;
    }

    private static long? TicksOf(ETimeUnit unit) => unit switch
    {
        ETimeUnit.MILLISECONDS => TimeSpan.TicksPerMillisecond,
        ETimeUnit.SECONDS => TimeSpan.TicksPerSecond,
        ETimeUnit.MINUTES => TimeSpan.TicksPerMinute,
        ETimeUnit.HOURS => TimeSpan.TicksPerHour,
        ETimeUnit.DAYS => TimeSpan.TicksPerDay,
        _ => null,
    };
}
