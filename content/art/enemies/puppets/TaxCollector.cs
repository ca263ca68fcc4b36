/*
 * Draws a squat swordsman out of a wide trunk, short thick legs and a long ringed blade.
 * Puppet.Paint takes the pose and limbs from the properties, then lays legs, trunk, head, weapon
 * and fists over one another in that order, with the lead arm behind them and the rear arm in
 * front. Trunk and Head share the leaning frame of the hip, while Weapon is drawn upright and
 * turned by the grip.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Diao Qi: a barrel on bandy legs, with no neck and a sabre as long as himself.</summary>
public sealed class TaxCollector : Puppet
{
    protected override Gesture[] Gestures =>
    [
        new((6, -27), 0, (-38, -62), 10, (34, -32), (-18, 0), (28, 0)),
        new((12, -28), -22, (-26, -60), 44, (66, -66), (-20, -10), (28, 0)),
        new((-8, -25), 30, (-68, -42), 104, (36, -66), (-32, 0), (26, 0)),
    ];

    /// <summary>
    /// The head's centre sits at the upper edge of the trunk, so the jaw covers the collar and no
    /// neck shows. This relies on Paint drawing Head after Trunk.
    /// </summary>
    protected override Pins Pins => new((-19, -42), (20, -42), (-7, -56), 1.05f);

    protected override Limbs Arms => new(19, (9.4f, 6.6f, 4.8f), Tanned, Tanned, Tanned) { Cuff = Raven, TipSize = 1.45f };

    /// <summary>
    /// The bones are short, yet the hip is lower still, which keeps the knees bent: in the first
    /// gesture the front leg spans about 26.9 of a possible 30, and Joint pushes the knee out by
    /// about 6.6.
    /// </summary>
    protected override Limbs Legs => new(15, (9.6f, 7, 3.6f), Slate, Slate, Raven) { Cuff = OldPaper, TipSize = 1.1f };

    protected override string Trail => "M-20 -112 Q-112 -104 -122 -34";

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-12 -54 C-32 -50 -33 -36 -27 -29 C-36 -14 -26 2 -14 4 H16 C30 -10 32 -34 26 -46 Q14 -62 -12 -54Z", Tanned);
        p.Seam("M-27 -29 Q-18 -25 -12 -31 Q-4 -24 6 -31 M-12 -31 V-42 M-17 -11 q2 2 4 0");
        p.Stroke("M-17 -38 l-2 4 M-14 -37 l-1 5 M-9 -38 l1 4 M-15 -22 l-1 4 M-12 -21 l1 4", 0.8f, Ink, Brush.Leaf);
        p.Hide("M6 -57 Q22 -56 28 -46 C34 -30 30 -10 27 3 L20 -2 L15 4 L8 -2 C14 -20 2 -40 6 -57Z", Raven, Piercing.Studs);
        p.Hide("M-16 -54 Q-34 -48 -34 -22 L-29 -26 Q-28 -44 -16 -54Z", Raven);
        p.Paste(Cinnabar, new("M-26 -5 Q-4 3 21 -6 L20 3 Q-4 12 -21 3Z"), new("M-8 4 L-14 20 L-8 18 L-3 22 L-2 4Z"));
        foreach (float y in Steps(6, 18, 4)) p.Part(Shape.Disc(8 + y / 5, y, 2.4f), Gold);
    }

    protected override void Head(Painting p, Act act)
    {
        p.Hide("M-8 -6 C-6 -15 10 -14 11 -2 L12 9 Q2 17 -10 14 Q-14 11 -11 6 L-10 4.5 Q-15 4 -12.5 1 L-9.5 -2 L-11 -4Z", Tanned);
        p.Wash("M-11 6 Q0 4 4 3 L7 11 Q0 16 -10 14Z", Slate.Thin(0.4f), rough: 0);
        p.Eye(-5, -1, act);
        p.Paste(Tanned, new("M-11.4 7 L-2 6.4 Q-4 11 -11 10Z", Shell), new("M-8 7 V10 M-5 7 V9.4", Ink, -0.5f),
            new(Round(6, 1, 2, 3)),
            new(Round(6.4f, 6.6f, 2.6f), Gold, -1), new("M-1 -11 L1 4 M-3 -8 L2 -9 M-1 2 L3 1", Cinnabar, -1));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Steel, new("M0 12 V-6", Cinnabar, 3), new("M4 -7 L6 -48 L13 -62 Q-16 -56 -13 -38 L-5 -7Z"),
            new("M-3 -10 L-9 -38 Q-10 -50 4 -57", Shell, -1.6f), new("M-8 -7 H8", Gold, 2.6f));
        // The rings follow the slope of the blade's back edge: at y = -46 the centre is at x =
        // 8.15, and the radius of 3.2 carries the ring across the edge near x = 6.
        foreach (float y in Steps(-46, -16, 10)) p.Rod(Shape.Disc(7 - y / 40, y, 3.2f), 1, Gold);
    }
}
