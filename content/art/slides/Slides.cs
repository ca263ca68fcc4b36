using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;
using static Reedwater.Bake.Staging;

namespace Reedwater.Bake;

/// <summary>The opening and closing stories. Their subjects stand to the right, which leaves the left for the words.</summary>
public static class Slides
{
    static readonly Pigment Jade = Malachite.Mix(Azurite, 0.3f), Meadow = 0xB4BC88, WetStone = 0x566478,
        Flood = Indigo.Mix(Azurite, 0.3f);

    /// <summary>
    /// The river's people before the flood, three places on one water: a temple on a crag far off in the haze, a walled
    /// market town on the middle bank, and near at hand a fishing hamlet on stilts. The town and the crag stand on their
    /// own shores, and the still water holds them upside down.
    /// </summary>
    public static void TheRiver(Painting p)
    {
        p.Sky(Gold.Thin(0.4f), 400);
        p.Range(300, 150, Azurite.Thin(0.26f));
        p.Lake(372, River);
        var farWater = River.Mix(Paper, 0.35f);
        Reflected(p, 394, 70, farWater, layer => CragTemple(layer, 1010, 396, Azurite.Mix(Jade, 0.4f).Thin(0.6f)));
        p.Mist(352, 44, Paper.Thin(0.7f));
        p.Mist(378, 26, Paper.Thin(0.5f));
        const float townX = 690, townY = 500, townScale = 0.74f;
        Reflected(p, townY + 44 * townScale, 90, River, layer =>
        {
            using (layer.At(townX, townY, townScale)) WalledMarket(layer, 0, 0);
        });
        using (p.At(townX, townY, townScale))
        {
            p.Junk(-230, 60, 90, OldPaper);
            p.Junk(150, 66, 70, Ochre.Mix(Paper, 0.4f));
            p.Sampan(-30, 62, 50);
        }
        p.Mist(600, 36, Paper.Thin(0.5f));
        using (p.At(1010, 690, 1.12f)) StiltHamlet(p, 0, 0);
        // The fisherman works the open water below the town, clear of the words on the left.
        p.Sampan(740, 778, 200);
        p.Person(Sets[52], Pose.Akimbo with { LeadArm = (70, 100), Lean = 10 }, 690, 768, 0.95f, tumble: 0.1f);
        p.Geese(420, 110, 9, 10, Ink.Thin(0.6f));
        p.Reeds(1240, 830, 70, 300, 10, Ink.Thin(0.85f), -1);
    }

    /// <summary>
    /// Paints something that stands on the water, and beneath its waterline its reflection: turned over, paler and bluer,
    /// broken by the ripples into bands and drawn out thin, fading as it goes down.
    /// </summary>
    static void Reflected(Painting p, float waterline, float depth, Pigment water, Action<Painting> paint)
    {
        var thing = new Painting(p.Width, p.Height, 7);
        paint(thing);
        var mirror = new Painting(p.Width, p.Height);
        int line = (int)waterline;
        mirror.Recolour((x, y, _) =>
        {
            float down = y - waterline;
            if (down < 0 || down > depth) return default;
            int from = line - (int)(down * 1.1f), across = x + (int)MathF.Round(3 * MathF.Sin(y * 0.6f + x * 0.011f));
            if (from < 0 || across < 0 || across >= p.Width) return default;
            var seen = thing[across, from];
            if (seen.A <= 0) return default;
            float bands = 0.6f + 0.4f * MathF.Sin(y * 0.55f + 1.5f * MathF.Sin(x * 0.015f)), fade = 1 - down / depth;
            return seen.Mix(water, 0.35f).Darker(0.08f) with { A = seen.A * 0.85f * bands * fade };
        });
        p.Lay(mirror);
        p.Lay(thing);
    }

    /// <summary>
    /// A sheer crag standing out of the water on a skirt of fallen rock, with a stair up its flank, and on its flat head a
    /// walled terrace, a hall and a tower.
    /// </summary>
    static void CragTemple(Painting p, float x, float y, Pigment colour)
    {
        p.Crag(x + 120, y, 230, 150, colour.Thin(0.7f));
        Shape rock = "M-78 0 Q-80 -60 -60 -120 Q-64 -170 -48 -212 Q-46 -230 -40 -234 H50 Q56 -228 56 -206 Q70 -160 60 -110"
            + " Q78 -54 80 0Z";
        using (p.At(x, y))
        {
            p.Wash(rock, colour, rough: 2, pool: 0.6f, mottle: 0.7f, fade: 1);
            using (p.Inside(rock))
                foreach (float t in Steps(-60, 60, 11))
                    p.Stroke(Shape.Bow(new(t, -230 + Math.Abs(t) * 0.5f), new(t * 1.1f + 6, -20), 0.06f), 3,
                        colour.Darker(0.6f).Thin(0.3f), Brush.Dry);
            p.Stroke(rock, 2.2f, colour.Darker(0.7f).Thin(0.6f), Brush.Dry);
            // The rocks fallen round its foot, and the pale line where the water laps them.
            foreach (var (dx, w, h) in new[] { (-92f, 26f, 12f), (-66f, 20f, 9f), (70f, 24f, 11f), (96f, 18f, 7f), (-20f, 30f, 6f) })
                p.Wash(Shape.Blob(dx, -h * 0.4f, w, h, (int)(dx + 200), 0.25f, 9), colour.Darker(0.25f), rough: 2, pool: 0.5f);
            p.Stroke("M-120 1 Q-60 -3 0 1 Q60 -2 122 1", 2.4f, Shell.Thin(0.75f), Brush.Dry);
            p.Stroke("M54 -20 L30 -52 L52 -86 L24 -122 L46 -156 L20 -200 L28 -232", 3, OldPaper.Mix(Umber, 0.3f).Thin(0.8f),
                Brush.Even);
            foreach (float t in Steps(-196, -24, 9))
                p.Stroke(Shape.Line(26 + Math.Abs((t + 200) % 68 - 34) * 0.8f, t, 34 + Math.Abs((t + 200) % 68 - 34) * 0.8f, t),
                    1.2f, Umber.Thin(0.5f), Brush.Even);
            p.Wash(Shape.Oval(-30, -40, 14, 40), Pine.Thin(0.35f), rough: 4);
            p.Spray(-50, -160, 18, Pine.Thin(0.7f));
            p.Spray(56, -120, 14, Pine.Thin(0.6f));
            // The terrace is built out of the crag's own head: a rubble wall no wider than the rock under it.
            var far = Plaster.Mix(Azurite, 0.3f);
            p.Wash(Shape.Box(-38, -246, 86, 14), colour.Darker(0.3f).Mix(far, 0.3f), rough: 1.5f);
            foreach (float t in Steps(-34, 44, 9)) p.Stroke($"M{t} -245 v12", 0.8f, Ink.Thin(0.3f), Brush.Even);
            p.House(-10, -246, 48, 1, Indigo.Thin(0.85f), far, Indigo);
            p.House(28, -246, 24, 5, Indigo.Thin(0.85f), far, Indigo);
            p.PineTree(-36, -244, 30, mirror: true, Pine.Thin(0.7f));
        }
        p.Mist(y - 150, 40, Paper.Thin(0.45f));
    }

