/*
 * Draws furniture and fittings through the shared painter p, each public method painting one motif
 * in coordinates measured from the cell's top left, 80 units to a cell. Paint order is what gives
 * depth: a later shape covers an earlier one, so shadows, legs and far parts come before the tops
 * and fronts that hide their ends. The fields piece and variant select between forms of the
 * counter and the stall. Legged, Cabinet, Shaft, Jar and Smoke hold the shapes that motifs share,
 * so a change to one of them shows in each caller.
 */
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Furniture.
public sealed partial class Motifs
{
    public void Counter()
    {
        // An open side runs 40 units past the cell so that neighbouring pieces join without a gap.
        // W spans 4 to 120, E spans -40 to 76, and any other piece spans -40 to 120.
        float left = piece == "W" ? 4 : -40, width = (piece == "E" ? 76 : 120) - left;
        p.Wash(Shape.Box(left, 64, width, 11), Ink.Thin(0.3f), soft: 2);
        Block(left, 16, width, 28, 26, Timber);
        p.Seam(Shape.Box(12, 50, 56, 14), 0.5f);
        if (piece != "E") return;
        p.Part(Shape.Box(22, 19, 40, 20), Umber.Darker(0.4f));
        // Integer division gives the row, so 18 beads fall in three rows of six; the last, i = 17,
        // lands at x 57, y 34.7.
        for (int i = 0; i < 18; i++) p.Fill(Shape.Oval(27 + i % 6 * 6, 23.5f + i / 6 * 5.6f, 2.4f, 1.8f), Gold);
    }

    public void Table()
    {
        Legged(10, 20, 60, 32, Timber);
        // Spout and handle go down before the pot, whose body then covers their inner ends.
        p.Rod("M44 30 L52 24 M28 27 C18 24 20 36 28 35", 2, River);
        p.Part(Shape.Oval(36, 31, 9, 8) + Shape.Disc(36, 22, 2), River.Lighter(0.3f));
        foreach (int x in (int[])[22, 56]) p.Part(Shape.Oval(x, 43, 4, 3), Shell);
    }

    public void Desk()
    {
        Legged(5, 22, 70, 30, Umber);
        p.Part("M14 27 L29 29 L44 27 V46 L29 48 L14 46Z", Shell, 0.08f);
        p.Seam("M29 29 V48 M19 31 V42 M24 32 V43 M35 32 V43 M40 31 V38", 0.5f);
        p.Part(Shape.Box(54, 26, 14, 10, 3), Iron);
        p.Rod("M50 47 L68 41", 1.6f, Gold);
    }

    public void Bed()
    {
        Legged(6, 14, 148, 44, Umber);
        p.Part(Shape.Box(12, 18, 136, 37, 4), Plaster, 0.1f);
        p.Part(Shape.Box(16, 22, 20, 28, 7), Rouge.Mix(Ochre, 0.5f));
        // The pale band painted next shares this cover's left edge, from 46,16 to 44,62, so the
        // two paths must be moved together.
        p.Part("M46 16 Q100 12 148 17 V62 Q100 66 44 62Z", Indigo.Mix(Azurite, 0.5f));
        p.Part("M46 16 H58 L56 63 L44 62Z", Shell, 0.1f);
        for (int i = 0; i < 3; i++) Curl(78 + i * 26, 30 + i % 2 * 18, 0.55f, Shell.Thin(0.6f));
        p.Rod("M7 60 V7 M153 60 V12", 4, Umber);
    }

