using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// The ground nearest the eye, below the enemies' feet. Each of the open places that the world map's fights share gets a
// foreground of its own, low in the middle where the enemies stand and taller at the sides, so that a riverbank, an
// upland, a flowering vale and a pine wood can be told apart before anyone has looked at the sky.
public static partial class Backgrounds
{
    /// <summary>Where the near ground begins: a little below the enemies' feet.</summary>
    const float Near = 700;

    /// <summary>
    /// How far the near ground is raised. A fight shows the background enlarged and lifted, and lays its log over the
    /// foot, so what is drawn there has to sit just under the enemies to be seen.
    /// </summary>
    const float Lift = -90;

    /// <summary>A darker bank across the foot of the picture, dragged with a dry brush, its top edge rolling.</summary>
    static Shape NearBank(Painting p, Pigment earth, float rise = 0)
    {
        int seed = p.Whim.Next(999);
        var edge = Steps(-60, 1340, 40).Select(x => new Vector2(x,
            Near - rise * (1 - MathF.Abs(x - 640) / 700) + 26 * Grain.Smooth(x / 230, 3, seed)));
        Shape bank = Shape.Through([.. edge, new(1340, 1040), new(-60, 1040)], true);
        p.Wash(bank, earth.Mix(Paper, 0.25f) with { A = 1.1f }, rough: 4, mottle: 0.3f);
        p.Wash(bank, earth.Darker(0.3f).Thin(0.7f), pool: 0, mottle: 0.8f, fade: -1);
        p.Stroke(Shape.Through([.. edge]), 3, Ink.Thin(0.45f), Brush.Dry);
        for (int i = 0; i < 14; i++)
        {
            float x = p.Any(-40, 1300), y = p.Any(Near + 40, 920);
            p.Stroke(Shape.Bow(new(x, y), new(x + p.Any(80, 220), y + p.Any(-8, 8)), 0.02f), p.Any(6, 18),
                earth.Darker(0.5f).Thin(0.25f), Brush.Leaf with { Dryness = 0.7f });
        }
        return bank;
    }

    /// <summary>A scatter of small stones, each with its shadow.</summary>
    static void Pebbles(Painting p, float from, float to, float top, float bottom, int count, Pigment colour)
    {
        for (int i = 0; i < count; i++)
        {
            float x = p.Any(from, to), y = p.Any(top, bottom), size = p.Any(6, 16) * (0.6f + (y - top) / (bottom - top));
            p.Wash(Shape.Oval(x + size * 0.3f, y + size * 0.5f, size * 1.3f, size * 0.35f), Ink.Thin(0.25f), soft: 3);
            p.Rock(Shape.Blob(x, y, size * 1.3f, size * 0.8f, i * 13, 0.3f, 6), colour.Lighter(p.Any(0, 0.25f)));
        }
    }

    /// <summary>The riverbank's foot: a shallow inlet with stepping stones, pebbles and a fringe of rushes.</summary>
    static void InletShore(Painting p)
    {
        using var lifted = p.At(0, Lift);
        NearBank(p, Moss.Mix(Meadow, 0.5f));
        Shape inlet = "M160 940 Q260 820 520 800 Q800 785 920 840 Q990 890 1010 940Z";
        p.Wash(inlet, River.Mix(Azurite, 0.2f) with { A = 1.1f }, rough: 4, pool: 0.6f, mottle: 0.4f);
        p.Stroke("M160 940 Q260 820 520 800 Q800 785 920 840 Q990 890 1010 940", 3, Ink.Thin(0.6f), Brush.Dry);
        p.Ripples(815, 920, 24, Shell.Thin(0.7f), 300, 900);
        foreach (var (x, y, width) in new[] { (430, 850, 90), (600, 872, 110), (780, 905, 120) })
            p.Boulder(x, y, width, width * 0.3f, Stone.Mix(Moss, 0.2f), mossy: false);
        Pebbles(p, 60, 380, 740, 920, 14, Stone);
        Pebbles(p, 960, 1240, 740, 920, 10, Stone);
        p.Reeds(980, 880, 80, 170, 12, Pine.Thin(0.8f), -1);
        p.Grasses(320, 810, 60, 70, Pine);
    }

