namespace Movra.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(Phase phase, float duration = 0, Func<bool>? condition = null) =>
        (Phase, Duration, Condition) = (phase, duration, condition);

    public static Wait NextFrame => new(Phase.Update);

    /// <summary>Until this frame is complete and laid out, so that <see cref="Capture"/> sees all of it.</summary>
    public static Wait EndOfFrame => new(Phase.EndOfFrame);

    public static Wait FixedStep => new(Phase.FixedUpdate);

    internal Phase Phase { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(Phase.Update, seconds);

    /// <summary>Until the condition holds; it is asked once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(Phase.Update, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
