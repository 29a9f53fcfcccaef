/*
 * Runs the application in a window on a virtual X display, once as usual and once with an OpenGL
 * library name that cannot load, and checks both its picture and its input. Play sends script
 * lines and reads back a dump of the screen, while display.Work moves, clicks and types from
 * outside. Reshape has to come before the comparison and the click, since both rely on its
 * geometry.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Movra.Tests;

/// <summary>The real window on a real X server.</summary>
public sealed class WindowTests
{
    // A window of 800 by 960 shows the screen at three quarters of a screenshot's size, between two bars.
    const string Reshape = "windowmove %1 0 0 windowsize --sync %1 800 960 windowfocus --sync %1";
    /// <summary>
    /// The picture takes 540 of the window's 800 pixels, which leaves (800 - 540) / 2 on each side.
    /// It must change together with the size in Reshape.
    /// </summary>
    const int BarWidth = 130;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ShowsWhatTheEngineDrawsAndTakesRealClicksAndKeys(bool hasGl)
    {
        await using var display = await VirtualDisplay.Start();
        display.Environment["SDL_OPENGL_LIBRARY"] = hasGl ? null : "no-such-library";
        using var drive = ChildProcess.Of("Movra.Drive", ["--window", "--start", "Launch"], display.Environment);

        await Play(drive, """popup "点击" "" """, """popup "按键" "" """);
        await display.Work(Reshape);
        var screen = await Play(drive, "wait 0.5", $"shot \"{display.Scratch("expected.png")}\"");
        AssertShows(display, display.Scratch("expected.png"));

        await display.Work(Click(screen, "Confirm"));
        await Play(drive, """until text "按键" """);
        await display.Work("key --window 0 Escape");
        await Play(drive, """until no text "按键" """);

        var result = await drive.Finish();
        result.AssertSuccess();
        Assert.Equal(hasGl, !result.Errors.Contains("OpenGL is not available"));
    }

    /// <summary>Answers the screen after those lines. No frame runs until the next are sent.</summary>
    static async Task<JsonNode> Play(ChildProcess drive, params string[] lines)
    {
        // The closing dump prints one line, which also shows that the lines before it have run. A
        // line that printed something itself would put the reading out of step.
        drive.Send(string.Join('\n', [.. lines, "dump"]));
        return JsonNode.Parse(await drive.ReadLine())!;
    }

    static string Click(JsonNode screen, string name)
    {
        var target = screen["targets"]!.AsArray().First(target => (string?)target!["name"] == name)!;
        // The product comes before the integer division: a target at x 101 is clicked at 130 + 303
        // / 4 = 205.
        return $"mousemove --window %1 {BarWidth + (int)target["x"]! * 3 / 4} {(int)target["y"]! * 3 / 4} click --window 0 1";
    }

    static void AssertShows(VirtualDisplay display, string expectedPath)
    {
        const double AntialiasingAllowance = 12;
        using var expected = SKBitmap.Decode(expectedPath);
        using var actual = display.Screenshot();

        // Eight pixels of the screenshot are six in the window, so both sides sample the same
        // spots. Each sample adds up three channel differences, 0 to 765, and the mean is what
        // counts.
        double difference = (
            from y in Enumerable.Range(0, expected.Height / 8)
            from x in Enumerable.Range(0, expected.Width / 8)
            let a = actual.GetPixel(BarWidth + x * 6, y * 6)
            let b = expected.GetPixel(x * 8, y * 8)
            select Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)).Average();
        Assert.InRange(difference, 0, AntialiasingAllowance);
    }
}
