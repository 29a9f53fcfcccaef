/*
 * Builds the node trees of the day's event list and of its rows, and wires them to the components
 * that drive them. List lays out the heading, the scroll area and the empty-state hint, then hands
 * these nodes to an EventViewer. It also gives the viewer a row template that closes over the grid
 * and the editor, so the viewer can call Row for each event without knowing either.
 */
using static Movra.App.CalendarEventStoreData;
using static Movra.App.SoundInfo;

namespace Movra.App;

static class EventListLayout
{
    const float RowHeight = 88;
    const float RowGap = 12;
    const float StampSize = 56;

    public static EventViewer List(CalendarMonthItem grid, CalendarEventSettingUI editor) =>
        Ui.Column("EventViewer").With(
            Ui.Row("Day", Space.M, new Insets(Space.XL, Space.M, Space.XL, Space.XS))
                .With(Ui.Heading().Grow().As(out var day), Ui.Caption().As(out var count)),
            Ui.ScrollList("Events", RowGap, new Insets(Space.L, Space.S, Space.L, OrganiserLayout.UnderButtons))
                .Grow().As(out var list),
            Ui.EmptyState("calendar", "这一天还没有安排", "点右下角的 ＋ 添加日程").Fill(new Insets(Top: 48)).As(out var hint))
            .Add(new EventViewer
            {
                DayText = day,
                CountText = count,
                AddEventText = hint,
                EventList = list,
                RowTemplate = eventData => Row(eventData, grid, editor),
            });

    /// <summary>
    /// Runs once per event whenever the viewer rebuilds its list. The bar's tone and the weekly
    /// caption are fixed here, so a change to them shows only in a new row.
    /// </summary>
    static CalendarEventItem Row(EventData eventData, CalendarMonthItem grid, CalendarEventSettingUI editor)
    {
        // Start, end and all-day labels are all created; CalendarEventItem activates either the
        // two times or the all-day label.
        var card = Ui.ListCard("Event").Padded(Insets.Symmetric(Space.M)).Tall(RowHeight).With(
            Ui.Column("Times").Wide(76).With(
                Ui.Strong().Centered().As(out var start),
                Ui.Caption().Centered().As(out var end),
                Ui.Strong("全天").Centered().As(out var allDay)),
            Ui.Surface("Bar", ToneOf(eventData), Radius.Pill).Sized(6, 48),
            new Node("Visibility").Sized(StampSize).With(
                Ui.Picture().Fill().As(out var stamp),
                Ui.IconTile("eye-off", 30, Tone.OnFill, Tone.Secondary).At(Anchor.BottomRight, -6, -4).As(out var hidden))
                .Clickable().As(out var visibility),
            Ui.Column("Texts").Grow().With(
                Ui.Strong().As(out var name),
                eventData.isRepeatEveryWeek ? Ui.Caption("每周重复") : null),
            Ui.Icon("next", 22, Tone.Disabled));

        var item = card.Node.Add(new CalendarEventItem
        {
            EventData = eventData,
            StampIconImage = stamp,
            HiddenMark = hidden,
            StartTimeText = start,
            EndTimeText = end,
            EndDateText = allDay,
            EventNameText = name,
            MonthItem = grid,
            EventSettingUI = editor,
        });
        // The click handlers are methods of the item, so they can be attached only after it
        // exists. The stamp has its own handler inside the clickable card.
        visibility.OnClick(item.ChangeVisibleOnCalendar);
        card.Clickable(Feedback.Highlight).WithSound(SeTag.MenuSelect).OnClick(item.OpenEventSettingUI);
        return item;
    }

    /// <summary>
    /// The order of the arms matters: an all-day event that repeats weekly is Lilac, not Gold.
    /// </summary>
    static Tone ToneOf(EventData eventData) => eventData switch
    {
        { isRepeatEveryWeek: true } => Tone.Lilac,
        { isEndDate: true } => Tone.Gold,
        _ => Tone.Action,
    };
}
