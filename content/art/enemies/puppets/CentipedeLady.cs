/*
 * Paints a woman whose lower body is a segmented tail. She has no leg sizes and her gestures name
 * no feet: Setting runs the tail up to the hip of the current gesture instead. Back builds the
 * braid from the same segments and ends it in a head, and SecondWeapon reuses Weapon for the other
 * hand.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>A Centipede Lady: her plated gown runs on into a tail, and her braid rears over her with jaws of its own.</summary>
public sealed class CentipedeLady : Puppet
{
    protected override Gesture[] Gestures =>
    [
        new((-8, -44), 4, (-42, -62), 24, (20, -58)),
        new((0, -42), -28, (-18, -82), 0, (46, -52)),
        new((-30, -44), 42, (-84, -62), 96, (-50, -36)),
    ];

    protected override Pins Pins => new((-6, -26), (6, -26), (-2, -39), 0.9f);

    protected override Limbs Arms => new(16, (3.6f, 2.8f, 2), Plum, Raven, Shell) { Cuff = Gold, TipSize = 0.75f };

    protected override string Trail => "M-70 -108 Q-128 -84 -112 -24";

    protected override void Setting(Painting p, Act act, Gesture gesture)
    {
        var (x, y) = gesture.Hip;
        // The first three points are fixed and the last two follow the hip, so the tail stays
        // joined in each pose. With the hip at (-8, -44) the curve ends through (-4, -21) and (-8,
        // -44).
        Bugs.Segments(p, Shape.Curve([new(56, -30), new(46, -19), new(24, -17), new(x + 4, -21), new(x, y)]), 9, Plum);
    }

    protected override void Back(Painting p, Act act)
    {
        // The attacking braid ends at (14, -80), ten units higher than the other. The head is
        // placed by AtEnd, so it follows whichever path is chosen.
        Shape braid = act == Act.Attacking ? "M4 -42 C40 -40 50 -78 14 -80" : "M4 -42 C46 -30 54 -76 12 -70";
        Bugs.Segments(p, braid, 4, Raven.Lighter(0.12f));
        using (p.AtEnd(braid, -10, 0.5f)) Bugs.CentipedeHead(p, act);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-4 -28 L-16 -38 L-11 -26 L-17 -26 L-8 -20 H8 L19 -27 L12 -27 L16 -40 L4 -29Z", Cinnabar);
        p.Hide("M-3 -30 L-8 -26 Q-13 -20 -7 -15 Q-3 -8 -9 2 H9 Q3 -8 7 -17 L8 -27 L3 -30Z", Plum, Piercing.Scales);
        p.Paste(Raven, new("M-7 -3 L-17 12 L-7 9 L0 17 L7 9 L17 12 L7 -3Z"), new("M-6 -10 H5.6 L7.6 -2 L0 3 L-7.6 -2Z", Gold));
    }

    protected override void Head(Painting p, Act act)
    {
        p.FineFace(act, Mood.Fierce, Shell);
        p.Paste(Raven, new("M-9 -5 Q-8 -12 -3 -13 C-10 -22 6 -26 7 -14 Q13 -8 9 3 L3 7 L1 -3 Q-3 -7 -9 -5Z"),
            new("M-2 -13 Q-8 -24 -18 -20 M0 -14 Q-2 -28 -12 -28", Gold, -1.2f), new(Round(3, 9, 1.2f, 2), Poison));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Steel, new("M-1.4 8 V-26 C-1 -35 -12 -35 -13 -24 C-19 -42 3 -44 2 -26 V8 L0 14Z"),
            new("M-6 -8 Q-3 0 -6 8 Q-12 0 -6 -8Z"),
            new("M-13 -21 v5", Poison, -1.8f));
    }

    protected override void SecondWeapon(Painting p, Act act)
    {
        // Turning about the origin keeps the hilt in the hand. The last arm covers attacking and
        // would also catch an Act added later.
        using (p.At(0, 0, degrees: act switch { Act.Ready => 62, Act.Struck => 100, _ => -110 })) Weapon(p, act);
    }
}
