/*
 * Paints the larger props of the story slides as extension methods on Painting. Each works from
 * back to front, since later paint covers earlier, so the order of statements is the order of
 * depth. The gong methods take a position, while the buffalo, pig and table rely on the caller to
 * open a p.At scope that places and scales them, as Ploughs, NewGong and Supper do.
 */
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>The beasts and furniture of the slides. Those without a place are painted about the origin.</summary>
static class SlideProps
{
    /// <summary>Two braced posts and a beam, with the cords from which a gong hangs.</summary>
    public static void GongFrame(this Painting p, float x, float y, float height, Pigment colour)
    {
        // Paints one side twice, the second time mirrored about x. The origin is at the beam, so
        // the ground lies at local y equal to height.
        foreach (bool mirror in (bool[])[false, true])
            using (p.At(x, y - height, mirror: mirror))
            {
                // The cord has a fixed length and ends 110 below the beam. In TheGong the beam is
                // at 184, so the cord stops at 294, just inside a gong of radius 130 centred at
                // 400; the gong must be painted after the frame to cover the end.
                p.Rod("M40 0 L46 110", 5, Straw);
                p.Part("M160 10 H90 Q94 34 122 34 Q124 62 160 70Z", Gold.Mix(colour, 0.4f));
                p.Rod(Shape.Line(160, height, 160, 0), 22, colour);
                // The foot is drawn about y 0 and moved down by height, so it stays under the post
                // when the frame grows.
                p.Part(((Shape)"M126 6 V-12 Q146 -16 144 -50 H176 Q174 -16 194 -12 V6Z").Moved(0, height), Stone.Mix(colour, 0.15f));
            }
        using (p.At(x, y - height)) p.Rod("M-206 -16 Q-190 2 -150 0 H150 Q190 2 206 -16", 22, colour);
    }

    /// <summary>A gong that has just been struck.</summary>
    public static void Ringing(this Painting p, float x, float y, float radius)
    {
        // Rings fall at 1.3, 1.9 and 2.5 times the radius, and dividing by the ring weakens them
        // outward, from about 0.62 to 0.32.
        foreach (float ring in Steps(1.3f, 2.6f, 0.6f))
            p.Stroke(Shape.Disc(x, y, radius * ring), 8, Gold.Thin(0.8f / ring), Brush.Dry);
        p.Gong(x, y, radius);
    }

    /// <summary>A water buffalo that walks to the left, and the plough behind it.</summary>
    public static void Buffalo(this Painting p)
    {
        Pigment hide = Slate.Mix(Stone, 0.15f), far = hide.Darker(0.3f);
        p.Wash(Shape.Oval(10, 2, 110, 7), Ink.Thin(0.3f), soft: 4);
        // The far legs go down first in the darker hide, so that the body overlaps their tops.
        p.Part("M-40 -50 L-22 -46 L-22 -24 L-14 -6 L-14 0 H-26 L-34 -22Z M30 -50 H54 L48 -26 L40 -6 V0 H27 L33 -24Z", far);
        p.Rod("M66 -82 Q84 -70 78 -44", 3, far);
        p.Dab(78, -48, 20, 92, 8, Ink);
        p.Part("M-78 -80 Q-60 -88 -44 -100 Q-30 -104 -14 -95 Q20 -90 44 -96 Q72 -94 72 -64 Q70 -44 76 -28 L76 -6 L78 2 H64 L63 -22"
            + " Q50 -32 46 -40 Q10 -24 -36 -38 L-48 -22 L-56 -4 L-56 2 H-71 L-61 -26 L-60 -44 Q-72 -44 -84 -56Z", hide, 0.4f);
        p.Seam("M-34 -80 Q-26 -58 -36 -40 M40 -82 Q32 -60 46 -42 M-6 -74 Q0 -60 -4 -48 M6 -74 Q12 -60 8 -48 M-69 -4 h13 M64 -4 h12");
        p.Rod("M-92 -86 Q-118 -100 -98 -122", 8, OldPaper.Darker(0.2f), Brush.Taper);
        p.Part("M-76 -90 Q-94 -94 -102 -78 L-116 -54 Q-118 -42 -104 -41 Q-82 -46 -72 -62 Q-66 -78 -76 -90Z", hide, 0.3f);
        p.Part("M-112 -60 Q-98 -58 -97 -43 Q-120 -36 -116 -54Z", Stone);
        p.Part("M-76 -78 Q-62 -84 -54 -72 Q-68 -66 -76 -78Z", far);
        p.Rod("M-86 -86 Q-50 -88 -56 -122", 10, OldPaper, Brush.Taper);
        p.Fill(Shape.Oval(-92, -72, 3.6f, 2.6f), Shell);
        p.Fill(Shape.Disc(-93, -72, 1.8f) + Shape.Disc(-110, -52, 1.6f), Ink);
        p.Rod("M-48 -102 Q-40 -86 -48 -68", 6, Timber);
        // The rope ends at 92 -42, beside the start of the plough beam at 90 -42; move both
        // together or the plough comes loose.
        p.Rod("M-46 -74 Q20 -48 92 -42", 1.8f, Straw);
        p.Rod("M90 -42 Q116 -50 134 -28 M104 2 Q134 -6 142 -48 L152 -72", 5, Timber);
        p.Part("M88 6 Q100 -18 122 -20 Q114 -6 122 6Z", Stone.Lighter(0.45f));
        p.Spatter(112, 6, 34, 6, 30, 3, Umber);
    }

