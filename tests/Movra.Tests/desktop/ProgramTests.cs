/*
 * Tests the built desktop program as a real process. One test runs it on a virtual display,
 * through a second start on the same folder to its end. The other gives it starts that it must
 * refuse and reads the exit status and the error output.
 */
using Movra.Desktop;

namespace Movra.Tests;

/// <summary>The program that ./run starts.</summary>
public sealed class ProgramTests
{
    [Fact]
    public async Task TheProgramShowsItselfKeepsItsFolderToItselfAndEndsWhenAsked()
    {
        await using var display = await VirtualDisplay.Start();
        string[] arguments = ["--data", display.Scratch("data")];
        using var first = ChildProcess.Of("Movra.Desktop", arguments, display.Environment);
        // This waits until the first window shows, so the folder is already taken when the second
        // program starts.
        await display.Work("windowfocus --sync %1");

        // The second start on the same folder is no failure: it says that Movra is already running
        // and ends with success.
        using var second = ChildProcess.Of("Movra.Desktop", arguments, display.Environment);
        var visit = await second.Finish();
        visit.AssertSuccess();
        Assert.Contains("already running", visit.Output);

        // A blank window has few colours. It gets 300 tries with 100 ms between them, so at least
        // 30 seconds, to show a hundred.
        for (int patience = 300; CountColours(display) < 100; patience--)
        {
            Assert.True(patience > 0, "The window stays blank.");
            await Task.Delay(100);
        }

        var result = await first.Terminate();
        result.AssertSuccess();
        // The publisher's routine requests are logged at error level, for the log file alone.
        Assert.DoesNotMatch(@"\[(Error|Exception|Missing)\]", result.Errors);
        Assert.Contains("ReqWebUrl url address", File.ReadAllText(Path.Combine(arguments[1], LogFile.Folder, "Movra.log")));
    }

    [Theory]
    [InlineData("--debug", "no display")]
    [InlineData("--colour", "no option --colour")]
    [InlineData("--alarm", "--alarm needs a value")]
    [InlineData("--alarm 7", "--alarm takes 0 to 6, or 10 to 21.")]
    [InlineData("--alarm 22", "--alarm takes 0 to 6, or 10 to 21.")]
    [InlineData("--data FILE", "is a file.")]
    public async Task ARefusedStartIsOneClearLine(string option, string expected)
    {
        var data = Directory.CreateTempSubdirectory("movra-test-");
        string file = Path.Combine(data.FullName, "notes.txt");
        File.WriteAllText(file, "");
        // Without a display, even an accepted option such as --debug ends in a refusal, and no
        // window can open on the real desktop.
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        // FILE becomes the path of a real file. That case passes --data twice, and the later value
        // is the one complained about.
        string[] options = [.. option.Split(' ').Select(word => word == "FILE" ? file : word)];
        using var program = ChildProcess.Of("Movra.Desktop", ["--data", data.FullName, .. options], noDisplay);

        var result = await program.Finish();

        data.Delete(recursive: true);
        Assert.Equal(1, result.Status);
        // Trimming drops the last line break, so Single proves that the error is one line with no
        // stack trace after it.
        Assert.Contains(expected, Assert.Single(result.Errors.Trim().Split('\n')));
    }

    static int CountColours(VirtualDisplay display)
    {
        using var screen = display.Screenshot();
        return screen.Pixels.Distinct().Count();
    }
}
