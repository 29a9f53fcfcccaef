namespace Movra.Puppet;

/// <summary>The terms of a pose or a key, in order: a channel with its value, or a pose by name alone.</summary>
sealed class PoseLine
{
    readonly Words words;

    public PoseLine(Words words)
    {
        this.words = words;
        while (!words.AtEnd)
        {
            Terms.Add((words.Next(), words.AtNumber ? words.Number() : null));
        }
    }

    public List<(string Name, float? Value)> Terms { get; } = [];

    public ContentException Error(string reason) => words.Error(reason);
}
