namespace Movra.Engine;

/// <summary>
/// How a clock that shows local time comes to show a given time. The start of daylight saving skips an hour, which it
/// jumps over at once; the end of it repeats one, which it shows twice.
/// </summary>
public static class LocalTime
{
    // Longer than any gap that a zone has ever skipped, whole days included.
    static readonly TimeSpan LongestGap = TimeSpan.FromDays(2);

    /// <summary>
    /// The moments, earliest first, at which the clock comes to show <paramref name="local"/>: one; two for a time
    /// that the end of daylight saving repeats; and for one that the start of it skips, the moment of the jump over it.
    /// </summary>
    public static IEnumerable<DateTimeOffset> Arrivals(TimeZoneInfo zone, DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (zone.IsAmbiguousTime(local))
        {
            var offsets = zone.GetAmbiguousTimeOffsets(local);
            return offsets.OrderDescending().Select(offset => new DateTimeOffset(local, offset));
        }
        if (zone.IsInvalidTime(local))
        {
            // The first whole minute after the gap, which is where the clock lands.
            var skipped = local.AddTicks(-(local.Ticks % TimeSpan.TicksPerMinute));
            local = skipped;
            while (zone.IsInvalidTime(local) && local - skipped < LongestGap)
            {
                local = local.AddMinutes(1);
            }
        }
        return [new DateTimeOffset(local, zone.GetUtcOffset(local))];
    }

    /// <summary>The first of the <see cref="Arrivals"/>: when a clock set to that time starts from.</summary>
    public static DateTimeOffset FirstArrival(TimeZoneInfo zone, DateTime local) => Arrivals(zone, local).First();

    /// <summary>
    /// Whether the clock comes to show <paramref name="local"/> after the moment <paramref name="after"/> and no later
    /// than <paramref name="until"/>. A time that is skipped counts as reached when the clock jumps over it.
    /// </summary>
    public static bool Reaches(TimeZoneInfo zone, DateTime local, DateTimeOffset after, DateTimeOffset until) =>
        Arrivals(zone, local).Any(moment => moment > after && moment <= until);
}
