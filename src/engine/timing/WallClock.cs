namespace Tidemarch.Engine.Timing;

/// <summary>The date and time of day, with their time zone. Tests and the playtest driver replace the provider.</summary>
public static class WallClock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    public static DateTimeOffset LocalNow => Provider.GetLocalNow();
}
