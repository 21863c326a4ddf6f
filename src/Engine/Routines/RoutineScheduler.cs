/*
 * Keeps the started routines in a list and steps them through Guard, stopping one whose step
 * fails. Start runs a routine to its first wait, Advance resumes those that are due, and
 * FinishFrame resumes those waiting for the frame's end, then drops the finished.
 */
namespace Engine.Routines;

/// <summary>Steps the routines, in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (owner.IsAlive && !owner.Object.IsActive)
        {
            throw new InvalidOperationException($"{owner.GetType().Name} cannot start a routine while '{owner.Object}' is inactive.");
        }

        var routine = new Routine(owner, steps, clock);
        // Listed before its first step, so that routines started by that step come after it.
        _routines.Add(routine);
        Step(routine, static starting => starting.Resume());
        return routine;
    }

    public void Advance() => StepAll(static routine => routine.ResumeIfDue());

    public void FinishFrame()
    {
        StepAll(static routine => routine.ResumeAtEndOfFrame());
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Step(Routine routine, Action<Routine> step)
    {
        if (!Guard.Run(routine, step))
        {
            routine.Stop();
        }
    }

    private void StepAll(Action<Routine> step)
    {
        // The count is fixed up front: a routine started during the pass has already run to its
        // first wait.
        for (int index = 0, count = _routines.Count; index < count; index++)
        {
            Step(_routines[index], step);
        }
    }
}
