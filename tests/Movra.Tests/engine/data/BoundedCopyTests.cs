/*
 * Checks that `BoundedCopy` returns a stream whole up to a limit and throws `TooLargeException`
 * beyond it, reading both at once and asynchronously. The first test feeds it through `Trickle`,
 * so the limit has to hold for the sum of many short reads; the second unpacks a zip entry and
 * watches the memory used.
 */
using System.IO.Compression;

namespace Movra.Tests;

public sealed class BoundedCopyTests
{
    /// <summary>
    /// The limit itself is still allowed: 10 bytes pass a limit of 10 and 11 do not. With a limit
    /// of 0 only an empty stream passes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(10, 10, true)]
    [InlineData(11, 10, false)]
    [InlineData(200_000, 200_000, true)]
    [InlineData(200_001, 200_000, false)]
    [InlineData(1, 0, false)]
    public async Task ReadsAStreamUpToItsLimitAndNotAByteMore(int length, long limit, bool taken)
    {
        // The bytes count from 0 to 255 and begin again, so a piece lost or out of place shows in
        // the comparison.
        byte[] content = [.. Enumerable.Range(0, length).Select(index => (byte)index)];
        foreach (var read in new Func<Stream, Task<byte[]>>[]
        {
            stream => Task.FromResult(BoundedCopy.ReadAll(stream, limit)),
            stream => BoundedCopy.ReadAllAsync(stream, limit),
        })
        {
            // A trickle, as a network gives it, must add up the same way.
            using var stream = new Trickle(content);
            if (taken)
            {
                Assert.Equal(content, await read(stream));
            }
            else
            {
                Assert.Equal(limit, (await Assert.ThrowsAsync<TooLargeException>(() => read(stream))).Limit);
            }
        }
    }

    [Fact]
    public void StopsAZipBombAtTheLimitWithoutUnpackingIt()
    {
        byte[] packed = ZipBomb.Make("bomb", 400);
        Assert.True(packed.Length < 1 << 20);
        using var read = new ZipArchive(new MemoryStream(packed), ZipArchiveMode.Read);
        using var bomb = read.Entries[0].Open();

        // The counter covers this thread only, so it suits the synchronous `ReadAll`. The bound of
        // 16 MiB leaves room for buffers that grow towards the 1 MiB limit.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<TooLargeException>(() => BoundedCopy.ReadAll(bomb, 1 << 20));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 16 << 20);
    }

    /// <summary>A stream that gives at most 7 bytes a read.</summary>
    sealed class Trickle(byte[] content) : MemoryStream(content)
    {
        /// <summary>
        /// All three ways to read are cut short, so neither the synchronous nor the asynchronous
        /// copy can get the content in one go.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => base.Read(buffer, offset, Math.Min(count, 7));

        public override int Read(Span<byte> buffer) => base.Read(buffer[..Math.Min(buffer.Length, 7)]);

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
            base.ReadAsync(buffer[..Math.Min(buffer.Length, 7)], cancellation);
    }
}
