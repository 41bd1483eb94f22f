namespace Beltline.Timing;

/// <summary>The device's calendar and time zone.</summary>
public static class WallClock
{
    static WallClock() => ProcessState.OnReset(() => Source = TimeProvider.System);

    public static TimeProvider Source { get; internal set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>A UTC time as the device's clock shows it. The ends of the calendar stay where they are.</summary>
    public static DateTime ToLocal(DateTime utc) => utc == DateTime.MaxValue || utc == DateTime.MinValue
        ? utc
        : DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Source.LocalTimeZone),
            DateTimeKind.Unspecified);
}
