using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;
using static Reedwater.Bake.Staging;

namespace Reedwater.Bake;

/// <summary>The small things of the front end: the switch, fire and smoke, and the leaderboard's badges.</summary>
static class Trinkets
{
    /// <summary>Each bride, in the order of the spouse numbers, with the thing she is known by and the tint behind her.</summary>
    public static readonly (Look Bride, Action<Painting> Keepsake, Pigment Ground)[] Brides =
    [
        (Cast.Hongjiao, Pepper, Gold), (Cast.Caiping, Bee, Moss), (Cast.Chisu, Chart, Azurite), (Cast.Yanhui, Spear, Cinnabar),
        (Cast.Shuang, Blossom, Plum),
    ];

    /// <summary>A jade ring that slides along a stroke of the brush.</summary>
    public static void Switch(Painting p, bool on)
    {
        p.Stroke("M42 57 Q110 52 190 56", 74, on ? Cinnabar : Slate.Lighter(0.25f), new Brush(0.95f, 0.2f, 0.85f, 0.12f));
        using (p.At(on ? 168 : 56, 55))
        {
            p.Cut(Shape.Disc(0, 0, 45) - Shape.Disc(0, 0, 13), on ? Malachite.Lighter(0.5f) : Shell, line: 4, shadow: 3);
            foreach (float angle in Steps(0, 300, 60))
                using (p.At(0, 0, degrees: angle)) p.Stroke("M-12 -24 Q-6 -40 8 -34 Q12 -26 3 -26", 3, Pine.Thin(0.6f));
        }
        p.Stroke(on ? "M48 56 L68 74 L102 38" : "M136 40 L170 72 M170 40 L136 72", 10, Shell, Brush.Script);
    }

    /// <summary>
    /// One tongue of the camp fire, which the game tints as it rises: a thin outer flame licking up to a curled tip with a
    /// lick to either side, round a dense heart low down, so that it is brightest where it leaves the wood.
    /// </summary>
    public static void Flame(Painting p)
    {
        p.Wash("M48 154 C10 150 4 112 22 86 C28 98 30 104 36 106 C30 80 44 58 40 30 C52 44 56 56 54 70 C58 52 66 32 60 6"
            + " C86 38 90 72 78 96 C84 94 88 88 90 80 C98 116 86 150 48 154Z", White.Thin(0.55f), rough: 2, pool: 0, mottle: 0.2f,
            soft: 3);
        p.Wash("M48 150 C22 148 18 124 30 106 C36 114 40 116 44 114 C40 96 50 80 52 62 C64 80 74 96 70 114 C76 112 80 106 80 100"
            + " C86 124 76 148 48 150Z", White.Thin(0.85f), rough: 1.5f, pool: 0, mottle: 0.1f, soft: 3);
        p.Wash(Shape.Oval(50, 134, 18, 16), White, rough: 1, pool: 0, mottle: 0, soft: 6);
    }

    /// <summary>
    /// A curl of smoke, which the game tints, spins and swells: soft lumps of thinned wash round a denser curl, as a cloud
    /// is brushed; small, it serves for a spark.
    /// </summary>
    public static void Puff(Painting p)
    {
        foreach (var (x, y, r) in new[] { (50, 70, 26), (78, 62, 24), (64, 44, 22), (44, 48, 18), (84, 84, 16), (56, 88, 18) })
            p.Wash(Shape.Blob(x, y, r, r * 0.9f, x + y, 0.15f), White.Thin(0.45f), rough: 3, pool: 0, mottle: 0.5f, soft: 8);
        p.Wash(Shape.Blob(64, 64, 30, 27, 5), White.Thin(0.6f), rough: 3, pool: 0, mottle: 0.4f, soft: 10);
        p.Stroke("M64 66 C58 60 66 52 72 58 C80 66 70 80 58 76 C44 70 48 48 64 44", 7, White.Thin(0.8f),
            Brush.Dry with { Dryness = 0.3f });
    }

    /// <summary>For one who has walked the whole road: a boat among reeds.</summary>
    public static void WayfarerBadge(Painting p) => Medal(p, Malachite, Shell, () =>
    {
        p.Wash(Shape.Disc(140, 84, 17), Cinnabar);
        p.Wash(Shape.Box(20, 132, 200, 90), River);
        p.Sampan(122, 142, 104);
        p.Reeds(66, 190, 16, 120, 6, Pine);
    });

    /// <summary>For the champion of the tournament: the gong, and two spears behind it.</summary>
    public static void ChampionBadge(Painting p) => Medal(p, Gold, Indigo, () =>
    {
        p.Glow(116, 114, 80, Gold.Thin(0.7f));
        foreach (int degrees in (int[])[-42, 42])
        {
            using var turned = p.At(116, 112, degrees: degrees);
            p.Rod("M0 80 V-50", 6, Ink.Mix(Umber, 0.4f));
            foreach (float angle in Steps(40, 140, 25)) p.Dab(0, -48, 20, angle, 7, Shell);
            p.Part("M0 -78 L9 -54 L0 -44 L-9 -54Z", Shell);
        }
        p.Gong(116, 120, 38);
        p.Stroke("M116 156 L108 184 M116 156 V186 M116 156 L124 184", 6, Cinnabar, Brush.Leaf);
    });

