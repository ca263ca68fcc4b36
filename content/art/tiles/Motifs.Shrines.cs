using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

// Back walls that the game lays over a rock face in one place, so that a nook reads as one.
public sealed partial class Motifs
{
    /// <summary>
    /// The bandits' shrine at the back of a nook in the den: a square niche cut into the rock face, a squat stone god in
    /// a red cape on a ledge, two candles in place of the torch, an incense pot, and paper charms pasted either side.
    /// </summary>
    public void DenShrine()
    {
        // Only the face is laid over the torch's, so the rock mass above runs on as it was.
        RockFace(CaveStone);
        // The niche, with a flat lintel: a hollow in the wall, not a way through it.
        p.Cut(Shape.Box(14, 28, 52, 36, 2), CaveDark.Mix(Umber, 0.3f), 1.2f, 0.3f);
        p.Wash(Shape.Box(16, 30, 48, 10), Ink.Thin(0.35f), rough: 0, mottle: 0, soft: 4);
        p.Cut(Shape.Box(10, 23, 60, 7, 1.5f), CaveStone.Lighter(0.25f), 1, 0.25f, shadow: 2);
        p.Glow(40, 50, 30, Gold.Thin(0.45f));
        // The god, squat and round, his cape knotted under his chin.
        p.Cut(Shape.Oval(40, 51, 10, 10), Stone.Darker(0.1f), 1, 0.3f);
        p.Cut(Shape.Disc(40, 38, 6.5f), Stone, 1, 0.25f);
        p.Cut("M29 47 Q40 41 51 47 L49 58 Q40 62 31 58Z", Cinnabar.Darker(0.1f), 1, 0.2f);
        p.Stroke("M37 35.5 h2 M41 35.5 h2 M38 40.5 Q40 42 42 40.5", 0.9f, Ink, Brush.Even);
        // The ledge and its red cloth, the incense pot and the candles.
        p.Cut(Shape.Box(12, 61, 56, 6, 1), Scenery.Timber, 1, 0.3f, shadow: 2);
        p.Cut("M22 66 H58 L56 78 H24Z", Cinnabar, 1, 0.2f);
        p.Stroke("M26 71 H54", 0.8f, Gold.Thin(0.8f), Brush.Even);
        p.Cut(Shape.Box(35, 56, 10, 6, 2), Bronze, 1, 0.3f);
        p.Stroke("M37 56 L36 48 M40 56 V47 M43 56 L44 48", 0.8f, Umber.Darker(0.3f), Brush.Even);
        p.Stroke("M40 47 q-3 -4 0 -7 t0 -7", 0.9f, Shell.Thin(0.5f), Brush.Dry);
        foreach (float x in (float[])[21, 59])
        {
            p.Cut(Shape.Box(x - 2, 52, 4, 9, 1), Shell.Mix(Cinnabar, 0.5f), 0.8f, 0.2f);
            p.Flame(x, 52, 8);
        }
        // Charms on the rock, one either side of the niche.
        foreach (float x in (float[])[4, 69])
        {
            p.Cut(Shape.Box(x, 34, 7, 20, 0.5f), Gold.Lighter(0.35f), 0.8f, 0.1f);
            p.Stroke($"M{x + 3.5f} 37 v4 m-2 2 h4 m-2 0 v7", 0.9f, Cinnabar, Brush.Even);
        }
    }
}
