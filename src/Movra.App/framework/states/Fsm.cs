namespace Movra.App;

/// <summary>A state machine that its owner steps once a frame. It makes at most one change a step.</summary>
public sealed class Fsm<T> where T : struct, Enum
{
    readonly Dictionary<T, IFsmData> map = [];
    IFsmData? execData;
    bool isUpdateFirst = true;

    public T State { get; private set; }

    /// <summary>Takes effect at the next <see cref="Update"/>.</summary>
    public T NextState { get; set; }

    // Copied, so that a state written as "FsmUpdate => Update" does not make a new delegate every frame.
    public void Add(T state, IFsmData fsmData) =>
        map.Add(state, new FsmFuncData(fsmData.FsmEnter, fsmData.FsmUpdate, fsmData.FsmExit));

    public void Add(T state, Action? enter = null, Action? update = null, Action? exit = null) =>
        map.Add(state, new FsmFuncData(enter, update, exit));

    /// <summary>Changes state if that was asked for, then updates. False in a state that was never added.</summary>
    public bool Update()
    {
        if (isUpdateFirst || !EqualityComparer<T>.Default.Equals(State, NextState))
        {
            isUpdateFirst = false;
            Change();
        }
        execData?.FsmUpdate?.Invoke();
        return execData is not null;
    }

    /// <summary>Runs the current state's exit action and drops a pending change.</summary>
    public void Fin()
    {
        execData?.FsmExit?.Invoke();
        NextState = State;
    }

    void Change()
    {
        execData?.FsmExit?.Invoke();
        // Read only now, so that an exit action can redirect the change.
        State = NextState;
        execData = map.GetValueOrDefault(State);
        execData?.FsmEnter?.Invoke();
    }
}
