/*
 * Builds the high-five bar around a HighTouchBar component, adds it to the home screen's bars and
 * returns it.
 */
namespace Movra.App;

/// <summary>The bar of the day's high five, among the other bars.</summary>
static class HighTouchBarLayout
{
    const float ButtonWidth = 132;

    public static HighTouchBar Build(HomeParts home, Alarm alarm)
    {
        var action = Ui.Strong("来击掌");
        var face = SkinLayout.Image("HighFive", SkinInfo.Types.Image.Button_yes_M)
            .AsRow(justify: Align.Center).Sized(ButtonWidth, Sizes.RoundButton).With(action);
        var bar = BarLayout.Bar(
            home, BarLayout.Slot.HighTouch, "hand", "击掌",
            parts => new HighTouchBar { Parts = parts, Alarm = alarm },
            BarLayout.Words(Ui.Strong("今天的击掌"), Ui.Caption("和 Zoh 击掌领奖励")), face);
        action.Skinned(SkinInfo.Types.Color.Yes_sub);
        // Bound only now, because OnTap belongs to the component that BarLayout.Bar returns, and
        // Bar itself needs the button passed in.
        face.Clickable().WithSound().OnClick(bar.OnTap);
        home.Places.Bars.With(bar);
        return bar;
    }
}
