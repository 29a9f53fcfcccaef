/*
 * Builds the event editor inside the tween manager's EventSettingUI page and joins its controls to
 * a CalendarEventSettingUI. Page puts together the title bar, the form, the footer and a stamp
 * panel of its own, with a scrim between the content and that panel. The form's parts travel
 * outwards through out variables, since the component that handles them can be made only after
 * they exist. The same tween manager moves this panel and the main page's.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

static class EventEditorLayout
{
    const int NameLimit = 40;
    const float StampButtonSize = 96;
    const float DimSeconds = 0.25f;

    public static CalendarEventSettingUI Page(CalendarUITweenManager motions, CalendarMonthItem grid)
    {
        var stamps = StampPanelLayout.Panel(motions, "选择一个印章");
        // The form stays in sight behind the panel, dimmed, so that it is plain that a tap there closes the panel.
        var outside = Ui.Scrim("Outside").Hidden().Clickable(Feedback.None).WithBackKey();
        var date = Ui.Text("", TypeSize.Caption, Tone.Primary, bold: true);
        // The order matters: the scrim comes after the content and before the stamps, so it covers
        // the form but leaves the panel above it free.
        var page = motions.EventSettingUI.With(
            OrganiserLayout.TitleBar(Ui.Title().As(out var title), out var back, DatePill(date)),
            Form(out var stampButton).Grow().As(out var form),
            Ui.Footer().With(
                Ui.SecondaryButton("Delete", "删除", "trash").WithSound(SeTag.MenuSelect).As(out var delete),
                Ui.PrimaryButton("Save", "保存").Grow().WithSound().As(out var save)),
            outside,
            stamps);

        var editor = page.Add(new CalendarEventSettingUI
        {
            Form = form,
            StampViewer = stamps,
            UITweenManager = motions,
            MonthItem = grid,
            TitleText = title,
            DateText = date,
            DeleteButtonParent = delete,
        });
        // Handlers are joined only now, because they are methods of the editor, which needed the
        // finished parts.
        back.OnClick(editor.OnBack);
        save.OnClick(editor.OnSave);
        delete.OnClick(editor.OnDelete);
        stampButton.OnClick(editor.OnClickIcon);
        outside.OnClick(editor.OnClickOutOfStampViewer);
        // The scrim follows the panel's event and not the stamp button, since the panel also
        // closes on a chosen stamp, on a tap outside and with the page itself.
        stamps.OpenChanged += isOpen => Dim(outside.Node, isOpen);
        stamps.StampSelected += editor.SelectStamp;
        // Submitting the name does the same as the save button, including the check of the times.
        form.InputField.Submitted += editor.OnSave;
        return editor;
    }

    static void Dim(Node scrim, bool isDimmed)
    {
        // The scrim must be active before it can fade in. When the panel closes it is switched off
        // at once, without a fade, so it stops catching taps.
        scrim.Active = isDimmed;
        if (isDimmed)
        {
            // Reset on every opening, as the last fade left it at 1 and the next would have
            // nothing to show.
            scrim.Alpha = 0;
            scrim.FadeTo(1, DimSeconds);
        }
    }

    static Box DatePill(Label date) =>
        Ui.Surface("Date", Tone.Card, Radius.Pill).AsRow(Space.S, Insets.Symmetric(Space.M, Space.S))
            .With(Ui.Icon("calendar", Sizes.SmallIcon), date);

    /// <summary>
    /// Lays out the subject, the switches and the times, then puts an EventForm on the column's
    /// node. The stamp button goes back to Page, because its click belongs to the editor and not to
    /// the form. The warning icon sits in the end row only, opposite its heading.
    /// </summary>
    static EventForm Form(out Button stampButton) =>
        Ui.Column("Form", Space.M, new Insets(Space.L, 0, Space.L, Space.M)).With(
            Ui.Surface("Subject", Tone.Card, Radius.Panel).Raised().AsRow(Space.L, Space.L).With(
                stampButton = Ui.Surface("Stamp", Tone.Tint, Radius.ListCard).Sized(StampButtonSize).With(
                    Ui.Picture().Fill(Space.S + Space.XS).As(out var stamp),
                    Ui.IconTile("edit", 32, Tone.OnFill, Tone.Primary).At(Anchor.BottomRight, -8, -8)).Clickable(),
                Ui.Field("Name", "日程名称", NameLimit).Grow().As(out var name)),
            Ui.RowCard("Switches",
                Ui.SettingRow("全天", Switch("AllDay").As(out var allDay), "sun"),
                Ui.SettingRow("每周重复", Switch("EveryWeek").As(out var everyWeek), "repeat")),
            Ui.Card("Times", Space.S).Grow().With(
                TimeRow("Start", "开始", out var start),
                Ui.Divider(),
                TimeRow("End", "结束", out var end)
                    .With(Ui.Icon("warning", 40, Tone.Accent).At(Anchor.Right, Space.M).As(out var warning))))
            .Add(new EventForm
            {
                InputField = name,
                IconImage = stamp,
                EndDateButton = allDay,
                EveryWeekButton = everyWeek,
                StartTime = start,
                EndTime = end,
                WarningObject = warning.Named("Warning"),
            });

    /// <summary>
    /// The toggle looks for Tabs on its own node, so it must be added to the node that OffOn
    /// returns. It reads tab 1 as yes, which relies on off coming first.
    /// </summary>
    static CalendarEventYesNoToggle Switch(string name) =>
        OrganiserLayout.OffOn(name).Node.Add(new CalendarEventYesNoToggle());

    static Node TimeRow(string name, string text, out TimeWheels wheels)
    {
        // A factory is passed, not an item, so that the wheels can make as many items as they
        // need.
        var band = WheelLayout.Time("Wheels", out var hour, out var minute, () => new StartEndTimeScrollItem());
        // Pairs the hour and minute wheels, so that the form handles each time as one value.
        wheels = new(hour, minute);
        return Ui.Row(name).Grow().With(band.Grow(), Ui.Heading(text).At(Anchor.Left, Space.L));
    }
}
