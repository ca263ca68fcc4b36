using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// What can be walked on. It is kept pale and quiet, so that figures stand out.
public sealed partial class Motifs
{
    public void Grass()
    {
        if (variant > 0) p.Glow(40, 40, 40, variant == 1 ? Moss.Thin(0.25f) : Paper.Thin(0.35f));
        if (variant > 0) p.Spatter(40, 40, 32, 26, 12, 1.8f, Moss.Thin(0.45f));
        Scatter(variant * 2, (x, y) => Tuft(x, y + 4, 10, Moss.Darker(0.1f).Thin(0.65f)), 14);
        if (variant == 2) Pebble(52, 56, 3.5f, Flagstone);
    }

    /// <summary>
    /// Grass by a landmark's walls, which its picture half covers: a low clump of box grows there, so that what the picture
    /// leaves in view reads as ground one cannot cross.
    /// </summary>
    public void Precinct()
    {
        Shadow(40, 66, 27);
        p.Crown(40, 47, 30, 22, Moss.Mix(Malachite, 0.35f).Darker(0.08f));
    }

    public void Flowers() => Scatter(7, (x, y) =>
    {
        Tuft(x - 2, y + 7, 8, Moss, 3);
        var petal = p.Any(0, 1) < 0.5f ? Shell : Rouge;
        foreach (float angle in Steps(0, 300, 72)) p.Dab(x, y, 5, angle, 3.6f, petal);
        p.Fill(Shape.Disc(x, y, 1.2f), Gold);
    }, 11);

    public void TallGrass() => Scatter(24, (x, y) =>
        p.Dab(x - 5, y + 10, p.Any(14, 22), p.Any(-78, -55), 2, Moss.Mix(Ochre, p.Any(0, 0.6f)), 0.2f), 11);

    public void Leaves() => Scatter(14, (x, y) =>
        p.Dab(x, y, 8, p.Any(0, 360), 4, Ochre.Mix(Cinnabar, p.Any(0, 0.5f)).Thin(0.85f)));

    public void Petals() => Scatter(18, (x, y) => p.Dab(x, y, 5.5f, p.Any(0, 360), 3.6f, Rouge.Lighter(p.Any(0.1f, 0.7f))), 6);

    public void Slab() => p.Cut(Shape.Blob(40, 41, 27, 21, 3, 0.14f, 7), Flagstone, 1, 0.12f, 2);

