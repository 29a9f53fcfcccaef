using System.Globalization;

namespace Movra.Puppet;

/// <summary>A cursor over the words of one line. Its errors name the file and the line.</summary>
sealed class Words(string text, string file, int line)
{
    readonly string[] words = text.Replace(":", " : ").Replace(";", " ; ")
        .Split([' ', ',', '\t'], StringSplitOptions.RemoveEmptyEntries);

    int position;

    public bool AtEnd => position == words.Length;

    public bool AtNumber => !AtEnd && float.TryParse(words[position], CultureInfo.InvariantCulture, out _);

    public string Next() => AtEnd ? throw Error("the line ends too early") : words[position++];

    public float Number() =>
        AtNumber ? float.Parse(Next(), CultureInfo.InvariantCulture) : throw Error($"'{Next()}' is not a number");

    public float NumberOr(float fallback) => AtNumber ? Number() : fallback;

    public Vector2 Point() => new(Number(), Number());

    public string[] Rest()
    {
        string[] rest = words[position..];
        position = words.Length;
        return rest;
    }

    /// <summary>Steps over the next word if it is the given one.</summary>
    public bool Take(string word)
    {
        bool found = !AtEnd && words[position] == word;
        position += found ? 1 : 0;
        return found;
    }

    /// <summary>Steps over a word that has to come next.</summary>
    public Words Expect(string word) => Take(word) ? this : throw Error($"'{word}' is missing");

    public void ExpectEnd()
    {
        if (!AtEnd)
        {
            throw Error($"'{Next()}' is not understood here");
        }
    }

    public ContentException Error(string reason) => new(file, line, reason);
}
