using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;
using static Reedwater.Bake.Staging;

namespace Reedwater.Bake;

// The mine, the shadow and the drowned fortress.
public static partial class StoryPictures
{
    static readonly Pigment WetStone = 0x566478;

    public static void MineMouth(Painting p)
    {
        p.Sky(Plum.Thin(0.5f));
        p.Range(560, 320, Slate.Thin(0.4f));
        p.Ground(680, Stone.Mix(Dust, 0.4f));
        p.Rock("M-60 -40 H420 L560 160 L600 380 L720 560 L740 760 L-60 800Z", Stone.Darker(0.3f));
        p.Part("M110 780 L120 330 H450 L470 770Z", Ink);
        p.Glow(290, 660, 170, Cinnabar.Thin(0.8f));
        p.Rod("M110 780 L120 320 M470 770 L450 320 M70 320 H500", 38, Timber);
        p.Part(Shape.Box(180, 210, 220, 80), OldPaper);
        p.Write("黑鐵礦", 290, 250, 62);
        p.Tree(1200, 700, 560, null);
        p.Person(Hero, Pose.Stand with { LeadArm = (6, 20), Wind = 0.3f }, 1070, 910, 6.2f);
        p.Person(HerbWoman, Pose.Point, 800, 900, 6.2f);
    }

    public static void Trapdoor(Painting p)
    {
        p.Paper(0x3A3640);
        p.Beam(640, 640, 1100, 1000, OldPaper);
        p.Cliff(-80, 1060, 300, 0x4A4240);
        p.Cliff(-80, 1060, 280, 0x4A4240, mirror: true);
        for (int i = 0; i < 40; i++) p.Dab(p.Any(260, 1020), p.Any(-100, 700), p.Any(140, 340), 90, 4, Shell.Thin(0.35f), 0);
        // The floor they stood on, seen from below, with the ragged hole where the trapdoor gave way.
        Shape hole = "M470 -40 L500 30 L470 60 L540 84 L600 60 L650 96 L700 62 L760 90 L800 40 L780 -40Z";
        Shape floor = Shape.Box(-40, -40, 1360, 120) - hole;
        p.Part(floor, Timber.Darker(0.35f), 0.3f);
        using (p.Inside(floor))
            foreach (float x in Steps(-40, 1320, 110)) p.Seam(Shape.Line(x, -40, x + 6, 80), 0.7f);
        p.Stroke("M470 60 L440 110 M540 84 L530 140 M650 96 L660 150 M760 90 L790 140", 10, Timber.Darker(0.2f), Brush.Taper);
        for (int i = 0; i < 12; i++)
            using (p.At(p.Any(250, 1030), p.Any(20, 900), p.Any(0.5f, 1.1f), p.Any(0, 180)))
                p.Part("M-110 -14 H96 L110 -6 L92 0 L106 14 H-100 L-112 4Z", Timber.Lighter(0.15f));
        var flailing = new Pose
        {
            LeadArm = (120, 160),
            RearArm = (-110, -160),
            LeadLeg = (70, 10),
            RearLeg = (14, -60),
            Wind = 1,
            Mood = Mood.Startled
        };
        p.Person(HerbWoman, flailing with { Mood = Mood.Calm }, 800, 560, 5, tumble: 26);
        p.Person(Hero, flailing, 640, 880, 6, true, tumble: 32);
    }

    public static void TheFurnace(Painting p)
    {
        p.Cavern(0x5C3028, 0xF0A050, 720);
        p.Chain("M-120 160 Q600 640 1420 100", 260, Iron);
        foreach (int x in (int[])[90, 380, 1000, 1200]) p.Flame(x, 820, p.Any(200, 340));
        p.Glow(720, 380, 460, Gold.Thin(0.8f));
        p.Person(Helian, Pose.Akimbo with { Nod = 8, Grip = 8, Wind = 0.4f }, 760, 1090, 7.6f, veil: Firelight);
        p.Person(Hero, Pose.Away, 190, 1130, 4.8f, veil: Ink.Thin(0.6f));
        p.Drift(70, 10, Gold);
    }

