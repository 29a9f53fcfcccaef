namespace Movra.Bake;

/// <summary>
/// A recorded syllable as frames of <see cref="Spectrum"/>, free of its pitch and at a standard level: the noise of
/// its consonant, then its voiced body. Its clarity, up to 1, tells how free of creak the body is.
/// </summary>
sealed record Recording(float[][] Noise, float[][] Body, float Clarity)
{
    /// <summary>Noise is measured as if it had this pitch, which gives a window short enough for a burst.</summary>
    const float NoisePitch = 400;

    /// <summary>Below this frequency, the noise of a consonant is mostly breath striking the microphone.</summary>
    const float RumbleHertz = 500;

    // In decibels below the loudest frame.
    const float VoiceBegins = 14;
    const float PlainlyVowel = 5;
    const float HumBegins = 20;
    const float VoiceEnds = 22;
    const float NoiseBegins = 18;

    // A syllable said alone dies away slowly; in a sentence it does not. So its faint frames are raised by a share
    // of what they lack, and the faintest pass several times as fast.
    const float Levelling = 0.55f;
    const float Hurry = 2.5f;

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

        return Enumerable.Range(0, frames.Length - SteadyFrames).FirstOrDefault(
            i => Enumerable.Range(i, SteadyFrames).All(IsVoice),
            Array.FindIndex(faintness, faint => faint < PlainlyVowel));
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
        var body = new List<float[]>();
        for (float position = 0; position < frames.Length;)
        {
            var faint = Math.Min(faintness[(int)position], VoiceEnds);
            body.Add(Spectrum.Amplify(frames[(int)position], faint * Levelling - peak));
            position += 1 + Hurry * faint / VoiceEnds;
        }

        return [.. body];
    }

    static float[][] NoiseBefore(float[] samples, int frameCount, Onset onset)
    {
        var frames = Enumerable.Range(0, Math.Max(frameCount, 1))
            .Select(i => Spectrum.CutBelow(Spectrum.Measure(samples, i * Spectrum.Hop, NoisePitch), RumbleHertz))
            .ToList();
        var peak = frames.Max(frame => Spectrum.Level(frame));
        return
        [
            .. frames.SkipWhile(frame => Spectrum.Level(frame) < peak - NoiseBegins)
                .Select(frame => Spectrum.Amplify(frame, onset.Decibels - peak)),
        ];
    }
}
