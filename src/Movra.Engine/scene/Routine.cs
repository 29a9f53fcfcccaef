/*
 * Steps through an iterator of waits on a component's behalf. Advance moves it to the next yield
 * and notes the frame and due time; ResumeIfDue checks both against the current phase before
 * advancing again. An exception from a step or a condition is logged and ends the routine.
 */
namespace Movra.Engine;

/// <summary>Work spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly int ownerDeactivations;
    bool hasEnded;
    int waitingSinceFrame;
    double dueAt;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        // Compared as a count, so a node switched off and on again still ends the routine.
        ownerDeactivations = owner.Node.Deactivations;
        hasEnded = !owner.Node.ActiveInHierarchy;
    }

    public bool IsRunning => !hasEnded && !Owner.IsDestroyed && Owner.Node.Deactivations == ownerDeactivations;

    internal Component Owner { get; }

    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(Phase phase)
    {
        var wait = steps.Current;
        // Update also needs a later frame: a NextFrame wait noted in frame 10 resumes in frame 11
        // at the earliest.
        bool isDue = wait.Phase == phase && Time.Elapsed >= dueAt
            && (phase != Phase.Update || Time.Frame > waitingSinceFrame);
        if (isDue)
        {
            Advance(wait.Condition);
        }
    }

    internal void Advance(Func<bool>? condition = null)
    {
        try
        {
            if (!IsRunning || condition?.Invoke() == false)
            {
                return;
            }
            if (!steps.MoveNext())
            {
                hasEnded = true;
                return;
            }
            waitingSinceFrame = Time.Frame;
            dueAt = Time.Elapsed + steps.Current.Duration;
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Exception(exception);
        }
    }
}
