using System.Diagnostics;
using System.Runtime;

namespace Movra.Drive;

/// <summary>
/// Gives each life of the application a process, so that nothing survives a restart but files. The first life has
/// the process that the user started, which afterwards only starts the others.
/// </summary>
static class Lives
{
    public static Outcome PlayAll(DriveOptions options, string[] commandLine)
    {
        var scratch = Directory.CreateTempSubdirectory("movra-drive-");
        try
        {
            string dataPath = options.Start.DataPath ?? Path.Combine(scratch.FullName, "data");
            string handoverPath = Path.Combine(scratch.FullName, "handover.json");
            Directory.CreateDirectory(dataPath);

            var outcome = new Life(options, new Handover(dataPath, Clock: null)).Play(handoverPath);
            while (outcome == Outcome.Restart)
            {
                outcome = Spawn([.. commandLine, DriveOptions.HandoverOption, handoverPath]);
            }

            return outcome == Outcome.Passed ? outcome : Outcome.Failed;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    public static Outcome Continue(DriveOptions options, string handoverPath) =>
        new Life(options, Handover.Read(handoverPath)).Play(handoverPath);

    /// <summary>
    /// Whether this process collects garbage as the application's own does. Journeys, many at once and over in seconds,
    /// run without the background collector; a window is for watching and measuring, and has it, as ./run does, since
    /// without it the collector takes tens of megabytes more.
    /// </summary>
    public static bool CollectsAsTheApplication(DriveOptions options) =>
        !(options.ShowsWindow || options.BareSeconds is not null) || GCSettings.LatencyMode != GCLatencyMode.Batch;

    /// <summary>Plays the whole command line again in a process that collects garbage as the application does.</summary>
    public static int PlayAsTheApplication(string[] commandLine)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Lives).Assembly.Location, .. commandLine]);
        start.Environment["DOTNET_gcConcurrent"] = "1";
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    static Outcome Spawn(string[] arguments)
    {
        using var process = Process.Start("dotnet", [typeof(Lives).Assembly.Location, .. arguments]);
        process.WaitForExit();
        var outcome = (Outcome)process.ExitCode;
        if (!Enum.IsDefined(outcome))
        {
            // A crash of the runtime or of native code, which leaves no report of its own.
            Console.Error.WriteLine($"A life of the application ended with status {process.ExitCode}.");
        }
        return outcome;
    }
}
