using System.ComponentModel;
using System.Diagnostics;
using Movra.Device;

namespace Movra.Desktop;

/// <summary>Passes the alarms between the open window and the waiting process, so that one of them has them.</summary>
static class Relay
{
    public const string Setting = "alarms.whileClosed";

    // What fell due this recently may have come after the waiting process last looked.
    static readonly TimeSpan Overlap = Waiter.Interval * 2;

    /// <summary>Dismisses the waiting process, and answers the alarms that it had left.</summary>
    public static Timetable TakeOver(string dataPath, DateTime now)
    {
        var timetable = Errand.Read(dataPath, out _)?.Timetable ?? new Timetable();
        Errand.Remove(dataPath);
        timetable.SkipTo(now - Overlap);
        return timetable;
    }

    /// <summary>Leaves a waiting process behind, if there is anything to wait for.</summary>
    public static void HandOver(string dataPath, Timetable timetable, StartOptions options)
    {
        if (timetable.IsEmpty())
        {
            return;
        }

        try
        {
            var errand = new Errand(Guid.NewGuid().ToString("N"), timetable);
            errand.Write(dataPath);
            StartMovra(options, Waiter.Option, errand.Token).Dispose();
            Console.WriteLine("A small Movra process stays behind to ring the alarms; "
                + $"\"{Setting} = false\" in {Path.Combine(dataPath, SettingsStore.FileName)} turns it off.");
        }
        catch (Exception error) when (error is Win32Exception || SafeFile.IsFailure(error))
        {
            Console.Error.WriteLine($"Alarms will not ring until Movra is started again. {error.Message}");
        }
    }

    /// <summary>Starts this same program, with the options of this run and one more, and without a shell.</summary>
    public static Process StartMovra(StartOptions options, string option, string value)
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Relay).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. program, .. options.Lasting, option, value]);

        // The waiting process must not hold on to the terminal, and Movra then inherits what it has.
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError =
            option == Waiter.Option;
        return Process.Start(start)!;
    }
}
