/*
 * Paints a heavy smith with a fire in his belly and two smoking pipes at his back. Puppet receives
 * the poses and sizes from the properties, and the paint methods add the pieces from back to
 * front. A blow shrinks the pipe flames, and Eye handles act for the face; the rest of the
 * painting is the same in each act.
 */
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Helian the Furnace: a slag heap of shoulders with chimneys behind, his head sunk in a burning beard.</summary>
public sealed class FurnaceMaster : Puppet
{
    static readonly Pigment Soot = 0x86695A, Ember = 0xD2602C;

    protected override Gesture[] Gestures =>
    [
        new((14, -30), 6, (-42, -44), 12, (56, -24), (-10, 0), (36, 0)),
        new((16, -31), -16, (-34, -62), 30, (76, -66), (-14, -8), (36, 0)),
        new((-2, -28), 30, (-74, -38), 108, (48, -70), (-26, 0), (34, 0)),
    ];

    protected override Pins Pins => new((-24, -50), (25, -52), (-15, -56), 1.1f);

    protected override Limbs Arms => new(22, (11, 8.4f, 7.6f), Soot, Soot, Soot) { Cuff = Iron, TipSize = 1.9f };

    protected override Limbs Legs => new(15, (10, 8, 6), Raven, Raven, Iron) { TipSize = 1.4f };

    protected override string Trail => "M-30 -120 Q-124 -108 -128 -40";

    protected override void Back(Painting p, Act act)
    {
        foreach (var (x, y) in new[] { (4, -82), (21, -77) })
        {
            // The flame starts 2 below the pipe's mouth and is painted first, so the pipe hides
            // its foot. A blow cuts its size from 17 to 8.
            p.Flame(x, y + 2, act == Act.Struck ? 8 : 17);
            p.Hide(((Shape)"M-6 0 H6 V3 H4.6 L6 24 H-6 L-4.6 3 H-6Z").Moved(x, y), Iron, Piercing.Studs);
        }
    }

    protected override void Skirt(Painting p, Act act)
    {
        p.Hide("M-20 -6 H16 L19 18 L10 15 L4 21 L-6 17 L-14 21 L-23 17Z", Umber, Piercing.Studs);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-30 -52 C-22 -76 22 -78 34 -56 C38 -36 22 -18 19 0 H-20 C-26 -16 -36 -34 -30 -52Z", Soot);
        p.Hide("M-24 -44 H10 L17 0 H-21Z", Umber, Piercing.Studs);
        p.Part("M-16 -6 V-18 C-16 -32 8 -32 8 -18 V-6Z", Ember);
        // The with expression changes a copy and leaves the shared Gold alone. The glow comes
        // before the iron bars, so they stand dark against it.
        p.Glow(-4, -12, 17, Gold with { A = 1.3f });
        p.Rod("M-10 -7 V-26 M-4 -7 V-28 M2 -7 V-26 M-17 -6 H9", 1.5f, Iron);
        p.Chain("M14 -70 Q6 -40 22 -2", 8, Iron);
    }

    protected override void Head(Painting p, Act act)
    {
        // Beard and hair are one piece laid under the face, so the face must follow, and the eye
        // must follow the face.
        p.Hide("M-8 -9 L-6 -17 L-1 -13 L4 -20 L7 -13 L15 -15 L13 -8 L19 -4 L13 0 Q17 12 10 20 L8 15"
            + " Q6 24 -2 29 L-3 22 L-11 26 L-10 18"
            + " L-17 17 Q-10 10 -10 4Z", Ember, Piercing.Thatch);
        p.Hide("M-8 -8 Q0 -11 5 -5 L4 3 L-4 5 L-10 5 Q-15 3 -10 -1 L-11 -4Z", Soot.Lighter(0.25f));
        p.Eye(-4.6f, -1.4f, act);
        p.Paste(Raven, new("M-10 8 L-1 7 L-3 12 H-9Z"), new("M-9 8.6 L-2 7.8", Shell, -1.4f));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Rod("M0 20 V-34", 3.6f, Timber);
        // The head's lower edge is at -32 and the shaft ends at -34, so the two overlap by 2 and
        // show no gap.
        p.Hide("M-17 -53 L-11 -50 H11 L17 -53 V-29 L11 -32 H-11 L-17 -29Z", Iron, Piercing.Studs);
        p.Stroke("M-15.6 -51 V-31", 2.6f, Ember, Brush.Even);
    }
}
