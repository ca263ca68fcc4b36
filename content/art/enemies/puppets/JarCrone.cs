/*
 * Paints an old woman riding a jar of poison. The work is split: Skirt draws the jar, while
 * Setting draws the stand under it from the hip of the gesture, so the two must be kept in line by
 * hand. The gestures name no feet. Attacking shifts the stand and makes the ladle spill, and a
 * blow changes only the eye.
 */
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>Granny Laugh: a hump and a grey bun, riding a jar on a squat stand of lacquered wood.</summary>
public sealed class JarCrone : Puppet
{
    static readonly Pigment Venom = 0x6F9A38, Grey = Stone.Lighter(0.35f);

    protected override Gesture[] Gestures =>
    [
        new((2, -52), 6, (-38, -66), 22, (30, -62)),
        new((8, -50), -26, (-16, -88), -10, (48, -74)),
        new((-14, -50), 30, (-62, -68), 84, (16, -88)),
    ];

    protected override Pins Pins => new((-9, -16), (8, -19), (-14, -26), 1.15f);

    protected override Limbs Arms => new(14, (4.4f, 3, 1.7f), Venom, Venom, Skin) { Drape = 11, Cuff = Plum, TipSize = 0.8f };

    protected override string Trail => "M-60 -112 Q-118 -108 -122 -50";

    protected override void Setting(Painting p, Act act, Gesture gesture)
    {
        p.Stroke("M24 -56 C56 -66 30 -90 50 -108 M-24 -54 C-60 -50 -44 -28 -58 -18", 9, Poison.Thin(0.7f),
            Brush.Leaf with { Dryness = 0.5f });
        // The stand follows the hip sideways but stays at height 0. Attacking adds 14, so a hip at
        // -14 puts the stand at 0.
        float jar = gesture.Hip.X + (act == Act.Attacking ? 14 : 0);
        // One leg is written for the right side and mirrored for the left. The cast is needed
        // because a bare collection expression gives foreach no type to loop over.
        foreach (int side in (int[])[-1, 1])
            using (p.At(jar, 0, mirror: side < 0))
                p.Paste(Lacquer.Darker(0.4f), new("M8 -24 Q30 -24 32 -4", null, 6),
                new("M24 -2 Q32 -6 40 -2", Gold.Darker(0.2f), 2.6f));
    }

    protected override void Skirt(Painting p, Act act)
    {
        p.Hide("M-22 -2 H22 V4 C44 12 36 38 16 44 H-16 C-36 38 -44 12 -22 4Z", Plum.Darker(0.2f), Piercing.Waves);
        p.Paste(Poison, new("M-25 0 H25", Plum, 5), new("M-18 1 V14 M-11 1 V7 M19 1 V17", null, -3.6f),
            new("M0 9 L14 23 L0 37 L-14 23Z", Cinnabar));
        // The letter sits at (0, 23), the middle of the red diamond above.
        p.Write("忘", 0, 23, 15);
    }

    protected override void Trunk(Painting p, Act act)
    {
        p.Hide("M-15 0 Q-18 -16 -10 -22 C-4 -42 24 -38 22 -14 L18 0Z", Venom, Piercing.Blossoms);
    }

    protected override void Head(Painting p, Act act)
    {
        p.Paste(Grey, new(Round(6, -12, 8, 7)),
            new("M1 -11 C1 -19 12 -19 12 -12 C12 -7 5 -7 5 -12 C5 -15 9 -15 9 -12", Ink.Thin(0.6f), -0.7f),
            new("M-4 -19 L18 -6", Ink.Mix(Umber, 0.4f), 1.1f), new(Round(-4.4f, -19.4f, 2), Cinnabar),
            new("M-7 -7 L-8 -2 Q-16 2 -15 6 L-9 4 L-4 6 L-9 9 Q-14 10 -12 13 Q2 14 7 2 V-7Z", Skin),
            new("M-8 -5 C-6 -14 12 -12 9 4 L4 2 Q2 -6 -8 -5Z"), new("M-9 4.4 L-2 4.6 Q-4 9 -9 9Z", Plum.Darker(0.5f)),
            new("M-7.4 4.6 v2.4", Shell, -1.4f), new("M-1 2 Q2 6 -2 10 M-4 1.6 L0 1", Umber, -0.5f));
        // The eye comes after the skin, which would cover it. The grey brow stays even when a blow
        // replaces the smiling eye.
        p.Eye(-4, -1.2f, act, Mood.Glad, Stone);
    }

    protected override void Weapon(Painting p, Act act)
    {
        // The bowl's lower edge, -34 + 7 = -27, just overlaps the end of the handle at -28.
        p.Paste(Timber, new("M0 16 V-28", null, 1.8f), new(Round(0, -34, 8, 7)), new(Round(-1, -34, 5, 4.6f), Poison));
        if (act == Act.Attacking) p.Spatter(-6, -48, 16, 9, 14, 2.6f, Poison);
    }
}
