/*
 * Paints round scenes and the small props that go with them, listed by name in two tables. Paint
 * lays the paper disc, runs one scene clipped to it, and closes it with an inked ring. Scenes draw
 * about an origin in the middle and may run past the disc, while props draw about (50, 50) and set
 * up no frame of their own. Within a scene the order of calls is the order of depth, so moving a
 * call changes what hides what.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The round pictures of the shop and inn animations, 300 units across about their middle, and what moves on them.</summary>
static class Roundels
{
    public static readonly (string Name, Action<Painting> Paint)[]
        Scenes = [("purse", Purse), ("inn", Inn), ("sword", Sword), ("pot", Pot), ("bowl", Bowl)],
        Props = [("coin", Coin), ("moon", Moon), ("glint", Glint), ("steam", Steam)];

    /// <summary>
    /// Expects a scene that draws about (0, 0). A prop passed here would land 50 units right of the
    /// middle and 50 below it.
    /// </summary>
    public static void Paint(Painting p, Action<Painting> scene)
    {
        // The scale comes from the width alone: a picture 600 wide gives 2, so the disc's radius
        // of 138 becomes 276. The ring below is drawn in these units too.
        using var middle = p.At(p.Width / 2f, p.Height / 2f, p.Width / 300f);
        var round = Shape.Disc(0, 0, 138);
        p.Wash(round, Paper.Lighter(0.2f), rough: 1, pool: 0, mottle: 0);
        using (p.Inside(round)) scene(p);
        // Drawn outside the clip, so that the line covers the scene's cut edge on both sides. The
        // arc stops short of its start, and the last curve carries the brush on past it, so the
        // ends overlap like a hand-drawn ring.
        p.Stroke("M-70 -119 A138 138 0 1 1 -98 -97 Q-76 -119 -46 -128", 9, Ink, new Brush(1, 0.1f, 0.55f, 0.4f));
    }

    /// <summary>
    /// The backdrop Purse and Bowl share. It must be called first, as its shadow at height 98 lies
    /// under the foot of whatever stands there.
    /// </summary>
    static void Counter(Painting p)
    {
        p.Glow(0, -10, 150, Gold.Thin(0.4f));
        p.Wash(Shape.Box(-160, 78, 320, 90), Scenery.Timber.Thin(0.85f), mottle: 0.5f);
        p.Stroke("M-130 79 H130 M-96 104 Q0 99 60 106 M-30 122 H70", 2, Umber.Darker(0.4f), Brush.Dry);
        p.Wash(Shape.Oval(6, 98, 78, 11), Ink.Thin(0.4f), soft: 8);
    }

    static void Purse(Painting p)
    {
        Counter(p);
        p.Part("M-26 -6 C-84 22 -84 102 0 102 C84 102 84 22 26 -6 L46 -36 Q0 -18 -46 -36Z", Indigo.Mix(Azurite, 0.4f), 0.4f);
        p.Part("M-46 -36 Q-30 -50 -12 -44 Q4 -52 20 -44 Q34 -48 46 -36 Q0 -14 -46 -36Z", Indigo.Darker(0.55f));
        p.Seam("M-16 2 Q-40 24 -46 56 M16 2 Q42 24 46 52 M-22 -24 L-12 -6 M20 -24 L12 -6");
        p.Stroke("M-46 76 q11 -12 23 0 t23 0 t23 0 t23 0 M-34 89 q11 -12 23 0 t23 0 t23 0", 2.6f, Shell.Thin(0.85f));
        foreach (float angle in Scenery.Steps(-160, -20, 35)) p.Dab(0, 62, 36, angle, 13, Gold);
        // The first three coins are stacked from the bottom up, 8 units apart, so each hides the
        // upper part of the one before, hole included. The last lies alone in front.
        foreach (var (x, y) in new[] { (-84, 96), (-84, 88), (-82, 80), (-52, 110) })
        {
            p.Part(Shape.Oval(x, y, 19, 8), Gold);
            p.Fill(Shape.Box(x - 4, y - 2, 8, 4), Umber);
        }
        p.Rod("M-29 -5 Q0 6 29 -5 M22 -2 C60 -14 66 14 26 0 M24 0 Q56 22 62 50", 4, Cinnabar);
        // Starts where the cord's hanging end stops, near (62, 50); move the two together.
        p.Stroke("M62 48 L58 72 M62 48 L65 73 M62 48 L71 70", 3.4f, Cinnabar, Brush.Taper);
    }

    static void Inn(Painting p)
    {
        p.Wash(Shape.Box(-160, -160, 320, 320), Indigo with { A = 1.15f }, mottle: 0.15f, pool: 0);
        // The stars come before the hills, which cover those that fall low.
        p.Spatter(0, -70, 130, 60, 46, 1.3f, Shell.Thin(0.9f));
        p.Wash("M-150 40 Q-100 -26 -56 20 Q0 -10 50 24 Q104 -30 150 30 V150 H-150Z", Ink.Mix(Indigo, 0.5f));
        p.Glow(0, 60, 120, Gold.Thin(0.45f));
        p.Wash(Shape.Box(-160, 90, 320, 70), Azurite.Darker(0.45f));
        foreach (float y in Scenery.Steps(100, 130, 7)) p.Dab(p.Any(-34, -14), y, 50, 0, 3.4f, Gold.Thin(0.8f), 0);
        p.House(0, 92, 140, storeys: 2, roof: Slate, wall: Stone.Mix(Ochre, 0.35f), window: Gold);
        // The house is 140 wide about 0, so its sides are at 70 and the lanterns hang just by
        // them.
        foreach (int x in (int[])[-68, 68]) p.Lantern(x, 48, 15);
        foreach (int x in (int[])[-108, 104]) p.Reeds(x, 100, 14, 70, 6, Ink, plume: Stone);
    }

    /// <summary>A straight sword, just drawn from the lacquered sheath behind it.</summary>
    static void Sword(Painting p)
    {
        p.Stroke("M-120 30 Q0 -10 130 -20", 90, Azurite.Thin(0.35f), Brush.Dry);
        // The block ends the sheath's turn before the blade's begins; nested, the two angles would
        // add up. As it is, they cross at 93 degrees, the blade's tip to the upper right.
        using (p.At(0, 0, degrees: -48))
        {
            p.Part("M-12 96 V-98 Q0 -120 12 -98 V96Z", Scenery.Lacquer.Darker(0.3f), 0.4f);
            p.Part("M-13 -80 L0 -70 L13 -80 V-98 Q0 -122 -13 -98Z M-14 98 V78 L0 70 L14 78 V98Z M-14 36 H14 V46 H-14Z", Gold);
        }
        using var slant = p.At(0, 0, degrees: 45);
        p.Part("M-9 56 L-8 -106 L0 -126 L8 -106 L9 56Z", Shell.Mix(River, 0.35f));
        // Covers just the half from the centre line to one edge, which makes the blade look
        // ridged.
        p.Fill("M0 -122 L7 -105 L8 54 H0Z", Azurite.Thin(0.35f));
        // Laid before the guard and the pommel, which hide its two ends.
        p.Rod("M0 62 V108", 11, Indigo);
        p.Stroke("M-5 74 L5 79 M-5 83 L5 88 M-5 92 L5 97", 2, Shell);
        p.Part("M0 44 Q8 54 15 47 Q26 48 21 62 Q12 70 0 68 Q-12 70 -21 62 Q-26 48 -15 47 Q-8 54 0 44Z", Gold);
        p.Fill(Shape.Disc(0, 59, 4), Malachite);
        p.Part("M-10 105 H10 Q13 116 0 121 Q-13 116 -10 105Z", Gold);
        p.Stroke("M4 114 Q34 112 52 84 M4 114 Q38 118 62 92 M4 114 Q30 106 40 84", 5, Cinnabar, Brush.Leaf);
    }

    static void Pot(Painting p)
    {
        p.Glow(0, 100, 170, Gold.Mix(Cinnabar, 0.3f).Thin(0.55f));
        p.Wash(Shape.Box(-160, -160, 320, 220), Slate.Thin(0.7f), fade: 1);
        p.Rod("M-46 60 L-60 114 M46 60 L60 114 M-66 -4 C-100 -18 -100 30 -70 24 M66 -4 C100 -18 100 30 70 24", 7, Slate.Darker(0.4f));
        p.Part("M-62 -16 C-94 30 -66 80 0 80 C66 80 94 30 62 -16Z", Slate.Darker(0.25f), 0.45f);
        // Covers the flat top of the body. The broth's oval is 10 units narrower on each side,
        // which leaves a lip showing.
        p.Part(Shape.Oval(0, -16, 68, 15), Slate);
        p.Part(Shape.Oval(0, -15, 58, 10), Moss);
        p.Rod("M22 -14 L62 -76", 6, Scenery.Timber);
        // Each disc is raised by half its radius, so larger ones ride higher yet still dip into
        // the broth: size 10 is centred at -19 and reaches down to -9.
        foreach (var (x, size) in new[] { (-34, 7), (-14, 10), (6, 5), (40, 6) })
            p.Part(Shape.Disc(x, -14 - size / 2f, size), Willow);
        p.Stroke("M-50 42 q8 -10 16 -2 t17 0 t17 2 t17 -2 t17 0 t16 2", 2.4f, Ochre.Thin(0.8f));
        p.Stroke("M-72 12 Q0 36 72 12", 2, Ochre.Thin(0.7f));
        p.Rod("M-44 122 L40 108 M-36 108 L46 124", 8, Umber);
        // The tallest flame comes last, in front of the other two. It rises from 116 to about 56,
        // over the pot's underside at 80.
        foreach (var (x, height) in new[] { (-26, 44), (26, 40), (0, 60) }) p.Flame(x, 116, height);
    }

    static void Bowl(Painting p)
    {
        Counter(p);
        p.Rod("M10 -8 L104 -66 M18 -2 L112 -52", 3.4f, Scenery.Lacquer);
        p.Part(Shape.Oval(0, 14, 76, 14), River);
        p.Part("M-68 26 Q-62 -6 -36 -14 Q-20 -34 4 -30 Q30 -30 42 -12 Q64 -2 68 26Z", Shell, 0.2f);
        for (int grain = 0; grain < 26; grain++) p.Dab(p.Any(-50, 46), p.Any(-2, 18), 7, p.Any(-50, 50), 2.4f, Stone.Thin(0.6f));
        p.Part("M-44 -8 Q-20 -34 14 -22 Q-6 0 -44 -8Z", Ochre.Mix(Cinnabar, 0.4f));
        p.Seam("M-28 -20 l5 12 M-14 -24 l5 13");
        foreach (float angle in Scenery.Steps(-50, 20, 30)) p.Dab(8, -4, 40, angle, 13, Malachite);
        // The bowl's front wall follows the food, because it has to hide the flat bottom of the
        // rice at height 26.
        p.Part("M-76 14 Q0 34 76 14 Q70 70 30 88 V100 H-30 V88 Q-70 70 -76 14Z", Shell.Mix(River, 0.3f));
        p.Stroke("M-72 28 Q0 48 72 28 M-44 62 q12 -14 22 0 t22 2 t22 -2 t22 -2", 3, Azurite);
    }

    /// <summary>A cast brass cash coin, its rim and square hole raised, its characters worn and green in the hollows.</summary>
    static void Coin(Painting p)
    {
        Pigment brass = Gold.Mix(Umber, 0.3f);
        var coin = Shape.Disc(50, 50, 42) - Shape.Box(41, 41, 18, 18);
        p.Cut(coin, brass, line: 3, shade: 0.35f);
        // The clip keeps stain, green and shine out of the square hole. The stain also stops short
        // of the edges, leaving a bright rim 8 units wide outside and 4 round the hole.
        using (p.Inside(coin))
        {
            p.Wash(Shape.Disc(50, 50, 34) - Shape.Box(37, 37, 26, 26), Umber.Thin(0.35f), rough: 2, pool: 0.6f);
            p.Spatter(50, 50, 34, 34, 24, 3, Malachite.Thin(0.55f));
            p.Stroke("M26 30 Q34 18 48 14", 4, Shell.Thin(0.45f), Brush.Leaf);
        }
        p.Stroke(Shape.Disc(50, 50, 34), 2, Umber.Darker(0.3f).Thin(0.8f), Brush.Line);
        p.Stroke(Shape.Box(37, 37, 26, 26), 2, Umber.Darker(0.3f).Thin(0.8f), Brush.Line);
        // A letter of size 15 just fits between the two inner lines: the top one spans about 17 to
        // 32, with the ring at 16 and the square at 37.
        foreach (var (letter, x, y) in new[] { ("蘆", 50f, 24.5f), ("江", 50f, 76f), ("通", 75.5f, 50f), ("寶", 24.5f, 50f) })
            p.Write(letter, x, y, 15, Umber.Darker(0.45f).Thin(0.85f));
    }

    static void Moon(Painting p)
    {
        p.Glow(50, 50, 50, Gold.Lighter(0.5f).Thin(0.5f));
        // Taking a disc of 25 from one of 28, shifted up and to the right, leaves a crescent about
        // 18 units thick at its lower left.
        p.Wash(Shape.Disc(50, 50, 28) - Shape.Disc(63, 42, 25), Gold.Lighter(0.6f), rough: 0.6f, pool: 0, mottle: 0.1f);
    }

    /// <summary>Light running down the blade: a long flick along it and a short one across, as a brush would catch it.</summary>
    static void Glint(Painting p)
    {
        p.Glow(50, 50, 36, Gold.Lighter(0.3f).Thin(0.6f));
        p.Stroke("M10 88 Q46 52 90 12", 8, White.Thin(0.9f), Brush.Leaf with { Belly = 0.6f });
        p.Stroke("M40 40 Q48 51 60 60", 4, White.Thin(0.8f), Brush.Leaf);
        // Set at -45 degrees to lie nearly along the long flick.
        p.Dab(50, 50, 10, -45, 8, White);
    }

    static void Steam(Painting p)
    {
        // Both strokes share one path, so the wider grey shows as an edge of about 2 units on each
        // side of the pale one.
        const string Curl = "M42 96 C18 72 62 56 42 32 Q34 20 44 6 M64 84 C50 68 80 54 66 34";
        p.Stroke(Curl, 13, Stone.Thin(0.5f), Brush.Leaf);
        p.Stroke(Curl, 9, Shell, Brush.Leaf);
    }
}
