using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Water, trees and rock.
public sealed partial class Motifs
{
    public void Water()
    {
        foreach (float y in Steps(10, 70, 20))
            p.Stroke(Shape.Curve([.. Steps(-20, 100, 5).Select(x => new Vector2(x, y + 3 * float.SinPi(x / 20 + y / 20)))]), 1.3f,
                Shell.Thin(0.14f), Brush.Even with { Wobble = 0 });
        if (variant == 1)
            p.Stroke("M10 22 Q18 16 26 21 T44 20 M20 28 Q27 24 34 28 M40 60 Q48 54 56 59 T72 58", 1.8f, Azurite.Thin(0.5f),
                Brush.Leaf);
        if (variant == 2)
            p.Stroke("M14 52 Q28 52 34 40 C40 30 52 36 46 43 M30 54 Q46 46 52 51 T68 52", 2, Shell.Thin(0.42f), Brush.Leaf);
    }

    public void Lotus()
    {
        foreach (var (x, y, size) in new[] { (24, 26, 16), (56, 54, 19), (20, 60, 11) })
        {
            p.Cut(Shape.Blob(x, y, size, size * 0.7f, x, 0.1f), Malachite.Mix(Turf, 0.25f), 1, shadow: 2);
            foreach (float angle in Steps(0, 320, 52)) p.Dab(x, y, size * 0.65f, angle, 1, Pine);
        }
        foreach (int angle in (int[])[-170, -10, -130, -50, -90])
            p.Dab(54, 32, 16, angle, 8, Rouge.Lighter(Math.Abs(angle + 90) / 160f), 0);
    }

    public void Reeds()
    {
        Foam(38, 72, 24);
        p.Reeds(32, 74, 20, 62, 12 - variant * 6, Pine.Mix(Moss, 0.4f), 0.6f, Shell with { A = 2 });
    }

    public void SeaRock()
    {
        Foam(40, 66, 35);
        p.Rock("M10 66 L16 42 L26 36 L34 8 L48 16 L54 38 L64 42 L70 66 Q40 74 10 66Z", Granite.Darker(0.25f));
    }

    public void BlastedRock()
    {
        Foam(40, 58, 35);
        p.Rock("M14 58 L18 44 L26 50 L34 40 L42 51 L54 43 L60 58 Q40 66 14 58Z", Granite.Darker(0.35f));
        Scatter(5, (x, y) => Pebble(x, y * 0.6f + 24, 3.5f, Granite));
    }

    public void Boat() => p.Sampan(80, 60, 150);

    public void Waterfall()
    {
        p.Paper(Stream.Lighter(0.3f));
        Seamless(() => Scatter(26, (x, y) =>
            p.Dab(x, y, p.Any(30, 60), 90, p.Any(2, 6), p.Any(0, 1) < 0.7f ? Shell.Thin(0.8f) : Azurite.Thin(0.5f), 0), 0));
    }

    public void Whirlpool()
    {
        p.Glow(40, 40, 40, Indigo);
        foreach (float angle in Steps(0, 300, 72))
            using (p.At(40, 40, degrees: angle))
                p.Stroke("M2 0 C12 -8 22 6 12 20 Q2 32 -16 31", 3.4f, Shell.Thin(0.85f), Brush.Leaf);
    }

    public void SunkenPillar()
    {
        Foam(40, 66, 26);
        p.Rock("M26 66 L27 20 L36 10 L42 20 L54 16 L55 66 Q40 73 26 66Z", Granite);
        p.Seam("M27 34 Q40 40 54 34 M27 40 Q40 46 54 40");
    }

    public void NetStakes()
    {
        foreach (float t in Steps(0, 48, 8))
            p.Seam(Shape.Line(14 + t, 26, 22 + t, 62), 0.45f);
        p.Seam("M12 22 Q40 34 68 22 M12 36 Q40 48 68 36 M12 50 Q40 62 68 50");
        p.Rod("M12 68 L11 14 M68 68 L70 12", 3, Timber);
        Foam(40, 70, 34);
    }

