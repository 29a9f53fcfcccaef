using System.Diagnostics;

namespace Movra.Engine;

/// <summary>
/// Turns a failed <see cref="Trace.Assert(bool)"/> or a <see cref="Trace.Fail(string)"/> into an assertion in the log,
/// where the debug overlay shows it. By default .NET ends the process there; a broken expectation in one component
/// should cost the user no more than an exception in one does. (The build is a release one, so what
/// <see cref="Debug"/> asserts is compiled out.)
/// </summary>
sealed class AssertionListener : TraceListener
{
    static int installed;

    /// <summary>Once for the process, since the listeners are shared by every world.</summary>
    public static void Install()
    {
        if (Interlocked.Exchange(ref installed, 1) == 1)
        {
            return;
        }
        foreach (var listener in Trace.Listeners.OfType<DefaultTraceListener>())
        {
            listener.AssertUiEnabled = false;
        }
        Trace.Listeners.Insert(0, new AssertionListener());
    }

    public override void Fail(string? message, string? detailMessage) =>
        Log.Assertion(string.IsNullOrEmpty(detailMessage) ? message ?? "" : $"{message}: {detailMessage}");

    // What is traced and not asserted stays with the other listeners.
    public override void Write(string? message) { }

    public override void WriteLine(string? message) { }
}
