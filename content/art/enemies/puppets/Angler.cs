/*
 * Supplies the Puppet base class with the poses, joints, limbs and painted parts of a seated boss
 * with a rod and a second blade. Paint calls within a part run from back to front. The head, rod
 * and blade also look at the Act, so the expression, hat, line and blade change along with the
 * gesture.
 */
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Yan Chuilun, who does not get up: he fights from his rock, under a hat as wide as a table.</summary>
public sealed class Angler : Puppet
{
    static readonly Pigment Sky = 0xA5C3D2;

    /// <summary>
    /// The first two gestures open at (14, -38) and (18, -40), just above the rock's flat top,
    /// which spans x 8 to 34 at y -34; the third opens at x -16, left of it. Moving the rock means
    /// moving these.
    /// </summary>
    protected override Gesture[] Gestures =>
    [
        new((14, -38), 4, (-20, -56), 20, (30, -44), (-18, -16), (-4, -8)),
        new((18, -40), -24, (-4, -74), -14, (58, -66), (-24, -38), (-14, -14)),
        new((-16, -42), 34, (-70, -66), 74, (14, -84), (-40, 0), (24, -14)),
    ];

    protected override Pins Pins => new((-7, -30), (8, -30), (-3, -44), 0.92f);

    protected override Limbs Arms => new(16, (4.2f, 3.6f, 2.6f), Sky, Sky, Skin) { Drape = 16, Cuff = Indigo, TipSize = 0.85f };

    protected override Limbs Legs => new(21, (5.6f, 3.6f, 2.2f), Sky, Skin, Straw) { TipSize = 0.85f };

    protected override string Trail => "M-20 -124 Q-100 -130 -124 -70";

    /// <summary>
    /// The gesture is not used, so the rock and what stands on it keep their place while the figure
    /// moves.
    /// </summary>
    protected override void Setting(Painting p, Act act, Gesture gesture)
    {
        p.Hide("M-4 0 Q6 -8 2 -18 Q-6 -30 8 -34 H34 Q46 -30 38 -18 Q36 -8 48 0Z", Stone.Darker(0.25f));
        p.Seam("M10 -28 Q16 -16 10 -4 M30 -28 Q24 -18 32 -6");
        p.Hide("M46 -22 H56 L55 -17 C66 -10 60 0 57 0 H45 C40 0 37 -10 47 -17Z", Ochre, Piercing.Scales);
    }

    protected override void Back(Painting p, Act act)
    {
        p.Hide("M-2 -36 Q24 -34 38 -8 L31 -10 L34 1 L26 -4 L26 7 L19 0 L15 8 L4 0Z", Straw.Darker(0.15f), Piercing.Thatch);
    }

    protected override void Skirt(Painting p, Act act)
    {
        p.Hide("M-8 -4 H10 Q16 8 14 22 Q4 16 -6 24 Q-10 10 -20 4Z", Sky, Piercing.Waves);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-4 -35 L-10 -30 Q-8 -14 -9 0 H10 Q14 -22 10 -31 L3 -36Z", Sky);
        p.Paste(Indigo, new("M4 -35 L-8 -16", Shell, -2.4f), new("M-9 -7 H11 L10 -1 H-9Z"));
    }

    protected override void Head(Painting p, Act act)
    {
        p.Hide("M-8 -7 L-8.6 -1 L-12 4 L-8.6 5 L-7 12 Q4 12 7 0 V-7Z", Skin);
        // Asleep only while waiting; being struck shows the same Fierce eye as attacking.
        p.Eye(-4.6f, 0, act, act == Act.Ready ? Mood.Asleep : Mood.Fierce);
        p.Paste(Raven, new("M-9 6 Q-2 8 2 1 L3 -6 H8 Q9 8 2 14 C-2 26 -10 32 -24 38 Q-14 28 -16 28 Q-8 18 -9 6Z"),
            new("M-3 12 Q-6 24 -15 32", Stone, -0.5f));
        // A blow lifts the hat by 7 and tips it to 14 degrees. The placement lasts until the
        // method ends, so anything painted after this line moves with the hat.
        using var hat = p.At(0, act == Act.Struck ? -7 : 0, degrees: act == Act.Struck ? 14 : -4);
        p.Paste(Straw, new("M-36 -3 Q-14 -9 -4 -16 Q0 -22 4 -16 Q14 -9 36 -3 Q0 -7 -36 -3Z"),
            new("M-2 -16 L-20 -6 M-1 -16 L-8 -6 M1 -16 L7 -6 M2 -16 L20 -6", Umber, -0.6f));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Rod("M0 14 Q4 -44 -14 -64", 2, Ochre, Brush.Taper with { Tail = 0.3f });
        // Repeats the end point of the rod's path, so that the line and lure hang from the tip and
        // turn about it; change both together. In an attack they swing out to 100 degrees.
        using var tip = p.At(-14, -64, degrees: act == Act.Attacking ? 100 : 18);
        p.Paste(Cinnabar, new("M0 0 V34", Ink, -0.5f), new("M0 34 Q7 41 1 49 L4 55 L0 53 L-4 55 L-1 49 Q-6 41 0 34Z"));
    }

    protected override void SecondWeapon(Painting p, Act act)
    {
        // Turns the blade about its grip at the origin, on top of whatever the gesture does.
        using var turned = p.At(0, 0, degrees: act == Act.Attacking ? 70 : 36);
        p.Paste(Steel, new("M-1.6 -4 V-38 L0 -44 L1.6 -38 V-4Z"), new("M0 6 V-4 M-4 -4 H4", Gold, 1.6f));
    }
}
