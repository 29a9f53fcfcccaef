/*
 * Builds the calendar scene and wires its parts to one another. The tween manager comes first,
 * since the stamp panels and the editor need it; the month view then takes the stamp panel, and
 * the event list takes the month's grid and the editor. Once these exist, their events are joined,
 * so that a chosen day loads its list and a change in a panel or the editor reloads it.
 * CalendarScene finally receives the finished parts and starts them after loading.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

public static class CalendarLayout
{
    public static Node Build()
    {
        var motions = new CalendarUITweenManager
        {
            MainUI = OrganiserLayout.Page("MainUI"),
            EventSettingUI = OrganiserLayout.Page("EventSettingUI"),
            StampSettingUI = OrganiserLayout.Page("StampSettingUI"),
        };
        var stampSetting = Ui.SmallButton("StampSetting", "改名", ButtonStyle.Soft, "edit").WithSound(SeTag.MenuSelect);
        var stamps = StampPanelLayout.Panel(motions, "把印章拖到日期上", stampSetting);
        var calendar = MonthLayout.View(stamps);
        var editor = EventEditorLayout.Page(motions, calendar.MonthItem);
        var events = EventListLayout.List(calendar.MonthItem, editor);

        // Only a chosen day tells the list which day to show; the three handlers below reload the
        // list without naming one.
        calendar.MonthItem.DayChosen += day => events.Load(day.Year, day.Month, day.Day, forceReload: true);
        stamps.ReloadRequested += events.Reload;
        editor.StampViewer.ReloadRequested += events.Reload;
        editor.Closed += events.Reload;
        // The button is made before the panel that contains it, but its handler belongs to the
        // main page, which needs that panel, so it can be joined only here. This call also fills
        // MainUI, and must run before the pages go under the root.
        stampSetting.OnClick(MainPage(motions, calendar, events, stamps, editor).OnPushStampSetting);

        // The preview lies beside the pages and not inside one, because the main panel and the
        // editor's panel share it.
        var preview = StampPanelLayout.DragPreview(calendar.MonthItem);
        var root = Canvas.Create(SceneName.Calendar)
            .With(Ui.Backdrop(), motions.MainUI, motions.EventSettingUI, motions.StampSettingUI, preview);
        return root.Having(motions).Having(new CalendarScene
        {
            CalendarViewer = calendar,
            CalendarEventSettingUI = editor,
            StampViewer = stamps,
            StampViewerForEdit = editor.StampViewer,
            PreviewItem = preview,
            SoundBgm = root.Add(new SoundBgm { Tag = BgmTag.Cheerful }),
        });
    }

    static CalendarMainUI MainPage(
        CalendarUITweenManager motions, CalendarViewer calendar, EventViewer events, StampViewer stamps,
        CalendarEventSettingUI editor)
    {
        var today = Ui.SmallButton("Today", "今天").WithSound(SeTag.MenuSelect);
        var stampButton = Ui.RoundButton("Stamps", "stamp");
        // The icon is taken as the button's first child, so this relies on the order in which
        // Ui.RoundButton adds its children.
        var stampIcon = stampButton.Node.Children[0].Require<Image>();
        var page = motions.MainUI.With(
            OrganiserLayout.TitleBar(Ui.Title("日历"), out var back, today, stampButton),
            calendar,
            events.Grow(),
            OrganiserLayout.AddButton().As(out var add),
            stamps);

        var main = page.Add(new CalendarMainUI
        {
            StampViewer = stamps,
            MotnhItem = calendar.MonthItem,
            EventSettingUI = editor,
            StampSettingUI = StampSettingLayout.Page(motions),
            StampButtonSkinColor = stampIcon.Skinned(SkinInfo.Types.Color.Yes_main),
            AddEventButton = add,
        });
        // The handlers are methods of the page component, so they can be attached only once it has
        // been made.
        back.OnClick(main.OnBack);
        today.OnClick(calendar.OnPushToday);
        stampButton.OnClick(main.OnPushStamp);
        add.OnClick(main.OnPushAddEvent);
        return main;
    }
}
