/*
 * Paints the road, the frames of the walking hero, the bestiary's stage and the posters, for the
 * list in FrontEndBaker. Each method paints from back to front, so the order of its calls decides
 * what covers what. The posters share one method: Poster lays the ground in the sitter's colour,
 * then the scenery behind, the figure, the scenery before it and the name. What differs between
 * them is held in Company, whose entries point to the small scene painters further down.
 */
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Upright pictures: the road on which a new hero walks, the bestiary's ground, and the six posters.</summary>
static class Posters
{
    /// <summary>
    /// The order is fixed from outside: entry i becomes dm{i}.jpg and takes line i of the Posters
    /// section as its name. The fourth value of an entry is painted over the figure, the optional
    /// fifth behind it.
    /// </summary>
    public static readonly Sitter[] Company =
    [
        new(Cast.Hero with { Held = Props.Pole }, Pose.Akimbo with { LeadArm = (16, 40), Grip = 6, Wind = 0.6f }, Azurite,
            p => p.Reeds(370, 1150, 24, 260, 6, Ink.Thin(0.8f), -1), Riverside),
        new(Cast.Hongjiao, Pose.Cheer, Cinnabar, Lanterns),
        new(Cast.Caiping, Pose.Folded, Gold, p => p.Grasses(190, 1130, 190, 130, Moss, Gold)),
        new(Cast.Chisu, Pose.Stand with { LeadArm = (30, 70) }, River, MapsForSale, HangingMap),
        new(Cast.Yanhui, Pose.Akimbo, Malachite, p => p.Geese(250, 200, 7, 13, Ink.Thin(0.7f))),
        new(Cast.Shuang, Pose.Folded with { Nod = 8 }, Plum, p => p.Drift(30, 9, Rouge), PlumWindow),
    ];

    public static void Road(Painting p)
    {
        p.Paper();
        p.Wash(Shape.Box(-40, -40, 760, 520), Gold.Thin(0.45f), fade: 1);
        p.Orb(500, 170, 56, Cinnabar.Thin(0.8f));
        p.Range(440, 170, Azurite.Thin(0.3f));
        p.Mountain(120, 520, 520, 400, Malachite.Mix(Azurite, 0.3f).Thin(0.8f));
        p.Ground(520, Willow, Moss);
        p.Mist(515, 60);
        // The road is 20 wide at the horizon, y = 520, and 510 wide at y = 900, just past the
        // lower edge; that widening is what gives it depth.
        p.Wash("M380 520 C470 580 200 640 90 900 H600 C430 700 540 590 400 520Z", OldPaper, rough: 4);
        p.Person(Cast.Sets[25] with { Held = Props.Pole }, Pose.Walking(View.Back, 1), 392, 560, 0.8f, veil: Staging.Haze);
        p.Furnish("stele", 560, 700, 120);
        p.WillowTree(90, 640, 420);
        p.Reeds(640, 890, 50, 360, 9, Pine, -1);
        p.Reeds(30, 890, 40, 240, 6, Pine);
    }

    /// <summary>
    /// Place and scale are the same for every stride, so the figure does not jump between frames.
    /// No paper is laid, since these frames are only the figure.
    /// </summary>
    public static void Walker(Painting p, int stride)
    {
        p.Person(Cast.Hero, Pose.Walking(View.Front, stride), 255, 470, 3.1f);
        p.Posterize(levels: 40);
    }

