using System.Text;

namespace Movra.Bake;

/// <summary>Reads the installed dictionaries.</summary>
static class WordLists
{
    const string Vowels = "aeiouv";
    const string MarkedVowels = "āáǎàēéěèīíǐìōóǒòūúǔùǖǘǚǜ";
    const int MarkedTones = 4;

    /// <summary>The customary mainland reading of each character.</summary>
    public static IEnumerable<(string Word, string Pinyin)> Characters() =>
        from row in Rows(Tools.Run("bzcat", [Tools.Characters]))
        where row is [{ Length: 6 }, "kMandarin", _]
        select ($"{(char)Convert.ToInt32(row[0]["U+".Length..], 16)}", WithToneNumber(row[2].Split(' ')[0]));

    /// <summary>
    /// Words whose tones do not follow from their characters, and every reading of each character. Regional
    /// variants stand side by side.
    /// </summary>
    public static IEnumerable<(string Word, string Pinyin)> Toned() =>
        Rows(Tools.Run("opencc", ["-c", "t2s", "-i", Tools.TonedWords])).Select(row => (row[0], row[1]));

    /// <summary>How often each word is used, and its mainland reading without the tones.</summary>
    public static IEnumerable<(string Word, string[] Sounds, double Count)> Counted() =>
        Rows(File.ReadAllBytes(Tools.CountedWords))
            .Select(row => (row[0], row[1].Split(' '), double.Parse(row.ElementAtOrDefault(2) ?? "0")));

    static string WithToneNumber(string pinyin)
    {
        var at = pinyin.AsSpan().IndexOfAny(MarkedVowels);
        pinyin = pinyin.Replace('ü', 'v');
        if (at < 0)
        {
            return pinyin + Syllable.Neutral;
        }

        var (vowel, tone) = Math.DivRem(MarkedVowels.IndexOf(pinyin[at]), MarkedTones);
        return pinyin.Replace(pinyin[at], Vowels[vowel]) + (tone + 1);
    }

    static IEnumerable<string[]> Rows(byte[] file) =>
        from line in Encoding.UTF8.GetString(file).Split('\n')
        where line.Contains('\t') && line[0] != '#'
        select line.Split('\t');
}
