namespace Movra.Desktop;

/// <summary>A command line that is read from left to right.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    readonly Queue<string> rest = new(words);

    string option = "";

    /// <summary>The next option, or null at the end of the line.</summary>
    public string? Next() => rest.TryDequeue(out string? word) ? option = word : null;

    /// <summary>The value that follows the current option.</summary>
    public string Text() =>
        rest.TryDequeue(out string? word) && word != "" ? word : throw new StartException($"{option} needs a value.");

    public int Number() =>
        int.TryParse(Text(), out int number) ? number : throw new StartException($"{option} needs a whole number.");

    public (string Name, string Value) Assignment() => Text().Split('=', 2) is [var name, var value]
        ? (name, value)
        : throw new StartException($"{option} needs NAME=VALUE.");
}
