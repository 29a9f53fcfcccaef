namespace Movra.App;

/// <summary>Shows the sync, and lets the saved value decay for the time that has passed, here or away.</summary>
public sealed class HomeSync : HomeUIBase
{
    public const float HiddenPosY = -80;

    const float ShowSeconds = 0.1f;
    const float HideSeconds = 0.2f;
    const int StepSeconds = RelationInfo.Talk.SyncDown.Seconds;

    int showSync;
    bool setSync;
    bool directionActive;

    public required Label Whole { get; init; }
    public required Label Fraction { get; init; }
    public required Ring Ring { get; init; }
    public required FadingSlide Panel { get; init; }

    static UserData User => SaveSystem.Instance.SaveData.UserData;

    public void SetShowSync(int sync)
    {
        setSync = true;
        Show(sync);
    }

    public void OnDirection(bool active)
    {
        directionActive = active;
        OnChangeUiActive();
    }

    public void ForceUpdate()
    {
        Decay(isForced: true);
        Show(directionActive ? showSync : User.Sync);
    }

    protected override void OnCreate()
    {
        Show(User.Sync);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        // A presentation that counts the sync up shows its own value, and lands on the saved one when it ends.
        if (!setSync && Decay(isForced: false) && !directionActive)
        {
            Show(User.Sync);
        }
        setSync = false;
    }

    protected override void OnChangeUiActive()
    {
        bool shows = UiActive || directionActive;
        Panel.To(shows ? 0 : HiddenPosY, shows ? ShowSeconds : HideSeconds);
    }

    /// <returns>Whether a step was taken. Setting the clock back costs as much as setting it forward.</returns>
    static bool Decay(bool isForced)
    {
        var now = DateTimeEx.Now;
        long elapsed = Math.Abs((long)(now - User.SyncUpdateTime).TotalSeconds);
        if (elapsed >= StepSeconds || isForced)
        {
            User.Sync -= (int)Math.Min(elapsed / StepSeconds, UserData.MaxSync);
            User.SyncUpdateTime = now.AddSeconds(-(elapsed % StepSeconds));
            SaveSystem.Instance.Save();
            return true;
        }
        return false;
    }

    void Show(int sync)
    {
        showSync = sync;
        Whole.Text = $"{sync / 100}";
        Fraction.Text = $".{sync % 100:D2}";
        Ring.Value = (float)sync / UserData.MaxSync;
    }
}
