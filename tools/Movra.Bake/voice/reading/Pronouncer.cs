using System.Text.RegularExpressions;

namespace Movra.Bake;

/// <summary>Turns a line of text into phrases of pinyin, as it is spoken.</summary>
public sealed partial class Pronouncer(Lexicon lexicon)
{
    const string Counting = "一两三四五六七八九十几这那哪每半";
    const string BeforeMust = "我你您他她它们还也就总可都先又";

    public List<Phrase> Read(string text) =>
    [
        .. PhraseAndMarks().Matches(Numerals.Spell(Silent().Replace(text, ""))).Select(match =>
        {
            var words = lexicon.Segment(match.Groups["words"].Value);
            ResolveByNeighbour(words);
            ToneSandhi.Apply(words);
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
            var before = previous.LastOrDefault()?.Character ?? '。';
            var pinyin = words[i] switch
            {
                [{ Character: '得' }] => i == 0 || BeforeMust.Contains(before) ? "dei3" : "de5",
                [{ Character: '地' }] => previous.Length > 1 && i < words.Count - 1 ? "de5" : "di4",
                [{ Character: '只' }] => Counting.Contains(before) && before is not ('这' or '那') ? "zhi1" : "zhi3",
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

    [GeneratedRegex(@"(?<words>[\p{L}〇]+)(?<marks>[^\p{L}〇]*)")]
    private static partial Regex PhraseAndMarks();
}
