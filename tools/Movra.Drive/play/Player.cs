using Movra.App;
using Movra.Device;
using Movra.Server;

namespace Movra.Drive;

/// <summary>What commands work with: one life of the application, and the passing of its time.</summary>
sealed class Player(DriveOptions options, Handover handover) : IDisposable
{
    // Threads and servers work in real time, which a wait that drags on must not outrun.
    const float HasteSeconds = 5;
    const int BreathMilliseconds = 3;

    RunningApp? app;
    LiveWindow? window;
    LogEntry? fault;

    public string DataPath => handover.DataPath;

    public ManualClock Clock { get; } = handover.Clock is { } moment
        ? new(moment, options.Zone)
        : new(Handover.FirstClock, options.Zone);

    public SimulatedComputer Computer { get; } = new(handover.DataPath);

    /// <summary>The script's own dice; the application has others.</summary>
    public Random Random { get; } = new(options.Seed + handover.Life);

    public List<LogEntry> Logged { get; } = [];

    public Seeds Seeds { get; } = new();

    public bool HasStarted => app is not null;

    /// <summary>The newest application that the publisher's server offers, when a script changed it.</summary>
    public int? ServerAppVersion { get; set; }

    /// <summary>The resources that the publisher's server offers once a script has changed them.</summary>
    public static string ServerResourcesOf(string dataPath) => Path.Combine(dataPath, "Publisher", "Resources");

    /// <summary>The application, which starts when it is first asked for.</summary>
    public RunningApp App => Start();

    /// <summary>The real window, under --window.</summary>
    public LiveWindow? Window => window;

    /// <summary>Set to end this life: the command with which the next one begins, or "" for none.</summary>
    public string? AfterRestart { get; set; }

    public float FrameSeconds => 1f / App.World.TargetFrameRate;

    public RunningApp Start()
    {
        if (app is not null)
        {
            return app;
        }

        string contentPath = Folders.FindContent();
        window = options.ShowsWindow ? new LiveWindow(contentPath) : null;
        var host = new Host
        {
            ContentPath = contentPath,
            DataPath = DataPath,
            Clock = Clock,
            Random = new Random(Random.Next()),
            Window = (IWindow?)window?.Native ?? new HeadlessWindow(),
        };
        host.Provide<RecordSeed>(Seeds.ApplyTo);
        window?.Native.OfferSound(host);

        app = new RunningApp(options.Start, host, Computer, Serve);
        Computer.Raised += () => app.PauseRules.IsMinimised = false;
        Log.Logged += Note;
        app.Start();
        Frame();
        return app;
    }

    ServerOptions Serve(ServerOptions server) => server with
    {
        ResourceFolder = Directory.Exists(ServerResourcesOf(DataPath))
            ? ServerResourcesOf(DataPath)
            : server.ResourceFolder,
        AppVersion = ServerAppVersion ?? server.AppVersion,
    };

    /// <summary>One whole frame; under --window that takes its real time and is drawn.</summary>
    public void Frame()
    {
        window?.WaitForFrame(App);
        Step();
        window?.Draw(App);
        if (window is null)
        {
            // A save then always reports in the next frame, however far simulated time outruns the disk.
            SaveSystem.InstanceOrNull?.SaveThread.WaitUntilWritten();
        }
    }

    /// <summary>The logic of one frame, and nothing else.</summary>
    public void Step()
    {
        if (!App.World.IsQuitting)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            App.Advance(FrameSeconds);
            ThrowIfFaulted();
        }
    }

    public void Run(float seconds)
    {
        for (double left = seconds; left > FrameSeconds / 2;)
        {
            left -= FrameSeconds;
            Frame();
        }
    }

    /// <summary>Runs frames until the condition holds; false if it does not within that many seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds || App.World.IsQuitting)
            {
                return false;
            }

            if (waited > HasteSeconds && window is null)
            {
                Thread.Sleep(BreathMilliseconds);
            }

            Frame();
        }

        return true;
    }

    /// <summary>Ends the application as closing its window would. A fault on the way out fails the run too.</summary>
    public void Quit()
    {
        app?.Dispose();
        ThrowIfFaulted();
    }

    public void ThrowIfFaulted()
    {
        if (fault is { } entry)
        {
            throw new ScriptFailure($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
        }
    }

    public void Dispose()
    {
        app?.Dispose();
        window?.Native.Dispose();
    }

    void Note(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Kind is LogKind.Exception or LogKind.Missing)
        {
            fault ??= entry;
        }
        else
        {
            ConsoleLog.Write(entry, options.Start.ShowsLog);
        }
    }
}
