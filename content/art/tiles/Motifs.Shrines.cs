using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Back walls that the game lays over a rock face in one place, so that a nook reads as one.
public sealed partial class Motifs
{
    /// <summary>
    /// The bandits' shrine at the back of a nook in the den: a square niche cut into the rock face, a squat stone god in
    /// a red cape on a ledge, two candles in place of the torch, an incense pot, and paper charms pasted either side.
    /// </summary>
    public void DenShrine()
    {
        // Only the face is laid over the torch's, so the rock mass above runs on as it was.
        RockFace(CaveStone);
        // The niche, with a flat lintel: a hollow in the wall, not a way through it.
        p.Cut(Shape.Box(14, 28, 52, 36, 2), CaveDark.Mix(Umber, 0.3f), 1.2f, 0.3f);
        p.Wash(Shape.Box(16, 30, 48, 10), Ink.Thin(0.35f), rough: 0, mottle: 0, soft: 4);
        p.Cut(Shape.Box(10, 23, 60, 7, 1.5f), CaveStone.Lighter(0.25f), 1, 0.25f, shadow: 2);
        p.Glow(40, 50, 30, Gold.Thin(0.45f));
        // The god, squat and round, his cape knotted under his chin.
        p.Cut(Shape.Oval(40, 51, 10, 10), Stone.Darker(0.1f), 1, 0.3f);
        p.Cut(Shape.Disc(40, 38, 6.5f), Stone, 1, 0.25f);
        p.Cut("M29 47 Q40 41 51 47 L49 58 Q40 62 31 58Z", Cinnabar.Darker(0.1f), 1, 0.2f);
        p.Stroke("M37 35.5 h2 M41 35.5 h2 M38 40.5 Q40 42 42 40.5", 0.9f, Ink, Brush.Even);
        // The ledge and its red cloth, the incense pot and the candles.
        p.Cut(Shape.Box(12, 61, 56, 6, 1), Scenery.Timber, 1, 0.3f, shadow: 2);
        p.Cut("M22 66 H58 L56 78 H24Z", Cinnabar, 1, 0.2f);
        p.Stroke("M26 71 H54", 0.8f, Gold.Thin(0.8f), Brush.Even);
        p.Cut(Shape.Box(35, 56, 10, 6, 2), Bronze, 1, 0.3f);
        p.Stroke("M37 56 L36 48 M40 56 V47 M43 56 L44 48", 0.8f, Umber.Darker(0.3f), Brush.Even);
        p.Stroke("M40 47 q-3 -4 0 -7 t0 -7", 0.9f, Shell.Thin(0.5f), Brush.Dry);
        foreach (float x in (float[])[21, 59])
        {
            p.Cut(Shape.Box(x - 2, 52, 4, 9, 1), Shell.Mix(Cinnabar, 0.5f), 0.8f, 0.2f);
            p.Flame(x, 52, 8);
        }
        // Charms on the rock, one either side of the niche.
        foreach (float x in (float[])[4, 69])
        {
            p.Cut(Shape.Box(x, 34, 7, 20, 0.5f), Gold.Lighter(0.35f), 0.8f, 0.1f);
            p.Stroke($"M{x + 3.5f} 37 v4 m-2 2 h4 m-2 0 v7", 0.9f, Cinnabar, Brush.Even);
        }
    }

