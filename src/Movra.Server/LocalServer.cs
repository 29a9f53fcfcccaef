using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Movra.Server;

/// <summary>
/// The publisher's server on this computer: updates, login, profile and backup over HTTP, and the message channel over
/// TCP. It listens on loopback only, on ports that were free.
/// </summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly WebApplication web;
    readonly MessageChannel channel;

    LocalServer(WebApplication web, MessageChannel channel, string address)
    {
        this.web = web;
        this.channel = channel;
        HttpAddress = address;
    }

    /// <summary>The update server's base address, such as "http://127.0.0.1:40123".</summary>
    public string HttpAddress { get; }

    public int ChannelPort => channel.Port;

    public static async Task<LocalServer> Start(ServerOptions options, int port = 0)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders(); // A request's headers carry the login's token.
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = Routes.MaxBackupBytes + 64 * 1024;
        });
        var channel = new MessageChannel(TimeSpan.FromSeconds(options.HeartbeatSeconds));
        var web = builder.Build();
        var routes = new Routes(new UpdateFiles(options), new AccountStore(options), channel);
        routes.Map(web);
        await web.StartAsync();
        string address = web.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        routes.HttpAddress = address.TrimEnd('/');
        return new LocalServer(web, channel, routes.HttpAddress);
    }

    public async ValueTask DisposeAsync()
    {
        await web.StopAsync();
        await web.DisposeAsync();
        await channel.DisposeAsync();
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{HttpAddress}, channel on port {ChannelPort}");
}
