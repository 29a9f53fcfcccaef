/*
 * Sums the playing sounds into the device's buffer, or only moves them on when the host has no
 * device. With a device, its thread calls Mix, which adds up block by block and then limits the
 * sum; without one, Step skips playbacks ahead by the frame's time. Playbacks enter through Start
 * and leave the list once over.
 */
namespace Movra.Engine;

/// <summary>Adds up what is playing for the sound device or, without one, only keeps its time.</summary>
sealed class Mixer : ISoundFeed, IFrameService, IDisposable
{
    /// <summary>Sound is mixed in stretches of 10 ms, over which changes of volume are spread.</summary>
    const int BlockSize = Audio.SampleRate / 100 * Audio.Channels;

    /// <summary>Above this level the sum is bent towards full scale instead of clipping.</summary>
    const float Knee = 0.8f;

    readonly ISoundOutput? output = World.Current.Host.Find<ISoundOutput>();
    readonly List<Playback> playing = [];
    readonly Lock gate = new();
    readonly float[] scratch = new float[BlockSize];

    /// <summary>
    /// Initialisers run before this body, so the list, lock and groups exist when the device's
    /// thread first calls Mix.
    /// </summary>
    public Mixer() => output?.Start(this);

    public MixerGroup Master { get; } = new();

    public MixerGroup Voice { get; } = new();

    public MixerGroup Alarm { get; } = new();

    public Playback Start(Playback playback)
    {
        lock (gate)
        {
            playing.Add(playback);
        }

        return playback;
    }

    public bool IsAudible(MixerGroup group)
    {
        lock (gate)
        {
            return group.Gain > 0 && playing.Exists(playback =>
                playback.Group == group && !playback.IsOver && !playback.IsHeld && playback.Volume > 0);
        }
    }

    public void Step()
    {
        if (output is not null)
        {
            return;
        }

        var samples = (long)MathF.Round(Time.Delta * Audio.SampleRate);
        foreach (var playback in playing)
        {
            playback.Skip(samples);
        }

        playing.RemoveAll(playback => playback.IsOver);
    }

    public void Mix(Span<float> samples)
    {
        samples.Clear();
        // MixInto spreads a gain change over the block it is given, and the scratch buffer holds
        // just one block.
        for (var start = 0; start < samples.Length; start += BlockSize)
        {
            MixBlock(samples.Slice(start, Math.Min(BlockSize, samples.Length - start)));
        }

        foreach (ref var sample in samples)
        {
            sample = Limit(sample);
        }
    }

    public void Dispose() => output?.Stop();

    void MixBlock(Span<float> block)
    {
        lock (gate)
        {
            // Backwards, so that removing a playback does not shift those still to be mixed.
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                // Alarm sounds bypass the master level and stay audible with Master at 0.
                var masterGain = playing[i].Group == Alarm ? 1 : Master.Gain;
                if (!playing[i].MixInto(block, scratch.AsSpan(0, block.Length), masterGain))
                {
                    playing.RemoveAt(i);
                }
            }
        }
    }

    static float Limit(float sample)
    {
        const float Headroom = 1 - Knee;
        var excess = MathF.Abs(sample) - Knee;
        // A sample of 1 has an excess of 0.2 and becomes 0.8 + 0.2 * tanh(1), about 0.95. Since
        // tanh does not exceed 1, neither does the result.
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
