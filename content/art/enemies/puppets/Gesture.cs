namespace Reedwater.Bake;

/// <summary>A place on a puppet, written as a pair of numbers.</summary>
public readonly record struct Spot(float X, float Y)
{
    public static implicit operator Spot((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Vector2(Spot spot) => new(spot.X, spot.Y);
}

/// <summary>Where the puppeteer's rods hold a puppet. Elbows and knees find their own places.</summary>
/// <param name="Lean">Forward tilt of the trunk, in degrees.</param>
/// <param name="Grip">Forward tilt of the weapon from upright.</param>
/// <param name="OffHand">Null puts it on the weapon's shaft.</param>
public sealed record Gesture(Spot Hip, float Lean, Spot Hand, float Grip, Spot? OffHand, Spot Foot = default,
    Spot RearFoot = default);
