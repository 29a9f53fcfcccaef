using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Movra.Device;

/// <summary>
/// The name this computer logs in with: made once, and kept three times in the data folder, twice alone and once in
/// the record of the last login. The server knows the account by the name alone, so a name lost to damage opens a new,
/// empty account; then the folders of the old one are named, for the user to find them.
/// </summary>
sealed class DeviceLogin
{
    const int NameLength = 32;

    readonly string dataPath;
    readonly bool isLost;

    DeviceLogin(string dataPath, string name, bool isLost)
    {
        this.dataPath = dataPath;
        Name = name;
        this.isLost = isLost;
    }

    public string Name { get; }

    /// <summary>
    /// After a login with a new name though this computer had one: where the accounts before it lie, or the data folder
    /// when none of their folders is there.
    /// </summary>
    public List<string>? KeptAccounts { get; private set; }

    string Publisher => Path.Combine(dataPath, "Publisher");

    string[] NamePaths => [Path.Combine(Publisher, "device"), Path.Combine(Publisher, "device.copy")];

    string LastLoginPath => Path.Combine(Publisher, "login");

    public static DeviceLogin Of(string dataPath)
    {
        var login = new DeviceLogin(dataPath, "", isLost: false);
        string? known = login.NamePaths.Select(ReadName).FirstOrDefault(name => name is not null)
            ?? IsName(login.ReadLastLogin()?["device"]);
        bool hadOne = known is not null || login.NamePaths.Append(login.LastLoginPath).Any(File.Exists);
        string name = known ?? Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(NameLength / 2));
        var made = new DeviceLogin(dataPath, name, isLost: known is null && hadOne);
        foreach (string path in made.NamePaths.Where(path => ReadName(path) != name))
        {
            SafeFile.Replace(path, name);
        }
        return made;
    }

    /// <summary>Keeps the login, so that its name can be found again, and notes which accounts a new name left behind.</summary>
    public void Succeeded(string directory)
    {
        if (isLost)
        {
            KeptAccounts = [.. AccountFolders().Where(folder => "/" + Path.GetFileName(folder) != directory)];
            KeptAccounts = KeptAccounts.Count > 0 ? KeptAccounts : [dataPath];
        }
        try
        {
            SafeFile.Replace(LastLoginPath, new JsonObject { ["device"] = Name, ["directory"] = directory }.ToJsonString());
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error("The last login cannot be kept: " + failure.Message);
        }
    }

    // The publisher names an account's folder by its number.
    IEnumerable<string> AccountFolders() => Directory.Exists(dataPath)
        ? Directory.EnumerateDirectories(dataPath).Where(folder => Path.GetFileName(folder).All(char.IsAsciiDigit))
            .Order(StringComparer.Ordinal)
        : [];

    JsonObject? ReadLastLogin()
    {
        try
        {
            return File.Exists(LastLoginPath) ? JsonNode.Parse(File.ReadAllText(LastLoginPath)) as JsonObject : null;
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFailure(failure))
        {
            return null;
        }
    }

    static string? ReadName(string path)
    {
        try
        {
            return File.Exists(path) ? IsName(File.ReadAllText(path).Trim()) : null;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return null;
        }
    }

    static string? IsName(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? IsName(text) : null;

    static string? IsName(string? text) =>
        text is { Length: NameLength } && text.All(char.IsAsciiHexDigitLower) ? text : null;
}
