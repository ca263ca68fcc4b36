/*
 * Paints foliage, a plum tree, stones and an egret. Crown, Needles, Rock and PlumTree consult
 * p.Scale to choose how many marks to make and how large, so detail suits the size at which the
 * thing appears. PlumTree and Egret are drawn in fixed units inside a p.At frame, while the others
 * work in the caller's coordinates. Within each method the order runs from underlying mass to fine
 * detail. Needles, Spray and Rock are also building blocks for the trees, boulders and cliffs
 * elsewhere in the class.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

// Trees, stones and birds.
public static partial class Scenery
{
    /// <summary>A mass of broad leaves centred on (x, y), lit from the upper left.</summary>
    public static void Crown(this Painting p, float x, float y, float radiusX, float radiusY, Pigment colour)
    {
        // The mass is a little smaller than the radii, so leaves near the rim break its outline.
        var mass = Shape.Blob(x, y, radiusX * 0.92f, radiusY * 0.92f, p.Whim.Next(999), 0.13f, 19);
        p.Cut(mass, colour.Darker(0.22f), 1.5f / MathF.Sqrt(p.Scale), 0.4f);
        // Dividing by the root of the scale makes leaves grow more slowly than the picture: at
        // scale 4 they are half as long in local units but twice as long when shown.
        float leaf = 6.5f / MathF.Sqrt(p.Scale);
        // Leaf area shrinks as 1 / Scale, so the count rises with Scale and coverage stays the
        // same. Radii of 30 and 20 at scale 1 give 134 leaves.
        for (int i = 0; i < radiusX * radiusY * p.Scale / 4.5f; i++)
        {
            // The square root spreads points evenly over the disc instead of crowding the centre;
            // 0.8 stops them at about 0.89 of the radius.
            var at = Shape.Heading(p.Any(0, 360)) * MathF.Sqrt(p.Any(0, 0.8f));
            // Before jitter, a leaf at (-0.6, -0.6) gets 0.396 and is lightened, while one at
            // (0.6, 0.6) gets -0.156 and is darkened.
            float light = 0.12f - 0.16f * at.X - 0.3f * at.Y + p.Any(-0.14f, 0.14f);
            // Leaves hang straight down in the middle and turn outwards at the sides. Starting
            // half a leaf higher centres them on their point.
            p.Dab(x + at.X * radiusX, y + at.Y * radiusY - leaf / 2, leaf, 90 - at.X * 60 + p.Any(-30, 30), leaf * 0.58f,
                light > 0 ? colour.Mix(0xE4E2A0, light) : colour.Darker(-light * 1.6f));
        }
    }

    /// <summary>One flat layer of a pine's needles.</summary>
    public static void Needles(this Painting p, float x, float y, float radius, Pigment colour)
    {
        p.Wash(Shape.Blob(x, y, radius, radius * 0.36f, p.Whim.Next(999), 0.2f), colour.Thin(radius > 30 ? 0.55f : 0.9f),
            rough: 1 + radius * p.Scale / 16, mottle: 0.7f);
        // The length is worked out at shown size and then divided back into local units. At scale
        // 1, a radius of 64 gives 24, and a radius of 25 gives 9.5.
        float length = MathF.Sqrt(radius * p.Scale) * (radius > 30 ? 3 : 1.9f) / p.Scale;
        for (int fan = 0; fan < 4 + radius * p.Scale / 5; fan++)
        {
            // The vertical spread narrows towards both ends, which keeps the fans within the flat
            // lens of the wash.
            float t = p.Any(-0.8f, 0.8f), foot = y + radius * p.Any(-0.2f, 0.28f) * (1 - t * t);
            var ink = fan % 3 == 2 ? colour.Mix(Willow, 0.5f) : colour.Darker(0.55f);
            foreach (float angle in Steps(-170, -10, 22))
                p.Dab(x + t * radius, foot, length, angle + p.Any(-6, 6), (1.1f + radius / 100) / p.Scale, ink, 0);
        }
    }

    /// <summary>A few bamboo leaves hanging from one point.</summary>
    public static void Spray(this Painting p, float x, float y, float size, Pigment colour)
    {
        // One lean for the whole spray turns its four leaves together; each then gets only a small
        // deviation.
        float lean = p.Any(-35, 35);
        foreach (float angle in Steps(25, 155, 43))
            p.Dab(x, y, size * p.Any(0.7f, 1.1f), angle + lean + p.Any(-12, 12), size * 0.19f, colour, p.Any(-0.08f, 0.08f));
    }

    /// <summary>A plum tree in blossom.</summary>
    public static void PlumTree(this Painting p, float x, float y, float height, Pigment? blossom = null)
    {
        // The tree is drawn in units of a seventieth of its height. The tests of p.Scale below
        // come after this, so they judge the tree at its drawn size; small trees get thicker lines
        // and stronger haze and go without roots.
        using var place = p.At(x, y, height / 70);
        var bark = Ink.Mix(Umber, 0.35f);
        (int X, int Y)[] clusters = [(-22, -38), (-12, -54), (6, -58), (22, -46), (2, -42), (22, -30)];
        // Haze goes under the branches and the petals over them, so the boughs appear to pass
        // through the blossom. cx also seeds the blob, which gives each cluster its own steady
        // shape.
        foreach (var (cx, cy) in clusters)
            p.Wash(Shape.Blob(cx, cy, 14, 11, cx), (blossom ?? Rouge).Thin(p.Scale > 2 ? 0.25f : 0.85f), soft: p.Scale > 2 ? 5
                : 0);
        p.Stroke("M0 0 L-4 -14 L3 -26 L-2 -42 L6 -62", p.Scale > 2 ? 5.5f : 8, bark,
            Brush.Taper with { Dryness = 0.55f, Wobble = 0.6f });
        if (p.Scale > 2) p.Roots(0, 0, 5, bark);
        p.Stroke("M-2 -18 L-16 -28 L-20 -38 L-32 -44 M3 -27 L16 -32 L20 -44 L30 -52 M-1 -40 L-12 -50 L-14 -62",
            p.Scale > 2 ? 2.4f : 3.6f, bark, Brush.Taper);
        p.Stroke("M16 -32 L32 -28 M-16 -28 L-30 -30 M0 -46 L14 -56 M-20 -38 L-16 -48 M20 -44 L12 -48", p.Scale > 2 ? 1 : 1.5f,
            bark, Brush.Taper);
        // Three coats of petals go from full colour to nearly white, so the palest lie on top.
        foreach (var (cx, cy) in clusters)
            foreach (float pale in Steps(0, 0.9f, 0.45f))
                p.Spatter(cx, cy, 13, 10, (int)(7 * MathF.Sqrt(p.Scale)), 3.6f / MathF.Sqrt(p.Scale),
                    (blossom ?? Rouge).Lighter(pale));
    }

    /// <summary>A stone whose shaded side is chopped in with the side of the brush.</summary>
    public static void Rock(this Painting p, Shape shape, Pigment colour)
    {
        var box = shape.Bounds;
        // size sets proportions in local units, while pixels, its scaled form, sets line weights
        // and roughness.
        float size = Math.Min(box.Width, box.Height), pixels = size * p.Scale;
        p.Cut(shape, colour, shade: 0.25f);
        using (p.Inside(shape))
        {
            // Taking away a copy moved up and left leaves the lower right side for shade; the next
            // line does the reverse for a narrower light on the upper left.
            p.Wash(shape - shape.Moved(-size * 0.26f, -size * 0.14f), Ink.Thin(0.24f), rough: 2 + pixels / 30);
            p.Wash(shape - shape.Moved(size * 0.1f, size * 0.16f), Shell.Thin(0.18f), rough: 2 + pixels / 30, pool: 0);
            for (int i = 0; i < 3 + Math.Max(box.Width, box.Height) * p.Scale / 22; i++)
            {
                Vector2 top = new(p.Any(box.Left, box.Right), p.Any(box.Top, box.MidY + box.Height / 4));
                var knee = top + size * new Vector2(p.Any(-0.14f, 0.14f), p.Any(0.08f, 0.2f));
                var fault = Shape.Through([top, knee, knee + size * new Vector2(p.Any(-0.06f, 0.1f), p.Any(0.1f, 0.3f))]);
                // The broad faint stroke sits slightly to the right and beneath the crack, giving
                // it a shaded side.
                p.Stroke(fault.Moved(size * 0.04f, 0), size * 0.1f, Ink.Thin(0.15f), Brush.Dry);
                p.Stroke(fault, (1 + pixels / 130) / p.Scale, Ink.Thin(0.5f), Brush.Taper);
            }
        }
        // The outline waits until the painting is no longer confined to the shape, which would cut
        // off the outer half of its width.
        p.Stroke(shape, (1.4f + pixels / 80) / p.Scale, Ink.Thin(0.85f), new Brush(0.8f, 0.4f, 0.8f, 0.15f, 0.9f));
    }

    /// <summary>An egret facing left, standing or with its wings spread.</summary>
    public static void Egret(this Painting p, float x, float y, float height, bool flying = false)
    {
        // The path numbers assume a bird about 66 units tall with its feet at zero.
        using var place = p.At(x, y, height / 66);
        p.Stroke(flying ? "M8 -26 L32 -10 M6 -25 L26 -6" : "M0 -24 L1 0 M4 -24 L9 -13 L3 -9", 1.2f, Ink, Brush.Even);
        // The far wing comes before the body and the near wing after it, so the body lies between
        // them.
        if (flying) p.Part("M-2 -36 Q-10 -62 6 -82 L8 -72 L13 -74 L12 -64 L17 -64 Q14 -46 8 -32Z", Shell.Darker(0.08f), 0.1f);
        p.Part("M-14 -60 C-4 -68 0 -56 -6 -48 C-10 -42 -6 -40 0 -40 Q14 -38 22 -18 Q6 -20 -4 -25 C-18 -32 -14 -44 -10 -50"
            + " Q-6 -57 -14 -56Z", Shell, 0.12f);
        if (flying) p.Part("M-2 -35 Q10 -64 46 -66 L38 -59 L42 -55 L33 -51 L35 -46 L25 -43 L25 -38 Q16 -32 8 -29Z", Shell, 0.1f);
        p.Stroke("M-13 -58.5 L-26 -55", 2.6f, Gold.Darker(0.2f), Brush.Taper);
        p.Seam("M-7 -62 Q0 -64 6 -58 M-2 -34 Q4 -26 14 -24");
        p.Fill(Shape.Disc(-10, -60, 0.9f), Ink);
    }
}
