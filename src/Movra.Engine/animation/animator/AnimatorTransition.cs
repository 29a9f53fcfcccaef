namespace Movra.Engine;

/// <summary>
/// A way into a state, taken when all of its conditions hold. It may be taken in the middle of another cross-fade;
/// the pose never jumps.
/// </summary>
public sealed class AnimatorTransition
{
    readonly List<(string Parameter, int Value, bool MustEqual)> conditions = [];
    bool waitsForEnd;

    internal AnimatorTransition(AnimatorState target, float fade, Ease ease)
    {
        Target = target;
        Fade = fade;
        Ease = ease;
    }

    internal AnimatorState Target { get; }

    internal float Fade { get; }

    internal Ease Ease { get; }

    internal string? Trigger { get; private set; }

    /// <summary>Only in the step that follows <see cref="Animator.SetTrigger"/>.</summary>
    public AnimatorTransition On(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Only while a bool parameter has this value.</summary>
    public AnimatorTransition When(string parameter, bool value = true) => Require(parameter, 0, mustEqual: !value);

    /// <summary>Only while an int parameter has this value.</summary>
    public AnimatorTransition When(string parameter, int value) => Require(parameter, value, mustEqual: true);

    /// <summary>Only while an int parameter has any other value.</summary>
    public AnimatorTransition Unless(string parameter, int value) => Require(parameter, value, mustEqual: false);

    /// <summary>Only once the clip being left has ended or, if it loops, has just finished a lap.</summary>
    public AnimatorTransition AtEnd()
    {
        waitsForEnd = true;
        return this;
    }

    internal bool IsOpen(AnimatorParameters parameters, bool clipEnded)
    {
        if ((waitsForEnd && !clipEnded) || (Trigger is not null && !parameters.IsTriggered(Trigger)))
        {
            return false;
        }
        foreach (var (parameter, value, mustEqual) in conditions)
        {
            if ((parameters[parameter] == value) != mustEqual)
            {
                return false;
            }
        }
        return true;
    }

    AnimatorTransition Require(string parameter, int value, bool mustEqual)
    {
        conditions.Add((parameter, value, mustEqual));
        return this;
    }
}
