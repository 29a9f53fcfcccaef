using System.Net;

namespace Movra.App;

/// <summary>One hall server of the message channel. The address is null when the name did not resolve.</summary>
public sealed class ServerAddress
{
    public IPAddress? ServerIPAddress { get; set; }

    public int ServerPort { get; set; }

    public bool IsIPv4 { get; set; } = true;
}
