using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Fight backgrounds. Each leaves its middle pale and empty, for that is where the enemies stand.</summary>
public static partial class Backgrounds
{
    static readonly Pigment Meadow = 0xB4BC88, Dust = 0xD6BE90, Jade = Malachite.Mix(Azurite, 0.3f);

    public static void Riverbank(Painting p)
    {
        p.Sky(Azurite.Thin(0.3f));
        p.Range(350, 210, Azurite.Thin(0.3f));
        p.Mountain(1010, 400, 560, 310, Jade.Thin(0.8f));
        p.Mist(385, 70);
        p.Lake(390, River);
        p.Islet(470, 404, 170, Meadow);
        p.Woods(380, 560, 402, 44, Pine.Thin(0.7f));
        p.Junk(760, 430, 80, OldPaper);
        p.Geese(520, 110, 7, 10, Ink.Thin(0.6f));
        p.Reeds(1100, 500, 170, 150, 34, Pine.Thin(0.7f), -1);
        p.Ground(485, Meadow, Moss);
        InletShore(p);
        p.WillowTree(90, 640, 620);
        p.Reeds(1220, 945, 90, 470, 14, Ink.Thin(0.85f), -1);
    }

    public static void Paddies(Painting p)
    {
        p.Sky(Gold.Thin(0.4f));
        p.Orb(700, 170, 46, Cinnabar.Thin(0.65f));
        p.Range(340, 170, Slate.Thin(0.28f));
        p.Mountain(230, 390, 620, 270, Malachite.Thin(0.75f));
        p.Mist(370, 70);
        p.Woods(760, 1280, 384, 80, Pine.Thin(0.6f));
        foreach (var (x, y, width) in new[] { (930, 388, 96), (1050, 394, 120), (1160, 386, 84) }) p.Cottage(x, y, width);
        foreach (var (row, y) in Steps(404, 480, 24).Index())
            foreach (float x in Steps(row % 2 * -150, 1500, 300))
            {
                var plot = Shape.Blob(x, y, 156, 12, (int)x + row, 0.12f);
                p.Wash(plot, River.Mix(Willow, p.Any(0, 1)).Thin(0.8f), pool: 1);
                foreach (float sprout in Steps(-120, 120, 24)) p.Grasses(x + sprout, y + 2, 1, 9 + row * 2, Moss);
            }
        p.Ground(496, Dust, Moss, 8);
        p.Furnish("haystack", 150, 560, 170);
        FieldFoot(p);
        p.Tree(1190, 640, 560, Moss);
    }

    public static void AutumnRoad(Painting p)
    {
        p.Sky(Ochre.Thin(0.35f));
        p.Range(380, 250, Plum.Thin(0.22f));
        p.Range(440, 170, Slate.Thin(0.45f), 500, 1340);
        p.Geese(640, 120, 9, 11, Ink.Thin(0.65f));
        p.Woods(-60, 520, 450, 90, Ochre.Darker(0.2f));
        p.Ground(450, Straw.Mix(Meadow, 0.4f), Umber);
        p.Wash("M690 452 Q560 500 520 560 Q440 660 -40 950 H1220 Q800 640 720 560 Q660 500 730 452Z", Paper.Thin(0.85f),
            rough: 6, pool: 0.2f);
        p.House(1030, 486, 190, 1, wall: Lacquer);
        p.Tree(140, 620, 580, Cinnabar.Mix(Gold, 0.45f));
        p.Furnish("stele", 1170, 640, 190);
        LeafLitter(p);
        p.Drift(26, 13, Cinnabar.Mix(Gold, 0.4f));
    }

    public static void Upland(Painting p)
    {
        p.Sky(Azurite.Thin(0.45f));
        p.Range(380, 260, Azurite.Thin(0.3f));
        p.Mountain(330, 500, 620, 430, Jade.Thin(0.85f));
        p.Cascade(420, 170, 430, 22);
        p.Mountain(860, 500, 460, 250, Jade.Thin(0.55f));
        p.Geese(760, 150, 7, 10, Ink.Thin(0.55f));
        p.Mist(470, 110, Shell);
        p.Crag(1000, 500, 170, 120, Stone.Mix(Jade, 0.3f).Thin(0.8f), Shell);
        p.Ground(490, Meadow.Mix(Stone, 0.45f), Moss, 24);
        // A goat path climbs from the near foot to a stele on the shoulder of the hill.
        p.Wash("M830 494 Q760 520 800 560 Q880 620 700 700 Q520 780 560 960 H820 Q720 800 860 720 Q1000 630 880 560 Q840 520"
            + " 860 494Z", Dust.Thin(0.7f), rough: 6, pool: 0.3f);
        p.Furnish("stele", 860, 500, 70);
        p.Boulder(1170, 600, 330, 170, Stone);
        p.PineTree(1190, 500, 470, mirror: true);
        p.Boulder(1010, 610, 130, 60, Stone);
        ScreeFoot(p);
        p.Drift(14, 8, Straw);
    }

