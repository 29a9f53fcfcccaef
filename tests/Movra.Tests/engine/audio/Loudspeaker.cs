namespace Movra.Tests;

/// <summary>A sound device that plays only when a test listens.</summary>
sealed class Loudspeaker : ISoundOutput
{
    ISoundFeed? feed;

    public void Start(ISoundFeed source) => feed = source;

    public void Stop() => feed = null;

    public float[] Listen(float seconds)
    {
        float[] samples = new float[(int)MathF.Round(seconds * Audio.SampleRate) * Audio.Channels];
        feed?.Mix(samples);
        return samples;
    }
}
