using System.Text;

namespace Movra.Bake;

/// <summary>Reads a baked clip back as sound.</summary>
static class Clip
{
    public static Wave Decode(string path, int rate)
    {
        // The channel count stands in the stream's header, nine bytes after its magic.
        var bytes = File.ReadAllBytes(path);
        var header = bytes.AsSpan().IndexOf(Encoding.ASCII.GetBytes("OpusHead"));
        var channels = header >= 0 ? bytes[header + 9] : throw new BakeException($"{path} is no Opus clip.");
        var raw = Tools.Run("opusdec", ["--quiet", "--float", "--rate", $"{rate}", path, "-"]);
        return new Wave(Tools.AsSamples(raw), rate, channels);
    }
}
