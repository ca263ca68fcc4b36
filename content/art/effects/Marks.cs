using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>
/// The marks of which effects are made, on a sheet of 256 about its middle. They are white inside an ink edge: the game
/// tints them, and they show on mist and in caves alike. Whatever has a point, points right.
/// </summary>
static class Marks
{
    static readonly Pigment Edge = Ink.Thin(0.85f), Half = White.Mix(Ink, 0.25f);

    /// <summary>Those that are shown large.</summary>
    public static readonly Action<Painting>[] Large =
        [Slash, Thrust, Whip, Chain, Claw, Fang, Palm, Fist, Grapnel, Sail, Wave, Bolt, Beam, Ring, Swirl, Glow, Mist, Splash, Reed];

    /// <summary>Those that come in swarms.</summary>
    public static readonly Action<Painting>[] Small =
        [Spark, Drop, Shard, Leaf, Petal, Fluff, Feather, Flame, Coin, Bead, Bubble, Dart, Caltrop, Talisman];

    static void Line(Painting p, Shape path, float width, Brush brush, float edge = 5)
    {
        p.Stroke(path, width + edge, Edge, brush with { Dryness = brush.Dryness * 0.6f });
        p.Stroke(path, width, White, brush);
    }

    static void Solid(Painting p, Shape shape, float line = 10) => p.Cut(shape, White, line, shade: 0.22f);

    static Shape Spiral(float fromRadius, float toRadius, float fromDegrees, float toDegrees) => Shape.Curve(
        [.. Enumerable.Range(0, 25).Select(i => i / 24f)
            .Select(t => Shape.Heading(float.Lerp(fromDegrees, toDegrees, t)) * float.Lerp(fromRadius, toRadius, t))]);

    static void Slash(Painting p)
    {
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
        p.Stroke("M-116 62 C-60 -70 -14 -30 4 14 S70 70 110 -22", 12, Ink.Thin(0.45f), Brush.Dry);
        Line(p, "M-120 50 C-66 -88 -14 -46 6 -2 S74 54 118 -42", 12, Brush.Taper with { Tail = 0.2f });
    }

