namespace Movra.App;

/// <summary>The day that daily limits count in. It begins in the small hours, so a late evening stays one day.</summary>
public static class GameDay
{
    public const int ResetHour = 3;

    public static DateTime Today => Of(DateTimeEx.Now);

    public static DateTime Of(DateTime time) => time.AddHours(-ResetHour).Date;
}
