namespace Movra.Bake;

/// <summary>
/// Integrated loudness in LUFS, as broadcast meters read it: the ear's weighting, 400 ms blocks every 100 ms, and
/// two gates that leave out silence and pauses. A mono clip counts as one channel.
/// </summary>
public static class Loudness
{
    /// <summary>Peaks are rounded off between these two levels, which leaves the codec room to overshoot.</summary>
    const float Knee = 0.55f, Ceiling = 0.8f;

    const double BlockSeconds = 0.4, StepSeconds = 0.1;
    const double AbsoluteGate = -70, RelativeGate = -10;

    /// <summary>Brings a sound to a loudness, and rounds off the peaks that this raises too far.</summary>
    public static Wave Level(Wave wave, float lufs)
    {
        var gain = (float)Math.Pow(10, (lufs - Measure(wave)) / 20);
        return wave with { Samples = Array.ConvertAll(wave.Samples, sample => RoundOff(sample * gain)) };
    }

    public static double Measure(Wave wave)
    {
        var power = Weighted(wave);
        var block = (int)(BlockSeconds * wave.Rate);
        var step = (int)(StepSeconds * wave.Rate);

        // A sound shorter than a block is one block.
        var blocks = new List<double>();
        for (var start = 0; start == 0 || start + block <= power.Length; start += step)
        {
            blocks.Add(power.AsSpan(start, Math.Min(block, power.Length - start)).ToArray().Average());
        }

        var loud = blocks.Where(p => Lufs(p) > AbsoluteGate).DefaultIfEmpty(0).ToList();
        var threshold = Lufs(loud.Average()) + RelativeGate;
        return Lufs(loud.Where(p => Lufs(p) > threshold).DefaultIfEmpty(0).Average());
    }

    static double Lufs(double power) => -0.691 + 10 * Math.Log10(power + 1e-20);

    /// <summary>The power of each sample frame after the weighting, summed over the channels.</summary>
    static double[] Weighted(Wave wave)
    {
        var power = new double[wave.Samples.Length / wave.Channels];
        for (var channel = 0; channel < wave.Channels; channel++)
        {
            var (shelf, highPass) = (Biquad.Shelf(wave.Rate), Biquad.HighPass(wave.Rate));
            for (var i = 0; i < power.Length; i++)
            {
                var weighted = highPass.Next(shelf.Next(wave.Samples[i * wave.Channels + channel]));
                power[i] += weighted * weighted;
            }
        }

        return power;
    }

    static float RoundOff(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }

    /// <summary>The two filters of the weighting, designed for any sample rate.</summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        /// <summary>The head's effect: about 4 dB more above 1.7 kHz.</summary>
        public static Biquad Shelf(int rate)
        {
            const double Hertz = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Hertz / rate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new(
                (high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        /// <summary>The ear hardly hears below 40 Hz.</summary>
        public static Biquad HighPass(int rate)
        {
            const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Hertz / rate);
            var a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
