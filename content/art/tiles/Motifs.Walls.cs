/*
 * Paints walls, fences and map landmarks through the shared painter p, in cells 80 units wide, or
 * about 160 for the larger landmarks. The shared piece decides whether a wall is drawn as its face
 * or from above, and which way a fence or railing runs. A window, sign, lamp or banner first calls
 * the routine for its wall's face, then paints its own parts over it. Later paint covers earlier,
 * so the order of calls is the order of depth, from back to front. A turn, scale or clip taken
 * from p lasts until its using scope ends.
 */
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Walls, roofs and fences, and the landmarks of the world map.
public sealed partial class Motifs
{
    /// <summary>
    /// Only this exact word turns a run on end; with another piece, Fence and Railing draw their
    /// level form.
    /// </summary>
    bool Upright => piece == "upright";

    public void Wall()
    {
        // A face is the wall seen from the front; other pieces fall through to the roof seen from
        // above.
        if (piece == "face")
        {
            Facade();
            return;
        }
        // A quarter turn alone would swing the cell off to its left, so the shift of 80 brings it
        // back over itself: the corner (0, 80) lands on (0, 0). For a level run the variable is
        // null, which using accepts and does not dispose.
        using var turned = Upright ? p.At(80, 0, degrees: 90) : null;
        Tiling(RoofTiles.Darker(0.2f));
        // The ridge lies over the tiles from 33 to 46, and the two dark eaves straddle the cell's
        // edges, from -2 to 3 and from 77 to 82.
        Band(33, 13, RoofTiles.Darker(0.05f));
        Band(-2, 5, RoofTiles.Darker(0.6f));
        Band(77, 5, RoofTiles.Darker(0.6f));
    }

    public void Window()
    {
        // The wall goes down first, then the lit pane, then the lattice. The frame comes last,
        // because the lattice bars stop right on the pane's outline and the frame's rod hides
        // their ends.
        Facade();
        p.Part(Shape.Box(20, 29, 40, 28), Gold.Lighter(0.5f));
        p.Stroke("M30 29 V57 M40 29 V57 M50 29 V57 M20 38 H60 M20 48 H60", 1.6f, Umber, Brush.Even);
        p.Rod(Shape.Box(20, 29, 40, 28), 2, Timber);
    }

    public void LanternWall()
    {
        Facade();
        p.Lantern(40, 19, 28);
    }

    /// <summary>The inn: an indigo cloth hung from a rod under the eaves, its tails cut like a swallow's, "lodging" on it.</summary>
    public void InnSign()
    {
        Facade();
        Shape cloth = "M16 19 H64 V60 L52 54 L40 63 L28 54 L16 60Z";
        p.Wash(Shape.Oval(42, 66, 24, 3), Ink.Thin(0.3f), soft: 3);
        p.Cut(cloth, Indigo, 1.2f, 0.25f, shadow: 2);
        p.Stroke("M16 24 Q40 27 64 24", 1, Shell.Thin(0.5f), Brush.Even);
        p.Write("宿", 40, 39, 27, Shell);
        // The rod is laid after the cloth, so that it covers the cloth's top edge at 19 and the
        // cloth seems to hang from it.
        p.Rod("M11 18 H69", 3, Timber);
        p.Fill(Shape.Disc(11, 18, 2.6f) + Shape.Disc(69, 18, 2.6f), Gold);
    }