    /// <summary>What the first gong was rung for: a muddy pig stuck in a field ditch, its front trotters on the bank.</summary>
    public static void PigInADitch(this Painting p)
    {
        Pigment hide = Skin.Mix(Stone, 0.35f).Mix(Rouge, 0.15f), mud = Umber.Mix(Slate, 0.3f), earth = Ochre.Mix(Umber, 0.45f);
        // The left end runs far out on purpose: NewGong places this at x 560 and scale 1.5, which
        // puts -420 at -70, beyond the picture's edge.
        Shape ditch = "M-420 -14 Q-100 -30 120 -20 Q200 -14 260 -2 L250 40 Q0 30 -420 44Z";
        p.Cut(ditch, earth.Darker(0.45f), shade: 0.3f);
        p.Wash("M-420 22 Q-100 10 250 22 L250 40 Q0 30 -420 44Z", River.Mix(mud, 0.5f), rough: 3, mottle: 0.6f);
        p.Part("M-420 -14 Q-100 -30 120 -20 Q200 -14 260 -2 L262 -10 Q200 -26 120 -30 Q-100 -40 -420 -24Z", earth);
        p.Rod("M-28 -4 q-16 -2 -12 -14 q8 -6 8 4 q-4 8 -16 2", 3, hide);
        p.Part("M-40 30 C-52 -30 10 -44 34 -20 L40 30Z", hide, 0.3f);
        p.Part("M16 -44 Q-2 -66 -6 -38Z M46 -46 Q66 -64 66 -36Z", hide.Darker(0.2f));
        p.Part(Shape.Blob(30, -22, 28, 25, 3, 0.05f), hide);
        p.Part(Shape.Oval(40, -15, 12, 9), hide.Darker(0.15f));
        p.Stroke("M36 -17 v4 M44 -17 v4 M20 -30 v3 M46 -32 v3", 3.4f, Ink, Brush.Even);
        // The trotters come after the bank and the body, because their tips at y -22 and -24 have
        // to lie over the bank's edge.
        p.Rod("M12 0 L4 -22 M50 -4 L64 -24", 9, hide);
        p.Spatter(20, 6, 40, 20, 40, 4, mud);
        p.Spatter(30, -22, 24, 14, 14, 3, mud.Thin(0.8f));
        p.Part("M-420 44 Q0 30 250 40 L270 60 Q0 54 -420 70Z", earth.Lighter(0.15f), 0.1f);
        p.Grasses(-300, 50, 60, 40, Moss);
        p.Grasses(180, 56, 40, 36, Moss);
    }

    /// <summary>A round table under a cloth, with a fish, greens, buns and a growing stack of empty bowls.</summary>
    public static void SupperTable(this Painting p)
    {
        Pigment china = River.Lighter(0.55f);
        p.Wash(Shape.Oval(0, 190, 290, 26), Ink.Thin(0.35f), soft: 12);
        p.Rod("M-200 100 Q-220 150 -196 196 M200 100 Q220 150 196 196", 22, Umber);
        p.Part("M-270 0 L-282 140 Q-230 176 -170 162 Q-100 192 -30 172 Q50 194 110 170 Q200 180 282 140 L270 0Z",
            Indigo.Lighter(0.12f), 0.4f);
        p.Stroke("M-176 40 L-170 160 M-34 50 L-30 170 M104 46 L110 168 M220 30 L226 156", 7, Ink.Thin(0.4f), Brush.Leaf);
        // This band and the next repeat the cloth's hem about 26 and 52 units higher, so a change
        // to the hem must be carried into both.
        p.Stroke("M-278 112 Q-230 148 -170 136 Q-100 166 -30 146 Q50 168 110 144 Q200 154 278 112", 9, Gold.Thin(0.8f), Brush.Even);
        p.Stroke("M-274 86 Q-230 122 -170 110 Q-100 140 -30 120 Q50 142 110 118 Q200 128 274 86", 2.4f, Gold.Thin(0.7f),
            Brush.Even);
        p.Part(Shape.Oval(0, 0, 270, 50), Indigo.Lighter(0.3f), 0.1f);
        p.Part(Shape.Oval(0, 16, 96, 22), china);
        p.Part("M-76 12 Q-30 -24 44 6 L76 -10 L68 12 L78 28 L44 16 Q-30 40 -76 12Z", Ochre.Mix(Cinnabar, 0.35f));
        p.Seam("M-46 0 Q-38 12 -46 24 M-20 0 l8 22 M0 0 l8 20 M-60 9 h3", 0.9f);
        foreach (var (x, y) in new[] { (140, -22), (186, -22), (163, -42) }) p.Part(Shape.Blob(x, y, 25, 19, x, 0.05f), Shell);
        // The basket is painted after the buns to hide their lower halves.
        p.Part("M108 -18 Q163 -4 218 -18 V10 Q163 26 108 10Z", Straw);
        p.Seam("M108 -4 Q163 12 218 -4");
        // Reversed so that the lowest bowl is painted first. Bowls are 24 tall but only 13 apart,
        // so each one covers the top 11 units of the bowl below and seems to sit in it.
        foreach (float y in Steps(-62, 16, 13).Reverse())
            p.Part(((Shape)"M-36 -20 H36 Q30 4 0 4 Q-30 4 -36 -20Z").Moved(-190 + p.Any(-4, 4), y), china);
        p.Stroke("M163 -66 C143 -88 179 -96 159 -124 M-10 -10 C-30 -32 6 -40 -14 -68", 9, Shell.Thin(0.7f), Brush.Leaf);
    }
}
