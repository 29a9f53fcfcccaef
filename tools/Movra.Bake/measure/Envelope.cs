namespace Movra.Bake;

/// <summary>A sound's level, frame by frame, in decibels.</summary>
sealed class Envelope
{
    /// <summary>Below this many decibels under the loud frames, a frame counts as silence.</summary>
    public const float Silence = 20;

    public Envelope(Wave wave, float frameSeconds)
    {
        FrameSeconds = frameSeconds;
        var length = (int)(frameSeconds * wave.Rate) * wave.Channels;
        Levels = [.. wave.Samples.Chunk(length).Select(chunk => 10 * MathF.Log10(chunk.Average(x => x * x) + 1e-12f))];
        var sounding = Levels.Where(level => level > -80).Order().ToArray();
        Loud = sounding.Length > 0 ? sounding[(int)(sounding.Length * 0.9f)] : 0;
    }

    public float FrameSeconds { get; }

    public float[] Levels { get; }

    /// <summary>The level that a tenth of the sounding frames exceed.</summary>
    public float Loud { get; }

    public bool IsSilent(int frame) => !Sounds(Levels[frame]);

    bool Sounds(float level) => level >= Loud - Silence;

    /// <summary>From the first frame that sounds to the last.</summary>
    public Range Sounding => Array.FindIndex(Levels, Sounds)..(Array.FindLastIndex(Levels, Sounds) + 1);

    /// <summary>The silences within the sound that last at least so long, as their lengths in seconds.</summary>
    public List<float> Gaps(float shortest)
    {
        var (start, end) = (Sounding.Start.Value, Sounding.End.Value);
        var gaps = new List<float>();
        for (var i = start; i < end;)
        {
            var run = 0;
            while (i + run < end && IsSilent(i + run))
            {
                run++;
            }

            if (run * FrameSeconds >= shortest)
            {
                gaps.Add(run * FrameSeconds);
            }

            i += Math.Max(run, 1);
        }

        return gaps;
    }
}
