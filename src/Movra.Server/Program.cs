using System.Globalization;
using System.Runtime.InteropServices;
using Movra.Server;

// Run alone: dotnet Movra.Server.dll [--data DIR] [--resources DIR] [--port N] [--app-version N]
string data = Path.Combine(Environment.CurrentDirectory, "server-data");
string resources = Path.Combine(Environment.CurrentDirectory, "resources");
int port = 0;
int appVersion = 1;
for (int index = 0; index + 1 < args.Length; index += 2)
{
    switch (args[index])
    {
        case "--data": data = args[index + 1]; break;
        case "--resources": resources = args[index + 1]; break;
        case "--port": port = int.Parse(args[index + 1], CultureInfo.InvariantCulture); break;
        case "--app-version": appVersion = int.Parse(args[index + 1], CultureInfo.InvariantCulture); break;
        default:
            Console.Error.WriteLine($"Unknown option {args[index]}.");
            return 1;
    }
}

await using var server = await LocalServer.Start(
    new ServerOptions { DataFolder = data, ResourceFolder = resources, AppVersion = appVersion }, port);
Console.WriteLine($"Movra's server: {server}. Control+C ends it.");
var ended = new TaskCompletionSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
await ended.Task;
return 0;

void End(PosixSignalContext signal)
{
    signal.Cancel = true;
    ended.TrySetResult();
}
