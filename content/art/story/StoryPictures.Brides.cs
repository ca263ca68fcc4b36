/*
 * Paints the moments that centre on the brides, each method filling one 1280 by 960 picture on the
 * Painting it is given. The order of calls is the depth of the scene: sky and hills first, then
 * ground or room, then props and figures, and last whatever drifts in front. Moving a call
 * therefore changes what hides what. Figures and beds come from Staging, scenery from Scenery and
 * looks from Cast, which are varied by copying. The private helpers at the end hold views and
 * props that the moments draw on.
 */
using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;
using static Reedwater.Bake.Staging;

namespace Reedwater.Bake;

// The five brides.
public static partial class StoryPictures
{
    public static void MedicinePot(Painting p)
    {
        p.Room(690, Plaster);
        // The view is painted by the callback, and the lattice goes over it afterwards: bars at
        // 860 and 960 cut the 300 wide opening into thirds, and the one at 270 halves its height.
        p.Window(Shape.Box(760, 150, 300, 240), () => NightView(p));
        p.Rod("M860 150 V390 M960 150 V390 M760 270 H1060", 6, Timber);
        foreach (int x in (int[])[170, 250]) Peppers(p, x, 70, 240);
        p.Sickbed(FatherXin, 930, 740, Indigo.Mix(Azurite, 0.5f));
        p.Furnish("campfire", 560, 940, 300);
        // The steam starts at y 760, over the fire, and is painted before Hongjiao so that it
        // can't cover her.
        p.Stroke("M560 760 C500 660 580 600 510 500 S560 400 520 320", 30, Shell.Thin(0.8f), Brush.Leaf with { Dryness = 0.5f });
        p.Person(Hongjiao with { Held = Props.RoundFan }, Pose.Kneel with { LeadArm = (25, 70), Grip = 55, Mood = Mood.Sad },
            190, 910, 8, true);
    }

    public static void UnderThePeppers(Painting p)
    {
        p.Sky(Gold.Thin(0.5f), 700);
        p.Mountain(1000, 720, 800, 420, Malachite.Thin(0.55f));
        p.Ground(720, Meadow, Moss);
        p.Cottage(230, 770, 300);
        // Her father on his crutch at the cottage door, and the day's picking drying on a flat basket.
        p.Person(FatherXin, Pose.Stand with { LeadArm = (30, 60), Mood = Mood.Glad }, 170, 860, 3.6f);
        p.Wash(Shape.Oval(1010, 900, 190, 30), Ink.Thin(0.3f), soft: 10);
        p.Part(Shape.Oval(1010, 884, 180, 42), Straw, 0.35f);
        p.Seam("M850 884 Q1010 920 1170 884 M880 870 Q1010 900 1140 870");
        // Both ends of a pepper are picked separately within the basket's area, so lengths and
        // directions vary freely, unlike the hanging ones from Peppers.
        for (int i = 0; i < 40; i++)
            p.Rod(Shape.Bow(new(p.Any(870, 1140), p.Any(856, 890)), new(p.Any(870, 1150), p.Any(856, 892)), 0.2f), 12,
                Cinnabar.Mix(Gold, p.Any(0, 0.3f)), Brush.Leaf with { Head = 0.5f, Belly = 0.25f });
        p.Spatter(900, 840, 500, 90, 220, 7, Cinnabar);
        p.Part(Shape.Box(-20, -10, 1320, 56), Timber, 0.4f);
        // The strings start at 46, the beam's lower edge. The long ones hang at the sides and the
        // short ones, 250 and 230, nearer the middle, which keeps the space around the face open.
        foreach (var (x, length) in new[] { (70, 560), (190, 380), (310, 250), (950, 230), (1070, 420), (1200, 600) })
            Peppers(p, x, 46, length);
        p.Glow(640, 380, 420, Shell);
        // A close view made by standing her below the frame: about 105 * 12.6 = 1323 units tall
        // with feet at 1440, her head comes near y 117 and the bottom edge at 960 cuts off her
        // legs. The other large portraits work the same way, so scale and y must be changed
        // together.
        p.Person(Hongjiao, Pose.Akimbo with { LeadArm = (40, 140), Nod = -6, Mood = Mood.Glad }, 660, 1440, 12.6f);
    }

