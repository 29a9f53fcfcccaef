namespace Movra.Bake;

/// <summary>Sounds frames: a pulse for each period of the voice, and noise, both shaped by the spectrum.</summary>
sealed class Vocoder(Manner manner)
{
    /// <summary>The voice cannot jump: its pitch is averaged over this many frames on either side.</summary>
    const int PitchInertia = 6;

    /// <summary>Semitones by which the pitch wanders, since a perfectly steady one buzzes.</summary>
    const float Waver = 0.7f;

    // By kilohertz from 0 to 12: the share of a voiced sound that is noise, and a tone control in decibels.
    static readonly float[] NoiseShare = [0.001f, 0.002f, 0.01f, 0.04f, 0.12f, 0.3f, 0.55f, 0.75f, 0.9f, 1, 1, 1, 1];
    static readonly float[] Presence = [0, 1, 4, 5, 4, 2, 0, -1, -2, -4, -6, -9, -14];

    static readonly float[] ToneControl = Spectrum.CutBelow(
        [.. Enumerable.Range(0, Fft.Bins).Select(bin => ByBin(Presence, bin) * Spectrum.Decibel)], hertz: 70);

    readonly Random random = new(1);
    readonly Complex[] filter = new Complex[Fft.Size];
    readonly Complex[] source = new Complex[Fft.Size];

    public Wave Render(IReadOnlyList<Frame> frames)
    {
        var melody = Melody(frames);
        var samples = new float[frames.Count * Spectrum.Hop + Fft.Size];
        double time = 0;
        while (time < (frames.Count - 1) * Spectrum.Hop)
        {
            var position = (float)(time / Spectrum.Hop);
            var frame = frames[(int)MathF.Round(position)];
            var isVoiced = frame.Semitones is not null;
            var period = isVoiced
                ? Spectrum.Rate / (manner.Hertz * Math.Pow(2, Contour.At(melody, position) / 12))
                : Spectrum.Hop / 2;
            if (frame.Spectrum is not null)
            {
                ShapeFilter(frame.Spectrum);
                AddPeriod(samples.AsSpan((int)time, Fft.Size), period, delay: time % 1, isVoiced ? frame.Breath : 1);
            }

            time += period;
        }

        return new Wave(samples, Spectrum.Rate, Channels: 1);
    }

    float[] Melody(IReadOnlyList<Frame> frames)
    {
        // Through noise and silence the voice is already on its way to the next pitch. A whisper has none.
        var targets = new float[frames.Count];
        var next = frames.LastOrDefault(frame => frame.Semitones is not null).Semitones ?? 0;
        for (var i = frames.Count - 1; i >= 0; i--)
        {
            next = frames[i].Semitones ?? next;
            var justEnded = frames[Math.Max(i - PitchInertia / 2, 0)].Semitones;
            targets[i] = (frames[i].Semitones ?? justEnded ?? next) + (random.NextSingle() * 2 - 1) * Waver;
        }

        return Contour.Smooth(targets, PitchInertia);
    }

    /// <summary>Makes the filter that has the spectrum and rings out as early as it can, as a mouth does.</summary>
    void ShapeFilter(float[] spectrum)
    {
        for (var i = 0; i < Fft.Size; i++)
        {
            var bin = Fft.Fold(i);
            filter[i] = (Contour.At(spectrum, bin / manner.Brightness) + ToneControl[bin]) / 2;
        }

        Fft.Inverse(filter);
        for (var i = 1; i < Fft.Size / 2; i++)
        {
            filter[i] *= 2;
            filter[^i] = 0;
        }

        Fft.Forward(filter);
    }

    void AddPeriod(Span<float> output, double period, double delay, float breath)
    {
        // Pulse and noise are delayed a little, which leaves room for the ripple that precedes them.
        const int Lead = 32;
        Array.Clear(source);
        for (var i = 0; i < period; i++)
        {
            source[Lead + i] = (random.NextDouble() * 2 - 1) * Math.Sqrt(3);
        }

        Fft.Forward(source);
        for (var bin = 0; bin < Fft.Bins; bin++)
        {
            var noise = Math.Max(ByBin(NoiseShare, bin), breath);
            var pulse = Complex.FromPolarCoordinates(
                Math.Sqrt(period * (1 - noise)), -Math.Tau * bin * (Lead + delay) / Fft.Size);
            source[bin] = (pulse + source[bin] * Math.Sqrt(noise)) * Complex.Exp(filter[bin]);
            source[(Fft.Size - bin) % Fft.Size] = Complex.Conjugate(source[bin]);
        }

        Fft.Inverse(source);

        // The end of the buffer holds only what wrapped round from before the start.
        for (var i = 0; i < Fft.Size * 3 / 4; i++)
        {
            output[i] += (float)source[i].Real;
        }
    }

    static float ByBin(float[] curve, int bin) => Contour.Along(curve, (float)bin / (Fft.Bins - 1));
}
