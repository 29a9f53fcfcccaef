/*
 * Tests when PauseRules pauses and resumes the program, by playing a row of happenings and listing
 * the callbacks heard. Each happening updates the window's state or the clock, and then the rules
 * are applied once.
 */
using Movra.Desktop;

namespace Movra.Tests;

public sealed class PauseRulesTests
{
    [Theory]
    [InlineData("minimise", "pause")]
    [InlineData("blur minimise night restore focus", "pause resume")]
    [InlineData("blur focus", "")]
    [InlineData("night blur focus", "")]
    [InlineData("blur night focus", "pause resume")]
    [InlineData("suspend", "pause resume")]
    [InlineData("minimise suspend", "pause")]
    [InlineData("sleep blur minimise night restore focus", "")]
    [InlineData("sleep minimise wake", "pause")]
    public void PausesAndResumes(string happenings, string expected)
    {
        var heard = new List<string>();
        var rules = new PauseRules(() => heard.Add("pause"), () => heard.Add("resume"));
        var now = new DateTime(2026, 3, 4, 22, 0, 0);
        bool isZohAsleep = false;

        // "start" matches no happening, so the rules are first applied to the untouched state at
        // 22:00.
        foreach (string happening in happenings.Split(' ').Prepend("start"))
        {
            // Minimising and losing focus last until they are undone, while a suspension counts
            // for a single round.
            rules.IsMinimised = happening == "minimise" || rules.IsMinimised && happening != "restore";
            rules.HasFocus = happening == "focus" || rules.HasFocus && happening != "blur";
            rules.WasSuspended = happening == "suspend";
            isZohAsleep = happening == "sleep" || isZohAsleep && happening != "wake";
            // A night takes the clock from 22:00 to 07:00, the long absence that makes "blur night
            // focus" pause and resume where "blur focus" does nothing.
            now = happening == "night" ? now.AddHours(9) : now;
            rules.Apply(now, isZohAsleep);
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
