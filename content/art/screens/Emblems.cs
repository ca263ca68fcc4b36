using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>What stands for a user: the picture of one who has none, its frame, and flags.</summary>
static class Emblems
{
    /// <summary>Each is painted on a cloth of 108 by 72 units.</summary>
    public static readonly (string Code, Action<Painting> Paint)[] Flags =
    [
        ("none", Pennant),
        ("tw", p =>
        {
            Bands(p, Cinnabar);
            Dye(p, Shape.Box(-4, -4, 58, 40), Indigo);
            Brushed(p, Star(27, 18, 14, 8, 12), Shell);
            p.Stroke(Shape.Disc(27, 18, 7), 1.2f, Indigo, Brush.Even);
        }),
        ("cn", p =>
        {
            Bands(p, Cinnabar);
            Brushed(p, Star(18, 18, 11, 4.2f), Gold);
            foreach (var (x, y) in new[] { (36, 7), (43, 14), (43, 25), (36, 32) }) Brushed(p, Star(x, y, 3.8f, 1.5f), Gold);
        }),
        ("hk", p =>
        {
            Bands(p, Cinnabar);
            // Five petals turning about the heart like a pinwheel, each with a red vein and a small star in it.
            for (int petal = 0; petal < 5; petal++)
                using (p.At(54, 36, degrees: petal * 72))
                {
                    Brushed(p, "M0 -1 C-10 -6 -13 -20 -4 -27 C4 -29 10 -22 7 -14 C5 -9 2 -5 0 -1Z", Shell);
                    p.Stroke("M-1 -4 C-6 -10 -6 -18 -2 -23", 0.9f, Cinnabar, Brush.Taper);
                    p.Fill(Star(1.5f, -16, 2.6f, 1.1f), Cinnabar);
                }
        }),
        ("sg", p =>
        {
            Bands(p, Cinnabar, Shell);
            Brushed(p, Shape.Disc(24, 18, 13) - Shape.Disc(30, 18, 12), Shell);
            for (int i = 0; i < 5; i++)
                Brushed(p, Star(32 + 7.5f * Shape.Heading(i * 72 - 90).X, 18 + 7.5f * Shape.Heading(i * 72 - 90).Y, 3, 1.2f), Shell);
        }),
        ("my", p =>
        {
            Stripes(p, 14, cantonHeight: 41);
            Brushed(p, Shape.Disc(20, 20, 14) - Shape.Disc(25, 20, 12), Gold);
            Brushed(p, Star(35, 20, 12, 5, 14), Gold);
        }),
        ("us", p =>
        {
            Stripes(p, 13, cantonHeight: 39);
            for (int i = 0; i < 99; i += 2) p.Fill(Star(5 + i % 11 * 4.2f, 4 + i / 11 * 3.9f, 2.1f, 0.9f), Shell);
        }),
        ("jp", p =>
        {
            Bands(p, Shell);
            Dye(p, Shape.Disc(54, 36, 21), Cinnabar);
        }),
        ("de", p => Bands(p, Ink, Cinnabar, Gold)),
    ];

    /// <summary>
    /// A flag as a painter would put it in a scroll: dyed silk tied to a bamboo staff, lifting in a breeze, its colours run
    /// a little at their edges, the folds shaded and lit, the hem drawn with a living line.
    /// </summary>
    public static void Flag(Painting p, Action<Painting> design)
    {
        p.Rod("M6 2 V84", 3.2f, Scenery.Straw.Darker(0.25f));
        p.Stroke("M5 16 h2 M5 42 h2 M5 68 h2", 1, Ink.Thin(0.6f), Brush.Even);
        p.Fill(Shape.Disc(6, 3, 2.6f), Gold);
        using var corner = p.At(11, 6, 104f / 108);
        Shape cloth = "M0 1 Q28 -3 54 1 T108 3 Q106 36 108 69 Q80 75 54 71 T0 71Z";
        using (p.Inside(cloth))
        {
            design(p);
            // Folds run down the cloth from the staff: a shadow in each trough, a sheen on each crest.
            foreach (float x in (float[])[30, 80])
                p.Wash(Shape.Box(x - 9, -10, 18, 92), Ink.Thin(0.2f), soft: 10);
            foreach (float x in (float[])[8, 56, 102])
                p.Wash(Shape.Box(x - 6, -10, 12, 92), Shell.Thin(0.18f), soft: 8);
            p.Wash(cloth, Umber.Thin(0.12f), rough: 3, pool: 0.6f, mottle: 0.8f);
        }
        p.Stroke(cloth, 2, Ink.Thin(0.9f), Brush.Line);
        foreach (float y in (float[])[4, 36, 68]) p.Stroke($"M-6 {y} Q-2 {y - 2} 1 {y}", 1.2f, Umber, Brush.Even);
    }

