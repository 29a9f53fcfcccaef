/*
 * Cuts table text into pieces and turns a piece into a value of its column's type. SheetReader
 * first splits a line at | and then parses each cell; Parse splits array cells again at commas and
 * calls itself for the elements. Escapes must survive both cuts, so only Unescape resolves them,
 * once a single string is left. Text that does not fit gives a FormatException, an unsupported
 * column type a NotSupportedException.
 */
using System.Globalization;
using System.Text;

namespace Movra.Engine;

/// <summary>Reads the text of one cell of a table.</summary>
static class TableCell
{
    /// <summary>Cuts at each separator that is not escaped and trims the pieces, which keep their escapes.</summary>
    public static string[] Split(string text, char separator)
    {
        var pieces = new List<string>();
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\')
            {
                // Skips the escaped character, so "a\|b | c" gives "a\|b" and "c".
                i++;
            }
            else if (text[i] == separator)
            {
                pieces.Add(text[start..i].Trim(' ', '\t'));
                start = i + 1;
            }
        }
        // The last piece is added even when empty, so empty text gives one empty piece, not none.
        return [.. pieces, text[start..].Trim(' ', '\t')];
    }

    /// <exception cref="FormatException">The text is no value of that type.</exception>
    public static object Parse(string text, Type type)
    {
        if (type.GetElementType() is not { } elementType)
        {
            return ParseSingle(text, type) ?? throw new FormatException($"\"{text}\" is not {Describe(type)}");
        }
        // Without the test for empty text, an empty cell would become an array of one empty
        // element.
        string[] elements = text == "" ? [] : Split(text, ',');
        var array = Array.CreateInstance(elementType, elements.Length);
        for (int i = 0; i < elements.Length; i++)
        {
            array.SetValue(Parse(elements[i], elementType), i);
        }
        return array;
    }

    /// <summary>
    /// Null means that the text does not fit; Parse then words the fault.
    /// </summary>
    static object? ParseSingle(string text, Type type)
    {
        if (type.IsEnum)
        {
            // TryParse also accepts numbers that belong to no member, and IsDefined turns those
            // away.
            return Enum.TryParse(type, text, out object? member) && Enum.IsDefined(type, member) ? member : null;
        }
        if (type == typeof(Color))
        {
            return Color.TryParse(text, out var color) ? color : null;
        }
        if (type == typeof(Vector2))
        {
            // Each half goes through Parse, so "1 x" is reported as "x" not being a number.
            return text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [string x, string y]
                ? new Vector2((float)Parse(x, typeof(float)), (float)Parse(y, typeof(float)))
                : null;
        }
        var culture = CultureInfo.InvariantCulture;
        // Enums must be handled before this point, since GetTypeCode gives the code of their
        // underlying integer type.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => Unescape(text),
            TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
            TypeCode.Int32 => int.TryParse(text, culture, out int whole) ? whole : null,
            TypeCode.Single => float.TryParse(text, NumberStyles.Float, culture, out float number) ? number : null,
            _ => throw new NotSupportedException($"A table has no columns of type {type.Name}."),
        };
    }

    static string Describe(Type type) => type.IsEnum
        ? $"one of {string.Join(", ", Enum.GetNames(type))}"
        : type.Name switch
        {
            nameof(Color) => "a colour such as #RRGGBB",
            nameof(Vector2) => "two numbers",
            nameof(Boolean) => "true or false",
            nameof(Int32) => "a whole number",
            _ => "a number",
        };

    /// <summary>
    /// Turns "a\,b" into "a,b". As cells are trimmed, \s is the way to keep a space at an edge, and
    /// \[ keeps a row from looking like a sheet line. A backslash at the very end reads as '\0' and
    /// so counts as an unknown escape.
    /// </summary>
    static string Unescape(string text)
    {
        var result = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            result.Append(text[i] != '\\' ? text[i] : text.ElementAtOrDefault(++i) switch
            {
                'n' => '\n',
                's' => ' ',
                '\\' or '|' or ',' or '#' or '[' => text[i],
                _ => throw new FormatException($"\"{text}\" has an unknown escape; a backslash is written \\\\"),
            });
        }
        return result.ToString();
    }
}
