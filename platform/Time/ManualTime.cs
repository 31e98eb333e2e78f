using System;
using System.Threading;

namespace Platform;

/// <summary>A source of time that moves only when told to.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    private long elapsedTicks;

    public ManualTime()
        : this(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)) { }

    /// <summary>The zone of the local clock, which a traveller or the change to summer time may switch.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public void Advance(double seconds) =>
        Interlocked.Add(ref elapsedTicks, (long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
