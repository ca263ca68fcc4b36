/*
 * Supplies the Puppet base class with the poses, joints, limbs and painted parts of one armoured
 * boss. The properties give measurements, and each override paints one part about its own origin,
 * with later calls covering earlier ones. Several outlines are repeated by trim drawn over them,
 * so the two have to be edited together.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Li Hengjiang, built like a war junk: prows for shoulders, a battened sail for a cloak.</summary>
public sealed class AnchorCaptain : Puppet
{
    protected override Gesture[] Gestures =>
    [
        new((6, -46), 0, (-38, -66), 180, (26, -48), (-14, 0), (26, 0)),
        new((12, -45), -20, (-26, -74), 150, (62, -70), (-18, -8), (28, 0)),
        new((-10, -38), 28, (-66, -62), 84, (26, -60), (-38, 0), (32, 0)),
    ];

    /// <summary>
    /// The first two points lie inside the trunk's upper corners and the third above its top edge
    /// at -45, so a redrawn Trunk needs new pins.
    /// </summary>
    protected override Pins Pins => new((-17, -37), (17, -37), (-2, -52), 0.95f);

    protected override Limbs Arms =>
        new(18, (6.6f, 5.4f, 4.4f), Iron, Raven, Iron) { Pattern = Piercing.Scales, Cuff = Gold, TipSize = 1.25f };

    protected override Limbs Legs => new(22, (8, 6, 4.6f), Indigo, Raven, Raven) { Cuff = Iron, TipSize = 1.15f };

    protected override string Trail => "M10 -122 Q-100 -132 -126 -84";

    protected override void Back(Painting p, Act act)
    {
        p.Hide("M14 -70 L44 -62 Q44 -52 52 -42 Q50 -30 57 -18 Q52 -6 56 8 Q48 18 48 32 L8 26Z", Indigo);
        // The five battens end on the corners of the sail's outline, such as (52, -42) and (57,
        // -18); move a corner in both paths or the batten will miss the edge.
        p.Rod("M14 -70 L44 -62 M12 -46 L52 -42 M12 -24 L57 -18 M10 -2 L56 8 M8 24 L48 32 M14 -76 L10 0", 1.2f, Ochre);
    }

    protected override void Skirt(Painting p, Act act)
    {
        // Only the right half is written, with its inner edge on x 0 where the mirrored half meets
        // it. The notch this leaves below y 8 is covered by the panel painted next.
        p.Hide(((Shape)"M0 -3 H13 Q22 10 25 24 L8 27 L0 8Z").Mirrored(), Iron, Piercing.Scales);
        p.Hide("M-6 -2 H6 L7 26 L0 34 L-7 26Z", Azurite, Piercing.Waves);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide(((Shape)"M0 -45 H20 Q22 -22 11 -8 L13 0 H0Z").Mirrored(), Raven, Piercing.Scales);
        p.Hide(((Shape)"M0 -42 L8 -48 Q26 -44 37 -57 Q38 -36 20 -35Z").Mirrored(), Iron, Piercing.Studs);
        // Scraps with no pigment of their own come out Gold. The first retraces the upper curve of
        // the shoulder pieces.
        p.Paste(Gold, new("M-9 -47 Q-26 -44 -36 -55 M9 -47 Q26 -44 36 -55", null, -1.4f), new(Round(-3, -26, 7), Steel),
            new("M-3 -31 V-21 M-5 -29 H-1 M-7 -25 Q-3 -18 1 -25", Indigo, -1), new("M-13 -8 H13 V-1 H-13Z", Azurite),
            new("M-8 -11 H4 V-2 L-2 2 L-8 -2Z"));
    }

    protected override void Head(Painting p, Act act)
    {
        p.Hide("M-8 -6 L-9 -1 L-12 4 L-9 5 L-9 12 H4 L7 -6Z", Tanned);
        p.Eye(-4.6f, 0, act);
        p.Paste(Raven, new("M-10 5.6 Q-2 4 0 13 L-4 9 L-6 16 L-10 12Z"),
            new("M-3 -13 Q2 -26 18 -26 L13 -21 L19 -18 L12 -15 L15 -10 L6 -8Z", Azurite),
            new("M-14 -3 L-9 -6 C-9 -18 11 -18 10 -4 L16 10 L3 9 L2 -3Z", Iron), new("M-12 -4 L9 -5", Gold, -1.4f));
    }

    protected override void Weapon(Painting p, Act act)
    {
        // Painted before the anchor, which then hides the link at (0, 8).
        p.Chain("M0 8 C-22 26 -22 -6 -12 -14", 6, Iron);
        p.Hide(((Shape)("M0 8 H2.6 V-6 H12 V-10 H2.6 V-46 Q15 -45 17 -35 L12 -34 L22 -24 L26 -38"
            + " L22 -37 Q18 -52 0 -58Z")).Mirrored(), Slate);
        p.Stroke("M-18 -44 Q-14 -32 -17 -20 M8 -50 Q12 -42 9 -32", 2, Moss, Brush.Taper);
    }
}
