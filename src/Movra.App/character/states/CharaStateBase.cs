/*
 * Hands the state machine Start, Update and End as actions, so a derived state acts by overriding
 * them. Shared scene parts come through StateData, and the save through SaveSystem. The state
 * shown is read back from the animator rather than kept here.
 */
namespace Movra.App;

/// <summary>A state lives as long as the <see cref="Character"/>, and resets what it needs on each entry.</summary>
abstract class CharaStateBase(Character.State state, CharacterStateProvider stateData) : IFsmData
{
    public Character.State State => state;

    public CharacterStateProvider StateData => stateData;

    public Action FsmEnter => Start;

    public Action FsmUpdate => Update;

    public Action FsmExit => End;

    public abstract bool IsLookAt { get; }

    protected static SaveData Save => SaveSystem.Instance.SaveData;

    protected TalkManager Talk => StateData.TalkManager;

    protected Character.State AnimatorState => (Character.State)StateData.Animator.GetInt(ZohAnimator.State);

    protected virtual void Start() => SetAnimatorState(State);

    protected virtual void Update() { }

    protected virtual void End() { }

    /// <summary>
    /// Does nothing when the animator already shows the state. Reset is triggered only on leaving
    /// Normal, after the new state is set.
    /// </summary>
    protected void SetAnimatorState(Character.State next)
    {
        var shown = AnimatorState;
        if (shown == next)
        {
            return;
        }
        StateData.Animator.SetInt(ZohAnimator.State, (int)next);
        if (shown == Character.State.Normal)
        {
            StateData.Animator.SetTrigger(ZohAnimator.Reset);
        }
    }

    protected void StopRunningTalk()
    {
        if (Talk.IsTalk)
        {
            Talk.Stop();
        }
    }
}
