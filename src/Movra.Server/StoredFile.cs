namespace Movra.Server;

/// <summary>The server's own records, replaced whole: a crash leaves the old file or the new one.</summary>
static class StoredFile
{
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string sibling = path + ".new";
        using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(sibling, path, overwrite: true);
    }
}
