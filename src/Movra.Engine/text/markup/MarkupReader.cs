/*
 * Splits a text into units, each with the style in force at its place and the index in the text it
 * came from. Read walks the text once: at each position TryReadTag either consumes a whole tag,
 * through Open or Close, or declines, and then one character is decoded as plain text. Tags change
 * the current style, which later units copy, or add a unit of their own. Stacks hold the outer
 * values that closing tags restore.
 */
using System.Text;

namespace Movra.Engine;

/// <summary>Turns a text into styled characters; <see cref="RichText"/> lists the tags.</summary>
sealed class MarkupReader(List<TextUnit> units)
{
    /// <summary>
    /// Colour and tone are saved as a pair, since setting either clears the other.
    /// </summary>
    readonly Stack<(Color?, Tone?)> outerColors = [];
    readonly Stack<SizeTag?> outerSizes = [];
    readonly Stack<TextAlign?> outerAligns = [];
    TextStyle style;

    /// <summary>
    /// Clears the list first, so a caller can reuse it. A new reader per call keeps unclosed tags
    /// from styling the next text.
    /// </summary>
    public static void Read(string text, bool rich, List<TextUnit> units)
    {
        units.Clear();
        var tags = rich && text.Contains('<') ? new MarkupReader(units) : null;
        for (int index = 0; index < text.Length;)
        {
            // A declined tag gives up only its "<" as a character; reading goes on right after it,
            // so the rest appears as text.
            if (tags == null || !tags.TryReadTag(text, index, out int length))
            {
                Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out length);
                units.Add(new(character, index, tags?.style ?? default));
            }
            index += length;
        }
    }

    bool TryReadTag(string text, int start, out int length)
    {
        // Declines "<>", a "<" with no ">" after it, and one that meets another "<" first: in
        // "<a<b>" only "<b>" can be a tag.
        length = 0;
        if (text.AsSpan(start) is not ['<', .. var rest] || rest.IndexOfAny('<', '>') is not (> 0 and var end)
            || rest[end] != '>')
        {
            return false;
        }
        // The end is counted after the "<", so both brackets are added: for "<b>" it is 1 and the
        // length 3.
        length = end + 2;
        var tag = rest[..end];
        return tag is ['/', .. var name] ? Close(name) : Open(tag, start);
    }

    /// <summary>
    /// Returns false for an unknown name or an unusable value, and leaves the style and the units
    /// as they were.
    /// </summary>
    bool Open(ReadOnlySpan<char> tag, int source)
    {
        int nameLength = tag.IndexOfAny('=', ' ');
        var name = nameLength < 0 ? tag : tag[..nameLength];
        var value = Attribute(tag, name);
        switch (name)
        {
            case "br" or "br/":
                units.Add(new(new('\n'), source, style));
                return true;
            case "lt":
                units.Add(new(new('<'), source, style));
                return true;
            case "b":
                style = style with { Bold = true };
                return true;
            case "nobr":
                style = style with { NoBreak = true };
                return true;
            case "color" when Colored(value) is { } colored:
                outerColors.Push((style.Color, style.Tone));
                style = colored;
                return true;
            case "size" when SizeTag.Parse(value) is { } size:
                outerSizes.Push(style.Size);
                style = style with { Size = size };
                return true;
            case "align" when Named<TextAlign>(value) is { } align:
                outerAligns.Push(style.Align);
                style = style with { Align = align };
                return true;
            case "sprite" when Attribute(tag, "name") is { IsEmpty: false } sprite:
                // The tint applies to this sprite alone; without a usable colour it takes the
                // current style.
                var tinted = Colored(Attribute(tag, "color")) ?? style;
                units.Add(new(TextUnit.SpriteMark, source, tinted, sprite.ToString()));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Bold and no-break are plain flags, so one closing tag ends them however many were opened;
    /// the others go back one level.
    /// </summary>
    bool Close(ReadOnlySpan<char> name)
    {
        switch (name)
        {
            case "b":
                style = style with { Bold = false };
                return true;
            case "nobr":
                style = style with { NoBreak = false };
                return true;
            case "color":
                var (color, tone) = Pop(outerColors);
                style = style with { Color = color, Tone = tone };
                return true;
            case "size":
                style = style with { Size = Pop(outerSizes) };
                return true;
            case "align":
                style = style with { Align = Pop(outerAligns) };
                return true;
            default:
                return false;
        }
    }

    TextStyle? Colored(ReadOnlySpan<char> value)
    {
        if (Color.TryParse(value, out var color))
        {
            return style with { Color = color, Tone = null };
        }
        return Named<Tone>(value) is { } tone ? style with { Color = null, Tone = tone } : null;
    }

    /// <summary>
    /// A closing tag with nothing left to restore gets the default, which is no colour, size or
    /// alignment of its own.
    /// </summary>
    static T? Pop<T>(Stack<T> outer) => outer.TryPop(out var value) ? value : default;

    /// <summary>
    /// The letter check keeps out numbers, which Enum.TryParse would accept as values.
    /// </summary>
    static T? Named<T>(ReadOnlySpan<char> name) where T : struct, Enum =>
        name is [var first, ..] && char.IsLetter(first) && Enum.TryParse(name, ignoreCase: true, out T value)
        && Enum.IsDefined(value) ? value : null;

    /// <summary>
    /// The name must be followed directly by "=", so "names=x" does not match "name". The first
    /// match wins, and a value ends at a space even within quotes.
    /// </summary>
    static ReadOnlySpan<char> Attribute(ReadOnlySpan<char> tag, ReadOnlySpan<char> name)
    {
        foreach (var word in tag.Split(' '))
        {
            if (tag[word].StartsWith(name) && tag[word][name.Length..] is ['=', .. var value])
            {
                return value.Trim('"');
            }
        }
        return [];
    }
}
