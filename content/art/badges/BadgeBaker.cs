using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The speech bubbles over a figure's head, and the window's icon.</summary>
public sealed class BadgeBaker : PictureBaker
{
    /// <summary>
    /// A bubble is an auspicious cloud cut from paper: lumps that curl in at their feet, and a curling tail to the speaker.
    /// </summary>
    static readonly Shape Cloud = Shape.Blob(36, 30, 24, 17, 5, 0.06f) + Shape.Disc(17, 36, 11) + Shape.Disc(55, 35, 11)
        + Shape.Disc(27, 19, 12) + Shape.Disc(46, 18, 12) + (Shape)"M26 44 Q27 58 16 67 Q36 62 40 44Z";

    /// <summary>The curls that make the cloud a cloud of this world and not a speech balloon.</summary>
    const string Curls = "M11 41 C6 36 10 29 16 31 C21 33 19 38 15 37 M61 40 C66 35 62 28 56 30 C51 32 53 37 57 36"
        + " M22 12 C26 8 32 9 33 14";

    public override string Name => "badges";

    protected override IEnumerable<Picture> Pictures =>
    [
        Bubble("talk", Shell, p =>
        {
            foreach (int x in (int[])[24, 36, 48]) p.Dab(x - 1, 29, 7, 70, 5.4f, Ink, 0.25f);
        }),
        Bubble("exclamation", Cinnabar, p =>
        {
            p.Stroke("M37 14 Q38 22 35 35", 7.5f, Shell, Brush.Taper with { Tail = 0.9f });
            p.Dab(35, 43, 5, 80, 6, Shell);
        }),
        Bubble("question", Shell, p =>
            p.Stroke("M27 22 C28 9 53 12 44 25 Q36 30 36 36 M36 43 v1", 6.5f, Indigo, Brush.Script with { Tail = 0.8f })),
        new("resources/map/badges/loser.png", 72, 72, Drizzle),
        new("resources/ui/icon.png", 256, 256, WindowIcon),
    ];

    protected override ContactSheet NewSheet() => new(256, 256, 5);

    static Picture Bubble(string name, Pigment paper, Action<Painting> sign) =>
        new($"resources/map/badges/{name}.png", 72, 72, p =>
        {
            p.Cut(Cloud, paper, line: 2.4f, shade: 0.14f);
            p.Stroke(Curls, 1.8f, Ink.Thin(0.7f), Brush.Line);
            sign(p);
        });

    /// <summary>The beaten have a small grey rain of their own, washed in and not cut out.</summary>
    static void Drizzle(Painting p)
    {
        var cloud = Shape.Blob(36, 24, 24, 11, 3, 0.1f) + Shape.Disc(24, 20, 10) + Shape.Disc(44, 16, 11) + Shape.Disc(56, 25, 8);
        p.Wash(cloud, Slate.Lighter(0.2f).Thin(0.85f), rough: 3, pool: 0.7f, mottle: 0.6f);
        p.Stroke("M10 30 C6 24 12 19 17 22 M62 29 C67 24 62 18 57 21", 1.6f, Ink.Thin(0.6f), Brush.Line);
        p.Stroke(Shape.Through([new(12, 32), new(60, 32)]), 2, Ink.Thin(0.5f), Brush.Dry);
        foreach (var (x, length) in new[] { (18, 20), (27, 28), (36, 22), (45, 30), (54, 18) })
            p.Stroke($"M{x} 38 l-5 {length}", 1.8f, Indigo.Thin(0.75f), Brush.Taper);
    }

    static void WindowIcon(Painting p)
    {
        var plate = Shape.Box(10, 10, 236, 236, 44);
        using (p.Inside(plate))
        {
            p.Paper();
            p.Wash(Shape.Disc(150, 104, 66), Cinnabar, mottle: 0.15f);
            p.Wash(Shape.Box(0, 176, 256, 90), Azurite, rough: 3);
            p.Stroke("M100 210 Q130 200 160 210 T226 208 M140 230 Q170 220 204 230", 6, Shell, Brush.Leaf);
            p.Sampan(168, 186, 110, dusk: 0.7f);
            p.Stroke("M64 256 Q56 120 96 62", 11, Ink, Brush.Taper with { Tail = 0.4f });
            p.Dab(64, 176, 76, -44, 16, Ink, 0.2f);
            p.Dab(70, 170, 70, -135, 15, Ink, -0.2f);
            foreach (float t in Scenery.Steps(0, 1, 0.2f))
                p.Stroke(Shape.Bow(new(96 - 14 * t, 62 + 24 * t), new(176 - 34 * t, 34 + 66 * t), 0.26f), 8, Ink, Brush.Leaf);
        }
        p.Stroke(plate, 8, Ink, Brush.Even);
    }
}
