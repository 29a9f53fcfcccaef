namespace Movra.Engine;

/// <summary>One state machine of an <see cref="AnimatorController"/>. It starts in the state added first.</summary>
/// <param name="weight">How strongly the layer shows until <see cref="Animator.SetLayerWeight"/> is called.</param>
public sealed class AnimatorLayer(LayerBlend blend = LayerBlend.Override, float weight = 1)
{
    readonly List<AnimatorState> states = [];

    public LayerBlend Blend { get; } = blend;

    public float Weight { get; } = weight;

    public IReadOnlyList<AnimatorState> States => states;

    internal List<AnimatorTransition> AnyStateTransitions { get; } = [];

    /// <summary>Adds a state. Whatever its clip has no curve for shows the layers below.</summary>
    public AnimatorState State(string name, AnimationClip? clip = null, string? tag = null)
    {
        var state = new AnimatorState(states.Count, name, clip ?? new(), tag);
        states.Add(state);
        return state;
    }

    /// <summary>
    /// Adds a transition out of every state, tried before the state's own. It restarts <paramref name="target"/>
    /// itself only on a trigger.
    /// </summary>
    /// <param name="fade">Seconds of cross-fade.</param>
    public AnimatorTransition FromAny(AnimatorState target, float fade = 0, Ease ease = Ease.InOutSine)
    {
        var transition = new AnimatorTransition(target, fade, ease);
        AnyStateTransitions.Add(transition);
        return transition;
    }
}
