namespace Movra.Bake;

/// <summary>The shape that the mouth gives a sound: its log power in each bin, without harmonics.</summary>
static class Spectrum
{
    public const int Rate = 24000;

    /// <summary>Samples from one frame to the next.</summary>
    public const int Hop = 120;

    public const float FramesPerSecond = (float)Rate / Hop;
    public const float HertzPerBin = (float)Rate / Fft.Size;

    /// <summary>What a decibel adds to a natural logarithm of power.</summary>
    public const float Decibel = 0.2302585f;

    const double Floor = 1e-12;

    /// <summary>How much the peaks are sharpened again after smoothing has blunted them.</summary>
    const double Sharpening = 0.2;

    /// <summary>Measures three periods around a sample, then smooths over the spacing of the harmonics.</summary>
    public static float[] Measure(float[] samples, int centre, float pitch)
    {
        var power = PowerAround(samples, centre, (int)(1.5f * Rate / pitch));
        var spacing = pitch / HertzPerBin;

        // Nothing sounds below the fundamental, but a lower melody will need something there.
        var fundamental = (int)MathF.Round(spacing);
        power.AsSpan(0, fundamental).Fill(power[fundamental] * 0.8f);

        var smooth = Contour.Smooth(power, Math.Max(1, (int)(spacing / 2)));
        var cepstrum = new Complex[Fft.Size];
        for (var i = 0; i < Fft.Size; i++)
        {
            cepstrum[i] = Math.Log(smooth[Fft.Fold(i)] + Floor);
        }

        Fft.Inverse(cepstrum);
        for (var i = 1; i < Fft.Size; i++)
        {
            var angle = Math.PI * pitch * Fft.Fold(i) / Rate;
            cepstrum[i] *= Math.Sin(angle) / angle * (1 + 2 * Sharpening * (1 - Math.Cos(2 * angle)));
        }

        Fft.Forward(cepstrum);
        return [.. cepstrum.Take(Fft.Bins).Select(bin => (float)bin.Real)];
    }

    /// <summary>The mean power up to a frequency, in decibels.</summary>
    public static float Level(float[] spectrum, float toHertz = Rate / 2) =>
        10 * MathF.Log10(spectrum.Take((int)(toHertz / HertzPerBin)).Sum(MathF.Exp) / Fft.Bins);

    /// <summary>Takes away 12 dB for each octave below a frequency.</summary>
    public static float[] CutBelow(float[] spectrum, float hertz) =>
        [.. spectrum.Select((value, bin) => value - MathF.Log(1 + MathF.Pow(hertz / HertzPerBin / (bin + 0.5f), 4)))];

    public static float[] Amplify(float[] spectrum, float decibels) =>
        Array.ConvertAll(spectrum, bin => bin + decibels * Decibel);

    public static float[] Blend(float[] from, float[] to, float amount)
    {
        var blend = new float[Fft.Bins];
        for (var bin = 0; bin < blend.Length; bin++)
        {
            blend[bin] = float.Lerp(from[bin], to[bin], amount);
        }

        return blend;
    }

    static float[] PowerAround(float[] samples, int centre, int radius)
    {
        var buffer = new Complex[Fft.Size];
        double windowPower = 0;
        for (var offset = -radius; offset <= radius; offset++)
        {
            var index = centre + offset;
            var weight = 0.5 + 0.5 * Math.Cos(Math.PI * offset / radius);
            buffer[offset + radius] = index >= 0 && index < samples.Length ? weight * samples[index] : 0;
            windowPower += weight * weight;
        }

        Fft.Forward(buffer);
        return [.. buffer.Take(Fft.Bins).Select(bin => (float)(bin.Magnitude * bin.Magnitude / windowPower))];
    }
}
