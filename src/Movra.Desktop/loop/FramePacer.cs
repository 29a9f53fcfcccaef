using System.Diagnostics;

namespace Movra.Desktop;

/// <summary>Holds frames to a rate in real time, without drifting and without catching up after a hitch.</summary>
public sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();

    TimeSpan lastDue;
    TimeSpan lastBegun;

    /// <summary>How long until the next frame at that rate; zero or less when it is due.</summary>
    public TimeSpan Remaining(int frameRate) => lastDue + Interval(frameRate) - watch.Elapsed;

    /// <summary>Begins a frame and answers the seconds since the last one began.</summary>
    public float Begin(int frameRate)
    {
        var now = watch.Elapsed;
        var due = lastDue + Interval(frameRate);
        var elapsed = now - lastBegun;
        lastDue = now - due < Interval(frameRate) ? due : now;
        lastBegun = now;
        return (float)elapsed.TotalSeconds;
    }

    static TimeSpan Interval(int frameRate) => TimeSpan.FromSeconds(1.0 / frameRate);
}
