using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>The title screen's painting, and the sword that points at its menu.</summary>
public sealed class TitleBaker : PictureBaker
{
    /// <summary>The foot of the camp fire, whose flames the game adds.</summary>
    const int FireX = 500, FireY = 668;

    public override string Name => "title";

    public override IEnumerable<string> Sources => [.. base.Sources, "content/art/figures", "content/art/story"];

    protected override IEnumerable<Picture> Pictures =>
        [new("resources/title/backdrop.jpg", 1280, 800, CampAtDusk), new("resources/title/sword.png", 256, 64, Sword)];

    protected override ContactSheet NewSheet() => new(1280, 800, 1);

    static void CampAtDusk(Painting p)
    {
        p.Paper(0xEDC48E);
        p.Wash(Shape.Box(-60, -100, 1400, 680), Rouge.Mix(Cinnabar, 0.25f) with { A = 1.2f }, pool: 0, mottle: 0.1f, fade: 1);
        p.Wash(Shape.Box(-60, -60, 1400, 580), Indigo.Darker(0.2f) with { A = 1.25f }, pool: 0, mottle: 0.1f, fade: 1);
        p.Spatter(640, 30, 760, 170, 70, 2, Shell.Thin(0.7f));
        p.Orb(520, 330, 84, Gold.Lighter(0.55f) with { A = 1.1f });
        foreach (var (x, y, length) in new[] { (330, 372, 330), (540, 300, 260), (820, 346, 420), (40, 170, 300) })
            p.Stroke(Shape.Bow(new(x, y), new(x + length, y - 4), 0.01f), 18, Rouge.Mix(Plum, 0.4f).Thin(0.55f),
                Brush.Leaf with { Dryness = 0.55f });
        p.Range(486, 100, Plum.Thin(0.7f), 380, 1340);
        p.Mountain(60, 510, 620, 380, Indigo.Mix(Malachite, 0.2f) with { A = 1.3f }, 0x8C7488);
        p.Mountain(1190, 500, 480, 170, Indigo.Mix(Plum, 0.4f), 0xA88490);
        p.Mist(480, 44, ((Pigment)0xEDC49C).Thin(0.8f));
        p.Wash(Shape.Box(-60, 486, 1400, 400), Plum.Mix(Azurite, 0.4f).Thin(0.45f), pool: 0, mottle: 0.1f);
        p.Wash(Shape.Box(-60, 470, 1400, 340), Indigo.Darker(0.15f) with { A = 1.3f }, pool: 0, mottle: 0.1f, fade: -1);
        p.Ripples(492, 800, 110, Rouge.Lighter(0.4f).Thin(0.4f));
        p.Ripples(494, 600, 30, Gold.Lighter(0.6f), 470, 580);
        p.Junk(700, 504, 62, Plum.Darker(0.3f));
        p.Geese(250, 190, 7, 11, Ink.Thin(0.8f));
        p.Reeds(150, 650, 170, 250, 30, Ink.Thin(0.65f), 1, Gold.Lighter(0.4f));

        Shape bank = "M-40 610 Q200 596 420 622 Q600 630 690 690 Q730 740 860 820 H-40Z";
        p.Wash(bank, Ink.Mix(Pine, 0.45f) with { A = 1.1f }, rough: 5, mottle: 0.2f);
        using (p.Inside(bank)) p.Glow(FireX, FireY, 330, Ochre.Mix(Cinnabar, 0.2f));
        foreach (float x in Steps(380, 760, 60)) p.Grasses(x, 630 + (x - 380) * (x - 380) / 900, 20, 40, Ink);
        p.Rod("M140 722 L420 752", 6, Willow.Darker(0.45f));
        p.Rock("M190 706 L204 640 L240 610 L318 606 L340 650 L346 704 L270 714Z", Slate.Darker(0.3f));
        p.Person(Cast.Hero, Pose.Perch with { Lean = 14, Nod = -12, Wind = 0.7f }, 290, 704, 3.5f, true,
            Umber.Mix(Cinnabar, 0.3f).Thin(0.2f));
        foreach (float angle in Steps(180, 520, 36))
            p.Part(Shape.Blob(FireX + 50 * Shape.Heading(angle).X, FireY + 4 + 15 * Shape.Heading(angle).Y, 13, 9, (int)angle),
                Stone.Mix(Umber, 0.5f));
        using (p.At(FireX, FireY)) p.Rod("M-32 8 L26 -14 M32 8 L-26 -14 M-4 12 L6 -20", 9, Umber.Darker(0.3f));
        p.Glow(FireX, FireY - 6, 60, Gold with { A = 1.4f });
        p.Glow(FireX, FireY - 30, 260, Gold.Thin(0.3f));
        for (int i = 0; i < 16; i++) p.Grasses(p.Any(200, 760), p.Any(760, 815), 30, 60, Ink);
        p.Reeds(-10, 840, 60, 500, 9, Ink, 1, Shell.Mix(Gold, 0.3f));
        p.Vignette(Ink.Thin(0.4f));
    }

    static void Sword(Painting p)
    {
        p.Stroke("M22 32 Q8 36 8 58 M22 32 Q16 44 19 60", 7, Cinnabar, Brush.Leaf with { Head = 0.3f });
        p.Cut("M78 23 H224 L252 32 L224 41 H78Z", 0xE2E8E6, 2.4f);
        p.Stroke("M82 32 H240", 1.6f, Slate);
        p.Cut(Shape.Box(28, 26, 44, 12, 3), Umber, 2.4f);
        p.Stroke("M36 27 L41 37 M46 27 L51 37 M56 27 L61 37", 2, Gold);
        p.Cut((Shape)"M68 32 Q66 16 76 8 Q84 14 80 24 L88 32 L80 40 Q84 50 76 56 Q66 48 68 32Z" + Shape.Disc(24, 32, 8),
            Gold, 2.4f);
    }
}
