/*
 * Handles touches during the night and darkens the screen when the phone lies face down. A tap
 * opens a tip or, if he already looks awake, the same kind of prompt as a flick. PlayAwakeChoice
 * picks one of two prompts, and their answers lead to chatting, to SleepOn or to GetUpEarly.
 * isDialog is set while any of this is open, which stops Update from changing his look, and the
 * path that closes it must clear it.
 */
using static Movra.App.CharaInfo.Talk;

namespace Movra.App;

// What a touch on the sleeping Zoh leads to: back to chatting, on with sleeping, or up early.
sealed partial class CharaStateSleep
{
    const float DisplayOffDegree = 50;
    const int BeforeHour = 2;
    const string ChatValue = "0";
    const string SleepValue = "1";
    const string GetUpValue = "2";
    /// <summary>
    /// These values overlap with those above: "0" means chatting in one prompt and getting up in
    /// the other. Each prompt therefore needs its own answer handler.
    /// </summary>
    const string AwakeGetUpValue = "0";
    const string AwakeSleepValue = "1";
    const int TappedLine = 0;
    const int SituationLine = 1;
    const int GetUpLine = 2;
    const int SleepOnLine = 3;
    const int SleepUntilAlarmLine = 4;

    /// <summary>
    /// About 0.64. For a gravity vector of length one, the dot product reaches this when it lies
    /// within 50 degrees of the Z axis.
    /// </summary>
    static readonly float DisplayOffDot = MathF.Cos(float.DegreesToRadians(DisplayOffDegree));
    static readonly string[] SituationSelect = ["想聊天", "睡觉", "起床"];
    static readonly string[] SituationSelectValue = [ChatValue, SleepValue, GetUpValue];
    static readonly string[] SituationSelectAwake = ["起床", "睡到设置的时间"];
    static readonly string[] SituationSelectAwakeValue = [AwakeGetUpValue, AwakeSleepValue];

    /// <summary>A tip or a prompt of his is open, which keeps the screen on and his look as it is.</summary>
    bool isDialog;

    /// <summary>
    /// True between Start and End, so that a tip closed after the state has ended starts no talk.
    /// </summary>
    bool isPlaying;

    public void OntapToAwake()
    {
        // Until StartSleep has run, the bedtime talks are still going and a touch must not cut in.
        if (!isSleep)
        {
            return;
        }

        // UpdateChara shows him awake once an enabled alarm has passed, and then the choice comes
        // without the tip.
        if (AnimatorState != Character.State.Sleep)
        {
            PlayAwakeChoice(isAwake: true);
            return;
        }

        isDialog = true;
        StateData.Tips.Initialize(OntapToAwakeExecute, disableCallback: null);
        StateData.Tips.Show(HomeTips.Tag.ZohAwake);
    }

    public void OnFlickToAwake()
    {
        if (!isSleep || Alarm.IsSnooz)
        {
            return;
        }

        var next = AlarmSystem.GetNextAlarmTimeExe(DateTimeEx.Now, onlyCallAlarm: false);
        // With the next alarm at 7:00, a flick from 5:00 on offers getting up or sleeping until
        // the alarm; at 4:59 it offers all three choices.
        PlayAwakeChoice(isAwake: DateTimeEx.Now >= next.AddHours(-BeforeHour));
    }

    void OntapToAwakeExecute(int no)
    {
        if (isPlaying)
        {
            Talk.Play(Identifier.Awake, TappedLine, callBack: () => isDialog = false);
        }
    }

    /// <summary>Face down, the screen goes dark and takes no touches until he is picked up again.</summary>
    void UpdateDisplay()
    {
        var modes = ProcessModeSystem.Instance;
        bool isFaceDown = Vector3.Dot(StateData.GyroManager.GetGravity(), Vector3.UnitZ) >= DisplayOffDot;
        if (isFaceDown && !isDialog)
        {
            // Update calls this every frame, so the mode is tested to switch only once.
            if (modes.NowMode != ProcessModeSystem.Mode.NoDisplay)
            {
                InputSystem.SetEnable(false);
                modes.ChangeMode(ProcessModeSystem.Mode.NoDisplay);
            }
        }
        else if (modes.NowMode == ProcessModeSystem.Mode.NoDisplay)
        {
            InputSystem.SetEnable(true);
            modes.ChangeModeFromOption();
        }
    }

    void PlayAwakeChoice(bool isAwake)
    {
        isDialog = true;
        SetAnimatorState(Character.State.Normal);
        // The line stays up while the user chooses, as autoEnd is off.
        Talk.Play(Identifier.Awake, isAwake ? GetUpLine : SituationLine, autoEnd: false);
        if (isAwake)
        {
            StateData.TalkChoice.Play(SituationSelectAwake, SituationSelectAwakeValue, OnAwakeAnswer, noWait: true);
        }
        else
        {
            StateData.TalkChoice.Play(SituationSelect, SituationSelectValue, OnSituationAnswer, noWait: true);
        }
    }

    void OnSituationAnswer(string value)
    {
        switch (value)
        {
            case ChatValue:
                isDialog = false;
                StopRunningTalk();
                StateData.Scene.ChangeState(GameScene.State.Wait);
                break;
            case SleepValue:
                SleepOn(SleepOnLine);
                break;
            case GetUpValue:
                GetUpEarly();
                break;
        }
    }

    void OnAwakeAnswer(string value)
    {
        if (value is not (AwakeGetUpValue or AwakeSleepValue))
        {
            return;
        }

        StopRunningTalk();
        if (value == AwakeGetUpValue)
        {
            GetUpEarly();
        }
        else
        {
            SleepOn(SleepUntilAlarmLine);
        }
    }

    void SleepOn(int line) => Talk.Play(Identifier.Awake, line, callBack: () =>
    {
        // Cleared only after the line has been spoken; UpdateChara then replaces the prompt's
        // Normal pose with the one that fits the alarm.
        isDialog = false;
        UpdateChara();
    });

    /// <summary>Inside the night, the alarm that he would have rung is skipped.</summary>
    void GetUpEarly()
    {
        isDialog = false;
        StopRunningTalk();
        if (AlarmSystem.CheckInSleepTime())
        {
            // Looked up from the present moment: at 6:10, with the next alarm at 7:00, it is the
            // 7:00 one that is recorded as the last.
            AlarmSystem.Instance.SetLastAlarm(AlarmSystem.GetNextAlarmTimeExe(DateTimeEx.Now, onlyCallAlarm: false));
            AlarmSystem.Instance.Reset(isEarlyAlarm: true);
        }
        // Outside the night the alarms are left as they are, but the wake-up scene follows all the
        // same.
        StateData.Scene.ChangeState(GameScene.State.WakeUp);
    }
}
