namespace Kestrova.Harness;

/// <summary>A wall clock that moves only when a test moves it.</summary>
public sealed class TestCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
