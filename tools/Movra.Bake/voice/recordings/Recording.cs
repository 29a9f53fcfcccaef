namespace Movra.Bake;

/// <summary>
/// A recorded syllable as frames of <see cref="Spectrum"/>, free of its pitch and at a standard level: the noise of
/// its consonant, then its voiced body. Its clarity, up to 1, tells how free of creak the body is.
/// </summary>
sealed record Recording(float[][] Noise, float[][] Body, float Clarity)
{
    /// <summary>Noise is measured as if it had this pitch, which gives a window short enough for a burst.</summary>
    const float NoisePitch = 400;

    /// <summary>The hum of a nasal lies below this frequency, and an open vowel above.</summary>
    const float HumHertz = 700;

    // In decibels below the loudest frame.
    const float VoiceBegins = 14;
    const float LoudAlready = 9;
    const float PlainlyVowel = 5;
    const float HumBegins = 20;
    const float VoiceEnds = 22;
    const float NoiseBegins = 18;

    // A syllable said alone dies away slowly; in a sentence it does not. So its faint frames are raised by a share
    // of what they lack, and once the mouth closes again they pass several times as fast.
    const float Levelling = 0.55f;
    const float Hurry = 2;

    public static Recording Analyse(string path, Onset onset)
    {
        var samples = Tools.AsSamples(Tools.Run(
            "sox", ["-V1", path, "-t", "f32", "-c", "1", "-", "highpass", "70", "rate", $"{Spectrum.Rate}"]));
        var pitch = PitchTracker.Track(samples);
        var frames = pitch.Select((frame, i) => Spectrum.Measure(samples, i * Spectrum.Hop, frame.Hertz)).ToArray();
        var periodicity = Array.ConvertAll(pitch, frame => frame.Periodicity);

        var start = onset.IsVoiced ? 0 : VoiceStart(frames, periodicity, onset);
        var faintness = Faintness(frames[start..], toHertz: 3000);
        var first = Array.FindIndex(faintness, faint => faint < HumBegins);
        var end = Array.FindLastIndex(faintness, faint => faint < VoiceEnds) + 1;
        return new Recording(
            onset.IsVoiced ? [] : NoiseBefore(samples, start, onset),
            Enliven(frames[start..][first..end], faintness[first..end]),
            periodicity[start..][first..end].Average());
    }

    /// <summary>The voice begins where the lowest harmonics are strong and the sound stays periodic.</summary>
    static int VoiceStart(float[][] frames, float[] periodicity, Onset onset)
    {
        const int SteadyFrames = 4;
        var faintness = Faintness(frames, toHertz: 900);
        bool IsVoice(int i) =>
            (faintness[i] < VoiceBegins && periodicity[i] > PitchTracker.Periodic)
            || (faintness[i] < PlainlyVowel && onset.IsBurst);

        var steady = Enumerable.Range(0, frames.Length - SteadyFrames).FirstOrDefault(
            i => Enumerable.Range(i, SteadyFrames).All(IsVoice),
            Array.FindIndex(faintness, faint => faint < PlainlyVowel));

        // The first few periods are loud already, though not yet regular.
        var justBefore = faintness[..steady].Reverse().Take(SteadyFrames);
        return steady - justBefore.TakeWhile(faint => faint < LoudAlready).Count();
    }

    /// <summary>By how many decibels each frame is fainter than the loudest.</summary>
    static float[] Faintness(float[][] frames, float toHertz)
    {
        var levels = Contour.Smooth(Array.ConvertAll(frames, frame => Spectrum.Level(frame, toHertz)), radius: 1);
        var peak = levels.Max();
        return Array.ConvertAll(levels, level => peak - level);
    }

    static float[][] Enliven(float[][] frames, float[] faintness)
    {
        var peak = Spectrum.Level(frames[Array.IndexOf(faintness, faintness.Min())]);
        var withoutHum = Array.ConvertAll(frames, frame => Spectrum.CutBelow(frame, HumHertz));
        var closedness = Faintness(withoutHum, toHertz: 4000);
        var mostOpen = Array.IndexOf(closedness, 0);
        var body = new List<float[]>();
        for (float position = 0; position < frames.Length;)
        {
            var faint = Math.Min(faintness[(int)position], VoiceEnds);
            body.Add(Spectrum.Amplify(frames[(int)position], faint * Levelling - peak));
            var closed = Math.Min(closedness[(int)position] / VoiceEnds, 1);
            position += position < mostOpen ? 1 : 1 + Hurry * closed;
        }

        return [.. body];
    }

    static float[][] NoiseBefore(float[] samples, int frameCount, Onset onset)
    {
        var frames = Enumerable.Range(0, Math.Max(frameCount, 1))
            .Select(i => Spectrum.CutBelow(Spectrum.Measure(samples, i * Spectrum.Hop, NoisePitch), onset.Hertz))
            .ToList();
        var peak = frames.Max(frame => Spectrum.Level(frame));
        return
        [
            .. frames.SkipWhile(frame => Spectrum.Level(frame) < peak - NoiseBegins)
                .Select(frame => Spectrum.Amplify(frame, onset.Decibels - peak)),
        ];
    }
}
