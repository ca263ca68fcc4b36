using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Upright pictures: the road on which a new hero walks, the bestiary's ground, and the six posters.</summary>
static class Posters
{
    public static readonly Sitter[] Company =
    [
        new(Cast.Hero, Pose.Akimbo, Azurite, p => p.Reeds(370, 1150, 24, 260, 6, Ink.Thin(0.8f), -1)),
        new(Cast.Hongjiao, Pose.Cheer, Cinnabar, Lanterns),
        new(Cast.Caiping, Pose.Folded, Gold, p => p.Grasses(190, 1130, 190, 130, Moss, Gold)),
        new(Cast.Chisu, Pose.Stand, River, p => p.Egret(290, 330, 80, flying: true)),
        new(Cast.Yanhui, Pose.Akimbo, Malachite, p => p.Geese(250, 200, 7, 13, Ink.Thin(0.7f))),
        new(Cast.Shuang, Pose.Folded, Plum, p => p.Drift(40, 9, Rouge)),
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
        p.Wash("M380 520 C470 580 200 640 90 900 H600 C430 700 540 590 400 520Z", OldPaper, rough: 4);
        p.Person(Cast.Sets[25] with { Held = Props.Pole }, Pose.Walking(View.Back, 1), 392, 560, 0.8f, veil: Staging.Haze);
        p.Furnish("stele", 560, 700, 120);
        p.WillowTree(90, 640, 420);
        p.Reeds(640, 890, 50, 360, 9, Pine, -1);
        p.Reeds(30, 890, 40, 240, 6, Pine);
    }

    public static void Walker(Painting p, int stride)
    {
        p.Person(Cast.Hero, Pose.Walking(View.Front, stride), 255, 470, 3.1f);
        p.Posterize(levels: 40);
    }

    public static void Niche(Painting p)
    {
        p.Paper();
        p.Sky(Gold.Thin(0.35f), 420);
        p.Range(500, 150, Azurite.Thin(0.25f));
        p.Mountain(50, 560, 340, 330, Malachite.Mix(Azurite, 0.4f).Thin(0.4f));
        p.Geese(400, 110, 5, 9, Ink.Thin(0.4f));
        p.Ground(570, Willow.Mix(Paper, 0.4f), Moss.Thin(0.5f));
        p.Mist(550, 70);
        p.Reeds(505, 715, 26, 260, 6, Ink.Thin(0.4f), -1);
        p.Boulder(110, 690, 150, 50, Stone.Lighter(0.2f), mossy: false);
        p.Grasses(440, 690, 40, 50, Moss.Thin(0.6f));
        p.Wash(Shape.Oval(261, 664, 220, 26), Ink.Thin(0.14f), soft: 8);
        p.Vignette(Ochre.Thin(0.3f));
    }

    public static void Poster(Painting p, Sitter sitter, string name)
    {
        p.Paper();
        p.Wash(Shape.Box(-40, -40, 460, 760), sitter.Colour.Thin(0.45f), fade: 1);
        p.Range(760, 200, sitter.Colour.Thin(0.35f));
        p.Mist(770, 80);
        p.Wash(Shape.Box(-40, 900, 460, 300), sitter.Colour.Thin(0.3f), soft: 20, fade: -1);
        p.Person(sitter.Look, sitter.Pose, 200, 1090, 5.1f);
        sitter.Setting(p);
        p.Write(name, 84, 44 + 38 * name.Length, 76, Ink, downwards: true);
    }

    static void Lanterns(Painting p)
    {
        foreach (var (x, y, size) in new[] { (240, 110, 56), (320, 230, 70) })
        {
            p.Stroke(Shape.Line(x, -10, x, y + 6), 2.4f, Ink, Brush.Even);
            p.Lantern(x, y, size);
        }
    }

    public sealed record Sitter(Look Look, Pose Pose, Pigment Colour, Action<Painting> Setting);
}
