namespace Movra.Engine;

/// <summary>A wall clock that moves only when told to, for scripted runs and tests.</summary>
public sealed class ManualClock(DateTime localStart, TimeZoneInfo? zone = null) : TimeProvider
{
    long utcTicks = ToUtcTicks(localStart, zone ?? TimeZoneInfo.Utc);

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);

    public void Set(DateTime local) => Interlocked.Exchange(ref utcTicks, ToUtcTicks(local, LocalTimeZone));

    public void Advance(TimeSpan span) => Interlocked.Add(ref utcTicks, span.Ticks);

    static long ToUtcTicks(DateTime local, TimeZoneInfo zone) =>
        local.Ticks - zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).Ticks;
}
