/*
 * Advances an iterator from one wait to the next. RunToNextWait makes the first advance, and
 * ResumeIfDue calls it again once the stored wait's moment and time have come. Stopping only sets
 * a flag, and IsRunning is checked before each advance, so an ended routine is simply no longer
 * stepped.
 */
namespace Vantorra.Engine.Routines;

/// <summary>A sequence of steps with waits between them, and the handle by which it is stopped.</summary>
public sealed class Routine
{
    private readonly SceneObject? activeObject;
    /// <summary>
    /// Compared with the object's present count, so switching it off and on again still ends the
    /// routine.
    /// </summary>
    private readonly int deactivationsAtStart;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueTime;
    private long waitingSinceFrame;
    private bool hasEnded;

    /// <param name="activeObject">The object whose deactivation ends the routine, if any.</param>
    internal Routine(Entity owner, SceneObject? activeObject, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.activeObject = activeObject;
        this.steps = steps;
        deactivationsAtStart = activeObject?.Deactivations ?? 0;
    }

    public bool IsRunning => !hasEnded && Owner.Exists() && (activeObject?.Deactivations ?? 0) == deactivationsAtStart;

    internal Entity Owner { get; }

    internal bool IsDelayedCall => activeObject is null;

    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(RoutineMoment moment, FrameClock clock)
    {
        if (wait.Moment != moment || !IsRunning)
            return;
        // A frame wait can't end in the frame it began, even at zero seconds. Seconds(2f) begun at
        // 5.0 is due from 7.0. The other moments ignore the time.
        if (moment == RoutineMoment.Frame
            && (clock.FrameCount == waitingSinceFrame || (wait.IsRealTime ? clock.RealNow : clock.Now) < dueTime))
            return;
        RunToNextWait(clock);
    }

    internal void RunToNextWait(FrameClock clock)
    {
        try
        {
            // A missing condition counts as met. A false one leaves the wait as it is, to be asked
            // again later.
            if (wait.Condition?.Invoke() != false)
                Step(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception, Owner);
        }
    }

    private void Step(FrameClock clock)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // When inner steps end, the loop goes straight on with the steps that yielded
                // them.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                (callers ??= new()).Push(steps);
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                dueTime = (wait.IsRealTime ? clock.RealNow : clock.Now) + wait.Duration;
                waitingSinceFrame = clock.FrameCount;
                return;
            }
        }
    }
}