    /// <summary>The heron wades out in the middle of its cell, not at the bank's edge: one who stands on the bank below
    /// is drawn in front of its legs, and it does not seem to stand on his head.</summary>
    public void Heron()
    {
        Foam(42, 54, 14);
        p.Egret(42, 54, 50);
    }

    /// <summary>Plain paper: the curls are dressing, scattered off the cells' middles, and anything painted here would stand
    /// in a lattice, one to a cell.</summary>
    public void Cloud()
    {
    }

    /// <summary>A scrolled curl of cloud over its faint shadow.</summary>
    public void CloudCurl(float x, float y, float size)
    {
        p.Wash(Shape.Oval(x, y + 6 * size, 24 * size, 7 * size), Azurite.Thin(0.1f), soft: 7);
        Curl(x, y, size, Slate.Thin(0.25f));
    }

    public void Tree()
    {
        Shadow();
        Trunk(variant == 0 ? "M40 72 Q43 56 39 36" : "M32 72 Q32 54 46 38", 9);
        Canopy(40 + variant * 2, Moss.Mix(Malachite, 0.5f - variant * 0.4f));
    }

    public void Maple()
    {
        Shadow();
        Trunk("M42 72 Q36 56 41 36", 8);
        Canopy(40, Cinnabar.Mix(Ochre, 0.55f));
    }

    public void Blossom()
    {
        Shadow();
        p.PlumTree(40, 73, 68);
    }

    public void PineTile()
    {
        Shadow();
        Trunk("M38 73 C30 56 52 48 40 16", 9);
        foreach (var (x, y, width) in new[] { (56, 48, 20), (23, 38, 20), (52, 28, 20), (37, 15, 22) })
            p.Needles(x, y, width, Pine.Mix(Malachite, 0.3f));
    }

    public void WillowTile()
    {
        Shadow();
        Trunk("M40 73 Q34 50 42 22", 9);
        p.Crown(40, 22, 27, 17, Moss);
        for (int i = 0; i < 46; i++)
        {
            float t = p.Any(-1, 1), top = 7 + 12 * t * t + p.Any(0, 10);
            p.Stroke(Shape.Bow(new(40 + t * 22, top), new(40 + t * 35, top + p.Any(26, 46) * (0.6f + 0.4f * Math.Abs(t))),
                t * 0.16f), 2.6f,
                i < 22 ? Pine.Mix(Moss, 0.5f) : Moss.Mix(0xC4D07C, p.Any(0.2f, 1)), Brush.Leaf);
        }
    }

    public void DeadTree()
    {
        Shadow();
        p.Stroke("M40 73 C28 52 52 44 42 8", 12, Ink.Mix(Umber, 0.3f), Brush.Taper);
        p.Stroke("M38 52 Q20 46 12 24 M43 40 Q60 38 70 16 M22 42 L24 20 M58 33 L74 36 M44 26 L30 10", 4.5f, Ink.Mix(Umber, 0.3f),
            Brush.Taper);
    }

    public void Bamboo()
    {
        p.Fill(p.Everything, Pine.Mix(Malachite, 0.4f).Thin(0.62f));
        Seamless(() =>
        {
            foreach (int x in (int[])[5, 19, 28, 44, 58, 71])
            {
                float joint = p.Any(0, 26), width = p.Any(3, 5.5f);
                var cane = Malachite.Mix(0xD0D68C, p.Any(0.2f, 0.8f));
                foreach (float y in Steps(joint, joint + 54, 80 / 3f)) p.Cut(Shape.Box(x, y, width, 26, 1), cane, 0.9f);
            }
            Scatter(7, (x, y) => p.Spray(x, y, 20, Pine.Darker(0.25f)), 0);
        });
        Scatter(5, (x, y) => p.Spray(x, y - 8, 18, Moss.Mix(0xD0D68C, p.Any(0.3f, 0.9f))), 16);
    }