    /// <summary>
    /// The red rocks' foot: clay baked hard and split into plates, a wind-cut pillar of red stone at each side, a thorn bush
    /// gone grey and a bleached skull.
    /// </summary>
    static void BakedFoot(Painting p, Pigment rock)
    {
        using var lifted = p.At(0, Lift);
        var clay = Dust.Mix(rock, 0.35f);
        NearBank(p, clay);
        // Cracks: wandering rows that close up with distance, and short splits between them, so the clay lies in plates.
        float row = 14;
        for (float y = Near + 16; y < 940; y += row, row *= 1.28f)
        {
            var line = Steps(-40, 1320, 16 + row * 0.7f).Select(x => new Vector2(x + p.Any(-6, 6), y + p.Any(-row, row) * 0.45f))
                .ToArray();
            p.Stroke(Shape.Through(line), 1 + row / 14, Umber.Darker(0.3f).Thin(0.6f), Brush.Dry with { Dryness = 0.3f });
            for (int i = 0; i + 1 < line.Length; i += p.Any(0, 1) < 0.4f ? 1 : 3)
            {
                var end = line[i] + new Vector2(p.Any(-0.6f, 0.6f) * row, row * p.Any(0.9f, 1.4f));
                p.Stroke(Shape.Through([line[i], (line[i] + end) / 2 + new Vector2(p.Any(-4, 4), 0), end]), 1 + row / 18,
                    Umber.Darker(0.3f).Thin(0.55f), Brush.Taper);
            }
        }
        p.Wash(Shape.Box(-60, Near, 1400, 260), Shell.Thin(0.12f), pool: 0, mottle: 1.4f);
        foreach (var (x, y, width, height, mirror) in new[] { (80f, 900f, 150f, 420f, false), (1210f, 880f, 120f, 330f, true) })
            using (p.At(x, y, mirror: mirror))
            {
                // Softer bands are cut back by the wind, so the pillar waists in and out.
                Shape pillar = $"M{-width / 2} 0 Q{-width * 0.1f} {-height * 0.3f} {-width * 0.36f} {-height * 0.5f}"
                    + $" Q{-width * 0.05f} {-height * 0.68f} {-width * 0.62f} {-height * 0.86f} Q0 {-height * 1.06f} {width * 0.6f}"
                    + $" {-height * 0.88f} Q{width * 0.06f} {-height * 0.66f} {width * 0.32f} {-height * 0.46f}"
                    + $" Q{width * 0.08f} {-height * 0.24f} {width * 0.5f} 0Z";
                p.Rock(pillar, rock.Darker(0.1f));
                using (p.Inside(pillar))
                    foreach (float t in (float[])[0.2f, 0.42f, 0.62f, 0.8f])
                        p.Stroke($"M{-width} {-height * t} q{width} {p.Any(-8, 8)} {width * 2} 0", 5, rock.Lighter(0.25f).Thin(0.5f),
                            Brush.Dry);
            }
        using (p.At(1010, 830))
        {
            p.Wash(Shape.Oval(0, 4, 80, 9), Ink.Thin(0.25f), soft: 5);
            for (int i = 0; i < 22; i++)
            {
                var tip = Shape.Heading(p.Any(-170, -10)) * new Vector2(p.Any(40, 90), p.Any(30, 70));
                p.Stroke(Shape.Bow(default, tip, p.Any(-0.3f, 0.3f)), 2.2f, Stone.Mix(Umber, 0.4f), Brush.Taper);
                p.Stroke(Shape.Line(tip.X * 0.6f, tip.Y * 0.6f, tip.X * 0.6f + 6, tip.Y * 0.6f - 5), 1, Umber, Brush.Taper);
            }
        }
        using (p.At(420, 870, 1.1f, -8))
        {
            p.Wash(Shape.Oval(4, 12, 40, 6), Ink.Thin(0.3f), soft: 4);
            p.Part("M-26 -10 Q-30 -30 -10 -26 Q0 -32 10 -26 Q30 -30 26 -10 Q20 0 12 4 L6 16 H-6 L-12 4 Q-20 0 -26 -10Z", Shell.Darker(0.08f));
            p.Fill(Shape.Oval(-10, -10, 5, 4) + Shape.Oval(10, -10, 5, 4) + Shape.Oval(-2, 8, 1.6f, 3) + Shape.Oval(2, 8, 1.6f, 3),
                Ink.Mix(Umber, 0.3f));
            p.Rod("M-26 -22 Q-46 -30 -50 -50 M26 -22 Q46 -30 50 -50", 4, Shell.Darker(0.15f));
        }
        Pebbles(p, 200, 1100, 760, 930, 16, rock.Mix(Ochre, 0.2f));
    }

    /// <summary>An angular stone split off a rock face: a pale top lit from the left, a dark broken side, a hard shadow.</summary>
    static void Shard(Painting p, float x, float y, float size, Pigment colour, float degrees = 0)
    {
        using var place = p.At(x, y, size / 20, degrees + p.Any(-14, 14));
        float a = p.Any(-4, 4), b = p.Any(-3, 3);
        Shape whole = $"M-20 4 L{-14 + a} -8 L{-2 + b} {-13 + a} L{12 + b} -9 L20 2 L{10 - a} 8 L-12 8Z",
            top = $"M-20 4 L{-14 + a} -8 L{-2 + b} {-13 + a} L{12 + b} -9 L{6 - a} -1 L-8 1Z";
        p.Wash(Shape.Oval(6, 9, 22, 4), Ink.Thin(0.35f), soft: 2);
        p.Cut(whole, colour.Darker(0.35f), shade: 0.1f);
        p.Cut(top, colour.Lighter(0.18f), shade: 0.05f);
        p.Stroke(whole, 1.6f, Ink.Thin(0.8f), Brush.Taper);
        p.Seam($"M{6 - a} -1 L{10 - a} 8", 0.5f);
    }

