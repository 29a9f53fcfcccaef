/*
 * Builds the profile form as a column of three cards: names, birthday and job. Each card method
 * returns the input component it puts on its card, and Create passes the three to ProfileForm,
 * which saves them in that order. The names come first, so a missing name stops the save before
 * the birthday or job is written.
 */
namespace Movra.App;

public static class ProfileFormLayout
{
    /// <summary>
    /// Paired by index with the names in UserDataBase, so an icon without a job there would fail on
    /// the lookup.
    /// </summary>
    static readonly string[] JobIcons = ["work", "home", "study", "sparkle"];

    public static ProfileForm Create() =>
        Ui.Column("Form", Space.M, Insets.Symmetric(Space.L, Space.M))
            .With(Names(out var warning).As(out var names), Birthday().As(out var birthday), Job().As(out var job))
            .Add(new ProfileForm { InputSaves = [names, birthday, job], UserInputWarning = warning });

    static UserInputName Names(out UserInputWarning warning)
    {
        var card = Ui.Card("Names").With(
            Heading("user", "名字").With(
                Ui.Caption($"各 {UserInputName.NAME_LENGTH} 个字以内").As(out var hint),
                Ui.Chip("姓和名都要填写哦", "warning").Hidden().As(out var warningText)),
            Ui.Row("Fields", Space.M).With(
                Ui.Field("FamilyName", "姓").Grow().As(out var familyName),
                Ui.Field("GivenName", "名").Grow().As(out var givenName)));
        // Handed out to Create, because the form raises the warning, not the name input.
        warning = card.Node.Add(new UserInputWarning { WarningText = warningText, Hint = hint });
        return card.Node.Add(new UserInputName { InputFamilyName = familyName, Input = givenName });
    }

    /// <summary>
    /// The day wheel starts with 31 entries, the longest month, and UserInputBirthday shortens it
    /// when the month changes.
    /// </summary>
    static UserInputBirthday Birthday() =>
        Ui.Card("Birthday").With(
            Heading("cake", "生日"),
            WheelLayout.Band("Date",
                Wheel("Month", UserInputBirthday.MonthDay.Count).As(out var month),
                WheelLayout.Unit("月"),
                Ui.Gap(2 * Space.XL),
                Wheel("Day", UserInputBirthday.MonthDay.Max()).As(out var day),
                WheelLayout.Unit("日")))
            .Node.Add(new UserInputBirthday { BirthdayMonth = month, BirthdayDay = day });

    static VerticalScroll Wheel(string name, int count) =>
        WheelLayout.Wheel(name, count, () => new BirthdayScrollItem());

    static UserInputJob Job()
    {
        // Shared by the chips and the input. UserInputJob saves a toggle's place in the group, so
        // the chips must follow the order of the jobs: the third is saved as 2.
        var group = new ToggleGroup();
        return Ui.Card("Job").With(
            Heading("work", "职业"),
            Ui.Grid("Jobs", columns: 2).With(JobIcons.Select((icon, job) =>
                Ui.ChoiceChip(UserDataBase.JobEnName[job], UserDataBase.JobName[job], group, icon))))
            .Node.Add(new UserInputJob { ToggleGroup = group });
    }

    static Node Heading(string icon, string text) =>
        Ui.Row("Heading", Space.M).With(Ui.IconTile(icon), Ui.Heading(text).Grow());
}