    public static void RedRocks(Painting p)
    {
        var rock = Ochre.Mix(Cinnabar, 0.35f);
        p.Sky(Cinnabar.Mix(Gold, 0.5f).Thin(0.55f));
        p.Orb(560, 230, 70, Shell);
        p.Range(420, 200, Plum.Thin(0.3f));
        foreach (var (x, width, height) in new[] { (820, 200, 330), (950, 220, 230), (380, 190, 220) })
            p.Crag(x, 490, width, height, rock.Thin(0.8f));
        p.Ground(480, Dust.Mix(rock, 0.2f));
        p.Cliff(110, 590, 290, rock);
        p.Tree(1150, 610, 420, null);
        BakedFoot(p, rock);
    }

    /// <summary>
    /// The abbey's inner garden: a roofed cloister comes toward the eye down the left, the main hall's open front on its
    /// posts and terrace closes the court with the far wall and its moon gate either side, and on the right a pond's stone
    /// edge with lotus, rocks, shrubs and bamboo growing into each other, where egrets stand. A bronze censer smokes in the
    /// court under an old plum.
    /// </summary>
    public static void AbbeyGarden(Painting p)
    {
        p.Sky(River.Thin(0.5f));
        p.Mountain(780, 350, 760, 300, Jade.Thin(0.5f));
        // The abbey's pagoda stands well back, its lower storeys hidden by the wall and the pines round its foot.
        p.House(392, 440, 120, 6, RoofTiles.Lighter(0.4f), Plaster.Mix(Azurite, 0.3f));
        p.Woods(150, 470, 330, 60, Pine.Thin(0.55f));
        p.Mist(330, 60);
        p.Woods(860, 1300, 320, 130, Pine.Thin(0.6f));
        // The main hall closes the court in the middle of the far side: its great roof with the board that names the abbey.
        p.Roof(600, 318, 480, 92, RoofTiles.Lighter(0.15f));
        p.Part(Shape.Box(536, 258, 128, 36, 3), Ink.Mix(Umber, 0.3f), 0.15f);
        p.Stroke("M536 258 H664 V294 H536Z", 3, Gold.Darker(0.2f), Brush.Even);
        p.Write("白鷺觀", 600, 277, 25, Gold);
        p.Mist(318, 50);
        // The far wall: a whitewashed face under a tiled coping, stained at its foot, a moon gate onto the garden beyond.
        var gate = Shape.Disc(860, 396, 64);
        using (p.Inside(gate))
        {
            p.Wash(gate, Willow.Thin(0.8f), rough: 2);
            p.Tree(880, 470, 130, Malachite.Mix(Gold, 0.2f));
        }
        var wall = Shape.Box(-70, 336, 1420, 130) - gate - Shape.Box(436, 316, 328, 150);
        p.Cut(wall, Plaster, 1.6f, 0.06f);
        p.Wash(wall, Moss.Thin(0.35f), mottle: 1.6f, fade: -1.4f);
        p.Rod("M816 462 A64 64 0 1 1 904 462", 7, Stone);
        // Red boards either side of the gate with a couplet in gold.
        foreach (var (x, words) in new[] { (781f, "鷺立"), (945f, "雲閒") })
        {
            p.Part(Shape.Box(x - 13, 350, 26, 92, 2), Cinnabar.Mix(Umber, 0.2f), 0.2f);
            p.Write(words, x, 396, 20, Gold, downwards: true);
        }
        foreach (float x in (float[])[520, 1150])
        {
            p.Cut(Shape.Box(x - 44, 370, 88, 56), Plaster.Darker(0.12f), 1.2f, 0.1f);
            p.Stroke($"M{x - 44} 398 H{x + 44} M{x - 22} 370 V426 M{x} 370 V426 M{x + 22} 370 V426", 2, Timber.Thin(0.8f), Brush.Even);
        }
        p.Roof(60, 342, 800, 30, RoofTiles);
        p.Roof(1080, 342, 600, 30, RoofTiles);
        HallFront(p);
        p.Pavement(464, 0xD0CBB8, 70);
        HallSteps(p);
        // A path of cut stones from the gate down into the court.
        foreach (var (x, y, width) in new[] { (860f, 480f, 60f), (850f, 500f, 70f), (830f, 526f, 84f), (800f, 560f, 100f) })
            p.Part(Shape.Blob(x, y, width / 2, width / 8, (int)y, 0.1f), Stone.Lighter(0.25f), 0.2f);
        AbbeyPond(p);
        p.Egret(1040, 560, 92);
        p.Egret(1180, 540, 74);
        Cloister(p);
        PavedFoot(p, GardenLitter);
        PlumInBlossom(p, 150, 690, 430);
        p.Drift(30, 10, Rouge);
    }

