namespace Movra.Server;

/// <summary>One user of the publisher. The save password is fixed when the account is made and never changes.</summary>
public sealed class Account
{
    public required string Device { get; init; }

    public required int UserId { get; init; }

    public required string Token { get; init; }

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
