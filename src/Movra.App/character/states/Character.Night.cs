namespace Movra.App;

// The states of the night and the morning, which the alarm at home leads him through.
public sealed partial class Character
{
    void AddNightAndMorning()
    {
        var sleep = new CharaStateSleep(State.Sleep, StateData);
        var alarm = new CharaStateAlarm(State.Alarm, StateData);
        var awake = new CharaStateAwake(State.Awake, StateData);
        fsm.Add(sleep.State, sleep);
        fsm.Add(alarm.State, alarm);
        fsm.Add(awake.State, awake);

        onTapToAwake += sleep.OntapToAwake;
        onFlickToAwake += sleep.OnFlickToAwake;
        applicationPause += alarm.OnPause;
        applicationPause += sleep.OnPause;
        handLTap += awake.OnHandLTap;
        handRTap += awake.OnHandRTap;
    }
}