    /// <summary>
    /// The hall's open front under its eaves: a red beam on four red posts, lattice doors in the side bays and the middle
    /// bay standing open into the dark, all on a stone terrace.
    /// </summary>
    static void HallFront(Painting p)
    {
        Pigment red = Cinnabar.Mix(Umber, 0.35f);
        p.Cut(Shape.Box(446, 318, 308, 126), Ink.Mix(Umber, 0.45f), 1.2f, 0.2f);
        p.Glow(600, 400, 50, Gold.Thin(0.35f));
        p.Fill(Shape.Box(588, 376, 24, 26, 3), Gold.Darker(0.3f).Thin(0.8f));
        foreach (float x in (float[])[472, 692])
        {
            p.Cut(Shape.Box(x, 330, 56, 112), Timber.Lighter(0.2f), 1, 0.2f);
            p.Stroke($"M{x} 352 H{x + 56} M{x} 374 H{x + 56} M{x} 396 H{x + 56} M{x} 418 H{x + 56} M{x + 19} 330 V442"
                + $" M{x + 37} 330 V442", 1.6f, Umber.Thin(0.7f), Brush.Even);
        }
        foreach (float x in (float[])[464, 544, 656, 736])
            p.Part(Shape.Box(x - 8, 326, 16, 118), red, 0.3f);
        p.Part(Shape.Box(444, 314, 312, 16), red.Darker(0.1f), 0.2f);
        p.Stroke("M446 322 H754", 2, Gold.Thin(0.7f), Brush.Even);
        // The terrace: a course of dressed stone the width of the hall.
        p.Cut(Shape.Box(432, 442, 336, 22), Stone.Lighter(0.2f), 1.2f, 0.25f);
        p.Stroke("M432 444 H768", 2, Shell.Thin(0.6f), Brush.Even);
    }

    /// <summary>Three stone steps down from the hall's open bay into the court, each wider and deeper than the one above.</summary>
    static void HallSteps(Painting p)
    {
        foreach (var (top, depth, half) in new[] { (464f, 9f, 52f), (473f, 11f, 58f), (484f, 13f, 65f) })
        {
            p.Cut(Shape.Box(600 - half, top, half * 2, depth), Stone.Lighter(0.3f), 1, 0.2f);
            p.Stroke($"M{600 - half} {top + depth} H{600 + half}", 2, Ink.Thin(0.4f), Brush.Even);
        }
    }

    /// <summary>
    /// An old plum in blossom: a crooked trunk, branches and twigs, and its flowers sitting on the twigs themselves, thickest
    /// towards their tips. Drawn <paramref name="height"/> tall, standing on (x, y).
    /// </summary>
    static void PlumInBlossom(Painting p, float x, float y, float height)
    {
        using var place = p.At(x, y, height / 70);
        var bark = Ink.Mix(Umber, 0.35f);
        Vector2[][] twigs =
        [
            [new(-2, -18), new(-16, -28), new(-20, -38), new(-32, -44)], [new(3, -27), new(16, -32), new(20, -44), new(30, -52)],
            [new(-1, -40), new(-12, -50), new(-14, -62)], [new(16, -32), new(32, -28)], [new(-16, -28), new(-30, -30)],
            [new(0, -46), new(14, -56)], [new(-20, -38), new(-16, -48)], [new(20, -44), new(12, -48)],
            [new(-2, -42), new(6, -62)],
        ];
        p.Stroke("M0 0 L-4 -14 L3 -26 L-2 -42 L6 -62", 5.5f, bark, Brush.Taper with { Dryness = 0.55f, Wobble = 0.6f });
        p.Roots(0, 0, 5, bark);
        foreach (var twig in twigs.Take(3)) p.Stroke(Shape.Through(twig), 2.4f, bark, Brush.Taper);
        foreach (var twig in twigs.Skip(3)) p.Stroke(Shape.Through(twig), 1, bark, Brush.Taper);
        foreach (var twig in twigs)
            for (int i = 1; i < twig.Length; i++)
                foreach (float t in Steps(0.15f, 1, 0.28f))
                {
                    var at = Vector2.Lerp(twig[i - 1], twig[i], t);
                    float tip = (i - 1 + t) / (twig.Length - 1);
                    foreach (float pale in (float[])[0, 0.5f])
                        p.Spatter(at.X, at.Y, 2.2f + 1.4f * tip, 1.8f + tip, 2 + (int)(3 * tip), 1.2f, Rouge.Lighter(pale));
                }
    }

    /// <summary>A pond with a dressed stone kerb, lotus, rocks at its rim and planting crowding in behind.</summary>
    static void AbbeyPond(Painting p)
    {
        p.Grove(1110, 1300, 470, 5, 12, Malachite.Thin(0.75f));
        foreach (var (x, y, size, colour) in new[] { (1000f, 474f, 70f, Pine.Mix(Malachite, 0.3f)), (1110f, 480f, 90f, Pine),
                     (1230f, 500f, 80f, Moss.Darker(0.2f)) })
            p.Crown(x, y - size * 0.4f, size, size * 0.55f, colour);
        GardenLantern(p, 990, 512, 130);
        Shape pond = "M840 520 Q960 488 1130 500 Q1300 512 1340 540 V640 Q1190 664 1010 640 Q860 618 820 574 Q806 536 840 520Z";
        p.Wash(pond, River.Mix(Azurite, 0.25f) with { A = 1.05f }, rough: 3, pool: 0.6f, mottle: 0.5f);
        using (p.Inside(pond))
        {
            p.Wash(pond.Moved(0, -34), Shell.Thin(0.3f), soft: 14);
            p.Ripples(520, 640, 16, Shell.Thin(0.6f), 840, 1300);
            p.Lotuses(1130, 600, 160, 34, 9);
        }
        // The kerb: long dressed stones along the near rim, and rough rocks where it meets the planting.
        p.Stroke("M820 574 Q860 618 1010 640 Q1190 664 1340 640", 16, Stone.Lighter(0.2f), Brush.Even);
        p.Stroke("M820 582 Q860 626 1010 648 Q1190 672 1340 648", 3, Ink.Thin(0.55f), Brush.Dry);
        foreach (float x in (float[])[900, 990, 1090, 1190, 1290])
            p.Seam($"M{x} {600 + (x - 820) * 0.09f} v16", 0.5f);
        p.Boulder(850, 540, 120, 60, Stone, mossy: true);
        p.Boulder(1230, 650, 220, 100, Stone.Darker(0.1f), mossy: true);
        p.Crown(1140, 664, 80, 40, Moss.Mix(Pine, 0.4f));
        p.Crown(1290, 700, 110, 60, Pine.Mix(Malachite, 0.3f));
    }