    /// <summary>
    /// The upland's foot: fans of scree that have run down from the sides, loose shards in grey and rust, a split block at
    /// each edge, and wiry grass that has seeded itself between them.
    /// </summary>
    static void ScreeFoot(Painting p)
    {
        var stone = Stone.Mix(Slate, 0.15f);
        using var lifted = p.At(0, Lift);
        NearBank(p, Stone.Mix(Ochre, 0.25f), rise: -20);
        foreach (var (x, lean) in new[] { (-40f, 1f), (1320f, -1f) })
        {
            Shape fan = $"M{x} {Near - 60} Q{x + lean * 260} {Near + 40} {x + lean * 560} 960 H{x}Z";
            p.Wash(fan, stone.Mix(Paper, 0.2f).Thin(0.85f), rough: 6, pool: 0.5f, mottle: 0.8f);
            // Scree sorts itself as it runs: the big stones roll furthest, to the fan's foot.
            foreach (float down in Steps(0, 1, 1 / 90f).OrderBy(_ => p.Any(0, 1)).Order())
            {
                float sx = x + lean * (down * 500 * MathF.Sqrt(p.Any(0, 1)) + p.Any(0, 50)), sy = Near - 50 + down * 270;
                Shard(p, sx, sy, 8 + 30 * down * p.Any(0.6f, 1), stone.Mix(Ochre, p.Any(0, 0.35f)), lean * 12);
            }
        }
        foreach (float y in Steps(Near + 20, 930, 5).OrderBy(_ => p.Any(0, 1)).Take(40).Order())
            Shard(p, p.Any(260, 1020), y, 6 + (y - Near) / 10, stone.Mix(Ochre, p.Any(0, 0.5f)));
        foreach (var (x, y, width, height) in new[] { (110f, 880f, 260f, 150f), (1190f, 860f, 240f, 170f) })
            p.Rock(Shape.Through([new(x - width / 2, y), new(x - width * 0.42f, y - height * 0.7f), new(x - width * 0.1f, y - height),
                new(x + width * 0.3f, y - height * 0.86f), new(x + width / 2, y - height * 0.2f), new(x + width * 0.4f, y + 8)], true),
                stone.Mix(Ochre, 0.15f));
        foreach (var (x, y) in new[] { (330f, 800f), (560f, 900f), (880f, 820f), (990f, 910f) })
            p.Grasses(x, y, 30, 50 + (y - Near) / 3, Straw.Mix(Moss, 0.5f).Darker(0.2f));
    }

    /// <summary>
    /// The gorge's foot: a bar of river gravel, rounded and sorted by the water, that the river breaks white along on its
    /// left, with a stranded log, wet black rock at the near corners and a few tufts that the floods have not taken.
    /// </summary>
    static void GravelBar(Painting p)
    {
        using var lifted = p.At(0, Lift);
        var gravel = Stone.Mix(Ochre, 0.3f).Lighter(0.15f);
        var bar = NearBank(p, gravel, rise: 90);
        // Where the bar's left end dips under, the current breaks white along it.
        p.Stroke("M-60 650 Q120 640 260 672 Q360 700 400 760", 22, Shell.Thin(0.8f), Brush.Dry with { Tail = 0.6f });
        p.Spatter(180, 662, 200, 30, 40, 3, Shell.Thin(0.85f));
        using (p.Inside(bar))
        {
            // River-rolled stones, round and lying flat, smaller toward the middle of the bar.
            p.Wash(bar, gravel.Darker(0.25f).Thin(0.5f), rough: 5, pool: 0.6f, mottle: 2);
            p.Stroke(Shape.Bow(new(-60, Near - 70), new(1340, Near - 60), -0.06f), 40, Ink.Mix(Slate, 0.4f).Thin(0.3f), Brush.Dry);
            for (int i = 0; i < 520; i++)
            {
                float x = p.Any(-40, 1320), y = p.Any(Near - 90, 960), size = (2 + (y - Near + 100) / 34) * p.Any(0.5f, 1.3f);
                var colour = gravel.Mix(i % 3 == 0 ? Slate : Ochre, p.Any(0, 0.5f)).Lighter(p.Any(-0.1f, 0.3f));
                p.Wash(Shape.Oval(x + size * 0.3f, y + size * 0.45f, size * 1.4f, size * 0.4f), Ink.Thin(0.3f), soft: 2);
                p.Cut(Shape.Oval(x, y, size * 1.3f, size * 0.7f), colour, 0.8f, 0.3f);
            }
            p.Wash(bar, Shell.Thin(0.12f), pool: 0, mottle: 1.5f);
        }
        using (p.At(900, 800, 1, -6))
        {
            p.Wash(Shape.Oval(10, 20, 230, 18), Ink.Thin(0.4f), soft: 8);
            p.Bark(Shape.Bow(new(-220, 10), new(220, -4), 0.03f), 34, Timber.Mix(Stone, 0.5f));
            p.Bark(Shape.Line(-120, 4, -170, -50), 12, Timber.Mix(Stone, 0.5f));
        }
        foreach (var (x, y) in new[] { (420f, 740f), (1120f, 730f), (640f, 900f) })
            p.Grasses(x, y, 20, 40, Straw.Mix(Moss, 0.6f).Darker(0.1f));
        // Split blocks off the near walls, in the walls' own grey, wet and mossy on top.
        foreach (var (x, y, width) in new[] { (40f, 950f, 330f), (1260f, 930f, 300f) })
            p.Boulder(x, y, width, width * 0.5f, Azurite.Mix(Stone, 0.7f).Mix(Ochre, 0.2f).Darker(0.12f), mossy: true);
    }

