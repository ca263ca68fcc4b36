namespace Reedwater.Bake;

/// <summary>The drums and gongs, which tunes and effects share.</summary>
public static class Percussion
{
    static readonly float[] Skin = [1, 1.59f, 2.14f, 2.65f, 3.16f, 4.1f];
    static readonly float[] Plate = [1, 1.012f, 1.52f, 2.01f, 2.43f, 2.98f, 3.01f, 3.74f, 4.6f, 5.43f, 6.9f];

    /// <summary>The plate's modes, as a share of its hum: the ratio, how long it rings beside the hum, its loudness, its bloom.</summary>
    static readonly (float Ratio, float Ring, float Loudness, float Bloom)[] GongModes =
    [
        (1, 1, 1, 0), (1.0061f, 0.95f, 0.7f, 0), (1.53f, 0.85f, 0.6f, 0.05f), (1.537f, 0.85f, 0.45f, 0.05f),
        (2.04f, 0.8f, 0.5f, 0.15f), (2.47f, 0.75f, 0.45f, 0.25f), (2.486f, 0.75f, 0.4f, 0.25f), (3.03f, 0.7f, 0.4f, 0.3f),
        (3.71f, 0.65f, 0.35f, 0.4f), (4.62f, 0.6f, 0.3f, 0.5f), (5.4f, 0.55f, 0.3f, 0.6f), (6.93f, 0.5f, 0.25f, 0.6f),
        (8.3f, 0.45f, 0.2f, 0.7f), (9.9f, 0.4f, 0.18f, 0.8f), (12.4f, 0.35f, 0.15f, 0.8f),
    ];

    const int GongShimmer = 24;

    /// <summary>By their signs in a score: each at its loudness beside a melody of loudness 1, and where it sits.</summary>
    public static IReadOnlyDictionary<char, (Tape Sound, float Seat)> Kit { get; } = new Dictionary<char, (Tape, float)>
    {
        ['D'] = Piece(0, 0, s => s.GreatDrum()),
        ['o'] = Piece(-7, -0.1f, s => s.Ring(0.4f, 98, Skin, bend: 0.85f).Noise(0.04f, 500, 300, 0.4f)),
        ['t'] = Piece(-8, 0.25f, s => s.Ring(0.2f, 215, Skin, bend: 0.88f).Noise(0.04f, 1800, 900, 1.2f)),
        ['k'] = Piece(-16, -0.35f, s => s.Ring(0.045f, 1480, [1, 1.7f, 2.6f]).Noise(0.015f, 3000, 2500)),
        ['w'] = Piece(-14, 0.4f, s => s.Ring(0.1f, 660, [1, 2.4f]).Noise(0.01f, 1800, 1500, 0.4f)),
        ['x'] = Piece(-17, 0.45f, s => s.Cymbals(0.13f)),
        ['X'] = Piece(-10, 0.35f, s => s.Cymbals(1.4f)),
        ['g'] = Piece(-12, -0.4f, s => s.SmallGong()),
        ['G'] = Piece(-3, -0.15f, s => s.GreatGong()),
        ['i'] = Piece(-19, 0.5f, s => s.Ring(1.6f, 2640, [1, 1.004f, 2.71f])),
    };

    public static Foley GreatDrum(this Foley s, float level = 1) =>
        s.Tone(0.09f, 170, 70, level).Ring(0.6f, 74, Skin, level, bend: 0.84f).Noise(0.07f, 900, 300, 0.9f * level);

    /// <summary>
    /// The great gong: a deep hum whose pitch sinks after the blow, plate modes that are not harmonics of it, pairs of modes a
    /// fraction of a hertz apart that beat against each other, and a shimmer that blooms a moment later and lingers.
    /// </summary>
    /// <param name="seconds">How long its hum takes to die by 60 dB.</param>
    public static Foley GreatGong(this Foley s, float seconds = 9, float level = 1)
    {
        const float Hum = 98;
        foreach (var (ratio, ring, loudness, bloom) in GongModes)
            s.Partial(seconds * ring, Hum * ratio, level * loudness, bloom, bend: 1.04f);
        s.Noise(0.09f, 320, 140, 0.5f * level, sharpness: 0.8f);
        for (int i = 0; i < GongShimmer; i++)
        {
            float hertz = 700 * MathF.Pow(4200f / 700, s.Between(0, 1)), ring = seconds * s.Between(0.3f, 0.7f);
            float loudness = level * 0.12f * s.Between(0.5f, 1);
            s.Partial(ring, hertz, loudness, s.Between(0.2f, 0.9f)).Partial(ring, hertz + s.Between(0.5f, 3), loudness, 0.5f);
        }
        return s;
    }

    /// <summary>The opera gong, whose pitch rises.</summary>
    public static Foley SmallGong(this Foley s, float level = 1) =>
        s.Ring(0.6f, 590, Plate[..7], 0.5f * level, bend: 1.16f).Noise(0.02f, 2500, 2000, 0.5f * level);

    public static Foley Cymbals(this Foley s, float seconds, float level = 1) =>
        s.Noise(seconds, 5200, 3800, level, sharpness: 0.9f).Shimmer(30, seconds, 900, 7000, 0.07f * level, rise: 0);

    static Foley Shimmer(this Foley s, int tones, float seconds, float low, float high, float level, float rise)
    {
        for (int i = 0; i < tones; i++)
        {
            float hertz = low * MathF.Pow(high / low, s.Between(0, 1));
            s.Tone(seconds * s.Between(0.4f, 1), hertz, hertz * 0.99f, level, rise);
        }
        return s;
    }

    static (Tape, float) Piece(float decibels, float seat, Action<Foley> strike)
    {
        var foley = new Foley();
        strike(foley);
        return (foley.Tape.Scale(Tape.Gain(decibels) / Loudness.Momentary(foley.Tape)), seat);
    }
}
