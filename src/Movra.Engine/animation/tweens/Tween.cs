namespace Movra.Engine;

/// <summary>
/// A change spread over time; start one with <see cref="Tweening"/>. It takes its first step in the next frame, so
/// even one of no duration lands then. It goes on while its owner is inactive, and ends when that is destroyed.
/// </summary>
public sealed class Tween
{
    readonly Node owner;
    readonly float seconds;
    readonly Action<float> apply;
    readonly int startedInFrame = Time.Frame;
    Ease ease = Ease.OutQuad;
    float elapsed;
    bool hasEnded;
    Action? stepped;
    Action? completed;

    internal Tween(Node owner, float seconds, Action<float> apply)
    {
        this.owner = owner;
        this.seconds = seconds;
        this.apply = apply;
    }

    public bool IsRunning => !hasEnded && !owner.IsDestroyed;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed -= delay;
        return this;
    }

    /// <summary>Runs after each value is written, the last included.</summary>
    public Tween OnStep(Action action)
    {
        stepped += action;
        return this;
    }

    /// <summary>Runs once the end value is written, unless the tween was killed.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end and runs the callbacks now. Does nothing to a tween that has ended.</summary>
    public void Complete()
    {
        if (IsRunning)
        {
            hasEnded = true;
            Write(1);
            completed?.Invoke();
        }
    }

    internal void Step()
    {
        if (!IsRunning || Time.Frame == startedInFrame)
        {
            return;
        }
        elapsed += Time.Delta;
        if (elapsed >= seconds)
        {
            Complete();
        }
        else if (elapsed > 0)
        {
            Write(ease.At(elapsed / seconds));
        }
    }

    void Write(float progress)
    {
        apply(progress);
        stepped?.Invoke();
    }
}