    /// <summary>
    /// The shaft's foot: heaps of broken rock at the sides, a cart stood off the rails on the right, ore
    /// spilt from it across the floor, green and rust glinting, and a pick left on the heap.
    /// </summary>
    static void OreFoot(Painting p)
    {
        var rock = Iron.Lighter(0.3f);
        foreach (var (x, y, width) in new[] { (80f, 860f, 360f), (1210f, 850f, 320f), (250f, 640f, 150f) })
        {
            p.Wash(Shape.Oval(x, y + 10, width * 0.55f, 16), Ink.Thin(0.45f), soft: 8);
            for (int i = 0; i < width / 7; i++)
            {
                float up = p.Any(0, 1), across = p.Any(-1, 1) * (1 - up * 0.8f);
                Shard(p, x + across * width / 2, y - up * width * 0.35f, (8 + 16 * (1 - up) * p.Any(0.6f, 1)) * width / 340,
                    rock.Mix(Umber, p.Any(0, 0.5f)));
            }
        }
        StandingCart(p);
        for (int i = 0; i < 40; i++)
        {
            float t = p.Any(0, 1), x = float.Lerp(800, 590, t) + p.Any(-40, 40) * (1 + t), y = float.Lerp(735, 765, t) + p.Any(-24, 24);
            var ore = p.Any(0, 1) < 0.45f ? Malachite.Lighter(0.2f) : Ochre.Mix(Cinnabar, 0.3f);
            Shard(p, x, y, p.Any(6, 14), rock.Mix(ore, 0.35f));
            p.Fill(Shape.Disc(x - 2, y - 2, 1.8f), ore.Lighter(0.4f));
        }
        using (p.At(150, 770, 1.3f, -34))
        {
            p.Rod("M0 0 L0 -110", 7, Timber);
            p.Part("M-46 -104 Q0 -126 46 -104 L40 -98 Q0 -112 -40 -98Z", Iron.Lighter(0.15f), 0.3f);
        }
    }

    /// <summary>
    /// A cart stood off the rails beside them on its four wheels, drawn in the drift's own perspective: its near end to the
    /// eye, its side to the track with the wheels under it, and its open top, heaped with ore, seen from above.
    /// </summary>
    static void StandingCart(Painting p)
    {
        const float Left = 400, Near = 1.22f, Far = 1.68f, Width = 150, Height = 150, Wheel = 30, Round = 0.05f;
        // Across the cart, up from the floor, and away along it.
        Vector2 At(float x, float u, float z) => Seen(Left + x, u, z);
        Shape Face(params (float X, float U, float Z)[] corners) =>
            Shape.Through([.. corners.Select(corner => At(corner.X, corner.U, corner.Z))], true);
        Shape Rim(float x, float z) => Shape.Through(Steps(0, 345, 15).Select(angle => At(x, Wheel + Wheel *
            MathF.Sin(float.DegreesToRadians(angle)), z + Round * MathF.Cos(float.DegreesToRadians(angle)))), true);
        var wood = Timber.Mix(Ink, 0.45f);
        float bottom = Wheel, top = Wheel + Height;
        float[] axles = [Near + 0.09f, Far - 0.09f];
        p.Wash(Face((-30, 0, Near - 0.02f), (Width + 20, 0, Near - 0.02f), (Width + 20, 0, Far + 0.06f), (-30, 0, Far + 0.06f)),
            Ink.Thin(0.5f), rough: 2, soft: 10);
        // The far wheels and the axles, under the box.
        foreach (float z in axles)
        {
            p.Part(Rim(Width + 6, z), Iron.Darker(0.1f), 0.3f);
            p.Rod(Shape.Bow(At(-6, Wheel, z), At(Width + 6, Wheel, z), 0), 6, Iron.Darker(0.25f));
        }
        // The open top, looking down at the ore heaped in it.
        var mouth = Face((0, top, Near), (Width, top, Near), (Width, top, Far), (0, top, Far));
        p.Part(mouth, Ink.Mix(Umber, 0.3f), 0.2f);
        using (p.Inside(mouth))
            for (int i = 0; i < 22; i++)
            {
                var at = At(p.Any(8, Width - 8), top, p.Any(Near + 0.02f, Far));
                Shard(p, at.X, at.Y - 4, p.Any(6, 11), Iron.Lighter(0.3f).Mix(p.Any(0, 1) < 0.5f ? Malachite : Ochre, 0.35f));
            }
        // The side toward the track, planked along its length and banded with iron at the ends.
        var side = Face((0, bottom, Near), (0, top, Near), (0, top, Far), (0, bottom, Far));
        p.Part(side, wood.Darker(0.12f), 0.35f);
        using (p.Inside(side))
        {
            foreach (float u in (float[])[bottom + 50, bottom + 100])
                p.Seam(Shape.Bow(At(0, u, Near), At(0, u, Far), 0), 0.5f);
            foreach (float z in (float[])[Near + 0.03f, Far - 0.03f])
                p.Stroke(Shape.Bow(At(0, bottom, z), At(0, top, z), 0), 5, Iron.Darker(0.2f), Brush.Even);
        }
        // The near wheels, outside the box on the track side, each on its axle's end.
        foreach (float z in axles)
        {
            p.Part(Rim(-6, z), Iron, 0.3f);
            var hub = At(-6, Wheel, z);
            p.Part(Shape.Disc(hub.X, hub.Y, 6), Iron.Lighter(0.25f), 0.2f);
        }
        // The near end, banded with iron, rust along the lip where the ore spilled over it.
        var end = Face((0, bottom, Near), (Width, bottom, Near), (Width, top, Near), (0, top, Near));
        p.Part(end, wood, 0.35f);
        using (p.Inside(end))
        {
            foreach (float x in (float[])[50, 100]) p.Seam(Shape.Bow(At(x, bottom, Near), At(x, top, Near), 0), 0.5f);
            foreach (float u in (float[])[bottom + 12, top - 10])
                p.Stroke(Shape.Bow(At(0, u, Near), At(Width, u, Near), 0), 6, Iron.Darker(0.2f), Brush.Even);
            p.Stroke(Shape.Bow(At(4, top - 3, Near), At(Width, top - 3, Near), 0), 5, Ember.Mix(Stone, 0.5f).Thin(0.6f),
                Brush.Dry);
        }
    }

