namespace Reedwater.Bake;

/// <summary>One note as it is sounded. Times are in seconds.</summary>
/// <param name="Force">From 0 to 1.</param>
/// <param name="Slide">The semitones away from the pitch at which the note starts.</param>
/// <param name="Damped">A string is stopped at the note's end instead of being left to ring.</param>
public readonly record struct Stroke(
    double Start, double Length, int Pitch, float Force, float Slide = 0, float SlideTime = 0, bool Damped = false);
