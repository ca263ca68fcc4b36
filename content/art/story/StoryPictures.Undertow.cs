using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Cutting;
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
        // The shaft goes down into the dark, and far below the black water they will land in catches the light.
        p.Wash(Shape.Box(-200, 300, 1680, 900), Ink.Thin(0.6f), rough: 0, pool: 0, mottle: 0.6f, soft: 200);
        p.Wash(Shape.Oval(560, 790, 480, 60), Indigo.Mix(Ink, 0.3f) with { A = 1.1f }, rough: 3, pool: 0.5f, soft: 20);
        p.Wash(Shape.Oval(600, 748, 170, 12), OldPaper.Thin(0.4f), soft: 14);
        p.Ripples(738, 768, 5, Shell.Thin(0.4f), 300, 820);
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
        for (int i = 0; i < 9; i++) Board(p, p.Any(250, 1030), p.Any(80, 900), p.Any(0.45f, 0.9f), p.Any(0, 180));
        p.Spatter(640, 200, 300, 360, 120, 2.4f, Timber.Lighter(0.3f).Thin(0.8f));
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
        // Two boards tumble past nearer the eye than either of them.
        Board(p, 1080, 700, 1.5f, 62);
        Board(p, 180, 380, 1.3f, -40);
    }

    /// <summary>
    /// A floorboard torn out of the trapdoor, falling: a plank with its grain, one end snapped into splinters and a nail
    /// still in it, and a dry streak above it where it has fallen through the dust.
    /// </summary>
    static void Board(Painting p, float x, float y, float size, float degrees)
    {
        p.Stroke(Shape.Line(x, y - 30 * size, x + p.Any(-6, 6), y - 200 * size), 26 * size, OldPaper.Thin(0.12f), Brush.Dry);
        using var place = p.At(x, y, size, degrees);
        var wood = Timber.Lighter(p.Any(0.05f, 0.3f));
        p.Part("M-110 -12 H84 L92 -18 L96 -8 L108 -12 L100 -2 L112 2 L98 6 L104 14 L88 10 L80 13 H-110Z", wood, 0.35f);
        p.Stroke("M-104 -4 C-60 -7 -20 0 30 -3 C60 -5 76 -1 90 -2 M-100 5 C-40 3 10 8 70 5", 1.2f, Timber.Darker(0.4f).Thin(0.6f),
            Brush.Dry);
        p.Part(Shape.Oval(-40, 0, 6, 3), Timber.Darker(0.4f), 0.2f);
        p.Stroke("M-94 -12 V-22", 2.4f, Iron, Brush.Even);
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
    /// The herb woman straightens up out of her stoop and peels her old face off her own: her hand, the elbow thrown out,
    /// has it by the far temple and swings it up and away, while its chin still clings along her jaw, and under it is
    /// Xiaoman, smiling. The hero is thrown back onto his back foot, a forearm up, his eyes on her bared face.
    /// </summary>
    public static void Unmasked(Painting p)
    {
        p.Cavern(0x5A5048, 0xE8D4A4, 720);
        // Still in her coat, shawl, scarf and kerchief, but standing straight; the grey wisps were part of the disguise.
        // The arm that peels is painted here, joint by joint, so the doll leaves it off.
        var unmasked = Xiaoman with
        {
            Build = Build.Small,
            Garment = HerbWoman.Garment,
            Cloth = HerbWoman.Cloth,
            Trim = HerbWoman.Trim,
            Head = [Headwear.Kerchief(Moss)],
            Body = [Trappings.Shawl(Malachite), Trappings.Scarf(Reed)],
            Held = null,
            RearArmOff = true,
        };
        var standing = Pose.Stand with { LeadArm = (10, 24), Nod = -6, Mood = Mood.Calm };
        const float X = 800, Y = 1520, Size = 14.6f;
        var doll = new Doll(p, unmasked, standing, Proportions.Story);
        var (centre, unit) = doll.Face;
        var face = centre * Size + new Vector2(X, Y);
        float radius = 10 * unit * Size;
        var shoulder = doll.RearShoulder * Size + new Vector2(X, Y);
        // The head's own space, a radius of 10 about the middle of the face and tipped back with the chin.
        var head = Matrix3x2.CreateScale(radius / 10) * Matrix3x2.CreateRotation(float.DegreesToRadians(-standing.Nod))
            * Matrix3x2.CreateTranslation(face);
        // The false face is peeled off from the far temple and swung out away from the jaw, where it still clings.
        var grip = Vector2.Transform(Lifted(new Vector2(-10.6f, -3.6f)), head);

        // The strokes of the shock all run in to his bared face.
        for (int i = 0; i < 22; i++)
        {
            var way = Shape.Heading(p.Any(150, 390));
            float near = radius * p.Any(1.9f, 2.4f);
            p.Stroke(Shape.Bow(face + way * radius * p.Any(3.2f, 5), face + way * near, 0), p.Any(4, 12),
                Shell.Thin(0.5f), Brush.Leaf with { Belly = 0.7f, Dryness = 0.5f });
        }
        p.Glow(face.X, face.Y, radius * 2.2f, Shell.Thin(0.75f));
        PeelingArm(p, shoulder, grip, radius, unmasked);
        p.Person(unmasked, standing, X, Y, Size);
        using (p.With(head))
        {
            Unstuck(p);
            StillStuck(p);
            FalseFace(p);
            Pinch(p);
        }

        var recoiling = new Pose(View.Side)
        {
            Lean = -20,
            Nod = 14,
            LeadArm = (104, 205),
            RearArm = (-56, -24),
            LeadLeg = (30, 22),
            RearLeg = (-4, -26),
            Wind = 0.9f,
            Mood = Mood.Startled,
        };
        p.Person(Hero, recoiling, 300, 935, 7.2f, true);
    }

    /// <summary>The outline of the old woman's face, in the head's space: broader than his, and sagging at the jowls.</summary>
    static readonly Shape OldSkin =
        "M-10.4 -6 L-8 -8.4 L-5 -7.6 L-2 -9 L1.5 -8 L4.6 -9.2 L7.6 -7.8 L10.4 -6 C11 0 10.8 6 7.6 10 Q4 13.4 0.6 13 "
        + "Q-4 13.4 -7.6 10 C-10.8 6 -11 0 -10.4 -6Z";

    /// <summary>
    /// Where a point of the false face, as it lay on the face in the head's space, is once peeled: swung out about the
    /// near jaw where it still clings and seen a little edge on, and, being skin, drawn out longer and narrower the nearer it
    /// is to the temple in the fingers, with a ripple through it.
    /// </summary>
    static Vector2 Lifted(Vector2 at)
    {
        var hinge = new Vector2(7.8f, 9.4f);
        var pull = Vector2.Normalize(new Vector2(-10.6f, -3.6f) - hinge);
        var across = new Vector2(-pull.Y, pull.X);
        var off = at - hinge;
        float down = Vector2.Dot(off, pull), side = Vector2.Dot(off, across), t = Math.Clamp(down / 20, 0, 1);
        down *= 1 + 0.14f * t;
        side = side * (1 - 0.16f * t) + 0.35f * MathF.Sin(down * 0.7f);
        var stretched = pull * down + across * side;
        return hinge + Vector2.Transform(stretched * new Vector2(0.82f, 0.92f), Matrix3x2.CreateRotation(float.DegreesToRadians(84)));
    }

    /// <summary>Each separate line of a shape, peeled.</summary>
    static IEnumerable<Shape> Peel(Shape shape, bool closed) =>
        shape.Trace(0.4f).Select(line => Shape.Through(line.Select(Lifted), closed));

    /// <summary>A closed shape, peeled.</summary>
    static Shape Peeled(Shape shape) => Peel(shape, closed: true).Aggregate((all, piece) => all + piece);

    static void PeeledSeam(Painting p, Shape path, float strength)
    {
        foreach (var line in Peel(path, closed: false)) p.Seam(line, strength);
    }

    /// <summary>On his own face, in the head's space: the shadow that the lifted skin throws.</summary>
    static void Unstuck(Painting p)
    {
        Shape own = "M-9.5 -2 C-10 -14 10 -14 9.5 -2 C9.8 6 5 11 0 11.3 C-5 11 -9.8 6 -9.5 -2Z";
        using (p.Inside(own)) p.Wash(Peeled(OldSkin).Moved(-1.2f, 2), Ink.Thin(0.35f), rough: 0, soft: 1.8f);
    }

    /// <summary>
    /// In the head's space: the strip of false skin still glued along his jaw, which the peeled face hangs from, its torn
    /// edge lifting off the cheek.
    /// </summary>
    static void StillStuck(Painting p)
    {
        Pigment dyed = Skin.Mix(Ochre, 0.22f);
        using var place = p.At(-1.6f, -2.6f);
        Shape strip = "M0.4 11.2 Q4.4 10.6 7.2 8 Q8.6 6.4 9.4 4.6 L10.6 6.6 Q10 10.4 7.4 12.4 Q4 14 0.6 13Z";
        p.Part(strip, dyed, 0.25f);
        p.Stroke("M0.4 11.2 Q4.4 10.6 7.2 8 Q8.6 6.4 9.4 4.6", 0.7f, Ink.Thin(0.75f), Brush.Leaf);
        p.Stroke("M1.4 11.8 Q4.6 11.4 7.4 9.2", 0.5f, Shell.Thin(0.6f), Brush.Leaf);
    }

    /// <summary>
    /// The false face, thin dyed skin, in the head's space and curled as it is peeled: grey brows, hooded lids round the
    /// holes of the eyes, a broad nose, lines down from the mouth and a mole, and its lower edge rolling back to show the
    /// pale underside.
    /// </summary>
    static void FalseFace(Painting p)
    {
        Pigment dyed = Skin.Mix(Ochre, 0.22f);
        Shape holes = Peeled(Shape.Oval(-4.2f, 2.2f, 2.3f, 1.1f)) + Peeled(Shape.Oval(4.2f, 2.2f, 2.3f, 1.1f));
        Shape sheet = Peeled(OldSkin);
        Shape skin = sheet - holes;
        p.Part(skin, dyed, 0.3f);
        using (p.Inside(skin))
        {
            p.Wash(Peeled(Shape.Oval(0, -3, 9, 6)), Umber.Thin(0.15f), rough: 0, soft: 4);
            // Creases where the fingers drag at it.
            PeeledSeam(p, "M1.5 11.4 Q0 6 -4 1.6 M2.6 11.2 Q5 7 8.4 5", 0.3f);
        }
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * 4.2f;
            p.Part(Peeled($"M{x - 2.6f} 1.8 Q{x} -0.8 {x + 2.6f} 1.8 Q{x} 0.9 {x - 2.6f} 1.8Z"), dyed.Darker(0.12f), 0.1f);
            PeeledSeam(p, $"M{x - 2.4f} 4 Q{x} 5.2 {x + 2.4f} 4", 0.5f);
            foreach (var brow in Peel($"M{x - side * 2.4f} -1.6 Q{x} -3 {x + side * 3} -0.8", closed: false))
                p.Stroke(brow, 1.5f, Stone.Lighter(0.35f), Brush.Leaf);
        }
        PeeledSeam(p, "M-1 1.5 Q-1.6 5 -2.4 6.2 Q-0.4 7.4 2.4 6.2 Q1.6 5 1 1.5", 0.6f);
        PeeledSeam(p, "M-3.4 6 Q-4.6 8.6 -4 10.4 M3.4 6 Q4.6 8.6 4 10.4 M-6 -5.4 Q0 -6.6 6 -5.4 M-4.4 -3.8 Q0 -4.8 4.4 -3.8", 0.5f);
        foreach (var lips in Peel("M-2.6 8.9 Q0 8.2 2.6 8.9", closed: false))
            p.Stroke(lips, 0.9f, Cinnabar.Mix(Umber, 0.5f), Brush.Leaf);
        var mole = Lifted(new Vector2(5.8f, 6.4f));
        p.Fill(Shape.Disc(mole.X, mole.Y, 0.55f), Umber.Darker(0.3f));
        p.Stroke(skin, 0.6f, Ink.Thin(0.7f), Brush.Leaf);
        // The curl: where the skin is torn loose, the edge of the cheek rolls over towards us, its pale underside out.
        p.Part(Peeled("M-9.4 7.4 Q-8.6 11.2 -5.4 13.2 Q-2.8 14.4 -0.8 14 Q-2.4 12.2 -4.6 11.4 Q-7.4 10 -9.4 7.4Z"),
            Skin.Lighter(0.5f).Mix(Rouge, 0.12f), 0.1f);
    }

    /// <summary>
    /// An arm raised to the face with the elbow thrown out: a round of shoulder under the shawl, the coat's sleeve slid
    /// back past the elbow's point, a bare forearm that narrows to the wrist, and the back of the hand at the grip.
    /// </summary>
    static void PeelingArm(Painting p, Vector2 shoulder, Vector2 grip, float radius, Look look)
    {
        float upper = radius * 2.3f, lower = radius * 1.7f;
        var elbow = Bend(shoulder, grip, upper, lower + radius * 0.4f, outward: 1);
        var along = Vector2.Normalize(grip - elbow);
        var wrist = grip - along * radius * 0.4f;
        // The back of the hand, its knuckles bent over the edge that it pinches.
        p.Part(Around((wrist, radius * 0.18f), (Vector2.Lerp(wrist, grip, 0.6f), radius * 0.24f),
            (grip - new Vector2(along.Y, -along.X) * radius * 0.08f, radius * 0.14f)), look.Skin, 0.2f);
        var cuff = Vector2.Lerp(elbow, wrist, 0.24f);
        Pigment skin = look.Skin, cloth = look.Cloth;
        // Forearm first, then the sleeve bunched over its root.
        Shape forearm = Around((elbow, radius * 0.27f), (Vector2.Lerp(elbow, wrist, 0.32f), radius * 0.31f),
            (Vector2.Lerp(elbow, wrist, 0.78f), radius * 0.2f), (wrist, radius * 0.17f));
        p.Part(forearm, skin, 0.3f);
        p.Seam(Shape.Bow(Vector2.Lerp(elbow, wrist, 0.3f) + new Vector2(along.Y, -along.X) * radius * 0.18f,
            Vector2.Lerp(elbow, wrist, 0.75f) + new Vector2(along.Y, -along.X) * radius * 0.1f, 0.08f), 0.45f);
        Shape sleeve = Around((shoulder, radius * 0.46f), (Vector2.Lerp(shoulder, elbow, 0.45f), radius * 0.38f),
            (elbow, radius * 0.3f)) + Around((elbow, radius * 0.3f), (cuff, radius * 0.36f));
        p.Part(sleeve, cloth, 0.3f);
        // The cloth gathers in rings where it is pushed up, and creases inside the bend.
        foreach (float t in (float[])[0.55f, 0.78f])
        {
            var at = Vector2.Lerp(elbow, cuff, t);
            var across = new Vector2(along.Y, -along.X) * radius * 0.36f;
            p.Seam(Shape.Bow(at - across, at + across, 0.25f), 0.5f);
        }
        var bend = Vector2.Normalize(shoulder - elbow) + along;
        p.Seam(Shape.Bow(elbow + bend * radius * 0.05f, elbow + bend * radius * 0.42f, 0.2f), 0.55f);
        p.Seam(Shape.Bow(Vector2.Lerp(shoulder, elbow, 0.25f), Vector2.Lerp(shoulder, elbow, 0.7f), -0.06f), 0.35f);
        p.Part(Around((cuff + new Vector2(along.Y, -along.X) * radius * 0.38f, radius * 0.07f),
            (cuff - new Vector2(along.Y, -along.X) * radius * 0.38f, radius * 0.07f)), look.Trim, 0.1f);
        // Shadow falls from the shawl over the shoulder's round.
        using (p.Inside(sleeve)) p.Wash(Shape.Disc(shoulder.X - radius * 0.2f, shoulder.Y - radius * 0.3f, radius * 0.5f),
            Ink.Thin(0.25f), rough: 0, soft: radius * 0.2f);
    }

    /// <summary>Where an elbow falls between a shoulder and a wrist for bones of these lengths, bent to one side.</summary>
    static Vector2 Bend(Vector2 from, Vector2 to, float upper, float lower, int outward)
    {
        var reach = to - from;
        float d = Math.Min(reach.Length(), upper + lower - 0.01f);
        float a = (upper * upper - lower * lower + d * d) / (2 * d), h = MathF.Sqrt(Math.Max(0, upper * upper - a * a));
        var way = Vector2.Normalize(reach);
        return from + way * a + new Vector2(-way.Y, way.X) * h * outward;
    }

    /// <summary>
    /// The hand that has the false face by its temple, in the head's space: the back of it behind the skin, and the thumb
    /// and three bent fingers over its edge.
    /// </summary>
    static void Pinch(Painting p)
    {
        // The skin has turned this far where the fingers hold it.
        var way = Lifted(new Vector2(-10.6f, -2.6f)) - Lifted(new Vector2(-10.6f, -4.6f));
        float turn = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        foreach (var (x, y, degrees) in new[] { (-10.2f, -6.4f, -20f), (-10.9f, -3.9f, 0f), (-10.5f, -1.4f, 20f) })
        {
            var at = Lifted(new Vector2(x, y));
            using (p.At(at.X, at.Y, 1, degrees + turn))
            {
                // A finger bent over the edge: its middle joint, and the nail at the tip.
                p.Part("M-1.1 -2.6 Q0 -3.3 1.1 -2.6 L1.2 1.8 Q0 3.2 -1.2 1.8Z", Skin, 0.15f);
                p.Seam("M-0.9 -0.4 Q0 0.1 0.9 -0.4", 0.4f);
                p.Fill(Shape.Oval(0, 1.6f, 0.6f, 0.7f), Skin.Lighter(0.25f));
            }
        }
        var thumb = Lifted(new Vector2(-8, -3.4f));
        using (p.At(thumb.X, thumb.Y, 1, turn - 40))
        {
            p.Part("M-1.4 -3 C0.4 -3.6 1.8 -2 1.6 0 C1.4 2 0 3 -1.2 2.4 C-2 1.4 -2.2 -1.6 -1.4 -3Z", Skin, 0.15f);
            p.Stroke("M-0.6 -2.2 Q0.4 -2.6 1 -1.6", 0.3f, Shell.Thin(0.7f), Brush.Leaf);
        }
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
