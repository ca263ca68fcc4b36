namespace Reedwater.Bake;

/// <summary>What a score may ask of a note, each with its mark.</summary>
public enum Ornament
{
    None,

    /// <summary>The tone above is flicked first.</summary>
    Grace = '^',

    SlideUp = '/',
    SlideDown = '\\',

    /// <summary>Tremolo on a plucked string, else a trill.</summary>
    Shake = '~',

    Short = '.',
}
