namespace Reedwater.Bake;

/// <summary>
/// A shadow-play puppet whose every piece is cut for one enemy. Trunk, skirt and back are drawn round the hip, the head
/// round its own centre with a radius of about 10, and a weapon upright with the hand at the origin.
/// </summary>
public abstract class Puppet
{
    const float HandsApart = 20;

    protected static readonly Pigment Raven = 0x2E2D35;

    /// <summary>By act.</summary>
    protected abstract Gesture[] Gestures { get; }

    protected abstract Pins Pins { get; }

    protected abstract Limbs Arms { get; }

    protected virtual Limbs? Legs => null;

    protected virtual bool OneArmed => false;

    /// <summary>The path that the blow leaves in the air.</summary>
    protected abstract string Trail { get; }

    protected abstract void Trunk(Painting p, Act act);

    protected abstract void Head(Painting p, Act act);

    protected abstract void Weapon(Painting p, Act act);

    /// <summary>Behind everything, and standing on the ground.</summary>
    protected virtual void Setting(Painting p, Act act, Gesture gesture) { }

    protected virtual void Back(Painting p, Act act) { }

    protected virtual void Skirt(Painting p, Act act) { }

    protected virtual void SecondWeapon(Painting p, Act act) { }

    public void Paint(Painting p, Act act)
    {
        var gesture = Gestures[(int)act];
        Vector2 hip = gesture.Hip, hand = gesture.Hand;
        var offHand = gesture.OffHand is { } free ? free : hand + Cutting.Bone(-gesture.Grip) * HandsApart;
        float wind = act switch { Act.Attacking => 0.55f, Act.Struck => -0.3f, _ => 0 };
        float nod = act == Act.Struck ? 16 : gesture.Lean * 0.7f;
        var trunk = Matrix3x2.CreateRotation(float.DegreesToRadians(-gesture.Lean)) * Matrix3x2.CreateTranslation(hip);
        var blown = new Matrix3x2(1, 0, wind, 1 - Math.Abs(wind) / 4, hip.X, hip.Y);
        var stride = new Vector2((Pins.Rear.X - Pins.Lead.X) / 5, 0);

        Setting(p, act, gesture);
        if (act == Act.Attacking) p.Trail(Trail);
        using (p.With(trunk)) Back(p, act);
        Arms.PaintArm(p, Vector2.Transform(Pins.Lead, trunk), hand, -1, wind);
        Legs?.PaintLeg(p, hip - stride, gesture.Foot);
        Legs?.PaintLeg(p, hip + stride, gesture.RearFoot);
        using (p.With(blown)) Skirt(p, act);
        using (p.With(trunk))
        {
            Trunk(p, act);
            using (p.At(Pins.Head.X, Pins.Head.Y, Pins.HeadSize, nod)) Head(p, act);
        }
        using (p.At(hand.X, hand.Y, degrees: -gesture.Grip)) Weapon(p, act);
        Arms.PaintFist(p, hand, -gesture.Grip);
        if (OneArmed) return;
        Arms.PaintArm(p, Vector2.Transform(Pins.Rear, trunk), offHand, 1, wind);
        using (p.At(offHand.X, offHand.Y)) SecondWeapon(p, act);
        Arms.PaintFist(p, offHand, -gesture.Grip);
    }
}
