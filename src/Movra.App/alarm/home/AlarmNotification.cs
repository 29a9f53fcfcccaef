/*
 * Shows the day and time of the next wake alarm, or hides the badge when there is none.
 * UpdateAlarm works everything out afresh from the present time, so a ring, the end of the
 * tutorial and the clock's update callback can all simply call it.
 */
namespace Movra.App;

/// <summary>The badge under the home clock that names the next wake alarm.</summary>
public sealed class AlarmNotification : Component
{
    /// <summary>
    /// Indexed by DayOfWeek, so Sunday has to stay first.
    /// </summary>
    static readonly string[] WeekTag = ["Sun.", "Mon.", "Tue.", "Wed.", "Thu.", "Fri.", "Sat."];

    public required Label DayOfWeekText { get; init; }
    public required Label DayText { get; init; }
    public required Label HourText { get; init; }
    public required Label MinuteText { get; init; }
    public required TimeInfo TimeInfo { get; init; }

    public void OnAlarm(int alarmId) => UpdateAlarm();

    public void OnEndTutorial() => UpdateAlarm();

    public void UpdateAlarm()
    {
        var next = AlarmSystem.GetNextAlarmTimeExe(DateTimeEx.Now, onlyCallAlarm: true);
        DayOfWeekText.Text = WeekTag[(int)next.DayOfWeek];
        DayText.Text = $"{next.Month}/{next.Day}";
        HourText.Text = $"{next:HH}";
        MinuteText.Text = $"{next:mm}";
        // The minimum date means that no wake alarm is coming. The texts written above from it are
        // then hidden with the node.
        Node.Active = next != DateTime.MinValue;
        TimeInfo.RefreshNotification();
    }

    protected override void OnCreate()
    {
        Node.Active = false;
        TimeInfo.AddUpdateCallback(UpdateAlarm);
        if (!TutorialSystem.Instance.IsTutorial)
        {
            UpdateAlarm();
        }
    }
}
