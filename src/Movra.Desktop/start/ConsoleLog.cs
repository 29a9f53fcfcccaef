namespace Movra.Desktop;

public static class ConsoleLog
{
    public static void Write(LogEntry entry, bool showsInfo)
    {
        if (showsInfo || entry.Kind != LogKind.Info)
        {
            Console.Error.WriteLine($"[{entry.Kind}] {entry.Message}\n{entry.StackTrace}".TrimEnd());
        }
    }
}