    /// <summary>The vale's foot: a brook carrying fallen petals between banks of flowering grass.</summary>
    static void FloweringFoot(Painting p)
    {
        using var lifted = p.At(0, Lift);
        NearBank(p, Meadow.Mix(Willow, 0.5f));
        const string brook = "M-60 900 Q300 840 560 865 Q860 890 1340 800";
        p.Stroke(brook, 60, River.Thin(0.85f), Brush.Even);
        p.Stroke(brook, 6, Shell.Thin(0.6f), Brush.Leaf);
        for (int i = 0; i < 30; i++)
            p.Dab(p.Any(0, 1280), p.Any(820, 910), p.Any(5, 9), p.Any(0, 180), p.Any(3, 5), Rouge.Lighter(0.3f));
        foreach (var (x, flowers) in new[] { (80f, Gold), (380f, Rouge), (700f, Shell), (1000f, Rouge), (1230f, Gold) })
            p.Grasses(x, p.Any(750, 790), 90, 90, Moss.Darker(0.1f), flowers);
        foreach (var (x, flowers) in new[] { (200f, Rouge), (560f, Gold), (900f, Shell) })
            p.Grasses(x, 935, 120, 120, Pine, flowers);
    }

    /// <summary>The pine wood's foot: roots over the path, a carpet of needles, cones and ferns.</summary>
    static void NeedleFloor(Painting p)
    {
        using var lifted = p.At(0, Lift);
        NearBank(p, Umber.Mix(Ochre, 0.45f));
        foreach (var (from, to) in new[] { ((-40f, 800f), (420f, 910f)), ((1320f, 770f), (860f, 900f)), ((-40f, 890f), (300f, 940f)) })
            p.Bark(Shape.Bow(new(from.Item1, from.Item2), new(to.Item1, to.Item2), 0.08f), 30, Timber.Mix(Umber, 0.5f));
        for (int i = 0; i < 60; i++)
        {
            float x = p.Any(-20, 1300), y = p.Any(Near + 20, 930);
            p.Stroke(Shape.Bow(new(x, y), new(x + p.Any(-14, 14), y + p.Any(-6, 6)), 0.1f), 1.6f, Umber.Darker(0.3f).Thin(0.6f),
                Brush.Even);
        }
        foreach (var (x, y) in new[] { (520, 850), (610, 890), (780, 830), (1000, 880), (330, 820) })
        {
            p.Wash(Shape.Oval(x + 4, y + 12, 16, 4), Ink.Thin(0.3f), soft: 3);
            p.Part(Shape.Oval(x, y, 11, 15), Umber.Mix(Ochre, 0.3f));
            p.Seam($"M{x - 9} {y - 4} L{x + 9} {y + 4} M{x - 9} {y + 4} L{x + 9} {y - 4}", 0.5f);
        }
        foreach (var (x, y, mirror) in new[] { (140f, 930f, false), (1180f, 920f, true), (860f, 945f, false) })
            using (p.At(x, y, mirror: mirror))
                foreach (float lean in Steps(-50, 50, 20))
                    p.Stroke(Shape.Bow(new(0, 0), Shape.Heading(lean - 90) * 130, 0.15f), 14, Malachite.Darker(0.2f),
                        Brush.Leaf with { Dryness = 0.2f });
    }

    /// <summary>The maple wood's foot: a drift of fallen leaves, red and gold, over roots and a sunken path.</summary>
    static void LeafLitter(Painting p)
    {
        using var lifted = p.At(0, Lift);
        NearBank(p, Umber.Mix(Ochre, 0.6f));
        foreach (var (from, to) in new[] { ((-40f, 780f), (360f, 880f)), ((1320f, 800f), (900f, 900f)) })
            p.Bark(Shape.Bow(new(from.Item1, from.Item2), new(to.Item1, to.Item2), 0.1f), 26, Timber.Mix(Umber, 0.5f));
        for (int i = 0; i < 140; i++)
        {
            float x = p.Any(-20, 1300), y = p.Any(Near + 10, 930);
            using (p.At(x, y, p.Any(0.7f, 1.4f), p.Any(0, 360)))
                p.Fill("M0 -9 L3 -3 L9 -4 L5 1 L7 7 L0 4 L-7 7 L-5 1 L-9 -4 L-3 -3Z",
                    Cinnabar.Mix(Gold, p.Any(0, 0.7f)).Darker(p.Any(0, 0.3f)).Thin(p.Any(0.7f, 1)));
        }
    }

