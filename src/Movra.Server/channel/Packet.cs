using System.Buffers.Binary;

namespace Movra.Server;

/// <summary>
/// The channel's framing: a big-endian 16-bit length of the whole packet, then a 16-bit message id and the body.
/// Packets are padded to 52 bytes, the least a client cuts from its stream.
/// </summary>
public static class Packet
{
    public const int MinimumLength = 52;
    public const int MaximumLength = short.MaxValue;
    public const ushort Heartbeat = 1;

    public static byte[] Make(ushort id, ReadOnlySpan<byte> body = default)
    {
        int length = Math.Max(MinimumLength, 4 + body.Length);
        if (length > MaximumLength)
        {
            throw new ArgumentException("The body does not fit in one packet.", nameof(body));
        }
        byte[] packet = new byte[length];
        BinaryPrimitives.WriteInt16BigEndian(packet, (short)length);
        BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(2), id);
        body.CopyTo(packet.AsSpan(4));
        return packet;
    }

    public static ushort Id(ReadOnlySpan<byte> packet) => BinaryPrimitives.ReadUInt16BigEndian(packet[2..]);
}
