/*
 * Refresh reads the date and the holiday flag from the CalendarDayItem on the same node, so both
 * must be set before it runs; the day item does this and calls it from UpdatedEvent. The number's
 * background gets a fixed colour from the chosen set, while the other parts are painted by tag
 * through SkinSystem.
 */
namespace Movra.App;

/// <summary>Colours a day cell by its kind of day, and by its month, so that neighbouring months stand apart.</summary>
public sealed class DayItemColorInfo : SkinComponent
{
    public required ColorTagSet OddColorTagSet { get; init; }

    public required ColorTagSet EvenColorTagSet { get; init; }

    public required Label Text { get; init; }

    public required Graphic BackgroundImage { get; init; }

    public required Graphic DateBackgroundImage { get; init; }

    public required Graphic TodayRectImage { get; init; }

    public required Graphic SelectedBorderImage { get; init; }

    public override void Refresh()
    {
        // DayLayout adds this component before the day item, so a refresh in between finds none
        // and leaves the colours alone.
        if (Node.Get<CalendarDayItem>() is not { } dayItem)
        {
            return;
        }

        // Months that follow each other differ in parity, also from December (12) to January (1).
        var set = int.IsOddInteger(dayItem.Date.Month) ? OddColorTagSet : EvenColorTagSet;
        // A holiday counts as a Sunday whatever its weekday, so one on a Saturday gets the Sunday
        // colour.
        DateBackgroundImage.Color = (dayItem.IsHoliday ? DayOfWeek.Sunday : dayItem.Date.DayOfWeek) switch
        {
            DayOfWeek.Sunday => set.SundayColor,
            DayOfWeek.Saturday => set.SaturdayColor,
            _ => set.WeekdayColor,
        };
        var skin = SkinSystem.Instance;
        skin.Paint(Text, set.FontColorTag);
        skin.Paint(BackgroundImage, set.BackgroundColorTag);
        skin.Paint(TodayRectImage, set.TodayColorTag);
        skin.Paint(SelectedBorderImage, set.SelectedBorderColorTag);
    }

    public sealed record ColorTagSet(
        SkinInfo.Types.Color FontColorTag,
        SkinInfo.Types.Color BackgroundColorTag,
        Color WeekdayColor,
        Color SundayColor,
        Color SaturdayColor,
        SkinInfo.Types.Color TodayColorTag,
        SkinInfo.Types.Color SelectedBorderColorTag);
}
