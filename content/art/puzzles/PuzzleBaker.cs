using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The secret door's lock and the dial of the three stones. Each piece is composed about its middle.</summary>
public sealed class PuzzleBaker : PictureBaker
{
    static readonly Pigment Bronze = 0x7C7A52;

    /// <summary>Each sign lies within 40 units of its middle.</summary>
    static readonly (string Name, Pigment Stone, Pigment Inlay, Action<Painting, Pigment> Carve)[] Signs =
    [
        ("sun", Cinnabar.Mix(Ochre, 0.25f), Gold.Lighter(0.3f), Sun),
        ("moon", Shell.Mix(River, 0.45f), Indigo, Moon),
        ("stars", Indigo, Gold.Lighter(0.5f), Dipper),
    ];

    public override string Name => "puzzles";

    protected override ContactSheet NewSheet() => new(360, 360, 4, Slate);

    protected override IEnumerable<Picture> Pictures =>
    [
        Piece("lock", 680, Lock),
        Piece("lock_key", 128, Key),
        Piece("lock_boss", 200, Boss),
        Piece("radiance", 200, Radiance),
        Piece("dial", 680, Dial),
        .. Signs.Select(sign => Piece($"stone_{sign.Name}", 140, p => Pebble(p, sign.Stone, sign.Inlay, sign.Carve))),
        .. Signs.Select(sign => Piece($"hollow_{sign.Name}", 156, p => Hollow(p, sign.Carve))),
    ];

    /// <param name="size">In layout units; it is painted a quarter larger.</param>
    static Picture Piece(string name, int size, Action<Painting> paint) =>
        new($"resources/puzzles/{name}.png", size * 5 / 4, size * 5 / 4, p =>
        {
            using var middle = p.At(p.Width / 2f, p.Height / 2f, (float)p.Width / size);
            paint(p);
        });

    static void Around(Painting p, int times, Action<int> paint, float firstDegrees = 0)
    {
        for (int i = 0; i < times; i++)
            using (p.At(0, 0, degrees: firstDegrees + 360f * i / times)) paint(i);
    }

    static void Groove(Painting p, Shape path, float width = 3)
    {
        p.Stroke(path.Moved(1, 1.6f), width, Shell.Thin(0.3f), Brush.Even);
        p.Stroke(path, width, Ink.Thin(0.7f), Brush.Even with { Wobble = 0.5f });
    }

    /// <summary>A slab of old stone with a key pattern round its rim.</summary>
    static void Slab(Painting p, Shape outline, Pigment stone, float rim)
    {
        p.Cut(outline, stone, line: 5, shade: 0.3f);
        using (p.Inside(outline))
        {
            p.Wash(outline, stone.Darker(0.5f).Thin(0.3f), mottle: 1, pool: 1);
            p.Spatter(0, 0, 340, 340, 500, 1.3f, Ink.Thin(0.25f));
            foreach (float degrees in (float[])[35, 110, 150, 255])
            {
                var at = Shape.Heading(degrees) * 322;
                p.Spatter(at.X, at.Y, 46, 46, 90, 4.5f, Moss.Thin(0.55f));
            }
        }
        Around(p, 40, _ =>
            Groove(p, Shape.Through([new(-22, 8), new(14, 8), new(14, -9), new(-10, -9), new(-10, 0), new(4, 0)]).Moved(0, -rim), 2.2f));
        Groove(p, Shape.Disc(0, 0, rim - 17));
    }

    static void Lock(Painting p)
    {
        Slab(p, Shape.Blob(0, 0, 332, 332, 2, 0.008f, 28), Stone.Mix(Slate, 0.5f), rim: 309);
        Groove(p, Shape.Disc(0, 0, 150));
        Around(p, 8, _ =>
        {
            Groove(p, "M0 -150 V-250");
            p.Cut(((Shape)"M0 -290 H-34 C-40 -268 -22 -258 -14 -268 Q-14 -250 0 -236Z").Mirrored(), Bronze, line: 2, shadow: 2);
            p.Cut(Shape.Disc(0, -272, 6), Gold, line: 1.4f);
        }, firstDegrees: 22.5f);
        Around(p, 8, i =>
        {
            p.Cut(Shape.Disc(0, -222, 68), Bronze, line: 2);
            p.Wash(Shape.Disc(0, -222, 63), Ink.Thin(0.8f), rough: 1);
            // The eight trigrams: a line is broken where its bit is set.
            for (int line = 0; line < 3; line++)
                p.Stroke((i >> line & 1) == 0 ? $"M-24 {-116 - 11 * line} h48" : $"M-24 {-116 - 11 * line} h19 m10 0 h19",
                    5.5f, Gold.Thin(0.75f), Brush.Even);
        });
        p.Wash(Shape.Disc(0, 0, 101), Ink.Thin(0.8f), rough: 1);
    }

