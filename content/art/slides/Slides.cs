using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;
using static Reedwater.Bake.Staging;

namespace Reedwater.Bake;

/// <summary>The opening and closing stories. Their subjects stand to the right, which leaves the left for the words.</summary>
public static class Slides
{
    static readonly Pigment Jade = Malachite.Mix(Azurite, 0.3f), Meadow = 0xB4BC88, WetStone = 0x566478,
        Flood = Indigo.Mix(Azurite, 0.3f);

    public static void TheRiver(Painting p)
    {
        p.Sky(Gold.Thin(0.4f), 400);
        p.Range(290, 170, Azurite.Thin(0.28f));
        p.Mountain(1020, 360, 680, 330, Jade.Thin(0.85f));
        p.Lake(350, River);
        p.Mist(345, 70);
        foreach (var (x, y, size) in new[] { (560, 385, 0.45f), (1080, 470, 0.8f), (900, 680, 1.3f) })
        {
            p.Islet(x, y, 340 * size, Meadow);
            p.Woods(x - 120 * size, x + 240 * size, y - 8, 80 * size, Pine.Thin(0.7f));
            p.House(x + 40 * size, y - 6, 74 * size, 4);
            foreach (int house in (int[])[-130, 130, -50]) p.House(x + house * size, y + p.Any(0, 12) * size, 96 * size);
            p.Reeds(x - 250 * size, y + 10, 60 * size, 70 * size, 14, Moss.Darker(0.2f));
            p.Junk(x - 440 * size, y + 30, 90 * size, OldPaper);
        }
        p.Geese(420, 110, 9, 10, Ink.Thin(0.6f));
        p.Reeds(1230, 830, 80, 340, 12, Ink.Thin(0.85f), -1);
    }

    public static void TheSluice(Painting p)
    {
        p.Sky(Azurite.Thin(0.4f));
        p.Range(400, 260, Azurite.Thin(0.3f));
        p.Mountain(1060, 560, 760, 540, Jade.Thin(0.75f));
        p.Mountain(420, 590, 420, 270, Jade.Thin(0.6f));
        p.Lake(580, River.Mix(Azurite, 0.3f));
        p.Fortress(860, 610, 760, Stone.Mix(Ochre, 0.2f), Umber);
        p.Cascade(860, 570, 650, 220);
        p.Mist(630, 70, Shell.Thin(0.8f));
        p.Sampan(560, 740, 150);
        p.Egret(1190, 190, 60, flying: true);
    }

    public static void TheGong(Painting p)
    {
        Storm(p);
        p.Stroke("M520 -10 L470 110 L520 130 L430 280 L460 290 L400 420", 12, Shell, Brush.Taper);
        p.Glow(480, 120, 380, Shell.Thin(0.5f));
        p.Waves(560, Flood);
        p.Stonework("M560 830 L590 660 H1340 V830Z", WetStone, 40);
        p.Rod("M930 660 V170 M1250 660 V170 M890 180 H1290", 24, Lacquer.Darker(0.3f));
        p.Stroke("M1050 190 V280 M1130 190 V280", 5);
        foreach (float radius in Steps(170, 420, 80))
            p.Stroke(Shape.Disc(1090, 400, radius), 8, Gold.Thin(90 / radius), Brush.Dry);
        p.Gong(1090, 400, 135);
        p.Person(Wenren with { Body = [], Held = Props.Club, Hair = Ink, Skin = Skin },
            Pose.Guard with { LeadArm = (115, 150), RearArm = (-60, -30), Grip = 35, Wind = 1 }, 770, 670, 3.5f, true,
                Moonlight.Thin(0.4f));
        p.Rain(420);
    }

    public static void BarredDoors(Painting p)
    {
        Storm(p);
        using (p.At(380, 560, degrees: -5)) p.Fortress(0, 0, 460, Indigo.Darker(0.2f), Ink);
        p.Waves(470, Flood.Darker(0.2f), 0.5f);
        p.Cut(Shape.Box(720, 180, 620, 660), Plaster.Mix(Indigo, 0.6f), 2);
        p.Glow(1000, 600, 260, Gold.Thin(0.3f));
        p.Fill(Shape.Box(836, 326, 328, 480), Gold);
        foreach (int x in (int[])[840, 1003])
        {
            p.Part(Shape.Box(x, 330, 157, 480), Umber.Mix(Indigo, 0.3f));
            p.Seam(((Shape)"M40 330 V810 M80 330 V810 M120 330 V810").Moved(x, 0));
        }
        p.Part(Shape.Box(800, 520, 400, 42, 4), Timber.Darker(0.2f));
        p.Rod("M880 506 V576 M1120 506 V576", 16, Ink);
        p.Roof(1120, 250, 1000, 210, Indigo.Darker(0.35f));
        p.Rain(380);
    }

