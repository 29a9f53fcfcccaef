namespace Movra.Desktop;

/// <summary>
/// What of the log the terminal shows. A normal run shows only what the person at the computer must act on, and the
/// faults that they should report; the rest, the publisher layer's routine errors among it, goes to the log file.
/// </summary>
public static class ConsoleLog
{
    public static void Write(LogEntry entry, bool showsAll)
    {
        if (Shows(entry, showsAll))
        {
            Console.Error.WriteLine($"[{entry.Kind}] {entry.Message}\n{entry.StackTrace}".TrimEnd());
        }
    }

    public static bool Shows(LogEntry entry, bool showsAll) =>
        showsAll || entry.ForUser || entry.Kind is LogKind.Exception or LogKind.Missing;
}
