namespace Reedwater.Game;

/// <summary>
/// A component that moves through states by queueing the next one. The enumeration's value 0 is <c>None</c>. A state
/// queued from an entry step is entered in the next frame, so a chain of states advances one to a frame.
/// </summary>
public abstract class StateMachine<TState> : Component where TState : struct, Enum
{
    public TState FGameState { get; private set; }
    public TState FNext_GameState { get; private set; }
    public float FNext_Delay { get; private set; }

    /// <summary>Replaces whatever was queued. <c>None</c> also ends the current state at once.</summary>
    public void Next(TState state, float delay = 0)
    {
        (FNext_GameState, FNext_Delay) = (state, delay);
        if (IsNone(state)) FGameState = state;
    }

    /// <summary>The entry step of a state, which runs once.</summary>
    protected abstract void OnNext(TState state);

    /// <summary>The per-frame step of the current state, which also runs while a delay counts down.</summary>
    protected virtual void OnUpdate(TState state) { }

    protected override void OnFrame()
    {
        FNext_Delay = MathF.Max(0, FNext_Delay - Clock.Delta);
        if (FNext_Delay == 0 && !IsNone(FNext_GameState))
        {
            (FGameState, FNext_GameState) = (FNext_GameState, default);
            OnNext(FGameState);
        }
        OnUpdate(FGameState);
    }

    static bool IsNone(TState state) => EqualityComparer<TState>.Default.Equals(state, default);
}
