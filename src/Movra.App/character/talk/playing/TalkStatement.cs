namespace Movra.App;

/// <summary>One "name:argument" of a line's statements. Without a colon the argument is null.</summary>
readonly record struct TalkStatement(string Name, string? Argument)
{
    public string[] Arguments => Argument?.Split(',') ?? [];

    /// <summary>The arguments read as a question's pairs; an odd last one is dropped.</summary>
    public (string Label, string Value)[] Answers =>
        [.. Arguments.Chunk(2).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]))];

    public static IEnumerable<TalkStatement> AllOf(TalkInfo.Serif.SerifParam line) =>
        from item in line.Statement.Split('/', StringSplitOptions.RemoveEmptyEntries)
        let pieces = item.Split(':')
        select new TalkStatement(pieces[0], pieces.ElementAtOrDefault(1));
}
