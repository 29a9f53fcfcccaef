/*
 * Strips quotes and spaces from a text, spells out its numbers, and has the lexicon cut each run
 * of letters into words. Two steps then correct readings that depend on the character before, and
 * tone sandhi comes last because it works from the corrected tones. These steps overwrite the
 * words in place, which leaves the lexicon's own readings alone, as Segment copies them.
 */
using System.Text.RegularExpressions;

namespace Movra.Bake;

/// <summary>Turns a line of text into phrases of pinyin, as it is spoken.</summary>
public sealed partial class Pronouncer(Lexicon lexicon)
{
    const string Counting = "一两三四五六七八九十几哪每半";

    // 得 is "must" after the first of these, and keeps its tone as "to get" after the second. Otherwise it is weak.
    const string BeforeMust = "我你您他她它们还也就总可都先又";
    const string BeforeGet = "获取难赢心不所必博求能";

    /// <summary>
    /// Spaces go first, so "2 个" still becomes 两个; digits must be spelt before the matching, which
    /// would take them for marks. A text without letters gives an empty list, and one that the
    /// lexicon cannot cut throws.
    /// </summary>
    public List<Phrase> Read(string text) =>
    [
        .. PhraseAndMarks().Matches(Numerals.Spell(Silent().Replace(text, ""))).Select(match =>
        {
            var words = lexicon.Segment(match.Groups["words"].Value);
            ResolveByNeighbour(words);
            words.ForEach(ResolveInside);
            ToneSandhi.Apply(words);
            // Max follows the order of Ending, so ？！ is a Question.
            var endings = match.Groups["marks"].Value.Select(EndingOf).DefaultIfEmpty(Ending.Statement);
            return new Phrase(words, endings.Max());
        }),
    ];

    /// <summary>Settles the one-character words whose reading depends on the word before them.</summary>
    static void ResolveByNeighbour(List<Syllable[]> words)
    {
        for (var i = 0; i < words.Count; i++)
        {
            var previous = i > 0 ? words[i - 1] : [];
            // At the start of a phrase 。 stands in, which none of the lists below contains.
            var before = previous.LastOrDefault()?.Character ?? '。';
            // 了 is liao3 only when something comes before 不, as in 受 不 了. Null keeps the lexicon's
            // reading.
            var pinyin = words[i] switch
            {
                [{ Character: '得' }] => i == 0 || BeforeMust.Contains(before) ? "dei3" : "de5",
                [{ Character: '地' }] => previous.Length > 1 && i < words.Count - 1 ? "de5" : "di4",
                [{ Character: '只' }] => (Counting + '有').Contains(before) ? "zhi1" : "zhi3",
                [{ Character: '了' }] => before == '不' && (i > 1 || previous.Length > 1) ? "liao3" : "le5",
                [{ Character: '行' }] => Counting.Contains(before) ? "hang2" : "xing2",
                [{ Character: '啊' }] => i == 0 ? "a1" : "a5",
                [{ Character: '哦' }] => i == 0 ? "o4" : "o5",
                _ => null,
            };
            if (pinyin is not null)
            {
                words[i] = Syllable.Parse($"{words[i][0].Character}", pinyin);
            }
        }
    }

    static void ResolveInside(Syllable[] word)
    {
        for (var i = 1; i < word.Length; i++)
        {
            var before = word[i - 1].Character;
            // Only a second-tone 得 is reconsidered: 获得 keeps it, and a word listed with de5 is
            // left alone.
            if (word[i] is { Character: '得', Tone: 2 } && !BeforeGet.Contains(before))
            {
                word[i] = Syllable.Parse("得", BeforeMust.Contains(before) ? "dei3" : "de5")[0];
            }
        }
    }

    static Ending EndingOf(char mark) => mark switch
    {
        '？' or '?' => Ending.Question,
        '！' or '!' => Ending.Exclamation,
        '…' or '～' or '~' => Ending.Trailing,
        '。' or '.' => Ending.Statement,
        '、' or '·' => Ending.Item,
        _ => Ending.Comma,
    };

    [GeneratedRegex(@"[“”‘’「」『』《》""'\s]")]
    private static partial Regex Silent();

    /// <summary>
    /// Marks before the first letter fall outside the match and are dropped. 〇 is named because
    /// Unicode classes it as a number, not a letter.
    /// </summary>
    [GeneratedRegex(@"(?<words>[\p{L}〇]+)(?<marks>[^\p{L}〇]*)")]
    private static partial Regex PhraseAndMarks();
}
