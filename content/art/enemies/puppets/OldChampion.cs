/*
 * Draws a one-armed spearman for Puppet.Paint, which reads his pose, pins and limbs and then calls
 * the drawing methods from back to front. Cloak, trunk and head turn with the lean about the hip,
 * the skirt is sheared by the wind instead, and the spear turns with the grip about the hand.
 * Poses, bone lengths and trail share one set of measures, so moving one means checking the
 * others.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Tong Burang: one arm, one spear, and a cloak that has been in as many fights as he has.</summary>
public sealed class OldChampion : Puppet
{
    static readonly Pigment Crimson = 0x9E2F3A;

    /// <summary>
    /// Paint takes the entry at (int)act, so the order here must follow the enum. The off hand can
    /// stay null because OneArmed makes Paint return before the second arm.
    /// </summary>
    protected override Gesture[] Gestures =>
    [
        new((-2, -47), 8, (-36, -72), 0, null, (-14, 0), (12, 0)),
        new((10, -32), -18, (-26, -66), -24, null, (-22, 0), (36, 0)),
        new((-18, -30), 46, (-76, -56), 94, null, (-42, 0), (32, 0)),
    ];

    protected override Pins Pins => new((-9, -30), (9, -30), (-6, -44), 0.95f);

    protected override Limbs Arms => new(17, (4.6f, 3.4f, 2.6f), Tanned, Tanned, Tanned) { Cuff = Gold };

    /// <summary>
    /// Two bones of 22 reach 44. In the first gesture the rear leg spans about 43.3, from (1.6,
    /// -47) to the ankle at (12, -5), so a higher hip would soon stretch it.
    /// </summary>
    protected override Limbs Legs => new(22, (6, 4, 2.6f), Slate, OldPaper, Raven);

    protected override string Trail => "M0 -44 Q-60 -40 -126 -44";

    protected override bool OneArmed => true;

    protected override void Back(Painting p, Act act)
    {
        p.Hide("M-4 -38 C20 -46 36 -30 62 -38 L54 -26 L66 -20 L52 -14 L62 0 L48 0 L54 18 L40 12 L38 32 L28 20 L18 34 Q8 10 -4 -38Z"
            - Shape.Oval(42, -8, 3, 2) - Shape.Oval(31, 10, 2, 3), Crimson);
        p.Seam("M12 -32 Q34 -22 52 -24 M12 -26 Q30 -10 46 -2 M12 -18 Q22 4 28 18");
    }

    protected override void Skirt(Painting p, Act act)
    {
        p.Hide("M-9 -3 H9 L15 22 L2 19 L-2 8 L-7 22 L-17 18Z", Slate, Piercing.Frets);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-6 -36 L-13 -31 Q-12 -16 -8 0 H9 Q10 -14 14 -28 Q10 -38 -6 -36Z", Tanned);
        p.Seam("M-12 -23 Q-7 -20 -3 -24 M-10 -17 h5 M-9 -13 h4");
        p.Hide("M2 -37 Q14 -36 14 -27 L9 0 H-8 L-9 -8 Q0 -20 2 -37Z", Slate);
        // The empty sleeve: a stump at the shoulder, its cuff knotted, the rest hanging slack down his side.
        p.Paste(Slate, new("M7 -32 Q17 -37 18 -26 Q17 -20 12 -19 Q8 -24 7 -32Z", OldPaper),
            new(Round(14, -19, 2.6f), OldPaper), new("M12 -17 Q16 -9 13 0 L9 -1 Q12 -9 10 -17Z", OldPaper),
            new("M-9 -35 Q2 -28 13 -37", Crimson, 4), new("M-10 -8 H10 V-1 H-9Z", Gold), new(Round(-3, -4, 5), Gold));
    }

    protected override void Head(Painting p, Act act)
    {
        p.Paste(Shell, new("M2 -12 Q4 -24 14 -20 Q22 -14 32 -20 Q28 -8 16 -12 Q10 -16 7 -9Z"),
            new("M-7 -8 Q0 -14 7 -7 V4 L-2 11 H-8 L-9 5 L-13 4 L-9 -1 L-10 -4Z", Tanned),
            new("M-4 -10 Q10 -15 9 3 L4 4 Q4 -6 -4 -10Z"),
            new("M-10 5.6 Q-2 6 4 2 Q6 12 12 20 L4 18 L6 26 Q-10 20 -10 5.6Z"), new("M2 -13 L8 -10", Crimson, 2),
            new("M-9 8.6 H-5 M-7 -6.6 H-2", Umber, -0.7f));
        p.Eye(-4.6f, -0.4f, act, brow: Shell);
    }

    protected override void Weapon(Painting p, Act act)
    {
        // The shaft runs 70 below the hand: in the first gesture, with the hand at -72 and a grip
        // of 0, its butt ends at -2, just above the ground.
        p.Paste(Steel, new("M0 70 V-30", Raven, 2.2f),
            new("M0 -30 Q8 -26 9 -14 L4 -19 L1 -12 L-3 -20 L-6 -16 Q-6 -26 0 -30Z", Shell),
            new("M-2 -30 Q-6 -35 -2 -39 Q-5 -44 0 -54 Q0 -46 3 -42 Q0 -38 4 -35 L2 -30Z"));
    }
}
