/*
 * Holds the started routines and resumes those that are due in a phase. Start runs a routine's
 * first step at once; stopped ones stay listed until the next Resume drops them.
 */
namespace Movra.Engine;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(Phase phase)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken beforehand, so routines that a step starts are not resumed in this
        // pass.
        for (int i = 0, waiting = routines.Count; i < waiting; i++)
        {
            routines[i].ResumeIfDue(phase);
        }
    }
}
