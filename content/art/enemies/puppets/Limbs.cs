using static Reedwater.Bake.Cutting;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>A puppet's pair of arms or legs: two equal bones, with a radius at the root, at the joint and at the end.</summary>
/// <param name="Tip">The colour of the hand or shoe.</param>
public sealed record Limbs(float Bone, (float Root, float Joint, float End) Girth, Pigment Upper, Pigment Lower, Pigment Tip)
{
    public Piercing Pattern { get; init; }

    /// <summary>A band round wrist or ankle, or the lining of a hanging sleeve.</summary>
    public Pigment? Cuff { get; init; }

    /// <summary>How far a sleeve hangs below the forearm.</summary>
    public float Drape { get; init; }

    /// <summary>The size of the hand or shoe; 1 is a common man's.</summary>
    public float TipSize { get; init; } = 1;

    public void PaintArm(Painting p, Vector2 shoulder, Vector2 hand, int side, float wind)
    {
        var wrist = hand - Vector2.Normalize(hand - shoulder) * 3 * TipSize;
        var elbow = Joint(shoulder, wrist, new(side * 0.8f, 1));
        if (Drape > 0) PaintSleeve(p, elbow, wrist, wind);
        PaintBones(p, shoulder, elbow, wrist);
        if (side > 0) p.Rivet(shoulder);
    }

    public void PaintLeg(Painting p, Vector2 hip, Vector2 foot)
    {
        var ankle = foot - new Vector2(0, 5 * TipSize);
        using (p.At(foot.X, foot.Y, TipSize, foot.Y < -3 ? -35 : 0))
            p.Paste(Tip, new("M4 -8 L5 0 H-9 Q-13 -2 -12 -6 Q-8 -3 -3 -8Z"), new("M-9 -0.4 H5", OldPaper, -1.4f));
        PaintBones(p, hip, Joint(hip, ankle, new(-0.25f, -1)), ankle);
    }

    public void PaintFist(Painting p, Vector2 at, float degrees)
    {
        using var place = p.At(at.X, at.Y, TipSize, degrees);
        p.Part("M-3.4 -3 Q0 -4.6 3.4 -2.6 Q4.6 0 3.4 3 Q0 4.2 -3.2 3.2 Q-4.6 0 -3.4 -3Z", Tip);
        p.Seam("M-3.6 -1.4 H0 M-3.8 0.3 H-0.2 M-3.4 1.9 H0 M0.4 -3.4 Q2 -1.4 0 -1.2");
    }

    /// <summary>Of the two places where the bones can meet, the one that lies more the given way.</summary>
    Vector2 Joint(Vector2 root, Vector2 end, Vector2 way)
    {
        var half = (end - root) / 2;
        var across = Vector2.Normalize(new(half.Y, -half.X)) * MathF.Sqrt(Math.Max(1, Bone * Bone - half.LengthSquared()));
        return root + half + (Vector2.Dot(across, way) > 0 ? across : -across);
    }

    void PaintBones(Painting p, Vector2 root, Vector2 joint, Vector2 end)
    {
        var lower = Around((joint, Girth.Joint * 0.9f), (Vector2.Lerp(joint, end, 0.35f), Girth.Joint * 1.05f), (end, Girth.End));
        p.Hide(lower, Lower);
        if (Cuff is { } cuff) p.Part(lower - Shape.Disc(joint.X, joint.Y, Vector2.Distance(joint, end) * 0.74f), cuff);
        p.Hide(Around((root, Girth.Root * 0.9f), (Vector2.Lerp(root, joint, 0.35f), Girth.Root), (joint, Girth.Joint)),
            Upper, Pattern);
        p.Rivet(joint);
    }

    void PaintSleeve(Painting p, Vector2 elbow, Vector2 wrist, float wind)
    {
        var fall = Vector2.Normalize(new(0.15f + wind, 1)) * Drape;
        Vector2 corner = wrist + fall, belly = Vector2.Lerp(elbow, wrist, 0.2f) + fall * 0.62f;
        p.Hide(Shape.Curve([wrist, wrist + fall / 2 - new Vector2(2, 0), corner, corner, belly, elbow], true), Lower, Pattern);
        p.Stroke(Shape.Curve([wrist, wrist + fall / 2 - new Vector2(2, 0), corner]), 2.6f, Cuff ?? Upper, Brush.Taper);
    }
}
