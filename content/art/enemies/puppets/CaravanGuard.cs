/*
 * Paints a spear fighter for Puppet, which takes its poses, limb sizes and paint methods from this
 * class. Of the paint methods only Head uses act, passing it to FineFace, so any other change in
 * her bearing has to come from Gestures. Within each method the order of calls is the order of the
 * layers.
 */
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Guan Yanhui, low in her stance, with the escort's pennants spread like a goose's wing.</summary>
public sealed class CaravanGuard : Puppet
{
    static readonly Pigment Teal = 0x2F7F82;

    /// <summary>
    /// Two of the gestures leave the off hand null and so rest it on the spear. Keep that in mind
    /// when shortening the shaft in Weapon, which runs from 44 below the grip to 42 above it.
    /// </summary>
    protected override Gesture[] Gestures =>
    [
        new((4, -32), 6, (-24, -60), 32, null, (-36, 0), (24, 0)),
        new((12, -42), -24, (-12, -62), 22, (48, -70), (-20, -14), (24, 0)),
        new((-14, -32), 30, (-54, -52), 92, null, (-40, 0), (34, 0)),
    ];

    protected override Pins Pins => new((-6, -27), (6, -27), (-1, -41), 0.88f);

    protected override Limbs Arms => new(15, (4.2f, 3.2f, 2.3f), Teal, Teal, Skin) { Cuff = Cinnabar, TipSize = 0.8f };

    protected override Limbs Legs => new(22, (6.6f, 4.4f, 2.8f), Pine, Umber, Umber) { TipSize = 0.85f };

    protected override string Trail => "M20 -66 Q-50 -66 -108 -58";

    protected override void Back(Painting p, Act act)
    {
        // The end, 78, lies two strides of 27 past 24, so the angles are 24, 51 and 78. Each using
        // closes its placement before the next pennant, or the turns would add up.
        foreach (float angle in Steps(24, 78, 27))
            using (p.At(4, -18, degrees: angle))
            {
                p.Hide("M0 -52 Q12 -44 22 -42 L15 -37 L19 -31 Q8 -30 0 -24Z", Cinnabar, Piercing.Studs);
                p.Rod("M0 0 V-55", 1, Gold);
            }
    }

    protected override void Skirt(Painting p, Act act)
    {
        p.Hide("M0 -3 H8 Q20 8 36 10 Q28 20 12 22 Q2 12 0 -3Z", Teal, Piercing.Blossoms);
        p.Hide("M-8 -3 H3 Q2 14 -8 25 Q-20 20 -24 10 Q-12 6 -8 -3Z", Teal, Piercing.Blossoms);
        // The gold trim follows the hems of the two hides above, about one unit inside them, so
        // reshape hem and trim together.
        p.Paste(Gold, new("M35 10 Q28 19 12 21 M-8 24 Q-19 19 -23 10", null, -2), new("M2 -4 Q10 12 4 26", Cinnabar, -3.6f));
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-3 -32 L-8 -28 Q-13 -21 -7 -15 Q-5 -8 -8 0 H8 Q4 -10 7 -18 L9 -28 L3 -32Z", Teal);
        p.Hide("M-4 -33 H4 L13 -27 Q9 -21 4 -24 Q-1 -17 -5 -24 Q-10 -22 -12 -27Z", Gold, Piercing.Scales);
        p.Hide("M-7 -11 H6 L7.4 -2 H-7.6Z", Cinnabar);
    }

    protected override void Head(Painting p, Act act)
    {
        // The horsetail goes down before the face and the fringe after it.
        p.Paste(Raven, new("M4 -13 C4 -32 24 -34 34 -26 Q44 -18 56 -26 Q50 -14 38 -15 L46 -9 C26 -6 22 -26 9 -11Z"),
            new("M9 -19 Q18 -31 34 -20", Stone, -0.5f));
        p.FineFace(act, Mood.Fierce, Skin);
        p.Paste(Raven, new("M-9 -5 C-8 -16 12 -15 10 0 Q9 6 4 7 L2 -1 L0 4 Q-1 -6 -9 -5Z"), new("M3 -14 L9 -11", Cinnabar, 2.4f));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Steel, new("M0 44 V-42", Lacquer, 1.8f),
            new("M0 -43 Q-9 -36 -8 -24 L-3 -30 L0 -22 L3 -30 L8 -25 Q8 -37 0 -43Z", Cinnabar),
            new("M0 -60 L3.4 -48 L0 -42 L-3.4 -48Z"));
    }
}