    /// <summary>
    /// A garden lantern of the old kind, cut from one grey stone: a square plinth, a drum carved with lotus, a slender
    /// eight-sided shaft, a lotus cup holding a square lamp chamber, and a roof with lifted corners under a pearl.
    /// Drawn <paramref name="size"/> tall, standing on (x, y).
    /// </summary>
    static void GardenLantern(Painting p, float x, float y, float size)
    {
        var stone = Stone.Mix(OldPaper, 0.2f);
        using var place = p.At(x, y, size / 100);
        p.Wash(Shape.Oval(8, 2, 44, 6), Ink.Thin(0.4f), soft: 4);
        p.Cut(Shape.Box(-30, -8, 60, 8, 1), stone.Darker(0.1f), 0.9f, 0.3f);
        p.Cut("M-20 -8 Q-22 -16 -14 -20 H14 Q22 -16 20 -8Z", stone, 0.9f, 0.3f);
        p.Stroke("M-14 -12 Q-10 -18 -6 -12 Q-2 -18 2 -12 Q6 -18 10 -12", 1, Ink.Thin(0.4f), Brush.Even);
        p.Cut(Shape.Box(-6, -54, 12, 34), stone, 0.9f, 0.35f);
        p.Seam("M-2 -54 V-20 M3 -54 V-20", 0.4f);
        p.Stroke("M-7 -40 H7", 2, stone.Darker(0.25f), Brush.Even);
        p.Cut("M-17 -58 Q-10 -52 0 -53 Q10 -52 17 -58 L12 -62 H-12Z", stone.Lighter(0.05f), 0.9f, 0.3f);
        p.Cut(Shape.Box(-13, -80, 26, 18), stone, 0.9f, 0.3f);
        p.Glow(0, -71, 16, Gold.Thin(0.5f));
        p.Cut(Shape.Box(-5, -77, 10, 12, 1), Gold.Mix(Ink, 0.55f), 0.5f, 0.1f);
        p.Fill(Shape.Box(-3, -75, 6, 8), Gold.Lighter(0.3f).Thin(0.7f));
        p.Cut("M-27 -80 Q-20 -82 -15 -86 L-8 -94 H8 L15 -86 Q20 -82 27 -80 Q30 -84 31 -88 Q22 -86 18 -90 L10 -98 H-10 L-18 -90"
            + " Q-22 -86 -31 -88 Q-30 -84 -27 -80Z", stone.Darker(0.15f), 0.9f, 0.3f);
        p.Stroke("M-6 -96 Q0 -92 6 -96", 1, Ink.Thin(0.4f), Brush.Even);
        p.Cut(Shape.Box(-3, -104, 6, 6), stone, 0.8f, 0.2f);
        p.Cut(Shape.Disc(0, -108, 4.5f), stone.Lighter(0.1f), 0.8f, 0.3f);
        p.Wash(Shape.Box(-14, -80, 4, 18), Ink.Thin(0.2f), rough: 0);
    }

