using System.Diagnostics;
using SkiaSharp;

namespace Movra.Drive;

/// <summary>One frame as the measurements take it: its logic, and then its drawing, in the window or else off screen.</summary>
sealed class MeasuredFrame(Player player) : IDisposable
{
    const int Width = 540;
    const int Height = 960;

    readonly SKSurface? offScreen = player.Window is null ? Sight.Draw(Width, Height) : null;

    /// <summary>What a frame of the logic alone took.</summary>
    public double UpdateMs { get; private set; }

    /// <summary>What the whole frame took, its logic included.</summary>
    public double WholeMs { get; private set; }

    public long AllocatedBytes { get; private set; }

    /// <summary>The frames a second at which the measurements run: those of the window, or of the simulated clock.</summary>
    public float FrameRate => player.Window is null ? 1 / player.FrameSeconds : player.App.FrameRate;

    public void Run()
    {
        player.Window?.WaitForFrame(player.App);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long begun = Stopwatch.GetTimestamp();
        player.Step();
        UpdateMs = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;

        player.Window?.Draw(player.App);
        if (offScreen is not null)
        {
            player.App.World.Draw(offScreen.Canvas, Width, Height);
        }

        WholeMs = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
        AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    public void Dispose() => offScreen?.Dispose();
}