    /// <summary>
    /// The hero from the chest up, as he goes about the map in any outfit: topknot and cinnabar headband, the plain blue
    /// jacket, his pole at his shoulder, against a red sun and far hills.
    /// </summary>
    public static void Stranger(Painting p)
    {
        p.Paper();
        // The low sun stands in the open sky to his right, clear of his hair and the reed.
        p.Wash(Shape.Disc(30, 48, 19), Cinnabar.Thin(0.42f));
        p.Range(170, 80, Azurite.Thin(0.35f), to: 260);
        p.Mist(150, 30, Paper.Thin(0.6f));
        // As he walks the map: the headband's tails to his left shoulder, the plumed reed up behind his right.
        p.Person(Cast.Hero, Pose.Stand with { Nod = -4, Mood = Mood.Calm }, 100, 585, 5f);
    }

    /// <summary>
    /// A portrait's mount, as a scroll's picture is mounted: a band of indigo silk with a fine figure, edged in ink outside
    /// and a thread of gold inside. The band is narrow, since the frame lies over the portrait's edge.
    /// </summary>
    public static void PortraitFrame(Painting p)
    {
        const float Outer = 2, Band = 11;
        var mount = Shape.Box(Outer, Outer, 216 - 2 * Outer, 216 - 2 * Outer, 3)
            - Shape.Box(Outer + Band, Outer + Band, 216 - 2 * (Outer + Band), 216 - 2 * (Outer + Band));
        p.Cut(mount, Indigo.Mix(Slate, 0.3f), line: 2.4f, shade: 0.15f);
        using (p.Inside(mount))
            foreach (float t in Scenery.Steps(8, 208, 10))
                p.Stroke($"M{t} 4 l3 3 l-3 3 l-3 -3Z M{t} 203 l3 3 l-3 3 l-3 -3Z"
                    + $" M4 {t} l3 3 l3 -3 l-3 -3Z M203 {t} l3 3 l3 -3 l-3 -3Z", 1, Shell.Thin(0.3f), Brush.Even);
        p.Stroke(Shape.Box(Outer + Band + 1, Outer + Band + 1, 216 - 2 * (Outer + Band + 1), 216 - 2 * (Outer + Band + 1)), 1.6f,
            Gold, Brush.Even);
    }

    static void Pennant(Painting p)
    {
        Bands(p, Paper);
        p.Wash(Shape.Box(-4, 50, 116, 30), River);
        p.Ripples(54, 68, 5, Indigo.Thin(0.6f), 0, 108);
        p.Reeds(46, 66, 14, 58, 5, Pine);
    }

    /// <summary>Colour laid on silk: it pools a little at its edges and runs into its neighbour.</summary>
    static void Dye(Painting p, Shape shape, Pigment colour) => p.Wash(shape, colour.Thin(1.1f), rough: 1.6f, pool: 0.45f,
        mottle: 0.4f);

    /// <summary>A small emblem brushed on with a loaded tip, its edge softened.</summary>
    static void Brushed(Painting p, Shape shape, Pigment colour)
    {
        p.Wash(shape, colour.Thin(1.1f), rough: 0.8f, pool: 0.3f, mottle: 0.2f);
        p.Stroke(shape, 0.7f, colour.Darker(0.15f), Brush.Leaf);
    }

    static void Bands(Painting p, params Pigment[] colours)
    {
        foreach (var (i, colour) in colours.Index()) Dye(p, Shape.Box(-4, i == 0 ? -4 : 72f * i / colours.Length, 116, 84), colour);
    }

    static void Stripes(Painting p, int count, float cantonHeight)
    {
        Bands(p, [.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? Cinnabar : Shell)]);
        Dye(p, Shape.Box(-4, -4, 56, cantonHeight + 4), Indigo);
    }

    static Shape Star(float x, float y, float outer, float inner, int points = 5) => Shape.Through(
        Enumerable.Range(0, 2 * points)
            .Select(i => new Vector2(x, y) + Shape.Heading(i * 180f / points - 90) * (i % 2 == 0 ? outer : inner)),
        closed: true);
}
