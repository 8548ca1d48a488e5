/*
 * Gives the game a start time plus the time added through Advance, both as a date and as a
 * timestamp.
 */
namespace Wardrobia.Playtesting;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    TimeSpan elapsed;

    /// <summary>
    /// Must match the unit of GetTimestamp, which is TimeSpan ticks.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Playtest", start.Offset, null, null);

    /// <summary>
    /// The result has offset zero, whatever the offset of the start.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => (start + elapsed).ToUniversalTime();

    public override long GetTimestamp() => elapsed.Ticks;

    public void Advance(double seconds) => elapsed += TimeSpan.FromSeconds(seconds);
}
