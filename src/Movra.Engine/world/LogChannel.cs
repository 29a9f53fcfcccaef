/*
 * Keeps the latest log entries and hands each new one to the listeners; Log calls Raise on the
 * main thread only, so the queue and isRaising need no lock.
 */
namespace Movra.Engine;

sealed class LogChannel
{
    readonly Queue<LogEntry> recent = new();
    bool isRaising;

    public LogChannel() => AssertionListener.Install();

    public IReadOnlyCollection<LogEntry> Recent => recent;

    public event Action<LogEntry>? Logged;

    public bool Enabled { get; set; } = true;

    public void Raise(LogEntry entry)
    {
        // What a listener logs in turn waits a frame, so that a failing listener cannot recurse.
        if (isRaising)
        {
            World.Current.Post(() => Raise(entry));
            return;
        }
        isRaising = true;
        recent.Enqueue(entry);
        if (recent.Count > Log.RecentCount)
        {
            recent.Dequeue();
        }
        foreach (var listener in Delegate.EnumerateInvocationList(Logged))
        {
            // Caught per listener, so one that throws neither starves the rest nor leaves
            // isRaising set, which would put off later entries frame after frame.
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine(exception);
            }
        }
        isRaising = false;
    }
}
