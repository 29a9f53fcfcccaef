namespace Movra.App;

/// <summary>The clock of every feature: the computer's, moved by the debug tools. Any thread may read it.</summary>
public static class DateTimeEx
{
    public const int HourOfDay = 24;
    public const int DayOfWeek = 7;
    public const int MonthOfYear = 12;

    // Not a service of the world, since those are for the main thread alone and the save worker reads this.
    static volatile DebugOffset? shoeSpan;

    public static DateTime Now =>
        shoeSpan is { } offset && offset.World == World.Current ? WallClock.Now + offset.Span : WallClock.Now;

    public static DateTime Today => Now.Date;

    /// <summary>The clock reads <paramref name="debugNow"/> and runs on from there.</summary>
    public static void SetDebugNow(DateTime debugNow) => shoeSpan = new(World.Current, debugNow - WallClock.Now);

    sealed record DebugOffset(World World, TimeSpan Span);
}
