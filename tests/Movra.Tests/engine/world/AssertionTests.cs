using System.Diagnostics;

namespace Movra.Tests;

/// <summary>A failed assertion anywhere in the process reaches the log, whose debug page shows it, and ends nothing.</summary>
public sealed class AssertionTests : WorldTest
{
    [Fact]
    public void A_failed_assertion_is_logged_as_one_and_a_kept_one_is_not()
    {
        // The test runner's own listener turns a failure into an exception, which the application's process lacks.
        var runners = Trace.Listeners.Cast<TraceListener>().Where(listener => listener is not AssertionListener).ToList();
        runners.ForEach(Trace.Listeners.Remove);
        try
        {
            FailSome();
        }
        finally
        {
            Trace.Listeners.AddRange([.. runners]);
        }
        var assertions = Logged.Where(entry => entry.Kind == LogKind.Assertion).Select(entry => entry.Message);
        Assert.Equal(["the list is sorted", "no scene is loading: two at once", "from a worker"], assertions);
    }

    void FailSome()
    {
        Trace.Assert(true, "kept");
        Trace.Assert(false, "the list is sorted");
        Trace.Fail("no scene is loading", "two at once");
        var worker = new Thread(() => Trace.Assert(false, "from a worker"));
        worker.Start();
        worker.Join();
        Step();
    }
}