    /// <summary>
    /// The stone ring on Moon Lake's east shore: a wheel of grey stone as tall as a child, set upright in a socket on the
    /// landing's slab, a crescent moon carved on its rim and its spokes worn by the hands that turned it. Only the ring
    /// is painted, so the slab under it shows as it is.
    /// </summary>
    public void MoonRing()
    {
        p.Wash(Shape.Oval(42, 70, 30, 7), Ink.Thin(0.3f), rough: 0, pool: 0, mottle: 0, soft: 4);
        // The socket, a split block that holds the axle.
        p.Cut(Shape.Box(15, 60, 50, 12, 2), Granite.Darker(0.15f), 1.2f, 0.3f, shadow: 2);
        p.Stroke("M40 61 V71", 1, Ink.Thin(0.6f), Brush.Even);
        // The ring, thick and round, with its hub and four spokes.
        var rim = Shape.Disc(40, 35, 27) - Shape.Disc(40, 35, 17);
        p.Cut(rim, Granite, 1.4f, 0.3f, shadow: 2.5f);
        foreach (float degrees in (float[])[45, 135, 225, 315])
        {
            var way = Shape.Heading(degrees);
            p.Rod(Shape.Through([new Vector2(40, 35) + way * 5, new Vector2(40, 35) + way * 18], false), 4.2f,
                Granite.Darker(0.08f));
        }
        p.Cut(Shape.Disc(40, 35, 6), Granite.Lighter(0.1f), 1.2f, 0.3f);
        p.Cut(Shape.Disc(40, 35, 2.2f), Iron, 0.6f, 0.1f);
        // The crescent, cut into the rim at the top and filled with white.
        p.Cut(Shape.Disc(40, 13, 6) - Shape.Disc(43, 11.5f, 5), Shell, 0.8f, 0.1f);
        p.Stroke(Shape.Bow(new Vector2(19, 44), new Vector2(24, 54), 0.2f), 1.1f, Moss.Thin(0.6f), Brush.Dry);
        p.Stroke(Shape.Bow(new Vector2(61, 26), new Vector2(64, 38), -0.2f), 1.1f, Moss.Thin(0.6f), Brush.Dry);
    }

    /// <summary>
    /// The stump of a wrecked ship's mast, laid over a pillar on a hulk's deck: the deck's own planks, the mast stepped
    /// through a collar of iron bands, its yard still across it with the sail furled and torn, and stays running down to
    /// the bulwarks.
    /// </summary>
    public void Mast()
    {
        Ground("boards");
        // The stays first, so the mast stands over them.
        p.Stroke("M40 14 L4 76 M40 14 L76 76 M40 20 L14 78 M40 20 L66 78", 1, Umber.Darker(0.35f).Thin(0.8f), Brush.Even);
        p.Wash(Shape.Oval(42, 70, 16, 5), Ink.Thin(0.35f), rough: 0, pool: 0, mottle: 0, soft: 3);
        // The collar where the mast goes through the deck.
        p.Cut(Shape.Oval(40, 68, 13, 5.5f), Scenery.Timber.Darker(0.3f), 1, 0.3f, shadow: 1.5f);
        p.Cut("M33 8 H47 L46 68 Q40 71 34 68Z", Scenery.Timber.Darker(0.1f), 1.2f, 0.3f, shadow: 2);
        p.Stroke("M37 12 V64", 1.6f, Shell.Thin(0.25f), Brush.Even);
        foreach (float y in (float[])[30, 52])
            p.Stroke($"M33.5 {y} H46.5", 2.2f, Iron, Brush.Even);
        // Broken off at the top, splintered.
        p.Cut("M33 8 L36 2 L39 7 L42 1 L45 6 L47 8Z", Scenery.Timber.Lighter(0.15f), 0.8f, 0.2f);
        // The yard, and the sail bundled along it with a torn flap hanging.
        p.Rod("M6 22 L74 18", 4, Scenery.Timber);
        p.Cut("M9 21 Q40 30 71 18 L70 25 Q40 36 10 28Z", Straw.Mix(Umber, 0.25f), 1, 0.25f, shadow: 1.5f);
        p.Cut("M52 26 L60 24 L57 44 L54 38 L51 46Z", Straw.Mix(Umber, 0.35f), 0.9f, 0.25f);
        p.Stroke("M20 24 v6 M32 26 v7 M62 21 v6", 1, Umber.Darker(0.3f), Brush.Even);
    }

    /// <summary>How far a hulk's bow and its stern stand out past the end of its deck, and how far its side shows below the
    /// deck's edge.</summary>
    const int BowReach = 64, SternReach = 44, SideDepth = 30;

    /// <summary>The side under the south edge of a hulk's deck.</summary>
    public void HullSouth() => HullOf("M-160 -160 H240 V0 H-160Z");

    /// <summary>The far bulwark along the north edge of a deck, its timbers leaning out a little over the water.</summary>
    public void HullNorth() => HullOf("M-160 72 H240 V240 H-160Z");

    /// <summary>A bow that is one cell across: it comes to its point in the middle of the cell.</summary>
    public void HullBow() => HullOf(EndAlone(BowReach, 0.7f));

    /// <summary>The top of a bow's run of cells, leaning out to the point below.</summary>
    public void HullBowTop() => HullOf(EndTop(BowReach, 0.7f));

    public void HullBowMid() => HullOf(EndMid(BowReach));

