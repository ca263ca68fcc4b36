using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;
using static Reedwater.Bake.Staging;

namespace Reedwater.Bake;

/// <summary>The story's moments. This part: the home town, the road and the teachers.</summary>
public static partial class StoryPictures
{
    static readonly Pigment Jade = Malachite.Mix(Azurite, 0.3f), Meadow = 0xB4BC88, Dust = 0xD6BE90, Iron = 0x45474F,
        Flagstone = 0xD3CAB2;

    public static void DawnOnTheJetty(Painting p)
    {
        p.Sky(Rouge.Mix(Gold, 0.5f).Thin(0.65f), 600);
        p.Orb(850, 290, 84, Cinnabar.Thin(0.8f));
        p.Range(500, 220, Plum.Thin(0.3f));
        p.Mountain(130, 540, 620, 380, Jade.Thin(0.6f));
        p.Lake(545, River);
        foreach (var (x, width, storeys) in new[] { (1130, 120, 3), (1230, 150, 1), (1030, 110, 1) })
            p.House(x, 548, width, storeys);
        p.Mist(548, 70, Paper.Thin(0.8f));
        p.Ripples(560, 760, 22, Cinnabar.Thin(0.6f), 800, 900);
        p.Geese(560, 150, 7, 13, Ink.Thin(0.7f));
        p.Sampan(900, 720, 250);
        p.Jetty(800, 620, 1.3f);
        p.Person(Hero with { Held = Props.Pole }, Pose.Akimbo with { LeadArm = (14, 44), Grip = 7, Wind = 0.6f, Nod = -5 }, 440,
            796, 5, facingRight: true);
        p.Reeds(1190, 980, 120, 520, 20, Ink.Thin(0.85f), -1);
        p.Reeds(40, 990, 90, 380, 10, Ink.Thin(0.85f));
    }

    public static void MaskedOneOnTheRoof(Painting p)
    {
        p.NightSky();
        p.Orb(800, 290, 230, Shell.Mix(Gold, 0.15f));
        p.Mist(470, 90, Indigo.Lighter(0.3f).Thin(0.6f));
        p.House(300, 900, 520, 1, Indigo, Slate, Gold);
        p.House(930, 1000, 900, 1, Indigo.Darker(0.4f), Slate, Gold);
        p.Person(MaskedOne, Pose.Folded with { Wind = 1, Nod = 12, LeadLeg = (16, 4), RearLeg = (-12, -10) }, 810, 516, 4.3f,
            tumble: 0.1f);
        p.Stroke("M-20 300 Q150 250 400 270 M120 270 Q180 170 260 130 M300 266 L380 200", 26, Ink, Brush.Taper);
        using (p.At(260, 256, 1.3f))
        {
            p.Part("M0 0 C-44 -10 -36 -60 -30 -74 L-32 -98 L-14 -86 H14 L32 -98 L30 -74 C36 -60 44 -10 0 0Z",
                Umber.Mix(Slate, 0.5f));
            p.Part(Shape.Disc(-14, -66, 11) + Shape.Disc(14, -66, 11), Gold, 0);
            p.Fill(Shape.Disc(-13, -66, 5) + Shape.Disc(15, -66, 5) + "M-4 -58 H4 L0 -47Z", Ink);
            p.Spatter(0, -26, 16, 14, 14, 3, OldPaper);
        }
        p.Person(Hero, new Pose(View.Side) { Nod = -28, Lean = -5, Wind = 0.4f, LeadArm = (4, 14) }, 250, 1200, 6.4f, true,
            Moonlight);
    }

    public static void RiverTax(Painting p)
    {
        HomeStreet(p);
        p.Person(Thug, Pose.Akimbo, 1170, 810, 4.7f);
        p.Person(Thug, Pose.Point with { Grip = 30, Mood = Mood.Glad }, 1010, 770, 4.2f);
        p.Person(Xiaoman, Pose.Run with
        {
            Lean = -22,
            LeadArm = (110, 170),
            RearArm = (70, 150),
            Mood = Mood.Startled,
            Wind = 0
        }, 150, 860, 5.4f, true);
        using (p.At(430, 790, degrees: -38)) p.Furnish("stall", 0, 60, 300);
        for (int i = 0; i < 7; i++)
            using (p.At(p.Any(260, 560), p.Any(330, 600), 3, p.Any(0, 360)))
                p.Part(i % 2 == 0 ? "M-14 0 Q-4 -7 8 -1 L15 -5 V5 L8 1 Q-4 7 -14 0Z" : Shape.Disc(0, 0, 5),
                    i % 2 == 0 ? River.Lighter(0.4f) : Gold);
        p.Person(DiaoQi, new Pose
        {
            LeadLeg = (78, 66),
            RearLeg = (-4, -6),
            Lean = -14,
            LeadArm = (100, 160),
            RearArm = (-55, -10),
            Grip = -50
        }, 830, 900, 5.8f);
    }

