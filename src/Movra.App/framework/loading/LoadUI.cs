/*
 * Turns the animator's tags into a state that the loading queue can poll. FadeIn and FadeOut set
 * the two passing states, and OnUpdate ends each of them when the animator reaches the matching
 * tag.
 */
namespace Movra.App;

/// <summary>A loading screen. Its animator fades in by itself, rests on the tag "On", and leaves on "End".</summary>
public sealed class LoadUI : Component
{
    public const string OnTag = "On";
    public const string OffTag = "Off";
    public const string EndTrigger = "End";

    State state;

    enum State
    {
        OFF,
        FADEIN,
        ON,
        FADEOUT,
    }

    public required Animator Animator { get; init; }

    public bool IsShowUI => state != State.OFF;

    public bool IsEnableUI => state == State.ON;

    public void FadeIn()
    {
        state = State.FADEIN;
        Node.Active = true;
        Animator.Step(Time.Delta);
    }

    public void FadeOut()
    {
        state = State.FADEOUT;
        Animator.SetTrigger(EndTrigger);
    }

    /// <summary>
    /// Inactive from the start, in line with the initial state OFF, until FadeIn.
    /// </summary>
    protected override void OnCreate() => Node.Active = false;

    protected override void OnUpdate()
    {
        // The state is tested along with the tag, so an animator that still carries "On" just
        // after FadeOut cannot turn the screen back to ON.
        if (state == State.FADEIN && Animator.HasTag(OnTag))
        {
            state = State.ON;
        }
        else if (state == State.FADEOUT && Animator.HasTag(OffTag))
        {
            state = State.OFF;
            Node.Active = false;
        }
    }
}
