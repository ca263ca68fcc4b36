using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Signs that the game lays over a shop's own, where two trades would otherwise share one.
public sealed partial class Motifs
{
    /// <summary>
    /// The doctor's dispensary: a tall board lettered "medicine" on an iron arm, a gourd for his pills on one side and a
    /// bunch of drying herbs on the other. It covers the whole face, sign and all.
    /// </summary>
    public void ClinicSign()
    {
        Ground("plaster");
        Facade();
        p.Stroke("M28 19 H52 M40 19 V23", 1.6f, Iron, Brush.Even);
        p.Cut(Shape.Box(29, 23, 22, 36, 2), Pine.Darker(0.35f), 1.4f, 0.2f, shadow: 2);
        p.Rod("M29 24 H51", 1.2f, Bronze);
        p.Write("藥", 40, 41, 18, Shell.Mix(Gold, 0.3f));
        // The gourd, tied with a red cord.
        p.Stroke("M17 20 V30", 0.9f, Ink.Thin(0.8f), Brush.Even);
        p.Cut(Shape.Disc(17, 34, 4.2f) + Shape.Disc(17, 44, 6.5f), Ochre.Lighter(0.15f), 1, 0.25f, shadow: 1.5f);
        p.Stroke("M13.5 38 Q17 39.5 20.5 38", 1.4f, Cinnabar, Brush.Even);
        p.Stroke("M17 38.5 Q15 44 16 48", 1, Cinnabar.Thin(0.8f), Brush.Even);
        // Herbs hung head down to dry.
        p.Stroke("M63 20 V27", 0.9f, Ink.Thin(0.8f), Brush.Even);
        foreach (var (dx, length, tint) in new[] { (-3, 22, 0.1f), (0, 26, 0.3f), (3, 21, 0.5f) })
        {
            p.Stroke($"M63 27 L{63 + dx * 1.6f} {27 + length}", 1.1f, Moss.Mix(Umber, tint), Brush.Taper);
            p.Dab(63 + dx * 1.6f, 27 + length - 3, 7, 90 + dx * 6, 3.2f, Moss.Mix(Ochre, tint));
        }
        p.Fill(Shape.Box(60, 26, 6, 2.4f), Straw.Darker(0.2f));
    }
    /// <summary>
    /// The night watchman's house: a board lettered "watch" on an iron arm, his wooden clapper hung on one side and his
    /// small bronze gong on the other, so that the one house a town's watchman keeps is known from the street.
    /// </summary>
    public void WatchSign()
    {
        Ground("plaster");
        Facade();
        p.Stroke("M28 19 H52 M40 19 V23", 1.6f, Iron, Brush.Even);
        p.Cut(Shape.Box(29, 23, 22, 30, 2), Ink.Mix(Umber, 0.4f), 1.4f, 0.2f, shadow: 2);
        p.Rod("M29 24 H51", 1.2f, Bronze);
        p.Write("更", 40, 38, 17, Shell.Mix(Gold, 0.3f));
        // The clapper: a hollowed block on a cord, its beater hung beside it.
        p.Stroke("M17 20 V29", 0.9f, Ink.Thin(0.8f), Brush.Even);
        p.Cut(Shape.Box(12.5f, 29, 9, 15, 3), Umber.Lighter(0.2f), 1, 0.25f, shadow: 1.5f);
        p.Stroke("M14.5 36 H19.5", 1.2f, Ink.Thin(0.7f), Brush.Even);
        p.Stroke("M22.5 30 L24 46", 1.3f, Umber.Darker(0.2f), Brush.Taper);
        // The gong, on its own cord, with a red tassel.
        p.Stroke("M63 20 V28", 0.9f, Ink.Thin(0.8f), Brush.Even);
        p.Cut(Shape.Disc(63, 35, 6.5f), Ochre.Mix(Gold, 0.5f), 1, 0.3f, shadow: 1.5f);
        p.Cut(Shape.Disc(63, 35, 2.4f), Ochre.Darker(0.2f), 0.6f, 0.2f);
        p.Stroke("M63 41.5 V46", 1.4f, Cinnabar, Brush.Even);
    }
}
