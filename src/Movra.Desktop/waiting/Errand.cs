using System.Text.Json;
using Movra.Device;

namespace Movra.Desktop;

/// <summary>What a closing Movra leaves in its data folder for the waiting process. Removing it dismisses that.</summary>
/// <param name="Token">Names the one waiting process that it is meant for.</param>
public sealed record Errand(string Token, Timetable Timetable)
{
    public const string FileName = "alarms.json";

    /// <summary>Where a file that could not be read is kept, for whoever wants to know what it held.</summary>
    public const string DamagedName = "alarms.damaged.json";

    /// <summary>Null when there is none, or none that can be read.</summary>
    /// <param name="setAside">
    /// The file could not be read, and has been moved to <see cref="DamagedName"/>, so that it is reported only once.
    /// </param>
    public static Errand? Read(string dataPath, out bool setAside)
    {
        setAside = false;
        string text;
        try
        {
            text = File.ReadAllText(PathIn(dataPath));
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            return null;
        }

        if (Parse(text) is { } errand)
        {
            return errand;
        }

        try
        {
            File.Move(PathIn(dataPath), Path.Combine(dataPath, DamagedName), overwrite: true);
            setAside = true;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            // Gone meanwhile, withdrawn by a Movra that has started.
        }
        return null;
    }

    public static void Remove(string dataPath) => File.Delete(PathIn(dataPath));

    public void Write(string dataPath) => SafeFile.Replace(PathIn(dataPath), JsonSerializer.Serialize(this));

    static Errand? Parse(string text)
    {
        try
        {
            var errand = JsonSerializer.Deserialize<Errand>(text);
            // JSON's null reads into any reference, also where the timetable takes it for granted.
            return errand is { Token: not null, Timetable: { Alarms: not null, Notifications: { } notifications } }
                && notifications.Values.All(notification =>
                    notification is { Title: not null, Text: not null, SoundPath: not null })
                ? errand
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string PathIn(string dataPath) => Path.Combine(dataPath, FileName);
}
