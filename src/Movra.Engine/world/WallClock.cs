namespace Movra.Engine;

/// <summary>The computer's date and time, as the host tells them. Any thread may read it.</summary>
public static class WallClock
{
    public static DateTime Now => LocalNow.DateTime;

    public static DateTime UtcNow => World.Current.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The local time with its offset from UTC. Two readings compare as moments, so the later one is later also
    /// across a change of daylight saving, when the local times alone would go back.
    /// </summary>
    public static DateTimeOffset LocalNow => World.Current.Host.Clock.GetLocalNow();

    /// <inheritdoc cref="LocalTime.Reaches"/>
    public static bool Reaches(DateTime local, DateTimeOffset after, DateTimeOffset until) =>
        LocalTime.Reaches(World.Current.Host.Clock.LocalTimeZone, local, after, until);
}
