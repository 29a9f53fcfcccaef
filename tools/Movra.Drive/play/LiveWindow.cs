namespace Movra.Drive;

/// <summary>The real window during a script. The user's own mouse and keys work in it too.</summary>
sealed class LiveWindow(string contentPath)
{
    readonly FramePacer pacer = new();

    EventPump? pump;

    // Waiting for the monitor would count as drawing time in "bench".
    public AppWindow Native { get; } = new(contentPath, waitsForMonitor: false);

    /// <summary>From the start of the process to the end of the window's first frame.</summary>
    public double? FirstFrameMs { get; private set; }

    public void Draw(RunningApp app)
    {
        if (app.IsShown)
        {
            Native.Draw(app);
            FirstFrameMs ??= Readings.SinceProcessStartMs;
        }
    }

    public void WaitForFrame(RunningApp app)
    {
        pump ??= new EventPump(Native, app);
        pump.WaitForFrame(pacer, app.FrameRate);
        pacer.Begin(app.FrameRate);
    }
}
