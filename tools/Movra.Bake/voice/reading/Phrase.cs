namespace Movra.Bake;

/// <summary>The words between two punctuation marks, and how they end.</summary>
public sealed record Phrase(IReadOnlyList<Syllable[]> Words, Ending Ending)
{
    public override string ToString() =>
        $"{string.Join(' ', Words.Select(word => string.Concat<Syllable>(word)))} <{Ending}>";
}