    /// <summary>The item shop: a plank on two cords, and under it a string of its wares: a bun, a pot of salve, a dart.</summary>
    public void HerbSign()
    {
        Facade();
        // The cords run down to 24 and 23, past the plank's top at 22. The plank, cut next, hides
        // their ends.
        p.Stroke("M22 15 L24 23 M58 15 L56 23", 1.2f, Ink.Thin(0.8f), Brush.Even);
        p.Cut(Shape.Box(12, 22, 56, 22, 2), Boards.Lighter(0.1f), 1.4f, 0.15f, shadow: 2);
        p.Stroke("M15 26 H65", 0.8f, Timber.Thin(0.5f), Brush.Dry);
        p.Write("雜貨", 40, 33, 17, Ink);
        p.Stroke("M22 44 V52 M40 44 V50 M58 44 V51", 1, Ink.Thin(0.8f), Brush.Even);
        p.Cut(Shape.Oval(22, 56, 6.5f, 5) + "M16 57 H28 Q28 62 22 62 Q16 62 16 57Z", Shell, 1);
        p.Stroke("M19 53 Q22 51 25 53", 0.8f, Ochre, Brush.Even);
        p.Cut("M34 51 H46 L45 55 Q48 58 46 62 H34 Q32 58 35 55Z", Malachite, 1);
        p.Fill(Shape.Box(35, 49, 10, 3, 1), Cinnabar);
        p.Cut("M58 51 L61 56 L59 64 L57 64 L55 56Z", Stone.Lighter(0.3f), 0.9f);
        p.Stroke("M58 51 V47", 1.4f, Cinnabar, Brush.Even);
    }

    /// <summary>The smithy, which sells arms and armour: "iron" in brass on a black board, a sabre and a mail shirt below.</summary>
    public void ArmsSign()
    {
        Facade();
        p.Cut(Shape.Box(13, 18, 54, 22, 2), Iron, 1.4f, 0.2f, shadow: 2);
        p.Write("鐵", 40, 29, 21, Shell.Mix(Gold, 0.35f));
        p.Stroke("M40 40 V44", 1, Ink.Thin(0.8f), Brush.Even);
        p.Cut("M14 64 Q22 52 36 44 L39 46 Q30 56 18 66Z", Stone.Lighter(0.45f), 0.9f);
        p.Stroke("M15 63 Q24 52 36 45", 0.8f, Shell, Brush.Even);
        p.Rod("M38 45 L43 41", 3, Umber);
        p.Stroke(Shape.Disc(45, 39.5f, 2.4f), 1.2f, Gold, Brush.Even);
        p.Cut("M46 45 L56 45 L64 51 L60 54 L58 52 V66 H44 V52 L42 54 L38 51Z", Slate.Lighter(0.2f), 1, 0.2f);
        p.Stroke("M45 53 H57 M45 57 H57 M45 61 H57 M51 45 V66", 0.8f, Shell.Thin(0.5f), Brush.Even);
    }

    /// <summary>The record keeper: a hanging paper scroll with "record" in ink, and his brush on a peg beside it.</summary>
    public void ScribeSign()
    {
        Facade();
        p.Stroke("M32 14 L40 10 L48 14", 1, Ink.Thin(0.8f), Brush.Even);
        p.Cut(Shape.Box(27, 18, 26, 42), Shell, 1, 0.1f, shadow: 2);
        p.Wash(Shape.Box(29, 22, 22, 34), OldPaper.Thin(0.4f), pool: 0, mottle: 0.4f);
        p.Write("記", 40, 38, 19, Ink);
        p.Fill(Shape.Box(35.5f, 50, 9, 6, 1), Cinnabar);
        // The rods go over the paper's top and bottom edges, 18 and 60, as rollers that hold the
        // sheet.
        p.Rod("M25 17 H55 M25 61 H55", 2.6f, Timber);
        p.Rod("M63 22 V28", 1.6f, Timber);
        p.Stroke("M63 28 L66 52", 2.2f, Umber, Brush.Even);
        p.Dab(66.4f, 54, 7, 84, 2.6f, Ink);
    }

    public void Panel()
    {
        p.Stroke("M20 8 V56 M40 8 V56 M60 8 V56 M-9 22 H89 M-9 42 H89", 1.3f, Timber.Thin(0.6f), Brush.Even);
        Band(56, 24, Timber);
        p.Seam(Shape.Box(10, 61, 60, 13), 0.4f);
        // Each post is 8 wide and centred on a cell edge, from -4 to 4 and from 76 to 84, so two
        // panels side by side share one post. The beam drawn next crosses over the posts' heads.
        foreach (int x in (int[])[-4, 76]) p.Part(Shape.Box(x, -9, 8, 99), Timber.Darker(0.2f));
        Band(-1, 10, Timber.Darker(0.45f));
        Gloom(60, 0.35f);
    }