    /// <summary>
    /// A market town on a rising bank above its own stone shore. Houses of every kind step up the slope behind a low
    /// crenellated wall: halls with tiled roofs, white houses with stepped gable walls, thatched cottages and a shop-house
    /// with a balcony, trees between them, and a drum tower over the gate; below the wall the quay with the market on it.
    /// </summary>
    static void WalledMarket(Painting p, float x, float y)
    {
        var stone = Stone.Mix(Azurite, 0.25f).Lighter(0.1f);
        var roof = RoofTiles.Mix(Azurite, 0.2f);
        // The bank the town climbs, green between the houses, falling to the wall.
        p.Wash($"M{x - 330} {y - 20} Q{x - 300} {y - 120} {x - 200} {y - 170} Q{x - 60} {y - 214} {x + 60} {y - 206}"
            + $" Q{x + 220} {y - 190} {x + 300} {y - 120} Q{x + 330} {y - 60} {x + 336} {y - 20}Z",
            Moss.Mix(Stone, 0.45f).Mix(Paper, 0.35f), rough: 4, pool: 0.4f, mottle: 0.6f);
        // Back to front, each row lower and less hazy: (dx, rise, kind, width, storeys). Kinds: h a hall, g a white house
        // under stepped gables, c a thatched cottage, s a shop-house with a balcony, t a tree, p a pagoda.
        (float Dx, float Rise, char Kind, float Width, int Storeys)[][] rows =
        [
            [(-235, 6, 'c', 60, 1), (-160, 22, 'g', 70, 1), (-85, 30, 't', 40, 0), (-20, 40, 'p', 44, 4), (60, 34, 'h', 90, 1),
                (150, 20, 't', 46, 0), (215, 8, 'g', 64, 1)],
            [(-260, 0, 'h', 76, 1), (-185, 10, 's', 70, 2), (-110, 16, 'g', 62, 1), (-50, 18, 't', 36, 0), (110, 16, 'c', 66, 1),
                (180, 10, 'h', 84, 2), (262, 0, 'g', 58, 1)],
            [(-270, 0, 'g', 56, 1), (-205, 4, 'h', 70, 1), (-140, 6, 'c', 58, 1), (120, 6, 's', 74, 2), (200, 4, 't', 40, 0),
                (255, 0, 'h', 64, 1)],
        ];
        foreach (var (row, houses) in rows.Index())
        {
            float baseline = y - 150 + row * 44, haze = 0.4f - row * 0.15f;
            foreach (var (dx, rise, kind, width, storeys) in houses)
            {
                float hx = x + dx, hy = baseline - rise;
                var wall = (int)(dx + row * 31) % 3 == 0 ? Plaster.Mix(Ochre, 0.15f) : Plaster.Mix(Azurite, 0.12f);
                var (tiles, whitewash, dark) = (roof.Mix(Paper, haze), wall.Mix(Paper, haze * 0.6f), Umber.Mix(Ink, 0.4f).Mix(Paper, haze));
                switch (kind)
                {
                    case 'h': p.House(hx, hy, width, storeys, tiles, whitewash, dark); break;
                    case 'g': GableHouse(p, hx, hy, width, tiles, whitewash.Lighter(0.3f), dark); break;
                    case 'c': p.Cottage(hx, hy, width); break;
                    case 's': ShopHouse(p, hx, hy, width, tiles, Timber.Mix(Paper, haze + 0.15f), dark); break;
                    case 't': p.Crown(hx, hy - width * 0.7f, width * 0.55f, width * 0.6f, Pine.Mix(Moss, 0.4f).Mix(Paper, haze)); break;
                    case 'p': p.House(hx, hy, width, storeys, Indigo.Mix(Paper, haze), whitewash, dark); break;
                }
            }
            p.Mist(baseline + 12, 8, Paper.Thin(0.3f));
        }
        foreach (var (dx, colour) in new[] { (-200f, Cinnabar), (-20f, Gold), (250f, Indigo) })
            p.Banner(x + dx, y - 62, 40, colour.Mix(Paper, 0.25f));
        var rampart = Shape.Box(x - 300, y - 40, 600, 40);
        foreach (float dx in Steps(-300, 292, 24)) rampart += Shape.Box(x + dx, y - 50, 13, 11);
        p.Stonework(rampart, stone, 12);
        p.Part(Shape.Box(x - 60, y - 80, 120, 80), stone.Darker(0.1f), 0.2f);
        p.Cut(Doorway(x, y, 40, 50), Ink.Mix(Umber, 0.3f).Thin(0.85f));
        p.Glow(x, y - 14, 24, Gold.Thin(0.4f));
        p.House(x, y - 78, 140, 2, Indigo.Mix(RoofTiles, 0.4f), Plaster.Mix(Ochre, 0.1f));
        // The quay: a broad stone apron with the market spread on it, and below it the embankment down to the water.
        p.Wash(Shape.Box(x - 330, y - 2, 660, 26), Stone.Mix(Ochre, 0.3f).Thin(0.8f), rough: 3);
        var bank = Shape.Box(x - 340, y + 22, 680, 22);
        p.Stonework(bank, Stone.Mix(Umber, 0.25f), 9);
        using (p.Inside(bank)) p.Wash(Shape.Box(x - 340, y + 36, 680, 10), Moss.Darker(0.3f).Thin(0.5f), rough: 3, soft: 4);
        foreach (float dx in (float[])[-180, 40, 230])
        {
            p.Part(Shape.Box(x + dx - 12, y + 22, 24, 22), Stone.Mix(Ochre, 0.2f), 0.2f);
            foreach (float step in Steps(26, 42, 5)) p.Seam($"M{x + dx - 12} {y + step} h24", 0.5f);
        }
        p.Stroke($"M{x - 340} {y + 44} H{x + 340}", 2.4f, Shell.Thin(0.7f), Brush.Dry);
        foreach (var (dx, width, colour) in new[] { (-250f, 70f, Indigo), (-150f, 64f, Ochre), (90f, 70f, Cinnabar), (190f, 80f, Moss),
                     (280f, 50f, Ochre) })
            Stall(p, x + dx, y + 18, width, colour.Mix(Paper, 0.3f));
        foreach (var (dx, tone, load) in new[] { (-290f, 0, 1), (-200f, 1, 0), (-110f, 2, 2), (-70f, 0, 0), (50f, 1, 1), (140f, 2, 0),
                     (240f, 0, 2), (20f, 2, 0), (320f, 1, 0) })
            Marketgoer(p, x + dx, y + 22, 26, tone, load);
    }

    /// <summary>
    /// A white house seen end on: its gable wall climbs in steps to the ridge, each step capped with dark tiles that turn
    /// up at their ends; the long roof shows behind it, and the wall has a small door and high windows.
    /// </summary>
    static void GableHouse(Painting p, float x, float y, float width, Pigment tiles, Pigment wall, Pigment dark)
    {
        float w = width / 2, h = width * 0.55f, step = width * 0.12f;
        p.Roof(x + w * 0.5f, y - h + step, width * 0.8f, width * 0.22f, tiles.Mix(Paper, 0.2f));
        p.Part($"M{x - w} {y} V{y - h} H{x - w * 0.62f} V{y - h - step} H{x - w * 0.26f} V{y - h - step * 2} H{x + w * 0.26f}"
            + $" V{y - h - step} H{x + w * 0.62f} V{y - h} H{x + w} V{y}Z", wall, 0.1f);
        foreach (var (from, to, rise) in new[] { (-1f, -0.62f, 0f), (-0.62f, -0.26f, 1f), (-0.26f, 0.26f, 2f), (0.26f, 0.62f, 1f),
                     (0.62f, 1f, 0f) })
        {
            float top = y - h - step * rise;
            p.Rod($"M{x + w * from - 2} {top + 1} Q{x + w * (from + to) / 2} {top - 0.5f} {x + w * to + 2} {top + 1}", 2.8f,
                tiles.Darker(0.35f));
        }
        foreach (int side in (int[])[-1, 1])
            p.Rod($"M{x + side * w * 0.26f} {y - h - step * 2} l{side * 3} -4", 1.6f, tiles.Darker(0.35f));
        p.Cut(Shape.Box(x - w * 0.16f, y - h * 0.46f, w * 0.32f, h * 0.46f), dark);
        p.Cut(Shape.Box(x - w * 0.6f, y - h * 0.82f, w * 0.24f, h * 0.14f), dark.Thin(0.8f));
        p.Cut(Shape.Box(x + w * 0.36f, y - h * 0.82f, w * 0.24f, h * 0.14f), dark.Thin(0.8f));
        p.Seam($"M{x - w} {y - h * 0.12f} H{x + w}", 0.25f);
    }

