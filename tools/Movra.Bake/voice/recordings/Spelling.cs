/*
 * Turns a pinyin syllable without its tone into zhuyin. ToZhuyin splits off the consonant with
 * InitialOf, rewrites the rest to a key of Finals where pinyin spells it irregularly, and joins
 * the letters found for both parts.
 */
namespace Movra.Bake;

/// <summary>Takes pinyin apart, and writes it in the zhuyin by which the recordings are filed.</summary>
public static class Spelling
{
    const string InitialLetters = "ㄓㄔㄕㄅㄆㄇㄈㄉㄊㄋㄌㄍㄎㄏㄐㄑㄒㄖㄗㄘㄙ";

    /// <summary>
    /// Runs parallel to InitialLetters, index by index. InitialOf takes the first match, so "zh",
    /// "ch" and "sh" must come before "z", "c" and "s".
    /// </summary>
    static readonly string[] Initials = "zh ch sh b p m f d t n l g k h j q x r z c s".Split(' ');

    static readonly Dictionary<string, string> Finals = (
        "a ㄚ,o ㄛ,e ㄜ,eh ㄝ,ai ㄞ,ei ㄟ,ao ㄠ,ou ㄡ,an ㄢ,en ㄣ,ang ㄤ,eng ㄥ,er ㄦ,ong ㄨㄥ," +
        "i ㄧ,ia ㄧㄚ,io ㄧㄛ,ie ㄧㄝ,iao ㄧㄠ,iu ㄧㄡ,iou ㄧㄡ,ian ㄧㄢ,in ㄧㄣ,iang ㄧㄤ,ing ㄧㄥ,iong ㄩㄥ," +
        "u ㄨ,ua ㄨㄚ,uo ㄨㄛ,uai ㄨㄞ,ui ㄨㄟ,uei ㄨㄟ,uan ㄨㄢ,un ㄨㄣ,uen ㄨㄣ,uang ㄨㄤ,ueng ㄨㄥ," +
        "v ㄩ,ve ㄩㄝ,ue ㄩㄝ,van ㄩㄢ,vn ㄩㄣ")
        .Split(',').Select(pair => pair.Split(' ')).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>The consonant that a syllable begins with, or an empty text.</summary>
    public static string InitialOf(string sound) => Array.Find(Initials, sound.StartsWith) ?? "";

    public static string ToZhuyin(string sound)
    {
        var initial = InitialOf(sound);
        // The first match counts, so "yu" must be tried before plain "y": "yuan" becomes "van",
        // "ying" becomes "ing" and "wu" becomes "u". In "zhi" the vowel is not written, which
        // leaves ㄓ alone.
        var final = (initial, sound[initial.Length..]) switch
        {
            ("zh" or "ch" or "sh" or "r" or "z" or "c" or "s", "i") => "",
            ("j" or "q" or "x", ['u', .. var rest]) => "v" + rest,
            ("", ['y', 'u', .. var rest]) => "v" + rest,
            ("", ['y', .. var rest]) => "i" + rest.TrimStart('i'),
            ("", ['w', .. var rest]) => "u" + rest.TrimStart('u'),
            (_, var rest) => rest,
        };
        // A final that is not in the table is kept in its Latin letters.
        return (initial == "" ? "" : $"{InitialLetters[Array.IndexOf(Initials, initial)]}")
            + Finals.GetValueOrDefault(final, final);
    }
}