    public static void BrokenHives(Painting p)
    {
        FlowerField(p);
        // Each hive has its origin at the middle of its base and turns about that point. The tilts
        // of -80, 70 and 110 lay three on their sides, while 0 leaves one standing.
        foreach (var (x, y, tilt) in new[] { (200, 800, -80), (1080, 780, 70), (390, 700, 0), (1180, 900, 110) })
            using (p.At(x, y, 1.5f, tilt))
            {
                p.Part("M-52 0 C-60 -120 60 -120 52 0Z", Straw, 0.35f);
                p.Seam("M-52 -20 Q0 -10 52 -20 M-48 -42 Q0 -32 48 -42 M-38 -64 Q0 -56 38 -64 M-20 -82 Q0 -78 20 -82");
                p.Fill("M-12 0 C-12 -20 12 -20 12 0Z", Ink);
            }
        p.Wash(Shape.Blob(290, 870, 110, 20, 3), Gold, pool: 1);
        p.Person(Caiping.EmptyHanded(), Pose.Stand with { LeadArm = (80, 125), RearArm = (10, 110), Nod = -12, Wind = 0.5f },
            760, 920, 7);
        // Painted last, so bees may pass in front of Caiping as well as the hives.
        p.Bees(330, 300, 260, 26);
    }

    /// <summary>
    /// Evening after the hives are mended: Caiping has rolled her veil up onto her hat's brim and holds a comb up to the
    /// low sun, honey running off it, while the bees come home to the skeps behind her.
    /// </summary>
    public static void Honey(Painting p)
    {
        p.Sky(Gold.Mix(Cinnabar, 0.2f).Thin(0.6f), 640);
        p.Orb(300, 380, 90, Shell.Mix(Gold, 0.3f));
        p.Glow(300, 380, 420, Gold.Lighter(0.4f).Thin(0.7f));
        p.Range(560, 160, Plum.Thin(0.3f));
        p.Mist(560, 80, Gold.Lighter(0.5f).Thin(0.6f));
        p.Ground(600, Meadow.Mix(Gold, 0.3f), Moss);
        for (int i = 0; i < 40; i++) p.Spatter(p.Any(0, 1280), p.Any(620, 900), 110, 14, 40, 6, i % 3 == 0 ? Rouge : Gold.Lighter(0.3f));
        // The third number is a scale here, not a tilt: these hives stand upright, and each gets a
        // shadow, laid first so that the straw covers its near part.
        foreach (var (x, y, size) in new[] { (1000f, 700f, 1.3f), (1150f, 720f, 1.6f), (880f, 650f, 0.9f) })
            using (p.At(x, y, size))
            {
                p.Wash(Shape.Oval(6, 2, 60, 8), Ink.Thin(0.3f), soft: 5);
                p.Part("M-52 0 C-60 -120 60 -120 52 0Z", Straw, 0.35f);
                p.Seam("M-52 -20 Q0 -10 52 -20 M-48 -42 Q0 -32 48 -42 M-38 -64 Q0 -56 38 -64 M-20 -82 Q0 -78 20 -82");
                p.Fill("M-12 0 C-12 -20 12 -20 12 0Z", Ink);
            }
        // The comb is drawn about the point where it is held: wax from -3 up to -21, and honey
        // running from -3 down to 6, past that point.
        var comb = new Cutout(Pin.Around,
            new("M-8 -3 H8 L9 -16 L0 -21 L-9 -16Z", Gold.Lighter(0.15f)),
            new("M-6 -6 l3 -2 l3 2 l3 -2 l3 2 M-7 -11 l3 -2 l3 2 l3 -2 l3 2 l3 -2 M-5 -16 l3 -2 l3 2 l3 -2", Ochre, -0.5f),
            new("M-5 -3 q1 6 0 9 M2 -3 q1 4 0 7 M6 -3 q0 2 0 4", Gold.Darker(0.15f), 1.3f));
        // Head is replaced as a whole, so the hat has to be listed again, and anything else
        // Caiping wears there is dropped. The added scrap is the rolled veil, lying over the brim
        // because it comes second.
        var unveiled = Caiping with
        {
            Head = [Headwear.FlatHat, new Cutout(Pin.Around, new Scrap("M-17 -7 Q0 -15 17 -7 Q10 -3 0 -5 Q-10 -3 -17 -7Z",
                Shell.Thin(0.8f)))],
            Held = comb,
        };
        p.Person(unveiled, Pose.Stand with
        {
            LeadArm = (70, 160),
            RearArm = (-20, 40),
            Grip = 6,
            Nod = -10,
            Wind = 0.4f,
            Mood = Mood.Glad,
        }, 700, 1420, 11.6f);
        p.Bees(980, 520, 260, 16);
        p.Grasses(640, 1000, 660, 220, Pine, Gold);
        p.Drift(30, 15, Gold.Lighter(0.3f));
    }

