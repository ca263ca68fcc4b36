using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Cutting;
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

    /// <summary>Diao Qi kicks the fish stall over; the street puts its shutters up, and Xiaoman runs.</summary>
    public static void RiverTax(Painting p)
    {
        HomeStreet(p);
        foreach (var (x, width, height) in new[] { (368f, 83f, 129f), (829f, 83f, 129f), (563f, 83f, 71f), (1024f, 83f, 71f) })
            Shutters(p, x, 517, width, height, shut: 1);
        Shopfront(p);
        // Three men behind the chief, as in the street: the one at the back a little farther off.
        p.Person(Thug, Pose.Akimbo with { Nod = 6, Mood = Mood.Glad }, 1085, 735, 3.8f);
        p.Person(Thug, Pose.Akimbo, 1170, 810, 4.7f);
        p.Person(Thug, Pose.Point with { Grip = 30, Mood = Mood.Glad }, 1010, 770, 4.2f);
        using (p.At(520, 800, degrees: -24)) p.Furnish("stall", 0, 60, 300);
        foreach (var (x, y, degrees) in new[] { (300, 880, 10), (390, 905, -20), (610, 880, 160), (700, 915, 30), (470, 938, 200),
            (560, 640, -50) })
            using (p.At(x, y, 3.2f, degrees)) p.Part("M-14 0 Q-4 -7 8 -1 L15 -5 V5 L8 1 Q-4 7 -14 0Z", River.Lighter(0.3f));
        foreach (var (x, y) in new[] { (340, 920), (420, 872), (650, 936), (760, 900), (250, 944), (500, 676), (610, 610) })
        {
            p.Wash(Shape.Oval(x + 4, y + 14, 16, 4), Ink.Thin(0.25f), soft: 3);
            p.Part(Shape.Disc(x, y, 15), Ochre.Mix(Cinnabar, 0.35f));
            p.Fill(Shape.Disc(x - 4, y - 5, 4), Shell.Thin(0.6f));
        }
        p.Person(DiaoQi, new Pose
        {
            LeadLeg = (78, 66),
            RearLeg = (-4, -6),
            Lean = -14,
            LeadArm = (100, 160),
            RearArm = (-55, -10),
            Grip = -50
        }, 830, 900, 5.8f);
        p.Person(Xiaoman, Pose.Run with
        {
            Lean = -22,
            LeadArm = (110, 170),
            RearArm = (70, 150),
            Mood = Mood.Startled,
            Wind = 0
        }, 150, 900, 5.4f, true);
    }

    /// <summary>Boards that close a doorway or window from the right; <paramref name="shut"/> is how much of it is closed.</summary>
    static void Shutters(Painting p, float left, float top, float width, float height, float shut)
    {
        int boards = Math.Max(3, (int)(width * p.Scale / 26)), up = (int)MathF.Ceiling(boards * shut);
        for (int i = boards - up; i < boards; i++)
            p.Part(Shape.Box(left + width * i / boards, top, width / boards + 0.5f, height), Timber.Lighter(0.18f + i % 2 * 0.06f),
                0.15f);
    }

    /// <summary>
    /// Near the left edge, a rice shop closing in a hurry: half its boards are up, and the shopkeeper swings in the next.
    /// </summary>
    static void Shopfront(Painting p)
    {
        Shape opening = Shape.Box(-40, 330, 360, 470);
        p.Part(Shape.Box(-40, 300, 420, 540), Plaster.Mix(Ochre, 0.2f), 0.1f);
        p.Part(opening, Ink.Mix(Umber, 0.35f));
        using (p.Inside(opening))
        {
            p.Glow(60, 600, 200, Gold.Thin(0.4f));
            p.Person(Sets[51].EmptyHanded(), Pose.Point with { LeadArm = (70, 80), RearArm = (50, 70), Mood = Mood.Startled, Nod = 8 },
                150, 820, 4.2f, true);
        }
        Shutters(p, -40, 330, 360, 470, shut: 0.45f);
        using (p.At(164, 330, degrees: -9)) p.Part(Shape.Box(-40, 0, 40, 470), Timber.Lighter(0.3f), 0.15f);
        p.Rod("M-40 326 H330 M330 300 V840 M-40 800 H330", 14, Timber.Darker(0.2f));
        p.Roof(160, 316, 560, 120, RoofTiles);
        p.Part(Shape.Box(40, 232, 180, 54, 3), Ink.Mix(Umber, 0.3f));
        p.Write("米行", 130, 258, 38, Gold);
    }

    /// <summary>
    /// Diao Qi has the boy up by the collar: his arm bent hard at the elbow, the forearm near upright and the fist bunched
    /// in the jacket as high as his own shoulder, so the boy dangles at his side with his feet well clear of the flags while
    /// both his hands claw at the wrist. The bully looks down at him and sneers.
    /// </summary>
    public static void XiaomanSeized(Painting p)
    {
        HomeStreet(p);
        p.Mist(520, 700, Haze);
        // The rice shop is still putting its boards up, and its keeper watches from behind them.
        Shopfront(p);
        const float Floor = 890, Big = 6.6f, X = 930;
        // The doll stands and sets his hip fist; the lifting arm, the neck and the bare front are painted over it.
        var diao = DiaoQi.EmptyHanded() with { Body = [] };
        var lifting = Pose.Akimbo with
        {
            LeadArm = (0, 0),
            LeadLeg = (12, 4),
            RearLeg = (-16, -12),
            Lean = -12,
            Nod = 10,
            Mood = Mood.Fierce,
        };
        var doll = new Doll(p, diao, lifting, Proportions.Story);
        var at = new Vector2(X, Floor);
        var nape = at + doll.Nape * Big;
        var shoulder = nape + new Vector2(-22, 5) * Big;
        var (faceCentre, unit) = doll.Face;
        var face = at + faceCentre * Big;
        float headRadius = 10 * unit * Big;
        // A short reach, where a man can hold a weight: the upper arm braced down and a little out from his side, the
        // forearm rising from the elbow to the fist, in front of his chest and below his shoulder.
        var elbow = shoulder + new Vector2(-6.5f, 16) * Big;
        var rest = elbow + new Vector2(-12.5f, -9) * Big;
        // The forearm hauled up near upright, so the fist stands as high as his own shoulder.
        var fist = elbow + new Vector2(-11, -19) * Big;

        // He hangs straight down from the fist, his legs dangling loose with the weight, both hands up at the wrist.
        var hanging = new Pose
        {
            LeadArm = (95, 150),
            RearArm = (70, 160),
            LeadLeg = (8, -12),
            RearLeg = (-5, -26),
            Nod = -14,
            Mood = Mood.Startled,
        };
        var boyDoll = new Doll(p, Xiaoman with { Body = [] }, hanging, Proportions.Story);
        var boyNape = boyDoll.Nape;
        // The fist has him by the front of the collar at the throat, high enough that his toes hang a forearm's length
        // over the flags.
        float child = (Floor - 52 - (rest.Y + 2 * Big)) / (-boyNape.Y - 2);
        var throat = fist + new Vector2(-4, 2) * Big;
        float toes = throat.Y + (-boyNape.Y - 2) * child;
        var collar = throat - new Vector2(4.5f, 2) * child;
        var boy = new Vector2(collar.X + boyNape.X * child, toes);
        p.Wash(Shape.Oval(X + 10, Floor + 6, 170, 24), Ink.Thin(0.38f), rough: 3, soft: 12);
        // His own shadow lies small and pale on the flags well below his toes.
        p.Wash(Shape.Oval(boy.X - 6, Floor + 4, 52, 8), Ink.Thin(0.42f), rough: 2, soft: 8);

        BullNeck(p, nape, face, headRadius, Big, diao.Skin);
        using (p.At(X, Floor, Big)) doll.Paint();
        BareFront(p, doll, at, Big, diao, Shape.Disc(face.X, face.Y, headRadius * 1.04f));
        Sneer(p, face, headRadius);
        using (p.At(boy.X, boy.Y, child, mirror: true)) boyDoll.Paint();
        // The folds lie on the jacket, under the near arm that he has crossed over it.
        Vector2 OnBoy(Vector2 point) => boy + new Vector2(-point.X, point.Y) * child;
        var nearArm = Around((OnBoy(boyDoll.RearShoulder), 4.4f * child), (OnBoy(boyDoll.Joints.ElementAt(2)), 4.4f * child),
            (OnBoy(boyDoll.RearHand), 3.4f * child));
        using (p.Inside(p.Everything - nearArm)) Hauled(p, throat, child, Xiaoman.Cloth);
        var (boyFace, boyUnit) = boyDoll.Face;
        Frightened(p, boy + new Vector2(-boyFace.X, boyFace.Y) * child, 10 * boyUnit * child);
        LiftingArm(p, shoulder, elbow, fist, Big, diao.Skin);
        Trapezius(p, face, headRadius, nape, shoulder, Big, diao.Skin);
        Gathered(p, fist, Big, Xiaoman.Cloth);
        Fist(p, fist, elbow, Big, diao.Skin);
        // The dust his toes scuffed as they left the ground.
        p.Spatter(boy.X - 10, Floor - 6, 50, 8, 12, 4, Dust.Thin(0.8f));
    }

    /// <summary>
    /// A jacket hauled up by its collar, for a boy facing right: the cloth dragged up into a peak where the fist closes on
    /// it, and drag folds running from there down across the chest and round under the arm.
    /// </summary>
    static void Hauled(Painting p, Vector2 throat, float scale, Pigment cloth)
    {
        Vector2 F(float x, float y) => throat + new Vector2(x, y) * scale;
        // The collar drawn up off the shoulders into a tent whose top is in the fist.
        p.Part(Shape.Through([F(-7, 6), F(-2, -3), F(3, -4), F(6, 6), F(0, 8)], true), cloth.Darker(0.04f), 0.3f);
        p.Stroke(Shape.Bow(F(-6, 6), F(-1, -3), 0.1f), 1.8f * scale / 5, Cast.Xiaoman.Trim, Brush.Even);
        foreach (var (fx, fy, tx, ty, bend) in new[] { (-3f, 4f, -10f, 20f, 0.1f), (0f, 5f, -3f, 24f, -0.05f),
            (2f, 5f, 3f, 16f, -0.1f), (-4f, 2f, -11f, 9f, 0.15f) })
            p.Stroke(Shape.Bow(F(fx, fy), F(tx, ty), bend), 1.6f, Umber.Thin(0.65f), Brush.Taper);
        // Below his arms the jacket hangs from the fist in long drag folds down to the hem.
        foreach (var (fx, fy, tx, ty, bend) in new[] { (-5f, 15f, -12f, 33f, 0.08f), (-1f, 15f, -4f, 35f, 0.04f),
            (3f, 14f, 4f, 30f, -0.06f) })
            p.Stroke(Shape.Bow(F(fx, fy), F(tx, ty), bend), 2.6f, Umber.Thin(0.5f), Brush.Taper);
    }

    /// <summary>
    /// The jacket's collar bunched up into a fist: the cloth crushed out above the knuckles in a ragged frill, and pulled
    /// tight from the boy's throat into the heel of the hand in strained folds.
    /// </summary>
    static void Gathered(Painting p, Vector2 fist, float scale, Pigment cloth)
    {
        Vector2 F(float x, float y) => fist + new Vector2(x, y) * scale;
        Shape bunch = Shape.Through([F(-7, 4), F(-5, -2), F(-4.6f, -5.5f), F(-3.4f, -7.6f), F(-2.2f, -6.2f), F(-0.6f, -8.4f),
            F(1.2f, -6.4f), F(3, -7.8f), F(4.4f, -5.2f), F(3.6f, 1), F(-1, 5.5f), F(-6, 6.5f)], true);
        p.Part(bunch, cloth.Darker(0.05f), 0.3f);
        p.Stroke(bunch, 1.6f, Ink.Thin(0.8f), Brush.Taper);
        // The crumples where it is crushed, and the folds dragged taut from the throat into the grip.
        foreach (var (fx, fy, tx, ty, bend) in new[] { (-4f, -6.6f, -3.2f, -3.4f, 0.2f), (-0.6f, -7.6f, -0.4f, -4f, -0.2f),
            (2.8f, -7f, 2.2f, -3.8f, 0.15f), (-6.6f, 3.4f, -3f, 1f, 0.1f), (-6.4f, 5.8f, -2.5f, 3.5f, -0.1f) })
            p.Stroke(Shape.Bow(F(fx, fy), F(tx, ty), bend), 2.2f, Umber.Thin(0.7f), Brush.Taper);
    }

    /// <summary>A sneer over the doll's face, turned to the left: the lip curled up at one corner, the brows down hard.</summary>
    static void Sneer(Painting p, Vector2 face, float radius)
    {
        using var place = p.At(face.X, face.Y, radius / 10);
        // Quarter view: the features sit left of the face's middle.
        using (p.At(-2.6f, 0))
        {
            p.Fill(Shape.Oval(0, 8.2f, 3, 1.6f), DiaoQi.Skin);
            // Lips pressed thin, the far corner dragged up off the teeth.
            p.Fill("M-2.8 8.6 Q0 8.2 1.2 7.6 Q2.4 6.6 3.2 5.6 Q3 7.6 1.6 8.8 Q-0.6 9.6 -2.8 8.6Z", Umber.Mix(Cinnabar, 0.35f));
            p.Fill("M0.6 8 Q1.8 7.4 2.8 6.3 Q2.4 7.8 1 8.5Z", Shell);
            // The fold from the nostril that the curl pulls tight, and the knot between the brows.
            p.Stroke("M2 3.4 Q3.8 5 3.6 6.8", 0.6f, Umber.Thin(0.8f), Brush.Leaf);
            p.Stroke("M-0.9 -3.4 L-0.2 -1.6 M0.9 -3.6 L0.4 -1.8", 0.5f, Umber.Thin(0.8f), Brush.Leaf);
        }
    }

    /// <summary>The slope of muscle from under the jaw down into the top of a hunched shoulder, merged into the chest.</summary>
    static void Trapezius(Painting p, Vector2 face, float headRadius, Vector2 nape, Vector2 shoulder, float scale, Pigment skin)
    {
        var jaw = face + new Vector2(-0.45f, 0.8f) * headRadius;
        var top = shoulder + new Vector2(-1, -7.4f) * scale;
        Shape slope = Shape.Through([face + new Vector2(0.1f, 0.95f) * headRadius, jaw, top, shoulder + new Vector2(6, 2) * scale,
            nape + new Vector2(2, 9) * scale], true);
        using (p.Inside(p.Everything - Shape.Disc(face.X, face.Y, headRadius * 1.02f)))
            p.Wash(slope, skin, rough: 0, soft: 8);
        // The shadow under the jaw that sets the head on the neck, the cord of the neck, and the ridge of the slope.
        using (p.Inside(p.Everything - Shape.Disc(face.X, face.Y, headRadius)))
            p.Wash(Shape.Oval(face.X - 0.05f * headRadius, face.Y + 1.02f * headRadius, 0.7f * headRadius, 0.22f * headRadius),
                Umber.Thin(0.4f), rough: 0, soft: 6);
        p.Stroke(Shape.Bow(face + new Vector2(0.25f, 0.9f) * headRadius, nape + new Vector2(-2, 8) * scale, 0.1f), 2.6f,
            Umber.Thin(0.65f), Brush.Taper);
        p.Stroke(Shape.Bow(face + new Vector2(-0.2f, 1.02f) * headRadius, top, -0.12f), 3.4f, Umber.Thin(0.8f), Brush.Taper);
    }

    /// <summary>A face gone white with fright, over the doll's: a mouth wide open in a wail, and sweat flying off.</summary>
    static void Frightened(Painting p, Vector2 face, float radius)
    {
        using var place = p.At(face.X, face.Y, radius / 10, mirror: true);
        p.Cut(Shape.Oval(0, 8, 2.3f, 2.6f), Ink.Mix(Cinnabar, 0.25f), 0.5f, 0);
        p.Fill(Shape.Oval(0, 9.4f, 1.3f, 0.9f), Rouge.Mix(Cinnabar, 0.4f));
        foreach (int side in (int[])[-1, 1])
            p.Stroke($"M{side * 2.4f} 0 Q{side * 4.4f} -2 {side * 6.6f} 0", 0.45f, Ink.Thin(0.8f), Brush.Leaf);
        foreach (var (x, y, degrees) in new[] { (-13f, -6f, -30f), (-12f, 2f, -60f), (12.5f, -9f, 30f) })
            using (p.At(x, y, 1, degrees))
                p.Cut("M0 -2.6 Q1.6 0.4 1.2 1.4 Q0 2.6 -1.2 1.4 Q-1.6 0.4 0 -2.6Z", Shell.Mix(Azurite, 0.25f), 0.4f, 0);
    }

    /// <summary>Throat, chest and belly as one bare mass in the open vest, shaded under the breast, kept off the face.</summary>
    static void BareFront(Painting p, Doll doll, Vector2 at, float scale, Look look, Shape head)
    {
        var nape = at + doll.Nape * scale;
        using var unhidden = p.Inside(p.Everything - head);
        using var place = p.At(nape.X, nape.Y, scale, 9);
        // The throat rises out of it under the jaw as thick as the head.
        Shape front = "M-7 -9 L5 -9 L6 -3 Q10 -2 12 2 Q14 8 13 16 Q14 24 11 27.5 L-14 27.5 Q-18 22 -17 13 Q-17 5 -14 1 Q-11 -2.5 -8 -3Z";
        p.Part(front, look.Skin, 0.32f);
        using (p.Inside(front))
        {
            p.Wash(Shape.Oval(8, 14, 9, 16), Umber.Thin(0.22f), rough: 0, soft: 4);
            p.Stroke("M-13 11 Q-5 14.5 3 11.5 Q7 10.5 10 12", 1.1f, Umber.Thin(0.55f), Brush.Leaf);
            p.Stroke("M-1 21 q0.6 1 0 1.6", 0.9f, Umber.Thin(0.7f), Brush.Leaf);
            // The cords of the neck down into the notch between the collarbones, and the collarbones out to the shoulders.
            p.Wash(Shape.Oval(-1, -7, 7, 3), Umber.Thin(0.25f), rough: 0, soft: 3);
            p.Stroke("M-5.5 -7 Q-4 -2 -1.2 1.2 M3.5 -7 Q2.6 -2 0.6 1.2", 1, Umber.Thin(0.7f), Brush.Leaf);
            p.Stroke("M-1.6 2 Q-6 0.6 -11 1.6 M1 2 Q5 0.8 9 1.8", 0.8f, Umber.Thin(0.45f), Brush.Leaf);
        }
    }

    /// <summary>
    /// A neck as wide as the head, swelling out into the slopes of the shoulders. The head and the trunk are laid over it,
    /// so only the slopes show.
    /// </summary>
    static void BullNeck(Painting p, Vector2 nape, Vector2 face, float headRadius, float scale, Pigment skin)
    {
        Shape neck = Shape.Curve([nape + new Vector2(-15, 7) * scale, nape + new Vector2(-9, 1) * scale,
            face + new Vector2(-0.55f, 0.55f) * headRadius, face + new Vector2(0.3f, 0.8f) * headRadius,
            nape + new Vector2(8, 3) * scale, nape + new Vector2(12, 8) * scale, nape + new Vector2(0, 10) * scale],
            closed: true);
        p.Part(neck, skin.Darker(0.06f), 0.3f);
        p.Wash(neck, Umber.Thin(0.25f), rough: 0, soft: 6, fade: -1);
    }

    /// <summary>
    /// A heavy bare arm bent under a load: the upper arm braced down from a round shoulder, the forearm out to the fist.
    /// </summary>
    static void LiftingArm(Painting p, Vector2 shoulder, Vector2 elbow, Vector2 fist, float scale, Pigment skin)
    {
        var wrist = Vector2.Lerp(elbow, fist, 0.8f);
        var along = Vector2.Normalize(elbow - shoulder);
        var grip = Vector2.Normalize(fist - elbow);
        // The upper arm swells with the biceps and narrows into the elbow; the forearm is thickest just below the elbow.
        Shape arm = Around((shoulder + along * 2 * scale, 5.4f * scale), (Vector2.Lerp(shoulder, elbow, 0.5f), 4.9f * scale),
                (elbow, 3.6f * scale))
            + Around((elbow, 3.6f * scale), (Vector2.Lerp(elbow, wrist, 0.28f), 4.1f * scale), (wrist, 2.8f * scale));
        // The arm's shadow on the chest and belly beside it, so that it stands off the trunk.
        p.Wash(arm.Moved(2.6f * scale, 1.4f * scale), Umber.Thin(0.4f), rough: 0, soft: 5);
        p.Part(arm, skin, 0.32f);
        using (p.Inside(p.Everything - Shape.Disc(shoulder.X, shoulder.Y, 6 * scale)))
            p.Stroke(arm, 2.8f, Ink.Thin(0.8f), new Brush(0.7f, 0.4f, 0.7f, 0, 1.1f));
        // The deltoid: a cap over the top of the arm that runs into the line of the trunk.
        Shape deltoid = Around((shoulder + new Vector2(0.5f, -0.5f) * scale, 6.2f * scale), (shoulder + along * 7 * scale, 5.2f * scale));
        p.Part(deltoid, skin, 0.3f);
        var across = new Vector2(-along.Y, along.X);
        // The cut between the shoulder and the biceps, the biceps' edge, and the crease inside the elbow.
        p.Seam(Shape.Bow(shoulder + along * 12 * scale - across * 6 * scale, shoulder + along * 12.5f * scale + across * 5 * scale,
            0.25f), 0.5f);
        p.Seam(Shape.Bow(Vector2.Lerp(shoulder, elbow, 0.55f) - across * 4.5f * scale, elbow - across * 3 * scale - along * 2 * scale,
            -0.15f), 0.45f);
        p.Seam(Shape.Bow(elbow + grip * 2 * scale - along * 1.5f * scale, elbow + grip * 4.5f * scale - along * 3.5f * scale, 0.3f),
            0.5f);
        p.Part(Around((wrist - grip * 2.2f * scale, 3.2f * scale), (wrist, 3.2f * scale)), 0x34333B, 0.15f);
    }

    /// <summary>
    /// A fist closed round a knot, seen from the back of the hand: four knuckles in a row towards the boy, the fingers
    /// curled under them, and the thumb clamped across over the cloth.
    /// </summary>
    static void Fist(Painting p, Vector2 fist, Vector2 elbow, float scale, Pigment skin)
    {
        var grip = Vector2.Normalize(fist - elbow);
        using (p.At(fist.X, fist.Y, scale * 0.72f, float.RadiansToDegrees(MathF.Atan2(grip.Y, grip.X)) + 180))
        {
            // The back of the hand and the curled fingers.
            p.Part("M6 -5 Q1 -6.2 -3.6 -5.4 Q-6.4 -4.6 -6.6 -2.6 Q-7.2 0 -6.6 2.6 Q-6.4 4.6 -3.6 5.4 Q1 6 6 4.6 Z", skin, 0.3f);
            // The knuckles, each a little hump, with the creases of the curled fingers between them.
            foreach (float y in (float[])[-3.9f, -1.3f, 1.3f, 3.9f])
                p.Fill(Shape.Oval(-4.2f, y, 1.5f, 1.2f), skin.Lighter(0.1f));
            p.Seam("M-6.6 -2.6 H-3.4 M-6.8 0 H-3.4 M-6.6 2.6 H-3.4", 0.55f);
            p.Seam("M-3 -5.2 Q-1.6 -2.6 -3 0 Q-1.6 2.6 -3 5.2", 0.35f);
            // The thumb laid across the first two fingers, its nail at the front.
            p.Part("M4 -5.6 Q-1 -7.8 -5.4 -6 Q-6.4 -4.8 -5 -4 Q-1 -3.6 3.4 -2.6Z", skin.Darker(0.06f), 0.25f);
            p.Fill(Shape.Oval(-4.4f, -5.2f, 1, 0.7f), skin.Lighter(0.2f));
        }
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
        // The Ges' house at the Notch, plastered and tiled, as one sees it on the way in.
        p.House(190, 700, 430);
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

    /// <summary>In the cell, the abbess holds up the lamp she has lit again, and its light falls on both prisoners.</summary>
    /// <summary>
    /// In the crypt's cell the abbess has lit one lamp again between the two carpenters; its light throws the bars'
    /// shadows out across the straw and up the wall, and the iron shines where it catches it.
    /// </summary>
    public static void BehindBars(Painting p)
    {
        p.Stonework(Shape.Box(-40, -30, 1360, 740), 0x6A7068, 62);
        p.Wash(Shape.Box(-40, 380, 1360, 330), Pine.Darker(0.3f).Thin(0.3f), pool: 0, mottle: 1.5f, fade: -1);
        p.Chain("M150 200 Q190 320 240 300 M1120 190 Q1090 300 1040 290", 26, Iron);
        p.Pavement(700, 0x8C8C7C, 140);
        p.Glow(700, 420, 720, Gold.Lighter(0.2f).Thin(0.9f));
        for (int i = 0; i < 70; i++)
        {
            float x = p.Any(0, 1280), y = p.Any(760, 960);
            p.Dab(x, y, p.Any(24, 46), p.Any(-30, 30), 4, Straw.Darker(p.Any(0, 0.3f)), 0.05f);
        }
        // The lamp is near the middle, so each bar's shadow falls away from it, across the floor and up the wall.
        var lamp = new Vector2(560, 560);
        foreach (int x in (int[])[60, 340, 880, 1200])
        {
            float away = (x - lamp.X) / 300;
            p.Wash(Shape.Through([new(x - 16, 960), new(x + 20, 960), new(x + 20 + away * 260, 700), new(x - 16 + away * 260, 700)], true),
                Ink.Thin(0.5f), rough: 2, soft: 6);
            p.Wash(Shape.Through([new(x - 16 + away * 260, 700), new(x + 20 + away * 260, 700), new(x + 26 + away * 330, -40),
                new(x - 22 + away * 330, -40)], true), Ink.Thin(0.35f), rough: 2, soft: 10);
        }
        p.Person(Carpenter.EmptyHanded(), Pose.Kneel with { Mood = Mood.Sad, Nod = -6 }, 250, 850, 6.2f, true, Firelight);
        p.Person(Carpenter with { Held = null, Cloth = Moss, Head = [Headwear.Topknot, Headwear.FullBeard] },
            Pose.OneKnee with { Mood = Mood.Startled }, 1060, 840, 6, veil: Firelight);
        p.Person(Tingquan with { Held = OilLamp }, Pose.Stand with { LeadArm = (30, 125), RearArm = (20, 105), Nod = 8, Grip = -8 },
            680, 880, 7);
        p.Glow(550, 300, 150, Gold.Lighter(0.4f));
        foreach (int x in (int[])[60, 340, 880, 1200])
        {
            p.Rod(Shape.Line(x, -20, x, 980), 24, Iron.Darker(0.4f));
            // A bar is round: it catches the lamp on the side that faces it.
            float side = x < lamp.X ? 5 : -5;
            p.Stroke(Shape.Line(x + side, -20, x + side, 980), 4, Gold.Lighter(0.3f).Thin(0.55f), Brush.Dry with { Dryness = 0.4f });
        }
        p.Rod("M-20 70 H1300 M-20 900 H1300", 30, Iron.Darker(0.4f));
        p.Stroke("M-20 62 H1300 M-20 892 H1300", 4, Gold.Lighter(0.3f).Thin(0.4f), Brush.Dry with { Dryness = 0.4f });
        foreach (int x in (int[])[60, 340, 880, 1200])
            foreach (int y in (int[])[70, 900])
                p.Rivet(new(x, y), 9);
        p.Vignette(Ink.Thin(0.7f));
    }

    /// <summary>A Taoist's fly whisk: a long handle, and a fall of white horsehair over the arm.</summary>
    static readonly Cutout HorsehairWhisk = new(Pin.Around, new Scrap("M0 8 V-26", Umber, 1.6f),
        new Scrap("M0 -26 C-5 -24 -9 -12 -10 6 M0 -26 C-3 -22 -6 -10 -6 10 M0 -26 C-7 -25 -12 -16 -15 0 M0 -26 C-1 -18 -2 -4 -2 12"
            + " M0 -26 C-9 -27 -15 -20 -19 -8 M0 -26 C-4 -21 -8 -6 -11 14", Shell, 1.1f),
        new Scrap("M-2 -27 H2 V-24 H-2Z", Gold));

    /// <summary>A clay oil lamp sitting on the palm, alight.</summary>
    static readonly Cutout OilLamp = new(Pin.Around, new Scrap("M-7 -2 H7 Q6 4 0 4 Q-6 4 -7 -2Z", Verdigris),
        new Scrap("M5 -2 L9 -4", Verdigris, 1.2f), new Scrap("M0 -3 Q-4 -8 0 -17 Q4 -8 0 -3Z", Gold.Lighter(0.3f)),
        new Scrap("M0 -5 Q-1.6 -8 0 -11 Q1.6 -8 0 -5Z", Cinnabar.Mix(Gold, 0.4f)));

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

    /// <summary>
    /// The Egret Court after the fight: its hall gate hangs off, roof tiles and a broken pillar lie in the yard, and in the
    /// middle of the wreck Xiji sits with his horsehair whisk across his knees while the egrets come home.
    /// </summary>
    public static void EgretsReturn(Painting p)
    {
        p.Sky(River.Thin(0.6f));
        p.Mountain(300, 520, 800, 460, Jade.Thin(0.5f));
        using (p.At(900, 630, degrees: 4)) p.House(0, 0, 620, 2, wall: Lacquer);
        Shape breach = "M820 160 L880 210 L930 180 L990 250 L1060 200 L1100 290 L1030 330 L1060 400 L960 380 L900 420 L870 330"
            + " L800 300 L840 240Z";
        p.Cut(breach, River.Mix(Paper, 0.5f), 2.4f, 0);
        p.Rod("M840 250 L930 330 M880 200 L960 300 M1060 230 L1000 340 M930 400 L990 260", 10, Timber.Darker(0.3f));
        p.Stroke(breach, 3, Ink.Thin(0.8f), Brush.Dry);
        p.Pavement(620, Flagstone);
        p.Mist(520, 420, Haze);
        using (p.At(1090, 640, degrees: 26)) p.Part(Shape.Box(-70, -150, 70, 150), Lacquer.Darker(0.2f), 0.2f);
        using (p.At(130, 790, degrees: 68)) p.Furnish("censer", 0, 60, 220);
        p.Rod("M880 770 L1290 650", 40, Lacquer.Darker(0.3f));
        p.Rod("M1000 700 L1260 800", 30, Timber);
        foreach (var (x, y, degrees) in new[] { (300, 720, 20), (380, 760, -30), (460, 700, 50), (820, 880, -10), (900, 830, 35),
            (1150, 890, 70), (250, 900, -60), (760, 700, 15), (1200, 720, -25) })
            using (p.At(x, y, 1.6f, degrees))
                p.Part("M-22 -8 Q0 -16 22 -8 L18 8 Q0 2 -18 8Z", RoofTiles.Lighter(0.1f), 0.2f);
        foreach (int x in (int[])[330, 1180]) p.Boulder(x, p.Any(800, 900), 120, 50, Stone, mossy: false);
        p.Stroke("M180 640 L300 700 L280 760 L420 820 M640 650 L600 720 L660 780", 3, Ink.Thin(0.5f), Brush.Dry);
        p.Glow(620, 520, 380, Shell);
        p.Person(Xiji with { Held = HorsehairWhisk }, Pose.Sit with { Mood = Mood.Asleep, LeadArm = (40, 150), Grip = -20 }, 620,
            860, 7.4f);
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

    /// <summary>
    /// Qin, a head taller than any hauler, takes the tow-line over his shoulder and hauls the grain junk up the rapids
    /// alone, while the three haulers who could not, each worn out in his own way, watch from the rocks.
    /// </summary>
    public static void Upstream(Painting p)
    {
        p.Sky(Slate.Thin(0.4f));
        p.Mountain(700, 520, 1000, 480, Jade.Thin(0.65f));
        p.Lake(500, Azurite);
        using (p.At(1060, 600, degrees: 7)) p.Junk(0, 0, 380, OldPaper);
        p.Waves(600, Azurite.Mix(River, 0.4f), 0.7f);
        p.Rock("M-60 540 L200 520 L480 550 L600 610 L420 660 L-60 700Z", Stone.Mix(Ochre, 0.3f));
        p.Person(Hauler, Pose.Sit with { Lean = 10, Nod = 20, LeadArm = (30, 60), Mood = Mood.Sad }, 60, 596, 2.4f, true,
            Haze.Thin(0.5f));
        p.Person(Hauler with { Head = [Headwear.Topknot, Headwear.Moustache], Cloth = Slate }, Pose.Stand with
        {
            Lean = 30,
            LeadArm = (30, 40),
            RearArm = (20, 30),
            Nod = 20,
            Mood = Mood.Sad
        }, 170, 600, 2.5f, true, Haze.Thin(0.5f));
        p.Rock("M590 606 L650 572 L760 578 L810 612 L700 630Z", Stone.Mix(Ochre, 0.3f));
        p.Person(Hauler with { Head = [Headwear.ConeHat], Build = Build.Slim }, Pose.Point with { Mood = Mood.Startled }, 700,
            614, 2.6f, true, Haze.Thin(0.5f));
        p.Boulder(400, 1010, 1000, 130, Stone.Darker(0.15f));
        p.Stroke("M700 470 C900 330 1000 640 800 640 C700 630 740 520 810 540", 34, Shell.Thin(0.85f), Brush.Dry);
        var pull = Pose.Guard with { LeadArm = (30, 80), RearArm = (20, 75), Lean = 30, Grip = 0, Nod = -14 };
        p.Person(Qin with { Held = null }, pull, 470, 940, 7.4f);
        const string towLine = "M880 522 Q640 370 410 288 Q330 300 270 380 Q230 440 150 486 Q70 520 50 640";
        p.Stroke(towLine, 14, Umber, Brush.Even);
        p.Stroke(towLine, 4, Straw, Brush.Even);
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

    /// <summary>The hero's palm breaks the great rock that blocks the gap, and through the dust the road runs on beyond.</summary>
    public static void RockBursts(Painting p)
    {
        p.Sky(Azurite.Thin(0.4f));
        p.Mountain(700, 520, 700, 330, Jade.Thin(0.7f));
        p.Ground(520, Meadow, Moss);
        p.Wash("M690 524 Q600 560 600 640 Q560 760 300 990 H1000 Q760 740 690 640 Q660 570 720 524Z", Paper, rough: 5);
        p.Cliff(-40, 800, 400, Stone.Mix(Ochre, 0.3f));
        p.Cliff(-40, 800, 380, Stone, mirror: true);
        p.Glow(650, 620, 420, Shell.Thin(0.9f));
        p.Burst(650, 620, 150, 640, 44, Ink.Thin(0.35f));
        foreach (var (x, y, size) in new[] { (560, 700, 120), (760, 690, 110), (640, 770, 90) })
            p.Rock(Shape.Blob(x, y, size * 1.2f, size, x, 0.35f, 8) - Shape.Blob(650, 600, 70, 160, 3, 0.4f, 6),
                Stone.Mix(Ochre, 0.2f));
        for (int i = 0; i < 24; i++)
        {
            var at = new Vector2(650, 600) + Shape.Heading(p.Any(180, 360)) * p.Any(170, 540);
            float size = p.Any(12, 54);
            p.Rock(Shape.Blob(at.X, at.Y, size * p.Any(0.7f, 1.5f), size, i * 7, 0.45f, 5 + i % 4),
                Stone.Mix(i % 3 == 0 ? Ochre : Slate, 0.25f).Lighter(p.Any(0, 0.2f)));
        }
        p.Mist(790, 170, Dust.Lighter(0.4f).Thin(0.8f));
        p.Drift(40, 9, Dust.Darker(0.2f));
        p.Person(Hero, Pose.Guard with { LeadArm = (92, 92), RearArm = (-40, 60), Lean = 14, Wind = 1, Mood = Mood.Fierce },
            260, 940, 5.2f, true);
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
