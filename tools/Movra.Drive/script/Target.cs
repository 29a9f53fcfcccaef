namespace Movra.Drive;

/// <summary>What a pointer command aims at.</summary>
abstract record Target
{
    /// <summary>A label that shows this text.</summary>
    public sealed record Text(string Shown) : Target
    {
        public override string ToString() => $"\"{Shown}\"";
    }

    /// <summary>An object by its name, or by the end of its path: "Dialog/Close".</summary>
    public sealed record Named(string Path) : Target
    {
        public override string ToString() => $"@{Path}";
    }

    /// <summary>A place in a screenshot.</summary>
    public sealed record Point(Vector2 Position) : Target;
}