    public static void XiaomanSeized(Painting p)
    {
        HomeStreet(p);
        p.Mist(520, 700, Haze);
        p.Burst(560, 360, 330, 800, 40, Ink.Thin(0.25f));
        p.Person(Xiaoman, new Pose
        {
            LeadArm = (20, 60),
            RearArm = (-50, -100),
            LeadLeg = (40, -30),
            RearLeg = (-12, -60),
            Mood = Mood.Startled,
            Nod = -12,
            Wind = 1
        },
            450, 790, 7.2f, true, tumble: 3);
        p.Person(DiaoQi.EmptyHanded(), Pose.Akimbo with { LeadArm = (76, 112) }, 850, 1110, 8.6f);
    }

    public static void OneAgainstFour(Painting p)
    {
        HomeStreet(p);
        p.Wash(p.Everything, Cinnabar.Mix(Ochre, 0.6f).Thin(0.22f), mottle: 1);
        p.Person(Thug, Pose.Guard with { Grip = 10 }, 740, 750, 3.7f);
        p.Person(Thug, Pose.Akimbo, 1180, 770, 4);
        p.Person(DiaoQi, Pose.Akimbo with { Grip = -20 }, 940, 800, 4.6f);
        p.Person(Thug, Pose.Guard, 1130, 930, 5.2f);
        p.Person(Hero with { Held = Props.Pole }, Pose.Guard with { Grip = 62 }, 270, 920, 6.2f, true);
        p.Drift(24, 16, Ochre);
    }

    public static void Homecoming(Painting p)
    {
        p.Sky(Gold.Thin(0.55f), 600);
        p.Range(480, 260, Plum.Thin(0.25f));
        p.Mountain(1020, 580, 700, 400, Malachite.Thin(0.7f));
        p.Reeds(900, 640, 400, 130, 40, Ochre.Darker(0.2f));
        p.Ground(620, Dust, Moss);
        p.Tree(330, 660, 620, Moss);
        p.Cottage(170, 700, 440);
        p.Person(Girl, Pose.Run with { Mood = Mood.Glad, RearArm = (85, 115) }, 480, 860, 6, true);
        p.Person(OldGe, Pose.Stand with
        {
            LeadArm = (65, 85),
            RearArm = (50, 80),
            LeadLeg = (26, -6),
            RearLeg = (-8, -22),
            Mood = Mood.Glad
        }, 920, 880, 6.4f);
        p.Grasses(1200, 970, 130, 200, Pine, Gold);
    }

    public static void BehindBars(Painting p)
    {
        p.Stonework(Shape.Box(-40, -30, 1360, 740), 0x6A7068, 62);
        p.Pavement(700, 0x8C8C7C, 140);
        p.Glow(520, 520, 700, Gold.Lighter(0.2f).Thin(0.9f));
        p.Person(Carpenter.EmptyHanded(), Pose.Kneel with { Mood = Mood.Sad }, 210, 850, 6.2f, true, Firelight);
        p.Person(Carpenter with { Held = null, Cloth = Moss, Head = [Headwear.Topknot, Headwear.FullBeard] },
            Pose.OneKnee with { Mood = Mood.Startled }, 1080, 840, 6, veil: Firelight);
        p.Person(Tingquan.EmptyHanded(), Pose.Stand with { LeadArm = (40, 100), RearArm = (20, 105), Nod = 8 }, 680, 880, 7);
        p.Part("M430 452 H510 Q500 478 470 478 Q440 478 430 452Z", Verdigris);
        p.Flame(470, 452, 64);
        foreach (int x in (int[])[60, 340, 880, 1200]) p.Rod(Shape.Line(x, -20, x, 980), 24, Iron.Darker(0.4f));
        p.Rod("M-20 70 H1300 M-20 900 H1300", 30, Iron.Darker(0.4f));
        p.Vignette(Ink.Thin(0.7f));
    }

