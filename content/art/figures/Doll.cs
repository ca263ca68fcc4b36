using static Reedwater.Bake.Cutting;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The lengths of a doll about 105 units tall. The map wants a big head; story pictures want true proportions;
/// an enemy is a little stouter.</summary>
public readonly record struct Proportions(float HeadRadius, float Trunk, float Leg, float Arm, float Shoulder, float Girth)
{
    public static readonly Proportions Map = new(16.5f, 36, 35, 26, 12.5f, 1.3f), Story = new(7.7f, 35, 52, 35, 9.8f, 1),
        Puppet = new(8.8f, 35, 48, 35, 11, 1.14f);
}

/// <summary>The one jointed figure from which every person is painted, with its feet at the origin.</summary>
public sealed partial class Doll
{
    /// <summary>The shoulders and waist of the space in which body cutouts are drawn: 10 units to each side, 20 down.</summary>
    const float CutoutShoulder = 10, CutoutWaist = 20;

    readonly Painting p;
    readonly Look look;
    readonly Pose pose;
    readonly Proportions size;
    readonly Pigment veil;

    /// <summary>0 seen from the front or back, 1 from the side.</summary>
    readonly float turn;
    readonly float trunk, leg, shoulder, waist, girth;
    readonly Matrix3x2 trunkSpace;

    /// <param name="veil">Mixed into every colour by its own strength: dusk, firelight, distance; for a shadow, its ink.</param>
    public Doll(Painting painting, Look look, Pose pose, Proportions size, Pigment veil = default)
    {
        (p, this.look, this.pose, this.size) = (painting, look, pose, size);
        this.veil = look.Shadow && veil.A == 0 ? Ink.Mix(Indigo, 0.15f).Thin(0.93f) : veil;
        turn = pose.View switch { View.Quarter => 0.42f, View.Side => 1, _ => 0 };
        trunk = size.Trunk * look.Build.Height;
        leg = size.Leg * look.Build.Height;
        shoulder = size.Shoulder * look.Build.Shoulders * (1 - 0.26f * turn);
        waist = size.Shoulder * 0.76f * look.Build.Belly * (1 - 0.1f * turn);
        girth = size.Girth * MathF.Sqrt(look.Build.Shoulders);
        float hip = new[] { pose.LeadLeg, pose.RearLeg }.Max(limb =>
            leg / 2 * Math.Max(Bone(limb.Upper).Y + 0.04f, Bone(limb.Upper).Y + Bone(limb.Lower).Y));
        float lean = pose.Lean + look.Build.Stoop * Math.Min(1, turn * 2);
        trunkSpace = Matrix3x2.CreateRotation(float.DegreesToRadians(-lean))
            * Matrix3x2.CreateTranslation(0, -hip - 2 + Math.Abs(pose.Step));
    }

    bool FromBehind => pose.View == View.Back;

    /// <summary>Large enough on the sheet for folds, lashes and fingers to be worth drawing.</summary>
    bool Detailed => size != Proportions.Map;

    float WaistY => -trunk * 0.3f;

    Matrix3x2 BodyCutoutSpace => Matrix3x2.CreateScale(Math.Max(shoulder, waist) / CutoutShoulder, (trunk + WaistY) / CutoutWaist)
        * Matrix3x2.CreateTranslation(0, -trunk) * trunkSpace;

    public void Paint()
    {
        using var handedness = p.At(0, 0, mirror: FromBehind);
        bool leadArmBehind = FromBehind || turn > 0;
        if (!FromBehind) PaintRear();
        if (FromBehind) PaintProp();
        if (leadArmBehind) PaintArm(pose.LeadArm, -1);
        PaintLeg(pose.LeadLeg, -1);
        PaintLeg(pose.RearLeg, 1);
        PaintSkirt();
        PaintTrunk();
        if (!leadArmBehind) PaintArm(pose.LeadArm, -1);
        if (turn == 0) PaintArm(pose.RearArm, 1);
        PinOn(look.Body, Pin.Around, BodyCutoutSpace, 0);
        if (!FromBehind)
            PinOn(look.Body, Pin.Front, Matrix3x2.CreateScale(1 - 0.45f * turn * turn, 1) * BodyCutoutSpace, -9 * turn * turn);
        PaintHead();
        if (FromBehind) PaintRear();
        else PaintProp();
        if (turn > 0) PaintArm(pose.RearArm, 1);
    }

    /// <summary>The lead hand's place, for whatever a picture wants to put in it.</summary>
    public Vector2 LeadHand => ArmJoints(pose.LeadArm, -1).Hand;

    public Vector2 RearHand => ArmJoints(pose.RearArm, 1).Hand;

    /// <summary>The lead arm's shoulder, where its muscle would sit.</summary>
    public Vector2 LeadShoulder => ArmJoints(pose.LeadArm, -1).Shoulder;

