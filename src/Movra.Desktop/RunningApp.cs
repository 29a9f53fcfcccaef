using Movra.App;
using Movra.Device;
using Movra.Server;

namespace Movra.Desktop;

/// <summary>One life of the application: its world on its phone. The window and scripted play both run this.</summary>
public sealed class RunningApp : IDisposable
{
    // Out of sight the application still needs frames for its timers, but nobody needs many.
    const int HiddenFrameRate = 5;

    readonly StartOptions options;
    readonly Task<LocalServer>? server;
    readonly System.Collections.Concurrent.ConcurrentQueue<string> serverReports = new();
    readonly LogFile? logFile;
    bool serverStopped;

    /// <summary>Makes the world. Subscribe to its log, then call <see cref="Start"/>.</summary>
    /// <param name="serve">Changes what the publisher's own server serves, when settings.ini names no other.</param>
    public RunningApp(
        StartOptions options, Host host, IComputer computer, Func<ServerOptions, ServerOptions>? serve = null)
    {
        this.options = options;
        Phone = new Phone(computer);
        var settings = options.ReadSettings(host);
        // A start past the publisher layer needs no server; one through it gets this computer's own, unless
        // settings.ini names another.
        if ((options.Scene ?? MovraApp.FirstScene) == SceneName.Main && settings.Get(PublisherAddress.Setting) == "")
        {
            // It starts while the world is made, and is waited for only as the application starts.
            server = LocalServer.Start((serve ?? (same => same))(ServerOf(host.DataPath)) with
            {
                Report = serverReports.Enqueue,
            });
        }
        World = new World(host.Provide<IDevice>(Phone).Provide(settings));
        logFile = LogFile.Open(host.DataPath);
        if (logFile is not null)
        {
            Log.Logged += logFile.Write;
        }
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
        if (server is not null)
        {
            try
            {
                Settings.Override(PublisherAddress.Setting, server.GetAwaiter().GetResult().HttpAddress);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // Whatever keeps it from starting, the application then starts offline, as it would with a server
                // that does not answer, and says so.
                Log.Error("The publisher's server on this computer does not start: " + failure.Message);
            }
            while (serverReports.TryDequeue(out string? report))
            {
                Log.Warning(report);
            }
        }
        Phone.SwitchOn();
        if (options.AlarmId != Activity.NoAlarm)
        {
            Phone.Activity.Raise(options.AlarmId);
        }

        try
        {
            MovraApp.ReadAhead();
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

    public void Dispose()
    {
        World.Dispose();
        logFile?.Dispose();
        if (server is { IsCompletedSuccessfully: true } && !serverStopped)
        {
            serverStopped = true;
            server.Result.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// The publisher's server on this computer: it serves the bundles that were built with the program, and keeps
    /// its accounts and backups apart from the account folders.
    /// </summary>
    static ServerOptions ServerOf(string dataPath) => new()
    {
        DataFolder = Path.Combine(dataPath, "Publisher", "Server"),
        ResourceFolder = Path.Combine(PathDefine.ShippedBundlePath(), "UIResources"),
    };
}
