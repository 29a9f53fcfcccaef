using System.Globalization;

namespace Movra.Engine;

/// <summary>
/// Counts and shortens what a user typed by the characters that the user sees (text elements): a letter with its
/// accents, an emoji with its skin tone or joined family, a character beyond the basic plane each count one, and a cut
/// never splits one.
/// </summary>
public static class TextCutting
{
    /// <summary>How many characters the user sees.</summary>
    public static int CharacterCount(this string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The first so many characters.</summary>
    public static string CutTo(this string text, int characters)
    {
        int index = 0;
        for (int count = 0; count < characters && index < text.Length; count++)
        {
            index += StringInfo.GetNextTextElementLength(text, index);
        }
        return text[..index];
    }

    /// <summary>The nearest index at or before <paramref name="index"/> where a character begins.</summary>
    internal static int BoundaryAt(this string text, int index)
    {
        index = Math.Clamp(index, 0, text.Length);
        int boundary = 0;
        while (boundary < index)
        {
            int next = boundary + StringInfo.GetNextTextElementLength(text, boundary);
            if (next > index)
            {
                break;
            }
            boundary = next;
        }
        return boundary;
    }
}
