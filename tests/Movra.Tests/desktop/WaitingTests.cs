/*
 * Tests the process that waits for alarms after the window has closed. The closing program writes
 * an errand file into its data folder, and the waiter reads it, starts Movra when an alarm is due,
 * and ends when the errand is gone. The tests start real programs, watch the errand file, and find
 * processes by their command lines in /proc. Waiters outlive the process that started them, so the
 * tests end everything on their folder in a finally block.
 */
using Movra.Desktop;
using Movra.Device;

namespace Movra.Tests;

/// <summary>The process that a closing window leaves behind for its alarms, with real processes on a real X server.</summary>
public sealed class WaitingTests
{
    /// <summary>
    /// The longest that Eventually goes on polling: 200 pauses of 100 ms, and then one last check.
    /// Time spent in the condition itself comes on top.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ClosingTheWindowLeavesAWaitingProcessOnlyWhenAllowedAndOnlyUntilDismissed(bool whileClosed)
    {
        await using var display = await VirtualDisplay.Start();
        string data = display.Scratch("data");
        // The save must be there before Movra starts, since the alarms expected below belong to a
        // user past the tutorial.
        await Seed(data, display);

        using var movra = ChildProcess.Of(
            "Movra.Desktop", ["--data", data, "--start", "Launch", "--set", $"alarms.whileClosed={whileClosed}"],
            display.Environment);
        await display.Work("windowfocus --sync %1");

        // Ctrl+C is how a user quits from the terminal; a shutdown's SIGTERM would leave nothing behind.
        await movra.Interrupt();
        var result = await movra.Finish();
        result.AssertSuccess();
        // The program prints how to turn the waiting off just when it leaves a process behind.
        Assert.Equal(whileClosed, result.Output.Contains("\"alarms.whileClosed = false\"", StringComparison.Ordinal));

        try
        {
            var errand = Errand.Read(data, out _);
            Assert.Equal(whileClosed, errand is not null);
            Assert.Equal(whileClosed, await Eventually(() => WaitersOf(data).Length == 1));
            if (errand is not null)
            {
                // The keys are days of the week as DayOfWeek numbers them, so these are Monday to
                // Friday.
                Assert.Equal([1, 2, 3, 4, 5], errand.Timetable.Alarms.Keys.Order());
                // Removing the errand is how a waiter is dismissed: it must notice that the file
                // is gone and end by itself.
                Errand.Remove(data);
            }
            Assert.True(await Eventually(() => WaitersOf(data).Length == 0), "A waiting process stays behind.");
        }
        finally
        {
            EndEverythingOn(data);
        }
    }

    [Fact]
    public async Task AWakeAlarmDueWhileClosedStartsMovraForItOnce()
    {
        await using var display = await VirtualDisplay.Start();
        string data = display.Scratch("data");
        await Seed(data, display);
        // Two seconds leave the waiter time to start and read the errand before the alarm is due.
        var due = DateTime.Now.AddSeconds(2);
        var timetable = new Timetable { Alarms = { [(int)due.DayOfWeek] = due } };
        // The token must be the one given to the waiter on its command line below, which ties the
        // process to this errand.
        new Errand("test", timetable).Write(data);

        using var waiter = ChildProcess.Of(
            "Movra.Desktop", ["--data", data, "--start", "Launch", Waiter.Option, "test"], display.Environment);
        try
        {
            // The waiter itself is started here, so the window that this waits for belongs to the
            // Movra it launches.
            await display.Work("windowfocus --sync %1");
            Assert.True(await Eventually(() => Errand.Read(data, out _) is null), "Movra leaves the errand to the waiter.");
            Assert.True(await Eventually(() => WaitersOf(data).Length == 0), "The waiting process does not end.");
            // A mistaken second start would need a moment to appear, so the processes are counted
            // after a delay.
            await Task.Delay(TimeSpan.FromSeconds(3));

            var started = MovrasOf(data);
            Assert.Single(started);
            // In /proc the arguments are separated by zero characters. With one on both sides, day
            // 1 cannot match an alarm numbered 10.
            Assert.Contains($"--alarm\0{(int)due.DayOfWeek}\0", CommandLine(started[0]));
        }
        finally
        {
            EndEverythingOn(data);
        }
    }

