using Movra.App;
using Movra.Device;

namespace Movra.Desktop;

/// <summary>One life of the application: its world on its phone. The window and scripted play both run this.</summary>
public sealed class RunningApp : IDisposable
{
    // Out of sight the application still needs frames for its timers, but nobody needs many.
    const int HiddenFrameRate = 5;

    readonly StartOptions options;

    /// <summary>Makes the world. Subscribe to its log, then call <see cref="Start"/>.</summary>
    public RunningApp(StartOptions options, Host host, IComputer computer)
    {
        this.options = options;
        Phone = new Phone(computer);
        World = new World(host.Provide<IDevice>(Phone).Provide(options.ReadSettings(host)));
        Mouse = new MouseFingers(World.Input);
        PauseRules = new PauseRules(World.Pause, World.Resume);
        Phone.Activity.Raised += () => PauseRules.IsSummoned = true;
    }

    public World World { get; }

    public Phone Phone { get; }

    public MouseFingers Mouse { get; }

    public PauseRules PauseRules { get; }

    /// <summary>The frames a second that the window runs at now.</summary>
    public int FrameRate => Math.Min(World.TargetFrameRate, PauseRules.IsMinimised ? HiddenFrameRate : int.MaxValue);

    /// <summary>Whether frames are drawn: a minimised window draws none.</summary>
    public bool IsShown => !PauseRules.IsMinimised;

    public void Start()
    {
        Phone.SwitchOn();
        if (options.AlarmId != Activity.NoAlarm)
        {
            Phone.Activity.Raise(options.AlarmId);
        }

        try
        {
            MovraApp.Start(options.Scene, options.Debug);
        }
        catch (ArgumentException refusal) when (options.Scene is { } scene && !Scenes.IsRegistered(scene))
        {
            throw new StartException(refusal.Message);
        }
    }

    /// <summary>Answers a second start. The application looks for an alarm id only as it resumes.</summary>
    public void Knock(int alarmId)
    {
        if (alarmId != Activity.NoAlarm)
        {
            PauseRules.Interrupt();
        }

        Phone.Activity.Raise(alarmId);
    }

    /// <summary>Lets the time pass: a frame, unless the application is paused. The phone never is.</summary>
    public void Advance(float seconds)
    {
        PauseRules.Apply(WallClock.Now, World.Host.Window.KeepAwake);
        Guard.Run(Phone, static phone => phone.Poll());
        if (!World.IsPaused)
        {
            World.Step(seconds);
        }
    }

    public void Dispose() => World.Dispose();
}
