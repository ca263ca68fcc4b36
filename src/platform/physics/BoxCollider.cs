/*
 * Supplies Collider with a box's extent and nearest outline point, relative to its centre.
 */
namespace Reedwater.Platform;

/// <summary>An upright rectangle.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    protected override Rect Extent => Rect.Around(Vector2.Zero, size);

    protected override (Vector2 Point, bool Inside) Nearest(Vector2 point)
    {
        Vector2 half = size / 2, room = half - Vector2.Abs(point);
        if (room.X < 0 || room.Y < 0) return (Vector2.Clamp(point, -half, half), false);
        var corner = Vector2.CopySign(half, point);
        // The side with less room is nearer: half (2, 1) and point (1.5, 0) give (2, 0).
        return (room.X < room.Y ? point with { X = corner.X } : point with { Y = corner.Y }, true);
    }
}
