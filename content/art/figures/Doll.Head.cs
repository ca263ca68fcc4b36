/*
 * Sets the head on the trunk and paints it in layers. HeadSpace hangs it from the tilted
 * trunkSpace; PaintHead lays the skin, PaintFeatures clipped to the face, PaintHair, then the
 * pinned cutouts. Paint calls it once the trunk is done, and it reads the turn, pose and look that
 * the constructor stored. Rear cutouts are left to PaintRear, which takes RearOfHead.
 */
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

// The head, drawn in a space where it is centred on the origin with a radius of 10.
public sealed partial class Doll
{
    Matrix3x2 HeadSpace
    {
        get
        {
            float scale = size.HeadRadius / 10 * (0.8f + 0.2f * look.Build.Height), stoop = look.Build.Stoop;
            // Matrices apply left to right: lift the head until the neck is at the origin, scale,
            // tilt about the neck, then move to the top of the trunk. The tilt gives back 0.8 of
            // the stoop in trunkSpace: side on, a stoop of 20 leans the trunk 20 degrees but the
            // head only 4.
            return Matrix3x2.CreateTranslation(0, Detailed ? -12.4f : -9.4f) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(stoop * 0.8f * Math.Min(1, turn * 2) - pose.Nod))
                * Matrix3x2.CreateTranslation(-turn, -trunk + stoop / 6) * trunkSpace;
        }
    }

    /// <summary>
    /// Blown comes first, so wind swings the hair about the head's own centre.
    /// </summary>
    Matrix3x2 RearOfHead => Blown(22) * HeadSpace;

    void PaintHead()
    {
        using (p.With(HeadSpace))
        {
            Shape face = pose.View switch
            {
                View.Side => "M-9 -3 C-9 -14 10 -14 9.5 -2 C9.5 5 3 11 -4 11.2 Q-8.6 10.5 -9 6 L-10.8 4.2 Q-9 1.5 -9 -3Z",
                View.Quarter => "M-8.8 -2 C-10 -14 10 -14 9.5 -2 C9.5 5 3 11 -2.6 11.6 C-6.5 10.5 -9.6 5 -8.8 -2Z",
                _ => "M-9.5 -2 C-10 -14 10 -14 9.5 -2 C9.8 6 5 11 0 11.3 C-5 11 -9.8 6 -9.5 -2Z",
            };
            // The oval reaches 11 to each side and the face about 9.5, so only its ends show, as
            // ears.
            if (turn == 0) Piece(Shape.Oval(0, 2, 11, 3), look.Skin);
            Piece(face, look.Skin, 0.08f);
            if (!FromBehind)
                using (p.Inside(face)) PaintFeatures();
            if (!look.Bald) PaintHair();
            // A turned head shows one ear, painted after the hair so as not to be covered; it lies
            // at x 6.7 in the quarter view and 3 side on.
            if (turn > 0) p.Cut(Shape.Oval(9.4f - 6.4f * turn, 2.8f, 1.5f, 2.1f), Lit(look.Skin.Mix(Umber, 0.12f)));
        }
        // PinOn gets HeadSpace in its matrix, so it must stay outside the block above or the space
        // would apply twice. Around comes last, so hats cover beards.
        if (!FromBehind) PinOn(look.Head, Pin.Front, Matrix3x2.CreateScale(1 - 0.3f * turn, 1) * HeadSpace, -7 * turn);
        PinOn(look.Head, Pin.Around, HeadSpace, 0);
    }

    void PaintHair()
    {
        Shape cap = "M-10.2 3 C-14 -17 14 -17 10.4 3 Q9.5 8 5 9 H-5 Q-9.5 8 -10.2 3Z";
        Shape hairline = look.Woman
            ? "M0 -7.6 Q-3 -2.6 -8.4 -0.6 L-8.2 4 L-14 14 H8 L8.4 -0.6 Q3 -2.6 0 -7.6Z"
            : "M1 -7.4 L-1.6 -4.4 L-2.4 -6.4 Q-5 -3.6 -8.2 -3 L-8.6 3 L-14 14 H8 L8.4 -3 Q4 -3.8 1 -7.4Z";
        // The opening for the face slides with the turn, and in profile a box also clears x -20 to
        // -4 below y -2. From behind the cap stays whole.
        if (!FromBehind) cap -= hairline.Moved(-6 * turn, 0) + Shape.Box(-20, -2, pose.View == View.Side ? 16 : 0, 20);
        Piece(cap, look.Hair, 0.15f);
        if (Detailed && !FromBehind)
            using (p.At(-6 * turn, 0))
            {
                p.Stroke(look.Woman ? "M7 -3 Q9.4 4 7.6 13 M-7 -3 Q-9.4 3 -7.6 9" : "M7.6 -4 Q8.6 1 7.4 6", 1.3f, Lit(look.Hair),
                    Brush.Taper);
                using (p.Inside(cap))
                    p.Stroke("M1 -9 Q6 -6 12 -3 M3 -11 Q9 -9 13 -5 M10 0 Q12 3 10 7", 0.35f, Lit(look.Hair.Mix(Stone, 0.5f)),
                        Brush.Leaf);
            }
        p.Stroke("M-7 -7.5 Q-4 -11 1 -10.6 M3 -10 Q6 -9 7.6 -6", 1, Lit(look.Hair.Mix(Stone, 0.45f)), Brush.Leaf);
    }

    void PaintFeatures()
    {
        var mood = pose.Mood ?? look.Mood;
        // This ink is not passed through Lit, so a shadow's eyes stay pale against its veil.
        var ink = look.Shadow ? Shell : Ink;
        // The eyes land at -4.2 and 4.2 from the front, about -6.4 and 1.2 at the quarter, and
        // -4.7 for the single one in profile.
        float middle = -6.2f * turn, apart = 4.2f - turn * 0.9f;
        foreach (int side in pose.View == View.Side ? [1] : (int[])[-1, 1])
            using (p.At(middle + side * apart - (pose.View == View.Side ? 1.8f : 0), 2, mirror: side < 0))
            {
                // From here on +x is outwards, away from the nose.
                if (!look.Shadow) p.Glow(1.2f, 3.8f, 3.8f, Lit(Rouge).Thin(look.Woman ? 0.7f : 0.3f));
                PaintEye(mood, ink);
                string brow = mood switch
                {
                    Mood.Fierce => "M-2.4 -2 L2.8 -4.4",
                    Mood.Sad or Mood.Startled => "M-2 -4.4 Q0 -3.2 2.6 -2.8",
                    _ => "M-2 -3.2 Q0.6 -4.4 2.8 -3.2",
                };
                p.Stroke(brow, look.Woman ? 0.6f : 1.1f, Lit(look.Hair.Darker(0.25f)), Brush.Taper with { Tail = 0.4f });
            }
        if (look.Shadow) return;
        using var centre = p.At(middle, 0);
        if (Detailed && pose.View != View.Side) p.Stroke("M-0.2 2.6 L-1.1 5.2 L0.2 5.6", 0.45f, Lit(Umber));
        var lips = Lit(look.Woman ? Cinnabar : Umber.Mix(Cinnabar, 0.3f));
        if (mood == Mood.Glad) p.Fill("M-2.2 7.2 Q0 7.8 2.2 7.2 Q0 10.8 -2.2 7.2Z", lips);
        else if (mood == Mood.Startled) p.Fill(Shape.Oval(0, 8.2f, 1.2f, 1.5f), lips);
        else p.Stroke(mood is Mood.Fierce or Mood.Sad ? "M-2 8.4 Q0 7.2 2 8.4" : "M-1.8 7.7 Q0 8.6 1.8 7.7", look.Woman ? 1.2f
            : 0.8f, lips, Brush.Leaf);
    }

    void PaintEye(Mood mood, Pigment ink)
    {
        if (mood is Mood.Glad or Mood.Asleep)
        {
            p.Stroke(mood == Mood.Glad ? "M-2 0.6 Q0 -1.8 2.3 0.6" : "M-2 -0.2 Q0 1.4 2.3 -0.2", Detailed ? 0.8f : 1.1f, ink);
        }
        else if (Detailed)
        {
            p.Fill("M-2 0.4 Q0 -1.8 2.4 -0.3 Q0.4 1.7 -2 0.4Z", look.Shadow ? Shell : Lit(Shell));
            p.Fill(Shape.Oval(0, 0, 1, 1.15f), ink);
            p.Stroke("M-2.1 0.4 Q-0.2 -1.9 2.9 -0.5", look.Woman ? 0.85f : 0.65f, ink);
        }
        else
        {
            p.Fill(Shape.Oval(0, 0.3f, 1.25f, mood == Mood.Fierce ? 1.4f : 1.9f), ink);
            if (look.Woman) p.Stroke("M-0.6 -1.3 Q1 -1.6 2.4 -1", 0.8f, ink);
        }
    }
}
