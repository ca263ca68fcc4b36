/*
 * Paints whole trees and ground plants for landscapes, from single pines and willows to groves,
 * far woods, grass and lotus. The large trees set a local frame with p.At and draw in fixed units,
 * then share Bark for the trunk and Roots for the base, and Roots in turn calls Grasses. Tree
 * instead grows its limbs by recursion and gathers their ends in a list, which the leaf passes
 * then read. Parts behind are painted first, so boughs precede trunks and leaves follow wood.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

// Trees and undergrowth at the size of a landscape.
public static partial class Scenery
{
    /// <summary>A crooked pine that reaches out to the right, or mirrored to the left.</summary>
    public static void PineTree(this Painting p, float x, float y, float height, bool mirror = false, Pigment? needles = null)
    {
        // All numbers below are for a pine 500 units high, and mirror turns the complete drawing.
        using var place = p.At(x, y, height / 500, mirror: mirror);
        Shape trunk = "M0 0 C-20 -90 50 -150 30 -240 S70 -380 130 -450";
        (string Path, int X, int Y, int Radius)[] boughs =
        [
            ("M34 -210 Q100 -250 150 -226 L230 -236", 200, -250, 84), ("M30 -270 Q-20 -300 -70 -296", -66, -312, 70),
            ("M56 -350 Q130 -360 250 -340", 236, -360, 92), ("M72 -380 Q40 -410 10 -408", 16, -420, 66),
                ("M110 -430 L150 -460", 140, -468, 96),
        ];
        // Boughs come before the trunk, so the bark covers the places where they join it.
        foreach (var bough in boughs)
            p.Stroke(bough.Path, 13, Ink.Mix(Umber, 0.3f), Brush.Taper with { Dryness = 0.35f, Wobble = 0.6f });
        p.Bark(trunk, 42, Umber.Mix(Stone, 0.45f));
        // Bark scales follow the trunk's traced line but leave out the last twelve points near the
        // top. at.Y is negative above the root, so the sideways scatter narrows with the trunk: 11
        // at the base, 5.5 at -300.
        foreach (var at in trunk.Trace(11).First().SkipLast(12))
            p.Stroke(Shape.Oval(at.X + p.Any(-11, 11) * (1 + at.Y / 600), at.Y, 5, 7), 1.6f, Ink.Thin(0.55f), Brush.Dry);
        p.Roots(0, 0, 46, Umber.Darker(0.4f));
        // Each bough carries two pads: a smaller, fainter one set lower and to the left, then the
        // main one over it.
        foreach (var (_, cx, cy, radius) in boughs)
        {
            p.Needles(cx - radius * 0.5f, cy + 12, radius * 0.6f, (needles ?? Pine).Thin(0.7f));
            p.Needles(cx, cy, radius, (needles ?? Pine).Thin(0.85f));
        }
    }

    /// <summary>Seats a trunk in the ground.</summary>
    public static void Roots(this Painting p, float x, float y, float width, Pigment colour)
    {
        // The drawing suits a trunk 40 wide; other widths scale the roots, shadow and grass
        // together.
        using var place = p.At(x, y, width / 40);
        // Shadow and grass take on the colour's strength, so a faint distant tree does not get a
        // dark base.
        p.Wash(Shape.Oval(14, 24, 100, 14), Ink.Thin(0.22f * colour.A), soft: 10);
        p.Stroke("M-10 -26 Q-16 14 -66 24 M10 -26 Q18 16 70 22 M0 -6 Q0 20 -20 36", 24, colour,
            Brush.Taper with { Head = 0.4f, Belly = 0.3f, Dryness = 0.3f });
        p.Grasses(0, 30, 70, 46, Pine.Mix(Moss, 0.4f).Thin(colour.A));
    }

    /// <summary>A tapering trunk, dry-brushed over a wash.</summary>
    public static void Bark(this Painting p, Shape path, float width, Pigment colour)
    {
        var trunk = new Brush(1.25f, 0.14f, 0.2f, 0, 0.3f);
        // The full-width dark coat stays visible as a rim, since the next one is only 0.84 as
        // wide. That coat is moved to the left, which leaves the rim wider on the right.
        p.Stroke(path, width, colour.Darker(0.7f), trunk);
        p.Stroke(path.Moved(-width * 0.03f, 0), width * 0.84f, colour, trunk with { Dryness = 0.3f });
        // A dry dark stroke right of centre rounds the trunk. The shifts are horizontal, so the
        // effect relies on a path that is mostly upright.
        p.Stroke(path.Moved(width * 0.18f, 0), width * 0.45f, Ink.Thin(0.5f * colour.A), trunk with { Dryness = 0.9f });
    }

    /// <summary>A forking tree whose leaves are dotted in over a wet wash; without a leaf colour it is bare.</summary>
    public static void Tree(this Painting p, float x, float y, float height, Pigment? leaves, Pigment? bark = null)
    {
        // Filled by Grow and read only after the whole skeleton is painted.
        var tips = new List<Vector2>();
        // Paints one limb and then two thinner ones from its end; forks counts the levels left and
        // falls by one per call, which ends the recursion.
        void Grow(Vector2 from, float degrees, float length, float width, int forks)
        {
            var to = from + Shape.Heading(degrees) * length;
            p.Stroke(Shape.Bow(from, to, p.Any(-0.16f, 0.16f)), width, bark ?? Ink.Mix(Umber, 0.35f),
                new Brush(1.1f, 0.1f, forks > 0 ? 0.62f : 0.1f, 0.25f, 0.4f));
            // Ends of the last two levels both count as tips, so leaves also fill the inner crown.
            // Starting from 4 forks this gives 8 + 16 = 24 tips.
            if (forks <= 1) tips.Add(to);
            if (forks == 0) return;
            int side = p.Any(0, 1) < 0.5f ? -1 : 1;
            // One child nearly continues the limb, and the other breaks away more sharply on the
            // opposite side, shorter and thinner.
            Grow(to, degrees + side * p.Any(8, 26), length * p.Any(0.68f, 0.85f), width * 0.66f, forks - 1);
            Grow(to, degrees - side * p.Any(30, 58), length * p.Any(0.5f, 0.75f), width * 0.46f, forks - 1);
        }
        p.Roots(x, y, height * 0.05f, bark ?? Ink.Mix(Umber, 0.35f));
        // A bare tree gets one level more, 63 limbs instead of 31, since no leaves will fill it
        // out.
        Grow(new(x, y), -90 + p.Any(-9, 9), height * 0.35f, height * 0.06f, leaves is null ? 5 : 4);
        if (leaves is not { } green) return;
        // Leaves grow with the root of the height, so a tall tree has relatively finer ones: 12.4
        // at a height of 400.
        float reach = height * 0.11f, leaf = MathF.Sqrt(height) * 0.62f;
        // The washes for all tips are finished before any leaf is dotted; in a single loop, later
        // washes would dull the leaves of earlier tips.
        foreach (var tip in tips)
            p.Wash(Shape.Blob(tip.X, tip.Y, reach * 1.15f, reach * 0.7f, (int)tip.X, 0.3f), green.Thin(0.36f),
                rough: 3 + reach / 6);
        foreach (var tip in tips)
            for (int i = 0; i < 8 + height / 18; i++)
            {
                var at = Shape.Heading(p.Any(0, 360)) * MathF.Sqrt(p.Any(0, 1));
                // Leaves low in a clump are darker than those at the top. Math.Max stops the
                // jitter from giving a negative darkening.
                p.Dab(tip.X + at.X * reach * 1.2f, tip.Y + at.Y * reach * 0.7f, leaf, 90 + p.Any(-55, 55), leaf * 0.46f,
                    green.Darker(Math.Max(0, 0.2f + at.Y * 0.3f + p.Any(-0.2f, 0.2f))).Thin(0.75f));
            }
    }

    /// <summary>A weeping willow that leans to the right, or mirrored to the left.</summary>
    public static void WillowTree(this Painting p, float x, float y, float height, bool mirror = false)
    {
        using var place = p.At(x, y, height / 500, mirror: mirror);
        // A soft green haze goes down first, to fill the gaps between the strands.
        p.Wash(Shape.Blob(70, -330, 190, 140, 2), Willow.Thin(0.5f), soft: 50);
        p.Stroke("M20 -250 Q-20 -400 -70 -440 M36 -300 Q120 -450 200 -440 M30 -280 Q60 -430 40 -490", 15, Ink.Mix(Umber, 0.3f),
            Brush.Taper);
        p.Bark("M0 0 C-24 -100 40 -190 34 -320", 50, Umber.Mix(Stone, 0.45f));
        p.Roots(0, 0, 52, Umber.Darker(0.4f));
        for (int i = 0; i < 60; i++)
        {
            float t = p.Any(-1, 1), drop = p.Any(130, 330);
            // The t * t term lowers the starting points towards the sides, which rounds the crown.
            Vector2 from = new(60 + t * 130, -475 + t * t * 40 + p.Any(0, 50));
            // A strand springs outwards a little and then falls almost straight. The constant
            // offsets push it to the right, with the lean of the tree.
            var strand = Shape.Curve([from, from + new Vector2(t * 36 + 6, 8), from + new Vector2(t * 54 + 14, drop * 0.45f),
                from + new Vector2(t * 56 + 34, drop)]);
            var green = Moss.Mix(Pine, p.Any(0, 0.7f)).Thin(p.Any(0.45f, 0.9f));
            p.Stroke(strand, 1.5f, green, Brush.Taper);
            // The first two traced points are skipped, so leaves begin a little way below the
            // bough.
            foreach (var at in strand.Trace(13).First().Skip(2)) p.Dab(at.X, at.Y, 15, 85 + p.Any(-32, 32), 3.4f, green);
        }
    }

    /// <summary>Canes of bamboo that rise out of the top of the picture.</summary>
    public static void Grove(this Painting p, float from, float to, float y, int count, float width, Pigment colour)
    {
        for (int i = 0; i < count; i++)
        {
            // Each cane gets a random place within its own equal share of the width, which
            // prevents both bunching and wide gaps.
            using var root = p.At(float.Lerp(from, to, (i + p.Any(0, 1)) / count), y + p.Any(0, width), degrees: p.Any(-5, 5));
            float thick = width * p.Any(0.65f, 1), joint = 46 + thick * 4;
            // Going up by joints to y + 40 carries the cane from its root near y past the top of
            // the picture.
            foreach (float foot in Steps(0, y + 40, joint))
            {
                // Each section stops 3 units short of the next, and the node line falls at that
                // gap.
                p.Wash(Shape.Box(-thick / 2, -foot - joint + 3, thick, joint - 3, thick / 5), colour, rough: 1, pool: 0.7f,
                    mottle: 0.7f);
                p.Stroke(Shape.Bow(new(-thick * 0.65f, -foot), new(thick * 0.65f, -foot), -0.12f), 1 + thick / 6,
                    colour.Darker(0.7f));
                // Twigs are left off the lower part, below 0.42 of y, and off about a quarter of
                // the joints above.
                if (foot < y * 0.42f || p.Any(0, 1) < 0.25f) continue;
                Vector2 node = new(0, -foot), tip = node + new Vector2(p.Any(-1, 1) * (50 + width * 5), -p.Any(10, 50));
                p.Stroke(Shape.Bow(node, tip, 0.1f), 1 + thick / 10, colour.Darker(0.5f), Brush.Taper);
                // Two sprays per twig, one halfway and one at the tip.
                foreach (float t in Steps(0.5f, 1, 0.5f))
                    p.Spray(tip.X * t, float.Lerp(node.Y, tip.Y, t), 26 + width * 2, colour.Darker(p.Any(0.2f, 0.7f)));
            }
        }
    }

    /// <summary>A line of trees too far off to show their leaves.</summary>
    public static void Woods(this Painting p, float from, float to, float y, float height, Pigment colour)
    {
        // The number of trees depends on how many heights fit in the width: 400 wide and 40 high
        // gives 40 trees. The height must be above zero.
        for (int i = 0; i < (to - from) / height * 4; i++)
        {
            float x = p.Any(from, to), tall = height * p.Any(0.5f, 1);
            p.Stroke(Shape.Line(x, y, x + p.Any(-3, 3), y - tall * 0.8f), 1 + tall / 28, colour.Darker(0.5f), Brush.Taper);
            for (int layer = 0; layer < 12; layer++)
            {
                // Layers shorten with height, from a half-width of 0.285 of the tree at the lowest
                // to 0.075 at the top, which makes a cone.
                float up = p.Any(0.3f, 1), half = tall * 0.3f * (1.25f - up);
                // A dab starts at one end, so it begins half a width to the left to be centred on
                // the trunk.
                p.Dab(x - half + p.Any(-0.1f, 0.1f) * tall, y - tall * up, half * 2, p.Any(-8, 8), tall * 0.11f,
                    colour.Thin(0.55f));
            }
        }
    }

    /// <summary>Long grass, with a flower here and there if a colour is given for them.</summary>
    public static void Grasses(this Painting p, float x, float y, float spread, float height, Pigment colour,
        Pigment? flowers = null)
    {
        // There are at least five blades even with no spread; a spread of 30 gives 15.
        for (int i = 0; i < 5 + spread / 3; i++)
        {
            Vector2 root = new(x + p.Any(-spread, spread), y + p.Any(0, height / 8));
            var tip = root + Shape.Heading(p.Any(-115, -55)) * height * p.Any(0.35f, 1);
            // The bend grows with the sideways lean, so an upright blade stays straight and a
            // slanting one droops.
            p.Stroke(Shape.Bow(root, tip, (tip.X - root.X) / height * 0.6f), 1.2f + height / 36, colour.Thin(p.Any(0.5f, 1)),
                Brush.Taper);
            // With a flower colour given, every fourth blade bears a bloom, beginning with the
            // first.
            if (flowers is not { } petal || i % 4 != 0) continue;
            // Five petals 72 degrees apart; starting from i turns each flower a little
            // differently.
            foreach (float angle in Steps(i, i + 300, 72))
                p.Dab(tip.X, tip.Y, 3 + height / 10, angle, 2.4f + height / 15, petal.Lighter(i % 3 * 0.22f));
            p.Fill(Shape.Disc(tip.X, tip.Y, 1 + height / 60), Gold);
        }
    }

    /// <summary>Lotus leaves on their stems, and a few flowers.</summary>
    public static void Lotuses(this Painting p, float x, float y, float spread, float size, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Stems vary from 0.2 to 2.2 sizes, so some leaves lie close to the water and others
            // stand well above it.
            Vector2 root = new(x + p.Any(-spread, spread), y + p.Any(-size, size) / 3),
                top = root + new Vector2(p.Any(-0.4f, 0.4f), -p.Any(0.2f, 2.2f)) * size;
            p.Stroke(Shape.Bow(root, top, 0.08f), 1 + size / 26, Pine);
            // The leaf or flower is drawn about its stem's end, in a frame that continue also
            // releases.
            using var head = p.At(top.X, top.Y, size / 60 * p.Any(0.7f, 1.1f), p.Any(-18, 18));
            // Every fourth plant is a flower, the first being the fourth, so a count below four
            // gives leaves only.
            if (i % 4 == 3)
            {
                // Petals go from the outermost pair inwards, and the upright one comes last to lie
                // in front.
                foreach (int angle in (int[])[-165, -15, -135, -45, -108, -72, -90])
                    p.Dab(0, 0, 46, angle, 22, Rouge.Lighter(p.Any(0, 0.55f)), 0);
                continue;
            }
            p.Wash(Shape.Blob(0, 0, 64, 26, i, 0.2f, 13), Pine.Mix(Malachite, p.Any(0, 1)).Thin(0.95f), rough: 3, mottle: 0.6f);
            // Ten veins reach out on a flattened ellipse, 54 by 20, which keeps them within the 64
            // by 26 leaf.
            foreach (float angle in Steps(0, 330, 36))
                p.Seam(Shape.Bow(default, Shape.Heading(angle) * new Vector2(54, 20), 0.1f), 0.4f);
        }
    }
}