    /// <summary>
    /// On the quay in white, Chisu kneels behind her father's river charts laid out on a cloth for sale, while the
    /// creditor stands over her with his abacus and the dockside stops to watch.
    /// </summary>
    public static void MapsForSale(Painting p)
    {
        p.Sky(Slate.Thin(0.55f));
        p.Range(480, 150, Slate.Thin(0.3f));
        p.Lake(480, River.Mix(Slate, 0.3f));
        foreach (var (x, y, length) in new[] { (620, 520, 200), (1150, 560, 330), (200, 590, 440) })
            p.Junk(x, y, length, OldPaper.Darker(0.1f));
        p.Mist(480, 500, Haze);
        p.Pavement(660, Flagstone.Darker(0.08f));
        // Only the one at 560 is left of 640 and faces right; 660 and 760 face left. The haze veil
        // and the small scale of 2.6 set them behind the main figures.
        foreach (var (set, x) in new[] { (53, 560f), (57, 660f), (52, 760f) })
            p.Person(Sets[set].EmptyHanded(), Pose.Stand with { Nod = 10, LeadArm = (20, 40) }, x, 690, 2.6f, x < 640, Haze);
        p.Rod("M60 700 V640 M1220 720 V650", 30, Timber.Darker(0.3f));
        p.Stroke("M60 660 Q140 700 200 680 M1220 670 Q1160 720 1100 700", 6, Straw.Darker(0.2f), Brush.Even);
        // Chisu comes before the cloth, whose upper edge at about 850 then covers her knees and
        // puts her behind it.
        p.Person(Chisu, Pose.Kneel with { Nod = 16, Mood = Mood.Sad }, 300, 850, 7.6f, true);
        using (p.At(150, 880))
        {
            p.Rod("M0 0 V-250", 12, Timber);
            p.Part(Shape.Box(-60, -330, 120, 170, 4), Shell, 0.1f);
            p.Write("賣圖", 0, -270, 40, Ink, downwards: true);
        }
        p.Person(RichMan with { Held = Props.Abacus }, Pose.Akimbo with { Lean = 9, Nod = 8, Mood = Mood.Fierce }, 1010, 880, 7);
        p.Wash(Shape.Oval(620, 920, 330, 22), Ink.Thin(0.25f), soft: 10);
        p.Part("M320 860 L900 840 L940 960 L290 980Z", Indigo.Lighter(0.15f), 0.1f);
        // Tilt is passed by name because the third argument of At is the scale, which stays at its
        // default.
        foreach (var (x, y, tilt) in new[] { (470, 890, -4), (700, 880, 5), (600, 940, -2) })
            using (p.At(x, y, degrees: tilt))
            {
                p.Cut("M-90 -30 H90 L100 30 H-100Z", Shell.Mix(OldPaper, 0.3f), 1.6f, 0.08f, 4);
                p.Stroke("M-86 18 Q-30 -20 0 4 T80 -18", 7, Azurite, Brush.Line);
                p.Stroke("M-60 -20 Q-40 -6 -50 10", 4, Azurite.Thin(0.6f), Brush.Line);
                p.Seam("M-64 -6 L-54 -22 L-44 -10 M30 22 L44 4 L56 20 L66 10 L76 22", 0.9f);
                p.Fill(Shape.Disc(4, -14, 4), Cinnabar);
                // One stone on each upper corner; x + corner gives the six stones six different
                // values, 469 and 471 on the first map.
                foreach (int corner in (int[])[-1, 1])
                    p.Rock(Shape.Blob(corner * 86, -24, 12, 8, x + corner, 0.3f, 6), Stone);
            }
    }

