using System.Diagnostics;

namespace Movra.Drive;

/// <summary>How the measurements read and round their figures, so that all of them compare.</summary>
static class Readings
{
    const double Megabyte = 1024 * 1024;

    /// <summary>The resident memory of this process.</summary>
    public static double ResidentMb
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return Math.Round(process.WorkingSet64 / Megabyte);
        }
    }

    /// <summary>Milliseconds since this process began, which is when its user asked for it.</summary>
    public static double SinceProcessStartMs
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return Math.Round((DateTime.Now - process.StartTime).TotalMilliseconds);
        }
    }

    /// <summary>The processor time of all of this process's threads, the graphics driver's among them.</summary>
    public static TimeSpan ProcessorTime
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>The share of one core that this process took since the stopwatch started, as a percentage.</summary>
    public static double CorePercent(TimeSpan processorAtStart, Stopwatch sinceStart) =>
        Math.Round(100 * (ProcessorTime - processorAtStart) / sinceStart.Elapsed, 1);

    public static double Percentile(double[] values, int percent) =>
        Math.Round(values.Order().ElementAt(Math.Min(values.Length - 1, values.Length * percent / 100)), 3);
}
