/*
 * Tests the script tool itself by feeding scripts to a fresh Movra.Drive process. One test checks
 * that bad scripts end with status 1 and a useful message, the other that the reporting commands
 * print JSON, one line each.
 */
using System.Text.Json.Nodes;

namespace Movra.Tests;

/// <summary>A journey is worth only as much as the tool's readiness to fail.</summary>
public sealed class DriveTests
{
    [Theory]
    [InlineData("# a comment\n\nfly 3", "stdin:3: fly 3\n  There is no such command")]
    [InlineData("clock tomorrow", "Expected a time")]
    [InlineData("restart\nexpect text \"a # b\" # why", "stdin:2: expect text \"a # b\" # why\n  No label shows it")]
    [InlineData("popup \"甲\" \"\"\ntap @Box/Nothing", "@Box/Nothing is not on the screen")]
    [InlineData("popup \"\\uDBFF\\uDFF0\" \"\"\nwait 1", "Missing glyph")]
    public async Task AFailureNamesItsLineAndItsReason(string script, string expected)
    {
        var result = await Play(script);

        Assert.Equal(1, result.Status);
        Assert.Contains(expected, result.Errors);
        // The path is whatever follows the marker, up to the end. Not every failure has to name a
        // screenshot, but one that is named must exist.
        if (result.Errors.Split("Screenshot: ") is [_, var path])
        {
            Assert.True(File.Exists(path.Trim()));
            File.Delete(path.Trim());
        }
    }

    [Fact]
    public async Task DumpAndBenchPrintALineEach()
    {
        var result = await Play("popup \"甲\" \"乙\"\nuntil target @Confirm\nwait 0.5\ndump\nbench 0.05");

        result.AssertSuccess();
        // Each line of output is parsed, so stray text would fail here.
        var reports = result.Output.Trim().Split('\n').Select(line => JsonNode.Parse(line)!).ToArray();
        Assert.Contains("乙", reports[0]["texts"]!.AsArray().GetValues<string>());
        Assert.Equal("Confirm", (string?)Assert.Single(reports[0]["targets"]!.AsArray())!["name"]);
        // The time of a frame must exceed that of its update alone.
        Assert.True((double)reports[1]["frameMs"]! > (double)reports[1]["updateMs"]!);
    }

    static async Task<ChildProcess.Result> Play(string script)
    {
        using var drive = ChildProcess.Of("Movra.Drive", ["--start", "Launch"]);
        drive.Send(script);
        return await drive.Finish();
    }
}