    public void Scroll()
    {
        Panel();
        p.Cut(Shape.Box(24, 12, 32, 52), Malachite.Lighter(0.4f), 1, shadow: 2);
        p.Fill(Shape.Box(28, 17, 24, 41), Shell);
        p.Wash("M28 54 L35 28 L41 42 L45 36 L52 54Z", Indigo, rough: 0.5f, fade: 1);
        p.Fill(Shape.Disc(46, 24, 2.6f), Cinnabar);
        p.Rod("M22 12 H58 M21 64 H59", 2, Umber);
    }

    public void Brick()
    {
        if (piece == "face") BrickFace();
        else Masonry(0x38413D, 40, 20, 0.4f);
    }

    public void BrickLamp()
    {
        BrickFace();
        // The niche comes before the flame, and the bowl after it, so that the flame's foot at 52
        // sits behind the bowl's rim.
        p.Part("M26 60 V38 C26 20 54 20 54 38 V60Z", Abyss.Mix(Umber, 0.4f));
        p.Flame(40, 52, 19);
        p.Part("M31 52 H49 Q46 59 40 59 Q34 59 31 52Z", Bronze);
    }

    public void BrickMural()
    {
        BrickFace();
        p.Wash(Shape.Box(6, 20, 68, 44, 5), OldPaper.Thin(0.9f), rough: 3);
        p.Wash(Shape.Disc(21, 38, 9), Cinnabar.Thin(0.8f), rough: 1);
        // Taking a smaller disc, shifted right and up, out of the first leaves a crescent.
        p.Wash(Shape.Disc(60, 38, 9) - Shape.Disc(65, 35, 8), Indigo, rough: 1);
        // The line runs through the same five points that the dots below mark, so a star must be
        // moved in both places.
        p.Seam("M24 56 L34 52 L42 56 L44 44 L39 30");
        foreach (var (x, y) in new[] { (24, 56), (34, 52), (42, 56), (44, 44), (39, 30) }) p.Fill(Shape.Disc(x, y, 2), Ink);
    }

    public void Rampart()
    {
        if (piece == "face") RampartFace();
        else RampartTop();
    }