    /// <summary>
    /// The herb woman's face hangs limp from Xiaoman's fingers, kerchief and all, its eyes two holes; the hero starts back
    /// from it.
    /// </summary>
    public static void Unmasked(Painting p)
    {
        p.Cavern(0x5A5048, 0xE8D4A4, 720);
        p.Burst(700, 420, 260, 620, 34, Shell.Thin(0.5f));
        // Gathered into her fist by the kerchief, the face has gone slack: pinched at the top, the cheeks sagging into folds,
        // one side turned over to show its pale underside, and the chin torn where it came away.
        var peeled = new Cutout(Pin.Around,
            new("M-4 -3 Q0 -5 4 -3 L9 8 Q0 5 -8 8Z", Moss),
            new("M-8 7 Q-12 17 -8 26 L-5 30 L-3 27 L0 32 L2 27 L5 29 Q10 19 8 7 Q0 4 -8 7Z", Skin.Darker(0.12f)),
            new("M8 7 Q12 15 8 24 Q5 16 8 7Z", Skin.Lighter(0.3f)),
            new("M-6 14 Q-4 12 -2 15 Q-4 17 -6 14Z M2 15 Q4 12 6 13 Q5 17 2 15Z M-2 23 Q0 22 2 23 Q0 26 -2 23Z", Ink),
            new("M0 -2 Q-3 6 -5 12 M2 -2 Q4 8 5 12 M-7 19 Q-5 22 -7 25 M7 18 Q5 22 6 25 M-3 29 Q0 30 3 28", Umber, -0.5f));
        var unmasked = Xiaoman with
        {
            Cloth = HerbWoman.Cloth,
            Body = [Trappings.Shawl(Malachite), .. Xiaoman.Body],
            Held = peeled,
        };
        p.Person(unmasked, Pose.Akimbo with { LeadArm = (84, 100), Grip = 6, Nod = -6, Mood = Mood.Glad }, 860, 1330, 12.4f);
        var recoiling = new Pose(View.Side)
        {
            Lean = -22,
            Nod = -14,
            LeadArm = (120, 150),
            RearArm = (-40, -20),
            LeadLeg = (26, 4),
            RearLeg = (-30, -12),
            Mood = Mood.Startled,
        };
        p.Person(Hero, recoiling, 270, 1340, 9, true);
        p.Stroke("M390 330 l30 -26 M404 362 l40 -12 M380 300 l12 -36", 5, Shell.Thin(0.85f), Brush.Taper);
    }

    public static void ShadowPool(Painting p)
    {
        const float Surface = 500;
        var reaching = Pose.Kneel with
        {
            Lean = 46,
            Nod = -8,
            LeadArm = (30, 24),
            RearArm = (0, 50),
            Wind = 0.3f,
            Mood = Mood.Calm
        };
        p.NightSky();
        p.Orb(380, 200, 110, Shell);
        p.Range(Surface, 170, Indigo.Thin(0.7f));
        p.Lake(Surface, Azurite.Mix(River, 0.5f));
        p.Glow(640, 660, 560, River.Lighter(0.6f).Thin(0.9f));
        p.Wash(Shape.Oval(380, 810, 116, 100), Shell.Thin(0.5f), soft: 14);
        using (p.With(Matrix3x2.CreateScale(1, -1, new Vector2(0, Surface + 14))))
            p.Person(Hero with { Shadow = true }, reaching, 820, Surface, 6.2f, tumble: 0.1f);
        p.Ripples(560, 950, 40, Shell.Thin(0.5f), 500, 1100);
        p.Boulder(1010, Surface + 30, 560, 36, Slate, mossy: false);
        p.Person(Hero, reaching, 820, Surface, 6.2f, veil: Moonlight.Thin(0.5f));
        foreach (float size in Steps(40, 200, 55))
            p.Stroke(Shape.Oval(590, Surface + 14, size, size * 0.14f), 3, Shell.Thin(0.8f), Brush.Dry);
        p.Glow(590, Surface + 12, 100, Shell);
        p.Reeds(60, 980, 110, 640, 14, Ink, 1, Shell);
        p.Reeds(1240, 520, 60, 380, 9, Ink, -1, Shell);
    }

    public static void TheWarden(Painting p)
    {
        SluiceHall(p);
        p.Chain("M-80 900 L640 330", 130, Iron);
        p.Chain("M1360 900 L640 330", 130, Iron);
        p.Glow(640, 330, 430, River.Lighter(0.5f));
        p.Person(Wenren, new Pose(View.Front) { LeadArm = (48, 70), RearArm = (-48, -70), Wind = 0.2f }, 640, 960, 6.6f);
        p.Waves(900, Indigo.Mix(Azurite, 0.4f), 1.3f);
        p.Vignette(Ink.Thin(0.7f));
    }

    public static void TheBrokenOar(Painting p)
    {
        SluiceHall(p);
        p.Wash(p.Everything, Ink.Thin(0.3f));
        p.Beam(560, 720, 1000, 700, Shell.Thin(0.65f));
        using (p.At(1090, 850, degrees: 12)) p.Gong(0, -110, 140);
        p.Person(Wenren with { Body = [], Held = Props.BrokenOar }, Pose.Kneel with
        {
            Lean = 12,
            Nod = 22,
            LeadArm = (24, 90),
            RearArm = (28, 92),
            Grip = 22,
            Mood = Mood.Sad
        }, 790, 880, 7);
        p.Person(Hero, Pose.Stand with { LeadArm = (4, 10), Nod = 10, Mood = Mood.Sad }, 200, 900, 6, true, Moonlight);
        p.Ripples(880, 960, 30, Shell.Thin(0.6f));
    }

