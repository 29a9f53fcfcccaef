namespace Movra.App;

/// <summary>What Zoh remembers in the ending, and his last words.</summary>
public sealed record EndingInfo(Sheet<EndingInfo.MemoryParam> MemorySheet, Sheet<EndingInfo.ClosingParam> ClosingSheet)
{
    public const string Path = "Assets/EndingInfo";

    /// <param name="image">A picture of <c>art/tutorial</c>.</param>
    public sealed record MemoryParam(string image, string text);

    public sealed record ClosingParam(string text);
}