    public void Forest()
    {
        // The low, dark crowns run over the cell's edges and hide the grid; the tall, lit ones stay whole inside it.
        p.Paper(Pine.Darker(0.3f));
        Seamless(() =>
        {
            foreach (var (x, y) in new[] { (4, 2), (42, 6), (78, 42), (36, 44) }) p.Crown(x, y, 27, 24, Pine.Mix(Moss, 0.22f));
        });
        (int X, int Y, int Size)[] crowns = variant == 0 ? [(54, 21, 22), (28, 54, 27)] : [(22, 20, 20), (51, 50, 29)];
        foreach (var (x, y, size) in crowns)
            p.Crown(x, y, size, size * 0.86f, Pine.Mix(variant == 0 ? Malachite : Moss, p.Any(0.55f, 0.9f)));
    }

    public void GreatTree()
    {
        Shadow(82, 146, 60);
        p.Part("M46 152 Q68 140 66 112 L44 84 L60 80 L80 100 L102 76 L114 86 L96 112 Q94 140 118 152 L92 148 L82 155 L70 148Z",
            Umber, 0.4f);
        p.Seam("M76 110 Q78 130 70 146 M88 112 Q84 130 94 146 M82 124 V144");
        foreach (var (x, y, size) in new[] { (80, 32, 36), (42, 52, 34), (120, 54, 34), (28, 84, 24), (132, 86, 24),
            (80, 70, 36) })
            p.Crown(x, y, size, size * 0.78f, Moss.Mix(Malachite, p.Any(0.2f, 0.8f)));
    }

    public void Bush()
    {
        Shadow(41, 68, 33);
        p.Crown(40, 43, 36, 28, Moss.Mix(Malachite, 0.35f));
    }

    public void Mountain()
    {
        (int X, int Foot, int Width, int Height)[] peaks = piece != "-"
            ? [(28, 84, 56, 70), (130, 88, 60, 76), (78, 136, 112, 132), (124, 156, 70, 86), (36, 157, 72, 76), (82, 159, 60, 44)]
            : variant == 0 ? [(42, 76, 72, 73), (19, 79, 36, 36), (62, 79, 34, 28)]
                : [(54, 72, 50, 68), (27, 78, 52, 58), (58, 79, 40, 30)];
        foreach (var (x, foot, width, height) in peaks) Peak(x, foot, width, height);
    }

    public void Cliff()
    {
        CliffTop(CliffStone);
        if (piece == "face") RockFace(0x968C74);
    }

    public void Cave()
    {
        RockMass(CaveDark);
        if (piece == "face") RockFace(CaveStone);
    }

    public void CaveTorch()
    {
        RockMass(CaveDark);
        RockFace(CaveStone);
        p.Glow(40, 38, 40, Gold.Thin(0.7f));
        p.Rod("M40 64 V40", 4, Umber);
        p.Flame(40, 42, 28);
    }

    public void CaveCarving()
    {
        RockMass(CaveDark);
        RockFace(CaveStone);
        p.Wash(Shape.Box(8, 20, 64, 46, 8), CaveEarth.Thin(0.9f));
        p.Stroke("M26 33 L24 46 L14 60 M24 46 L34 52 L33 61 M12 32 L26 37 L40 33 M26 26 L27 28", 3.4f, Umber.Darker(0.4f));
        p.Write("水無形", 62, 43, 12, Umber.Darker(0.4f), downwards: true);
        p.Write("氣有根", 49, 43, 12, Umber.Darker(0.4f), downwards: true);
    }

    public void Boulder()
    {
        CaveRock();
        p.Spatter(34, 24, 17, 7, 40, 3.4f, Moss);
        Tuft(12, 72, 12, Pine);
    }

    public void CaveRock()
    {
        Shadow(41, 68, 35);
        p.Rock("M7 62 L11 34 L28 14 L52 12 L68 30 L74 60 L60 71 L22 72Z", Granite.Mix(CaveStone, 0.3f));
    }

