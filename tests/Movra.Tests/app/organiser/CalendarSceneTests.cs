/*
 * Drives the open calendar by touch, by its own methods and by the clock, and checks what the
 * month grid, the stamp pages and the event editor show afterwards. The grid is a strip of week
 * rows: row 0 is the week above the view and row 1 the top week, so a date's cell depends on where
 * the strip rests. Tests that move it must let it settle before AssertRestsAt, which accepts no
 * leftover offset or movement. The expected weeks follow from a clock that starts on 4 March 2026,
 * whose month begins on a Sunday.
 */
using Movra.App;
using static Movra.App.CalendarEventStoreData;

namespace Movra.Tests;

public sealed class CalendarSceneTests : OrganiserSceneTest
{
    static CalendarMonthItem Grid => Find<CalendarMonthItem>();

    /// <summary>
    /// The frame count sets the speed: 130 in 60 frames moves one week, while 300 in 5 frames
    /// flicks on for ten. A quick sideways swipe turns a month, so April rests on 29 March, the
    /// Sunday before its first day; the same 300 taken slowly over 60 frames changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 130, 60, "2026-03-08")]
    [InlineData(0, -130, 60, "2026-02-22")]
    [InlineData(0, 300, 5, "2026-05-10")]
    [InlineData(300, 0, 5, "2026-02-01")]
    [InlineData(-500, 0, 10, "2026-03-29")]
    [InlineData(300, 0, 60, "2026-03-01")]
    public void Drags_flicks_and_swipes_come_to_rest_on_a_week(float x, float y, int frames, string topWeek)
    {
        Open(SceneName.Calendar);
        var start = Grid.Node.ScreenRect.Center;

        Drag(start, start + new Vector2(x, y), frames);
        Run(2);

        AssertRestsAt(topWeek);
    }

    /// <summary>
    /// Dates outside the range land on its first or last month: 1 January 2000 is a Saturday, so
    /// its week starts on 26 December 1999, and December 2099 starts in the week of 29 November.
    /// </summary>
    [Theory]
    [InlineData("1990-01-01", -1, "1999-12-26")]
    [InlineData("2200-01-01", 1, "2099-11-29")]
    public void The_strip_ends_with_the_century_and_comes_back_to_today(string beyond, int direction, string topWeek)
    {
        Open(SceneName.Calendar);
        Grid.Jump(DateTime.Parse(beyond), immediate: false);
        Run(4);
        var start = Grid.Node.ScreenRect.Center;

        // Pulls further outward at the end already reached, so the strip has to come back to the
        // same week.
        Drag(start, start + new Vector2(0, direction * 400), frames: 3);
        Run(1);
        AssertRestsAt(topWeek);

        Find<CalendarViewer>().OnPushToday();
        Run(4);
        AssertRestsAt("2026-03-01");
        Assert.False(Grid.SuppressSlideSE);
    }

    [Fact]
    public void A_jump_at_once_shows_the_new_month_as_far_down_as_the_old_one_had_been_scrolled()
    {
        Open(SceneName.Calendar);
        var start = Grid.Node.ScreenRect.Center;
        Drag(start, start + new Vector2(0, 130), 60);
        Run(2);
        AssertRestsAt("2026-03-08");

        // The old view stood one row below the first week of March, so June, whose first row is 31
        // May, has to open one row down, on 7 June.
        Grid.Jump(new DateTime(2026, 6, 15), immediate: true);
        Run(1);

        AssertRestsAt("2026-06-07");
        Assert.Equal("6月", Grid.MonthText.Text);
    }

    [Fact]
    public void A_dragged_stamp_finds_the_day_under_it_while_the_strip_moves()
    {
        Open(SceneName.Calendar);
        Grid.LoadNextMonth();
        Step(4);
        // Makes sure the strip is caught between two rows; at a whole row a lookup that ignored
        // the offset would pass too.
        Assert.InRange(Math.Abs(Grid.StripOffset % CalendarMonthItem.OneWeekOffsetY), 20, 100);
        var day = Grid.GetDayItem(2, 4)!;
        var drop = Find<CalendarDropArea>();

        drop.Begin();
        drop.UpdateDropTarget(day.Node.ScreenRect.Center);

        Assert.Equal(day.Date, Grid.SelectedDay);
    }

    [Fact]
    public void A_sideways_flick_on_a_stamp_turns_the_page_once_its_turn_has_ended()
    {
        Open(SceneName.Calendar);
        var pages = Find<CalendarUITweenManager>();
        var stamp = Scenes.FindAll<StampListItem>(includeInactive: true).First(item => item.HasStamp);

        // The second flick arrives while the first turn is still running and is dropped, and the
        // vertical one after it turns nothing, so the index is 1 and not 2 or 3.
        stamp.OnFlick(new(-30, 4));
        stamp.OnFlick(new(-30, 4));
        Run(0.5f);
        stamp.OnFlick(new(0, -30));
        Run(0.5f);
        Assert.Equal(1, pages.NowStampListIndex);

        stamp.OnFlick(new(30, 4));
        Run(0.5f);
        Assert.Equal(0, pages.NowStampListIndex);
    }

