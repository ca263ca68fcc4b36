/*
 * Paints the broad settings of a picture, such as sky, ground, water, rock and weather, by laying
 * washes, cut shapes and strokes on a Painting one over another. The order of calls, and of lines
 * within a method, decides what hides what; Sky, NightSky and Cavern start with the paper and so
 * belong before other scenery. Heights grow downwards, so a smaller y is higher up. Outlines are
 * built from Steps, roughened by Grain.Smooth with one seed per shape or by p.Any at each point.
 * Larger pieces reuse smaller ones: Cavern paints a Ground between its rings, Boulder and Cliff
 * pass their outlines to Rock, and Ground and Islet plant Grasses.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

// Sky, earth and water, for pictures 1280 units wide and up to 960 high.
public static partial class Scenery
{
    /// <summary>
    /// Full-width shapes run 60 units past each side and past the lowest picture edge, so their
    /// rough borders fall outside the picture.
    /// </summary>
    const float Left = -60, Right = 1340, Foot = 1020;

    /// <summary>Paper with a colour that thins from the top down to the horizon.</summary>
    public static void Sky(this Painting p, Pigment colour, float horizon = 520)
    {
        p.Paper();
        // The box starts at -120 and is horizon + 220 high, so it ends 100 below the horizon: at
        // 640 for the default 520. Ground or water painted later covers that overlap, and no bare
        // strip is left along an uneven skyline.
        p.Wash(Shape.Box(Left, -120, Right - Left, horizon + 220), colour, pool: 0, mottle: 0.6f, fade: 1);
    }

    public static void NightSky(this Painting p)
    {
        p.Paper(0x66778F);
        // There is no horizon parameter here; the wash ends at 800, and land has to be painted
        // over its lower part.
        p.Wash(Shape.Box(Left, -200, Right - Left, 1000), Indigo.Darker(0.4f) with { A = 1.1f }, pool: 0, mottle: 0.5f, fade: 1);
        p.Spatter(640, 100, 760, 300, 70, 2.2f, Shell.Thin(0.7f));
    }

    /// <summary>The sun or the moon.</summary>
    public static void Orb(this Painting p, float x, float y, float radius, Pigment colour)
    {
        // The halo, 3.6 times as wide as the disc, goes down first so that the disc keeps its own
        // colour on top of it.
        p.Glow(x, y, radius * 3.6f, colour.Lighter(0.3f).Thin(0.55f));
        p.Wash(Shape.Disc(x, y, radius), colour, rough: 0.6f, pool: 0.2f, mottle: 0.25f);
    }

    /// <summary>Open ground from a horizon to the foot of the picture, dragged across with a dry brush.</summary>
    public static void Ground(this Painting p, float y, Pigment colour, Pigment? grass = null, float roll = 16)
    {
        // One seed serves the whole horizon, so neighbouring points belong to one smooth curve; a
        // new seed per point would make it jagged.
        int seed = p.Whim.Next(999);
        Vector2[] edge = [.. Steps(Left, Right, 40).Select(x => new Vector2(x, y + roll * Grain.Smooth(x / 260 + 9, 0, seed)))];
        // The edge runs left to right, so the lower corners must follow right to left or the
        // outline would cross itself.
        var land = Shape.Through([.. edge, new(Right, Foot), new(Left, Foot)], true);
        // A paler coat mixed with paper goes under the darker tint, which is weighted the opposite
        // way from a sky by its negative fade.
        p.Wash(land, colour.Mix(Paper, 0.5f) with { A = 1.1f }, rough: 3, mottle: 0.15f);
        p.Wash(land, colour.Darker(0.22f).Thin(0.8f), pool: 0, mottle: 0.8f, fade: -0.8f);
        for (int i = 0; i < 9; i++)
        {
            // Swells come in from either side by turns, and leave the middle level.
            float level = y + 30 + i * i * 4.4f + i * 14, reach = p.Any(420, 640), rise = 26 + i * 7;
            // Odd swells are drawn in a frame mirrored about x = 1280, so the same Left-based
            // points come in from the right edge. The frame is released at the end of each pass,
            // before the next swell sets its own.
            using var side = p.At(i % 2 * 1280, 0, mirror: i % 2 == 1);
            // The brow stands a full rise above level at the picture's edge (t = 0) and comes down
            // to level at t = 1, apart from the small noise term.
            Vector2[] brow = [.. Steps(0, 1, 0.05f).Select(t =>
                new Vector2(Left + reach * t, level - rise * (1 - t * t) + 7 * Grain.Smooth(t * 6, i, seed)))];
            p.Wash(Shape.Through([.. brow, new(Left + reach * 0.6f, level + rise), new(Left, level + rise)], true),
                colour.Mix(grass ?? Umber, 0.5f).Darker(i * 0.03f).Thin(0.75f), rough: 3, mottle: 0.7f, fade: 1);
            p.Stroke(Shape.Through(brow), 1.6f + i * 0.4f, colour.Darker(0.75f).Thin(0.55f), new Brush(1, 0.3f, 0.1f, 0.6f, 1));
            foreach (var at in brow.Where((_, n) => n % 5 == 2))
                p.Spatter(at.X, at.Y, 14 + i * 3, 4, 5, 2.4f + i * 0.4f, colour.Darker(0.7f).Thin(0.7f));
        }
        for (int i = 0; i < 46; i++)
        {
            // Multiplying two random values crowds the marks towards the horizon, where near is 0.
            // The same value lengthens and thickens the marks lower down, which gives the depth.
            // With y = 500 and the default roll, level runs from 522 to 962; y has to stay above
            // the 940 mark for this to run downwards.
            float near = p.Any(0, 1) * p.Any(0.4f, 1), x = p.Any(-200, 1200), level = y + roll + 6 + near * (940 - y);
            var drag = Shape.Bow(new(x, level), new(x + p.Any(120, 300) * (1 + near), level + p.Any(-10, 10)),
                p.Any(-0.03f, 0.04f));
            // One mark in three is a thin dark line; the others are broad and faint, up to 44 wide
            // at near = 1.
            if (i % 3 == 0)
                p.Stroke(drag, 1.4f + near * 2.5f, colour.Darker(0.65f).Thin(0.4f),
                    Brush.Leaf with { Dryness = 0.6f, Wobble = 1 });
            else p.Stroke(drag, 8 + near * 36, colour.Darker(0.4f).Thin(0.16f), Brush.Leaf with { Dryness = 0.7f });
            // Without a grass colour the same spot gets a spatter in the ground's own colour, so
            // bare ground is still textured.
            if (grass is { } green) p.Grasses(x + 100, level, 8 + near * 26, 10 + near * 44, green);
            else p.Spatter(x + 100, level, 20 + near * 40, 5, 4, 2 + near * 6, colour.Darker(0.55f).Thin(0.6f));
        }
    }

    /// <summary>Still water from a horizon to the foot of the picture.</summary>
    public static void Lake(this Painting p, float y, Pigment colour)
    {
        // A thin even coat tints the whole sheet first, because the stronger wash after it fades
        // and would leave one end nearly bare.
        p.Wash(Shape.Box(Left, y, Right - Left, Foot - y), colour.Thin(0.35f), rough: 1, pool: 0, mottle: 0.5f);
        p.Wash(Shape.Box(Left, y, Right - Left, Foot - y), colour, pool: 0, mottle: 0.6f, fade: -1);
        // Dark and pale ripples share one band, which ends at 950 whatever y is, so y + 6 should
        // be less than that.
        p.Ripples(y + 6, 950, 80, colour.Darker(0.5f).Thin(0.6f));
        p.Ripples(y + 6, 950, 40, Shell.Thin(0.6f));
    }

    /// <summary>A low spit of land in water.</summary>
    public static void Islet(this Painting p, float x, float y, float radius, Pigment colour)
    {
        p.Wash(Shape.Blob(x, y + radius * 0.06f, radius * 1.05f, radius * 0.1f, 1), Indigo.Thin(0.2f), soft: 8);
        var spit = Shape.Blob(x, y, radius, radius * 0.11f, p.Whim.Next(99), 0.35f, 13);
        p.Wash(spit, colour, rough: 4, pool: 0.7f, mottle: 0.5f);
        // Taking away a copy shifted upwards leaves only a strip along the lower rim, which reads
        // as the bank's shaded side.
        p.Wash(spit - spit.Moved(0, -radius * 0.03f), Umber.Thin(0.5f), rough: 4);
        p.Wash(Shape.Blob(x, y - radius * 0.02f, radius * 0.75f, radius * 0.05f, 2), Paper.Thin(0.5f), rough: 6, mottle: 1,
            soft: radius / 40);
        p.Stroke(spit, 2.4f, Ink.Thin(0.6f), Brush.Dry);
        // The number of tufts follows the size: a radius of 90 gives three.
        for (int i = 0; i < radius / 30; i++)
            p.Grasses(x + radius * p.Any(-0.8f, 0.8f), y + radius * p.Any(-0.05f, 0.06f), radius / 40, radius / 17,
                colour.Mix(Pine, 0.7f));
    }

    /// <summary>Flagstones that run back to a horizon.</summary>
    public static void Pavement(this Painting p, float y, Pigment colour, float slab = 90)
    {
        // This darker sheet is what shows between the slabs as joints, so it has to lie beneath
        // them.
        p.Cut(Shape.Box(Left, y, Right - Left, Foot - y), colour.Darker(0.22f), shade: 0);
        // Rows deepen by 1.3 each: they start at y, y + 12, y + 27.6 and y + 47.88. top advances
        // by the present depth before depth grows, so rows meet without gap or overlap.
        for (float top = y, depth = 12; top < Foot; top += depth, depth *= 1.3f)
        {
            // Widens everything about x = 640 with the distance below y: an offset of 90 lands at
            // 730 on the horizon and at 820 when 190 lower. The lines between slabs therefore aim
            // at one point 190 above y.
            Vector2 Corner(float across, float down) => new(640 + across * (1 + (down - y) / 190), down);
            // The random start is drawn once per row, so joints do not line up from row to row.
            // Starts from -800 or less up to about 760 cover the picture's width even at the
            // horizon, where the spread is smallest.
            foreach (float across in Steps(-800 - p.Any(0, slab), 760, slab))
                p.Cut(Shape.Through([Corner(across + 1, top + 1), Corner(across + slab - 1, top + 1),
                    Corner(across + slab - 1, top + depth - 1), Corner(across + 1, top + depth - 1)], true),
                    colour.Mix(p.Any(0, 1) < 0.5f ? Shell : Slate, p.Any(0, 0.13f)), shade: 0.06f);
        }
        p.Wash(Shape.Box(Left, y, Right - Left, Foot - y), colour.Darker(0.6f).Thin(0.2f), pool: 0, mottle: 2);
    }

    /// <summary>A mossy boulder.</summary>
    public static void Boulder(this Painting p, float x, float y, float width, float height, Pigment colour, bool mossy = true)
    {
        // Nine points from 180 to 360 degrees go left to right over the top, with jitter in angle
        // and distance. The query is lazy and draws its random values when it is spread into the
        // shape below; enumerating it a second time would give a different boulder.
        var outline = Steps(180, 360, 22.5f).Select(angle => new Vector2(x, y)
            + Shape.Heading(angle + p.Any(-7, 7)) * new Vector2(width / 2, height) * p.Any(0.84f, 1.08f));
        // The ground shadow must come before the rock, which covers its middle.
        p.Wash(Shape.Oval(x + width * 0.06f, y + 4, width * 0.58f, width * 0.06f), Ink.Thin(0.25f), soft: 10);
        p.Rock(Shape.Through([.. outline, new(x + width * 0.2f, y + height * 0.08f), new(x - width * 0.25f, y + height * 0.06f)],
            true), colour);
        if (mossy) p.Spatter(x - width * 0.1f, y - height * 0.8f, width * 0.24f, height * 0.1f, 26, 2 + width / 50, Pine);
    }

    /// <summary>
    /// A rock wall that stands in from the left edge, or mirrored from the right, as far as <paramref name="reach"/>.
    /// </summary>
    public static void Cliff(this Painting p, float top, float foot, float reach, Pigment colour, bool mirror = false)
    {
        // A right-hand cliff uses the same left-hand coordinates in a mirrored frame, so nothing
        // below needs to know the side.
        using var side = p.At(mirror ? 1280 : 0, 0, mirror: mirror);
        for (int slab = 0; slab < 4; slab++)
        {
            // Each slab is narrower, lower and darker than the one before and is painted in front
            // of it. With a reach of 400 the outer edges are 400, 320, 240 and 160, and the peaks
            // start about 0, 20, 40 and 60 percent of the way down.
            float outer = reach * (1 - slab * 0.2f), peak = float.Lerp(top, foot, slab * 0.2f + p.Any(-0.04f, 0.04f)),
                drop = foot - peak;
            var face = Steps(0.12f, 1, 0.11f).Select(t =>
                new Vector2(outer * (0.66f + 0.34f * t + p.Any(-0.07f, 0.07f)), peak + drop * t + slab * 14));
            // The outline goes along the top from beyond the picture's edge, down the jagged face,
            // and back to that edge below the foot.
            p.Rock(Shape.Through([new(Left, peak - 30), new(outer * 0.3f, peak - 14), new(outer * 0.55f, peak + 8), .. face,
                new(Left, foot + 30 + slab * 14)], true),
                colour.Darker(slab * 0.07f));
            p.Spatter(outer * 0.35f, peak, outer * 0.3f, 14, 40, 6, Pine.Mix(colour, 0.25f));
        }
    }

    /// <summary>A fall of water between two heights.</summary>
    public static void Cascade(this Painting p, float x, float top, float foot, float width)
    {
        var sheet = Shape.Through([new(x - width * 0.3f, top), new(x + width * 0.3f, top), new(x + width / 2, foot),
            new(x - width / 2, foot)], true);
        p.Wash(sheet, River.Mix(Azurite, 0.3f), rough: 3, pool: 0.4f, mottle: 0.5f);
        // Streaks may start 40 above the top and aim 20 below the foot; painting inside the sheet
        // trims whatever sticks out.
        using (p.Inside(sheet))
            for (int i = 0; i < width / 4; i++)
            {
                float across = p.Any(-0.5f, 0.5f), from = p.Any(top - 40, float.Lerp(top, foot, 0.5f));
                // The start is squeezed to 0.6 of the end's offset, matching the sheet's narrower
                // top, so the streaks fan out along its sides.
                Vector2 start = new(x + across * width * 0.6f, from), end = new(x + across * width, foot + 20);
                p.Stroke(Shape.Bow(start, Vector2.Lerp(start, end, p.Any(0.5f, 1)), p.Any(-0.02f, 0.02f)), p.Any(2, width / 9),
                    (i % 4 == 0 ? Azurite.Thin(0.35f) : Shell.Thin(p.Any(0.6f, 1))), Brush.Dry with { Head = 0.1f, Tail = 0.4f });
            }
        // Foam goes on last to hide the straight lower edge of the sheet.
        p.Wash(Shape.Blob(x, foot, width * 1.3f, width * 0.4f, 3), Shell, soft: width / 3);
        p.Spatter(x, foot - width * 0.2f, width * 0.9f, width * 0.3f, (int)(width / 3), 2 + width / 60, Shell.Thin(0.9f));
    }

    /// <summary>The inside of a cave: rings of rock, each nearer and darker, round a pale depth.</summary>
    public static void Cavern(this Painting p, Pigment rock, Pigment light, float floor = 500, float centre = 640)
    {
        p.Paper(light);
        for (int ring = 0; ring < 4; ring++)
        {
            // The floor is painted after two rings and before the other two, so the far rings
            // stand behind it and the near ones in front.
            if (ring == 2) p.Ground(floor, rock.Mix(light, 0.5f), roll: 8);
            var colour = rock.Mix(light, 0.72f - ring * 0.24f).Darker(ring * ring * 0.05f);
            // Each ring opens wider and slides from centre towards 640; the last has a half-width
            // of 640 and spans the whole picture. Feet lie 30, 30, 90 and 150 below floor.
            float middle = float.Lerp(centre, 640, ring / 3f), wide = 190 + ring * 150, high = 230 + ring * 105,
                foot = floor + Math.Max(0, ring - 1) * 60 + 30;
            int seed = p.Whim.Next(999);
            // The noise depends only on angle and the ring's seed, so the roots and cracks below
            // find the very edge used for the wall.
            Vector2 Arch(float angle) => new Vector2(middle, foot) + Shape.Heading(angle) * new Vector2(wide, high)
                * (1 + 0.12f * Grain.Smooth(angle / 14, 0, seed) + 0.04f * Grain.Smooth(angle / 4, 1, seed));
            // After the arch, the outline turns outwards past the picture's borders, so the shape
            // is the rock around the opening and not the opening itself.
            var wall = Shape.Through([.. Steps(180, 360, 3).Select(Arch), new(Right + 90, foot + 40), new(Right + 90, -160),
                new(Left - 90, -160), new(Left - 90, foot + 40)], true);
            for (int i = 0; i < 13; i++)
            {
                var root = Arch(p.Any(215, 325));
                float half = p.Any(8, 16) + ring * 5, drop = half * p.Any(2, 6);
                // Each hanging spike begins 40 above the arch, inside the rock, so that the union
                // joins without a seam. This must precede the cut, wash and outline, which all use
                // the finished wall.
                wall += Shape.Curve([root + new Vector2(-half * 2, -40), root + new Vector2(-half * 0.6f, drop * 0.2f), root
                    + new Vector2(0, drop), root + new Vector2(half * 0.6f, drop * 0.2f), root + new Vector2(half * 2, -40)]);
            }
            p.Cut(wall, colour, shade: 0);
            p.Wash(wall, colour.Darker(0.5f).Thin(0.3f), pool: 1, mottle: 1.8f);
            using (p.Inside(wall))
                for (int i = 0; i < 70; i++)
                {
                    float angle = p.Any(180, 360);
                    // Starting on the arch and moving outwards along the same heading puts the
                    // crack in the rock, not in the opening.
                    var from = Arch(angle) + Shape.Heading(angle) * p.Any(0, 150);
                    var fault = Shape.Through([from, from + new Vector2(p.Any(-24, 24), p.Any(16, 40)),
                        from + new Vector2(p.Any(-24, 24), p.Any(60, 110))]);
                    p.Stroke(fault, 2.6f, Ink.Thin(0.25f + ring * 0.1f), Brush.Taper);
                    // A single point beside the crack closes it into a facet, tinted light and
                    // dark by turns.
                    var facet = Shape.Through([.. fault.Trace(20).First(), from + new Vector2(p.Any(-80, 80), p.Any(30, 90))],
                        true);
                    p.Wash(facet, i % 2 == 0 ? light.Thin(0.12f) : Ink.Thin(0.2f), rough: 3, fade: 0.8f);
                }
            p.Stroke(wall, 1.5f + ring, Ink.Thin(0.2f + ring * 0.2f), new Brush(1, 0.5f, 1, 0.2f, 1));
        }
    }

    /// <summary>Rows of curling waves, from a height to the foot of the picture.</summary>
    public static void Waves(this Painting p, float y, Pigment colour, float size = 1)
    {
        // Rows are painted from far to near so that closer waves cover the feet of those behind.
        // From y = 500 with size 1 they lie at 500, 544 and 596.8. Size must be above zero, or
        // level would not advance and the loop would not end.
        for (float level = y; level < Foot + 40; level += 44 * size, size *= 1.2f)
            foreach (float x in Steps(-200 - p.Any(0, 150), Right, 170 * size))
                using (p.At(x, level + p.Any(-12, 12) * size, size * p.Any(0.9f, 1.2f)))
                {
                    // The body is 230 units wide against a spacing of 170, so neighbours overlap
                    // even at the smallest scale of 0.9.
                    p.Cut("M-30 90 V30 C30 30 50 -34 110 -32 Q140 -30 142 -8 Q120 -18 116 4 Q130 34 200 30 V90Z",
                        colour.Lighter(p.Any(0, 0.16f)), shade: 0.25f);
                    // From its crest on, this line repeats the curve of the cut body; a change to
                    // one needs the same change in the other.
                    p.Stroke("M10 26 C50 10 60 -34 110 -32 Q140 -30 142 -8", 7, Shell,
                        Brush.Leaf with { Belly = 0.75f, Dryness = 0.3f });
                    p.Stroke("M20 40 C60 26 70 -14 104 -18 M44 46 C74 32 80 4 102 -4", 1.6f, Shell.Thin(0.5f), Brush.Leaf);
                    p.Spatter(146, -16, 18, 14, 7, 3.4f, Shell);
                }
    }

    public static void Rain(this Painting p, int drops)
    {
        // All drops share one angle, down and a little to the left, so starts run on to 1400 to
        // fill the right side as well.
        for (int i = 0; i < drops; i++)
            p.Dab(p.Any(0, 1400), p.Any(-80, 940), p.Any(50, 130), 108, 1.8f, Shell.Thin(p.Any(0.1f, 0.4f)), 0);
    }

    /// <summary>Petals, leaves or sparks on the wind.</summary>
    public static void Drift(this Painting p, int count, float size, Pigment colour)
    {
        // Width keeps to half the nominal size while length varies, so the flecks differ in shape
        // as well as in scale.
        for (int i = 0; i < count; i++)
            p.Dab(p.Any(0, 1280), p.Any(0, 900), size * p.Any(0.6f, 1.3f), p.Any(-20, 70), size * 0.5f,
                colour.Lighter(p.Any(0, 0.4f)).Thin(0.85f), 0.2f);
    }

    /// <summary>A shaft of light from a point at the top down to a pool.</summary>
    public static void Beam(this Painting p, float x, float toX, float toY, float width, Pigment colour) =>
        p.Wash(Shape.Through([new(x - width * 0.2f, -60), new(x + width * 0.2f, -60), new(toX + width / 2, toY),
            new(toX - width / 2, toY)], true),
            colour, mottle: 0.3f, soft: 22, fade: 0.8f);
}