    public void HullBowBottom() => HullOf(EndBottom(BowReach, 0.7f));

    /// <summary>Under the bottom of a bow, where its side turns to run west under the deck.</summary>
    public void HullBowFoot() => HullOf(EndBottom(BowReach, 0.7f), -80);

    /// <summary>The stern, fuller than the bow and mirrored, the deck lying east of it.</summary>
    public void HullStern() => Mirrored(() => HullOf(EndAlone(SternReach, 0.95f)));

    public void HullSternTop() => Mirrored(() => HullOf(EndTop(SternReach, 0.95f)));

    public void HullSternMid() => Mirrored(() => HullOf(EndMid(SternReach)));

    public void HullSternBottom() => Mirrored(() => HullOf(EndBottom(SternReach, 0.95f)));

    public void HullSternFoot() => Mirrored(() => HullOf(EndBottom(SternReach, 0.95f), -80));

    /// <summary>Where a deck steps in, to the north and west of the cell: its side is cut across the step in a swelling curve.</summary>
    public void HullTurnNw() => HullOf("M-160 -160 H81 V0 Q58 58 0 81 H-160Z");

    public void HullTurnNe() => Mirrored(HullTurnNw);

    /// <summary>Where a deck steps out, to the south and west of the cell.</summary>
    public void HullTurnSw() => HullOf("M-160 -1 H0 Q58 22 81 80 V240 H-160Z");

    public void HullTurnSe() => Mirrored(HullTurnSw);

    /// <summary>Water shut in by the deck on both sides: planked over.</summary>
    public void HullDeck() => HullOf("M-160 -160 H240 V240 H-160Z");

    void Mirrored(Action paint)
    {
        using (p.At(Cell, 0, mirror: true)) paint();
    }

    /// <summary>The outline of a deck's end that lies west of the cell, reaching so far into it and so full at its point.</summary>
    static string EndAlone(int reach, float fullness) =>
        FormattableString.Invariant($"M-160 0 H0 Q{Across(reach, fullness)} 4 {reach} 40 Q{Across(reach, fullness)} 76 0 80 H-160Z");

    static string EndTop(int reach, float fullness) => FormattableString.Invariant($"M-160 0 H0 Q{Across(reach, fullness)} 10 {reach} 80 V240 H-160Z");

    static string EndMid(int reach) => FormattableString.Invariant($"M-160 -160 H{reach} V240 H-160Z");

    static string EndBottom(int reach, float fullness) => FormattableString.Invariant($"M-160 -160 H{reach} V0 Q{Across(reach, fullness)} 70 0 80 H-160Z");

    static int Across(int reach, float fullness) => (int)(reach * fullness);

    /// <summary>
    /// A piece of a hulk laid over the water beside its deck, from the outline of the deck as it runs on into this cell:
    /// the side of old dark strakes let down below every edge that faces south, with a wale, a weed line where the water
    /// laps, the deck's boards within the outline, and a bulwark along it. The same outline drawn in the cells beside
    /// joins up, since each piece paints the whole of it and shows its own cell's part.
    /// </summary>
    void HullOf(string outline, float down = 0)
    {
        using var place = p.At(0, down);
        Shape deck = outline;
        Shape Lowered(float by) => deck.Transformed(Matrix3x2.CreateTranslation(0, by)) - deck;
        // The deck's own boards, the floor's that it runs on from, and nothing beyond its edge.
        Ground("boards");
        using (p.Erasing()) p.Fill(p.Everything - deck, Ink);
        var side = Lowered(SideDepth);
        p.Wash(Lowered(SideDepth + 8), Ink.Thin(0.3f), rough: 0, pool: 0, mottle: 0, soft: 4);
        p.Cut(side, Scenery.Timber.Darker(0.45f), 0, 0.2f);
        using (p.Inside(side))
        {
            foreach (float y in (float[])[7, 15, 23])
                p.Stroke(deck.Transformed(Matrix3x2.CreateTranslation(0, y)), 1, Ink.Thin(0.45f), Brush.Even);
            p.Stroke(deck.Transformed(Matrix3x2.CreateTranslation(0, 11)), 4, Scenery.Timber.Darker(0.2f), Brush.Even);
            p.Stroke(deck.Transformed(Matrix3x2.CreateTranslation(0, SideDepth)), 5, Moss.Darker(0.35f).Thin(0.7f), Brush.Even);
        }
        using (p.Inside(p.Everything - deck))
            p.Stroke(deck.Transformed(Matrix3x2.CreateTranslation(0, SideDepth + 1)), 1.2f, Shell.Thin(0.55f), Brush.Dry);
        // The bulwark: a capping rail along the deck's edge.
        p.Stroke(deck, 8, Scenery.Timber.Darker(0.3f), Brush.Even);
        p.Stroke(deck, 2, Scenery.Timber.Lighter(0.2f), Brush.Even);
    }

