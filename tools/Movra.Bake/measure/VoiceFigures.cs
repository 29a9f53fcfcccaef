namespace Movra.Bake;

/// <summary>What a listener notices in a spoken line: its pauses, its pace, its melody and its loudness.</summary>
/// <param name="Syllables">Spoken syllables; an "r" that joins the one before does not count.</param>
/// <param name="Gaps">Silences inside phrases, where the voice should run on.</param>
/// <param name="Seconds">From the first sound to the last.</param>
/// <param name="Range">Semitones between the low and the high pitches, a tenth of the voiced time beyond each.</param>
/// <param name="Hertz">The median pitch.</param>
sealed record VoiceFigures(int Syllables, int Gaps, float Seconds, float Range, float Hertz, double Lufs)
{
    /// <summary>A silence this long is heard as a break. Closing the lips for a consonant takes less.</summary>
    public const float GapSeconds = 0.03f;

    const float HighestHertz = 450;

    public float Rate => Syllables / Seconds;

    public static VoiceFigures Of(Wave wave, IReadOnlyList<Phrase> phrases)
    {
        var syllables = phrases.Sum(phrase => phrase.Words.Sum(word => word.Count(syllable => syllable.Sound != "r")));
        var envelope = new Envelope(wave, (float)Spectrum.Hop / Spectrum.Rate);

        // Every phrase but the last ends in a pause of its own.
        var gaps = Math.Max(envelope.Gaps(GapSeconds).Count - (phrases.Count - 1), 0);
        var seconds = (envelope.Sounding.End.Value - envelope.Sounding.Start.Value) * envelope.FrameSeconds;

        var voiced = PitchTracker.Track(wave.Samples, HighestHertz)
            .Where((frame, i) => frame.Periodicity >= PitchTracker.Periodic && i < envelope.Levels.Length
                && !envelope.IsSilent(i))
            .Select(frame => 12 * MathF.Log2(frame.Hertz / 100))
            .Order()
            .DefaultIfEmpty(0)
            .ToArray();
        float At(float share) => voiced[(int)(share * (voiced.Length - 1))];

        return new VoiceFigures(
            syllables, gaps, seconds, At(0.9f) - At(0.1f), 100 * MathF.Pow(2, At(0.5f) / 12), Loudness.Measure(wave));
    }
}
