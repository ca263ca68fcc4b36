using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The speech bubbles over a figure's head, and the window's icon.</summary>
public sealed class BadgeBaker : PictureBaker
{
    const string
        Cloud = "M14 18 C14 4 30 2 37 7 C48 0 62 8 60 19 C73 24 70 44 58 45 C56 54 48 56 43 54 Q42 64 32 69 Q35 60 30 54"
            + " C22 57 14 52 14 45 C1 43 0 22 14 18Z",
        Burst = "M36 2 L44 11 L58 6 L57 19 L70 25 L60 34 L67 47 L52 48 L46 55 L36 70 L29 54 L15 56 L16 43 L3 36 L14 27 L8 13 L25 13Z",
        RainCloud = "M15 20 C14 6 30 3 36 10 C46 2 60 10 58 21 C72 22 72 43 57 43 H15 C0 43 1 21 15 20Z";

    public override string Name => "badges";

    protected override IEnumerable<Picture> Pictures =>
    [
        Bubble("talk", Cloud, Shell, p =>
        {
            foreach (int x in (int[])[22, 36, 50]) p.Fill(Shape.Blob(x, 31, 4.6f, 5, x, 0.15f), Ink);
        }),
        Bubble("exclamation", Burst, Cinnabar, p => p.Fill((Shape)"M31 16 Q37 12 43 17 L38 37 H34Z" + Shape.Disc(36, 44, 4), Shell)),
        Bubble("question", Cloud, Shell, p =>
            p.Stroke("M27 23 C28 9 53 14 44 26 Q36 30 36 35 M36 44 v1", 7, Indigo, Brush.Script with { Tail = 0.8f })),
        Bubble("loser", RainCloud, Slate.Lighter(0.45f), Drizzle),
        new("resources/ui/icon.png", 256, 256, WindowIcon),
    ];

    protected override ContactSheet NewSheet() => new(256, 256, 5);

    static Picture Bubble(string name, Shape outline, Pigment paper, Action<Painting> sign) =>
        new($"resources/map/badges/{name}.png", 72, 72, p =>
        {
            p.Cut(outline, paper, line: 2.8f, shade: 0.12f);
            sign(p);
        });

    /// <summary>The beaten have a small rain of their own.</summary>
    static void Drizzle(Painting p)
    {
        p.Stroke("M35 27 C39 24 41 32 34 32 C25 32 26 18 37 18 C50 18 50 36 38 37 H18", 3.4f, Indigo, Brush.Line);
        foreach (var (x, y) in new[] { (20, 46), (36, 51), (52, 46) })
            p.Cut(((Shape)"M0 0 C9 11 4 16 0 16 C-4 16 -9 11 0 0Z").Moved(x, y), River.Lighter(0.2f), line: 1.8f);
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
