/*
 * Paints a doll's arms, legs, skirt and trunk from its look, its pose and its measurements.
 * ArmJoints and LegJoints turn the pose's angles into points, and the painters work them out
 * afresh instead of storing them, so the skirt bends at the same knees as the legs. Limbs hang
 * from points that OnTrunk carries over from the trunk, while PaintTrunk draws directly in the
 * trunk's own space. Y grows downwards, with the hips at 0 and the shoulders near -trunk. Paint
 * covers what was laid before it, so the order of steps within each painter decides what overlaps
 * what.
 */
using static Reedwater.Bake.Cutting;
using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

// Limbs and clothes. A side of -1 is the lead one, to the left.
public sealed partial class Doll
{
    (Vector2 Shoulder, Vector2 Elbow, Vector2 Hand) ArmJoints(Limb arm, int side)
    {
        // Upper arm and forearm are equally long, each half of the arm's length scaled by the
        // build's height.
        float bone = size.Arm * look.Build.Height / 2;
        // The shoulder sits a little inside the trunk's edge and draws inwards as the doll turns.
        // Squaring the turn makes a slight one barely count: 0.5 leaves about 81% of the width, a
        // full 1 leaves 25%.
        var top = OnTrunk(side * (shoulder - (Detailed ? 2.5f : 2) * girth) * (1 - 0.75f * turn * turn),
            -trunk + (Detailed ? 5.4f : 4.4f) * girth);
        var elbow = top + Bone(arm.Upper) * bone;
        // Lower is measured from straight down, not from the upper arm, so changing Upper carries
        // the forearm along without tilting it.
        return (top, elbow, elbow + Bone(arm.Lower) * bone);
    }

    (Vector2 Hip, Vector2 Knee, Vector2 Ankle) LegJoints(Limb limb, int side)
    {
        // A step shortens one leg to suggest depth: at Step 1 the lead leg's bones shrink to 80%
        // and the rear leg keeps its length; a negative Step does the reverse.
        float bone = leg / 2 * (1 - 0.2f * Math.Max(0, -side * pose.Step));
        // The cap of 8 keeps a stout figure's legs together: a waist of 20 would otherwise put
        // each hip 11 from the middle.
        var hip = OnTrunk(side * Math.Min(waist * 0.55f, 8) * (1 - 0.8f * turn), 0);
        var knee = hip + Bone(limb.Upper) * bone;
        // The shin stops 1.5 short, leaving room for the shoe that PaintLeg adds below the ankle.
        return (hip, knee, knee + Bone(limb.Lower) * (bone - 1.5f));
    }

