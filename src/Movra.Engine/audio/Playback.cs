namespace Movra.Engine;

/// <summary>One sounding of a clip. The device's thread advances it, or the frame clock without a device.</summary>
public sealed class Playback
{
    /// <summary>The most samples that <see cref="AudioSource.GetOutputData"/> can give.</summary>
    public const int RecentSamples = 64;

    readonly AudioClip clip;
    readonly Lock gate = new();
    readonly float[] recent = new float[RecentSamples];
    ClipReader? reader;
    long recentEnd;
    float? lastGain;
    volatile bool isStopped;

    internal Playback(AudioClip clip) => this.clip = clip;

    /// <summary>Whether the sound has been stopped or has reached its end.</summary>
    public bool IsOver => isStopped || Position >= clip.Samples;

    internal float Volume { get; set; } = 1;

    internal bool Loop { get; set; }

    internal MixerGroup? Group { get; set; }

    internal bool IsHeld { get; set; }

    /// <summary>Samples played since the start of the clip.</summary>
    internal long Position { get; private set; }

    ClipReader Reader => reader ??= new ClipReader(clip);

    /// <summary>Ends the sound for good.</summary>
    public void Stop() => isStopped = true;

    /// <summary>Moves on without decoding anything.</summary>
    internal void Skip(long samples)
    {
        if (!IsHeld)
        {
            Position = Loop ? (Position + samples) % clip.Samples : Math.Min(Position + samples, clip.Samples);
        }
    }

    /// <summary>Adds the next stretch of the sound to the output, and tells whether more will follow.</summary>
    internal bool MixInto(Span<float> output, Span<float> scratch, float masterGain)
    {
        lock (gate)
        {
            var wasStopped = isStopped;
            var isSilenced = wasStopped || IsHeld;
            var gain = isSilenced ? 0 : Volume * (Group?.Gain ?? 1) * masterGain;

            // A silenced sound gets one more stretch, to fade out in: cutting it would click.
            if (!isSilenced || lastGain > 0)
            {
                ReadOn(scratch);
                AddRamped(scratch, output, lastGain ?? gain, gain);
            }

            lastGain = gain;
            return !wasStopped && Position < clip.Samples;
        }
    }

    /// <summary>Copies the samples of the first channel that lead up to the present position.</summary>
    internal void CopyRecent(Span<float> samples)
    {
        lock (gate)
        {
            if (recentEnd != Position && Position >= RecentSamples)
            {
                Span<float> stereo = stackalloc float[RecentSamples * Audio.Channels];
                Reader.Read(Position - RecentSamples, stereo);
                Remember(stereo);
            }

            recent.AsSpan(RecentSamples - samples.Length).CopyTo(samples);
        }
    }

    void ReadOn(Span<float> samples)
    {
        var rest = samples;
        while (Loop && Position + rest.Length / Audio.Channels >= clip.Samples)
        {
            var toEnd = (int)(clip.Samples - Position) * Audio.Channels;
            Reader.Read(Position, rest[..toEnd]);
            rest = rest[toEnd..];
            Position = 0;
        }

        Reader.Read(Position, rest);
        Position = Math.Min(Position + rest.Length / Audio.Channels, clip.Samples);
        Remember(samples);
    }

    void Remember(ReadOnlySpan<float> stereo)
    {
        var count = Math.Min(RecentSamples, stereo.Length / Audio.Channels);
        for (var back = 1; back <= count; back++)
        {
            recent[^back] = stereo[^(back * Audio.Channels)];
        }

        recentEnd = Position;
    }

    static void AddRamped(ReadOnlySpan<float> samples, Span<float> output, float fromGain, float toGain)
    {
        var step = (toGain - fromGain) / samples.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            output[i] += samples[i] * (fromGain + step * i);
        }
    }
}
