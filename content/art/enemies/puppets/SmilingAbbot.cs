/*
 * Draws a seated, many-armed figure whose two front arms are posed by Puppet.Paint, while four
 * more are painted by Back and merely turn with the trunk. There are no Legs, so the gestures
 * leave out the feet and Trunk paints a ring of petals as the base. Back runs before the front
 * arms and Trunk, which hides the roots of the rear arms. The act changes the spread of those
 * arms, the eyes and the way the beads hang.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The false abbot: a mound on a lotus, with four more arms behind his back that hold the knives.</summary>
public sealed class SmilingAbbot : Puppet
{
    static readonly Pigment Saffron = 0xE09A34;

    protected override Gesture[] Gestures =>
    [
        new((0, -16), 0, (-42, -52), 0, (14, -30)),
        new((4, -26), -16, (-30, -84), 30, (60, -52)),
        new((-8, -29), 20, (-72, -58), 70, (30, -44)),
    ];

    protected override Pins Pins => new((-19, -42), (21, -41), (-4, -61), 1.3f);

    protected override Limbs Arms =>
        new(16, (7.6f, 6, 4), Saffron, Saffron, Skin) { Drape = 18, Cuff = Cinnabar, Pattern = Piercing.Frets, TipSize = 1.15f };

    protected override string Trail => "M-70 -104 C-118 -104 -122 -40 -84 -36";

    protected override void Back(Painting p, Act act)
    {
        p.Wash(Shape.Disc(-2, -64, 29), Gold.Lighter(0.3f).Thin(0.9f), pool: 1);
        // A negative angle mirrors the arm instead of turning it the other way, so hand and knife
        // stay symmetrical. In the attack the four arms swing forward by 12, 10, 4 and 2 degrees.
        // The cast gives the conditional its type, which two bare collection expressions would
        // lack.
        foreach (float angle in act == Act.Attacking ? [-70, -38, 24, 56] : (float[])[-58, -28, 28, 58])
            using (p.At(0, -34, degrees: Math.Abs(angle), mirror: angle < 0))
            {
                p.Paste(Saffron.Darker(0.12f), new("M-6 -6 Q2 -22 10 -33 L3 -37 Q-4 -24 -6 -10Z"),
                    new("M3 -37 L10 -33 L8.4 -29.6 L2 -33.4Z", Cinnabar), new("M2.6 -35 L8.6 -31.4 L3 -45 L-1.6 -44.6Z", Skin),
                    new("M-2 -48 Q-5 -60 -1 -68 Q6 -58 2 -48Z", Steel), new(Round(0.4f, -46, 3.8f, 3.4f), Skin),
                    new("M-2.6 -46 H3.4", Umber, -0.6f));
                p.Rivet(new(2, -24));
            }
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-14 -52 C-30 -46 -30 -34 -34 -22 Q-40 -12 -44 -4 Q-44 6 0 5 Q44 6 43 -4 C34 -18 34 -46 14 -53Z", Saffron,
            Piercing.Frets);
        p.Hide("M-14 -51 Q-24 -40 -21 -33 C-38 -20 -28 -3 -10 -3 C14 -3 14 -30 6 -52Z", Skin);
        p.Seam("M-21 -33 Q-14 -29 -9 -34 Q-2 -29 5 -34 M-16 -14 q2 2.4 4 0 M-40 -5 Q-20 -2 -4 4 M40 -6 Q20 -6 6 4");
        p.Stroke("M7 -52 C16 -28 14 -2 -10 -2", 3.4f, Cinnabar, Brush.Even);
        foreach (var bead in ((Shape)"M-17 -50 C-24 -16 10 -14 12 -50").Trace(6.4f).First())
            p.Part(Shape.Disc(bead.X, bead.Y, 3.3f), Umber);
        // The outer petals come first so that the middle one lies on top. At x = 36 a petal stands
        // at (30.96, 13.84), turned 46.8 degrees. The middle one starts 16 below the hip, which is
        // ground level in the first gesture, where the hip is at -16.
        foreach (float x in (float[])[-36, 36, -24, 24, -12, 12, 0])
            using (p.At(x * 0.86f, 16 - x * x / 600, degrees: x * 1.3f))
                p.Paste(Rouge, new("M0 0 C-12 -2 -10 -11 0 -16 C10 -11 12 -2 0 0Z"), new("M0 -2 V-11", Shell, -1));
    }

    protected override void Head(Painting p, Act act)
    {
        p.Hide("M-7 -4 C-7 -14 9 -14 9.6 -3 Q14 8 6 12 Q-2 16 -9 11.6 Q-12 9 -9.6 4.6 Q-12.6 3 -9.6 1Z", Skin);
        p.Eye(-4, -1.6f, act, act == Act.Attacking ? Mood.Fierce : Mood.Glad);
        p.Paste(Skin, new("M-9.6 5 Q-4 6 0 3.4 Q-2 10.6 -9 8.6Z", Cinnabar.Darker(0.4f)),
            new("M-9 5.8 Q-4 6.8 -1 4.8", Shell, -1.3f),
            new("M5 -2 Q9 -4 8.6 3 Q10 11 6.4 11 Q4 9 5.6 4Z"), new("M-7 12 Q0 13 3 9", Umber, -0.5f));
    }

    protected override void Weapon(Painting p, Act act)
    {
        // The oval's centre and half height use the same number, so the loop passes through the
        // hand at the origin: 12 gives y from 0 to 24, hanging down, and -17 gives -34 to 0, flung
        // out beyond the hand.
        float reach = act == Act.Attacking ? -17 : 12;
        foreach (var bead in Shape.Oval(0, reach, 8, Math.Abs(reach)).Trace(5.6f).First())
            p.Part(Shape.Disc(bead.X, bead.Y, 2.8f), Umber);
    }
}