    /// <summary>
    /// Sluice Jian throws his weight on the iron crank of the great windlass, and the sluice chain runs, while water and
    /// loosened stones come down the walls on either side.
    /// </summary>
    public static void AtTheCrank(Painting p)
    {
        SluiceHall(p);
        p.Cascade(150, -40, 860, 190);
        p.Cascade(1160, -40, 860, 150);
        p.Glow(640, 400, 480, Gold.Lighter(0.4f).Thin(0.8f));
        p.Chain(Shape.Line(640, -40, 640, 250), 34, Iron.Lighter(0.2f));
        Windlass(p, 640, 430);
        var heave = Pose.Guard with
        {
            View = View.Side,
            LeadArm = (95, 100),
            RearArm = (80, 95),
            Lean = 22,
            Grip = 0,
            Nod = -6,
            Mood = Mood.Fierce,
            Wind = 0.3f
        };
        p.Person(SluiceJian.EmptyHanded(), heave, 470, 940, 5.6f, facingRight: true);
        p.Rod("M640 430 L754 472", 22, Iron.Lighter(0.25f));
        p.Rod("M754 468 L750 534", 24, Timber.Darker(0.2f));
        foreach (var (x, y, size) in new[] { (90, 170, 50), (260, 420, 36), (1100, 260, 44), (1230, 520, 30), (200, 640, 28),
            (1080, 600, 40), (300, 120, 24) })
            p.Rock(Shape.Blob(x, y, size * p.Any(1, 1.4f), size, x + y, 0.3f, 7), WetStone.Lighter(0.15f));
        p.Waves(880, Indigo.Mix(Azurite, 0.4f), 1.2f);
    }

    /// <summary>A wooden windlass drum, banded with iron, the chain wound round it, seen end on about its hub.</summary>
    static void Windlass(Painting p, float x, float y)
    {
        p.Rod($"M{x - 330} {y + 470} L{x - 120} {y - 60} M{x + 330} {y + 470} L{x + 120} {y - 60}", 40, Timber.Darker(0.3f));
        p.Part(Shape.Disc(x, y, 230), Timber, 0.35f);
        p.Part(Shape.Disc(x, y, 180), Timber.Lighter(0.12f), 0.2f);
        foreach (float angle in Steps(0, 315, 45))
        {
            var rim = new Vector2(x, y) + Shape.Heading(angle) * 205;
            p.Part(Shape.Disc(rim.X, rim.Y, 14), Iron);
        }
        p.Stroke(Shape.Disc(x, y, 230), 14, Iron.Lighter(0.1f), Brush.Even);
        p.Chain(Shape.Bow(new(x - 30, y - 180), new(x + 180, y + 40), 0.35f), 30, Iron.Lighter(0.2f));
        p.Part(Shape.Disc(x, y, 46), Iron, 0.3f);
        p.Part(Shape.Disc(x, y, 16), Gold.Darker(0.3f));
    }

    public static void Daylight(Painting p)
    {
        p.Stonework(Shape.Box(-40, -30, 1360, 830), WetStone.Darker(0.25f), 64);
        p.Pavement(790, WetStone, 150);
        p.Window(Doorway(640, 790, 520, 680), () =>
        {
            p.Sky(Gold.Thin(0.5f));
            p.Mountain(700, 600, 600, 300, Jade.Thin(0.6f));
            p.Lake(600, River);
            p.Sampan(620, 700, 170);
            p.Geese(540, 240, 5, 12, Ink.Thin(0.6f));
        });
        p.Part("M380 300 L230 220 V880 L380 790Z M900 300 L1050 220 V880 L900 790Z", Verdigris.Darker(0.35f), 0.3f);
        p.Wash("M380 790 H900 L1200 990 H80Z", Gold.Lighter(0.6f).Thin(0.7f), soft: 16);
        p.Glow(640, 480, 640, Shell.Thin(0.6f));
        var heaving = Pose.Guard with { LeadArm = (85, 115), RearArm = (70, 110), Lean = 18, Wind = 0.9f, Mood = Mood.Calm };
        p.Person(SluiceJian.EmptyHanded(), heaving, 450, 920, 5.4f, veil: Moonlight.Thin(0.5f));
        p.Person(Shuang.EmptyHanded(), heaving, 830, 920, 5.6f, true);
    }

    static void SluiceHall(Painting p)
    {
        p.Stonework(Shape.Box(-40, -30, 1360, 790), WetStone, 64);
        var gate = Doorway(640, 760, 760, 740);
        using (p.Inside(gate))
        {
            foreach (float y in Steps(0, 760, 76))
                p.Part(Shape.Box(240, y, 800, 76), Indigo.Mix(Verdigris, p.Any(0.15f, 0.3f)), 0.3f);
            foreach (int x in (int[])[380, 900])
            {
                p.Part(Shape.Box(x - 22, 0, 44, 770), Verdigris.Darker(0.3f));
                foreach (float y in Steps(38, 760, 76)) p.Part(Shape.Disc(x, y, 9), Gold.Darker(0.3f));
            }
        }
        p.Rod(gate, 30, WetStone.Lighter(0.15f));
        p.Pavement(756, WetStone.Lighter(0.15f), 150);
        p.Mist(740, 150, River.Thin(0.5f));
    }
}
