/*
 * Draws hills, mountains, ripples, reeds and geese, each placed by its foot or centre and varied
 * by p.Any and seeded noise. Mountain is a stack of Crag calls, and Crag takes its body, contour
 * and moss from a single edge function so that they agree. Steps, at the end, feeds the point
 * lists here and elsewhere in the class. It yields its values lazily, and its 1.001 counts the
 * first value and absorbs rounding, so 0 to 1 by 0.05 gives 21 values with both ends. When the
 * step does not divide the span it stops short: by 0.03 the last value is 0.99.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The things that landscapes are made of. Each stands with its foot at (x, y).</summary>
public static partial class Scenery
{
    /// <summary>A far chain of hills in one flat wash that sinks into mist.</summary>
    public static void Range(this Painting p, float y, float height, Pigment colour, float from = -60, float to = 1340)
    {
        // Held for the whole ridge, so that every height is read from the same noise.
        int seed = p.Whim.Next(9999);
        // The first factor lowers the chain over the 220 units next to either end: 110 units in,
        // the ease receives 0.5. Where the chain runs off the picture, 1 is added near that edge
        // so it leaves at height instead of tapering. In the second factor, subtracting an
        // absolute value makes pointed crests wherever that noise crosses zero.
        float Rise(float x) => Grain.Ease(Math.Min(x - from, to - x) / 220 + (x < 100 && from < 0 || x > 1180 && to > 1280 ? 1
            : 0))
            * (0.62f + 0.36f * Grain.Smooth(x / 190, 0, seed) - 0.3f * Math.Abs(Grain.Smooth(x / 70, 1, seed))
                + 0.05f * Grain.Smooth(x / 17, 2, seed));
        var ridge = Steps(from, to, 5).Select(x => new Vector2(x, y - height * Rise(x)));
        // The foot lies 20 below y and 50 inside each end, so the closing line tucks under the
        // ridge.
        p.Wash(Shape.Through([.. ridge, new(to - 50, y + 20), new(from + 50, y + 20)], true), colour, pool: 0.5f, mottle: 0.5f,
            fade: 1);
    }

    /// <summary>A mountain built of overlapping shoulders, mineral colour at the top and mist at the foot.</summary>
    public static void Mountain(this Painting p, float x, float y, float width, float height, Pigment colour,
        Pigment? mist = null)
    {
        (float Across, float Wide, float High)[] shoulders =
            [(0, 0.6f, 1), (-0.2f, 0.44f, 0.76f), (0.22f, 0.46f, 0.66f), (0.02f, 0.4f, 0.52f), (-0.33f, 0.4f, 0.4f),
                (0.36f, 0.36f, 0.3f)];
        // Flips the whole arrangement left or right. With side = -1, width 400 and height 300, the
        // second shoulder stands about 80 to the right, 176 wide and near 228 high.
        float side = p.Any(-1, 1) < 0 ? -1 : 1;
        // The list runs from the tallest to the lowest, and that is the painting order: lower
        // shoulders must come later to stand in front of the main peak.
        foreach (var (across, wide, high) in shoulders)
            p.Crag(x + side * width * (across + p.Any(-0.04f, 0.04f)), y, width * wide, height * high * p.Any(0.88f, 1.05f),
                colour, mist);
    }

    /// <summary>One peak: contour, hemp-fibre strokes down its flanks, and dots of moss.</summary>
    public static void Crag(this Painting p, float x, float y, float width, float height, Pigment colour, Pigment? mist = null)
    {
        int seed = p.Whim.Next(9999);
        // Line weight follows height within limits: 270 gives 3, while anything under 126 gets 1.4
        // and anything over 360 gets 4.
        float lean = p.Any(-0.12f, 0.12f), strength = colour.A, line = Math.Clamp(height / 90, 1.4f, 4);
        // Maps t from -1 (left foot) through 0 (summit) to 1 (right foot). The factor 1 - t * t
        // lets the summit lean while both feet stay put. Math.Max keeps rounding from passing a
        // negative base to Pow, which would return NaN for this fractional exponent.
        Vector2 Edge(float t) => new(
            x + width * (t / 2 + (lean + 0.035f * Grain.Smooth(t * 9, 5, seed)) * (1 - t * t)),
            y - height * MathF.Pow(Math.Max(0, 0.5f + 0.5f * float.CosPi(t)), 0.8f)
                * (0.95f + 0.08f * Grain.Smooth(t * 4, 0, seed) + 0.018f * Grain.Smooth(t * 15, 1, seed)));
        var body = Shape.Through(Steps(-1, 1, 0.02f).Select(Edge), true);
        // This coat of mist or paper colour goes beneath the mineral colour, so the peak does not
        // simply tint whatever stands behind it.
        p.Wash(body, (mist ?? Paper).Mix(Ochre, 0.2f * strength).Thin(1.6f), rough: 1, pool: 0, mottle: 0.1f, fade: 0.9f);
        p.Wash(body, colour, rough: 1.5f, mottle: 0.7f, fade: 1.08f);
        // Setting A back to the colour's own strength makes the ink of a faint, distant crag as
        // faint as its wash.
        var ink = colour.Darker(0.75f) with { A = strength };
        // Strokes can start almost half the height below the edge and then fall further, so they
        // are confined to the body.
        using (p.Inside(body))
            for (int i = 0; i < width / 9; i++)
            {
                float t = p.Any(-0.55f, 0.6f);
                var top = Edge(t) + new Vector2(0, height * p.Any(0, 0.6f) * p.Any(0, 0.8f));
                var fall = new Vector2(t * width * 0.2f + p.Any(-6, 6), height * p.Any(0.12f, 0.3f));
                // One stroke in three is a broad pale shadow, ten times as wide as the thin darker
                // lines between.
                bool broad = i % 3 == 0;
                p.Stroke(Shape.Curve([top, top + fall * new Vector2(p.Any(0.1f, 0.9f), 0.45f), top + fall]),
                    broad ? line * 6 : line * 0.6f, ink.Thin(broad ? 0.16f : 0.36f), Brush.Dry with { Head = 0.2f, Tail = 0.1f });
            }
        // Each contour starts at the summit and stops about two thirds of the way out, so the foot
        // has no hard line where it fades.
        foreach (float end in (float[])[-0.66f, 0.66f])
            p.Stroke(Shape.Through(Steps(0, 1, 0.03f).Select(t => Edge(t * end))), line, ink.Thin(0.75f),
                new Brush(0.8f, 0.2f, 0.1f, 0.5f, 0.9f));
        for (int i = 0; i < 5; i++)
        {
            var at = Edge(p.Any(-0.5f, 0.5f));
            p.Spatter(at.X, at.Y + line, line * 4, line * 1.6f, 6, line * 1.3f, ink.Thin(0.8f));
        }
    }

    /// <summary>Ripples between two heights, closer and finer with distance.</summary>
    public static void Ripples(this Painting p, float top, float bottom, int count, Pigment colour, float from = -40,
        float to = 1300)
    {
        for (int i = 0; i < count; i++)
        {
            // The product favours small values, so more ripples gather near top, where they are
            // also shorter, flatter and thinner: a half-length of 8 to 20 there against 31 to 75
            // at the bottom.
            float near = p.Any(0, 1) * p.Any(0.4f, 1), x = p.Any(from, to), y = float.Lerp(top, bottom, near);
            float reach = p.Any(14, 34) * (0.6f + near * 1.6f), lift = 1 + near * 5;
            p.Stroke(Shape.Curve([new(x - reach, y), new(x - reach / 3, y - lift), new(x + reach / 3, y + lift / 3),
                new(x + reach, y - 1)]),
                1.2f + near * 2.2f, colour.Thin(p.Any(0.4f, 1)), Brush.Leaf);
        }
    }

    /// <summary>A stand of reeds with plumes, bowing to the right (or, with a negative wind, the left).</summary>
    public static void Reeds(this Painting p, float x, float y, float spread, float height, int count, Pigment colour,
        float wind = 1,
        Pigment? plume = null)
    {
        for (int i = 0; i < count; i++)
        {
            // Thickness scales with the stalk's own height, so short reeds are also finer: a stalk
            // of 150 has size 0.5.
            float tall = height * p.Any(0.55f, 1), bow = tall * p.Any(0.02f, 0.3f), size = tall / 300;
            var ink = colour.Thin(p.Any(0.55f, 1));
            // Wind direction is handled by the mirror alone; Stem uses the absolute value, since a
            // signed one would undo the flip. The frame ends with each pass, also when continue
            // leaves it early.
            using var root = p.At(x + p.Any(-spread, spread), y, mirror: wind < 0);
            // Squaring t keeps the stalk upright at the root and bends it mostly near the tip.
            Vector2 Stem(float t) => new(bow * Math.Abs(wind) * t * t, -tall * t);
            p.Stroke(Shape.Curve([Stem(0), Stem(0.35f), Stem(0.7f), Stem(1)]), 1 + 3 * size, ink,
                Brush.Taper with { Tail = 0.3f });
            for (float t = p.Any(0.2f, 0.35f); t < 0.85f; t += p.Any(0.13f, 0.26f))
            {
                // Nearly three leaves in four stream downwind; the rest point the other way and
                // need the opposite curve.
                bool lee = p.Any(0, 1) < 0.72f;
                p.Dab(Stem(t).X, Stem(t).Y, tall * p.Any(0.2f, 0.34f), lee ? p.Any(-55, -8) : p.Any(-150, -115), 1 + 7 * size,
                    ink,
                    lee ? 0.22f : -0.2f);
            }
            // Every third reed stays without a plume.
            if (i % 3 == 2) continue;
            for (int hair = 0; hair < 18; hair++)
            {
                // Hairs start just beyond the tip, at 1.03, and work down to about 0.89, so the
                // plume follows the bend.
                var at = Stem(1.03f - hair * 0.008f);
                p.Dab(at.X, at.Y, tall * p.Any(0.07f, 0.15f), p.Any(-60, 12), 1 + 3.5f * size,
                    (plume ?? Ochre).Thin(0.4f * colour.A), 0.25f);
            }
        }
    }

    /// <summary>A skein of wild geese.</summary>
    public static void Geese(this Painting p, float x, float y, int count, float size, Pigment colour)
    {
        // The bird at index count / 3 is the highest and the rest trail lower on both sides.
        // Integer division makes the arms uneven: seven geese have two before the leader and four
        // after.
        for (int i = 0; i < count; i++)
            using (p.At(x + i * size * 2.6f + p.Any(-4, 4), y + Math.Abs(i - count / 3) * size * 0.9f + p.Any(-4, 4), size / 10,
                p.Any(-18, 8)))
            {
                // One angle serves both wings, as beat and 180 - beat, so they lift equally.
                float beat = p.Any(-45, -8);
                p.Dab(0, 0, 12, beat, 2.6f, colour, 0.25f);
                p.Dab(0, 0, 11, 180 - beat, 2.6f, colour, -0.25f);
                p.Dab(-3, 0.5f, 7, 5, 2.4f, colour, 0);
            }
    }

    /// <summary>The numbers from one to another, a step apart.</summary>
    public static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)((to - from) / step + 1.001f)).Select(i => from + i * step);
}
