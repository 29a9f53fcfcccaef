/*
 * Drives the concierge, the talk menu of the home screen, on two levels. ConciergeLines is called
 * directly to check how a line is picked for a level and how its tags are filled. The other tests
 * open the menu with StartupConcierge and answer it with the Choiced methods, which take the text
 * of the choice; a line is then said, and the jump it announces follows when it ends. The
 * constructor sets relation level 2, from which the button shows, and steps once so that the
 * screen takes the change in.
 */
using Movra.App;
using static Movra.App.CalendarEventStoreData;
using Line = Movra.App.ConciergeTextInfo.TextInfo.ItemInfo;
using Pool = Movra.App.ConciergeTextInfo.Pool;

namespace Movra.Tests;

public sealed class ConciergeTests : HomeTest
{
    static ConciergeManager Concierge => Find<ConciergeManager>();

    public ConciergeTests()
    {
        Save.CharacterData.RelationLevel = Save.CharacterData.NowRelationLevel = 2;
        Save.OptionData.TextManual = false;
        Step();
    }

    /// <summary>
    /// A personality of -1 fits everyone. Level 4 with personality 0 passes over "4c" and "3b",
    /// which are bound to 2 and 1, and falls back to "2"; level 6 takes "5", the highest there is;
    /// level 0 lies below every row and gives null.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "2")]
    [InlineData(3, 0, "2")]
    [InlineData(6, 1, "5")]
    [InlineData(3, 1, "3b")]
    [InlineData(0, 0, null)]
    public void A_line_is_of_the_highest_level_that_fits_the_level_and_the_personality(
        int level, int personality, string? said)
    {
        var pool = new ConciergeTextInfo.TextInfo(
        [
            new Line(Pool.startupTextInfo, 1, -1, "1"), new Line(Pool.startupTextInfo, 2, -1, "2"),
            new Line(Pool.startupTextInfo, 3, 1, "3b"), new Line(Pool.startupTextInfo, 4, 2, "4c"),
            new Line(Pool.startupTextInfo, 5, -1, "5"),
        ]);
        // The last argument replaces chance: it picks index 0 whatever the count, so the result is
        // repeatable.
        var line = ConciergeLines.SelectTalkInfo(pool, level, personality, count => 0);
        Assert.Equal(said, line?.text);
    }

    [Fact]
    public void An_event_is_told_with_its_day_an_unpadded_hour_and_a_padded_minute_and_its_name_as_typed()
    {
        // The name itself holds a tag. It has to come out escaped and unfilled, or a user could
        // not name an event that way.
        var ev = new EventData { name = "<EventDay>会", startDateTimeHour = 9, startDateTimeMinute = 5 };
        Assert.Equal(
            "第2件：2026年3月4日 9时05分钟 " + RichText.Escape("<EventDay>会"),
            ConciergeLines.FillEvent("第<EventCount>件：<EventDay> <EventTime> <EventName>", 2, new DateTime(2026, 3, 4), ev));
        // With isEndDate set, the time tag becomes the word for a whole day and the hours are not
        // shown.
        Assert.Equal("整日", ConciergeLines.FillEvent("<EventTime>", 1, DateTime.Today, new EventData { isEndDate = true }));
        // A tab name may hold the tag of a later tab: "<Tab1Name>" becomes "<Tab2Name>", then
        // "B<Tab3Name>", then "BC". This depends on filling the tabs in ascending order.
        Assert.Equal(["BC", "C"], ConciergeLines.FillTabs(["<Tab1Name>", "<Tab3Name>"], "<Tab2Name>", "B<Tab3Name>", "C"));
    }

    /// <summary>
    /// The clock stands at 10:30:00. The hour counts before the minute, so 11:00 is ahead although
    /// its minute 0 is below 30.
    /// </summary>
    [Theory]
    [InlineData(10, 30, true)]
    [InlineData(10, 29, false)]
    [InlineData(11, 0, true)]
    public void An_event_of_this_minute_is_still_ahead_and_one_of_the_minute_before_is_not(int hour, int minute, bool ahead) =>
        Assert.Equal(ahead, ConciergeLines.IsAhead(
            new EventData { startDateTimeHour = hour, startDateTimeMinute = minute }, new DateTime(2026, 3, 4, 10, 30, 0)));

    [Fact]
    public void The_button_shows_from_level_2()
    {
        Save.CharacterData.NowRelationLevel = 1;
        // The button follows the level only when a frame runs, so each change of the save needs a
        // step before it is read.
        Step();
        Assert.False(Concierge.StartupButton.Active);
        Save.CharacterData.NowRelationLevel = 2;
        Step();
        Assert.True(Concierge.StartupButton.Active);
    }