    /// <summary>
    /// An ivory key carved as a plum blossom and set in a bronze collar like the lock's fittings: five petals, each with a
    /// vein cut down its middle and its edge worn yellow, round a smooth heart on which the game writes the character.
    /// </summary>
    static void Key(Painting p)
    {
        var collar = Scenery.Steps(-90, 269, 72).Select(angle => Shape.Heading(angle) * 30)
            .Aggregate(Shape.Disc(0, 0, 44), (all, petal) => all + Shape.Disc(petal.X, petal.Y, 27));
        p.Cut(collar, Bronze, line: 3, shade: 0.35f, shadow: 4);
        Around(p, 5, _ => p.Cut(Shape.Disc(0, -53, 3.4f), Gold, line: 1), firstDegrees: 36);
        var flower = Scenery.Steps(-90, 269, 72).Select(angle => Shape.Heading(angle) * 27)
            .Aggregate(Shape.Disc(0, 0, 38), (all, petal) => all + Shape.Disc(petal.X, petal.Y, 22));
        p.Cut(flower, Shell.Mix(OldPaper, 0.55f), line: 2.4f, shade: 0.3f);
        using (p.Inside(flower))
        {
            p.Wash(flower - flower.Moved(-3, -4), Ochre.Thin(0.45f), rough: 1.5f, pool: 0.6f);
            p.Stroke("M-30 -26 Q-18 -42 2 -44", 4, Shell.Thin(0.7f), Brush.Dry);
        }
        Around(p, 5, _ => Groove(p, "M0 -34 Q-2 -40 0 -47", 1.6f));
        Around(p, 5, _ => Groove(p, "M0 -31 Q9 -28 12 -38", 1.2f), firstDegrees: 36);
        p.Cut(Shape.Disc(0, 0, 33), Shell.Lighter(0.4f), line: 1.6f, shade: 0.12f);
        p.Stroke(Shape.Disc(0, 0, 29), 1, Umber.Thin(0.35f), Brush.Even);
    }

    /// <summary>A centipede coils round the boss, to warn of the poison behind it.</summary>
    static void Boss(Painting p)
    {
        const int Segments = 19;
        p.Cut(Shape.Disc(0, 0, 95), Bronze, line: 4, shade: 0.1f);
        p.Cut(Shape.Disc(0, 0, 42), Bronze.Darker(0.55f), line: 2);
        for (int i = 0; i < Segments; i++)
            using (p.At(0, 0, degrees: i * 16.5f))
            using (p.At(0, -68, 0.6f + 0.4f * Math.Min(1, i / 6f)))
            {
                p.Stroke("M0 -6 L-2 -16 L-8 -22 M0 6 L-2 15 L-7 20", 2.6f, Gold, Brush.Taper with { Tail = 0.4f });
                if (i == Segments - 1) p.Stroke("M8 -4 Q22 -16 34 -8 M8 4 Q22 18 32 16", 3, Ink, Brush.Taper);
                p.Cut(Shape.Oval(0, 0, 13, 10), i == Segments - 1 ? Cinnabar : Cinnabar.Darker(0.45f), line: 1.6f);
            }
    }

    /// <summary>
    /// Light breaking out of the stone: a warm halo, wedges of gold wash of uneven length thrown out between narrower white
    /// ones, a brushed ring where the light meets the dust, and a white heart.
    /// </summary>
    static void Radiance(Painting p)
    {
        p.Glow(0, 0, 100, Gold.Thin(0.8f));
        Around(p, 11, i =>
        {
            float length = 70 + (i * 41 % 13) * 2.2f, half = 11 + i % 3 * 4;
            p.Wash($"M{-half} -6 Q{-half * 0.4f} {-length * 0.6f} 0 {-length} Q{half * 0.4f} {-length * 0.6f} {half} -6Z",
                Gold.Lighter(0.3f).Thin(0.85f), rough: 2.5f, pool: 0.3f, mottle: 0.4f, soft: 2);
        }, firstDegrees: 5);
        Around(p, 11, i =>
        {
            float length = 30 + (i * 29 % 7) * 4;
            p.Stroke(Shape.Bow(new(0, -14), new((i % 3 - 1) * 3, -14 - length), 0.04f), 2 + i % 2 * 1.5f, Shell.Thin(0.8f),
                Brush.Leaf with { Belly = 0.3f });
        }, firstDegrees: 21);
        p.Stroke(Shape.Disc(0, 0, 52), 5, Gold.Lighter(0.5f).Thin(0.5f), Brush.Dry with { Dryness = 0.55f });
        foreach (var (x, y, size) in new[] { (-70, -38, 3f), (64, -58, 2.4f), (78, 30, 3.2f), (-52, 66, 2.6f), (20, -86, 2f) })
            p.Glow(x, y, size * 3, Shell.Thin(0.8f));
        p.Glow(0, 0, 40, White);
    }

    static void Dial(Painting p)
    {
        Slab(p, Shape.Blob(0, 0, 332, 332, 9, 0.008f, 28), Stone.Mix(Malachite, 0.3f).Darker(0.12f), rim: 309);
        Around(p, 72, i => Groove(p, i % 6 == 0 ? "M0 -292 V-268" : "M0 -292 V-281", 2));
        Groove(p, Shape.Disc(0, 0, 176), 4);
        p.Cut(Shape.Disc(0, 0, 92), Indigo.Mix(Pine, 0.4f), line: 4, shade: 0.3f);
        Around(p, 2, i => Carp(p, i == 0 ? Gold : Shell.Mix(River, 0.4f)));
        Around(p, 3, _ => Cloud(p), firstDegrees: 60);
    }

