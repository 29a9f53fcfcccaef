namespace Movra.Puppet;

/// <summary>The parameters that a file has declared so far.</summary>
sealed class ParameterTable
{
    readonly List<ParameterRange> ranges = [];

    public IReadOnlyList<ParameterRange> All => ranges;

    public ParameterRange this[int index] => ranges[index];

    public void Declare(Words words)
    {
        var range = new ParameterRange(words.Next(), words.Number(), words.Number(), words.NumberOr(0));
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
}
