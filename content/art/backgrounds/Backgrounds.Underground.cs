using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Mines, caves and crypts.
public static partial class Backgrounds
{
    static readonly Pigment Iron = 0x45474F, Ember = 0xF0B060;

    public static void MineGallery(Painting p)
    {
        p.Cavern(0x5A5048, 0xDCC8A0);
        foreach (var (half, top, foot, thick) in new[] { (210, 290, 505, 14), (340, 180, 540, 24), (520, 50, 640, 42) })
        {
            var wood = Timber.Mix(OldPaper, 0.5f - thick / 90f);
            foreach (int side in (int[])[-1, 1])
            {
                p.Bark(Shape.Line(640 + side * (half - thick * 3), top, 640 + side * half, top + thick * 3), thick * 0.7f, wood);
                p.Part(Shape.Box(640 + side * half - thick / 2, top, thick, foot - top), wood, 0.4f);
            }
            p.Part(Shape.Box(640 - half - thick * 1.5f, top - thick, (half + thick * 1.5f) * 2, thick), wood, 0.4f);
            p.Lantern(640 + half * 0.7f, top, thick * 1.3f, Gold);
        }
        foreach (float t in Steps(0.1f, 1.2f, 0.1f))
            p.Stroke(Shape.Line(600 - 260 * t * t, 505 + 300 * t * t, 680 + 260 * t * t, 505 + 300 * t * t), 3 + 16 * t * t,
                Umber.Thin(0.55f), Brush.Script);
        p.Stroke("M297 950 L615 505 M983 950 L665 505", 10, Iron, Brush.Taper);
        p.Furnish("cave-crates", 150, 720, 220);
    }

    public static void Foundry(Painting p)
    {
        p.Cavern(0x5C3A32, Ember);
        p.Chain("M-90 90 Q560 430 1380 60", 86, Iron);
        p.Chain("M240 -20 V330", 36, Iron);
        p.Stroke("M1090 570 C900 600 1120 680 900 720 S700 860 640 960", 30, Cinnabar.Mix(Gold, 0.3f),
            Brush.Even with { Wobble = 0.6f });
        p.Stroke("M1090 570 C900 600 1120 680 900 720 S700 860 640 960", 12, Gold.Lighter(0.5f), Brush.Dry);
        p.Furnish("forge", 1110, 580, 330);
        p.Furnish("anvil", 150, 670, 220);
        p.Drift(60, 7, Gold);
    }

    public static void MineShaft(Painting p)
    {
        p.Cavern(0x464C58, 0xC4CCC8, centre: 760);
        p.Beam(700, 640, 660, 380, Shell.Thin(0.7f));
        p.Rod("M60 600 V90 M250 570 V110 M20 180 H330 M20 370 H310 M60 370 L250 180 M60 570 L250 370", 15, Timber);
        p.Rod("M1090 590 L1040 -20 M1160 590 L1110 -20", 9, Ochre);
        foreach (float y in Steps(30, 560, 52)) p.Rod(Shape.Line(1042 + y * 0.082f, y, 1112 + y * 0.082f, y), 6, Ochre);
        p.Stroke("M330 180 V290 L300 340 M330 290 L360 340", 2.4f);
        p.Part("M294 338 H366 L356 392 H304Z", Straw);
        p.Lantern(150, 186, 44, Gold);
        RockyFoot(p, Iron.Lighter(0.3f));
        p.Boulder(1190, 760, 340, 130, Iron, mossy: false);
    }

    public static void Cave(Painting p)
    {
        p.Cavern(0x62503F, 0xE6D2A8, centre: 560);
        p.Beam(560, 520, 620, 160, Shell.Thin(0.4f));
        foreach (int x in (int[])[190, 1090])
        {
            p.Glow(x, 320, 240, Ember.Thin(0.6f));
            p.Rod(Shape.Line(x, 580, x, 340), 9, Umber);
            p.Flame(x, 345, 74);
        }
        // Seep water gathers in a dark pool under the drip; bones of something that came to drink.
        p.Wash(Shape.Blob(330, 700, 190, 34, 9), Ink.Mix(River, 0.35f).Thin(0.6f), rough: 5, pool: 1, soft: 4);
        p.Ripples(684, 716, 4, Shell.Thin(0.6f), 170, 490);
        p.Furnish("bones", 450, 760, 120);
        p.Furnish("stalagmite", 940, 620, 210);
        p.Furnish("stalagmite", 330, 575, 150, 1);
        p.Furnish("cave-jars", 1170, 680, 200);
        p.Boulder(80, 790, 380, 170, 0x4A3C32, mossy: false);
    }

    public static void Grotto(Painting p)
    {
        p.Cavern(0x344A58, 0xB8DCD4, centre: 700);
        p.Cascade(720, 290, 490, 50);
        p.Wash(Shape.Blob(700, 516, 330, 22, 4), River.Thin(0.9f), pool: 1);
        p.Ripples(504, 530, 14, Shell, 460, 940);
        p.Beam(420, 600, 660, 300, Shell.Thin(0.45f));
        p.Furnish("crystal", 150, 640, 230);
        p.Furnish("crystal", 1040, 560, 110);
        p.Boulder(1200, 780, 360, 220, 0x2F404C, mossy: false);
        for (int i = 0; i < 20; i++) p.Glow(p.Any(0, 1280), p.Any(60, 500), 11, 0xCFFFF0);
    }

    /// <summary>
    /// A terrace under an overhang, open to the peaks: it serves for cave temples and for the duel on the summit.
    /// </summary>
    public static void RockShrine(Painting p)
    {
        p.Sky(Slate.Thin(0.4f));
        p.Range(400, 200, Azurite.Thin(0.35f));
        p.Mountain(720, 500, 520, 300, Jade.Thin(0.6f));
        p.Mist(470, 100, Shell);
        p.Pavement(490, 0xB9B4A0, 120);
        p.Rock("M-60 -60 H1340 V240 L1120 170 L1040 110 L960 140 L900 70 L700 96 L660 50 L480 90 L430 150 L380 96 L200 170"
            + " L-60 260Z", 0x554E4A);
        p.Cliff(40, 560, 250, 0x6F665C);
        p.Cliff(40, 560, 230, 0x6F665C, mirror: true);
        p.PineTree(150, 640, 430);
        p.Furnish("stone-lantern", 120, 680, 250);
        p.Furnish("censer", 1140, 650, 210);
        foreach (int x in (int[])[300, 980]) p.Lantern(x, 124, 52);
        PavedFoot(p, ShrineLitter);
        p.Vignette(Ink.Thin(0.5f));
    }

    public static void Crypt(Painting p)
    {
        p.Stonework(Shape.Box(-70, -30, 1420, 520), 0x868C7C);
        p.Part(Doorway(640, 490, 400, 430), 0x5C6258);
        p.Part(Doorway(640, 490, 350, 404), 0xA8A488, 0.5f);
        using (p.At(480, 176, 2)) new Motifs(p).Statue();
        p.Pavement(488, 0xA9AC98, 120);
        p.Mist(440, 280, OldPaper.Thin(0.5f));
        foreach (int side in (int[])[-1, 1])
        {
            p.Pillar(640 + side * 340, 530, 52, Lacquer.Darker(0.2f));
            p.Pillar(640 + side * 570, 690, 100, Lacquer.Darker(0.35f));
            p.Furnish("brazier", 640 + side * 440, 590, 130);
        }
        PavedFoot(p, CryptLitter);
        p.Vignette(Ink.Thin(0.75f));
    }
}
