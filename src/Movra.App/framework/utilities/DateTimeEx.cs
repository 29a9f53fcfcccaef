namespace Movra.App;

/// <summary>The clock of every feature: the computer's, moved by the debug tools. Any thread may read it.</summary>
public static class DateTimeEx
{
    public const int HourOfDay = 24;
    public const int DayOfWeek = 7;
    public const int MonthOfYear = 12;

    // Not a service of the world, since those are for the main thread alone and the save worker reads this.
    static volatile DebugOffset? shoeSpan;

    public static DateTime Now => LocalNow.DateTime;

    /// <inheritdoc cref="WallClock.LocalNow"/>
    public static DateTimeOffset LocalNow => WallClock.LocalNow + Shift;

    public static DateTime Today => Now.Date;

    /// <summary>The clock reads <paramref name="debugNow"/> and runs on from there.</summary>
    public static void SetDebugNow(DateTime debugNow) => shoeSpan = new(World.Current, debugNow - WallClock.Now);

    /// <inheritdoc cref="WallClock.Reaches"/>
    /// <remarks>A moved clock keeps the daylight saving of the computer's own date.</remarks>
    public static bool Reaches(DateTime local, DateTimeOffset after, DateTimeOffset until)
    {
        var shift = Shift;
        return WallClock.Reaches(local - shift, after - shift, until - shift);
    }

    static TimeSpan Shift => shoeSpan is { } offset && offset.World == World.Current ? offset.Span : TimeSpan.Zero;

    sealed record DebugOffset(World World, TimeSpan Span);
}
