namespace Reedwater.Bake;

/// <summary>An instrument of the band, and the sound font's voice that stands for it. Pitches are MIDI key numbers.</summary>
/// <param name="Middle">A melody is moved by octaves until it lies about this pitch.</param>
/// <param name="Floor">The root of a chord lies in the octave from this pitch up.</param>
/// <param name="Seat">From -1, the left, to 1.</param>
/// <param name="Backing">Decibels below the melody when it accompanies.</param>
/// <param name="Vibrato">Semitones, on long notes.</param>
/// <param name="Onset">Seconds skipped at the start of a note: the font's bows and choirs swell too slowly for quick tunes.</param>
public sealed record Instrument(
    Instrument.Touch Kind, int Program, int Middle, int Floor, float Seat, float Backing, float Vibrato = 0, float Onset = 0)
{
    public enum Touch { Plucked, Blown, Bowed, Section }

    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Dictionary<string, Instrument>
    {
        ["dizi"] = new(Touch.Blown, 73, 77, 55, 0.15f, 9, 0.08f, 0.03f),
        ["xiao"] = new(Touch.Blown, 73, 69, 53, 0.15f, 9, 0.12f, 0.06f),
        ["paixiao"] = new(Touch.Blown, 75, 73, 55, 0.2f, 10, 0.12f),
        ["xun"] = new(Touch.Blown, 79, 69, 53, 0.1f, 10, 0.2f),
        ["suona"] = new(Touch.Blown, 111, 72, 55, 0.1f, 11, 0.22f),
        ["erhu"] = new(Touch.Bowed, 110, 71, 52, -0.15f, 9, 0.16f, 0.24f),
        ["zhonghu"] = new(Touch.Bowed, 41, 64, 45, -0.2f, 9, Onset: 0.18f),
        ["cello"] = new(Touch.Bowed, 42, 54, 36, 0.1f, 8, Onset: 0.22f),
        ["zheng"] = new(Touch.Plucked, 107, 70, 46, -0.4f, 7, 0.25f),
        ["pipa"] = new(Touch.Plucked, 25, 69, 48, 0.35f, 8, 0.12f),
        ["sanxian"] = new(Touch.Plucked, 106, 62, 45, 0.35f, 8),
        ["ruan"] = new(Touch.Plucked, 24, 60, 43, 0.35f, 7, 0.1f),
        ["yangqin"] = new(Touch.Plucked, 15, 72, 50, -0.35f, 8),
        ["harp"] = new(Touch.Plucked, 46, 72, 45, -0.35f, 6),
        ["qin"] = new(Touch.Plucked, 35, 55, 38, -0.1f, 6, 0.25f),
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
