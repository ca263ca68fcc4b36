/*
 * Paints furniture, stores, stone figures and other standing things through the painter p, on a
 * cell 80 units across with its origin at the top left. A picture is built from back to front,
 * usually a shadow, then bodies, then details, so moving a call changes what hides what. Counter
 * also reads piece and Stall reads variant, so both have to be set before the call. Pictures with
 * a common build start from the private methods at the end, such as Legged, Cabinet and Tripod,
 * and add their own details over the result. Inside a p.At scope, coordinates count from the moved
 * origin until the scope ends.
 */
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Furniture and whatever else stands about.
public sealed partial class Motifs
{
    public void Counter()
    {
        // An open side runs 40 units past the cell, so that a row of counters joins without an end
        // showing. "W" spans 4 to 120, "E" spans -40 to 76, and any other piece spans -40 to 120.
        float left = piece == "W" ? 4 : -40, width = (piece == "E" ? 76 : 120) - left;
        p.Wash(Shape.Box(left, 64, width, 11), Ink.Thin(0.3f), soft: 2);
        Block(left, 16, width, 28, 26, Timber);
        p.Seam(Shape.Box(12, 50, 56, 14), 0.5f);
        // The tray of beads belongs to the east end alone, so a long counter shows it once.
        if (piece != "E") return;
        p.Part(Shape.Box(22, 19, 40, 20), Umber.Darker(0.4f));
        // Three rows of six beads. The whole-number division picks the row before it is scaled:
        // bead 13 is column 1, row 2, at x 33 and y 34.7, inside the tray.
        for (int i = 0; i < 18; i++) p.Fill(Shape.Oval(27 + i % 6 * 6, 23.5f + i / 6 * 5.6f, 2.4f, 1.8f), Gold);
    }