    /// <summary>A leaderboard's token for a bride: her head and shoulders cut in a paper roundel, her keepsake at its foot.</summary>
    public static void Token(Painting p, (Look Bride, Action<Painting> Keepsake, Pigment Ground) bride)
    {
        Shape roundel = Shape.Blob(64, 64, 58, 58, 2, 0.03f);
        p.Cut(roundel, Shell, line: 3, shade: 0.1f);
        using (p.Inside(roundel))
        {
            p.Wash(roundel, bride.Ground.Thin(0.3f), pool: 0, mottle: 0.6f, fade: 1);
            p.Person(bride.Bride.EmptyHanded(), Pose.Stand with { LeadArm = (10, 20), RearArm = (-10, -4), Mood = Mood.Glad },
                60, 262, 2.25f);
        }
        p.Stroke(roundel, 3, Ink.Thin(0.85f), Brush.Even);
        using (p.At(100, 98, 0.5f))
        {
            p.Cut(Shape.Disc(0, 0, 40), Shell, line: 3);
            bride.Keepsake(p);
        }
    }

    static void Medal(Painting p, Pigment rim, Pigment ground, Action picture)
    {
        p.Part(((Shape)"M70 150 L34 222 L66 212 L82 230 L116 170Z").Mirrored(116), Cinnabar);
        var scallops = Steps(0, 360, 15).Select((angle, i) => Shape.Heading(angle) * (i % 2 == 0 ? 102 : 92));
        p.Cut(Shape.Curve([.. scallops], closed: true).Moved(116, 110), rim, line: 3);
        p.Cut(Shape.Disc(116, 110, 78), ground, line: 3, shade: 0.1f);
        using (p.Inside(Shape.Disc(116, 110, 76))) picture();
    }

    static void Pepper(Painting p)
    {
        p.Part("M4 -26 C34 -30 34 22 -34 36 C-4 16 -10 -14 4 -26Z", Cinnabar);
        p.Stroke("M12 -24 Q12 -38 26 -42", 7, Malachite, Brush.Taper);
        p.Part("M-2 -20 Q10 -38 26 -16 L14 -20 L8 -14Z", Malachite);
    }

    /// <summary>A broken piece of comb, dripping.</summary>
    static void Bee(Painting p)
    {
        foreach (var (x, y) in new[] { (-14, -16), (10, -16), (-26, 4), (-2, 4), (22, 4), (-14, 24), (10, 24) })
        {
            var cell = Shape.Through(Steps(30, 330, 60).Select(angle => new Vector2(x, y) + Shape.Heading(angle) * 13), true);
            p.Cut(cell, Gold.Mix(Ochre, (x + y + 40) / 120f), 1.6f, 0.2f);
            p.Fill(Shape.Disc(x, y, 5), Ochre.Darker(0.3f).Thin(0.5f));
        }
        p.Cut("M6 36 Q10 48 8 52 Q4 56 2 50 Q2 44 6 36Z", Gold.Lighter(0.2f), 1.2f);
    }

    static void Chart(Painting p)
    {
        p.Part(Shape.Box(-32, -26, 64, 52), OldPaper);
        p.Stroke("M-28 18 C-6 26 -12 -12 28 -16", 7, Azurite);
        p.Fill(Shape.Disc(14, 8, 5), Cinnabar);
        p.Rod("M-34 -32 V32 M34 -32 V32", 7, Umber);
    }

    static void Spear(Painting p)
    {
        using var slant = p.At(0, 0, degrees: 40);
        p.Rod("M0 50 V-10", 6, Umber);
        foreach (float angle in Steps(50, 140, 20)) p.Dab(0, -10, 32, angle, 9, Cinnabar);
        p.Part("M0 -52 L12 -22 L0 -8 L-12 -22Z", Stone.Lighter(0.4f));
    }

    static void Blossom(Painting p)
    {
        p.Stroke("M-42 32 L-16 16 L-6 -8 L34 -34 M-16 16 L24 28", 7, Umber.Darker(0.4f), Brush.Taper with { Tail = 0.3f });
        foreach (var (x, y, size) in new[] { (22, 22, 0.55f), (-8, -10, 1) })
            using (p.At(x, y, size))
            {
                foreach (var petal in Steps(-90, 269, 72).Select(angle => Shape.Heading(angle) * 15))
                    p.Part(Shape.Disc(petal.X, petal.Y, 11.5f), Rouge.Lighter(0.25f));
                foreach (float angle in Steps(0, 320, 40)) p.Dab(0, 0, 14, angle, 2.4f, Cinnabar);
                p.Fill(Shape.Disc(0, 0, 4), Gold);
            }
        p.Part(Shape.Disc(31, -31, 6), Rouge);
    }
}