    public static void BrideWithSpear(Painting p)
    {
        p.Sky(Cinnabar.Mix(Gold, 0.6f).Thin(0.6f), 800);
        p.Street(980, 1.7f, lit: true);
        p.Mist(700, 700, Haze);
        p.Write("囍", 220, 430, 280, Cinnabar.Thin(0.8f));
        foreach (var (x, y) in new[] { (90, -10), (1190, 20), (330, -50) }) p.Lantern(x, y, 130);
        p.Glow(700, 380, 440, Shell);
        // Yanhui in wedding clothes: the spread keeps what she already wears on her head and adds
        // the blossom.
        var bride = Yanhui with
        {
            Cloth = Cinnabar,
            Trim = Gold,
            Sash = Gold,
            Garment = Garment.Robe,
            Head = [.. Yanhui.Head, Headwear.Blossom]
        };
        // The spear is painted separately and before her, so her arm lies over the shaft. At scale
        // 8 its tip is near y 23 and its foot runs out below the frame.
        using (p.At(588, 560, 8, -9))
        {
            p.Rod("M0 60 V-52", 1.8f, Timber);
            p.Part("M0 -52 Q9 -50 11 -39 L5 -43 L4 -37 L0 -44Z", Cinnabar);
            p.Part("M0 -68 L2.6 -57 L0 -51 L-2.6 -57Z", Shell);
        }
        // EmptyHanded keeps a second prop out of the hand that is set against the spear.
        p.Person(bride.EmptyHanded(), Pose.Akimbo with { LeadArm = (14, 150), Nod = -10, Wind = 0.5f, Mood = Mood.Glad }, 750,
            1420, 12);
        p.Drift(60, 17, Cinnabar);
    }

    public static void ContestStage(Painting p)
    {
        Stage(p, "親");
        p.Glow(620, 380, 400, Shell);
        p.Person(Yanhui, Pose.Guard with { Grip = 52, Wind = 1, RearArm = (-80, -120) }, 680, 680, 5.2f);
        // At 3.9 a head comes about 410 above the feet, near y 780, so the crowd stays below the
        // deck at 670 and doesn't hide Yanhui.
        p.Crowd(1190, 3.9f, Pose.Away, Ink.Thin(0.55f));
    }

