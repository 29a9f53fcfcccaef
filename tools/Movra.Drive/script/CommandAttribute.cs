namespace Movra.Drive;

/// <summary>Makes a static method <c>void Name(Player player, Line line)</c> a command. That is all it takes.</summary>
/// <param name="usage">The command's lower-case words, then its arguments: "expect text TEXT".</param>
/// <param name="summary">What --help says about it.</param>
[AttributeUsage(AttributeTargets.Method)]
sealed class CommandAttribute(string usage, string summary) : Attribute
{
    public string Usage => usage;

    public string Summary => summary;

    /// <summary>False for a command that may come before the application starts, or after it has quit.</summary>
    public bool NeedsApplication { get; init; } = true;

    public string[] Words { get; } = [.. usage.Split(' ').TakeWhile(word => char.IsLower(word[0]))];
}
