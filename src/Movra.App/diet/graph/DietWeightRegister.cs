/*
 * Show fills the dialog from one record and keeps that record with a callback. OnRegist stores the
 * wheels' value under the record's own date, saves, and then runs the callback, while OnClose
 * hides the dialog and stores nothing.
 */
using System.Globalization;

namespace Movra.App;

/// <summary>Changes the weight of the day chosen in the graph. The day itself stays, and Zoh says nothing.</summary>
public sealed class DietWeightRegister : Component
{
    /// <summary>
    /// Month 3 and day 5 come out as 03/05, with the weekday's short name after them.
    /// </summary>
    public const string DateFormat = "{0}/{1:00}/{2:00} {3}";

    DietData.DietRecord.Record? record;
    Action? changeCallback;

    public required Animator Dialog { get; init; }
    public required WeightWheels Weight { get; init; }
    public required Label DateText { get; init; }

    public bool IsShowing => Dialog.Node.Active;

    public void Show(DietData.DietRecord.Record record, Action changeCallback)
    {
        (this.record, this.changeCallback) = (record, changeCallback);
        var day = record.time;
        DateText.Text = string.Format(
            CultureInfo.InvariantCulture, DateFormat, day.Year, day.Month, day.Day, MainFigures.WeekdayName(day));
        Weight.Center(record.value);
        Dialog.Show();
    }

    public void OnRegist()
    {
        // Before the first Show there is no record, so the dialog just hides.
        if (record is { } day)
        {
            SaveSystem.Instance.DietData.WeightReco.SetOrAdd(day.time.Year, day.time.Month, day.time.Day, Weight.Value);
            SaveSystem.Instance.Save();
            // Runs after the store, so a callback that reads the record finds the new weight.
            changeCallback?.Invoke();
        }
        Dialog.Hide();
    }

    public void OnClose() => Dialog.Hide();
}
