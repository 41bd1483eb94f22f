namespace Beltline.Timing;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2025, 6, 2, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => UtcNow += span;
}