    /// <summary>
    /// The bog's foot: black water with tussocks standing in it, each over its own reflection, a rotten plank walk
    /// leading out across it with boards gone and askew, dead reeds and a stump.
    /// </summary>
    static void MireFoot(Painting p)
    {
        using var lifted = p.At(0, Lift);
        NearBank(p, Moss.Mix(Plum, 0.45f));
        int seed = p.Whim.Next(999);
        var edge = Steps(-60, 1340, 40).Select(x => new Vector2(x, Near + 34 + 18 * Grain.Smooth(x / 160, 2, seed)));
        Shape mire = Shape.Through([.. edge, new(1340, 1040), new(-60, 1040)], true);
        p.Wash(mire, Ink.Mix(Pine, 0.45f).Thin(0.9f), rough: 4, pool: 0.8f, mottle: 0.5f);
        p.Ripples(Near + 50, 930, 26, Willow.Thin(0.5f));
        foreach (var (x, y) in new[] { (380f, 800f), (900f, 770f), (1100f, 880f) })
            p.Stroke($"M{x - 30} {y} h60", 4, 0xD4F08C, Brush.Leaf);
        foreach (var (x, y, width) in new[] { (90f, 790f, 120f), (250f, 900f, 150f), (520f, 760f, 90f), (800f, 880f, 130f),
                     (980f, 760f, 100f), (1200f, 820f, 150f), (700f, 760f, 70f) })
        {
            p.Wash(Shape.Oval(x, y + width * 0.12f, width * 0.6f, width * 0.1f), Ink.Thin(0.5f), soft: 6);
            p.Cut(Shape.Blob(x, y - width * 0.06f, width * 0.5f, width * 0.16f, (int)x, 0.3f), Moss.Mix(Plum, 0.3f).Darker(0.2f),
                1.6f, 0.3f);
            p.Grasses(x, y - width * 0.1f, width * 0.4f, width * 0.7f, Moss.Mix(Straw, 0.3f).Darker(0.2f));
        }
        // The plank walk: boards across two rails, narrowing as it goes out into the mire, a few missing or knocked askew.
        foreach (float t in Steps(0, 1, 0.07f))
        {
            if (t is > 0.4f and < 0.5f) continue;
            var middle = Vector2.Lerp(new(380, 980), new(660, Near + 30), t);
            float half = float.Lerp(130, 50, t), deep = float.Lerp(22, 8, t), tilt = t is > 0.6f and < 0.7f ? 12 : p.Any(-3, 3);
            using (p.At(middle.X, middle.Y, degrees: tilt - 10))
                p.Part(Shape.Box(-half, -deep / 2, half * 2, deep, 2), Timber.Darker(0.3f).Mix(Moss, p.Any(0, 0.3f)), 0.3f);
        }
        foreach (var (x, y, height) in new[] { (270f, 960f, 90f), (500f, 960f, 80f), (590f, 800f, 46f), (700f, 790f, 40f) })
            p.Rod($"M{x} {y} L{x + 4} {y - height}", 7, Timber.Darker(0.45f));
        p.Reeds(1000, 840, 60, 130, 10, Plum.Darker(0.4f).Thin(0.85f), -1);
        p.Reeds(160, 850, 50, 120, 8, Plum.Darker(0.4f).Thin(0.85f));
        p.Bark(Shape.Line(1120, 800, 1118, 720), 44, Timber.Darker(0.4f));
        p.Part(Shape.Oval(1119, 720, 22, 8), Umber.Mix(Plum, 0.3f));
    }

    /// <summary>The paddies' foot: an earth bund between two flooded plots, the seedlings in rows.</summary>
    static void FieldFoot(Painting p)
    {
        using var lifted = p.At(0, Lift);
        NearBank(p, Dust.Mix(Moss, 0.3f));
        foreach (var (x, y) in new[] { (330f, 800f), (980f, 820f) })
        {
            var plot = Shape.Blob(x, y, 330, 50, (int)x, 0.1f);
            p.Wash(plot, River.Mix(Willow, 0.3f) with { A = 1.1f }, rough: 3, pool: 1);
            p.Ripples(y - 30, y + 30, 10, Shell.Thin(0.7f), x - 280, x + 280);
            foreach (float row in Steps(y - 30, y + 30, 20))
                foreach (float sprout in Steps(x - 290, x + 290, 36)) p.Grasses(sprout, row + 6, 1, 14 + (row - y) / 3, Moss);
        }
        p.Stroke("M-60 900 Q640 860 1340 900", 30, Umber.Mix(Dust, 0.4f).Thin(0.8f), Brush.Leaf with { Dryness = 0.6f });
    }

