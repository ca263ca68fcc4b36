using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

// Walls, halls and ironwork at the size of a landscape.
public static partial class Scenery
{
    /// <summary>One of the map's things, such as "jars" or "stone-lantern", standing large in a picture.</summary>
    public static void Furnish(this Painting p, string thing, float x, float y, float size, int variant = 0)
    {
        using (p.At(x - size / 2, y - size * 0.9f, size / TileBaker.Size)) new Motifs(p, variant).Paint(thing);
    }

    /// <summary>A stained wall of coursed stone.</summary>
    public static void Stonework(this Painting p, Shape wall, Pigment colour, float course = 44)
    {
        var box = wall.Bounds;
        p.Cut(wall, colour.Darker(0.35f), shade: 0);
        using (p.Inside(wall))
        {
            foreach (float y in Steps(box.Top, box.Bottom, course))
                foreach (float x in Steps(box.Left - p.Any(0, course * 2), box.Right, course * 2.2f))
                    p.Cut(Shape.Box(x + 1, y + 1, course * 2.2f - 2, course - 2, 4),
                        colour.Mix(p.Any(0, 1) < 0.4f ? Paper : Ink, p.Any(0, 0.12f)), shade: 0.12f);
            p.Wash(wall, Pine.Darker(0.4f).Thin(0.35f), pool: 0, mottle: 2, fade: -0.7f);
        }
        p.Seam(wall, 0.8f);
    }

    public static Shape Doorway(float x, float y, float width, float height) =>
        Shape.Box(x - width / 2, y - height + width / 2, width, height - width / 2) + Shape.Disc(x, y - height + width / 2,
            width / 2);

    /// <summary>A pillar that rises out of the top of the picture.</summary>
    public static void Pillar(this Painting p, float x, float y, float width, Pigment colour)
    {
        p.Wash(Shape.Oval(x + width * 0.2f, y, width * 1.1f, width * 0.2f), Ink.Thin(0.35f), soft: 10);
        p.Part(Shape.Box(x - width / 2, -60, width, y + 50), colour, 0.45f);
        p.Stroke(Shape.Line(x - width * 0.22f, y - width / 2, x - width * 0.22f, -40), width * 0.2f, Shell.Thin(0.16f),
            Brush.Dry);
        p.Part(Shape.Box(x - width * 0.7f, y - width * 0.45f, width * 1.4f, width * 0.5f, width * 0.2f),
            Stone.Mix(colour, 0.2f), 0.4f);
    }

    /// <summary>Iron links along a path.</summary>
    public static void Chain(this Painting p, Shape path, float link, Pigment colour)
    {
        var points = path.Trace(link * 0.76f).First();
        foreach (int flat in (int[])[0, 1])
            for (int i = flat; i + 1 < points.Length; i += 2)
            {
                var run = points[i + 1] - points[i];
                using var place = p.At(points[i].X, points[i].Y, degrees: float.RadiansToDegrees(MathF.Atan2(run.Y, run.X)));
                Shape Link(float length, float width) =>
                    Shape.Box(-length * link / 2, -width * link / 2, length * link, width * link, width * link / 2);
                p.Part(flat == 0 ? Link(1.1f, 0.66f) - Link(0.74f, 0.3f) : Link(1.1f, 0.2f), colour.Lighter(flat * 0.12f), 0.4f);
            }
    }

    /// <summary>A room seen square on: timbered plaster, a board floor from height y down, and light from the left.</summary>
    public static void Room(this Painting p, float y, Pigment wall)
    {
        p.Paper(wall);
        p.Wash(Shape.Box(Left, -60, Right - Left, y), Umber.Thin(0.4f), pool: 0, mottle: 1, fade: 1);
        p.Pavement(y, Ochre.Mix(Stone, 0.35f), 260);
        p.Part(Shape.Box(Left, y - 26, Right - Left, 28), Timber);
        foreach (int x in (int[])[40, 1200]) p.Part(Shape.Box(x, -40, 42, y + 44), Timber, 0.4f);
        p.Part(Shape.Box(Left, 26, Right - Left, 44), Timber.Darker(0.2f), 0.4f);
    }

    /// <summary>An opening in a wall, with whatever is seen through it.</summary>
    public static void Window(this Painting p, Shape opening, Action outside)
    {
        using (p.Inside(opening)) outside();
        p.Rod(opening, 14, Timber);
    }

    /// <summary>A plank jetty that runs in from the left edge, its deck at height y.</summary>
    public static void Jetty(this Painting p, float y, float reach, float size = 1)
    {
        foreach (float x in Steps(reach % (150 * size) - 30 * size, reach, 150 * size))
        {
            p.Stroke(Shape.Line(x, y + 96 * size, x, y + 170 * size), 14 * size, Indigo.Thin(0.3f), Brush.Dry);
            p.Rod(Shape.Line(x, y + 96 * size, x + p.Any(-4, 4), y + 10), 14 * size, Umber);
        }
        foreach (float x in Steps(Left, reach - 20 * size, 30 * size))
            p.Part(Shape.Through([new(x + 10 * size, y - 22 * size), new(x + 39 * size, y - 22 * size),
                new(x + 29 * size, y + 16 * size), new(x, y + 16 * size)], true),
                Timber.Lighter(p.Any(0.15f, 0.35f)), 0.12f);
        p.Part(Shape.Box(Left, y + 16 * size, reach - Left, 12 * size), Umber);
    }

