namespace Reedwater.Bake;

/// <summary>A body's size against the common one, and how far it stoops, in degrees.</summary>
public readonly record struct Build(float Height, float Shoulders, float Belly, float Stoop = 0)
{
    public static readonly Build Common = new(1, 1, 1), Slim = new(0.98f, 0.84f, 0.78f), Tall = new(1.1f, 0.98f, 0.86f),
        Small = new(0.84f, 0.9f, 0.95f), Child = new(0.62f, 0.78f, 0.9f), Stocky = new(0.92f, 1.2f, 1.3f),
        Fat = new(0.98f, 1.25f, 1.9f), Burly = new(1.06f, 1.45f, 1.35f), Giant = new(1.18f, 1.65f, 1.5f),
        Bent = new(0.86f, 0.95f, 1.1f, 16), Tiny = new(0.7f, 0.9f, 1.1f, 6);
}

/// <summary>How a robe is cut: how far down the leg it hangs, from 0 to 1, and its sleeves.</summary>
public readonly record struct Garment(float Length, bool WideSleeves = false, bool BareArms = false, bool BareShins = false)
{
    public static readonly Garment Jacket = new(0.22f), Rolled = new(0.2f, BareShins: true), Vest = new(0.16f, BareArms: true),
        Coat = new(0.62f), Gown = new(0.93f), Robe = new(0.96f, WideSleeves: true), Smock = new(0.5f, WideSleeves: true);
}

/// <summary>Everything that tells one person from another.</summary>
public sealed record Look(Build Build, Garment Garment, Pigment Cloth, Pigment Trim, Cutout[] Head, Cutout[] Body,
    Cutout? Held = null)
{
    public Pigment Hair { get; init; } = 0x27242B;

    public Pigment Skin { get; init; } = Palette.Skin;

    public Pigment? Trousers { get; init; }

    public Pigment? Sash { get; init; }

    public bool Woman { get; init; }

    public bool Bald { get; init; }

    /// <summary>The rear arm is gone: its sleeve hangs empty and is pinned to the sash.</summary>
    public bool OneArmed { get; init; }

    /// <summary>The rear arm is left off altogether, sleeve and all, for a picture that paints it itself.</summary>
    public bool RearArmOff { get; init; }

    public Mood Mood { get; init; }

    /// <summary>Painted in solid ink, with white eyes.</summary>
    public bool Shadow { get; init; }
}

public enum Mood
{
    Calm,
    Glad,
    Fierce,
    Sad,
    Asleep,
    Startled,
}
