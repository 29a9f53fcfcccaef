namespace Movra.Engine;

/// <summary>The frame clock. For the date and the time of day see <see cref="WallClock"/>.</summary>
public static class Time
{
    /// <summary>The seconds between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The seconds that the current frame lasts.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>The seconds of all frames so far.</summary>
    public static double Elapsed => World.Current.Clock.Elapsed;

    /// <summary>The number of the current frame; the first is 1.</summary>
    public static int Frame => World.Current.Clock.Frame;
}
