namespace Movra.Engine;

/// <summary>Calls into application code, so that its exception reaches the log and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    /// <summary>The form for hot paths: with a static lambda it allocates nothing.</summary>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