    [Fact]
    public void A_day_in_the_sixth_week_is_scrolled_into_view_and_holidays_travel_with_their_rows()
    {
        // 31 May 2026 is a Sunday in the sixth row of a month whose first row is 26 April. Five
        // rows are in view, so the grid has to open one week down, on 3 May.
        Clock.Advance(new DateTime(2026, 5, 31) - new DateTime(2026, 3, 4));
        Open(SceneName.Calendar);

        AssertRestsAt("2026-05-03");
        // Row 1, column 2 is Tuesday 5 May, a holiday that has to take the colour of the Sunday in
        // column 0 even though the rows have been scrolled.
        Assert.True(Grid.GetDayItem(1, 2)!.IsHoliday);
        Assert.Equal(Grid.GetDayItem(1, 0)!.ColorSet.DateBackgroundImage.Color, ColourOf(column: 2));
        Assert.NotEqual(ColourOf(column: 3), ColourOf(column: 2));

        static Color ColourOf(int column) => Grid.GetDayItem(1, column)!.ColorSet.DateBackgroundImage.Color;
    }

    /// <summary>
    /// The grid clips square, so its days round their own shading where they meet its bottom corners: at rest the last
    /// row in view, and while the month slides the row crossing the edge, shaded only down to it.
    /// </summary>
    [Fact]
    public void The_days_at_the_grids_corners_round_their_shading_as_the_month_slides()
    {
        Open(SceneName.Calendar);
        Assert.Equal([5], RowsRoundedAtTheBottom());

        Grid.LoadNextMonth();
        Step(frames: 10);

        // Without an offset the strip would be at rest, and the checks below would say nothing
        // about a row that crosses the edge.
        Assert.NotEqual(0, Grid.StripOffset);
        var crossing = Assert.Single(RowsRoundedAtTheBottom());
        var day = Grid.GetDayItem(crossing, 0)!;
        var (shading, grid) = (day.Background.Node.ScreenRect, Grid.Node.ScreenRect);
        // The shading is shorter than its day because it is cut at the grid's lower edge, Min.Y,
        // and at least 1 high so that an empty one does not pass. The 0.01 below allows for float
        // rounding.
        Assert.InRange(shading.Height, 1, day.Node.ScreenRect.Height - 1);
        Assert.InRange(shading.Min.Y, grid.Min.Y - 0.01f, grid.Max.Y);
        Assert.InRange(shading.Max.Y, grid.Min.Y, grid.Max.Y + 0.01f);

        static int[] RowsRoundedAtTheBottom() => [.. Enumerable.Range(0, CalendarMonthItem.WeekCount)
            .Where(row => Grid.GetDayItem(row, 0)!.Background.Radius.BottomLeft > 0)];
    }

    [Fact]
    public void A_follow_up_edits_the_stored_weekly_event_even_with_a_stamp_that_does_not_exist()
    {
        var weekly = EventData.Create("例会", 500, false, 2026, 3, 5, 9, 5, 10, 30, true);
        CalendarSystem.Instance.AddEvent(weekly);
        // The action is queued before the scene exists and runs when it opens. It shows the
        // Thursday event of 5 March on 4 June, another Thursday, and that other date must not
        // count as a change in the form.
        ActionStoreSystem.Instance.PushAction(ActionStoreSystem.EditEventByConcierge, () =>
        {
            Find<CalendarViewer>().SetDay(new(2026, 6, 4), immediate: true);
            Find<CalendarEventSettingUI>().Open(2026, 6, 4, weekly);
        });
        Open(SceneName.Calendar);
        var editor = Find<CalendarEventSettingUI>();
        Assert.False(editor.Form.DiffersFrom(weekly));
        Assert.Null(editor.Form.IconImage.Sprite);

        // An empty title is saved under the default name. The unchanged ID makes the save an edit,
        // so a single Thursday event remains.
        editor.Form.InputField.Text = "";
        editor.OnSave();

        var saved = Assert.Single(CalendarSystem.Instance.GetRepeatEvent(DayOfWeek.Thursday));
        Assert.Equal((weekly.ID, "新事件", weekly.EndTime), (saved.ID, saved.name, saved.EndTime));
        Assert.False(Find<CalendarScene>().StampViewer.IsOpen);
        AssertRestsAt("2026-05-31");
    }

    [Fact]
    public void A_saved_name_list_that_is_too_short_grows_when_the_names_are_saved()
    {
        // The local and the save data refer to one list, so the growth from 1 to 24 names is seen
        // here only because it happens in place.
        var names = SaveSystem.Instance.SaveData.StampList2Names = ["上班"];
        Open(SceneName.Calendar);
        var page = Find<CalendarStampSettingUI>();

        page.Open();
        page.StampEditList[1].StampEditListItemList[5].TextInputField.Text = "周报¥";
        page.OnSave();

        Assert.Equal((24, "上班", "", "周报￥"), (names.Count, names[0], names[1], names[5]));
    }

    [Fact]
    public void Every_stamp_has_a_picture_of_its_own()
    {
        var paths = Tables.Load<StampInfo>(StampInfo.Path).StampSheet.Param.Select(stamp => stamp.texture);

        // Two stamps with the same path count once and a path that does not load counts not at
        // all, so either brings the number below 96.
        Assert.Equal(96, paths.Distinct().Count(path => Sprite.Load(path) is not null));
    }

    /// <summary>
    /// Checks all 49 cells, starting a week before the top one: for 1 March they run from 22
    /// February to 11 April. Comparing the offset and move type as well keeps a strip that is
    /// merely passing the week from being accepted.
    /// </summary>
    static void AssertRestsAt(string topWeek)
    {
        var sunday = DateTime.Parse(topWeek);
        Assert.Equal((sunday, 0, CalendarMonthItem.eMoveType.NoMove), (Grid.TopWeek, Grid.StripOffset, Grid.MoveType));
        Assert.Equal(
            Enumerable.Range(-7, 49).Select(days => sunday.AddDays(days)),
            Enumerable.Range(0, 49).Select(cell => Grid.GetDayItem(cell / 7, cell % 7)!.Date));
    }
}
