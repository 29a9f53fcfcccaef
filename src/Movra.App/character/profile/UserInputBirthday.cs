/*
 * Turns the month and day wheels into the saved birthday and back. The wheels count from 0 and the
 * record from 1, so March is 2 on the wheel and 3 in the record.
 */
namespace Movra.App;

public sealed class UserInputBirthday : InputSave
{
    /// <summary>
    /// Indexed from January as 0. February has 29, as no year is asked.
    /// </summary>
    public static readonly IReadOnlyList<int> MonthDay = [31, 29, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];

    public required VerticalScroll BirthdayMonth { get; init; }
    public required VerticalScroll BirthdayDay { get; init; }

    public void OnInputBirthMonth(int month) => BirthdayDay.MaxContentCount = MonthDay[month];

    public override bool Save()
    {
        User.BirthMonth = BirthdayMonth.CurrectContentNo + 1;
        User.BirthDay = BirthdayDay.CurrectContentNo + 1;
        return true;
    }

    protected override void OnStart()
    {
        // Attached before the month is set, so that a change it raises can limit the days before
        // the day is set.
        BirthdayMonth.OnValueChanged += OnInputBirthMonth;
        BirthdayMonth.CenterContent = User.BirthMonth - 1;
        BirthdayDay.CenterContent = User.BirthDay - 1;
    }
}