    /// <summary>The rear arm's shoulder, for a picture that paints that arm itself.</summary>
    public Vector2 RearShoulder => ArmJoints(pose.RearArm, 1).Shoulder;

    /// <summary>The middle of the face, and how many doll units the face's radius of 10 comes to.</summary>
    public (Vector2 Centre, float Unit) Face =>
        (Vector2.Transform(Vector2.Zero, HeadSpace), MathF.Sqrt(Math.Abs(HeadSpace.GetDeterminant())));

    /// <summary>The middle of the shoulders, where a back banner or a cape would hang from.</summary>
    public Vector2 Nape => OnTrunk(0, -trunk);

    /// <summary>
    /// Where a puppet's rivets would show: the near shoulder, both elbows, and the knees unless a robe hides them.
    /// </summary>
    public IEnumerable<Vector2> Joints =>
    [
        ArmJoints(pose.RearArm, 1).Shoulder, ArmJoints(pose.LeadArm, -1).Elbow,
        .. look.OneArmed || look.RearArmOff ? [] : (Vector2[])[ArmJoints(pose.RearArm, 1).Elbow],
        .. look.Garment.Length < 0.45f ? [LegJoints(pose.LeadLeg, -1).Knee, LegJoints(pose.RearLeg, 1).Knee] : (Vector2[])[],
    ];

    Vector2 OnTrunk(float x, float y) => Vector2.Transform(new Vector2(x, y), trunkSpace);

    Pigment Lit(Pigment colour) => colour.Mix(veil, veil.A);

    void Piece(Shape shape, Pigment colour, float shade = 0.24f)
    {
        p.Cut(shape, Lit(colour), Detailed ? 0 : 1.5f / MathF.Sqrt(p.Scale), shade);
        if (!Detailed) return;
        if (shade > 0.2f) Mottle(shape, colour);
        Outline(shape, colour.A);
    }

    void Mottle(Shape shape, Pigment colour) =>
        p.Wash(shape, Lit(colour.Mix(Paper, 0.7f)).Thin(0.06f + 0.22f * Lit(colour).G), rough: 0, pool: 0, mottle: 2.2f,
            fade: 0.6f);

    void Outline(Shape shape, float strength = 1) =>
        p.Stroke(shape, 1.1f / MathF.Sqrt(p.Scale), Ink.Thin(0.85f * strength), new Brush(0.7f, 0.4f, 0.7f, 0, 1.1f));

    void Fold(Shape path, float strength = 0.5f) => p.Stroke(path, 1.25f / MathF.Sqrt(p.Scale), Ink.Thin(strength), Brush.Leaf);

    void PaintRear()
    {
        if (FromBehind) PinOn(look.Head, Pin.Rear, RearOfHead, 0);
        PinOn(look.Body, Pin.Rear, Blown(10) * BodyCutoutSpace, 8 * turn);
        if (!FromBehind) PinOn(look.Head, Pin.Rear, RearOfHead, 6 * turn);
    }

    Matrix3x2 Blown(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees * pose.Wind + 3 * pose.Step));

    void PinOn(Cutout[] cutouts, Pin pin, Matrix3x2 space, float shift)
    {
        foreach (var cutout in cutouts.SelectMany(cutout => new[] { cutout, cutout.With }))
            if (cutout?.Pin == pin) Lay(cutout, Matrix3x2.CreateTranslation(shift, 0) * space);
    }

    void Lay(Cutout cutout, Matrix3x2 space)
    {
        float scale = MathF.Sqrt(Math.Abs(space.GetDeterminant()));
        foreach (var (path, colour, width) in cutout.Scraps)
        {
            var shape = ((Shape)path).Transformed(space);
            if (width == 0) Piece(shape, colour ?? look.Hair);
            else if (width > 0) p.Rod(shape, width * scale, Lit(colour ?? look.Hair));
            else p.Stroke(shape, -width * scale, Lit(colour ?? look.Hair), Brush.Line with { Tail = 0.25f });
        }
    }

    void PaintProp()
    {
        if (look.Held is null) return;
        var hand = LeadHand;
        // Props are drawn plump for the map. Beside true proportions a pole is longer and a teapot smaller.
        float length = look.Held.Scraps.Max(scrap => ((Shape)scrap.Path).Bounds.Height);
        var scale = !Detailed ? Vector2.One : length > 70 ? new(0.7f, 1.15f) : length > 32 ? new(0.8f, 0.95f)
            : new Vector2(0.66f);
        Lay(look.Held, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(-pose.Grip))
            * Matrix3x2.CreateTranslation(hand));
        if (FromBehind) return;
        using (p.Inside(Shape.Disc(hand.X, hand.Y, 3.2f * girth))) PaintHand(hand, pose.LeadArm.Lower, closed: true);
    }
}
