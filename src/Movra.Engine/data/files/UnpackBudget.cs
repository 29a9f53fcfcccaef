using System.IO.Compression;

namespace Movra.Engine;

/// <summary>
/// What a zip from outside may unpack to: each entry and all of them together, whatever their headers claim. One
/// budget serves one archive.
/// </summary>
public sealed class UnpackBudget(long entryLimit = UnpackBudget.EntryBytes, long totalLimit = UnpackBudget.TotalBytes)
{
    public const long EntryBytes = 32L << 20;
    public const long TotalBytes = 256L << 20;

    long left = totalLimit;

    /// <summary>The entry's content.</summary>
    /// <exception cref="TooLargeException">It, or the archive so far, unpacks to more than the budget.</exception>
    /// <exception cref="InvalidDataException">The entry is damaged.</exception>
    public byte[] Read(ZipArchiveEntry entry)
    {
        using var source = entry.Open();
        byte[] content = BoundedCopy.ReadAll(source, Math.Min(entryLimit, left));
        left -= content.Length;
        return content;
    }
}