    public static void ShuangLiesPale(Painting p)
    {
        p.Room(690, Plaster.Mix(Slate, 0.3f));
        p.Window(Shape.Disc(330, 280, 160), () => NightView(p));
        p.Person(SluiceJian.EmptyHanded(), Pose.Perch with { Lean = 20, Nod = 18, LeadArm = (40, 70), RearArm = (30, 70) }, 860,
            890, 7);
        // Sickbed takes no scale, so the place around it supplies one. At 1.35 the frame reaches
        // 486 each way from 560 and ends at 1046, just short of the chest at 1050.
        using (p.At(560, 930, 1.35f)) p.Sickbed(Shuang with { Skin = 0xEEE4DA }, 0, 0, Plum.Lighter(0.3f));
        // A bowl of medicine gone cold on the chest at the bed's foot.
        p.Part(Shape.Box(1050, 780, 96, 150), Timber.Mix(Umber, 0.5f), 0.35f);
        p.Seam("M1050 820 H1146 M1098 840 v40");
        p.Part("M1068 780 Q1098 808 1128 780Z", Shell, 0.3f);
        p.Part(Shape.Oval(1098, 780, 30, 5), Umber.Darker(0.3f));
        // The room is darkened before the lamp is painted; the other way round, the vignette would
        // dull the flame and its glow.
        p.Vignette(Indigo.Thin(0.6f));
        p.Rod("M1170 930 V560 M1140 560 H1200", 10, Umber);
        p.Flame(1170, 552, 70);
        p.Glow(1170, 520, 420, Gold.Thin(0.4f));
    }

    public static void PlumWindow(Painting p)
    {
        p.Room(900, Plaster);
        // The whole garden belongs in the callback: painted after the window, the tree would lie
        // over the wall.
        p.Window(Shape.Disc(470, 440, 340), () =>
        {
            p.Sky(Azurite.Thin(0.4f), 700);
            p.Mountain(600, 760, 700, 340, Jade.Thin(0.5f));
            p.PlumTree(330, 900, 800);
        });
        p.Person(Shuang with { Held = Props.Jade, Garment = Garment.Robe },
            Pose.Stand with { LeadArm = (34, 135), RearArm = (-4, 80), Nod = 7, Wind = 0.2f }, 900, 1420, 12.4f);
        p.Drift(16, 15, Rouge);
    }

    /// <summary>
    /// Hangs a string of peppers of the given length from (x, top). The lowest peppers start near
    /// the string's end and reach past it.
    /// </summary>
    static void Peppers(Painting p, float x, float top, float length)
    {
        p.Stroke(Shape.Line(x, top, x, top + length), 4, Umber);
        // One pepper every 7 units from 20 below the top, so a length of 240 gives about 32, and a
        // length under 20 leaves a bare string. Headings spread 55 degrees to each side of 90, and
        // an even chance picks a lighter or a darker red.
        foreach (float y in Steps(top + 20, top + length, 7))
            p.Rod(Shape.Bow(new(x, y), new Vector2(x, y) + Shape.Heading(p.Any(35, 145)) * p.Any(50, 76), p.Any(-0.2f, 0.2f)), 15,
                Cinnabar.Mix(p.Any(0, 1) < 0.5f ? Gold : Ink, p.Any(0, 0.25f)), Brush.Leaf with { Head = 0.5f, Belly = 0.25f });
    }

    /// <summary>
    /// The night seen through a window. It takes no position, so the moon is laid at (380, 230),
    /// which falls inside the round window of ShuangLiesPale, centred on (330, 280) with radius
    /// 160.
    /// </summary>
    static void NightView(Painting p)
    {
        p.NightSky();
        p.Orb(380, 230, 44, Shell);
        p.Range(420, 120, Ink.Thin(0.7f));
    }

    static void FlowerField(Painting p)
    {
        p.Sky(Azurite.Thin(0.3f), 600);
        p.Mountain(200, 600, 800, 440, Malachite.Thin(0.6f));
        p.Mountain(1130, 600, 640, 340, Malachite.Thin(0.6f));
        p.Ground(590, Meadow, Moss);
        // Every third patch is Rouge, so 20 of the 60 are red and 40 gold. Centres start at y 600,
        // just below the ground's edge at 590.
        for (int i = 0; i < 60; i++) p.Spatter(p.Any(0, 1280), p.Any(600, 900), 110, 14, 44, 6, i % 3 == 0 ? Rouge : Gold);
    }
}