    /// <summary>A timber shop-house of two floors: shutters below, a railed balcony above under its own deep eaves.</summary>
    static void ShopHouse(Painting p, float x, float y, float width, Pigment tiles, Pigment timber, Pigment dark)
    {
        float w = width / 2, floor = width * 0.34f;
        p.Part(Shape.Box(x - w * 0.8f, y - floor * 2, w * 1.6f, floor * 2), timber, 0.15f);
        foreach (float t in Steps(-0.6f, 0.61f, 0.3f))
            p.Cut(Shape.Box(x + w * t - w * 0.1f, y - floor * 0.8f, w * 0.2f, floor * 0.8f), dark.Thin(t == 0 ? 0.9f : 0.55f));
        p.Roof(x, y - floor * 0.95f, width * 1.05f, floor * 0.45f, tiles);
        p.Cut(Shape.Box(x - w * 0.7f, y - floor * 1.85f, w * 1.4f, floor * 0.55f), dark.Thin(0.7f));
        p.Rod($"M{x - w * 0.85f} {y - floor * 1.3f} H{x + w * 0.85f}", 2, timber.Darker(0.3f));
        foreach (float t in Steps(-0.8f, 0.81f, 0.16f)) p.Seam($"M{x + w * t} {y - floor * 1.3f} v{floor * 0.3f}", 0.5f);
        p.Roof(x, y - floor * 1.9f, width * 1.1f, floor * 0.8f, tiles);
        p.Lantern(x - w * 0.6f, y - floor * 1.2f, 8);
    }

    /// <summary>A market stall: an awning on two poles over a trestle of goods, its shadow on the stones.</summary>
    static void Stall(Painting p, float x, float y, float width, Pigment cloth)
    {
        p.Wash(Shape.Oval(x + 6, y + 1, width * 0.55f, 4), Ink.Thin(0.3f), soft: 3);
        p.Rod($"M{x - width * 0.45f} {y} V{y - 30} M{x + width * 0.45f} {y} V{y - 34}", 1.6f, Timber.Darker(0.2f));
        p.Cut($"M{x - width * 0.55f} {y - 26} L{x - width * 0.4f} {y - 38} H{x + width * 0.45f} L{x + width * 0.58f} {y - 28}"
            + $" Q{x} {y - 22} {x - width * 0.55f} {y - 26}Z", cloth, 0.8f, 0.3f);
        p.Part(Shape.Box(x - width * 0.4f, y - 12, width * 0.8f, 6), Timber, 0.3f);
        foreach (float t in Steps(-0.32f, 0.33f, 0.16f))
            p.Part(Shape.Oval(x + width * t, y - 14, width * 0.06f, 3.2f), (t * 100 % 2 < 1 ? Ochre : Moss).Lighter(0.2f), 0.2f);
    }

    /// <summary>A far-off figure at the market: a hat, a robe and legs, perhaps a carrying pole with two loads.</summary>
    static void Marketgoer(Painting p, float x, float y, float height, int tone, int load)
    {
        Pigment[] robes = [Indigo.Mix(Paper, 0.3f), Umber.Mix(Paper, 0.3f), Shell.Darker(0.2f)];
        float h = height;
        p.Wash(Shape.Oval(x + 3, y, h * 0.26f, 2.5f), Ink.Thin(0.3f), soft: 2);
        p.Stroke($"M{x - h * 0.06f} {y} L{x - h * 0.02f} {y - h * 0.32f} M{x + h * 0.07f} {y} L{x + h * 0.02f} {y - h * 0.32f}", 1.6f,
            Ink.Thin(0.7f), Brush.Even);
        p.Cut($"M{x - h * 0.1f} {y - h * 0.78f} Q{x} {y - h * 0.82f} {x + h * 0.1f} {y - h * 0.78f} L{x + h * 0.16f} {y - h * 0.28f}"
            + $" H{x - h * 0.16f}Z", robes[tone], 0.6f, 0.25f);
        p.Fill(Shape.Disc(x, y - h * 0.86f, h * 0.08f), Shell.Mix(Ochre, 0.4f));
        if (tone != 2) p.Fill($"M{x - h * 0.2f} {y - h * 0.86f} L{x} {y - h * 1.02f} L{x + h * 0.2f} {y - h * 0.86f}Z", Straw.Darker(0.15f));
        if (load == 1)
        {
            p.Stroke($"M{x - h * 0.5f} {y - h * 0.8f} Q{x} {y - h * 0.86f} {x + h * 0.5f} {y - h * 0.8f}", 1.4f, Timber, Brush.Even);
            foreach (int side in (int[])[-1, 1])
            {
                p.Stroke($"M{x + side * h * 0.46f} {y - h * 0.8f} V{y - h * 0.4f}", 0.6f, Ink.Thin(0.6f), Brush.Even);
                p.Part(Shape.Oval(x + side * h * 0.46f, y - h * 0.32f, h * 0.13f, h * 0.1f), Straw.Darker(0.1f), 0.3f);
            }
        }
        else if (load == 2) p.Part(Shape.Oval(x, y - h * 1.0f, h * 0.16f, h * 0.08f), Ochre.Lighter(0.1f), 0.3f);
    }

    /// <summary>Thatched huts raised on poles over the shallows, a plank walk between them and nets hung to dry.</summary>
    static void StiltHamlet(Painting p, float x, float y)
    {
        var pole = Timber.Darker(0.2f);
        // Reflections first, so the poles stand in them.
        foreach (float dx in Steps(-220, 300, 34))
            p.Stroke($"M{x + dx} {y + 8} q4 20 -2 44 q-4 16 2 30", 4, pole.Thin(0.25f), Brush.Dry);
        p.Wash(Shape.Box(x - 260, y + 4, 600, 90), Indigo.Thin(0.12f), rough: 6, soft: 20);
        // Poles cut from whatever the river brought: each of its own girth and lean, lashed where they cross.
        foreach (float dx in Steps(-220, 300, 34))
        {
            float lean = p.Any(-5, 5), girth = p.Any(4, 7);
            p.Rod($"M{x + dx} {y + 14} L{x + dx + lean} {y - 96}", girth, pole.Mix(Umber, p.Any(0, 0.4f)));
            p.Stroke($"M{x + dx - girth * 0.2f} {y + 10} L{x + dx + lean - girth * 0.2f} {y - 92}", girth * 0.3f, Straw.Thin(0.35f), Brush.Dry);
            p.Wash(Shape.Box(x + dx - girth, y - 2, girth * 2, 16), Ink.Thin(0.25f), rough: 2, soft: 3);
        }
        p.Stroke($"M{x - 230} {y - 30} L{x + 40} {y - 44} M{x - 220} {y - 64} L{x - 60} {y - 98} M{x + 80} {y - 20} L{x + 300} {y - 70}", 3,
            pole.Lighter(0.1f), Brush.Dry);
        p.Part(Shape.Box(x - 240, y - 100, 570, 10), Timber, 0.3f);
        foreach (float dx in Steps(-236, 320, 14)) p.Seam($"M{x + dx} {y - 100} v10", 0.35f);
        p.Part(Shape.Box(x - 380, y - 74, 150, 7), Timber.Lighter(0.1f), 0.3f);
        foreach (float dx in (float[])[-370, -330, -290, -250])
            p.Stroke($"M{x + dx} {y + 4} V{y - 70}", 3, pole, Brush.Dry);
        foreach (var (dx, width, seed) in new[] { (-150f, 150f, 0), (40f, 170f, 1), (220f, 140f, 2) })
            Hut(p, x + dx, y - 98, width, seed);
        // Fish drying on a line between two huts, and smoke going up from the middle one.
        p.Stroke($"M{x - 76} {y - 150} Q{x - 40} {y - 138} {x - 30} {y - 150}", 1, Ink.Thin(0.6f), Brush.Even);
        foreach (float t in Steps(0.1f, 0.9f, 0.2f))
            p.Part(Shape.Oval(x - 76 + 46 * t, y - 141 + 4 * MathF.Sin(t * 3.1f), 2, 6), Shell.Mix(Slate, 0.4f), 0.3f);
        p.Wash($"M{x + 40} {y - 236} Q{x + 20} {y - 276} {x + 50} {y - 306} Q{x + 80} {y - 336} {x + 56} {y - 386} Q{x + 96} {y - 336}"
            + $" {x + 70} {y - 302} Q{x + 44} {y - 272} {x + 56} {y - 236}Z", Slate.Thin(0.2f), rough: 6, soft: 16);
        // Nets on a frame at the walk's end, and a ladder down to the water.
        p.Rod($"M{x - 300} {y - 74} V{y - 190} M{x - 240} {y - 100} V{y - 200} M{x - 306} {y - 186} L{x - 234} {y - 196}", 3,
            pole);
        var net = Shape.Through([new(x - 300, y - 186), new(x - 240, y - 194), new(x - 250, y - 120), new(x - 296, y - 110)],
            true);
        p.Wash(net, Umber.Thin(0.3f), rough: 3);
        using (p.Inside(net))
            foreach (float t in Steps(-320, -220, 7))
                p.Stroke($"M{x + t} {y - 200} l12 100 M{x + t} {y - 100} l12 -100", 0.8f, Ink.Thin(0.5f), Brush.Even);
        p.Rod($"M{x + 290} {y - 88} L{x + 300} {y + 10} M{x + 310} {y - 88} L{x + 320} {y + 10}", 2.4f, pole);
        foreach (float t in Steps(0.1f, 0.9f, 0.2f))
            p.Rod($"M{x + 291 + 10 * t} {y - 88 + 98 * t} h20", 2, pole);
        p.Sampan(x + 150, y + 44, 120);
        p.Reeds(x - 430, y + 40, 50, 80, 12, Moss.Darker(0.2f));
    }