    public void Stalagmite()
    {
        Shadow(41, 69, 34);
        foreach (string spike in (string[])["M24 66 Q36 40 38 5 Q46 36 58 66Z", "M6 70 Q16 54 18 30 Q26 54 34 72Z",
            "M46 73 Q58 58 62 38 Q66 58 75 70Z"])
            p.Rock(spike, CaveStone.Lighter(0.15f));
    }

    public void Crystal()
    {
        Shadow();
        p.Glow(40, 42, 40, 0xBFF0E4);
        foreach (var (angle, size) in new[] { (-34, 0.75f), (30, 0.8f), (-3, 1.1f), (62, 0.5f), (-66, 0.45f) })
            using (p.At(40 + angle / 8f, 70, size, angle))
            {
                p.Part("M-6 0 L-10 -44 L0 -58 L10 -44 L6 0Z", 0x7FC4BC);
                p.Fill("M-5 -2 L-9 -44 L0 -56 L-1 -2Z", Shell.Thin(0.5f));
            }
    }

    public void Web()
    {
        CaveRock();
        foreach (float angle in Steps(0, 320, 45)) p.Dab(38, 38, 38, angle, 1.2f, Shell, 0);
        foreach (float size in Steps(10, 30, 10))
            p.Stroke(Shape.Through(Steps(0, 360, 45).Select(angle => new Vector2(38, 38) + Shape.Heading(angle) * size)), 1,
                Shell);
        p.Part(Shape.Oval(60, 58, 7, 12), Plaster);
    }

    void Trunk(Shape path, float width) => p.Rod(path, width, Umber, Brush.Taper with { Head = 1.3f, Belly = 0.2f, Tail = 0.4f });

    void Canopy(float x, Pigment colour)
    {
        p.Crown(x, 22, 24, 19, colour);
        p.Crown(x + 16, 39, 19, 15, colour.Darker(0.1f));
        p.Crown(x - 16, 38, 21, 16, colour);
    }

    void Foam(float x, float y, float radius) =>
        p.Stroke(Shape.Oval(x, y, radius, radius * 0.22f), 2.2f, Shell.Thin(0.8f), Brush.Dry);

    public void Peak(float x, float foot, float width, float height, Pigment? earth = null)
    {
        int seed = p.Whim.Next(999);
        Vector2 Edge(float t) => new(x + width / 2 * t + 3 * Grain.Smooth(t * 5, 3, seed) * (1 - t * t),
            foot - 3 - (height - 5) * MathF.Pow(Math.Max(0, 1 - MathF.Pow(Math.Abs(t), 1.5f)), 0.9f)
                * (0.94f + 0.08f * Grain.Smooth(t * 4, 0, seed)));
        var ridge = Steps(-1, 1, 0.05f).Select(Edge).ToArray();
        var body = Shape.Through([.. ridge, new(x, foot)], true);
        p.Wash(body, (earth ?? Willow.Mix(Paper, 0.3f)) with { A = 9 }, rough: 0.5f, pool: 0, mottle: 0, fade: 1);
        p.Wash(body, Malachite.Mix(Stone, 0.35f) with { A = 1.7f }, rough: 0.5f, mottle: 0.5f, fade: 1);
        p.Wash(body, Azurite.Mix(Slate, 0.4f).Thin(0.7f), rough: 0.5f, mottle: 0.7f, fade: 1.7f);
        using (p.Inside(body))
        {
            p.Wash(body - body.Moved(-width * 0.24f, 2), Indigo.Thin(0.5f), rough: 3, fade: 1);
            for (int i = 0; i < width / 7; i++)
            {
                float t = p.Any(-0.6f, 0.6f);
                p.Dab(Edge(t).X, Edge(t).Y + p.Any(2, height * 0.4f), height * p.Any(0.2f, 0.4f), 90 - t * 36, 1.4f,
                    Ink.Thin(0.4f), p.Any(-0.1f, 0.1f));
            }
        }
        p.Stroke(Shape.Through(ridge), 2, Ink.Thin(0.8f), new Brush(0.05f, 0.5f, 0.05f, 0.2f, 0.9f));
        p.Spatter(x + p.Any(-8, 8), foot - height * 0.3f, width * 0.2f, 4, 9, 2.6f, Pine);
    }

