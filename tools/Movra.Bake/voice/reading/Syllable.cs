namespace Movra.Bake;

/// <summary>One spoken character: its pinyin without the tone ("v" stands for ü) and its tone, 1 to 5.</summary>
public sealed record Syllable(char Character, string Sound, int Tone)
{
    public const int Neutral = 5;

    /// <summary>Reads a text's syllables from pinyin with tone numbers, such as "ni3 hao3".</summary>
    public static Syllable[] Parse(string text, string pinyin) =>
    [
        .. pinyin.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((syllable, i) =>
            new Syllable(text[Math.Min(i, text.Length - 1)], syllable[..^1], syllable[^1] - '0')),
    ];

    public override string ToString() => Sound + Tone;
}
