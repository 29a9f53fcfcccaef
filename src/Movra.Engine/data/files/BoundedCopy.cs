using System.Buffers;
using System.Globalization;

namespace Movra.Engine;

/// <summary>
/// Reads a whole stream that comes from outside (a zip's entry, a server's answer) into memory, but never more than
/// a stated number of bytes: a stream's own claim of its length can lie, and a small zip can unpack to gigabytes.
/// </summary>
public static class BoundedCopy
{
    const int Block = 81920;

    /// <summary>All of <paramref name="source"/>, read to its end.</summary>
    /// <exception cref="TooLargeException">It holds more than <paramref name="limit"/> bytes; what was read is dropped.</exception>
    public static byte[] ReadAll(Stream source, long limit)
    {
        using var content = new Buffer(limit);
        int read;
        do
        {
            read = source.Read(content.Room());
        }
        while (content.Took(read));
        return content.ToArray();
    }

    /// <inheritdoc cref="ReadAll"/>
    /// <param name="progress">Hears how many bytes have come so far, after each read.</param>
    public static async Task<byte[]> ReadAllAsync(
        Stream source, long limit, CancellationToken cancellation = default, Action<long>? progress = null)
    {
        using var content = new Buffer(limit);
        int read;
        do
        {
            read = await source.ReadAsync(content.RoomMemory(), cancellation).ConfigureAwait(false);
            progress?.Invoke(content.Length + read);
        }
        while (content.Took(read));
        return content.ToArray();
    }

    /// <summary>A growing buffer that refuses to grow past its limit, from pooled blocks.</summary>
    sealed class Buffer(long limit) : IDisposable
    {
        byte[] bytes = ArrayPool<byte>.Shared.Rent(Block);
        long length;

        public long Length => length;

        public Span<byte> Room() => RoomMemory().Span;

        public Memory<byte> RoomMemory()
        {
            if (length == bytes.Length)
            {
                byte[] larger = ArrayPool<byte>.Shared.Rent((int)Math.Min(Array.MaxLength, bytes.Length * 2L));
                bytes.AsSpan(0, (int)length).CopyTo(larger);
                ArrayPool<byte>.Shared.Return(bytes);
                bytes = larger;
            }
            long room = bytes.Length - length;
            if (limit - length < room)
            {
                room = limit - length + 1; // one byte past the limit is enough to tell that the stream is too long
            }
            return bytes.AsMemory((int)length, (int)room);
        }

        /// <summary>Counts what a read gave; false at the stream's end.</summary>
        public bool Took(int read)
        {
            length += read;
            if (length > limit)
            {
                throw new TooLargeException(limit);
            }
            return read > 0;
        }

        public byte[] ToArray() => bytes.AsSpan(0, (int)length).ToArray();

        public void Dispose() => ArrayPool<byte>.Shared.Return(bytes);
    }
}

/// <summary>A stream from outside held more than its reader would take.</summary>
public sealed class TooLargeException(long limit)
    : IOException(string.Create(CultureInfo.InvariantCulture, $"It is larger than {limit} bytes."))
{
    public long Limit { get; } = limit;
}
