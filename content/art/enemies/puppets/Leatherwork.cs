/*
 * Supplies the drawing steps that the puppets share. Hide paints a piece and fills it with a
 * repeated mark from Punches, clipped to the outline. FineFace builds a face and finishes it with
 * Eye, which can also be called alone for faces drawn by hand. Nothing is kept between calls, and
 * hair is left to the caller, who paints it before or after the face.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>The pattern punched through a piece of a puppet.</summary>
public enum Piercing { None, Scales, Waves, Blossoms, Coins, Frets, Thatch, Snow, Studs }

/// <summary>Cuts and pierces the hide from which the puppets are made.</summary>
public static class Leatherwork
{
    /// <summary>
    /// Each entry holds one mark drawn about the origin and its spacing across and down. None has
    /// no entry because Hide returns before the lookup; any other new value needs one, or the
    /// lookup throws.
    /// </summary>
    static readonly Dictionary<Piercing, (string Mark, float Across, float Down)> Punches = new()
    {
        [Piercing.Scales] = ("M-2.2 0 Q0 4.4 2.2 0", 4.6f, 3.4f),
        [Piercing.Waves] = ("M-5 2 Q-1 2 0 -1.6 Q2 -3.4 3.4 -1.4 M1.4 -1 Q1.4 2 5 2", 11, 7.5f),
        [Piercing.Blossoms] = (Rays(5, 0.7f, 2.5f), 10, 8),
        [Piercing.Coins] = (Round(0, 0, 3) + "M-1 -1 H1 V1 H-1Z", 10, 8),
        [Piercing.Frets] = ("M-2.6 2.4 V-2.4 H2.6 V2 H-0.6 V-0.4 H1", 7.4f, 7),
        [Piercing.Thatch] = ("M0 -3 L0.8 3", 2.8f, 6),
        [Piercing.Snow] = (Rays(6, 0, 2.8f), 13, 10),
        [Piercing.Studs] = (Round(0, 0, 0.45f), 5.5f, 5),
    };

    /// <summary>An outlined piece of dyed hide. The lamp shows through its pattern.</summary>
    public static void Hide(this Painting p, Shape shape, Pigment colour, Piercing pattern = Piercing.None)
    {
        p.Part(shape, colour, 0.3f);
        if (pattern == Piercing.None) return;
        var (mark, across, down) = Punches[pattern];
        // Pale hides get darker marks and the rest get marks drawn towards gold, so the pattern
        // shows on both. Ice (0xBFDCE4) has a green of about 0.86 and is darkened; Verdigris
        // (0x62998A), at 0.6, is not.
        var light = colour.G > 0.62f ? colour.Darker(0.35f) : colour.Mix(Gold.Lighter(0.6f), 0.5f);
        Shape punch = mark;
        using var within = p.Inside(shape);
        // Odd rows start half a spacing to the right: 2.3 for scales, which are 4.6 apart. The
        // grid runs past the edges to leave no bare strip, and the clip trims the excess.
        foreach (var (row, y) in Steps(shape.Bounds.Top + 2, shape.Bounds.Bottom + 2, down).Index())
            foreach (float x in Steps(shape.Bounds.Left + row % 2 * across / 2, shape.Bounds.Right + across, across))
                p.Stroke(punch.Moved(x, y), 0.62f, light, Brush.Even);
    }

    /// <summary>The one long eye and brow of a face in profile; a blow screws it shut.</summary>
    public static void Eye(this Painting p, float x, float y, Act act, Mood mood = Mood.Fierce, Pigment? brow = null)
    {
        using var place = p.At(x, y);
        // A blow is tested first and so overrides the mood. Moods without a branch of their own
        // get the open eye, and Sad goes without a pupil.
        if (act == Act.Struck) p.Stroke("M3 -1.4 L-2 0.2 L2.6 1.4", 0.9f, Ink);
        else if (mood == Mood.Glad) p.Stroke("M-2.4 0.8 Q0 -2.2 3.6 1", 1, Ink);
        else if (mood == Mood.Asleep) p.Stroke("M-2.4 0 Q0.6 1.8 4.2 -0.8", 0.9f, Ink);
        else
        {
            p.Fill("M-2.4 0.2 Q0 -1.8 4 -1.2 Q1 2.2 -2.4 0.2Z", Shell);
            if (mood != Mood.Sad) p.Fill(Shape.Disc(-0.4f, -0.1f, 1.05f), Ink);
            p.Stroke("M-2.6 0.3 Q0 -1.9 4.8 -1.3", 0.85f, Ink);
        }
        bool scowls = mood == Mood.Fierce && act != Act.Struck;
        p.Stroke(scowls ? "M-3.4 -1.6 Q1 -3.4 5.4 -5" : "M-3 -3.8 Q1 -5 5 -2.8", scowls ? 1.7f : 1, brow ?? Ink, Brush.Taper);
    }

    /// <summary>A young face and neck in profile, to be framed by its owner's hair.</summary>
    public static void FineFace(this Painting p, Act act, Mood mood, Pigment skin)
    {
        // The neck goes first, slightly darker, so that the jaw overlaps it.
        p.Part("M-2.6 6 L-2 16 H4.4 L3.6 4Z", skin.Darker(0.08f));
        p.Part("M-5 -10 Q-9.4 -6 -8.8 -1.4 L-11 3 L-9 4.2 Q-9.6 6 -8.5 7 Q-8.8 10.8 -5.4 10.6 Q3 9 6 2 V-8Z", skin, 0.1f);
        p.Wash(Shape.Disc(-3, 4, 2.8f), Rouge.Thin(0.4f), rough: 0, pool: 0, soft: 1.5f);
        p.Fill(act == Act.Ready ? "M-9.4 5 L-6.4 6 L-8.8 7.2Z" : "M-9.4 4.8 L-6 6.4 L-8.6 8.2Z", Cinnabar);
        p.Eye(-4.8f, -0.2f, act, mood);
    }

    /// <summary>
    /// Builds a star of separate strokes, the first at -90 degrees; six rays are 60 apart.
    /// Invariant formatting keeps a decimal comma out of the path text.
    /// </summary>
    static string Rays(int count, float from, float to) => string.Concat(
        Enumerable.Range(0, count).Select(i => Shape.Heading(360f * i / count - 90))
            .Select(way => FormattableString.Invariant($"M{way.X * from} {way.Y * from} L{way.X * to} {way.Y * to}")));
}
