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
        p.Person(Sets[52], Pose.Akimbo with { LeadArm = (70, 100), Lean = 10 }, 85, 764, 0.95f, tumble: 0.1f);
        p.Sampan(135, 774, 200);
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
        p.Person(Sets[25] with { Held = Props.Pole }, Pose.Akimbo with { LeadArm = (20, 50), Grip = -16 }, 500, 728, 0.95f, true,
            tumble: 0.1f);
        p.Sampan(560, 740, 200);
        p.Reeds(1200, 830, 100, 220, 12, Pine, -1);
        p.Egret(1190, 190, 60, flying: true);
    }

    public static void TheGong(Painting p)
    {
        Storm(p);
        p.Glow(480, 140, 420, Shell.Thin(0.45f));
        // Lightning as a wet brush would make it: one crooked stroke that forks and thins out into the cloud.
        p.Stroke("M540 -20 Q520 40 486 96 Q500 130 470 180 Q440 230 452 280 Q430 330 404 420", 9, Shell, Brush.Taper);
        p.Stroke("M486 96 Q440 120 410 170 M470 180 Q520 220 540 290 M452 280 Q410 300 380 330", 4, Shell.Thin(0.8f),
            Brush.Taper);
        p.Waves(560, Flood);
        p.Stonework("M560 830 L590 660 H1340 V830Z", WetStone, 40);
        p.GongFrame(1080, 664, 480, Lacquer.Darker(0.3f));
        p.Ringing(1080, 400, 130);
        p.Person(Wenren with { Body = [], Held = Props.Club, Hair = Ink, Skin = Skin },
            Pose.Guard with { LeadArm = (80, 110), RearArm = (-60, -30), Grip = 70, Wind = 1 }, 760, 670, 3.5f, true,
                Moonlight.Thin(0.4f));
        p.Rain(420);
    }

    /// <summary>Indoors, downstream: a family listens to the gong and stays where it is.</summary>
    public static void BarredDoors(Painting p)
    {
        p.Room(640, Plaster.Mix(Indigo, 0.62f));
        p.Window(Shape.Disc(720, 280, 170), () =>
        {
            Storm(p);
            using (p.At(730, 370, degrees: -6)) p.Fortress(0, 0, 250, Indigo.Darker(0.3f), Gold);
            foreach (float radius in Steps(50, 170, 40))
                p.Stroke(Shape.Disc(722, 270, radius), 4, Gold.Thin(36 / radius), Brush.Dry);
            p.Waves(370, Flood, 0.35f);
            p.Rain(500);
        });
        p.Part(Shape.Box(930, 150, 276, 492), Umber.Darker(0.4f));
        foreach (int x in (int[])[948, 1070])
        {
            p.Part(Shape.Box(x, 170, 119, 470), Timber.Mix(Indigo, 0.25f), 0.4f);
            p.Seam(((Shape)"M30 172 V638 M60 172 V638 M90 172 V638 M14 220 q6 40 0 90 M74 480 q-6 50 2 110").Moved(x, 0));
        }
        p.Rod("M914 396 L1224 390", 30, Timber.Lighter(0.1f));
        p.Rod("M984 368 V420 M1154 364 V416", 12, Ink);
        p.Wash("M960 642 Q900 680 990 700 Q1120 730 1230 690 Q1240 660 1180 642Z", Azurite.Thin(0.5f), rough: 5);
        p.Furnish("jars", 170, 690, 170);
        p.Stroke("M310 72 v40 M310 170 v50 M310 500 v50 M310 620 v40", 5, River.Thin(0.8f), Brush.Leaf);
        p.Part("M256 700 H364 Q354 750 310 750 Q266 750 256 700Z", Timber);
        p.Part(Shape.Oval(310, 700, 54, 12), River);
        p.Wash(p.Everything, Indigo.Darker(0.4f).Thin(0.25f), pool: 0);
        p.Glow(480, 620, 460, Gold.Thin(0.55f));
        p.Person(Sets[52] with { Body = [], Held = null },
            Pose.Stand with { LeadArm = (50, 110), Lean = 6, Nod = 18, Mood = Mood.Sad }, 900, 760, 4.4f, true,
            Moonlight.Thin(0.5f));
        p.Person(Sets[51].EmptyHanded(), Pose.Kneel with { LeadArm = (50, 80), Nod = 12, Mood = Mood.Sad }, 600, 770, 4.2f, true);
        p.Person(Girl, Pose.Stand with { LeadArm = (60, 215), RearArm = (-60, -215), Mood = Mood.Sad }, 730, 776, 4);
        p.Rod("M420 764 V660 M394 766 H446 M400 656 H440", 9, Umber);
        p.Flame(420, 652, 46);
        p.Vignette(Ink.Thin(0.6f));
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
        // The water closing over it turns about the towers as it goes down.
        foreach (var (radius, from) in new[] { (470f, 190f), (360f, 160f), (250f, 200f), (150f, 170f) })
            p.Stroke(Shape.Through(Steps(from, from + 150, 6).Select(angle => new Vector2(840, 610)
                + Shape.Heading(angle) * new Vector2(radius, radius * 0.16f))), 10, Shell.Thin(0.85f), Brush.Leaf);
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
            if (near > 0.04f)
                p.Person(Sets[50 + p.Whim.Next(4)] with { Held = Props.Pole, Body = [] }, Pose.Akimbo with { LeadArm = (20, 50) },
                    52, -8, 0.62f, veil: Moonlight, tumble: 0.1f);
            p.Sampan(0, 0, 140, dusk: 0.65f);
            p.Stroke("M-44 -14 L-50 -84 L-60 -82", 2.4f);
            p.Glow(-58, -62, 70, Gold.Mix(Cinnabar, 0.2f).Thin(0.5f));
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
        p.Cottage(250, 462, 90);
        p.PlumTree(1210, 490, 230);
        using (p.At(590, 700, 2)) p.Buffalo();
        p.Egret(620, 520, 84);
        p.Person(Sets[50].EmptyHanded(),
            Pose.Walking(View.Side, 1) with { LeadArm = (40, 56), RearArm = (34, 60), Lean = 14, Mood = Mood.Glad }, 975, 708, 2.8f);
        p.Person(GrannyIron.EmptyHanded(), Pose.Point with { Mood = Mood.Fierce }, 1170, 770, 3.2f);
        p.Grasses(1100, 810, 200, 70, Moss, Gold);
    }

    /// <summary>The first ring of the new gong: a pig in a ditch, and the whole town come running to it with ropes and poles.</summary>
    public static void NewGong(Painting p)
    {
        p.Sky(Gold.Thin(0.45f));
        p.Range(360, 200, Jade.Thin(0.4f));
        p.Pavement(520, 0xD3CAB2);
        p.Street(526);
        p.Mist(440, 400, Haze);
        p.GongFrame(1030, 720, 480, Lacquer);
        p.Roof(1030, 250, 480, 110, RoofTiles);
        p.Ringing(1030, 450, 120);
        Townsfolk(p, 560, 1.25f, 40, 1280, Haze);
        Townsfolk(p, 610, 1.7f, 80, 900, Haze.Thin(0.5f));
        using (p.At(560, 740, 1.5f)) p.PigInADitch();
        Pose hauling = Pose.Guard with { LeadArm = (60, 80), RearArm = (50, 70), Lean = 24, Grip = 0, Mood = Mood.Glad };
        p.Person(Sets[53].EmptyHanded(), hauling, 300, 690, 2.6f, true);
        p.Person(Sets[52].EmptyHanded(), hauling, 220, 700, 2.5f, true);
        p.Stroke("M250 620 Q380 660 500 690", 5, Straw.Darker(0.2f), Brush.Even);
        p.Person(Sets[25] with { Held = Props.Pole }, Pose.Point with { Grip = 50, Mood = Mood.Glad }, 760, 700, 2.7f);
        p.Person(Sets[58] with { Held = Props.Club }, Pose.Guard with { LeadArm = (130, 150), Grip = 40, Mood = Mood.Glad }, 860,
            770, 4.4f, true);
    }

    /// <summary>A row of people hurrying in from both sides towards the middle, each in a gait of their own.</summary>
    static void Townsfolk(Painting p, float y, float scale, float from, float to, Pigment veil)
    {
        int[] townsfolk = [50, 51, 52, 56, 61, 64, 65, 71, 23, 22, 66, 69, 57, 73, 54, 53];
        Pose[] gaits =
        [
            Pose.Walking(View.Side, 1) with { Lean = 12 }, Pose.Point, Pose.Cheer, Pose.Walking(View.Quarter, -1),
            Pose.Run with { Wind = 0.3f, Lean = 8 }, Pose.Akimbo, Pose.Walking(View.Side, -1) with { Lean = 14 },
        ];
        foreach (var (i, x) in Scenery.Steps(from, to, scale * 34).Index())
        {
            if (Math.Abs(x - 560) < 90) continue;
            p.Person(Sets[townsfolk[(i * 5 + (int)scale) % townsfolk.Length]].EmptyHanded(),
                gaits[(i * 3 + (int)(scale * 2)) % gaits.Length] with { Mood = Mood.Glad, Nod = p.Any(-6, 6) },
                x + p.Any(-8, 8) * scale, y + p.Any(-6, 6) * scale, scale * p.Any(0.92f, 1.06f), x < 560, veil);
        }
    }

    /// <summary>
    /// Supper in the little house at Reed Bend: the hero and the brides round one table with Old Watch, Uncle Dredge and
    /// Granny Su, and Xiaoman, as ever, on her third bowl.
    /// </summary>
    public static void Supper(Painting p)
    {
        p.Room(620, Plaster.Mix(Gold, 0.2f));
        p.Window(Shape.Disc(1120, 200, 100), () =>
        {
            p.NightSky();
            p.Orb(1150, 170, 30, Shell);
            p.Reeds(1080, 320, 70, 170, 10, Ink);
        });
        p.Furnish("stove", 150, 660, 210);
        p.Furnish("jars", 290, 660, 120);
        p.Lantern(780, 70, 80);
        var talking = Pose.Perch with { Mood = Mood.Glad, LeadArm = (20, 130) };
        (Look Look, float X)[] seated =
        [
            (Chisu, 440), (Yanhui, 545), (Hongjiao, 650), (Shuang, 990), (Caiping, 1095), (Sets[19], 1190),
        ];
        foreach (var (look, x) in seated) p.Person(look with { Held = Props.Bowl }, talking, x, 690, 3.7f, x < 820);
        p.Person(Hero, talking with { View = View.Front, LeadArm = (20, -60), RearArm = (-20, 60) }, 820, 680, 3.8f);
        using (p.At(820, 588, 1.3f)) p.SupperTable();
        p.Person(Xiaoman with { Held = Props.Bowl },
            Pose.Stand with { LeadArm = (30, 150), RearArm = (20, 150), Nod = -10, Mood = Mood.Glad }, 330, 790, 4.4f, true);
        p.Person(Sets[42] with { Head = [Headwear.Bun] }, Pose.Stand with { Mood = Mood.Glad, LeadArm = (40, 90) }, 1240, 790, 3.4f);
        p.Person(Sets[41].EmptyHanded(), Pose.Akimbo with { Mood = Mood.Glad }, 80, 760, 4.2f, true);
        p.Vignette(Umber.Thin(0.5f));
    }

    /// <summary>The busybody is off again: poling his sampan out through the reeds at sunset, plume and all.</summary>
    public static void AmongReeds(Painting p)
    {
        p.Sky(Rouge.Mix(Gold, 0.6f).Thin(0.45f));
        p.Orb(900, 250, 60, Cinnabar.Thin(0.7f));
        p.Range(440, 150, Azurite.Thin(0.22f));
        p.Lake(440, River.Thin(0.8f));
        p.Reeds(1000, 480, 300, 80, 50, Slate.Thin(0.35f));
        p.Mist(450, 80);
        p.Ripples(600, 700, 30, Cinnabar.Thin(0.35f), 780, 1040);
        p.Stroke("M1040 640 Q900 610 700 636", 3, Shell.Thin(0.7f), Brush.Leaf);
        p.Person(Hero with { Held = Props.Pole }, Pose.Akimbo with
        {
            LeadArm = (60, 40),
            RearArm = (50, 30),
            Grip = -30,
            Lean = 12,
            Wind = 0.8f
        }, 880, 612, 2.6f, tumble: 0.1f);
        p.Sampan(930, 636, 420);
        p.Geese(560, 170, 7, 11, Ink.Thin(0.6f));
        p.Reeds(1170, 830, 140, 480, 26, Ink.Thin(0.8f), -1, Shell with { A = 1.6f });
        p.Reeds(640, 840, 120, 260, 14, Ink.Thin(0.6f), 1, Shell with { A = 1.6f });
    }

    static void Storm(Painting p)
    {
        p.Paper(0x59667A);
        for (int i = 0; i < 16; i++)
            p.Wash(Shape.Blob(p.Any(0, 1280), p.Any(-40, 330), p.Any(200, 380), p.Any(40, 100), i), Ink.Thin(0.3f), rough: 10,
                mottle: 1, soft: i % 2 * 40);
    }
}
