namespace Reedwater.Bake;

/// <summary>What an effect is for. The value is its loudness in decibels, at its loudest moment.</summary>
public enum Role
{
    /// <summary>Heard all the time.</summary>
    Tick = -29,

    Interface = -23,
    World = -19,
    Event = -16,
    Blow = -14,
}