    /// <summary>Flagstones nearest the eye, cracked, with weeds in the joints and whatever the place lets fall on them.</summary>
    static void PavedFoot(Painting p, Action<Painting> litter)
    {
        using var lifted = p.At(0, Lift);
        for (int i = 0; i < 10; i++)
        {
            float x = p.Any(0, 1280), y = p.Any(Near, 920);
            p.Stroke(Shape.Through([new(x, y), new(x + p.Any(10, 30), y + p.Any(6, 20)), new(x + p.Any(30, 60), y + p.Any(-4, 12))]),
                1.6f, Ink.Thin(0.45f), Brush.Taper);
            p.Grasses(x + 20, y + 10, 8, 14, Moss.Thin(0.8f));
        }
        litter(p);
    }

    /// <summary>What the market drops: a basket on its side, greens and oranges, and a straw sandal.</summary>
    static void MarketLitter(Painting p)
    {
        p.Furnish("cargo", 160, 820, 170);
        foreach (var (x, y) in new[] { (420, 800), (470, 830), (880, 790), (960, 840), (700, 860) })
        {
            p.Wash(Shape.Oval(x + 4, y + 14, 18, 4), Ink.Thin(0.25f), soft: 3);
            p.Part(Shape.Disc(x, y, 15), x % 20 == 0 ? Ochre.Mix(Cinnabar, 0.35f) : Moss.Lighter(0.2f));
        }
        p.Part("M560 900 Q600 880 660 890 Q672 904 650 910 Q600 916 560 900Z", Straw);
        p.Spatter(800, 890, 60, 14, 40, 2, Shell);
    }

    /// <summary>The abbey's: moss in the joints, fallen plum petals and a bronze censer on a stone stand, smoking.</summary>
    static void GardenLitter(Painting p)
    {
        for (int i = 0; i < 50; i++) p.Dab(p.Any(0, 1280), p.Any(Near, 920), p.Any(5, 9), p.Any(0, 180), p.Any(3, 5), Rouge.Lighter(0.2f));
        p.Wash(Shape.Blob(300, 860, 160, 30, 7, 0.3f), Moss.Thin(0.4f), rough: 5, mottle: 1);
        using (p.At(330, 900))
        {
            // A low drum of stone with a cloud-cut apron.
            p.Wash(Shape.Oval(14, 4, 110, 12), Ink.Thin(0.45f), soft: 6);
            p.Cut("M-70 0 Q-74 -20 -62 -40 H62 Q74 -20 70 0Z", Stone.Mix(OldPaper, 0.15f), 1.2f, 0.35f);
            p.Cut(Shape.Box(-76, -50, 152, 12, 3), Stone.Lighter(0.15f), 1.2f, 0.3f);
            p.Stroke("M-50 -32 Q-38 -18 -26 -30 Q-13 -16 0 -30 Q13 -16 26 -30 Q38 -18 50 -32", 2, Ink.Thin(0.35f), Brush.Even);
            p.Wash(Shape.Box(-70, -40, 34, 40), Ink.Thin(0.15f), rough: 0, soft: 6);
            // The stand's top, seen from a little above, and the censer's feet planted on it with their shadows.
            p.Cut("M-76 -50 L-64 -64 H64 L76 -50Z", Stone.Lighter(0.3f), 1.2f, 0.2f);
            p.Wash(Shape.Oval(-40, -56, 12, 3) + Shape.Oval(48, -56, 12, 3) + Shape.Oval(4, -60, 10, 2.5f), Ink.Thin(0.5f), soft: 2);
            // The censer: a round bronze belly on three legs, two upright handles, and the incense stuck in its ash.
            Pigment bronze = 0x6E6A48;
            using (p.At(0, -58))
            {
                p.Rod("M-30 -26 L-44 2 M30 -26 L44 2 M0 -24 V-2", 7, bronze.Darker(0.3f));
                p.Rod("M-40 -66 V-86 H-28 V-68 M40 -66 V-86 H28 V-68", 6, bronze.Darker(0.15f));
                p.Cut("M-52 -66 H52 C62 -4 -62 -4 -52 -66Z", bronze, 1.2f, 0.4f);
                p.Cut(Shape.Oval(0, -66, 52, 9), bronze.Darker(0.5f), 1, 0.1f);
                p.Stroke("M-44 -50 Q-22 -42 0 -50 Q22 -42 44 -50", 2, Gold.Thin(0.6f), Brush.Even);
                p.Glow(-18, -34, 26, Gold.Thin(0.5f));
                p.Stroke("M-8 -68 L-11 -96 M0 -68 V-100 M8 -68 L11 -96", 2.2f, Cinnabar.Darker(0.1f), Brush.Even);
                p.Fill(Shape.Disc(-11, -97, 2.4f) + Shape.Disc(0, -101, 2.4f) + Shape.Disc(11, -97, 2.4f), Gold.Lighter(0.3f));
                p.Stroke("M-11 -100 C-24 -126 6 -140 -8 -170 C-18 -192 8 -206 0 -236 M0 -104 C12 -130 -10 -150 6 -180 "
                    + "C16 -200 -6 -214 8 -250 M11 -100 C26 -124 14 -150 28 -172", 5, Shell.Thin(0.55f), Brush.Leaf);
            }
        }
    }

