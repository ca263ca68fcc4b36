namespace Reedwater.Bake;

/// <summary>One time through a section of a tune, by some of the band.</summary>
/// <param name="Key">The pitch of degree 1.</param>
/// <param name="Beat">In seconds.</param>
/// <param name="Level">In decibels.</param>
public sealed record Passage(
    Phrase Melody, IReadOnlyList<Note> Chords, int Key, double Beat, float Level, IReadOnlyList<Passage.Part> Parts)
{
    public double Seconds => Melody.Beats * Beat;

    /// <summary>What one player does. A part without an instrument is the drummer's.</summary>
    public sealed record Part(Instrument? Instrument, Phrase Phrase);
}
