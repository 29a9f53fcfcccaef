/*
 * Of takes the lowest and highest of the goal and the weights, picks a step and a centre from
 * their distance, and shifts the six-step range to lie within 0 to 300. LineAt and Fraction then
 * place lines and weights on that range.
 */
namespace Movra.App;

/// <summary>The weight axis: six steps of 0.5, 1, 3, 10 or 50 kg that hold the goal and every weight shown.</summary>
public readonly record struct GraphAxis(float Bottom, float Top, float Step)
{
    public const int Steps = 6;
    public const float MaxWeight = 300;

    public static GraphAxis Of(float goal, IEnumerable<float> weights)
    {
        float lo = goal;
        float hi = goal;
        foreach (float weight in weights)
        {
            lo = MathF.Min(lo, weight);
            hi = MathF.Max(hi, weight);
        }
        // The low end goes down to a half and the high end up to one: 54.3 gives 54 and 54.5, 54.7
        // gives 54.5 and 55.
        float c = lo - MathF.Floor(lo) < 0.5f ? MathF.Floor(lo) : MathF.Floor(lo) + 0.5f;
        float hiFraction = hi - MathF.Floor(hi);
        float d = hiFraction > 0 && hiFraction <= 0.5f ? MathF.Floor(hi) + 0.5f : MathF.Ceiling(hi);

        float step;
        float centre;
        // Six half steps span 3 kg, so a spread of 2.5 still fits after the centre moves by up to
        // 0.25. From 54.1 to 55.8 the ends are 54 and 56, the centre 55, the axis 53.5 to 56.5.
        if (MathF.Abs(d - c) <= 2.5f)
        {
            step = 0.5f;
            centre = HalfSteps((c + d) / 2);
        }
        else
        {
            // From 50.2 to 58.5 the ends are 50 and 59, the span 9 and the step 3; the middle 54.5
            // rounds to 54, so the axis runs from 45 to 63.
            float e = MathF.Floor(lo);
            float f = MathF.Ceiling(hi);
            float span = MathF.Abs(f - e);
            float middle = (e + f) / 2;
            (step, centre) = span switch
            {
                <= 5 => (1f, MathF.Round(middle, MidpointRounding.ToEven)),
                <= 15 => (3f, MathF.Round(middle, MidpointRounding.ToEven)),
                <= 50 => (10f, MathF.Round(middle / 10, MidpointRounding.ToEven) * 10),
                _ => (50f, 150f),
            };
        }

        float height = step * Steps;
        float bottom = centre - height / 2;
        // The range is moved, not cut, so the step survives: centre 20 with step 10 would start at
        // -10 and becomes 0 to 60.
        if (bottom < 0)
        {
            return new(0, height, step);
        }
        float top = centre + height / 2;
        return top > MaxWeight ? new(MaxWeight - height, MaxWeight, step) : new(bottom, top, step);
    }

    /// <summary>The label at list position 6 - k shows the line k steps up; the bottom line has none.</summary>
    public float LineAt(int k) => Bottom + Step * k;

    /// <summary>
    /// Not clamped: a weight off the axis gives less than 0 or more than 1.
    /// </summary>
    public float Fraction(float weight) => (weight - Bottom) / (Top - Bottom);

    /// <summary>Only whole kilograms are written, in their shortest form.</summary>
    public static string Label(float value)
    {
        float rounded = (float)Math.Round(value, 1, MidpointRounding.ToEven);
        return rounded == MathF.Floor(rounded) ? DietGraphTexts.Shortest(rounded) : "";
    }

    /// <summary>
    /// Nearest half, with ties going up: 54.25 gives 54.5 and 54.75 gives 55.
    /// </summary>
    static float HalfSteps(float value)
    {
        float fraction = value - MathF.Floor(value);
        return fraction < 0.25f ? MathF.Floor(value) : fraction < 0.75f ? MathF.Floor(value) + 0.5f : MathF.Ceiling(value);
    }
}
