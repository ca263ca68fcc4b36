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

    /// <summary>
    /// The beaten have a small storm of their own: a grey cloud cut from the same paper as the bubbles, curled the same way,
    /// with slanting rain brushed out of its foot and a drop or two splashing off it.
    /// </summary>
    static void Drizzle(Painting p)
    {
        var cloud = Shape.Blob(36, 26, 25, 11, 3, 0.06f) + Shape.Disc(19, 25, 10) + Shape.Disc(53, 25, 10)
            + Shape.Disc(29, 15, 11) + Shape.Disc(45, 13, 10);
        foreach (var (x, y, length) in new[] { (20, 36, 24), (29, 38, 30), (38, 38, 22), (47, 37, 30), (56, 35, 20) })
            p.Stroke($"M{x} {y} l-6 {length}", 3, Indigo.Mix(Slate, 0.3f), Brush.Taper with { Tail = 0.2f });
        foreach (var (x, y) in new[] { (12, 66), (31, 70), (48, 69) })
            p.Stroke($"M{x - 4} {y} q4 -5 8 0", 1.6f, Indigo.Thin(0.7f), Brush.Line);
        p.Cut(cloud, Slate.Lighter(0.35f), line: 2.4f, shade: 0.25f);
        p.Stroke("M12 33 C7 28 11 21 17 23 C21 25 20 29 16 29 M60 32 C65 27 61 20 55 22 C51 24 53 28 57 28"
            + " M33 8 C37 4 43 5 44 10", 1.8f, Ink.Thin(0.7f), Brush.Line);
        p.Stroke("M24 31 Q36 36 50 30", 2, Ink.Thin(0.45f), Brush.Dry);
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
