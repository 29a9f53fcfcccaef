using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Movra.Drive;

/// <summary>One line of a script. A command takes its arguments from it, left to right.</summary>
sealed partial class Line(int number, string source)
{
    readonly List<string> tokens =
    [
        .. Token().Matches(source).Select(match => match.Value).TakeWhile(token => !token.StartsWith('#')),
    ];

    public int Number => number;

    public string Source => source.Trim();

    /// <summary>Whether nothing but a comment is left.</summary>
    public bool IsAtEnd => tokens.Count == 0;

    /// <summary>Takes these words if they are what comes next.</summary>
    public bool Accept(params string[] words)
    {
        bool matches = tokens.Take(words.Length).SequenceEqual(words);
        tokens.RemoveRange(0, matches ? words.Length : 0);
        return matches;
    }

    /// <summary>A name or a path; in quotes if it has spaces.</summary>
    public string Word() => NextStartsWith('"') ? Text() : Take("a name");

    public string Text() => NextStartsWith('"')
        ? Parse(Take("a text"))!.GetValue<string>()
        : throw new ScriptFailure("Expected a text in double quotes.");

    public float Decimal() => float.TryParse(Take("a number"), out float value) && float.IsFinite(value)
        ? value
        : throw new ScriptFailure("Expected a number.");

    public int Integer() =>
        int.TryParse(Take("a number"), out int value) ? value : throw new ScriptFailure("Expected a whole number.");

    /// <summary>
    /// A local time, at the first moment at which the clock of that zone shows it; or, to name the second pass of an
    /// hour that the end of daylight saving repeats, one with its offset from UTC.
    /// </summary>
    public DateTimeOffset Time(TimeZoneInfo zone)
    {
        string text = Take("a time");
        if (DateTime.TryParseExact(text, "s", CultureInfo.InvariantCulture, default, out var local))
        {
            return LocalTime.FirstArrival(zone, local);
        }
        const string WithOffset = "yyyy-MM-ddTHH:mm:sszzz";
        return DateTimeOffset.TryParseExact(text, WithOffset, CultureInfo.InvariantCulture, default, out var moment)
            ? moment
            : throw new ScriptFailure("Expected a time such as 2026-03-04T08:00:00, or 2026-11-01T01:30:00-05:00.");
    }

    public T Choice<T>() where T : struct, Enum => Choice<T>(Word());

    public static T Choice<T>(string name) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) && char.IsLetter(name[0])
            ? value
            : throw new ScriptFailure($"{name} is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>The rest of the line as one JSON value.</summary>
    public JsonNode? Json()
    {
        string json = string.Join(' ', tokens);
        tokens.Clear();
        return Parse(json);
    }

    public Target Target()
    {
        if (NextStartsWith('"'))
        {
            return new Target.Text(Text());
        }

        return NextStartsWith('@')
            ? new Target.Named(Take("a name")[1..])
            : new Target.Point(new Vector2(Decimal(), Decimal()));
    }

    /// <summary>Whether the next token begins with this character.</summary>
    public bool NextStartsWith(char mark) => !IsAtEnd && tokens[0][0] == mark;

    string Take(string expected)
    {
        string token = IsAtEnd ? throw new ScriptFailure($"Expected {expected} at the end of the line.") : tokens[0];
        tokens.RemoveAt(0);
        return token;
    }

    static JsonNode? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            throw new ScriptFailure($"This is not JSON: {json}");
        }
    }

    [GeneratedRegex("""("(\\.|[^"\\])*"?|[^\s"])+""")]
    private static partial Regex Token();
}