    /// <summary>The cloister along the left: posts on a stone plinth under a tiled roof, coming toward the eye.</summary>
    static void Cloister(Painting p)
    {
        // The cloister's sill runs along a joint of the paving, so both meet where the paving's joints meet.
        Vector2 Floor(float t) => new(float.Lerp(390, -175, t), float.Lerp(466, 900, t));
        float Height(float t) => (Floor(t).Y - 274) * 0.62f;
        // The roof's underside and eave, then the plinth, then the posts from the far end forward.
        // The ridge runs back beside the eave to the same vanishing point, higher and further out, so that from above
        // the eye sees the roof's slope narrowing into the distance.
        Vector2 Ridge(float t) => Floor(t) - new Vector2(0, Height(t)) - new Vector2(0.55f, 0.2f) * (Floor(t).Y - 274);
        Shape eave = Shape.Through([Floor(0) - new Vector2(0, Height(0) + 6), Floor(1.1f) - new Vector2(0, Height(1.1f) + 30),
            Ridge(1.1f), Ridge(0)], true);
        p.Cut(eave, RoofTiles, 1.6f, 0.3f);
        // Rows of round tiles run up the roof from the eave, each a ridge lit on one side with a channel beside it, and
        // end in a row of round tile ends along the eave.
        using (p.Inside(eave))
            foreach (float t in Steps(0, 1.1f, 0.035f))
            {
                var top = Floor(t) - new Vector2(0, Height(t) + 10);
                var up = (Ridge(t) - Floor(t) + new Vector2(0, Height(t))) * 1.2f;
                float width = 2 + 7 * t;
                p.Stroke(Shape.Line(top.X, top.Y, top.X + up.X, top.Y + up.Y), width * 1.4f, RoofTiles.Darker(0.35f), Brush.Even);
                p.Stroke(Shape.Line(top.X + width * 0.5f, top.Y, top.X + up.X + width * 0.5f, top.Y + up.Y), width * 0.6f,
                    RoofTiles.Lighter(0.45f), Brush.Even);
            }
        p.Stroke(Shape.Through(Steps(0, 1.1f, 0.05f).Select(t => Floor(t) - new Vector2(0, Height(t) + 4))), 10, Timber.Darker(0.3f),
            Brush.Even);
        p.Stroke(Shape.Line(Ridge(0).X, Ridge(0).Y, Ridge(1.1f).X, Ridge(1.1f).Y), 9, RoofTiles.Darker(0.5f), Brush.Even);
        foreach (float t in Steps(0.0175f, 1.1f, 0.035f))
        {
            var end = Floor(t) - new Vector2(0, Height(t) + 10);
            p.Cut(Shape.Disc(end.X, end.Y, 2.5f + 6 * t), RoofTiles.Lighter(0.2f), 1, 0.2f);
        }
        p.Cut(Shape.Through([Floor(0) + new Vector2(6, 0), Floor(1.1f) + new Vector2(60, 0), Floor(1.1f) + new Vector2(60, 60),
            Floor(0) + new Vector2(6, 6)], true), Stone.Lighter(0.1f), 1.4f, 0.2f);
        foreach (float t in (float[])[0, 0.16f, 0.34f, 0.56f, 0.82f])
        {
            var foot = Floor(t);
            float width = (foot.Y - 274) * 0.045f, height = Height(t);
            p.Wash(Shape.Oval(foot.X + width, foot.Y + 2, width * 1.4f, width * 0.24f), Ink.Thin(0.3f), soft: 4);
            p.Part(Shape.Box(foot.X - width / 2, foot.Y - height, width, height), Timber.Darker(0.15f), 0.3f);
            p.Part(Shape.Box(foot.X - width * 0.8f, foot.Y - width * 0.5f, width * 1.6f, width * 0.5f, width * 0.15f), Stone, 0.3f);
            if (t == 0) continue;
            // A low rail between this post and the one behind it.
            var behind = Floor(t - 0.16f);
            p.Stroke(Shape.Line(behind.X, behind.Y - Height(t - 0.16f) * 0.22f, foot.X, foot.Y - height * 0.22f), 2 + 6 * t,
                Timber.Darker(0.3f), Brush.Even);
        }
    }

    public static void MarketStreet(Painting p)
    {
        p.Sky(Azurite.Thin(0.3f));
        p.Range(300, 220, Jade.Thin(0.4f));
        p.House(760, 300, 130, 5, RoofTiles.Lighter(0.4f));
        p.Woods(300, 1000, 330, 130, Malachite.Thin(0.5f));
        p.Pavement(460, 0xD3CAB2);
        p.Street(468);
        p.Mist(440, 260, Paper.Thin(0.4f));
        p.Banner(70, 620, 420, Indigo, "酒");
        p.Furnish("jars", 130, 660, 190);
        p.Furnish("stall", 1160, 640, 230);
        PavedFoot(p, MarketLitter);
        p.Stroke("M-70 66 Q640 200 1350 66", 2);
        foreach (float x in Steps(100, 1200, 216)) p.Lantern(x, 133 - (x - 640) * (x - 640) / 7600, 42);
    }

