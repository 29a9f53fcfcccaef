/*
 * Checks how CalendarSystem orders, finds and stores events, and what it does when its file is
 * damaged, unreadable or cannot be written. Changes go to the file as they are made, so many tests
 * build a second CalendarSystem to see what really reached the disk. An event is known by its ID:
 * adding one whose ID is stored replaces it.
 */
using Movra.App;
using static Movra.App.CalendarEventStoreData;

namespace Movra.Tests;

// The clock starts on Wednesday 4 March 2026 at 08:00.
public sealed class CalendarSystemTests : SaveTest
{
    readonly CalendarSystem calendar = new();

    /// <summary>
    /// The name is appended as it is, so Directory has to end with a separator.
    /// </summary>
    string StoreFile => calendar.Directory + "CalendarEventStoreData.ces";

    static DateTime March(int day, int hour = 0, int minute = 0) => new(2026, 3, day, hour, minute, 0);

    static string Names(IEnumerable<EventData> events) => string.Join(' ', events.Select(e => e.name));

    /// <summary>
    /// Without a start hour the event lasts all day; a timed one ends at 23:00 unless told
    /// otherwise. The instance that was added is returned, so a test can alter it and add it again
    /// as an edit.
    /// </summary>
    EventData Add(string name, int day, int? start = null, int end = 23, bool weekly = false)
    {
        var added = EventData.Create(name, 74, start is null, 2026, 3, day, start ?? 12, 0, end, 0, weekly);
        Assert.True(calendar.AddEvent(added));
        Step();
        return added;
    }

    [Fact]
    public void EventsAreOrderedEditedInPlaceRemovedAndReadBack()
    {
        Add("long", 5, 8, 10);
        Add("short", 5, 8, 9);
        Add("allDay", 5);
        Add("twin", 5, 8, 9);
        var moved = Add("moved", 5, 7);
        moved.day = 6;
        Assert.True(calendar.AddEvent(moved));
        Assert.True(calendar.RemoveEvent(Add("gone", 6).ID));
        Assert.False(calendar.RemoveEvent("nobody"));

        var reread = new CalendarSystem();

        // All-day events come first, then the earlier start, then the earlier end, and equal ones
        // keep the order in which they were added. The hour in the argument does not matter, and
        // the day asked about is itself left out of the events after it.
        Assert.Equal("allDay short twin long", Names(reread.GetNormalEvent(March(5, 15))));
        Assert.Equal("moved", Names(reread.GetEventAfterTheDay(March(5, 12))));
    }

    [Fact]
    public void ADaysListIsInTheOrderOfThatDayWhateverTheWeekOfAWeeklyEvent()
    {
        // 4, 11 and 18 March are all Wednesdays. The event dated the 18th shows on the 11th too,
        // so a weekly event is not bound to begin at its own date.
        Add("evening", 4, 18, weekly: true);
        Add("morning", 18, 7, weekly: true);
        Add("nine", 11, 9);
        Add("allDay", 11);

        Assert.Equal("allDay morning nine evening", Names(calendar.GetDayEvent(March(11))));
    }

    /// <summary>
    /// At 9:00 the meeting has just begun and is in neither list, yet it is still the nearest
    /// event. A timed event goes before an all-day one, which is chosen only when no timed one is
    /// left today.
    /// </summary>
    [Theory]
    [InlineData(8, 59, "allDay meeting weekly", "", "meeting")]
    [InlineData(9, 0, "allDay weekly", "", "meeting")]
    [InlineData(10, 0, "allDay weekly", "meeting", "weekly")]
    [InlineData(23, 30, "allDay", "meeting weekly", "allDay")]
    public void TodaysEventsFollowTheClock(int hour, int minute, string notStarted, string finished, string next)
    {
        Add("meeting", 4, 9, 10);
        Add("weekly", 25, 18, 19, weekly: true);
        Add("allDay", 4);
        Add("tomorrow", 5, 1);

        Clock.Set(March(4, hour, minute));

        Assert.Equal(notStarted, Names(calendar.GetTodayNotStartedEvent()));
        Assert.Equal(finished, Names(calendar.GetTodayFinishedEvent()));
        Assert.Equal(next, calendar.GetNearestEvent()?.name);
        Assert.Equal("tomorrow", Names(calendar.GetTomorrowEvent()));
    }

