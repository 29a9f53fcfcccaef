namespace Movra.Engine;

/// <summary>The random source, which the host seeds. Main thread only.</summary>
public static class Chance
{
    static Random Source => World.Current.Host.Random;

    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
