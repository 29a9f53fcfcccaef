using Concentus;

namespace Movra.Engine;

/// <summary>Decodes a clip from its start, a packet at a time, into interleaved stereo.</summary>
sealed class ClipReader(AudioClip clip)
{
    /// <summary>The longest Opus packet lasts 120 ms.</summary>
    const int LongestPacket = Audio.SampleRate * 120 / 1000;

    readonly IOpusDecoder decoder = OpusCodecFactory.CreateDecoder(Audio.SampleRate, Audio.Channels);
    readonly float[] decoded = new float[LongestPacket * Audio.Channels];
    int nextPacket;

    // The part of the clip, in samples, that the buffer holds. The lead-in lies before zero.
    long decodedFrom = -clip.LeadIn;
    long decodedTo = -clip.LeadIn;

    // The same decoder everywhere, whatever libraries the computer has.
    static ClipReader() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <summary>
    /// Copies the sound from a position on; past the end it is silence. Reading onwards is cheap, while going
    /// back decodes again from the start.
    /// </summary>
    public void Read(long position, Span<float> samples)
    {
        if (position < decodedFrom)
        {
            Rewind();
        }

        while (!samples.IsEmpty && position < clip.Samples && DecodeUpTo(position))
        {
            var available = (int)(Math.Min(decodedTo, clip.Samples) - position) * Audio.Channels;
            var count = Math.Min(available, samples.Length);
            decoded.AsSpan((int)(position - decodedFrom) * Audio.Channels, count).CopyTo(samples);
            samples = samples[count..];
            position += count / Audio.Channels;
        }

        samples.Clear();
    }

    bool DecodeUpTo(long position)
    {
        while (decodedTo <= position && nextPacket < clip.Packets.Count)
        {
            try
            {
                var count = decoder.Decode(clip.Packets[nextPacket++], decoded, LongestPacket);
                decodedFrom = decodedTo;
                decodedTo += count;
            }
            catch (OpusException)
            {
                // This runs on the device's thread, where nobody could catch it: a damaged clip falls silent.
                nextPacket = clip.Packets.Count;
            }
        }

        return position < decodedTo;
    }

    void Rewind()
    {
        decoder.ResetState();
        nextPacket = 0;
        decodedFrom = decodedTo = -clip.LeadIn;
    }
}
