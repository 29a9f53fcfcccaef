namespace Movra.Bake;

/// <summary>Finds the pitch of a man's recorded syllable, frame by frame.</summary>
static class PitchTracker
{
    /// <summary>A frame that resembles its next period this well has a pitch that can be trusted.</summary>
    public const float Periodic = 0.7f;

    /// <summary>The highest pitch of a man's recorded syllables; the measuring of Zoh's own voice goes higher.</summary>
    public const float HighestHertz = 280;

    const int LongestPeriod = Spectrum.Rate / 75;
    const int Window = Spectrum.Rate / 70;
    const float UsualPitch = 130;

    /// <summary>Twice the period matches as well as the period does, so longer ones are marked down.</summary>
    const float OctaveCost = 0.08f;

    const int MedianRadius = 4;

    /// <summary>Creaky and noisy frames take the pitch of the periodic frames nearest to them.</summary>
    public static (float Hertz, float Periodicity)[] Track(float[] samples, float highestHertz = HighestHertz)
    {
        var shortestPeriod = (int)(Spectrum.Rate / highestHertz);
        const int Margin = Window + LongestPeriod;
        var low = Contour.Smooth([.. new float[Margin], .. samples, .. new float[Margin]], radius: 10);
        var raw = Enumerable.Range(0, samples.Length / Spectrum.Hop)
            .Select(frame => Measure(low, Margin + frame * Spectrum.Hop, shortestPeriod))
            .ToArray();
        var trusted = raw.Index().Where(frame => frame.Item.Periodicity >= Periodic).ToList();

        return
        [
            .. raw.Select((frame, i) =>
            {
                var nearest = trusted.OrderBy(other => Math.Abs(other.Index - i)).Take(2 * MedianRadius + 1)
                    .Select(other => other.Item.Hertz).DefaultIfEmpty(UsualPitch).Order().ToList();
                return (nearest[nearest.Count / 2], frame.Periodicity);
            }),
        ];
    }

    static (float Hertz, float Periodicity) Measure(float[] samples, int centre, int shortestPeriod)
    {
        var best = (Score: float.MinValue, Period: LongestPeriod, Likeness: 0f);
        for (var period = shortestPeriod; period <= LongestPeriod; period++)
        {
            var start = centre - (Window + period) / 2;
            var likeness = Likeness(samples.AsSpan(start, Window), samples.AsSpan(start + period, Window));
            var score = likeness - OctaveCost * MathF.Log2(period);
            if (score > best.Score)
            {
                best = (score, period, likeness);
            }
        }

        return ((float)Spectrum.Rate / best.Period, best.Likeness);
    }

    static float Likeness(ReadOnlySpan<float> first, ReadOnlySpan<float> second)
    {
        float product = 0, firstPower = 1e-9f, secondPower = 1e-9f;
        for (var i = 0; i < first.Length; i++)
        {
            product += first[i] * second[i];
            firstPower += first[i] * first[i];
            secondPower += second[i] * second[i];
        }

        return product / MathF.Sqrt(firstPower * secondPower);
    }
}
