namespace Movra.Engine;

/// <summary>The log. Any thread may write to it; <see cref="Logged"/> is always raised on the main thread.</summary>
public static class Log
{
    public static event Action<LogEntry> Logged
    {
        add => World.Current.Log.Logged += value;
        remove => World.Current.Log.Logged -= value;
    }

    /// <summary>When off, only unhandled exceptions and missing content get through.</summary>
    public static bool Enabled
    {
        get => World.Current.Log.Enabled;
        set => World.Current.Log.Enabled = value;
    }

    public static void Info(string message) => Write(new(LogKind.Info, message));

    public static void Warning(string message) => Write(new(LogKind.Warning, message));

    public static void Error(string message) => Write(new(LogKind.Error, message));

    /// <summary>Records that a condition the code relies on did not hold, with where it was found.</summary>
    public static void Assertion(string message) => Write(new(LogKind.Assertion, message, Environment.StackTrace));

    /// <summary>Records a warning that the person at the computer must act on; the terminal shows these.</summary>
    public static void Notice(string message) => Write(new(LogKind.Warning, message, ForUser: true));

    /// <summary>The last <see cref="RecentCount"/> messages, oldest first, for a reader that comes late.</summary>
    public static IReadOnlyCollection<LogEntry> Recent => World.Current.Log.Recent;

    public const int RecentCount = 100;

    /// <summary>Records an exception that the caller has dealt with.</summary>
    public static void Error(Exception handled) => Write(Describe(LogKind.Error, handled));

    /// <summary>Records an exception that nobody expected. It fails a scripted run.</summary>
    public static void Exception(Exception unhandled) => Write(Describe(LogKind.Exception, unhandled));

    /// <summary>Records a resource or glyph that is not there. It fails a scripted run.</summary>
    public static void Missing(string what) => Write(new(LogKind.Missing, $"Missing {what}"));

    static LogEntry Describe(LogKind kind, Exception exception) =>
        new(kind, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    static void Write(LogEntry entry)
    {
        if (!World.Exists)
        {
            Console.Error.WriteLine(entry.Message);
            return;
        }
        var world = World.Current;
        if (!world.Log.Enabled && entry.Kind is not (LogKind.Exception or LogKind.Missing))
        {
            return;
        }
        if (world.IsMainThread)
        {
            world.Log.Raise(entry);
        }
        else
        {
            RaiseNextFrame(world, entry);
        }
    }

    static void RaiseNextFrame(World world, LogEntry entry) => world.Post(() => world.Log.Raise(entry));
}