    /// <summary>
    /// Lays the hand first and the sleeve over it, so that the wrist disappears into the cuff.
    /// </summary>
    void PaintArm(Limb arm, int side)
    {
        // This test comes first, so a rear arm that is off leaves not even the empty sleeve of a
        // one-armed figure.
        if (look.RearArmOff && side > 0) return;
        if (look.OneArmed && side > 0)
        {
            PaintEmptySleeve(arm, side);
            return;
        }
        var (top, elbow, hand) = ArmJoints(arm, side);
        // The two directions are at right angles: for a forearm hanging straight down, along is
        // (0, 1) and across is (1, 0). The cuff lies 2.8 girths back from the hand, and the drawn
        // hand reaches 4 back, so the sleeve hides its end.
        Vector2 along = Bone(arm.Lower), across = new(along.Y, -along.X), cuff = hand - along * 2.8f * girth;
        // `&&` binds before `||`: a held thing closes only the lead hand, while a fierce mood
        // closes both. The pose's mood, if set, overrides the look's.
        PaintHand(hand, arm.Lower, closed: side < 0 && look.Held != null || (pose.Mood ?? look.Mood) == Mood.Fierce);

        var sleeve = Around((top, 3.2f * girth), (Vector2.Lerp(top, elbow, 0.6f), 3.7f * girth), (elbow, 3.2f * girth));
        if (look.Garment.WideSleeves)
        {
            // The lowest corner of a wide sleeve. It drops 7 under an upright forearm and 17 under
            // a level one, times the build's height, and wind carries it to the right.
            var drape = cuff - along * 5 + new Vector2(1 + 7 * pose.Wind, (7 + 10 * Math.Abs(along.X)) * look.Build.Height);
            // A forearm within 30 degrees of straight down would have its drape lying back along
            // the arm, so the corner goes below the cuff and outwards instead.
            if (Math.Abs(along.X) < 0.5f && along.Y > 0) drape = cuff + new Vector2(side * 5 + 5 * pose.Wind, 4);
            sleeve = Rumpled(sleeve
                + Around((elbow, 3.5f * girth), (cuff + across * 3 * girth, 0.6f), (cuff - across * 3 * girth, 0.6f),
                    (drape, 3.4f)));
            Sleeve(sleeve, look.Cloth, top);
            // The trim is a stroke 32 long, far wider than the cuff; clipping to the finished,
            // rumpled sleeve cuts it to fit.
            using (p.Inside(sleeve))
                p.Stroke(Shape.Bow(cuff - across * 16, cuff + across * 16, 0), 3.6f, Lit(look.Trim), Brush.Even);
            if (Detailed) Fold(Shape.Bow(elbow, drape, 0.14f));
            if (Detailed) Fold(Shape.Bow(cuff - along * 4, drape + along * 2, -0.1f));
        }
        else
        {
            // Upper arm and forearm are outlined separately and then joined, because one outline
            // around all the discs would fill in the crook of a bent elbow.
            sleeve += Around((elbow, 3.2f * girth), (cuff - along * 1.5f, 2.1f * girth));
            Sleeve(Rumpled(sleeve), look.Garment.BareArms ? look.Skin : look.Cloth, top);
            // Four small discs mark the corners of the cuff band, which widens from 1.5 to about 2
            // girths either side of the arm towards the elbow. Bare arms get it too, as a band at
            // the wrist.
            Piece(Around([.. from t in (float[])[0, 3.4f] from s in (float[])[-1, 1]
                             select (cuff - along * t + across * s * (1.5f + t * 0.14f) * girth, 0.5f)]), look.Trim, 0.1f);
        }
        if (!Detailed || look.Garment.BareArms) return;
        Fold(Shape.Bow(elbow - across * 2.5f - along * 2, elbow + across * 2, 0.3f));
        Fold(Shape.Bow(Vector2.Lerp(top, elbow, 0.25f), elbow - new Vector2(1.5f, 2), 0.1f));
    }

    /// <summary>
    /// The sleeve of an arm that is gone: it hangs flat from the shoulder, whatever the pose, and its cuff is pinned to the
    /// sash.
    /// </summary>
    void PaintEmptySleeve(Limb arm, int side)
    {
        // Only the shoulder is used, and it does not depend on the limb's angles; that is why the
        // pose cannot swing this sleeve.
        var top = ArmJoints(arm, side).Shoulder;
        var pin = OnTrunk(side * (shoulder * 0.8f), WaistY - 3.2f * girth);
        // The point where the empty sleeve buckles, pushed outwards so that it sags instead of
        // running straight to the pin. Both halves share a disc here, which closes the joint.
        var knee = Vector2.Lerp(top, pin, 0.55f) + new Vector2(side * 1.6f * girth, 0);
        var empty = Around((top, 3 * girth), (knee, 2.2f * girth)) + Around((knee, 2.2f * girth), (pin, 1.9f * girth));
        Sleeve(Rumpled(empty), look.Cloth.Darker(0.12f), top);
        Fold(Shape.Bow(Vector2.Lerp(top, knee, 0.35f), pin, side * 0.08f), 0.8f);
        Piece(Shape.Disc(pin.X, pin.Y, 1.5f * girth), Shell, 0.1f);
    }