    public static void BlackSails(Painting p)
    {
        p.Sky(Cinnabar.Mix(Slate, 0.35f).Thin(0.8f), 600);
        p.Orb(880, 330, 170, Cinnabar);
        p.Range(540, 130, Slate.Thin(0.5f));
        p.Lake(540, Slate.Mix(Plum, 0.3f));
        p.Junk(560, 566, 150, Slate);
        p.Junk(1190, 590, 240, Ink.Mix(Slate, 0.5f));
        p.Mist(560, 80, Paper.Thin(0.6f));
        p.Junk(860, 700, 480, Ink);
        p.Geese(330, 180, 6, 14, Ink);
        p.Reeds(60, 830, 110, 300, 14, Ink, -1);
    }

    public static void TheOrphan(Painting p)
    {
        using (p.At(0, -110)) StoryPictures.DawnOnTheJetty(p);
    }

    public static void SecondSinking(Painting p)
    {
        p.NightSky();
        p.Orb(1040, 160, 70, Shell);
        p.Range(500, 240, Indigo.Thin(0.7f));
        using (p.At(820, 650, degrees: 9)) p.Fortress(0, 0, 820, WetStone.Darker(0.3f), Ink);
        p.Glow(858, 400, 60, Gold with { A = 1.6f });
        p.Waves(560, Flood, 0.75f);
        p.Mist(560, 90, River.Lighter(0.5f).Thin(0.5f));
    }

    public static void Lanterns(Painting p)
    {
        p.NightSky();
        p.Range(380, 190, Indigo.Darker(0.3f).Thin(0.8f));
        p.Lake(380, Indigo);
        p.Glow(860, 420, 620, Gold.Thin(0.45f));
        foreach (float near in Steps(0, 1, 0.009f).Select(t => t * t * t * t))
        {
            float x = p.Any(300 - near * 200, 1300), y = 388 + near * 370, size = 0.14f + near * 1.3f;
            using var place = p.At(x, y, size);
            foreach (float down in Steps(14, 80, 11)) p.Dab(-76 + p.Any(-8, 8), down, 40, 0, 5, Gold.Thin(1 - down / 100), 0);
            p.Sampan(0, 0, 140, dusk: 0.65f);
            p.Stroke("M-44 -14 L-50 -84 L-60 -82", 2.4f);
            p.Glow(-58, -62, 90, Gold.Thin(0.6f));
            p.Lantern(-58, -82, 24, Gold.Mix(Cinnabar, p.Any(0, 0.7f)));
        }
    }

    public static void Ploughs(Painting p)
    {
        p.Sky(Azurite.Thin(0.3f));
        p.Mountain(980, 440, 760, 330, Malachite.Thin(0.65f));
        p.Ground(440, Ochre.Mix(Meadow, 0.5f), Moss);
        foreach (float t in Steps(-1, 1, 0.1f))
            p.Stroke(Shape.Line(700 + t * 1500, 820, 760 + t * 300, 470), 16, Umber.Thin(0.35f),
                Brush.Taper with { Dryness = 0.5f });
        p.PlumTree(1190, 500, 250);
        using (p.At(690, 690, 1.7f))
        {
            p.Rod("M-52 -40 L-60 -2 M48 -40 L58 -2", 13, Slate.Darker(0.3f));
            p.Rod("M-34 -40 L-28 2 M32 -40 L24 2 M68 -78 Q82 -60 76 -36", 11, Slate, Brush.Taper with { Tail = 0.7f });
            p.Part("M-70 -84 Q-46 -110 -20 -96 Q30 -92 56 -96 Q84 -76 60 -36 Q0 -20 -56 -36 L-76 -56 L-102 -44"
                + " Q-116 -48 -110 -60 L-94 -86Z", Slate, 0.35f);
            p.Rod("M-88 -84 Q-84 -116 -52 -118", 9, OldPaper, Brush.Taper);
            p.Fill(Shape.Disc(-94, -70, 2.4f), Shell);
            p.Rod("M-44 -98 L-40 -62 L120 -30 M112 -2 L150 -66", 4, Timber);
            p.Part("M88 4 L122 -22 L124 4Z", Stone.Lighter(0.4f));
        }
        p.Person(Sets[50].EmptyHanded(), Pose.Walking(View.Side, 1) with
        {
            LeadArm = (50, 60),
            RearArm = (40, 66),
            Lean = 14,
            Mood = Mood.Glad
        }, 1050, 700, 2.9f);
        p.Person(GrannyIron, Pose.Akimbo with { Mood = Mood.Fierce }, 1200, 790, 3.2f);
    }