    /// <summary>
    /// The bestiary's ground is a shadow-play stage, for the enemies are its puppets: a paper screen lit warm from behind,
    /// with a far shore brushed faintly on it, framed by lacquered posts under a lintel hung with a scalloped valance and
    /// tassels, over boards on which the figure stands. One not yet met shows as a black shadow on the lit paper.
    /// </summary>
    public static void Niche(Painting p)
    {
        p.Paper(Shell);
        p.Wash(Shape.Box(-20, -20, 562, 745), Gold.Thin(0.3f), pool: 0, mottle: 0.5f);
        p.Glow(261, 420, 330, Gold.Lighter(0.45f).Thin(0.6f));
        p.Range(430, 110, Azurite.Thin(0.16f), -40, 560);
        p.Mountain(120, 530, 260, 250, Malachite.Mix(Azurite, 0.4f).Thin(0.22f));
        p.Mist(500, 60);
        p.Reeds(470, 565, 22, 200, 5, Ink.Thin(0.18f), -1);
        foreach (float x in (float[])[150, 261, 372]) p.Stroke(Shape.Line(x, 90, x, 560), 1.4f, Umber.Thin(0.18f), Brush.Even);
        p.Stroke("M30 300 H492", 1.2f, Umber.Thin(0.14f), Brush.Even);
        p.Vignette(Umber.Thin(0.45f));

        // Boards of the stage, running back to the screen, and the shadow of the one who stands on them.
        p.Cut("M-10 560 H532 V720 H-10Z", Timber.Darker(0.25f), shade: 0);
        // Each board line starts at half its distance from the middle, 261, and ends at the full
        // distance: x = 50 runs from 155.5 at the top to 50 at the bottom. The steps begin as far
        // out as -300 because halving brings that line to -19.5, only just outside the picture.
        foreach (float x in Steps(-300, 820, 70))
            p.Stroke(Shape.Line(261 + (x - 261) * 0.5f, 560, x, 720), 1.6f, Ink.Thin(0.45f), Brush.Even);
        p.Wash(Shape.Box(-10, 560, 542, 20), Ink.Thin(0.35f), rough: 0, mottle: 0, soft: 6);
        p.Stroke("M-10 560 H532", 5, Timber.Lighter(0.1f), Brush.Even);
        p.Wash(Shape.Oval(261, 634, 170, 18), Ink.Thin(0.3f), soft: 10);

        // One post with its bracket is drawn twice, the second time mirrored from the right edge,
        // so both brackets point inwards. Numbers inside the block are measured from the post's
        // own edge.
        foreach (bool right in (bool[])[false, true])
            using (p.At(right ? 522 : 0, 0, mirror: right))
            {
                p.Cut("M-6 -10 H30 V720 H-6Z", Lacquer.Darker(0.35f), line: 2, shade: 0.3f);
                p.Stroke("M22 60 V700", 2, Gold.Thin(0.5f), Brush.Even);
                p.Cut("M30 78 Q58 80 62 106 Q50 96 40 102 Q46 116 34 124 Q30 108 30 100Z", Lacquer.Darker(0.2f), line: 1.6f);
                p.Stroke("M36 90 q10 0 12 10", 1.4f, Gold.Thin(0.7f), Brush.Even);
            }
        // Comes after the posts so that it covers their tops.
        p.Cut("M-10 -10 H532 V80 H-10Z", Lacquer.Darker(0.3f), line: 2, shade: 0.3f);
        p.Stroke("M-10 30 H532 M-10 70 H532", 1.6f, Gold.Thin(0.55f), Brush.Even);
        foreach (float x in Steps(60, 470, 82)) p.Stroke($"M{x - 14} 55 q7 -9 14 0 t14 0", 1.6f, Gold.Thin(0.7f), Brush.Even);
        // The points go from right to left, 27.1 apart, and alternate between 116 and 100, which
        // makes the scallops. The twentieth lands at -9.9, level with the left end of the box at
        // -10; another spacing would leave the valance short or overshoot.
        p.Cut(Shape.Box(-10, 78, 542, 14) + Shape.Curve([new(532, 88), .. Steps(505, -10, -27.1f).Select((x, i) =>
            new Vector2(x, i % 2 == 0 ? 116 : 100))], closed: false), Cinnabar.Darker(0.1f), line: 1.6f, shade: 0.3f);
        // The two places mirror each other: 478 is 522 - 44.
        foreach (float x in (float[])[44, 478])
        {
            p.Stroke($"M{x} 100 V150", 2, Gold.Darker(0.2f), Brush.Even);
            p.Cut(Shape.Disc(x, 152, 6), Gold, line: 1.2f);
            p.Stroke($"M{x - 4} 156 L{x - 6} 186 M{x} 157 V190 M{x + 4} 156 L{x + 6} 186", 2.4f, Cinnabar, Brush.Taper);
        }
    }

    public static void Poster(Painting p, Sitter sitter, string name)
    {
        p.Paper();
        p.Wash(Shape.Box(-40, -40, 460, 760), sitter.Colour.Thin(0.45f), fade: 1);
        p.Range(760, 200, sitter.Colour.Thin(0.35f));
        p.Mist(770, 80);
        p.Wash(Shape.Box(-40, 900, 460, 300), sitter.Colour.Thin(0.3f), soft: 20, fade: -1);
        // The scenery behind may be absent. It has to be painted before the figure, and Setting
        // after it, or reeds and petals meant to pass in front would be hidden.
        sitter.Behind?.Invoke(p);
        p.Person(sitter.Look, sitter.Pose, 200, 1090, 5.1f);
        sitter.Setting(p);
        // The height moves down by 38, half a letter, for each character, so names of any length
        // begin at about 44: three characters give 158.
        p.Write(name, 84, 44 + 38 * name.Length, 76, Ink, downwards: true);
    }

    static void Lanterns(Painting p)
    {
        foreach (var (x, y, size) in new[] { (240, 110, 56), (320, 230, 70) })
        {
            // The cord runs a little way into the lantern, which is painted next and hides its
            // end.
            p.Stroke(Shape.Line(x, -10, x, y + 6), 2.4f, Ink, Brush.Even);
            p.Lantern(x, y, size);
        }
    }

