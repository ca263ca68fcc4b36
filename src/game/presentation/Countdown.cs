namespace Reedwater.Game;

/// <summary>A span of time that runs down: the length and the time left of an animation.</summary>
public struct Countdown(float length)
{
    public float Length { get; } = length;
    public float Left { get; private set; } = length;
    public readonly bool IsRunning => Left > 0;

    /// <summary>0 at the start and 1 at the end.</summary>
    public readonly float Progress => Length > 0 ? 1 - Left / Length : 1;

    /// <summary>Takes off this frame's time. True when it was still running, and so also in the frame in which it ends.</summary>
    public bool Tick() => Tick(Clock.Delta);

    /// <inheritdoc cref="Tick()"/>
    public bool Tick(float seconds)
    {
        if (!IsRunning) return false;
        Left = MathF.Max(0, Left - seconds);
        return true;
    }
}
