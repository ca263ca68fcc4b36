/*
 * Draws a jointed wooden figure with a barrel for a trunk, slats for a skirt and a mallet at each
 * hand. Puppet.Paint sets the limbs from the gesture and calls the drawing methods in turn, and
 * SecondWeapon repeats Weapon at the other hand.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>A soldier made by a cooper: a barrel on sticks, with a painted face and mallets for fists.</summary>
public sealed class WoodenSoldier : Puppet
{
    protected override Gesture[] Gestures =>
    [
        new((4, -42), 0, (-30, -74), 10, (32, -48), (-12, 0), (20, 0)),
        new((8, -42), -26, (-22, -70), 70, (56, -80), (-22, -14), (18, 0)),
        new((-8, -36), 30, (-66, -46), 110, (18, -90), (-30, 0), (28, 0)),
    ];

    protected override Pins Pins => new((-15, -32), (15, -32), (-1, -50), 1.05f);

    /// <summary>
    /// The joint is the widest of the three radii, here and in the legs, so elbows and knees stand
    /// out as knobs on thin sticks.
    /// </summary>
    protected override Limbs Arms => new(17, (2.6f, 3.4f, 2.4f), Umber, Ochre, Umber);

    protected override Limbs Legs => new(19, (3, 4, 3), Umber, Ochre, Timber) { TipSize = 1.1f };

    protected override string Trail => "M-10 -112 Q-90 -104 -90 -24";

    protected override void Skirt(Painting p, Act act)
    {
        // Place and turn have opposite signs so that the slats fan outwards: -24 puts one at x = 8
        // and swings its lower end further right.
        foreach (float angle in Steps(-24, 24, 16))
            using (p.At(-angle / 3, -2, degrees: angle)) p.Hide("M-3.4 0 H3.4 V17 H-3.4Z", Lacquer);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-13 -38 H13 Q20 -19 12 0 H-12 Q-20 -19 -13 -38Z", Timber);
        p.Seam("M-7 -38 Q-11 -19 -6 0 M0 -38 V0 M7 -38 Q11 -19 6 0");
        p.Paste(Iron, new("M-15 -32 Q0 -29 15 -32 M-14 -7 Q0 -4 14 -7", null, 2), new(Round(-3, -18, 8), Paper));
        // The sign shares its centre with the paper disc and must be written after it, so move the
        // two together.
        p.Write("甲", -3, -18, 11);
    }

    protected override void Head(Painting p, Act act)
    {
        p.Paste(Straw, new("M0 6 V12", Umber, 4), new("M-8 -8 H8 V8 H-8Z"), new("M-8 -1 L-10.4 2.6 H-8Z"),
            new(Round(0, 3, 2.4f), Cinnabar),
            new("M-8 5.6 H-3", Ink, -1), new("M-14 -6 L0 -18 L14 -6Z", Lacquer));
        p.Eye(-4, -1.6f, act);
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Timber, new("M-11 -13 Q0 -15 11 -13 V-1 Q0 1 -11 -1Z"), new("M-7 -13 V-1 M7 -13 V-1", Iron, 1.4f));
    }

    protected override void SecondWeapon(Painting p, Act act)
    {
        // The off hand's frame is not turned by the grip. At 170 degrees the mallet hangs almost
        // upside down; in the other acts it is raised to 30.
        using (p.At(0, 0, degrees: act == Act.Ready ? 170 : 30)) Weapon(p, act);
    }
}