    /// <summary>The hero's own water: a jetty's end, his sampan tied to it, and the far bank.</summary>
    static void Riverside(Painting p)
    {
        p.Wash(Shape.Box(-40, 800, 460, 400), River.Thin(0.5f), pool: 0, mottle: 0.5f, fade: -0.6f);
        p.Ripples(820, 1000, 20, Shell.Thin(0.6f));
        p.Sampan(150, 1020, 260);
        p.Part("M-40 1060 L360 1040 L380 1160 H-40Z", Timber.Lighter(0.1f));
        p.Seam("M-40 1090 L370 1072 M40 1056 L46 1160 M150 1050 L156 1160 M260 1044 L266 1160");
        p.Rod("M330 1044 V900", 12, Timber.Darker(0.2f));
        // The rope joins the post at x = 330 to the sampan near 150, 1020; move either one and
        // this path must follow.
        p.Stroke("M330 930 Q250 990 170 1000", 2.2f, Straw.Darker(0.3f), Brush.Even);
        p.Geese(270, 330, 5, 10, Ink.Thin(0.6f));
    }

    /// <summary>Chisu's own river map, hung up where the quay can see it.</summary>
    static void HangingMap(Painting p)
    {
        p.Rod("M20 380 H360", 5, Umber);
        p.Part(Shape.Box(40, 384, 300, 300), OldPaper, 0.2f);
        p.Stroke("M60 660 C120 600 90 520 170 480 C240 440 230 400 320 400", 9, River, Brush.Taper);
        p.Stroke("M170 480 C200 520 260 540 320 600 M90 560 Q60 520 56 470", 4, River.Thin(0.8f), Brush.Taper);
        foreach (var (x, y) in new[] { (120, 440), (250, 500), (100, 620), (290, 640) })
            p.Stroke(((Shape)"M-14 6 L-4 -8 L2 0 L8 -6 L16 6").Moved(x, y), 2, Ink.Thin(0.7f), Brush.Line);
        // The three dots lie on points of the river's path above, its start, its bend and its end,
        // and have to move with it.
        foreach (var (x, y) in new[] { (170, 480), (320, 400), (60, 660) }) p.Fill(Shape.Disc(x, y, 5), Cinnabar);
        p.Write("蘆江", 300, 460, 22, Ink.Thin(0.8f), downwards: true);
        p.Rod("M30 690 H350", 8, Umber.Darker(0.2f));
    }

    static void MapsForSale(Painting p)
    {
        // One rolled map is drawn about its own middle, then placed and tilted by At.
        foreach (var (x, y, degrees) in new[] { (70f, 1110f, -8f), (300f, 1116f, 10f) })
            using (p.At(x, y, degrees: degrees))
            {
                p.Part(Shape.Box(-56, -16, 112, 32), OldPaper.Lighter(0.1f), 0.15f);
                p.Stroke("M-46 8 C-20 -10 10 10 46 -8", 3, River, Brush.Taper);
                p.Part(Shape.Blob(40, -14, 10, 7, 3), Stone);
            }
    }

    /// <summary>Shuang, well again, at a round window with a plum branch across it.</summary>
    static void PlumWindow(Painting p)
    {
        var window = Shape.Disc(190, 470, 150);
        p.Wash(window, Shell.Thin(0.7f), rough: 1);
        // The bars are drawn longer than the window and cut to its circle, which spans 40 to 340
        // across and 320 to 620 down.
        using (p.Inside(window))
        {
            foreach (float x in Steps(40, 340, 50)) p.Stroke(Shape.Line(x, 300, x, 640), 3, Umber.Thin(0.45f), Brush.Even);
            foreach (float y in Steps(320, 640, 50)) p.Stroke(Shape.Line(30, y, 350, y), 3, Umber.Thin(0.45f), Brush.Even);
        }
        // Painted after the clipping has ended, so the frame keeps its full width and covers the
        // cut ends of the bars.
        p.Rod(window, 14, Timber.Darker(0.2f));
        p.Stroke("M420 330 Q300 360 240 420 Q200 460 120 470 M300 362 Q290 300 250 270 M240 420 Q250 480 220 530", 10,
            Ink.Mix(Umber, 0.35f), Brush.Taper);
        foreach (var (x, y) in new[] { (130, 468), (180, 450), (250, 274), (290, 322), (226, 520), (330, 352), (214, 430) })
        {
            // Steps of 72 degrees place five petals 6 from the centre. Neighbours are about 7
            // apart and have a radius of 5, so they overlap into one blossom; the gold heart goes
            // on last. The centres are set by hand to follow the branch.
            foreach (float angle in Steps(0, 360, 72))
                p.Fill(Shape.Disc(x + 6 * Shape.Heading(angle).X, y + 6 * Shape.Heading(angle).Y, 5), Rouge.Lighter(0.3f));
            p.Fill(Shape.Disc(x, y, 2.4f), Gold);
        }
    }

    public sealed record Sitter(Look Look, Pose Pose, Pigment Colour, Action<Painting> Setting, Action<Painting>? Behind = null);
}
