using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Mines, caves, rock halls and undercrofts.
public static partial class Backgrounds
{
    static readonly Pigment Iron = 0x45474F, Ember = 0xF0B060, Bronze = 0x5F8672;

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
        OreFoot(p);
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
    /// A rough rock hall lit by torches: timber props under a cracked roof, a course of dressed stone where somebody once
    /// squared a wall, and a niche of old offerings. Dens, lairs, galleries and the cellars under crypts and temples all
    /// have such a hall, so it names none of them.
    /// </summary>
    public static void RockHall(Painting p)
    {
        p.Cavern(0x5E4636, 0xD6A06A, centre: 600);
        p.Glow(600, 380, 330, Ember.Thin(0.35f));
        // Dressed stone along the left wall, broken off where the rock was never cut back.
        var dressed = Shape.Through([new(-70, 300), new(40, 262), new(90, 296), new(170, 250), new(230, 286), new(300, 270),
            new(330, 540), new(-70, 560)], true);
        p.Stonework(dressed, 0x85745E, 40);
        p.Rock("M250 250 L330 236 L372 300 L356 420 L388 548 L300 560 L318 430 L290 330Z", 0x6A5442);
        foreach (var (x, y) in new[] { (30, 560), (110, 548), (190, 538) })
            p.Part(Shape.Box(x, y, 100, 22, 3), Stone.Mix(Ochre, 0.25f), 0.35f);
        // Props: two rough posts and a sagging cap, one post braced where the roof has dropped.
        foreach (var (x, top, lean) in new[] { (430f, 246f, -8f), (800f, 232f, 10f) })
        {
            p.Bark(Shape.Line(x + lean, top, x, 520), 26, Timber.Darker(0.15f));
            p.Wash(Shape.Oval(x + 8, 522, 30, 6), Ink.Thin(0.4f), soft: 6);
        }
        p.Bark(Shape.Bow(new(392, 240), new(840, 226), -0.03f), 30, Timber.Darker(0.25f));
        p.Bark(Shape.Line(806, 330, 900, 240), 16, Timber.Darker(0.3f));
        p.Stroke("M420 252 l24 20 m-24 -6 l24 20 M796 236 l-24 22 m24 -6 l-24 22", 3, Straw.Darker(0.3f), Brush.Even);
        foreach (int x in (int[])[422, 808])
        {
            p.Glow(x, 300, 170, Ember.Thin(0.5f));
            p.Rod(Shape.Line(x, 360, x + (x < 640 ? -26 : 26), 318), 8, Umber);
            p.Flame(x + (x < 640 ? -26 : 26), 322, 60);
        }
        OfferingNiche(p, 1010, 470, 1.6f);
        p.Furnish("cave-jars", 1160, 600, 190);
        HallFoot(p);
        p.Vignette(Ink.Thin(0.6f));
    }

    /// <summary>
    /// An undercroft: squared piers and round arches of cold worked stone, with raw rock hanging over them where the vault
    /// was never finished, a stair down into the dark, and lamps in the wall's niches.
    /// </summary>
    public static void Undercroft(Painting p)
    {
        p.Cavern(0x3E4448, 0x9EA59C, centre: 640);
        p.Stonework(Shape.Box(150, 170, 980, 340), 0x848C84, 38);
        p.Pavement(500, 0x9AA096, 110);
        foreach (var (x, width, height) in new[] { (330f, 170f, 250f), (640f, 240f, 300f), (950f, 170f, 250f) })
        {
            p.Part(Doorway(x, 504, width + 30, height + 20), 0x6C746C, 0.35f);
            p.Part(Doorway(x, 504, width, height), Ink.Mix(Slate, 0.35f), 0.2f);
        }
        // The stair in the middle arch goes down out of the lamplight.
        foreach (var (i, y) in Steps(484, 404, -20).Index())
            p.Part(Shape.Box(540 + i * 12, y, 200 - i * 24, 16, 2), Stone.Darker(0.3f + i * 0.12f), 0.3f);
        // Unhewn rock over the work, and a crack that runs down through it.
        p.Rock("M-70 -60 H1350 V200 L1240 150 L1130 196 L1000 140 L900 178 L780 120 L660 170 L540 116 L430 172 L300 130"
            + " L170 190 L60 150 L-70 210Z", 0x4C4A48);
        p.Stroke("M780 124 L770 200 L792 260 L776 330", 3, Ink.Thin(0.6f), Brush.Taper);
        foreach (int x in (int[])[485, 795])
        {
            p.Part(Shape.Box(x - 24, 300, 48, 60, 2), Ink.Mix(Slate, 0.4f), 0.2f);
            p.Flame(x, 352, 30);
        }
        foreach (int side in (int[])[-1, 1])
        {
            p.Pillar(640 + side * 560, 700, 120, 0x8A8F86);
            p.Pillar(640 + side * 500, 560, 64, 0x7A8078);
        }
        p.Furnish("urn", 330, 630, 130);
        p.Furnish("coffin", 950, 640, 170);
        PavedFoot(p, CryptLitter);
        p.Vignette(Ink.Thin(0.7f));
    }

