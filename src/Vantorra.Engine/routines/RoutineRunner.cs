/*
 * Starts routines, running each at once up to its first wait, and resumes the waiting ones when
 * their moment of the frame comes. Stopping only marks a routine. Ended ones leave the list after
 * the end-of-frame pass, so the loops here aren't upset by a stop.
 */
namespace Vantorra.Engine.Routines;

/// <summary>Keeps a world's routines and resumes them in the order in which they were started.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> routines = [];

    public int RunningCount => routines.Count(routine => routine.IsRunning);

    /// <summary>On an inactive object the routine ends before its first step.</summary>
    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, owner.Object, steps);
        if (!owner.Object.IsActiveInHierarchy)
            routine.Stop();
        return Run(routine);
    }

    /// <summary>
    /// Having no active object, the call survives deactivation and StopAll, but not the end of its
    /// owner.
    /// </summary>
    public Routine CallLater(Entity owner, float seconds, Action action) =>
        Run(new Routine(owner, activeObject: null, After(seconds, action)));

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && !routine.IsDelayedCall)
                routine.Stop();
        }
    }

    public void Resume(RoutineMoment moment)
    {
        // The count is taken beforehand, so routines started during this pass wait for a later
        // one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(moment, clock);
        if (moment == RoutineMoment.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private Routine Run(Routine routine)
    {
        // Added before its first step, so a routine which that step starts comes after it.
        routines.Add(routine);
        routine.RunToNextWait(clock);
        return routine;
    }
}