    static void Chain(Painting p)
    {
        for (int i = -4; i <= 4; i++)
        {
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
        foreach (var (x, length) in new (float, float)[] { (-84, 34), (84, 34), (-15, 34), (15, 34), (-50, 66), (50, 66) })
            Solid(p, ((Shape)$"M-15 0 Q-13 {length * 0.6f:0} {-x / 12:0} {length} Q13 {length * 0.6f:0} 15 0Z")
                .Moved(x, x * x / 190 - 84), 3.5f);
        Line(p, "M-116 -26 Q0 -146 116 -26", 15, Brush.Leaf with { Belly = 0.5f });
    }

    static void Palm(Painting p)
    {
        Solid(p, "M-38 106 Q-56 70 -62 40 L-98 -6 Q-100 -28 -80 -20 L-48 12 L-58 -84 Q-46 -106 -34 -86 L-20 -16 L-14 -104 Q0 -124 12 -104 "
            + "L14 -16 L36 -90 Q52 -106 58 -84 L44 -4 L76 -50 Q94 -60 94 -38 L62 34 Q56 80 38 106 Q0 118 -38 106Z", 5);
        p.Stroke(Spiral(3, 28, 0, 600).Moved(2, 44), 5, Edge, Brush.Line);
    }

    static void Fist(Painting p)
    {
        Solid(p, "M-84 -30 Q-84 -66 -62 -66 Q-46 -66 -42 -56 Q-38 -80 -18 -80 Q0 -80 2 -62 Q8 -80 26 -76 Q44 -72 44 -54 Q52 -66 68 -60 "
            + "Q84 -54 84 -26 L78 36 Q60 80 20 84 L-40 82 Q-92 60 -94 16Z", 6);
        p.Stroke("M-42 -52 V6 M2 -58 V6 M44 -50 L42 16 M44 22 Q62 30 78 14 M-88 8 Q-40 4 14 14 Q32 30 14 46 L-38 48", 5, Edge,
            Brush.Line);
    }

    static void Grapnel(Painting p)
    {
        Line(p, Shape.Disc(0, -94, 16), 8, Brush.Even);
        Line(p, "M0 -76 V96 M-44 -52 H44 M-84 30 Q-64 100 0 100 Q64 100 84 30", 15, Brush.Even);
        Solid(p, ((Shape)"M-92 0 L-106 54 L-60 38Z").Mirrored(), 4);
    }

    /// <summary>Painted upside down, because the gale drives it to the left.</summary>
    static void Sail(Painting p)
    {
        using var _ = p.At(0, 0, degrees: 180);
        Solid(p, "M-34 -92 L40 -112 Q96 -10 70 86 L-50 80 Q-72 -10 -34 -92Z", 4);
        p.Stroke("M-46 -56 Q6 -76 62 -70 M-54 -22 Q10 -40 74 -30 M-57 12 Q10 -2 79 10 M-55 46 Q10 38 77 50 M-14 -118 L-18 116", 4,
            Edge, Brush.Line);
    }

    static void Wave(Painting p)
    {
        p.Cut("M-122 74 C-70 60 -66 -84 30 -84 C92 -84 108 -20 70 -6 C80 -40 34 -50 20 -14 C8 30 60 70 122 74 Q0 100 -122 74Z",
            Half, 4);
        p.Stroke("M-84 66 C-40 30 -44 -62 34 -66 M-50 72 C-20 40 -26 -36 20 -48 M-12 74 Q-8 40 -2 10 M24 74 Q14 60 10 44", 7,
            White, Brush.Leaf);
        foreach (float degrees in new[] { -140f, -115, -90, -65, -40, -15, 10, 35 })
            Line(p, Spiral(11, 3, degrees - 90, degrees + 170)
                .Moved(40 + 50 * Shape.Heading(degrees).X, -36 + 48 * Shape.Heading(degrees).Y), 6, Brush.Even, 3);
        p.Spatter(92, -40, 24, 50, 12, 4, White);
    }

    static void Bolt(Painting p)
    {
        Line(p, "M-64 10 L-40 40 L-12 30 L16 58 M14 -18 L44 -44 L62 -34 L88 -52", 4, Brush.Taper, edge: 3);
        Line(p, "M-124 -6 L-90 -20 L-64 12 L-34 -16 L-14 8 L14 -20 L40 14 L70 -4 L88 12 L124 0", 10,
            Brush.Taper with { Tail = 0.25f }, edge: 4);
    }

    static void Beam(Painting p)
    {
        p.Wash(Shape.Box(-30, -116, 60, 220, 28), White.Thin(0.7f), pool: 0, soft: 9, fade: -1);
        for (int i = 0; i < 9; i++)
        {
            float x = i * 8 - 32;
            p.Stroke(Shape.Line(x, p.Any(70, 108), x, p.Any(-124, -30)), p.Any(2, 5), White, Brush.Leaf with { Belly = 0.2f });
        }
    }

    static void Ring(Painting p) =>
        Line(p, Spiral(108, 114, -100, 245), 11, Brush.Script with { Tail = 0.2f, Dryness = 0.55f }, edge: 3);

    static void Swirl(Painting p)
    {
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
        p.Stroke(Spiral(4, 40, 500, -20).Moved(0, -24), 4.5f, Ink.Thin(0.5f), Brush.Line);
        p.Stroke(Spiral(3, 28, -200, 280).Moved(-56, 6), 4, Ink.Thin(0.5f), Brush.Line);
        p.Stroke("M50 -34 Q90 -36 84 4 M-20 44 Q30 26 104 28", 4, Ink.Thin(0.45f), Brush.Leaf);
    }

    static void Splash(Painting p)
    {
        var rays = Enumerable.Range(0, 26)
            .Select(i => Shape.Heading(i * 360f / 26 + p.Any(-4, 4)) * (i % 2 == 0 ? p.Any(62, 116) : p.Any(30, 44)));
        var blot = Shape.Curve([.. rays], closed: true);
        p.Stroke(blot, 5, Edge, Brush.Even);
        p.Wash(blot, White, pool: 0, mottle: 0.15f);
        p.Spatter(0, 0, 118, 118, 26, 4, Half);
    }

    static void Reed(Painting p)
    {
        Line(p, "M-122 0 Q0 -12 80 8", 4, Brush.Taper with { Tail = 0.5f }, edge: 3);
        Line(p, "M-80 -3 Q-40 -20 4 -48 M-50 -4 Q-10 14 28 44 M-10 -4 Q20 -12 52 -34", 9, Brush.Leaf, edge: 3);
        for (int i = 0; i < 8; i++)
            Line(p, Shape.Bow(new(56 + 4 * i, 4), new(96 + 3.5f * i, 32 - 11 * (i * 3 % 5)), 0.12f), 5, Brush.Leaf, edge: 2);
    }

    static void Spark(Painting p) => Solid(p, "M-118 0 Q-18 -16 0 -96 Q18 -16 118 0 Q18 16 0 96 Q-18 16 -118 0Z", 7);

    static void Drop(Painting p) => Solid(p, "M-112 0 Q-20 -14 40 -46 C116 -70 116 70 40 46 Q-20 14 -112 0Z");

    static void Shard(Painting p)
    {
        Solid(p, "M-96 10 L-50 -70 L36 -82 L104 -6 L50 74 L-44 66Z");
        p.Stroke("M-50 -66 L-8 -4 L98 -6 M-8 -4 L-40 62", 8, Ink.Thin(0.6f), Brush.Line);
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
        Line(p, Spiral(98, 98, -60, 290), 15, Brush.Line, edge: 9);
        p.Stroke("M-60 -10 Q-54 -54 -10 -60", 20, White, Brush.Leaf);
    }

    static void Dart(Painting p)
    {
        Line(p, "M-108 0 H60 M-116 -20 L-80 0 M-116 20 L-80 0", 9, Brush.Even, edge: 7);
        Solid(p, "M122 0 L48 -22 L60 0 L48 22Z", 6);
    }

    static void Caltrop(Painting p) =>
        Solid(p, "M0 -114 Q12 -30 30 -14 Q50 24 102 62 Q30 36 0 36 Q-30 36 -102 62 Q-50 24 -30 -14 Q-12 -30 0 -114Z");

    static void Talisman(Painting p)
    {
        Solid(p, "M-112 -34 Q0 -52 112 -36 L108 38 Q0 22 -108 40Z", 6);
        p.Stroke("M-86 -16 L-84 20 M-66 0 C-40 -44 -40 40 -14 -6 S10 30 30 -8 M52 -20 L50 16 M66 -2 H94", 9, Cinnabar, Brush.Script);
    }
}
