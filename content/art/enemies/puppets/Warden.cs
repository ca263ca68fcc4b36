/*
 * Draws a robed figure standing between two waves, with a gong on his back and a beater in his
 * hand. Setting paints the waves in ground space, before Puppet.Paint moves to the hip for the
 * rest. There are no Legs, so the long skirt carries the figure down to the ground, and its hem
 * has to suit the hip heights in Gestures. The act swells one wave, and the wind that Paint
 * derives from it moves skirt and sleeves.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Wenren Ji: the flood itself stood upright in an official's robe, before the gong that nobody answered.</summary>
public sealed class Warden : Puppet
{
    static readonly Pigment Deep = 0x252F48;

    protected override Gesture[] Gestures =>
    [
        new((4, -66), 2, (-38, -84), 12, (38, -70)),
        new((12, -62), -20, (-24, -88), 44, (62, -84)),
        new((-18, -64), 30, (-78, -78), 80, (22, -104)),
    ];

    protected override Pins Pins => new((-12, -32), (12, -32), (-3, -45), 0.85f);

    /// <summary>
    /// PaintSleeve turns the drape with the wind and keeps its length: 36 falls by about (5.3,
    /// 35.6) in still air and by (20.6, 29.5) in the attack, where the wind is 0.55. The cuff
    /// colour serves both the wristband and the sleeve's edge.
    /// </summary>
    protected override Limbs Arms =>
        new(19, (5, 4.6f, 3.4f), Deep, Deep, Pallid) { Drape = 36, Cuff = River, Pattern = Piercing.Waves, TipSize = 0.9f };

    protected override string Trail => "M-84 -124 Q-128 -84 -100 -34 M-98 -126 Q-142 -84 -112 -30";

    protected override void Setting(Painting p, Act act, Gesture gesture)
    {
        // The wave is drawn to the right and mirrored for the left, the side he strikes towards.
        // In the attack both start 12 further right, and only the left one grows, to 1.4 times its
        // size.
        foreach (bool mirror in (bool[])[false, true])
            using (p.At(gesture.Hip.X + (act == Act.Attacking ? 12 : 0), 0, mirror && act == Act.Attacking ? 1.4f : 1,
            mirror: mirror))
            {
                p.Hide("M0 0 C24 -4 26 -44 48 -44 Q64 -42 62 -28 Q52 -38 47 -26 Q46 -8 62 0Z", Azurite, Piercing.Waves);
                p.Rod("M62 -29 Q62 -43 48 -43 Q36 -42 30 -28", 3.6f, Shell, Brush.Leaf);
                p.Spatter(56, -46, 9, 7, 10, 1.4f, Shell);
            }
    }

    protected override void Back(Painting p, Act act)
    {
        // The disc of 31 comes first and shows as a rim 7 wide round the gong of 24. The jagged
        // stroke must follow the gong or be covered by it.
        p.Hide(Shape.Disc(4, -36, 31), Gold.Darker(0.25f), Piercing.Frets);
        p.Gong(4, -36, 24);
        p.Stroke("M26 -58 L19 -50 L21 -45 L14 -41", 1.2f, Ink, Brush.Taper);
    }

    protected override void Skirt(Painting p, Act act)
    {
        // The hem lies 64 below the hip, close to the hip heights of 62 to 66. Paint's shear moves
        // it in the attack by 64 * 0.55 = 35.2 sideways and shortens the drop to 55.2.
        p.Hide("M-10 -3 H10 C14 24 18 48 40 64 H-40 C-18 48 -14 24 -10 -3Z", Deep, Piercing.Waves);
        p.Paste(River, new("M-4 0 H4 L6 38 L0 44 L-6 38Z", Azurite), new("M-9 8 Q-12 40 -26 56 M9 8 Q12 40 26 56", null, -1));
        foreach (float x in (float[])[-30, 30, -12, 12])
            using (p.At(x, 64, 0.72f, mirror: x < 0))
                p.Paste(Azurite, new("M-22 2 C-6 0 -4 -24 12 -24 Q24 -22 23 -13 Q14 -19 13 -10 Q14 -2 26 2Z"),
                    new("M23 -14 Q22 -23 12 -23 C0 -22 -2 -10 -12 -3", Shell, -3));
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide(((Shape)"M0 -38 H6 Q14 -36 22 -40 Q20 -30 14 -27 L10 0 H0Z").Mirrored(), Deep);
        p.Hide("M-9 -27 H6 V-12 H-9Z", Gold.Darker(0.3f), Piercing.Waves);
        p.Rod(Shape.Oval(0, -3, 14, 3), 1.8f, River);
    }

    protected override void Head(Painting p, Act act)
    {
        p.Paste(Shell, new("M0 -8 H9 C14 6 26 8 28 30 L23 24 Q28 40 22 52 L19 38 L14 46 C14 26 2 20 0 -8Z"),
            new("M7 0 C12 16 20 20 20 36", Stone, -0.6f), new("M-8 -7 L-9 -2 L-12.4 4 L-9 5 L-8 12 Q2 10 4 0 V-7Z", Pallid));
        // The shadow goes on after the face and before the eye, which would otherwise be dimmed
        // with the skin.
        p.Wash(Shape.Oval(-4, 0.4f, 4.4f, 3), Indigo.Thin(0.5f), rough: 0, soft: 1);
        p.Eye(-4.6f, 0, act, brow: Shell);
        p.Paste(Deep, new("M-9 6 Q-3 5 -1 10 Q-2 24 -9 34 Q-7 20 -9 6Z", Shell), new("M6 -11 Q18 -16 26 -6 Q16 -7 6 -8Z"),
            new("M-6 -11 Q-18 -16 -25 -5 Q-16 -7 -6 -8Z"), new("M-9 -5 L-8 -13 H-2 C-2 -23 10 -23 9 -5Z"),
            new("M-18 -10 q-2 6 0 12 M20 -9 q2 5 0 9", Moss, -1.4f));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Cinnabar, new("M0 10 V-24", Umber, 2), new(Round(0, -29, 7)),
            new("M-6 -31 Q0 -26 6 -31 M0 10 Q5 16 2 24", Gold, -1));
    }
}