    /// <summary>The bamboo grove's foot: new shoots in their sheaths and a litter of narrow leaves.</summary>
    static void BambooFoot(Painting p)
    {
        using var lifted = p.At(0, Lift);
        NearBank(p, Meadow.Mix(Dust, 0.5f));
        for (int i = 0; i < 70; i++)
            using (p.At(p.Any(-20, 1300), p.Any(Near + 20, 930), p.Any(0.7f, 1.3f), p.Any(-60, 60)))
                p.Fill("M-12 0 Q0 -3 12 0 Q0 3 -12 0Z", Willow.Mix(Straw, p.Any(0, 1)).Darker(p.Any(0, 0.3f)));
        foreach (var (x, y, height) in new[] { (120f, 860f, 90f), (260f, 820f, 60f), (1040f, 840f, 80f), (1180f, 880f, 110f) })
        {
            p.Part($"M{x - height * 0.22f} {y} Q{x} {y - height * 1.1f} {x + height * 0.22f} {y}Z", Umber.Mix(Moss, 0.4f), 0.2f);
            p.Seam($"M{x - height * 0.15f} {y - height * 0.3f} L{x + height * 0.12f} {y - height * 0.4f}"
                + $" M{x - height * 0.08f} {y - height * 0.6f} L{x + height * 0.07f} {y - height * 0.68f}", 0.6f);
        }
    }

    /// <summary>Near water: a band of open water below the bank, rushes at its ends, and lotus pads where they grow.</summary>
    static void WaterFoot(Painting p, Pigment water, Pigment rushes, bool lotus)
    {
        using var lifted = p.At(0, Lift);
        var band = Shape.Through([new(-60, Near + 30), new(400, Near + 10), new(900, Near + 40), new(1340, Near + 20), new(1340, 1040),
            new(-60, 1040)], true);
        p.Wash(band, water with { A = 1.1f }, rough: 3, pool: 0.4f, mottle: 0.4f);
        p.Ripples(Near + 40, 920, 30, Shell.Thin(0.6f), 200, 1100);
        if (lotus) p.Lotuses(640, Near + 90, 560, 40, 12);
        p.Reeds(140, Near + 150, 90, 160, 14, rushes, 1);
        p.Reeds(1130, Near + 160, 90, 150, 12, rushes, -1);
    }

    /// <summary>
    /// The fen's foot by night: a low bank of peat and sedge that the moon silvers, rising in the middle where the fight
    /// is, with a dark pool lying in it and the open water showing again at the near corners.
    /// </summary>
    static void FenBank(Painting p)
    {
        using var lifted = p.At(0, Lift);
        var peat = Slate.Mix(Moss, 0.45f).Mix(Indigo, 0.25f);
        var bank = NearBank(p, peat, rise: 100);
        using (p.Inside(bank))
        {
            // Moonlight lies along the top of the bank and fades toward the eye.
            p.Wash(bank, Shell.Thin(0.18f), pool: 0, mottle: 1.2f, fade: 1.4f);
            p.Wash(bank, Ink.Thin(0.3f), pool: 0, mottle: 1.6f, fade: -1.2f);
            p.Wash(Shape.Blob(760, 850, 190, 26, 11, 0.25f), Indigo.Mix(River, 0.4f).Thin(0.9f), rough: 4, pool: 1);
            p.Stroke("M620 846 Q760 838 900 848", 3, Shell.Thin(0.6f), Brush.Dry);
            for (int i = 0; i < 30; i++)
            {
                float x = p.Any(-20, 1300), y = p.Any(Near - 70, 940);
                p.Grasses(x, y, 14, 18 + (y - Near + 80) / 6, (i % 2 == 0 ? Moss : Straw).Mix(Shell, 0.35f));
            }
        }
        // A plank laid across the soft ground, and the open water at either corner.
        using (p.At(330, 870, 1, 4))
        {
            p.Wash(Shape.Oval(6, 14, 170, 12), Ink.Thin(0.45f), soft: 6);
            p.Part(Shape.Box(-160, -10, 320, 20, 3), Timber.Mix(Slate, 0.4f), 0.3f);
            p.Seam("M-150 -2 H150", 0.5f);
        }
        foreach (var (x, lean) in new[] { (-60f, 1f), (1340f, -1f) })
        {
            Shape pool = $"M{x} 880 Q{x + lean * 160} 900 {x + lean * 200} 960 H{x}Z";
            p.Wash(pool, Indigo.Mix(River, 0.4f) with { A = 1.1f }, rough: 3, pool: 0.5f);
        }
    }

    /// <summary>The crypt's: bones swept to the side, burnt-down candles in their wax, and a puddle from the seep.</summary>
    static void CryptLitter(Painting p)
    {
        p.Furnish("bones", 250, 880, 140);
        p.Wash(Shape.Blob(760, 860, 170, 22, 3, 0.25f), Ink.Mix(River, 0.4f).Thin(0.55f), rough: 4, pool: 1);
        foreach (var (x, height) in new[] { (1000f, 40f), (1030f, 26f), (1060f, 34f), (470f, 30f) })
        {
            p.Wash(Shape.Oval(x, 900, 16, 5), Shell.Thin(0.7f), soft: 2);
            p.Rod($"M{x} 900 V{900 - height}", 9, Shell);
            p.Flame(x, 900 - height, 22);
        }
    }
}
