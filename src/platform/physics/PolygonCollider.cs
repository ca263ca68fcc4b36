/*
 * Gives a polygon's bounding rectangle and, for a query point, the closest candidate found along
 * its edges together with whether the point is enclosed.
 */
namespace Reedwater.Platform;

/// <summary>Any simple outline, concave ones included.</summary>
public sealed class PolygonCollider : Collider
{
    Rect extent;

    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            // Aggregate without a seed throws on an empty array, so no points give the default
            // rectangle.
            extent = value.Length == 0 ? default : Rect.Between(value.Aggregate(Vector2.Min), value.Aggregate(Vector2.Max));
            OnMoved();
        }
    } = [];

    protected override Rect Extent => extent;

    protected override (Vector2 Point, bool Inside) Nearest(Vector2 point)
    {
        var nearest = new Vector2(1e9f);
        // j trails i from the last corner, which closes the outline: three corners give the edges
        // 2-0, 0-1, 1-2.
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
        {
            var edge = Points[j] - Points[i];
            // Repeated corners make an edge of no length, which would divide 0 by 0.
            float along = edge == Vector2.Zero ? 0 : Vector2.Dot(point - Points[i], edge) / edge.LengthSquared();
            var candidate = Maths.Lerp(Points[i], Points[j], along);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point)) nearest = candidate;
        }
        return (nearest, Maths.Encloses(Points, point));
    }
}
