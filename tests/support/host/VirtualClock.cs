namespace Quibbleworth.Testing;

/// <summary>A clock that moves only when it is told to, and in either direction. It starts on a Wednesday at noon.</summary>
public sealed class VirtualClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2025, 3, 12, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public DateTime LocalNow
    {
        get => GetLocalNow().DateTime;
        set => UtcNow = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(value, DateTimeKind.Unspecified), Zone);
    }

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => UtcNow.UtcTicks;

    public void Skip(TimeSpan argSpan) => UtcNow += argSpan;
}
