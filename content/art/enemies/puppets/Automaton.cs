/*
 * Draws a bronze machine figure by filling in the hooks of Puppet. The properties hand over poses,
 * fixing points and limb sizes as plain data, and each paint method lays its pieces on the
 * Painting it is given. The class keeps no changing state, so a blow shows only through act: it
 * turns the key on the back, throws a gear out of the chest and lifts the head.
 */
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>The Bronze General: a temple bell on pistons, with its works showing through the chest.</summary>
public sealed class Automaton : Puppet
{
    static readonly Pigment Verdigris = 0x62998A, Brass = 0xB08E48;

    protected override Gesture[] Gestures =>
    [
        new((8, -32), 0, (-40, -52), 6, (46, -38), (-14, 0), (30, 0)),
        new((12, -32), -16, (-32, -66), 30, (64, -62), (-18, -8), (30, 0)),
        new((-6, -30), 18, (-60, -52), 98, (34, -74), (-30, 0), (28, 0)),
    ];

    protected override Pins Pins => new((-24, -42), (24, -42), (-2, -62), 1.1f);

    protected override Limbs Arms => new(17, (4, 5.6f, 6.6f), Brass, Verdigris, Brass) { Cuff = Brass, TipSize = 1.4f };

    protected override Limbs Legs => new(14, (4, 6, 8), Brass, Verdigris, Brass) { TipSize = 1.35f };

    protected override string Trail => "M-20 -120 Q-116 -116 -126 -44";

    protected override void Back(Painting p, Act act)
    {
        p.Gear(22, -60, 15, Brass);
        using var key = p.At(26, -26, degrees: act == Act.Struck ? 24 : 0);
        p.Rod("M0 0 H18 C18 -18 34 -14 26 -3 L20 0 L26 3 C34 14 18 18 18 0", 2.8f, Gold);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-18 -52 H18 Q24 -30 24 -12 L29 6 Q14 0 0 6 Q-14 0 -29 6 L-24 -12 Q-24 -30 -18 -52Z", Verdigris, Piercing.Frets);
        p.Hide("M-24 -13 H24 L26 -5 H-26Z", Brass, Piercing.Studs);
        // The brass ring below repeats this circle, so change both together. The ring comes after
        // the gears so that it lies across them.
        p.Part(Shape.Disc(-3, -31, 14), Raven);
        p.Glow(-3, -31, 15, Cinnabar.Mix(Gold, 0.5f));
        // At rest the gear sits at x -7, inside the chest hole. When struck it goes to -7 - 8 * 3
        // = -31, well past the hole's left edge at -17.
        p.Gear(-7 - 8 * (act == Act.Struck ? 3 : 0), -33, 8.4f, Gold);
        p.Gear(4, -26, 6, Ochre);
        p.Rod(Shape.Disc(-3, -31, 14), 2, Brass);
        p.Hide(((Shape)"M0 -54 H22 Q34 -52 40 -60 Q40 -48 34 -46 H14 L0 -49Z").Mirrored(), Verdigris.Darker(0.3f),
            Piercing.Studs);
    }

    protected override void Head(Painting p, Act act)
    {
        // Up is negative, so a blow lifts the whole head by 7, neck coil included; the shift lasts
        // until the method returns.
        using var sprung = p.At(0, act == Act.Struck ? -7 : 0);
        p.Paste(Brass, new("M-3 8 l6 2 l-6 2 l6 2", null, 1), new("M-9 -6 H9 V6 L5 10 H-7 L-9 6Z"),
            new("M-7 -1 L-2 1 M1 1 L6 -1", Raven, 2.4f),
            new("M-7 -1 L-2 1 M1 1 L6 -1", Gold.Lighter(0.5f), -1.5f), new("M-5 5 V9 M-2 5 V9 M1 5 V9 M4 5 V9", Ink, -0.9f),
            new("M0 -14 Q4 -24 16 -18 Q10 -18 10 -12 Q6 -17 0 -14Z", Cinnabar),
            new("M-16 -8 Q-8 -6 -5 -14 H5 Q8 -6 16 -8 Q14 -3 9 -3 H-9 Q-14 -3 -16 -8Z", Verdigris));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Paste(Steel, new("M0 48 V-30", Lacquer, 2.8f), new("M3 -30 V-42 L8 -46 L3 -48 Q4 -58 10 -68 Q-16 -58 -9 -30Z"),
            new("M-9 -30 H5", Gold, 3));
    }
}
