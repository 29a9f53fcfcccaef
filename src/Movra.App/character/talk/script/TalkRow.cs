using System.Text.RegularExpressions;

namespace Movra.App;

/// <summary>A row of a talk file, with the rows that are indented under it.</summary>
sealed partial class TalkRow(string file, int number, int indent, string text)
{
    public string Text { get; } = text;

    public List<TalkRow> Children { get; } = [];

    public bool IsHeading => Text.StartsWith("==");

    public bool IsAnswer => Text.StartsWith('?');

    int Indent { get; } = indent;

    /// <summary>Drops comments and blank rows, and nests the rest by indentation.</summary>
    public static List<TalkRow> Outline(string file, string source)
    {
        var root = new TalkRow(file, 0, -1, "");
        var open = new Stack<TalkRow>([root]);
        string[] rows = source.Split('\n');
        for (int i = 0; i < rows.Length; i++)
        {
            string text = Comment().Replace(rows[i], "").TrimEnd();
            if (text.Length == 0)
            {
                continue;
            }

            string body = text.TrimStart();
            var row = new TalkRow(file, i + 1, text.Length - body.Length, body);
            while (open.Peek().Indent >= row.Indent)
            {
                open.Pop();
            }
            open.Peek().Children.Add(row);
            open.Push(row);
        }

        return root.Children;
    }

    /// <summary>The first word of a text, and the rest.</summary>
    public static (string Word, string Tail) SplitWord(string text) =>
        text.Split(' ', 2, StringSplitOptions.TrimEntries) is [var word, var tail] ? (word, tail) : (text, "");

    /// <summary>The member of an enumeration that a word of this row names, in any case.</summary>
    public T Member<T>(string word, string kind) where T : struct, Enum =>
        word.All(char.IsAsciiLetter) && Enum.TryParse(word, ignoreCase: true, out T member)
            ? member
            : throw Error($"\"{word}\" is not a {kind}");

    public ContentException Error(string fault) => new(file, number, fault);

    [GeneratedRegex(@"(^|\s)#(\s.*|$)")]
    private static partial Regex Comment();
}