    /// <summary>A sleeve's outline stops short of the collar, so that it grows out of the shoulder.</summary>
    void Sleeve(Shape sleeve, Pigment cloth, Vector2 top)
    {
        if (!Detailed || pose.View == View.Side || look.Garment.BareArms)
        {
            Piece(sleeve, cloth);
            return;
        }
        // The gap in the outline is centred 30% of the way from the shoulder to the collar. The
        // cloth is laid whole and the line drawn separately, clipped to everything outside that
        // disc.
        var seam = Vector2.Lerp(top, OnTrunk(0, -trunk + 4), 0.3f);
        p.Cut(sleeve, Lit(cloth), shade: 0.12f);
        using (p.Inside(p.Everything - Shape.Disc(seam.X, seam.Y + 1, 3.6f * girth))) Outline(sleeve);
        Mottle(sleeve, cloth);
    }

    void PaintHand(Vector2 at, float degrees, bool closed)
    {
        if (!Detailed)
        {
            Piece(Shape.Disc(at.X, at.Y, 2.3f * girth), look.Skin, 0.1f);
            return;
        }
        // The hand is drawn with its wrist up and its fingers down around the origin, so it must
        // be scaled, then turned, then moved; moving it first would swing it around the origin. A
        // negative angle mirrors it, which puts the thumb on the other side.
        var place = Matrix3x2.CreateScale(degrees < 0 ? -girth : girth, girth)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(at);
        Shape hand = closed
            ? "M-1.4 -4 H1.4 L1.6 -1.6 Q2.8 0 2 2.2 Q0 3 -1.8 2.2 Q-3.2 0.6 -1.6 -1.6Z"
            : "M-1.3 -4 H1.3 L1.4 -1.6 Q2.4 1 1.4 3.8 Q0.2 5.4 -0.7 4.4 L-1.2 1 L-2.6 2.2 Q-3.4 1.8 -2.6 0.6 L-1.4 -1.6Z";
        Piece(hand.Transformed(place), look.Skin, 0.1f);
        Fold(((Shape)(closed ? "M-0.8 0.6 V2.6 M0.3 0.6 V2.7 M1.3 0.6 V2.4" : "M0 1.8 L0.1 4.6 M0.9 1.6 V4.2"))
            .Transformed(place));
    }

    /// <summary>Takes the ruler out of an outline, so that it hangs like cloth.</summary>
    Shape Rumpled(Shape shape)
    {
        if (!Detailed) return shape;
        // Only the line with the greatest Length survives, so holes and loose islands are lost.
        // The last point goes because Curve closes the loop itself.
        var points = shape.Trace(3.4f).MaxBy(line => line.Length)![..^1];
        Vector2 Sway(Vector2 at) =>
            0.75f * new Vector2(Grain.Smooth(at.X / 9, at.Y / 6, 1), 1.3f * Grain.Smooth(at.X / 4, at.Y / 9, 2));
        return Shape.Curve([.. points.Select(at => at + Sway(at))], closed: true);
    }