    public void Stall()
    {
        Legged(4, 22, 72, 32, Ochre);
        // Variant 0 is complete in itself and returns; every other value falls through to the
        // cloth and the open jar.
        if (variant == 0)
        {
            p.Part(Shape.Oval(23, 37, 16, 12), Straw);
            // Dividing by 4 stacks the fruit: i 0 to 3 lie at y 37 from x 14 to 32, and i 4 to 6
            // sit at y 30, shifted 3 right to rest over the gaps.
            for (int i = 0; i < 7; i++)
                p.Part(Shape.Disc(14 + i % 4 * 6 + i / 4 * 3, 37 - i / 4 * 7, 4.4f), Gold.Mix(Cinnabar, i % 3 * 0.3f));
            foreach (int y in (int[])[29, 38, 47])
                using (p.At(56, y)) p.Part("M-14 0 Q-4 -7 8 -1 L15 -5 V5 L8 1 Q-4 7 -14 0Z", WetSlate.Lighter(0.4f));
            return;
        }
        foreach (var (i, cloth) in new[] { Indigo, Rouge, Malachite }.Index())
            p.Part(Shape.Box(9 + i * 12, 18, 11, 32, 4), cloth);
        Jar(60, 48, 0.5f, River, sealedUp: false);
    }

    public void StoneTable()
    {
        Shadow();
        p.Part("M28 44 H52 L56 70 Q40 75 24 70Z", Granite.Darker(0.15f));
        p.Part(Shape.Oval(40, 39, 33, 21), Granite.Darker(0.1f));
        p.Part(Shape.Oval(40, 33, 33, 20), Granite.Lighter(0.35f), 0.1f);
        p.Seam("M24 22 H56 V44 H24Z M32 22 V44 M40 22 V44 M48 22 V44 M24 29 H56 M24 37 H56", 0.45f);
        // The stones sit on crossings of the grid above, x 32, 40 and 48 by y 29 and 37, so they
        // must move with it. Colours run two dark, two pale, two dark.
        for (int i = 0; i < 6; i++) p.Fill(Shape.Disc(32 + i % 3 * 8, 29 + i / 3 * 8, 2.6f), i % 4 < 2 ? Ink : Shell);
    }

    public void Shelves()
    {
        Cabinet();
        foreach (float y in Steps(15, 55, 20))
        {
            p.Fill(Shape.Box(9, y, 62, 16), Umber.Darker(0.55f));
            // One p.Any value settles each compartment: below 0.4 it gets three round ends with
            // the middle one 7 higher, otherwise three flat slabs stacked 4 apart, each nudged
            // sideways by its own p.Any value.
            foreach (float x in Steps(11, 54, 20))
                if (p.Any(0, 1) < 0.4f)
                    for (int i = 0; i < 3; i++) p.Part(Shape.Disc(x + 5 + i * 4, y + 12 - i % 2 * 7, 3.8f), Plaster);
                else
                    for (int i = 0; i < 3; i++)
                        p.Part(Shape.Box(x + p.Any(0, 2), y + 12 - i * 4, 16, 4), i % 2 == 0 ? Azurite : Plaster, 0);
        }
    }

    public void Drawers()
    {
        Cabinet();
        // Four columns 16 apart and four rows 15 apart leave 2 units between drawers of 14 by 13.
        // The last starts at 57,59 and so ends at 71,72, inside the cabinet's front.
        for (int i = 0; i < 16; i++)
            using (p.At(9 + i % 4 * 16, 14 + i / 4 * 15))
            {
                p.Cut(Shape.Box(0, 0, 14, 13), Timber.Lighter(0.15f), 0.9f);
                p.Fill(Shape.Box(3, 2, 8, 3.5f), Plaster);
                p.Fill(Shape.Disc(7, 9, 1.6f), Gold);
            }
    }

    public void Rack()
    {
        Shadow(41, 72, 34);
        p.Rod("M8 74 V30 M72 74 V30 M6 36 H74 M6 66 H74", 4, Lacquer.Darker(0.2f));
        p.Rod("M21 70 V20 M40 70 V26", 2.2f, Ochre);
        // Three closed outlines in one path: two heads that cover the tops of the shafts just
        // drawn, and a blade hanging point down, whose grip and guard are added last.
        p.Part("M21 2 L26 15 L21 22 L16 15Z M38 30 V10 L46 2 Q52 20 42 30Z M56 24 H62 V62 L59 70 L56 62Z",
            WetSlate.Lighter(0.5f));
        p.Dab(21, 21, 12, 95, 7, Cinnabar);
        p.Rod("M59 22 V10 M53 23 H65", 2.6f, Gold);
    }

