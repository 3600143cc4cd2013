/*
 * Starts routines, running each up to its first wait at once, and lists those still running. Ended
 * ones are dropped only after the end-of-frame pass, so indexes hold while routines run.
 */
namespace Stage;

/// <summary>Resumes a world's routines in the order they were started.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(clock);
        // IsRunning can also be false because the owner isn't playing; Stop makes that final,
        // since an unlisted routine is never resumed.
        if (routine.IsRunning)
            routines.Add(routine);
        else
            routine.Stop();
        return routine;
    }

    public bool AnyWithin(Transform branch) =>
        routines.Exists(routine => routine.IsRunning && routine.Owner.Transform.IsWithin(branch));

    public void ResumeWaiting() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool atEndOfFrame)
    {
        // Routines started during the pass land beyond this count.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(clock, atEndOfFrame))
                routines[i].Resume(clock);
        }
    }
}
