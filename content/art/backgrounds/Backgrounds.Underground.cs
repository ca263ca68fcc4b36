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

    /// <summary>
    /// A drift driven level into the hill: timber sets stand one behind another into the dark, the track runs under them
    /// out of the black mouth at the far end, and two oil lamps warm the cold rock between. Dust hangs between the sets.
    /// </summary>
    public static void MineShaft(Painting p)
    {
        p.Cavern(0x66615A, 0xE2D2AA, centre: 640);
        // Floor of trodden grit and ore dust, pale where the boots have worn it, widening toward the eye from the far set.
        p.Wash(Shape.Through([new(-100, 488), Seen(-700, 0, 6.5f), Seen(700, 0, 6.5f), new(1380, 488), new(1380, 1000),
            new(-100, 1000)], true), 0xA89676, rough: 6, pool: 0.4f, mottle: 1.2f);
        // Grit raked into drifts by the carts' wheels and the men's boots.
        for (int i = 0; i < 26; i++)
        {
            float x = p.Any(-60, 1300), y = p.Any(500, 940), length = p.Any(60, 200) * (y - 440) / 300;
            p.Stroke(Shape.Bow(new(x, y), new(x + length, y + p.Any(-6, 6)), 0.03f), p.Any(4, 12) * (y - 440) / 300,
                Umber.Darker(0.3f).Thin(0.22f), Brush.Dry);
        }
        p.Wash(Shape.Through([Seen(-700, 0, 6.5f), Seen(700, 0, 6.5f), Seen(1500, 0, 1.6f), Seen(-1500, 0, 1.6f)], true),
            Umber.Thin(0.22f), rough: 6, pool: 0, mottle: 0.6f, fade: -1);
        // The dark at the far end, where the lamps give out.
        p.Wash(Shape.Blob(640, 452, 120, 90, 7, 0.15f), Ink.Thin(0.8f), rough: 4, pool: 0, soft: 30);
        p.Glow(640, 452, 200, Ink.Thin(0.35f));
        Track(p);
        float[] sets = [6, 4.3f, 3.1f, 2.2f, 1.55f, 1.08f];
        foreach (var (i, z) in sets.Index())
        {
            // Dust and breath hang in the air, so every set stands a little clearer than the one behind it.
            p.Wash(Shape.Box(-100, -100, 1500, 1200), Stone.Mix(OldPaper, 0.6f).Thin(0.05f), rough: 0, pool: 0, mottle: 1.2f);
            p.Mist(Seen(0, 60, z).Y, 90 / z, Stone.Mix(OldPaper, 0.5f).Thin(0.25f));
            TimberSet(p, z, Timber.Mix(Ink, 0.32f - i * 0.04f));
            if (i is 2 or 4) MineLamp(p, Seen(i == 2 ? -330 : 360, 780, z), 1.7f / z);
        }
        // Paper shows through the dust as it does through every wash of this hand.
        p.Wash(Shape.Box(-100, -100, 1500, 1200), OldPaper.Thin(0.16f), rough: 0, pool: 0, mottle: 1.6f);
        p.Drift(40, 2.4f, Ember.Lighter(0.3f).Thin(0.5f));
        OreFoot(p);
        p.Vignette(Ink.Thin(0.4f));
    }

    /// <summary>
    /// Where a point of the drift falls on the picture: <paramref name="across"/> from its middle, <paramref name="up"/>
    /// from its floor, <paramref name="away"/> from the eye. Everything shrinks toward the far mouth in true perspective.
    /// </summary>
    static Vector2 Seen(float across, float up, float away) => new(640 + across / away, 452 + (400 - up) / away);

    /// <summary>The track: sleepers at an even step along the floor, so they shrink and close up into the dark.</summary>
    static void Track(Painting p)
    {
        const float Middle = -230, Gauge = 72, Reach = 130;
        for (float z = 0.62f; z < 7; z += 0.22f * MathF.Sqrt(z))
        {
            float deep = 0.055f * z;
            var colour = Timber.Mix(OldPaper, 0.2f).Mix(Ink, Math.Min(0.7f, 0.1f + z * 0.09f)).Darker(p.Any(0, 0.12f));
            var tie = Shape.Through([Seen(Middle - Reach, 0, z), Seen(Middle + Reach, 0, z), Seen(Middle + Reach * 1.02f, 0, z + deep),
                Seen(Middle - Reach * 1.02f, 0, z + deep)], true);
            p.Wash(tie.Moved(0, 4 / z), Ink.Thin(0.55f), rough: 0, soft: 2);
            p.Cut(tie, colour, line: Math.Clamp(2.4f / z, 0.6f, 3), shade: 0.3f);
        }
        foreach (float side in (float[])[-1, 1])
        {
            float x = Middle + side * Gauge;
            Shape Rail(float from, float to, float height) => Shape.Through([.. Steps(0.6f, 7.5f, 0.2f).Select(z => Seen(x + from, height, z)),
                .. Steps(7.5f, 0.6f, -0.2f).Select(z => Seen(x + to, height, z))], true);
            p.Cut(Rail(-7, 7, 0) + Rail(-4, 4, 12), Iron.Darker(0.3f), line: 1.2f, shade: 0.1f);
            p.Wash(Rail(-4, 2, 12), Ember.Mix(Stone, 0.5f).Thin(0.8f), rough: 0, pool: 0, fade: -1.3f);
        }
    }

    /// <summary>A timber set at a depth: two props leaning in a little under a cap, braced at the corners, lagging above.</summary>
    static void TimberSet(Painting p, float z, Pigment wood)
    {
        float s = 1 / z;
        foreach (int side in (int[])[-1, 1])
        {
            // Each prop stands on a squared sill bedded in the grit, and throws its shadow inward, away from the lamps.
            float foot = Seen(side * 575, 0, z).X, floor = Seen(0, 0, z).Y;
            p.Wash(Shape.Oval(foot - side * 50 * s, floor + 6 * s, 110 * s, 16 * s), Ink.Thin(0.55f), soft: 10 * s);
            p.Wash(Shape.Oval(foot, floor + 4 * s, 50 * s, 10 * s), Ink.Thin(0.6f), soft: 4 * s);
            Hewn(p, Shape.Line(foot, floor + 8 * s, Seen(side * 540, 790, z).X, Seen(0, 790, z).Y), 58 * s, wood);
            Hewn(p, Shape.Bow(Seen(side * 545, 600, z), Seen(side * 400, 775, z), side * 0.06f), 28 * s, wood.Darker(0.15f));
            p.Part(Shape.Box(foot - 46 * s, floor - 8 * s, 92 * s, 18 * s, 3 * s), wood.Darker(0.25f), 0.35f);
            p.Stroke(Shape.Line(foot - 44 * s, floor - 7 * s, foot + 44 * s, floor - 7 * s), 4 * s, Ember.Mix(wood, 0.6f).Thin(0.6f),
                Brush.Dry);
            for (int i = 0; i < 5; i++)
                Shard(p, foot + p.Any(-60, 60) * s, floor + p.Any(6, 14) * s, p.Any(6, 12) * s, Stone.Mix(Umber, p.Any(0, 0.4f)));
        }
        Hewn(p, Shape.Bow(Seen(-660, 800, z), Seen(660, 795, z), p.Any(-0.012f, 0.012f)), 62 * s, wood);
        // The lamp-side faces catch the light.
        p.Stroke(Shape.Line(Seen(-640, 770, z).X, Seen(0, 770, z).Y, Seen(640, 770, z).X, Seen(0, 772, z).Y), 10 * s,
            Ember.Mix(wood, 0.6f).Thin(0.7f), Brush.Dry);
    }

    /// <summary>A squared timber of one thickness end to end: a dark body, a dry-brushed face, a shadowed side.</summary>
    static void Hewn(Painting p, Shape path, float width, Pigment wood)
    {
        p.Stroke(path, width, wood.Darker(0.7f), new Brush(1, 0.5f, 0.92f, 0, 0.35f));
        p.Stroke(path.Moved(-width * 0.05f, -width * 0.04f), width * 0.8f, wood, new Brush(0.95f, 0.5f, 0.9f, 0.35f, 0.4f));
        p.Stroke(path.Moved(width * 0.2f, width * 0.12f), width * 0.35f, Ink.Thin(0.45f), new Brush(1, 0.5f, 0.9f, 0.85f, 0.4f));
    }

    /// <summary>An oil lamp hung on a hook from a cap, and the warm pool it throws on the rock.</summary>
    static void MineLamp(Painting p, Vector2 at, float size)
    {
        p.Glow(at.X, at.Y + 60 * size, 420 * size, Ember.Thin(0.45f));
        p.Glow(at.X, at.Y + 60 * size, 160 * size, Gold.Lighter(0.3f).Thin(0.4f));
        using var place = p.At(at.X, at.Y, size);
        p.Stroke("M0 0 V40", 4, Ink.Thin(0.8f), Brush.Even);
        p.Part("M-16 40 H16 L22 52 H-22Z", Iron.Lighter(0.1f));
        p.Part("M-14 52 H14 V82 Q0 90 -14 82Z", Gold.Mix(Shell, 0.45f), 0.1f);
        p.Seam("M-5 52 V84 M5 52 V84", 0.5f);
        p.Part("M-20 82 H20 L14 92 H-14Z", Iron.Lighter(0.1f));
        p.Flame(0, 78, 26, Gold);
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
