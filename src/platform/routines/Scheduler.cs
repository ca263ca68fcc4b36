/*
 * Keeps a list of sleeping routines for each phase of the frame and moves them on when that
 * phase's Resume method is called. A routine enters through Start, or through Call when another
 * awaits it, runs at once to its first wait, and is put in a list by Suspend. The running field
 * tells Call whose owner and epoch a newly awaited routine inherits.
 */
namespace Reedwater.Platform;

/// <summary>Resumes waiting routines, in the order in which they began to wait.</summary>
sealed class Scheduler
{
    readonly List<Sleeper> afterFrame = new(64), afterStep = new(16), endOfFrame = new(16), beforeFrame = new(16);
    Routine? running;

    public void ResumeBeforeFrame() => Resume(beforeFrame);
    public void ResumeAfterFrame() => Resume(afterFrame);
    public void ResumeAfterStep() => Resume(afterStep);
    public void ResumeAtEndOfFrame() => Resume(endOfFrame);

    public void Start(Routine routine, Component owner)
    {
        if (routine.IsFinished) return;
        routine.BelongTo(owner);
        Continue(routine);
    }

    /// <summary>Starts a routine as a part of the one that is running.</summary>
    public void Call(Routine routine)
    {
        // A routine that already has an owner is not advanced again; its awaiter only waits for
        // it.
        if (routine.IsFinished || routine.Owner is not null) return;
        routine.BelongTo(running ?? throw IRoutineAwaiter.OutsideRoutine());
        Advance(routine);
    }

    public void Suspend(Routine routine, Wait wait)
    {
        // A wait begun in frame 10 is due in frame 11, even if this list is still to be resumed in
        // frame 10.
        if (wait.Resumes == Wait.Phase.AfterFrame) afterFrame.Add(new(routine, wait, Clock.Frame + 1));
        else if (wait.Resumes == Wait.Phase.BeforeFrame) beforeFrame.Add(new(routine, wait, Clock.Frame + 1));
        else (wait.Resumes == Wait.Phase.AfterStep ? afterStep : endOfFrame).Add(new(routine, wait, 0));
    }

    void Resume(List<Sleeper> sleepers)
    {
        // Routines woken here may append new waits, so count is fixed first and those are left for
        // the next pass. With five sleepers, two kept and one appended, RemoveRange(2, 3) leaves
        // the two and then the new one.
        int kept = 0, count = sleepers.Count;
        for (int i = 0; i < count; i++)
        {
            var sleeper = sleepers[i];
            if (!sleeper.Routine.IsRunning) continue;
            if (Clock.Frame < sleeper.Frame || Clock.ExactTime < sleeper.Wait.Due) sleepers[kept++] = sleeper;
            else Wake(sleeper);
        }
        sleepers.RemoveRange(kept, count - kept);
    }

    void Wake(in Sleeper sleeper)
    {
        try
        {
            // An unmet condition queues the same wait again, for the next frame.
            if (sleeper.Wait.Condition is null || sleeper.Wait.IsCompleted) Continue(sleeper.Routine);
            else Suspend(sleeper.Routine, sleeper.Wait);
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }

    /// <summary>Runs a routine to its next wait; when it finishes instead, its caller goes on at once.</summary>
    void Continue(Routine routine)
    {
        for (Advance(routine); routine is { IsFinished: true, Caller: { } caller }; routine = caller) Advance(caller);
        // Only the last routine reached is checked, as a failure further in has already been
        // rethrown in its caller.
        if (routine.Failure is { } error) Log.Fault(error);
    }

    void Advance(Routine routine)
    {
        (var outer, running) = (running, routine);
        // Nested calls reach here through Call, hence the saved outer routine.
        routine.Body!.MoveNext();
        running = outer;
    }

    readonly record struct Sleeper(Routine Routine, Wait Wait, int Frame);
}
