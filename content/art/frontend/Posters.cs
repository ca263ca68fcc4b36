using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Upright pictures: the road on which a new hero walks, the bestiary's ground, and the six posters.</summary>
static class Posters
{
    public static readonly Sitter[] Company =
    [
        new(Cast.Hero, Pose.Akimbo, Azurite, p => p.Reeds(330, 1150, 50, 420, 9, Ink.Thin(0.8f), -1)),
        new(Cast.Hongjiao, Pose.Cheer, Cinnabar, p => p.Lantern(300, 200, 70)),
        new(Cast.Caiping, Pose.Folded, Gold, p => p.Grasses(190, 1130, 190, 130, Moss, Gold)),
        new(Cast.Chisu, Pose.Stand, River, p => p.Junk(290, 470, 130, OldPaper)),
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
        p.Wash(Shape.Disc(261, 280, 200), Gold.Thin(0.3f), rough: 3);
        p.Range(540, 150, Azurite.Thin(0.25f));
        p.Mist(550, 70);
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
        p.Person(sitter.Look, sitter.Pose, 200, 1060, 4.3f);
        sitter.Setting(p);
        p.Write(name, 84, 60 + 38 * name.Length, 76, Ink, downwards: true);
    }

    public sealed record Sitter(Look Look, Pose Pose, Pigment Colour, Action<Painting> Setting);
}
