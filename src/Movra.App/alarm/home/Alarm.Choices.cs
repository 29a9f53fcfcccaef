/*
 * Offers the answers to a ring or a snooze and turns the chosen one into a change of scene state.
 * RenewChoices picks the list on each change of state, and OnUpdate calls KeepChoicesOnOffer to
 * put it up again whenever isOffering has been cleared. OnChoice clears that flag first, so a
 * value that is neither answer only leads to a new offer.
 */
namespace Movra.App;

// The answers to a ring. Any talk closes the list of answers, so they are offered again until one is taken.
public sealed partial class Alarm
{
    const string GetUpValue = "0";
    const string SnoozeValue = "1";

    static readonly string[] AlarmSelect = ["起床", "再睡一会儿"];
    static readonly string[] AlarmSnoozeSelect = ["起床"];
    static readonly string[] SelectValues = [GetUpValue, SnoozeValue];

    string[] choices = [];
    bool isOffering;

    void RenewChoices()
    {
        if (isOffering)
        {
            TalkManager.TalkChoices.Off();
        }

        // Wake ids lie below 10: id 3 with Snooze on gets both answers, a situation alarm none.
        choices = state switch
        {
            State.WaitAlarm when IsSnooz => AlarmSnoozeSelect,
            State.Alarm when LastAlarmId < AlarmSettings.StartSituationId =>
                Settings.Snooze && !isLateAlarmFromTalk ? AlarmSelect : AlarmSnoozeSelect,
            _ => [],
        };
        // Stays after the switch, which still needs the flag; reaching Alarm uses it up.
        isLateAlarmFromTalk &= state != State.Alarm;
        KeepChoicesOnOffer();
    }

    void KeepChoicesOnOffer()
    {
        if (choices.Length > 0 && !isOffering)
        {
            isOffering = true;
            TalkManager.TalkChoices.Play(choices, SelectValues, OnChoice);
        }
    }

    void OnChoice(string value)
    {
        isOffering = false;
        if (value == GetUpValue)
        {
            Scene.ChangeState(GameScene.State.WakeUp);
        }
        else if (value == SnoozeValue)
        {
            Snooze();
        }
    }
}
