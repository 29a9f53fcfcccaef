namespace Movra.App;

/// <summary>
/// How dark Zoh's room is at a time of day: 0 by day, 1 at dusk and dawn, 2 at night. It eases between the hours below,
/// so that an evening slides from day through dusk into the night, and a morning back again.
/// </summary>
public static class RoomLight
{
    public const float Day = 0;
    public const float Dusk = 1;
    public const float Night = 2;

    static readonly (float Hour, float Darkness)[] Hours =
    [
        (5, Night), (6, Dusk), (7.5f, Day), (16.5f, Day), (18.5f, Dusk), (20.5f, Night),
    ];

    public static float Darkness(TimeSpan timeOfDay)
    {
        float hour = (float)timeOfDay.TotalHours;
        var (from, to) = Around(hour);
        float span = (to.Hour - from.Hour + 24) % 24;
        float t = span == 0 ? 1 : ((hour - from.Hour + 24) % 24) / span;
        return from.Darkness + (to.Darkness - from.Darkness) * t * t * (3 - 2 * t);
    }

    /// <summary>The two hours of the table on either side of this one, round midnight too.</summary>
    static ((float Hour, float Darkness) From, (float Hour, float Darkness) To) Around(float hour)
    {
        int next = Array.FindIndex(Hours, point => point.Hour > hour);
        return next switch
        {
            0 or -1 => (Hours[^1], Hours[0]),
            _ => (Hours[next - 1], Hours[next]),
        };
    }
}
