/*
 * Exercises the debug overlay, its list of pages and the calculations behind several pages. Input
 * is handed to World or tapped, Step lets the application take it, and the tests then read the
 * texts in ImmediateGui.Shown or the state of DebugSystem. The first class runs the application
 * with the debug flag on, the second without it. Pages belong to the shared DebugSystem.Instance,
 * where they are looked up, added and deleted by name.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class DebugSystemTests() : AppTest(debug: true)
{
    static DebugSystem Overlay => DebugSystem.Instance;

    /// <summary>
    /// First throws when no page has the name, so a renamed page fails here and not at a later
    /// assertion.
    /// </summary>
    static DebugBase Page(string name) => Overlay.Debugs.First(page => page.name == name);

    [Fact]
    public void DOpensTheListButNotWhileAFieldIsTypedIn()
    {
        Step();
        Press(Key.D);
        Assert.True(Overlay.isShowSettings);

        var gui = Scenes.Find<ImmediateGui>()!;
        Tap(gui.Shown.First(text => text.Text == "戻る").Area.Center);
        Step();
        Assert.False(Overlay.isShowSettings);

        Page("Time").enable = true;
        Step();
        // The "3" is a value in a field of the Time page; the tap puts the overlay into typing.
        Tap(gui.Shown.First(text => text.Text == "3").Area.Center);
        Assert.True(Overlay.IsTyping);
        // A keyboard delivers both a key and its text, so both are sent. The key alone would open
        // the list if IsTyping were not respected.
        World.Input.KeyDown(Key.D);
        World.Input.Text("d");
        Step();
        Assert.False(Overlay.isShowSettings);
    }

    [Fact]
    public void ThreeFingersOpenTheListWhichHidesThePages()
    {
        var gui = Scenes.Find<ImmediateGui>()!;
        Step();
        // The FPS text marks that a page is being drawn; its absence further down shows that the
        // open list hides the pages.
        Assert.Contains(gui.Shown, text => text.Text.StartsWith("FPS:", StringComparison.Ordinal));
        // The fingers go down at x 300, 600 and 900 and stay down, so all three are touching when
        // the steps run.
        for (int finger = 1; finger <= 3; finger++)
        {
            World.Input.PointerDown(finger, new Vector2(300 * finger, 300));
        }
        Step(2);
        Assert.True(Overlay.isShowSettings);
        Assert.DoesNotContain(gui.Shown, text => text.Text.StartsWith("FPS:", StringComparison.Ordinal));
    }

    [Fact]
    public void PagesAreAddedAndRemovedByName()
    {
        int drawn = 0;
        Overlay.AddDebug(new DebugFunc("Relation", () => drawn++) { enable = true });
        // A second page under the same name is kept beside the first: one step draws both, 1 + 10
        // = 11.
        Overlay.AddDebug(new DebugFunc("Relation", () => drawn += 10) { enable = true });
        Step();
        Assert.Equal(11, drawn);
        // Takes away one page per call, the one added first: the next step adds just 10, giving
        // 21. A name that isn't there is ignored.
        Overlay.DelDebug("Relation");
        Overlay.DelDebug("Nothing");
        Step();
        Assert.Equal(21, drawn);
    }

    [Fact]
    public void TheLogKeepsTheLastHundredMessages()
    {
        var log = (DebugLog)Page("Log");
        // The bound is inclusive, so one message more than MaxEntries is written, and message 0
        // drops out to leave message 1 as the oldest.
        for (int i = 0; i <= DebugLog.MaxEntries; i++)
        {
            Log.Info($"message {i}");
        }
        Assert.Equal(DebugLog.MaxEntries, log.Entries.Count());
        Assert.Equal("[i]message 1\n", log.Entries.First());
    }

    /// <summary>
    /// Errors, assertions, warnings and exceptions are coloured and followed by their trace, with
    /// the line break kept even for an empty trace. Info has a prefix but neither colour nor trace,
    /// and Missing is the bare message.
    /// </summary>
    [Theory]
    [InlineData(LogKind.Error, "<b>bold</b>", "at <Main>", "<color=#ff0000ff>[e]\\<b>bold\\</b>\nat \\<Main></color>")]
    [InlineData(LogKind.Assertion, "a", "trace", "<color=#ff0000ff>[a]a\ntrace</color>")]
    [InlineData(LogKind.Warning, "w", "trace", "<color=#ffff00ff>[w]w\ntrace</color>")]
    [InlineData(LogKind.Exception, "x", "", "<color=#ff00ffff>[ex]x\n</color>")]
    [InlineData(LogKind.Info, "<size=99>i", "ignored", "[i]\\<size=99>i\n")]
    [InlineData(LogKind.Missing, "Missing art", "", "Missing art\n")]
    public void AnEntryIsColouredByItsKindAndShowsItsTextAsItIs(
        LogKind kind, string message, string trace, string entry)
    {
        // The rows write an escaped bracket as \<, which is swapped here for whatever
        // RichText.Escape really produces, so they don't depend on its form.
        string escaped = entry.Replace("\\<", RichText.Escape("<"));
        string formatted = DebugLog.Format(new LogEntry(kind, message, trace));
        Assert.Equal(escaped, formatted);
        // What the page shows is the message itself, tags and all.
        Assert.Contains(message, RichText.Strip(formatted), StringComparison.Ordinal);
    }

    [Fact]
    public void TheClockFieldsAreClampedAndADayThatTheMonthLacksIsAnError()
    {
        // Month 13 becomes 12, day 0 becomes 1, hour 24 becomes 23 and minute 75 becomes 59.
        Assert.Equal(new DateTime(2026, 12, 1, 23, 59, 0), DebugTime.Parse(2026, "13", "0", "24", "75"));
        // Text that isn't a number gives null instead of an exception.
        Assert.Null(DebugTime.Parse(2026, "3", "x", "1", "1"));
        // Day 31 passes the clamp, but April has 30 days, so the failure is an exception and not a
        // silent 30 April.
        Assert.Throws<ArgumentOutOfRangeException>(() => DebugTime.Parse(2026, "4", "31", "1", "1"));
    }

    [Fact]
    public void AFallingSeriesRisesByOneEveryFourDaysBackFromYesterday()
    {
        var graph = (DebugDietRecord)Page("Graph");
        // Replaces nothing for today: the series starts at 35 yesterday and runs backwards in
        // time.
        graph.Decrease("35", "0");
        var weights = SaveSystem.Instance.DietData.WeightReco;
        var yesterday = DateTimeEx.Today.AddDays(-1);
        float WeightOn(int daysBack) =>
            weights.GetRecord(DietData.DietRecord.DateTimeToKey(yesterday.AddDays(-daysBack)))!.value;
        // Days 0 to 3 back hold 35, days 4 and 5 hold 36, so the weight falls as time goes on.
        Assert.Equal([35, 35, 35, 35, 36, 36], Enumerable.Range(0, 6).Select(WeightOn));
        Assert.Null(weights.GetRecord(DietData.DietRecord.DateTimeToKey(DateTimeEx.Today)));
        Assert.Equal(DebugDietRecord.Days, weights.Count);
        Assert.Equal(126, graph.Max);
        Assert.Throws<FormatException>(() => graph.Decrease("35", "-1"));
    }

    [Fact]
    public void DeletingAnEmptySaveFolderOnlySaysSo()
    {
        string folder = Directory.CreateTempSubdirectory("movra-saves-").FullName;
        DebugSaveDataInfo.DeleteSaveFiles(folder);
        // This overload fails on a folder that is missing or not empty, so it also proves that the
        // folder itself was left in place.
        Directory.Delete(folder);
        Assert.Equal("削除するセーブデータがありません。", Logged[^1].Message);
    }

    [Fact]
    public void TheAtlasPageNamesEachPictureOnceInOrder()
    {
        var coin = Sprite.Load("icons/coin")!;
        var back = Sprite.Load("icons/back")!;
        // Keys are compared by identity, so the lookup rests on the very sprite objects that the
        // images hold.
        var paths = new Dictionary<Sprite, string>(ReferenceEqualityComparer.Instance)
        {
            [coin] = "icons/coin",
            [back] = "icons/back",
        };
        // The coin appears twice and the last image has no sprite; the list names the coin once
        // and leaves the empty image out.
        Image[] images = [new() { Sprite = coin }, new() { Sprite = back }, new() { Sprite = coin }, new()];
        Assert.Equal(["icons/back[NoPack]", "icons/coin[NoPack]"], DebugAtlasInfo.List(images, paths));
        Assert.Equal(["(none)"], DebugAtlasInfo.List([], paths));
    }

    /// <summary>
    /// Both rows fit a scale of height / 512 (1080 / 512 = 2.109375) and a font size of 12.8 times
    /// the scale.
    /// </summary>
    [Theory]
    [InlineData(1080, 2.109375f, 27)]
    [InlineData(1920, 3.75f, 48)]
    public void TheOverlayScalesWithTheScreenHeight(int height, float scale, int fontSize)
    {
        Assert.Equal(scale, DebugSystem.ScaleFor(height));
        Assert.Equal(fontSize, DebugSystem.FontSizeAt(scale));
    }

    /// <summary>
    /// Levels run from 0 to 11 and wrap at both ends.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 11)]
    [InlineData(11, 1, 0)]
    [InlineData(5, 1, 6)]
    public void TheRelationPageStepsTheLevelRound(int level, int step, int stepped) =>
        Assert.Equal(stepped, Character.SteppedLevel(level, step));
}

/// <summary>
/// Runs the application without the debug flag, where DebugSystem.Instance still exists and accepts
/// pages, but no ImmediateGui is in the scene to draw them.
/// </summary>
public sealed class DebugSystemOffTests : AppTest
{
    [Fact]
    public void WithoutTheFlagPagesCanBeAddedButNothingShows()
    {
        // The page is enabled and its body throws, so drawing it would raise an exception.
        var failing = new DebugFunc("Relation", () => throw new InvalidOperationException()) { enable = true };
        DebugSystem.Instance.AddDebug(failing);
        Press(Key.D);
        Step();
        Assert.False(DebugSystem.Instance.isShowSettings);
        Assert.Null(Scenes.Find<ImmediateGui>());
    }
}