    public void Table()
    {
        Legged(10, 20, 60, 32, Timber);
        // The spout and handle go down before the pot, whose body then covers their inner ends.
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

    /// <summary>
    /// Two cells wide: the frame runs from x 6 to 154, so it needs the cell to the east as well.
    /// </summary>
    public void Bed()
    {
        Legged(6, 14, 148, 44, Umber);
        p.Part(Shape.Box(12, 18, 136, 37, 4), Plaster, 0.1f);
        p.Part(Shape.Box(16, 22, 20, 28, 7), Rouge.Mix(Ochre, 0.5f));
        p.Part("M46 16 Q100 12 148 17 V62 Q100 66 44 62Z", Indigo.Mix(Azurite, 0.5f));
        // The turned-down sheet shares the quilt's slanting left edge, from 46,16 to 44,62, and
        // has to follow it to lie on top.
        p.Part("M46 16 H58 L56 63 L44 62Z", Shell, 0.1f);
        // The curls step 26 units along the quilt and alternate between y 30 and y 48.
        for (int i = 0; i < 3; i++) Curl(78 + i * 26, 30 + i % 2 * 18, 0.55f, Shell.Thin(0.6f));
        p.Rod("M7 60 V7 M153 60 V12", 4, Umber);
    }

    /// <summary>
    /// Variant 0 sells fruit and fish; any other value sells cloth and an open jar.
    /// </summary>
    public void Stall()
    {
        Legged(4, 22, 72, 32, Ochre);
        if (variant == 0)
        {
            p.Part(Shape.Oval(23, 37, 16, 12), Straw);
            // Four fruits below and three above, the upper row shifted by half the spacing of 6 so
            // that each sits between two. Fruit 5 has column 1 and row 1, which puts it at x 23, y
            // 30.
            for (int i = 0; i < 7; i++) p.Part(Shape.Disc(14 + i % 4 * 6 + i / 4 * 3, 37 - i / 4 * 7, 4.4f), Gold.Mix(Cinnabar, i % 3 * 0.3f));
            foreach (int y in (int[])[29, 38, 47])
                using (p.At(56, y)) p.Part("M-14 0 Q-4 -7 8 -1 L15 -5 V5 L8 1 Q-4 7 -14 0Z", WetSlate.Lighter(0.4f));
            return;
        }
        // Index pairs each cloth with its position, so the bolts start at x 9, 21 and 33, with a
        // gap of one unit between them.
        foreach (var (i, cloth) in new[] { Indigo, Rouge, Malachite }.Index()) p.Part(Shape.Box(9 + i * 12, 18, 11, 32, 4), cloth);
        Jar(60, 48, 0.5f, River, sealedUp: false);
    }

    public void StoneTable()
    {
        Shadow();
        p.Part("M28 44 H52 L56 70 Q40 75 24 70Z", Granite.Darker(0.15f));
        p.Part(Shape.Oval(40, 39, 33, 21), Granite.Darker(0.1f));
        // The same slab again, lighter and six units higher; what still shows of the darker oval
        // below reads as the thickness of the edge.
        p.Part(Shape.Oval(40, 33, 33, 20), Granite.Lighter(0.35f), 0.1f);
        p.Seam("M24 22 H56 V44 H24Z M32 22 V44 M40 22 V44 M48 22 V44 M24 29 H56 M24 37 H56", 0.45f);
        // The stones sit where the board's lines cross, at x 32, 40, 48 and y 29, 37. If the grid
        // in the line above moves, these numbers must move with it. The colours run two dark, two
        // light, two dark.
        for (int i = 0; i < 6; i++) p.Fill(Shape.Disc(32 + i % 3 * 8, 29 + i / 3 * 8, 2.6f), i % 4 < 2 ? Ink : Shell);
    }

    public void Shelves()
    {
        Cabinet();
        foreach (float y in Steps(15, 55, 20))
        {
            p.Fill(Shape.Box(9, y, 62, 16), Umber.Darker(0.55f));
            // Each space draws its own contents. Below 0.4 it gets three round ends, two low and
            // one raised between them; otherwise three flat bundles, each 4 high, stacked up from
            // the shelf's floor at y + 16 and nudged sideways by up to 2. Adding or removing a
            // p.Any call changes how many draws are made for a space.
            foreach (float x in Steps(11, 54, 20))
                if (p.Any(0, 1) < 0.4f)
                    for (int i = 0; i < 3; i++) p.Part(Shape.Disc(x + 5 + i * 4, y + 12 - i % 2 * 7, 3.8f), Plaster);
                else
                    for (int i = 0; i < 3; i++) p.Part(Shape.Box(x + p.Any(0, 2), y + 12 - i * 4, 16, 4), i % 2 == 0 ? Azurite : Plaster, 0);
        }
    }

    public void Drawers()
    {
        Cabinet();
        // Four rows of four, numbered along the row. Drawer 6 is column 2, row 1, so its corner is
        // at 41, 29. The last one ends at 71, 72, just inside the cabinet's front.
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
        // The shafts come before the heads, which cover their upper ends.
        p.Rod("M21 70 V20 M40 70 V26", 2.2f, Ochre);
        p.Part("M21 2 L26 15 L21 22 L16 15Z M38 30 V10 L46 2 Q52 20 42 30Z M56 24 H62 V62 L59 70 L56 62Z", WetSlate.Lighter(0.5f));
        p.Dab(21, 21, 12, 95, 7, Cinnabar);
        p.Rod("M59 22 V10 M53 23 H65", 2.6f, Gold);
    }

    public void Stove()
    {
        Shadow(41, 72, 35);
        Block(6, 16, 68, 30, 28, Clay.Mix(Granite, 0.4f));
        p.Seam("M6 55 H74 M6 64 H74 M16 46 V55 M64 55 V64 M20 64 V74", 0.4f);
        // The dark mouth must be down before the flame, which burns inside it from near its foot
        // at y 74.
        p.Part("M28 74 V62 C28 50 52 50 52 62 V74Z", Abyss);
        p.Flame(40, 73, 17);
        p.Part(Shape.Oval(40, 30, 24, 12), Iron);
        p.Fill(Shape.Oval(40, 31, 17, 7), Straw);
        Smoke(40, 28);
    }

    /// <summary>
    /// The jar at the back, with its foot at y 50, is painted first; the two in front have their
    /// feet at 73 and 74 and overlap it.
    /// </summary>
    public void Jars()
    {
        Shadow(41, 70, 34);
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
        // One outline serves twice: filled here as the panels, then stroked as the frame after the
        // landscape, so that the frame covers the painted edges. Its corners at x 22, 40 and 58
        // are the folds, and the shading and seams below repeat them.
        Shape leaves = "M4 12 L22 7 L40 12 L58 7 L76 12 V73 L58 68 L40 73 L22 68 L4 73Z";
        p.Cut(leaves, Gold.Lighter(0.55f), shade: 0.1f);
        p.Wash("M6 64 L18 30 L28 46 L42 22 L56 50 L64 40 L75 64Z", Malachite, fade: 1);
        p.Fill(Shape.Disc(64, 22, 4), Cinnabar);
        // Every second leaf is darkened, which makes the flat outline read as folded.
        p.Fill("M22 7 L40 12 V73 L22 68Z M58 7 L76 12 V73 L58 68Z", Ink.Thin(0.12f));
        p.Stroke(leaves, 2.8f, Umber.Darker(0.3f), Brush.Even);
        p.Seam("M22 7 V68 M40 12 V73 M58 7 V68", 0.9f);
    }

    public void Vase()
    {
        Shadow(41, 72, 18);
        // The branches start at or near the neck and are painted before the vase, so the vase
        // hides where they begin.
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
        // The cloth starts at y 50, above the table's front edge at 52, so it seems to hang from
        // the top.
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
        // The seat is painted over the foot of the back, and the arms over both, since they reach
        // forward past the cushion.
        Legged(16, 42, 48, 16, Umber);
        p.Part(Shape.Box(21, 41, 38, 15, 5), Lacquer);
        p.Rod("M16 32 Q10 40 14 56 M64 32 Q70 40 66 56", 4, Umber);
    }

    public void Well()
    {
        Shadow(41, 70, 33);
        p.Part("M13 46 V64 C18 78 62 78 67 64 V46Z", Granite);
        p.Seam("M13 56 C22 69 58 69 67 56 M28 57 V64 M50 57 V65 M40 66 V74", 0.45f);
        p.Part(Shape.Oval(40, 46, 27, 13), Granite.Lighter(0.35f));
        p.Part(Shape.Oval(40, 46, 19, 8), Indigo.Darker(0.5f));
        p.Rod("M14 50 V12 M66 50 V12 M10 17 H72 V26 H77", 3.4f, Timber);
        p.Part(Shape.Box(30, 11, 20, 12, 3), Straw);
        // The rope ends at y 32, exactly at the rim of the bucket painted next, so the two have to
        // move together.
        p.Seam("M40 22 V32 M35 11 V23 M40 11 V23 M45 11 V23", 0.8f);
        p.Part("M33 32 H47 L45 43 H35Z", Timber);
    }

    public void StoneLantern()
    {
        Shadow(41, 72, 20);
        p.Part("M26 74 L33 66 V50 L24 44 H56 L47 50 V66 L54 74Z", Granite);
        p.Part(Shape.Box(28, 26, 24, 18), Granite);
        p.Fill(Shape.Box(34, 30, 12, 11), Gold.Lighter(0.3f));
        p.Glow(40, 36, 22, Gold.Thin(0.5f));
        // The roof follows the glow, so the light does not spill over the eaves.
        p.Part((Shape)"M14 22 Q32 22 37 10 H43 Q48 22 66 22 Q62 29 40 29 Q18 29 14 22Z" + Shape.Disc(40, 8, 4), Granite.Darker(0.12f));
    }

    public void Haystack()
    {
        Shadow(41, 70, 33);
        p.Part("M9 68 C8 40 26 24 37 14 L34 5 H46 L43 14 C54 24 72 40 71 68 Q40 78 9 68Z", Straw, 0.3f);
        // Stalks are drawn in towards the middle as they rise, to follow the stack's taper: x 70
        // stays put at y 66 but becomes 55 at y 33. The angle comes from the unmoved x, so that
        // stalk is turned to 60 degrees, and one at x 10 to 120.
        Scatter(34, (x, y) => p.Dab(40 + (x - 40) * y / 66, y, 12, 90 - (x - 40), 1.2f, Umber.Thin(0.55f)), 16);
        p.Stroke("M35 15 H45 M18 42 Q40 52 62 42", 2, Umber);
    }

    public void Signpost()
    {
        Shadow(41, 72, 15);
        p.Rod("M40 73 V9", 5, Timber);
        // Both boards are one path: the upper comes to its point on the right at x 71, the lower
        // on the left at x 11.
        p.Part("M16 13 H60 L71 22 L60 31 H16Z M62 36 H22 L11 44 L22 52 H62Z", Boards);
        p.Stroke("M23 22 H33 M37 19 L42 25 M47 22 H57 M26 44 H36 M42 41 L46 47 M50 44 H56", 2.4f, Ink.Thin(0.75f));
    }

    public void Banner()
    {
        Shadow(30, 74, 14);
        p.Banner(28, 76, 70, Cinnabar, "江");
        // The stone base is centred on x 28, like the pole, and painted last to cover its foot.
        Block(21, 68, 14, 3, 6, Granite);
    }

    public void Stele()
    {
        Shadow(41, 71, 33);
        p.Part((Shape)"M14 72 C12 46 66 46 68 72Z" + Shape.Oval(11, 60, 8, 6), Granite.Darker(0.15f));
        p.Seam("M16 66 H66 M30 56 L28 66 M52 56 L54 66");
        // The slab ends at y 58, below the top of the shell, so it seems to stand on the
        // creature's back.
        p.Part("M27 58 V14 C27 0 55 0 55 14 V58Z", Slate.Lighter(0.2f));
        p.Write("蘆江記", 41, 33, 14, Plaster, downwards: true);
    }

    public void Grave()
    {
        Shadow(41, 68, 33);
        p.Part("M7 64 C8 14 72 14 73 64 Q40 72 7 64Z", Moss.Mix(Earth, 0.45f));
        Tuft(52, 32, 12, Pine);
        p.Part("M29 72 V42 C29 32 51 32 51 42 V72Z", Granite);
        p.Write("故人", 40, 54, 12, Ink.Thin(0.8f), downwards: true);
    }

    public void Cargo()
    {
        Shadow(41, 70, 35);
        p.Part("M12 16 Q4 40 12 60 Q26 66 40 60 Q48 40 40 16Z", Timber);
        p.Part(Shape.Oval(26, 16, 14, 6), Boards);
        p.Stroke("M9 29 Q26 37 43 29 M9 49 Q26 57 43 49", 2.4f, Iron, Brush.Even);
        p.Part("M44 36 H76 L71 64 H49Z", Straw);
        p.Seam("M46 45 H74 M48 54 H72 M54 36 L56 64 M66 36 L64 64", 0.45f);
        // The lower turn of rope goes first, so that the upper one lies on it.
        foreach (int y in (int[])[69, 65]) p.Rod(Shape.Oval(40, y, 15, 6), 3, Straw);
    }

    public void CaveCrates()
    {
        Shadow(41, 71, 35);
        // The lower crate must come first. Its top face spans y 36 to 46, and the upper crate, 37
        // high from y 5, ends at 42, so it rests within that face.
        foreach (var (x, y) in new[] { (6, 36), (16, 5) })
            using (p.At(x, y))
            {
                Block(0, 0, 40, 10, 27, Ochre);
                p.Seam("M3 13 H37 V34 H3Z M3 13 L37 34 M37 13 L3 34");
            }
        p.Part("M48 73 C40 56 54 48 57 43 L53 35 H68 L64 43 C74 50 80 62 73 73Z", OldPaper);
        p.Seam("M56 43 H65", 1);
    }

    public void Tent()
    {
        Shadow(41, 71, 36);
        p.Part("M3 71 Q26 46 40 10 Q54 46 77 71 Q40 77 3 71Z", OldPaper, 0.3f);
        p.Part("M27 73 Q38 54 40 34 Q42 54 53 73Z", Umber.Darker(0.5f));
        p.Rod("M36 4 L43 16 M44 4 L37 16", 1.8f, Timber);
        p.Stroke("M14 62 L28 63 M52 63 L66 62", 3, Indigo);
    }

    public void Dummy()
    {
        Shadow(41, 72, 18);
        p.Part(Shape.Box(31, 6, 18, 68, 6), Timber.Lighter(0.15f));
        p.Rod("M34 24 L13 18 M46 24 L67 18 M42 40 L62 43 M37 54 L22 58 L20 68", 4, Timber);
        p.Stroke("M31 14 H49 M31 32 H49 M31 35 H49", 2.4f, Straw);
    }

    public void Drum()
    {
        Shadow();
        p.Rod("M18 74 L52 40 M62 74 L28 40 M22 68 H58", 4, Umber);
        // The body is centred five units right of the skin, which leaves a strip of its side
        // showing and gives the drum depth.
        p.Part(Shape.Oval(42, 33, 30, 28), Cinnabar);
        p.Part(Shape.Disc(37, 34, 22), OldPaper, 0.15f);
        // The studs ring the skin at radius 24, just outside its 22.
        foreach (float angle in Steps(0, 340, 24)) p.Dab(37 + 24 * Shape.Heading(angle).X, 34 + 24 * Shape.Heading(angle).Y, 2.5f, angle, 2.6f, Gold);
        Curl(37, 34, 0.6f, Cinnabar);
    }

    public void Campfire()
    {
        // The ring of stones is 24 wide but only 10 deep either way, so it looks as if it lies
        // flat on the ground.
        foreach (float angle in Steps(0, 330, 40)) Pebble(40 + 24 * Shape.Heading(angle).X, 62 + 10 * Shape.Heading(angle).Y, 6, Granite);
        p.Rod("M28 66 L52 58 M28 58 L52 66 M10 66 L42 6 M70 66 L38 6", 2.6f, Umber);
        p.Flame(40, 64, 32);
        // The hook starts at y 10, where the two long poles cross, and ends at the pot's rim at
        // 26. The pot follows the flame so that it hangs in front of it.
        p.Seam("M40 10 V26", 1);
        p.Part("M28 26 H52 C56 46 24 46 28 26Z", Iron);
    }

    public void Forge()
    {
        Shadow(41, 72, 35);
        p.Part("M6 73 C6 40 22 34 27 22 V6 H53 V22 C58 34 74 40 74 73Z", Clay, 0.35f);
        p.Seam("M27 14 H53 M22 30 H58 M12 46 H68 M34 14 V30 M48 30 V42", 0.4f);
        p.Part("M23 73 V58 C23 38 57 38 57 58 V73Z", Cinnabar.Darker(0.4f));
        p.Flame(40, 72, 29);
    }

    public void Anvil()
    {
        Shadow();
        p.Part("M22 52 H58 L61 71 Q40 77 19 71Z", Timber);
        p.Part("M5 28 H68 V38 Q50 40 52 48 L58 55 H24 L30 48 Q30 40 22 39 Q10 37 5 28Z", Iron.Lighter(0.12f));
        p.Rod("M24 26 H60", 3, Cinnabar.Mix(Gold, 0.5f), Brush.Taper);
        p.Rod("M66 72 L70 50", 2.4f, Ochre);
        // The hammer's head covers the end of its handle, which stops inside it at 70, 50.
        p.Part(Shape.Box(63, 44, 14, 8, 1), Iron);
    }

    public void Brazier()
    {
        Shadow();
        p.Rod("M30 52 Q20 62 22 73 M50 52 Q60 62 58 73 M40 54 V75", 3.4f, Iron);
        // The flame's foot at y 44 lies below the bowl's rim at 40, so the bowl painted after it
        // hides the foot and the fire seems to burn inside.
        p.Flame(40, 44, 40, 0x5AAED0);
        p.Part("M15 40 H65 Q60 58 40 58 Q20 58 15 40Z", Iron);
    }

    public void Urn() => Tripod(Bronze);

    public void Censer()
    {
        Tripod(Ochre.Mix(Bronze, 0.3f));
        // The sticks start at y 30, within the dark mouth that Tripod leaves between y 26 and 38,
        // so they need its call first.
        p.Stroke("M35 30 L33 18 M40 30 V16 M45 30 L47 18", 1.4f, Cinnabar, Brush.Even);
        Smoke(40, 22);
    }

    public void Coffin()
    {
        Shadow(41, 68, 37);
        Block(7, 34, 66, 10, 25, Granite.Darker(0.1f));
        // The lid overhangs the chest and is drawn uneven, 30 deep at the left end and 22 at the
        // right, so it looks pushed askew.
        p.Part("M3 18 Q40 24 77 22 V44 Q40 47 3 48Z", Granite.Lighter(0.15f));
        Curl(40, 35, 0.85f, Ink.Thin(0.5f));
    }

    public void Lion()
    {
        Shadow(41, 73, 30);
        Block(14, 58, 52, 7, 11, Granite);
        p.Part("M20 62 Q16 44 28 36 H52 Q64 44 60 62Z", Granite.Lighter(0.15f));
        p.Rod("M32 42 V60 M48 42 V60", 7, Granite.Lighter(0.25f));
        // The curls of the mane reach inwards under the face, which is painted next and trims them
        // to a ring.
        foreach (float angle in Steps(0, 330, 36)) p.Part(Shape.Disc(40 + 15 * Shape.Heading(angle).X, 24 + 14 * Shape.Heading(angle).Y, 6), Granite.Darker(0.1f));
        p.Part(Shape.Oval(40, 25, 13, 12), Granite.Lighter(0.35f));
        p.Fill(Shape.Disc(34, 21, 2.2f) + Shape.Disc(46, 21, 2.2f) + Shape.Box(33, 29, 14, 4, 2) + Shape.Oval(40, 25, 2.6f, 1.6f), Ink);
        p.Fill(Shape.Disc(40, 43, 4), Cinnabar);
    }

    public void Beast()
    {
        var stone = Slate.Mix(Bronze, 0.4f);
        Shadow(41, 72, 36);
        Block(5, 58, 70, 8, 9, Slate);
        // The tail and horn go before the body so that it covers their roots; all share one stone
        // colour.
        p.Rod("M66 50 Q80 34 66 24 M22 24 Q24 10 36 8", 5, stone, Brush.Taper);
        p.Part("M10 62 L12 54 L22 52 L8 46 L16 41 L4 38 Q6 22 24 21 Q34 22 38 32 L42 26 L47 32 L53 27 L56 34 Q76 42 70 62Z", stone, 0.35f);
        p.Seam("M48 60 C42 44 62 40 64 54 M28 60 Q36 48 30 36");
        p.Fill(Shape.Oval(18, 31, 3, 2), 0x9FE0F0);
    }

    public void Guardian()
    {
        Shadow(41, 73, 26);
        Block(18, 65, 44, 5, 7, Granite.Darker(0.15f));
        p.Part("M26 68 L29 46 L20 42 L22 28 L34 24 H46 L58 28 L60 42 L51 46 L54 68Z", Granite, 0.35f);
        p.Part(Shape.Oval(40, 19, 8, 9), Granite.Lighter(0.2f));
        p.Part("M29 22 Q28 7 38 6 L40 1 L42 6 Q52 7 51 22 L47 15 H33Z", Granite.Darker(0.2f));
        p.Seam("M35 19 H38 M42 19 H45 M24 36 L38 42 M56 36 L42 42 M28 54 H52", 0.8f);
        p.Rod("M40 38 V66 M34 46 H46", 3, Granite.Lighter(0.3f));
    }

    /// <summary>
    /// Two cells wide and two high, so coordinates run to about 160 both ways. The halo is painted
    /// first, and the plinth before the robe, which spreads over its top.
    /// </summary>
    public void Statue()
    {
        Shadow(82, 148, 68);
        p.Part(Shape.Disc(80, 42, 38), Bronze.Mix(Granite, 0.5f), 0.1f);
        Block(14, 126, 132, 12, 16, Granite.Darker(0.1f));
        p.Part("M66 54 Q44 60 40 98 Q18 112 24 130 Q80 140 136 130 Q142 112 120 98 Q116 60 94 54Z", Granite, 0.35f);
        p.Seam("M68 56 L86 84 M92 56 L80 74 M52 80 Q50 112 76 108 M108 80 Q110 112 84 108 M30 122 Q80 112 130 122 M60 112 L56 128 M100 112 L104 128");
        p.Part(Shape.Oval(80, 104, 12, 6), Granite.Lighter(0.25f));
        p.Part(Shape.Oval(80, 38, 16, 19) + Shape.Oval(80, 16, 7, 7), Granite.Lighter(0.25f));
        p.Part("M70 48 Q80 44 90 48 Q88 68 80 80 Q72 68 70 48Z", Granite.Lighter(0.4f));
        p.Seam("M69 36 Q73 39 77 36 M83 36 Q87 39 91 36 M65 29 Q80 21 95 29", 0.9f);
        p.Spatter(40, 124, 16, 6, 24, 3, Moss);
    }

    /// <summary>A table top on four legs, which reach to the foot of the cell.</summary>
    void Legged(float x, float y, float width, float top, Pigment wood)
    {
        // The shade fills the space from the top's edge down to y 74, so y + top must stay well
        // below that. For the table, 20 + 32 leaves a strip 22 high.
        p.Wash(Shape.Box(x + 2, y + top, width - 2, 74 - y - top), Ink.Thin(0.28f), soft: 3);
        // The legs are set 5 in from each end and painted before the top, whose front, 6 deep,
        // hides where they begin.
        foreach (float leg in (float[])[x + 5, x + width - 5]) p.Rod(Shape.Line(leg, y + top, leg, 71), 4, wood.Darker(0.3f));
        Block(x, y, width, top, 6, wood);
    }

    /// <summary>
    /// The plain carcass for Shelves and Drawers, which paint their openings on its front, between
    /// x 5 and 75, after this call.
    /// </summary>
    void Cabinet()
    {
        Shadow(41, 74, 35);
        Block(5, 3, 70, 8, 64, Timber);
    }

    /// <summary>
    /// Pillar and Column differ only in the colour passed here. The shaft overlaps the stone base,
    /// and the capital goes on last to hide the shaft's head at y 6.
    /// </summary>
    void Shaft(Pigment colour)
    {
        Shadow(42, 71, 25);
        p.Part(Shape.Box(20, 58, 40, 17, 8), Granite);
        p.Part("M27 6 H53 V62 Q40 68 27 62Z", colour, 0.4f);
        p.Stroke("M32 14 V58", 2.6f, Shell.Thin(0.3f));
        Block(22, 1, 36, 6, 7, colour.Darker(0.2f));
    }

    /// <summary>
    /// The point x, y is the middle of the jar's foot, and size scales everything about it. A
    /// sealed jar is 46 units tall before scaling, so at 0.85 with its foot at y 50 it reaches up
    /// to about 11.
    /// </summary>
    void Jar(float x, float y, float size, Pigment glaze, bool sealedUp = true)
    {
        using var place = p.At(x, y, size);
        p.Part("M-10 -40 H10 V-36 C26 -30 20 -8 12 0 H-12 C-20 -8 -26 -30 -10 -36Z", glaze, 0.35f);
        p.Stroke("M-12 -29 Q-16 -22 -13 -14", 2.4f, Shell.Thin(0.4f), Brush.Leaf);
        // An open jar stops here, without the paper cover and red label; the moved origin is still
        // undone on the way out.
        if (!sealedUp) return;
        p.Part("M-13 -36 Q-12 -47 0 -46 Q12 -47 13 -36 Q0 -33 -13 -36Z", OldPaper);
        p.Fill("M0 -28 L9 -19 L0 -10 L-9 -19Z", Cinnabar);
    }

    /// <summary>
    /// The body is painted over the inner ends of the legs and handles, then the mouth is darkened,
    /// so callers can stand things in it afterwards.
    /// </summary>
    void Tripod(Pigment metal)
    {
        Shadow();
        p.Rod("M25 56 L20 72 M55 56 L60 72 M40 60 V75 M20 32 V19 H27 V30 M60 32 V19 H53 V30", 4, metal.Darker(0.15f));
        p.Part("M15 32 H65 C72 72 8 72 15 32Z", metal, 0.35f);
        p.Part(Shape.Oval(40, 32, 26, 6), metal.Darker(0.5f));
        Curl(40, 49, 0.7f, Gold.Thin(0.8f));
    }

    /// <summary>
    /// Two wisps that rise 21 units from the given point. Callers paint them last, so that they
    /// drift over everything else.
    /// </summary>
    void Smoke(float x, float y)
    {
        using (p.At(x, y)) p.Stroke("M-4 0 C-14 -8 4 -10 -4 -21 M5 -2 C14 -10 0 -12 8 -21", 3, Shell.Thin(0.75f), Brush.Leaf);
    }
}
