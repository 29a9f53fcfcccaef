namespace Movra.Desktop;

sealed class MainLoop(RunningApp app, AppWindow window, SingleInstance instance)
{
    // Out of sight the application still needs frames for its timers, but nobody needs many.
    const int HiddenFrameRate = 5;

    // No turn of the loop takes this long unless the computer slept in the middle of it.
    static readonly TimeSpan Suspension = TimeSpan.FromSeconds(30);

    readonly EventPump pump = new(window, app);
    readonly FramePacer pacer = new();

    DateTime lastTurn = WallClock.UtcNow;

    int FrameRate => Math.Min(app.World.TargetFrameRate, app.PauseRules.IsMinimised ? HiddenFrameRate : int.MaxValue);

    public void Run()
    {
        while (!app.World.IsQuitting)
        {
            pump.WaitForFrame(pacer, FrameRate);
            float seconds = pacer.Begin(FrameRate);

            app.PauseRules.WasSuspended = WallClock.UtcNow - lastTurn > Suspension;
            lastTurn = WallClock.UtcNow;
            while (instance.TryTakeKnock(out int alarmId))
            {
                app.Knock(alarmId);
            }

            app.Advance(seconds);
            if (!app.PauseRules.IsMinimised)
            {
                window.Draw(app);
            }
        }
    }
}