    /// <summary>
    /// A gorge seen up its length: sheer walls close in one behind another, paler and bluer as they go, a thread of a
    /// fall drops from the notch at the far end, and a plank bridge hangs across high up. The river comes down the middle
    /// and swings left round a gravel bar, and the fight is on the bar.
    /// </summary>
    public static void Gorge(Painting p)
    {
        p.Sky(Slate.Thin(0.25f));
        // The notch at the far end, and the fall out of it.
        p.Wash("M560 120 L600 60 L650 90 L700 40 L740 120 L720 460 H580Z", Azurite.Thin(0.22f), rough: 5, pool: 0.4f);
        p.Cascade(652, 110, 400, 16);
        float[] depth = [0, 0.25f, 0.5f, 0.75f, 1];
        foreach (var (i, t) in depth.Index())
        {
            // Each pair of walls stands nearer, darker and further apart than the one behind it.
            var colour = Azurite.Mix(Stone, 0.3f + t * 0.4f).Mix(Ochre, t * 0.2f).Thin(0.35f + t * 0.6f);
            float inner = float.Lerp(90, 520, t), top = float.Lerp(90, -80, t), foot = float.Lerp(440, 540, t);
            foreach (int side in (int[])[-1, 1])
            {
                float lip = 640 + side * inner;
                var face = Shape.Through([new(640 + side * 800, top - 60), new(lip + side * 40, top + p.Any(-20, 20)),
                    new(lip + side * p.Any(0, 20), float.Lerp(top, foot, 0.25f)), new(lip - side * p.Any(10, 30), float.Lerp(top, foot, 0.5f)),
                    new(lip + side * p.Any(0, 24), float.Lerp(top, foot, 0.78f)), new(lip - side * 30, foot),
                    new(640 + side * 800, foot + 20)], true);
                if (t < 0.7f) p.Wash(face, colour, rough: 4, pool: 0.5f, mottle: 0.8f);
                else p.Rock(face, colour.Mix(Paper, 0.1f) with { A = 1 });
                // Long vertical strokes: the grain of rock split by the river's cutting.
                using (p.Inside(face))
                    for (int k = 0; k < 10 + i * 4; k++)
                    {
                        float x = lip + side * p.Any(10, 260), y = p.Any(top, foot - 60);
                        p.Stroke(Shape.Bow(new(x, y), new(x + p.Any(-8, 8), y + p.Any(60, 180)), p.Any(-0.04f, 0.04f)), 2 + t * 4,
                            Ink.Thin(0.12f + t * 0.2f), Brush.Dry);
                    }
                if (i == 3) p.PineTree(lip + side * 60, top + 90, 150, mirror: side > 0);
            }
            p.Mist(foot - 10, 30 + t * 40, Shell.Thin(0.5f));
            if (i != 2) continue;
            // The bridge hangs between the middle walls: two ropes, and planks along the lower one.
            float from = 640 - inner - 10, to = 640 + inner + 10;
            float Deck(float u) => 170 + 46 * 4 * u * (1 - u);
            p.Stroke($"M{from} 170 Q640 {170 + 92} {to} 170", 3, Timber.Darker(0.3f), Brush.Even);
            p.Stroke($"M{from} 146 Q640 {146 + 92} {to} 146", 2, Timber.Darker(0.3f), Brush.Even);
            foreach (float u in Steps(0.03f, 0.97f, 0.03f))
            {
                float x = float.Lerp(from, to, u), y = Deck(u);
                p.Stroke(Shape.Line(x, y - 24, x, y), 1, Timber.Darker(0.2f).Thin(0.8f), Brush.Even);
                p.Stroke(Shape.Line(x - 3, y + 1, x + 3, y + 1), 5, Timber, Brush.Even);
            }
        }
        // The river comes down the middle and runs out to the left behind the bar.
        Shape river = "M600 460 Q560 480 420 500 Q160 520 -60 530 V640 H1340 V540 Q1000 530 900 510 Q760 490 700 470Z";
        p.Wash(river, River.Mix(Azurite, 0.45f) with { A = 1.05f }, rough: 3, pool: 0.5f, mottle: 0.6f);
        using (p.Inside(river))
        {
            // Deep and dark under the far walls, paler where it shallows over the bar, and drawn out into the current's
            // long streaks as it swings to the left.
            p.Wash(Shape.Box(-60, 440, 1400, 70), Indigo.Mix(Ink, 0.3f).Thin(0.5f), rough: 0, soft: 30);
            p.Wash(Shape.Box(-60, 560, 1400, 80), Shell.Thin(0.2f), rough: 0, soft: 30);
            for (int i = 0; i < 40; i++)
            {
                float x = p.Any(-40, 1100), y = p.Any(480, 590), length = p.Any(100, 320);
                p.Stroke(Shape.Bow(new(x + length, y - length * 0.06f), new(x, y + length * 0.05f), p.Any(-0.06f, 0.06f)),
                    p.Any(3, 9), (i % 3 == 0 ? Indigo.Mix(Ink, 0.4f) : Shell).Thin(p.Any(0.45f, 0.8f)), Brush.Dry);
            }
            // Stones in the stream, each with a white collar and a tail of broken water below it.
            foreach (var (x, y, size) in new[] { (200f, 545f, 18f), (860f, 515f, 14f), (1090f, 548f, 20f) })
            {
                p.Stroke(Shape.Bow(new(x + size, y + 2), new(x - size * 5, y + size * 0.6f), 0.1f), size * 0.5f,
                    Shell.Thin(0.7f), Brush.Dry with { Tail = 0.7f });
                p.Rock(Shape.Blob(x, y, size * 1.5f, size * 0.55f, (int)x, 0.3f, 7), Azurite.Mix(Stone, 0.7f).Mix(Ochre, 0.2f));
                p.Stroke(Shape.Oval(x, y + size * 0.3f, size * 1.6f, size * 0.35f), 3, Shell.Thin(0.85f), Brush.Dry);
            }
        }
        p.Ripples(480, 620, 18, Shell.Thin(0.7f), -40, 900);
        GravelBar(p);
    }

    public static void FlowerVale(Painting p)
    {
        p.Sky(Rouge.Thin(0.35f));
        p.Range(360, 200, Azurite.Thin(0.25f));
        p.Mountain(170, 450, 700, 390, Malachite.Thin(0.7f));
        p.Mountain(1130, 450, 620, 330, Malachite.Thin(0.7f));
        p.Mist(430, 90);
        p.Ground(450, Meadow, Moss);
        for (int i = 0; i < 26; i++) p.Spatter(p.Any(0, 1280), p.Any(460, 540), 90, 9, 50, 4, i % 2 == 0 ? Gold : Rouge);
        foreach (var (x, y, height) in new[] { (330, 470, 130), (900, 464, 110) }) p.PlumTree(x, y, height);
        FloweringFoot(p);
        p.PlumTree(1150, 760, 520);
        p.Drift(36, 10, Rouge);
    }