    public static void FishingInCloud(Painting p)
    {
        p.Sky(Azurite.Thin(0.5f), 600);
        p.Orb(230, 200, 56, Cinnabar.Thin(0.7f));
        p.Range(560, 220, Azurite.Thin(0.35f));
        p.Mountain(260, 760, 520, 360, Jade.Thin(0.75f), Shell);
        p.Mist(720, 170, Shell);
        p.Crag(520, 960, 260, 260, Jade, Shell);
        p.Mist(900, 200, Shell);
        p.PineTree(1210, 660, 640, mirror: true);
        p.Cliff(660, 1100, 900, Stone.Mix(Jade, 0.3f), mirror: true);
        p.Mist(960, 170, Shell.Thin(0.9f));
        p.Stroke("M760 480 Q560 260 340 250", 8, Umber, Brush.Taper);
        p.Stroke("M340 250 Q330 560 344 840", 1.8f, Ink.Thin(0.7f), Brush.Even);
        p.Person(Yan.EmptyHanded(), Pose.Sit with { LeadArm = (45, 100), Wind = 0.5f, Mood = Mood.Asleep }, 900, 674, 5.6f);
        p.Egret(520, 620, 90, flying: true);
    }

    public static void EgretsReturn(Painting p)
    {
        p.Sky(River.Thin(0.6f));
        p.Mountain(300, 520, 800, 460, Jade.Thin(0.5f));
        using (p.At(900, 630, degrees: 4)) p.House(0, 0, 620, 2, wall: Lacquer);
        p.Pavement(620, Flagstone);
        p.Mist(520, 420, Haze);
        using (p.At(130, 790, degrees: 68)) p.Furnish("censer", 0, 60, 220);
        p.Rod("M920 760 L1290 640 M1010 690 L1260 790", 34, Lacquer.Darker(0.3f));
        foreach (int x in (int[])[330, 880, 1180]) p.Boulder(x, p.Any(760, 900), 120, 50, Stone, mossy: false);
        p.Glow(620, 520, 380, Shell);
        p.Person(Xiji, Pose.Sit with { Mood = Mood.Asleep, LeadArm = (24, 80) }, 620, 860, 7.4f);
        p.Egret(1030, 480, 260, flying: true);
        p.Egret(990, 920, 250);
        using (p.At(220, 440, mirror: true)) p.Egret(0, 0, 220, flying: true);
    }

    public static void BronzeGeneralOpened(Painting p)
    {
        p.Cavern(0x55503F, 0xE0D0A0, 660);
        p.Gear(160, 250, 210, Umber.Mix(Verdigris, 0.3f));
        p.Gear(1180, 160, 170, Umber.Mix(Verdigris, 0.3f));
        p.Person(BronzeGeneral, Pose.OneKnee with
        {
            Lean = 0,
            Nod = 16,
            Mood = Mood.Asleep,
            LeadArm = (30, 40),
            RearArm = (-24, -8)
        }, 800, 900, 9);
        p.Glow(780, 470, 330, Gold.Thin(0.7f));
        p.Part("M690 380 L610 350 V560 L690 570Z M870 380 L930 356 V556 L870 570Z", Verdigris);
        p.Part(Shape.Box(690, 380, 180, 190, 6), Umber.Darker(0.5f));
        p.Gear(826, 428, 42, Gold);
        p.Gear(818, 516, 48, Ochre);
        p.Part(Shape.Box(702, 392, 60, 166), Shell);
        p.Write("飛鳶術", 732, 474, 48, downwards: true);
        p.Person(Hero, Pose.Stand with { LeadArm = (70, 110), Lean = 10, Nod = -12, Mood = Mood.Startled }, 280, 930, 5.6f, true);
    }

    public static void Upstream(Painting p)
    {
        p.Sky(Slate.Thin(0.4f));
        p.Mountain(700, 520, 1000, 480, Jade.Thin(0.65f));
        p.Lake(500, Azurite);
        using (p.At(1030, 590, degrees: 7)) p.Junk(0, 0, 380, OldPaper);
        p.Waves(600, Azurite.Mix(River, 0.4f), 0.7f);
        p.Rock("M-60 520 L200 500 L480 530 L600 600 L420 650 L-60 700Z", Stone.Mix(Ochre, 0.3f));
        p.Stroke("M70 400 Q500 470 850 490", 4, Umber, Brush.Even);
        foreach (float x in Steps(130, 470, 110))
            p.Person(Hauler, new Pose(View.Side)
            {
                Lean = 48,
                Nod = -25,
                LeadLeg = (50, -15),
                RearLeg = (-35, -48),
                LeadArm = (20, 10)
            }, x, 530 + x / 30, 1.9f, veil: Haze.Thin(0.5f));
        p.Boulder(400, 1010, 1000, 130, Stone.Darker(0.15f));
        p.Stroke("M700 470 C900 330 1000 640 800 640 C700 630 740 520 810 540", 34, Shell.Thin(0.85f), Brush.Dry);
        p.Person(Qin, Pose.Guard with { LeadArm = (88, 108), RearArm = (-60, 40), Lean = 10 }, 370, 910, 5.4f, true);
    }

