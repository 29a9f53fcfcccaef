namespace Movra.Bake;

/// <summary>Levels sounds by how loud they seem, in decibels that come within about two of LUFS.</summary>
public static class Loudness
{
    /// <summary>Peaks are rounded off between these two levels, which leaves the codec room to overshoot.</summary>
    const float Knee = 0.55f, Ceiling = 0.8f;

    const double BlockSeconds = 0.1;

    /// <summary>Pauses do not count: blocks below this share of the mean power are left out.</summary>
    const double Gate = 0.1;

    // The ear hears what lies above this frequency about 4 dB louder.
    const double ShelfHertz = 1700;
    const double ShelfBoost = 0.75;

    public static Wave Level(Wave wave, float decibels)
    {
        var gain = (float)Math.Pow(10, (decibels - Measure(wave)) / 20);
        return wave with { Samples = Array.ConvertAll(wave.Samples, sample => RoundOff(sample * gain)) };
    }

    static double Measure(Wave wave)
    {
        var follow = 1 - Math.Exp(-Math.Tau * ShelfHertz / wave.Rate);
        var low = new double[wave.Channels];
        var powers = new double[wave.Samples.Length];
        for (var i = 0; i < powers.Length; i++)
        {
            ref var lowPart = ref low[i % wave.Channels];
            lowPart += (wave.Samples[i] - lowPart) * follow;
            powers[i] = Math.Pow(wave.Samples[i] + (wave.Samples[i] - lowPart) * ShelfBoost, 2);
        }

        var blocks = powers.Chunk((int)(BlockSeconds * wave.Rate) * wave.Channels).Select(Enumerable.Average).ToList();
        var threshold = blocks.Average() * Gate;

        // Mono and stereo alike come out of two speakers.
        return 10 * Math.Log10(2 * blocks.Where(power => power >= threshold).Average());
    }

    static float RoundOff(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