    /// <summary>
    /// The fortress's walls from above: huge rough-hewn blocks fitted without mortar, each bevelled and wet along its
    /// north-west edge, dark joints between them with weed in the wider ones. The blocks are far larger and rougher than
    /// the slates of its floors, so that no one takes a wall for a court.
    /// </summary>
    void RampartTop()
    {
        Pigment stone = 0x2A3240;
        // This dark ground is what shows as joints wherever the blocks laid on it leave a gap.
        p.Paper(Abyss.Mix(stone, 0.3f));
        Seamless(() =>
        {
            float y = 0;
            // Two courses, 44 and 36 high, fill the cell's 80, and each pair of widths also adds
            // up to 80, so the pattern repeats from cell to cell. Upright joints fall at 10 and 56
            // in the first course and at 32 and 70 in the second, so they do not line up. New
            // sizes must keep these sums.
            foreach (var (height, offset, widths) in new (float, float, float[])[] { (44, 10, [46, 34]), (36, 32, [38, 42]) })
            {
                // Starting a whole cell to the left and laying the widths twice covers the left
                // edge as well: the first course runs from -70 to 90, the second from -48 to 112.
                float x = offset - Cell;
                for (int lap = 0; lap < 2; lap++)
                    foreach (float width in widths)
                    {
                        // Turns fractions of the block into a point, shifted by up to 2.5 each
                        // way. The shift is drawn anew on each call, so the same fractions give
                        // different points. It reads the running x and y, and so must be called
                        // before they move on.
                        Vector2 Corner(float across, float down) =>
                            new(x + across * width + p.Any(-2.5f, 2.5f), y + down * height + p.Any(-2.5f, 2.5f));
                        // The outline stays a little inside the block's share. At the top, blocks
                        // 46 and 34 wide leave 1.8 and 1.4 between them, a joint of about 3 that
                        // the shifts widen or close.
                        var block = Shape.Through([Corner(0.04f, 0.05f), Corner(0.5f, 0.03f), Corner(0.96f, 0.06f),
                            Corner(0.95f, 0.94f), Corner(0.5f, 0.97f), Corner(0.05f, 0.95f)], true);
                        var tone = stone.Mix(p.Any(0, 1) < 0.5f ? Slate : Indigo, p.Any(0.05f, 0.3f));
                        p.Cut(block, tone, shade: 0.2f);
                        // The clip keeps the rough washes and the scratches from running out over
                        // the joints.
                        using (p.Inside(block))
                        {
                            // Cutting away a copy moved down and to the right leaves a pale rim
                            // along the top and left. The next line moves the copy the other way,
                            // for a dark rim along the bottom and right.
                            p.Wash(block - block.Moved(3.5f, 4.5f), River.Thin(0.42f), rough: 1.5f, pool: 0);
                            p.Wash(block - block.Moved(-5, -6), Ink.Thin(0.45f), rough: 1.5f);
                            for (int i = 0; i < 3; i++)
                            {
                                var at = Corner(p.Any(0.15f, 0.8f), p.Any(0.2f, 0.8f));
                                p.Stroke(Shape.Through([at, at + new Vector2(p.Any(4, 9), p.Any(-2, 3))]), 1.2f, Ink.Thin(0.5f),
                                    Brush.Taper);
                            }
                        }
                        // The outline waits until the clip has ended, so that the outer half of
                        // its line is not cut off.
                        p.Seam(block, 0.85f);
                        // Steps by the nominal width, not by the shifted corners, so that the
                        // unevenness does not add up and the courses still close at 80.
                        x += width;
                    }
                y += height;
            }
        });
    }

    /// <summary>
    /// What time leaves on a rampart's top, laid over it cell by cell in no period: a wet stain, a cushion of moss in a
    /// joint, a crack across a block, weed in the joints, a fallen chip with its shadow, pale lichen. Each sits off its
    /// cell's middle and elsewhere than the others, so that neighbours never show the same mark in the same place.
    /// </summary>
    public void RampartWear(int kind)
    {
        var weed = Moss.Darker(0.35f);
        // Kinds 0 to 4 have a mark each, and any other number gets the lichen.
        switch (kind)
        {
            case 0:
                p.Wash(Shape.Blob(26, 52, 21, 13, 3, 0.35f), Ink.Thin(0.45f), rough: 4, mottle: 0.6f, soft: 4);
                p.Wash(Shape.Blob(58, 20, 10, 7, 5, 0.3f), River.Thin(0.3f), rough: 3, soft: 3);
                break;
            case 1:
                // The moss lies along 44, where the two courses of RampartTop meet. If their
                // heights change, this and the weed of kind 3 must move too.
                p.Wash(Shape.Blob(54, 44, 15, 6, 7, 0.4f), Moss.Darker(0.3f).Thin(0.65f), rough: 4, mottle: 1);
                p.Spatter(50, 44, 12, 4, 10, 2.2f, Moss.Thin(0.6f));
                break;
            case 2:
                // Each crack keeps within one block of RampartTop: this one in the block from 10
                // to 56 of the first course, the next in the one from 32 to 70 of the second.
                p.Seam("M12 20 L22 26 L27 38 L38 41 M22 26 L30 20", 0.9f);
                p.Seam("M60 58 L66 66 L64 74", 0.7f);
                break;
            case 3:
                foreach (var (x, y) in new[] { (18, 44), (62, 10), (44, 79) })
                    for (int i = 0; i < 4; i++) p.Dab(x + i * 2.6f, y + 1, p.Any(5, 10), p.Any(70, 110), 1.8f, weed, 0.2f);
                break;
            case 4:
                p.Wash(Shape.Oval(47, 61, 11, 5), Ink.Thin(0.4f), soft: 3);
                p.Cut(Shape.Blob(45, 56, 9, 6.5f, 11, 0.3f, 6), Slate.Darker(0.45f), 0.8f, 0.3f);
                Pebble(60, 63, 2.5f, Slate.Darker(0.4f));
                Pebble(33, 62, 1.8f, Slate.Darker(0.5f));
                break;
            default:
                p.Spatter(20, 18, 10, 8, 14, 2.4f, Shell.Mix(Moss, 0.3f).Thin(0.35f));
                p.Spatter(66, 50, 6, 5, 7, 2, Shell.Mix(Moss, 0.3f).Thin(0.3f));
                for (int i = 0; i < 3; i++) p.Dab(14 + i * 2.6f, 62, p.Any(5, 8), p.Any(75, 105), 1.6f, weed, 0.2f);
                break;
        }
    }

