/*
 * Paints a round merchant who fights with a weight on a chain. Puppet takes poses, sizes and the
 * coin pattern of the sleeves from the properties. The ready pose is the plain one: in any other
 * act Setting throws up an arc of coins, and in the attack Weapon also swings the weight. Head
 * leaves the effect of a blow to Eye.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Jin Mancang: a gourd of brocade on tiptoe, under an ingot of a hat.</summary>
public sealed class GrainMerchant : Puppet
{
    protected override Gesture[] Gestures =>
    [
        new((10, -20), -6, (-34, -74), 80, (40, -50), (-2, 0), (22, 0)),
        new((14, -24), -30, (-12, -88), 50, (74, -62), (-16, -18), (14, -4)),
        new((-8, -24), 22, (-62, -66), 100, (26, -82), (-20, 0), (24, -12)),
    ];

    protected override Pins Pins => new((-13, -48), (14, -48), (-2, -64), 1.2f);

    protected override Limbs Arms =>
        new(14, (6.4f, 5.4f, 3.6f), Cinnabar, Cinnabar, Skin) { Drape = 13, Cuff = Shell, Pattern = Piercing.Coins };

    protected override Limbs Legs => new(9, (5, 4, 2.4f), Shell, Shell, Raven) { TipSize = 0.85f };

    protected override string Trail => "M-30 -118 Q-120 -116 -124 -34";

    protected override void Setting(Painting p, Act act, Gesture gesture)
    {
        if (act == Act.Ready) return;
        // The range of 160 degrees holds five strides of 32, giving six coins from 190 to 350.
        // They lie on an ellipse about (0, -62), 58 to each side and 52 up.
        foreach (float angle in Steps(190, 350, 32))
            p.Part(Shape.Disc(58 * Shape.Heading(angle).X, 52 * Shape.Heading(angle).Y - 62, 3.6f), Gold);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-9 -57 Q-20 -52 -20 -41 C-48 -32 -46 6 -14 9 H14 C44 6 42 -30 21 -42 Q20 -54 9 -57Z", Gold, Piercing.Coins);
        p.Hide("M-38 -14 Q-6 2 36 -16 L36 -9 Q-6 10 -38 -7Z", Cinnabar, Piercing.Studs);
        p.Paste(Malachite, new("M-22 -9 H-12 V0 H-22Z"), new("M-12 -56 Q-4 -40 13 -56", Umber, 5),
            new("M14 -2 H20 L19 2 C28 8 24 15 17 15 C10 15 7 8 15 2Z", Plum));
        p.Part(Shape.Disc(-12, -27, 9), Cinnabar);
        // The sign shares the centre of the disc above; move them together.
        p.Write("滿", -12, -27, 12, Gold.Lighter(0.4f));
    }

    protected override void Head(Painting p, Act act)
    {
        p.Hide("M-7 -7 L-8 -1 Q-13 2 -9.4 4 Q-12 10 -6 12 Q8 15 11 6 L8 -7Z", Skin);
        p.Eye(-4, -0.6f, act, Mood.Glad);
        p.Paste(Raven, new("M-9 5 Q-2 3 -1 11 M-9 5 Q-14 5 -15 11 M-6 11 L-7 17", null, -1.3f),
            new("M-8 7.4 H-4", Cinnabar, -1.4f),
            new(Round(0, -15, 6), Gold), new("M-9 -5 L-16 -18 Q0 -9 16 -18 L9.6 -5Z", Cinnabar),
            new(Round(-2, -9, 2), Malachite));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Umber, new("M0 16 V-26", null, 2.2f), new("M-1 -20 h2 M-1 -14 h2 M-1 -8 h2", Gold, -1));
        // The beam is painted before this turn so that it stays straight. The pivot at -23 is just
        // below the beam's tip at -26, and the chain and weight turn about it together. The weight
        // starts at 21 and the chain ends at 22, which keeps them joined.
        using var hung = p.At(0, -23, degrees: act == Act.Attacking ? 160 : 78);
        p.Chain("M0 0 V22", 4.4f, Iron);
        p.Hide("M-3 21 H3 Q9 24 8 34 L11 40 H-11 L-8 34 Q-9 24 -3 21Z", Iron, Piercing.Frets);
    }
}
