/*
 * Sets a Monday 07:05 alarm and puts the clock on Friday 6 March 2026, so the next ringing day is
 * Monday the 9th. UpdateAlarm must write weekday, date and zero-padded hour and minute into
 * separate labels.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class NextAlarmBadgeTests : HomeTest
{
    [Fact]
    public void The_badge_names_the_next_ringing_day_with_its_hour_and_minute_apart()
    {
        var settings = Save.AlarmSettings;
        (settings.AlarmHour, settings.AlarmMinute, settings.AlarmWeek) = (7, 5, (int)AlarmSettings.Week.Monday);
        Clock.Set(new DateTime(2026, 3, 6, 8, 0, 0));
        var badge = Find<AlarmNotification>();
        badge.UpdateAlarm();

        Assert.Equal(
            ("Mon.", "3/9", "07", "05"),
            (badge.DayOfWeekText.Text, badge.DayText.Text, badge.HourText.Text, badge.MinuteText.Text));
        Assert.True(badge.Node.Active);
    }
}