    public void RampartBanner()
    {
        RampartFace();
        p.Cut("M22 10 H58 V62 L51 54 L47 70 L39 58 L31 68 L28 56 L22 64Z", Ink, 1, shadow: 3);
        p.Stroke("M25 12 V56 M55 12 V56 M29 34 Q34 24 40 32 T52 30 M29 44 Q34 34 40 42 T52 40", 2.8f, Cinnabar);
        p.Rod("M18 10 H62", 2.5f, Iron);
    }

    public void Fence()
    {
        // Rails and shadows run from -20 to 100, well past the cell, so that their ends do not
        // show where two cells meet.
        var cane = Straw.Mix(Moss, 0.2f);
        if (Upright)
        {
            p.Wash(Shape.Box(42, -20, 8, 120), Ink.Thin(0.2f), soft: 3);
            p.Rod("M40 -20 V100", 3, cane.Darker(0.2f));
            foreach (float y in Steps(-16, 84, 20)) p.Rod(Shape.Line(40, y, 39, y + 12), 5.5f, cane);
            return;
        }
        p.Wash(Shape.Box(-20, 58, 120, 8), Ink.Thin(0.2f), soft: 3);
        p.Rod("M-20 38 H100 M-20 52 H100", 3, cane.Darker(0.2f));
        // Starting half a step in, stakes 16 apart go five times into 80: after the one at 72 the
        // next cell's first comes at 88, again 16 on. The upright run's step of 20 divides the
        // cell in the same way.
        foreach (float x in Steps(8, 72, 16)) p.Rod(Shape.Line(x, 62, x + p.Any(-2, 2), p.Any(22, 29)), 4.5f, cane);
    }

    public void Railing()
    {
        if (Upright)
        {
            p.Cut(Shape.Box(34, -20, 12, 120), Granite.Lighter(0.3f), 1.4f, shadow: 4);
        }
        else
        {
            p.Wash(Shape.Box(-20, 60, 120, 9), Ink.Thin(0.25f), soft: 3);
            Band(40, 22, Granite);
            Band(30, 7, Granite.Lighter(0.35f));
            // The same curl sits on both edges, so the halves in two neighbouring cells make a
            // whole one.
            foreach (int x in (int[])[0, 80]) Curl(x, 51, 0.7f, Ink.Thin(0.45f));
        }
        // The post stands in the middle of either form and is drawn last, so that it covers the
        // rail.
        Block(32, 22, 16, 8, 35, Granite.Lighter(0.35f));
        p.Part(Shape.Disc(40, 19, 6.5f), Granite.Lighter(0.4f));
    }

    public void Bars()
    {
        p.Wash(Shape.Box(-20, 70, 120, 8), Ink.Thin(0.3f), soft: 2);
        foreach (float x in Steps(8, 72, 16)) p.Rod(Shape.Line(x, 74, x, 3), 3.4f, Iron.Lighter(0.1f));
        Band(12, 5, Iron);
        Band(60, 5, Iron);
    }

