/*
 * Defines the tag and text rows that LocalizeSystem turns into dictionaries, where a repeated tag
 * or key would throw.
 */
namespace Movra.App;

public sealed record LocalizeInfo(
    Sheet<LocalizeInfo.Tag.TagParam> TagSheet, Sheet<LocalizeInfo.Text.TextParam> TextSheet)
{
    public static class Tag
    {
        public sealed record TagParam([Unique] string tag, string tagText) : ITableCheck
        {
            /// <summary>
            /// LocalizeSystem passes tagText to string.Replace, which throws on an empty search
            /// string.
            /// </summary>
            public string? FindFault() => tagText == "" ? "an empty tagText cannot be searched for" : null;
        }
    }

    public static class Text
    {
        public sealed record TextParam([Unique] string key, string text);
    }
}
