namespace Movra.Engine;

/// <summary>The computer's date and time, as the host tells them. Any thread may read it.</summary>
public static class WallClock
{
    public static DateTime Now => World.Current.Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Daylight saving has just ended, and the local time passes through an hour for the second time.</summary>
    public static bool IsRepeating
    {
        get
        {
            var clock = World.Current.Host.Clock;
            var (zone, now) = (clock.LocalTimeZone, clock.GetLocalNow());
            return zone.IsAmbiguousTime(now) && now.Offset == zone.GetAmbiguousTimeOffsets(now).Min();
        }
    }
}
