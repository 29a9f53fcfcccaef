using System.Security.Cryptography;
using Movra.Desktop;

const string Usage = $"""
    Movra: Zoh, your companion and alarm clock.

    Usage: ./run [OPTION]...
    {StartOptions.Help}

    Left button     touch               Esc, back button   go back
    Wheel           scroll              Right button       pin a second finger until the left one lifts
    Hold ← or →     tilt                Hold ↑             turn upside down
    Hold ↓          shake               F                  lay face down, or pick up
    """;

try
{
    var options = new StartOptions();
    var arguments = new Arguments(args);
    string? errand = null;
    while (arguments.Next() is { } option)
    {
        if (option == Waiter.Option)
        {
            errand = arguments.Text();
        }
        else
        {
            options.Take(option, arguments);
        }
    }

    if (options.WantsHelp)
    {
        Console.WriteLine(Usage);
    }
    else if (errand is not null)
    {
        using var waiter = new Waiter(options, options.DataPath ?? Folders.DefaultData);
        waiter.Run(errand);
    }
    else
    {
        Run(options);
    }

    return 0;
}
catch (StartException refusal)
{
    Console.Error.WriteLine($"Movra cannot start. {refusal.Message}");
    return 1;
}

static void Run(StartOptions options)
{
    string contentPath = Folders.FindContent();
    string dataPath = options.DataPath ?? Folders.DefaultData;
    using var instance = SingleInstance.Claim(dataPath, options.AlarmId);
    if (instance is null)
    {
        Console.WriteLine("Movra is already running with this data folder, and has been brought to the front.");
        return;
    }

    using var window = new AppWindow(contentPath, waitsForMonitor: true);
    using var signals = new QuitSignals();
    using var computer = new DesktopComputer(window);
    var host = new Host
    {
        ContentPath = contentPath,
        DataPath = dataPath,
        Clock = TimeProvider.System,
        Random = new Random(RandomNumberGenerator.GetInt32(int.MaxValue)),
        Window = window,
    };
    window.OfferSound(host);

    using var app = new RunningApp(options, host, computer);
    Log.Logged += entry => ConsoleLog.Write(entry, options.ShowsLog);
    app.Phone.Timetable = Relay.TakeOver(dataPath, WallClock.Now);
    app.Start();
    try
    {
        new MainLoop(app, window, instance).Run();
    }
    finally
    {
        if (Settings.GetBool(Relay.Setting) && !signals.IsTerminated)
        {
            Relay.HandOver(dataPath, app.Phone.Timetable, options);
        }
    }
}
