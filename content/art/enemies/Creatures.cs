/*
 * Paints the goose, eagle, viper, python, toad and monkey, and holds the pose, eye and path-end
 * helpers that the many-legged enemies use too. A painter picks angles and paths by Act, then lays
 * its parts from far to near, so moving a call changes what covers what. Frames opened with At,
 * AtEnd or Inside nest and last until disposed, so the extent of each using decides which parts
 * tilt together. EnemyBaker runs a painter once to measure a pose and again to paint it, with one
 * scale for all three poses, so a longer reach in one can shrink the others.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Cutting;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Birds, snakes and other enemies with a body of their own.</summary>
public static class Creatures
{
    static readonly Pigment Pencil = Ink.Thin(0.55f), Cream = 0xF2E6CC, Orange = 0xE08A30;

    /// <summary>
    /// The arguments follow the order of Act, and anything but Ready or Struck counts as attacking.
    /// All three are evaluated before one is chosen, so they should have no side effects. Paths
    /// written as strings need Pick&lt;Shape&gt;, or the result stays a string.
    /// </summary>
    public static T Pick<T>(this Act act, T ready, T struck, T attacking) =>
        act switch { Act.Ready => ready, Act.Struck => struck, _ => attacking };

    /// <summary>A glaring eye, screwed shut when its owner is struck.</summary>
    public static void Eye(this Painting p, float x, float y, float size, Act act)
    {
        // The frame lasts to the end of the method and is closed by the early return for a struck
        // eye as well.
        using var place = p.At(x, y, size);
        if (act == Act.Struck)
        {
            // The same line twice: the pale one is twice as wide and leaves a rim of 0.6 units on
            // either side of the ink, which keeps the shut eye visible on dark skin.
            p.Stroke("M3 -2.4 L-3 0 L3 2", 2.4f, Shell.Thin(0.7f), Brush.Even);
            p.Stroke("M3 -2.4 L-3 0 L3 2", 1.2f, Ink, Brush.Even);
            return;
        }
        p.Cut("M-3.8 1 L3.6 -2 Q3.6 3.4 -3.8 1Z", Gold.Lighter(0.3f), 0.6f, 0);
        p.Fill(Shape.Oval(0.2f, 0.6f, 0.9f, 1.3f), Ink);
        p.Stroke("M-5 1.2 L5 -3", 1.4f, Ink, Brush.Leaf);
    }

    public static void Goose(Painting p, Act act)
    {
        // The legs come before the body's frame opens, so the feet stay on the ground while the
        // body tips. Their tops at y = -24 end up behind the body, whose underside hangs to about
        // -34 + 16 = -18.
        p.Paste(Orange, new("M-2 -24 L-6 -2 M8 -24 L12 -2", null, 2.2f), new("M-4 -3 L-17 1 H-2Z M14 -3 L1 1 H16Z"));
        using var body = p.At(4, -34, degrees: act.Pick(6, 30, -10));
        Wing(p, -4, -8, act.Pick(-105, -120, -80), 52, Shell.Darker(0.12f), Stone);
        p.Paste(Shell, new Scrap("M-26 -4 Q-16 -18 8 -14 Q24 -12 38 -20 L34 -10 L39 -10 Q28 16 0 16 Q-28 16 -26 -4Z"));
        var neck = act.Pick<Shape>("M-18 -2 C-44 -16 -14 -34 -32 -48", "M-18 -2 C-34 -20 -34 -34 -22 -48",
            "M-18 -2 C-34 -4 -44 -20 -58 -14");
        p.Rod(neck, 12, Shell, Brush.Taper with { Tail = 0.62f });
        using (p.AtEnd(neck, act.Pick(-6, 50, 4)))
        {
            // The lower bill drops further from pose to pose, by 14, 24 and 34 degrees, and the
            // head laid next covers its hinge.
            using (p.At(-7, 1, degrees: act.Pick(-14, -24, -34))) p.Paste(Orange, new Scrap("M2 -1 L-13 0 Q-8 4 2 4Z"));
            p.Paste(Shell, new(Round(0, -1, 8.6f, 7)), new("M-6 -5 Q-9 -11 -12 -5 L-22 0 L-6 2Z", Orange));
            p.Eye(-1.6f, -2.6f, 0.75f, act);
        }
        Wing(p, 0, -4, act.Pick(-50, -10, -36), 58, Shell, Stone);
    }

    /// <summary>
    /// A hawk-eagle of the river forests, brown in every feather: a short crest, a pale throat with a dark moustache, a
    /// streaked buff breast, feathered legs and a barred tail. It waits with its wings up, and strikes out of a stoop, wings
    /// folded back and talons thrown forward.
    /// </summary>
    public static void Eagle(Painting p, Act act)
    {
        Pigment plumage = Umber.Mix(Ochre, 0.15f), dark = Umber.Darker(0.45f), buff = Cream.Mix(Ochre, 0.4f);
        bool stoop = act == Act.Attacking;
        // Painted before the body's frame opens, so the streaks keep their own slope and place if
        // the tilt of the dive is changed.
        if (stoop)
        {
            // The air it has torn through, along the line of the dive.
            p.Stroke("M96 -170 Q56 -128 14 -86 M118 -140 Q80 -104 40 -64 M70 -190 Q36 -156 -4 -116", 5, Shell.Thin(0.8f),
                new Brush(0.05f, 0.7f, 0.1f, 0.5f));
            p.Stroke("M96 -170 Q56 -128 14 -86 M118 -140 Q80 -104 40 -64", 2, Ink.Thin(0.35f), Brush.Taper);
        }
        // The stoop is drawn larger, head first down the line of the dive.
        using var body = p.At(act.Pick(0, 6, 0), act.Pick(-52, -58, -56), act.Pick(1, 1, 1.25f), act.Pick(14, 42, -46));
        // The far wing, then the tail, behind the body.
        if (stoop) FoldedWing(p, -4, -10, -9, 78, plumage.Darker(0.3f), dark);
        else Wing(p, -8, -8, act.Pick(-128, -150, -108), 70, plumage.Darker(0.25f), dark, pinned: false);
        using (p.At(16, 2, degrees: act.Pick(0, -10, -4)))
        {
            // Closes the fan towards its axis at 14 degrees: at 0.35 the outermost feathers, at 30
            // and -4, move to 19.6 and 7.7. The dark bars shorten by the same factor.
            float spread = act == Act.Attacking ? 0.35f : 1;
            foreach (float angle in (float[])[30, -4, 20, 2, 12])
                p.Rod(Shape.Bow(default, Shape.Heading(14 + (angle - 14) * spread) * 40, 0), 9, plumage.Lighter(0.12f),
                    Brush.Leaf with { Belly = 0.75f, Tail = 0.6f });
            foreach (float along in (float[])[14, 24, 34])
                using (p.At(along, 14 * 0.25f * along / 34, degrees: 14))
                    p.Stroke($"M0 {-9 * spread - 2} L1.5 {9 * spread + 2}", 3, dark.Thin(0.8f), Brush.Even);
        }
        // Legs in feathered breeches, toes and hooked talons. In the stoop they are drawn up under the breast, and only the
        // feet open, just ahead of it.
        foreach (int x in (int[])[0, 10])
            using (p.At(x - 2 - (stoop ? 6 : 0), stoop ? 2 : 6, stoop ? 0.8f : 1, act.Pick(10, 0, 58) - x * 0.6f))
            {
                p.Paste(Gold, new Scrap(stoop ? "M0 10 V18" : "M0 12 V26", null, 2.4f));
                // The foot is drawn to join its shank at y = 26. The shorter shank of the stoop
                // ends at 18, so the foot moves up by 8 to meet it.
                using var feet = p.At(0, stoop ? -8 : 0);
                float open = stoop ? 1.35f : 1;
                // Toe ends and talon roots are worked out from the same products, so the talons
                // stay attached as the foot opens: at 1.35 the front toe ends at x = -10.8 instead
                // of -8. Change both paths together.
                p.Paste(Gold, new($"M0 26 L{-8 * open} 29 M0 26 L-2 {33 * open} M0 26 L{7 * open} 30", null, 2.2f),
                    new($"M{-8 * open} 29 q-4 1 -3 6 M-2 {33 * open} q-1 4 2 5 M{7 * open} 30 q3 2 1 6", Ink, -1.8f));
                p.Paste(plumage, new Scrap("M-8 -4 H8 Q8 10 4 16 L0 13 L-4 16 Q-8 10 -8 -4Z"));
                p.Stroke("M-5 4 l3 2 M1 6 l3 2 M-3 11 l3 2", 0.9f, dark, Brush.Even);
            }
        p.Paste(plumage, new Scrap("M-26 -8 Q0 -22 26 -2 Q10 16 -8 14 Q-24 8 -26 -8Z"));
        p.Paste(buff, new Scrap("M-24 -2 Q-14 -2 -4 4 Q6 10 12 12 Q0 15 -10 13 Q-22 8 -24 -2Z"));
        foreach (var (x, y) in new[] { (-18f, 3f), (-12f, 7f), (-6f, 5f), (-4f, 10f), (2f, 10f), (-14f, 10f) })
            p.Fill(Shape.Oval(x, y, 0.9f, 1.9f), dark);
        // The head: brown crown and crest, pale throat, dark moustache stripe, a slate bill hooked over a yellow cere.
        // Struck, the head is flung back against the body's tilt, so the hooked bill still points ahead and down.
        using (p.At(-25, -8, degrees: act.Pick(-18, -34, -2)))
        {
            p.Paste(plumage, new Scrap("M12 -6 Q2 -15 -10 -7 L-10 5 L-2 12 L1 8 L6 13 L7 7 L13 8 L10 2 L16 0Z"));
            p.Paste(buff, new Scrap("M-9 2 Q-4 4 -1 10 L-4 11 Q-9 7 -9 2Z"));
            p.Stroke("M-6 -1 Q-4 4 0 7", 1.4f, dark, Brush.Taper);
            // Perched or struck, the crest stands up; in the stoop the wind of the dive lays it flat back along the nape.
            if (stoop)
                p.Paste(dark, new("M5 -9 Q14 -12 27 -7 L21 -6.4 L25 -3.6 Q16 -5 11 -3Z"),
                    new("M9 -7.4 Q16 -8.6 24 -6", Ink, -1));
            else
            {
                float crest = act.Pick(1, 1.4f, 0.5f);
                // At 1 the crest's tip stands at (24, -20), and at 1.4 it rises to (24.8, -21.6).
                // The ink line ends at the same x, so that it follows the tip.
                p.Paste(dark, new($"M6 -9 Q14 {-14 - 6 * crest} {22 + 2 * crest} {-16 - 4 * crest} Q16 -10 12 -4Z"),
                    new($"M9 -7 Q16 {-9 - 3 * crest} {22 + 2 * crest} {-10 - 2 * crest}", Ink, -1));
            }
            p.Paste(Slate, new Scrap("M-10 -6 Q-22 -6 -20 6 L-17 2 L-9 3Z"));
            p.Paste(Gold, new Scrap("M-10 -6 Q-13 -6 -13 -3 L-9 -2Z"));
            p.Stroke("M-9 -8 L0 -9", 1.4f, dark, Brush.Taper);
            p.Eye(-4, -3, 0.9f, act);
        }
        if (stoop) FoldedWing(p, 0, -6, -2, 86, plumage, dark);
        else Wing(p, 2, -6, act.Pick(-56, -40, -72), 76, plumage, dark, pinned: false);
    }

    public static void Viper(Painting p, Act act)
    {
        // A pit viper: a heavy coil on the ground, dark saddles down its back, the neck drawn back into an S to strike.
        Pigment scales = 0x6E8C48, saddle = Ink.Mix(Pine, 0.4f);
        // Shared by every call of Saddle, which marks a point only when the count is even. The
        // coil starts at 0 and so marks its first point; setting the count to 1 before the neck
        // leaves the neck's first point, where it rises from the coil, bare.
        int count = 0;
        void Saddle(Vector2 at)
        {
            if (count++ % 2 == 0) p.Fill(Shape.Oval(at.X, at.Y - 1.5f, 4.6f, 3.4f), saddle);
        }
        Serpent(p, "M-40 -10 C-56 -18 -34 -30 0 -28 C40 -26 62 -16 48 -6 C34 4 -20 4 -36 -2 Q-46 -6 -40 -10", 15, scales,
            Saddle, Brush.Even with { Tail = 0.7f });
        var neck = act.Pick<Shape>("M40 -14 C44 -40 4 -34 8 -58 C12 -78 -6 -86 -18 -82",
            "M40 -14 C50 -36 30 -42 36 -62 C40 -78 30 -88 22 -90",
            "M40 -14 C40 -34 10 -34 -10 -40 C-30 -46 -48 -44 -62 -38");
        if (act == Act.Attacking) p.Trail("M10 -70 Q-40 -78 -76 -50");
        count = 1;
        Serpent(p, neck, 14, scales, Saddle, Brush.Even with { Tail = 0.5f });
        using (p.AtEnd(neck, act.Pick(-4, 60, -2), 1.35f))
        {
            // The broad arrowhead of the pit viper, wider than its neck.
            p.Paste(scales.Darker(0.2f), new Scrap("M6 -6 Q-2 -10 -10 -6 L-4 4 Q4 6 8 2Z"));
            SnakeHead(p, act, scales);
            p.Stroke("M-4 -6 L4 -3", 1.4f, saddle, Brush.Even);
        }
    }

    public static void Python(Painting p, Act act)
    {
        var scales = Pine.Mix(Malachite, 0.6f);
        void Diamond(Vector2 at)
        {
            using (p.At(at.X, at.Y - 1))
                p.Paste(Gold, new("M0 -6 L4.4 0 L0 6 L-4.4 0Z"), new("M0 -2.6 L2 0 L0 2.6 L-2 0Z", Umber));
        }
        // With no brush given, Serpent leaves the first quarter of this lowest coil, the tail,
        // without diamonds. The neck passes a brush and is marked from its start.
        Serpent(p, "M58 -62 C44 -50 72 -20 44 -12 C20 -6 -30 -6 -42 -14", 22, scales, Diamond);
        // The middle coil joins the end of the lowest one to the start of the neck. It is a plain
        // rod without the pale belly strip, so its diamonds are set by hand along the same path;
        // the two copies of that path must agree.
        p.Rod("M-42 -14 C-54 -36 20 -18 38 -32", 22, scales);
        foreach (var at in ((Shape)"M-42 -14 C-54 -36 20 -18 38 -32").Trace(11).First()) Diamond(at);
        var neck = act.Pick<Shape>("M38 -32 C50 -56 -30 -40 -12 -68 C0 -84 24 -104 -12 -108",
            "M38 -32 C50 -56 -24 -40 -12 -68 C0 -88 36 -84 28 -106",
            "M38 -32 C50 -56 -10 -44 10 -70 C20 -96 -20 -100 -36 -72");
        Serpent(p, neck, 21, scales, Diamond, Brush.Even with { Tail = 0.8f });
        using (p.AtEnd(neck, act.Pick(-12, 50, -26), 1.6f))
        {
            p.Paste(Cinnabar, new Scrap("M-10 -6 L-10 -17 L-4 -10 L1 -21 L4 -10 L13 -17 L10 -6 L18 -6 L8 2Z"));
            SnakeHead(p, act, scales);
        }
    }

    public static void Toad(Painting p, Act act)
    {
        Pigment hide = 0x8A8450;
        using var body = p.At(0, act.Pick(0, -9, -16), degrees: act.Pick(0, 20, 6));
        // The tongue is laid before the back, which hides its root.
        if (act == Act.Attacking) p.Rod("M-30 -36 Q-60 -50 -76 -30 q-2 10 6 8", 4, Rouge);
        p.Paste(hide.Darker(0.25f), new Scrap("M-24 -22 L-34 -10 L-32 -2 L-42 0", null, 6));
        Shape back = "M-44 -42 Q-36 -60 -14 -58 Q30 -60 44 -16 Q40 0 10 -3 Q-34 -4 -44 -42Z";
        p.Cut(back, hide, 0.6f, 0.35f);
        // The belly patch runs out to x = -46, past the back's edge at -44, so it is clipped to
        // the back's outline.
        using (p.Inside(back)) p.Paste(Cream, new Scrap("M-46 -38 Q-24 -30 -12 -34 Q0 -14 20 0 H-46Z"));
        p.Paste(Cinnabar.Darker(0.4f), new Scrap(act == Act.Ready ? "M-44 -41 Q-26 -33 -10 -37 Q-26 -31 -44 -41Z"
            : "M-44 -42 Q-26 -38 -10 -38 Q-24 -18 -39 -29Z"));
        foreach (var (x, y, size) in new[] { (0, -48, 5f), (13, -46, 3.6f), (8, -36, 3), (22, -38, 4.4f), (31, -30, 2.6f),
            (-6, -55, 2.4f), (20, -50, 2.2f) })
            p.Paste(Plum.Lighter(0.15f), new(Round(x, y, size)), new(Round(x - 1, y - 1, size / 4), Gold));
        // The eye's bump comes first, then the near foreleg and its toes, then the hind foot, and
        // last the thigh that covers the top of that foot. In the attack the hind leg kicks out
        // behind to x = 64 instead of lying folded under the body.
        p.Paste(hide, new(Round(-22, -57, 9)), new("M-10 -24 L-6 -11 L-14 -2", null, 7),
            new("M-14 -2 L-24 0 M-14 -2 L-18 2 M-14 -2 L-8 1", null, 2.4f),
            new(act == Act.Attacking ? "M34 -12 L52 4 L64 2" : "M38 -5 L16 -1 L6 0", null, 6),
                new("M12 -18 C14 -36 46 -30 44 -10 C40 0 14 -2 12 -18Z"));
        p.Rivet(new(34, -15));
        p.Rivet(new(-10, -24));
        p.Eye(-23, -57, 1.7f, act);
    }

    public static void Monkey(Painting p, Act act)
    {
        Pigment fur = 0xA87C48, face = Rouge.Mix(Skin, 0.45f);
        void Limb(Vector2 from, Limb angles, float bone, Pigment colour, params Scrap[] held)
        {
            // Two bones of equal length, end to end. The lower angle is not added to the upper
            // one, so turning the upper bone moves the lower one without turning it.
            Vector2 joint = from + Bone(angles.Upper) * bone, end = joint + Bone(angles.Lower) * bone;
            p.Part(Around((joint, 3.6f), (end, 2.4f)), colour);
            p.Part(Around((from, 5.6f), (joint, 3.6f)), colour);
            // The frame is moved but not turned, so a held thing keeps its tilt whatever the arm
            // does. The hand comes after it, to close over it.
            using (p.At(end.X, end.Y)) p.Paste(face, [.. held, new(Round(-2, 0, 4.4f, 2.8f))]);
            p.Rivet(joint, 0.9f);
        }
        using var body = p.At(6, act.Pick(-22, -30, -40), degrees: act.Pick(0, 26, -18));
        p.Rod("M8 0 C40 6 40 -26 28 -34 C18 -40 16 -26 25 -26", 3.4f, fur);
        // The far arm and leg are darkened and laid before the trunk; the near leg and the arm
        // with the hat follow it in the plain fur colour.
        Limb(new(-12, -26), act.Pick<Limb>((70, 130), (110, 170), (110, 100)), 16, fur.Darker(0.22f));
        Limb(new(0, 0), act.Pick<Limb>((80, -4), (60, 20), (40, -50)), 17, fur.Darker(0.22f));
        p.Paste(fur, new("M-20 -28 Q-4 -40 8 -22 Q18 -4 8 6 Q-14 8 -20 -28Z"),
            new("M-18 -24 Q-6 -22 -2 3 Q-14 0 -18 -24Z", Cream),
            new("M-20 -28 Q-6 -38 6 -26 L2 -12 Q-4 -20 -16 -14Z", Cinnabar.Darker(0.25f)));
        Limb(new(5, 0), act.Pick<Limb>((62, -42), (30, -20), (-10, -80)), 17, fur);
        using (p.At(-17, -41, degrees: act.Pick(0, 20, 10)))
        {
            p.Paste(fur, new("M-12 -4 L-8 -13 L-3 -12 L0 -17 L4 -12 Q15 -8 12 4 L14 9 L6 11 Q-10 14 -12 -4Z"),
                new(Round(10, 0, 4), face),
                new("M-12 -3 Q-10 -9 -5 -6 Q2 -10 4 -2 Q4 10 -6 11 Q-17 8 -12 -3Z", face),
                    new(act == Act.Ready ? "M-12 5 Q-6 6 -1 4 Q-6 10 -12 5Z" : Round(-7, 6.4f, 4, 3), Shell));
            p.Eye(-1, -2, 0.7f, act);
            using (p.At(-9, -2, mirror: true)) p.Eye(0, 0, 0.6f, act);
        }
        Limb(new(-3, -26), act.Pick<Limb>((-70, -165), (-40, -100), (-100, -150)), 16, fur,
            new("M-14 -2 L0 -20 L12 -2Z", Malachite), new("M-8 -10 L8 -7 M0 -20 V-2", Straw, -1.2f));
    }

    /// <summary>Until disposed, coordinates start at the end of a path.</summary>
    public static IDisposable AtEnd(this Painting p, Shape path, float degrees, float scale = 1)
    {
        // Takes the last point of the first line traced, so the path must not be empty, and its
        // drawing direction matters. The angle is counted from the current frame, not from the way
        // the path is heading: when a neck is redrawn, the head's angle has to be set again by
        // hand.
        var end = path.Trace(4).First()[^1];
        return p.At(end.X, end.Y, scale, degrees);
    }

    /// <summary>A spread wing that points the given way from its rivet.</summary>
    static void Wing(Painting p, float x, float y, float degrees, float length, Pigment colour, Pigment tips,
        bool pinned = true)
    {
        // The wing is drawn about 60 units long and pointing right, then scaled: a length of 52
        // gives about 0.87. At 0 degrees it points to the tail, and at -90 straight up.
        using var root = p.At(x, y, length / 60, degrees);
        foreach (var (reach, tint) in new[] { (1f, colour.Mix(tips, 0.3f)), (0.55f, colour) })
            foreach (float t in Steps(0, 1, 0.1f))
            {
                // From root to tip the feathers turn from 88 degrees, hanging almost straight
                // down, to -4, along the wing, and grow from 20 to 32 units. The long, tinted row
                // is laid first, and the second, at 0.55 of that length, covers its upper part.
                Vector2 from = new(4 + 28 * t, -7 * MathF.Sin(t * 3));
                p.Rod(Shape.Bow(from, from + Shape.Heading(88 - 92 * t) * (20 + 12 * t) * reach, -0.08f), 6, tint,
                    new Brush(0.6f, 0.55f, 0.15f));
            }
        // Laid last over the feathers, to cover their roots.
        p.Rod("M0 0 Q14 -11 34 -3", 7, colour, Brush.Taper with { Tail = 0.5f });
        if (pinned) p.Rivet(default);
        else Coverts(p, colour, tips);
    }

    /// <summary>The small feathers over a wing's root, in rows, where a pin would otherwise show.</summary>
    static void Coverts(Painting p, Pigment colour, Pigment tips)
    {
        foreach (var (x, y, r) in new[] { (12f, -4f, 4f), (5f, -3f, 4.2f), (9f, 0f, 3.6f) })
            p.Paste(colour.Lighter(0.06f), new Scrap($"M{x - r} {y - r * 0.6f} Q{x} {y - r * 1.1f} {x + r} {y - r * 0.4f} "
                + $"Q{x + r * 0.6f} {y + r * 0.9f} {x} {y + r} Q{x - r * 0.7f} {y + r * 0.6f} {x - r} {y - r * 0.6f}Z"));
        p.Stroke("M2 5 Q8 8 14 6 M6 -6 Q12 -4 18 -5", 0.9f, tips.Thin(0.6f), Brush.Leaf);
    }

    /// <summary>
    /// A wing drawn in against the body for a dive: coverts at the root, then secondaries and long primaries laid one
    /// over the next into a teardrop whose point trails past the tail.
    /// </summary>
    static void FoldedWing(Painting p, float x, float y, float degrees, float length, Pigment colour, Pigment tips)
    {
        using var root = p.At(x, y, length / 60, degrees);
        foreach (var (reach, tint) in new[] { (1f, colour.Mix(tips, 0.35f)), (0.62f, colour) })
            foreach (float t in Steps(0, 1, 0.125f))
            {
                // The same scheme as the spread wing, but the feathers turn through only 22
                // degrees, from 16 to -6, against 92 there. They grow from 26 to 48 units, which
                // draws the tip out into a point.
                Vector2 from = new(3 + 22 * t, 1 + 5 * MathF.Sin(t * 2.6f));
                p.Rod(Shape.Bow(from, from + Shape.Heading(16 - 22 * t) * (26 + 22 * t) * reach, -0.05f), 6.5f, tint,
                    new Brush(0.6f, 0.55f, 0.1f));
            }
        p.Rod("M0 0 Q16 -6 36 -1", 7.5f, colour, Brush.Taper with { Tail = 0.5f });
        Coverts(p, colour, tips);
    }

    /// <summary>
    /// Paints a stretch of body and calls mark at points along it, from the start of the spine to
    /// its end. Leaving out the brush means a stretch that begins with the tail: it swells from a
    /// thin start, and the first quarter of its points is not marked.
    /// </summary>
    static void Serpent(Painting p, Shape spine, float width, Pigment scales, Action<Vector2> mark, Brush? brush = null)
    {
        var swell = brush ?? new Brush(0.08f, 0.5f, 0.8f);
        p.Rod(spine, width, scales, swell);
        // A pale belly strip, 0.3 of the body's width, shifted forward and down: at width 15 it is
        // 4.5 wide and moved by 2.4 and 3.6.
        p.Stroke(spine.Moved(-width * 0.16f, width * 0.24f), width * 0.3f, Cream.Mix(Gold, 0.3f), swell with { Dryness = 0.2f });
        var points = spine.Trace(width * 0.55f).First();
        foreach (var at in points.Skip(brush is null ? points.Length / 4 : 0)) mark(at);
    }

    static void SnakeHead(Painting p, Act act, Pigment scales)
    {
        // Degrees by which the lower jaw drops from its hinge. The jaw is turned by the negative
        // angle, because the head faces left and that sends its tip down.
        float gape = act.Pick(10, 26, 52);
        p.Stroke("M-6 3 Q-20 8 -28 5 L-33 2 M-28 5 L-33 9", 1.3f, Cinnabar, Brush.Even);
        using (p.At(0, 2, degrees: -gape))
            p.Paste(Cream, new("M0 0 L-14 -1 L-4 -8Z", Cinnabar.Darker(0.3f)), new("M5 -1 L-18 0 Q-12 5 4 5Z"));
        // The fangs come before the skull, which covers their roots and the hinge of the jaw.
        p.Paste(scales, new("M-17 1 L-15 9 L-13 1Z M-11 1 L-10 6 L-8 1Z", Shell),
            new("M8 -2 Q4 -11 -6 -8 L-19 -3 Q-21 1 -17 2 L0 3 Q7 6 8 -2Z"),
            new("M-17 -2 h1 M0 -6 q3 2 0 5 M3 -5 q3 2 0 5", Pencil, -0.7f));
        p.Eye(-8, -3.6f, 0.8f, act);
    }
}