    /// <summary>One of two inlaid fish that chase each other round the dial's middle.</summary>
    static void Carp(Painting p, Pigment inlay)
    {
        p.Cut("M22 -66 L30 -84 L4 -72Z M18 -30 L18 -12 L2 -34Z M-58 -10 Q-84 2 -80 26 L-62 12 L-46 28 Q-42 4 -58 -10Z",
            inlay.Darker(0.2f), line: 2);
        p.Cut("M62 -32 C50 -84 -56 -92 -62 0 C-36 -56 10 -18 62 -32Z", inlay, line: 2.4f, shade: 0.3f);
        p.Stroke("M34 -60 Q24 -46 32 -30 M14 -62 q-8 10 0 20 M-2 -64 q-8 9 -1 19 M-18 -60 q-7 8 -2 17", 2, Ink.Thin(0.55f));
        p.Fill(Shape.Disc(45, -42, 3.4f), Ink);
    }

    /// <summary>Where a stone rests before it is placed: wide enough to show on both sides of it.</summary>
    static void Cloud(Painting p)
    {
        using var place = p.At(0, -212, 1.3f);
        p.Cut("M-92 26 Q-66 20 -64 4 C-66 -18 -42 -22 -32 -14 C-28 -48 24 -48 28 -18 C50 -28 68 -8 60 8 Q70 22 94 24"
            + " Q50 34 26 22 Q0 34 -26 22 Q-56 36 -92 26Z", Bronze.Lighter(0.2f), line: 2.4f, shade: 0.3f, shadow: 3);
        Groove(p, "M-32 -14 C-34 16 14 18 12 -8 C10 -24 -12 -20 -8 -6 M28 -18 C22 4 46 10 46 -4 M-56 8 Q-46 18 -36 10", 2.4f);
    }

    static void Pebble(Painting p, Pigment stone, Pigment inlay, Action<Painting, Pigment> carve)
    {
        var outline = Shape.Blob(0, 0, 63, 63, p.Whim.Next(99), 0.035f, 11);
        p.Cut(outline, stone, line: 3.4f, shade: 0.45f);
        // A river stone, not a button: mottled, flecked, shadowed low on the right and dry where the light falls.
        using (p.Inside(outline))
        {
            p.Wash(outline, stone.Darker(0.4f).Thin(0.35f), rough: 3, pool: 0.8f, mottle: 1);
            p.Wash(outline - outline.Moved(-14, -12), Ink.Thin(0.25f), rough: 2);
            p.Spatter(0, 0, 60, 60, 40, 1.6f, Ink.Thin(0.35f));
            p.Stroke("M-50 -10 Q-44 -40 -12 -50", 7, Shell.Thin(0.3f), Brush.Dry);
        }
        carve(p, inlay);
    }

    static void Hollow(Painting p, Action<Painting, Pigment> carve)
    {
        // A cup chiselled into the dial: a worn lip of stone, the chisel's bites round it, and a shadowed floor.
        var lip = Shape.Blob(0, 0, 74, 73, 6, 0.02f, 14);
        p.Cut(lip, Stone.Mix(Malachite, 0.3f).Darker(0.05f), line: 3, shade: 0.35f);
        Around(p, 18, i => Groove(p, $"M0 -{70 - i % 2 * 2} v{5 + i % 3}", 1.8f));
        var floor = Shape.Blob(0, 0, 64, 63, 8, 0.025f, 12);
        p.Cut(floor, Slate.Darker(0.5f), line: 2, shade: 0);
        p.Wash(floor - floor.Moved(5, 9), Ink.Thin(0.7f), rough: 1.5f);
        p.Stroke(Shape.Bow(new(-40, 48), new(46, 40), -0.2f), 3, Shell.Thin(0.25f), Brush.Dry);
        carve(p, Stone.Thin(0.85f));
    }

    static void Sun(Painting p, Pigment colour)
    {
        p.Wash(Shape.Disc(0, 0, 19), colour, rough: 0.6f, pool: 0, mottle: 0.1f);
        Around(p, 10, _ => p.Dab(0, -23, 21, -90, 8, colour, 0.25f));
    }

    static void Moon(Painting p, Pigment colour) =>
        p.Wash(Shape.Disc(2, 0, 36) - Shape.Disc(17, -9, 31), colour, rough: 0.6f, pool: 0, mottle: 0.1f);

    static void Dipper(Painting p, Pigment colour)
    {
        Vector2[] stars = [new(-42, -6), new(-27, -20), new(-11, -16), new(4, -4), new(4, 20), new(30, 26), new(39, 0)];
        p.Stroke(Shape.Through(stars), 2.2f, colour.Thin(0.8f), Brush.Even);
        foreach (var star in stars) p.Fill(Shape.Disc(star.X, star.Y, 5.4f), colour);
    }
}
