using System.IO.Compression;

namespace Movra.Tests;

/// <summary>A small zip whose entry unpacks to many megabytes of zeros, as a hostile server would send it.</summary>
static class ZipBomb
{
    public static byte[] Make(string entryName, int megabytes)
    {
        using var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = zip.CreateEntry(entryName, CompressionLevel.SmallestSize).Open();
            byte[] zeros = new byte[1 << 20];
            for (int megabyte = 0; megabyte < megabytes; megabyte++)
            {
                entry.Write(zeros);
            }
        }
        return packed.ToArray();
    }
}
