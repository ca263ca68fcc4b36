namespace Reedwater.Bake;

/// <summary>Which way a doll is turned. Quarter and Side face left.</summary>
public enum View
{
    Front,
    Quarter,
    Side,
    Back,
}

/// <summary>
/// The angles of a limb's two bones, in degrees from hanging straight down; positive is the way the doll faces.
/// </summary>
public readonly record struct Limb(float Upper, float Lower)
{
    public static implicit operator Limb((float Upper, float Lower) angles) => new(angles.Upper, angles.Lower);
}

/// <summary>How a doll stands. The lead arm, on the side it faces, holds the prop.</summary>
public sealed record Pose(View View = View.Quarter)
{
    public Limb LeadArm { get; init; } = (14, 60);

    public Limb RearArm { get; init; } = (-12, 4);

    public Limb LeadLeg { get; init; } = (4, 0);

    public Limb RearLeg { get; init; } = (-5, -3);

    /// <summary>Forward tilt of the trunk, in degrees.</summary>
    public float Lean { get; init; }

    /// <summary>Forward tilt of the head on the trunk.</summary>
    public float Nod { get; init; }

    /// <summary>Forward tilt of the prop from upright.</summary>
    public float Grip { get; init; }

    /// <summary>Seen from the front or back: 1 lifts the lead foot, -1 the other.</summary>
    public float Step { get; init; }

    /// <summary>How hard hem, sash and hair blow backwards, 0 to 1.</summary>
    public float Wind { get; init; }

    public Mood? Mood { get; init; }

    public static readonly Pose Stand = new();
    public static readonly Pose Away = new(View.Back) { LeadArm = (12, 20), RearArm = (-12, -6) };
    public static readonly Pose Folded = new() { LeadArm = (8, -70), RearArm = (-10, 85) };
    public static readonly Pose Point = new()
    {
        LeadArm = (85, 100),
        RearArm = (-25, 20),
        LeadLeg = (14, 4),
        RearLeg = (-10, -10)
    };
    public static readonly Pose Akimbo = new()
    {
        LeadArm = (30, 75),
        RearArm = (-48, 42),
        LeadLeg = (14, 6),
        RearLeg = (-14, -8),
        Lean = -4
    };
    public static readonly Pose Cheer = new() { LeadArm = (135, 170), RearArm = (-130, -165), Mood = Bake.Mood.Glad };
    public static readonly Pose Bow = Folded with { Lean = 26, Nod = 10, LeadArm = (45, 105), RearArm = (40, 100) };
    public static readonly Pose Kneel = new()
    {
        LeadLeg = (62, -90),
        RearLeg = (52, -92),
        LeadArm = (20, 70),
        RearArm = (8, 65),
        Lean = 6,
        Nod = 10
    };
    public static readonly Pose OneKnee = new()
    {
        LeadLeg = (88, -4),
        RearLeg = (-8, -92),
        LeadArm = (35, 70),
        RearArm = (-8, 20),
        Lean = 14,
        Nod = 12
    };
    public static readonly Pose Sit = new() { LeadLeg = (82, -75), RearLeg = (-82, 75), LeadArm = (22, 10), RearArm = (-22, 30) };
    public static readonly Pose Perch = new()
    {
        LeadLeg = (88, 4),
        RearLeg = (78, -8),
        LeadArm = (30, 85),
        RearArm = (10, 70),
        Lean = 6
    };

    public static readonly Pose Run = new()
    {
        LeadLeg = (52, 8),
        RearLeg = (-28, -75),
        LeadArm = (70, 105),
        RearArm = (-55, -20),
        Lean = 14,
        Nod = -10,
        Wind = 1,
    };

    public static readonly Pose Guard = new()
    {
        LeadLeg = (48, 4),
        RearLeg = (-30, -36),
        LeadArm = (55, 95),
        RearArm = (-30, 70),
        Lean = 6,
        Grip = 55,
        Wind = 0.6f,
        Mood = Bake.Mood.Fierce,
    };

    /// <summary>A frame of the walk: a stride of 0 stands, 1 and -1 put one or the other foot forward.</summary>
    public static Pose Walking(View view, float stride) => view == View.Side
        ? new Pose(view)
        {
            LeadLeg = (3 + 30 * stride, 22 * stride - 8 * Math.Abs(stride)),
            RearLeg = (-3 - 30 * stride, -22 * stride - 8 * Math.Abs(stride)),
            LeadArm = (28 - 16 * stride, 72 - 14 * stride),
            RearArm = (36 * stride - 4, 42 * stride + 12),
            Lean = 3 * Math.Abs(stride),
            Grip = 8 - 4 * stride,
            Wind = 0.35f * Math.Abs(stride),
        }
        : new Pose(view)
        {
            LeadLeg = (1, 0),
            RearLeg = (-1, 0),
            LeadArm = (24 + 5 * stride, 34 + 22 * stride),
            RearArm = (-20 + 8 * stride, -6 + 24 * stride),
            Step = stride,
            Lean = 1.5f * stride,
            Grip = 7 + 3 * stride,
        };
}
