/*
 * Runs a small state machine that adds the gain to the starting value and then holds the result
 * briefly.
 */
namespace Movra.App;

/// <summary>Counts the sync display up.</summary>
public sealed class SyncDirection(int addSync, int startSync) : HomeDirectionBase
{
    const float Duration = 0.2f;
    const float WaitTime = 0.3f;

    readonly Fsm<State> fsm = new();
    float duration;

    enum State
    {
        None,
        CountDown,
        End,
    }

    public override void Begin()
    {
        fsm.Add(State.CountDown, enter: HoldDisplay, update: Count);
        fsm.NextState = State.CountDown;
    }

    public override bool Update()
    {
        fsm.Update();
        return fsm.State != State.End;
    }

    void HoldDisplay()
    {
        // Tied to the last presentation now queued, or to this one if none waits, so the display
        // stays held until that one ends.
        Data.HomeDirector.AddCallbackToLastDirection(() => Data.HomeSync.OnDirection(false));
        Data.HomeSync.OnDirection(true);
    }

    void Count()
    {
        duration += Time.Delta;
        // From 50 with a gain of 10, it shows 55 at 0.1 s and 60 from 0.2 s, and ends at 0.5 s.
        Data.HomeSync.SetShowSync(startSync + (int)(Math.Min(duration / Duration, 1) * addSync));
        if (duration >= Duration + WaitTime)
        {
            fsm.NextState = State.End;
        }
    }
}