    /// <summary>
    /// An upright pillar of the cliff's own rock, its foot at (x, foot): split flanks cut with axe strokes, a tilted lit
    /// top with moss on it, and shadow where it leaves the humps below.
    /// </summary>
    public void Pinnacle(float x, float foot, float width, float height)
    {
        var rock = CliffRock(CliffStone).Mix(Umber, 0.1f);
        float half = width / 2, lean = p.Any(-0.1f, 0.1f) * width;
        // Across from -1 to 1 at the foot; the pillar narrows upward, so the same across is nearer the middle higher up.
        Vector2 At(float across, float up) => new(x + across * half * (1 - 0.3f * up) + lean * up, foot - up * height);
        float step = p.Any(0.8f, 0.9f);
        var body = Shape.Through([At(-1, 0), At(-1.04f, 0.3f), At(-0.92f, 0.62f), At(-1, step), At(-0.5f, 1), At(0.1f, 0.97f),
            At(0.34f, step + 0.04f), At(0.9f, step - 0.02f), At(1.02f, 0.5f), At(0.96f, 0.2f), At(1.06f, 0)], true);
        p.Rock(body, rock);
        using (p.Inside(body))
        {
            p.Wash(Shape.Through([At(0.3f, 1.1f), At(1.4f, 1.1f), At(1.4f, -0.1f), At(0.2f, -0.1f)], true), Ink.Thin(0.34f),
                rough: 2, pool: 0);
            p.Wash(Shape.Box(x - width, foot - height * 0.3f, width * 2, height), Ink.Thin(0.3f), rough: 2, fade: -1);
            foreach (float across in (float[])[-0.4f, 0.25f])
                p.Stroke(Shape.Through([At(across, 0.9f), At(across + 0.1f, 0.6f), At(across - 0.06f, 0.3f), At(across, 0)]),
                    1.6f, Ink.Thin(0.55f), Brush.Taper);
            foreach (float up in (float[])[p.Any(0.25f, 0.4f), p.Any(0.55f, 0.7f)])
                p.Stroke(Shape.Through([At(-1, up), At(-0.3f, up + 0.02f), At(0.2f, up - 0.03f)]), 1.3f, Ink.Thin(0.45f),
                    Brush.Taper);
        }
        foreach (var (from, to, up) in new[] { (-1f, 0.1f, 1f), (0.34f, 0.9f, step) })
        {
            var ledge = Shape.Through([At(from, up - 0.01f), At((from + to) / 2, up + 0.02f), At(to, up - 0.02f),
                At((from + to) / 2, up - 0.05f)], true);
            p.Cut(ledge, rock.Lighter(0.2f), shade: 0.1f);
            p.Spatter(At((from + to) / 2, up).X, At(0, up).Y + 1, half * 0.4f * (to - from), 2.4f, 7, 2.2f, Pine.Mix(Moss, 0.45f));
        }
    }

    /// <summary>
    /// The top of a cliff from above: a few great humps of rock, each stepped over the one behind it, lit on the
    /// north-west and falling into shadow on the south-east, with dry axe strokes down their flanks and moss on their
    /// crowns. They are larger than the cell and of unlike sizes, so that the eye finds no row to follow.
    /// </summary>
    void CliffTop(Pigment colour)
    {
        p.Paper(CliffRock(colour).Darker(0.5f));
        Seamless(() =>
        {
            foreach (var (x, y, width, height, seed) in new[] { (62, 2, 40, 24, 1), (8, 10, 34, 26, 2), (40, 30, 30, 20, 3),
                (84, 38, 26, 24, 4), (12, 52, 30, 22, 5), (56, 60, 38, 22, 6), (30, 80, 30, 16, 7) })
                Hump(x, y, width, height, seed, colour);
        });
    }