    [Fact]
    public void AWeeklyEventThatIsOverComesNextWeekAndWinsATie()
    {
        Add("dated", 11, 7);
        // It started at 7:00, before the clock's 8:00, so its next turn is the 11th, at the same
        // hour as the dated event. What comes back is a copy for that day with an ID of its own.
        var weekly = Add("weekly", 4, 7, weekly: true);

        var next = calendar.GetNearestEvent()!;

        Assert.Equal(("weekly", March(11)), (next.name, next.Date));
        Assert.NotEqual(weekly.ID, next.ID);
    }

    [Fact]
    public void BadEntriesAreLeftOutOfTheQueriesButKeptInTheFile()
    {
        SafeFile.Replace(StoreFile, """
            {"eventList":[{"ID":"a","name":"impossible","year":2026,"month":2,"day":30},
                          {"ID":"b","name":"first","year":2026,"month":3,"day":5},
                          {"ID":"b","name":"namesake","year":2026,"month":3,"day":6},
                          {"ID":"c","name":"later","year":2026,"month":3,"day":7}]}
            """);

        // The calendar was built before the file was written and reads it only now, on first use.
        // Of the two entries with ID b the first one counts, and 30 February is no date, but all
        // four are written back beside the new one.
        Add("new", 8);

        var events = calendar.GetEventAfterTheDay(March(1));
        Assert.Equal("first later new", Names(events));
        Assert.Equal(5, RecordJson.Read<CalendarEventStoreData>(File.ReadAllText(StoreFile)).eventList.Count);

        events[0].day = 9;
        calendar.AddEvent(events[0]);
        Assert.Equal("first", Names(new CalendarSystem().GetDayEvent(March(9))));
    }

    [Fact]
    public void AnUnparsableFileIsLeftUntilAChangeAndKeptAsideAndTheCalendarGoesOnWithoutIt()
    {
        SafeFile.Replace(StoreFile, "{\"eventList\":[");

        Assert.Null(calendar.GetNearestEvent());
        Assert.Equal("{\"eventList\":[", File.ReadAllText(StoreFile));
        Assert.Null(new CalendarSystem().GetNearestEvent());
        Assert.Equal("{\"eventList\":[", File.ReadAllText(StoreFile));
        // The first change writes a new file and moves the unparsable text to the .damaged name;
        // until then two calendars have read it without touching it.
        Assert.True(calendar.AddEvent(EventData.Create("x", 0, true, 2026, 3, 5, 0, 0, 0, 0, false)));
        Assert.Equal("x", Names(new CalendarSystem().GetEventAfterTheDay(March(1))));
        Assert.Equal("{\"eventList\":[", File.ReadAllText(StoreFile + ".damaged"));
    }

    [Fact]
    public void AFileThatCannotBeReadIsSaidSoOnceAndLeftAlone()
    {
        Scenes.Keep(DialogLayout.Service());
        Directory.CreateDirectory(calendar.Directory);
        // The link can be opened but reading from its start fails, which stands for a file that
        // exists and cannot be read. Adding is refused, since a write would replace contents
        // nobody has seen.
        File.CreateSymbolicLink(StoreFile, "/proc/self/mem");

        Assert.Null(calendar.GetNearestEvent());
        Assert.False(calendar.AddEvent(EventData.Create("x", 0, true, 2026, 3, 5, 0, 0, 0, 0, false)));
        Run(0.5f);

        Assert.Single(Scenes.FindAll<Label>(), label => label.PlainText.StartsWith("日程文件无法读取", StringComparison.Ordinal));
        Assert.Equal("/proc/self/mem", new FileInfo(StoreFile).LinkTarget);
        Logged.Clear();
    }

    [Fact]
    public void AFailedWriteKeepsTheFileAndTheNextOneCatchesUp()
    {
        var kept = Add("kept", 5);
        FillDiskFor(StoreFile);

        // Only this write fails. The copy stays in memory although the result is false, so the
        // next successful write stores all three events.
        Assert.False(calendar.AddEvent(kept.CloneFor(March(6))));
        Assert.Equal("kept", Names(new CalendarSystem().GetEventAfterTheDay(March(1))));

        Add("next", 7);
        Assert.Equal("kept kept next", Names(new CalendarSystem().GetEventAfterTheDay(March(1))));
    }
}
