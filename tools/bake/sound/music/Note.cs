namespace Reedwater.Bake;

/// <summary>A note as it is written. Times are in beats.</summary>
/// <param name="Sign">A degree of the scale, a tone of the chord or a drum: see docs/sound.md.</param>
public readonly record struct Note(char Sign, int Octave, double Start, double Length, Ornament Ornament)
{
    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    public double End => Start + Length;
    public bool IsDegree => char.IsAsciiDigit(Sign);

    /// <summary>Of a degree, above the key note.</summary>
    public int Semitones => MajorScale[Sign - '1'] + 12 * Octave;
}
