namespace Movra.Engine;

/// <summary>What a sound device plays.</summary>
public interface ISoundFeed
{
    /// <summary>Fills the buffer with interleaved stereo samples at <see cref="Audio.SampleRate"/>.</summary>
    void Mix(Span<float> samples);
}
