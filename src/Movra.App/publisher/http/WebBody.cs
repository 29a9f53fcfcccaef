namespace Movra.App;

/// <summary>How far a download has come, from 0 to 1: written by the transfer, read by the main thread each frame.</summary>
public sealed class DownloadProgress
{
    float share;

    public float Value => Volatile.Read(ref share);

    internal void Report(long done, long? total)
    {
        if (total is > 0)
        {
            Volatile.Write(ref share, Math.Clamp((float)done / total.Value, 0, 1));
        }
    }
}

static class WebBody
{
    /// <summary>
    /// The whole body, but never more than <paramref name="limit"/> bytes, whatever its length claims; its progress is
    /// reported as it comes when anyone asks for it.
    /// </summary>
    /// <exception cref="TooLargeException">The body is longer than the limit.</exception>
    public static async Task<byte[]> Read(HttpContent content, long limit, DownloadProgress? progress, CancellationToken cancel)
    {
        long? total = content.Headers.ContentLength;
        if (total > limit)
        {
            throw new TooLargeException(limit);
        }
        await using var body = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        return await BoundedCopy.ReadAllAsync(body, limit, cancel,
            progress is null ? null : done => progress.Report(done, total)).ConfigureAwait(false);
    }
}
