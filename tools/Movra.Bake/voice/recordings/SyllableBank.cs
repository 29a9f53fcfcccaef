using System.Collections.Concurrent;

namespace Movra.Bake;

/// <summary>
/// The recorded syllables, analysed on first use. Since every syllable gets a new melody, the clearest recording
/// of a sound serves for all its tones.
/// </summary>
sealed class SyllableBank
{
    /// <summary>The male one of the two voices.</summary>
    const string VoiceFile = "3.ogg";

    /// <summary>
    /// How each tone's folder name ends, and how far its clarity counts: the level and the rising tone keep the
    /// end of a syllable strong, while the low ones let it fade.
    /// </summary>
    static readonly (string Suffix, float Bonus)[] Takes =
        [("", 0.05f), ("2", 0.05f), ("3", -0.05f), ("4", 0), ("1", -0.1f)];

    /// <summary>The nearest sounds to those that were not recorded.</summary>
    static readonly Dictionary<string, string> StandIns = new()
    {
        ["r"] = "er",
        ["ei"] = "eh",
        ["lia"] = "liang",
        ["lo"] = "luo",
        ["nen"] = "neng",
        ["den"] = "deng",
        ["zhei"] = "zhe",
        ["chuai"] = "shuai",
    };

    readonly ConcurrentDictionary<string, Lazy<Recording>> recordings = [];

    public Recording this[string sound] =>
        recordings.GetOrAdd(StandIns.GetValueOrDefault(sound, sound), key => new(() => Clearest(key))).Value;

    static Recording Clearest(string sound) =>
        Takes.Select(take => (Path: PathOf(sound, take.Suffix), take.Bonus))
            .Where(take => File.Exists(take.Path))
            .Select(take => (Recording: Recording.Analyse(take.Path, Onset.Of(sound)), take.Bonus))
            .OrderByDescending(take => take.Recording.Clarity + take.Bonus)
            .Select(take => take.Recording)
            .FirstOrDefault()
        ?? throw new BakeException($"The syllable \"{sound}\" was not recorded: give it a stand-in in SyllableBank.");

    static string PathOf(string sound, string suffix) =>
        Path.Combine(Tools.Syllables, Spelling.ToZhuyin(sound) + suffix, VoiceFile);
}
