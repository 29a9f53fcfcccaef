/*
 * Runs a small web server whose handler is supplied by the test. Start returns once it is
 * listening, and disposing stops it.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Movra.Tests.App.Publisher;

/// <summary>A server on loopback that answers each request as the test says, however badly.</summary>
sealed class HostileServer : IAsyncDisposable
{
    readonly WebApplication web;

    HostileServer(WebApplication web) => this.web = web;

    public string Address => web.Urls.First();

    public static async Task<HostileServer> Start(RequestDelegate answer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system choose a free one; the real address can be read only after
        // StartAsync.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var web = builder.Build();
        web.Run(answer);
        await web.StartAsync();
        return new HostileServer(web);
    }

    public async ValueTask DisposeAsync()
    {
        // Limits the graceful stop to one second, so a request still held open cannot delay the
        // test's end.
        using var soon = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await web.StopAsync(soon.Token);
        await web.DisposeAsync();
    }
}
