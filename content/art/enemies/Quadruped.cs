using static Reedwater.Bake.Cutting;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>
/// A four-legged puppet. The body is drawn about its own middle, the head about the neck's rivet, the tail about its root.
/// </summary>
/// <param name="Body">The first scrap is the outline; the rest are markings, kept inside it.</param>
/// <param name="Hinge">Where the lower jaw turns, in the head's space.</param>
public sealed record Quadruped(Pigment Coat, Scrap[] Body, Vector2 Neck, Scrap[] Head, Vector2 Eye, Vector2 Hinge, float Jaw,
    Scrap[] Tail)
{
    /// <summary>From the middle of the body to shoulder and hip.</summary>
    public float Span { get; init; } = 24;

    public float Leg { get; init; } = 40;

    /// <summary>The radius of a foreleg at the shoulder.</summary>
    public float Girth { get; init; } = 7;

    public bool Hoofed { get; init; }

    /// <summary>Degrees by which it stands up on its hind legs.</summary>
    public float Rearing { get; init; }

    /// <summary>Laid over each upper leg, about its rivet.</summary>
    public Scrap[] LegMarks { get; init; } = [];

    /// <summary>Laid at the near forepaw.</summary>
    public Scrap[] Carried { get; init; } = [];

    public void Paint(Painting p, Act act)
    {
        // Tilt of body and head, gape, swing of the tail, and the two bones of the near and far foreleg.
        var (pitch, nod, gape, wag, near, far) = act switch
        {
            Act.Ready => (-4f, 4f, 12f, 0f, new Limb(-14, 22), new Limb(14, 34)),
            Act.Struck => (24, 34, 20, 40, new Limb(50, -30), new Limb(75, -5)),
            _ => (Hoofed ? -12 : 17, -14, 40, -22, Hoofed ? new Limb(-30, -60) : new Limb(60, 95), Hoofed ? new Limb(50, 20)
                : new Limb(90, 118)),
        };
        if (Leg < 30) (pitch, nod) = (pitch * 0.7f + 2, nod + 14);
        if (Rearing > 0)
            (pitch, nod, near, far) = (Rearing + pitch / 2, nod - Rearing * 0.85f, new(near.Upper + 50, near.Lower + 70),
                new(far.Upper + 70, far.Lower + 70));
        float push = act switch { Act.Attacking => -38, Act.Struck => 16, _ => 0 };

        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(pitch));
        Vector2 shoulder = Vector2.Transform(new(-Span, 3), turn), hip = Vector2.Transform(new(Span, 1), turn);
        float lowest = new[] { HindLeg(hip, push), HindLeg(hip, push + 20), ForeLeg(shoulder, near),
            ForeLeg(shoulder, far) }.Max(leg => leg[^1].Y);
        using var standing = p.At(0, -lowest - Girth * 0.4f);

        if (act == Act.Attacking) p.Trail(Shape.Bow(new(Span + 10, -32), shoulder + new Vector2(-52, -34), -0.2f));
        PaintLeg(p, ForeLeg(shoulder + new Vector2(2, 0), far), Girth, Coat.Darker(0.25f));
        PaintLeg(p, HindLeg(hip, push + 20), Girth * 1.45f, Coat.Darker(0.25f));
        using (p.With(turn))
        {
            using (p.At(Span + Girth, -6, degrees: wag - pitch * 0.8f)) p.Paste(Coat, Tail);
            p.Paste(Coat, Body[0]);
            using (p.Inside(Body[0].Path))
            {
                p.Wash(Body[0].Path, Coat.Darker(0.6f).Thin(0.5f), pool: 0, mottle: 1, fade: 1.6f);
                p.Paste(Coat, Body[1..]);
            }
        }
        PaintLeg(p, HindLeg(hip, push), Girth * 1.5f, Coat);
        var foreLeg = ForeLeg(shoulder, near);
        PaintLeg(p, foreLeg, Girth * 1.08f, Coat);
        using (p.At(foreLeg[^1].X, foreLeg[^1].Y)) p.Paste(Coat, Carried);
        using (p.With(turn))
        using (p.At(Neck.X, Neck.Y, degrees: nod)) PaintHead(p, gape, act);
    }

    Vector2[] ForeLeg(Vector2 top, Limb limb) =>
        [top, top + Bone(limb.Upper) * Leg * 0.48f, top + Bone(limb.Upper) * Leg * 0.48f + Bone(limb.Lower) * Leg * 0.5f];

    Vector2[] HindLeg(Vector2 top, float swing)
    {
        Vector2 knee = top + Bone(26 + swing) * Leg * 0.42f, hock = knee + Bone(-52 + swing) * Leg * 0.4f;
        return [top, knee, hock, hock + Bone(4 + swing) * Leg * 0.32f];
    }

    void PaintLeg(Painting p, Vector2[] joints, float thigh, Pigment colour)
    {
        float Radius(int joint) => joint == 0 ? thigh : Girth * (joint == 1 ? 0.66f : 0.44f);
        var foot = joints[^1];
        var shin = Vector2.Normalize(foot - joints[^2]);
        var lower = Enumerable.Range(1, joints.Length - 2).Select(i =>
            Around((joints[i], Radius(i)), (joints[i + 1], Radius(i + 1)))).Aggregate((a, b) => a + b);
        p.Cut(lower, colour, 1.15f / MathF.Sqrt(p.Scale), 0.3f);
        using (p.At(foot.X, foot.Y, Girth / 7, Math.Abs(shin.X) > 0.75f ? -50 * Math.Sign(shin.X) : 0))
            p.Paste(colour, Hoofed ? [new("M-3.6 -2 H3.4 L3.6 3.4 H-5.4Z", Ink.Mix(Umber, 0.3f))]
                : [new("M3 -2 Q5 3 2 3.4 H-8 Q-9 -2 -3 -3Z"), new("M-7 0 Q-11 0 -12 4 M-4 1 Q-8 1 -8.6 4.6", Shell, -1.5f)]);
        var upper = Around((joints[0], Radius(0)), (joints[1], Radius(1)));
        p.Cut(upper, colour, 1.15f / MathF.Sqrt(p.Scale), 0.3f);
        if (colour != Coat) return;
        using (p.Inside(upper))
        using (p.At(joints[0].X, joints[0].Y, thigh / 10))
        {
            p.Paste(Coat, LegMarks);
            // The whorl that a puppet-cutter pierces round a joint.
            foreach (float angle in Scenery.Steps(0, 320, 45))
                p.Dab(3 * Shape.Heading(angle).X, 3 * Shape.Heading(angle).Y, 4.6f, angle + 35, 1.3f, Paper.Thin(0.6f), 0.3f);
        }
        p.Rivet(joints[0]);
        p.Rivet(joints[1], 0.85f);
    }

    void PaintHead(Painting p, float gape, Act act)
    {
        float tooth = Hoofed ? 0 : 3.4f;
        Shape Teeth(int way) => Shape.Through(Scenery.Steps(-Jaw + 1, -6, 1.8f).Select((x, i) =>
            new Vector2(x, i % 2 * way * tooth * (i < 2 ? 1.5f : 0.8f))), true);
        using (p.At(Hinge.X, Hinge.Y))
        {
            p.Fill(Shape.Through([default, new(-Jaw * 0.75f, -1), -Shape.Heading(-gape) * Jaw * 0.75f], true),
                Cinnabar.Darker(0.35f));
            using (p.At(0, 0, degrees: -gape))
            {
                p.Cut(Teeth(-1), Shell, 0.3f, 0);
                p.Cut(Shape.Curve([new(4, -2), new(-Jaw / 2, 0), new(-Jaw, 0.6f), new(-Jaw + 4, 4.6f), new(2, 8)], true),
                    Coat.Lighter(0.25f), 0.6f);
            }
            p.Cut(Teeth(1).Moved(-1, -1), Shell, 0.3f, 0);
        }
        p.Paste(Coat, Head);
        p.Eye(Eye.X, Eye.Y, 1, act);
    }
}