    public static void ReedMarsh(Painting p)
    {
        p.Sky(Slate.Thin(0.35f));
        p.Orb(420, 170, 52, Shell);
        p.Range(380, 110, Slate.Thin(0.3f));
        p.Lake(385, River.Mix(Stone, 0.4f));
        p.Reeds(640, 420, 660, 90, 110, Slate.Thin(0.4f));
        p.Mist(420, 70);
        p.Islet(640, 596, 640, Meadow.Mix(Dust, 0.5f));
        p.Egret(880, 190, 80, flying: true);
        p.Egret(990, 240, 60, flying: true);
        p.Reeds(1130, 590, 150, 300, 30, Moss.Darker(0.3f), -1);
        WaterFoot(p, River.Mix(Stone, 0.4f), Moss.Darker(0.3f), lotus: false);
        p.Reeds(70, 945, 130, 630, 22, Ink.Thin(0.85f));
    }

    public static void LotusPond(Painting p)
    {
        p.Sky(Malachite.Thin(0.3f));
        p.Range(360, 190, Jade.Thin(0.35f));
        p.Woods(-60, 1340, 384, 60, Malachite.Thin(0.45f));
        p.Lake(385, River.Mix(Malachite, 0.25f));
        p.House(860, 396, 130, 2, wall: Lacquer.Lighter(0.3f));
        p.Lotuses(640, 450, 620, 17, 50);
        p.Mist(400, 60, Paper.Thin(0.7f));
        p.Islet(640, 596, 560, Dust.Mix(Moss, 0.25f));
        WaterFoot(p, River.Mix(Malachite, 0.25f), Pine.Thin(0.8f), lotus: true);
        p.Lotuses(110, 720, 140, 120, 12);
        p.Lotuses(1190, 760, 120, 140, 9);
    }

    /// <summary>
    /// A bamboo grove in layers of canes, a path of beaten earth and stepping stones winding back to a little shrine under
    /// the canes, a split-bamboo fence and a fallen culm.
    /// </summary>
    public static void BambooGrove(Painting p)
    {
        p.Sky(Willow.Thin(0.7f));
        p.Grove(-60, 1340, 470, 26, 9, Malachite.Thin(0.2f));
        p.Mist(430, 200);
        p.Grove(300, 1000, 480, 9, 11, Malachite.Thin(0.35f));
        p.Mist(470, 60, Paper.Thin(0.6f));
        p.Ground(480, Meadow.Mix(Dust, 0.5f).Mix(Moss, 0.2f), Moss);
        foreach (var (x, y, width) in new[] { (220f, 560f, 220f), (1000f, 540f, 260f), (600f, 620f, 180f) })
            p.Wash(Shape.Blob(x, y, width, width * 0.12f, (int)x, 0.3f), Moss.Thin(0.45f), rough: 5, mottle: 1);
        // The path winds back from the foot to the shrine, narrowing, with a stone here and there to step on.
        p.Wash("M470 960 Q520 760 700 650 Q820 580 760 520 Q740 500 770 486 L790 488 Q780 510 800 530 Q880 610 760 680"
            + " Q620 780 660 960Z", Dust.Mix(Umber, 0.25f).Thin(0.8f), rough: 6, pool: 0.5f);
        foreach (var (x, y, width) in new[] { (776f, 500f, 16f), (780f, 540f, 24f), (730f, 610f, 34f), (640f, 700f, 50f) })
            p.Part(Shape.Blob(x, y, width, width * 0.3f, (int)y, 0.15f), Stone.Lighter(0.2f), 0.2f);
        // A little shrine where the path ends: a stone god under a tiled hood, a red cloth and a bowl.
        using (p.At(790, 486, 0.9f))
        {
            p.Part("M-30 0 V-50 H30 V0Z", Stone.Darker(0.1f));
            p.Part("M-18 0 V-30 Q0 -46 18 -30 V0Z", Ink.Mix(Stone, 0.4f));
            p.Part("M-8 -2 Q-10 -22 0 -26 Q10 -22 8 -2Z", Stone.Lighter(0.2f));
            p.Part("M-8 -12 H8 L6 -4 H-6Z", Cinnabar);
            p.Roof(0, -50, 90, 24, RoofTiles);
        }
        p.Grove(0, 400, 520, 6, 15, Malachite.Thin(0.6f));
        p.Grove(900, 1280, 520, 6, 15, Malachite.Thin(0.6f));
        // A fence of split canes lashed to posts, running in from the right.
        foreach (float x in Steps(930, 1300, 60)) p.Rod($"M{x} {612 + (x - 930) * 0.12f} V{540 + (x - 930) * 0.1f}", 6, Straw.Darker(0.2f));
        foreach (float y in (float[])[556, 580, 600])
            p.Rod($"M920 {y} L1300 {y + 44}", 3, Straw.Darker(0.1f));
        p.Beam(820, 600, 640, 300, Shell.Thin(0.6f));
        p.Boulder(1090, 640, 200, 90, Stone);
        BambooFoot(p);
        p.Wash(Shape.Oval(300, 836, 200, 10), Ink.Thin(0.3f), soft: 6);
        p.Rod("M100 830 Q300 818 500 800", 16, Malachite.Mix(Straw, 0.55f));
        foreach (float x in Steps(150, 480, 64)) p.Stroke($"M{x} {836 - (x - 100) * 0.08f} v-16", 2.4f, Pine, Brush.Even);
        p.Grove(-10, 170, 940, 3, 30, Pine);
        p.Grove(1160, 1300, 940, 2, 30, Pine);
    }

