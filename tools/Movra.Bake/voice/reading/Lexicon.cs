namespace Movra.Bake;

/// <summary>The known words with their readings, and the likeliest way to cut a text into them.</summary>
public sealed class Lexicon
{
    const int LongestWord = 7;

    /// <summary>About how many words the counts were taken from.</summary>
    const double CorpusSize = 1e8;

    readonly Dictionary<string, (Syllable[] Reading, double Count)> words = new(StringComparer.OrdinalIgnoreCase);

    public void Set(string word, Syllable[] reading, double count) => words[word] = (reading, count);

    public Syllable[]? ReadingOf(string word) => words.GetValueOrDefault(word).Reading;

    public double CountOf(string word) => words.GetValueOrDefault(word).Count;

    /// <summary>Cuts unpunctuated text into the words whose frequencies have the highest product.</summary>
    public List<Syllable[]> Segment(string text)
    {
        var best = new (double Score, string Word)[text.Length + 1];
        for (var start = text.Length - 1; start >= 0; start--)
        {
            best[start].Score = double.NegativeInfinity;
            for (var end = start + 1; end <= Math.Min(start + LongestWord, text.Length); end++)
            {
                var word = text[start..end];
                var score = Math.Log(CountOf(word) / CorpusSize) + best[end].Score;
                if (score > best[start].Score)
                {
                    best[start] = (score, word);
                }
            }
        }

        if (best[0].Word is null)
        {
            var unknown = string.Concat(text.Where(character => CountOf($"{character}") == 0));
            throw new BakeException($"No reading for \"{unknown}\" in \"{text}\": add it to readings.txt.");
        }

        var cut = new List<Syllable[]>();
        for (var start = 0; start < text.Length; start += best[start].Word.Length)
        {
            cut.Add([.. words[best[start].Word].Reading]);
        }

        return cut;
    }
}
