/*
 * Supplies Collider with a disc's extent and nearest outline point.
 */
namespace Reedwater.Platform;

/// <summary>A disc; the shape of every <see cref="Body"/>.</summary>
public class CircleCollider(float radius) : Collider
{
    public float Radius => radius;

    protected override Rect Extent => Rect.Around(Vector2.Zero, new(2 * radius));

    protected override (Vector2 Point, bool Inside) Nearest(Vector2 point)
    {
        float distance = point.Length();
        // A point at the very centre has no direction, so up is used instead of dividing by zero.
        return ((distance > 0 ? point / distance : Vector2.UnitY) * radius, distance <= radius);
    }
}