    public static void PineWood(Painting p)
    {
        p.Sky(Gold.Mix(Malachite, 0.4f).Thin(0.4f));
        p.Range(340, 240, Slate.Thin(0.3f));
        p.Woods(-60, 1340, 430, 190, Jade.Thin(0.3f));
        foreach (var (x, height) in new[] { (330, 250), (470, 200), (820, 220), (960, 270) })
            p.PineTree(x, 470, height, x > 640, Pine.Thin(0.35f));
        p.Mist(420, 110);
        p.Woods(-60, 420, 490, 260, Pine.Thin(0.7f));
        p.Woods(900, 1300, 490, 230, Pine.Thin(0.7f));
        p.Ground(485, Meadow.Mix(Stone, 0.3f), Moss);
        p.Wash("M610 488 Q560 560 620 640 Q700 760 520 960 H800 Q900 760 720 640 Q660 560 670 488Z", Umber.Thin(0.35f),
            rough: 6, pool: 0.3f);
        foreach (var (x, to) in new[] { (380, 560), (900, 760) }) p.Beam(x, to, 900, 120, Shell.Thin(0.35f));
        NeedleFloor(p);
        // A felled trunk, sawn clean, where the woodcutters left it.
        p.Wash(Shape.Oval(990, 736, 170, 14), Ink.Thin(0.3f), soft: 8);
        p.Bark(Shape.Line(850, 712, 1130, 690), 52, Timber.Mix(Umber, 0.4f));
        p.Part(Shape.Oval(850, 712, 22, 27), Straw.Mix(Timber, 0.3f));
        p.Seam("M850 698 A10 14 0 1 1 850 726 M850 704 A5 8 0 1 1 850 720");
        p.PineTree(70, 720, 720);
        p.PineTree(1220, 640, 540, mirror: true);
        p.Boulder(1150, 720, 260, 100, Stone);
        p.Drift(22, 9, Umber.Mix(Straw, 0.5f));
    }

    public static void MapleWood(Painting p)
    {
        p.Sky(Plum.Thin(0.35f));
        foreach (float x in Steps(60, 1280, 165)) p.Tree(x, 470, p.Any(260, 360), Ochre.Thin(0.4f), Slate.Thin(0.35f));
        p.Mist(440, 170);
        p.Ground(480, Dust.Mix(Moss, 0.3f), Umber);
        p.Tree(250, 520, 460, Gold.Darker(0.1f));
        p.Tree(1180, 660, 700, Cinnabar.Mix(Ochre, 0.3f));
        p.Tree(30, 700, 720, Cinnabar.Mix(Gold, 0.4f));
        LeafLitter(p);
        p.Drift(30, 14, Cinnabar.Mix(Gold, 0.3f));
    }

    public static void Bog(Painting p)
    {
        p.Sky(Plum.Thin(0.7f));
        p.Range(400, 130, Plum.Thin(0.35f));
        foreach (float x in Steps(200, 1200, 190)) p.Tree(x, 430, p.Any(130, 240), null, Plum.Darker(0.3f).Thin(0.4f));
        p.Lake(420, Moss.Mix(Plum, 0.4f));
        p.Mist(425, 100, Willow.Lighter(0.4f));
        p.Islet(640, 596, 620, Moss.Mix(Pine, 0.25f).Mix(Stone, 0.3f));
        p.Tree(130, 620, 580, null);
        p.Tree(1170, 590, 420, null);
        // Grey moss hangs in beards from the dead boughs.
        foreach (var (x, y, length) in new[] { (60f, 230f, 90f), (200f, 190f, 70f), (1110f, 330f, 80f), (1220f, 300f, 60f),
                     (300f, 270f, 50f) })
            p.Stroke($"M{x} {y} q-6 {length * 0.5f} 2 {length} M{x + 8} {y} q4 {length * 0.4f} -2 {length * 0.8f}", 5,
                Stone.Mix(Willow, 0.4f).Thin(0.8f), Brush.Taper);
        MireFoot(p);
        p.Furnish("bones", 1040, 650, 130);
        for (int i = 0; i < 9; i++) p.Glow(p.Any(0, 1280), p.Any(300, 520), 26, 0xD4F08C);
    }

    public static void MoonlitFen(Painting p)
    {
        p.NightSky();
        p.Orb(880, 180, 84, Shell);
        p.Range(410, 150, Indigo.Thin(0.7f));
        p.Lake(410, Indigo.Mix(River, 0.4f));
        p.Mist(420, 200, River.Lighter(0.4f).Thin(0.75f));
        p.Sampan(300, 470, 190, dusk: 0.6f);
        p.Islet(660, 596, 600, Stone.Mix(Azurite, 0.3f));
        FenBank(p);
        p.Reeds(1170, 945, 130, 670, 20, Ink, -1, Shell);
        p.Reeds(70, 640, 100, 340, 16, Ink, 1, Shell);
        for (int i = 0; i < 24; i++) p.Glow(p.Any(0, 1280), p.Any(260, 700), 13, Gold.Lighter(0.3f) with { A = 2 });
    }
}
