namespace Movra.App;

/// <summary>The profile page of the options, which also keeps the entry that opens it up to date.</summary>
public sealed class UserMaking : OptionPage
{
    const string ModifiedEvent = "ModifyUserInformation";
    const string NoName = "个人资料";

    public required ProfileForm Form { get; init; }
    /// <summary>The localisation table's key of the user's whole name, family name first, as Chinese writes it.</summary>
    public const string FullNameKey = "FullName";

    public required Label EntryName { get; init; }
    public required Label EntryDetails { get; init; }

    static UserData User => SaveSystem.Instance.SaveData.UserData;

    public void OnClick() => Enable(FadeType.SlideUp);

    public void OnBack()
    {
        if (!Form.TrySave())
        {
            return;
        }
        Disable(FadeType.SlideDown);
        ShowEntry();
        GlobalDispatcher.GetInstance().DispatchEvent(
            ModifiedEvent, User.FamilyName, User.Name, $"{User.BirthMonth}-{User.BirthDay}", $"{User.Job}");
    }

    protected override void OnStart() => ShowEntry();

    void ShowEntry()
    {
        string? job = UserDataBase.JobName.ElementAtOrDefault(User.Job);
        if (User.Name == "")
        {
            EntryName.Text = NoName;
        }
        else
        {
            EntryName.Node.Require<Localize>().SetText(FullNameKey);
        }
        EntryDetails.Text = $"{User.BirthMonth}月{User.BirthDay}日生  ·  {job}";
    }
}
