namespace Movra.Engine;

/// <summary>One visit to a state: how far its clip has played and how far it has faded in.</summary>
struct StatePlayback(AnimatorState state, float normalizedTime, float fade, Ease ease)
{
    // Double, since an idle loop runs for days.
    double time = normalizedTime * state.Clip.Length;
    double age;
    bool hasStarted;
    bool finishedLap;

    public readonly AnimatorState State => state;

    public readonly bool IsFadingIn => age < fade;

    public readonly float Weight => IsFadingIn ? ease.At((float)(age / fade)) : 1;

    public readonly float NormalizedTime => Length > 0 ? (float)(time / Length) : 1;

    public readonly float ClipTime => (float)(Loops ? time % Length : time);

    public readonly bool HasEnded => Loops ? finishedLap : time >= Length;

    readonly float Length => state.Clip.Length;

    readonly bool Loops => state.Clip.Loops && Length > 0;

    /// <summary>Plays on, and adds the clip's events that were passed to <paramref name="events"/>.</summary>
    public void Advance(float seconds, Queue<string>? events)
    {
        double before = time;
        time += seconds;
        age += seconds;
        finishedLap = Loops && Math.Floor(time / Length) > Math.Floor(before / Length);
        foreach (var (eventTime, name) in state.Clip.Events)
        {
            double latest = Loops ? eventTime + Math.Floor((time - eventTime) / Length) * Length : eventTime;
            bool wasAhead = hasStarted ? latest > before : latest >= before;
            if (wasAhead && latest >= eventTime && latest <= time)
            {
                events?.Enqueue(name);
            }
        }
        hasStarted = true;
    }
}
