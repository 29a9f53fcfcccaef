namespace Movra.Bake;

/// <summary>What tells one effect from another: its length, loudness, brightness and how many strokes it has.</summary>
/// <param name="Brightness">The centre of its spectrum's power.</param>
/// <param name="Onsets">How often its level leaps up.</param>
sealed record SoundFigures(float Seconds, double Lufs, float Brightness, int Onsets)
{
    const float FrameSeconds = 0.01f;

    /// <summary>A leap of this many decibels within two frames, above a level within 30 dB of the peak.</summary>
    const float Leap = 6;

    public static SoundFigures Of(Wave wave)
    {
        var envelope = new Envelope(wave, FrameSeconds);
        var levels = envelope.Levels;
        var onsets = 0;
        for (int i = 2, quiet = 0; i < levels.Length; i++, quiet--)
        {
            if (quiet <= 0 && levels[i] - levels[i - 2] >= Leap && !envelope.IsSilent(i))
            {
                onsets++;
                quiet = 5;
            }
        }

        return new SoundFigures(
            (float)wave.Samples.Length / wave.Channels / wave.Rate, Loudness.Measure(wave), Centroid(wave), onsets);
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
