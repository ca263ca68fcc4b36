/*
 * Pairs a waiting pose with a striking one and the trail of the blow, and keeps the named fighting
 * styles. The indexer turns an Act into a pose, taking two from the style and the third, Struck,
 * from a pose common to all. Styles are largely `with` copies of Planted, Lunging or another
 * style, so a base has to be declared above its copies.
 */
namespace Reedwater.Bake;

/// <summary>How a fighter waits and how he strikes.</summary>
/// <param name="Trail">The path that the blow leaves in the air.</param>
public sealed record Stance(Pose Ready, Pose Attacking, string Trail)
{
    static readonly Pose Planted = new() { LeadLeg = (30, 2), RearLeg = (-22, -20), Wind = 0.3f };
    /// <summary>
    /// A copy keeps what it does not override: Blade gives only arms and Grip for its blow, and so
    /// strikes with this Lean of 20 and the Fierce mood.
    /// </summary>
    static readonly Pose Lunging = new()
    {
        LeadLeg = (66, 2),
        RearLeg = (-44, -56),
        Lean = 20,
        Nod = -14,
        Wind = 1,
        Mood = Mood.Fierce
    };

    /// <summary>
    /// Static, so a change here alters how fighters of every style recoil.
    /// </summary>
    public static readonly Pose Struck = new()
    {
        LeadLeg = (42, 24),
        RearLeg = (8, -34),
        Lean = -26,
        Nod = -16,
        LeadArm = (34, 48),
        RearArm = (-55, -125),
        Grip = 30,
        Mood = Mood.Startled,
    };

    public static readonly Stance Blade = new(
        Planted with { LeadArm = (40, 105), RearArm = (-48, 40), Grip = 24, Lean = 4 },
        Lunging with { LeadArm = (50, 52), RearArm = (-85, -115), Grip = 122 }, "M-6 -112 Q-78 -100 -70 -24");

    public static readonly Stance Duellist = new(
        new Pose { LeadLeg = (72, -24), RearLeg = (-3, -2), LeadArm = (70, 125), RearArm = (-95, -165), Grip = 12, Wind = 0.5f },
        Lunging with { LeadArm = (76, 84), RearArm = (-75, -90), Grip = 108 }, "M10 -70 Q-40 -76 -88 -56");

    public static readonly Stance Polearm = new(
        Planted with { LeadArm = (24, 70), RearArm = (20, 75), Grip = 26 },
        Lunging with { LeadArm = (-20, 10), RearArm = (-70, -10), Grip = 98 }, "M30 -30 Q-30 -22 -88 -24");

    /// <summary>
    /// The widest swing of the basic blows: Grip turns from -14 to 112, or 126 degrees, against 98
    /// for Blade.
    /// </summary>
    public static readonly Stance Heavy = new(
        Planted with { LeadArm = (50, 140), RearArm = (-45, 30), Grip = -14, Lean = -3 },
        Lunging with { Lean = 32, Nod = -20, LeadArm = (30, 34), RearArm = (44, 52), Grip = 112 }, "M10 -116 Q-84 -112 -72 -16");

    public static readonly Stance Caster = new(
        new Pose { LeadArm = (35, 125), RearArm = (-40, -70), LeadLeg = (14, 2), RearLeg = (-10, -8), Wind = 0.4f },
        Lunging with
        {
            Lean = 8,
            LeadLeg = (44, 2),
            RearLeg = (-30, -36),
            LeadArm = (100, 110),
            RearArm = (-115, -150),
            Grip = 30
        },
        "M-46 -104 C-84 -104 -88 -56 -58 -54 C-42 -56 -44 -76 -60 -74");

    /// <summary>
    /// The shot starts from Pose.OneKnee and not from Lunging, so Wind and Mood have to be set
    /// here.
    /// </summary>
    public static readonly Stance Shooter = new(
        Planted with
        {
            LeadLeg = (52, -8),
            RearLeg = (-12, -48),
            LeadArm = (25, 95),
            RearArm = (-10, 80),
            Grip = 36,
            Lean = 12,
            Nod = -8
        },
        Pose.OneKnee with
        {
            LeadArm = (70, 115),
            RearArm = (50, 140),
            Grip = 90,
            Lean = 6,
            Nod = 0,
            Wind = 0.7f,
            Mood = Mood.Fierce
        },
        "M-56 -62 L-96 -58");

    /// <summary>
    /// Lean is 20 in both poses, the second time through Lunging, so the arms carry the attack. The
    /// trail holds two strokes in one string.
    /// </summary>
    public static readonly Stance Shambler = new(
        Planted with { LeadLeg = (22, -8), LeadArm = (50, 30), RearArm = (28, 14), Lean = 20, Nod = 6, Grip = 80 },
        Lunging with { LeadArm = (118, 95), RearArm = (96, 70), Grip = 70 },
            "M-56 -100 Q-76 -72 -62 -40 M-46 -98 Q-66 -72 -54 -44");

    /// <summary>
    /// LowBlade changes only the wait: Grip goes from 125 to 122, so the arm moves while the blade
    /// hardly turns.
    /// </summary>
    public static readonly Stance
        Skulking = Blade with { Ready = Shooter.Ready },
        Slinger = Caster with { Trail = "M-30 -100 Q-60 -104 -84 -84" },
        Digger = Polearm with { Ready = Polearm.Ready with { Grip = 170 }, Attacking = Polearm.Attacking with { Grip = -80 } },
        LowBlade = Blade with { Ready = Blade.Ready with { LeadArm = (20, 30), Grip = 125 } },
        Shielded = new(Polearm.Ready with { Grip = 0 }, Polearm.Attacking with { LeadArm = (70, 95), Grip = 14 }, Polearm.Trail);

    /// <summary>
    /// Any act other than Ready and Struck gives Attacking.
    /// </summary>
    public Pose this[Act act] => act switch { Act.Ready => Ready, Act.Struck => Struck, _ => Attacking };
}
