using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The speech bubbles over a figure's head, and the window's icon.</summary>
public sealed class BadgeBaker : PictureBaker
{
    public override string Name => "badges";

    protected override IEnumerable<Picture> Pictures =>
    [
        Bubble("talk", p => p.Stroke("M21 31 l1 1 M35 31 l1 1 M49 31 l1 1", 9, Ink, Brush.Even)),
        Bubble("exclamation", p => p.Stroke("M37 15 L36 35 M36 44 v1", 9, Cinnabar, Brush.Script)),
        Bubble("question", p => p.Stroke("M26 23 C28 8 54 14 44 27 Q36 31 36 36 M36 45 v1", 7, Indigo,
            Brush.Script with { Tail = 0.8f })),
        Bubble("loser", p => p.Stroke("M36 31 C42 27 44 38 35 39 C22 39 23 20 37 19 C56 19 56 44 40 46", 4.5f, Plum, Brush.Line)),
        new("resources/ui/icon.png", 256, 256, WindowIcon),
    ];

    protected override ContactSheet NewSheet() => new(256, 256, 5);

    static Picture Bubble(string name, Action<Painting> sign) => new($"resources/map/badges/{name}.png", 72, 72, p =>
    {
        p.Cut("M36 5 C76 3 78 54 44 56 L36 69 L29 56 C-6 55 -4 5 36 5Z", Shell, line: 3, shade: 0.1f);
        sign(p);
    });

    static void WindowIcon(Painting p)
    {
        var plate = Shape.Box(10, 10, 236, 236, 44);
        using (p.Inside(plate))
        {
            p.Paper();
            p.Wash(Shape.Disc(150, 104, 66), Cinnabar, mottle: 0.15f);
            p.Wash(Shape.Box(0, 176, 256, 90), Azurite, rough: 3);
            p.Stroke("M110 198 Q140 188 170 198 T230 196 M150 222 Q180 212 214 222", 6, Shell, Brush.Leaf);
            p.Stroke("M64 256 Q60 120 112 52", 11, Ink, Brush.Taper with { Tail = 0.4f });
            p.Dab(66, 200, 120, -28, 19, Ink, 0.2f);
            p.Dab(70, 170, 70, -135, 15, Ink, -0.2f);
            foreach (float t in Scenery.Steps(0, 1, 0.125f)) p.Dab(112 - 24 * t, 52 + 36 * t, 62, -28 + 44 * t, 9, Ink, 0.22f);
        }
        p.Stroke(plate, 8, Ink, Brush.Even);
    }
}
