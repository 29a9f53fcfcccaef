namespace Movra.Engine;

/// <summary>The lines of a hand-written text file that say something.</summary>
public static class ContentLines
{
    /// <summary>Each trimmed line that is neither blank nor a <c>#</c> comment, numbered from 1.</summary>
    public static IEnumerable<(int Number, string Text)> Of(string text) => text.Split('\n')
        .Select((line, index) => (Number: index + 1, Text: line.Trim(' ', '\t', '\r')))
        .Where(line => line.Text is not ("" or ['#', ..]));
}
