/*
 * Runs the morning as a small state machine: greeting, high five, bonus if one is due, schedule,
 * end. Start registers the phases and fixes the time that the bonus is judged by, Update drives
 * the machine, and each phase moves on by setting fsm.NextState, mostly from a talk or dialog
 * callback. The hand callbacks only record touches, and CheckHighTouch decides when they make a
 * high five. The last phase asks the scene to change to Wait.
 */
using static Movra.App.CharaInfo.Talk;

namespace Movra.App;

/// <summary>
/// The morning: Zoh greets the user, asks for a high five with both hands, pays the day's bonus and tells what today
/// holds, then returns to his normal state.
/// </summary>
sealed partial class CharaStateAwake(Character.State state, CharacterStateProvider stateData)
    : CharaStateBase(state, stateData)
{
    const int MorningInnerTimeLine = 4;
    const double LateMinutes = 15;
    const double ShortSleepHours = 2;

    /// <summary>The last hour of each part of the day.</summary>
    static readonly int[] TimeTable = [4, 11, 17, 23];

    Fsm<Fase> fsm = new();
    bool isHandL;
    bool isHandR;
    /// <summary>
    /// The due time of the wake alarm, or the moment of Start without one. The check for a bonus
    /// and its payout both use this one value.
    /// </summary>
    DateTime highTouchTime;
    bool isInnerTime;

    public enum Fase
    {
        Talk,
        HighTouch,
        Bonus,
        ScheduleTalk,
        End,
    }

    public override bool IsLookAt => false;

    Alarm Alarm => StateData.Alarm;

    HighTouchHands Hands => StateData.Hands;

    /// <summary>The part of the day, as the greetings are written: night, morning, afternoon, evening.</summary>
    public static int TimeOfDay(int hour) => Math.Max(0, Array.FindIndex(TimeTable, last => hour <= last));

    /// <summary>
    /// A release clears the flag again, so both hands must be down at the same moment.
    /// </summary>
    public void OnHandLTap(bool isTapDown)
    {
        isHandL = isTapDown;
        CheckHighTouch();
    }

    public void OnHandRTap(bool isTapDown)
    {
        isHandR = isTapDown;
        CheckHighTouch();
    }

    protected override void Start()
    {
        SetAnimatorState(Character.State.Awake);
        lastScheduleTalkCount = 0;
        var slept = StateData.SleepTime;
        // SleepTime is the bedtime that CharaStateSleep leaves behind, and the minimum date means
        // there is none. Ninety minutes of sleep count as short, exactly two hours do not.
        isInnerTime = slept != DateTime.MinValue && DateTimeEx.Now - slept < TimeSpan.FromHours(ShortSleepHours);
        (isHandL, isHandR) = (false, false);
        StateData.ForeRaycaster.TakesHits = false;

        // A fresh machine for each morning, so that no phase or pending change carries over from
        // the last one.
        fsm = new Fsm<Fase>();
        fsm.Add(Fase.Talk, TalkInit, exit: TalkEnd);
        fsm.Add(Fase.HighTouch, HightTouchInit, HightTouchUpdate, HightTouchEnd);
        fsm.Add(Fase.Bonus, BonusInit, exit: BonusEnd);
        fsm.Add(Fase.ScheduleTalk, ScheduleTalkInit);
        fsm.Add(Fase.End, EndInit);
        highTouchTime = AlarmedAt() is var due && due != DateTime.MinValue ? due : DateTimeEx.Now;
        fsm.NextState = Fase.Talk;
    }

    protected override void Update() => fsm.Update();

    protected override void End()
    {
        fsm.Fin();
        // Holds for one morning only; TalkInit has read it by now to choose the greeting.
        Alarm.IsOnlyHT = false;
        StopRunningTalk();
        LoginDay.FreeDailyRewards();
    }

    /// <summary>When the alarm that woke the user was due, or the minimum date without one.</summary>
    DateTime AlarmedAt() =>
        AlarmSettings.IsWakeId(Alarm.LastAlarmId) ? AlarmSystem.GetBeforeAlarmTime(Alarm.LastAlarmId) : DateTime.MinValue;

    void TalkInit()
    {
        SetAnimatorState(Character.State.Normal);
        var now = DateTimeEx.Now;
        // Hour 4 gives 0, hour 5 gives 1 and hour 18 gives 3.
        int line = TimeOfDay(now.Hour);
        var since = AlarmedAt() is var due && due != DateTime.MinValue ? due : now;
        var (topic, number) = Alarm.IsOnlyHT ? (Identifier.Morning, line)
            : isInnerTime ? (Identifier.Morning, MorningInnerTimeLine)
            : (now - since).TotalMinutes < LateMinutes ? (Identifier.Morning, line)
            : (Identifier.MorningLate, line);
        Talk.Play(topic, number, uiInput: true, callBack: () => fsm.NextState = Fase.HighTouch);
    }

    void TalkEnd()
    {
        SetAnimatorState(Character.State.Awake);
        fsm.NextState = Fase.HighTouch;
    }

    void HightTouchInit() => Hands.Invite();

    // Q stands for both hands, for whoever has no second finger.
    void HightTouchUpdate()
    {
        if (Input.WasPressed(Key.Q))
        {
            isHandL = true;
            CheckHighTouch();
            isHandR = true;
            CheckHighTouch();
        }
    }

    void HightTouchEnd() => Hands.Withdraw();

    void CheckHighTouch()
    {
        // Once OnHighTouch has set another NextState, further touches before the switch are
        // ignored, so one high five cannot count twice.
        if (isHandL && isHandR && fsm.State == Fase.HighTouch && fsm.NextState == Fase.HighTouch)
        {
            OnHighTouch();
        }
    }

    void OnHighTouch()
    {
        Hands.Clap();
        SetAnimatorState(Character.State.Normal);
        if (HighTouchBonusUtil.CheckGetBonus(highTouchTime))
        {
            Log.Info("击掌奖励");
            Log.Info("初始化一日评价");
            // Makes the one-day test in CharaStateSleep pass at the next bedtime. Otherwise a
            // verdict given at 23:30 would keep him from asking at 23:00 the next evening.
            Save.UserData.SleepBonusTime = DateTime.MinValue;
            fsm.NextState = Fase.Bonus;
        }
        else
        {
            Log.Info("已获得击掌奖励");
            fsm.NextState = Fase.ScheduleTalk;
        }
    }

    void EndInit() => StateData.Scene.ChangeState(GameScene.State.Wait);
}
