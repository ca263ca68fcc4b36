using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Reedwater.Platform;

/// <summary>
/// A script that runs across frames, written as an <c>async Routine</c> method. Calling the method runs nothing:
/// <see cref="Component.Start"/> does, or another routine that awaits it, which loses no frame going in or coming out.
/// A routine whose owner is deactivated is simply never resumed, so its <c>finally</c> blocks do not run.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine
{
    ExceptionDispatchInfo? failure;
    int epoch;

    /// <summary>A routine that has nothing to do.</summary>
    public static Routine Done { get; } = new() { IsFinished = true };

    public bool IsFinished { get; private set; }

    /// <summary>Started, and neither finished nor ended with its owner.</summary>
    public bool IsRunning => !IsFinished && Owner?.Epoch == epoch;

    internal IAsyncStateMachine? Body { get; set; }
    internal Routine? Caller { get; set; }
    internal Component? Owner { get; private set; }
    internal Exception? Failure => failure?.SourceException;

    public Awaiter GetAwaiter()
    {
        Fresh<Scheduler>.Value.Call(this);
        return new(this);
    }

    internal void BelongTo(Component owner) => (Owner, epoch) = (owner, owner.Epoch);

    internal void BelongTo(Routine caller) => (Owner, epoch) = (caller.Owner, caller.epoch);

    /// <summary>Readies a routine that has finished to run again, as the body given. It belongs to nobody until started.</summary>
    internal void Reuse(IAsyncStateMachine body)
    {
        (IsFinished, failure, Caller, Body, Owner) = (false, null, null, body, null);
    }

    internal void Finish(Exception? error = null)
    {
        IsFinished = true;
        failure = error is null ? null : ExceptionDispatchInfo.Capture(error);
    }

    private protected void ThrowIfFailed() => failure?.Throw();

    public readonly struct Awaiter(Routine routine) : IRoutineAwaiter
    {
        public bool IsCompleted => routine.IsFinished;
        public void GetResult() => routine.ThrowIfFailed();
        public void Suspend(Routine waiter) => routine.Caller = waiter;
        public void OnCompleted(Action continuation) => throw IRoutineAwaiter.OutsideRoutine();
    }
}

/// <summary>A routine that gives its caller a result.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public sealed class Routine<T> : Routine
{
    public T Result { get; internal set; } = default!;

    public new ResultAwaiter GetAwaiter()
    {
        base.GetAwaiter();
        return new(this);
    }

    public readonly struct ResultAwaiter(Routine<T> routine) : IRoutineAwaiter
    {
        public bool IsCompleted => routine.IsFinished;
        public void Suspend(Routine waiter) => routine.Caller = waiter;
        public void OnCompleted(Action continuation) => throw IRoutineAwaiter.OutsideRoutine();

        public T GetResult()
        {
            routine.ThrowIfFailed();
            return routine.Result;
        }
    }
}