    /// <summary>
    /// Works downwards in layers: shin, then trousers reaching 30% of the way below the knee, then
    /// the shoe over the ankle.
    /// </summary>
    void PaintLeg(Limb limb, int side)
    {
        var (hip, knee, ankle) = LegJoints(limb, side);
        var calf = Vector2.Lerp(knee, ankle, 0.3f);
        // The lead leg darkens as the doll turns, which keeps the two legs apart where they
        // overlap.
        var trousers = (look.Trousers ?? look.Cloth.Mix(Slate, 0.5f).Darker(0.2f)).Darker(side < 0 ? turn * 0.2f : 0);
        Piece(Around((calf, 3.1f * girth), (ankle, 2.1f * girth)), look.Garment.BareShins ? look.Skin
            : Paper.Mix(trousers, 0.3f));
        if (Detailed && !look.Garment.BareShins)
            foreach (float t in Scenery.Steps(0.4f, 0.85f, 0.2f))
                Fold(Shape.Bow(Vector2.Lerp(calf, ankle, t) - new Vector2(2.6f, 1),
                    Vector2.Lerp(calf, ankle, t) + new Vector2(2.6f, 0.6f), 0));
        Piece(Rumpled(Around((hip, 4.8f * girth), (knee, 4.5f * girth)) + Around((knee, 4.5f * girth), (calf, 3.8f * girth))),
            trousers);
        if (Detailed) Fold(Shape.Bow(Vector2.Lerp(hip, knee, 0.4f), calf + new Vector2(2, 0), 0.12f));
        // The shoe's angle follows the shin. From 0 to 30 degrees it stays at 80, nearly level; at
        // -40 it falls to 52, so the toe dips; at 50 it rises to 112, so the toe lifts. A shin
        // kicked back beyond -80 gets a fixed -70.
        float pointing = limb.Lower < -80 ? -70 : 80 + Math.Min(0, limb.Lower) * 0.7f + Math.Max(0, limb.Lower - 30) * 1.6f;
        // Facing straight ahead, the foot is foreshortened to a stub pointing slightly outwards.
        var toe = turn == 0 ? new Vector2(side * 1.5f, 1.2f) : Bone(pointing) * (Detailed ? 6.6f : 5.4f);
        Piece(Around((ankle + Vector2.UnitY, 2.3f * girth), (ankle + toe + Vector2.UnitY, (Detailed ? 1.2f : 1.7f) * girth)),
            Ink.Mix(Umber, 0.25f), 0);
    }

    void PaintSkirt()
    {
        // Longer garments flare more, a woman's more still, and each unit of waist beyond 10 adds
        // 0.6. At length 1 a slim man's skirt flares 7.2 girths, a woman's 9.2.
        float length = look.Garment.Length, flare = (4.6f + 2.6f * length + (look.Woman ? 2 * length : 0)) * girth
            + Math.Max(0, waist - 10) * 0.6f;
        Vector2 Hem(Limb limb, int side)
        {
            var (hip, knee, ankle) = LegJoints(limb, side);
            // Length runs down the leg from hip at 0 to ankle at 1: 0.3 ends 60% down the thigh,
            // 0.75 halfway down the shin. Both formulas give the knee at 0.5, so there is no jump.
            return length < 0.5f ? Vector2.Lerp(hip, knee, length * 2) : Vector2.Lerp(knee, ankle, length * 2 - 1);
        }
        Vector2 lead = Hem(pose.LeadLeg, -1), rear = Hem(pose.RearLeg, 1), middle = OnTrunk(0, WaistY);
        // Crossed legs would turn the hem inside out, so from here on lead means the left point
        // and rear the right one.
        if (lead.X > rear.X) (lead, rear) = (rear, lead);
        Vector2 left = lead - new Vector2(flare - 3 * pose.Wind, 0),
            right = rear + new Vector2(flare + 15 * pose.Wind * length, -5 * pose.Wind);
        // A short skirt must not be stretched to the knee, so it is filled out just above its hem
        // instead.
        Vector2 Knee(Limb limb, int side) => length < 0.5f ? Hem(limb, side) - new Vector2(0, 4) : LegJoints(limb, side).Knee;
        // One outline around waist, hips, knees and hem corners, so that a striding leg pushes the
        // cloth out instead of poking through it.
        var skirt = Around((OnTrunk(-waist + 1, WaistY), 1), (OnTrunk(waist - 1, WaistY), 1),
            (OnTrunk(0, -3), Math.Min(waist + 0.6f, 10)),
            (Knee(pose.LeadLeg, -1), 4.7f * girth), (Knee(pose.RearLeg, 1), 4.7f * girth),
            (left, 0.6f), (right, 0.6f), (lead - new Vector2(1, 2), 4), (rear - new Vector2(-1, 2), 4));
        skirt = Rumpled(skirt);
        Piece(skirt, look.Cloth);
        using (p.Inside(skirt))
        {
            // Taking away the same skirt raised by 2.2 leaves a strip along the lower edge, which
            // follows each ripple of the hem.
            p.Cut(skirt - skirt.Moved(0, -2.2f), Lit(look.Trim), shade: 0);
            if (Detailed) p.Wash(skirt, Lit(look.Cloth.Darker(0.5f)).Thin(0.4f), pool: 0, mottle: 0.9f, fade: -1);
            // The remainder staggers where the folds begin: at t 0.2, 0.4 and 0.6 they start 5.4,
            // 3.8 and 2.2 below the waist.
            foreach (float t in Scenery.Steps(0.2f, 0.85f, Detailed ? 0.2f : 0.55f))
                Fold(Shape.Bow(middle + new Vector2((t - 0.5f) * waist, 2 + t * 17 % 5),
                    Vector2.Lerp(left, right, t) + new Vector2(0, 2),
                    (t - 0.4f) * 0.1f - 0.06f * pose.Wind));
        }
    }

