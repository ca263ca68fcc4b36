namespace Reedwater.Platform;

/// <summary>
/// A shape that blocks bodies or, as a trigger, notices them. It follows its own node, unscaled and unturned.
/// Switching it off raises no exit.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Where the wall grid has it filed, while it is a wall.</summary>
    internal Rect? Filed;

    public bool IsTrigger { get; init; }

    /// <summary>
    /// A wall that a body which walks at it head on, a little in from an end with nothing beyond, goes
    /// round rather than stops at. Ground is so; a thing that one walks up to in order to examine it is not.
    /// </summary>
    public bool EasesCorners { get; init; }
    public Vector2 Offset { get; init; }

    public Vector2 Center => Node.Position + Offset;
    public Rect Bounds => Extent.Moved(Center);

    /// <summary>The bounds around the centre.</summary>
    protected abstract Rect Extent { get; }

    public bool Contains(Vector2 point) => IsLive && Nearest(point - Center).Inside;

    /// <summary>Whether it overlaps a body's circle now.</summary>
    public bool Touches(CircleCollider circle) => circle.IsLive && Touches(circle.Center, circle.Radius);

    public bool Touches(Vector2 center, float radius) => IsLive && Overlap(Center, center, radius).Depth > 0;

    /// <summary>How deep a circle is in this shape, and the direction that leads it out.</summary>
    internal (float Depth, Vector2 Normal) Overlap(Vector2 ownCenter, Vector2 circle, float radius)
    {
        var point = circle - ownCenter;
        var (nearest, inside) = Nearest(point);
        var away = inside ? nearest - point : point - nearest;
        float distance = away.Length();
        return (inside ? radius + distance : radius - distance, distance > 1e-6f ? away / distance : Vector2.UnitY);
    }

    /// <summary>The point of the outline that is nearest to a point, both relative to the centre.</summary>
    protected abstract (Vector2 Point, bool Inside) Nearest(Vector2 point);

    protected override void OnEnable() => Physics.Add(this);
    protected override void OnDisable() => Physics.Remove(this);

    internal override void OnMoved()
    {
        if (Filed is null) return;
        Physics.Remove(this);
        Physics.Add(this);
    }
}
