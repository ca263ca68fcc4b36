using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

// Limbs and clothes. A side of -1 is the lead one, to the left.
public sealed partial class Doll
{
    (Vector2 Shoulder, Vector2 Elbow, Vector2 Hand) ArmJoints(Limb arm, int side)
    {
        float bone = size.Arm * look.Build.Height / 2;
        var top = OnTrunk(side * (shoulder - 2 * girth) * (1 - 0.75f * turn * turn), -trunk + 4.4f * girth);
        var elbow = top + Bone(arm.Upper) * bone;
        return (top, elbow, elbow + Bone(arm.Lower) * bone);
    }

    (Vector2 Hip, Vector2 Knee, Vector2 Ankle) LegJoints(Limb limb, int side)
    {
        float bone = leg / 2 * (1 - 0.2f * Math.Max(0, -side * pose.Step));
        var hip = OnTrunk(side * Math.Min(waist * 0.55f, 8) * (1 - 0.8f * turn), 0);
        var knee = hip + Bone(limb.Upper) * bone;
        return (hip, knee, knee + Bone(limb.Lower) * (bone - 1.5f));
    }

    void PaintArm(Limb arm, int side)
    {
        var (top, elbow, hand) = ArmJoints(arm, side);
        Vector2 along = Bone(arm.Lower), across = new(along.Y, -along.X), cuff = hand - along * 2.8f * girth;
        var cloth = look.Garment.BareArms ? look.Skin : look.Cloth;
        var palm = Around((cuff, 1.7f * girth), (hand, 2.1f * girth), (hand + along * (Detailed ? 2.6f : 0), 1.1f * girth));
        Piece(Detailed ? palm + Around((hand - along, 1), (hand + along + across * 2.6f, 0.7f)) : palm, look.Skin, 0.1f);

        var sleeve = Around((top, 3.7f * girth), (elbow, 3.4f * girth));
        if (look.Garment.WideSleeves)
        {
            var drape = cuff - along * 2 + new Vector2(1 + 7 * pose.Wind, (7 + 9 * Math.Abs(along.X)) * look.Build.Height);
            if (Math.Abs(along.X) < 0.5f && along.Y > 0) drape = cuff + new Vector2(side * 5 + 5 * pose.Wind, 4);
            sleeve += Around((elbow, 3.5f * girth), (cuff + across * 3 * girth, 0.6f), (cuff - across * 3 * girth, 0.6f), (drape, 2.2f));
            Piece(sleeve, cloth);
            using (p.Inside(sleeve)) p.Stroke(Shape.Bow(cuff - across * 9, cuff + across * 16, 0), 3.6f, Lit(look.Trim), Brush.Even);
            if (Detailed) Fold(Shape.Bow(elbow, drape, 0.1f));
        }
        else
        {
            Piece(sleeve + Around((elbow, 3.4f * girth), (cuff - along * 1.5f, 2.4f * girth)), cloth);
            Piece(Around((cuff - along * 3, 2.3f * girth), (cuff - along, 2.1f * girth)), look.Trim, 0.1f);
        }
        if (Detailed && !look.Garment.BareArms) Fold(Shape.Bow(elbow - across * 2.5f - along * 3, elbow + across * 2, 0.3f));
    }

    void PaintLeg(Limb limb, int side)
    {
        var (hip, knee, ankle) = LegJoints(limb, side);
        var calf = Vector2.Lerp(knee, ankle, 0.3f);
        var trousers = (look.Trousers ?? look.Cloth.Mix(Slate, 0.5f).Darker(0.2f)).Darker(side < 0 ? turn * 0.2f : 0);
        Piece(Around((calf, 3.1f * girth), (ankle, 2.1f * girth)), look.Garment.BareShins ? look.Skin : Paper.Mix(trousers, 0.3f));
        if (Detailed && !look.Garment.BareShins)
            foreach (float t in Scenery.Steps(0.4f, 0.85f, 0.2f))
                Fold(Shape.Bow(Vector2.Lerp(calf, ankle, t) - new Vector2(2.6f, 1), Vector2.Lerp(calf, ankle, t) + new Vector2(2.6f, 0.6f), 0));
        Piece(Around((hip, 4.8f * girth), (knee, 4.3f * girth)) + Around((knee, 4.3f * girth), (calf, 3.7f * girth)), trousers);
        var toe = turn == 0 ? new Vector2(side * 1.5f, 1.2f) : Bone(Math.Min(0, limb.Lower) * 0.9f + 80) * 5.4f;
        Piece(Around((ankle + new Vector2(0, 1), 2.3f * girth), (ankle + toe + new Vector2(0, 1), 1.7f * girth)), Ink.Mix(Umber, 0.25f), 0);
    }

