/*
 * Draws buildings, lights, a banner and a boat onto a Painting, as extension methods that work in
 * whatever frame the caller has open. Part, Seam and Rod set the line work, dividing line widths
 * by the square root of p.Scale; the larger things are built from them, and House calls Roof once
 * for each storey. Cottage, Lantern, Banner and Sampan first open a frame at (x, y) scaled to the
 * wanted size, then draw in fixed units until the frame closes on return. Later paint covers
 * earlier, so the order of calls within a method is its back-to-front order.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

// What people have built.
public static partial class Scenery
{
    public static readonly Pigment RoofTiles = 0x56646F, Straw = 0xCDB070, Plaster = 0xEDE4CE, Timber = 0x80573A,
        Lacquer = 0xA23C2C;

    /// <summary>
    /// An opaque part of a thing, outlined. The line grows more slowly than the thing, so large ones stay fine.
    /// </summary>
    public static void Part(this Painting p, Shape shape, Pigment colour, float shade = 0.24f) =>
        p.Cut(shape, colour, 1.45f / MathF.Sqrt(p.Scale), shade);

    /// <summary>A fine line inside a thing: a fold, a seam, a crack.</summary>
    public static void Seam(this Painting p, Shape path, float strength = 0.6f) =>
        p.Stroke(path, 1.3f / MathF.Sqrt(p.Scale), Ink.Thin(strength));

    /// <summary>An outlined pole, limb or rope.</summary>
    public static void Rod(this Painting p, Shape path, float width, Pigment colour, Brush? brush = null)
    {
        // Wobble and dryness are cleared even on a brush the caller passes, so that the two
        // strokes below follow the same edge and leave an even outline.
        var steady = (brush ?? Brush.Even) with { Wobble = 0, Dryness = 0 };
        // The wider dark stroke goes first and shows 1.1 units on each side at scale 1. It takes
        // the colour's own alpha, so a faint rod gets a faint outline.
        p.Stroke(path, width + 2.2f / MathF.Sqrt(p.Scale), Ink.Mix(colour, 0.15f).Thin(colour.A), steady);
        p.Stroke(path, width, colour, steady);
    }

    /// <summary>A tiled roof with upswept eaves, which rest at height y.</summary>
    public static void Roof(this Painting p, float x, float y, float width, float height, Pigment colour)
    {
        // The paths below are drawn for a roof 100 wide and 30 high with its eaves at 0. Scaling
        // must come before the move, or x and y would be scaled too.
        var stretch = Matrix3x2.CreateScale(width / 100, height / 30) * Matrix3x2.CreateTranslation(x, y);
        var slope = ((Shape)"M-28 -28 Q0 -25 28 -28 Q35 -10 52 -10 Q46 1 32 0 H-32 Q-46 1 -52 -10 Q-35 -10 -28 -28Z")
            .Transformed(stretch);
        p.Part(slope, colour);
        // Ribs follow the painted size: width 140 at scale 1 gives 10, a step of 0.2. The clamp
        // keeps small roofs ribbed and large ones uncrowded.
        float ribs = Math.Clamp(width * p.Scale / 14, 5, 26);
        using (p.Inside(slope))
            foreach (float t in Steps(-1, 1, 2 / ribs))
                p.Seam(Shape.Bow(new(t * 27, -27), new(t * 46, 1), -t * 0.1f).Transformed(stretch), 0.4f);
        // Painted after the clip has closed, because the ridge ends rise to -34, above the slope's
        // top at -28, and would be cut off.
        p.Stroke(((Shape)"M-33 -34 Q-30 -27 -22 -27 H22 Q30 -27 33 -34").Transformed(stretch), height * 0.13f,
            colour.Darker(0.65f), Brush.Even);
        p.Stroke(((Shape)"M-50 -8 Q-45 0 -32 -1 H32 Q45 0 50 -8").Transformed(stretch), height * 0.06f, colour.Lighter(0.35f),
            Brush.Even);
    }

    /// <summary>A house or hall seen from the front, with one roof for each storey.</summary>
    public static void House(this Painting p, float x, float y, float width, int storeys = 1, Pigment? roof = null,
        Pigment? wall = null,
        Pigment? window = null)
    {
        float storey = width * 0.3f;
        var posts = Timber.Mix(wall ?? Timber, 0.25f);
        // Works upwards, so each storey covers the top of the roof below. y must move before
        // storey shrinks: width 100 gives a storey of 30, then the next stands 42.6 higher, 84
        // wide and 25.8 tall.
        for (int floor = 0; floor < storeys; floor++, y -= storey * 1.42f, width *= 0.84f, storey *= 0.86f)
        {
            var front = Shape.Box(x - width * 0.38f, y - storey, width * 0.76f, storey);
            p.Part(front, wall ?? Plaster, 0.12f);
            // The moved copy overlaps only the top 28% of the wall, which leaves a soft shadow
            // under the eaves.
            using (p.Inside(front)) p.Wash(front.Moved(0, -storey * 0.72f), Ink.Thin(0.35f), rough: 0, soft: storey * 0.15f);
            for (int bay = -1; bay <= 1; bay++)
            {
                // Only the middle bay on the ground is a door; its height equals its top's
                // distance from y, so it reaches the ground.
                bool door = bay == 0 && floor == 0;
                float left = x + width * (bay * 0.245f - 0.07f), top = y - storey * 0.72f, tall = storey * (door ? 0.72f : 0.4f);
                p.Cut(Shape.Box(left, top, width * 0.14f, tall), window ?? Ink.Mix(Umber, door ? 0.2f : 0.6f));
                // Lattice is left out where it would clog. Width shrinks per storey, so a house
                // 120 wide at scale 1 has it only on the ground floor.
                if (door || width * p.Scale < 110) continue;
                foreach (float t in Steps(0, 1, 0.25f))
                {
                    p.Seam(Shape.Line(left + width * 0.14f * t, top, left + width * 0.14f * t, top + tall));
                    p.Seam(Shape.Line(left, top + tall * t, left + width * 0.14f, top + tall * t));
                }
            }
            // Gives posts at about -0.37, -0.123, 0.124 and 0.371, between and outside the bays;
            // the end of 0.38 leaves room for rounding.
            foreach (float t in Steps(-0.37f, 0.38f, 0.247f))
                p.Stroke(Shape.Line(x + width * t, y - storey, x + width * t, y - width * 0.01f), width * 0.022f, posts,
                    Brush.Even);
            p.Roof(x, y - storey * 0.88f, width, storey * (floor == storeys - 1 ? 1 : 0.7f), roof ?? RoofTiles);
        }
    }

    /// <summary>A thatched cottage.</summary>
    public static void Cottage(this Painting p, float x, float y, float width)
    {
        using var place = p.At(x, y, width / 70);
        p.Part("M-26 0 V-26 H26 V0Z", Plaster.Mix(Ochre, 0.3f));
        p.Cut("M-7 0 V-19 H7 V0Z M12 -16 H21 V-8 H12Z", Ink.Mix(Umber, 0.3f));
        Shape thatch = "M-20 -52 Q0 -49 20 -52 Q26 -34 36 -22 Q0 -15 -36 -22 Q-26 -34 -20 -52Z";
        p.Part(thatch, Straw);
        // The count grows with scale, 26 straws at 1 and 52 at 2, so a large roof is not left
        // bare.
        for (int i = 0; i < 26 * p.Scale; i++)
        {
            float t = p.Any(-1, 1), down = p.Any(0, 1);
            // Straws spread from 18 units either side at the top to 29 at the foot, and lean
            // outwards with t, matching the flare of the thatch.
            p.Dab(t * (18 + 11 * down), -49 + down * 21, 10, 90 - t * 28, 1.3f / MathF.Sqrt(p.Scale), Umber.Thin(0.6f), 0);
        }
        p.Rod("M-21 -52 Q0 -49 21 -52", 3, Umber);
    }

    /// <summary>A paper lantern hanging from (x, y).</summary>
    public static void Lantern(this Painting p, float x, float y, float size, Pigment? colour = null)
    {
        using var place = p.At(x, y, size / 24);
        p.Glow(0, 18, 36, Gold.Thin(0.55f));
        p.Seam("M0 0 V8", 0.9f);
        p.Stroke("M0 28 V40", 3, Gold, Brush.Taper);
        p.Part(Shape.Oval(0, 18, 12, 11), colour ?? Cinnabar);
        p.Glow(-1, 18, 11, Gold.Lighter(0.3f));
        p.Seam("M-3 8 Q-11 18 -3 28 M3 8 Q11 18 3 28", 0.35f);
        p.Fill("M-5 5 H5 V9 H-5Z M-5 27 H5 V30 H-5Z", Ink);
    }

    /// <summary>A flame standing on (x, y).</summary>
    public static void Flame(this Painting p, float x, float y, float height, Pigment? colour = null)
    {
        // The tongue is 32 units tall, so the divisors below set each layer's share of height: 32
        // gives all of it, 50 gives 64% and 95 about a third.
        Shape tongue = "M0 0 C-13 -1 -12 -12 -8 -20 L-5 -14 C-6 -22 0 -24 1 -32 C8 -24 4 -20 7 -15 L10 -20 C14 -8 10 0 0 0Z";
        var heart = (colour ?? Gold).Lighter(0.25f);
        p.Glow(x, y - height * 0.4f, height * 1.25f, heart.Thin(0.7f));
        using (p.At(x, y, height / 32)) p.Wash(tongue, colour ?? Cinnabar.Mix(Gold, 0.3f), rough: 0.6f, mottle: 0.1f);
        using (p.At(x, y, height / 50, mirror: true)) p.Wash(tongue, heart, rough: 0.6f, pool: 0, mottle: 0);
        using (p.At(x, y, height / 95)) p.Fill(tongue, Shell);
    }

    /// <summary>A pole with a swallow-tailed banner.</summary>
    public static void Banner(this Painting p, float x, float y, float height, Pigment colour, string letter = "")
    {
        using var place = p.At(x, y, height / 72);
        // The fourth root thins the pole less than an outline: at scale 16 it is 1.1 units wide,
        // half its width at scale 1.
        p.Rod("M0 0 V-70", 2.2f / MathF.Sqrt(MathF.Sqrt(p.Scale)), Timber);
        p.Part("M1 -68 Q16 -72 38 -62 L30 -56 L37 -49 L27 -46 L32 -36 Q16 -42 1 -36Z", colour);
        p.Part("M0 -77 L3 -70 H-3Z", Gold);
        if (letter != "") p.Write(letter, 15, -54, 20, Shell);
    }

    /// <summary>A sampan with a mat roof, afloat at (x, y), bow to the left.</summary>
    public static void Sampan(this Painting p, float x, float y, float length, float dusk = 0)
    {
        using var place = p.At(x, y, length / 140);
        p.Wash(Shape.Oval(0, 5, 64, 8), Indigo.Thin(0.3f), soft: 3);
        p.Part("M-68 -22 Q0 -26 68 -26 Q40 -6 0 -6 Q-44 -6 -68 -22Z", Ochre.Darker(0.15f + dusk * 0.8f));
        p.Part("M-12 -10 C-16 -44 -4 -48 4 -48 H30 C44 -46 44 -26 42 -10Z", Straw.Darker(dusk));
        p.Part("M-12 -10 C-16 -50 12 -56 10 -10Z", Umber.Darker(0.5f));
        p.Seam("M14 -48 Q22 -36 20 -12 M24 -48 Q33 -36 31 -12 M10 -38 H40 M11 -28 H42", 0.5f);
        // The near side comes last so that its rim, at -11 amidships, hides the foot of the mat
        // roof at -10.
        p.Part("M-70 -24 Q-40 -11 0 -11 Q44 -11 70 -28 Q58 6 20 6 H-20 Q-54 4 -70 -24Z", Timber.Darker(dusk));
        p.Seam("M-60 -13 Q0 6 62 -15");
    }
}