    [Fact]
    public void Closing_with_its_line_ends_when_the_line_has_been_said()
    {
        Concierge.StartupConcierge(true);
        Step();
        Concierge.ChoicedFirstCommand("没什么");
        Run(10);
        Assert.False(Find<TalkManager>().IsTalk);
        Assert.False(Concierge.IsOpen);
    }

    [Fact]
    public void A_pause_during_a_jump_line_leaves_the_next_opening_answering_taps()
    {
        int bonus = Save.UserData.HighTouchBonus;
        CalendarSystem.Instance.AddEvent(new EventData
        {
            name = "牙医",
            year = 2026,
            month = 3,
            day = 4,
            startDateTimeHour = 20,
            endDateTimeHour = 21,
        });
        // Added second but starting at 19, before the dentist at 20, so it must be told first: the
        // start time decides, not the order of adding.
        CalendarSystem.Instance.AddEvent(new EventData
        {
            name = "晚饭",
            year = 2026,
            month = 3,
            day = 4,
            startDateTimeHour = 19,
            endDateTimeHour = 20,
        });
        Concierge.StartupConcierge(true);
        Concierge.ChoicedFirstCommand("备忘录");
        Concierge.ChoicedMemoCommand("想要确认备忘录");
        // The memo line has only just begun, so the jump after it has not happened yet. The pause
        // closes the concierge, and the point for a jump is not paid.
        World.Pause();
        World.Resume();
        Step();
        Assert.False(Concierge.IsOpen);
        Assert.Equal(bonus, Save.UserData.HighTouchBonus);

        Concierge.StartupConcierge(true);
        Concierge.ChoicedFirstCommand("日历");
        Concierge.ChoicedCalendarCommand("今天的日程是？");
        Assert.Contains("晚饭", Find<TalkController>().Text.Text);
        Run(2);
        // The tap must lead on to the second event. It would go unanswered if the broken-off jump
        // had left the taps blocked.
        Concierge.OnTap();
        Step(2);
        Assert.Contains("牙医", Find<TalkController>().Text.Text);
    }

    [Fact]
    public void A_jump_adds_one_high_five_point_and_the_lottery_none()
    {
        int bonus = Save.UserData.HighTouchBonus;
        Concierge.StartupConcierge(true);
        Concierge.ChoicedFirstCommand("与Zoh...");
        Concierge.ChoicedWithZohCommand("抽奖");
        Run(10);
        Assert.True(Find<DialogUIVideoAds>().IsShowing);
        Assert.False(Concierge.IsOpen);
        Assert.Equal(bonus, Save.UserData.HighTouchBonus);

        // The offer is closed first, so that the second visit starts from the plain home screen.
        Find<DialogUIVideoAds>().OnCancel();
        Concierge.StartupConcierge(true);
        Concierge.ChoicedFirstCommand("备忘录");
        Concierge.ChoicedMemoCommand("想要确认备忘录");
        Run(10);
        Assert.Equal(bonus + 1, Save.UserData.HighTouchBonus);
    }

    [Fact]
    public void A_line_whose_voice_row_is_missing_is_shown_in_silence_and_the_concierge_goes_on()
    {
        var lines = Tables.Load<ConciergeTextInfo>(ConciergeTextInfo.Path).LineSheet.Param;
        foreach (var (index, line) in lines.Index())
        {
            // Voice row 100,000 does not exist. The rows are swapped inside the loaded table,
            // which reaches the concierge only because it reads that same table, and an empty text
            // gets dots so that there is something to show.
            lines[index] = line with { text = line.text == "" ? "……" : line.text, voiceNum = 100_000 };
        }

        Concierge.StartupConcierge(true);
        Step();
        Assert.Equal("……", Find<TalkController>().Text.Text);
        Concierge.ChoicedFirstCommand("备忘录");
        Concierge.ChoicedMemoCommand("想要确认备忘录");
        Run(10);
        FinishLoading();

        Assert.NotNull(Scenes.Find<MemoScene>());
    }

    [Fact]
    public void A_pool_without_a_line_for_the_level_says_nothing_and_runs_nothing()
    {
        Concierge.StartupConcierge(true);
        Concierge.ChoicedFirstCommand("闹钟");
        // The menu's own line is stopped here, so that talk heard at the end could come only from
        // the alarm command.
        Find<TalkManager>().Stop();
        // Level 0 is below the lowest line of the pool. With no line to say, the jump that would
        // follow it must not run either.
        Save.CharacterData.NowRelationLevel = 0;
        Concierge.ChoicedAlarmCommand("想要设置闹钟");
        Run(2);

        Assert.False(Find<TalkManager>().IsTalk);
        Assert.Null(Scenes.Find<AlarmSettingsScene>());
    }
}
