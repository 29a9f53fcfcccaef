/*
 * Parses the strokes of a line and turns them into one function from a point and a strength to a
 * displacement. Each stroke pairs a displacement with any number of falloffs, whose product scales
 * the strength before the displacement uses it. Every stroke is given the undisplaced point, so
 * strokes do not build on each other.
 */
namespace Movra.Puppet;

/// <summary>
/// One step of a warp's form: a move, turn or scale, optionally fading along a line or round a point.
/// </summary>
sealed class Stroke
{
    readonly List<Func<Vector2, float>> falloffs = [];
    readonly Func<Vector2, float, Vector2> displace;

    Stroke(Words words)
    {
        displace = words.Next() switch
        {
            "move" => Move(words.Point()),
            "turn" => Turn(words.Number(), words.Expect("about").Point()),
            "scale" => Scale(words.Point(), words.Expect("about").Point()),
            var other => throw words.Error($"'{other}' is not move, turn or scale"),
        };
        // Taking the semicolon here leaves the cursor on the next stroke's first word.
        while (!words.AtEnd && !words.Take(";"))
        {
            falloffs.Add(words.Next() switch
            {
                "from" => Ramp(words.Point(), words.Expect("to").Point()),
                "around" => Bump(words.Point(), words.Point()),
                var other => throw words.Error($"'{other}' is not from or around"),
            });
        }
    }

    /// <summary>Reads the rest of a line as strokes between semicolons; their displacements add up.</summary>
    public static Func<Vector2, float, Vector2> ReadAll(Words words)
    {
        var strokes = new List<Stroke>();
        while (!words.AtEnd)
        {
            strokes.Add(new Stroke(words));
        }
        return (point, strength) =>
            strokes.Aggregate(Vector2.Zero, (sum, stroke) => sum + stroke.Displace(point, strength));
    }

    Vector2 Displace(Vector2 point, float strength) =>
        displace(point, falloffs.Aggregate(strength, (weight, falloff) => weight * falloff(point)));

    static Func<Vector2, float, Vector2> Move(Vector2 offset) => (_, weight) => offset * weight;

    /// <summary>
    /// The weight scales the angle, not the offset: 90 degrees at weight 0.5 turns the point by 45
    /// and keeps its distance from the pivot.
    /// </summary>
    static Func<Vector2, float, Vector2> Turn(float degrees, Vector2 pivot) => (point, weight) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * weight), pivot)) - point;

    static Func<Vector2, float, Vector2> Scale(Vector2 factor, Vector2 pivot) =>
        (point, weight) => (point - pivot) * (factor - Vector2.One) * weight;

    /// <summary>
    /// Projects the point onto the line, so distance to the side has no effect. From 0,0 to 10,0,
    /// the point 5,7 gives 0.5. The ends must differ, as their squared distance is the divisor.
    /// </summary>
    static Func<Vector2, float> Ramp(Vector2 none, Vector2 full) =>
        point => Smooth(Vector2.Dot(point - none, full - none) / Vector2.DistanceSquared(none, full));

    /// <summary>
    /// Full at the centre and zero from the ellipse outward.
    /// </summary>
    static Func<Vector2, float> Bump(Vector2 centre, Vector2 radii) =>
        point => Smooth(1 - ((point - centre) / radii).Length());

    /// <summary>
    /// The slope is zero at both ends, so a falloff starts and stops without a crease; 0.25 gives
    /// about 0.16.
    /// </summary>
    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
