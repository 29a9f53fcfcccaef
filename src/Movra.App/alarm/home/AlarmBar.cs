namespace Movra.App;

/// <summary>The bar that puts Zoh to bed, and gets him up again. It lights up from bedtime until the wake time.</summary>
public sealed class AlarmBar : GameBarBase
{
    const int NotBedtimeYetLine = 3;
    const int NotWakeTimeYetLine = 4;
    const int DoItAnywayAnswer = 0;

    GameScene.State state;
    bool isNowSleepTime;

    public event Action? onPress;

    public required SkinImage BgImage { get; init; }
    public required SkinColor TextColor { get; init; }
    public required TalkManager TalkManager { get; init; }

    /// <summary>Whether the wait is a snooze, after which getting up needs no question.</summary>
    public required Func<bool> IsSnoozing { get; init; }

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
        // Going to bed or getting up at an odd hour is worth a question; getting up after the alarm never is.
        int? question = isNowSleepTime ? null : state switch
        {
            GameScene.State.Wait => NotBedtimeYetLine,
            GameScene.State.WaitAlarm when !IsSnoozing() => NotWakeTimeYetLine,
            _ => null,
        };
        if (question is not { } line)
        {
            onPress?.Invoke();
            return;
        }

        TalkManager.Play(CharaInfo.Talk.Identifier.SetAlarm, line);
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
