using System.Globalization;

namespace Movra.Engine;

/// <summary>
/// Settings as <c>key = value</c> lines: the defaults in the content folder, the user's own file over them, and
/// <see cref="Override"/> over both. It needs no world; code that runs in one reads <see cref="Settings"/>.
/// A default written <c>key = a | b | c</c> is <c>a</c>, and the setting takes nothing but those values.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.ini";

    const string ChoiceSeparator = " | ";

    const string UserFileHeading = "# Your settings. To change one, remove the # before it and start Movra again.\n\n";

    readonly Dictionary<string, string> defaults = [];
    readonly Dictionary<string, string> values = [];
    readonly Dictionary<string, string[]> choices = [];
    readonly List<string> faults = [];

    /// <summary>Reads both files. When the user has none yet, writes one with every line commented out.</summary>
    public SettingsStore(string contentPath, string dataPath)
    {
        string defaultText = File.ReadAllText(Path.Combine(contentPath, FileName));
        foreach (var (number, line) in ContentLines.Of(defaultText))
        {
            var (key, value) = Split(line) ?? throw new ContentException(FileName, number, "expected key = value");
            if (value.Split(ChoiceSeparator, StringSplitOptions.TrimEntries) is { Length: > 1 } named)
            {
                choices.Add(key, named);
                value = named[0];
            }
            defaults.Add(key, value);
        }

        string userFile = Path.Combine(dataPath, FileName);
        try
        {
            if (File.Exists(userFile))
            {
                ReadUserFile(userFile);
            }
            else
            {
                SafeFile.Replace(userFile, UserFileHeading + CommentedOut(defaultText));
            }
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            faults.Add($"{userFile}: {failure.Message}");
        }
    }

    /// <summary>What was wrong with the user's file. The defaults hold for those lines.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <exception cref="KeyNotFoundException">The key has no default.</exception>
    public string Get(string key) => values.GetValueOrDefault(key) ?? defaults[key];

    /// <inheritdoc cref="Get"/>
    public bool GetBool(string key) => bool.Parse(Get(key));

    /// <inheritdoc cref="Get"/>
    public int GetInt(string key) => int.Parse(Get(key), CultureInfo.InvariantCulture);

    /// <summary>Changes a setting for as long as this store lives; no file is touched.</summary>
    /// <exception cref="FormatException">There is no such setting, or the value is of the wrong kind.</exception>
    public void Override(string key, string value)
    {
        string usual = defaults.GetValueOrDefault(key) ?? throw new FormatException($"there is no setting \"{key}\"");
        if (bool.TryParse(usual, out _) && !bool.TryParse(value, out _))
        {
            throw new FormatException($"{key} is true or false");
        }
        if (int.TryParse(usual, out _) && !int.TryParse(value, out _))
        {
            throw new FormatException($"{key} is a whole number");
        }
        if (choices.TryGetValue(key, out string[]? named) && !named.Contains(value))
        {
            throw new FormatException($"{key} is one of {string.Join(", ", named[..^1])} or {named[^1]}");
        }
        values[key] = value;
    }

    void ReadUserFile(string path)
    {
        foreach (var (number, line) in ContentLines.Of(File.ReadAllText(path)))
        {
            try
            {
                var (key, value) = Split(line) ?? throw new FormatException("expected key = value");
                Override(key, value);
            }
            catch (FormatException fault)
            {
                faults.Add($"{path}:{number}: {fault.Message}");
            }
        }
    }

    static (string Key, string Value)? Split(string line) =>
        line.Split('=', 2, StringSplitOptions.TrimEntries) is [string key, string value] ? (key, value) : null;

    // The user's copy shows each default alone, as a line that can be taken as it stands once the # is gone.
    static string CommentedOut(string text) => string.Join('\n',
        text.Split('\n').Select(line => line is "" or ['#', ..] ? line : $"#{line.Split(ChoiceSeparator)[0]}"));
}
