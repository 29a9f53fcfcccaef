namespace Movra.Engine;

/// <summary>Shortens what a user typed without leaving half a character behind.</summary>
public static class TextCutting
{
    /// <summary>The first so many code units, or one fewer to keep a surrogate pair whole.</summary>
    public static string CutTo(this string text, int length) => text[..text.BoundaryAt(length)];

    /// <summary>The nearest index at or before <paramref name="index"/> that is not inside a surrogate pair.</summary>
    internal static int BoundaryAt(this string text, int index)
    {
        index = Math.Clamp(index, 0, text.Length);
        return index > 0 && char.IsSurrogatePair(text, index - 1) ? index - 1 : index;
    }
}
