using static Movra.App.ZohAnimator;

namespace Movra.App;

/// <summary>Layer 0 of Zoh's everyday controllers. Everything comes back to the idle loop and leaves from it.</summary>
sealed class BodyLayer
{
    const string IdleNo = "IdleNo";
    const int Asleep = 1;
    const int Ringing = 2;
    const int HandsUp = 3;

    /// <summary>A reserved Zoh keeps to the first variations, in which he only glances and shifts his weight.</summary>
    const int ReservedVariations = 3;
    const float QuickFade = 0.42f;
    const float CalmFade = 0.75f;

    readonly MotionSet motions;
    readonly AnimatorState idle;

    public BodyLayer(MotionSet motions)
    {
        this.motions = motions;
        idle = motions.Add(Layer, IdleState);
        var handsUp = AddHeld("HighFive", HandsUp, QuickFade);
        Layer.FromAny(handsUp, QuickFade).When(State, HandsUp);
        AddHeld("Sleep", Asleep, CalmFade);
        AddHeld("Ring", Ringing, QuickFade);
        AddVariations();
        foreach (var (number, gesture) in motions.AddNumbered(Layer, "Gesture", from: 0))
        {
            Wire(number, gesture);
        }
    }

    public AnimatorLayer Layer { get; } = new();

    static void WakeForGood(Animator animator)
    {
        if (animator.GetBool(Reset))
        {
            animator.SetBool(Reset, false);
            animator.SetInt(State, 0);
        }
    }

    AnimatorState AddHeld(string clip, int state, float fade)
    {
        var held = motions.Add(Layer, clip);
        idle.To(held, fade).When(State, state);
        held.To(idle, CalmFade).Unless(State, state);
        return held;
    }

    void AddVariations()
    {
        var variations = motions.AddNumbered(Layer, "Idle", from: 1);
        int count = motions.Has("reserved") ? ReservedVariations : variations.Count;
        idle.OnEnter(new SMRandomParam(new SMRandomParam.IntParam(IdleNo, 0, count, true)).OnStateEnter);
        idle.To(idle, QuickFade).AtEnd().When(IdleNo, 0);
        foreach (var (number, variation) in variations)
        {
            idle.To(variation, QuickFade).AtEnd().When(IdleNo, number);
            variation.To(idle, QuickFade).AtEnd();
            variation.To(idle, CalmFade).Unless(State, 0);
        }
    }

    void Wire(int number, AnimatorState gesture)
    {
        var start = Layer.FromAny(gesture, QuickFade).On(Talk).When(SelectNo, number).Unless(State, HandsUp);
        gesture.OnEnter(WakeForGood);
        gesture.To(idle, CalmFade).On(Reset);
        if (!motions.Has("light-sleeper"))
        {
            start.Unless(State, Asleep);
            gesture.To(idle, CalmFade).When(State, Asleep);
        }
        if (number == ShakingGesture)
        {
            gesture.To(idle, CalmFade).On(ShakeEnd);
        }
        else
        {
            gesture.To(idle, CalmFade).AtEnd().When(IsTalk, false);
        }
    }
}