    static Pigment CliffRock(Pigment colour) => colour.Mix(Ochre, 0.2f);

    /// <summary>One hump of a cliff top: lit on the north-west, in shadow on the south-east, axe strokes down its flanks.</summary>
    void Hump(float x, float y, float width, float height, int seed, Pigment colour)
    {
        var hump = Shape.Blob(x, y, width, height, seed, 0.32f, 7);
        p.Cut(hump, CliffRock(colour).Mix(seed % 2 == 0 ? Ochre : Slate, p.Any(0.05f, 0.2f)).Lighter(p.Any(0, 0.1f)), shade: 0.1f);
        using (p.Inside(hump))
        {
            p.Wash(hump - hump.Moved(-width * 0.3f, -height * 0.42f), Ink.Thin(0.4f), rough: 2, fade: 0.6f);
            p.Wash(hump - hump.Moved(width * 0.3f, height * 0.4f), Shell.Thin(0.2f), rough: 2, pool: 0);
            for (int i = 0; i < 6; i++)
            {
                float along = p.Any(-0.7f, 0.7f);
                Vector2 top = new(x + along * width, y - height * 0.3f + p.Any(0, height * 0.5f));
                p.Stroke(Shape.Through([top, top + new Vector2(along * 5 + p.Any(-2, 2), p.Any(8, 14))]), p.Any(2, 3.4f),
                    Ink.Thin(0.3f), Brush.Dry with { Head = 0.1f });
            }
        }
        p.Seam(hump, 0.7f);
        if (width > 29) p.Spatter(x - width * 0.2f, y - height * 0.45f, width * 0.3f, 4, 8, 2.2f, Pine.Mix(Moss, 0.45f));
    }

    void RockMass(Pigment colour)
    {
        p.Paper(colour.Darker(0.5f));
        Seamless(() =>
        {
            foreach (var (x, y, size) in new[] { (14, 8, 27), (58, 20, 30), (28, 44, 24), (72, 58, 25), (40, 74, 19) })
                Knoll(x, y, size, colour);
        });
    }

    /// <summary>One hump of a rock mass: lit on top, lost in shadow below.</summary>
    void Knoll(float x, float y, float size, Pigment colour)
    {
        var hump = Shape.Through(Steps(0, 320, 40).Select(angle => new Vector2(x, y)
            + Shape.Heading(angle - 10 + p.Any(-12, 12)) * new Vector2(1.05f, 0.9f) * size * p.Any(0.85f, 1.1f)), true);
        p.Cut(hump, colour.Darker(0.36f), shade: 0.1f);
        p.Wash(hump, colour.Lighter(p.Any(0.02f, 0.08f)), rough: 0.5f, pool: 0, mottle: 0.2f, fade: 0.95f);
        p.Wash(hump - hump.Moved(-size * 0.45f, -2), Ink.Thin(0.18f));
        foreach (float t in Steps(-0.4f, 0.5f, 0.42f))
            p.Dab(x + t * size, y - size * p.Any(0.2f, 0.7f), size * 0.7f, 90 - t * 50, 1.5f, Ink.Thin(0.35f));
        p.Seam(hump, 0.6f);
    }

    void RockFace(Pigment colour)
    {
        p.Fill(Shape.Box(0, 18, 80, 62), colour.Darker(0.5f));
        foreach (int shift in (int[])[-80, 0, 80])
        {
            p.Whim = new Random(3);
            using (p.At(shift, 0))
                foreach (string rib in (string[])
                    ["M-4 84 L-2 14 L12 8 L26 14 L24 84Z", "M44 84 L46 12 L60 6 L78 15 L76 84Z",
                        "M20 84 L22 20 L34 13 L50 19 L52 50 L47 84Z", "M58 84 L62 50 L74 44 L88 54 L90 84Z"])
                    p.Rock(rib, colour.Lighter(p.Any(0, 0.12f)));
        }
        Gloom(44, 0.6f);
    }
}