    /// <summary>
    /// A fisher's hut on the walk: walls of woven reed mat going brown at the foot, a deep thatch combed downward with a
    /// ragged fringe and a bound ridge, a doorway with its mat rolled up and a barred window in the eaves' shadow.
    /// </summary>
    static void Hut(Painting p, float x, float y, float width, int seed)
    {
        using var place = p.At(x, y, width / 150);
        var mat = Straw.Mix(Umber, 0.3f + seed * 0.08f);
        Shape wall = "M-58 0 V-66 H58 V0Z";
        p.Wash(wall, mat with { A = 1.1f }, rough: 2, pool: 0.5f, mottle: 0.9f);
        using (p.Inside(wall))
        {
            foreach (float h in Steps(-62, -2, 6)) p.Stroke($"M-60 {h} H60", 1.6f, Umber.Thin(0.35f), Brush.Dry);
            foreach (float v in Steps(-54, 58, 14)) p.Stroke($"M{v} -66 V0", 1.2f, Umber.Thin(0.25f), Brush.Dry);
            p.Wash(Shape.Box(-60, -66, 120, 24), Ink.Thin(0.4f), rough: 0, soft: 10);
            p.Wash(Shape.Box(-60, -14, 120, 14), Umber.Thin(0.35f), rough: 3, soft: 6);
        }
        p.Stroke("M-58 0 V-66 M58 -66 V0", 4, Timber.Darker(0.2f), Brush.Dry);
        float door = seed == 1 ? 18 : -24;
        p.Wash(Shape.Box(door - 13, -46, 26, 46), Umber.Darker(0.5f).Thin(0.75f), rough: 2, pool: 0.6f);
        p.Glow(door, -20, 16, Gold.Mix(Cinnabar, 0.3f).Thin(0.35f));
        p.Rod($"M{door - 15} -47 H{door + 15}", 5, Straw.Darker(0.1f));
        p.Stroke($"M{door - 13} -46 V0 M{door + 13} -46 V0", 2.4f, Timber.Darker(0.2f), Brush.Even);
        float window = seed == 1 ? -30 : 26;
        p.Wash(Shape.Box(window - 10, -52, 20, 14), Umber.Darker(0.5f).Thin(0.7f), rough: 1);
        p.Stroke($"M{window - 5} -52 v14 M{window} -52 v14 M{window + 5} -52 v14", 1.2f, Straw.Darker(0.2f), Brush.Even);
        // The thatch: laid thick, combed down, its eaves cut ragged.
        Shape thatch = "M-44 -118 Q0 -124 44 -118 Q60 -92 80 -66 Q0 -54 -80 -66 Q-60 -92 -44 -118Z";
        p.Wash(thatch, Straw.Mix(Ochre, 0.2f + seed * 0.1f) with { A = 1.15f }, rough: 3, pool: 0.6f, mottle: 0.8f);
        using (p.Inside(thatch + Shape.Box(-90, -70, 180, 14)))
        {
            for (int i = 0; i < 90; i++)
            {
                float t = p.Any(-1, 1), down = p.Any(0, 1), top = -118 + down * 40, spread = 44 + 36 * down;
                p.Stroke(Shape.Line(t * spread, top, t * (spread + 12), top + p.Any(14, 30)), p.Any(1, 2.4f),
                    (i % 3 == 0 ? Umber : Straw.Darker(0.35f)).Thin(0.6f), Brush.Dry with { Head = 0.1f, Tail = 0.6f });
            }
        }
        foreach (float t in Steps(-78, 78, 5))
            p.Stroke($"M{t} {-66 - 4 * (1 - MathF.Abs(t) / 80)} l{p.Any(-2, 2)} {p.Any(6, 14)}", 1.6f, Straw.Darker(0.3f), Brush.Taper);
        p.Wash(Shape.Box(-60, -66, 120, 6), Ink.Thin(0.35f), rough: 0, soft: 4);
        p.Stroke("M-46 -118 Q0 -126 46 -118", 6, Umber.Darker(0.2f), Brush.Dry);
        foreach (float t in Steps(-36, 36, 18)) p.Stroke($"M{t} -124 v10", 2, Umber.Darker(0.4f), Brush.Even);
    }

    public static void TheSluice(Painting p)
    {
        p.Sky(Azurite.Thin(0.4f));
        p.Range(400, 260, Azurite.Thin(0.3f));
        p.Mountain(1060, 560, 760, 540, Jade.Thin(0.75f));
        p.Mountain(420, 590, 420, 270, Jade.Thin(0.6f));
        p.Lake(580, River.Mix(Azurite, 0.3f));
        p.Fortress(860, 610, 760, Stone.Mix(Ochre, 0.2f), Umber);
        p.Cascade(860, 570, 650, 220);
        p.Mist(630, 70, Shell.Thin(0.8f));
        p.Person(Sets[25] with { Held = Props.Pole }, Pose.Akimbo with { LeadArm = (20, 50), Grip = -16 }, 500, 728, 0.95f, true,
            tumble: 0.1f);
        p.Sampan(560, 740, 200);
        p.Reeds(1200, 830, 100, 220, 12, Pine, -1);
        p.Egret(1190, 190, 60, flying: true);
    }

