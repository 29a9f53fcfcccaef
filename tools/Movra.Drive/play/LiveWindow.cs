namespace Movra.Drive;

/// <summary>The real window during a script. The user's own mouse and keys work in it too.</summary>
sealed class LiveWindow(string contentPath)
{
    readonly FramePacer pacer = new();

    EventPump? pump;

    // Waiting for the monitor would count as drawing time in "bench".
    public AppWindow Native { get; } = new(contentPath, waitsForMonitor: false);

    public void WaitForFrame(RunningApp app)
    {
        pump ??= new EventPump(Native, app);
        pump.WaitForFrame(pacer, app.World.TargetFrameRate);
        pacer.Begin(app.World.TargetFrameRate);
    }
}
