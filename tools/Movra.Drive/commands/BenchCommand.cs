/*
 * Measures what frames cost: it runs the application for the given seconds, keeps three figures of
 * each frame, and prints their percentiles with memory and processor load as one JSON line. The
 * load covers the whole loop, counted from the readings made just before it.
 */
using System.Diagnostics;

namespace Movra.Drive;

static class BenchCommand
{
    [Command("bench SECONDS", "print one JSON line of frame costs; the budgets are for --window")]
    static void Bench(Player player, Line line)
    {
        using var frame = new MeasuredFrame(player);
        // Zero seconds still give one frame, so the percentiles have a sample; 2 seconds at 60
        // frames a second give 120.
        int frames = Math.Max(1, (int)(line.Decimal() * frame.FrameRate));
        var (updates, wholes, allocations) = (new double[frames], new double[frames], new double[frames]);
        var (processor, wall) = (Readings.ProcessorTime, Stopwatch.StartNew());
        for (int i = 0; i < frames; i++)
        {
            frame.Run();
            (updates[i], wholes[i], allocations[i]) = (frame.UpdateMs, frame.WholeMs, frame.AllocatedBytes);
        }

        ReportCommands.Print(new
        {
            updateMs = Readings.Percentile(updates, 50),
            frameMs = Readings.Percentile(wholes, 50),
            frameP99Ms = Readings.Percentile(wholes, 99),
            allocBytesPerFrame = Readings.Percentile(allocations, 50),
            rssMb = Readings.ResidentMb,
            corePercent = Readings.CorePercent(processor, wall),
            firstFrameMs = player.Window?.FirstFrameMs,
        });
    }
}