    public static void TheGong(Painting p)
    {
        Storm(p);
        p.Glow(480, 140, 420, Shell.Thin(0.45f));
        // Lightning as a wet brush would make it: one crooked stroke that forks and thins out into the cloud.
        p.Stroke("M540 -20 Q520 40 486 96 Q500 130 470 180 Q440 230 452 280 Q430 330 404 420", 9, Shell, Brush.Taper);
        p.Stroke("M486 96 Q440 120 410 170 M470 180 Q520 220 540 290 M452 280 Q410 300 380 330", 4, Shell.Thin(0.8f),
            Brush.Taper);
        Torrent(p, 540, Flood, 30);
        p.Stonework("M560 830 L590 660 H1340 V830Z", WetStone, 40);
        // The flood breaks over the foot of the wall.
        foreach (float y in Steps(650, 830, 36))
        {
            p.Stroke(Shape.Bow(new(520, y + 20), new(600, y - 30), -0.3f), 10, Shell.Thin(0.75f), Brush.Dry);
            p.Spatter(590, y - 30, 40, 26, 14, 3.4f, Shell.Thin(0.8f));
        }
        p.GongFrame(1080, 664, 480, Lacquer.Darker(0.3f));
        p.Ringing(1080, 400, 130);
        p.Person(Wenren with { Body = [], Held = Props.Club, Hair = Ink, Skin = Skin },
            Pose.Guard with { LeadArm = (80, 110), RearArm = (-60, -30), Grip = 70, Wind = 1 }, 760, 670, 3.5f, true,
                Moonlight.Thin(0.4f));
        p.Rain(420);
    }

    /// <summary>Indoors, downstream: a family listens to the gong and stays where it is.</summary>
    public static void BarredDoors(Painting p)
    {
        p.Room(640, Plaster.Mix(Indigo, 0.62f));
        p.Window(Shape.Disc(720, 280, 170), () =>
        {
            Storm(p);
            using (p.At(730, 370, degrees: -6)) p.Fortress(0, 0, 250, Indigo.Darker(0.3f), Gold);
            foreach (float radius in Steps(50, 170, 40))
                p.Stroke(Shape.Disc(722, 270, radius), 4, Gold.Thin(36 / radius), Brush.Dry);
            p.Waves(370, Flood, 0.35f);
            p.Rain(500);
        });
        // The flood has already been at this wall once: a tide line, and the damp spreading up from it under the window.
        p.Wash(Shape.Box(-40, 470, 1360, 150), Umber.Mix(Indigo, 0.4f).Thin(0.3f), rough: 5, pool: 0.8f, mottle: 1.4f, soft: 8, fade: 1);
        p.Stroke("M-40 472 Q300 462 560 476 T1320 468", 3, Umber.Darker(0.3f).Thin(0.45f), Brush.Dry);
        p.Wash(Shape.Blob(720, 520, 150, 70, 4, 0.4f), Indigo.Thin(0.25f), rough: 6, pool: 0.8f, soft: 20);
        // A shelf with the household's bowls, and a paper charm against the water pasted beside the doors.
        p.Part(Shape.Box(120, 300, 230, 12, 2), Timber, 0.3f);
        foreach (var (x, width) in new[] { (150f, 34f), (196f, 42f), (250f, 30f), (296f, 38f) })
            p.Cut($"M{x - width / 2} 300 Q{x - width / 2} {300 - width * 0.5f} {x} {300 - width * 0.55f} Q{x + width / 2} {300 - width * 0.5f}"
                + $" {x + width / 2} 300Z", Shell.Mix(Azurite, 0.3f), 1, 0.3f);
        p.Stroke("M150 312 l-8 30 M320 312 l8 30", 5, Timber.Darker(0.2f), Brush.Even);
        using (p.At(890, 230, degrees: -3))
        {
            p.Cut(Shape.Box(-14, 0, 28, 80, 1), Gold.Mix(OldPaper, 0.5f), 0.8f, 0.1f);
            p.Stroke("M0 10 V68 M-7 22 H7 M-6 40 Q0 34 6 40 M-7 56 H7", 2, Cinnabar.Thin(0.8f), Brush.Script);
        }
        p.Part(Shape.Box(930, 150, 276, 492), Umber.Darker(0.4f));
        foreach (int x in (int[])[948, 1070])
        {
            p.Part(Shape.Box(x, 170, 119, 470), Timber.Mix(Indigo, 0.25f), 0.4f);
            p.Seam(((Shape)"M30 172 V638 M60 172 V638 M90 172 V638 M14 220 q6 40 0 90 M74 480 q-6 50 2 110").Moved(x, 0));
        }
        p.Rod("M914 396 L1224 390", 30, Timber.Lighter(0.1f));
        p.Rod("M984 368 V420 M1154 364 V416", 12, Ink);
        p.Wash("M960 642 Q900 680 990 700 Q1120 730 1230 690 Q1240 660 1180 642Z", Azurite.Thin(0.5f), rough: 5);
        p.Furnish("jars", 170, 690, 170);
        p.Stroke("M310 72 v40 M310 170 v50 M310 500 v50 M310 620 v40", 5, River.Thin(0.8f), Brush.Leaf);
        p.Part("M256 700 H364 Q354 750 310 750 Q266 750 256 700Z", Timber);
        p.Part(Shape.Oval(310, 700, 54, 12), River);
        p.Wash(p.Everything, Indigo.Darker(0.4f).Thin(0.25f), pool: 0);
        p.Glow(480, 620, 460, Gold.Thin(0.55f));
        // The lamp's pool on the boards, and the three shadows it throws away from it across the floor.
        p.Glow(420, 770, 200, Gold.Thin(0.35f));
        foreach (var (x, reach) in new[] { (600f, 260f), (730f, 300f), (900f, 340f) })
            p.Wash(Shape.Through([new(x - 24, 770), new(x + 20, 764), new(x + reach, 790 - reach * 0.1f), new(x + reach + 30, 810 - reach * 0.1f),
                new(x + 10, 786)], true), Ink.Thin(0.4f), rough: 2, pool: 0, soft: 14);
        p.Person(Sets[52] with { Body = [], Held = null },
            Pose.Stand with { LeadArm = (50, 110), Lean = 6, Nod = 18, Mood = Mood.Sad }, 900, 760, 4.4f, true,
            Moonlight.Thin(0.5f));
        p.Person(Sets[51].EmptyHanded(), Pose.Kneel with { LeadArm = (50, 80), Nod = 12, Mood = Mood.Sad }, 600, 770, 4.2f, true);
        p.Person(Girl, Pose.Stand with { LeadArm = (60, 215), RearArm = (-60, -215), Mood = Mood.Sad }, 730, 776, 4);
        p.Rod("M420 764 V660 M394 766 H446 M400 656 H440", 9, Umber);
        p.Flame(420, 652, 46);
        p.Vignette(Ink.Thin(0.6f));
    }

