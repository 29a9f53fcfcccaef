using System.Text;

namespace Movra.Drive;

/// <summary>Reads a line at a time, so that standard input can be typed, and passed to the next life.</summary>
sealed class ScriptReader : IDisposable
{
    readonly Stream stream;

    /// <param name="path">The script, or null for standard input.</param>
    /// <param name="linesRead">How many lines earlier lives have played.</param>
    public ScriptReader(string? path, int linesRead)
    {
        stream = path is null ? Console.OpenStandardInput() : File.OpenRead(path);
        while (path is not null && LinesRead < linesRead && Next() is not null)
        {
            continue;
        }

        LinesRead = linesRead;
    }

    public int LinesRead { get; private set; }

    /// <summary>The options in a first line of the form "# --start Launch --debug".</summary>
    public static string[] OptionsOf(string path) =>
        File.ReadLines(path).FirstOrDefault()?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            is ["#", ['-', '-', ..], ..] words ? words[1..] : [];

    public Line? Next()
    {
        // Byte by byte: a buffer would swallow lines of standard input that belong to the next life.
        var bytes = new List<byte>();
        int next;
        while ((next = stream.ReadByte()) is not (-1 or '\n'))
        {
            bytes.Add((byte)next);
        }

        return next == -1 && bytes.Count == 0 ? null : new Line(++LinesRead, Encoding.UTF8.GetString([.. bytes]));
    }

    public void Dispose() => stream.Dispose();
}