    /// <summary>
    /// A square niche cut in the rock, on a ledge: a worn tablet, a bowl of old fruit gone black, burnt-down candles and
    /// cold incense, and a paper charm curling off the face. Drawn at 100 pixels wide, standing on (x, y).
    /// </summary>
    static void OfferingNiche(Painting p, float x, float y, float scale)
    {
        using var place = p.At(x, y, scale);
        p.Cut(Shape.Box(-56, -96, 112, 96, 3), Ink.Mix(Umber, 0.35f), 1.2f, 0.3f);
        p.Wash(Shape.Box(-52, -92, 104, 24), Ink.Thin(0.4f), rough: 0, mottle: 0, soft: 6);
        p.Cut(Shape.Box(-62, -104, 124, 10, 2), Stone.Mix(Umber, 0.3f), 1, 0.3f, shadow: 2);
        p.Glow(0, -40, 60, Gold.Thin(0.3f));
        p.Cut("M-16 -8 V-66 Q0 -78 16 -66 V-8Z", Stone.Darker(0.15f), 1, 0.3f);
        p.Stroke("M0 -60 V-16", 2.4f, Ink.Thin(0.35f), Brush.Script);
        p.Cut(Shape.Box(-70, -8, 140, 10, 2), Stone.Mix(Umber, 0.3f), 1, 0.3f, shadow: 3);
        p.Cut("M-46 -8 Q-44 -22 -28 -22 Q-12 -22 -10 -8Z", Azurite.Mix(Shell, 0.4f).Darker(0.3f), 0.8f, 0.3f);
        foreach (var (dx, dy) in new[] { (-34, -24), (-24, -26), (-29, -32) }) p.Part(Shape.Disc(dx, dy, 5), Umber.Darker(0.4f));
        p.Cut(Shape.Box(20, -16, 16, 8, 2), Bronze, 0.8f, 0.3f);
        p.Stroke("M24 -16 L22 -30 M28 -16 V-32 M32 -16 L34 -28", 1, Umber.Darker(0.3f), Brush.Even);
        foreach (var (dx, height) in new[] { (-52f, 10f), (48f, 6f) })
        {
            p.Cut(Shape.Box(dx - 3, -8 - height, 6, height, 1), Shell.Mix(Cinnabar, 0.4f), 0.8f, 0.2f);
            p.Flame(dx, -8 - height, 12);
        }
        using (p.At(66, -80, degrees: 8))
        {
            p.Cut(Shape.Box(0, 0, 12, 34, 0.5f), Gold.Lighter(0.3f).Mix(OldPaper, 0.5f), 0.8f, 0.1f);
            p.Stroke("M6 5 v7 m-4 3 h8 m-4 0 v12", 1.2f, Cinnabar.Thin(0.7f), Brush.Even);
        }
    }

    /// <summary>The rock hall's foot: a trodden floor of grit and stones, old straw, bones and a spent torch.</summary>
    static void HallFoot(Painting p)
    {
        using var lifted = p.At(0, Lift);
        NearBank(p, 0x6E5A48);
        Pebbles(p, 60, 1220, 730, 930, 30, 0x8A7A68);
        foreach (var (x, y) in new[] { (160f, 840f), (1050f, 860f) })
            for (int i = 0; i < 22; i++)
                p.Stroke(Shape.Line(x + p.Any(-80, 80), y + p.Any(-20, 20), x + p.Any(-80, 80), y + p.Any(-20, 20)), 2,
                    Straw.Thin(0.8f), Brush.Taper);
        p.Furnish("bones", 830, 900, 130);
        p.Bark(Shape.Line(330, 900, 450, 870), 12, Umber.Darker(0.3f));
        p.Wash(Shape.Oval(330, 900, 14, 10), Ink.Thin(0.7f), soft: 3);
    }
}