    void PaintTrunk()
    {
        // Stays in force until the method returns, early return included, so the points below are
        // trunk coordinates and need no OnTrunk.
        using var space = p.With(trunkSpace);
        float top = -trunk, neck = 2.5f * girth, middle = -3.6f * turn * size.Girth;
        Piece(Shape.Box(-neck - turn, top - 5, neck * 2, 9, 1), look.Skin.Darker(0.08f));
        // The belly's disc would bulge below the waist; the box cuts the chest off 1 below WaistY,
        // and the sash, reaching 2.4 below, hides the cut.
        var chest = Around((new(-shoulder + 3.5f, top + 6), 3.5f), (new(shoulder - 3.5f, top + 6), 3.5f),
            (new(0, top + 2.5f), 3.6f),
            (new(-waist + 1, WaistY), 1), (new(waist - 1, WaistY), 1),
                (new(-turn * (waist - 7) * 0.3f, WaistY - 4), waist * 0.98f))
            & Shape.Box(-40, top - 9, 80, trunk + WaistY + 10);
        Piece(chest, look.Cloth);
        if (!FromBehind)
            using (p.Inside(chest))
            {
                // The open neck is a triangle of skin. The left collar edge stops at its point,
                // and the right one is laid last and runs on to the waist, so it lies on top.
                Vector2 left = new(-neck - 1 - turn, top - 1), right = new(neck + 1 - turn, top - 1),
                    cross = new(middle, top + 7.5f);
                p.Fill(Shape.Through([left, right, cross], true), Lit(look.Skin));
                p.Rod(Shape.Bow(left, cross, -0.1f), 2 * size.Girth, Lit(look.Trim));
                p.Rod(Shape.Curve([right, cross, new(middle - waist * 0.6f, WaistY)]), 2 * size.Girth, Lit(look.Trim));
                if (Detailed) Fold(Shape.Bow(new(shoulder * 0.5f, top + 11), new(1, WaistY - 2), 0.1f));
            }

        var sash = look.Sash ?? look.Trim;
        Piece(Shape.Box(-waist - 0.6f, WaistY - 2.4f, waist * 2 + 1.2f, 4.8f, 1.5f), sash, 0.15f);
        if (FromBehind) return;
        // M32 is the vertical shift of the trunk's space, so the limit shortens the tails when the
        // hips are low: with M32 at -20 they are at most 22 long.
        float tail = Math.Min(8 + leg * 0.5f * look.Garment.Length, -trunkSpace.M32 + 2), blown = pose.Wind * tail;
        // Wind bends each tail more towards its end: with a tail of 20 and wind of 0.5 the middle
        // shifts 3, while the tip shifts 10 and rises 3.
        foreach (float spread in (float[])[-2, 2.5f])
            p.Rod(Shape.Curve([new(middle, WaistY), new(middle + spread + blown * 0.3f, WaistY + tail * 0.55f),
                new(middle + spread * 1.2f + blown, WaistY + tail + spread - blown * 0.3f)]), 1.7f * size.Girth, Lit(sash),
                    new Brush(0.7f, 0.7f, 0.5f));
    }
}
