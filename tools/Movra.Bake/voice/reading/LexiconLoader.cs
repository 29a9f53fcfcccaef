namespace Movra.Bake;

/// <summary>Joins the <see cref="WordLists"/>, none of which tells everything, with a list of our own.</summary>
static class LexiconLoader
{
    /// <summary>The count given to a word that the list of frequencies lacks.</summary>
    const double Rare = 2;

    /// <summary>The least count of a word of our own.</summary>
    const double Common = 3000;

    /// <summary>Marks a character of our list that is read this way inside every word.</summary>
    const char Always = '*';

    public static Lexicon Load(string ownList)
    {
        var own = File.ReadLines(ownList)
            .Where(line => line != "" && line[0] != '#')
            .SelectMany(line => line.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            .Select(entry => entry.Split(' ', 2))
            .Select(entry => (Word: entry[0].TrimEnd(Always), IsFixed: entry[0][^1] == Always, Pinyin: entry[1]))
            .ToList();
        var fixedReadings = own.Where(entry => entry.IsFixed)
            .ToDictionary(entry => entry.Word[0], entry => Syllable.Parse(entry.Word, entry.Pinyin)[0]);

        // The first reading of a character counts as its usual one.
        var toned = own.Select(entry => (entry.Word, entry.Pinyin))
            .Concat(WordLists.Characters())
            .Concat(WordLists.Toned())
            .ToLookup(entry => entry.Word, entry => Syllable.Parse(entry.Word, entry.Pinyin));
        var counted = WordLists.Counted()
            .ToLookup(entry => entry.Word, entry => (entry.Sounds, Count: entry.Count + Rare));

        Syllable WithFixedReading(Syllable syllable) => syllable.Tone == Syllable.Neutral
            ? syllable
            : fixedReadings.GetValueOrDefault(syllable.Character, syllable);

        var lexicon = new Lexicon();
        foreach (var word in toned.Select(group => group.Key).Union(counted.Select(group => group.Key)))
        {
            var (sounds, count) = counted[word].DefaultIfEmpty((Sounds: [], Count: Rare)).MaxBy(entry => entry.Count);
            if (Choose(word, sounds, toned) is { } reading)
            {
                lexicon.Set(word, Array.ConvertAll(reading, WithFixedReading), count);
            }
        }

        foreach (var (word, _, pinyin) in own)
        {
            lexicon.Set(word, Syllable.Parse(word, pinyin), Math.Max(lexicon.CountOf(word), Common));
        }

        return lexicon;
    }

    static Syllable[]? Choose(string word, string[] sounds, ILookup<string, Syllable[]> toned)
    {
        bool IsUsual(Syllable syllable) => toned[$"{syllable.Character}"].FirstOrDefault()?[0] == syllable;

        // Among a word's variants, the mainland one has more neutral tones.
        var listed = toned[word]
            .OrderByDescending(reading => reading.Select(syllable => syllable.Sound).SequenceEqual(sounds))
            .ThenByDescending(reading => word.Length > 1 && reading.Any(syllable => syllable.Tone == Syllable.Neutral))
            .ThenByDescending(reading => reading.Count(IsUsual))
            .FirstOrDefault();
        if (listed is not null || sounds.Length != word.Length)
        {
            return listed;
        }

        var pieced = word.Select((character, i) => toned[$"{character}"]
            .Select(reading => reading[0])
            .OrderByDescending(syllable => syllable.Sound == sounds[i])
            .FirstOrDefault()).OfType<Syllable>().ToArray();
        return pieced.Length == word.Length ? pieced : null;
    }
}
