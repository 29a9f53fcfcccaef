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
    const int BlockBytes = 16 * 1024;

    /// <summary>The whole body, with its progress reported as it comes when anyone asks for it.</summary>
    public static async Task<byte[]> Read(HttpContent content, DownloadProgress? progress, CancellationToken cancel)
    {
        if (progress is null)
        {
            return await content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        }
        long? total = content.Headers.ContentLength;
        using var body = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var copy = total is > 0 and <= int.MaxValue ? new MemoryStream((int)total.Value) : new MemoryStream();
        byte[] block = new byte[BlockBytes];
        int read;
        while ((read = await body.ReadAsync(block, cancel).ConfigureAwait(false)) > 0)
        {
            copy.Write(block, 0, read);
            progress.Report(copy.Length, total);
        }
        return copy.ToArray();
    }
}
