namespace Movra.App;

/// <summary>The characters: for each his model, and his talk files and motions at every relation level.</summary>
public sealed partial class CharaInfo(Sheet<CharaInfo.Table.TableParam> TableSheet) : ITableCheck
{
    public const string Path = "Assets/CharaInfo";

    const int Levels = 12;

    public enum Personality
    {
        Count = 3,
    }

    public Sheet<Table.TableParam> TableSheet { get; } = TableSheet;

    public string? FindFault() => TableSheet.Param.All(row => row is { talk.Length: Levels, anime.Length: Levels })
        ? null
        : $"talk and anime need an entry for each of the {Levels} levels";

    public static class Table
    {
        /// <param name="talk">For each level, the ids of its talk files between commas.</param>
        /// <param name="anime">For each level, its controller below "Character/".</param>
        public sealed record TableParam(int id, string tag, string name, string model, string[] talk, string[] anime);
    }
}
