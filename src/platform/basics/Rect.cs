namespace Reedwater.Platform;

/// <summary>An upright rectangle, given by its corner with the least coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>The rectangle that has two given opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b)
    {
        Vector2 min = Vector2.Min(a, b), size = Vector2.Abs(b - a);
        return new(min.X, min.Y, size.X, size.Y);
    }

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Intersect(Rect other) =>
        Overlaps(other) ? Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : default;

    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    /// <summary>The bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        new(MathF.Abs(m.M11) * Width + MathF.Abs(m.M21) * Height, MathF.Abs(m.M12) * Width + MathF.Abs(m.M22) * Height));
}
