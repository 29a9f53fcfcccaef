/*
 * Holds the help and about texts as four sheets loaded from one table asset. Sections point to
 * their article by id, and FindFault checks that link for the table check.
 */
namespace Movra.App;

/// <summary>The texts of the help and about pages.</summary>
public sealed record HelpInfo(
    Sheet<HelpInfo.Article> ArticleSheet,
    Sheet<HelpInfo.Section> SectionSheet,
    Sheet<HelpInfo.Control> ControlSheet,
    Sheet<HelpInfo.Question> QuestionSheet) : ITableCheck
{
    public enum Shelf
    {
        Help,
        About,
    }

    public static HelpInfo Load() => Tables.Load<HelpInfo>("Assets/HelpInfo");

    /// <summary>
    /// Keeps sheet order, and is empty for an article without sections.
    /// </summary>
    public IEnumerable<Section> SectionsOf(Article article) =>
        SectionSheet.Param.Where(section => section.article == article.id);

    /// <summary>
    /// Takes away the sections that some article claims; the first one left names an unknown
    /// article. Null means that each section has its article.
    /// </summary>
    public string? FindFault() =>
        SectionSheet.Param.Except(ArticleSheet.Param.SelectMany(SectionsOf)).FirstOrDefault() is { } stray
            ? $"there is no article \"{stray.article}\""
            : null;

    public sealed record Article([Unique] string id, Shelf page, string icon, string title, bool isLocked = false);

    public sealed record Section(string article, string heading, string text);

    public sealed record Control(string keys, string effect);

    public sealed record Question(string question, string answer);
}