    public void Stove()
    {
        Shadow(41, 72, 35);
        Block(6, 16, 68, 30, 28, Clay.Mix(Granite, 0.4f));
        p.Seam("M6 55 H74 M6 64 H74 M16 46 V55 M64 55 V64 M20 64 V74", 0.4f);
        // The dark mouth comes after the brick seams, since it has to hide those crossing it at y
        // 55 and 64, and before the flame that burns inside it.
        p.Part("M28 74 V62 C28 50 52 50 52 62 V74Z", Abyss);
        p.Flame(40, 73, 17);
        p.Part(Shape.Oval(40, 30, 24, 12), Iron);
        p.Fill(Shape.Oval(40, 31, 17, 7), Straw);
        Smoke(40, 28);
    }

    public void Jars()
    {
        Shadow(41, 70, 34);
        // The rear jar, with its base at y 50, is painted first so that the two in front overlap
        // it.
        Jar(40, 50, 0.85f, Clay.Darker(0.2f));
        Jar(22, 73, 0.85f, Clay);
        Jar(58, 74, 0.8f, Clay.Mix(Ochre, 0.4f));
    }

    public void CaveJars()
    {
        Shadow(41, 70, 34);
        Jar(30, 68, 1.25f, Clay.Mix(Iron, 0.5f));
        Jar(59, 75, 0.8f, Clay);
    }

    public void Screen()
    {
        Shadow(41, 71, 35);
        // This outline is used twice, to cut the panel and then to frame it, so the picture and
        // the shading of alternate leaves must be painted between the two.
        Shape leaves = "M4 12 L22 7 L40 12 L58 7 L76 12 V73 L58 68 L40 73 L22 68 L4 73Z";
        p.Cut(leaves, Gold.Lighter(0.55f), shade: 0.1f);
        p.Wash("M6 64 L18 30 L28 46 L42 22 L56 50 L64 40 L75 64Z", Malachite, fade: 1);
        p.Fill(Shape.Disc(64, 22, 4), Cinnabar);
        p.Fill("M22 7 L40 12 V73 L22 68Z M58 7 L76 12 V73 L58 68Z", Ink.Thin(0.12f));
        p.Stroke(leaves, 2.8f, Umber.Darker(0.3f), Brush.Even);
        p.Seam("M22 7 V68 M40 12 V73 M58 7 V68", 0.9f);
    }

    public void Vase()
    {
        Shadow(41, 72, 18);
        // The main stem starts at y 36, below the rim at 32, and the vase painted afterwards hides
        // that end.
        p.Stroke("M40 36 Q38 20 22 8 M39 28 Q50 20 60 8", 2.8f, Ink, Brush.Taper);
        foreach (int x in (int[])[26, 54]) p.Spatter(x, 14, 11, 9, 12, 4, Rouge);
        p.Part("M33 32 H47 L44 39 C60 44 52 64 48 74 H32 C28 64 20 44 36 39Z", Shell.Mix(River, 0.2f));
        Curl(40, 54, 0.48f, Indigo);
        p.Stroke("M32 68 H48 M34 43 H46", 2, Indigo);
    }

    public void Pillar() => Shaft(Lacquer);

    public void Column() => Shaft(Granite);

    public void Altar()
    {
        Legged(5, 34, 70, 18, Umber);
        p.Part("M22 50 H58 V70 H22Z", Lacquer);
        p.Part("M31 42 V12 Q40 2 49 12 V42Z", Ink.Mix(Umber, 0.4f));
        p.Write("先祖", 40, 25, 11, Gold, downwards: true);
        p.Rod("M16 44 V30 M64 44 V30", 3.4f, Cinnabar);
        foreach (int x in (int[])[16, 64]) p.Flame(x, 28, 11);
    }