    /// <summary>Twenty years on: the black sails come down the river in a line, and a fishing family on the bank sees them come.</summary>
    public static void BlackSails(Painting p)
    {
        p.Sky(Cinnabar.Mix(Slate, 0.35f).Thin(0.8f), 600);
        p.Orb(760, 300, 160, Cinnabar);
        p.Range(540, 130, Slate.Thin(0.5f));
        p.Lake(540, Slate.Mix(Plum, 0.3f));
        foreach (var (x, y, length) in new[] { (250f, 552f, 60f), (370f, 560f, 90f), (520f, 574f, 140f) })
            using (p.At(x, y, mirror: true)) p.Junk(0, 0, length, Slate.Mix(Ink, 0.2f));
        p.Mist(570, 70, Paper.Thin(0.55f));
        Pose lookout = Pose.Point with { Grip = 20, Mood = Mood.Fierce, Wind = 0.6f };
        using (p.At(760, 704, mirror: true))
            p.Junk(0, 0, 470, Ink, () =>
            {
                p.Person(Thug, lookout, -76, -16, 0.64f);
                p.Person(Thug with { Head = [Headwear.Kerchief(Cinnabar.Darker(0.3f))] }, Pose.Akimbo with { Mood = Mood.Fierce },
                    -44, -14, 0.6f);
                p.Person(MaskedOne, Pose.Folded with { Mood = Mood.Fierce }, 80, -50, 0.56f, true);
            });
        p.Ripples(720, 900, 40, Ink.Thin(0.35f), 520, 1020);
        // The near bank, where the family stands on its own doorstep of mud.
        Shape bank = "M1000 690 Q1080 676 1180 684 Q1280 688 1360 676 V830 H900 Q940 720 1000 690Z";
        p.Wash(bank, Umber.Mix(Slate, 0.4f).Mix(Paper, 0.2f) with { A = 1.2f }, rough: 5, mottle: 0.4f);
        p.Wash(bank, Ink.Thin(0.5f), pool: 0, mottle: 0.6f, fade: -1);
        p.House(1250, 690, 250, 1, RoofTiles.Darker(0.3f), Plaster.Mix(Slate, 0.45f), Ink);
        p.Rod("M1030 700 L1024 590 M1060 704 L1058 610", 9, Timber.Darker(0.3f));
        p.Stroke("M1024 600 Q1040 640 1058 618", 2, Straw.Darker(0.3f), Brush.Even);
        p.Person(Sets[52].EmptyHanded(), Pose.Stand with { LeadArm = (40, 80), RearArm = (-30, -20), Mood = Mood.Sad },
            1120, 760, 2.2f, veil: Cinnabar.Thin(0.15f));
        p.Person(Sets[51].EmptyHanded(), Pose.Folded with { Nod = 10, Mood = Mood.Sad }, 1200, 770, 2.1f,
            veil: Cinnabar.Thin(0.15f));
        p.Person(Sets[58].EmptyHanded(), Pose.Stand with { LeadArm = (20, 40), Mood = Mood.Sad }, 1160, 776, 2.1f, true,
            Cinnabar.Thin(0.15f));
        p.Geese(1080, 150, 6, 14, Ink);
        p.Reeds(60, 830, 110, 300, 14, Ink, -1);
        p.Reeds(1290, 840, 60, 220, 9, Ink.Thin(0.9f), -1);
    }

    public static void TheOrphan(Painting p)
    {
        using (p.At(0, -110)) StoryPictures.DawnOnTheJetty(p);
    }

    /// <summary>The fortress goes down for the second time, and the gong's answer, boat after boat of people, looks on.</summary>
    public static void SecondSinking(Painting p)
    {
        p.NightSky();
        p.Orb(1040, 160, 70, Shell);
        p.Range(500, 240, Indigo.Thin(0.7f));
        p.Lake(500, Flood);
        Shape above = "M-60 -100 H1400 V530 Q1100 560 840 600 Q580 560 -60 540Z";
        using (p.Inside(above))
        using (p.At(840, 700, degrees: 11))
            p.Fortress(0, 0, 820, WetStone.Darker(0.3f), Ink);
        p.Glow(870, 420, 60, Gold with { A = 1.6f });
        // The water closing over it turns about the towers as it goes down.
        foreach (var (radius, from) in new[] { (520f, 190f), (400f, 150f), (290f, 200f), (190f, 160f), (110f, 210f) })
            p.Stroke(Shape.Through(Steps(from, from + 200, 6).Select(angle => new Vector2(840, 610)
                + Shape.Heading(angle) * new Vector2(radius, radius * 0.16f))), 4 + radius / 60, Shell.Thin(0.7f), Brush.Leaf);
        p.Spatter(840, 590, 360, 30, 60, 4, Shell.Thin(0.8f));
        p.Mist(590, 60, River.Lighter(0.5f).Thin(0.4f));
        // Along the near water, those who came: boats end to end, lanterns up, everyone turned to watch.
        int[] standing = [51, 56, 64, 52, 57, 65], beside = [50, 60, 53, 22, 58, 61];
        foreach (var (i, x) in Steps(400, 1400, 230).Index())
        {
            float y = 724 + (i % 2) * 22, size = 1.3f;
            p.Person(Sets[standing[i % 6]].EmptyHanded(), Pose.Away with { LeadArm = (20 + i * 7, 30) },
                x - 20, y - 16, size, false, Ink.Mix(Indigo, 0.5f).Thin(0.55f), 0.1f);
            p.Person(Sets[beside[i % 6]].EmptyHanded(), Pose.Away with { RearArm = (-40, -60) },
                x + 44, y - 14, size * (i % 3 == 1 ? 0.75f : 1), false, Ink.Mix(Indigo, 0.5f).Thin(0.55f), 0.1f);
            p.Rod(Shape.Line(x - 80, y - 10, x - 96, y - 120), 3, Ink);
            p.Glow(x - 96, y - 100, 70, Gold.Thin(0.5f));
            p.Lantern(x - 96, y - 120, 30, Gold.Mix(Cinnabar, 0.2f + 0.2f * (i % 3)));
            Skiff(p, x, y, 260 + i % 3 * 40, 0.9f - i % 2 * 0.15f);
        }
        p.Person(Hero, Pose.Away with { LeadArm = (14, 20) }, 190, 712, 2.1f, false, Moonlight.Thin(0.6f), 0.1f);
        Skiff(p, 200, 732, 320, 0.8f);
        p.Vignette(Ink.Thin(0.5f));
    }

    /// <summary>Flood water in a hurry: ridge after ridge, combed by the current, foam along each crest.</summary>
    static void Torrent(Painting p, float y, Pigment colour, float slope)
    {
        int seed = p.Whim.Next(999);
        p.Wash(Shape.Box(-60, y, 1400, 500), colour.Darker(0.25f), pool: 0, mottle: 0.8f);
        for (int i = 0; i < 10; i++)
        {
            float level = y + 14 + i * i * 3.4f + i * 16, swell = 12 + i * 6;
            Vector2[] crest = [.. Steps(-80, 1360, 24).Select(x => new Vector2(x,
                level + slope * (x - 640) / 640 - swell * MathF.Abs(Grain.Smooth(x / (90 + i * 26), i, seed))))];
            var ridge = Shape.Through([.. crest, new(1360, level + 240), new(-80, level + 240)], true);
            p.Wash(ridge, colour.Mix(Ink, i % 2 * 0.15f).Thin(0.85f), rough: 3, mottle: 0.7f);
            p.Wash(ridge, River.Lighter(0.3f).Thin(0.22f), rough: 2, pool: 0, mottle: 0.5f, fade: 1);
            // Foam only where the crest is highest, in broken dry strokes dragged back by the current.
            for (int n = 1; n + 3 < crest.Length; n += 3)
                if (crest[n].Y < crest[n - 1].Y && p.Any(0, 1) < 0.7f)
                {
                    p.Stroke(Shape.Through(crest[n..(n + 3)]), 2.4f + i * 0.9f, Shell.Thin(0.55f + i * 0.03f),
                        Brush.Dry with { Dryness = 0.8f });
                    p.Stroke(Shape.Bow(crest[n], crest[n] + new Vector2(-50 - i * 10, 8 + i * 2), 0.12f), 1.2f + i * 0.35f,
                        Shell.Thin(0.4f), Brush.Leaf with { Dryness = 0.5f });
                    p.Spatter(crest[n].X, crest[n].Y - 6, 14 + i * 4, 8, 4, 2 + i * 0.35f, Shell.Thin(0.7f));
                }
        }
    }

