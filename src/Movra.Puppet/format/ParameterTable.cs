namespace Movra.Puppet;

/// <summary>The parameters that a file has declared so far.</summary>
sealed class ParameterTable
{
    readonly List<ParameterRange> ranges = [];

    public IReadOnlyList<ParameterRange> All => ranges;

    public ParameterRange this[int index] => ranges[index];

    /// <summary>Reads <c>NAME MIN MAX [DEFAULT]</c>, or <c>NAME: DRAWING ...</c> for one that chooses a drawing.</summary>
    public void Declare(Words words)
    {
        string name = words.Next();
        var range = words.Take(":") && words.Rest() is { Length: > 0 } drawings
            ? new ParameterRange(name, 0, drawings.Length - 1, 0, drawings)
            : new ParameterRange(name, words.Number(), words.Number(), words.NumberOr(0));
        if (range.Default < range.Minimum || range.Default > range.Maximum || ranges.Exists(r => r.Name == range.Name))
        {
            throw words.Error($"{range.Name} is declared twice, or its default is outside its range");
        }
        ranges.Add(range);
    }

    /// <summary>Reads a parameter's name and answers its index.</summary>
    public int Read(Words words)
    {
        string name = words.Next();
        int index = ranges.FindIndex(range => range.Name == name);
        return index >= 0 ? index : throw words.Error($"there is no parameter {name}");
    }

    /// <summary>Reads a value of a parameter: a number, or the name of one of its drawings.</summary>
    public float ReadValue(int parameter, Words words) =>
        words.AtNumber || ranges[parameter].Drawings is null ? words.Number() : DrawingOf(parameter, words.Next(), words);

    /// <summary>The number of a drawing by its name.</summary>
    public int DrawingOf(int parameter, string drawing, Words line)
    {
        var range = ranges[parameter];
        int index = range.Drawings is { } names ? Array.IndexOf(names, drawing) : -1;
        return index >= 0 ? index : throw line.Error($"{drawing} is not one of the drawings of {range.Name}");
    }
}
