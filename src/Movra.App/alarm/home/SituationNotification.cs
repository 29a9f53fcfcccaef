/*
 * Counts down to a situation alarm and lets Zoh speak at set minutes. The alarm service calls
 * RemindCallback, which fills the badge and, for a countdown not yet reported, leaves a reminder
 * in lateRemind. OnUpdate tries that reminder until no talk is running, and PlayTalk then decides
 * whether there is a line for it. Listening starts at the end of the load, or after the tutorial
 * if one is running.
 */
using static Movra.App.AlarmSettings;
using static Movra.App.CharaInfo.Talk;

namespace Movra.App;

/// <summary>The badge that counts down the last hour to a situation alarm, and has Zoh remind the user.</summary>
public sealed class SituationNotification : Component
{
    /// <summary>When he speaks. The position is the line of the talk.</summary>
    static readonly int[] RemindMinutes = [60, 30, 10, 5];

    /// <summary>
    /// Nap and Diet have no entry: the badge still counts down for them, but Zoh says nothing.
    /// </summary>
    static readonly Dictionary<SituCategory, Identifier> Talks = new()
    {
        [SituCategory.Outing] = Identifier.OutRemind,
        [SituCategory.LastTrain] = Identifier.TrainRemind,
        [SituCategory.Task] = Identifier.TaskRemind,
        [SituCategory.Study] = Identifier.StudyRemind,
        [SituCategory.Free] = Identifier.FreeRemind,
    };

    bool isSituationRemind;
    Action? lateRemind;

    public required Label CategoryText { get; init; }
    public required Label MinuteText { get; init; }
    public required TalkManager TalkManager { get; init; }
    public required TimeInfo TimeInfo { get; init; }

    public void ChangeState(GameScene.State state) => isSituationRemind = state == GameScene.State.Wait;

    public void OnEndTutorial() => Listen();

    public void RemindCallback(SituationAlarm? situation, TimeSpan last, bool multiple)
    {
        // A reminder still waiting for a talk to end is dropped, because its minute is out of
        // date.
        lateRemind = null;
        Node.Active = situation is not null;
        if (situation is not null)
        {
            var category = AlarmSystem.CategoryOf(situation, multiple);
            // Rounded up, so 9 minutes 30 seconds left shows 10 and matches the line for 10.
            int lastMinute = (int)Math.Ceiling(last.TotalMinutes);
            CategoryText.Text = AlarmSystem.GetSituationRemind(category);
            MinuteText.Text = $"{lastMinute}";
            if (Spoken.Instance.Reminder != (situation, last))
            {
                lateRemind = () => PlayTalk(category, lastMinute);
                RemindUnlessTalking();
            }
        }
        // Stored after the comparison above, and also when there is no situation, so the next call
        // compares with this one.
        Spoken.Instance.Reminder = (situation, last);
        TimeInfo.RefreshNotification();
    }

    public void PlayTalk(SituCategory category, int lastMinute)
    {
        int line = Array.IndexOf(RemindMinutes, lastMinute);
        // The home state is checked when he would speak, not when the reminder was set. One that
        // comes due outside Wait is lost, not kept.
        if (isSituationRemind && line >= 0 && Talks.TryGetValue(category, out var talk))
        {
            TalkManager.Play(talk, line);
        }
    }

    protected override void OnCreate()
    {
        Node.Active = false;
        if (!TutorialSystem.Instance.IsTutorial)
        {
            LoadSystem.Instance.AddLoadEndCallBack(Listen);
        }
    }

    protected override void OnUpdate() => RemindUnlessTalking();

    protected override void OnDestroy() => AlarmSystem.InstanceOrNull?.RemoveRemindCB(RemindCallback);

    void Listen() => AlarmSystem.Instance.AddRemindCB(RemindCallback);

    void RemindUnlessTalking()
    {
        if (lateRemind is { } remind && !TalkManager.IsTalk)
        {
            // Cleared before the call, so that one reminder is played once.
            lateRemind = null;
            remind();
        }
    }

    /// <summary>It outlives the scene, so that he does not repeat himself when the user comes back.</summary>
    sealed class Spoken : Singleton<Spoken>
    {
        public (SituationAlarm? Situation, TimeSpan Left) Reminder { get; set; }
    }
}
