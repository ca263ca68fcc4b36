/*
 * Puts people, crowds and a few set pieces into a Painting. Person is the base: it opens a place
 * with its own origin, scale, tilt and facing, paints a Doll there and closes the place on return.
 * Crowd and Sickbed go through it, while the others draw straight from shapes. Later paint covers
 * earlier paint, so calls run from back to front.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Putting people into a painting.</summary>
public static class Staging
{
    public static readonly Pigment Moonlight = Indigo.Thin(0.35f), Firelight = Cinnabar.Mix(Umber, 0.5f).Thin(0.2f),
        Haze = Paper.Thin(0.4f);

    /// <summary>
    /// Stands someone at (x, y), facing left unless told otherwise. At a scale of 1 a person is about 105 units tall.
    /// </summary>
    public static void Person(this Painting p, Look look, Pose pose, float x, float y, float scale, bool facingRight = false,
        Pigment veil = default, float tumble = 0)
    {
        using var place = p.At(x, y, scale, tumble, facingRight);
        // Only a tumble of exactly 0 gets a ground shadow; even 0.1, which still looks upright,
        // leaves it out.
        if (tumble == 0) p.Wash(Shape.Oval(0, 1, 26, 3.4f), Ink.Thin(0.28f), soft: 2.5f);
        new Doll(p, look, pose, Proportions.Story, veil).Paint();
    }

    /// <summary>
    /// The copy leaves the Look passed in, often a shared one from Cast, still holding its prop.
    /// </summary>
    public static Look EmptyHanded(this Look look) => look with { Held = null };

    /// <summary>A row of townsfolk.</summary>
    public static void Crowd(this Painting p, float y, float scale, Pose pose, Pigment veil, float from = 20, float to = 1280)
    {
        int[] townsfolk = [50, 51, 52, 56, 61, 64, 65, 71, 23, 22, 66, 69, 57, 73];
        // A random start, then steps in order, so a set comes back only after the 14 are used up.
        int next = p.Whim.Next(townsfolk.Length);
        // Spacing follows scale: at 3.9 people stand 117 apart, each shifted by up to 23.4. Both
        // halves of a 1280 wide picture face its middle.
        foreach (float x in Scenery.Steps(from, to, scale * 30))
            p.Person(Cast.Sets[townsfolk[next++ % townsfolk.Length]].EmptyHanded(), pose with
            {
                Lean = p.Any(-6, 6),
                LeadArm = (pose.LeadArm.Upper + p.Any(-20, 20), pose.LeadArm.Lower),
            }, x + p.Any(-6, 6) * scale, y + p.Any(-5, 5) * scale, scale, x < 640, veil);
    }

    /// <summary>A bed seen from its side, with a sleeper's head to the left.</summary>
    public static void Sickbed(this Painting p, Look sleeper, float x, float y, Pigment quilt)
    {
        using var place = p.At(x, y);
        p.Wash(Shape.Oval(0, 0, 400, 26), Ink.Thin(0.35f), soft: 14);
        p.Rod("M-350 0 V-280 M350 0 V-200", 22, Umber);
        p.Part(Shape.Box(-360, -130, 720, 56), Scenery.Timber, 0.35f);
        p.Part(Shape.Box(-336, -190, 170, 62, 26), OldPaper);
        // The sleeper is a standing person tipped over: feet at x 372 and, being about 105 * 6.8 =
        // 714 units long, head near x -330 on the pillow. The clip cuts off what lies right of x
        // 80 or below y -128, just under the mattress top.
        using (p.Inside(Shape.Box(-400, -400, 480, 272)))
            p.Person(sleeper with { Held = null, Body = [], Build = Build.Common },
                new Pose(View.Quarter) { Mood = Mood.Asleep, LeadArm = (0, 0), RearArm = (0, 0) },
                372, -96, 6.8f, facingRight: true, tumble: 80);
        Shape cover = "M-150 -226 Q-40 -262 60 -214 Q170 -240 250 -200 Q340 -200 344 -90 Q100 -60 -170 -92Z";
        p.Part(cover, quilt, 0.35f);
        p.Part("M-150 -226 L-104 -238 L-116 -86 L-170 -92Z", Shell, 0.12f);
        p.Stroke("M60 -210 Q40 -150 70 -90 M200 -210 Q220 -150 200 -96 M-40 -200 Q-50 -150 -30 -110", 3, Ink.Thin(0.4f),
            Brush.Leaf);
    }

    /// <summary>Strokes that fly out from a point: a blow, a blast, a shout.</summary>
    public static void Burst(this Painting p, float x, float y, float inner, float outer, int count, Pigment colour)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = p.Any(0, 360);
            // With inner 60 and outer 280, strokes start 60 to 90 out and run 88 to 220, so a tip
            // can reach 310, past outer.
            var from = new Vector2(x, y) + Shape.Heading(angle) * inner * p.Any(1, 1.5f);
            p.Stroke(Shape.Bow(from, from + Shape.Heading(angle) * (outer - inner) * p.Any(0.4f, 1), 0), p.Any(3, 16), colour,
                Brush.Leaf with { Belly = 0.7f, Dryness = 0.5f });
        }
    }

    /// <summary>A toothed wheel.</summary>
    public static void Gear(this Painting p, float x, float y, float radius, Pigment colour)
    {
        // Two points out, then two in, at 7.5 degrees each: a tooth takes 30 degrees, so twelve
        // fill the turn.
        var teeth = Shape.Through(Scenery.Steps(0, 47, 1).Select(i =>
            new Vector2(x, y) + Shape.Heading(i * 7.5f) * radius * (i % 4 < 2 ? 1 : 0.84f)), true);
        p.Part(teeth - Shape.Disc(x, y, radius * 0.62f), colour, 0.3f);
        // Each rod crosses the whole hole, so angles below 180 are enough. Its ends at 0.64 lap
        // over the rim, which begins at 0.62.
        foreach (float angle in Scenery.Steps(15, 135, 60))
            p.Rod(Shape.Bow(new Vector2(x, y) - Shape.Heading(angle) * radius * 0.64f,
                new Vector2(x, y) + Shape.Heading(angle) * radius * 0.64f, 0), radius * 0.11f, colour);
        p.Part(Shape.Disc(x, y, radius * 0.2f), colour);
    }

    public static void Bees(this Painting p, float x, float y, float spread, int count)
    {
        // The 0.55 flattens the swarm: a spread of 260 reaches only 143 up or down.
        for (int i = 0; i < count; i++)
            using (p.At(x + p.Any(-spread, spread), y + p.Any(-spread, spread) * 0.55f, p.Any(0.7f, 1.5f), p.Any(-30, 30)))
            {
                p.Fill(Shape.Oval(2, -7, 4, 6) + Shape.Oval(-3, -6, 3, 5), Shell.Thin(0.85f));
                p.Cut(Shape.Oval(0, 0, 8, 5), Gold, 1);
                p.Stroke("M-1 -4 V4 M4 -3 V3 M-7 -1 V1", 2.2f, Ink, Brush.Even);
            }
    }
}