    /// <summary>
    /// The night the gong was answered: lights without number come up the river to the sunken fortress, and in the nearest
    /// boats the people who each swear they were there first.
    /// </summary>
    public static void Lanterns(Painting p)
    {
        p.NightSky();
        p.Range(380, 190, Indigo.Darker(0.3f).Thin(0.8f));
        p.Lake(380, Indigo);
        // Only the tops of the towers are left above the water.
        using (p.Inside(Shape.Box(-60, -100, 1400, 494)))
        using (p.At(1010, 470, degrees: 8))
            p.Fortress(0, 0, 220, Ink.Mix(Indigo, 0.4f), Ink);
        p.Wash(Shape.Box(-60, 392, 1400, 40), Indigo.Thin(0.8f), pool: 0, soft: 10);
        p.Glow(900, 440, 620, Gold.Thin(0.4f));
        // Four streams of light that meet at the fortress, thick and small far off, few and large near at hand.
        (Vector2 From, float Bend)[] lanes = [(new(-80, 780), -0.12f), (new(420, 860), 0.05f), (new(1360, 860), 0.1f),
            (new(1360, 520), -0.06f)];
        Vector2 meet = new(1000, 402);
        foreach (var (lane, (from, bend)) in lanes.Index())
            foreach (float far in Steps(0.08f + lane * 0.007f, 1, 0.028f))
            {
                float t = MathF.Pow(far, 0.55f), size = (1 - t) * 1.1f + 0.06f;
                var at = Vector2.Lerp(from, meet, t) + new Vector2(0, MathF.Sin(t * MathF.PI) * bend * 900)
                    + new Vector2(p.Any(-70, 70), p.Any(-26, 26)) * size;
                if (at.Y > 640 || (at.X > 1280 && at.Y > 400)) continue;
                foreach (float down in Steps(8, 60, 9))
                    p.Dab(at.X + p.Any(-5, 5) * size, at.Y + down * size * 1.4f, 34 * size, 0, 4 * size,
                        Gold.Thin(0.9f - down / 80), 0);
                using (p.At(at.X, at.Y, size))
                {
                    if (size > 0.32f)
                    {
                        if ((lane + (int)(far * 91)) % 3 == 0) Skiff(p, 0, 0, 130, 0.7f);
                        else p.Sampan(0, 0, 130, dusk: 0.7f);
                        p.Stroke("M-40 -14 L-46 -76 L-56 -74", 2.4f);
                    }
                    p.Glow(-56, -56, 80, Gold.Mix(Cinnabar, 0.2f).Thin(0.5f));
                    p.Lantern(-56, -74, 24, Gold.Mix(Cinnabar, p.Any(0, 0.7f)));
                }
            }
        // The nearest boats, each with its own people.
        Pose sculling = Pose.Akimbo with { LeadArm = (40, 70), RearArm = (30, 80), Lean = 16, Grip = -30 };
        foreach (int i in Enumerable.Range(0, 70))
        {
            float far = p.Any(0, 1) * p.Any(0, 1), x = p.Any(200, 1300), y = 404 + far * 200, size = 0.1f + far * 0.5f;
            foreach (float down in Steps(6, 40, 8)) p.Dab(x, y + down * size * 1.4f, 30 * size, 0, 4 * size, Gold.Thin(0.7f - down / 80), 0);
            p.Glow(x, y - 18 * size, 50 * size, Gold.Mix(Cinnabar, 0.2f).Thin(0.45f));
            p.Lantern(x, y - 30 * size, 22 * size, Gold.Mix(Cinnabar, p.Any(0, 0.7f)));
        }
        Skiff(p, 500, 776, 340, 0.4f, () =>
        {
            p.Person(Sets[56] with { Held = Props.Oar }, sculling, 44, -10, 0.62f, veil: Moonlight);
            p.Person(Sets[57] with { Held = Props.LanternStaff },
                Pose.Point with { LeadArm = (150, 170), Grip = -10, Mood = Mood.Glad }, -6, -10, 0.58f, true, Moonlight);
            p.Person(Sets[60], Pose.Cheer, -44, -10, 0.44f, true, Moonlight);
        });
        p.Glow(480, 560, 160, Gold.Thin(0.45f));
        p.Glow(516, 542, 40, Gold.Lighter(0.3f));
        p.Person(Sets[52] with { Held = Props.Pole }, Pose.Akimbo with { LeadArm = (20, 50), Lean = 10, Grip = 14 }, 1176, 692,
            1.7f, veil: Moonlight, tumble: 0.1f);
        p.Person(Sets[58].EmptyHanded(), Pose.Point with { Mood = Mood.Glad }, 920, 694, 1.4f, veil: Moonlight, tumble: 0.1f);
        p.Sampan(1040, 720, 380, dusk: 0.5f);
        p.Rod("M950 666 L934 560", 4, Timber.Darker(0.4f));
        p.Lantern(934, 560, 40, Cinnabar);
        foreach (float down in Steps(20, 120, 14)) p.Dab(934 + p.Any(-8, 8), 730 + down, 60, 0, 6, Gold.Thin(0.8f - down / 160), 0);
    }

    /// <summary>An open rowing boat, bow to the left, with whoever is aboard painted behind its side.</summary>
    static void Skiff(Painting p, float x, float y, float length, float dusk, Action? aboard = null)
    {
        using var place = p.At(x, y, length / 140);
        p.Wash(Shape.Oval(0, 5, 64, 8), Indigo.Thin(0.3f), soft: 3);
        p.Part("M-66 -20 Q0 -26 66 -24 L60 -16 Q0 -18 -60 -14Z", Ochre.Darker(0.2f + dusk * 0.7f));
        aboard?.Invoke();
        p.Part("M-72 -26 Q-40 -12 0 -12 Q44 -12 68 -24 Q62 6 20 6 H-20 Q-54 4 -72 -26Z", Timber.Darker(dusk));
        p.Seam("M-62 -14 Q0 4 62 -12");
    }

    public static void Ploughs(Painting p)
    {
        p.Sky(Azurite.Thin(0.3f));
        p.Mountain(980, 440, 760, 330, Malachite.Thin(0.65f));
        p.Ground(440, Ochre.Mix(Meadow, 0.5f), Moss);
        foreach (float t in Steps(-1, 1, 0.1f))
            p.Stroke(Shape.Line(700 + t * 1500, 820, 760 + t * 300, 470), 16, Umber.Thin(0.35f),
                Brush.Taper with { Dryness = 0.5f });
        p.Cottage(250, 462, 90);
        p.PlumTree(1210, 490, 230);
        using (p.At(590, 700, 2)) p.Buffalo();
        p.Egret(620, 520, 84);
        p.Person(Sets[50].EmptyHanded(),
            Pose.Walking(View.Side, 1) with { LeadArm = (40, 56), RearArm = (34, 60), Lean = 14, Mood = Mood.Glad }, 975, 708, 2.8f);
        p.Person(GrannyIron.EmptyHanded(), Pose.Point with { Mood = Mood.Fierce }, 1170, 770, 3.2f);
        p.Grasses(1100, 810, 200, 70, Moss, Gold);
    }

    /// <summary>The first ring of the new gong: a pig in a ditch, and the whole town come running to it with ropes and poles.</summary>
    public static void NewGong(Painting p)
    {
        p.Sky(Gold.Thin(0.45f));
        p.Range(360, 200, Jade.Thin(0.4f));
        p.Pavement(520, 0xD3CAB2);
        p.Street(526);
        p.Mist(440, 400, Haze);
        p.GongFrame(1030, 720, 480, Lacquer);
        p.Roof(1030, 250, 480, 110, RoofTiles);
        // The new gong's first note goes out in short strokes to either side, over the heads of the crowd.
        p.Gong(1030, 450, 120);
        foreach (int side in (int[])[-1, 1])
            foreach (float ring in (float[])[1.35f, 1.7f, 2.05f])
                p.Stroke(Shape.Bow(new(1030 + side * 120 * ring * 0.7f, 450 - 120 * ring * 0.7f),
                    new(1030 + side * 120 * ring * 0.7f, 450 + 120 * ring * 0.5f), side * 0.22f), 7, Gold.Thin(0.9f / ring), Brush.Dry);
        Townsfolk(p, 540, 0.9f, 20, 1280, Haze.Mix(Paper, 0.3f));
        Townsfolk(p, 575, 1.25f, 40, 1280, Haze);
        Townsfolk(p, 620, 1.7f, 80, 900, Haze.Thin(0.5f));
        using (p.At(560, 740, 1.5f)) p.PigInADitch();
        Pose hauling = Pose.Guard with { LeadArm = (60, 80), RearArm = (50, 70), Lean = 24, Grip = 0, Mood = Mood.Glad };
        p.Person(Sets[53].EmptyHanded(), hauling, 300, 690, 2.6f, true);
        p.Person(Sets[52].EmptyHanded(), hauling, 220, 700, 2.5f, true);
        p.Stroke("M250 620 Q380 660 500 690", 5, Straw.Darker(0.2f), Brush.Even);
        p.Person(Sets[25] with { Held = Props.Pole }, Pose.Point with { Grip = 50, Mood = Mood.Glad }, 760, 700, 2.7f);
        p.Person(Sets[58] with { Held = Props.Club }, Pose.Guard with { LeadArm = (130, 150), Grip = 40, Mood = Mood.Glad }, 860,
            770, 4.4f, true);
    }

