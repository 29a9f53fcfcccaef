/*
 * Keeps a list of state visits: a transition appends one that fades in over the rest, while Play
 * clears the list and cuts straight to a state. Each Step runs any entry callback still owed,
 * looks for one open transition, advances the visits and drops the covered ones. The constructor's
 * Restart adds the first visit and Step keeps the last, so Current has one to index.
 */
using System.Runtime.InteropServices;

namespace Movra.Engine;

/// <summary>Runs the state machine of one layer for one animator.</summary>
sealed class LayerPlayer
{
    readonly AnimatorLayer layer;

    // Oldest first: each fades in over all before it, and the last is the current state.
    readonly List<StatePlayback> playbacks = new(capacity: 4);
    bool owesEntry;

    public LayerPlayer(AnimatorLayer layer)
    {
        this.layer = layer;
        Weight = layer.Weight;
        Restart();
    }

    public float Weight { get; set; }

    public LayerBlend Blend => layer.Blend;

    /// <summary>
    /// A view of the list's own storage, so that Advance changes the stored structs and not copies.
    /// Take it afresh after the list grows or shrinks.
    /// </summary>
    public Span<StatePlayback> Playbacks => CollectionsMarshal.AsSpan(playbacks);

    public StatePlayback Current => playbacks[^1];

    public void Restart() => Play(layer.States[0], 0);

    public void Play(string name, float normalizedTime) => Play(
        layer.States.FirstOrDefault(state => state.Name == name)
            ?? throw new ArgumentException($"The layer has no state \"{name}\"."),
        normalizedTime);

    /// <summary>Takes at most one transition, then plays on.</summary>
    public void Step(Animator animator, AnimatorParameters parameters, float seconds, Queue<string> events)
    {
        RunEntry(animator);
        if (OpenTransition(parameters) is { } transition)
        {
            playbacks.Add(new(transition.Target, 0, transition.Fade, transition.Ease));
            owesEntry = true;
            RunEntry(animator);
        }

        // A visit done fading in has weight 1 and covers those before it: with done, done, fading,
        // firstVisible ends at 1 and one visit goes.
        int firstVisible = 0;
        for (int i = 0; i < playbacks.Count; i++)
        {
            Playbacks[i].Advance(seconds, i == playbacks.Count - 1 ? events : null);
            if (!playbacks[i].IsFadingIn)
            {
                firstVisible = i;
            }
        }
        playbacks.RemoveRange(0, firstVisible);
    }

    void Play(AnimatorState state, float normalizedTime)
    {
        playbacks.Clear();
        playbacks.Add(new(state, normalizedTime, 0, Ease.Linear));
        owesEntry = true;
    }

    void RunEntry(Animator animator)
    {
        if (owesEntry)
        {
            // Cleared before the call, so that a Play made by Entered keeps its own entry owed.
            owesEntry = false;
            Current.State.Entered?.Invoke(animator);
        }
    }

    AnimatorTransition? OpenTransition(AnimatorParameters parameters)
    {
        var current = Current;
        foreach (var transition in layer.AnyStateTransitions)
        {
            // Without a trigger, a condition that stays true would restart the current state at
            // every step.
            bool mayEnter = transition.Target != current.State || transition.Trigger is not null;
            if (mayEnter && transition.IsOpen(parameters, current.HasEnded))
            {
                return transition;
            }
        }
        foreach (var transition in current.State.Transitions)
        {
            if (transition.IsOpen(parameters, current.HasEnded))
            {
                return transition;
            }
        }
        return null;
    }
}