    public void Throne()
    {
        Shadow();
        p.Part("M18 48 V18 Q10 8 22 10 Q40 -2 58 10 Q70 8 62 18 V48Z", Umber.Darker(0.2f));
        Curl(40, 24, 0.7f, Gold);
        // The back reaches down to y 48 and the seat starts at 42, so painting the seat second
        // hides the join.
        Legged(16, 42, 48, 16, Umber);
        p.Part(Shape.Box(21, 41, 38, 15, 5), Lacquer);
        p.Rod("M16 32 Q10 40 14 56 M64 32 Q70 40 66 56", 4, Umber);
    }

    /// <summary>A table top on four legs, which reach to the foot of the cell.</summary>
    void Legged(float x, float y, float width, float top, Pigment wood)
    {
        // The shade fills from the underside of the top to y 74, and the legs end at 71, so y +
        // top must stay below 71. For Table that is 20 + 32 = 52, giving shade 22 high.
        p.Wash(Shape.Box(x + 2, y + top, width - 2, 74 - y - top), Ink.Thin(0.28f), soft: 3);
        foreach (float leg in (float[])[x + 5, x + width - 5]) p.Rod(Shape.Line(leg, y + top, leg, 71), 4, wood.Darker(0.3f));
        // Painted last so that the top covers the upper ends of the legs.
        Block(x, y, width, top, 6, wood);
    }

    void Cabinet()
    {
        Shadow(41, 74, 35);
        Block(5, 3, 70, 8, 64, Timber);
    }

    void Shaft(Pigment colour)
    {
        Shadow(42, 71, 25);
        p.Part(Shape.Box(20, 58, 40, 17, 8), Granite);
        // The rounded foot dips below y 62, overlapping the slab that begins at 58, so the shaft
        // appears to stand on it.
        p.Part("M27 6 H53 V62 Q40 68 27 62Z", colour, 0.4f);
        p.Stroke("M32 14 V58", 2.6f, Shell.Thin(0.3f));
        Block(22, 1, 36, 6, 7, colour.Darker(0.2f));
    }

    /// <summary>
    /// The point x, y is the middle of the jar's base, and size scales upwards from there: at 0.85
    /// the 40-unit body stands 34 high.
    /// </summary>
    void Jar(float x, float y, float size, Pigment glaze, bool sealedUp = true)
    {
        // The using declaration holds the placement until the method ends, including the early
        // return for an unsealed jar.
        using var place = p.At(x, y, size);
        p.Part("M-10 -40 H10 V-36 C26 -30 20 -8 12 0 H-12 C-20 -8 -26 -30 -10 -36Z", glaze, 0.35f);
        p.Stroke("M-12 -29 Q-16 -22 -13 -14", 2.4f, Shell.Thin(0.4f), Brush.Leaf);
        if (!sealedUp) return;
        p.Part("M-13 -36 Q-12 -47 0 -46 Q12 -47 13 -36 Q0 -33 -13 -36Z", OldPaper);
        p.Fill("M0 -28 L9 -19 L0 -10 L-9 -19Z", Cinnabar);
    }

    void Tripod(Pigment metal)
    {
        Shadow();
        // Legs and handles start inside the bowl's outline, so the bowl must follow to cover those
        // ends.
        p.Rod("M25 56 L20 72 M55 56 L60 72 M40 60 V75 M20 32 V19 H27 V30 M60 32 V19 H53 V30", 4, metal.Darker(0.15f));
        p.Part("M15 32 H65 C72 72 8 72 15 32Z", metal, 0.35f);
        p.Part(Shape.Oval(40, 32, 26, 6), metal.Darker(0.5f));
        Curl(40, 49, 0.7f, Gold.Thin(0.8f));
    }

    void Smoke(float x, float y)
    {
        // Both wisps start about the given point and rise to 21 above it, so pass the spot the
        // smoke leaves from.
        using (p.At(x, y)) p.Stroke("M-4 0 C-14 -8 4 -10 -4 -21 M5 -2 C14 -10 0 -12 8 -21", 3, Shell.Thin(0.75f), Brush.Leaf);
    }
}
