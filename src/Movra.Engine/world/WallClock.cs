namespace Movra.Engine;

/// <summary>The computer's date and time, as the host tells them. Any thread may read it.</summary>
public static class WallClock
{
    public static DateTime Now => World.Current.Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Host.Clock.GetUtcNow().UtcDateTime;
}
