namespace Movra.Bake;

/// <summary>What tells one effect from another: its length, loudness, brightness and how soon it peaks.</summary>
/// <param name="Brightness">The centre of its spectrum's power.</param>
/// <param name="PeakSeconds">When it is loudest: a tap at once, a run of notes or a swell later.</param>
sealed record SoundFigures(float Seconds, double Lufs, float Brightness, float PeakSeconds)
{
    const float FrameSeconds = 0.01f;

    public static SoundFigures Of(Wave wave)
    {
        var levels = new Envelope(wave, FrameSeconds).Levels;
        return new SoundFigures(
            (float)wave.Samples.Length / wave.Channels / wave.Rate,
            Loudness.Measure(wave),
            Centroid(wave),
            Array.IndexOf(levels, levels.Max()) * FrameSeconds);
    }

    static float Centroid(Wave wave)
    {
        var spectrum = new double[Fft.Bins];
        var buffer = new Complex[Fft.Size];
        for (var start = 0; start + Fft.Size * wave.Channels <= wave.Samples.Length; start += Fft.Size * wave.Channels)
        {
            for (var i = 0; i < Fft.Size; i++)
            {
                buffer[i] = wave.Samples[start + i * wave.Channels];
            }

            Fft.Forward(buffer);
            for (var bin = 0; bin < Fft.Bins; bin++)
            {
                spectrum[bin] += buffer[bin].Magnitude * buffer[bin].Magnitude;
            }
        }

        var total = spectrum.Sum() + 1e-20;
        return (float)(spectrum.Select((power, bin) => power * bin).Sum() / total * wave.Rate / Fft.Size);
    }
}
