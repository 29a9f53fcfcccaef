namespace Movra.Bake;

/// <summary>Turns scores into sound.</summary>
static class Orchestra
{
    /// <summary>Raise this when the rendering changes, and every score is baked again.</summary>
    const int Version = 2;

    const int Kilobits = 72;
    const int Rate = 48000;
    const int Channels = 2;

    /// <summary>Four milliseconds.</summary>
    const int SeamSamples = Rate / 250 * Channels;

    /// <summary>How long the last notes may ring on.</summary>
    const double TailSeconds = 5;

    /// <summary>A sound that does not loop ends where it has fallen to this share of its peak.</summary>
    const float Inaudible = 0.02f;

    public static Recipe RecipeFor(string path)
    {
        var text = File.ReadAllText(path);
        var score = ScoreParser.Parse(Path.GetFileName(path), text);
        return new Recipe(Path.GetFileNameWithoutExtension(path), $"{Version} {text}", Kilobits, () =>
        {
            try
            {
                var samples = Synthesise(MidiFile.Write(score, score.Seconds + TailSeconds));
                var fitted = score.Loops ? WrapTail(samples, score.Seconds) : Trim(samples);
                return Loudness.Level(new Wave(fitted, Rate, Channels), score.Loudness);
            }
            catch (FormatException e)
            {
                throw new BakeException($"{Path.GetFileName(path)}: {e.Message}");
            }
        });
    }

    static float[] Synthesise(byte[] midi)
    {
        var folder = Directory.CreateTempSubdirectory("movra-bake");
        try
        {
            var input = Path.Combine(folder.FullName, "in.mid");
            var output = Path.Combine(folder.FullName, "out.raw");
            File.WriteAllBytes(input, midi);
            Tools.Run("fluidsynth",
            [
                "-niq", "-r", $"{Rate}", "-T", "raw", "-O", "float", "-F", output, "--chorus", "0",
                "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.65",
                "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.width=0.9", "-o", "synth.reverb.level=0.7",
                Tools.SoundFont, input,
            ]);
            return WithoutOffset(Tools.AsSamples(File.ReadAllBytes(output)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Some instruments are recorded off centre, which would make a step at the ends of a clip.</summary>
    static float[] WithoutOffset(float[] samples)
    {
        const float Follow = MathF.Tau * 20 / Rate;
        var offsets = new float[Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] -= offsets[i % Channels];
            offsets[i % Channels] += samples[i] * Follow;
        }

        return samples;
    }

    /// <summary>What rings on after the last bar is laid over the first, so the loop has no seam.</summary>
    static float[] WrapTail(float[] samples, double seconds)
    {
        var loop = new float[(int)Math.Round(seconds * Rate) * Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        // The codec renders the two ends slightly apart, which would click; the downbeat hides this dip.
        for (var i = 0; i < SeamSamples; i++)
        {
            var gain = (1 - MathF.Cos(MathF.PI * i / SeamSamples)) / 2;
            loop[i] *= gain;
            loop[^(i + 1)] *= gain;
        }

        return loop;
    }

    static float[] Trim(float[] samples)
    {
        var threshold = samples.Max(MathF.Abs) * Inaudible;
        var start = Array.FindIndex(samples, sample => MathF.Abs(sample) > threshold) / Channels * Channels;
        var end = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > threshold) / Channels * Channels;
        var trimmed = samples[start..end];
        var fade = trimmed.Length / 4;
        for (var back = 1; back <= fade; back++)
        {
            trimmed[^back] *= (float)back / fade;
        }

        return trimmed;
    }
}
