namespace Reedwater.Platform;

/// <summary>An upright rectangle.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    protected override Rect Extent => Rect.Around(Vector2.Zero, size);

    protected override (Vector2 Point, bool Inside) Nearest(Vector2 point)
    {
        Vector2 half = size / 2, room = half - Vector2.Abs(point);
        if (room.X < 0 || room.Y < 0) return (Vector2.Clamp(point, -half, half), false);
        return (room.X < room.Y ? point with { X = MathF.CopySign(half.X, point.X) } : point with { Y = MathF.CopySign(half.Y, point.Y) }, true);
    }
}
