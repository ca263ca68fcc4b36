namespace Reedwater.Platform;

/// <summary>The pauses of a routine: <c>await Wait.Seconds(0.5f);</c></summary>
public readonly struct Wait : IRoutineAwaiter
{
    Wait(Phase phase, double due = 0, Func<bool>? condition = null, bool goesOnAt = false) =>
        (Resumes, Due, Condition, GoesOnAt) = (phase, due, condition, goesOnAt);

    internal enum Phase { AfterFrame, AfterStep, EndOfFrame, BeforeFrame }

    /// <summary>Until the frame steps of the next frame have run.</summary>
    public static Wait Frame => new(Phase.AfterFrame);

    /// <summary>Until the next frame, before its frame steps run, so that they see what the routine does then.</summary>
    internal static Wait BeforeFrame => new(Phase.BeforeFrame);

    public static Wait FixedStep => new(Phase.AfterStep);
    public static Wait EndOfFrame => new(Phase.EndOfFrame);

    public bool IsCompleted => Condition is not null && Condition() == GoesOnAt;

    internal Phase Resumes { get; }
    internal double Due { get; }
    internal Func<bool>? Condition { get; }
    bool GoesOnAt { get; }

    /// <summary>For seconds of frame time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Phase.AfterFrame, Clock.ExactTime + seconds - 1e-5);

    /// <summary>Asks once a frame, beginning now: no frame is lost when the condition is already false.</summary>
    public static Wait While(Func<bool> condition) => new(Phase.AfterFrame, condition: condition);

    /// <summary>Asks once a frame, beginning now: no frame is lost when the condition is already true.</summary>
    public static Wait Until(Func<bool> condition) => new(Phase.AfterFrame, condition: condition, goesOnAt: true);

    public Wait GetAwaiter() => this;
    public void GetResult() { }
    public void Suspend(Routine waiter) => Fresh<Scheduler>.Value.Suspend(waiter, this);
    public void OnCompleted(Action continuation) => throw IRoutineAwaiter.OutsideRoutine();
}
