namespace Movra.App;

/// <summary>
/// Checks the addresses that the publisher layer fetches from. Scripts are downloaded and run, so they come over
/// HTTPS with the certificate checked; only this computer's own server speaks plain HTTP.
/// </summary>
public static class PublisherAddress
{
    public const string Setting = "publisher.server";

    public static bool IsLoopback(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback;

    /// <summary>Whether the layer may fetch from this address.</summary>
    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
