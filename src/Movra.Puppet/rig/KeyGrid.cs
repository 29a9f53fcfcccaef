namespace Movra.Puppet;

/// <summary>The stops of one or two parameters, numbered along the first.</summary>
sealed record KeyGrid(KeyAxis First, KeyAxis Second)
{
    public int Count => First.Stops.Length * Second.Stops.Length;

    public int IndexOf(float first, float second) =>
        Array.IndexOf(First.Stops, first) + Array.IndexOf(Second.Stops, second) * First.Stops.Length;
}
