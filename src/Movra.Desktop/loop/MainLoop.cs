/*
 * Runs the application until it quits. Each turn waits for the next frame while handling events,
 * starts the frame, takes in knocks from later starts, advances the application and draws it if
 * shown.
 */
namespace Movra.Desktop;

sealed class MainLoop(RunningApp app, AppWindow window, SingleInstance instance)
{
    // No turn of the loop takes this long unless the computer slept in the middle of it.
    static readonly TimeSpan Suspension = TimeSpan.FromSeconds(30);

    readonly EventPump pump = new(window, app);
    readonly FramePacer pacer = new();

    DateTime lastTurn = WallClock.UtcNow;

    public void Run()
    {
        while (!app.World.IsQuitting)
        {
            pump.WaitForFrame(pacer, app.FrameRate);
            float seconds = pacer.Begin(app.FrameRate);

            // Set before Advance; a turn of 31 seconds by the wall clock counts as sleep.
            app.PauseRules.WasSuspended = WallClock.UtcNow - lastTurn > Suspension;
            lastTurn = WallClock.UtcNow;
            while (instance.TryTakeKnock(out int alarmId))
            {
                app.Knock(alarmId);
            }

            app.Advance(seconds);
            if (app.IsShown)
            {
                window.Draw(app);
            }
        }
    }
}
