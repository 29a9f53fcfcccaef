/*
 * Splits an Ogg file into packets by walking it page by page. Parse cuts each page's header, size
 * table and segments off the front of the remaining bytes through Take, which throws
 * InvalidDataException when too few are left.
 */
using System.Buffers.Binary;

namespace Movra.Engine;

/// <summary>The packets of an Ogg file with a single stream, and the position at which that stream ends.</summary>
sealed record OggStream(List<byte[]> Packets, long EndPosition)
{
    const int PositionOffset = 6;
    const int HeaderSize = 27;

    /// <summary>A segment of this size is continued by the next one.</summary>
    const int FullSegment = 255;

    public static OggStream Parse(ReadOnlySpan<byte> rest)
    {
        var packets = new List<byte[]>();
        var packet = new MemoryStream();
        long endPosition = 0;
        while (!rest.IsEmpty)
        {
            var header = Take(ref rest, HeaderSize);
            if (!header.StartsWith("OggS"u8))
            {
                throw new InvalidDataException("Not an Ogg file.");
            }

            // A page on which no packet ends carries position -1, which the maximum, starting at
            // 0, passes over.
            endPosition = Math.Max(endPosition, BinaryPrimitives.ReadInt64LittleEndian(header[PositionOffset..]));
            foreach (var segmentSize in Take(ref rest, header[^1]))
            {
                packet.Write(Take(ref rest, segmentSize));
                // A shorter segment ends the packet, so 510 bytes come as 255, 255, 0. The buffer
                // outlives the page loop because a packet may run on into the next page.
                if (segmentSize < FullSegment)
                {
                    packets.Add(packet.ToArray());
                    packet.SetLength(0);
                }
            }
        }

        return new OggStream(packets, endPosition);
    }

    static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> rest, int count)
    {
        if (rest.Length < count)
        {
            throw new InvalidDataException("The Ogg file is cut short.");
        }

        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }
}
