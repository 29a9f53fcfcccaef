namespace Movra.Engine;

/// <summary>A state of an <see cref="AnimatorLayer"/>: a clip, and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(int index, string name, AnimationClip clip, string? tag)
    {
        Index = index;
        Name = name;
        Clip = clip;
        Tag = tag;
    }

    public string Name { get; }

    /// <summary>A label that several states may share, such as "On".</summary>
    public string? Tag { get; }

    public AnimationClip Clip { get; }

    internal int Index { get; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    internal Action<Animator>? Entered { get; private set; }

    /// <summary>Adds a transition; of those whose conditions hold, the one added first is taken.</summary>
    /// <param name="fade">Seconds of cross-fade.</param>
    public AnimatorTransition To(AnimatorState target, float fade = 0, Ease ease = Ease.InOutSine)
    {
        var transition = new AnimatorTransition(target, fade, ease);
        Transitions.Add(transition);
        return transition;
    }

    /// <summary>Adds a behaviour that runs on each entry, such as rolling the next variation.</summary>
    public AnimatorState OnEnter(Action<Animator> behaviour)
    {
        Entered += behaviour;
        return this;
    }
}
