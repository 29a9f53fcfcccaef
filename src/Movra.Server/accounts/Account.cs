using System.Text.Json.Serialization;

namespace Movra.Server;

/// <summary>One user of the publisher. The save password is fixed when the account is made and never changes.</summary>
public sealed class Account
{
    public required string Device { get; init; }

    public required int UserId { get; init; }

    /// <summary>
    /// The SHA-256 digests of the tokens of its latest logins, newest first. The tokens themselves are handed to the
    /// device and never kept, so that the server's folder gives nobody a login.
    /// </summary>
    public List<string> TokenHashes { get; set; } = [];

    /// <summary>A token as older versions of the server kept it, in the clear; read once, then kept only hashed.</summary>
    [JsonPropertyName("Token")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? ClearToken { get; set; }

    public required string SavePassword { get; init; }

    public int TutorialState { get; set; }

    public string Surname { get; set; } = "";

    public string Name { get; set; } = "";

    public int Job { get; set; }

    /// <summary>Month, "-" and day, as the application reports it.</summary>
    public string Birthday { get; set; } = "";

    public int Memory { get; set; }

    public int Ticket { get; set; }

    public int Interact { get; set; }
}
