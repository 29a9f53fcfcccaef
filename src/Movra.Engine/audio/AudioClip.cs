using System.Buffers.Binary;

namespace Movra.Engine;

/// <summary>A sound from an Ogg Opus file. It stays compressed in memory and is decoded while it plays.</summary>
public sealed class AudioClip : IResource<AudioClip>
{
    const int HeaderPackets = 2;
    const int HeadSize = 19;
    const int ChannelsOffset = 9;
    const int LeadInOffset = 10;

    /// <summary>Reads the bytes of a mono or stereo Ogg Opus file.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    public AudioClip(ReadOnlySpan<byte> file)
    {
        var stream = OggStream.Parse(file);
        if (stream.Packets is not [{ Length: >= HeadSize } head, _, _, ..]
            || !head.AsSpan().StartsWith("OpusHead"u8)
            || head[ChannelsOffset] is not (1 or 2))
        {
            throw new InvalidDataException("Not a mono or stereo Opus sound.");
        }

        Packets = stream.Packets[HeaderPackets..];
        LeadIn = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(LeadInOffset));
        Samples = stream.EndPosition - LeadIn;
        if (Samples <= 0)
        {
            throw new InvalidDataException("The sound is empty.");
        }
    }

    /// <summary>The length in samples of one channel, at <see cref="Audio.SampleRate"/>.</summary>
    public long Samples { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Samples / Audio.SampleRate;

    internal List<byte[]> Packets { get; }

    /// <summary>How many decoded samples only warm the decoder up and are not part of the sound.</summary>
    internal int LeadIn { get; }

    static AudioClip? IResource<AudioClip>.Read(string path)
    {
        try
        {
            return Resources.Locate(path, ".opus", "") is { } file ? new AudioClip(File.ReadAllBytes(file)) : null;
        }
        catch (InvalidDataException e)
        {
            Log.Error($"{path}: {e.Message}");
            return null;
        }
    }
}
