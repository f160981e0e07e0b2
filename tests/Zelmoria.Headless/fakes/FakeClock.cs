namespace Zelmoria.Headless;

/// <summary>A clock that moves only when told to. It starts at 15:04:05 on 3 February 2026, in a zone eight hours ahead of UTC.</summary>
public sealed class FakeClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 2, 3, 7, 4, 5, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(8), "Test", "Test");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.Ticks;

    public void Advance(TimeSpan time) => now += time;
}