    public void Town()
    {
        // Painted from the far wall forward: side walls, houses, near wall, gatehouse, and last
        // the gate, whose foot at 151 reaches just below the near wall's at 150.
        Shadow(80, 148, 74);
        p.Part("M14 44 H146 L154 128 H6Z", Earth);
        Battlement(12, 34, 136, 16, Granite);
        p.Rod("M14 44 L8 122 M146 44 L152 122", 7, Granite);
        p.Crown(130, 48, 14, 12, Moss);
        p.House(112, 76, 38, 3);
        foreach (var (x, y) in new[] { (44, 66), (76, 74), (34, 98), (128, 106), (60, 104) }) p.House(x, y, 44);
        Battlement(5, 118, 150, 32, Granite.Lighter(0.15f));
        p.House(80, 120, 62, 1, wall: Lacquer);
        p.Part("M67 151 V138 C67 122 93 122 93 138 V151Z", Abyss.Mix(Umber, 0.3f));
    }

    public void Village()
    {
        p.Wash(Shape.Blob(80, 108, 68, 42, 2, 0.1f), Earth, rough: 4);
        // The trees and the haystack are motifs of their own, shifted and shrunk here. Each scope
        // ends with its line, so the cottages are placed in the landmark's own measure.
        using (p.At(82, 2, 0.95f)) WillowTile();
        using (p.At(2, 22, 0.7f)) Tree();
        p.Cottage(72, 82, 64);
        p.Cottage(124, 122, 64);
        p.Cottage(38, 132, 68);
        using (p.At(112, 116, 0.5f)) Haystack();
    }

    public void Temple()
    {
        Shadow(80, 146, 70);
        p.House(124, 96, 54, 5, wall: Plaster);
        using (p.At(0, 20, 0.9f)) PineTile();
        // The terrace must come before the hall, which stands on it, and the steps after both.
        Block(14, 130, 132, 10, 10, Flagstone);
        p.House(76, 136, 130, 2, Pine.Mix(RoofTiles, 0.4f), Lacquer);
        Block(62, 138, 30, 7, 9, Flagstone);
    }

    public void Fortress()
    {
        Pigment stone = 0x414A5A;
        Shadow(80, 148, 74);
        // Banners come first, so that the keep and walls painted later stand in front of them.
        // Banners and towers are paired about the middle at 80: 38 with 122, 24 with 136.
        p.Banner(38, 62, 54, Cinnabar);
        p.Banner(122, 62, 54, Cinnabar);
        p.House(80, 100, 100, 2, Ink.Mix(Indigo, 0.4f), stone, Cinnabar);
        Battlement(14, 100, 132, 50, stone);
        foreach (int x in (int[])[24, 136])
        {
            Battlement(x - 18, 88, 36, 64, stone.Lighter(0.08f));
            p.House(x, 90, 44, 1, Ink.Mix(Indigo, 0.4f), stone, Gold);
        }
        p.Part("M64 151 V132 C64 110 96 110 96 132 V151Z", Abyss);
    }

    public void CaveMouth()
    {
        p.Rock("M2 76 L8 38 L22 24 L34 4 L54 10 L70 34 L78 76Z", Granite.Mix(Ochre, 0.3f));
        p.Spatter(38, 16, 16, 7, 26, 3.2f, Pine.Mix(Moss, 0.5f));
        p.Part("M22 77 L24 52 L34 38 L48 39 L57 54 L59 77Z", Abyss);
    }

    public void Archway()
    {
        p.Wash(Shape.Oval(40, 68, 22, 10), Earth);
        p.Rod("M18 73 V28 M62 73 V28 M10 40 H70 M16 29 H64", 4.6f, Lacquer);
        p.Roof(40, 25, 74, 19, RoofTiles);
        p.Part(Shape.Box(31, 28, 18, 11), Gold);
        // Each footing is 12 wide and so centred on a post, at 18 and 62. Coming last, it hides
        // the post's foot.
        foreach (int x in (int[])[12, 56]) Block(x, 67, 12, 3, 7, Granite);
    }

    public void Hut()
    {
        Shadow(41, 71, 34);
        p.Cottage(40, 72, 76);
    }

