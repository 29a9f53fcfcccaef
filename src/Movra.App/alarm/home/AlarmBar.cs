namespace Movra.App;

/// <summary>The bar that puts Zoh to bed, and gets him up again. It lights up from bedtime until the wake time.</summary>
public sealed class AlarmBar : GameBarBase
{
    const int OddHourLine = 3;
    const int DoItAnywayAnswer = 0;

    GameScene.State state;
    bool isNowSleepTime;

    public event Action? onPress;

    public required SkinImage BgImage { get; init; }
    public required SkinColor TextColor { get; init; }
    public required TalkManager TalkManager { get; init; }

    /// <summary>Words the bar for the home state, and dresses its tab for the night or the day.</summary>
    public required Action<GameScene.State, bool> Show { get; init; }

    public void OnChangeCallback(bool isOn)
    {
        isNowSleepTime = isOn;
        BgImage.Change(isOn ? SkinInfo.Types.Image.Button_yes_M : SkinInfo.Types.Image.Button_no_M);
        TextColor.Change(isOn ? SkinInfo.Types.Color.Yes_sub : SkinInfo.Types.Color.No_sub);
        Show(state, isOn);
    }

    public void OnChangeState(GameScene.State next)
    {
        if (next == state)
        {
            return;
        }

        state = next;
        Show(state, isNowSleepTime);

        // The high five needs the room for his hands.
        OnChange(state != GameScene.State.WakeUp);
    }

    public void OnPress()
    {
        if (isNowSleepTime)
        {
            onPress?.Invoke();
            return;
        }

        // Outside the bedtime window every press is at an odd hour, to bed or out of it, so he asks first.
        TalkManager.Play(CharaInfo.Talk.Identifier.SetAlarm, OddHourLine);
        TalkManager.TalkChoices.AddCallback(answer =>
        {
            if (answer == DoItAnywayAnswer)
            {
                onPress?.Invoke();
            }
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnChange(true);
        AlarmSystem.Instance.AddScheduleCB(OnChangeCallback);
    }

    protected override void OnDestroy() => AlarmSystem.InstanceOrNull?.RemoveScheduleCB(OnChangeCallback);
}
