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
            p.Fill(Star(27, 18, 14, 8, 12), Shell);
            p.Stroke(Shape.Disc(27, 18, 7), 1.2f, Indigo, Brush.Even);
        }),
        ("cn", p =>
        {
            Bands(p, Cinnabar);
            p.Fill(Star(18, 18, 11, 4.2f), Gold);
            foreach (var (x, y) in new[] { (36, 7), (43, 14), (43, 25), (36, 32) }) p.Fill(Star(x, y, 3.8f, 1.5f), Gold);
        }),
        ("hk", p =>
        {
            Bands(p, Cinnabar);
            for (int petal = 0; petal < 5; petal++) p.Dab(54, 36, 23, petal * 72 - 90, 13, Shell, 0.25f);
        }),
        ("sg", p =>
        {
            Bands(p, Cinnabar, Shell);
            p.Fill(Shape.Disc(24, 18, 13) - Shape.Disc(30, 18, 12), Shell);
            for (int i = 0; i < 5; i++)
                p.Fill(Star(32 + 7.5f * Shape.Heading(i * 72 - 90).X, 18 + 7.5f * Shape.Heading(i * 72 - 90).Y, 3, 1.2f), Shell);
        }),
        ("my", p =>
        {
            Stripes(p, 14, cantonHeight: 41);
            p.Fill(Shape.Disc(20, 20, 14) - Shape.Disc(25, 20, 12), Gold);
            p.Fill(Star(35, 20, 12, 5, 14), Gold);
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

    public static void Flag(Painting p, Action<Painting> design)
    {
        using var corner = p.At(6, 6);
        Shape cloth = "M0 1 Q28 -3 54 1 T108 1 V71 Q80 75 54 71 T0 71Z";
        using (p.Inside(cloth))
        {
            design(p);
            p.Wash(Shape.Box(52, -10, 18, 92), Ink.Thin(0.12f), soft: 12);
        }
        p.Stroke(cloth, 2.2f, Ink, Brush.Even);
    }

    /// <summary>A traveller whose face is hidden by his hat.</summary>
    public static void Stranger(Painting p)
    {
        p.Paper();
        p.Wash(Shape.Disc(148, 48, 30), Cinnabar.Thin(0.5f));
        p.Range(170, 80, Azurite.Thin(0.35f), to: 260);
        using var middle = p.At(100, 100, 2);
        p.Rod("M22 34 L40 4", 3.4f, Umber);
        p.Part("M-42 54 Q-38 28 -10 22 H10 Q38 28 42 54Z", Azurite.Mix(Slate, 0.4f));
        p.Part("M-7 12 H7 V24 L0 33 L-7 24Z", Skin.Darker(0.12f));
        p.Rod("M-10 22 L1 36 M10 22 L-12 52", 3, Shell);
        p.Part("M-15 -8 Q-16 18 0 20 Q16 18 15 -8Z", Skin);
        p.Wash("M-15 -8 V5 Q0 9 15 5 V-8Z", Ink.Thin(0.5f));
        p.Seam("M-4 13 Q1 15 5 12", 0.9f);
        p.Part("M-42 -3 Q-18 -16 0 -35 Q18 -16 42 -3 Q0 8 -42 -3Z", Scenery.Straw);
        p.Seam("M0 -34 L-26 0 M0 -34 L-9 2 M0 -34 L9 2 M0 -34 L26 0 M-22 -15 Q0 -9 22 -15", 0.45f);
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

    static void Dye(Painting p, Shape shape, Pigment colour) => p.Wash(shape, colour, rough: 0.4f, pool: 0, mottle: 0.08f);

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
