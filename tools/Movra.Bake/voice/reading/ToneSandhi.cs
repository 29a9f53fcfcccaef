namespace Movra.Bake;

/// <summary>The tones that change beside other tones.</summary>
static class ToneSandhi
{
    const string Digits = "零一二三四五六七八九十";

    public static void Apply(List<Syllable[]> words)
    {
        for (var w = 0; w < words.Count; w++)
        {
            var word = words[w];
            for (var i = 0; i < word.Length; i++)
            {
                var previous = i > 0 ? word[i - 1] : words.ElementAtOrDefault(w - 1)?[^1];
                var next = i < word.Length - 1 ? word[i + 1] : words.ElementAtOrDefault(w + 1)?[0];
                var endsWord = word.Length > 1 && i == word.Length - 1;
                word[i] = word[i] with { Tone = ToneOfOneOrNot(previous, word[i], next, endsWord) };
            }
        }

        // Of two third tones the first rises: inside words first, which may spare the word before.
        foreach (var word in words)
        {
            for (var i = 0; i < word.Length - 1; i++)
            {
                Raise(ref word[i], word[i + 1]);
            }
        }

        for (var w = 0; w < words.Count - 1; w++)
        {
            Raise(ref words[w][^1], words[w + 1][0]);
        }
    }

    static int ToneOfOneOrNot(Syllable? previous, Syllable syllable, Syllable? next, bool endsWord)
    {
        var beforeFalling = next is { Tone: 4 } or { Character: '个' };
        var isInRepeat = next is not null && (previous?.Character, previous?.Sound) == (next.Character, next.Sound);
        return syllable switch
        {
            { Tone: Syllable.Neutral } => Syllable.Neutral,
            { Character: '一' or '不' } when isInRepeat => Syllable.Neutral,
            { Character: '不' } => beforeFalling ? 2 : 4,
            { Character: '一' } when next is null || IsNumbering(previous, next, endsWord) => 1,
            { Character: '一' } => beforeFalling ? 2 : 4,
            _ => syllable.Tone,
        };
    }

    // A word such as 统一 ends in a numeral. The word list also holds pairs such as 这一 and 了一 that only lean on a
    // measure word after them, and there 一 changes its tone as usual.
    const string BeforeMeasure = "这那哪每另上下某了是有在又我你做成前刚不打此为天";

    static bool IsNumbering(Syllable? previous, Syllable next, bool endsWord) =>
        (Digits + "月号日").Contains(next.Character)
        || (previous is not null && (Digits + "第期周初").Contains(previous.Character))
        || (endsWord && !BeforeMeasure.Contains(previous!.Character));

    static void Raise(ref Syllable syllable, Syllable next)
    {
        if (syllable.Tone == 3 && next.Tone == 3)
        {
            syllable = syllable with { Tone = 2 };
        }
    }
}
