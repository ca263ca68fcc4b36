namespace Reedwater.Bake;

/// <summary>
/// An instrument of the band: a voice of the sound font, perhaps coloured, or strings of our own. Pitches are MIDI key numbers.
/// </summary>
/// <param name="Program">The sound font's voice; for strings of our own, only the seed of the player's unevenness.</param>
/// <param name="Middle">A melody is moved by octaves until it lies about this pitch.</param>
/// <param name="Floor">The root of a chord lies in the octave from this pitch up.</param>
/// <param name="Seat">From -1, the left, to 1.</param>
/// <param name="Backing">Decibels below the melody when it accompanies.</param>
/// <param name="Vibrato">Semitones, on long notes.</param>
/// <param name="Onset">Seconds skipped at the start of a note: the font's bows and choirs swell too slowly for quick tunes.</param>
public sealed record Instrument(
    Instrument.Touch Kind, int Program, int Middle, int Floor, float Seat, float Backing, float Vibrato = 0, float Onset = 0,
    Timbre Timbre = Timbre.Plain, PluckedString? Strings = null)
{
    /// <summary>Bright and quick: four silk-and-steel strings over a pear-shaped wooden belly, plucked with nails.</summary>
    static readonly PluckedString Pipa = new(Ring: 1.6f, Dullness: 0.18f, Pluck: 0.12f, Attack: 0.0008f, Tone: 6000,
        Release: 0.12f, Click: 0.35f, (520, 2.5f, 0.5f), (1350, 3, 0.35f), (3100, 2, 0.25f));

    /// <summary>Deep and long: seven silk strings over a long, hollow board, plucked with the flesh of the finger.</summary>
    static readonly PluckedString Qin = new(Ring: 4.5f, Dullness: 0.4f, Pluck: 0.12f, Attack: 0.006f, Tone: 900,
        Release: 0.6f, Click: 0.05f, (100, 1.5f, 0.8f), (200, 2, 0.5f));

    public enum Touch { Plucked, Blown, Bowed, Section }

    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Dictionary<string, Instrument>
    {
        ["dizi"] = new(Touch.Blown, 73, 77, 55, 0.15f, 9, 0.08f, 0.03f, Timbre.Membrane),
        ["xiao"] = new(Touch.Blown, 77, 67, 53, 0.15f, 9, 0.1f, 0.06f, Timbre.Dark),
        ["paixiao"] = new(Touch.Blown, 75, 73, 55, 0.2f, 10, 0.12f),
        ["xun"] = new(Touch.Blown, 79, 69, 53, 0.1f, 10, 0.2f),
        ["suona"] = new(Touch.Blown, 111, 72, 55, 0.1f, 11, 0.22f),
        ["erhu"] = new(Touch.Bowed, 110, 71, 52, -0.15f, 9, 0.24f, 0.24f, Timbre.Nasal),
        ["zhonghu"] = new(Touch.Bowed, 41, 64, 45, -0.2f, 9, Onset: 0.18f),
        ["cello"] = new(Touch.Bowed, 42, 54, 36, 0.1f, 8, Onset: 0.22f),
        ["zheng"] = new(Touch.Plucked, 107, 70, 46, -0.4f, 7, 0.25f),
        ["pipa"] = new(Touch.Plucked, 25, 69, 48, 0.35f, 8, 0.12f, Strings: Pipa),
        ["sanxian"] = new(Touch.Plucked, 106, 62, 45, 0.35f, 8),
        ["ruan"] = new(Touch.Plucked, 24, 60, 43, 0.35f, 7, 0.1f),
        ["yangqin"] = new(Touch.Plucked, 15, 72, 50, -0.35f, 8),
        ["harp"] = new(Touch.Plucked, 46, 72, 45, -0.35f, 6),
        ["qin"] = new(Touch.Plucked, 35, 55, 38, -0.1f, 6, 0.25f, Strings: Qin),
        ["bells"] = new(Touch.Plucked, 11, 78, 55, 0.45f, 13),
        ["slats"] = new(Touch.Plucked, 12, 70, 52, 0.4f, 10),
        ["pizzicato"] = new(Touch.Plucked, 45, 62, 43, -0.3f, 9),
        ["bass"] = new(Touch.Plucked, 32, 45, 34, 0, 8),
        ["sheng"] = new(Touch.Section, 20, 70, 48, 0.4f, 14),
        ["strings"] = new(Touch.Section, 48, 68, 43, -0.25f, 11, Onset: 0.05f),
        ["basses"] = new(Touch.Section, 48, 48, 34, 0.1f, 9, Onset: 0.05f),
        ["horns"] = new(Touch.Section, 60, 60, 41, 0.3f, 11, Onset: 0.08f),
        ["voices"] = new(Touch.Section, 53, 65, 43, 0.25f, 12, Onset: 0.1f),
    };

    /// <summary>The semitones, in whole octaves, that bring a melody with this mean pitch into the best register.</summary>
    public int ShiftFor(double meanPitch) => 12 * (int)Math.Round((Middle - meanPitch) / 12);
}
