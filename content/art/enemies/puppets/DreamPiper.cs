/*
 * Paints a floating sleeper for Puppet, with no leg sizes and no feet in the gestures. Setting
 * works in the coordinates of the gesture, since it hangs a long sleeve from the gesture's hand,
 * while the other paint methods draw at fixed places of their own. Attacking swings that sleeve
 * and wakes the face.
 */
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>The Dream Piper lies on the air, asleep, and his sleeves go on for yards.</summary>
public sealed class DreamPiper : Puppet
{
    static readonly Pigment Peach = 0xEBA9A4;

    protected override Gesture[] Gestures =>
    [
        new((2, -56), -14, (-22, -86), 78, (-6, -88)),
        new((6, -50), -44, (-6, -92), 20, (58, -62)),
        new((-10, -60), 36, (-66, -80), 92, (-50, -80)),
    ];

    protected override Pins Pins => new((-6, -26), (6, -26), (-2, -39), 0.9f);

    protected override Limbs Arms => new(15, (3.8f, 3.6f, 2.8f), Peach, Peach, Skin) { Cuff = Shell, TipSize = 0.75f };

    protected override string Trail => "M-88 -100 C-132 -104 -128 -46 -98 -50 C-84 -56 -92 -78 -108 -70";

    protected override void Setting(Painting p, Act act, Gesture gesture)
    {
        // The x of each butterfly is also its turn in degrees, so moving one sideways turns it
        // too.
        foreach (var (x, y) in new[] { (-52, -104), (48, -108), (-56, -22), (56, -40) })
            using (p.At(x, y, degrees: x))
                p.Part(((Shape)"M0 0 Q3 -8 8 -5 Q8 0 3 1 Q7 5 3 6 Q0 5 0 0Z").Mirrored(), Gold);
        // The sleeve starts 4 right of the hand and 2 below it. This placement lasts until the
        // method returns, so anything painted after it would move with the hand.
        using var sleeve = p.At(gesture.Hand.X + 4, gesture.Hand.Y + 2, degrees: act == Act.Attacking ? -14 : 0);
        p.Hide("M0 0 C-6 18 -36 16 -34 38 C-32 54 -12 52 -24 70 C0 58 -20 46 -19 38 C-16 26 14 28 12 6Z", Peach.Lighter(0.5f),
            Piercing.Blossoms);
    }

    protected override void Back(Painting p, Act act)
    {
        p.Hide("M6 -28 C26 -30 28 -52 50 -48 Q60 -44 58 -32 C50 -46 40 -34 34 -24 Q24 -10 6 -14Z", Peach.Lighter(0.5f),
            Piercing.Blossoms);
    }

    protected override void Skirt(Painting p, Act act)
    {
        p.Hide("M-7 -3 C-26 2 -30 14 -16 26 C-2 38 4 54 30 50 Q50 46 48 28 C42 42 26 40 22 28 C18 16 14 6 7 -3Z", Peach,
            Piercing.Blossoms);
        p.Seam("M-16 8 C-8 22 6 28 14 42 M-2 4 Q10 18 16 32");
        p.Stroke("M2 -4 C22 0 24 22 46 14 M2 -4 C-6 14 4 26 -8 42", 3, Malachite, Brush.Taper);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Paste(Peach, new("M-3 -31 L-9 -27 Q-10 -14 -7 0 H7 Q3 -12 9 -26 L4 -31Z"), new("M-3 -31 L-5 -15 L4 -31Z", Skin),
            new("M5 -31 L-5 -13 L-4 -30", Shell, -1.8f), new("M-8 -7 H5.6 L7 -1 H-7Z", Malachite));
    }

    protected override void Head(Painting p, Act act)
    {
        // Asleep shows its closed lid only in the ready pose, because Eye tests for a blow before
        // it looks at the mood.
        p.FineFace(act, act == Act.Attacking ? Mood.Fierce : Mood.Asleep, Skin);
        p.Hide("M-10 -3 C-10 -16 10 -16 11 -4 C14 8 26 0 34 12 Q26 8 24 12 Q32 16 30 26 C22 14 4 22 1 -4 Q-4 -8 -10 -3Z", Raven);
        // Five petals ring (6, -12). The last angle is 288 because 360 would repeat the first.
        // Each disc has radius 3.4 and sits 4 out, stopping 0.6 short of the centre, and the rivet
        // covers that gap.
        foreach (float angle in Steps(0, 288, 72))
            p.Part(Shape.Disc(6 + 4 * Shape.Heading(angle).X, 4 * Shape.Heading(angle).Y - 12, 3.4f), Rouge);
        p.Rivet(new(6, -12), 2);
        p.Stroke("M-9 4.6 Q-4 4 -3 10 M-7 10 Q-8 14 -6 18", 1.1f, Raven, Brush.Taper);
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Malachite, new("M0 22 V-24", null, 2), new("M0 -18 v1 M0 -13 v1 M0 -8 v1", Ink, -1),
            new("M0 -21 Q-6 -22 -13 -19", Cinnabar, -2));
    }
}
