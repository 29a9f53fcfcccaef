namespace Movra.Server;

/// <summary>What the publisher's server serves, and where it keeps its own records.</summary>
public sealed record ServerOptions
{
    /// <summary>The server's accounts and backups. Keep it apart from the application's account folders.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The resource groups, one folder each, named in lower case ("hall_common").</summary>
    public required string ResourceFolder { get; init; }

    /// <summary>The skin whose group is the second one checked, after the common group.</summary>
    public string SkinId { get; init; } = "Zoh";

    /// <summary>The newest version of the application; higher than the installed one, a package is offered.</summary>
    public int AppVersion { get; init; } = 1;

    /// <summary>The save password that a new account gets. It must be the application's default.</summary>
    public string SavePassword { get; init; } = "k2v9p4x7";

    /// <summary>Seconds between the heartbeats that the channel sends each client.</summary>
    public double HeartbeatSeconds { get; init; } = 2;

    /// <summary>The texts of the update notices, one line each.</summary>
    public IReadOnlyList<string> AppUpdateNotice { get; init; } = ["新版 Movra 已经准备好了，更新后就能继续陪你。"];

    public IReadOnlyList<string> ResourceUpdateNotice { get; init; } = ["Zoh 的大厅有了新内容。"];

    /// <summary>Hears what the server had to put right as it started, such as a damaged record set aside.</summary>
    public Action<string> Report { get; init; } = _ => { };
}
