using Movra.App;

namespace Movra.Bake;

static class VoiceLines
{
    /// <summary>One line for each clip that the talk files name. The first use of a text sets its mood.</summary>
    public static IEnumerable<TalkInfo.Voice.VoiceParam> Read(string folder) =>
        Directory.GetFiles(folder, "*.talk")
            .Order(StringComparer.Ordinal)
            .SelectMany(path => TalkScript.Parse(Path.GetFileName(path), File.ReadAllText(path)).VoiceSheet.Param)
            .Where(line => line.FileName != "")
            .DistinctBy(line => line.FileName);
}
