namespace Movra.Puppet;

/// <summary>A line at the margin of a puppet file, with the indented lines below it.</summary>
/// <param name="Folder">The folder of its file, which paths in it start from.</param>
/// <param name="Mirrored">True for the right-hand reading of a statement written for both sides.</param>
sealed record Statement(Words Head, IReadOnlyList<Words> Body, string Folder, bool Mirrored)
{
    const string SideMark = "$";

    /// <summary>
    /// Reads a file and the files it includes. A statement whose first line holds <c>$</c> is written for the left
    /// side and comes twice: with L in its place, and mirrored with R.
    /// </summary>
    public static List<Statement> ReadAll(string path, Func<string, string> readText)
    {
        var statements = new List<Statement>();
        string folder = Path.GetDirectoryName(path) ?? "";
        string file = Path.GetFileName(path);
        foreach (var block in Blocks(readText(path)))
        {
            if (block[0].Text.Contains(SideMark))
            {
                statements.Add(Read(block, "L"));
                statements.Add(Read(block, "R"));
                continue;
            }
            var statement = Read(block, "");
            if (statement.Head.Take("include"))
            {
                statements.AddRange(ReadAll(statement.NextPath(), readText));
            }
            else
            {
                statements.Add(statement);
            }
        }
        return statements;

        Statement Read(List<(string Text, int Number)> block, string side)
        {
            var lines = block.ConvertAll(line => new Words(line.Text.Replace(SideMark, side), file, line.Number));
            return new Statement(lines[0], lines[1..], folder, side == "R");
        }
    }

    /// <summary>The next word of the first line, as a path from this file.</summary>
    public string NextPath() => Path.GetFullPath(Path.Combine(Folder, Head.Next()));

    static List<List<(string Text, int Number)>> Blocks(string text)
    {
        var blocks = new List<List<(string, int)>>();
        string[] lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Split("//")[0];
            if (string.IsNullOrWhiteSpace(line))
            {
                continue;
            }
            if (blocks.Count == 0 || !char.IsWhiteSpace(line[0]))
            {
                blocks.Add([]);
            }
            blocks[^1].Add((line, i + 1));
        }
        return blocks;
    }
}