    /// <summary>
    /// A river junk under two battened sails, bow to the left, its sheets fanning down to the stern. Whoever is aboard is
    /// painted between the sails and the bulwark, in the junk's own units: 200 to its length, the deck about 30 up.
    /// </summary>
    public static void Junk(this Painting p, float x, float y, float length, Pigment sail, Action? aboard = null)
    {
        using var place = p.At(x, y, length / 200);
        var timber = Umber.Mix(sail, 0.3f);
        p.Wash(Shape.Oval(0, 8, 104, 10), Indigo.Thin(0.3f), soft: 5);
        foreach (var (mast, size, block) in new[] { (-52f, 0.62f, new Vector2(64, -20)), (14f, 1f, new Vector2(74, -34)) })
            using (p.At(mast, -16, size))
            {
                p.Rod("M0 0 V-196", 3, Umber);
                Vector2[] luff = [new(-22, -20), new(-21.5f, -46), new(-21, -72), new(-20, -100), new(-19, -128), new(-18, -156)],
                    leech = [new(70, -22), new(73, -56), new(71, -88), new(65, -118), new(55, -150), new(34, -188)];
                // Each cloth between two battens bellies out a little at the leech, which scallops the edge.
                for (int i = 0; i < 5; i++)
                {
                    var belly = (leech[i] + leech[i + 1]) / 2 + new Vector2(7, 2);
                    p.Part($"M{luff[i].X} {luff[i].Y} L{leech[i].X} {leech[i].Y} Q{belly.X} {belly.Y} {leech[i + 1].X} {leech[i + 1].Y}"
                        + $" L{luff[i + 1].X} {luff[i + 1].Y}Z", sail.Mix(i % 2 == 0 ? Ink : Paper, 0.05f + i * 0.015f), 0.3f);
                }
                p.Rod(Shape.Line(luff[5].X - 4, luff[5].Y + 2, leech[5].X + 3, leech[5].Y - 1), 3.2f, Umber);
                foreach (int i in (int[])[1, 2, 3, 4])
                    p.Rod(Shape.Line(luff[i].X - 3, luff[i].Y, leech[i].X + 2, leech[i].Y), 2.2f, Ochre.Mix(sail, 0.35f));
                foreach (var end in leech.Skip(1).SkipLast(1))
                    p.Stroke(Shape.Bow(end, block, 0.04f), 1.3f / MathF.Sqrt(p.Scale), Ink.Thin(0.6f), Brush.Even);
                p.Stroke("M-18 -156 L0 -196", 0.9f, Ink.Thin(0.5f), Brush.Even);
            }
        aboard?.Invoke();
        p.Part("M94 -24 L102 -26 L105 0 Q100 5 94 2Z", timber.Darker(0.25f));
        p.Part("M-104 -34 Q-40 -14 50 -22 L56 -44 L102 -52 Q94 6 50 8 H-50 Q-84 0 -104 -34Z", timber);
        p.Part("M-30 -20 L-28 -40 Q8 -46 40 -40 L44 -22Z", Straw.Mix(timber, 0.45f));
        p.Seam("M-30 -38 Q8 -44 42 -38 M-18 -21 V-41 M0 -22 V-43 M18 -22 V-43 M32 -22 V-41", 0.45f);
        p.Part("M56 -44 L62 -62 H96 L102 -52Z", timber.Lighter(0.1f));
        p.Rod("M98 -60 L110 -72", 2.6f, timber.Darker(0.3f));
        p.Stroke("M-100 -26 Q-40 -6 50 -14 L100 -42", 5, timber.Darker(0.35f), Brush.Even);
        p.Seam("M-90 -16 Q0 4 94 -22 M-70 -2 Q0 8 80 -4");
        p.Fill(Shape.Oval(-88, -25, 3.4f, 2.2f), Shell.Thin(0.8f));
        p.Fill(Shape.Disc(-87.4f, -25, 1.3f), Ink);
    }

    /// <summary>The fortress of the sluice, astride the river.</summary>
    public static void Fortress(this Painting p, float x, float y, float width, Pigment stone, Pigment window)
    {
        using var place = p.At(x, y, width / 800);
        var roof = stone.Darker(0.4f);
        p.House(0, -196, 330, 3, roof, stone, window);
        p.Stonework("M-400 0 L-380 -170 H-180 V-200 H180 V-170 H380 L400 0Z", stone, 20);
        foreach (int side in (int[])[-1, 1])
        {
            p.House(side * 290, -226, 170, 2, roof, stone, window);
            p.Stonework(((Shape)"M-80 6 L-66 -230 H66 L80 6Z").Moved(side * 290, 0), stone.Lighter(0.06f), 20);
        }
        p.Part(Doorway(0, 2, 200, 176), Ink.Mix(stone, 0.25f));
        foreach (float bar in Steps(-72, 72, 24)) p.Stroke(Shape.Line(bar, -124, bar, 0), 5, stone.Darker(0.2f), Brush.Even);
    }

    /// <summary>A bronze gong, face on.</summary>
    public static void Gong(this Painting p, float x, float y, float radius)
    {
        p.Part(Shape.Disc(x, y, radius), Gold.Darker(0.15f), 0.35f);
        p.Stroke(Shape.Disc(x, y, radius * 0.78f), radius * 0.05f, Umber.Thin(0.7f), Brush.Dry);
        p.Part(Shape.Disc(x, y, radius * 0.28f), Gold.Lighter(0.2f));
    }

    /// <summary>A row of shops and houses, their doorsteps at height y.</summary>
    public static void Street(this Painting p, float y, float size = 1, bool lit = false)
    {
        foreach (var (i, x) in Steps(640 - 720 * size, 640 + 730 * size, 288 * size).Index())
        {
            p.House(x, y, 372 * size, i % 3 == 0 ? 2 : 1, RoofTiles.Lighter(p.Any(0, 0.18f)),
                Plaster.Mix(Ochre, p.Any(0, 0.25f)), lit ? Gold : (Pigment?)null);
            p.Lantern(x + 50 * size, y - 96 * size, 24 * size);
        }
    }
}