    void Battlement(float x, float y, float width, float height, Pigment stone)
    {
        // The wall and its teeth are joined into one shape, so that they share one outline; the
        // teeth reach 1 into the wall to leave no gap. The step is fitted so that the last tooth
        // ends flush with the right side: a width of 136 gives 11 steps of 11.7 over 129. The
        // width must be at least 12, or the count of steps is 0.
        var wall = Steps(x, x + width - 7, (width - 7) / (int)(width / 12))
            .Aggregate(Shape.Box(x, y + 5, width, height - 5), (whole, left) => whole + Shape.Box(left, y, 7, 6));
        p.Part(wall, stone, 0.3f);
        // One chisel mark for about each 130 square units: 136 by 16 gives 17. The bounds leave
        // room for a mark's length of 8 and keep it below the teeth.
        for (int i = 0; i < width * height / 130; i++)
            p.Dab(p.Any(x + 2, x + width - 10), p.Any(y + 9, y + height - 3), 8, 0, 1.2f, Ink.Thin(0.4f), 0);
    }

    /// <summary>Half-round ribs over courses of flat tiles.</summary>
    void Tiling(Pigment colour)
    {
        // Covers the whole ground with paint, so a caller that wants tiles on only a part must
        // clip first, as Facade does.
        p.Paper(colour.Darker(0.2f));
        foreach (float x in Steps(-20, 80, 20))
        {
            // The flat tiles reach from 13 to 27, 2 units under the rib on either side. They are
            // drawn before their own rib and before the next column's, so both hide the ends.
            foreach (float y in Steps(-8, 82, 10))
                p.Stroke(Shape.Bow(new(x + 13, y), new(x + 27, y), -0.25f), 1.4f, Ink.Thin(0.4f), Brush.Even);
            p.Cut(Shape.Box(x + 5, -40, 10, 160), colour.Lighter(0.08f), shade: 0.35f);
            p.Fill(Shape.Box(x + 7, 0, 1.6f, 80), Shell.Thin(0.16f));
            foreach (float y in Steps(-4, 80, 20))
                p.Stroke(Shape.Bow(new(x + 5, y), new(x + 15, y), 0.25f), 1.1f, Ink.Thin(0.35f), Brush.Even);
        }
    }

    void Facade()
    {
        // The plaster has no paint of its own here: the ground already laid shows between this
        // stain under the eaves and the stone footing.
        p.Wash(Shape.Box(-20, 10, 120, 26), Indigo.Thin(0.5f), 0, 0, 0.2f, fade: 1);
        using (p.Inside(Shape.Box(0, 65, 80, 15))) Masonry(Granite, 20, 8, 0.35f);
        p.Fill(Shape.Box(0, 64, 80, 1.3f), Ink.Thin(0.7f));
        Gloom(66, 0.4f);
        using (p.Inside(Shape.Box(0, 0, 80, 14))) Tiling(RoofTiles);
        // Covers the line at 14 where the clipped tiles stop. The round tile ends below sit at 10,
        // 30, 50 and 70, the middles of the ribs that Tiling draws.
        Band(13, 4, RoofTiles.Darker(0.5f));
        foreach (float x in Steps(10, 70, 20)) p.Part(Shape.Disc(x, 14, 5), RoofTiles.Lighter(0.25f));
    }

    void BrickFace()
    {
        // A third of the cell wide and a seventh high, so that whole bricks fit. The divisors are
        // floats because 80 / 3 in integers gives 26, and three of those leave 2 units over.
        Masonry(0x6F7A70, 80 / 3f, 80 / 7f, 0.45f);
        Band(-1, 11, 0x38413D);
        Gloom(40);
    }

    void RampartFace()
    {
        Masonry(0x566478, 40, 80 / 3f, 0.55f);
        // The strip has the colour of the stone in RampartTop, so that the face joins the top
        // above it. BrickFace does the same with the colour of Brick's top.
        Band(-1, 9, 0x2A3240);
        p.Wash(Shape.Box(-20, 54, 120, 50), Pine.Thin(0.55f), rough: 4, pool: 1);
        Gloom(50);
    }
}