    /// <summary>A flat rock set in the sand, level with it: no shadow and a fine rim, and blades growing over its edge, so
    /// that one standing beside it is not read as standing behind a boulder.</summary>
    public void LeapStone()
    {
        p.Cut(Shape.Blob(40, 42, 30, 25, 8, 0.1f), Granite.Lighter(0.35f), 0.5f, 0.06f);
        foreach (int x in (int[])[31, 49]) p.Wash(Shape.Oval(x, 37, 5.5f, 9) + Shape.Oval(x, 51, 4, 4.5f), Slate.Thin(0.85f), rough: 0.6f);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(10, 44), (22, 19), (58, 20), (66, 50), (40, 68)])
            Tuft(x, y + 4, 9, Moss.Darker(0.1f).Thin(0.8f), 4);
    }

    public void Road()
    {
        if (variant == 0) return;
        p.Stroke("M10 30 Q36 26 62 31 M22 52 Q46 55 70 50", 5, Ochre.Thin(0.16f), Brush.Dry);
        p.Spatter(40, 40, 32, 28, 7, 2.4f, Ochre.Thin(0.45f));
    }

    public void Paving()
    {
        if (variant > 0) Crack(Moss);
    }

    /// <summary>Worn grave slabs: grit in the hollows that feet have made, and in the other variant a chipped corner with
    /// moss in its joint as well as the crack.</summary>
    public void Flags()
    {
        p.Wash(Shape.Blob(40, 44, 22, 15, 11, 0.3f), Shell.Thin(0.1f), rough: 3, mottle: 0.2f, soft: 8);
        p.Spatter(40, 44, 26, 18, 6, 1.3f, Ink.Thin(0.16f));
        if (variant == 0) return;
        Crack(Moss);
        p.Cut(Shape.Through([new(1, 52), new(9, 55), new(5, 61), new(1, 60)], true), TombSlab.Darker(0.22f), shade: 0.1f);
        Tuft(3, 64, 8, Moss.Darker(0.15f).Thin(0.8f), 3);
    }

    /// <summary>Slate that holds the damp: a dull sheen where water lies, and in the other variant a pale vein and grit.</summary>
    public void SlateTile()
    {
        p.Wash(Shape.Blob(variant == 0 ? 30 : 52, variant == 0 ? 50 : 30, 20, 11, 5 + variant, 0.3f), Shell.Thin(0.09f), rough: 2,
            pool: 0.5f, mottle: 0.1f, soft: 6);
        if (variant == 0) return;
        p.Stroke("M14 22 Q30 30 40 25 T62 31", 3.6f, River.Lighter(0.3f).Thin(0.3f), Brush.Leaf);
        p.Spatter(30, 56, 14, 8, 5, 1.4f, Ink.Thin(0.2f));
    }

    /// <summary>The ground is all there is to it.</summary>
    public void Floor() { }

    /// <summary>Darkness that is not quite even, as unlit rock is not, and runs on over the cell's edges.</summary>
    public void Void() => Seamless(() => Scatter(4, (x, y) =>
        p.Wash(Shape.Blob(x, y, 26, 16, (int)(x + y), 0.3f), Indigo.Thin(0.07f), rough: 4, mottle: 0.3f, soft: 10), 0));

    public void Mat()
    {
        p.Paper(Straw.Lighter(0.35f));
        foreach (float y in Steps(0, 70, 10))
            foreach (float x in Steps(y % 20 - 20, 80, 20))
                p.Cut(Shape.Box(x, y + 1, 18, 8, 3), Straw.Lighter(0.22f), shade: 0.1f);
    }

    public void Carpet()
    {
        Dye(0xA85A48, Plum.Thin(0.12f));
        Seamless(() =>
        {
            Curl(20, 20, 0.7f, Gold.Thin(0.35f));
            Curl(60, 60, 0.7f, Gold.Thin(0.35f));
        });
    }

    public void Doorway()
    {
        p.Wash(Shape.Box(-20, -6, 120, 56), Ink.Thin(0.55f), 0, 0, 0, fade: 1);
        Band(62, 11, Flagstone);
        Band(73, 7, Granite);
    }

    public void StepsTile() => Flight(Flagstone, 0.25f);

    public void StairsUp()
    {
        Flight(Granite, 0.45f);
        p.Wash(Shape.Box(-20, -10, 120, 90), Shell.Mix(Gold, 0.2f).Thin(0.8f), 0, 0, 0, fade: 1);
    }

    public void StairsDown()
    {
        Flight(Granite, 0.45f);
        p.Wash(Shape.Box(-20, -10, 120, 100), Abyss, 0, 0, 0, fade: 1);
    }

    public void Stage() => Planks(0xB07A58, 0.3f);

    public void BridgeNs()
    {
        foreach (float y in Steps(0, 64, 16)) Band(y, 16, ((Pigment)0xBE9A68).Lighter(p.Any(0, 0.2f)));
        Seamless(() => Scatter(12, (x, y) => p.Dab(x, y, p.Any(18, 40), 0, 1, Umber.Thin(0.35f), 0.03f), 0));
    }

    public void BridgeEw()
    {
        using (p.At(80, 0, degrees: 90)) BridgeNs();
    }

    public void Gravel()
    {
        foreach (float y in Steps(5, 75, 10))
            p.Stroke(Shape.Curve([.. Steps(-20, 100, 10).Select(x => new Vector2(x, y + 2 * float.SinPi(x / 40)))]), 2,
                Stone.Thin(0.3f), Brush.Even);
    }

    public void Swamp()
    {
        Seamless(() => Scatter(5, (x, y) =>
            p.Wash(Shape.Blob(x, y, 20, 6, (int)x), Moss.Mix(Willow, 0.5f).Thin(0.45f), rough: 4), 0));
        Scatter(variant * 5, (x, y) =>
        {
            p.Cut(Shape.Disc(x, y, p.Any(3, 5.5f)), Plum.Lighter(0.35f), 1);
            p.Fill(Shape.Disc(x - 1, y - 1.4f, 1.1f), Shell);
        });
    }

    /// <summary>A paddy's shallow water with a few late seedlings; the planting itself lies over it as the paddy's wear, so
    /// that no two cells side by side are planted alike.</summary>
    public void Paddy()
    {
        Dye(Stream.Mix(Turf, 0.55f), Shell.Thin(0.15f));
        foreach (var (x, y) in ((float, float)[])[(14, 30), (52, 18), (34, 52), (70, 64), (22, 74)])
            Tuft(x + p.Any(-3, 3), y + p.Any(-3, 3), p.Any(8, 11), Malachite.Mix(Moss, 0.5f), 3);
    }

    /// <summary>
    /// The seedlings of a paddy, planted by hand cell by cell: four rows that waver, clumps that stand a little off their
    /// place, bigger and smaller, one or two missing or doubled, each planting leaning its own way.
    /// </summary>
    public void PaddyWear(int kind)
    {
        float lean = p.Any(-3, 3), drift = p.Any(-4, 4);
        for (int row = 0; row < 4; row++)
        {
            float y = 17 + row * 20 + p.Any(-2.5f, 2.5f), start = 7 + (row + kind) % 3 * 3 + drift;
            int clumps = (row + kind) % 4 == 0 ? 5 : 4;
            float step = 64f / (clumps - 0.5f);
            for (int i = 0; i < clumps; i++)
            {
                if (p.Any(0, 1) < 0.1f) continue;
                float x = start + i * step + p.Any(-3.5f, 3.5f) + lean * row / 3, height = p.Any(10, 15);
                var green = Malachite.Mix(Moss, p.Any(0.3f, 0.7f)).Lighter(p.Any(0, 0.15f));
                Tuft(x, y + i * lean / 4, height, green, p.Any(0, 1) < 0.25f ? 5 : 4);
                if (p.Any(0, 1) < 0.12f) Tuft(x + 5, y + 3, height * 0.7f, green, 3);
            }
        }
    }

    public void Field()
    {
        p.Paper(Earth.Mix(Umber, 0.2f));
        foreach (float y in Steps(13, 70, 26.67f))
        {
            p.Wash(Shape.Box(-20, y + 6, 120, 8), Umber.Thin(0.35f));
            foreach (float x in Steps(10, 70, 20))
                foreach (float angle in Steps(-190, 10, 40))
                    p.Dab(x, y + 2, 9, angle, 5, Moss.Mix(Malachite, p.Any(0, 1)).Lighter(p.Any(0, 0.25f)));
        }
    }

    public void Ford()
    {
        p.Fill(p.Everything, Shell.Thin(0.12f));
        for (int i = 0; i < 4; i++)
            p.Cut(Shape.Blob(20 + i % 2 * 40, 19 + i / 2 * 40, 17, 15, i, 0.12f, 7), Flagstone, 1.2f, 0.25f, 3);
    }

    /// <summary>
    /// A causeway's granite: long kerb blocks laid across the way and broken by short ones, their joints dark with the
    /// wet, and the stones worn pale down the middle where feet go.
    /// </summary>
    public void Causeway()
    {
        Courses(Granite.Mix(Turf, 0.3f), 0.45f, Kerbing);
        Seamless(() =>
        {
            p.Wash(Shape.Box(-10, 24, 100, 32), Shell.Thin(0.12f), rough: 2, pool: 0, mottle: 0.3f, soft: 12);
            for (int i = 0; i < 5; i++) p.Dab(p.Any(0, 80), p.Any(0, 80), p.Any(6, 14), p.Any(-20, 20), 1, Ink.Thin(0.12f), 0.05f);
        });
    }

    static readonly (float Height, float Offset, float[] Widths)[] Kerbing =
        [(18, 10, [58, 22]), (22, 44, [36, 44]), (16, 26, [70, 10]), (24, 4, [30, 50])];

    /// <summary>
    /// The weed and wet on a causeway's slabs, laid over it cell by cell in no period: tufts in a joint, a puddle, a
    /// crack, a smear of moss, a spray of weed, a stranded shell and pebbles; each somewhere else in its cell.
    /// </summary>
    public void CausewayWear(int kind)
    {
        var weed = Moss.Thin(0.7f);
        switch (kind)
        {
            case 0:
                p.Spatter(22, 40, 10, 4, 14, 2.4f, weed);
                Tuft(58, 62, 9, Moss.Darker(0.3f));
                break;
            case 1:
                p.Wash(Shape.Blob(52, 26, 14, 8, 4, 0.35f), Stream.Thin(0.55f), rough: 3, soft: 2);
                p.Spatter(18, 66, 8, 5, 9, 2.2f, weed);
                break;
            case 2:
                p.Seam("M48 46 L56 52 L58 64 L70 68 M56 52 L64 46", 0.7f);
                p.Spatter(30, 14, 7, 4, 8, 2, weed);
                break;
            case 3:
                p.Wash(Shape.Blob(36, 58, 18, 7, 6, 0.4f), Moss.Darker(0.2f).Thin(0.45f), rough: 4, mottle: 1);
                break;
            case 4:
                Tuft(14, 22, 10, Moss.Darker(0.3f), 5);
                Tuft(66, 38, 8, Moss.Darker(0.25f));
                p.Spatter(44, 78, 9, 3, 8, 2, weed);
                break;
            default:
                Pebble(62, 20, 3, Granite.Darker(0.3f));
                Pebble(24, 50, 2.2f, Granite.Darker(0.35f));
                p.Cut(Shape.Oval(40, 66, 4, 3), Shell, 0.6f, 0.3f);
                p.Wash(Shape.Blob(28, 26, 10, 6, 9, 0.3f), Ink.Thin(0.15f), rough: 3, soft: 3);
                break;
        }
    }

    public void CaveFloor() => p.Spatter(40, 40, 38, 38, 9, 1.3f, Umber.Thin(0.16f));

    public void Cracks()
    {
        p.Seam("M16 30 L28 34 L34 44 L48 46 M28 34 L38 28", 0.3f);
        Scatter(3, (x, y) => Pebble(x, y, p.Any(2, 4), CaveEarth));
    }

    /// <summary>
    /// A heap of old bones in the dust, knee high, which one walks round: long bones piled crosswise on a mound of dirt,
    /// ribs sticking out of it, and a skull on top looking south, all of it casting its shadow on the floor.
    /// </summary>
    public void Bones()
    {
        var bone = Plaster.Mix(CaveEarth, 0.2f);
        Shadow(41, 64, 30);
        p.Cut(Shape.Blob(40, 54, 28, 13, 7, 0.15f), CaveEarth.Darker(0.12f), 0, 0.35f, 2);
        var brush = new Brush(1.5f, 0.6f, 1.5f);
        foreach (var (x1, y1, x2, y2) in ((float, float, float, float)[])[(12, 58, 50, 44), (28, 40, 68, 58), (18, 46, 60, 62),
            (34, 34, 52, 60)])
        {
            p.Rod($"M{x1} {y1} L{x2} {y2}", 3.2f, bone, brush);
            p.Cut(Shape.Disc(x1, y1, 3) + Shape.Disc(x2, y2, 3.3f), bone, 0.6f, 0.3f, 1);
        }
        // Ribs curving up out of the heap on both sides.
        p.Stroke("M16 50 Q14 40 22 34 M20 53 Q19 44 26 39 M64 50 Q68 41 61 34 M60 53 Q63 45 57 40", 1.8f, bone.Darker(0.06f), Brush.Even);
        // The skull on top, seen from the front: the dome, two dark sockets, the nose's notch and a row of teeth.
        p.Cut(Shape.Blob(40, 38, 11, 10, 5, 0.06f), bone, 0.7f, 0.3f, 2);
        p.Fill(Shape.Oval(35.5f, 39, 3.2f, 2.8f) + Shape.Oval(44.5f, 39, 3.2f, 2.8f), Ink.Thin(0.85f));
        p.Fill(Shape.Oval(40, 43.5f, 1.2f, 1.6f), Ink.Thin(0.7f));
        p.Seam("M35 47 L45 47 M37 46 L37 48 M40 46 L40 48 M43 46 L43 48", 0.4f);
        foreach (var (x, y) in ((float, float)[])[(58, 64), (22, 64), (66, 46), (12, 46)])
            p.Cut(Shape.Blob(x, y, 2, 1.4f, (int)(x + y)), bone.Darker(0.05f), 0.4f);
    }

    public void MossTile()
    {
        p.Wash(Shape.Blob(40, 42, 29, 22, 2, 0.3f), Moss.Thin(0.5f), rough: 5, mottle: 1);
        Scatter(4, (x, y) =>
        {
            p.Stroke(Shape.Line(x, y, x, y + 6), 2, Shell);
            p.Cut(Shape.Oval(x, y, 4.5f, 2.6f), Plaster, 0.8f);
        }, 22);
    }

    public void Puddle()
    {
        p.Wash(Shape.Blob(40, 42, 28, 17, 5, 0.3f), Stream.Darker(0.2f).Thin(0.85f), pool: 1);
        p.Stroke("M26 40 H44 M38 47 H54", 1.8f, Shell.Thin(0.7f), Brush.Leaf);
    }

    /// <summary>Daylight fallen on the cave's floor: its hollows show through the light, with grass that the light has
    /// fed and dust turning in it.</summary>
    public void Daylight()
    {
        p.Fill(p.Everything, Sunlight);
        Seamless(() => Scatter(3, (x, y) => p.Wash(Shape.Blob(x, y, 30, 20, (int)(x * 3 + y), 0.3f), CaveStone.Thin(0.09f), rough: 3,
            pool: 0, mottle: 0.3f, soft: 12), 0));
        foreach (var (x, y, size) in ((float, float, float)[])[(18, 60, 10), (60, 24, 8), (52, 66, 7)])
            Tuft(x, y, size, Moss.Mix(Gold, 0.2f).Thin(0.85f), 3 + (int)size % 2);
        Pebble(32, 36, 3, CaveStone.Lighter(0.35f));
        Pebble(66, 48, 2.4f, CaveStone.Lighter(0.3f));
        p.Spatter(40, 40, 30, 30, 7, 1, White.Thin(0.7f));
    }

    public void StrawTile()
    {
        p.Cut(Shape.Box(10, 20, 60, 42, 4), Straw, shade: 0.15f, shadow: 2);
        Scatter(40, (x, y) => p.Dab(x - 9, y * 0.75f + 11, 18, p.Any(-14, 14), 1.2f, Umber.Mix(Straw, p.Any(0.2f, 0.9f))), 13);
    }

    public void Cushion()
    {
        p.Cut(Shape.Oval(40, 44, 24, 18), Straw, 1.2f, shadow: 3);
        foreach (float size in Steps(5, 18, 6)) p.Seam(Shape.Oval(40, 42, size, size * 0.7f), 0.35f);
    }

    public void LotusSlab()
    {
        p.Cut(Shape.Box(2, 2, 76, 76, 3), TombSlab.Darker(0.08f), 1, 0.1f);
        foreach (int angle in (int[])[-178, -2, -150, -30, -120, -60, -90])
            p.Rod(Shape.Bow(new(40, 56), new Vector2(40, 56) + Shape.Heading(angle) * 32, 0), 11, Shell, Brush.Leaf);
    }

    public void FlameSlab()
    {
        p.Cut(Shape.Box(2, 2, 76, 76, 3), TombSlab.Darker(0.15f), 1, 0.1f);
        p.Vignette(Ink.Thin(0.7f));
        p.Flame(40, 64, 50, Cinnabar);
    }

    public void WhiteSlab() => Slab(Plaster, Ink.Thin(0.18f));

    public void BlackSlab() => Slab(Iron, Shell.Thin(0.16f));

    public void Ward()
    {
        p.Glow(40, 40, 44, Cinnabar.Mix(Gold, 0.3f).Thin(0.7f));
        p.Stroke("M-9 8 H89 M-9 72 H89", 2.4f, Cinnabar, Brush.Even);
        p.Write("鎮", 40, 40, 52, Cinnabar);
    }

    public void Shaft()
    {
        p.Part(Shape.Disc(40, 40, 35), Granite);
        foreach (float angle in Steps(0, 330, 36))
            p.Seam(Shape.Bow(new(40, 40), new Vector2(40, 40) + Shape.Heading(angle) * 35, 0));
        p.Part(Shape.Disc(40, 40, 26), Iron);
        p.Fill(Shape.Oval(40, 44, 24, 22), Abyss);
    }

    /// <summary>A drop that has a depth: cold air glowing faintly far down, and grit falling into it.</summary>
    public void Pit()
    {
        Seamless(() => Scatter(3, (x, y) => p.Wash(Shape.Blob(x, y, 24, 18, (int)(x + y * 3), 0.3f), Indigo.Lighter(0.2f).Thin(0.1f),
            rough: 4, pool: 0, mottle: 0.3f, soft: 12), 0));
        p.Spatter(40, 40, 28, 28, 5, 1, CaveStone.Thin(0.5f));
    }

    /// <summary>A chasm: ledges of rock far below that catch a little light, and mist between them.</summary>
    public void Chasm()
    {
        Dye(Abyss, Indigo.Thin(0.2f));
        Seamless(() =>
        {
            p.Stroke("M-6 26 Q14 20 30 27 T66 22 T90 27 M-4 62 Q20 56 40 62 T86 58", 2.2f, Slate.Lighter(0.2f).Thin(0.22f), Brush.Dry);
            p.Wash(Shape.Blob(44, 44, 34, 9, 3, 0.3f), Shell.Thin(0.05f), rough: 2, pool: 0, mottle: 0, soft: 10);
        });
    }

    /// <summary>
    /// The court's polished slabs, long and short in courses whose joints miss the cell's edges, with veins that run on
    /// from cell to cell, so that a floor of them reads as one field of colour and its round edge as a curve.
    /// </summary>
    void Slab(Pigment slab, Pigment vein)
    {
        Courses(slab, 0.1f, Polished);
        Seamless(() => p.Stroke("M-8 58 Q18 46 40 52 T88 40 M10 12 Q30 20 52 14", 1.1f, vein, Brush.Dry));
    }

    static readonly (float Height, float Offset, float[] Widths)[] Polished = [(44, 22, [52, 28]), (36, 58, [46, 34])];

    void Flight(Pigment stone, float riser)
    {
        p.Paper(stone);
        foreach (float y in Steps(0, 60, 20))
        {
            p.Wash(Shape.Box(-20, y + 13, 120, 7), Ink.Thin(riser), rough: 0.7f);
            p.Fill(Shape.Box(0, y + 11.5f, 80, 1.5f), Shell.Thin(0.5f));
        }
    }

    /// <summary>A hairline and a little moss: faint, since a third of all flagstones carry the same one.</summary>
    void Crack(Pigment moss)
    {
        p.Seam("M22 33 L27 38 L26 43", 0.2f);
        p.Spatter(54, 56, 8, 3, 6, 1.8f, moss.Thin(0.4f));
    }

    /// <summary>The scrolled cloud of old brocades.</summary>
    void Curl(float x, float y, float size, Pigment colour)
    {
        using (p.At(x, y, size))
            p.Stroke("M-4 0 C-10 2 -12 -8 -3 -9 C8 -9 8 6 -4 7 Q-16 8 -24 4 M6 -4 C16 -10 20 4 10 6 Q18 9 26 6", 2.2f, colour);
    }
}
