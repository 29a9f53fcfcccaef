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

    // Seconds of cross-fade. Each way between states has its own pace: he is quick to answer and to raise his
    // hands, settles slowly into sleep and comes out of it a little faster, and drifts between his idles.
    const float IntoGesture = 0.38f;
    const float OutOfGesture = 0.7f;
    const float IntoHighFive = 0.55f;
    const float IntoHighFiveEnd = 0.06f;
    const float OutOfHighFiveEnd = 0.3f;
    const float IntoSleep = 1.6f;
    const float OutOfSleep = 0.9f;
    const float IntoRing = 0.3f;
    const float OutOfRing = 0.6f;
    const float BetweenIdles = 0.8f;
    const float IdleInterrupted = 0.6f;

    readonly MotionSet motions;
    readonly AnimatorState idle;

    public BodyLayer(MotionSet motions)
    {
        this.motions = motions;
        idle = motions.Add(Layer, IdleState);
        AddHighFive();
        AddHeld("Sleep", Asleep, IntoSleep, OutOfSleep);
        AddHeld("Ring", Ringing, IntoRing, OutOfRing);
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

    void AddHeld(string clip, int state, float fadeIn, float fadeOut)
    {
        var held = motions.Add(Layer, clip);
        idle.To(held, fadeIn).When(State, state);
        held.To(idle, fadeOut).Unless(State, state);
    }

    // Hands up from anywhere. Once the palms have met he reacts, and his hands come down by a way of their own.
    void AddHighFive()
    {
        var handsUp = motions.Add(Layer, "HighFive");
        var after = motions.Add(Layer, "HighFiveEnd");
        Layer.FromAny(handsUp, IntoHighFive).When(State, HandsUp);
        handsUp.To(after, IntoHighFiveEnd).Unless(State, HandsUp);
        after.To(idle, OutOfHighFiveEnd).AtEnd();
    }

    void AddVariations()
    {
        var variations = motions.AddNumbered(Layer, "Idle", from: 1);
        int count = motions.Has("reserved") ? ReservedVariations : variations.Count;
        idle.OnEnter(new SMRandomParam(new SMRandomParam.IntParam(IdleNo, 0, count, true)).OnStateEnter);
        idle.To(idle, BetweenIdles).AtEnd().When(IdleNo, 0);
        foreach (var (number, variation) in variations)
        {
            idle.To(variation, BetweenIdles).AtEnd().When(IdleNo, number);
            variation.To(idle, BetweenIdles).AtEnd();
            variation.To(idle, IdleInterrupted).Unless(State, 0);
        }
    }

    void Wire(int number, AnimatorState gesture)
    {
        var start = Layer.FromAny(gesture, IntoGesture).On(Talk).When(SelectNo, number).Unless(State, HandsUp);
        gesture.OnEnter(WakeForGood);
        gesture.To(idle, OutOfGesture).On(Reset);
        if (!motions.Has("light-sleeper"))
        {
            start.Unless(State, Asleep);
            gesture.To(idle, OutOfGesture).When(State, Asleep);
        }
        if (number == ShakingGesture)
        {
            gesture.To(idle, OutOfGesture).On(ShakeEnd);
        }
        else
        {
            gesture.To(idle, OutOfGesture).AtEnd().When(IsTalk, false);
        }
    }
}
