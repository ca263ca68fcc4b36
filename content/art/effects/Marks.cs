/*
 * Paints the effect marks: a caller picks a delegate from one of the two arrays and hands it a
 * Painting, on which the method lays one mark about the origin, x running right and y down. The
 * methods are private, so a new mark can be reached from outside only once it is listed in an
 * array. Line and Solid give open strokes and closed shapes their white body and ink edge, while
 * Spiral and Fork only work out points. Later calls paint over earlier ones, so the order of
 * statements inside a mark is its layering. Nothing is kept between calls except the fixed
 * pigments.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>
/// The marks of which effects are made, on a sheet of 256 about its middle. They are white inside an ink edge: the game
/// tints them, and they show on mist and in caves alike. Whatever has a point, points right.
/// </summary>
static class Marks
{
    /// <summary>
    /// Half is greyed so that plain white laid over it still shows, as the streaks of Wave, the
    /// heart of Flame and the gleam of Bead do.
    /// </summary>
    static readonly Pigment Edge = Ink.Thin(0.85f), Half = White.Mix(Ink, 0.25f);

    /// <summary>Those that are shown large.</summary>
    public static readonly Action<Painting>[] Large =
        [Slash, Thrust, Whip, Chain, Claw, Fang, Palm, Fist, Grapnel, Sail, Wave, Bolt, Beam, Ring, Swirl, Glow, Mist, Splash, Reed, Lantern];

    /// <summary>Those that come in swarms.</summary>
    public static readonly Action<Painting>[] Small =
        [Spark, Drop, Shard, Leaf, Petal, Fluff, Feather, Flame, Coin, Bead, Bubble, Dart, Caltrop, Talisman];

    /// <summary>
    /// The edge value is the extra width of the ink, shared by both sides: width 24 with edge 5
    /// gives a 29 wide ink stroke, leaving 2.5 showing along each flank.
    /// </summary>
    static void Line(Painting p, Shape path, float width, Brush brush, float edge = 5)
    {
        // Ink goes down first, or it would hide the white. It takes only 0.6 of the brush's
        // dryness, so 0.3 becomes 0.18.
        p.Stroke(path, width + edge, Edge, brush with { Dryness = brush.Dryness * 0.6f });
        p.Stroke(path, width, White, brush);
    }

    /// <summary>
    /// The default line suits big simple bodies such as Drop; shapes with small parts pass a
    /// thinner one, down to 3.5 for teeth, so that ink does not swallow the white.
    /// </summary>
    static void Solid(Painting p, Shape shape, float line = 10) => p.Cut(shape, White, line, shade: 0.22f);

    /// <summary>
    /// Runs a curve through 25 points about the origin, angle and radius both changing evenly;
    /// dividing by 24 makes the last point land exactly on the end values. Angles may pass 360 for
    /// further turns, equal radii give a plain arc, and a larger first radius winds inward. Use
    /// Moved to place it elsewhere.
    /// </summary>
    static Shape Spiral(float fromRadius, float toRadius, float fromDegrees, float toDegrees) => Shape.Curve(
        [.. Enumerable.Range(0, 25).Select(i => i / 24f)
            .Select(t => Shape.Heading(float.Lerp(fromDegrees, toDegrees, t)) * float.Lerp(fromRadius, toRadius, t))]);

    static void Slash(Painting p)
    {
        // A drier shadow of the cut, unedged and lying lower: at mid-curve it is at y = -2 where
        // the white arc is at -22, so it shows beneath.
        p.Stroke("M-108 40 Q0 -42 112 36", 24, Ink.Thin(0.7f), Brush.Leaf with { Dryness = 0.8f });
        Line(p, "M-122 30 Q0 -72 122 26", 24, Brush.Leaf with { Belly = 0.6f, Dryness = 0.2f });
        Line(p, "M-60 -24 Q20 -60 96 -12", 4, Brush.Leaf, edge: 2);
        p.Spatter(70, 14, 44, 22, 14, 2.5f, Ink);
    }

    static void Thrust(Painting p)
    {
        Line(p, "M-122 0 L122 0", 17, Brush.Leaf with { Belly = 0.75f, Dryness = 0.15f });
        Line(p, "M-90 -17 L50 -15 M-70 18 L66 15", 3.5f, Brush.Leaf, edge: 2);
    }

    static void Whip(Painting p)
    {
        // The pale stroke follows nearly the same path as the lash painted next, and shows only
        // where the two part.
        p.Stroke("M-116 62 C-60 -70 -14 -30 4 14 S70 70 110 -22", 12, Ink.Thin(0.45f), Brush.Dry);
        Line(p, "M-120 50 C-66 -88 -14 -46 6 -2 S74 54 118 -42", 12, Brush.Taper with { Tail = 0.2f });
    }

    static void Chain(Painting p)
    {
        // Nine links, 26 apart, reach from x = -104 to 104. Their height i * i * 2 - 14 makes an
        // arch, from 18 at the ends up to -14 in the middle, and the turn of 8.5 degrees a link
        // roughly follows its slope: 34 degrees at i = 4, where the slope is about 32.
        for (int i = -4; i <= 4; i++)
        {
            // Even links are open ovals and odd ones bars, like a link seen edge on. Comparing
            // with 0 also works for negative i, where an odd remainder is -1.
            using (p.At(i * 26, i * i * 2 - 14, degrees: i * 8.5f))
                Line(p, i % 2 == 0 ? Shape.Oval(0, 0, 15, 9) : "M-13 0 H13", 5, Brush.Even, edge: 4);
        }
    }

    static void Claw(Painting p) =>
        Line(p, "M-96 -34 Q0 -74 100 -40 M-118 12 Q0 -30 120 8 M-92 56 Q0 18 96 52", 17,
            Brush.Leaf with { Dryness = 0.3f, Wobble = 0.35f });

    /// <summary>The upper jaw only; a bite is two of them.</summary>
    static void Fang(Painting p)
    {
        // The roots follow a parabola, y = -83 near the middle and -49 at x = 88, and left teeth
        // are mirrored so that both sides curve alike. The long fangs come last to overlap their
        // neighbours. Lengths are halved as integers, so keep them even.
        foreach (var (x, length) in new[] { (-88, 34), (88, 34), (-34, 36), (34, 36), (-11, 32), (11, 32), (-62, 84), (62, 84) })
            using (p.At(x, x * x / 220f - 84, mirror: x < 0))
                Solid(p, $"M-13 0 Q-6 {length / 2} -9 {length} Q18 {length / 2} 13 6Z", 3.5f);
        // The gum is painted after the teeth because it has to cover their roots.
        Line(p, "M-120 -26 Q-70 -100 -20 -88 Q0 -82 20 -88 Q70 -100 120 -26", 20, Brush.Leaf with { Belly = 0.5f, Dryness = 0.2f });
        p.Stroke("M-84 -86 Q-60 -110 -30 -108 M84 -86 Q60 -110 30 -108", 5, Edge, Brush.Leaf);
    }

    /// <summary>An open hand with its fingers together, in a ring of driven air.</summary>
    static void Palm(Painting p)
    {
        // The ring sweeps 300 degrees and leaves its gap between 60 and 120, which is straight
        // down, where the wrist comes out.
        Line(p, Spiral(104, 116, 120, 420), 9, Brush.Leaf with { Dryness = 0.6f }, edge: 2);
        Solid(p, "M-30 106 Q-34 84 -48 68 Q-64 48 -70 22 Q-76 4 -88 -6 Q-84 -22 -66 -14 Q-48 -4 -40 18 L-42 -78 Q-32 -100 -20 -78"
            + " L-18 -96 Q-5 -118 6 -96 L8 -84 Q22 -104 31 -80 L33 -54 Q48 -72 55 -48"
            + " Q58 0 54 36 Q50 70 34 86 L34 106 Q0 116 -30 106Z", 5);
        p.Stroke("M-20 -78 L-17 -14 M7 -86 L7 -16 M32 -56 L30 -8 M-40 18 Q-8 30 -8 74 M-28 8 Q10 4 44 22 M-22 90 Q2 96 28 88", 4.5f,
            Edge, Brush.Taper);
        p.Stroke("M-38 -46 h14 M-13 -56 h15 M12 -48 h14 M37 -26 h13", 2.6f, Ink.Thin(0.5f), Brush.Leaf);
    }

    /// <summary>Seen from its knuckles, with the blow flying off it.</summary>
    static void Fist(Painting p)
    {
        for (int i = 0; i < 14; i++)
        {
            // Rays stand about 25.7 degrees apart and stray by at most 6, so neighbours keep at
            // least 13 degrees between them. They start at radius 70 and are painted first, so the
            // hand covers any root that it reaches.
            var way = Shape.Heading(i * 360f / 14 + p.Any(-6, 6));
            Line(p, Shape.Through([way * 70, way * p.Any(106, 124)]), 10, Brush.Leaf, edge: 3);
        }
        Solid(p, "M-70 -10 L72 -14 Q78 44 44 70 Q0 84 -44 70 Q-80 44 -70 -10Z", 5);
        // Fingers are laid from right to left, each lapping over the one before; the thumb follows
        // last, across them.
        foreach (var (x, top, length, lean) in new[] { (56, -50, 72, 8), (22, -66, 92, 3), (-16, -74, 100, -1), (-54, -66, 88, -6) })
            using (p.At(x, top, degrees: lean))
            {
                Solid(p, Shape.Box(-19, 0, 38, length, 16), 5);
                p.Stroke("M-10 24 Q0 18 10 24", 3, Ink.Thin(0.5f), Brush.Leaf);
            }
        Solid(p, "M-76 4 Q-60 -2 -44 16 L8 20 Q28 32 10 50 L-44 60 Q-84 46 -76 4Z", 5);
        p.Stroke("M-6 26 Q-12 36 -6 46 M-42 24 Q-48 36 -44 48", 3, Ink.Thin(0.6f), Brush.Leaf);
    }

    /// <summary>A river anchor: four claws, and the end of its rope.</summary>
    static void Grapnel(Painting p)
    {
        Line(p, "M4 -104 C40 -130 50 -70 96 -96", 6, Brush.Taper with { Tail = 0.4f }, edge: 4);
        Line(p, Shape.Disc(0, -92, 16), 8, Brush.Even);
        Line(p, "M0 90 C-30 84 -46 50 -40 4 M0 90 C30 84 46 50 40 4", 15, Brush.Taper);
        // Only the left half is written out. It starts and ends on x = 0, so that its mirror image
        // meets it along the shank; keep both ends there. The cast turns the string into a Shape,
        // which has Mirrored.
        Solid(p, ((Shape)"M0 -76 H-8 L-12 70 C-40 92 -84 70 -84 30 L-70 36 L-94 -18 L-114 40 L-102 32 C-100 96 -40 116 0 104Z")
            .Mirrored(), 5);
        p.Stroke("M-10 -58 L10 -52 M-10 -48 L10 -42 M-10 -38 L10 -32", 4, Edge, Brush.Even);
    }

    /// <summary>Painted upside down, because the gale drives it to the left.</summary>
    static void Sail(Painting p)
    {
        // The turn holds until the method returns, so the coordinates below describe an upright
        // sail.
        using var _ = p.At(0, 0, degrees: 180);
        Solid(p, "M-40 -66 L34 -116 Q40 -90 66 -74 Q62 -48 84 -30 Q74 -4 90 16 Q74 36 84 56 Q66 70 68 88 L-54 80 Q-66 0 -40 -66Z", 4);
        p.Stroke("M-48 -40 Q6 -70 66 -74 M-54 -12 Q14 -34 84 -30 M-58 18 Q14 4 90 16 M-57 50 Q14 42 84 56", 4.5f, Edge, Brush.Line);
        p.Rod("M-18 -118 L-24 116", 5, Half);
        Line(p, "M-18 -114 Q-44 -124 -56 -110 T-96 -108", 9, Brush.Taper, edge: 3);
    }

    static void Wave(Painting p)
    {
        p.Cut("M-122 74 C-70 60 -66 -84 30 -84 C92 -84 108 -20 70 -6 C80 -40 34 -50 20 -14 C8 30 60 70 122 74 Q0 100 -122 74Z",
            Half, 4);
        p.Stroke("M-84 66 C-40 30 -44 -62 34 -66 M-50 72 C-20 40 -26 -36 20 -48 M-12 74 Q-8 40 -2 10 M24 74 Q14 60 10 44", 7,
            White, Brush.Leaf);
        // Eight small curls sit on an ellipse about (40, -36), following the crest; each starts 90
        // degrees behind its own heading and winds inward through 260 degrees.
        foreach (float degrees in new[] { -140f, -115, -90, -65, -40, -15, 10, 35 })
            Line(p, Spiral(11, 3, degrees - 90, degrees + 170)
                .Moved(40 + 50 * Shape.Heading(degrees).X, -36 + 48 * Shape.Heading(degrees).Y), 6, Brush.Even, 3);
        p.Spatter(92, -40, 24, 50, 12, 4, White);
        // The foam keeps to the hem of the body: y is 86 at the middle and 73 at x = 102, where
        // the hem lies at 87 and about 74, give or take 4.
        foreach (float x in Scenery.Steps(-102, 102, 25.5f))
            Line(p, Spiral(15, 3, 150, 520).Moved(x, 86 - x * x / 800 + p.Any(-4, 4)), 8, Brush.Even, 3);
    }

    /// <summary>Lightning as the brush knows it: a crack across the sky that forks like a dry branch.</summary>
    static void Bolt(Painting p)
    {
        var main = Fork(p, new(-124, -4), 0, 16, 17);
        // Each branch starts from a point of the main path, which has 17 points, so the index may
        // not pass 16. The main stroke is painted after them to cover the joins.
        foreach (var (at, heading, steps) in new[] { (4, 40f, 7), (8, -36f, 6), (12, 34f, 4) })
            Line(p, Shape.Through(Fork(p, main[at], heading, steps, 12)), 4, Brush.Taper, edge: 3);
        Line(p, Shape.Through(main), 10, Brush.Taper with { Head = 0.7f, Tail = 0.1f }, edge: 4);
    }

    /// <summary>A crooked path from a point that jags about its heading by uneven steps, drawn back towards its line.</summary>
    static List<Vector2> Fork(Painting p, Vector2 from, float heading, int steps, float step)
    {
        // The result holds steps + 1 points, as the start is included.
        List<Vector2> points = [from];
        for (int i = 0; i < steps; i++)
        {
            var off = points[^1] - from;
            // Drift is the signed distance from the straight line through the start, measured at
            // right angles to the heading. With heading 0 and a point 10 below the line, the next
            // step is aimed 7 degrees upward before the random swing of up to 40.
            float drift = Vector2.Dot(off, new Vector2(-Shape.Heading(heading).Y, Shape.Heading(heading).X));
            points.Add(points[^1] + Shape.Heading(heading - drift * 0.7f + p.Any(-40, 40)) * step * p.Any(0.5f, 1.4f));
        }
        return points;
    }

    static void Beam(Painting p)
    {
        // There is no ink edge here: a soft column of white, then nine streaks of uneven length
        // from x = -32 to 32.
        p.Wash(Shape.Box(-30, -116, 60, 220, 28), White.Thin(0.7f), pool: 0, soft: 9, fade: -1);
        for (int i = 0; i < 9; i++)
        {
            float x = i * 8 - 32;
            p.Stroke(Shape.Line(x, p.Any(70, 108), x, p.Any(-124, -30)), p.Any(2, 5), White, Brush.Leaf with { Belly = 0.2f });
        }
    }

    /// <summary>
    /// The sweep of 345 degrees leaves a gap of 15 near the top, and the radius grows by 6, so the
    /// ends do not meet, as in a ring drawn with one pull of a brush.
    /// </summary>
    static void Ring(Painting p) =>
        Line(p, Spiral(108, 114, -100, 245), 11, Brush.Script with { Tail = 0.2f, Dryness = 0.55f }, edge: 3);

    static void Swirl(Painting p)
    {
        // The radius grows 0.32 a degree, so arms 120 degrees apart lie about 38 units from each
        // other, well clear of their 16 unit width.
        for (int arm = 0; arm < 3; arm++)
            Line(p, Spiral(22, 118, arm * 120, arm * 120 + 300), 13, Brush.Leaf with { Belly = 0.65f, Dryness = 0.3f }, edge: 3);
    }

    static void Glow(Painting p) => p.Glow(0, 0, 126, White.Thin(0.85f));

    /// <summary>A scroll of cloud, as on embroidery.</summary>
    static void Mist(Painting p)
    {
        Shape cloud = "M-112 34 Q-84 26 -88 4 Q-84 -30 -48 -24 Q-42 -72 4 -66 Q40 -66 44 -34 Q88 -44 88 -2 "
            + "Q90 20 118 26 Q70 62 30 46 Q0 70 -34 48 Q-74 60 -112 34Z";
        p.Wash(cloud, White.Thin(0.9f), rough: 3, pool: 0, mottle: 0.4f, soft: 4);
        // This scroll winds outward with falling angles and the next with rising ones, so the two
        // curl opposite ways.
        p.Stroke(Spiral(4, 40, 500, -20).Moved(0, -24), 4.5f, Ink.Thin(0.5f), Brush.Line);
        p.Stroke(Spiral(3, 28, -200, 280).Moved(-56, 6), 4, Ink.Thin(0.5f), Brush.Line);
        p.Stroke("M50 -34 Q90 -36 84 4 M-20 44 Q30 26 104 28", 4, Ink.Thin(0.45f), Brush.Leaf);
    }

    static void Splash(Painting p)
    {
        // Even rays are long and odd ones short; keep the count even so that this also holds where
        // the outline closes. Rays are 13.8 degrees apart and stray by at most 4, so they cannot
        // change places and tangle the outline. The query draws new numbers whenever it is run, so
        // it is run once, into the blot.
        var rays = Enumerable.Range(0, 26)
            .Select(i => Shape.Heading(i * 360f / 26 + p.Any(-4, 4)) * (i % 2 == 0 ? p.Any(62, 116) : p.Any(30, 44)));
        var blot = Shape.Curve([.. rays], closed: true);
        // Half of this stroke falls inside the blot and is covered by the wash, leaving a 2.5 unit
        // rim.
        p.Stroke(blot, 5, Edge, Brush.Even);
        p.Wash(blot, White, pool: 0, mottle: 0.15f);
        p.Spatter(0, 0, 118, 118, 26, 4, Half);
    }

    static void Reed(Painting p)
    {
        Line(p, "M-122 0 Q0 -12 80 8", 4, Brush.Taper with { Tail = 0.5f }, edge: 3);
        Line(p, "M-80 -3 Q-40 -20 4 -48 M-50 -4 Q-10 14 28 44 M-10 -4 Q20 -12 52 -34", 9, Brush.Leaf, edge: 3);
        // The term i * 3 % 5 runs 0, 3, 1, 4, 2, 0, 3, 1, which scatters the ends of the plume
        // between y = 32 and -12 without chance.
        for (int i = 0; i < 8; i++)
            Line(p, Shape.Bow(new(56 + 4 * i, 4), new(96 + 3.5f * i, 32 - 11 * (i * 3 % 5)), 0.12f), 5, Brush.Leaf, edge: 2);
    }

    /// <summary>
    /// A round paper lantern hung from the tip of a short staff, held up from the lower left: the staff, a cap, ribs across
    /// the paper, a foot and a tassel.
    /// </summary>
    static void Lantern(Painting p)
    {
        Line(p, "M-118 122 Q-74 -30 24 -118", 7, Brush.Even, edge: 4);
        Line(p, "M24 -118 V-96", 3, Brush.Line, edge: 3);
        Solid(p, Shape.Oval(24, -24, 52, 64), 8);
        foreach (float y in (float[])[-64, -44, -24, -4, 16])
        {
            // Half the paper's width at height y, from the ellipse of the oval above: 52 at y =
            // -24 and about 40.6 at y = 16. The centre and radii must match that oval, and y must
            // stay within 64 of -24, or the root gives NaN.
            float half = 52 * MathF.Sqrt(1 - (y + 24) * (y + 24) / (64f * 64f));
            p.Stroke($"M{24 - half} {y} Q24 {y + 9} {24 + half} {y}", 2.5f, Ink.Thin(0.45f), Brush.Line);
        }
        // Cap and foot come after the paper because they cover its top and bottom ends.
        Solid(p, Shape.Box(-4, -98, 56, 16, 5), 6);
        Solid(p, Shape.Box(0, 34, 48, 13, 4), 6);
        Line(p, "M24 47 V76 M17 49 Q13 62 15 76 M31 49 Q35 62 33 76", 3.5f, Brush.Line, edge: 3);
    }

    /// <summary>Struck iron: a hot bead that throws flicks of fire, longest in the way it flies.</summary>
    static void Spark(Painting p)
    {
        foreach (var (degrees, length) in
                 new[] { (0, 118), (-16, 96), (14, 104), (-38, 70), (36, 76), (-80, 42), (76, 46), (180, 30) })
        {
            var tip = Shape.Heading(degrees) * length;
            // Flicks begin 8 units out, inside the bead that is painted over them next, so their
            // roots are hidden.
            Line(p, Shape.Bow(Shape.Heading(degrees) * 8, tip, 0.1f), 7, Brush.Taper with { Tail = 0.05f }, edge: 4);
        }
        Solid(p, Shape.Blob(-2, 0, 17, 15, seed: 7, lumpiness: 0.2f), 6);
        p.Spatter(60, 0, 50, 30, 9, 6, White);
    }

    static void Drop(Painting p) => Solid(p, "M-112 0 Q-20 -14 40 -46 C116 -70 116 70 40 46 Q-20 14 -112 0Z");

    static void Shard(Painting p)
    {
        Solid(p, "M-108 22 L-70 -34 L-40 -30 L4 -78 L114 -14 L58 20 L40 62 L-36 50Z");
        // The shaded facets stop a few units inside the outline, which leaves the ink line clear.
        p.Fill("M-100 22 L-14 2 L108 -12 L56 18 L38 58 L-36 46Z", Ink.Thin(0.28f));
        p.Stroke("M4 -72 L-14 2 L-30 44", 7, Ink.Thin(0.6f), Brush.Taper);
    }

    static void Leaf(Painting p)
    {
        Solid(p, "M-104 30 Q-40 -86 114 -30 Q30 76 -104 30Z");
        p.Stroke("M-120 40 Q-10 -10 80 -22", 8, Edge, Brush.Taper);
    }

    static void Petal(Painting p) => Solid(p, "M-96 0 C-40 -96 90 -84 100 -24 L72 0 L100 26 C80 88 -40 84 -96 0Z", 8);

    static void Fluff(Painting p)
    {
        p.Glow(0, 0, 110, White.Thin(0.7f));
        for (int i = -3; i <= 3; i++)
        {
            // The middle hair is longest, 180, and the outer ones are 139.5 at 39 degrees to
            // either side. The bend below changes sign with i, so the tuft is symmetrical.
            var tip = new Vector2(-70, 0) + Shape.Heading(i * 13) * (180 - 9 * i * i / 2f);
            Line(p, Shape.Bow(new(-80, 0), tip, i * 0.04f), 20, Brush.Leaf, edge: 6);
        }
    }

    static void Feather(Painting p)
    {
        Solid(p, "M-80 16 Q-50 -50 20 -44 L14 -26 L40 -44 Q90 -40 118 -20 Q70 30 10 34 L12 16 L-12 36 Q-56 40 -80 16Z", 6);
        p.Stroke("M-120 28 Q0 -10 104 -20", 6, Edge, Brush.Taper);
    }

    static void Flame(Painting p)
    {
        p.Cut("M0 108 C-86 100 -92 20 -52 -30 Q-48 4 -28 10 C-44 -50 -10 -90 24 -118 C8 -60 54 -50 50 -6 "
            + "Q66 -14 68 -40 C104 30 76 104 0 108Z", Half, 7);
        p.Fill("M0 92 C-50 80 -40 36 -14 26 Q-10 -10 10 -30 C10 10 50 30 40 62 Q30 90 0 92Z", White);
    }

    static void Coin(Painting p)
    {
        // The square is taken out of the shape itself rather than painted on, so the hole stays
        // open.
        Solid(p, Shape.Disc(0, 0, 104) - Shape.Box(-28, -28, 56, 56), 11);
        p.Stroke("M-14 -62 H14 M-14 62 H14 M-62 -14 V14 M62 -14 V14", 12, Ink.Thin(0.5f), Brush.Script);
    }

    static void Bead(Painting p)
    {
        p.Cut(Shape.Blob(0, 0, 96, 96, seed: 3, lumpiness: 0.04f), Half, 10, shade: 0.35f);
        p.Stroke("M-58 -8 Q-52 -52 -6 -58", 24, White, Brush.Leaf);
    }

    static void Bubble(Painting p)
    {
        p.Wash(Shape.Disc(0, 0, 96), White.Thin(0.3f));
        // Equal radii make this an arc of a circle, 350 degrees long, with its small gap at the
        // upper right.
        Line(p, Spiral(98, 98, -60, 290), 15, Brush.Line, edge: 9);
        p.Stroke("M-60 -10 Q-54 -54 -10 -60", 20, White, Brush.Leaf);
    }

    static void Dart(Painting p)
    {
        Line(p, "M-30 0 C-60 -40 -84 10 -122 -26 M-30 0 C-60 30 -80 0 -116 30", 20, Brush.Leaf, edge: 8);
        Line(p, "M-34 0 H20", 12, Brush.Even, edge: 8);
        Solid(p, "M124 0 L36 -28 L8 0 L36 28Z", 7);
        p.Fill("M116 0 H12 L37 24Z", Ink.Thin(0.3f));
    }

    /// <summary>Four iron spikes forged so that however it lands one stands up; the lit side of each is white.</summary>
    static void Caltrop(Painting p)
    {
        // Three lie on the ground, seen a little from above; the fourth stands up towards the eye.
        foreach (var (degrees, length) in new[] { (160, 118), (20, 118), (100, 70), (-84, 96) })
        {
            Vector2 along = Shape.Heading(degrees), across = new(-along.Y, along.X), tip = along * length;
            // A spike is 17 to each side at the root but only 7 halfway, where a straight taper
            // would have 8.5, so its flanks are slightly hollow.
            Solid(p, Shape.Through([across * 17, along * length * 0.5f + across * 7, tip, along * length * 0.5f - across * 7,
                -across * 17], true), 7);
            // Darkens the half on the negative side of the axis, starting at 15 rather than 17 to
            // spare the outline.
            p.Fill(Shape.Through([Vector2.Zero, tip, along * length * 0.5f - across * 7, -across * 15], true), Ink.Thin(0.32f));
        }
        Solid(p, Shape.Blob(0, 0, 17, 15, seed: 4, lumpiness: 0.1f), 6);
    }

    /// <summary>A paper charm that flutters, its swallow tail behind it.</summary>
    static void Talisman(Painting p)
    {
        Solid(p, "M-120 -22 Q-60 -62 0 -38 T112 -44 L118 30 Q60 60 0 36 T-116 52 L-92 10Z", 6);
        // The writing is Cinnabar, the one colour among the marks besides white and ink, so it
        // must come after the paper.
        p.Stroke(Spiral(3, 22, 0, 560).Moved(78, 4), 8, Cinnabar, Brush.Line);
        p.Stroke("M46 6 Q-10 -16 -78 0 M30 -18 L26 28 M4 -26 L0 20 M-24 -30 L-44 14 M-44 -28 L-22 12", 8, Cinnabar, Brush.Script);
    }
}
