/*
 * Draws a figure hung on threads, with a blade in each hand. Setting runs first and in ground
 * space, so the threads can end at the gesture's own points and the body covers them. After that
 * Puppet.Paint poses the limbs and calls the other methods, with the skirt sheared by the wind and
 * the trunk and head turned by the lean. SecondWeapon reuses Weapon, so a change to the blade
 * shows in both hands.
 */
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Jian Shuang under the drug: she hangs from its threads, toes barely on the ground.</summary>
public sealed class StrungAssassin : Puppet
{
    static readonly Pigment Lilac = 0xB3A2CE;

    protected override Gesture[] Gestures =>
    [
        new((8, -54), 24, (-38, -80), 160, (34, -92), (-2, -4), (24, -8)),
        new((8, -46), -34, (-10, -58), 200, (52, -48), (-22, -4), (0, -4)),
        new((-4, -48), 66, (-70, -56), 104, (-6, -96), (-18, -12), (44, -52)),
    ];

    protected override Pins Pins => new((-5, -27), (6, -28), (-5, -40), 0.88f);

    /// <summary>
    /// Two bones of 17 reach 34, but in the third gesture the wrist lies about 37 from the
    /// shoulder. Joint then sets the elbow only 1 unit off the straight line, and the arm is drawn
    /// taut and a little longer.
    /// </summary>
    protected override Limbs Arms =>
        new(17, (3.4f, 2.7f, 1.9f), Lilac, Lilac, Shell) { Drape = 13, Cuff = Plum, TipSize = 0.72f };

    /// <summary>
    /// The feet in these gestures are all higher than -3, so PaintLeg tips each shoe by -35 degrees
    /// and the toes hang.
    /// </summary>
    protected override Limbs Legs => new(25, (4.6f, 3, 1.9f), Plum, Plum, Shell) { TipSize = 0.7f };

    protected override string Trail => "M-40 -100 Q-100 -84 -104 -30 M-36 -20 Q-84 -30 -110 -74";

    protected override void Setting(Painting p, Act act, Gesture gesture)
    {
        p.Stroke("M-40 -120 C-20 -130 -10 -112 6 -121 S30 -116 44 -123", 8, Poison.Thin(0.7f),
            Brush.Leaf with { Dryness = 0.4f });
        // Each gesture must name an off hand, since Value throws on null. The threads are straight
        // except when she is struck, when the bend of 0.16 slackens them.
        foreach (var (top, end) in new[] { (-28, gesture.Hand), (4, gesture.Hip), (32, gesture.OffHand!.Value) })
            p.Stroke(Shape.Bow(new(top, -120), end, act == Act.Struck ? 0.16f : 0), 0.8f, Poison.Darker(0.2f), Brush.Even);
    }

    protected override void Skirt(Painting p, Act act)
    {
        p.Hide("M-6 -3 H7 C14 8 14 24 28 36 L17 33 L18 46 L9 35 L4 44 L-1 32 L-10 40 L-10 28 L-17 30 Q-12 10 -6 -3Z", Lilac);
        p.Seam("M-3 2 L-9 28 M1 4 L0 31 M5 3 Q9 20 9 34");
        p.Stroke("M5 -4 C24 -8 22 18 42 14 M5 -3 C18 4 20 30 38 30", 3, Plum, Brush.Taper);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Paste(Lilac, new("M-4 -32 L-7 -27 Q-11 -20 -6 -15 Q-4 -8 -6 0 H7 Q4 -8 7 -16 Q12 -28 3 -33Z"),
            new("M2 -32 L-7 -19", Shell, -2), new("M-5.6 -12 H5.8 L6.4 -2 H-5.6Z", Plum));
    }

    protected override void Head(Painting p, Act act)
    {
        p.Hide("M-8 -6 C-10 14 -20 22 -15 46 L-12 34 L-9 50 C-4 30 -4 20 2 6Z", Raven);
        p.FineFace(act, Mood.Sad, Shell);
        p.Paste(Raven,
            new("M-10 -3 C-10 -16 12 -17 12 0 C12 14 22 18 20 36 L16 28 L14 44 L9 30 L5 42 C4 20 0 10 -1 -4 Q-6 -6 -10 -3Z"),
            new("M-5 -9 C8 -9 2 14 10 30 M0 -11 C12 -8 8 12 16 24", Shell, -1.3f));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Steel, new("M1.6 -3 Q3 -18 -3 -32 Q-5 -16 -2 -3Z"), new("M0 5 V-3 M-3 -3 H3", Plum, 1.6f));
    }

    protected override void SecondWeapon(Painting p, Act act)
    {
        // Paint moves to the off hand without turning by the grip, so the angle has to be given
        // here.
        using (p.At(0, 0, degrees: act == Act.Attacking ? 60 : 140)) Weapon(p, act);
    }
}
