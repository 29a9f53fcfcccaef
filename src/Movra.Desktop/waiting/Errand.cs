using System.Text.Json;
using Movra.Device;

namespace Movra.Desktop;

/// <summary>What a closing Movra leaves in its data folder for the waiting process. Removing it dismisses that.</summary>
/// <param name="Token">Names the one waiting process that it is meant for.</param>
public sealed record Errand(string Token, Timetable Timetable)
{
    public const string FileName = "alarms.json";

    /// <summary>Null when there is none, or none that can be read.</summary>
    public static Errand? Read(string dataPath)
    {
        try
        {
            var errand = JsonSerializer.Deserialize<Errand>(File.ReadAllText(PathIn(dataPath)));
            return errand is { Timetable: { Alarms: not null, Notifications: not null } } ? errand : null;
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFailure(error))
        {
            return null;
        }
    }

    public static void Remove(string dataPath) => File.Delete(PathIn(dataPath));

    public void Write(string dataPath) => SafeFile.Replace(PathIn(dataPath), JsonSerializer.Serialize(this));

    static string PathIn(string dataPath) => Path.Combine(dataPath, FileName);
}
