namespace Reedwater.Bake;

/// <summary>The drums and gongs, which tunes and effects share.</summary>
public static class Percussion
{
    static readonly float[] Skin = [1, 1.59f, 2.14f, 2.65f, 3.16f, 4.1f];
    static readonly float[] Plate = [1, 1.012f, 1.52f, 2.01f, 2.43f, 2.98f, 3.01f, 3.74f, 4.6f, 5.43f, 6.9f];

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

    /// <summary>Its pitch sinks, and its shimmer comes up after the blow.</summary>
    public static Foley GreatGong(this Foley s, float seconds = 4, float level = 1) =>
        s.Ring(seconds, 110, Plate, 0.5f * level, bend: 0.95f).Noise(0.08f, 300, 150, 0.6f * level)
            .Shimmer(40, seconds * 0.7f, 350, 2800, 0.04f * level, rise: 0.06f);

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
