namespace Reedwater.Bake;

/// <summary>
/// An instrument of the band: strings, bars or a drawn voice of our own, or a voice of the sound font, perhaps coloured.
/// Pitches are MIDI key numbers.
/// </summary>
/// <param name="Program">The sound font's voice; for voices of our own, only the seed of the player's unevenness.</param>
/// <param name="Middle">A melody is moved by octaves until it lies about this pitch.</param>
/// <param name="Floor">The root of a chord lies in the octave from this pitch up.</param>
/// <param name="Seat">From -1, the left, to 1.</param>
/// <param name="Backing">Decibels below the melody when it accompanies.</param>
/// <param name="Vibrato">Semitones, on long notes.</param>
/// <param name="Onset">Seconds skipped at the start of a note: the font's bows and choirs swell too slowly for quick tunes.</param>
public sealed record Instrument(
    Instrument.Touch Kind, int Program, int Middle, int Floor, float Seat, float Backing, float Vibrato = 0, float Onset = 0,
    Timbre Timbre = Timbre.Plain, PluckedString? Strings = null, DrawnVoice? Drawn = null, StruckBar? Bar = null)
{
    /// <summary>Bright and quick: four silk-and-steel strings over a pear-shaped wooden belly, plucked with nails.</summary>
    static readonly PluckedString Pipa = new(Ring: 1.6f, Dullness: 0.18f, Pluck: 0.12f, Attack: 0.0008f, Tone: 6000,
        Release: 0.12f, Click: 0.35f, (520, 2.5f, 0.5f), (1350, 3, 0.35f), (3100, 2, 0.25f));

    /// <summary>Deep and long: seven silk strings over a long, hollow board, plucked with the flesh of the finger.</summary>
    static readonly PluckedString Qin = new(Ring: 4.5f, Dullness: 0.4f, Pluck: 0.12f, Attack: 0.006f, Tone: 900,
        Release: 0.6f, Click: 0.05f, (100, 1.5f, 0.8f), (200, 2, 0.5f));

    /// <summary>Bright and long: many steel strings over a long, arched box, plucked with picks, bent by the other hand.</summary>
    static readonly PluckedString Zheng = new(Ring: 8, Dullness: 0.03f, Pluck: 0.13f, Attack: 0.0012f, Tone: 8000,
        Release: 0.25f, Click: 0.2f, (150, 1.5f, 0.3f), (420, 2, 0.25f), (1100, 2.5f, 0.2f));

    /// <summary>Twanging and short: three strings over a little box faced with snakeskin, struck with a plectrum.</summary>
    static readonly PluckedString Sanxian = new(Ring: 1.1f, Dullness: 0.07f, Pluck: 0.07f, Attack: 0.0006f, Tone: 7500,
        Release: 0.08f, Click: 0.45f, (390, 4, 1.1f), (1800, 3, 0.7f), (3300, 2.5f, 0.4f));

    /// <summary>Round and mellow: four strings over a moon-shaped wooden body, plucked with a plectrum.</summary>
    static readonly PluckedString Ruan = new(Ring: 3, Dullness: 0.28f, Pluck: 0.17f, Attack: 0.0015f, Tone: 3800,
        Release: 0.15f, Click: 0.12f, (210, 2, 0.7f), (460, 2.5f, 0.5f), (980, 2, 0.3f));

    /// <summary>The great ruan, which carries the bass: thick strings, soft and deep.</summary>
    static readonly PluckedString Daruan = new(Ring: 1.6f, Dullness: 0.55f, Pluck: 0.25f, Attack: 0.004f, Tone: 700,
        Release: 0.12f, Click: 0.04f, (95, 1.5f, 0.8f), (190, 2, 0.5f));

    /// <summary>A harp of many gut strings, plucked with the flesh near their middle: soft and long.</summary>
    static readonly PluckedString Konghou = new(Ring: 6, Dullness: 0.1f, Pluck: 0.45f, Attack: 0.006f, Tone: 1200,
        Release: 0.4f, Click: 0.03f, (250, 1.5f, 0.5f), (700, 2, 0.3f));

    /// <summary>Pairs of wire strings over a trapezoid box, struck with bamboo beaters: a shimmering, ringing clang.</summary>
    static readonly PluckedString Yangqin = new(Ring: 6, Dullness: 0.04f, Pluck: 0.11f, Attack: 0.0004f, Tone: 9000,
        Release: 0.3f, Click: 0.15f, (330, 2, 0.4f), (900, 2.5f, 0.4f), (2400, 2, 0.3f))
    { Course = 7 };

    /// <summary>The bowed section: a handful of huqin, each a little apart from the others.</summary>
    static readonly DrawnVoice Huqin = new(Wave: 1, Players: 4, Spread: 14, Attack: 0.12f, Release: 0.35f, Noise: 0.03f,
        Top: 3200, Dry: 0.5f, (480, 2, 0.8f), (1150, 2.5f, 0.9f), (2600, 3, 0.4f));

    /// <summary>The middle huqin, alone: darker than the erhu and broader.</summary>
    static readonly DrawnVoice Zhonghu = new(Wave: 1, Players: 1, Spread: 0, Attack: 0.08f, Release: 0.3f, Noise: 0.06f,
        Top: 2800, Dry: 0.5f, (350, 2, 0.8f), (900, 2.5f, 0.8f), (2100, 3, 0.4f));

    /// <summary>The great huqin, alone or three together: a round, deep bow.</summary>
    static readonly DrawnVoice Gehu = new(Wave: 1, Players: 1, Spread: 0, Attack: 0.12f, Release: 0.4f, Noise: 0.04f,
        Top: 2000, Dry: 0.6f, (130, 1.5f, 0.7f), (320, 2, 0.6f), (850, 2, 0.3f));

    /// <summary>Bamboo pipes on a bowl, each with a free reed: all partials, steady, like a small organ.</summary>
    static readonly DrawnVoice Sheng = new(Wave: 0.12f, Players: 2, Spread: 4, Attack: 0.05f, Release: 0.12f, Noise: 0.03f,
        Top: 6000, Dry: 0.7f, (1200, 1.5f, 0.4f), (2400, 2, 0.3f))
    { Steady = true };

    /// <summary>A short pipe with a broad double reed: hollow odd partials, nasal and plaintive.</summary>
    static readonly DrawnVoice Guan = new(Wave: 0.45f, Players: 2, Spread: 8, Attack: 0.04f, Release: 0.1f, Noise: 0.06f,
        Top: 4500, Dry: 0.4f, (700, 2, 0.8f), (1600, 2.5f, 0.7f), (2900, 3, 0.4f));

    /// <summary>A conical pipe with a small double reed and a brass bell: every partial loud, brassy and nasal.</summary>
    static readonly DrawnVoice Suona = new(Wave: 0.15f, Players: 1, Spread: 0, Attack: 0.02f, Release: 0.08f, Noise: 0.04f,
        Top: 8000, Dry: 0.5f, (1350, 2, 1), (2700, 2.5f, 0.8f), (4200, 3, 0.4f));

    /// <summary>A clay egg with finger holes: a hollow, nearly pure tone in a cloud of breath.</summary>
    static readonly DrawnVoice Xun = new(Wave: 0.5f, Players: 1, Spread: 0, Attack: 0.06f, Release: 0.15f, Noise: 0.25f,
        Top: 900, Dry: 0.8f, (1000, 1.2f, 0.15f));

    /// <summary>A row of stopped bamboo pipes: soft, breathy, with a chiff as each one speaks.</summary>
    static readonly DrawnVoice Paixiao = new(Wave: 0.5f, Players: 1, Spread: 0, Attack: 0.03f, Release: 0.12f, Noise: 0.35f,
        Top: 1800, Dry: 0.8f, (2500, 1, 0.2f));

    /// <summary>Singers on an open "o", whose mouths give the formants.</summary>
    static readonly DrawnVoice Choir = new(Wave: 1, Players: 5, Spread: 18, Attack: 0.15f, Release: 0.5f, Noise: 0.015f,
        Top: 2600, Dry: 0.08f, (540, 4, 1), (900, 5, 0.5f), (2450, 6, 0.25f));

    /// <summary>Bronze bells hung in a frame: a long hum and partials that are not harmonics.</summary>
    static readonly StruckBar Bronze = new(Knock: 0.08f, Hardness: 3000, Release: 0.4f,
        (1, 4, 1), (1.52f, 2.5f, 0.45f), (2, 2, 0.3f), (2.76f, 1.4f, 0.25f), (4.1f, 0.8f, 0.12f));

    /// <summary>Bars of hard wood over gourds: a warm knock that is gone at once.</summary>
    static readonly StruckBar Wood = new(Knock: 0.3f, Hardness: 2000, Release: 0.1f,
        (1, 0.9f, 1), (3.93f, 0.25f, 0.3f), (9.1f, 0.08f, 0.1f));

    public enum Touch { Plucked, Blown, Bowed, Section }

    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Dictionary<string, Instrument>
    {
        ["dizi"] = new(Touch.Blown, 73, 77, 55, 0.15f, 9, 0.08f, 0.03f, Timbre.Membrane),
        ["xiao"] = new(Touch.Blown, 77, 67, 53, 0.15f, 9, 0.1f, 0.06f, Timbre.Dark),
        ["paixiao"] = new(Touch.Blown, 75, 73, 55, 0.2f, 10, 0.12f, Drawn: Paixiao),
        ["xun"] = new(Touch.Blown, 79, 69, 53, 0.1f, 10, 0.2f, Drawn: Xun),
        ["suona"] = new(Touch.Blown, 111, 72, 55, 0.1f, 11, 0.22f, Drawn: Suona),
        ["guan"] = new(Touch.Blown, 68, 62, 45, 0.3f, 11, 0.14f, Drawn: Guan),
        ["sheng"] = new(Touch.Section, 20, 70, 48, 0.4f, 14, Drawn: Sheng),
        ["erhu"] = new(Touch.Bowed, 110, 71, 52, -0.15f, 9, 0.24f, 0.24f, Timbre.Nasal),
        ["zhonghu"] = new(Touch.Bowed, 41, 64, 45, -0.2f, 9, 0.18f, Drawn: Zhonghu),
        ["gehu"] = new(Touch.Bowed, 42, 54, 36, 0.1f, 8, 0.14f, Drawn: Gehu),
        ["huqin"] = new(Touch.Section, 48, 68, 43, -0.25f, 11, 0.1f, Drawn: Huqin),
        ["dihu"] = new(Touch.Section, 49, 48, 34, 0.1f, 9, 0.06f, Drawn: Gehu with { Players = 3, Spread = 10 }),
        ["voices"] = new(Touch.Section, 53, 65, 43, 0.25f, 12, 0.12f, Drawn: Choir),
        ["zheng"] = new(Touch.Plucked, 107, 70, 46, -0.4f, 7, 0.25f, Strings: Zheng),
        ["pipa"] = new(Touch.Plucked, 25, 69, 48, 0.35f, 8, 0.12f, Strings: Pipa),
        ["sanxian"] = new(Touch.Plucked, 106, 62, 45, 0.35f, 8, 0.1f, Strings: Sanxian),
        ["ruan"] = new(Touch.Plucked, 24, 60, 43, 0.35f, 7, 0.1f, Strings: Ruan),
        ["daruan"] = new(Touch.Plucked, 32, 45, 34, 0, 8, Strings: Daruan),
        ["yangqin"] = new(Touch.Plucked, 15, 72, 50, -0.35f, 8, Strings: Yangqin),
        ["konghou"] = new(Touch.Plucked, 46, 72, 45, -0.35f, 6, 0.05f, Strings: Konghou),
        ["qin"] = new(Touch.Plucked, 35, 55, 38, -0.1f, 6, 0.25f, Strings: Qin),
        ["bells"] = new(Touch.Plucked, 11, 78, 55, 0.45f, 13, Bar: Bronze),
        ["slats"] = new(Touch.Plucked, 12, 70, 52, 0.4f, 10, Bar: Wood),
    };

    /// <summary>The semitones, in whole octaves, that bring a melody with this mean pitch into the best register.</summary>
    public int ShiftFor(double meanPitch) => 12 * (int)Math.Round((Middle - meanPitch) / 12);
}