    /// <summary>
    /// A hatch in a hulk's deck, laid over its boards: a raised coaming of dark timber round a grating of crossed battens,
    /// the hold black beneath, and a ring bolt to lift it by.
    /// </summary>
    public void Hatch()
    {
        Ground("boards");
        p.Wash(Shape.Box(12, 18, 60, 52), Ink.Thin(0.3f), rough: 0, pool: 0, mottle: 0, soft: 4);
        p.Cut(Shape.Box(10, 12, 60, 54, 2), Scenery.Timber.Darker(0.3f), 1.2f, 0.3f, shadow: 2);
        p.Cut(Shape.Box(16, 18, 48, 42, 1), CaveDark, 0.8f, 0.1f);
        foreach (float x in (float[])[22, 31, 40, 49, 58])
            p.Rod(Shape.Line(x, 19, x, 59), 3, Scenery.Timber.Darker(0.05f));
        foreach (float y in (float[])[25, 34, 43, 52])
            p.Rod(Shape.Line(17, y, 63, y), 2.4f, Scenery.Timber.Darker(0.15f));
        p.Stroke(Shape.Box(10, 12, 60, 6), 1, Scenery.Timber.Lighter(0.2f), Brush.Even);
        p.Cut(Shape.Disc(40, 63, 2.4f) - Shape.Disc(40, 63, 1.2f), Iron, 0.5f, 0.1f);
    }

    /// <summary>
    /// A mulberry kept low for its leaves, laid over a bush in the silk town's garden: a short stump under a crown of
    /// young shoots in broad leaves of a fresh green, and clusters of ripe berries, red going to black.
    /// </summary>
    public void Mulberry()
    {
        // Over the bush's own crown, so that only the mulberry shows and its ground stays the garden's.
        p.Crown(40, 43, 37, 29, Moss.Lighter(0.1f).Mix(Turf, 0.25f));
        p.Cut("M35 71 L36 58 H44 L45 71Z", Umber.Mix(Stone, 0.3f), 1, 0.3f);
        // The shoots, and the leaves on them: broad hearts with a toothed edge.
        foreach (var (x, y, angle, size) in new[]
        {
            (14f, 26f, 200f, 11f), (24f, 17f, 240f, 12f), (22f, 34f, 160f, 10f), (38f, 12f, 270f, 12f), (30f, 24f, 230f, 11f),
            (50f, 22f, 300f, 11f), (56f, 14f, 290f, 12f), (66f, 26f, 340f, 11f), (58f, 34f, 20f, 10f), (46f, 30f, 280f, 9f),
        })
        {
            var way = Shape.Heading(angle);
            var tip = new Vector2(x, y + 12) + way * size;
            p.Cut(Shape.Disc(x, y + 12, size * 0.55f) + Shape.Disc(tip.X - way.X * size * 0.45f, tip.Y - way.Y * size * 0.45f, size * 0.4f),
                Moss.Lighter(0.12f).Mix(Turf, 0.2f), 1, 0.25f, shadow: 1);
            p.Stroke(Shape.Through([new Vector2(x, y + 12), tip], false), 0.7f, Moss.Darker(0.3f).Thin(0.7f), Brush.Even);
        }
        // Berries in clusters among the leaves.
        foreach (var (x, y, ripe) in new[] { (20f, 30f, 0.8f), (33f, 19f, 0.3f), (47f, 26f, 0.9f), (60f, 28f, 0.5f), (28f, 37f, 0.6f), (53f, 36f, 1f) })
            foreach (var (dx, dy) in new[] { (0f, 0f), (2.2f, 1.6f), (-0.4f, 3f) })
                p.Cut(Shape.Disc(x + dx, y + 12 + dy, 2.1f), Cinnabar.Mix(Plum.Darker(0.5f), ripe), 0.6f, 0.2f);
    }
}
