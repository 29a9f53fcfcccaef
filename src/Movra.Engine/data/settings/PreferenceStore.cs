/*
 * Holds the preferences in memory, loaded once on construction, and rewrites the whole file on
 * each Set. File failures are logged rather than thrown, so callers carry on with the values in
 * memory.
 */
using System.Text.Json;

namespace Movra.Engine;

/// <summary>The file behind <see cref="Preferences"/>: one JSON object of texts.</summary>
sealed class PreferenceStore
{
    readonly string path = Path.Combine(World.Current.Host.DataPath, "preferences.json");
    readonly Dictionary<string, string> values = [];

    public PreferenceStore()
    {
        try
        {
            if (File.Exists(path))
            {
                // A file holding just the JSON word null deserializes to null, hence the empty
                // dictionary.
                values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
            }
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFailure(failure))
        {
            Log.Notice($"The preferences could not be read: {failure.Message}");
        }
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // Memory changes first: if the write fails, Get still returns the new value, and the next
        // successful Set saves it too.
        values[key] = value;
        try
        {
            SafeFile.Replace(path, JsonSerializer.Serialize(values));
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Notice($"The preferences could not be written: {failure.Message}");
        }
    }
}