    public static void EarthfireAnvil(Painting p)
    {
        p.Cavern(0x4E332E, 0xE08A48, 660, 420);
        Shape crack = "M-20 880 L120 866 L190 838 L300 856 L380 846 L470 880 L640 912 L900 930 L620 936 L450 916 L350 884"
            + " L200 880 L110 910 L-20 930Z";
        p.Glow(420, 800, 640, Gold.Thin(0.7f));
        p.Wash(crack, Cinnabar, soft: 30);
        p.Wash(crack.Moved(0, -9), Ink, rough: 5);
        p.Wash(crack, Gold.Mix(Cinnabar, 0.15f).Lighter(0.3f), rough: 5, pool: 1.4f);
        p.Person(GrannyIron with { Held = Props.Hammer },
            Pose.Guard with { LeadArm = (130, 175), RearArm = (35, 75), Grip = -35, LeadLeg = (24, 0), RearLeg = (-18, -20) },
            800, 880, 6.6f, veil: Firelight);
        p.Furnish("anvil", 470, 820, 420);
        p.Glow(480, 570, 200, Gold.Lighter(0.5f));
        p.Burst(480, 570, 60, 280, 30, Gold.Lighter(0.3f));
        p.Drift(50, 9, Gold);
    }

    public static void Champion(Painting p)
    {
        Stage(p, "武");
        p.Glow(640, 330, 460, Shell);
        p.Person(Hero with { Held = Props.Sword },
            Pose.Akimbo with { LeadArm = (140, 170), Grip = 10, Wind = 0.8f, Mood = Mood.Glad }, 660, 670, 3.9f);
        p.Crowd(1040, 3.3f, Pose.Cheer with { View = View.Back }, Umber.Thin(0.3f));
        p.Crowd(1230, 4.2f, Pose.Cheer with { View = View.Back }, Ink.Thin(0.65f), -20);
        p.Drift(70, 15, Cinnabar);
    }

    public static void RockBursts(Painting p)
    {
        p.Sky(Azurite.Thin(0.4f));
        p.Mountain(700, 520, 700, 330, Jade.Thin(0.7f));
        p.Ground(520, Meadow, Moss);
        p.Wash("M690 524 Q600 560 600 640 Q560 760 300 990 H1000 Q760 740 690 640 Q660 570 720 524Z", Paper, rough: 5);
        p.Cliff(-40, 800, 400, Stone.Mix(Ochre, 0.3f));
        p.Cliff(-40, 800, 380, Stone, mirror: true);
        p.Burst(650, 620, 130, 700, 60, Cinnabar.Mix(Gold, 0.5f));
        p.Glow(650, 640, 400, Gold.Lighter(0.5f) with { A = 1.3f });
        for (int i = 0; i < 26; i++)
        {
            var at = new Vector2(650, 640) + Shape.Heading(p.Any(160, 380)) * p.Any(190, 560);
            float size = p.Any(4, 10) * p.Any(4, 9);
            p.Rock(Shape.Through(Steps(0, 300, 60).Select(angle =>
                at + Shape.Heading(angle + i * 9) * size * p.Any(0.65f, 1.1f)), true), Slate.Lighter(0.2f));
        }
        p.Mist(800, 150, Dust.Lighter(0.4f).Thin(0.8f));
        p.Person(Hero, Pose.OneKnee with { LeadArm = (110, 205), Wind = 1, Mood = Mood.Startled }, 210, 940, 5, true);
    }

    static Pigment Verdigris => 0x62998A;

    static void HomeStreet(Painting p)
    {
        p.Sky(Slate.Thin(0.4f));
        p.Range(330, 240, Jade.Thin(0.4f));
        p.Pavement(640, Flagstone);
        p.Street(646, 1.6f);
        p.Mist(520, 520, Haze);
    }

    /// <summary>A contest platform under banners, its deck at height 670.</summary>
    static void Stage(Painting p, string letter)
    {
        p.Sky(Gold.Thin(0.5f));
        p.Range(520, 300, Jade.Thin(0.4f));
        p.Ground(600, Dust);
        p.Banner(130, 660, 560, Cinnabar, letter);
        using (p.At(1150, 0, mirror: true)) p.Banner(0, 660, 560, Indigo);
        p.Part("M120 630 H1160 L1260 710 H20Z", Lacquer.Mix(Ochre, 0.4f), 0.1f);
        p.Stonework(Shape.Box(20, 710, 1240, 260), Stone, 50);
        foreach (float x in Steps(20, 1020, 248))
            p.Stroke(Shape.Bow(new(x, 716), new(x + 248, 716), -0.3f), 24, Cinnabar,
                Brush.Leaf with { Head = 0.3f, Belly = 0.5f, Tail = 0.3f });
        p.Furnish("drum", 1010, 660, 190);
    }
}
