/*
 * Builds the home screen's clock card and the diet button below it. Build catches each label in an
 * out variable while it composes the tree, then hands them all to one TimeInfo component, which
 * writes the texts and picks the button's look from then on. The clock texts start empty here, so
 * a new label also needs a property in TimeInfo and code there to fill it.
 */
using static Movra.App.SkinInfo;

namespace Movra.App;

static class ClockLayout
{
    const float Width = 264;
    /// <summary>
    /// The time row's height is derived from this, so the two grow together.
    /// </summary>
    const float DigitSize = 64;

    /// <summary>
    /// Notifications is built by the caller. It is placed after the diet button and also handed to
    /// the TimeInfo, which can lay it out again.
    /// </summary>
    public static TimeInfo Build(Node place, Node notifications)
    {
        var card = Ui.Surface("ClockCard", Tone.Card, Radius.SmallPanel).Raised().Wide(Width).Untouchable()
            .AsColumn(0, new Insets(Space.M, Space.S, Space.M, 14)).With(
                Ui.Row("Time", 6, justify: Align.Center).Tall(DigitSize + Space.XS).With(
                    Ui.Text("", DigitSize, bold: true).As(out var time),
                    Ui.Column("Second", padding: new Insets(Top: 28)).With(
                        Ui.Text("", TypeSize.Body, Tone.Accent, bold: true).As(out var second))),
                Ui.Row("Date", Space.S, justify: Align.Center).With(
                    Ui.Text("", TypeSize.Caption, bold: true).As(out var date),
                    Ui.Text("", TypeSize.Caption, Tone.Secondary, bold: true).As(out var weekday)),
                Ui.Gap(6),
                Lunar(out var lunar));
        // The image and colours start in the look for a day without a weighing. TimeInfo sets them
        // again whenever it is enabled.
        var diet = SkinLayout.Image("Diet", Types.Image.Button_yes_M).Tall(48)
            .AsRow(6, new Insets(Left: 14, Right: 18)).With(
                Ui.Icon("scale", 24).Skinned(Types.Color.Yes_sub).As(out var dietIcon),
                Ui.Text("体重", TypeSize.Caption, bold: true).Skinned(Types.Color.Yes_sub).As(out var dietText),
                Ui.Sparkle(26).Named("DietBadge").At(Anchor.TopRight, -10, -10).As(out var badge));
        // The handler is static, so it can be attached before the TimeInfo exists.
        diet.Clickable().WithSound().OnClick(TimeInfo.OnChangeDiet);

        return place.With(card, diet, notifications).Add(new TimeInfo
        {
            TimeText = time,
            SecondText = second,
            DateText = date,
            DayOfWeekText = weekday,
            NlText = lunar,
            Badge = badge,
            BadgeImage = diet,
            BadgeColors = [dietIcon, dietText],
            Notification = notifications,
        });
    }

    // The name of a festival can double the text's length.
    static Box Lunar(out Label text)
    {
        text = Ui.Text("", 18, Tone.Accent).Centered().Named("NLText").Grow();
        // The pill has a fixed height, so a long text gives way in size, from 18 down to 11 at the
        // least.
        text.BestFit = true;
        text.MinFontSize = 11;
        return Ui.Surface("Lunar", Tone.Tint, Radius.Pill).Tall(30).AsRow(Space.XS, Insets.Symmetric(6))
            .With(Ui.Icon("moon", 18, Tone.Accent), text);
    }
}
