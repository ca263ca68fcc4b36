namespace Reedwater.Bake;

/// <summary>How a stroke swells, tapers and runs out of ink.</summary>
/// <param name="Head">Width where the brush lands, as a share of the full width.</param>
/// <param name="Belly">How far along the stroke it is widest, 0 to 1.</param>
/// <param name="Tail">Width where the brush lifts.</param>
/// <param name="Dryness">0 is fully loaded; towards 1 the paper shows between the hairs, most at the tail.</param>
/// <param name="Wobble">How much the hand's pressure varies.</param>
public readonly record struct Brush(float Head, float Belly, float Tail, float Dryness = 0, float Wobble = 0.25f)
{
    /// <summary>A living contour line.</summary>
    public static readonly Brush Line = new(0.7f, 0.25f, 0.45f, 0.12f, 0.45f);

    /// <summary>One width from end to end: poles, limbs, lines that must meet their neighbours.</summary>
    public static readonly Brush Even = new(1, 0.5f, 1, 0, 0.1f);

    /// <summary>Pointed at both ends: leaves, ripples, folds.</summary>
    public static readonly Brush Leaf = new(0.08f, 0.38f, 0.02f, 0, 0.1f);

    /// <summary>Thick at the root and drawn out to a hair: grass, branches, tails.</summary>
    public static readonly Brush Taper = new(1, 0.05f, 0.06f, 0.1f, 0.2f);

    /// <summary>A writing stroke: pressed down, then lifted.</summary>
    public static readonly Brush Script = new(0.85f, 0.12f, 0.5f, 0.3f, 0.2f);

    /// <summary>A half-dry sweep that breaks into streaks.</summary>
    public static readonly Brush Dry = new(0.7f, 0.15f, 0.4f, 0.75f, 0.3f);

    internal float WidthAt(float t) => t < Belly
        ? float.Lerp(Head, 1, MathF.Sin(t / Belly * MathF.PI / 2))
        : float.Lerp(1, Tail, MathF.Pow((t - Belly) / (1 - Belly), 1.7f));
}