    [Fact]
    public async Task AWaitingProcessThatFindsItsErrandDamagedSaysSoAndKeepsTheFile()
    {
        // A bus of the test's own, which sees the notification asked for though nothing on it can show one.
        using var bus = new ChildProcess("dbus-daemon", ["--session", "--nofork", "--print-address"]);
        // The daemon prints its address as its first line, and both the monitor and the waiter
        // need it to join this bus.
        string address = await bus.ReadLine();
        using var monitor = new ChildProcess(
            "dbus-monitor", ["--address", address, "interface='org.freedesktop.Notifications'"]);
        var seen = new List<string>();
        // The monitor is read in the background while the test polls the same list, hence the
        // lock. The loop ends when the monitor's output does, so the monitor is killed before this
        // task is awaited.
        var watching = Task.Run(async () =>
        {
            while (await monitor.ReadLineOrEnd() is { } line)
            {
                lock (seen)
                {
                    seen.Add(line);
                }
            }
        });
        // The monitor needs time to join the bus, because a notification sent before that would
        // not be seen.
        await Task.Delay(TimeSpan.FromMilliseconds(500));

        var data = Directory.CreateTempSubdirectory("movra-waiting-");
        try
        {
            // The text breaks off inside a name, as a half-written file would, so it cannot be
            // parsed.
            const string Damaged = """{"Token":"test","Timetable":{"Alar""";
            File.WriteAllText(Path.Combine(data.FullName, Errand.FileName), Damaged);
            using var waiter = ChildProcess.Of(
                "Movra.Desktop", ["--data", data.FullName, Waiter.Option, "test"],
                new() { ["DBUS_SESSION_BUS_ADDRESS"] = address, ["SDL_AUDIO_DRIVER"] = "dummy" });
            (await waiter.Finish()).AssertSuccess();

            bool Told()
            {
                lock (seen)
                {
                    return seen.Exists(line => line.Contains("闹铃的记录坏了"));
                }
            }
            Assert.True(await Eventually(Told), "No notification tells that the alarms will not ring.");
            Assert.False(File.Exists(Path.Combine(data.FullName, Errand.FileName)));
            // The damaged text is kept unchanged under another name, so nothing is lost, and the
            // errand's own name is free again.
            Assert.Equal(Damaged, File.ReadAllText(Path.Combine(data.FullName, Errand.DamagedName)));
        }
        finally
        {
            EndEverythingOn(data.FullName);
            data.Delete(recursive: true);
            monitor.Kill();
            await watching;
        }
    }

    /// <summary>
    /// The first three texts are valid JSON with a null notification, one that has just an id and a
    /// time, and null alarms. The last lacks its two closing braces. All four must be set aside
    /// just like a file that cannot be read.
    /// </summary>
    [Theory]
    [InlineData("""{"Token":"t","Timetable":{"Alarms":{},"Notifications":{"1":null}}}""")]
    [InlineData("""{"Token":"t","Timetable":{"Alarms":{},"Notifications":{"1":{"Id":1,"Time":"2020-01-01T00:00:00"}}}}""")]
    [InlineData("""{"Token":"t","Timetable":{"Alarms":null,"Notifications":{}}}""")]
    [InlineData("""{"Token":"t","Timetable":{"Alarms":{},"Notifications":{}""")]
    public void AnErrandThatReadsButHoldsNullsIsSetAsideAsDamaged(string text)
    {
        var data = Directory.CreateTempSubdirectory("movra-errand-");
        try
        {
            File.WriteAllText(Path.Combine(data.FullName, Errand.FileName), text);
            Assert.Null(Errand.Read(data.FullName, out bool setAside));
            Assert.True(setAside);
            Assert.Equal(text, File.ReadAllText(Path.Combine(data.FullName, Errand.DamagedName)));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>A save after the tutorial, as a user of some days has.</summary>
    static async Task Seed(string data, VirtualDisplay display)
    {
        // The driver has to finish before the test goes on, because a program keeps its data
        // folder to itself and Movra would find it taken.
        using var drive = ChildProcess.Of("Movra.Drive", ["--data", data, "--start", "Launch"], display.Environment);
        drive.Send("set save tutorialState 22\nuntil scene Game");
        (await drive.Finish()).AssertSuccess();
    }

    static async Task<bool> Eventually(Func<bool> condition)
    {
        for (var waited = TimeSpan.Zero; waited < Patience; waited += TimeSpan.FromMilliseconds(100))
        {
            if (condition())
            {
                return true;
            }
            await Task.Delay(100);
        }
        return condition();
    }

    /// <summary>
    /// The waiter's option tells it apart from a Movra with a window, since both run the same
    /// program on the same folder.
    /// </summary>
    static int[] WaitersOf(string data) => ProcessesOf(data).Where(id => CommandLine(id).Contains(Waiter.Option)).ToArray();

    static int[] MovrasOf(string data) => ProcessesOf(data).Where(id => !CommandLine(id).Contains(Waiter.Option)).ToArray();

    /// <summary>Every process of ours that works on that folder, which no other test uses.</summary>
    static IEnumerable<int> ProcessesOf(string data) =>
        from folder in Directory.EnumerateDirectories("/proc")
        let id = int.TryParse(Path.GetFileName(folder), out int number) ? number : 0
        where id > 0 && CommandLine(id).Contains($"\0{data}\0")
        select id;

    /// <summary>
    /// A process can end between the listing of /proc and this read, or belong to another user.
    /// Both give an empty text, which matches no search.
    /// </summary>
    static string CommandLine(int id)
    {
        try
        {
            return File.ReadAllText($"/proc/{id}/cmdline");
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    static void EndEverythingOn(string data)
    {
        foreach (int id in ProcessesOf(data))
        {
            // A process that has ended since it was listed makes GetProcessById throw
            // ArgumentException, and then there is nothing left to kill.
            try
            {
                using var process = System.Diagnostics.Process.GetProcessById(id);
                process.Kill();
                // Waiting for the end matters because the caller deletes the folder next, and a
                // process still running could write into it.
                process.WaitForExit();
            }
            catch (ArgumentException)
            {
            }
        }
    }
}
