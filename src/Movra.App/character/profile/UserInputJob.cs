namespace Movra.App;

public sealed class UserInputJob : InputSave
{
    /// <summary>One toggle for each <see cref="UserDataBase.Job"/>, in its order.</summary>
    public required ToggleGroup ToggleGroup { get; init; }

    public override bool Save()
    {
        int chosen = ToggleGroup.Toggles.ToList().FindIndex(toggle => toggle.IsOn);
        User.Job = chosen < 0 ? User.Job : chosen;
        return true;
    }

    protected override void OnStart()
    {
        ToggleGroup.Toggles.ElementAtOrDefault(User.Job)?.IsOn = true;
        foreach (var toggle in ToggleGroup.Toggles)
        {
            toggle.Changed += ToogleSe;
        }
    }

    // A change of choice is reported by two toggles, and should be heard once.
    static void ToogleSe(bool on)
    {
        if (!on)
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        }
    }
}
