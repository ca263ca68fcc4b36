/*
 * Paints a swordswoman for Puppet against a crescent moon and a row of ice shards. Setting draws
 * that scene without looking at the gesture, so it stays put while she moves. Her gestures keep
 * one foot well above the other, and the three share long, thin legs.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Leng Sanqiu, on one toe before a winter moon, in a veil and a gown that end in icicles.</summary>
public sealed class FrostSwordswoman : Puppet
{
    static readonly Pigment Ice = 0xBFDCE4;

    protected override Gesture[] Gestures =>
    [
        new((2, -54), -2, (-28, -70), 6, (32, -98), (-10, -30), (4, -2)),
        new((10, -50), -28, (-12, -78), 58, (56, -72), (-28, -18), (10, 0)),
        new((-14, -54), 62, (-68, -66), 92, (-6, -88), (-16, -2), (38, -70)),
    ];

    protected override Pins Pins => new((-5, -28), (5, -28), (-1, -41), 0.82f);

    protected override Limbs Arms => new(17, (3.4f, 2.8f, 2.2f), Ice, Ice, Shell) { Drape = 22, Cuff = Azurite, TipSize = 0.72f };

    protected override Limbs Legs => new(26, (5, 3.2f, 1.9f), Azurite, Shell, Azurite) { TipSize = 0.7f };

    protected override string Trail => "M0 -50 Q-70 -44 -118 -56";

    protected override void Setting(Painting p, Act act, Gesture gesture)
    {
        // Cutting one disc from another leaves a crescent. The centres are about 15.2 apart, so it
        // is 46 + 15.2 - 43 = 18.2 thick at lower right, and the cutting disc overshoots the upper
        // left by about 12, which opens it there.
        p.Wash(Shape.Disc(8, -70, 46) - Shape.Disc(-6, -76, 43), River.Lighter(0.6f).Thin(0.8f), pool: 1);
        // The third argument falls with distance from the middle: 1.17 at x -12, 0.78 at x 26. It
        // would reach zero at 54, so keep the shards nearer than that.
        foreach (float x in (float[])[-22, 26, -12, 16])
            using (p.At(x, 0, 1.5f - Math.Abs(x) / 36, x)) p.Part("M-4 0 L-3 -12 L0 -18 L3 -11 L4 0Z", Ice);
    }

    protected override void Skirt(Painting p, Act act)
    {
        p.Hide("M0 -4 Q26 0 52 22 L36 18 L46 36 L28 25 L30 44 L16 28 L12 42 L2 20Z", Azurite, Piercing.Snow);
        p.Hide("M-6 -3 H6 Q16 10 24 30 L13 22 L9 38 L2 22 L-4 32 L-8 16 L-20 22 L-18 6Z", Ice, Piercing.Snow);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-3 -33 L-15 -33 L-8 -26 Q-11 -20 -6 -15 L-5 -8 L-6 0 H6 Q3 -10 7 -25 L15 -33Z", Ice);
        p.Paste(Azurite, new("M3 -33 L-6 -19", null, -1.8f), new("M-5.6 -13 H4.8 L5.4 -3 H-5.4Z"),
            new("M-5 -8 H5", Shell, -0.9f));
    }

    protected override void Head(Painting p, Act act)
    {
        p.Hide("M2 -13 C18 -14 26 0 50 -2 L38 4 L50 12 L32 11 L38 22 Q14 16 6 2Z", Shell, Piercing.Snow);
        p.FineFace(act, Mood.Fierce, Shell);
        // The veil must come after FineFace, as it covers the mouth drawn there.
        p.Paste(Raven, new("M-9 -5 C-8 -15 11 -15 9 2 L4 6 L1 -3 Q-3 -7 -9 -5Z"),
            new("M-11 2.6 L3 1.6 Q2 14 -7 22 Q-11 12 -11 2.6Z", Ice),
            new("M-5 -11 L-8 -20 L-2 -15 L1 -26 L4 -15 L10 -20 L7 -10Z", Ice));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Shell, new("M-1.5 -4 V-46 L0 -54 L1.5 -46 V-4Z"), new("M0 7 V-4 M-4 -5 L0 -3 L4 -5", Azurite, 1.6f),
            new("M0 7 Q-2 14 -12 16", Azurite, -2));
    }
}
