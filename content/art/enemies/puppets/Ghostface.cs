/*
 * Paints a masked spirit with clawed hands and a ragged tail of smoke where legs would be. Its
 * gestures give no feet, and each places the off hand itself, since the weapon is a set of claws
 * with no shaft to hold. Head changes the mouth by act, and SecondWeapon turns the claws of Weapon
 * for the other hand.
 */
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Tu Deng unrobed: a huge mask on a rag of smoke, with arms that reach the ground.</summary>
public sealed class Ghostface : Puppet
{
    protected override Gesture[] Gestures =>
    [
        new((14, -52), 18, (-48, -40), 150, (44, -42)),
        new((10, -50), -24, (-34, -92), 50, (66, -84)),
        new((-4, -50), 56, (-92, -70), 100, (-44, -26)),
    ];

    protected override Pins Pins => new((-11, -32), (13, -34), (-10, -42), 1.5f);

    protected override Limbs Arms => new(27, (3.4f, 2.2f, 1.7f), Raven, Pallid, Pallid) { Cuff = Cinnabar };

    protected override string Trail => "M-100 -104 Q-128 -70 -108 -30 M-88 -100 Q-112 -70 -96 -36";

    protected override void Setting(Painting p, Act act, Gesture gesture)
    {
        foreach (var (x, y) in new[] { (-52, -92), (52, -96), (-22, -6) }) p.Flame(x, y, 16, 0x4FB0B8);
    }

    protected override void Skirt(Painting p, Act act)
    {
        p.Hide("M-7 -4 H8 C16 10 10 22 32 30 L20 31 Q30 42 46 40 Q28 54 10 36 L10 48 Q-2 38 -3 28"
            + " L-9 36 L-10 20 L-17 24 Q-12 8 -7 -4Z",
            Raven, Piercing.Thatch);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-14 -38 Q4 -54 20 -40 L28 -34 L21 -32 L27 -20 L18 -23 L19 -10 L11 -15 L8 0 H-7"
            + " L-10 -14 L-18 -10 L-16 -22 L-22 -22Z", Raven);
        // The ribs and belt are laid over the dark hide, where the pale strokes can show.
        p.Paste(Pallid, new("M-1 -30 V-6 M-9 -26 Q-1 -31 8 -26 M-8 -20 Q-1 -25 7 -20 M-6 -14 Q-1 -19 5 -14", null, -1.8f),
            new("M-8 -2 H9 L14 14", Cinnabar, 2));
    }

    protected override void Head(Painting p, Act act)
    {
        // The order matters: mane, horns, mask, mouth, teeth, eyes, brows. Only the mouth depends
        // on act: its floor is at y 11 when ready and at 16 otherwise, so the jaw seems to drop by
        // 5. The teeth reach no lower than 10, so one set fits both mouths.
        p.Paste(Cinnabar,
            new("M-8 -8 Q-6 -18 4 -22 L3 -16 Q12 -24 24 -21 L17 -16 Q26 -16 32 -8 L22 -9 Q28 -2 28 6 L19 1 L20 12 L6 8Z"),
            new("M4 -12 Q12 -18 18 -18 M8 -7 Q16 -12 24 -11 M9 -1 Q18 -4 23 1", Gold, -0.6f),
            new("M-7 -7 Q-16 -12 -13 -23 Q-10 -13 -2 -10Z M2 -9 Q10 -13 7 -24 Q14 -12 6 -5Z", OldPaper),
            new("M-10 -7 Q0 -13 8 -6 L12 -6 L8 2 Q7 10 -3 15 Q-10 12 -10 6 L-12 2 L-10 -1Z", Azurite),
            new(act == Act.Ready ? "M-9 5 Q-3 7 5 3 Q3 11 -3 11 Q-8 10 -9 5Z" : "M-9 5 Q-3 5 5 3 Q4 16 -3 16 Q-9 14 -9 5Z",
            Raven),
            new("M-8 5 L-7 10 L-5.4 6 L-3 8 L-1 5.6 L2 10 L3.4 4Z", Shell),
            new("M-9.6 -3 L-5 0 Q-9 2 -9.6 -3Z M5 -4 L-2 0 Q4 3 5 -4Z", Gold),
            new("M-11 -6 L-4 -1.4 M7 -7 L-3 -1.4 M-6 3.4 Q-4 1 -1 3.4", Ink, -1.2f), new("M-3 -9 V-4", Cinnabar, -1.8f));
    }

    protected override void Weapon(Painting p, Act act)
    {
        p.Rod("M-2 -2 Q-11 -9 -9 -20 M0 -3 Q-4 -13 0 -23 M2 -2 Q4 -12 9 -19 M3 1 Q9 -1 12 -8", 2, Shell, Brush.Taper);
    }

    protected override void SecondWeapon(Painting p, Act act)
    {
        // Both hands share one drawing, so a change to Weapon shows in both. Only the turn
        // differs, and attacking falls to the last arm, -100.
        using (p.At(0, 0, degrees: act switch { Act.Ready => 190, Act.Struck => 30, _ => -100 })) Weapon(p, act);
    }
}
