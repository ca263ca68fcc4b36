/*
 * Paints a mosquito, a crab, a scorpion and a centipede as paper puppets in the three poses of
 * Act. Pick chooses each pose's heights, angles and paths, and the parts are then laid from far to
 * near, so the order of the calls decides what covers what. Coordinates face left, with the ground
 * at y = 0 and up negative. Pincer and CentipedeHead draw about the origin, so a caller must first
 * open a frame where they belong.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>The enemies with more than four legs.</summary>
public static class Bugs
{
    static readonly Pigment Iron = 0x4A4E57, Chitin = 0x3C3438, Amber = 0xDE9A3C;

    public static void Mosquito(Painting p, Act act)
    {
        // This frame carries the whole insect: 42 degrees throws the left-facing head up when
        // struck, and -16 dips it to stab. Ready, the lowest foot hangs at -66 + 56, 10 units
        // above the ground.
        using var body = p.At(0, act.Pick(-66, -70, -56), degrees: act.Pick(0, 42, -16));
        foreach (string leg in (string[])["M-6 6 L-28 14 L-36 48", "M-2 8 L-12 26 L-8 56", "M4 8 L22 22 L24 54",
            "M6 6 L38 16 L54 42"])
        {
            p.Rod(leg, 2, Ink);
            foreach (var at in ((Shape)leg).Trace(7).First()) p.Fill(Shape.Disc(at.X, at.Y, 1.3f), Shell);
        }
        // Two wings on one root, told apart by the gap between their angles: 36 degrees ready, 90
        // struck, 22 attacking.
        foreach (int angle in (int[])[act.Pick(-78, -110, -44), act.Pick(-42, -20, -22)])
            using (p.At(2, -8, degrees: angle))
                p.Paste(River.Lighter(0.6f).Thin(0.75f), new("M0 0 Q30 -16 58 -2 Q34 12 0 0Z"),
                    new("M2 0 L54 -2 M16 -1 L40 -7 M20 0 L42 4", Slate, -0.5f));
        using (p.At(8, 0, degrees: 18))
            p.Paste(Chitin, new("M0 -4 Q24 -16 52 2 Q24 14 0 5Z"), new("M10 -7 V7 M19 -8 V8 M28 -8 V8 M37 -5 V6", Shell, -2.6f),
                new("M14 4 Q28 9 42 4", Cinnabar, -3));
        p.Paste(Chitin, new(Round(0, -2, 12, 10.6f)), new("M-7 -8 Q0 -3 8 -7", Shell, -1.4f), new("M-22 4 L-60 20", Cinnabar, -3),
            new("M-20 -5 Q-26 -20 -38 -22 M-17 -6 Q-18 -22 -27 -29", Ink, -1.2f), new(Round(-17, 1, 8)));
        p.Eye(-18, 0, 1.4f, act);
        p.Rivet(new(2, -2));
    }

    public static void Crab(Painting p, Act act)
    {
        // Differs only in case from the palette's Shell, which the eyestalks and the spatter below
        // use, so a slip still compiles.
        Pigment shell = 0x4F6E7C;
        using var body = p.At(0, act.Pick(-28, -36, -32), degrees: act.Pick(0, 16, -10));
        foreach (bool mirror in (bool[])[true, false])
            using (p.At(0, 0, mirror: mirror))
            {
                foreach (string leg in (string[])["M-24 0 L-52 -4 L-64 22", "M-22 5 L-44 6 L-52 27", "M-18 9 L-34 14 L-37 28"])
                    p.Rod(leg, 5.6f, shell.Mix(Amber, 0.4f), Brush.Taper with { Tail = 0.25f });
                var arm = act.Pick<Shape>("M-24 -8 L-44 -18 L-42 -32", "M-24 -8 L-44 -12 L-52 -18",
                    mirror ? "M-24 -8 L-40 -26 L-30 -42" : "M-24 -8 L-42 -24 L-50 -22");
                p.Rod(arm, 7, shell);
                using (p.AtEnd(arm, act.Pick(106, 66, mirror ? 130 : -10), mirror ? 0.9f : 1.25f)) Pincer(p, Iron, act);
                p.Paste(shell, new("M-8 -14 L-10 -27", null, 3), new(Round(-10, -29, 5), Shell));
                using (p.At(-10, -29, mirror: true)) p.Eye(0, 0, 1.05f, act);
            }
        // Laid after both sides, to hide the inner ends of the legs and arms between x = -18 and
        // -24.
        p.Paste(shell, new("M-36 -6 L-29 -10 L-30 -17 L-21 -16 Q0 -24 21 -16 L30 -17 L29 -10 L36 -6 Q26 16 0 16 Q-26 16 -36 -6Z"),
            new("M-22 5 Q0 -2 22 5 Q14 15 0 15 Q-14 15 -22 5Z", OldPaper),
                new("M-8 4 V12 M0 2 V14 M8 4 V12 M-20 -10 Q-10 -4 -6 -12 M20 -10 Q10 -4 6 -12", Ink.Thin(0.6f), -1.1f));
        p.Spatter(22, -30, 12, 10, act == Act.Struck ? 12 : 0, 3, Shell);
    }

    public static void Scorpion(Painting p, Act act)
    {
        using var body = p.At(4, act.Pick(-18, -24, -18), degrees: act.Pick(0, 18, -5));
        var tail = act.Pick<Shape>("M24 0 C60 -8 56 -66 16 -68", "M24 0 C56 -4 60 -36 46 -62", "M24 0 C54 -24 24 -78 -26 -62");
        if (act == Act.Attacking) p.Trail("M40 -70 Q-10 -96 -54 -52");
        var joints = tail.Trace(13).First();
        for (int i = 0; i + 1 < joints.Length; i++)
        {
            // Each piece widens from 5 - 0.2i to 7 - 0.3i, so its broad end shows round the narrow
            // start of the next. The divisor makes the last piece wholly red: with 10 points i
            // ends at 8, and 8 / 8 is 1. The path must give at least three points.
            p.Part(Cutting.Around((joints[i], 5 - i * 0.2f), (joints[i + 1], 7 - i * 0.3f)),
                Chitin.Mix(Cinnabar, i / (joints.Length - 2f)), 0.35f);
            p.Rivet(joints[i], 0.9f);
        }
        using (p.AtEnd(tail, act.Pick(0, 70, -26)))
            p.Paste(Cinnabar, new("M-12 0 Q-24 4 -22 18 Q-18 8 -8 6Z", Ink), new(Round(-6, 0, 9, 7)));
        // The far legs, darker and laid before the body. Their feet splay from x = -22 to 38, and
        // y = 18 sets them on the ground when the body stands 18 units up.
        foreach (float x in Steps(-12, 20, 10))
            p.Rod(Shape.Through([new(x, 2), new(x * 1.5f + 4, -12), new(x * 2 + 2, 18)]), 3, Amber.Darker(0.4f),
                Brush.Taper with { Tail = 0.3f });
        // Called once before the body plates and once after them, so that one arm passes behind
        // the body and the other in front.
        void Arm(Shape arm, Pigment colour, float degrees)
        {
            p.Rod(arm, 5, colour);
            using (p.AtEnd(arm, degrees, 0.85f)) Pincer(p, colour, act);
        }
        Arm("M-20 -4 L-28 -20 L-40 -24", Chitin, act.Pick(20, 60, 6));
        // Reversed to run from tail to head, so that each plate overlaps the one behind it.
        foreach (float x in Steps(-6, 22, 7).Reverse())
            p.Part(Shape.Oval(x, 0, 8, 12 - Math.Abs(x - 4) * 0.2f), Chitin.Lighter(0.14f), 0.35f);
        p.Paste(Chitin.Lighter(0.14f), new Scrap("M-6 -11 Q-28 -12 -33 2 Q-22 12 -6 11Z"));
        foreach (float x in Steps(-8, 24, 10))
            p.Rod(Shape.Through([new(x, 6), new(x * 1.3f + 7, 3), new(x * 1.7f + 6, 19)]), 3.2f, Amber,
                Brush.Taper with { Tail = 0.3f });
        p.Eye(-22, -3, 1.1f, act);
        Arm("M-16 6 L-28 13 L-40 6", Chitin.Lighter(0.2f), act.Pick(6, 30, 0));
    }

    public static void Centipede(Painting p, Act act)
    {
        var spine = act.Pick<Shape>("M56 -14 C30 -4 -24 -8 -18 -30 C-12 -50 26 -56 16 -84 Q10 -104 -12 -100",
            "M56 -20 C30 -4 -24 -8 -18 -30 C-14 -54 2 -60 22 -70 Q40 -82 30 -100",
                "M60 -14 C40 -4 0 -8 8 -30 C18 -56 10 -84 -16 -82 Q-34 -80 -44 -62");
        if (act == Act.Attacking) p.Trail("M20 -104 Q-50 -112 -70 -62");
        // The spine must run from tail to head: the plates start small at its first point, and
        // AtEnd sets the head on its last.
        Segments(p, spine, 9, Iron);
        using (p.AtEnd(spine, act.Pick(-10, 66, -44))) CentipedeHead(p, act);
    }

    public static void CentipedeHead(Painting p, Act act)
    {
        p.Paste(Cinnabar, new("M-6 -7 Q-10 -26 -30 -26 M-2 -8 Q2 -26 -14 -34", Amber, -2),
            new("M-8 4 Q-22 16 -28 4 Q-20 8 -12 -1Z M-10 -4 Q-24 -12 -29 -1 Q-20 -4 -12 2Z", Chitin),
            new(Round(-4, 0, 12, 9.6f)));
        p.Eye(-7, -2, 1.2f, act);
    }

    /// <summary>A centipede's plates and legs along a path, tail first.</summary>
    public static void Segments(Painting p, Shape spine, float radius, Pigment plate)
    {
        var points = spine.Trace(radius * 0.95f).First();
        for (int i = 1; i < points.Length; i++)
        {
            // A plate takes its heading from the point before, so the first point gets none. Its
            // size grows as 0.55 + 0.08i and stops at 1: 0.63 at i = 1, full from i = 6.
            var run = points[i] - points[i - 1];
            using var place = p.At(points[i].X, points[i].Y, radius / 9 * Math.Min(1, 0.55f + i * 0.08f),
                float.RadiansToDegrees(MathF.Atan2(run.Y, run.X)));
            p.Rod("M0 6 L1 15 L-5 20 M0 -6 L1 -15 L-5 -20", 2.4f, Amber, Brush.Taper with { Tail = 0.3f });
            p.Paste(plate, new("M-6 -9.6 Q2 -11 6 -7 V7 Q2 11 -6 9.6 Q-3 0 -6 -9.6Z"),
                new("M-3 -7 Q0 0 -3 7", Shell.Thin(0.4f), -1));
        }
    }

    static void Pincer(Painting p, Pigment colour, Act act)
    {
        // The loose finger swings down from its hinge, widest when struck and nearly shut in the
        // attack. The fixed claw comes after it and covers the hinge.
        using (p.At(-10, 3, degrees: act.Pick(-18, -40, -2)))
            p.Paste(colour.Lighter(0.2f), new Scrap("M2 -3 L-6 0 L-8 -2 L-11 1 L-19 -2 Q-12 10 2 5Z"));
        p.Paste(colour, new("M3 0 C2 -14 -22 -16 -31 -1 L-23 -4 L-20 -1 L-17 -4 L-13 0 Q-10 10 -2 7Z"),
            new("M-4 -6 Q-12 -11 -20 -8", Shell.Thin(0.45f), -1.4f));
        p.Rivet(new(-9, 2));
    }
}