    public static void NewGong(Painting p)
    {
        p.Sky(Gold.Thin(0.45f));
        p.Range(360, 200, Jade.Thin(0.4f));
        p.Pavement(520, 0xD3CAB2);
        p.Street(526);
        p.Mist(440, 400, Haze);
        p.Crowd(590, 1.3f, Pose.Run, Haze);
        p.Rod("M820 720 V230 M1140 720 V230", 22, Lacquer);
        p.Roof(980, 250, 500, 110, RoofTiles);
        p.Stroke("M940 250 V330 M1020 250 V330", 6, Cinnabar);
        p.Gong(980, 440, 120);
        foreach (float radius in Steps(150, 300, 60))
            p.Stroke(Shape.Disc(980, 440, radius), 6, Gold.Thin(100 / radius), Brush.Dry);
        p.Person(Sets[58] with { Held = Props.Club }, Pose.Guard with { LeadArm = (130, 150), Grip = 40, Mood = Mood.Glad }, 760,
            770, 4.4f, true);
    }

    public static void Supper(Painting p)
    {
        p.Room(620, Plaster.Mix(Gold, 0.2f));
        p.Window(Shape.Disc(280, 270, 140), () =>
        {
            p.NightSky();
            p.Orb(320, 230, 40, Shell);
            p.Reeds(240, 430, 90, 220, 10, Ink);
        });
        p.Lantern(820, 70, 90);
        var talking = Pose.Perch with { Mood = Mood.Glad, LeadArm = (20, 130) };
        foreach (var (look, x) in new[] { (Sets[19], 690), (Sets[41], 960) })
            p.Person(look with { Held = Props.Bowl }, talking, x, 700, 4.3f, x < 820);
        p.Person(Hero, talking with { View = View.Front, LeadArm = (20, -60), RearArm = (-20, 60) }, 826, 690, 4.4f);
        p.Rod("M600 600 V770 M1060 600 V770", 22, Umber);
        p.Part("M610 530 H1050 L1100 600 H560Z", Timber.Lighter(0.15f), 0.1f);
        p.Part(Shape.Box(560, 600, 540, 150), Lacquer.Darker(0.15f));
        foreach (var (x, food) in new[] { (680, Moss), (830, Cinnabar), (980, Shell) })
            using (p.At(x, 580))
            {
                p.Part(Shape.Blob(0, -30, 40, 18, x), food);
                p.Part("M-50 -28 H50 Q40 4 0 4 Q-40 4 -50 -28Z", River.Lighter(0.4f));
                p.Stroke("M0 -54 C-20 -76 16 -84 -4 -112", 9, Shell.Thin(0.7f), Brush.Leaf);
            }
        p.Person(Xiaoman with { Held = Props.Bowl },
            Pose.Stand with { LeadArm = (30, 150), RearArm = (20, 150), Nod = -10, Mood = Mood.Glad }, 500, 780, 4.8f, true);
        p.Person(Sets[42], Pose.Stand with { Mood = Mood.Glad }, 1180, 780, 4.6f);
        p.Vignette(Umber.Thin(0.5f));
    }

    public static void AmongReeds(Painting p)
    {
        p.Sky(Rouge.Mix(Gold, 0.6f).Thin(0.45f));
        p.Orb(900, 250, 60, Cinnabar.Thin(0.7f));
        p.Range(440, 150, Azurite.Thin(0.22f));
        p.Lake(440, River.Thin(0.8f));
        p.Reeds(1000, 480, 300, 80, 50, Slate.Thin(0.35f));
        p.Mist(450, 80);
        p.Person(Hero with { Held = Props.Pole }, Pose.Akimbo with { LeadArm = (20, 50), Grip = -16, Wind = 0.7f }, 735, 574,
            1.45f, tumble: 0.1f);
        p.Sampan(810, 596, 270);
        p.Geese(560, 170, 7, 11, Ink.Thin(0.6f));
        p.Reeds(1170, 830, 140, 480, 26, Ink.Thin(0.8f), -1, Shell with { A = 1.6f });
    }

    static void Storm(Painting p)
    {
        p.Paper(0x59667A);
        for (int i = 0; i < 16; i++)
            p.Wash(Shape.Blob(p.Any(0, 1280), p.Any(-40, 330), p.Any(200, 380), p.Any(40, 100), i), Ink.Thin(0.3f), rough: 10,
                mottle: 1, soft: i % 2 * 40);
    }
}