    void PaintSkirt()
    {
        float length = look.Garment.Length, flare = (4.6f + 2.6f * length + (look.Woman ? 2 * length : 0)) * girth + Math.Max(0, waist - 10) * 0.6f;
        Vector2 Hem(Limb limb, int side)
        {
            var (hip, knee, ankle) = LegJoints(limb, side);
            return length < 0.5f ? Vector2.Lerp(hip, knee, length * 2) : Vector2.Lerp(knee, ankle, length * 2 - 1);
        }
        Vector2 lead = Hem(pose.LeadLeg, -1), rear = Hem(pose.RearLeg, 1), middle = OnTrunk(0, WaistY);
        if (lead.X > rear.X) (lead, rear) = (rear, lead);
        Vector2 left = lead - new Vector2(flare - 3 * pose.Wind, 0), right = rear + new Vector2(flare + 15 * pose.Wind * length, -5 * pose.Wind);
        Vector2 Knee(Limb limb, int side) => length < 0.5f ? Hem(limb, side) - new Vector2(0, 4) : LegJoints(limb, side).Knee;
        var skirt = Around((OnTrunk(-waist + 1, WaistY), 1), (OnTrunk(waist - 1, WaistY), 1), (OnTrunk(0, -3), Math.Min(waist + 0.6f, 10)),
            (Knee(pose.LeadLeg, -1), 4.7f * girth), (Knee(pose.RearLeg, 1), 4.7f * girth),
            (left, 0.6f), (right, 0.6f), (lead - new Vector2(1, 2), 4), (rear - new Vector2(-1, 2), 4));
        Piece(skirt, look.Cloth);
        using (p.Inside(skirt))
        {
            p.Cut(skirt - skirt.Moved(0, -2.6f), Lit(look.Trim), shade: 0);
            if (Detailed) p.Wash(skirt, Lit(look.Cloth.Darker(0.5f)).Thin(0.4f), pool: 0, mottle: 0.9f, fade: -1);
            foreach (float t in Scenery.Steps(0.2f, 0.85f, Detailed ? 0.2f : 0.55f))
                Fold(Shape.Bow(middle + new Vector2((t - 0.5f) * waist, 2 + t * 17 % 5), Vector2.Lerp(left, right, t) + new Vector2(0, 2),
                    (t - 0.4f) * 0.1f - 0.06f * pose.Wind));
        }
    }

    void PaintTrunk()
    {
        using var space = p.With(trunkSpace);
        float top = -trunk, neck = 2.5f * girth, middle = -3.6f * turn * size.Girth;
        Piece(Shape.Box(-neck - turn, top - 5, neck * 2, 9, 1), look.Skin.Darker(0.08f));
        var chest = Around((new(-shoulder + 3.5f, top + 5.5f), 3.5f), (new(shoulder - 3.5f, top + 5.5f), 3.5f), (new(0, top + 2.5f), 3.6f),
            (new(-waist + 1, WaistY), 1), (new(waist - 1, WaistY), 1), (new(-turn * (waist - 7) * 0.3f, WaistY - 4), waist * 0.98f))
            & Shape.Box(-40, top - 9, 80, trunk + WaistY + 10);
        Piece(chest, look.Cloth);
        if (!FromBehind)
            using (p.Inside(chest))
            {
                Vector2 left = new(-neck - 1 - turn, top - 1), right = new(neck + 1 - turn, top - 1), cross = new(middle, top + 7.5f);
                p.Fill(Shape.Through([left, right, cross], true), Lit(look.Skin));
                p.Rod(Shape.Bow(left, cross, -0.1f), 2 * size.Girth, Lit(look.Trim));
                p.Rod(Shape.Curve([right, cross, new(middle - waist * 0.6f, WaistY)]), 2 * size.Girth, Lit(look.Trim));
                if (Detailed) Fold(Shape.Bow(new(shoulder * 0.5f, top + 11), new(1, WaistY - 2), 0.1f));
            }

        var sash = look.Sash ?? look.Trim;
        Piece(Shape.Box(-waist - 0.6f, WaistY - 2.4f, waist * 2 + 1.2f, 4.8f, 1.5f), sash, 0.15f);
        if (FromBehind) return;
        float tail = 8 + leg * 0.5f * look.Garment.Length, blown = pose.Wind * tail;
        foreach (float spread in (float[])[-2, 2.5f])
            p.Rod(Shape.Curve([new(middle, WaistY), new(middle + spread + blown * 0.3f, WaistY + tail * 0.55f),
                new(middle + spread * 1.2f + blown, WaistY + tail + spread - blown * 0.3f)]), 1.7f * size.Girth, Lit(sash), new Brush(0.7f, 0.7f, 0.5f));
    }
}