    /// <summary>A row of people hurrying in from both sides towards the middle, each in a gait of their own.</summary>
    static void Townsfolk(Painting p, float y, float scale, float from, float to, Pigment veil)
    {
        int[] townsfolk = [50, 51, 52, 56, 61, 64, 65, 71, 23, 22, 66, 69, 57, 73, 54, 53];
        Pose[] gaits =
        [
            Pose.Walking(View.Side, 1) with { Lean = 12 }, Pose.Point, Pose.Cheer, Pose.Walking(View.Quarter, -1),
            Pose.Run with { Wind = 0.3f, Lean = 8 }, Pose.Akimbo, Pose.Walking(View.Side, -1) with { Lean = 14 },
        ];
        // Folk come in knots, not in a file: the gaps between them open and close.
        var places = new List<float>();
        for (float x = from; x < to; x += scale * 34 * p.Any(0.6f, 1.7f)) places.Add(x);
        foreach (var (i, x) in places.Index())
        {
            if (Math.Abs(x - 560) < 90) continue;
            p.Person(Sets[townsfolk[(i * 5 + (int)scale) % townsfolk.Length]].EmptyHanded(),
                gaits[(i * 3 + (int)(scale * 2)) % gaits.Length] with { Mood = Mood.Glad, Nod = p.Any(-6, 6) },
                x + p.Any(-8, 8) * scale, y + p.Any(-6, 6) * scale, scale * p.Any(0.92f, 1.06f), x < 560, veil);
        }
    }

    /// <summary>
    /// Supper in the little house at Reed Bend: the hero and the brides round one table with Old Watch, Uncle Dredge and
    /// Granny Su, and Xiaoman, as ever, on her third bowl.
    /// </summary>
    public static void Supper(Painting p)
    {
        p.Room(620, Plaster.Mix(Gold, 0.2f));
        p.Window(Shape.Disc(1120, 200, 100), () =>
        {
            p.NightSky();
            p.Orb(1150, 170, 30, Shell);
            p.Reeds(1080, 320, 70, 170, 10, Ink);
        });
        p.Furnish("stove", 150, 660, 210);
        p.Furnish("jars", 290, 660, 120);
        p.Lantern(780, 70, 80);
        var talking = Pose.Perch with { Mood = Mood.Glad, LeadArm = (20, 130) };
        (Look Look, float X)[] seated =
        [
            (Chisu, 440), (Yanhui, 545), (Hongjiao, 650), (Shuang, 990), (Caiping, 1095), (Sets[19], 1190),
        ];
        foreach (var (look, x) in seated) p.Person(look with { Held = Props.Bowl }, talking, x, 690, 3.7f, x < 820);
        p.Person(Hero, talking with { View = View.Front, LeadArm = (20, -60), RearArm = (-20, 60) }, 820, 680, 3.8f);
        using (p.At(820, 588, 1.3f)) p.SupperTable();
        p.Person(Xiaoman with { Held = Props.Bowl },
            Pose.Stand with { LeadArm = (30, 150), RearArm = (20, 150), Nod = -10, Mood = Mood.Glad }, 330, 790, 4.4f, true);
        p.Person(Sets[42] with { Head = [Headwear.Bun] }, Pose.Stand with { Mood = Mood.Glad, LeadArm = (40, 90) }, 1240, 790, 3.4f);
        p.Person(Sets[41].EmptyHanded(), Pose.Akimbo with { Mood = Mood.Glad }, 80, 760, 4.2f, true);
        p.Vignette(Umber.Thin(0.5f));
    }

    /// <summary>The busybody is off again: poling his sampan out through the reeds at sunset, plume and all.</summary>
    /// <summary>
    /// The last picture: the hero poles a small boat home at sundown down a channel between reed beds, the sun laid on
    /// the water in a broken path, egrets going up ahead of him.
    /// </summary>
    public static void AmongReeds(Painting p)
    {
        p.Sky(Rouge.Mix(Gold, 0.6f).Thin(0.45f));
        p.Orb(900, 250, 60, Cinnabar.Thin(0.7f));
        p.Range(440, 150, Azurite.Thin(0.22f));
        p.Lake(440, River.Thin(0.8f));
        // The sun's path on the water, broken by the ripples.
        foreach (float y in Steps(452, 760, 14))
        {
            float half = 20 + (y - 440) * 0.22f;
            p.Stroke($"M{900 - half + p.Any(-10, 10)} {y} h{half * p.Any(0.6f, 1.6f)}", 2 + (y - 440) / 80, Gold.Lighter(0.3f).Thin(0.7f),
                Brush.Leaf);
        }
        p.Reeds(1000, 480, 300, 80, 50, Slate.Thin(0.35f));
        p.Mist(450, 80);
        // Reed beds on either hand close in to a channel that runs back into the haze.
        foreach (var (x, y, spread, height, wind) in new[] { (260f, 560f, 300f, 150f, 1f), (1180f, 540f, 200f, 130f, -1f) })
        {
            p.Wash(Shape.Blob(x, y + 6, spread * 1.1f, 12, (int)x, 0.3f), Umber.Mix(Moss, 0.5f).Thin(0.6f), rough: 3);
            p.Reeds(x, y + 8, spread, height, (int)(spread / 8), Pine.Mix(Ochre, 0.3f).Thin(0.75f), wind, Gold.Lighter(0.3f));
        }
        p.Mist(560, 40, Paper.Thin(0.5f));
        p.Egret(700, 330, 40, flying: true);
        p.Egret(760, 300, 30, flying: true);
        p.Ripples(600, 700, 30, Cinnabar.Thin(0.35f), 780, 1040);
        p.Stroke("M1040 640 Q900 610 700 636 M1060 650 Q860 660 640 700", 3, Shell.Thin(0.7f), Brush.Leaf);
        p.Person(Hero with { Held = Props.Pole }, Pose.Akimbo with
        {
            LeadArm = (60, 40),
            RearArm = (50, 30),
            Grip = -30,
            Lean = 12,
            Wind = 0.8f
        }, 880, 612, 2.6f, tumble: 0.1f);
        p.Sampan(930, 636, 420);
        p.Geese(560, 170, 7, 11, Ink.Thin(0.6f));
        p.Reeds(1170, 830, 140, 480, 26, Ink.Thin(0.8f), -1, Shell with { A = 1.6f });
        p.Reeds(640, 840, 120, 260, 14, Ink.Thin(0.6f), 1, Shell with { A = 1.6f });
    }

    static void Storm(Painting p)
    {
        p.Paper(0x59667A);
        for (int i = 0; i < 16; i++)
            p.Wash(Shape.Blob(p.Any(0, 1280), p.Any(-40, 330), p.Any(200, 380), p.Any(40, 100), i), Ink.Thin(0.3f), rough: 10,
                mottle: 1, soft: i % 2 * 40);
    }
}
