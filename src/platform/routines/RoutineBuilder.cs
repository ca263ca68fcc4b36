/*
 * Connects the state machine of an async method to a routine. Calling the method creates the
 * routine and stores the machine in it unrun; Scheduler later moves it from wait to wait. An await
 * that is not yet completed hands the routine to the awaiter's Suspend, and a return or an
 * exception finishes it.
 */
using System.Runtime.CompilerServices;

namespace Reedwater.Platform;

/// <summary>What a routine can await. Tasks cannot be, so a routine never leaves the main thread.</summary>
public interface IRoutineAwaiter : INotifyCompletion
{
    void Suspend(Routine waiter);

    internal static InvalidOperationException OutsideRoutine() => new("Only a routine can await frames and other routines.");
}

/// <summary>The compiler's way to make a <see cref="Routine"/> of an async method.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    /// <summary>
    /// Storing a struct machine as an interface boxes it, so later MoveNext calls share that one
    /// copy, whose builder still refers to this routine.
    /// </summary>
    public void Start<TBody>(ref TBody body) where TBody : IAsyncStateMachine => routine.Body = body;
    public void SetStateMachine(IAsyncStateMachine body) { }
    public void SetResult() => routine.Finish();
    /// <summary>
    /// The error stays in the routine until an awaiting caller's GetResult rethrows it, or
    /// Scheduler logs it at the end of a chain of callers.
    /// </summary>
    public void SetException(Exception error) => routine.Finish(error);

    public void AwaitOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : IRoutineAwaiter where TBody : IAsyncStateMachine => awaiter.Suspend(routine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : IRoutineAwaiter where TBody : IAsyncStateMachine => awaiter.Suspend(routine);
}

/// <summary>The compiler's way to make a <see cref="Routine{T}"/> of an async method.</summary>
public readonly struct RoutineBuilder<T>(Routine<T> routine)
{
    public Routine<T> Task => routine;

    public static RoutineBuilder<T> Create() => new(new Routine<T>());

    public void Start<TBody>(ref TBody body) where TBody : IAsyncStateMachine => routine.Body = body;
    public void SetStateMachine(IAsyncStateMachine body) { }
    public void SetException(Exception error) => routine.Finish(error);

    public void SetResult(T result)
    {
        routine.Result = result;
        routine.Finish();
    }

    /// <summary>
    /// The body goes unused because the routine has held it since Start.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : IRoutineAwaiter where TBody : IAsyncStateMachine => awaiter.Suspend(routine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : IRoutineAwaiter where TBody : IAsyncStateMachine => awaiter.Suspend(routine);
}
