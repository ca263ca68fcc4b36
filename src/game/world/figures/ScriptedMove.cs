namespace Reedwater.Game;

/// <summary>A straight move that a script has ordered, which runs on physics steps.</summary>
public struct ScriptedMove(Vector2 from, Vector2 to, float seconds, Ease ease = Ease.Linear)
{
    const float SecondsPerUnit = 2;

    Countdown time = new(seconds);

    public readonly Vector2 From => from;
    public readonly Vector2 To => to;
    public readonly bool IsWalk => ease == Ease.Linear;
    public readonly bool IsRunning => time.IsRunning;
    public readonly Vector2 Position => Maths.Lerp(from, to, ease.At(time.Progress));

    public static ScriptedMove Walk(Vector2 from, Vector2 to) => new(from, to, SecondsPerUnit * Vector2.Distance(from, to));

    /// <summary>False when there was nothing left to do.</summary>
    public bool Step() => time.Tick(Clock.Step);
}
