namespace Movra.Engine;

/// <summary>A wall clock that moves only when told to, for scripted runs and tests.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    long utcTicks = start.UtcTicks;
    volatile TimeZoneInfo localTimeZone = zone ?? TimeZoneInfo.Utc;

    /// <summary>Starts at the first moment at which the clock shows that local time.</summary>
    public ManualClock(DateTime localStart, TimeZoneInfo? zone = null)
        : this(LocalTime.FirstArrival(zone ?? TimeZoneInfo.Utc, localStart), zone)
    {
    }

    public override TimeZoneInfo LocalTimeZone => localTimeZone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);

    /// <summary>
    /// Sets the clock as a user would: a time that the end of daylight saving repeats is its first pass, and one that
    /// the start of it skips is the moment of the jump.
    /// </summary>
    public void Set(DateTime local) => Set(LocalTime.FirstArrival(LocalTimeZone, local));

    public void Set(DateTimeOffset moment) => Interlocked.Exchange(ref utcTicks, moment.UtcTicks);

    /// <summary>Keeps the moment and shows it in another zone, as a computer taken there would.</summary>
    public void MoveTo(TimeZoneInfo zone) => localTimeZone = zone;

    public void Advance(TimeSpan span) => Interlocked.Add(ref utcTicks, span.Ticks);
}
