using System.Diagnostics;

namespace Movra.Drive;

static class BenchCommand
{
    const int Width = 540;
    const int Height = 960;
    const double Megabyte = 1024 * 1024;

    [Command("bench SECONDS", "print one JSON line of frame costs; the budgets are for --window")]
    static void Bench(Player player, Line line)
    {
        int frames = Math.Max(1, (int)(line.Decimal() / player.FrameSeconds));
        var (updates, wholes, allocations) = (new double[frames], new double[frames], new double[frames]);
        using var offScreen = player.Window is null ? Sight.Draw(Width, Height) : null;
        for (int frame = 0; frame < frames; frame++)
        {
            player.Window?.WaitForFrame(player.App);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long begun = Stopwatch.GetTimestamp();
            player.Step();
            updates[frame] = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;

            player.Window?.Native.Draw(player.App);
            if (offScreen is not null)
            {
                player.App.World.Draw(offScreen.Canvas, Width, Height);
            }

            wholes[frame] = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
            allocations[frame] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        ReportCommands.Print(new
        {
            updateMs = Percentile(updates, 50),
            frameMs = Percentile(wholes, 50),
            frameP99Ms = Percentile(wholes, 99),
            allocBytesPerFrame = Percentile(allocations, 50),
            rssMb = Math.Round(Environment.WorkingSet / Megabyte),
        });
    }

    static double Percentile(double[] values, int percent) =>
        Math.Round(values.Order().ElementAt(values.Length * percent / 100), 3);
}
