using System.Globalization;

namespace Movra.Engine;

/// <summary>A text with a caret and a selection. Positions are code units, never inside a character.</summary>
sealed class TextBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; the caret is the other.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces the text and leaves the caret where it was, as far as the new text reaches.</summary>
    public void Rewrite(string text)
    {
        Text = text;
        Select(Anchor, Caret);
    }

    public void Select(int anchor, int caret)
    {
        Anchor = Text.BoundaryAt(anchor);
        Caret = Text.BoundaryAt(caret);
    }

    public void MoveTo(int index, bool selecting = false) => Select(selecting ? Anchor : index, index);

    /// <summary>
    /// Replaces the selection with as much of <paramref name="text"/> as the limit, in characters, leaves room for.
    /// </summary>
    public void Insert(string text, int limit = int.MaxValue)
    {
        int start = SelectionStart;
        string before = Text[..start], after = Text[SelectionEnd..];
        if (limit != int.MaxValue)
        {
            // A mark or a joiner at the start can become one with the character before it, so the room is tried
            // with up to two more, down to what fits.
            int room = limit - (before + after).CharacterCount();
            int count = Math.Clamp(room + 2, 0, text.CharacterCount());
            while (count > 0 && (before + text.CutTo(count) + after).CharacterCount() > limit)
            {
                count--;
            }
            text = text.CutTo(count);
        }
        Text = before + text + after;
        MoveTo(start + text.Length);
    }

    /// <summary>Deletes the selection, or without one what lies between the caret and the index.</summary>
    public void DeleteTowards(int index)
    {
        if (!HasSelection)
        {
            MoveTo(index, selecting: true);
        }
        Insert("");
    }

    /// <summary>The position one whole character, or one word, before the caret.</summary>
    public int Before(bool byWord)
    {
        int index = 0;
        while (index < Caret && Next(index, byWord) is var next && next < Caret)
        {
            index = next;
        }
        return index;
    }

    /// <summary>The position one whole character, or one word, after the caret.</summary>
    public int After(bool byWord) => Next(Caret, byWord);

    public void SelectWordAtCaret()
    {
        int end = After(byWord: true);
        MoveTo(end);
        Select(Before(byWord: true), end);
    }

    int Next(int index, bool byWord)
    {
        int start = index;
        do
        {
            index += StringInfo.GetNextTextElementLength(Text, index);
        }
        while (byWord && index < Text.Length && AreOneWord(Text[start], Text[index]));
        return index;
    }

    static bool AreOneWord(char first, char other) =>
        char.IsLetterOrDigit(first) && char.IsLetterOrDigit(other) && char.IsAscii(first) == char.IsAscii(other);
}
